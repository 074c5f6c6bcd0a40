using LittleCity.Ads;
using LittleCity.Ads.Mediation;
using LittleCity.Ads.Mediation.Simulation;
using static LittleCity.Ads.Mediation.MediationNetwork;

namespace LittleCity.Game.Tests.Ads.Simulation;

/// <summary>Loads of each network over the simulated SDK, as the waterfall asks for them: what reaches the facade, when, and on which thread.</summary>
public sealed class SimulatedLoadTests
{
    [Theory]
    [InlineData(AdMob)]
    [InlineData(UnityAds)]
    [InlineData(IronSource)]
    public void A_fill_comes_after_its_delay_on_the_sdk_worker_thread_and_reaches_the_facade_on_the_main_thread(MediationNetwork network)
    {
        using var ads = new SimulationFixture(SimulationFixture.Scenario(("z", new AdZoneScenario { LoadDelay = 1.5 })))
            .Build(SimulationFixture.InterstitialFile(network, "z"));
        var zone = ads.Interstitials[0];
        int? answeredOn = null;
        zone.OnLoad += () => answeredOn = Environment.CurrentManagedThreadId;

        ads.Advance(1.4);
        Assert.Empty(ads.TakeHeard());
        Assert.False(ads.Ads.IsAvailable(AdType.Interstitial));
        ads.Advance(0.2);

        Assert.Equal([$"loaded {network}<z> Interstitial"], ads.TakeHeard());
        Assert.True(ads.Ads.IsAvailable(AdType.Interstitial));
        Assert.Equal(ads.Scheduler.LastCallbackThreadId, answeredOn);
        Assert.NotEqual(Environment.CurrentManagedThreadId, answeredOn);
        Assert.Contains($"{network}<z> on loaded: Interstitial", ads.AdsLog);
    }

    // A failure reaches the facade where the network reports it; the waterfall moves on at once then, else after its
    // 10 s time-out (UnityAds's error names no placement, so its failures are never reported).
    [Theory]
    [InlineData(AdMob, AdLoadOutcome.Fail, "failed AdMob<z> Interstitial", true)]
    [InlineData(IronSource, AdLoadOutcome.Fail, "failed IronSource<z> Interstitial", true)]
    [InlineData(UnityAds, AdLoadOutcome.Fail, null, false)]
    [InlineData(AdMob, AdLoadOutcome.NoAnswer, null, false)]
    [InlineData(UnityAds, AdLoadOutcome.NoAnswer, null, false)]
    [InlineData(IronSource, AdLoadOutcome.NoAnswer, null, false)]
    public void A_failure_or_no_answer_moves_the_waterfall_on_at_once_when_reported_else_after_the_time_out(MediationNetwork network,
        AdLoadOutcome outcome, string? heard, bool movesOnAtOnce)
    {
        using var ads = new SimulationFixture(SimulationFixture.Scenario(("z", new AdZoneScenario { Load = outcome, FailMessage = "Out of ads" })))
            .Build(SimulationFixture.File((AdType.Interstitial, [(network, "z"), (AdMob, "next")])));

        ads.Advance(0.75);
        Assert.Equal(heard is null ? [] : [heard], ads.TakeHeard());
        Assert.Equal(movesOnAtOnce, ads.Network.Requests.Any(r => r.Contains("'next'")));
        if (heard != null) Assert.Contains($"{network}<z> on failed load: Interstitial with error: Out of ads", ads.AdsLog);

        ads.Advance(Consts.InterstitialTimeout);
        Assert.Contains(ads.Network.Requests, r => r.Contains("'next'"));
        Assert.Contains("loaded AdMob<next> Interstitial", ads.TakeHeard());
    }

    [Theory]
    [InlineData(AdMob)]
    [InlineData(UnityAds)]
    [InlineData(IronSource)]
    public void A_load_asked_before_the_sdk_started_is_served_after_the_start_and_the_zones_start_delay(MediationNetwork network)
    {
        using var ads = new SimulationFixture(SimulationFixture.Scenario(("z", new AdZoneScenario { StartDelay = 2, LoadDelay = 0.5 })));
        ads.Holder.SetMediationData(SimulationFixture.InterstitialFile(network, "z"));
        ads.App.App.Resolve<LittleCity.Services.About.COPPA>()!.SetAge(7);
        // The caching loop's first pass asked for the zone inside the build, a frame before the adapter started its SDK.
        Assert.Contains(ads.Network.Requests, r => r.StartsWith($"{network} ", StringComparison.Ordinal) && r.Contains("'z'"));
        Assert.False(ads.Network.IsStarted(network));
        ads.Step();
        Assert.True(ads.Network.IsStarted(network));

        ads.Advance(2.4);
        Assert.Empty(ads.TakeHeard());
        ads.Advance(0.2);
        Assert.Equal([$"loaded {network}<z> Interstitial"], ads.TakeHeard());
    }

