/*
 * Checks how a sequence places, drives, loops, eases and ends the tweens and callbacks put into
 * it. Some tests build a Timeline, a ready schedule of three boxes and two callbacks with its own
 * host, while others put a short sequence on a bare fixture. Each sets things up first, then moves
 * the headless clock with Advance or one Step, and last reads the box values, the log or the tween
 * state. The tweens from the fixture are linear, so most expected values are just rate times
 * seconds.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Motion.Tweens;

namespace LittleCity.Engine.Tests.Motion.Tweens;

public sealed class SequenceTests
{
    private sealed class Timeline
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so the fixture, boxes and log exist
        /// when the sequence and its callbacks capture them.
        /// </summary>
        public readonly TweenFixture F = new();
        public readonly TweenFixture.Box X = new(), Y = new(), Z = new();
        /// <summary>
        /// Entries carry the game time of the frame that ran the callback, which differs from the
        /// callback's place on the timeline when a frame is long.
        /// </summary>
        public readonly List<string> Log = new();
        public readonly Sequence Seq;

        // After the prepended 0.5 s: x 0->10 at 0.5..1.5 with y 0->5 joined at 0.5..1.0, z 0->1 at 0.75..1.0,
        // a pause to 2.0, callback "a" at 2.0, x 10->0 at 2.0..3.0; callback "b" at 1.25.
        public Timeline()
        {
            // The order of calls matters: insert positions count from the timeline as it stands at
            // that call, and the closing PrependInterval shifts all of it by 0.5 s. So "b",
            // inserted at 0.75, is due at 1.25.
            Seq = F.Tweens.Sequence()
                .Append(F.Float(X, 10, 1))
                .Join(F.Float(Y, 5, 0.5f))
                .AppendInterval(0.5f)
                .AppendCallback(() => Log.Add($"a@{F.Now:0.###}"))
                .Append(F.Float(X, 0, 1))
                .Insert(0.25f, F.Float(Z, 1, 0.25f))
                .InsertCallback(0.75f, () => Log.Add($"b@{F.Now:0.###}"))
                .PrependInterval(0.5f);
        }
    }

    /// <summary>
    /// At 0.875 s x and y are 0.375 s in and z 0.125 s in, giving 10 * 0.375 = 3.75, 5 * 0.375 /
    /// 0.5 = 3.75 and 0.125 / 0.25 = 0.5. At 1.75 the pause holds x at 10.
    /// </summary>
    [Theory]
    [InlineData(0.5, 0, 0, 0)]
    [InlineData(0.875, 3.75, 3.75, 0.5)]
    [InlineData(1.0, 5, 5, 1)]
    [InlineData(1.75, 10, 5, 1)]
    [InlineData(2.5, 5, 5, 1)]
    [InlineData(3.0, 0, 5, 1)]
    public void Append_join_insert_and_intervals_place_tweens_on_one_timeline(double time, float x, float y, float z)
    {
        var t = new Timeline();
        Assert.Equal(3f, t.Seq.Duration, 5);
        t.F.Host.Advance(time);
        Assert.Equal(x, t.X.Value, 4);
        Assert.Equal(y, t.Y.Value, 4);
        Assert.Equal(z, t.Z.Value, 4);
        // The sequence turns inactive in the very frame that reaches its 3 s end, not one later.
        Assert.Equal(time >= 3, !t.Seq.IsActive);
    }

    [Fact]
    public void Callbacks_run_when_the_timeline_passes_them_even_within_one_long_frame()
    {
        var t = new Timeline();
        t.F.Host.Advance(2.5);
        // "b" was added after "a" but lies earlier on the timeline, and that place decides the
        // order.
        Assert.Equal(["b@1.25", "a@2"], t.Log);

        var jumped = new Timeline();
        // One 10 s frame jumps the whole timeline: both callbacks still run, in order and stamped
        // 10, and x goes through both its tweens to end at 0.
        jumped.F.Host.Step(10);
        Assert.Equal(["b@10", "a@10"], jumped.Log);
        Assert.Equal(0f, jumped.X.Value);
        Assert.Equal(5f, jumped.Y.Value);
    }

    [Fact]
    public void Nested_tweens_are_driven_by_the_sequence_only()
    {
        var t = new Timeline();
        var nested = t.F.Float(new TweenFixture.Box(), 1, 1).SetId("inner");
        t.Seq.Append(nested);
        t.F.Host.Advance(0.25);
        Assert.True(nested.IsNested);
        // The count of 1 is the sequence itself; the nested tween is not counted.
        Assert.Equal(1, t.F.Tweens.ActiveCount);
        // Killing a nested tween directly has no effect beyond a warning, and killing by id finds
        // 0 tweens, because its life belongs to the sequence.
        nested.Kill();
        Assert.True(nested.IsActive);
        Assert.True(t.F.Runtime.Log.Contains("part of a sequence", LogLevel.Warning));
        Assert.Equal(0, t.F.Tweens.Kill("inner"));
        // Once the sequence has started, its timeline can't be extended.
        Assert.Throws<InvalidOperationException>(() => t.Seq.AppendInterval(1));
        t.Seq.Kill();
        Assert.False(nested.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Kill_with_complete_plays_the_rest_at_once(bool complete)
    {
        var t = new Timeline();
        var completed = false;
        t.Seq.OnComplete(() => completed = true);
        // At 1.0 s x is halfway at 5 and both callbacks, due at 1.25 and 2.0, are still ahead.
        // Completing runs them at once, stamped 1, and takes x to 0.
        t.F.Host.Advance(1.0);
        t.Seq.Kill(complete);
        // More time after the kill shows that nothing goes on running.
        t.F.Host.Advance(3);
        Assert.Equal(complete, completed);
        Assert.Equal(complete ? ["b@1", "a@1"] : [], t.Log);
        Assert.Equal(complete ? 0f : 5f, t.X.Value, 4);
    }

    // x 0 -> 10 then 10 -> 20 (1 s each), a callback at 0.5; two loops.
    [Theory]
    [InlineData(LoopType.Restart, 2.5, 5, "c@0.5 c@2.5")]
    [InlineData(LoopType.Restart, 3.5, 15, "c@0.5 c@2.5")]
    [InlineData(LoopType.Yoyo, 2.5, 15, "c@0.5")]
    [InlineData(LoopType.Yoyo, 3.75, 2.5, "c@0.5 c@3.5")]
    [InlineData(LoopType.Yoyo, 9, 0, "c@0.5 c@3.5")]
    public void Sequences_loop_as_a_whole(LoopType type, double time, float x, string calls)
    {
        // One loop is 2 s. In a yoyo's second loop, time 2.5 means place 1.5, so x is 15, and the
        // callback at place 0.5 is passed backwards at 3.5.
        var f = new TweenFixture();
        var box = new TweenFixture.Box();
        var log = new List<string>();
        f.Tweens.Sequence()
            .Append(f.Float(box, 10, 1))
            .Append(f.Float(box, 20, 1))
            .InsertCallback(0.5f, () => log.Add($"c@{f.Now:0.###}"))
            .SetLoops(2, type);
        f.Host.Advance(time);
        Assert.Equal(x, box.Value, 4);
        Assert.Equal(calls, string.Join(' ', log));
    }

    // A pause, then x 0 -> 10 -> 20; when the timeline returns into the pause, x shows the first start value.
    [Theory]
    [InlineData(LoopType.Restart, 1.25, 1.75)]
    [InlineData(LoopType.Yoyo, 1.75, 2.75)]
    public void Going_back_restores_the_earliest_start_value(LoopType type, double before, double after)
    {
        var f = new TweenFixture();
        var box = new TweenFixture.Box();
        f.Tweens.Sequence()
            .AppendInterval(0.5f)
            .Append(f.Float(box, 10, 0.5f))
            .Append(f.Float(box, 20, 0.5f))
            .SetLoops(2, type);
        // Both cases stand at place 1.25 here, with x at 15, and step to place 0.25, inside the
        // pause. The second tween starts from 10 and the first from 0, so the first tween's start
        // must win.
        f.Host.Advance(before);
        Assert.True(box.Value > 10);
        f.Host.Step(after - before); // one frame back past both tweens
        Assert.Equal(0f, box.Value);
    }

    [Fact]
    public void Easing_applies_to_the_whole_timeline()
    {
        var f = new TweenFixture();
        var box = new TweenFixture.Box();
        // The inner tweens are linear, so x is 10 times the eased place in seconds.
        f.Tweens.Sequence()
            .Append(f.Float(box, 10, 1))
            .Append(f.Float(box, 20, 1))
            .SetEase(Ease.InQuad);
        f.Host.Advance(1); // half the time, a quarter of the timeline
        Assert.Equal(5f, box.Value, 4);
        f.Host.Advance(0.5); // (0.75)^2 * 2 s = 1.125 s into the timeline
        Assert.Equal(11.25f, box.Value, 4);
    }

    [Fact]
    public void Only_new_tweens_can_join()
    {
        var f = new TweenFixture();
        var started = f.Float(new TweenFixture.Box(), 1, 1);
        // One frame starts the tween, and a started tween is refused, as is a sequence appended to
        // itself.
        f.Host.Step();
        var seq = f.Tweens.Sequence();
        Assert.Throws<ArgumentException>(() => seq.Append(started));
        Assert.Throws<ArgumentException>(() => seq.Append(seq));
    }
}
