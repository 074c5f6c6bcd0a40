/*
 * Exercises the debug panel's pages for logs, settings, analytics, scenes, popups and ads, and the
 * strip of game actions. The fixture boots the app on the main menu for each test; a test opens
 * the panel on one page, taps or types, and then reads both the page and the service behind it.
 * Some actions close the panel and others leave it open, which the tests check along with the
 * effect. Input goes through the host as pointer and key events, so a control has to be reachable
 * on screen to respond.
 */
using LittleCity.Engine.Input;
using LittleCity.Engine.Platform;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;
using LittleCity.Services.Debug;
using LittleCity.Services.DebugTools;

namespace LittleCity.Game.Tests.Services.DebugTools;

/// <summary>The pages and the action strip, used as a tester would: real taps and typing on the open panel.</summary>
public sealed class DebugPanelModulesTests : IDisposable
{
    /// <summary>
    /// Not read-only, because the win button test swaps in a fixture booted on another scene;
    /// Dispose then releases whichever one is current.
    /// </summary>
    private DebugPanelAppFixture _f = new();

    public void Dispose() => _f.Dispose();

    private void OpenOn(string module)
    {
        _f.Tap(_f.OpenTab);
        _f.Tap(_f.ModuleButton(module).SceneObject);
    }

    /// <summary>
    /// Matches the start of the label because a state such as enabled or disabled follows it and
    /// changes with a tap.
    /// </summary>
    private DebugBaseButton PageButton(string module, string labelStart) =>
        _f.Module(module).Parent!.GetComponentsInChildren<DebugBaseButton>().Single(b => b.LabelText.StartsWith(labelStart, StringComparison.Ordinal));

    [Fact]
    public void A_tag_button_of_the_logs_page_flips_the_stored_switch_and_the_view_shows_that_tags_messages()
    {
        var log = _f.App.App.Resolve<IDebugService>()!;
        // Logged before the page opens and while the tag is still off. The service keeps the
        // message anyway, so it can appear once the tag is switched on.
        log.Log(DebugTags.GAME, "crane {0} lifted");
        OpenOn("Logs");
        Assert.Equal("GAME: disabled", PageButton("Logs", "GAME").LabelText);
        Assert.Equal("", _f.Panel.LogView!.Text);

        _f.Tap(PageButton("Logs", "GAME").SceneObject);

        Assert.True(log.GetTags().Single(h => h.Tag == DebugTags.GAME).Enabled);
        Assert.Contains("\"Tag\":\"GAME\"", _f.App.App.Resolve<PreferencesStore>()!.GetString(DebugService.TagsPrefsName), StringComparison.Ordinal);
        Assert.Equal("GAME: enabled", PageButton("Logs", "GAME").LabelText);
        Assert.Contains("GAME: crane {0} lifted", _f.Panel.LogView.Text, StringComparison.Ordinal);
        Assert.True(_f.Panel.LogView.SceneObject.ActiveInHierarchy);

        // The page is still open here: a tag logged for the first time must gain its button
        // without the page being shown again.
        log.Log("NEWTAG", "first");
        Assert.Contains("NEWTAG", _f.Module("Logs").Parent!.GetComponentsInChildren<DebugBaseButton>().Select(b => b.LabelText.Split(':')[0]));
    }

    /// <summary>
    /// A tag is found whatever its case. NOPE is well formed but has not logged, while a path or an
    /// address fails on its characters, so the two kinds of refusal have different messages.
    /// </summary>
    [Theory]
    [InlineData("game", true, "")]
    [InlineData("GAME", true, "")]
    [InlineData("NOPE", false, "No tag NOPE has logged yet")]
    [InlineData("../prefs.json", false, "A tag is up to 32 letters, digits or _")]
    [InlineData("https://x.y", false, "A tag is up to 32 letters, digits or _")]
    public void A_typed_tag_switches_only_a_tag_that_exists_and_a_refusal_is_shown(string typed, bool switched, string message)
    {
        var log = _f.App.App.Resolve<IDebugService>()!;
        log.Log(DebugTags.GAME, "one");
        OpenOn("Logs");
        var tagsBefore = log.GetTags().Count;

        TypeInto(_f.Module("Logs").Parent!.GetComponentInChildren<DebugTextField>()!, typed, out var field);

        Assert.Equal(switched, log.GetTags().Single(h => h.Tag == DebugTags.GAME).Enabled);
        // Typing a name must not create a tag, so the number of holders stays the same even for
        // NOPE.
        Assert.Equal(tagsBefore, log.GetTags().Count);
        Assert.Equal(message, field.MessageView!.Text);
    }

