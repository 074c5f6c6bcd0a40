/*
 * Drives the scheduler that plays the ad SDKs' callback thread, with a clock moved by hand so that
 * due times are exact. Callbacks are queued with a delay, the clock is advanced, and Tick releases
 * those now due. One test has Tick wait for them, the other lets the frame go on and must wait for
 * the results itself.
 */
using LittleCity.Ads.Mediation.Simulation;
using LittleCity.Engine.Time;

namespace LittleCity.Game.Tests.Ads.Simulation;

public sealed class AdSimulationSchedulerTests
{
    [Fact]
    public void Due_callbacks_run_off_the_main_thread_in_due_order_and_a_waiting_frame_sees_them_done()
    {
        var clock = new ManualWallClock();
        var scheduler = new AdSimulationScheduler(clock, waitsForCallbacks: true);
        var ran = new List<(string, bool)>();
        var main = Environment.CurrentManagedThreadId;
        void Note(string what) => ran.Add((what, Environment.CurrentManagedThreadId == main));
        // Queued out of due order on purpose: "a" is due first, while "b" and "c" tie at 2 and
        // must keep the order they were scheduled in.
        scheduler.Schedule(2, () => Note("b"));
        scheduler.Schedule(1, () => Note("a"));
        scheduler.Schedule(2, () => Note("c"));

        scheduler.Tick();
        Assert.Empty(ran);
        clock.Advance(1.5);
        scheduler.Tick();
        Assert.Equal([("a", false)], ran);
        // Brings the clock to exactly 2, so a callback is due at its time and not only after it.
        clock.Advance(0.5);
        scheduler.Tick();
        Assert.Equal([("a", false), ("b", false), ("c", false)], ran);
    }

    [Fact]
    public void Without_waiting_the_frame_goes_on_and_the_callbacks_still_run_one_at_a_time_in_order()
    {
        var clock = new ManualWallClock();
        var scheduler = new AdSimulationScheduler(clock, waitsForCallbacks: false);
        var ran = new List<int>();
        var busy = 0;
        var overlapped = false;
        for (var i = 0; i < 50; i++)
        {
            var n = i;
            scheduler.Schedule(i % 5 * 0.1, () =>
            {
                // A count above 1 means a second callback entered before the first had left.
                if (Interlocked.Increment(ref busy) > 1) overlapped = true;
                lock (ran) ran.Add(n);
                Interlocked.Decrement(ref busy);
            });
        }
        // Delays run from 0 to 0.4, ten callbacks on each; the sixth tick comes at 0.5, past the
        // last of them.
        for (var frame = 0; frame < 6; frame++)
        {
            scheduler.Tick();
            clock.Advance(0.1);
        }
        Assert.True(SpinWait.SpinUntil(() => { lock (ran) return ran.Count == 50; }, TimeSpan.FromSeconds(10)));
        Assert.False(overlapped);
        // Sorted by delay, then by scheduling order: 0, 5, 10 up to 45, then 1, 6, 11 and so on.
        Assert.Equal(Enumerable.Range(0, 50).OrderBy(i => i % 5).ThenBy(i => i), ran);
        scheduler.Dispose();
        // After Dispose a new callback is dropped without an exception, so the count stays at 50.
        scheduler.Schedule(0, () => ran.Add(-1));
        scheduler.Tick();
        Assert.Equal(50, ran.Count);
    }
}
