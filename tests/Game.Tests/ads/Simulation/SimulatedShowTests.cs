/*
 * Follows an ad from show to close for each network over the simulated SDK. A test builds a
 * fixture from a scenario and a mediation file, advances time until the zones have loaded, and
 * empties the list of heard events. It then shows the ad and acts as the user on the card or
 * banner. TakeHeard returns the events since its last call, so each check covers just the step
 * before it. Callbacks need a frame to reach the facade, hence the Step after each action.
 */
using LittleCity.Ads;
using LittleCity.Ads.Mediation;
using LittleCity.Ads.Mediation.Simulation;
using static LittleCity.Ads.Mediation.MediationNetwork;

namespace LittleCity.Game.Tests.Ads.Simulation;

/// <summary>Shows of each network over the simulated SDK: the card, the user's taps and what reaches the facade.</summary>
public sealed class SimulatedShowTests
{
    // Only IronSource's interstitial reports a click (the other two SDKs report no click).
    [Theory]
    [InlineData(AdMob, false)]
    [InlineData(UnityAds, false)]
    [InlineData(IronSource, true)]
    public void An_interstitial_shows_its_card_silences_the_game_reports_a_click_where_its_network_does_and_closes(MediationNetwork network,
        bool reportsClicks)
    {
        using var ads = new SimulationFixture().Build(SimulationFixture.InterstitialFile(network, "z"));
        // The default load delay is 0.5 seconds, so the zone is filled by now.
        ads.Advance(1);
        ads.TakeHeard();

        ads.Ads.Show(AdType.Interstitial, "emptyTag");
        var card = ads.Card();
        Assert.Equal((network, AdType.Interstitial, "z"), (card.Network, card.AdType, card.ZoneId));
        ads.Step();
        Assert.Equal([$"showed {network}<z> Interstitial emptyTag"], ads.TakeHeard());
        Assert.Equal(0f, ads.Volume);
        // Showing uses up the loaded ad, so the zone is empty while its card is still on screen.
        Assert.False(ads.Interstitials[0].IsLoaded);

        card.Click();
        ads.Step();
        // For the networks without click reports the list must be empty, not merely lack a click.
        Assert.Equal(reportsClicks ? [$"clicked {network}<z> Interstitial"] : [], ads.TakeHeard());

        card.Close();
        ads.Step();
        Assert.Equal([$"closed {network}<z> Interstitial"], ads.TakeHeard());
        Assert.Equal(1f, ads.Volume);
        Assert.Null(ads.Network.Fullscreen);
        // Closing does not refill the zone at once; a new load has to be answered first.
        Assert.False(ads.Ads.IsAvailable(AdType.Interstitial));
    }

    // IronSource reports the failed show and hands the show to the next loaded zone; AdMob's interstitial reports
    // nothing; UnityAds finishes the placement as failed, which its zones report as a close.
    [Theory]
    [InlineData(IronSource, new[] { "failed show IronSource<a> Interstitial", "showed IronSource<b> Interstitial t" })]
    [InlineData(AdMob, new string[0])]
    [InlineData(UnityAds, new[] { "closed UnityAds<a> Interstitial" })]
    public void A_failed_show_reaches_the_facade_as_its_network_reports_it(MediationNetwork network, string[] heard)
    {
        // Only "a" is set to fail; "b" is not listed and takes the default, so it can step in
        // where the network passes the show on.
        using var ads = new SimulationFixture(SimulationFixture.Scenario(("a", new AdZoneScenario { Show = AdShowOutcome.Fail })))
            .Build(SimulationFixture.InterstitialFile(network, "a", "b"));
        ads.Advance(2);
        ads.TakeHeard();
        // Both zones must hold an ad, otherwise a missing second card could be due to a missing
        // fill instead of the network's behaviour.
        Assert.True(ads.Interstitials.All(z => z.IsLoaded));

        ads.Ads.Show(AdType.Interstitial, "t");
        ads.Step(3);

        Assert.Equal(heard, ads.TakeHeard());
        // Only IronSource ends with a card, that of "b", and so with the sound off; for the others
        // no card is left and the volume is 1.
        Assert.Equal(network == IronSource ? "b" : null, ads.Network.Fullscreen?.ZoneId);
        Assert.Equal(network == IronSource ? 0f : 1f, ads.Volume);
    }

