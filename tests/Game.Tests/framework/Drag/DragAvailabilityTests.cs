/*
 * Checks when a drag-and-drop item may be picked up and what ends a drag early. The constructor
 * puts one DropProbe at the origin and an accepting Slot at x = 3, so the same drag from 0 to 3
 * succeeds whenever nothing holds it back. Several tests repeat that drag after lifting the
 * restriction, which shows that the item was not left in a stuck state. The journal tells a real
 * drop from a return home without one.
 */
using System.Numerics;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Input;
using LittleCity.Framework.Input;

namespace LittleCity.Game.Tests.Framework.Drag;

public sealed class DragAvailabilityTests
{
    private readonly DragFixture _f = new();
    private readonly DropProbe _item;

    public DragAvailabilityTests()
    {
        _item = _f.Item<DropProbe>();
        // The probe's Id stays null, so the base's identifier 0 is compared and this target
        // accepts it.
        _f.Target("Slot", new(3, 0, 1), [0]);
    }

    [Fact]
    public void An_unavailable_item_neither_moves_nor_drops_until_made_available()
    {
        _item.SetAvailability(false);
        _f.Drag(new(0, 0), new(3, 0));

        Assert.Empty(_f.Lines);
        Assert.Equal(Vector3.Zero, _item.SceneObject.Position);
        Assert.False(_item.IsDrag);

        _item.SetAvailability(true);
        _f.Drag(new(0, 0), new(3, 0));
        Assert.Equal("placed on Slot", _f.Lines[^1]);
    }

    [Fact]
    public void A_drag_disabled_item_lets_the_press_through_to_what_lies_behind_it()
    {
        // Both items lie under the same press point. Behind keeps its depth of 5 when it takes the
        // drag.
        var behind = _f.Item<DropProbe>("Behind", new(0, 0, 5));
        _item.DragEnabled = false;

        _f.Drag(new(0, 0), new(3, 0));

        Assert.Equal(Vector3.Zero, _item.SceneObject.Position);
        Assert.Equal(new Vector3(3, 0, 5), behind.SceneObject.Position);
    }

    [Fact]
    public void While_the_input_lock_is_held_a_drag_does_nothing()
    {
        var owner = new object();
        _f.Touch.InputBlock.SetInputState(owner, false);
        _f.Drag(new(0, 0), new(3, 0));

        Assert.Empty(_f.Lines);
        Assert.Equal(Vector3.Zero, _item.SceneObject.Position);

        _f.Touch.InputBlock.SetInputState(owner, true);
        _f.Drag(new(0, 0), new(3, 0));
        Assert.Equal("placed on Slot", _f.Lines[^1]);
    }

    [Fact]
    public void A_lock_taken_mid_drag_sends_the_item_home_without_a_drop_and_it_can_be_dragged_again()
    {
        var owner = new object();
        _f.Press(0, 0);
        _f.MoveTo(3, 0);
        _f.Touch.InputBlock.SetInputState(owner, false);
        // The drag is ended in a frame after the lock is taken, so one step must run before the
        // state is read.
        _f.Touch.Host.Step();
        var frames = _item.DragFrames;

        Assert.False(_item.IsDrag);
        Assert.False(_item.IsPressed);
        // There is no "wrong place" line: a drag cut off by the lock glides home but does not
        // count as a failed drop.
        Assert.Equal(["back start"], _f.Lines);

        _f.Advance(0.5);
        // The finger lifts over Slot after the drag has ended, and this late release must cause
        // neither a drop nor another drag frame.
        _f.Release(3, 0);
        Assert.Equal(frames, _item.DragFrames);
        Assert.Equal(Vector3.Zero, _item.SceneObject.Position);
        Assert.Equal(["back start", "back end, drag on"], _f.Lines);

        _f.Touch.InputBlock.SetInputState(owner, true);
        _f.Drag(new(0, 0), new(3, 0));
        Assert.Equal("placed on Slot", _f.Lines[^1]);
    }

    [Fact]
    public void An_item_deactivated_while_held_goes_home_once_active_again_instead_of_hanging_in_its_drag()
    {
        _f.Press(0, 0);
        _f.MoveTo(2, 0);
        _item.SceneObject.SetActive(false);
        // The release happens while the item is inactive, so the return home has to start from
        // being active again and not from the release.
        _f.Release(2, 0);
        _item.SceneObject.SetActive(true);
        _f.Advance(0.6);

        Assert.False(_item.IsDrag);
        Assert.Equal(Vector3.Zero, _item.SceneObject.Position);
        Assert.Equal(["back start", "back end, drag on"], _f.Lines);
    }

    [Fact]
    public void An_item_without_a_drag_item_is_logged_and_switching_its_drag_does_not_throw()
    {
        // Spawned directly through Touch, because the fixture's Item helper would add the DragItem
        // that has to be absent here.
        var bare = _f.Touch.Spawn<DropProbe>("Bare", new(-3, 0, 0));

        bare.DragEnabled = false;
        bare.DragEnabled = true;

        Assert.True(_f.Runtime.Log.Contains("Bare", LogLevel.Error));
        Assert.Null(bare.GetComponent<DragItem>());
    }
}