    [Fact]
    public void Clear_cache_wipes_the_preferences_and_the_apps_cache_leaves_other_files_and_the_next_write_makes_it_again()
    {
        var prefs = _f.App.App.Resolve<PreferencesStore>()!;
        // Writes the preferences to disk first, so that the button has a real file to wipe and not
        // just values in memory.
        prefs.Flush();
        Directory.CreateDirectory(Path.Combine(_f.App.DataRoot, "AppCache"));
        File.WriteAllText(Path.Combine(_f.App.DataRoot, "AppCache", "cache.bin"), "x");
        // A file beside the cache folder that the app did not make; clearing must leave it alone.
        File.WriteAllText(Path.Combine(_f.App.DataRoot, "notes.txt"), "not the game's");
        OpenOn("Settings");

        _f.Tap(PageButton("Settings", "Clear Cache").SceneObject);

        Assert.False(prefs.HasKey(DebugPanel.EnabledKey));
        Assert.False(File.Exists(Path.Combine(_f.App.DataRoot, "AppCache", "cache.bin")));
        Assert.True(File.Exists(Path.Combine(_f.App.DataRoot, "notes.txt")));
        // The store has to stay usable after the wipe: a new value and a flush must bring the file
        // back.
        prefs.SetInt("AFTER", 1);
        Assert.True(prefs.Flush());
        Assert.True(File.Exists(prefs.FilePath));
    }

    [Fact]
    public void The_analytics_overlay_shows_only_analytics_lines_over_the_game_and_its_alpha_steps_stop_at_one()
    {
        var log = _f.App.App.Resolve<IDebugService>()!;
        log.Log(DebugTags.ANALYTICS, "Funnels MainMenu_start");
        // Carries the same word as the analytics line under another tag, so the overlay must
        // choose by tag and not by text.
        log.Log(DebugTags.ADS, "Funnels in an ads line");
        OpenOn("Analytics");
        var analytics = (AnalyticsDebugModule)_f.Module("Analytics");
        Assert.Equal(AnalyticsDebugModule.DefaultOverlayAlpha, analytics.OverlayAlpha);

        _f.Tap(PageButton("Analytics", "Log overlay").SceneObject);
        // Sixteen steps from the default are enough to reach the top, and any further step must
        // hold at 1.
        for (var i = 0; i < 16; i++) _f.Tap(PageButton("Analytics", "Overlay alpha +").SceneObject);
        // The overlay belongs over the game, so it has to remain visible once the panel is closed.
        _f.Tap(_f.CloseButton);

        var overlay = _f.Panel.AnalyticsOverlay!;
        Assert.True(overlay.SceneObject.ActiveInHierarchy);
        Assert.Contains("ANALYTICS: Funnels MainMenu_start", overlay.Text, StringComparison.Ordinal);
        Assert.DoesNotContain("ads line", overlay.Text, StringComparison.Ordinal);
        // The final alpha has to agree in three places: the module, the stored preference and the
        // fourth component of the background colour.
        Assert.Equal(1f, analytics.OverlayAlpha);
        Assert.Equal(1f, _f.App.App.Resolve<PreferencesStore>()!.GetFloat(AnalyticsDebugModule.OverlayAlphaKey));
        Assert.Equal(1f, _f.Panel.CurrentPanelView!.AnalyticsOverlayBackground!.Color.W);
    }

    [Fact]
    public void A_scene_button_loads_that_scene_without_the_loading_screen_and_closes_the_panel()
    {
        OpenOn("Scenes");
        _f.Tap(PageButton("Scenes", nameof(LevelId._050_WheelbyWashing)).SceneObject);

        // The panel closes with the tap itself, before the scene has finished loading.
        Assert.False(_f.Panel.IsOpen);
        _f.App.RunUntilScene(nameof(LevelId._050_WheelbyWashing));
        Assert.True(_f.App.InputBlock.IsInputEnabled);
    }

