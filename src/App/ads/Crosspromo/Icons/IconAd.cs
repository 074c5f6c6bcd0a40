using LittleCity.Ads.Ovra;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Ads.Ovra.Loader;
using LittleCity.Ads.Crosspromo.Featured;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;
using LittleCity.Engine.Time;
using LittleCity.Framework.AppTime;
using LittleCity.Localization;
using LittleCity.Services.Analytics;
using LittleCity.Services.ParentalControl;

namespace LittleCity.Ads.Crosspromo.Icons;

/// <summary>
/// One kind of promo icon (small, big, win popup): available after <see cref="MinPlaySeconds"/> of total play when the
/// server enables icons for this app, the promoted app's record and icon picture are cached and its show rules
/// (<see cref="AdsShowingCounters"/> of kind "ICON") allow it. A tap opens the special link or the store page behind the gate.
/// </summary>
public sealed class IconAd
{
    public const string CrosspromoType = "ICON";

    /// <summary>Seconds of play over all sessions before any icon shows.</summary>
    public const float MinPlaySeconds = 180;

    [Inject(Optional = true)]
    private BaseEventsSender? _baseEvents = null;

    [Inject]
    private ILocalizationController _localizationController = null!;

    [Inject]
    private OvraDataHolder _ovraDataHolder = null!;

    [Inject]
    private CrosspromoLoadManager _crosspromoLoadManager = null!;

    [Inject]
    private IParentalControl _parentalControl = null!;

    [Inject]
    private AppTimeCounterService _appTimeCounterService = null!;

    [Inject]
    private IUrlOpener _urlOpener = null!;

    [Inject]
    private PreferencesStore _preferences = null!;

    [Inject]
    private IWallClock _wallClock = null!;

    [Inject]
    private EngineLog _log = null!;

    [Inject(Optional = true)]
    private CrosspromoIconDebugSettings? _debug = null;

    private AppInfoData? _currentAppInfoData;
    private IconTypeSettingsData? _iconTypeSettings;
    private IconLocalizationData? _localizationData;
    private AdsShowingCounters? _counters;
    private readonly CrosspromoIconType _iconType;

    public IconAd(CrosspromoIconType iconType) => _iconType = iconType;

    public CrosspromoIconType IconType => _iconType;

    public AdsShowingCounters? Counters => _counters;

    public void Refresh(IconLocalizationData entry)
    {
        _localizationData = entry;
        _iconTypeSettings = entry.IconTypeSettings?.Find(s => s != null && s.IconType == _iconType);
        if (_iconTypeSettings != null)
            _counters = new AdsShowingCounters(entry.BundleId, _localizationController.CurrentRawLanguageCode, CrosspromoType, _iconTypeSettings,
                _preferences, _wallClock, _log);
    }

    /// <summary>The server path of the app's icon of this kind; none when an id is not a plain name.</summary>
    public string? GetUrl(AppInfoData appInfoData)
    {
        var bundleId = appInfoData.CommonInfo?.BundleId;
        return LoadPaths.GetCrosspromoIconUrl(_ovraDataHolder.Platform, Utils.GetCategoryId(_ovraDataHolder.PlatformData?.CategoriesData, bundleId), bundleId, _iconType);
    }

    public bool IsAvailable()
    {
        var server = _debug?.IgnoreServerRules != true;
        if (server && _appTimeCounterService.TotalSessionTimer < MinPlaySeconds) return false;
        if (_ovraDataHolder.AppInfoData is not { } own) return false;
        if (server && own.MediationModulesStatuses?.CrosspromoIcon != true) return false;
        if (_localizationData is not { } entry) return false;
        if (server && !entry.Enabled) return false;
        if (string.IsNullOrEmpty(entry.BundleId)) return false;
        if (server && entry.ShowInApps?.Contains(_ovraDataHolder.BundleId, StringComparer.Ordinal) != true) return false;
        if (!IsLoadedApp(entry.BundleId)) return false;
        if (_counters == null) return false;
        return !server || _counters.IsAvailable();
    }

    /// <summary>Remembers the app's record; true when it is loaded and its icon picture of this kind is cached.</summary>
    public bool IsLoadedApp(string bundleId)
    {
        _currentAppInfoData = _crosspromoLoadManager.GetAppInfo(bundleId);
        return _currentAppInfoData != null && _crosspromoLoadManager.IsResourceLoaded(LoadPaths.GetCrosspromoIconCachePath(bundleId, _iconType));
    }

    public void Show()
    {
        _baseEvents?.OvraEventsGroup?.ShowIcon(_iconType.ToString());
        _counters?.Show();
    }

    public void Click()
    {
        _baseEvents?.OvraEventsGroup?.ClickIcon(_iconType.ToString());
        _counters?.Click();
        if (!string.IsNullOrEmpty(_iconTypeSettings?.SpecialLink)) OpenUrl(_iconTypeSettings.SpecialLink);
        else if (_currentAppInfoData?.CommonInfo?.StoreUrl is { Length: > 0 } store) OpenUrl(store);
    }

    private void OpenUrl(string url)
    {
        var mode = _iconType == CrosspromoIconType.Big ? ParentalControlSettings.OvraParentalControlShowMode : ParentalControlSettings.AppParentalControlShowMode;
        _parentalControl.ControlTransition(() =>
        {
            if (StoreLinks.ForDesktop(url) is { } link) _urlOpener.Open(link);
            else _log.Warning($"Crosspromo: refused the link '{OvraPathGuard.Shown(url)}'.");
        }, mode);
    }
}
