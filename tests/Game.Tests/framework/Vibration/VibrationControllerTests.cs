/*
 * Drives the vibration controller on a headless host and checks the ordered list of calls that
 * reached the native vibration class. xUnit builds a new instance of the class for each test, so a
 * test starts with its own fixture and an empty call list. The tests ask for a vibration, step the
 * host's time forward and then compare methods, amplitudes and start times.
 */
using LittleCity.Framework.Vibration;

namespace LittleCity.Game.Tests.Framework.Vibration;

public sealed class VibrationControllerTests : IDisposable
{
    private readonly VibrationFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Cycle counts of 1, 0 and -3 must behave alike: one pulse, no repetition, and the delay of
    /// 500 ms plays no part.
    /// </summary>
    [Theory]
    [InlineData(VibrationImpact.Light, 1, 1)]
    [InlineData(VibrationImpact.Medium, 127, 0)]
    [InlineData(VibrationImpact.Heavy, 255, -3)]
    public void A_single_pulse_cancels_the_current_one_then_vibrates_once_at_the_impacts_amplitude(VibrationImpact impact, int amplitude, int cycles)
    {
        _f.Vibration.Vibrate(80, impact, cycles, 500);
        _f.Host.Advance(2);

        Assert.Equal([("cancel", 0, 0), ("vibrate", 80, amplitude)], _f.Calls.Select(c => (c.Method, c.Milliseconds, c.Amplitude)));
        Assert.False(_f.Vibration.IsRepeating);
        Assert.Contains(_f.Log.Entries, e => e.Message == $"NativeVibration.vibrate 80 ms, amplitude {amplitude}");
    }

    [Fact]
    public void Three_cycles_pulse_three_times_with_the_pulse_and_the_delay_between_their_starts()
    {
        _f.Vibration.Vibrate(100, VibrationImpact.Medium, 3, 200);
        Assert.True(_f.Vibration.IsRepeating);
        _f.Host.Advance(2);

        var pulses = _f.Pulses;
        Assert.Equal(3, pulses.Count);
        Assert.All(pulses, p => Assert.Equal((100, 127), (p.Milliseconds, p.Amplitude)));
        // A start follows the previous one by pulse plus delay, 100 + 200 ms = 0.3 s, give or take
        // one frame because pulses can only start on a frame.
        for (var i = 1; i < pulses.Count; i++)
            Assert.InRange(pulses[i].GameTime - pulses[i - 1].GameTime, 0.3 - VibrationFixture.Frame, 0.3 + VibrationFixture.Frame);
        Assert.False(_f.Vibration.IsRepeating);
    }

    [Fact]
    public void With_the_switch_off_nothing_is_stopped_or_started_and_a_running_repetition_pulses_no_more()
    {
        _f.Vibration.Vibrate(100, VibrationImpact.Medium, 4, 200);
        _f.Host.Step();
        var before = _f.Calls.Count;

        // The repetition has sent its first pulse by now; the three still due and both new
        // requests must leave the call count as it was.
        _f.Settings.SetVibrationState(false);
        _f.Vibration.Vibrate(50, VibrationImpact.Heavy, 1, 0);
        _f.Vibration.Vibrate(50, VibrationImpact.Heavy, 3, 0);
        _f.Host.Advance(2);

        Assert.Equal(before, _f.Calls.Count);
        Assert.Single(_f.Pulses);
    }

    [Fact]
    public void A_second_repetition_replaces_the_first()
    {
        // One step lets the first repetition send one pulse of amplitude 1; its other four must
        // never come once the second begins.
        _f.Vibration.Vibrate(100, VibrationImpact.Light, 5, 400);
        _f.Host.Step();
        _f.Vibration.Vibrate(50, VibrationImpact.Heavy, 2, 50);
        _f.Host.Advance(4);

        Assert.Equal([1, 255, 255], _f.Pulses.Select(p => p.Amplitude));
    }

    [Fact]
    public void A_single_pulse_during_a_repetition_cancels_the_current_pulse_adds_one_and_the_rest_still_come()
    {
        _f.Vibration.Vibrate(100, VibrationImpact.Medium, 3, 200);
        _f.Host.Step();
        _f.Vibration.Vibrate(30, VibrationImpact.Heavy, 1, 0);
        _f.Host.Advance(2);

        // Only the start of a request cancels: the repetition's second and third pulses come
        // without a "cancel" before them.
        Assert.Equal(
            [("cancel", 0), ("vibrate", 127), ("cancel", 0), ("vibrate", 255), ("vibrate", 127), ("vibrate", 127)],
            _f.Calls.Select(c => (c.Method, c.Amplitude)));
    }
}
