/*
 * Checks the scale of a pulsing button over time: growth, return, pause, restart, stop,
 * deactivation and holding. Pulse adds the component, runs its first frame and notes the time in
 * _origin; ScaleAt then runs the host up to a time counted from there and reads the scale, and
 * Eased gives the value expected on the way. The clock only goes forward, so the times asked for
 * within a test must not decrease.
 */
using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Input;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.SceneObjects;

namespace LittleCity.Game.Tests.Framework.SceneObjects;

public sealed class PulseObjectTests
{
    /// <summary>
    /// The sample times in these tests are multiples of this step, so a reading falls on a frame
    /// and not between two.
    /// </summary>
    private const double Frame = 0.05;

    private readonly HeadlessHost _host = new(Frame);
    private readonly SceneObject _button;
    private double _origin;

    public PulseObjectTests()
    {
        _button = _host.Runtime.CreateObject("NextButton");
        _button.LocalScale = Vector3.One;
    }

    private PulseObject Pulse(float startDelay = 0.3f, float between = 0.5f, bool autoStart = true)
    {
        var pulse = _button.AddComponent(new PulseObject { StartDelay = startDelay, DelayBetweenPulse = between, AutoStart = autoStart });
        _host.Step();
        // Taken after the first frame, since that is when the component starts and its delay
        // begins to count.
        _origin = _host.Runtime.Time.Game.Time;
        return pulse;
    }

    /// <summary>Runs frames until <paramref name="seconds"/> after the first frame and reads the uniform scale.</summary>
    private float ScaleAt(double seconds)
    {
        // Turns a time since _origin into the time still to run. Asking for the present moment
        // advances by nothing, which lets a test read the scale without moving on.
        _host.Advance(seconds - (_host.Runtime.Time.Game.Time - _origin));
        return _button.LocalScale.X;
    }

    /// <summary>The scale on the way from <paramref name="from"/> to <paramref name="to"/> at a fraction of the growth, eased in-out sine.</summary>
    private static float Eased(double progress, float from = 1, float to = 1.1f) =>
        from + (to - from) * -(MathF.Cos(MathF.PI * (float)progress) - 1) / 2;

    [Fact]
    public void Pulses_grow_and_shrink_then_wait_and_repeat_without_the_start_delay()
    {
        Pulse(startDelay: 0.3f, between: 0.5f);
        // Start delay 0.3 s, then 0.8 s out, 0.8 s back, 0.5 s still: pulses start at 0.3, 2.4, 4.5.
        (double At, float Scale)[] samples =
        [
            (0.2, 1f), (0.5, Eased(0.25)), (0.7, Eased(0.5)), (1.1, 1.1f), (1.5, Eased(0.5)), (1.9, 1f),
            (2.2, 1f), (2.8, Eased(0.5)), (3.2, 1.1f), (4.0, 1f), (4.3, 1f), (5.3, 1.1f), (6.1, 1f),
        ];

        // At 0.5 s the growth has run 0.2 of its 0.8 s, a quarter: 1 + 0.1 * (1 - cos(45°)) / 2 is
        // about 1.0146. The samples from 2.8 s on check that the repeat waits only the 0.5 s
        // between pulses.
        foreach (var (at, scale) in samples) Assert.Equal(scale, ScaleAt(at), 4);
        Assert.Equal(Vector3.One, _button.LocalScale);
    }

    [Fact]
    public void The_top_of_a_pulse_is_the_finish_scale_itself_whatever_the_start_scale()
    {
        _button.LocalScale = new Vector3(0.5f);
        // FinishScale is a scale, not a factor: from 0.5 the top is 0.75 and not 0.375, and
        // halfway up it is 0.625. The component is added here directly because Pulse does not take
        // that setting, so the first frame and _origin are repeated too.
        _button.AddComponent(new PulseObject { FinishScale = 0.75f });
        _host.Step();
        _origin = _host.Runtime.Time.Game.Time;

        Assert.Equal(Eased(0.5, 0.5f, 0.75f), ScaleAt(0.4), 4);
        Assert.Equal(0.75f, ScaleAt(0.8), 4);
        Assert.Equal(new Vector3(0.75f), _button.LocalScale);
        Assert.Equal(0.5f, ScaleAt(1.6), 4);
    }

    [Fact]
    public void A_restart_during_a_pulse_grows_from_where_the_object_is()
    {
        var pulse = Pulse(startDelay: 0, between: 0);
        var mid = ScaleAt(0.4);
        Assert.Equal(Eased(0.5), mid, 4);

        pulse.PulseStart(0);
        // No time has passed since the restart, so this shows that it does not jump back to 1.
        Assert.Equal(mid, ScaleAt(0.4), 4);
        // The new growth goes from 1.05 to 1.1 and is half done after another 0.4 s, at 1.075.
        Assert.Equal(Eased(0.5, mid), ScaleAt(0.8), 4);
        Assert.Equal(1.1f, ScaleAt(1.2), 4);
        // The pulse returns to the scale it was restarted from, not to the original 1.
        Assert.Equal(mid, ScaleAt(2.0), 4);
    }

