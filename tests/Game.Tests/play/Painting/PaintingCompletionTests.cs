/*
 * Checks when a painted shape counts as finished: at once on the win share, after a timeout on a
 * lower share, or when forced. Tests feed painted pixel counts through Check, advance the host's
 * time and compare the fixture's event list. A finish has two stages, pre-complete right away and
 * complete after a short delay for the effect, so tests advance past that delay before they expect
 * both.
 */
namespace LittleCity.Game.Tests.Play.Painting;

// The fixture's mask has 400 pixels: 380 is 95 %, 321 just above 80 %.
public class PaintingCompletionTests
{
    [Fact]
    public void Reaching_the_win_share_finishes_at_once_and_completes_after_the_effect_delay()
    {
        using var f = new PaintingFixture().Start();

        // 379 of 400 is 94.75 %, one pixel short of the win share.
        f.Check(379);
        Assert.Empty(f.Events);

        f.Check(380);
        Assert.Equal(["pre-complete"], f.Events);
        Assert.Equal(["part_complete"], f.Sounds.Played);
        Assert.False(f.Collider.Enabled);
        Assert.False(f.Camera.SceneObject.ActiveSelf);

        f.Host.Advance(0.45);
        // The delay lies between 0.45 s and 0.55 s after the finish.
        Assert.Equal(["pre-complete"], f.Events);
        f.Host.Advance(0.1);
        Assert.Equal(["pre-complete", "complete"], f.Events);
        Assert.Equal(1f, f.Shape.ForceClampValue, 3);

        f.Check(400);
        f.Host.Advance(1);
        Assert.Equal(["pre-complete", "complete"], f.Events);
    }

    /// <summary>
    /// At half speed five seconds of game time take ten real ones, so the checks fall at 9.9 s and
    /// 10.1 s.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 5.0)]
    [InlineData(0.5f, 10.0)]
    public void Above_the_timeout_share_the_shape_finishes_after_five_seconds_of_game_time(float timeScale, double realSeconds)
    {
        using var f = new PaintingFixture().Start();
        f.Runtime.Time.TimeScale = timeScale;

        f.Check(321);
        f.Host.Advance(realSeconds - 0.1);
        Assert.Empty(f.Events);

        f.Host.Advance(0.2);
        Assert.Equal(["pre-complete"], f.Events);
        Assert.True(f.Shape.IsComplete);
        Assert.False(f.Shape.AutoCompletion);
    }

    [Fact]
    public void Reaching_the_win_share_during_the_timeout_finishes_once()
    {
        using var f = new PaintingFixture().Start();
        f.Check(330);
        f.Host.Advance(2);

        f.Check(390);
        // Ten seconds in all pass the moment when the timeout begun at 330 would have fired, so a
        // second finish would show up here.
        f.Host.Advance(8);

        Assert.Equal(["pre-complete", "complete"], f.Events);
        Assert.Equal(["part_complete"], f.Sounds.Played);
    }

    [Fact]
    public void Without_auto_completion_only_the_timeout_finishes()
    {
        using var f = new PaintingFixture(configure: s => s.AutoCompletion = false).Start();

        // A first reading of 400 does not start the timeout, so nothing happens even after 6 s. In
        // the second fixture 330 starts it, and the finish comes at 5 s with complete about half a
        // second later.
        f.Check(400);
        f.Host.Advance(6);
        Assert.Empty(f.Events);

        using var g = new PaintingFixture(configure: s => s.AutoCompletion = false).Start();
        g.Check(330);
        g.Check(400);
        g.Host.Advance(5.6);
        Assert.Equal(["pre-complete", "complete"], g.Events);
    }

    [Fact]
    public void A_mask_without_visible_pixels_finishes_only_when_forced_and_forcing_repeats_the_finish()
    {
        using var f = new PaintingFixture(mask: PaintingFixture.Mask(20, 20, (_, _) => false)).Start();
        f.Stroke(new(-1, 0), new(1, 0));
        f.Check(400);
        f.Host.Advance(6);
        // With no visible pixels there is nothing to divide by, and progress must stay 0 whatever
        // count is reported.
        Assert.Equal(0f, f.Shape.CurrentProgress);
        Assert.Empty(f.Events);

        f.Shape.ForceFinish();
        f.Host.Advance(1);
        f.Shape.ForceFinish();
        f.Host.Advance(1);

        Assert.Equal(["pre-complete", "complete", "pre-complete", "complete"], f.Events);
    }

    [Fact]
    public void Periodic_read_backs_follow_the_period_and_stop_at_the_finish()
    {
        using var f = new PaintingFixture(configure: s => s.CheckProgressPeriod = 0.5f).Start();
        var ends = 0;
        f.Camera.OnEndInput += () => ends++;

        // With a period of 0.5 s the read-backs fall at 0.5, 1, 1.5 and 2 s; the extra 0.05 s
        // keeps the fourth clear of frame rounding.
        f.Host.Advance(2.05);
        Assert.Equal(4, ends);

        f.Shape.ForceFinish();
        f.Host.Advance(2);
        Assert.Equal(4, ends);

        // A period of 0 turns periodic read-backs off instead of running one every frame.
        using var off = new PaintingFixture(configure: s => s.CheckProgressPeriod = 0).Start();
        var none = 0;
        off.Camera.OnEndInput += () => none++;
        off.Host.Advance(2);
        Assert.Equal(0, none);
    }
}
