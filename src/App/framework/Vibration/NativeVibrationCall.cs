using LittleCity.Framework.Data;
using LittleCity.Framework.Extensions;
namespace LittleCity.Framework.Vibration;

/// <summary>One call the app made to the native vibration class.</summary>
/// <param name="Method">"vibrate" or "cancel".</param>
/// <param name="Milliseconds">The pulse length; 0 for "cancel".</param>
/// <param name="Amplitude">1 to 255; 0 for "cancel".</param>
/// <param name="GameTime">Game time of the call, in seconds.</param>
public readonly record struct NativeVibrationCall(string Method, int Milliseconds, int Amplitude, double GameTime);
