using LittleCity.Engine.Scenes;
using LittleCity.Framework.Session;

namespace LittleCity.Services.Rate;

/// <summary>The rate offer and the store link.</summary>
/// <remarks>Least form: no notification opens the app yet.</remarks>
public sealed class RateController : Component, IRateByPushSource
{
    /// <summary>Whether the store's in-app review is used (set by the installer).</summary>
    public static bool GoogleInappReviewActive { get; set; }

    /// <summary>True when the app was opened from the "RateByPush" notification.</summary>
    public bool GetOpenedWithRateByPush() => false;
}
