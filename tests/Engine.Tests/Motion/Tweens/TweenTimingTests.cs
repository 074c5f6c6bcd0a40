/*
 * Checks when tweens start, what value they show at a given time, how they loop, and how they end
 * or are killed. Each test makes its own fixture, starts tweens on a Box or on a scene object, and
 * moves time with Advance or Step before it reads values and callback flags. The default frame of
 * 1/8 s lands exactly on the sampled times, so frame rounding doesn't blur the expected numbers.
 * Callbacks write to captured locals, which start at values such as -1 or false that show when a
 * callback has not run.
 */
using System.Numerics;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;

namespace LittleCity.Engine.Tests.Motion.Tweens;

/// <summary>
/// The expected numbers follow from the easing formulas: InQuad gives t * t and OutQuad gives 1 -
/// (1 - t) * (1 - t), with t the share of the duration that has passed.
/// </summary>
public sealed class TweenTimingTests
{
    // Linear 0 -> 8 over 2 s; InQuad 0 -> 10 over 1 s after a 0.5 s delay.
    [Theory]
    [InlineData(0.25, 1.0, 0.0)]
    [InlineData(0.5, 2.0, 0.0)]
    [InlineData(0.75, 3.0, 0.625)]
    [InlineData(1.0, 4.0, 2.5)]
    [InlineData(1.25, 5.0, 5.625)]
    [InlineData(1.5, 6.0, 10.0)]
    [InlineData(3.0, 8.0, 10.0)]
    public void Tweens_sampled_at_exact_times(double time, float linear, float eased)
    {
        var f = new TweenFixture();
        TweenFixture.Box a = new(), b = new();
        f.Float(a, 8, 2);
        // The delay is taken off before easing: at 0.75 s this tween is 0.25 s in and shows 10 *
        // 0.25 * 0.25 = 0.625.
        f.Float(b, 10, 1).SetEase(Ease.InQuad).SetDelay(0.5f);
        f.Host.Advance(time);
        Assert.Equal(linear, a.Value, 4);
        Assert.Equal(eased, b.Value, 4);
    }

    [Fact]
    public void Default_ease_is_out_quad_and_the_start_value_is_read_when_the_delay_ends()
    {
        var f = new TweenFixture();
        var box = new TweenFixture.Box();
        var startedAt = -1.0;
        // Made through the manager rather than the fixture's Float, which would set a linear ease
        // and hide the default.
        var t = f.Tweens.To(() => box.Value, v => box.Value = v, 10, 1).SetDelay(0.5f).OnStart(() => startedAt = f.Now);
        Assert.Equal(Ease.OutQuad, t.Ease);
        f.Host.Advance(0.25);
        box.Value = 2; // moved during the delay: the tween starts from here
        f.Host.Advance(0.75); // 0.5 s into the tween
        Assert.Equal(0.5, startedAt, 6);
        Assert.Equal(2f, t.StartValue);
        // Halfway through, OutQuad gives 0.75, so the box shows 2 + 8 * 0.75 = 8. Had the start
        // been read when the tween was made, it would show 7.5.
        Assert.Equal(2 + 8 * 0.75f, box.Value, 4);
    }

    /// <summary>
    /// Runs the same animations under 0.01 s frames and under uneven long ones, and compares them
    /// whenever both hosts reach the same time. Delay ends, yoyo turns and sequence loops fall
    /// inside the long frames, so time left over at such a border must carry into what follows.
    /// </summary>
    [Fact]
    public void Values_depend_on_time_not_on_how_the_frames_fell()
    {
        var smooth = new TweenFixture(frameSeconds: 0.01);
        var jerky = new TweenFixture();
        var others = new Dictionary<TweenFixture, SceneObject>();
        foreach (var f in new[] { smooth, jerky })
        {
            var other = others[f] = f.Runtime.CreateObject("Other");
            f.Obj.DoMove(new Vector3(4, 2, 0), 0.8f).SetEase(Ease.OutBack).SetLoops(3, LoopType.Yoyo);
            f.Obj.DoRotate(90, 0.6f).SetDelay(0.3f).SetEase(Ease.InOutElastic);
            // One pass lasts 0.5 + 0.3 + 0.4 = 1.2 s, as the scale runs beside the last move. The
            // endless restart must also bring position and scale back.
            f.Tweens.Sequence()
                .Append(other.DoLocalMoveX(3, 0.5f))
                .Append(other.DoLocalMoveY(2, 0.3f))
                .Append(other.DoLocalMoveX(-1, 0.4f).SetEase(Ease.OutBounce))
                .Join(other.DoScale(2, 0.4f))
                .SetLoops(-1, LoopType.Restart);
        }
        // The steps add up to 3.7 s. The last one, from 2.0 to 3.7, crosses the loop borders at
        // 2.4 and 3.6 and the end of the 2.4 s yoyo move.
        double[] jerkySteps = [0.05, 0.3, 0.02, 0.43, 0.2, 0.61, 0.39, 1.7];
        var checkpoint = 0.0;
        foreach (var dt in jerkySteps)
        {
            checkpoint += dt;
            jerky.Host.Step(dt);
            // Advancing by the gap to the checkpoint, not by dt, keeps rounding errors from adding
            // up over the steps.
            smooth.Host.Advance(checkpoint - smooth.Now);
            Assert.Equal(smooth.Now, jerky.Now, 6);
            AssertClose(smooth.Obj.Position, jerky.Obj.Position);
            Assert.Equal(smooth.Obj.Rotation, jerky.Obj.Rotation, 3);
            AssertClose(others[smooth].LocalPosition, others[jerky].LocalPosition);
            AssertClose(others[smooth].LocalScale, others[jerky].LocalScale);
        }
    }

