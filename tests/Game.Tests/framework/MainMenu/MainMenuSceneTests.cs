/*
 * Plays through the main menu in a headless game: greetings, the funnel event, the play and
 * language buttons, the tutorial hand and the width of the title. Start boots into the menu,
 * Revisit leaves and returns within the same run, and NextRun begins another run on the same
 * stored data. These three separate what is remembered per visit, per run and per install.
 * Services are resolved at each use, and results are read from sounds, logs and scene objects.
 */
using LittleCity.Ads.Additional;
using LittleCity.Engine.Input;
using LittleCity.Engine.Rendering;
using LittleCity.Framework.Buttons;
using LittleCity.Framework.MainMenu;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Saves;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Sounds;
using LittleCity.Game.Saves;
using LittleCity.Localization;
using LittleCity.Play.Tutorial;
using LittleCity.Play.Tutorial.Tap;

namespace LittleCity.Game.Tests.Framework.MainMenu;

public sealed class MainMenuSceneTests : IDisposable
{
    private const string FunnelEvent = "QUINTAR_ANALYTICS_(Funnels=MainMenu_start)";

    private readonly AppFixture _app = new();

    public void Dispose() => _app.Dispose();

    private SoundManager Sounds => _app.App.Resolve<SoundManager>()!;

    private SavesService Saves => _app.App.Resolve<SavesService>()!;

    private PopupManager Popups => _app.App.Resolve<PopupManager>()!;

    /// <summary>
    /// Searched for at each use, because a reload of the menu builds a new button; Single throws
    /// unless there is exactly one.
    /// </summary>
    private MainMenuPlayButton Play => _app.Runtime.FindAll<MainMenuPlayButton>().Single();

    /// <summary>
    /// Counts exact matches among the analytics messages kept for the whole run, so the number adds
    /// up over visits.
    /// </summary>
    private int FunnelEvents => _app.App.Resolve<LittleCity.Services.Debug.IDebugService>()!.GetTags()
        .Where(t => t.Tag == LittleCity.Services.Debug.DebugTags.ANALYTICS).SelectMany(t => t.Messages).Count(m => m.Message == FunnelEvent);

    /// <summary>
    /// Takes the fixture as a parameter so that it can also start the one made by NextRun, and
    /// returns it for use in a using declaration.
    /// </summary>
    private AppFixture Start(AppFixture app)
    {
        app.Boot(nameof(LevelId.MainMenu));
        app.Host.Step();
        app.Host.Step();
        return app;
    }

    /// <summary>Loads the main menu again in this run, without the loading screen.</summary>
    private void Revisit()
    {
        // Goes by way of the city map, so that the menu is really left and then built anew.
        _app.LevelChanger.StartLoadLevel(LevelId._010_CityMap, false);
        _app.RunUntilScene(nameof(LevelId._010_CityMap));
        _app.LevelChanger.StartLoadLevel(LevelId.MainMenu, false);
        _app.RunUntilScene(nameof(LevelId.MainMenu));
        _app.Host.Step();
    }

    [Fact]
    public void The_first_visit_of_an_install_greets_with_the_first_line_and_every_later_one_with_the_second()
    {
        Start(_app);

        Assert.True(Sounds.IsPlayed(MainMenuSceneController.FirstGreetingVoice));
        Assert.False(Sounds.IsPlayed(MainMenuSceneController.GreetingVoice));
        Assert.True(Sounds.IsPlayed(MainMenuSceneController.MusicKey));
        Assert.True(Saves.FirstEnterDetected);

        Revisit();
        Assert.True(Sounds.IsPlayed(MainMenuSceneController.GreetingVoice));
        // This line was played earlier in the same run, so the false also shows that the answer
        // does not carry over from the previous visit.
        Assert.False(Sounds.IsPlayed(MainMenuSceneController.FirstGreetingVoice));
        Assert.True(Sounds.IsPlayed(MainMenuSceneController.MusicKey));

        // A new run on the same data must still know of the first visit, so the flag has to have
        // been stored.
        using var next = Start(_app.NextRun());
        var sounds = next.App.Resolve<SoundManager>()!;
        Assert.True(sounds.IsPlayed(MainMenuSceneController.GreetingVoice));
        Assert.False(sounds.IsPlayed(MainMenuSceneController.FirstGreetingVoice));
    }

    [Fact]
    public void The_funnel_event_goes_out_once_per_finished_houses_count_and_the_banner_starts()
    {
        Start(_app);
        Assert.Equal(1, FunnelEvents);
        Assert.Equal("MainMenu", _app.App.Resolve<LittleCity.Services.Analytics.BaseEventsSender>()!.CurrentScreenId);
        Assert.True(_app.App.Resolve<AdvertismentBannerController>()!.IsStarted);

        Revisit();
        // The number of finished houses has not changed since the first visit, so returning sends
        // nothing.
        Assert.Equal(1, FunnelEvents);

        // Raises the count that the event depends on; the next visit then sends it once more,
        // which makes two in total.
        Saves.CompletedSmallCycles++;
        Revisit();
        Assert.Equal(2, FunnelEvents);
        Assert.True(_app.App.Resolve<AdvertismentBannerController>()!.IsStarted);
    }

