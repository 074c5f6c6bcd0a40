/*
 * Checks the rules of a dot set: the order in which dots connect, how rings and chains end,
 * stopping and resuming, the opening show and its events. Most tests start the four-dot fixture,
 * move the pointer or call the set directly, then compare the dot states and the journal, which
 * holds events in the order raised. StartStroking must come before any drawing; with true it plays
 * the show first, with false it activates drawing at once.
 */
using System.Numerics;
using LittleCity.Play.Dots;
using static LittleCity.Play.Dots.PointsConnectionSegmentState;

namespace LittleCity.Game.Tests.Play.Dots;

public sealed class PointsConnectionSetTests
{
    [Fact]
    public void Drawing_starts_on_dot_0_connected_with_dot_1_waiting_and_the_rest_inactive()
    {
        var f = new DotsFixture().Started();

        Assert.True(f.Set.IsStrokingActive);
        Assert.Equal([Connected, WaitingForConnect, Inactive, Inactive], f.States);
        Assert.Same(f.Dot(0), f.Set.ActiveSegment);
        Assert.Same(f.Dot(1), f.Set.NextSegment);
        // Dot 0 counts as connected from the start, so one dot of four gives 0.25.
        Assert.Equal(0.25f, f.Set.GetStrokeStatus);
        Assert.Empty(f.Journal);
    }

    [Fact]
    public void Dots_must_be_reached_in_list_order_a_later_dot_crossed_first_does_nothing()
    {
        var f = new DotsFixture().Started();

        f.DrawThrough(2, 3);
        Assert.Empty(f.Journal);
        Assert.Equal([Connected, WaitingForConnect, Inactive, Inactive], f.States);

        f.DrawThrough(1, 2);
        Assert.Equal(["connected", "connected"], f.Journal);
        Assert.Equal([Connected, Connected, Connected, WaitingForConnect], f.States);
        Assert.Equal(2, f.Set.CurrentIndex);
    }

    /// <summary>
    /// Dot 0 needs no connection of its own, so a ring of four takes links to 1, 2 and 3 and a last
    /// one to 0, while a chain ends with the link to 3. That last link raises completed in place of
    /// connected, hence 3 and 2 connections.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 1, 2, 3 }, new[] { 0 }, 3)]
    [InlineData(false, new[] { 1, 2 }, new[] { 3 }, 2)]
    public void A_ring_closes_back_on_dot_0_and_a_chain_ends_on_its_last_dot(bool circled, int[] before, int[] last, int connections)
    {
        var f = new DotsFixture(circled).Started();

        f.DrawThrough(before);
        Assert.False(f.Set.IsComplete);
        Assert.True(f.Set.IsStrokingActive);
        Assert.Equal(Enumerable.Repeat("connected", connections).ToArray(), f.Journal);

        f.MoveTo(f.Positions[last[0]]);
        Assert.Equal([.. Enumerable.Repeat("connected", connections), "completed"], f.Journal);
        Assert.True(f.Set.IsComplete);
        Assert.False(f.Set.IsStrokingActive);
        Assert.All(f.States, s => Assert.Equal(Connected, s));
        Assert.Equal(1f, f.Set.GetStrokeStatus);
        Assert.False(f.Set.SegmentsParent!.ActiveSelf);

        // Nothing more happens after completion, wherever the finger goes.
        f.MoveTo(f.Positions[0]);
        f.MoveTo(f.Positions[1]);
        Assert.Single(f.Journal, "completed");
    }

    [Fact]
    public void A_chain_does_not_wait_for_dot_0_and_a_ring_does_not_end_on_its_last_dot()
    {
        var chain = new DotsFixture(circled: false).Started();
        chain.DrawThrough(1, 2, 3);
        Assert.True(chain.Set.IsComplete);

        var ring = new DotsFixture(circled: true).Started();
        ring.DrawThrough(1, 2, 3);
        Assert.False(ring.Set.IsComplete);
        Assert.Same(ring.Dot(0), ring.Set.NextSegment);
        Assert.Equal(WaitingForConnect, ring.Dot(0).GetState);
    }

    public static TheoryData<string> WrongDots() => new() { "active", "later", "null", "not drawing", "stopped" };

    /// <summary>
    /// Dot 1 is active and dot 2 waiting when each case begins. The first three offer a dot other
    /// than the waiting one, or none; the last two offer the right dot while drawing is off, once
    /// by a direct call and once through the pointer.
    /// </summary>
    [Theory]
    [MemberData(nameof(WrongDots))]
    public void A_wrong_dot_is_refused_and_changes_nothing(string wrong)
    {
        var f = new DotsFixture().Started();
        f.DrawThrough(1);
        f.Release();
        // Drops the event of the setup link, so an empty journal means the refused dot raised
        // nothing.
        f.Journal.Clear();
        var states = f.States;

        switch (wrong)
        {
            case "active": f.Set.Connect(f.Dot(1)); break;
            case "later": f.Set.Connect(f.Dot(3)); break;
            case "null": f.Set.Connect(null); break;
            case "not drawing":
                f.Set.SetStrokingState(false);
                f.Set.Connect(f.Dot(2));
                break;
            case "stopped":
                f.Set.StopStroking();
                f.DrawThrough(2);
                break;
        }

        Assert.Empty(f.Journal);
        Assert.Equal(states, f.States);
        Assert.Same(f.Dot(2), f.Set.NextSegment);
    }

