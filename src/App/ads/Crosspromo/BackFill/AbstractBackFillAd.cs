using LittleCity.Ads.Crosspromo.Ads;
using LittleCity.Ads.Mediation;
using LittleCity.Ads.Ovra;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;

namespace LittleCity.Ads.Crosspromo.BackFill;

/// <summary>
/// A back-fill promo ad: loaded whenever the server enables back-fill for this app; a show walks the pick order to the
/// first app whose files are cached and falls back to the packaged creative.
/// </summary>
public abstract class AbstractBackFillAd : AbstractCrosspromoAd
{
    /// <summary>Most picks one show makes before it takes the last one.</summary>
    public const int MaxPicks = 100;

    [Inject]
    private PreferencesStore _preferences = null!;

    [Inject]
    private EngineLog _backFillLog = null!;

    protected BackFillLocalizationData? _localizationData;
    protected BackFillWaterafall? _backFillWaterfall;

    public override MediationNetwork MediationNetwork => MediationNetwork.CrosspromoBackFill;

    /// <summary>The entry in use; none before the first refresh.</summary>
    public BackFillLocalizationData? LocalizationData => _localizationData;

    public void Refresh(BackFillLocalizationData entry)
    {
        _localizationData = entry;
        _backFillWaterfall = new BackFillWaterafall(_ovraDataHolder.BundleId, entry, AdType, _preferences);
    }

    public override bool IsLoaded() => _ovraDataHolder.AppInfoData?.MediationModulesStatuses?.CrosspromoBackFill == true;

    public override bool Show()
    {
        if (_localizationData == null || _backFillWaterfall == null) return false;
        string? bundleId = null;
        for (var i = 0; i < MaxPicks; i++)
        {
            bundleId = _backFillWaterfall.GetNextApp();
            if (bundleId == null)
            {
                _backFillLog.Warning($"Crosspromo: the back-fill entry for '{OvraPathGuard.Shown(_localizationData.LanguageCode)}' names no app to promote; the packaged {AdType} serves.");
                break;
            }
            if (IsLoadedApp(bundleId, _localizationData.LanguageCode)) break;
        }
        return Show(bundleId);
    }
}
