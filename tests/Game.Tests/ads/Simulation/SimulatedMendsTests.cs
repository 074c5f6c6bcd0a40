using LittleCity.Ads;
using LittleCity.Ads.Mediation;
using LittleCity.Ads.Mediation.Adapters.AdMob;
using LittleCity.Ads.Mediation.Adapters.IronSource;
using LittleCity.Ads.Mediation.Adapters.UnityAds;
using LittleCity.Ads.Mediation.Simulation;
using static LittleCity.Ads.Mediation.MediationNetwork;

namespace LittleCity.Game.Tests.Ads.Simulation;

/// <summary>Three faults of the network adapters, mended, over the simulated SDK.</summary>
public sealed class SimulatedMendsTests
{
    [Fact]
    public void IronSource_reward_zones_take_only_the_events_of_their_own_instance_id_not_of_ids_that_contain_it()
    {
        using var ads = new SimulationFixture().Build(SimulationFixture.InterstitialFile(IronSource, "i"));
        var rewarded = ads.Reward((IronSource, "1"), (IronSource, "12"));
        var (one, twelve) = ((IronSourceRewardZone)rewarded.Zones[0], (IronSourceRewardZone)rewarded.Zones[1]);
        var oneHeard = 0;
        one.OnLoad += () => oneHeard++;
        ads.Advance(1);
        ads.TakeHeard();

        twelve.Load();
        ads.Advance(1);
        Assert.Equal(["loaded IronSource<12> Rewarded"], ads.TakeHeard());
        Assert.Equal(0, oneHeard);
        Assert.False(one.IsLoaded);
        Assert.True(twelve.IsLoaded);
        Assert.False(one.Mine("12"));
        Assert.True(twelve.Mine("12"));

        rewarded.Show("");
        ads.Card().Close();
        ads.Step(2);
        Assert.Equal(["showed IronSource<12> Rewarded ", "closed IronSource<12> Rewarded"], ads.TakeHeard());
    }

    // The zone used to stay loaded for the rest of the run after its hide had destroyed the SDK's banner. Now the zone
    // is empty once hidden, so the rotation no longer shows it; the SDK's banner loads once per run, so it stays empty.
    // A show of the placement that still reaches the simulated SDK (the pause's resume of a destroyed banner) shows
    // nothing and logs that the banner needs a new load.
    [Fact]
    public void A_hidden_UnityAds_banner_is_no_longer_loaded_and_a_show_of_its_placement_shows_nothing()
    {
        using var ads = new SimulationFixture().Build(SimulationFixture.File((AdType.Banner, [(UnityAds, "ub")])));
        var zone = (UnityAdsBannerZone)ads.Banners[0];
        var behaviour = ads.App.App.Resolve<IAdBehavior>()!;
        ads.Advance(1);
        Assert.True(zone.IsLoaded);
        behaviour.Show(AdType.Banner, "");
        Assert.Equal("ub", ads.Network.Banner?.ZoneId);

        behaviour.Hide(AdType.Banner);
        Assert.Null(ads.Network.Banner);
        Assert.False(zone.IsLoaded);
        Assert.False(ads.Controller.MediationBanner!.IsAvailable());

        behaviour.Show(AdType.Banner, "");
        zone.Show(() => { });
        zone.Pause(false);
        Assert.Null(ads.Network.Banner);
        Assert.Contains("Simulated UnityAds banner show 'ub': no banner loaded (a destroyed banner needs a new load), nothing shown", ads.AdsLog);

        ads.Controller.MediationBanner.Load(true);
        ads.Advance(Consts.BannerTimeout + 1);
        Assert.False(zone.IsLoaded);
        Assert.Single(ads.Network.Requests, r => r.StartsWith("UnityAds banner load 'ub'", StringComparison.Ordinal));
    }

    [Fact]
    public void An_AdMob_rewarded_load_destroys_the_older_ad_and_a_show_without_a_loaded_ad_asks_the_sdk_nothing()
    {
        using var ads = new SimulationFixture(SimulationFixture.Scenario(("r", new AdZoneScenario { LoadDelay = 2 })))
            .Build(SimulationFixture.InterstitialFile(AdMob, "i"));
        var sdk = ads.App.App.Resolve<SimulatedAdMobSdk>()!;
        var rewarded = ads.Reward((AdMob, "r"));
        var zone = (AdMobRewardZone)rewarded.Zones[0];
        ads.Advance(1);
        ads.TakeHeard();

        zone.Load();
        ads.Advance(1);
        zone.Load();
        Assert.Equal(1, sdk.Destroyed);
        ads.Advance(1.5);
        // The older ad's answer came to a destroyed ad: it reached no one.
        Assert.Empty(ads.TakeHeard());
        Assert.False(zone.IsLoaded);

        var failed = 0;
        rewarded.Show("tag");
        zone.Show("tag", () => failed++);
        ads.Step(3);
        Assert.Empty(ads.TakeHeard());
        Assert.Equal(0, failed);
        Assert.DoesNotContain(ads.Network.Requests, r => r.Contains("Rewarded show"));
        Assert.Null(ads.Network.Fullscreen);

        ads.Advance(1);
        Assert.Equal(["loaded AdMob<r> Rewarded"], ads.TakeHeard());
        rewarded.Show("tag");
        Assert.Equal("r", ads.Card().ZoneId);
    }
}
