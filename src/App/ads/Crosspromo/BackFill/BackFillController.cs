/*
 * Keeps the three back-fill ads on one localized entry, so they promote from the same list of
 * apps.
 */
using LittleCity.Ads.Crosspromo.Ads;
using LittleCity.Ads.Mediation;
using LittleCity.Ads.Ovra.Data;

namespace LittleCity.Ads.Crosspromo.BackFill;

/// <summary>The back-fill network's three promo ads.</summary>
public sealed class BackFillController(BackFillBanner banner, BackFillInterstitial interstitial, BackFillRewarded rewarded) : AbstractCrosspromoController
{
    public BackFillBanner Banner { get; } = banner;

    public BackFillInterstitial Interstitial { get; } = interstitial;

    public BackFillRewarded Rewarded { get; } = rewarded;

    protected override MediationNetwork _mediationNetwork => MediationNetwork.CrosspromoBackFill;

    /// <summary>Gives each ad the file's entry for <paramref name="languageCode"/>, else its default one.</summary>
    public void Refresh(BackFillData backFillData, string? languageCode)
    {
        // With no entry found, the ads keep the one they had. Each refresh builds a new pick
        // order, but its counters persist per ad type, so the turns carry on where they stood.
        if (((ILocalizedRecord<BackFillLocalizationData>)backFillData).GetEntry(languageCode) is not { } entry) return;
        Banner.Refresh(entry);
        Interstitial.Refresh(entry);
        Rewarded.Refresh(entry);
    }
}
