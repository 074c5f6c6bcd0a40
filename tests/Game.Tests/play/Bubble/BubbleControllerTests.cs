/*
 * Checks when BubbleController opens, closes and swaps its item, on the simulated 10 ms frames of
 * BubbleFixture. The timing tests note the game clock just before ShowBubble, let the callbacks
 * record their distance from it, and compare the list through AssertTimes after advancing. Items
 * are hung by the fixture's Plain and WithPreview, which also initialize the bubble with them.
 */
using System.Numerics;

namespace LittleCity.Game.Tests.Play.Bubble;

public sealed class BubbleControllerTests
{
    private readonly BubbleFixture _f = new();

    [Fact]
    public void A_show_makes_the_item_available_after_delay_plus_0_2_s_and_completes_after_delay_plus_0_5_s()
    {
        var item = _f.Plain(1);
        Assert.Equal(Vector3.Zero, _f.Bubble.Bubble!.LocalScale);
        var events = new List<(string What, double At)>();
        var t0 = _f.Runtime.Time.Game.Time;
        double At() => _f.Runtime.Time.Game.Time - t0;

        _f.Bubble.ShowBubble(0.3f, () => events.Add(("available", At())), () => events.Add(("shown", At())));

        _f.Advance(0.3);
        Assert.Equal(Vector3.Zero, item.SceneObject.LocalScale);
        // 0.3 + 0.6 = 0.9 s, which leaves 0.1 s beyond the ideal end at 0.8 s for late frames.
        _f.Advance(0.6);
        AssertTimes(events, ("available", 0.5), ("shown", 0.8));
        Assert.True(_f.Bubble.IsShowing);
        Assert.Equal(Vector3.One, _f.Bubble.Bubble.LocalScale);
        Assert.Equal(Vector3.One, item.SceneObject.LocalScale);
        Assert.Equal(Vector3.One, item.Item!.LocalScale);
    }

    [Fact]
    public void A_show_while_shown_hides_over_0_2_s_first_and_shows_again_without_delay()
    {
        _f.Plain(1);
        _f.Bubble.ShowBubble(0, null, null);
        _f.Advance(0.6);
        var events = new List<(string What, double At)>();
        var t0 = _f.Runtime.Time.Game.Time;
        double At() => _f.Runtime.Time.Game.Time - t0;

        // The delay of 1 s is dropped because the bubble is open: 0.2 s of hiding plus 0.2 s gives
        // 0.4, plus 0.5 s gives 0.7. With the delay the times would be 1.4 and 1.7.
        _f.Bubble.ShowBubble(1, () => events.Add(("available", At())), () => events.Add(("shown", At())));

        // No frame has run since the call, so the flag must fall at once and not when the hiding
        // ends.
        Assert.False(_f.Bubble.IsShowing);
        _f.Advance(0.2);
        Assert.Equal(Vector3.Zero, _f.Bubble.Bubble!.LocalScale);
        _f.Advance(0.6);
        AssertTimes(events, ("available", 0.4), ("shown", 0.7));
        Assert.True(_f.Bubble.IsShowing);
    }

    [Fact]
    public void Hanging_a_new_item_puts_away_the_previous_preview_and_the_previous_item_stops_catching_drops()
    {
        var first = _f.WithPreview(1);
        _f.Bubble.ShowBubble(0, null, null);
        _f.Advance(0.6);
        Assert.True(first.Preview!.ActiveSelf);

        // Hanging happens inside Plain: the fixture ends by calling the bubble's Initialize with
        // the new item.
        var second = _f.Plain(2);

        Assert.False(first.Preview.ActiveSelf);
        Assert.False(first.Collider!.Enabled);
        Assert.Same(second, _f.Bubble.DragAndDropItem);
        Assert.Null(_f.Bubble.DragAndDropPreview);
        Assert.Same(_f.Bubble.SceneObject, second.SceneObject.Parent);
        Assert.Equal(Vector3.Zero, second.SceneObject.LocalPosition);
    }

    // A tween counts from its first frame, so a step may come one 10 ms frame after the ideal time.
    private static void AssertTimes(List<(string What, double At)> actual, params (string What, double At)[] expected)
    {
        // Compares names and count first, since Zip stops at the shorter list and would pass over
        // a missing or extra event.
        Assert.Equal(expected.Select(e => e.What), actual.Select(a => a.What));
        // The lower margin absorbs rounding, the upper one allows two frames and a little more:
        // 0.5 passes from 0.499999 to 0.5251.
        foreach (var (e, a) in expected.Zip(actual)) Assert.InRange(a.At, e.At - 1e-6, e.At + 0.0251);
    }
}
