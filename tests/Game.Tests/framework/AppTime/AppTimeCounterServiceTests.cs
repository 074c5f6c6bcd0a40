/*
 * Drives the play time counter over simulated clocks and checks the running session, the previous
 * session and the total kept over runs. Frames stepped by Host.Advance count as play, while
 * AppTimeFixture.Background moves only the wall clock between a pause and a resume. Restart writes
 * the preferences and boots again over the same folder, which is how the total carries over.
 */
using LittleCity.Framework.AppTime;

namespace LittleCity.Game.Tests.Framework.AppTime;

public sealed class AppTimeCounterServiceTests : IDisposable
{
    private const float Tolerance = 0.001f;

    private readonly AppTimeFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    [InlineData(0.25f)]
    [InlineData(3f)]
    public void Play_time_is_counted_on_unscaled_time_whatever_the_time_scale(float timeScale)
    {
        _f.Host.Runtime.Time.TimeScale = timeScale;

        _f.Host.Advance(5);

        Assert.Equal(5, _f.Counter.CurrentSessionTimer, Tolerance);
        Assert.Equal(5, _f.Counter.TotalSessionTimer, Tolerance);
        Assert.Equal(5, _f.Prefs.GetFloat(AppTimeCounterService.TotalSessionTimerPrefsName), Tolerance);
    }

    [Theory]
    [InlineData(60, false)]
    [InlineData(120, false)]
    [InlineData(121, true)]
    public void Time_in_the_background_on_the_wall_clock_keeps_the_session_up_to_120_s_and_restarts_it_after(double away, bool restarts)
    {
        _f.Host.Advance(30);

        _f.Background(away);
        _f.Host.Advance(1);

        // At 120 s away the session goes on, so 30 + 1 gives 31; at 121 s it starts again and
        // reads 1.
        Assert.Equal(restarts ? 1 : 31, _f.Counter.CurrentSessionTimer, Tolerance);
        // Reads 30 even when the session goes on to 31, so the value is the session's length at
        // the moment of leaving.
        Assert.Equal(30, _f.Counter.LastSessionTimer, Tolerance);
        Assert.Equal(31, _f.Counter.TotalSessionTimer, Tolerance);
        Assert.Equal(restarts ? 1 : 0, _f.Interrupts.Count);
        // The event reports the ended session in minutes: 30 s gives 0.5.
        if (restarts) Assert.Equal(30 / 60f, _f.Interrupts[0], Tolerance);
    }

    [Fact]
    public void Frames_that_run_while_the_app_is_in_the_background_are_not_play_time()
    {
        _f.Host.Advance(2);
        _f.Host.Runtime.SetPaused(true);

        _f.Host.Advance(50);

        Assert.Equal(2, _f.Counter.CurrentSessionTimer, Tolerance);
        Assert.Equal(2, _f.Counter.TotalSessionTimer, Tolerance);
    }

    [Fact]
    public void A_return_the_counter_never_saw_leave_starts_a_new_session()
    {
        using var f = new AppTimeFixture(startInBackground: true);

        f.Host.Runtime.SetPaused(false);

        // The pause came before the counter existed, so the resume has no session to measure and
        // reports a length of 0.
        Assert.Equal([0f], f.Interrupts);
        Assert.Equal(0, f.Counter.CurrentSessionTimer);
    }

    [Fact]
    public void The_total_adds_up_over_runs_and_each_run_starts_its_own_session()
    {
        _f.Host.Advance(100);
        _f.Background(10);
        _f.Restart();
        _f.Host.Advance(90);

        // The tolerance is wider here because 1900 float additions of 0.1 s gather more rounding
        // error.
        Assert.Equal(190, _f.Counter.TotalSessionTimer, 0.01f);
        Assert.True(_f.Counter.TotalSessionTimer >= 180);
        Assert.Equal(90, _f.Counter.CurrentSessionTimer, 0.01f);
        Assert.Equal(100, _f.Counter.LastSessionTimer, 0.01f);
        Assert.Equal(100 / 60f, _f.Counter.LastSessionTimerMin, 0.001f);
    }
}