    // Linear 0 -> 10 over 1 s, three loops.
    [Theory]
    [InlineData(LoopType.Restart, 1.25, 2.5)]
    [InlineData(LoopType.Restart, 2.5, 5.0)]
    [InlineData(LoopType.Restart, 9.0, 10.0)]
    [InlineData(LoopType.Yoyo, 1.25, 7.5)]
    [InlineData(LoopType.Yoyo, 2.25, 2.5)]
    [InlineData(LoopType.Yoyo, 9.0, 10.0)]
    [InlineData(LoopType.Incremental, 1.25, 12.5)]
    [InlineData(LoopType.Incremental, 9.0, 30.0)]
    public void Loops_restart_mirror_or_continue(LoopType type, double time, float expected)
    {
        // At 1.25 s the second loop is a quarter done: Restart shows 2.5, Yoyo 10 - 2.5 = 7.5 and
        // Incremental 10 + 2.5 = 12.5. At 9 s the tween has long ended and holds its last value.
        var f = new TweenFixture();
        var box = new TweenFixture.Box();
        int steps = 0, completions = 0;
        f.Float(box, 10, 1).SetLoops(3, type).OnStepComplete(() => steps++).OnComplete(() => completions++);
        f.Host.Advance(time);
        Assert.Equal(expected, box.Value, 4);
        Assert.Equal(time >= 3 ? 1 : 0, completions);
        // The step callback runs at the end of each loop, the last included, and stops at three:
        // 2.5 s gives 2 steps, 9 s gives 3.
        Assert.Equal((int)Math.Min(3, Math.Floor(time)), steps);
    }

    [Fact]
    public void Yoyo_with_an_even_loop_count_ends_at_the_start_and_endless_loops_never_end()
    {
        var f = new TweenFixture();
        TweenFixture.Box twice = new(), endless = new();
        var a = f.Float(twice, 10, 1).SetLoops(2, LoopType.Yoyo);
        var b = f.Float(endless, 10, 1).SetLoops(-1, LoopType.Yoyo);
        // At 11.25 s eleven loops are done. Loop numbers count from 0, so odd loop 11 runs from 10
        // down and shows 10 - 2.5 = 7.5.
        f.Host.Advance(11.25);
        Assert.False(a.IsActive);
        Assert.Equal(0f, twice.Value);
        Assert.True(b.IsActive);
        Assert.Equal(7.5f, endless.Value, 4); // loop 11 runs backwards
        Assert.Equal(11, b.CompletedLoops);
    }

    [Fact]
    public void Speed_based_duration_comes_from_the_distance_at_start()
    {
        var f = new TweenFixture();
        // With speed-based timing the duration argument is read as units per second: the distance
        // from (0, 0) to (6, 8) is 10, so 10 / 5 gives 2 s.
        var move = f.Obj.DoMove(new Vector3(6, 8, 0), 5).SetSpeedBased().SetEase(Ease.Linear); // 10 units at 5 per s
        f.Host.Advance(1);
        // Duration is read after the first frames, since the distance is taken when the tween
        // starts.
        Assert.Equal(2f, move.Duration, 5);
        AssertClose(new Vector3(3, 4, 0), f.Obj.Position);
        f.Host.Advance(1);
        Assert.False(move.IsActive);
        AssertClose(new Vector3(6, 8, 0), f.Obj.Position);
    }