    // The popups that have a template today; those that expect arguments (exit, progress, choose-house) open with none.
    [Theory]
    [InlineData(PopupId.Language)]
    [InlineData(PopupId.ExitConfirm)]
    [InlineData(PopupId.Progress)]
    [InlineData(PopupId.ChooseHouse)]
    [InlineData(PopupId.PopupParentControlAge)]
    public void A_popup_button_opens_that_popup_and_closes_the_panel(PopupId popup)
    {
        OpenOn("Popups");
        _f.Tap(PageButton("Popups", popup.ToString()).SceneObject);
        // Gives the popup manager some frames to open the popup before its list is read.
        _f.App.Host.RunFrames(30);

        Assert.False(_f.Panel.IsOpen);
        Assert.Contains(popup, _f.App.App.Resolve<PopupManager>()!.Popups.Select(p => p.PopupData!.PopupId));
    }

    [Fact]
    public void Restart_logo_forgets_the_start_screens_answers_and_loads_the_logo_with_the_panel_left_open()
    {
        // The two answers are stored first, since a fresh app might not have them and their
        // removal would then go unnoticed.
        var prefs = _f.App.App.Resolve<PreferencesStore>()!;
        prefs.SetInt(SettingsDebugModule.TermsOfUseKey, 1);
        prefs.SetInt(SettingsDebugModule.UserAgeKey, 7);
        OpenOn("Settings");

        _f.Tap(PageButton("Settings", "Restart logo").SceneObject);

        Assert.False(prefs.HasKey(SettingsDebugModule.TermsOfUseKey));
        Assert.False(prefs.HasKey(SettingsDebugModule.UserAgeKey));
        Assert.True(_f.Panel.IsOpen);
        // Loading takes time, so the host runs until the logo scene is current; a false result
        // means that the limit of 60 was reached.
        Assert.True(_f.App.Host.RunUntil(() => _f.App.SceneName == nameof(LevelId.Logo), 60));
    }

    [Fact]
    public void The_frame_time_label_switches_on_and_shows_the_smoothed_frame_time()
    {
        OpenOn("Settings");
        _f.Tap(PageButton("Settings", "FPS metre").SceneObject);
        // The shown value is smoothed, so it gets three seconds to settle. At 60 frames a second a
        // frame lasts 1000 / 60, or 16.7 ms.
        _f.App.Host.Advance(3);

        Assert.Equal("FPS metre: enabled", PageButton("Settings", "FPS metre").LabelText);
        Assert.Equal("16.7 ms (60 fps)", _f.Panel.FpsMetre!.LabelView!.Text);
    }

    [Fact]
    public void The_crosspromo_icon_mode_dropdown_steps_through_the_four_modes()
    {
        OpenOn("Ads");
        var ads = (AdsDebugModule)_f.Module("Ads");
        // The ads page has several dropdowns, and this one is recognised by its first option.
        var dropdown = ads.Parent!.GetComponentsInChildren<DebugBaseDropDown>().Single(d => d.Options[0] == "AllOvraRules");
        Assert.Equal(["AllOvraRules", "IgnoreServerRules", "IgnoreAppRules", "IgnoreAllRules"], dropdown.Options);

        _f.Tap(dropdown.SceneObject);
        Assert.Equal(CrosspromoIconDebugMode.IgnoreServerRules, ads.CurrentCrosspromoIconDebugMode);
        // Three more taps make four in all, which pass the last mode and wrap round to the first.
        for (var i = 0; i < 3; i++) _f.Tap(dropdown.SceneObject);
        Assert.Equal(CrosspromoIconDebugMode.AllOvraRules, ads.CurrentCrosspromoIconDebugMode);
    }

    [Fact]
    public void The_speed_button_sets_the_game_clock_to_five_times_and_back()
    {
        OpenOn("Settings");
        var speed = PageButton("Settings", "Speedhack");

        _f.Tap(speed.SceneObject);
        Assert.Equal(5, _f.App.Runtime.Time.TimeScale);
        Assert.Equal("Speedhack: enabled", speed.LabelText);

        // Game code may set the clock itself, for instance to 0. The label still says enabled, and
        // the next tap puts the speed back to 5 instead of switching it off; the tap after that
        // returns it to 1.
        _f.App.Runtime.Time.TimeScale = 0;
        Assert.Equal("Speedhack: enabled", speed.LabelText);
        _f.Tap(speed.SceneObject);
        Assert.Equal(5, _f.App.Runtime.Time.TimeScale);

        _f.Tap(speed.SceneObject);
        Assert.Equal(1, _f.App.Runtime.Time.TimeScale);
        Assert.Equal("Speedhack: disabled", speed.LabelText);
    }