    [Fact]
    public void Stop_returns_to_the_start_scale_in_two_tenths_and_stays()
    {
        var pulse = Pulse(startDelay: 0);
        ScaleAt(0.8);

        pulse.PulseStop();
        var stoppedAt = _host.Runtime.Time.Game.Time - _origin;
        // The stop starts a way back of its own, so the scale is still at the top right after the
        // call.
        Assert.Equal(1.1f, _button.LocalScale.X, 4);
        Assert.NotEqual(1f, ScaleAt(stoppedAt + 0.15), 3);
        Assert.Equal(1f, ScaleAt(stoppedAt + 0.2), 4);
        // Five seconds cover the pause and more than one pulse, so a repeat that was still waiting
        // would show.
        Assert.Equal(1f, ScaleAt(stoppedAt + 5), 4);
        Assert.False(pulse.IsPulsing);
        Assert.Equal(0, _host.Runtime.Services.Tweens.ActiveCount);
    }

    [Fact]
    public void Deactivating_stops_the_pulse_at_the_start_scale_and_activating_starts_it_again()
    {
        Pulse(startDelay: 0, between: 0);
        ScaleAt(0.4);

        _button.SetActive(false);
        // Read before any further frame: deactivating sets the scale at once, without the way back
        // that PulseStop takes.
        Assert.Equal(Vector3.One, _button.LocalScale);
        ScaleAt(1.0);
        Assert.Equal(0, _host.Runtime.Services.Tweens.ActiveCount);
        Assert.Equal(Vector3.One, _button.LocalScale);

        _button.SetActive(true);
        // Activated at 1.0 with no start delay, the pulse is halfway up at 1.4 and at the top at
        // 1.8.
        Assert.Equal(Eased(0.5), ScaleAt(1.4), 4);
        Assert.Equal(1.1f, ScaleAt(1.8), 4);
    }

    [Fact]
    public void Without_auto_start_nothing_moves_until_asked_and_an_early_stop_keeps_the_scale()
    {
        var pulse = Pulse(autoStart: false);
        Assert.Equal(1f, ScaleAt(2), 4);

        // Stopped before its first frame: it returns to the scale it has, not to a scale never read.
        var early = _host.Runtime.CreateObject("Hint");
        early.LocalScale = new Vector3(3);
        early.AddComponent(new PulseObject { AutoStart = false }).PulseStop();
        // Twenty frames are one second, well past the 0.2 s a stop takes to return.
        _host.RunFrames(20);
        Assert.Equal(new Vector3(3), early.LocalScale);

        // Those frames also moved the clock for the button, so its next times are counted from
        // now: 0.1 s delay, then 0.8 s of growth.
        var now = _host.Runtime.Time.Game.Time - _origin;
        pulse.PulseStart(0.1f);
        Assert.Equal(1f, ScaleAt(now + 0.1), 4);
        Assert.Equal(1.1f, ScaleAt(now + 0.9), 4);
    }

    [Fact]
    public void Holding_the_ui_item_freezes_the_pulse_and_releasing_continues_from_there()
    {
        _host.Runtime.Services.Screen.Set(1000, 1000);
        var camera = _host.Runtime.CreateObject("Camera");
        camera.LocalPosition = new Vector3(0, 0, -10);
        var cam = camera.AddComponent(new Camera { OrthographicSize = 5 });
        camera.AddComponent(new UiCamera());
        _button.AddComponent(new BoxHitArea { Size = new Vector2(1, 1) });
        var item = _button.AddComponent(new UiItem());
        _button.AddComponent(new PulseObject { StartDelay = 0, UiItem = item });
        _host.Step();
        _origin = _host.Runtime.Time.Game.Time;
        // The button stands at the world origin, so this is the screen point that falls within its
        // hit area.
        var screen = cam.WorldToScreen(Vector3.Zero);

        var frozen = ScaleAt(0.4);
        _host.PointerDown(screen);
        _host.Advance(1.0);
        Assert.Equal(frozen, _button.LocalScale.X, 3);

        _host.PointerUp(screen);
        _host.Step();
        // The held second does not count: 0.4 s before it and 0.4 s after it make up the 0.8 s of
        // growth. Near the top one frame changes the scale by only about 0.001, so two decimals
        // absorb the frame spent on the release.
        _host.Advance(0.4);
        Assert.Equal(1.1f, _button.LocalScale.X, 2);
    }
}
