/*
 * Checks how the mediation controller turns a mediation file into adapters and zones, and how its
 * caching loop then keeps the zones loaded. Either giving the age or loading a scene starts the
 * build, which happens once; later files, ages and scene loads change nothing. Which adapters
 * exist depends on the file's mode, the third-party switch and the keys, and zones are built only
 * for networks that have one. After that the loop passes at random intervals of game time, and
 * each pass may start waterfalls.
 */
using LittleCity.Ads;
using LittleCity.Ads.Mediation;
using LittleCity.Ads.Ovra;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Framework.Scenes;

namespace LittleCity.Game.Tests.Ads.Mediation;

public sealed class MediationControllerTests
{
    /// <summary>
    /// A file with more than the fixture can build: it has no IronSource banner class, no Kidoz
    /// adapter and no rewarded zone class. Tests use it to see what is left out.
    /// </summary>
    private static readonly (AdType, (MediationNetwork, string)[])[] EveryNetwork =
    [
        (AdType.Interstitial, [(MediationNetwork.AdMob, "i1"), (MediationNetwork.UnityAds, "i2"), (MediationNetwork.IronSource, "i3"),
            (MediationNetwork.CrosspromoBackFill, "i4")]),
        (AdType.Banner, [(MediationNetwork.AdMob, "b1"), (MediationNetwork.IronSource, "b2"), (MediationNetwork.Kidoz, "")]),
        (AdType.Rewarded, [(MediationNetwork.AdMob, "r1")]),
    ];

    [Fact]
    public void The_file_waits_for_the_age_and_the_mediation_is_built_once_for_the_run()
    {
        using var ads = new MediationFixture();
        ads.Build(MediationFixture.File(EveryNetwork));
        var interstitial = ads.Controller.MediationInterstitial;
        var banner = ads.Controller.MediationBanner;
        Assert.Null(ads.Controller.MediationReward);
        // The zone lists exist as soon as Build returns, but the adapters are initiated only in
        // the frames that follow.
        Assert.DoesNotContain(ads.AdsLog, l => l.StartsWith("Adapter initiating", StringComparison.Ordinal));

        ads.Step(2);
        // The back-fill comes first here although the file lists it last among the interstitials,
        // so adapters do not follow the file's order. Zones do, as the interstitial list below
        // shows.
        Assert.Equal(["Adapter initiating: CrosspromoBackFill", "Adapter initiating: AdMob", "Adapter initiating: UnityAds", "Adapter initiating: IronSource"],
            ads.AdsLog.Where(l => l.StartsWith("Adapter initiating", StringComparison.Ordinal)));
        var owner = ads.App.App.Resolve<OvraController>()!.SceneObject;
        Assert.Equal(["ScriptedBackFillAdapter", "ScriptedAdMobAdapter", "ScriptedUnityAdsAdapter", "ScriptedIronSourceAdapter"],
            owner.Children.Select(c => c.Name));

        // Three things that could each trigger a build: a new file, a new age and a scene load.
        // The same zone lists and the same four adapter objects must still be there afterwards.
        ads.Holder.SetMediationData(MediationFixture.Interstitial("other"));
        ads.Coppa.SetAge(9);
        ads.App.LevelChanger.StartLoadLevel(LevelId._010_CityMap, false);
        ads.Step(3);
        Assert.Same(interstitial, ads.Controller.MediationInterstitial);
        Assert.Same(banner, ads.Controller.MediationBanner);
        Assert.Equal(4, owner.Children.Count);
        Assert.Equal(["AdMob<i1>", "UnityAds<i2>", "IronSource<i3>", "CrosspromoBackFill<i4>"],
            interstitial!.Zones.Select(z => ads.Factory.Adapters[z.ZoneData.Network].GetZoneIdString(z.ZoneData)));
        // IronSource carries no banner zone class here: said in red, and the other banner zones are still built.
        Assert.Equal(["b1"], banner!.Zones.Select(z => z.ZoneData.ZoneId));
        Assert.Contains(ads.App.App.Resolve<LittleCity.Services.Debug.IDebugService>()!.GetTags().Single(t => t.Tag == "COMMON").Messages,
            m => m.Message == "IronSource not supported Banner ad type!" && m.Color == LittleCity.Services.Debug.LogColor.Red);
    }

