/*
 * Checks how a waterfall run walks the zones of one ad type, using scripted zones that answer only
 * when a test calls Answer. Build already leaves the first zone loading, so the tests begin inside
 * a running waterfall. An answer does not ask the next zone by itself: the run moves on in a
 * following Step or Advance, which is why the assertions sit around those calls. The order of
 * zones in the fixture is their priority, and their Loads counts show how far a run came.
 */
using LittleCity.Ads;
using LittleCity.Ads.Mediation;

namespace LittleCity.Game.Tests.Ads.Mediation;

public sealed class MediationWaterfallTests
{
    [Fact]
    public void One_zone_loads_at_a_time_in_priority_order_until_two_are_loaded_and_loaded_zones_further_down_give_up_their_ads()
    {
        using var ads = new MediationFixture().Build(MediationFixture.Interstitial("a", "b", "c", "d", "e"));
        var (a, b, c, d, e) = (ads.Interstitials[0], ads.Interstitials[1], ads.Interstitials[2], ads.Interstitials[3], ads.Interstitials[4]);
        Assert.Equal([1, 0, 0, 0, 0], ads.Interstitials.Select(z => z.Loads));

        a.Answer(true);
        Assert.Equal(0, b.Loads);
        ads.Step();
        Assert.Equal(1, b.Loads);
        b.Answer(false);
        ads.Step();
        c.Answer(true);
        ads.Step();

        // The failed b does not count towards the two: a and c complete the run after three loads,
        // so d and e are not asked.
        Assert.Equal([1, 1, 1, 0, 0], ads.Interstitials.Select(z => z.Loads));
        Assert.False(ads.Controller.MediationInterstitial!.Waterfall.IsStarted);
        Assert.True(ads.Behaviour.IsAvailable(AdType.Interstitial));
        Assert.Equal(["Waterfall started: Interstitial", "Waterfall completed: Interstitial"],
            ads.AdsLog.Where(l => l.StartsWith("Waterfall", StringComparison.Ordinal)));

        // Next run: a and c count without loading, b is tried again; a stray loaded ad below them is given up.
        e.Answer(true);
        ads.Controller.MediationInterstitial.Load(false);
        b.Answer(false);
        ads.Step();
        // Only b gains a load. The already loaded a is the first of the two and c the second, so
        // the run ends above d and e; e is disposed once, while d holds no ad and is left alone.
        Assert.Equal([1, 2, 1, 0, 0], ads.Interstitials.Select(z => z.Loads));
        Assert.Equal(1, e.Disposes);
        Assert.Equal(0, d.Disposes);
        Assert.False(ads.Controller.MediationInterstitial.Waterfall.IsStarted);
    }

    [Fact]
    public void A_second_start_while_running_only_logs_and_an_empty_type_completes_at_once()
    {
        using var ads = new MediationFixture().Build(MediationFixture.File(
            (AdType.Interstitial, [(MediationNetwork.AdMob, "a")]), (AdType.Banner, [])));

        // Zone a has not answered yet, so the run begun by Build is still open and this call must
        // leave its count at 1.
        ads.Controller.MediationInterstitial!.Load(false);

        Assert.Contains("Waterfall not started: Interstitial, already in process", ads.AdsLog);
        Assert.Equal(1, ads.Interstitials[0].Loads);
        Assert.False(ads.Controller.MediationBanner!.Waterfall.IsStarted);
        Assert.False(ads.Behaviour.IsAvailable(AdType.Banner));
        Assert.Contains("Waterfall completed: Banner", ads.AdsLog);
    }

