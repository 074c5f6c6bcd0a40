/*
 * Checks what follows the release of a dragged item: a right drop, a wrong one with or without a
 * preview, and the variants set by ReturnToBubble and DragForceDisable. Each test hangs an item,
 * opens the bubble with Offer, drags from Home and then advances the clock in slices to look at
 * the stages of the animation. A drop is wrong when the target refuses the identifier, and also
 * when there is no target under it.
 */
using System.Numerics;
using LittleCity.Engine.Input;
using LittleCity.Play.Bubble;

namespace LittleCity.Game.Tests.Play.Bubble;

public sealed class BubbleDropTests
{
    /// <summary>
    /// Must match the place of the bubble in BubbleFixture, or the press misses the item.
    /// </summary>
    private static readonly Vector2 Home = new(-4, 0);
    private static readonly Vector2 Slot = new(3, 0);

    private readonly BubbleFixture _f = new();

    /// <summary>
    /// Opens the bubble and frees the item from the callback, since the bubble itself only reports
    /// that the item is available. Without delay that comes after about 0.2 s and the opening ends
    /// after 0.5 s, so 0.6 s covers both.
    /// </summary>
    private void Offer(BubbleDragAndDropBaseItem item)
    {
        _f.Bubble.ShowBubble(0, () => item.DragEnabled = true, null);
        _f.Advance(0.6);
    }

    [Fact]
    public void A_right_drop_flies_the_item_into_the_target_which_is_taken_and_the_item_stays_undraggable()
    {
        var landed = 0;
        var target = _f.Target(1, new Vector3(Slot, 1), () => landed++);
        var item = _f.Plain(1);
        Offer(item);

        _f.Drag(Home, Slot);
        // No time has passed since the release: the sound, the placement and the taking of the
        // target come at once, while the landing callback waits for the flight.
        Assert.Equal(["sound right", "placed 1"], _f.Journal);
        Assert.False(target.Available);
        Assert.False(_f.Bubble.IsShowing);

        _f.Advance(0.5);
        Assert.Equal(1, landed);
        Assert.Same(target.SceneObject, item.SceneObject.Parent);
        Assert.Equal(Vector3.Zero, item.SceneObject.LocalPosition);
        Assert.Equal(Vector3.One, item.Item!.LocalScale);
        Assert.False(item.DragEnabled);
        Assert.False(item.GetComponent<DragItem>()!.Enabled);
    }

    [Fact]
    public void A_taken_target_is_ignored_by_later_drops_and_two_accepting_targets_under_a_drop_take_it_once()
    {
        var landed = new List<string>();
        var first = _f.Target(1, new Vector3(Slot, 1), () => landed.Add("first"));
        // The 1×1 areas span x from 2.5 to 3.5 and from 2.8 to 3.8, so a drop at 3.15 lies in
        // both.
        var second = _f.Target(1, new Vector3(Slot + new Vector2(0.3f, 0), 1), () => landed.Add("second"));
        Offer(_f.Plain(1));
        _f.Drag(Home, Slot + new Vector2(0.15f, 0));
        _f.Advance(0.5);
        Assert.Single(landed);
        // Exactly one of the two is taken; which one is left open. The second drop must then go to
        // the other.
        Assert.NotEqual(first.Available, second.Available);

        Offer(_f.Plain(1));
        _f.Drag(Home, Slot + new Vector2(0.15f, 0));
        _f.Advance(0.5);
        Assert.Equal(2, landed.Count);
        Assert.NotEqual(landed[0], landed[1]);
        Assert.False(first.Available || second.Available);
    }

