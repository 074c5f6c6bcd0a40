/*
 * Checks when the banner controller puts a banner up, when it rotates, and what holds it back.
 * Nothing is shown until Show is called; after that a clock in game time triggers each further
 * step, and BannerPause stops both banner and clock while somebody holds a lock. The tests take
 * that lock directly, through a full-screen promotion and through the choose-house popup. A
 * scripted zone's Shows and Pauses lists record what reached the network, so their lengths count
 * the calls.
 */
using LittleCity.Ads;
using LittleCity.Ads.Additional;
using LittleCity.Ads.Mediation;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;

namespace LittleCity.Game.Tests.Ads.Mediation;

public sealed class BannerRotationTests
{
    /// <summary>
    /// Builds two banner zones, both loaded, and two interstitial zones left unanswered, the second
    /// being the back-fill promotion. The caller owns the returned fixture and disposes of it.
    /// </summary>
    private static MediationFixture Banners(out AdvertismentBannerController controller)
    {
        var ads = new MediationFixture().Build(MediationFixture.File(
            (AdType.Banner, [(MediationNetwork.AdMob, "b1"), (MediationNetwork.UnityAds, "b2")]),
            (AdType.Interstitial, [(MediationNetwork.AdMob, "i"), (MediationNetwork.CrosspromoBackFill, "promo")])));
        foreach (var zone in ads.Banners)
        {
            zone.Answer(true);
            // A frame between the answers lets the waterfall take in one zone's result before the
            // next zone gives its own.
            ads.Step();
        }
        controller = ads.App.App.Resolve<AdvertismentBannerController>()!;
        return ads;
    }

    [Fact]
    public void The_first_banner_shows_in_the_next_frame_and_then_rotates_every_33_game_seconds()
    {
        using var ads = Banners(out var controller);
        var first = ads.Banners[0];
        // Loaded zones alone put nothing on screen: a frame passes without a show because the
        // controller has not been asked yet.
        ads.Step();
        Assert.Empty(first.Shows);

        controller.Show();
        ads.Step();
        Assert.Single(first.Shows);
        Assert.True(first.OnScreen);
        // A second Show while the banner is already running is ignored, so the log holds one line
        // and the rotation is not started again.
        controller.Show();
        Assert.Single(ads.AdsLog, l => l == "Banner show");

        // At half speed the host has to run twice as long for the same game time. For 33 game
        // seconds that is 66 host seconds: at 65.9 nothing has changed, at 66.1 the step has come,
        // and it shows the first zone again.
        ads.App.Runtime.Time.TimeScale = 0.5f;
        ads.Advance(2 * AdvertismentBannerController.BannerRotationTime - 0.1);
        Assert.Single(first.Shows);
        ads.Advance(0.2);
        Assert.Equal(2, first.Shows.Count);

        // With nothing loaded the next step takes the banner down.
        first.Dispose();
        ads.Banners[1].Dispose();
        ads.Advance(2 * AdvertismentBannerController.BannerRotationTime + 0.1);
        Assert.False(first.OnScreen);
        Assert.Null(ads.Controller.MediationBanner!.ShowedBannerZone);
    }

    [Fact]
    public void A_lock_takes_the_banner_off_and_stops_its_clock_until_the_last_holder_lets_go()
    {
        using var ads = Banners(out var controller);
        controller.Show();
        ads.Step();
        var banner = ads.Banners[0];
        ads.Advance(10);
        var gift = new object();

        controller.BannerPause.Pause(gift);
        // The same holder pausing twice counts as one lock. The banner is told once, and a single
        // Resume below is enough to free it.
        controller.BannerPause.Pause(gift);
        Assert.Equal([true], banner.Pauses);
        // These 100 seconds are far longer than a rotation, so the unchanged show count proves
        // that the clock stands still under the lock.
        ads.Advance(100);
        Assert.Single(banner.Shows);
        controller.BannerPause.Resume(gift);
        Assert.Equal([true, false], banner.Pauses);
        Assert.False(controller.BannerPause.Paused);

        // The clock goes on from the 10 seconds it had before the pause. With 33 seconds per
        // rotation, 22.9 more are too few and 23.1 are enough.
        ads.Advance(AdvertismentBannerController.BannerRotationTime - 10 - 0.1);
        Assert.Single(banner.Shows);
        ads.Advance(0.2);
        Assert.Equal(2, banner.Shows.Count);
    }