    [Fact]
    public void Stopped_drawing_continues_from_the_same_dot()
    {
        var f = new DotsFixture().Started();
        f.DrawThrough(1);
        f.Set.StopStroking();
        // The pointer is still down, so only the stopped state keeps dot 2 from connecting.
        f.MoveTo(f.Positions[2]);
        Assert.Single(f.Journal);

        f.Set.ContinueStroking();
        // The finger already rests on dot 2 after the stop, so it goes back to dot 1 and reaches
        // dot 2 with a fresh move.
        f.MoveTo(f.Positions[1]);
        f.MoveTo(f.Positions[2]);
        Assert.Equal(["connected", "connected"], f.Journal);
    }

    [Fact]
    public void The_show_animation_grows_the_dots_then_raises_stroking_completed_and_starts_drawing()
    {
        var f = new DotsFixture();
        f.Set.StartStroking(true);
        f.Host.Step();
        Assert.False(f.Set.IsStrokingActive);
        Assert.Equal(Vector3.Zero, f.Dot(3).SceneObject.LocalScale);

        // Four dots: 4 × 0.1 + 0.25 s.
        f.Host.Advance(0.6);
        Assert.Empty(f.Journal);
        Assert.False(f.Set.IsStrokingActive);

        // Passes the 0.65 s mark, where the show ends, raises its event and hands over to drawing.
        f.Host.Advance(0.1);
        Assert.Equal(["stroking"], f.Journal);
        Assert.True(f.Set.IsStrokingActive);
        Assert.Equal([Connected, WaitingForConnect, Inactive, Inactive], f.States);
        Assert.All(f.Set.Segments, s => Assert.Equal(Vector3.One, s.SceneObject.LocalScale));
    }

    [Fact]
    public void With_a_picture_the_show_first_fades_it_in_from_half_its_scale()
    {
        var f = new DotsFixture(picture: "Dots/star_picture");
        var picture = f.Set.ItemSprite!;
        f.Set.StartStroking(true);
        f.Host.Step();
        Assert.Equal(0, picture.Alpha);
        Assert.Equal(new Vector3(0.5f), picture.SceneObject.LocalScale);

        // Passes the 0.3 s fade, but the dots still have to grow, so no event is due.
        f.Host.Advance(0.35);
        Assert.Equal(1, picture.Alpha, 3);
        Assert.Equal(1, picture.SceneObject.LocalScale.X, 3);
        Assert.Empty(f.Journal);

        // One frame, 0.3 s, then 0.65 s for the dots.
        f.Host.Advance(0.65);
        Assert.Equal(["stroking"], f.Journal);
    }

    /// <summary>
    /// Three seconds are far longer than the 0.65 s show, so an event raised late would still be
    /// caught.
    /// </summary>
    [Fact]
    public void Starting_without_the_animation_never_raises_stroking_completed()
    {
        var f = new DotsFixture().Started();
        f.Host.Advance(3);
        Assert.Empty(f.Journal);
    }

    [Fact]
    public void A_new_start_during_the_show_replaces_it_so_drawing_starts_once()
    {
        var f = new DotsFixture();
        f.Set.StartStroking(true);
        f.Host.Advance(0.4);
        f.Set.StartStroking(true);
        // At 0.8 s the first show would have ended, at 0.65 s, had it kept running. The second
        // ends at about 1.05 s, so the empty journal proves the replacement and the later single
        // entry proves one finish.
        f.Host.Advance(0.4);
        Assert.Empty(f.Journal);

        f.Host.Advance(1);
        Assert.Equal(["stroking"], f.Journal);
    }

    [Fact]
    public void A_new_start_after_completion_resets_the_dots_lines_and_guides()
    {
        var f = new DotsFixture().Started();
        // Completes the ring, which leaves all dots connected and their parent hidden, so each
        // thing checked below really has to be reset.
        f.DrawThrough(1, 2, 3, 0);
        f.Release();
        Assert.True(f.Set.IsComplete);

        f.Set.StartStroking(false);
        f.Host.Step();

        Assert.False(f.Set.IsComplete);
        Assert.True(f.Set.SegmentsParent!.ActiveSelf);
        Assert.Equal([Connected, WaitingForConnect, Inactive, Inactive], f.States);
        Assert.All(f.Set.Segments, s => Assert.Equal(0, LineProbe.Length(s), 3));
        Assert.All(f.Set.Segments, s => Assert.True(s.DottedLine!.ActiveSelf));
    }

    [Fact]
    public void A_failing_event_handler_is_logged_and_the_set_goes_on()
    {
        var f = new DotsFixture().Started();
        // The fixture subscribed its journal handler earlier, so connected is recorded before this
        // one throws. Two links give two logged errors, and the set still moves on to dot 3.
        f.Set.OnSegmentConnected += () => throw new InvalidOperationException("boom");

        f.DrawThrough(1, 2);

        Assert.Equal(["connected", "connected"], f.Journal);
        Assert.Equal(2, f.Errors);
        Assert.Same(f.Dot(3), f.Set.NextSegment);
    }

    [Fact]
    public void A_set_without_dots_logs_instead_of_failing()
    {
        var f = new DotsFixture(positions: []);
        f.Set.StartStroking(false);
        f.Set.Connect(null);
        f.Host.Step();

        // Expects 0 for an empty set, where dividing zero floats would give NaN.
        Assert.Equal(0, f.Set.GetStrokeStatus);
        Assert.Contains(f.Runtime.Log.Entries, e => e.Message.Contains("no dot 0"));
    }
}
