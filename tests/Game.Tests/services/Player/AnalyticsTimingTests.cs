/*
 * Checks how analytics turns times into labels and how its named timers count. The bucket test
 * needs no app, while the timer test boots one, because the timers are a component that advances
 * with the host's frames. That test is one long sequence in which each step builds on the timer
 * values left by the one before.
 */
using LittleCity.Services.Analytics;

namespace LittleCity.Game.Tests.Services.Player;

/// <summary>Duration buckets and play-time timers.</summary>
public sealed class AnalyticsTimingTests
{
    /// <summary>
    /// A border belongs to the range above it, so 10 gives "10_30". A negative border is ignored,
    /// and with no borders the only limit is the largest int.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 30, 60 }, 5f, "less_10")]
    [InlineData(new[] { 10, 30, 60 }, 10f, "10_30")]
    [InlineData(new[] { 10, 30, 60 }, 45f, "30_60")]
    [InlineData(new[] { 10, 30, 60 }, 75f, "60_plus")]
    [InlineData(new[] { 10, 30, 60 }, -1f, "diapason_error")]
    [InlineData(new[] { -5, 20 }, 3f, "less_20")]
    [InlineData(new[] { -5, 20 }, 25f, "20_plus")]
    [InlineData(new int[0], 1000f, "less_2147483647")]
    public void A_time_falls_into_the_first_range_that_holds_it(int[] borders, float time, string label) =>
        Assert.Equal(label, new AnalyticsTimeRanges(borders).GetDiapason(time));

    [Fact]
    public void A_timer_counts_scaled_time_while_running_and_keeps_its_value_while_paused()
    {
        using var app = new AppFixture().Boot(nameof(LittleCity.Framework.Scenes.LevelId.MainMenu));
        var obj = app.Runtime.Scenes.CreatePersistent("Timers");
        var timers = new AnalyticsAdvanceEventsTimers();
        app.App.Inject(timers);
        obj.AddComponent(timers);
        timers.StartTimer("kept", saved: true);
        timers.StartTimer("run", saved: false);
        app.Host.RunFrames(60);
        timers.PauseTimer("run");
        var paused = timers.Timers["run"].TimerValue;
        app.Host.RunFrames(60);
        Assert.Equal(paused, timers.Timers["run"].TimerValue);
        // This timer ran through both stretches of 60 frames, about two seconds, while the other
        // stopped after the first.
        Assert.InRange(timers.Timers["kept"].TimerValue, 1.9f, 2.1f);

        app.Runtime.Time.TimeScale = 0;
        var kept = timers.Timers["kept"].TimerValue;
        app.Host.RunFrames(30);
        Assert.Equal(kept, timers.Timers["kept"].TimerValue);

        // Starting an existing timer sets it back to zero but keeps its first saved flag, so "run"
        // stays unsaved.
        timers.StartTimer("run", saved: true);
        Assert.Equal(0, timers.Timers["run"].TimerValue);
        Assert.False(timers.Timers["run"].Saved);

        // Pausing the app writes the timers to the preferences, and only those marked as saved.
        app.Runtime.SetPaused(true);
        var stored = app.App.Resolve<LittleCity.Engine.Platform.PreferencesStore>()!.GetString(AnalyticsAdvanceEventsTimers.TimersPrefs);
        Assert.Contains("\"kept\"", stored, StringComparison.Ordinal);
        Assert.DoesNotContain("\"run\"", stored, StringComparison.Ordinal);
        Assert.InRange(timers.CompleteTimer("kept"), 1.9f, 2.1f);
        // Completing a timer ends it, so a second call finds no time and returns 0.
        Assert.Equal(0, timers.CompleteTimer("kept"));
    }
}
