using LittleCity.Ads.Crosspromo.AdsView;
using LittleCity.Ads.Mediation;
using LittleCity.Ads.Ovra;
using LittleCity.Ads.Ovra.Loader;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;
using LittleCity.Localization;
using LittleCity.Services.Analytics;
using LittleCity.Services.ParentalControl;

namespace LittleCity.Ads.Crosspromo.Ads;

/// <summary>
/// One promo ad (back-fill or featured; banner, interstitial or rewarded): decides whether it can show and which app,
/// hands the app to the presenter of its type, and turns the canvas's events of its own type and network into its
/// own <see cref="OnShow"/>, <see cref="OnHide"/> and <see cref="OnClick"/>.
/// </summary>
/// <remarks>A click opens the shown app's store page behind the parental gate, in its web form on a desktop. Main thread only.</remarks>
public abstract class AbstractCrosspromoAd : ICrosspromoBaseAd
{
    [Inject(Optional = true)]
    public BaseEventsSender? BaseEvents { get; set; }

    [Inject]
    protected ILocalizationController _localizationController = null!;

    [Inject]
    protected OvraDataHolder _ovraDataHolder = null!;

    [Inject]
    protected CrosspromoController _crosspromoController = null!;

    [Inject]
    protected CrosspromoLoadManager _crosspromoLoadManager = null!;

    [Inject]
    protected CrosspromoAdsViewController _crosspromoAdsViewController = null!;

    [Inject]
    protected IParentalControl _parentalControl = null!;

    [Inject]
    private IUrlOpener _urlOpener = null!;

    [Inject]
    private EngineLog _log = null!;

    public event Action OnClick = delegate { };

    public event Action OnShow = delegate { };

    public event Action<bool> OnHide = delegate { };

    public abstract AdType AdType { get; }

    public abstract MediationNetwork MediationNetwork { get; }

    public abstract bool IsLoaded();

    public abstract bool Show();

    /// <summary>Hands <paramref name="bundleId"/> to the presenter of this ad's type; false when nothing was shown.</summary>
    public abstract bool Show(string? bundleId);

    /// <summary>"{type}_{network}" as the analytics group wants it: "banner_backfill", "interstitial_featured".</summary>
    protected string _analyticsAdType =>
        $"{AdType.ToString().ToLowerInvariant()}_{(MediationNetwork == MediationNetwork.CrosspromoFeatured ? "featured" : "backfill")}";

    /// <summary>Subscribes to the canvas's events for the app's life.</summary>
    public void Init()
    {
        _crosspromoAdsViewController.OnClick += OnCanvasClick;
        _crosspromoAdsViewController.OnShow += ShowHandler;
        _crosspromoAdsViewController.OnHide += HideHandler;
    }

    /// <summary>Whether the app has a record with a store link and its picture of this type is cached.</summary>
    public virtual bool IsLoadedApp(string? bundleId, string? languageCode)
    {
        var record = _crosspromoLoadManager.GetAppInfo(bundleId);
        if (string.IsNullOrEmpty(record?.CommonInfo?.StoreUrl)) return false;
        return _crosspromoLoadManager.IsResourceLoaded(LoadPaths.GetCrosspromoImageCachePath(bundleId, AdType, languageCode));
    }

    /// <summary>The store link of the app the presenter of <paramref name="adType"/> showed last.</summary>
    public string GetClickTransitionUrl(AdType adType) => adType switch
    {
        AdType.Banner => _crosspromoController.Banner.GetCurrentAppInfoTransitionUrl(),
        AdType.Interstitial => _crosspromoController.Interstitial.GetCurrentAppInfoTransitionUrl(),
        AdType.Rewarded => _crosspromoController.Rewarded.GetCurrentAppInfoTransitionUrl(),
        _ => "",
    };

    /// <summary>A click on a shown promotion of this ad's type and network.</summary>
    protected virtual void ClickHandler(AdType adType, MediationNetwork mediationNetwork)
    {
        var url = GetClickTransitionUrl(adType);
        if (!string.IsNullOrEmpty(url)) Transition(url);
    }

    /// <summary>Logs the click, then opens <paramref name="url"/> once the gate lets the player through.</summary>
    protected void Transition(string url)
    {
        LogClick();
        _parentalControl.ControlTransition(() =>
        {
            if (StoreLinks.ForDesktop(url) is { } link) _urlOpener.Open(link);
            else _log.Warning($"Crosspromo: refused the link '{OvraPathGuard.Shown(url)}'.");
            SafeEvents.Raise(_log, OnClick, $"{GetType().Name}.{nameof(OnClick)} handler");
        }, ParentalControlSettings.OvraParentalControlShowMode);
    }

    private bool Mine(AdType adType, MediationNetwork network) => adType == AdType && network == MediationNetwork;

    private void OnCanvasClick(AdType adType, MediationNetwork network)
    {
        if (Mine(adType, network)) ClickHandler(adType, network);
    }

    private void ShowHandler(AdType adType, MediationNetwork network)
    {
        if (!Mine(adType, network)) return;
        LogShow();
        SafeEvents.Raise(_log, OnShow, $"{GetType().Name}.{nameof(OnShow)} handler");
    }

    private void HideHandler(AdType adType, MediationNetwork network, bool success)
    {
        if (Mine(adType, network)) SafeEvents.Raise(_log, OnHide, success, $"{GetType().Name}.{nameof(OnHide)} handler");
    }

    private void LogShow() => BaseEvents?.OvraEventsGroup?.ShowAd(_analyticsAdType);

    private void LogClick() => BaseEvents?.OvraEventsGroup?.ClickAd(_analyticsAdType);
}
