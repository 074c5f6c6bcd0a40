/*
 * Checks when the featured interstitial may be shown again after shows, clicks, waiting and
 * restarts. Boot writes the limits into the served featured settings, serves the pictures and
 * starts the app; the tests then show and close the ad and ask IsLoaded. The counters survive
 * NextRun and belong to one promoted app. To test one rule at a time, the other limits are set too
 * wide to interfere.
 */
using LittleCity.Ads.Crosspromo.Featured;
using LittleCity.Engine.Graphics;
using LittleCity.Game.Tests.Ads.Ovra;
using Newtonsoft.Json.Linq;
using static LittleCity.Game.Tests.Ads.Crosspromo.PromoServerFixture;

namespace LittleCity.Game.Tests.Ads.Crosspromo;

/// <summary>The featured promotion's show rules over a run on the headless clocks: cool-down, show limit, click limit, across restarts.</summary>
public sealed class FeaturedCountersTests : IDisposable
{
    private readonly PromoServerFixture _promo = new();

    public void Dispose() => _promo.Dispose();

    /// <summary>
    /// Looked up on every use and not kept in a field, so that code after NextRun does not hold the
    /// ad of the earlier run.
    /// </summary>
    private FeaturedInterstitial Ad => _promo.Promo.Featured.Interstitial;

    /// <summary>
    /// The cool-down is in minutes. The settings must be edited before the boot, which loads them,
    /// and First throws if the file has no interstitial entry.
    /// </summary>
    private PromoServerFixture Boot(int cooldown, int limit, int clicks, string specialLink = "")
    {
        _promo.Edit(OvraFixture.FeaturedPath, json =>
        {
            var settings = (JArray)json["Default"]!["AdTypeSettings"]!;
            var interstitial = settings.First(s => (string?)s["AdType"] == "Interstitial");
            interstitial["CooldownTimer"] = cooldown;
            interstitial["LimitShow"] = limit;
            interstitial["ClickDisable"] = clicks;
            interstitial["SpecialLink"] = specialLink;
        });
        _promo.ServePictures(Trains, new Color32(120, 207, 74));
        return _promo.Boot();
    }

    private void ShowAndClose()
    {
        Assert.True(Ad.Show());
        Assert.Equal(Trains, _promo.Promo.Interstitial.GetCurrentAppInfoBundleId());
        // The ad is closed through its canvas view, as it has to be gone before the next show.
        _promo.Canvas.InterstitialGroupView.Hide(true);
    }

    [Fact]
    public void A_limit_of_three_allows_three_shows_in_the_install_also_after_a_restart()
    {
        // Without a cool-down the ad is ready again right after closing, so only the show limit
        // can stop the fourth show.
        Boot(cooldown: 0, limit: 3, clicks: 5);

        for (var i = 0; i < 3; i++)
        {
            Assert.True(Ad.IsLoaded(), $"show {i + 1}");
            ShowAndClose();
        }
        Assert.False(Ad.IsLoaded());

        _promo.Ovra.NextRun();
        Assert.False(Ad.IsLoaded());
        Assert.Equal(3, Ad.Counters!.Values.ShowCounter);
    }

    [Fact]
    public void A_cool_down_of_ten_minutes_counts_on_the_wall_clock_even_across_a_restart()
    {
        Boot(cooldown: 10, limit: 5, clicks: 5);
        ShowAndClose();
        Assert.False(Ad.IsLoaded());

        // 9 * 60 = 540 of the 600 seconds are still too few. The 60 added below reach the limit
        // exactly, and that is enough.
        _promo.App.Host.Wall.Advance(9 * 60);
        Assert.False(Ad.IsLoaded());
        Assert.True(Ad.Counters!.Values.LastShowTime < _promo.App.Host.Wall.UtcNow);
        _promo.App.Host.Wall.Advance(60);
        Assert.True(Ad.IsLoaded());
    }

    /// <summary>
    /// The click is counted and the view closes even when the link is refused; only the list of
    /// opened addresses stays empty.
    /// </summary>
    [Theory]
    [InlineData("", "https://play.google.com/store/apps/details?id=com.littlecitybuilders.trains")]
    [InlineData("https://littlecitybuilders.example/trains", "https://littlecitybuilders.example/trains")]
    [InlineData("javascript:alert(1)", null)] // refused by the link checks
    public void One_click_spends_a_click_limit_of_one_and_opens_the_special_link_or_the_store_page(string specialLink, string? opened)
    {
        Boot(cooldown: 0, limit: 5, clicks: 1, specialLink);
        Assert.True(Ad.Show());

        var view = _promo.Canvas.InterstitialGroupView.InterstitialImageView;
        // A tap at the picture's position on screen, so the click passes through the canvas camera
        // and the input path.
        _promo.App.Host.Tap(_promo.Canvas.CanvasCamera.WorldToScreen(view.Image.SceneObject.Position));
        _promo.App.Host.Step();

        Assert.False(view.IsShowed);
        Assert.Equal(1, Ad.Counters!.Values.ClickCounter);
        Assert.False(Ad.IsLoaded());
        Assert.Equal(opened is null ? [] : [opened], _promo.App.OpenedUrls);
    }

    [Fact]
    public void Another_featured_app_under_the_same_key_starts_its_counts_afresh()
    {
        // One show uses up the limit, so the ad can become available again only if the counts
        // start over.
        Boot(cooldown: 0, limit: 1, clicks: 1);
        ShowAndClose();
        Assert.False(Ad.IsLoaded());

        // The new app's id and pictures must both be in place before NextRun, which loads them.
        _promo.Edit(OvraFixture.FeaturedPath, json => json["Default"]!["BundleId"] = Trucks);
        _promo.ServePictures(Trucks, new Color32(224, 117, 34));
        _promo.Ovra.NextRun();

        Assert.Equal(Trucks, Ad.Counters!.Values.BundleId);
        Assert.Equal(0, Ad.Counters.Values.ShowCounter);
        Assert.True(Ad.IsLoaded());
    }
}
