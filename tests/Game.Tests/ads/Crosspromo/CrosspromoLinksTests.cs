/*
 * Checks how a store link is rewritten for a desktop browser, which channel address the video
 * button opens, and that the icon preview scene ends in the main menu. The first test calls a
 * static method and needs no app. The other two boot an AppFixture, run it to the main menu and
 * step the host before they look at opened links and scene objects.
 */
using LittleCity.Ads.Crosspromo;
using LittleCity.Ads.Social;
using LittleCity.Framework.Scenes;
using LittleCity.Tools.Ads;

namespace LittleCity.Game.Tests.Ads.Crosspromo;

/// <summary>Store links in their desktop form, the video channel, and the icon preview scene.</summary>
public sealed class CrosspromoLinksTests
{
    /// <summary>
    /// A null expectation means that the link has no web form, whereas a link outside the market
    /// scheme comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("market://details?id=com.littlecitybuilders.trucks", "https://play.google.com/store/apps/details?id=com.littlecitybuilders.trucks")]
    [InlineData("market://search?q=pub:Little%20City%20Builders", "https://play.google.com/store/search?q=pub:Little%20City%20Builders")]
    [InlineData("market://dev?id=123", "https://play.google.com/store/apps/dev?id=123")]
    [InlineData("market://launch?id=x", null)] // a store page of no known kind
    [InlineData("https://littlecitybuilders.example/a", "https://littlecitybuilders.example/a")]
    public void A_store_link_becomes_the_stores_web_page_and_other_links_stay(string link, string? expected) =>
        Assert.Equal(expected, StoreLinks.ForDesktop(link));

    [Theory]
    [InlineData(true)]
    [InlineData(false)] // offline: the lost-connection dialog instead, no link
    public void The_video_channel_opens_the_common_channel_when_the_languages_entry_has_none(bool online)
    {
        using var app = new AppFixture();
        if (online) app.Http.Online();
        // The German locale makes the "de" entry the one in use, and emptying that entry's address
        // below forces the fallback to the common one.
        app.Boot(nameof(LevelId.MainMenu), "de_DE.UTF-8");
        app.RunUntilScene(nameof(LevelId.MainMenu));
        var record = app.App.Resolve<LittleCity.Ads.Ovra.OvraDataHolder>()!.AppInfoData!;
        record.CommonInfo!.YouTubeUrl = "https://www.youtube.com/@littlecitybuilders-common";
        record.AppLocalizationData!.List!.Single(l => l.LanguageCode == "de").YouTubeUrl = "";

        app.App.Resolve<YoutubeController>()!.TransitionToChannel();
        app.Host.Step();

        // The two asserts are opposites: online gives one link and no open dialog, offline gives
        // no link and a dialog that is still open.
        Assert.Equal(online ? ["https://www.youtube.com/@littlecitybuilders-common"] : [], app.OpenedUrls);
        Assert.Equal(!online, app.Runtime.Find<LittleCity.Framework.Dialogs.SystemDialogView>() is { IsClosed: false });
    }

    [Fact]
    public void The_icon_preview_opens_the_main_menu_with_the_icon_showing()
    {
        using var app = new AppFixture().Boot(CrosspromoIconPreviewScene.Name);
        app.RunUntilScene(nameof(LevelId.MainMenu));
        app.Host.Advance(2);

        var icon = app.Runtime.Find<BaseCrosspromoIconButton>();
        Assert.NotNull(icon);
        // The last argument is a precision of one decimal place, so a scale still settling very
        // near 1 passes.
        Assert.Equal(1, icon.SceneObject.LocalScale.X, 1);
        Assert.NotNull(icon.IconRenderer!.Sprite);
    }
}
