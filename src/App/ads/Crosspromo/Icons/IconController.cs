/*
 * Routes each request for a promo icon to the ad of that kind, with all three fed from one
 * localized entry. Refresh must deliver an entry before any icon can be available.
 */
using LittleCity.Ads.Ovra.Data;

namespace LittleCity.Ads.Crosspromo.Icons;

/// <summary>The three kinds of promo icon of the icon file's app.</summary>
public sealed class IconController
{
    private readonly Dictionary<CrosspromoIconType, IconAd> _iconAds = new();
    private IconLocalizationData? _localizationData;

    public IconController(IconAd small, IconAd big, IconAd winPopup)
    {
        _iconAds[CrosspromoIconType.Small] = small;
        _iconAds[CrosspromoIconType.Big] = big;
        _iconAds[CrosspromoIconType.WinPopup] = winPopup;
    }

    /// <summary>The promoted app; empty before the icon file arrived.</summary>
    public string CurrentAppBundleId => _localizationData?.BundleId ?? "";

    public IconAd? this[CrosspromoIconType type] => _iconAds.GetValueOrDefault(type);

    public void Refresh(IconData iconData, string? languageCode)
    {
        _localizationData = ((ILocalizedRecord<IconLocalizationData>)iconData).GetEntry(languageCode);
        if (_localizationData == null) return;
        // Each ad picks its own type's settings from the shared entry and builds its counters from
        // them.
        foreach (var ad in _iconAds.Values) ad.Refresh(_localizationData);
    }

    /// <summary>
    /// The check also stores the app's record in the ad, where Click finds the store link.
    /// </summary>
    public bool IsAvailable(CrosspromoIconType type) => this[type]?.IsAvailable() == true;

    public void Show(CrosspromoIconType type) => this[type]?.Show();

    public void Click(CrosspromoIconType type) => this[type]?.Click();

    /// <summary>
    /// Gives an empty string instead of null when the kind has no ad or the ad has no path.
    /// </summary>
    public string? GetUrl(AppInfoData appInfoData, CrosspromoIconType type) => this[type]?.GetUrl(appInfoData) ?? "";
}
