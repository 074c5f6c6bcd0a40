/*
 * Follows level changes through the running app: the order and timing of the four load events,
 * which requests are dropped, and how buttons and the back key start a change. A usual test boots
 * a scene, calls Record to journal the events with their game time, requests a level and runs
 * frames until the scene arrives. A load with a screen has a show phase, the load itself and a
 * hide phase, and a new request is treated differently in each. Tests therefore advance a further
 * half second when they need the hide phase to be over.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Input;
using LittleCity.Framework.Buttons;
using LittleCity.Framework.Installers;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;

namespace LittleCity.Game.Tests.Framework.Scenes;

public sealed class LevelChangerTests : IDisposable
{
    private readonly AppFixture _app = new();
    private readonly List<(string Event, double Time)> _events = new();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Called after the boot, so events from the start-up itself are not in the list. The start
    /// entry reads CurrentLevel while the event is being raised, which proves that the changer
    /// still reports the old level at that moment. The clock is likewise read inside each handler,
    /// so every entry has its own time.
    /// </summary>
    private LevelChanger Record()
    {
        var changer = _app.LevelChanger;
        var time = _app.Runtime.Time.Game;
        changer.OnLoadScreenShow += () => _events.Add(("show", time.Time));
        changer.OnStartLoad += l => _events.Add(($"start {l} from {changer.CurrentLevel}", time.Time));
        changer.OnEndLoad += l => _events.Add(($"end {l}", time.Time));
        changer.OnLoadScreenHide += () => _events.Add(("hide", time.Time));
        return changer;
    }

    private LoadscreenManager Loadscreen => _app.App.Resolve<LoadscreenManager>()!;

    [Fact]
    public void The_logo_hands_over_to_the_main_menu_behind_the_loading_screen_in_the_stated_order_and_times()
    {
        _app.Boot();
        var changer = Record();
        var screenSeenDuringLoad = false;
        // Sampled inside the event, because both properties are false again by the time the test
        // can look.
        changer.OnStartLoad += _ => screenSeenDuringLoad = Loadscreen.IsLoadScreenShowed && changer.IsLoadingStarted;

        _app.RunUntilScene(nameof(LevelId.MainMenu));
        _app.Host.Advance(0.5);

        Assert.Equal(["show", "start MainMenu from Logo", "end MainMenu", "hide"], _events.Select(e => e.Event));
        var t = _events.Select(e => e.Time).ToArray();
        // The logo stays 2 s; the screen's 0.1 s show time passes before the load starts, which lands at the end of
        // that frame; 0.1 s later the screen goes.
        Assert.InRange(t[0], 2 - 0.02, 2 + 0.05);
        // Game time moves in frames, so a wait ends on the first frame at or past 0.1 s. The lower
        // bound is therefore exact and the upper one leaves 0.02 s for the overshoot.
        Assert.InRange(t[1] - t[0], 0.1, 0.1 + 0.02);
        Assert.Equal(t[1], t[2], 3);
        Assert.InRange(t[3] - t[2], 0.1, 0.1 + 0.02);
        Assert.True(screenSeenDuringLoad);
        Assert.False(Loadscreen.IsLoadScreenShowed);
        Assert.False(changer.IsLoadingStarted);
        Assert.Equal(LevelId.Logo, changer.PreviousScene);
        Assert.Equal(LevelId.MainMenu, changer.CurrentLevel);
    }

    [Fact]
    public void A_second_request_while_one_runs_is_dropped_without_any_event()
    {
        _app.Boot(nameof(LevelId.MainMenu));
        _app.Host.Step();
        var changer = Record();

        changer.StartLoadLevel(LevelId._010_CityMap, true);
        // Comes in the same frame as the first request. The third comes one frame later and asks
        // for no screen, yet both fall in the first request's show phase and leave no trace in the
        // events.
        changer.StartLoadLevel(LevelId._040_ConstructionBuilding, true);
        _app.Host.Step();
        changer.StartLoadLevel(LevelId._050_WheelbyWashing, false);
        _app.RunUntilScene(nameof(LevelId._010_CityMap));
        _app.Host.Advance(0.5);

        Assert.Equal(["show", "start _010_CityMap from MainMenu", "end _010_CityMap", "hide"], _events.Select(e => e.Event));
        Assert.Equal(LevelId._010_CityMap, changer.CurrentLevel);
        Assert.Equal(LevelId.MainMenu, changer.PreviousScene);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_request_during_the_hide_phase_is_taken_and_the_screen_goes_off_once(bool withLoadScreen)
    {
        _app.Boot(nameof(LevelId.MainMenu));
        _app.Host.Step();
        var changer = Record();
        changer.StartLoadLevel(LevelId._010_CityMap, true);
        _app.RunUntilScene(nameof(LevelId._010_CityMap));
        // Makes sure the test is in the hide phase: the scene has arrived but the screen is still
        // up.
        Assert.True(Loadscreen.IsLoadScreenShowed);

        changer.StartLoadLevel(LevelId._040_ConstructionBuilding, withLoadScreen);
        _app.RunUntilScene(nameof(LevelId._040_ConstructionBuilding));
        Assert.True(Loadscreen.IsLoadScreenShowed);
        _app.Host.Advance(0.5);

        string[] second = ["start _040_ConstructionBuilding from _010_CityMap", "end _040_ConstructionBuilding", "hide"];
        // The spread covers the whole conditional, giving seven events with a screen and six
        // without. No "hide" stands between the two loads in either case: the second request
        // cancels the pending one, and a single hide closes both. Without a screen of its own the
        // second load adds no "show", but the screen left from the first still has to go.
        Assert.Equal(["show", "start _010_CityMap from MainMenu", "end _010_CityMap", .. withLoadScreen ? ["show", .. second] : second],
            _events.Select(e => e.Event));
        Assert.False(Loadscreen.IsLoadScreenShowed);
        Assert.Equal(LevelId._010_CityMap, changer.PreviousScene);
        Assert.Equal(LevelId._040_ConstructionBuilding, changer.CurrentLevel);
    }

    [Fact]
    public void Without_a_loading_screen_a_request_with_screen_loads_at_once_and_still_pairs_the_screen_events()
    {
        // With no template the installer binds no LoadscreenManager, which the TryResolve below
        // confirms.
        _app.Boot(nameof(LevelId.MainMenu), installer: new LittleCityInstaller { LoadscreenTemplate = null });
        _app.Host.Step();
        var changer = Record();
        Assert.Null(_app.App.TryResolve<LoadscreenManager>());

        changer.StartLoadLevel(LevelId._010_CityMap, true);
        _app.RunUntilScene(nameof(LevelId._010_CityMap));

        Assert.Equal(["show", "start _010_CityMap from MainMenu", "end _010_CityMap", "hide"], _events.Select(e => e.Event));
        // Equal times mean that the 0.1 s show wait is skipped when there is no screen to wait
        // for.
        Assert.Equal(_events[0].Time, _events[1].Time);
    }

    [Fact]
    public void A_scene_named_after_no_level_reads_as_the_logo_with_one_warning_and_loads_go_on_from_it()
    {
        _app.Boot("Demo");
        _app.Host.Step();
        var changer = Record();

        // Read twice on purpose, and again by the start handler, so that the single warning
        // checked below shows it is not repeated at each read.
        Assert.Equal(LevelId.Logo, changer.CurrentLevel);
        Assert.Equal(LevelId.Logo, changer.CurrentLevel);
        changer.StartLoadLevel(LevelId.MainMenu, false);
        _app.RunUntilScene(nameof(LevelId.MainMenu));

        Assert.Single(_app.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("'Demo'", StringComparison.Ordinal));
        Assert.Equal(LevelId.Logo, changer.PreviousScene);
        Assert.Equal(["start MainMenu from Logo", "end MainMenu"], _events.Select(e => e.Event));
    }

    [Fact]
    public void The_play_button_leads_to_the_city_map_and_its_back_button_and_the_back_key_lead_back()
    {
        _app.Boot(nameof(LevelId.MainMenu));
        _app.Host.Step();
        // Single throws unless the main menu has exactly one such button, so a second one added to
        // that scene would break this test.
        var play = _app.Runtime.FindAll<LevelChangerButton>().Single().GetComponent<UiItem>()!;
        _app.Click(play);
        _app.RunUntilScene(nameof(LevelId._010_CityMap));
        // Lets the 0.1 s hide phase pass, because the back key is ignored while the loading screen
        // shows.
        _app.Host.Advance(0.3);

        _app.Host.PressBack();
        _app.RunUntilScene(nameof(LevelId.MainMenu));

        Assert.Equal(LevelId._010_CityMap, _app.LevelChanger.PreviousScene);
    }

    [Fact]
    public void The_back_key_does_nothing_while_the_loading_screen_shows()
    {
        _app.Boot(nameof(LevelId._010_CityMap));
        _app.Host.Step();
        var changer = Record();
        changer.StartLoadLevel(LevelId._050_WheelbyWashing, true);
        _app.RunUntilScene(nameof(LevelId._050_WheelbyWashing));
        Assert.True(Loadscreen.IsLoadScreenShowed);

        _app.Host.PressBack();
        // Long enough for the screen to go and for a wrongly accepted key press to have led to
        // another scene.
        _app.Host.Advance(0.5);

        Assert.Equal(nameof(LevelId._050_WheelbyWashing), _app.SceneName);
        // Once the screen is off the key reaches the scene, which asks whether to leave.
        _app.Host.PressBack();
        _app.Host.Step();
        Assert.Equal(PopupId.ExitConfirm, _app.App.Resolve<PopupManager>()!.LastPopupId);
    }
}
