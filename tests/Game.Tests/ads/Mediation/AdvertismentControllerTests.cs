/*
 * Drives the advertisement facade through scripted networks and checks what its listeners, its log
 * and the game's sound make of each answer. A test builds a mediation from a small file, lets a
 * zone answer a load by hand and steps a frame, since a network's event reaches the facade's
 * listeners only when the main loop runs. Zones are indexed in the order the file lists them,
 * which is also the order a show tries them.
 */
using LittleCity.Ads;
using LittleCity.Ads.Additional;
using LittleCity.Ads.Mediation;
using LittleCity.Engine.Audio;
using LittleCity.Engine.Diagnostics;

namespace LittleCity.Game.Tests.Ads.Mediation;

public sealed class AdvertismentControllerTests
{
    [Fact]
    public void A_network_event_from_another_thread_reaches_the_facade_listeners_on_the_main_thread_after_its_log_line()
    {
        using var ads = new MediationFixture().Build(MediationFixture.Interstitial("a", "b"));
        var main = Environment.CurrentManagedThreadId;
        var heard = new List<string>();
        ads.Ads.OnLoaded += (id, type) => heard.Add($"loaded {id} {type} main={Environment.CurrentManagedThreadId == main}");
        ads.Ads.OnFailedLoad += (id, type) => heard.Add($"failed {id} {type} main={Environment.CurrentManagedThreadId == main}");

        // The answer comes from a thread of its own, as a network SDK's callback may. Join makes
        // sure it has been given before the next check, so an empty list means the event is
        // waiting for a frame, not that the thread is late.
        var network = new Thread(() => ads.Interstitials[0].Answer(true));
        network.Start();
        Assert.True(network.Join(TimeSpan.FromSeconds(10)));
        Assert.Empty(heard);
        ads.Step();
        // This answer comes from the test's own thread and still gets a frame before the check, so
        // both routes end with the same main=True.
        ads.Interstitials[1].Answer(false);
        ads.Step();

        Assert.Equal(["loaded AdMob<a> Interstitial main=True", "failed AdMob<b> Interstitial main=True"], heard);
        Assert.Contains("AdMob<a> on loaded: Interstitial", ads.AdsLog);
        Assert.Contains("AdMob<b> on failed load: Interstitial with error: no fill", ads.AdsLog);
    }

    [Fact]
    public void A_show_carries_its_tag_falls_through_a_failing_zone_and_the_tag_ends_with_the_close()
    {
        using var ads = new MediationFixture().Build(MediationFixture.Interstitial("a", "b"));
        var (a, b) = (ads.Interstitials[0], ads.Interstitials[1]);
        a.Answer(true);
        ads.Step();
        b.Answer(true);
        ads.Step();
        // Both zones are loaded, but the first now fails when shown. The facade has to report that
        // failure and go on to b within the same Show call.
        a.FailShows = true;
        var heard = new List<string>();
        ads.Ads.OnShowed += (id, type, tag) => heard.Add($"showed {id} {type} {tag}");
        ads.Ads.OnFailedShowed += (id, type) => heard.Add($"failed {id} {type}");
        ads.Ads.OnClosed += (id, type) => heard.Add($"closed {id} {type}");

        ads.Ads.Show(AdType.Interstitial, "emptyTag");
        // The tag is still held after the call because b is on screen. It is cleared only once b's
        // close has been handled, which the last assertion checks.
        Assert.Equal("emptyTag", ads.Behaviour.AdTag);
        b.Close();
        ads.Step();

        // A zone records the tag even for a show that fails, so a and b each hold one entry and
        // the tag is seen to survive the fall to the next zone.
        Assert.Equal(["emptyTag"], a.Shows);
        Assert.Equal(["emptyTag"], b.Shows);
        Assert.Equal(["failed AdMob<a> Interstitial", "showed AdMob<b> Interstitial emptyTag", "closed AdMob<b> Interstitial"], heard);
        Assert.Equal("", ads.Behaviour.AdTag);
    }