    [Fact]
    public void A_zone_whose_network_never_starts_is_never_answered_and_costs_each_run_its_time_out()
    {
        using var ads = new SimulationFixture(SimulationFixture.Scenario(("z", new AdZoneScenario { NeverStarted = true })))
            .Build(SimulationFixture.File((AdType.Interstitial, [(IronSource, "z"), (AdMob, "next")])));

        ads.Advance(9.9);
        Assert.Empty(ads.TakeHeard());
        ads.Advance(0.7);
        Assert.Equal(["loaded AdMob<next> Interstitial"], ads.TakeHeard());
        ads.Advance(60);
        Assert.DoesNotContain(ads.TakeHeard(), h => h.Contains("IronSource<z>"));
    }

    // The waterfall gave up on A after 10 s and asked B, which never answers; A's fill at 15 s reaches the facade (the
    // zone holds an ad now) but not the waterfall: it goes on waiting for B and completes by B's time-out with no count.
    [Theory]
    [InlineData(AdMob)]
    [InlineData(UnityAds)]
    [InlineData(IronSource)]
    public void An_answer_after_the_waterfall_gave_up_is_ignored_by_the_waterfall(MediationNetwork network)
    {
        using var ads = new SimulationFixture(SimulationFixture.Scenario(
                ("a", new AdZoneScenario { Load = AdLoadOutcome.Late, LateDelay = 15 }), ("b", new AdZoneScenario { Load = AdLoadOutcome.NoAnswer })))
            .Build(SimulationFixture.File((AdType.Interstitial, [(network, "a"), (network, "b")])));
        var waterfall = ads.Controller.MediationInterstitial!.Waterfall;
        var (a, b) = (ads.Interstitials[0], ads.Interstitials[1]);

        ads.Advance(10.2);
        Assert.Same(b, waterfall.CurrentZone);
        ads.Advance(5);
        Assert.Equal([$"loaded {network}<a> Interstitial"], ads.TakeHeard());
        Assert.True(a.IsLoaded);
        Assert.True(waterfall.IsStarted);
        Assert.Same(b, waterfall.CurrentZone);
        Assert.Equal(0, waterfall.Counter);

        ads.Advance(5);
        Assert.False(waterfall.IsStarted);
        Assert.Equal(0, waterfall.Counter);
        Assert.Single(ads.AdsLog, l => l == "Waterfall completed: Interstitial");
        Assert.Single(ads.Network.Requests, r => r.Contains("'b'"));
    }

    [Fact]
    public void Every_simulated_request_logs_the_child_directed_flag_its_network_sends()
    {
        // The AdMob interstitial fails, so the waterfall asks all three networks for an interstitial.
        using var ads = new SimulationFixture(SimulationFixture.Scenario(("ai", new AdZoneScenario { Load = AdLoadOutcome.Fail })))
            .Build(SimulationFixture.File(
            (AdType.Banner, [(AdMob, "ab"), (UnityAds, "ub")]),
            (AdType.Interstitial, [(AdMob, "ai"), (UnityAds, "ui"), (IronSource, "ii")])));
        ads.Advance(3);

        // AdMob is sent the child-directed tag only when MediationSettings.IsCoppaUsingForRequests, which is false:
        // AdMob's requests leave it unspecified, whatever the age; the other two networks are sent no such flag.
        Assert.False(MediationSettings.IsCoppaUsingForRequests);
        var loads = ads.Network.Requests.Where(r => r.Contains(" load ")).ToList();
        Assert.Equal(5, loads.Count);
        Assert.All(loads, r => Assert.Contains(" child-directed: ", r));
        Assert.Contains("AdMob Banner load 'ab' child-directed: unspecified", loads);
        Assert.Contains("AdMob Interstitial load 'ai' child-directed: unspecified", loads);
        Assert.Contains("UnityAds banner load 'ub' child-directed: not sent (gdpr consent False)", loads);
        Assert.Contains("UnityAds placement load 'ui' child-directed: not sent (gdpr consent False)", loads);
        Assert.Contains("IronSource Interstitial load 'ii' child-directed: not sent", loads);
        Assert.All(loads, r => Assert.Contains("Simulated " + r, ads.AdsLog));
        Assert.Contains(ads.App.Log.Entries, e => e.Message == "Simulated AdMob Interstitial load 'ai' child-directed: unspecified");
    }
}
