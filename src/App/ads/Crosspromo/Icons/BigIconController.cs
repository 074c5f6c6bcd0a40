using LittleCity.Ads.Additional;
using LittleCity.Ads.Crosspromo.AdsView;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Ads.Ovra.Loader;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Platform;
using LittleCity.Framework.Prefs;
using LittleCity.Localization;

namespace LittleCity.Ads.Crosspromo.Icons;

/// <summary>
/// The big-icon gift popup: once the game has set the flag "CROSSPROMO_BIG_ICON_AVAILABLE" (kept for good), shows the
/// promoted app's big icon as a gift card on the promotion canvas while the banner waits.
/// </summary>
/// <remarks>Main thread only.</remarks>
public sealed class BigIconController
{
    public const string BigIconAvailablePrefs = "CROSSPROMO_BIG_ICON_AVAILABLE";

    [Inject]
    private ILocalizationController _localizationController = null!;

    [Inject]
    private AdvertismentBannerController _bannerController = null!;

    [Inject]
    private CrosspromoController _crosspromoController = null!;

    [Inject]
    private CrosspromoLoadManager _crosspromoLoadManager = null!;

    [Inject]
    private CrosspromoAdsViewController _adsViewController = null!;

    [Inject(Optional = true)]
    private CrosspromoIconDebugSettings? _debug = null;

    private SerializedPrefsBool _available = null!;

    public bool Available => _available.Value;

    public void SetAvailable(bool state) => _available.Value = state;

    /// <summary>Shows the gift popup when the flag is set and the big icon is available with its picture and record; returns whether it showed.</summary>
    public bool TryToShow(Action? hideCallback)
    {
        if (!_available.Value && _debug?.IgnoreAppRules != true) return false;
        var icons = _crosspromoController.Icon;
        if (!icons.IsAvailable(CrosspromoIconType.Big)) return false;
        var bundleId = icons.CurrentAppBundleId;
        if (_crosspromoLoadManager.LoadSprite(LoadPaths.GetCrosspromoIconCachePath(bundleId, CrosspromoIconType.Big)) is not { } sprite) return false;
        if (_crosspromoLoadManager.GetAppInfo(bundleId) is not { } record) return false;
        var description = ((ILocalizedRecord<AppLocalization>?)record.AppLocalizationData)?.GetEntry(_localizationController.CurrentRawLanguageCode)?.IconDesciption ?? "";
        _bannerController.BannerPause.Pause(this);
        icons.Show(CrosspromoIconType.Big);
        _adsViewController.IconGroupView.Show(sprite, description, () => icons.Click(CrosspromoIconType.Big), () =>
        {
            _bannerController.BannerPause.Resume(this);
            hideCallback?.Invoke();
        });
        return true;
    }

    [Inject]
    private void Construct(PreferencesStore preferences) => _available = new SerializedPrefsBool(BigIconAvailablePrefs, false, preferences);
}