    /// <summary>
    /// The countdown is 5 seconds. With Watch, closing after 6 earns the reward and after 2 or 1.5
    /// does not; Skipped refuses it even after 6, and Earned grants it after only 1.5.
    /// </summary>
    [Theory]
    [InlineData(AdMob, AdRewardOutcome.Watch, 6.0, true)]
    [InlineData(AdMob, AdRewardOutcome.Watch, 2.0, false)]
    [InlineData(UnityAds, AdRewardOutcome.Watch, 6.0, true)]
    [InlineData(UnityAds, AdRewardOutcome.Skipped, 6.0, false)]
    [InlineData(IronSource, AdRewardOutcome.Earned, 1.5, true)]
    [InlineData(IronSource, AdRewardOutcome.Watch, 1.5, false)]
    public void A_rewarded_ad_earns_its_reward_when_watched_for_its_countdown_or_as_the_scenario_says_and_then_closes(MediationNetwork network,
        AdRewardOutcome reward, double watched, bool earned)
    {
        // UnityAds's show names no ad type: the scenario tells the simulation that placement "r" is rewarded.
        using var ads = new SimulationFixture(SimulationFixture.Scenario(("r", new AdZoneScenario { Reward = reward, RewardSeconds = 5, Rewarded = true })))
            .Build(SimulationFixture.InterstitialFile(network, "i"));
        // The built file holds only an interstitial, so the rewarded zone is added separately and
        // loaded by hand.
        var rewarded = ads.Reward((network, "r"));
        rewarded.Load(true);
        ads.Advance(1);
        Assert.True(rewarded.IsAvailable());
        ads.TakeHeard();

        rewarded.Show("tag");
        var card = ads.Card();
        Assert.Equal(AdType.Rewarded, card.AdType);
        ads.Advance(watched);
        card.Close();
        ads.Step();

        var heard = ads.TakeHeard();
        // The event ends in an empty tag although Show was given "tag": rewarded shows do not pass
        // it on to the facade here.
        Assert.Equal($"showed {network}<r> Rewarded ", heard[0]);
        // The order matters as well: the reward has to be heard before the close.
        Assert.Equal(earned ? [$"reward {network}<r> ", $"closed {network}<r> Rewarded"] : [$"closed {network}<r> Rewarded"], heard.Skip(1));
    }

    /// <summary>
    /// A phone window gets a 320 x 50 banner, a larger one 728 x 90.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_banner_comes_up_at_the_bottom_by_the_window_class_and_an_AdMob_banner_reports_its_tap(bool phone)
    {
        using var ads = new SimulationFixture(phone: phone).Build(SimulationFixture.File((AdType.Banner, [(AdMob, "b")])));
        ads.Advance(1);
        ads.TakeHeard();
        Assert.True(ads.Controller.MediationBanner!.IsAvailable());

        ads.App.App.Resolve<IAdBehavior>()!.Show(AdType.Banner, "");
        ads.Step(2);
        Assert.Equal(["showed AdMob<b> Banner "], ads.TakeHeard());
        var banner = ads.Network.Banner!;
        Assert.Equal(phone ? new System.Numerics.Vector2(320, 50) : new System.Numerics.Vector2(728, 90), banner.BannerSize);
        Assert.Equal(1f, ads.Volume);

        banner.Click();
        ads.Step();
        // The "closed" event after a tap does not remove the banner; the same object is still
        // there to be paused and resumed below.
        Assert.Equal(["clicked AdMob<b> Banner", "closed AdMob<b> Banner"], ads.TakeHeard());
        Assert.Equal(1f, ads.Volume);

        // A pause only switches the banner's visibility, so it comes back without a new load,
        // while Hide removes it and destroys the SDK's ad, counted once.
        ads.App.App.Resolve<IAdBehavior>()!.SetBannerPause(true);
        Assert.False(banner.Visible);
        ads.App.App.Resolve<IAdBehavior>()!.SetBannerPause(false);
        Assert.True(banner.Visible);
        ads.App.App.Resolve<IAdBehavior>()!.Hide(AdType.Banner);
        Assert.Null(ads.Network.Banner);
        Assert.Equal(1, ads.App.App.Resolve<SimulatedAdMobSdk>()!.Destroyed);
    }
}
