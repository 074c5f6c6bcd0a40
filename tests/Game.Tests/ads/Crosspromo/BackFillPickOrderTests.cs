using LittleCity.Ads;
using LittleCity.Ads.Crosspromo.BackFill;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Platform;
using LittleCity.Game.Tests.Ads.Ovra;
using static LittleCity.Game.Tests.Ads.Crosspromo.PromoServerFixture;

namespace LittleCity.Game.Tests.Ads.Crosspromo;

/// <summary>Which app a back-fill show picks, in turn across shows and runs, and the packaged creative when none is ready.</summary>
public sealed class BackFillPickOrderTests : IDisposable
{
    private const string Own = OvraFixture.Bundle;
    private readonly PromoServerFixture _promo = new();

    public void Dispose() => _promo.Dispose();

    [Theory]
    [InlineData("M", "A,B", "M A M B M A")]
    [InlineData("M", "A,B,own,C", "M A M B M A M B")] // C comes after this app: never picked
    [InlineData("own", "A,B", "A A A")] // this app is the main app: always the first other app
    [InlineData("M", "own,A", "M M M")] // this app is the first other app: always the main app
    [InlineData("M", "", "M M M")] // no other apps: the main app alone
    [InlineData("own", "", "- - -")] // nothing to promote: no pick, and no crash
    public void Picks_alternate_between_the_main_app_and_the_other_apps_in_list_order(string main, string others, string expected)
    {
        var log = new EngineLog();
        var store = new PreferencesStore(new DataFolder(_promo.App.DataRoot, log), log);
        string Name(string id) => id == "own" ? Own : id;
        var entry = new BackFillLocalizationData
        {
            MainApp = Name(main),
            OtherApps = others.Length == 0 ? [] : others.Split(',').Select(Name).ToList(),
        };
        var waterfall = new BackFillWaterafall(Own, entry, AdType.Interstitial, store);

        var picks = expected.Split(' ').Select(_ => waterfall.GetNextApp() ?? "-");

        Assert.Equal(expected, string.Join(' ', picks));
    }

    [Fact]
    public void A_show_skips_apps_whose_pictures_are_not_cached_and_the_turn_carries_over_to_the_next_run()
    {
        _promo.ServePictures(Trucks, new Color32(224, 117, 34));
        _promo.Boot();
        var ad = _promo.Promo.BackFill.Interstitial;
        var prefs = _promo.App.Services.Preferences;

        Assert.True(ad.Show());
        Assert.Equal(Trucks, _promo.Promo.Interstitial.GetCurrentAppInfoBundleId());
        _promo.Canvas.InterstitialGroupView.Hide(true);
        Assert.True(ad.Show()); // Farm's turn: not cached, so Trucks again
        _promo.Canvas.InterstitialGroupView.Hide(true);
        Assert.Equal(2, prefs.GetInt("CROSSPROMO_MAIN_INTERSTITIAL", -9));
        Assert.Equal(0, prefs.GetInt("CROSSPROMO_OTHER_INTERSTITIAL", -9));

        _promo.Ovra.NextRun();
        _promo.App.RunUntilScene("MainMenu");
        Assert.True(_promo.Promo.BackFill.Interstitial.Show());
        Assert.Equal(Trucks, _promo.Promo.Interstitial.GetCurrentAppInfoBundleId());
        Assert.Equal(4, _promo.App.Services.Preferences.GetInt("CROSSPROMO_MAIN_INTERSTITIAL", -9));
        Assert.Equal(1, _promo.App.Services.Preferences.GetInt("CROSSPROMO_OTHER_INTERSTITIAL", -9)); // Trains' turn this time
    }

    [Fact]
    public void With_nothing_cached_the_hundredth_pick_ends_in_the_packaged_picture_whose_tap_opens_its_store_page()
    {
        _promo.Boot();

        Assert.True(_promo.Promo.BackFill.Interstitial.Show());

        var view = _promo.Canvas.InterstitialGroupView.InterstitialImageView;
        Assert.True(view.IsShowed);
        Assert.Equal("PreCache/Interstitial", view.Image.Sprite?.Name);
        Assert.Equal(99, _promo.App.Services.Preferences.GetInt("CROSSPROMO_MAIN_INTERSTITIAL", -9));
        view.Click();
        Assert.Equal(["https://play.google.com/store/apps/details?id=com.littlecitybuilders.trucks"], _promo.App.OpenedUrls);
    }
}