    [Fact]
    public void A_scene_load_builds_the_mediation_without_the_age()
    {
        using var ads = new MediationFixture();
        ads.Holder.SetMediationData(MediationFixture.Interstitial("a"));
        Assert.False(ads.Controller.Initiated);

        // No age is given in this test, so the scene load alone has to start the build, and the
        // first zone has already been asked to load one frame later.
        ads.App.LevelChanger.StartLoadLevel(LevelId._010_CityMap, false);
        ads.Step();

        Assert.True(ads.Controller.Initiated);
        Assert.False(ads.Coppa.AgeExists);
        Assert.Equal(1, ads.Interstitials[0].Loads);
    }

    /// <summary>
    /// The back-fill survives in each row. Another mode or a switched-off module removes all the
    /// other networks, while a blank or null AdMob key removes AdMob alone.
    /// </summary>
    [Theory]
    [InlineData(MediationMode.Quintar, true, "admob-app", "CrosspromoBackFill AdMob UnityAds IronSource")]
    [InlineData(MediationMode.IronSource, true, "admob-app", "CrosspromoBackFill")]
    [InlineData(MediationMode.Quintar, false, "admob-app", "CrosspromoBackFill")]
    [InlineData(MediationMode.Quintar, true, "   ", "CrosspromoBackFill UnityAds IronSource")]
    [InlineData(MediationMode.Quintar, true, null, "CrosspromoBackFill UnityAds IronSource")]
    public void Adapters_are_built_only_where_the_mode_the_module_switch_and_the_keys_allow(
        MediationMode mode, bool thirdPartyAds, string? adMobKey, string built)
    {
        using var ads = new MediationFixture();
        // The switch and the key are changed before Build because the adapters are chosen during
        // it; a later change would not be seen.
        ads.Holder.AppInfoData!.MediationModulesStatuses!.ThirdPartyAds = thirdPartyAds;
        var file = MediationFixture.File(EveryNetwork);
        file.MediationMode = mode;
        file.AdaptersData!.AdMobAdapterData!.AppId = adMobKey;

        ads.Build(file);

        // The joined keys check the order as well as the set, so the expected text has to list the
        // adapters in the order they are built.
        Assert.Equal(built, string.Join(" ", ads.Factory.Adapters.Keys));
        Assert.All(ads.Controller.MediationInterstitial!.Zones, z => Assert.Contains(z.ZoneData.Network.ToString(), built));
    }

    [Fact]
    public void The_caching_loop_passes_every_drawn_30_to_60_game_seconds_and_starts_no_waterfall_while_switched_off()
    {
        using var ads = new MediationFixture();
        var passes = 0;
        // Subscribed before Build because the first pass runs inside it, which is why the count is
        // already 1 on the next check.
        ads.Controller.OnCache += () => passes++;
        ads.Build(MediationFixture.Interstitial("a", "b"));
        Assert.Equal(1, passes);
        ads.Interstitials[0].Answer(true);
        ads.Step();
        ads.Interstitials[1].Answer(true);
        ads.Step();
        // Emptying the first zone gives a later pass something to load. With the waterfalls
        // switched off its load count must stay at 1 all the same.
        ads.Interstitials[0].Dispose();
        ads.Controller.WaterfallState = false;
        ads.App.Runtime.Time.TimeScale = 2;

        var waits = new List<float>();
        var wall = ads.App.Host.Wall;
        for (var pass = 2; pass <= 4; pass++)
        {
            // The value is drawn anew after each pass, so it is read here, before the pass it
            // leads to.
            var wait = ads.Controller.CacheRepeateTime;
            waits.Add(wait);
            Assert.InRange(wait, MediationController.CacheRepeatMin, MediationController.CacheRepeatMax);
            var from = wall.MonotonicSeconds;
            Assert.True(ads.App.Host.RunUntil(() => passes == pass, 4000));
            // Time runs at double speed, so a wait of 40 game seconds takes 20 on the wall clock.
            // The first wait has already run for the two frames stepped above and may end slightly
            // early; the upper margin leaves room for whole frames.
            Assert.InRange(wall.MonotonicSeconds - from, wait / 2 - 0.02, wait / 2 + 0.04);
        }
        Assert.Equal(3, waits.Distinct().Count());
        Assert.Equal(1, ads.Interstitials[0].Loads);
        // One pass from Build and three from the loop: passes go on and are logged even while no
        // waterfall may start.
        Assert.Equal(4, ads.AdsLog.Count(l => l == "Mediation: Caching ads"));

        ads.Controller.WaterfallState = true;
        // Switching back on is followed by one more pass, and that pass loads the emptied zone for
        // the second time.
        ads.Advance(ads.Controller.CacheRepeateTime / 2 + 0.05);
        Assert.Equal(2, ads.Interstitials[0].Loads);
    }
}