    [Fact]
    public void A_full_screen_promotion_pauses_the_banner_until_it_closes_and_another_network_leaves_it_alone()
    {
        using var ads = Banners(out var controller);
        controller.Show();
        ads.Step();
        var banner = ads.Banners[0];
        var (other, promo) = (ads.Interstitials[0], ads.Interstitials[1]);
        other.Answer(true);
        ads.Step();
        // Only the AdMob interstitial has loaded so far, so this show goes to it. The banner must
        // receive neither a pause nor a resume from it.
        ads.Ads.Show(AdType.Interstitial, "");
        other.Close();
        ads.Step();
        Assert.Empty(banner.Pauses);

        promo.Answer(true);
        ads.Step();
        // The AdMob zone has been shown and has not answered again, so this show reaches the
        // promotion. Pause and resume both take effect at once, without a frame in between.
        ads.Ads.Show(AdType.Interstitial, "");
        Assert.True(controller.BannerPause.Paused);
        Assert.Equal([true], banner.Pauses);
        promo.Close();
        Assert.False(controller.BannerPause.Paused);
        Assert.Equal([true, false], banner.Pauses);
    }

    [Fact]
    public void The_choose_house_popup_pauses_the_banner_a_popup_over_it_keeps_the_pause_and_closing_both_resumes_it()
    {
        using var ads = Banners(out var controller);
        controller.Show();
        ads.Step();
        var banner = ads.Banners[0];
        var popups = ads.App.App.Resolve<PopupManager>()!;

        // Loading the city map opens the choose-house popup by itself. The popup manager is the
        // lock's holder, which is why it is the object asked about below.
        ads.App.LevelChanger.StartLoadLevel(LevelId._010_CityMap, false);
        Assert.True(ads.App.Host.RunUntil(() => popups.IsAnyPopupsOpened, 2000), ads.App.Faults());
        Assert.Equal(PopupId.ChooseHouse, popups.LastPopupId);
        Assert.True(controller.BannerPause.IsPausedByObject(popups));
        Assert.Equal([true], banner.Pauses);

        // The language popup now lies on top. Closing it leaves choose-house open underneath, so
        // the pause has to outlast it.
        popups.ShowPopup(PopupId.Language);
        ads.Advance(1);
        Assert.Equal(PopupId.Language, popups.LastPopupId);
        popups.ClosePopup();
        ads.Advance(1);
        Assert.True(controller.BannerPause.Paused);

        popups.ClosePopup();
        ads.Advance(1);
        Assert.False(popups.IsAnyPopupsOpened);
        Assert.False(controller.BannerPause.Paused);
        Assert.Equal([true, false], banner.Pauses);

        // A scene load drops an open choose-house popup without closing it: the lock goes with it.
        ads.App.LevelChanger.StartLoadLevel(LevelId._010_CityMap, false);
        Assert.True(ads.App.Host.RunUntil(() => popups.IsAnyPopupsOpened, 2000));
        Assert.True(controller.BannerPause.Paused);
        ads.App.LevelChanger.StartLoadLevel(LevelId._010_CityMap, false);
        // Each earlier load of this scene ended with the popup open, so the check is made in the
        // gap after the old popup is dropped and before a new one can take the lock again.
        Assert.True(ads.App.Host.RunUntil(() => !popups.IsAnyPopupsOpened, 10));
        ads.Step();
        Assert.False(controller.BannerPause.Paused);
    }
}