    /// <summary>
    /// The three ways to kill, by handle, by target object and by id, must behave alike. The
    /// manager's two overloads also return how many tweens they killed.
    /// </summary>
    [Theory]
    [InlineData("tween", false)]
    [InlineData("tween", true)]
    [InlineData("target", false)]
    [InlineData("target", true)]
    [InlineData("id", true)]
    public void Kill_stops_and_completes_only_when_asked(string how, bool complete)
    {
        var f = new TweenFixture();
        bool completed = false, killed = false;
        var move = f.Obj.DoMoveX(10, 2).SetEase(Ease.Linear).SetId("walk")
            .OnComplete(() => completed = true).OnKill(() => killed = true);
        // The move covers 5 units per second, so it stands at 2.5 when it is killed.
        f.Host.Advance(0.5);
        switch (how)
        {
            case "tween": move.Kill(complete); break;
            case "target": Assert.Equal(1, f.Tweens.Kill(f.Obj, complete)); break;
            default: Assert.Equal(1, f.Tweens.Kill("walk", complete)); break;
        }
        // A further second shows that a killed tween stays put: at 2.5, or at the end value 10 if
        // completing was asked for.
        f.Host.Advance(1);
        Assert.False(move.IsActive);
        Assert.False(f.Tweens.IsTweening(f.Obj));
        // The kill callback runs in both cases, the completion callback only when completing was
        // asked for.
        Assert.True(killed);
        Assert.Equal(complete, completed);
        Assert.Equal(complete ? 10f : 2.5f, f.Obj.Position.X, 4);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Destroying_the_target_or_link_kills_without_completing(bool byLink)
    {
        var f = new TweenFixture();
        var other = f.Runtime.CreateObject("Other");
        var box = new TweenFixture.Box();
        bool completed = false, killed = false;
        // A box tween has no scene object as its target, so SetLink ties its life to one; the move
        // has the object as its target already.
        Tween tween = byLink ? f.Float(box, 10, 1).SetLink(other) : other.DoMoveX(10, 1);
        tween.OnComplete(() => completed = true).OnKill(() => killed = true);
        f.Host.Advance(0.25);
        f.Runtime.Destroy(other); // at the end of this frame
        // The object goes away at the end of this frame, after the tweens have run, so the tween
        // is still active here and is killed in the next one.
        f.Host.Step();
        Assert.True(tween.IsActive);
        f.Host.Step();
        Assert.False(tween.IsActive);
        Assert.True(killed);
        Assert.False(completed);
        Assert.Equal(0, f.Tweens.ActiveCount);
    }

    /// <summary>
    /// Three clocks are compared: at half speed, one real second moves the scaled tween by 0.5 s,
    /// while the unscaled tween and the delayed call get the full second.
    /// </summary>
    [Fact]
    public void Time_scale_slows_tweens_but_not_delayed_calls_or_unscaled_tweens()
    {
        var f = new TweenFixture();
        TweenFixture.Box scaled = new(), unscaled = new();
        f.Float(scaled, 10, 1);
        f.Float(unscaled, 10, 1).SetUpdate(unscaled: true);
        var calledAt = -1.0;
        f.Tweens.DelayedCall(1, () => calledAt = f.Runtime.Time.Unscaled.Time);
        f.Runtime.Time.TimeScale = 0.5f;
        f.Host.Advance(1);
        Assert.Equal(1.0, calledAt, 6);
        Assert.Equal(5f, scaled.Value, 4);
        Assert.Equal(10f, unscaled.Value, 4);
        // A scale of 0 freezes the scaled tween, however long the host runs.
        f.Runtime.Time.TimeScale = 0;
        f.Host.Advance(5);
        Assert.Equal(5f, scaled.Value, 4);
    }

    [Fact]
    public void Pause_freezes_and_play_resumes_where_it_stopped()
    {
        var f = new TweenFixture();
        var box = new TweenFixture.Box();
        var t = f.Float(box, 10, 1);
        f.Host.Advance(0.25);
        t.Pause();
        // The paused second is not made up for later: 0.25 s before and 0.5 s after the pause give
        // 0.75 s and a value of 7.5.
        f.Host.Advance(1);
        Assert.Equal(2.5f, box.Value, 4);
        Assert.False(t.IsPlaying);
        t.Play();
        f.Host.Advance(0.5);
        Assert.Equal(7.5f, box.Value, 4);
        Assert.Equal(0.75f, t.Elapsed, 4);
    }

    /// <summary>
    /// The routine yields the tween's wait object and notes the time at which it resumes. Delay and
    /// duration are both part of the wait: 0.25 + 0.5 = 0.75 s.
    /// </summary>
    [Fact]
    public void A_routine_can_wait_for_a_tween()
    {
        var f = new TweenFixture();
        var tween = f.Float(new TweenFixture.Box(), 1, 0.5f).SetDelay(0.25f);
        var doneAt = -1.0;
        f.Runtime.Routines.Start(null, Wait());
        f.Host.Advance(2);
        Assert.Equal(0.875, doneAt, 6); // ends at 0.75 in the tweens step; routines step earlier, so one frame later

        System.Collections.IEnumerator Wait()
        {
            yield return tween.WaitForCompletion();
            doneAt = f.Now;
        }
    }

    [Fact]
    public void A_failing_callback_is_logged_and_other_tweens_keep_running()
    {
        var f = new TweenFixture();
        TweenFixture.Box a = new(), b = new();
        // The exception is caught and logged, and neither this tween nor the one after it is
        // stopped: both reach 10.
        f.Float(a, 10, 1).OnUpdate(() => throw new InvalidOperationException("boom"));
        f.Float(b, 10, 1);
        f.Host.Advance(1);
        Assert.Equal(10f, a.Value, 4);
        Assert.Equal(10f, b.Value, 4);
        Assert.True(f.Runtime.Log.Contains("boom", LogLevel.Error));
    }

    /// <summary>
    /// Compares by straight-line distance, so float rounding spread over the axes passes while the
    /// whole error stays within the tolerance. The message shows both vectors when the check fails.
    /// </summary>
    internal static void AssertClose(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
