namespace LittleCity.Framework.Vibration;

/// <summary>Vibration with its saved switch.</summary>
/// <remarks>Least form: never vibrates yet.</remarks>
public sealed class VibrationController
{
}
