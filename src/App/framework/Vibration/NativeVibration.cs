using System.Globalization;
using LittleCity.Engine.Scenes;
using LittleCity.Services.Debug;

namespace LittleCity.Framework.Vibration;

/// <summary>
/// Desktop stand-in for the Android class "com.quintar.permissions.NativeVibration", with its two static calls
/// "vibrate" (context, milliseconds, amplitude 1 to 255) and "cancel" (context).
/// </summary>
/// <remarks>
/// A desktop has no vibration motor: each call is kept in <see cref="Calls"/> with the game time it came at and
/// written to the engine log and the debug log ("NativeVibration.vibrate 100 ms, amplitude 127",
/// "NativeVibration.cancel"), where a tester sees what a phone would have done.
/// </remarks>
public sealed class NativeVibration(EngineRuntime runtime, IDebugService? debug = null)
{
    /// <summary>The native class the device build calls.</summary>
    public const string ClassName = "com.quintar.permissions.NativeVibration";

    private readonly List<NativeVibrationCall> _calls = new();

    /// <summary>Every call so far, oldest first.</summary>
    public IReadOnlyList<NativeVibrationCall> Calls => _calls;

    public void Vibrate(object? context, int milliseconds, int amplitude)
    {
        _calls.Add(new NativeVibrationCall("vibrate", milliseconds, amplitude, runtime.Time.Game.Time));
        Write(string.Create(CultureInfo.InvariantCulture, $"NativeVibration.vibrate {milliseconds} ms, amplitude {amplitude}"));
    }

    public void Cancel(object? context)
    {
        _calls.Add(new NativeVibrationCall("cancel", 0, 0, runtime.Time.Game.Time));
        Write("NativeVibration.cancel");
    }

    private void Write(string message)
    {
        runtime.Log.Info(message);
        debug?.Log(message);
    }
}
