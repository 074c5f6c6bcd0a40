namespace LittleCity.Framework.Vibration;

/// <summary>The editor's variant: does nothing. No binding creates it.</summary>
public sealed class EditorVibration : AbstractPlatformVibration
{
    public override void Vibrate(int milliseconds, VibrationImpact impact)
    {
    }

    public override void Stop()
    {
    }
}
