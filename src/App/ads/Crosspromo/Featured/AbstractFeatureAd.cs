using LittleCity.Ads.Crosspromo.Ads;
using LittleCity.Ads.Mediation;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;
using LittleCity.Engine.Time;

namespace LittleCity.Ads.Crosspromo.Featured;

/// <summary>
/// A featured promo ad: the one app of the featured file, under that file's show rules for this ad type
/// (<see cref="AdsShowingCounters"/> of kind "FEATURED"); a special link, when set, replaces the store page.
/// </summary>
public abstract class AbstractFeatureAd : AbstractCrosspromoAd
{
    public const string CrosspromoType = "FEATURED";

    [Inject]
    private PreferencesStore _preferences = null!;

    [Inject]
    private IWallClock _wallClock = null!;

    [Inject]
    private EngineLog _featuredLog = null!;

    protected FeaturedLocalizationData? _localizationData;
    protected AdTypeSettingsData? _adTypeSettings;
    protected AdsShowingCounters? _counters;

    public override MediationNetwork MediationNetwork => MediationNetwork.CrosspromoFeatured;

    public AdsShowingCounters? Counters => _counters;

    public void Refresh(FeaturedLocalizationData entry)
    {
        _localizationData = entry;
        _adTypeSettings = entry.AdTypeSettings?.Find(s => s != null && s.AdType == AdType);
        if (_adTypeSettings != null)
            _counters = new AdsShowingCounters(entry.BundleId, _localizationController.CurrentRawLanguageCode, CrosspromoType, _adTypeSettings,
                _preferences, _wallClock, _featuredLog);
    }

    public override bool IsLoaded() =>
        _ovraDataHolder.AppInfoData?.MediationModulesStatuses?.CrosspromoFeatured == true
        && _localizationData is { Enabled: true, BundleId: { Length: > 0 } bundleId } entry
        && entry.ShowInApps?.Contains(_ovraDataHolder.BundleId, StringComparer.Ordinal) == true
        && IsLoadedApp(bundleId, entry.LanguageCode)
        && _counters?.IsAvailable() == true;

    /// <summary>Counts the show when it is asked for, then shows the featured app.</summary>
    public override bool Show()
    {
        if (_localizationData == null) return false;
        _counters?.Show();
        return Show(_localizationData.BundleId);
    }

    protected override void ClickHandler(AdType adType, MediationNetwork mediationNetwork)
    {
        _counters?.Click();
        if (string.IsNullOrEmpty(_adTypeSettings?.SpecialLink)) base.ClickHandler(adType, mediationNetwork);
        else Transition(_adTypeSettings.SpecialLink);
    }
}
