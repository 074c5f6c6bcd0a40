/*
 * Checks the settings button that switches vibration on and off: its look, the stored setting, the
 * save file and the effect on real pulses. Tests boot the main menu, spawn the button from its
 * template and either click it or change the setting directly. The setting lives in the user
 * settings of SavesService and is the shared state: the button writes and shows it, and the
 * vibration controller obeys it. One test starts a second run of the app to show that the value
 * was stored.
 */
using LittleCity.Engine.Input;
using LittleCity.Engine.Rendering;
using LittleCity.Framework.Buttons;
using LittleCity.Framework.Saves;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Vibration;
using LittleCity.Game.Saves;
using LittleCity.Game.Tests.Framework.Saves;
using LittleCity.Services.Debug;

namespace LittleCity.Game.Tests.Framework.Vibration;

public sealed class SwitchVibrationStateButtonTests : IDisposable
{
    private readonly AppFixture _app = new();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Takes the app as a parameter because the restart test has two running, each with its own
    /// container and settings.
    /// </summary>
    private static VibrationSettings Settings(AppFixture app) => app.App.Resolve<SavesService>()!.UserSettings.VibrationSettings;

    [Fact]
    public void Two_clicks_flip_the_switch_off_and_on_again_and_each_is_written_to_the_save_file()
    {
        _app.Boot(nameof(LevelId.MainMenu));
        var button = Spawn(_app);
        Assert.Equal((true, false), Look(button));
        Assert.All(button.ActivatedSprite.Concat(button.DeactivatedSprite), o => Assert.NotNull(o.GetComponent<SpriteRenderer>()!.Sprite));

        _app.Click(button.GetComponent<UiItem>()!);
        Assert.False(Settings(_app).VibrationEnabled);
        Assert.Equal((false, true), Look(button));
        // Read from disk right after the click, so the button has to save by itself; the test asks
        // for no save. The pattern allows any spacing after the colon.
        Assert.Matches("\"VibrationEnabled\":\\s*false", SaveJson(_app));

        _app.Click(button.GetComponent<UiItem>()!);
        Assert.True(Settings(_app).VibrationEnabled);
        Assert.Equal((true, false), Look(button));
        Assert.Matches("\"VibrationEnabled\":\\s*true", SaveJson(_app));
    }

    [Fact]
    public void The_switch_and_its_look_survive_a_restart()
    {
        _app.Boot(nameof(LevelId.MainMenu));
        _app.Click(Spawn(_app).GetComponent<UiItem>()!);

        // The first run makes only the one click, so an off state here can come only from what
        // that click stored.
        using var next = _app.NextRun().Boot(nameof(LevelId.MainMenu));
        var button = Spawn(next);

        Assert.False(Settings(next).VibrationEnabled);
        Assert.Equal((false, true), Look(button));
    }

    [Fact]
    public void An_enabled_button_follows_a_change_made_elsewhere_and_a_disabled_one_catches_up_on_enable()
    {
        _app.Boot(nameof(LevelId.MainMenu));
        var shown = Spawn(_app);
        var hidden = Spawn(_app);
        hidden.Enabled = false;

        Settings(_app).SetVibrationState(false);
        Assert.Equal((false, true), Look(shown));
        // The disabled button keeps its old look, which shows that it does not follow changes
        // while switched off.
        Assert.Equal((true, false), Look(hidden));

        Settings(_app).SetVibrationState(true);
        Settings(_app).SetVibrationState(false);
        hidden.Enabled = true;
        // The value is already false here, so this repeats it; the button must end in the off look
        // and not flip back.
        Settings(_app).SetVibrationState(false);
        Assert.Equal((false, true), Look(hidden));
    }

    [Fact]
    public void In_the_app_a_pulse_reaches_the_stand_in_only_while_the_switch_is_on_and_shows_in_the_debug_log()
    {
        _app.Boot(nameof(LevelId.MainMenu));
        var vibration = _app.App.Resolve<VibrationController>()!;
        var debug = _app.App.Resolve<DebugService>()!;

        vibration.Vibrate(40, VibrationImpact.Heavy, 1, 0);
        _app.Click(Spawn(_app).GetComponent<UiItem>()!);
        vibration.Vibrate(40, VibrationImpact.Light, 1, 0);

        var native = Assert.IsType<AndroidVibration>(vibration.PlatformVibration).Native;
        // The heavy pulse makes two native calls, a cancel and then the vibration at amplitude
        // 255. The light one comes after the click switched vibration off and adds none.
        Assert.Equal([("cancel", 0), ("vibrate", 255)], native.Calls.Select(c => (c.Method, c.Amplitude)));
        Assert.Contains(debug.GetTags().SelectMany(t => t.Messages), m => m.Message == "NativeVibration.vibrate 40 ms, amplitude 255");
    }

    private static string SaveJson(AppFixture app) =>
        SavesFixture.Decode(File.ReadAllText(Path.Combine(app.DataRoot, "AppCache", SavesService.SaveFileName)));

    private static SwitchVibrationStateButton Spawn(AppFixture app)
    {
        var button = app.Runtime.Templates.Instantiate<SwitchVibrationStateButton>(SettingsSwitchTemplates.VibrationPath)!;
        // One frame lets the new button start before a test reads its look or clicks it.
        app.Host.Step();
        return button;
    }

    /// <summary>
    /// Returns both sides, so a button showing both sprites or neither fails the comparison too.
    /// Single requires one object on each side.
    /// </summary>
    private static (bool On, bool Off) Look(SwitchVibrationStateButton button) =>
        (button.ActivatedSprite.Single().ActiveSelf, button.DeactivatedSprite.Single().ActiveSelf);
}
