/*
 * Follows the promo icons from hidden to shown to clicked, in the menu and the progress popup,
 * together with the big gift popup. Boot serves the pictures of Trucks, optionally edits the icon
 * settings and starts the app; Play then brings the session past the 180 seconds that the icons
 * need. Each icon type keeps its own counters, which the tests read beside the state of the scene.
 * Scene objects are looked up again after a reload, because a new menu has a new icon.
 */
using LittleCity.Ads.Additional;
using LittleCity.Ads.Crosspromo;
using LittleCity.Ads.Crosspromo.Icons;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Engine.Graphics;
using LittleCity.Framework.AppTime;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Tests.Ads.Ovra;
using Newtonsoft.Json.Linq;
using static LittleCity.Game.Tests.Ads.Crosspromo.PromoServerFixture;

namespace LittleCity.Game.Tests.Ads.Crosspromo;

/// <summary>The promo icons after three minutes of play, tapped through the real input path, and the gift popup's rule.</summary>
public sealed class PromoIconTests : IDisposable
{
    private readonly PromoServerFixture _promo = new();

    public void Dispose() => _promo.Dispose();

    /// <summary>
    /// Session time in seconds. The boot already uses some of it, so tests play the difference to
    /// their target: with 4 seconds gone, 170 - 4 = 166 remain.
    /// </summary>
    private double PlayTime => _promo.App.App.Resolve<AppTimeCounterService>()!.TotalSessionTimer;

    /// <summary>
    /// Finds the icon while it is hidden too, which the tests rely on. Single throws unless the
    /// current scene has exactly one.
    /// </summary>
    private BaseCrosspromoIconButton MenuIcon =>
        _promo.App.Runtime.Scenes.Current!.AllObjects().Select(o => o.GetComponent<BaseCrosspromoIconButton>()).Single(b => b != null)!;

    /// <summary>
    /// The settings are edited before the boot, since the app loads them while it starts.
    /// </summary>
    private PromoServerFixture Boot(Action<JObject>? icons = null)
    {
        if (icons != null) _promo.Edit(OvraFixture.IconPath, icons);
        _promo.ServePictures(Trucks, new Color32(224, 117, 34));
        return _promo.Boot();
    }

    /// <summary>
    /// Loads the menu anew and gives it two seconds to settle, so that the icon is decided again
    /// under the current play time and counters.
    /// </summary>
    private void ReloadMenu()
    {
        _promo.App.LevelChanger.StartLoadLevel(LevelId.MainMenu, false);
        _promo.App.RunUntilScene(nameof(LevelId.MainMenu));
        _promo.App.Host.Advance(2);
    }

    [Fact]
    public void No_icon_shows_before_three_minutes_of_play_and_the_menu_icon_shows_and_opens_its_store_page_after()
    {
        Boot();
        Assert.False(MenuIcon.SceneObject.ActiveSelf);

        // Coarse steps lead up to 170 seconds, then single host steps approach the limit, so that
        // 179 and 180 can be told apart.
        _promo.Play(170 - PlayTime, step: 10);
        Assert.True(_promo.App.Host.RunUntil(() => PlayTime >= 179, 1000));
        foreach (var type in new[] { CrosspromoIconType.Small, CrosspromoIconType.Big, CrosspromoIconType.WinPopup })
            Assert.False(_promo.Promo.Icon.IsAvailable(type), $"{type} at {PlayTime:0.0} s");
        Assert.True(_promo.App.Host.RunUntil(() => PlayTime >= 180, 100));
        foreach (var type in new[] { CrosspromoIconType.Small, CrosspromoIconType.Big, CrosspromoIconType.WinPopup })
            Assert.True(_promo.Promo.Icon.IsAvailable(type), $"{type} at {PlayTime:0.0} s");

        ReloadMenu();
        var icon = MenuIcon;
        Assert.True(icon.SceneObject.ActiveSelf);
        Assert.Equal(1, _promo.Promo.Icon[CrosspromoIconType.Small]!.Counters!.Values.ShowCounter);
        // Compared to three decimal places with the scale that the menu scene itself uses.
        Assert.Equal(MainMenuIconWidth, icon.IconRenderer!.DrawSize.X, 3);
        var camera = _promo.App.Scene.Resolve<SceneCameras>()!.UiCamera!.Camera;
        _promo.App.Host.Tap(camera.WorldToScreen(icon.SceneObject.Position));
        _promo.App.Host.Step();

        Assert.Equal(["https://play.google.com/store/apps/details?id=com.littlecitybuilders.trucks"], _promo.App.OpenedUrls);
        ReloadMenu();
        Assert.False(MenuIcon.SceneObject.ActiveSelf); // one click spends the click limit of the packaged rules
    }