    /// <summary>
    /// A comma works as the decimal sign, so 3,5 gives 3.5. NaN is a value that .NET can parse as a
    /// float, yet it is refused as not a number. Numbers outside 1 to 10 get a message of their
    /// own, and after a refusal the clock stays at 1.
    /// </summary>
    [Theory]
    [InlineData("2.5", 2.5f, "")]
    [InlineData("3,5", 3.5f, "")]
    [InlineData("fast", 1f, "\"fast\" is not a number")]
    [InlineData("../../prefs", 1f, "\"../../prefs\" is not a number")]
    [InlineData("NaN", 1f, "\"NaN\" is not a number")]
    [InlineData("50", 1f, "Speed must be from 1 to 10")]
    [InlineData("0.5", 1f, "Speed must be from 1 to 10")]
    public void The_typed_speed_is_used_only_when_it_is_a_speed_from_1_to_10_and_a_refusal_is_shown(string typed, float scale, string message)
    {
        OpenOn("Settings");
        TypeInto(_f.Module("Settings").Parent!.GetComponentInChildren<DebugTextField>()!, typed, out var field);

        Assert.Equal(scale, _f.App.Runtime.Time.TimeScale);
        Assert.Equal(message, field.Message);
        Assert.Equal(message, field.MessageView!.Text);
    }

    /// <summary>
    /// Hands the target back through the out parameter so that a caller can look up the field, type
    /// into it and keep it for reading the message in one statement.
    /// </summary>
    private void TypeInto(DebugTextField target, string typed, out DebugTextField field)
    {
        field = target;
        _f.TypeInto(field, typed);
    }

    [Fact]
    public void The_scenes_win_button_on_the_strip_wins_the_scene_and_its_entry_removes_it()
    {
        // The main menu has no gameplay controller, so its app is released before a new one is
        // booted on a gameplay scene.
        _f.Dispose();
        _f = new DebugPanelAppFixture(nameof(LevelId._030_WheelbyCharging));
        var actions = _f.Panel.GameActions;
        var controller = _f.App.Runtime.Find<AbstractGameplaySceneController>()!;
        var win = actions.ButtonOf(controller, AbstractGameplaySceneController.WinDebugActionName)!;
        Assert.True(actions.IsShown);
        Assert.Equal("Win", win.LabelText);

        _f.Tap(_f.OpenTab);
        _f.Tap(win.SceneObject);

        Assert.Equal(GameState.Win, controller.CurrentGameState);
        // Winning takes the action off the strip as well, so it cannot be run twice in the same
        // scene.
        Assert.Null(actions.ButtonOf(controller, AbstractGameplaySceneController.WinDebugActionName));
        Assert.True(win.SceneObject.IsDestroyed);
    }

    [Fact]
    public void Two_registrations_under_one_key_make_two_buttons_and_a_scene_load_leaves_the_strip_as_it_was()
    {
        var actions = _f.Panel.GameActions;
        var owner = new object();
        var runs = 0;
        // The two actions add different amounts, so the total tells which one is left after a
        // removal.
        actions.Register(owner, "Win", () => runs++);
        actions.Register(owner, "Win", () => runs += 10);
        Assert.Equal(2, actions.Buttons.Count);

        // Removes one registration, not both, and it is the older: clicking the button that is
        // left adds 10. A key that was not registered is ignored.
        actions.Unregister(owner, "Win");
        actions.Unregister(owner, "Never");
        var left = Assert.Single(actions.Buttons);
        Assert.True(actions.IsShown);
        left.Click();
        Assert.Equal(10, runs);

        _f.App.LevelChanger.StartLoadLevel(LevelId.MainMenu, false);
        _f.App.Host.RunFrames(3);
        // The owner is a plain object outside the scene, yet loading a scene still drops its
        // button. The strip itself stays shown even with nothing on it.
        Assert.Empty(actions.Buttons);
        Assert.True(left.SceneObject.IsDestroyed);
        Assert.True(actions.IsShown);
    }
}
