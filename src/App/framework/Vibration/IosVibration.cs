using LittleCity.Framework.Data;
namespace LittleCity.Framework.Vibration;

/// <summary>
/// The iOS variant: a haptic impact of the given strength (the duration is not used). There is no haptics
/// plug-in in this build, so it does nothing, and no binding creates it.
/// </summary>
public sealed class IosVibration : AbstractPlatformVibration
{
    public override void Vibrate(int milliseconds, VibrationImpact impact)
    {
    }

    public override void Stop()
    {
    }
}
