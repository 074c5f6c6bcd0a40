/*
 * Checks that the manual loader stays passive when ads close and that a load by hand works only
 * for a type the mediation has built. The log's waterfall lines serve as evidence: unchanged lines
 * mean that nothing was loaded.
 */
using LittleCity.Ads;
using LittleCity.Ads.Mediation;

namespace LittleCity.Game.Tests.Ads.Mediation;

/// <summary>The manual loader, which listens to the facade but with every type caching by itself never loads.</summary>
public sealed class MediationManualLoaderTests
{
    private static List<string> WaterfallLines(MediationFixture ads) => ads.AdsLog.Where(l => l.StartsWith("Waterfall", StringComparison.Ordinal)).ToList();

    [Fact]
    public void A_rewarded_ad_closed_without_its_reward_loads_nothing_and_a_load_by_hand_starts_only_a_built_types_waterfall()
    {
        using var ads = new MediationFixture().Build(MediationFixture.Interstitial("i1"));
        var loader = ads.App.App.Resolve<MediationManualLoader>()!;
        ads.Interstitials[0].Answer(true);
        ads.Step(2);
        var lines = WaterfallLines(ads);
        Assert.Equal("Waterfall completed: Interstitial", lines[^1]);

        // The file has no rewarded zone, so the events are raised on the behaviour directly, a
        // close with no reward between.
        ads.Behaviour.Showed("AdMob<r>", AdType.Rewarded);
        ads.Behaviour.Closed("AdMob<r>", AdType.Rewarded);
        ads.Step(2);
        loader.Load(AdType.Rewarded);
        loader.Load(AdType.Banner);
        loader.Load(AdType.Unknown);
        Assert.Equal(lines, WaterfallLines(ads));

        loader.Load(AdType.Interstitial);
        // The zone is still loaded, so the new waterfall ends at once and its start is the last
        // line but one.
        Assert.Equal("Waterfall started: Interstitial", WaterfallLines(ads)[^2]);
    }
}