    [Fact]
    public void A_wrong_drop_shakes_the_picture_then_flies_home_into_the_reopened_bubble_and_is_draggable_at_once()
    {
        _f.Target(2, new Vector3(Slot, 1));
        var item = _f.Plain(1);
        Offer(item);

        _f.Drag(Home, Slot);
        // The item is already undraggable when the sound plays, so it cannot be picked up again
        // during the shake.
        Assert.Equal(["sound wrong, drag off"], _f.Journal);
        var dropped = item.SceneObject.Position;
        var picture = item.Item!;

        // The picture shakes in place for 0.16 s before the item leaves.
        _f.Advance(0.04);
        // Only the picture child moves, by 0.2 units; the item itself keeps the place where it was
        // dropped.
        Assert.Equal(0.2f, picture.LocalPosition.Length(), 3);
        Assert.Equal(dropped, item.SceneObject.Position);
        // 0.04 + 0.13 = 0.17 s, just past the shake, so the flight home has begun.
        _f.Advance(0.13);
        Assert.Equal(Vector3.Zero, picture.LocalPosition);
        Assert.NotEqual(dropped, item.SceneObject.Position);
        Assert.False(item.DragEnabled);

        _f.Advance(0.5);
        Assert.Equal(Vector3.Zero, item.SceneObject.LocalPosition);
        Assert.True(item.DragEnabled);
        Assert.True(_f.Bubble.IsShowing);
    }

    [Fact]
    public void With_a_preview_a_wrong_drop_does_not_shake_and_the_item_comes_back_behind_its_preview_after_a_punch()
    {
        var item = _f.WithPreview(1);
        Offer(item);
        // No target is registered here, so this is a drop on empty ground.
        _f.Drag(Home, Slot);
        _f.Advance(0.04);
        Assert.Equal(Vector3.Zero, item.Item!.LocalPosition);
        // Without a shake the flight starts at once; after 0.04 s the item is on its way but still
        // well short of the bubble, 7 units from the drop.
        Assert.True(item.SceneObject.LocalPosition.X > 0.5f);

        _f.Advance(0.5);
        Assert.Equal(Vector3.Zero, item.SceneObject.LocalPosition);
        Assert.Equal(Vector3.Zero, item.Item.LocalScale);
        Assert.True(item.Preview!.ActiveSelf);
        Assert.Equal(Vector3.One, item.Preview.LocalScale);
        // The item is home after 0.54 s but stays locked while the bubble is punched; by 0.94 s it
        // is free and the bubble is back at full size.
        Assert.False(item.DragEnabled);

        _f.Advance(0.4);
        Assert.True(item.DragEnabled);
        Assert.Equal(Vector3.One, _f.Bubble.SceneObject.LocalScale);
    }

    [Fact]
    public void Without_return_to_bubble_the_item_vanishes_where_dropped_and_reappears_in_the_bubble_draggable()
    {
        var item = _f.Plain(1, i => i.ReturnToBubble = false);
        Offer(item);
        _f.Drag(Home, Slot);
        Assert.False(item.DragEnabled);

        var dropped = item.SceneObject.Position;
        // In the middle of the shrinking: the picture is between nothing and full size, still at
        // the place of the drop.
        _f.Advance(0.22);
        Assert.InRange(item.Item!.LocalScale.X, 0.01f, 0.99f);
        Assert.Equal(dropped, item.SceneObject.Position);

        _f.Advance(0.08);
        Assert.Equal(Vector3.Zero, item.SceneObject.LocalPosition);
        // After 0.3 s the item has jumped to the bubble and is growing again from a small scale.
        Assert.True(item.SceneObject.LocalScale.X < 0.5f);

        _f.Advance(0.6);
        Assert.True(_f.Bubble.IsShowing);
        Assert.True(item.DragEnabled);
        Assert.Equal(Vector3.One, item.SceneObject.LocalScale);
        Assert.Equal(Vector3.One, item.Item.LocalScale);
    }

    [Fact]
    public void Drag_force_disable_keeps_a_returned_item_undraggable()
    {
        var item = _f.Plain(1, i => i.DragForceDisable = true);
        Offer(item);
        _f.Drag(Home, Slot);
        // An ordinary return is over within 0.67 s in the test above, so an item still locked
        // after 1.5 s is held by the flag and not merely early.
        _f.Advance(1.5);
        Assert.Equal(Vector3.Zero, item.SceneObject.LocalPosition);
        Assert.False(item.DragEnabled);
    }
}
