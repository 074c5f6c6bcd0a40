using LittleCity.Framework.Data;
namespace LittleCity.Framework.Vibration;

/// <summary>One platform's way to make the device vibrate.</summary>
public abstract class AbstractPlatformVibration
{
    /// <summary>Starts one pulse of <paramref name="milliseconds"/> at <paramref name="impact"/>.</summary>
    public abstract void Vibrate(int milliseconds, VibrationImpact impact);

    /// <summary>Cancels the pulse that runs now, if any.</summary>
    public abstract void Stop();
}
