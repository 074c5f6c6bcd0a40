/*
 * Offers a back-fill rewarded video under a stricter loaded check than its base class, and plays
 * it through the controller's shared presenter.
 */
using LittleCity.Ads.Crosspromo.Ads;
using LittleCity.Ads.Mediation;

namespace LittleCity.Ads.Crosspromo.BackFill;

/// <summary>Loaded only when a promoted app's big icon and rewarded video are both cached.</summary>
public sealed class BackFillRewarded : AbstractBackFillAd
{
    public override AdType AdType => AdType.Rewarded;

    public override bool IsLoadedApp(string? bundleId, string? languageCode) =>
        CrosspromoFiles.IsRewardedLoaded(_crosspromoLoadManager, bundleId, languageCode);

    /// <summary>
    /// False until the first refresh gives an entry. One cached app, main or other, is enough, and
    /// a missing list counts as empty.
    /// </summary>
    public override bool IsLoaded() =>
        base.IsLoaded() && _localizationData is { } entry
        && (IsLoadedApp(entry.MainApp, entry.LanguageCode) || (entry.OtherApps ?? []).Exists(id => IsLoadedApp(id, entry.LanguageCode)));

    public override bool Show(string? bundleId) => _crosspromoController.Rewarded.Show(MediationNetwork.CrosspromoBackFill, bundleId);
}
