/*
 * Tests the balloon stage of the charging scene: pops fill the bar, the pop that reaches the
 * needed number wins, and balloons return to their pools. Each test boots the whole app through
 * ChargingFixture and, where balloons are needed, skips the parts stage to get them flying. Some
 * pop balloons by a direct call, others by taps on the screen, and then run frames until the
 * animations have settled.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Charging;
using LittleCity.Play.Tutorial;

namespace LittleCity.Game.Tests.Game.Charging;

public sealed class BreakingBalloonsTests
{
    // The bar's filling is pops / pops to win of its 8.7 units, never more; the pop that reaches the number wins.
    [Theory]
    [InlineData(10, 1, 0.87f, false)]
    [InlineData(10, 5, 4.35f, false)]
    [InlineData(10, 9, 7.83f, false)]
    [InlineData(10, 10, 8.7f, true)]
    [InlineData(10, 13, 8.7f, true)]
    [InlineData(4, 1, 2.175f, false)]
    [InlineData(4, 3, 6.525f, false)]
    [InlineData(1, 1, 8.7f, true)]
    public void Each_pop_fills_the_bar_one_step_of_the_pops_to_win(int popsToWin, int pops, float width, bool won)
    {
        using var charging = new ChargingFixture().Start();
        charging.Balloons.PopBaloonsToWin = popsToWin;
        charging.SkipParts();
        Assert.Equal(0, charging.Bar.FillWidth);

        for (var i = 0; i < pops; i++) charging.Balloons.PopBaloon(false);
        // The bar's width is animated, so it is read only after the fill time has passed.
        charging.App.Host.Advance(WheelbyChargingProgressBar.FillTime + 0.05);

        Assert.Equal(width, charging.Bar.FillWidth, 3);
        Assert.Equal(won ? GameState.Win : GameState.Gameplay, charging.Balloons.CurrentGameState);
    }

    [Fact]
    public void A_new_charge_grows_from_the_width_shown_and_a_blink_asked_while_one_plays_changes_nothing()
    {
        using var charging = new ChargingFixture().Start();
        var bar = charging.Bar;

        bar.SetProgress(0.5f);
        // Half a charge is 0.5 × 8.7 = 4.35 wide, so a width of at most 4.3 proves that the bar is
        // still growing when the next charge arrives.
        charging.App.Host.Advance(WheelbyChargingProgressBar.FillTime / 2);
        var halfway = bar.FillWidth;
        Assert.InRange(halfway, 0.5f, 4.3f);
        bar.SetProgress(1);
        charging.App.Host.Step();
        Assert.InRange(bar.FillWidth, halfway, 8.7f);
        charging.App.Host.Advance(WheelbyChargingProgressBar.FillTime);
        Assert.Equal(8.7f, bar.FillWidth, 3);

        bar.ShowIcon();
        charging.App.Host.Advance(WheelbyChargingProgressBar.IconBlinkTime);
        var top = bar.Icon!.Alpha;
        // Asked at the top of the blink. The running blink needs one more IconBlinkTime to fade
        // out, so an alpha of 0 after that shows the second request did not start it again.
        bar.ShowIcon();
        charging.App.Host.Advance(WheelbyChargingProgressBar.IconBlinkTime + 0.05);
        Assert.True(top > 0.9f, $"the blink reached {top}");
        Assert.Equal(0, bar.Icon.Alpha, 2);
    }

    [Fact]
    public void At_the_win_no_balloon_ever_goes_back_to_its_pool_twice_even_those_popped_just_before_it()
    {
        using var charging = new ChargingFixture().Start();
        charging.Balloons.PopBaloonsToWin = 3;
        charging.SkipParts();
        // Four visible balloons leave one untouched after the three taps, so the win also has to
        // deal with a balloon nobody popped.
        Assert.True(charging.App.Host.RunUntil(() => charging.AllBalloons().Count(b => b.InFlight && b.IsVisible) >= 4, 900));
        var pops = new Dictionary<BreakingBalloon, int>();
        // Counts the signals per balloon, so that a balloon reporting its pop twice is noticed.
        foreach (var balloon in charging.AllBalloons()) balloon.OnTutorAction += () => pops[balloon] = pops.GetValueOrDefault(balloon) + 1;

        // Three quick taps: the first two balloons are still bursting when the third one wins.
        var taps = 0;
        // The counter goes up with each check, before a tap or an idle frame, and so allows three
        // turns. The win asserted next therefore needs all three to have hit a balloon.
        charging.PopBalloonsUntil(() => ++taps > 3 || charging.Balloons.CurrentGameState == GameState.Win);
        Assert.Equal(GameState.Win, charging.Balloons.CurrentGameState);
        var inFlight = charging.AllBalloons().Count(b => b.InFlight);
        Assert.True(inFlight > 3, $"only {inFlight} balloons were out at the win");
        charging.App.Host.Advance(4);

        Assert.DoesNotContain(charging.App.Log.Entries, e => e.Level >= LogLevel.Warning && e.Message.Contains("GenericPool"));
        Assert.All(pops.Values, n => Assert.Equal(1, n));
        Assert.Equal(pops.Count, charging.Balloons.CurrentBrokenBaloonsCount);
        Assert.All(charging.AllBalloons(), b => Assert.False(b.InFlight));
        foreach (var pool in charging.Balloons.BaloonsPool)
        {
            Assert.Equal(0, pool.ActiveObjectsCount());
            // A free balloon hangs under an object named after its template plus "Pool"; equal
            // counts mean that the pool's list and the scene agree, with no balloon listed twice
            // or left elsewhere.
            Assert.Equal(pool.FreeToUseObjectsCount(), charging.AllBalloons().Count(b => b.SceneObject.Parent?.Name == pool.GetContainedTemplate()!.Name + "Pool"));
        }
    }

    [Fact]
    public void A_balloon_left_alone_rises_out_of_sight_back_into_its_pool_and_counts_nothing()
    {
        using var charging = new ChargingFixture().Start();
        charging.SkipParts();
        Assert.Equal(BalloonTemplates.Kinds.Length, charging.Balloons.BaloonsPool.Count);
        Assert.DoesNotContain(charging.Balloons.BaloonsPool, p => p.GetContainedTemplate()!.Name == BreakingBalloonsMinigame.BaseBalloon);
        // The first frame sends out exactly one balloon, still out of sight, and the tutorial may
        // not point at it until it can be seen.
        charging.App.Host.Step();
        var first = charging.AllBalloons().Single(b => b.InFlight);
        Assert.False(first.IsVisible);
        Assert.False(((ITutorialObject)first).IsAvailable);

        Assert.True(charging.App.Host.RunUntil(() => first.IsVisible, 300));
        Assert.True(((ITutorialObject)first).IsAvailable);
        Assert.True(charging.App.Host.RunUntil(() => !first.InFlight, 600));

        Assert.False(first.SceneObject.ActiveSelf);
        Assert.False(first.IsVisible);
        Assert.Equal(0, charging.Balloons.CurrentBrokenBaloonsCount);
        Assert.Equal(0, charging.Bar.FillWidth);
    }

    [Fact]
    public void A_popped_balloon_sends_its_sparks_to_the_bar_and_the_lightning_blinks_when_they_arrive()
    {
        using var charging = new ChargingFixture().Start();
        charging.SkipParts();
        // Marks the present end of the list of sounds, so the check below sees only those started
        // by the pop.
        var started = charging.StartedFromNow();
        charging.PopBalloonsUntil(() => charging.Balloons.CurrentBrokenBaloonsCount == 1);
        var balloon = charging.AllBalloons().Single(b => b.IsBroken);

        // A burst balloon stays in flight until its effect is over, so its collider is off and the
        // tutorial passes over it.
        Assert.False(balloon.Collider!.Enabled);
        Assert.False(((ITutorialObject)balloon).IsAvailable);
        Assert.All(balloon.FlashParents, s => Assert.Equal(SceneLayers.Ui, s.Layer));
        Assert.Contains(started(), k => k.StartsWith("wheelbo_charge_tap_", StringComparison.Ordinal));
        Assert.True(charging.App.Host.RunUntil(() => charging.Bar.Icon!.Alpha > 0.5f, 120), "no spark reached the lightning");
        Assert.True(charging.App.Host.RunUntil(() => !balloon.InFlight, 200));
        // The sparks must be invisible again once the balloon is back, because pooled balloons are
        // used again.
        Assert.All(balloon.FlashParentSprites, s => Assert.Equal(0, s.Alpha));
    }
}
