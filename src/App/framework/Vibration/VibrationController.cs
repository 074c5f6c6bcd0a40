using LittleCity.Engine.Composition;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.Saves;
using LittleCity.Services.Debug;

namespace LittleCity.Framework.Vibration;

/// <summary>
/// Short vibration pulses, single or repeated, at three strengths, as long as the user's saved switch
/// (<see cref="VibrationSettings"/>) is on. Bound app-wide by the common installer; drives <see cref="AndroidVibration"/>.
/// </summary>
/// <remarks>
/// A repeated vibration is one tween sequence on game time: a pulse, then a pause of the delay plus the pulse
/// length, for each cycle. A new repeated vibration replaces the running one; a single pulse cancels the pulse
/// that runs now and leaves the remaining pulses of a repeated one to come. A pulse due after the user switched
/// vibration off is skipped. Main thread only.
/// </remarks>
public sealed class VibrationController : IInitializable
{
    [Inject]
    private ISavesService? _savesService = null;

    [Inject]
    private EngineRuntime _runtime = null!;

    [Inject]
    private TweenManager _tweens = null!;

    [Inject(Optional = true)]
    private IDebugService? _debugService = null;

    private AbstractPlatformVibration? _platformVibration;
    private Sequence? _sequence;

    /// <summary>The platform variant in use; none before the initialise hook.</summary>
    public AbstractPlatformVibration? PlatformVibration => _platformVibration;

    /// <summary>True while a repeated vibration has pulses to come.</summary>
    public bool IsRepeating => _sequence is { IsActive: true };

    public void Initialize() => _platformVibration = new AndroidVibration(_runtime, _debugService);

    /// <summary>
    /// Vibrates <paramref name="cycles"/> times (once when below 2) for <paramref name="vibrationTimeMilliseconds"/>
    /// each, with <paramref name="cycleDelayMilliseconds"/> between the end of one pulse and the start of the next.
    /// </summary>
    /// <remarks>With the switch off nothing at all happens, not even a stop of the running pulse.</remarks>
    public void Vibrate(int vibrationTimeMilliseconds, VibrationImpact vibrationImpact, int cycles, int cycleDelayMilliseconds)
    {
        if (!IsEnabled || _platformVibration is not { } platform) return;
        platform.Stop();
        if (cycles < 2)
        {
            platform.Vibrate(vibrationTimeMilliseconds, vibrationImpact);
            return;
        }

        _sequence?.Kill();
        var sequence = _tweens.Sequence();
        var pause = (cycleDelayMilliseconds + vibrationTimeMilliseconds) * 0.001f;
        for (var i = 0; i < cycles; i++)
        {
            sequence.AppendCallback(() => Pulse(vibrationTimeMilliseconds, vibrationImpact));
            sequence.AppendInterval(pause);
        }
        sequence.OnComplete(() =>
        {
            if (ReferenceEquals(_sequence, sequence)) _sequence = null;
        });
        _sequence = sequence;
    }

    private bool IsEnabled => _savesService?.UserSettings.VibrationSettings.VibrationEnabled ?? false;

    private void Pulse(int milliseconds, VibrationImpact impact)
    {
        if (IsEnabled) _platformVibration?.Vibrate(milliseconds, impact);
    }
}
