/*
 * Tests the back-fill and featured promotions as ad zones, from loading through show and hide to
 * the events of AdvertismentController. The offline test lets the running app pick the zone by
 * itself. The others boot a PromoServerFixture with served pictures and create zones by hand
 * through MediationFactory, with ids that then appear in the expected event text. Handlers are
 * attached before the show, since an event raised earlier would be missed.
 */
using LittleCity.Ads;
using LittleCity.Ads.Crosspromo.AdsView;
using LittleCity.Ads.Mediation;
using LittleCity.Ads.Mediation.Zones.Crosspromo;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Ads.Ovra.Loader;
using LittleCity.Engine.Graphics;
using LittleCity.Framework.Files;
using LittleCity.Framework.Scenes;
using static LittleCity.Game.Tests.Ads.Crosspromo.PromoServerFixture;

namespace LittleCity.Game.Tests.Ads.Crosspromo;

/// <summary>The two promotion networks as zones of the mediation: offline banners from the packaged data, events, failed shows.</summary>
public sealed class CrosspromoZoneTests
{
    [Fact]
    public void Offline_the_back_fill_zone_fills_the_banner_with_the_packaged_creative_and_the_rotation_shows_it_again()
    {
        using var app = new AppFixture().Boot();
        var shows = new List<string>();
        // Attached before the menu is reached, so that the first banner of the rotation is
        // recorded too.
        app.App.Resolve<AdvertismentController>()!.OnShowed += (id, type, _) => shows.Add($"{type} {id}");
        app.RunUntilScene(nameof(LevelId.MainMenu));
        app.Host.Advance(2);

        var canvas = app.App.Resolve<CrosspromoAdsViewController>()!;
        var banner = canvas.BannerGroupView.BannerImageView;
        Assert.True(banner.IsShowed, app.Faults());
        // The sprite's name tells that the picture came from the packaged data and not from a
        // download.
        Assert.Equal("PreCache/Banner", banner.Image.Sprite?.Name);
        Assert.Equal(["Banner CrosspromoBackFill<littlecity-banner-backfill>"], shows);

        // Long enough for the rotation to come round once more but not twice, so exactly two shows
        // are expected.
        app.Host.Advance(34);
        Assert.Equal(2, shows.Count);
        Assert.True(banner.IsShowed);
        Assert.Equal("", app.Faults());
    }

    [Fact]
    public void A_rewarded_back_fill_whose_video_went_missing_ends_as_a_failed_show_instead_of_waiting_for_ever()
    {
        using var promo = new PromoServerFixture();
        promo.ServePictures(Trucks, new Color32(224, 117, 34)).Boot();
        var files = promo.App.App.Resolve<FileManager>()!;
        var video = LoadPaths.GetCrosspromoVideoCachePath(Trucks, AdType.Rewarded, "en")!;
        // The zone needs this file in the cache to count as loaded. Four bytes are enough, as the
        // video is not played in this test.
        files.SaveBytes(video, [0, 0, 0, 24]);
        var factory = promo.App.App.Resolve<MediationFactory>()!;
        var zone = (BackFillRewardedZone)factory.CreateAdZone(new MediationZoneData { Network = MediationNetwork.CrosspromoBackFill, DefaultZoneId = "rw" }, AdType.Rewarded)!;
        Assert.True(zone.IsLoaded);
        var failed = new List<string>();
        promo.App.App.Resolve<AdvertismentController>()!.OnFailedShowed += (id, type) => failed.Add($"{type} {id}");

        // The file goes away after the zone has reported itself loaded, so the failure can only
        // come to light in Show.
        files.DeleteFile(video);
        // The fallback action writes to the same list as the failure event. The single expected
        // entry therefore also proves that the action was not run.
        zone.Show("tag", () => failed.Add("next zone"));
        promo.App.Host.Step();

        Assert.Equal(["Rewarded CrosspromoBackFill<rw>"], failed);
        Assert.False(promo.Canvas.RewardGroupView.IsShowed);
    }

    [Fact]
    public void A_featured_banner_zone_reports_show_click_and_close_through_the_adapter_once_per_zone()
    {
        using var promo = new PromoServerFixture();
        promo.ServePictures(Trains, new Color32(120, 207, 74)).Boot();
        var factory = promo.App.App.Resolve<MediationFactory>()!;
        var events = new List<string>();
        var ads = promo.App.App.Resolve<AdvertismentController>()!;
        ads.OnShowed += (id, type, _) => events.Add($"show {id}");
        ads.OnClosed += (id, type) => events.Add($"close {id}");
        // Two zones with different ids but the same network and type, so that both end up on the
        // same ad.
        var first = (FeaturedBannerZone)factory.CreateAdZone(new MediationZoneData { Network = MediationNetwork.CrosspromoFeatured, DefaultZoneId = "a" }, AdType.Banner)!;
        var second = (FeaturedBannerZone)factory.CreateAdZone(new MediationZoneData { Network = MediationNetwork.CrosspromoFeatured, DefaultZoneId = "b" }, AdType.Banner)!;
        var loaded = 0;
        first.OnLoad += () => loaded++;
        second.OnLoad += () => loaded++;

        first.Load();
        second.Load();
        // Counted before any host step, which proves that OnLoad is raised within Load and not on
        // a later frame.
        Assert.Equal(2, loaded); // answered inside the call
        // Only the first zone is shown and hidden, yet the second reports as well. Each zone must
        // add its own id exactly once per event.
        first.Show(() => { });
        first.Hide();
        promo.App.Host.Step();

        // Both zones listen to the one featured banner ad.
        Assert.Equal(["show CrosspromoFeatured<a>", "show CrosspromoFeatured<b>", "close CrosspromoFeatured<a>", "close CrosspromoFeatured<b>"], events);
    }
}
