using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Session;

namespace LittleCity.Services.Rate;

/// <summary>The rate offer and the store link.</summary>
/// <remarks>Least form: no notification opens the app yet.</remarks>
public sealed class RateController : Component, IRateByPushSource
{
    [Inject(Optional = true)]
    private RateSettings? _settings = null;

    /// <summary>Whether the store's in-app review is used (chosen by the installer).</summary>
    public bool GoogleInappReviewActive => _settings?.GoogleInappReviewActive ?? false;

    /// <summary>True when the app was opened from the "RateByPush" notification.</summary>
    public bool GetOpenedWithRateByPush() => false;
}
