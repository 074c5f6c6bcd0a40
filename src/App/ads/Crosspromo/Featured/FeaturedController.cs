/*
 * Hands the featured file's entry for one language to the banner, interstitial and rewarded ads,
 * each of which applies its own type's settings and show counters to that same app.
 */
using LittleCity.Ads.Crosspromo.Ads;
using LittleCity.Ads.Mediation;
using LittleCity.Ads.Ovra.Data;

namespace LittleCity.Ads.Crosspromo.Featured;

/// <summary>The featured network's three promo ads.</summary>
public sealed class FeaturedController(FeaturedBanner banner, FeaturedInterstitial interstitial, FeaturedRewarded rewarded) : AbstractCrosspromoController
{
    public FeaturedBanner Banner { get; } = banner;

    public FeaturedInterstitial Interstitial { get; } = interstitial;

    public FeaturedRewarded Rewarded { get; } = rewarded;

    protected override MediationNetwork _mediationNetwork => MediationNetwork.CrosspromoFeatured;

    public void Refresh(FeaturedData featuredData, string? languageCode)
    {
        // Without an entry for the language, the three ads keep what an earlier refresh gave them.
        if (((ILocalizedRecord<FeaturedLocalizationData>)featuredData).GetEntry(languageCode) is not { } entry) return;
        Banner.Refresh(entry);
        Interstitial.Refresh(entry);
        Rewarded.Refresh(entry);
    }
}