    [Fact]
    public void Banners_are_never_asked_for_by_the_game_and_the_fallback_show_refuses_them()
    {
        using var ads = new MediationFixture().Build(MediationFixture.File(
            (AdType.Banner, [(MediationNetwork.AdMob, "b")]), (AdType.Interstitial, [(MediationNetwork.AdMob, "i")])));
        // The two types load independently, so both zones can answer before a single frame.
        ads.Banners[0].Answer(true);
        ads.Interstitials[0].Answer(true);
        ads.Step();
        Assert.True(ads.Ads.IsAvailable(AdType.Banner));
        Assert.False(ads.Ads.IsAvailable(AdType.Rewarded));

        ads.Ads.Show(AdType.Banner, "x");
        ads.Ads.ShowForced(AdType.Banner, "x");
        // An interstitial is loaded and could serve as the second choice, yet a banner as the
        // first type makes the call log an error and show neither.
        ads.Ads.Show(AdType.Banner, AdType.Interstitial, "x");
        Assert.Empty(ads.Banners[0].Shows);
        Assert.Empty(ads.Interstitials[0].Shows);
        Assert.Contains(ads.App.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("не поддерживает баннера!"));

        // Naming the same type twice also logs an error, but here the ad is still shown, and only
        // once.
        ads.Ads.Show(AdType.Interstitial, AdType.Interstitial, "same");
        Assert.Equal(["same"], ads.Interstitials[0].Shows);
        Assert.Contains(ads.App.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("одинковые AdType"));
    }

    /// <summary>
    /// The ways a show can end: the player closes it, the network refuses it, or no close ever
    /// arrives and only the timeout is left.
    /// </summary>
    public enum ShowEnd { Close, FailedShow, NeverCloses }

    [Theory]
    [InlineData(ShowEnd.Close)]
    [InlineData(ShowEnd.FailedShow)]
    [InlineData(ShowEnd.NeverCloses)]
    public void A_full_screen_ad_silences_the_game_until_its_show_ends_whichever_way(ShowEnd end)
    {
        using var ads = new MediationFixture().Build(MediationFixture.File(
            (AdType.Banner, [(MediationNetwork.AdMob, "b")]), (AdType.Interstitial, [(MediationNetwork.AdMob, "i")])));
        var mixer = ads.App.App.Resolve<AudioMixer>()!;
        var (banner, zone) = (ads.Banners[0], ads.Interstitials[0]);
        banner.Answer(true);
        zone.Answer(true);
        ads.Step();
        // The banner is put on screen through the behaviour, because the facade refuses banners.
        // The volume staying at 1 shows that a banner does not mute the game.
        ads.Behaviour.Show(AdType.Banner, "");
        ads.Step();
        Assert.Equal(1f, mixer.MasterVolume);

        zone.FailShows = end == ShowEnd.FailedShow;
        ads.Ads.Show(AdType.Interstitial, "");
        ads.Step();
        // A failed show has already ended by this point, so there is no silence to measure. In the
        // other two cases the sound must still be off one second before the timeout.
        if (end != ShowEnd.FailedShow)
        {
            Assert.Equal(0f, mixer.MasterVolume);
            ads.Advance(AdvertismentSoundSwitcher.MuteTimeout - 1);
            Assert.Equal(0f, mixer.MasterVolume);
        }
        if (end == ShowEnd.Close) zone.Close();
        // With no close, 1.1 seconds more takes the total to 0.1 past MuteTimeout, and the sound
        // comes back by itself. The other two endings need only a moment.
        ads.Advance(end == ShowEnd.NeverCloses ? 1.1 : 0.1);

        Assert.Equal(1f, mixer.MasterVolume);
        Assert.Contains("AdvertismentSoundSwitcher SetGameSound = True", ads.AdsLog);
    }
}
