/*
 * Boots the app against a local promotion server and checks which records and pictures reach the
 * file cache, how often failed requests are repeated, and how a bad bundle id is refused. Each
 * test first changes the served content or sets a fault, then boots, since loading starts with the
 * boot. PromoServerFixture counts requests by path, and the tests compare those counts with the
 * limits in CrosspromoRetry. Longer waits are played through in steps of five seconds on the
 * fixture's clock.
 */
using LittleCity.Ads;
using LittleCity.Ads.Crosspromo;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Ads.Ovra.Loader;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Graphics;
using LittleCity.Game.Tests.Ads.Ovra;
using LittleCity.Tools.ConfigServer;
using Newtonsoft.Json.Linq;
using static LittleCity.Game.Tests.Ads.Crosspromo.PromoServerFixture;

namespace LittleCity.Game.Tests.Ads.Crosspromo;

/// <summary>The promoted apps' records and pictures, loaded from the local server into the cache, and the bounds on asking again.</summary>
public sealed class CrosspromoLoadTests : IDisposable
{
    private static readonly Color32 Orange = new(224, 117, 34);
    private readonly PromoServerFixture _promo = new();

    public void Dispose() => _promo.Dispose();

    [Fact]
    public void Every_promoted_app_listed_before_this_app_is_loaded_with_its_four_pictures()
    {
        // The order matters: Farm stands before this app's own bundle and is loaded, while Trains
        // stands after it and is left out.
        _promo.Edit(OvraFixture.BackFillPath, json => json["Default"]!["OtherApps"] =
            new JArray(Farm, OvraFixture.Bundle, Trains));
        // The featured file has to name Trucks here, because any file naming Trains would cause
        // its record to be requested and break the zero count below.
        _promo.Edit(OvraFixture.FeaturedPath, json => json["Default"]!["BundleId"] = Trucks);
        foreach (var bundle in new[] { Trucks, Farm, Trains }) _promo.ServePictures(bundle, Orange);

        _promo.Boot();

        // Trains comes after this app among the others and is named by no other file: never asked for.
        Assert.Equal([Farm, Trucks], _promo.Files.AppsInfoData.Keys.Order(StringComparer.Ordinal));
        Assert.Equal(0, _promo.Asked(AppPath(Trains, "AppInfo.json")));
        // Named by the back-fill and the icon files: asked once more only when it had already left the queue.
        Assert.InRange(_promo.Asked(AppPath(Trucks, "AppInfo.json")), 1, 2);
        foreach (var path in new[]
                 {
                     LoadPaths.GetCrosspromoImageCachePath(Trucks, AdType.Banner, "en"), LoadPaths.GetCrosspromoImageCachePath(Trucks, AdType.Interstitial, "en"),
                     LoadPaths.GetCrosspromoIconCachePath(Trucks, CrosspromoIconType.Big), LoadPaths.GetCrosspromoIconCachePath(Farm, CrosspromoIconType.Small),
                 })
            Assert.True(_promo.Files.IsResourceLoaded(path), path);
        var sprite = _promo.Files.LoadSprite(LoadPaths.GetCrosspromoIconCachePath(Trucks, CrosspromoIconType.Big))!;
        Assert.Equal(new System.Numerics.Vector2(0.4f, 0.2f), sprite.WorldSize);
        Assert.Equal(Orange, sprite.Texture.GetPixel(3, 3));
    }

    [Fact]
    public void A_record_the_server_and_cache_lack_is_asked_again_later_and_later_then_no_more()
    {
        // Removing the file from the served content makes every request for Farm's record fail,
        // while the records of other apps still load.
        File.Delete(_promo.Ovra.ContentFile(AppPath(Farm, "AppInfo.json")));
        _promo.Boot();
        // The remainder accepts any whole number of rounds, because a retry may already have run
        // during the boot.
        Assert.Equal(0, _promo.Asked(AppPath(Farm, "AppInfo.json")) % 3); // each load asks the three servers

        // Two delays more than the number of retries leave room for each retry even at the longest
        // wait. The second stretch of play then shows that the count has stopped growing.
        _promo.Play(CrosspromoRetry.MaxDelay * (CrosspromoRetry.AppInfoRetries + 2), step: 5);
        var asked = _promo.Asked(AppPath(Farm, "AppInfo.json"));
        _promo.Play(CrosspromoRetry.MaxDelay * 2, step: 5);

        // One first load plus the retries, each asking three servers: with four retries, for
        // example, that would be 3 * (1 + 4) = 15 requests.
        Assert.Equal(3 * (1 + CrosspromoRetry.AppInfoRetries), asked);
        Assert.Equal(asked, _promo.Asked(AppPath(Farm, "AppInfo.json")));
        Assert.InRange(_promo.Asked(AppPath(Trucks, "AppInfo.json")), 1, 2); // a loaded app is not asked again
        Assert.Contains(_promo.App.Log.Entries, e => e.Message.Contains($"the app info of '{Farm}' could not be loaded"));
    }

    [Fact]
    public void A_picture_that_fails_is_downloaded_again_after_a_delay_a_bounded_number_of_times()
    {
        _promo.ServePictures(Trucks, Orange);
        // The fault covers the big icon on all servers but leaves the small one alone, so the end
        // of the test can show that one failing picture does not hold up its neighbour.
        _promo.Ovra.Server.Faults.Set("*", IconPath(Trucks, big: true), new Fault(FaultKind.Status, 503));
        _promo.Boot();
        Assert.Equal(3, _promo.Asked(IconPath(Trucks, true)));

        _promo.Play(CrosspromoRetry.MaxDelay * CrosspromoRetry.FileAttempts, step: 5);

        // FileAttempts includes the first download, unlike AppInfoRetries, which counts only the
        // repeats. That is why no one is added here.
        Assert.Equal(3 * CrosspromoRetry.FileAttempts, _promo.Asked(IconPath(Trucks, true)));
        Assert.True(_promo.Files.IsResourceLoaded(LoadPaths.GetCrosspromoIconCachePath(Trucks, CrosspromoIconType.Small)));
        Assert.False(_promo.Files.IsResourceLoaded(LoadPaths.GetCrosspromoIconCachePath(Trucks, CrosspromoIconType.Big)));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("../../escape")]
    public void A_record_whose_bundle_id_is_missing_or_not_a_plain_name_is_skipped_and_logged(string? bundleId)
    {
        // The id is changed inside the record, while the record itself stays at Farm's normal
        // path. It is therefore fetched as usual and refused only once its content is read.
        _promo.Edit(AppPath(Farm, "AppInfo.json"), json => json["CommonInfo"]!["BundleId"] = bundleId);

        _promo.Boot();

        Assert.DoesNotContain(Farm, _promo.Files.AppsInfoData.Keys);
        Assert.Contains(_promo.App.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("Refused a promoted app's bundle id"));
        // The refused id must not find its way into any later request path, such as that of a
        // picture.
        Assert.DoesNotContain(_promo.Ovra.Server.Requests, r => r.Path.Contains("escape", StringComparison.Ordinal));
    }
}
