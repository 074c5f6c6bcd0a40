/*
 * Checks the debug tools' controller, which lists the built zones, shows a chosen one and can hold
 * the waterfalls. It works on the same zones and banner rotation as the game, so the tests read
 * its effects from the scripted zones, the rotation controller and the log. Tests that show a zone
 * through the suite call Init first.
 */
using LittleCity.Ads;
using LittleCity.Ads.Additional;
using LittleCity.Ads.Mediation;
using LittleCity.Ads.Mediation.Zones;

namespace LittleCity.Game.Tests.Ads.Mediation;

/// <summary>The debug tools' door into the mediation, over scripted networks.</summary>
public sealed class MediationTestSuiteControllerTests
{
    private static IMediationTestSuiteController Suite(MediationFixture ads) => ads.App.App.Resolve<IMediationTestSuiteController>()!;

    /// <summary>
    /// Starts from a running rotation with the first banner on screen and the second loaded. Both
    /// interstitials are left unanswered, so a test can decide how their waterfall goes on.
    /// </summary>
    private static MediationFixture BannersLoaded(out AdvertismentBannerController rotation)
    {
        var ads = new MediationFixture().Build(MediationFixture.File(
            (AdType.Interstitial, [(MediationNetwork.AdMob, "i1"), (MediationNetwork.UnityAds, "i2")]),
            (AdType.Banner, [(MediationNetwork.AdMob, "b1"), (MediationNetwork.UnityAds, "b2")])));
        foreach (var zone in ads.Banners)
        {
            zone.Answer(true);
            ads.Step();
        }
        rotation = ads.App.App.Resolve<AdvertismentBannerController>()!;
        rotation.Show();
        ads.Step();
        return ads;
    }

    [Fact]
    public void Before_the_mediation_is_built_no_zones_and_after_it_the_banner_list_then_the_interstitial_list_whatever_the_file_order()
    {
        using var ads = new MediationFixture();
        // Asking too early gives an empty result instead of failing, and Init can be called again
        // once the mediation exists.
        Assert.Empty(Suite(ads).Init());

        ads.Build(MediationFixture.File(
            (AdType.Interstitial, [(MediationNetwork.AdMob, "i1")]),
            (AdType.Banner, [(MediationNetwork.UnityAds, "b1"), (MediationNetwork.AdMob, "b2")])));
        var zones = Suite(ads).Init();

        // The file lists interstitials first, yet the banner key leads. Within a type the zones
        // keep the file's order, and the interstitial list is the controller's own object, so
        // changes to it show through.
        Assert.Equal([AdType.Banner, AdType.Interstitial], zones.Keys);
        Assert.Equal(["b1", "b2"], zones[AdType.Banner].Select(z => z.ZoneData.ZoneId));
        Assert.Same(ads.Controller.MediationInterstitial!.Zones, zones[AdType.Interstitial]);
    }

    [Fact]
    public void Showing_the_banner_on_screen_hides_it_showing_another_swaps_them_and_either_way_the_rotation_stops()
    {
        using var ads = BannersLoaded(out var rotation);
        var (b1, b2) = (ads.Banners[0], ads.Banners[1]);
        Assert.True(b1.OnScreen);
        var suite = Suite(ads);
        suite.Init();

        suite.Show(AdType.Banner, b2);
        Assert.False(b1.OnScreen);
        Assert.True(b2.OnScreen);
        Assert.True(suite.IsThisCurrentBanner(b2));
        Assert.False(rotation.RotationEnabled);

        // The first Show has already stopped the rotation. It is switched on again so that the
        // last assertion proves the hiding path stops it too.
        rotation.SetRotationState(true);
        suite.Show(AdType.Banner, b2);
        Assert.False(b2.OnScreen);
        Assert.Null(ads.Controller.MediationBanner!.ShowedBannerZone);
        Assert.False(suite.IsThisCurrentBanner(b2));
        // The second Show call took b2 down, so it must not be recorded as another show.
        Assert.Single(b2.Shows);
        Assert.False(rotation.RotationEnabled);
    }

    [Fact]
    public void An_interstitial_that_fails_to_show_hands_the_empty_tag_to_the_next_loaded_zone()
    {
        using var ads = BannersLoaded(out _);
        var (i1, i2) = (ads.Interstitials[0], ads.Interstitials[1]);
        i1.Answer(true);
        ads.Step();
        i2.Answer(true);
        ads.Step();
        // Only i1 was chosen, but i2 is loaded as well, so the failure moves on to it as in a
        // normal show.
        i1.FailShows = true;
        var suite = Suite(ads);
        suite.Init();

        suite.Show(AdType.Interstitial, i1);

        Assert.Equal([""], i1.Shows);
        Assert.Equal([""], i2.Shows);
    }

    [Fact]
    public void The_switch_holds_a_running_waterfall_and_a_cache_handler_added_after_start_is_not_relayed()
    {
        using var ads = BannersLoaded(out _);
        var suite = Suite(ads);
        var lateCalls = 0;
        // The mediation is already running when this handler is added. The pass further down is
        // logged but does not reach it, so a tool has to subscribe earlier to hear passes.
        suite.OnCache += () => lateCalls++;

        suite.SetWaterfallState(false);
        Assert.False(suite.WaterfallState);
        // A failed load would normally send the waterfall on to i2. With the switch off it stops
        // there, and i2 is still not asked after three frames.
        ads.Interstitials[0].Answer(false);
        ads.Step(3);
        Assert.Equal(0, ads.Interstitials[1].Loads);

        var passes = ads.AdsLog.Count(l => l == "Mediation: Caching ads");
        // The caching loop does not depend on the switch: its next pass is logged while the
        // waterfall is held.
        ads.Advance(suite.CacheRepeateTime + 0.1);
        Assert.Equal(passes + 1, ads.AdsLog.Count(l => l == "Mediation: Caching ads"));
        Assert.Equal(0, lateCalls);
        suite.SetWaterfallState(true);
        // The held waterfall picks up where it stopped, and i2 is asked within two frames without
        // waiting for another pass.
        ads.Step(2);
        Assert.Equal(1, ads.Interstitials[1].Loads);
    }

    [Fact]
    public void Without_a_banner_ads_object_no_zone_is_the_current_banner_and_a_banner_show_does_nothing()
    {
        using var ads = new MediationFixture().Build(MediationFixture.Interstitial("i1"));
        var suite = Suite(ads);
        IAdsZone zone = ads.Interstitials[0];
        suite.Init();

        // An interstitial zone is passed under the banner type, so any show that slipped through
        // would be recorded in its list.
        suite.Show(AdType.Banner, zone);

        Assert.False(suite.IsThisCurrentBanner(zone));
        Assert.Empty(ads.Interstitials[0].Shows);
    }
}