    /// <summary>
    /// The limit lies between the two rows: two finished houses are not enough, three are.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_progress_popups_icon_shows_once_more_than_two_houses_are_finished(int houses, bool shown)
    {
        Boot();
        // One second beyond the 180 leaves the number of houses as the only reason for a hidden
        // icon.
        _promo.Play(181 - PlayTime, step: 10);
        _promo.App.App.Resolve<LittleCity.Game.Saves.SavesService>()!.CompletedSmallCycles = houses;
        var popups = _promo.App.App.Resolve<LittleCity.Framework.Popups.PopupManager>()!;

        popups.ShowPopup(LittleCity.Framework.Popups.PopupId.Progress, null, LittleCity.Game.Houses.Minigames.charging);
        _promo.App.Host.Advance(2);

        // The popup just opened is the last in the list.
        var popup = (LittleCity.Game.Popups.PopupProgress)popups.Popups[^1];
        Assert.Equal(shown, popup.CrosspromoIconButton!.SceneObject.ActiveSelf);
        // A hidden icon must not count as a show, as that would use up the show limit.
        Assert.Equal(shown ? 1 : 0, _promo.Promo.Icon[CrosspromoIconType.Small]!.Counters!.Values.ShowCounter);
    }

    private const float MainMenuIconWidth = LittleCity.Framework.MainMenu.MainMenuScene.CrosspromoIconScale;

    [Theory]
    [InlineData(false, false)] // the game never set the flag: no gift
    [InlineData(true, true)]
    public void The_gift_popup_shows_only_once_the_game_set_its_flag_and_holds_the_banner_while_it_is_up(bool flagSet, bool shown)
    {
        Boot();
        _promo.Play(181 - PlayTime, step: 10);
        var gift = _promo.App.App.Resolve<BigIconController>()!;
        var pause = _promo.App.App.Resolve<AdvertismentBannerController>()!.BannerPause;
        if (flagSet) gift.SetAvailable(true);
        var closed = 0;

        // The return value tells whether the popup opened, and the action is meant for its
        // closing. It therefore must run once, after CloseClick.
        Assert.Equal(shown, gift.TryToShow(() => closed++));

        var view = _promo.Canvas.IconGroupView.BigIconSingleView;
        Assert.Equal(shown, view.IsShowed);
        // The gift controller itself is the object that holds the pause, so the banner is released
        // only when that same object lets go.
        Assert.Equal(shown, pause.IsPausedByObject(gift));
        // Without the flag nothing was opened, so there is nothing to close.
        if (!shown) return;
        Assert.Equal("Drive big friendly trucks around the city!", view.Label.Text);
        view.CloseClick();
        Assert.Equal(1, closed);
        Assert.False(pause.IsPausedByObject(gift));
        _promo.Ovra.NextRun();
        // The controller is resolved again, so the flag is read from the new run and not from the
        // object of the old one.
        Assert.True(_promo.App.App.Resolve<BigIconController>()!.Available); // the flag is kept for good
    }

    [Fact]
    public void A_special_link_of_the_small_icon_opens_instead_of_the_store_page_and_big_and_win_popup_count_apart()
    {
        // The first settings entry is the one for the small icon. Its market link is expected
        // below in the web form used on a desktop.
        Boot(json => json["Default"]!["IconTypeSettings"]![0]!["SpecialLink"] = "market://details?id=com.littlecitybuilders.special");
        _promo.Play(181 - PlayTime, step: 10);
        var icons = _promo.Promo.Icon;
        Assert.True(icons.IsAvailable(CrosspromoIconType.Small));

        // The small icon is clicked and the big one shown, so the two actions land on different
        // counters and the win popup's must stay at zero.
        icons.Click(CrosspromoIconType.Small);
        icons.Show(CrosspromoIconType.Big);

        Assert.Equal(["https://play.google.com/store/apps/details?id=com.littlecitybuilders.special"], _promo.App.OpenedUrls);
        Assert.Equal(1, icons[CrosspromoIconType.Big]!.Counters!.Values.ShowCounter);
        Assert.Equal(0, icons[CrosspromoIconType.WinPopup]!.Counters!.Values.ShowCounter);
        Assert.True(icons.IsAvailable(CrosspromoIconType.WinPopup)); // shares the big picture file
    }
}
