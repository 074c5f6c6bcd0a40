/*
 * Boots the app with its shipped sounds and asks the sound manager about them. One test goes
 * through the languages and looks up a clip for every configured key, and the other listens for
 * the main menu's theme and play sound. Both need the app booted and stepped first, since the
 * manager is resolved from it.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Input;
using LittleCity.Framework.Buttons;
using LittleCity.Framework.MainMenu;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Sounds;
using LittleCity.Game.Tests.Resources;
using LittleCity.Localization;

namespace LittleCity.Game.Tests.Framework.Sounds;

/// <summary>The shipped sound configuration and clips as the running app's sound manager finds them.</summary>
public sealed class ShippedSoundsInAppTests : IDisposable
{
    private readonly AppFixture _app = new();

    public void Dispose() => _app.Dispose();

    public static TheoryData<string> LanguageCodes() => new(ShippedSounds.Languages);

    private SoundManager Sounds => _app.App.Resolve<SoundManager>()!;

    [Theory]
    [MemberData(nameof(LanguageCodes))]
    public void Every_configured_key_resolves_to_a_clip_through_the_sound_manager(string language)
    {
        _app.Boot(nameof(LevelId.MainMenu));
        _app.Host.Step();
        _app.App.Resolve<ILocalizationController>()!.LocalizationChange(language, true);
        // The ids are read from the configuration directly, while the clips are looked up through
        // the manager in the chosen language.
        var keys = SoundConfigLoader.LoadConfig(_app.Services.Resources, _app.Log).Select(i => i.SoundId).ToList();

        var missing = keys.Where(k => !Sounds.IsClipExists(k)).ToList();

        // Without this, an empty or truncated configuration would leave nothing missing and the
        // test would pass.
        Assert.True(keys.Count > 90, $"only {keys.Count} keys configured");
        Assert.Empty(missing);
        // The shortened word matches both "Sound" and "sound" in an ordinal comparison.
        Assert.DoesNotContain(_app.Log.Entries, e => e.Level >= LogLevel.Warning && e.Message.Contains("ound", StringComparison.Ordinal));
    }

    [Fact]
    public void The_main_menu_plays_its_theme_and_the_play_sound_on_play()
    {
        _app.Boot(nameof(LevelId.MainMenu));
        _app.Host.Step();
        _app.Host.Step();

        Assert.True(Sounds.IsPlayed("main_menu_theme"));

        var play = _app.Runtime.FindAll<LevelChangerButton>().Single().GetComponent<UiItem>()!;
        _app.Click(play);
        _app.Host.Step();

        Assert.True(Sounds.IsPlayed(MainMenuPlayButton.PlaySoundKey));
    }
}
