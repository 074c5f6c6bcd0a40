using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Build;
using LittleCity.Framework.Installers;

namespace LittleCity.Ads;

/// <summary>The game's only door to ads: availability, show requests and the ad events.</summary>
/// <remarks>Least form: there is no ad behaviour (no mediation) yet, so no ad is ever ready or shown and no event is raised.</remarks>
public class AdvertismentController : Component, IInitializable, IDisposable
{
    /// <summary>Raised on the main thread when an ad has closed (ad behaviour id, kind).</summary>
    public virtual event Action<string, AdType>? OnClosed
    {
        add { }
        remove { }
    }

    /// <summary>Raised on the main thread when an ad grants its reward (ad behaviour id, tag of the show call).</summary>
    public virtual event Action<string, string>? OnRewardRecieved
    {
        add { }
        remove { }
    }

    /// <summary>Raised on the main thread when an ad has been shown (ad behaviour id, kind, tag of the show call).</summary>
    public virtual event Action<string, AdType, string>? OnShowed
    {
        add { }
        remove { }
    }

    /// <summary>Raised on the main thread when the player clicked an ad (ad behaviour id, kind).</summary>
    public virtual event Action<string, AdType>? OnClicked
    {
        add { }
        remove { }
    }

    /// <summary>Whether this build shows ads: in every build type but <see cref="BuildType.Premium"/>.</summary>
    public virtual bool AdsEnabled => BuildSettings.AdsEnabled;

    /// <summary>Always true for <see cref="AdType.Banner"/>; otherwise whether an ad of that kind is ready (never, without an ad behaviour).</summary>
    public virtual bool IsAvailable(AdType type) => type == AdType.Banner;

    /// <summary>Asks for an ad of <paramref name="type"/> under <paramref name="tag"/> while <see cref="AdsEnabled"/>; returns at once.</summary>
    public virtual void Show(AdType type, string tag)
    {
        if (AdsEnabled) ShowForced(type, tag);
    }

    /// <summary>Like <see cref="Show"/>, whether or not ads are enabled.</summary>
    public virtual void ShowForced(AdType type, string tag)
    {
    }

    public virtual void Initialize() => InstallerLog.Initialised(Runtime.Log, this);

    public virtual void Dispose()
    {
    }
}