    [Fact]
    public void The_play_button_plays_its_own_sound_and_leads_to_the_city_map_behind_the_loading_screen()
    {
        Start(_app);
        var shown = 0;
        // Attached before the click, so that the loading screen cannot appear unnoticed.
        _app.LevelChanger.OnLoadScreenShow += () => shown++;

        _app.Click(Play.GetComponent<UiItem>()!);
        _app.Host.Step();

        Assert.True(Sounds.IsPlayed(MainMenuPlayButton.PlaySoundKey));
        // The button's own sound replaces the common click sound and is not played on top of it.
        Assert.False(Sounds.IsPlayed(AbstractButton.ClickSoundKey));
        _app.RunUntilScene(nameof(LevelId._010_CityMap));
        Assert.Equal(1, shown);
        Assert.Equal(LevelId.MainMenu, _app.LevelChanger.PreviousScene);
    }

    [Fact]
    public void After_idle_time_the_hand_points_at_the_play_button_but_not_while_a_popup_is_open()
    {
        Start(_app);
        var tutorial = _app.Scene.Resolve<TutorialController>()!;
        var trigger = Play.GetComponent<TapTutorialObject>()!;

        // The hand comes once the child has been idle for more than 7 s.
        _app.Host.Advance(6.8);
        Assert.Null(tutorial.CurrentTutorialObject);
        // Brings the idle time from 6.8 s to 7.2 s, so the two checks lie on either side of the 7
        // s limit.
        _app.Host.Advance(0.4);
        Assert.Same(trigger, tutorial.CurrentTutorialObject);
        Assert.Same(Play.SceneObject, ((ITutorialObject)Play).TutorialTarget);

        Popups.ShowPopup(PopupId.Language, null);
        _app.Host.Advance(1);
        Assert.Null(tutorial.CurrentTutorialObject);
        Assert.False(((ITutorialObject)Play).IsAvailable);
        // Twice the idle limit: without the popup, the hand would have come back by now.
        _app.Host.Advance(14);
        Assert.Null(tutorial.CurrentTutorialObject);
    }

    [Fact]
    public void A_real_tap_on_the_play_button_works_while_the_hand_points_at_it()
    {
        Start(_app);
        // Past the 7 s limit, so the hand is showing and could get in the way of the tap.
        _app.Host.Advance(8);
        Assert.NotNull(_app.Scene.Resolve<TutorialController>()!.CurrentTutorialObject);
        var camera = _app.Scene.Resolve<SceneCameras>()!.UiCamera!.Camera;

        // Taps a point on the screen instead of naming the item, so the touch has to find the
        // button by position, with the hand pointing at it.
        _app.Host.Tap(camera.WorldToScreen(Play.SceneObject.Position));

        _app.RunUntilScene(nameof(LevelId._010_CityMap));
    }

    [Fact]
    public void The_language_button_opens_the_language_popup()
    {
        Start(_app);
        // Picked by popup id, since the scene may hold buttons for other popups too.
        var button = _app.Runtime.FindAll<PopupOpenButton>().Single(b => b.PopupId == PopupId.Language);

        _app.Click(button.GetComponent<UiItem>()!);
        _app.Host.Step();
        Assert.True(Sounds.IsPlayed(AbstractButton.ClickSoundKey));
        _app.Host.Advance(1);

        Assert.Equal(PopupId.Language, Popups.LastPopupId);
    }

    [Fact]
    public void A_long_title_is_drawn_smaller_to_stay_between_the_corner_buttons_and_grows_back_for_a_short_one()
    {
        // The German title is too wide at the full font size of 88 and has to be shrunk.
        _app.Boot(nameof(LevelId.MainMenu), lang: "de_DE.UTF-8");
        _app.Host.Step();
        var titles = _app.Runtime.FindAll<SceneTitleLabel>().Where(t => t.Key == "MainMenu.Title").Select(t => t.GetComponent<Label>()!).ToList();

        // The upper bound allows 0.01 for float rounding; the lower one, 90% of the maximum, makes
        // sure the text is not shrunk much more than needed.
        Assert.All(titles, l => Assert.InRange(l.RenderedWidth, MainMenuScene.TitleMaxWidth * 0.9f, MainMenuScene.TitleMaxWidth + 0.01f));
        Assert.All(titles, l => Assert.True(l.FontSize < 88, $"font {l.FontSize}"));

        // Switches the language in the running scene, so the size has to be worked out again from
        // 88 and not from the already reduced value.
        _app.App.Resolve<ILocalizationController>()!.LocalizationChange("en", true);
        Assert.All(titles, l => Assert.Equal(88, l.FontSize));
        Assert.All(titles, l => Assert.True(l.RenderedWidth <= MainMenuScene.TitleMaxWidth));
    }
}
