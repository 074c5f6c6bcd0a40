using LittleCity.Engine.Composition;
using LittleCity.Engine.Platform;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Build;
using LittleCity.Services.Debug;

namespace LittleCity.Ads;

/// <summary>The game's only door to ads: availability, show requests and the ad events.</summary>
/// <remarks>
/// Behind it stands the mediation's ad behaviour; without one no ad is ready and nothing is shown. Every event of
/// the ad behaviour, on whatever thread it comes, is posted to the main-thread dispatcher, logged under
/// "DEBUG_ADS" there and raised as the facade's own event, in the order it came. Requests run on the main thread.
/// </remarks>
public partial class AdvertismentController : Component, IInitializable, IDisposable
{
    /// <summary>The ad id of the facade's own start event.</summary>
    public const string MasterId = "Master";

    [Inject(Optional = true)]
    private IDebugService? _debugService = null;

    [Inject(Optional = true)]
    private IAdBehavior? _adBehavior = null;

    [Inject(Optional = true)]
    private MainThreadDispatcher? _dispatcher = null;

    /// <summary>Set once the facade has started.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>Whether this build shows ads: in every build type but <see cref="BuildType.Premium"/>.</summary>
    public virtual bool AdsEnabled => BuildSettings.AdsEnabled;

    /// <summary>Always true for <see cref="AdType.Banner"/>; otherwise whether the ad behaviour has an ad of that kind ready.</summary>
    public virtual bool IsAvailable(AdType type) => type == AdType.Banner || _adBehavior?.IsAvailable(type) == true;

    /// <summary>Asks for an ad of <paramref name="type"/> under <paramref name="tag"/> while <see cref="AdsEnabled"/>; returns at once.</summary>
    public virtual void Show(AdType type, string tag)
    {
        if (AdsEnabled) ShowForced(type, tag);
    }

    /// <summary>Like <see cref="Show(AdType, string)"/>, whether or not ads are enabled; banners come only from the rotation.</summary>
    public virtual void ShowForced(AdType type, string tag)
    {
        if (type == AdType.Banner) return;
        _adBehavior?.Show(type, tag);
    }

    /// <summary>Shows <paramref name="adType1"/>, or <paramref name="adType2"/> when the first is not ready or its show fails.</summary>
    /// <remarks>A failure reported on a network's thread brings the fallback show back to the main thread first.</remarks>
    public virtual void Show(AdType adType1, AdType adType2, string tag)
    {
        if (!AdsEnabled || _adBehavior is not { } behaviour) return;
        if (adType1 == AdType.Banner || adType2 == AdType.Banner)
        {
            Runtime.Log.Error("Метод Show(AdType adType1, AdType adType2, string tag) не поддерживает баннера!");
            return;
        }
        if (adType1 == adType2)
            Runtime.Log.Error("Метод Show(AdType adType1, AdType adType2, string tag) не поддерживает одинковые AdType");
        if (behaviour.IsAvailable(adType1))
        {
            new AdShowingHandler(behaviour, adType1, tag, (b, _, t) => OnMainThread(() =>
            {
                if (b.IsAvailable(adType2)) Show(adType2, t);
            })).Show();
        }
        else if (behaviour.IsAvailable(adType2))
        {
            Show(adType2, tag);
        }
    }

    public virtual void Initialize()
    {
        Subscribe(_adBehavior);
        Init();
    }

    public virtual void Dispose() => Unsubscribe(_adBehavior);

    private void Init()
    {
        Log("AdvertismentController start initiating...");
        _adBehavior?.Init();
        IsInitialized = true;
        Raise(OnAdvertismentInit, nameof(OnAdvertismentInit), h => h(MasterId));
    }

    private void OnMainThread(Action action)
    {
        if (_dispatcher != null) _dispatcher.Post(action);
        else action();
    }

    private void Log(string message) => _debugService?.Log(DebugTags.ADS, message);

    private void Raise<T>(T? handlers, string name, Action<T> call) where T : Delegate =>
        AdEvents.Raise(Runtime.Log, handlers, $"{nameof(AdvertismentController)}.{name} handler", call);
}
