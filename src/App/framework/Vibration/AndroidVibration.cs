using LittleCity.Engine.Scenes;
using LittleCity.Services.Debug;

namespace LittleCity.Framework.Vibration;

/// <summary>Vibration through the maker's native class on Android (on the desktop, its stand-in <see cref="NativeVibration"/>).</summary>
/// <remarks>The strengths map to the amplitudes Light 1, Medium 127 and Heavy 255.</remarks>
public sealed class AndroidVibration : AbstractPlatformVibration
{
    private static readonly IReadOnlyDictionary<VibrationImpact, int> _vibrationAmplitude = new Dictionary<VibrationImpact, int>
    {
        [VibrationImpact.Light] = 1,
        [VibrationImpact.Medium] = 127,
        [VibrationImpact.Heavy] = 255,
    };

    private readonly object _context = new();
    private readonly NativeVibration _nativeVibration;

    public AndroidVibration(EngineRuntime runtime, IDebugService? debug = null) => _nativeVibration = new NativeVibration(runtime, debug);

    /// <summary>The native class's stand-in, with the calls made so far.</summary>
    public NativeVibration Native => _nativeVibration;

    /// <summary>The amplitude (1 to 255) sent for <paramref name="impact"/>; an undeclared value sends the medium one.</summary>
    public static int AmplitudeOf(VibrationImpact impact) =>
        _vibrationAmplitude.TryGetValue(impact, out var amplitude) ? amplitude : _vibrationAmplitude[VibrationImpact.Medium];

    public override void Vibrate(int milliseconds, VibrationImpact impact) =>
        _nativeVibration.Vibrate(_context, milliseconds, AmplitudeOf(impact));

    public override void Stop() => _nativeVibration.Cancel(_context);
}
