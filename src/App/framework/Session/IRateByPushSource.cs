namespace LittleCity.Framework.Session;

/// <summary>Tells whether this run was opened from the rate reminder notification; implemented by the rate controller.</summary>
public interface IRateByPushSource
{
    bool GetOpenedWithRateByPush();
}