    [Theory]
    [InlineData(AdType.Banner, 5.0)]
    [InlineData(AdType.Interstitial, 10.0)]
    public void A_zone_that_never_answers_costs_one_real_time_timeout_even_with_game_time_stopped(AdType type, double timeout)
    {
        using var ads = new MediationFixture().Build(MediationFixture.File((type, [(MediationNetwork.AdMob, "a"), (MediationNetwork.UnityAds, "b")])));
        var zones = type == AdType.Banner ? ads.Banners.Cast<ScriptedZone>().ToList() : ads.Interstitials;
        ads.App.Runtime.Time.TimeScale = 0;

        // Stops 0.1 s short of the limit and then goes 0.1 s past it: for a banner, 4.9 s must
        // leave b unasked and 5.1 s must give a up.
        ads.Advance(timeout - 0.1);
        Assert.Equal(0, zones[1].Loads);
        ads.Advance(0.2);
        ads.Step();
        Assert.Equal(1, zones[1].Loads);

        // The abandoned zone answers late: the run is not moved on a second time.
        zones[0].Answer(false);
        ads.Step(3);
        Assert.Equal(1, zones[1].Loads);
        Assert.Same(zones[1], (type == AdType.Banner ? ads.Controller.MediationBanner! : (AbstractMediationAds)ads.Controller.MediationInterstitial!).Waterfall.CurrentZone);
    }

    [Fact]
    public void When_an_answer_from_another_thread_races_the_timeout_only_the_first_continues_the_run()
    {
        // Eight zones give seven races, since each round fails one zone and needs another below it
        // to move on to.
        const int zones = 8;
        using var ads = new MediationFixture().Build(MediationFixture.Interstitial(
            Enumerable.Range(0, zones).Select(i => $"z{i}").ToArray()));
        var list = ads.Interstitials;
        var waterfall = ads.Controller.MediationInterstitial!.Waterfall;

        for (var i = 0; i < zones - 1; i++)
        {
            // Brings the zone to within 1/60 s of its time-out, so that the Step below can reach
            // the limit while the other thread is reporting the failure.
            ads.Advance(Consts.InterstitialTimeout - 1.0 / 60);
            var zone = list[i];
            using var go = new ManualResetEventSlim();
            var network = new Thread(() =>
            {
                // Holds the thread until just before the step, so that its start-up time does not
                // decide the race.
                go.Wait();
                zone.Answer(false);
            });
            network.Start();
            go.Set();
            ads.Step();
            Assert.True(network.Join(TimeSpan.FromSeconds(10)), "the network thread never ended");
            ads.Step(2);

            // After round i = 2 the loads must be 1, 1, 1, 1, 0, 0, 0, 0. Had both the answer and
            // the time-out continued the run, zone 4 would have been asked as well; the two extra
            // steps above give such a second move time to show.
            Assert.Equal(Enumerable.Range(0, zones).Select(k => k <= i + 1 ? 1 : 0), list.Select(z => z.Loads));
            Assert.Same(list[i + 1], waterfall.CurrentZone);
        }
    }

    [Fact]
    public void Switched_off_the_run_holds_still_without_firing_each_frame_and_switched_on_it_goes_on_with_its_count()
    {
        using var ads = new MediationFixture().Build(MediationFixture.Interstitial("a", "b", "c"));
        var (a, b, c) = (ads.Interstitials[0], ads.Interstitials[1], ads.Interstitials[2]);
        a.Answer(true);
        // Switched off after a has answered but before the step that would act on it, so the run
        // is caught between two zones.
        ads.Controller.WaterfallState = false;
        ads.Step();
        Assert.Equal(0, b.Loads);

        // Three whole time-outs pass: the pause must neither expire into the next zone nor leave
        // work queued on the dispatcher.
        ads.Advance(3 * Consts.InterstitialTimeout);
        Assert.Equal(0, ads.App.Services.Dispatcher.PendingCount);
        Assert.Equal(0, b.Loads);
        Assert.True(ads.Controller.MediationInterstitial!.Waterfall.IsStarted);

        ads.Controller.WaterfallState = true;
        ads.Step();
        Assert.Equal(1, b.Loads);
        b.Answer(true);
        ads.Step();
        Assert.Equal(0, c.Loads);
        Assert.False(ads.Controller.MediationInterstitial.Waterfall.IsStarted);
        // The load of a from before the pause still counts, so b is the second one and the run
        // ends without c.
        Assert.Equal(2, ads.Controller.MediationInterstitial.Waterfall.Counter);
    }
}
