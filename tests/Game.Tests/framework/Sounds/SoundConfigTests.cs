/*
 * Checks how sound configuration JSON becomes sound items, and what a play does when the
 * configuration or a clip is absent. The parsing tests call SoundConfigLoader.Parse directly with
 * an EngineLog of their own and need no host. The last two boot a SoundFixture and write whatever
 * files they want before Start. A fault is judged from two sides: the logged message with its
 * level, and the items or plays that still got through.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Sounds;

namespace LittleCity.Game.Tests.Framework.Sounds;

public sealed class SoundConfigTests
{
    [Fact]
    public void An_entry_reads_every_field_and_an_absent_field_takes_its_default()
    {
        var log = new EngineLog();
        var items = SoundConfigLoader.Parse("""
            [
              { "SoundId": "v_MainMenu.Start_1", "Volume": 0.8, "ClipResourcesPath": "Sounds/Voice/ru/v_MainMenu.Start_1",
                "ClipAssetBundlePath": "voice/v_MainMenu.Start_1", "_scenes": [ "MainMenu", "_010_CityMap" ] },
              { "SoundId": "ui_click" }
            ]
            """, log);

        Assert.Empty(log.Entries);
        Assert.Equal(2, items.Count);
        var voice = items[0];
        Assert.Equal(("v_MainMenu.Start_1", 0.8f, "Sounds/Voice/ru/v_MainMenu.Start_1", "voice/v_MainMenu.Start_1"),
            (voice.SoundId, voice.Volume, voice.ClipResourcesPath, voice.ClipAssetBundlePath));
        Assert.Equal([LevelId.MainMenu, LevelId._010_CityMap], voice.Scenes);
        voice.Scenes.Clear();
        Assert.Equal(2, voice.Scenes.Count); // a copy
        var click = items[1];
        // The two absent paths differ: ClipResourcesPath becomes an empty string while
        // ClipAssetBundlePath stays null, so code reading them needs a different check for each.
        Assert.Equal((1f, "", null, 0), (click.Volume, click.ClipResourcesPath, click.ClipAssetBundlePath, click.Scenes.Count));
    }

    /// <summary>
    /// The count is how many items survive. Text that is not a complete JSON array gives 0 and an
    /// Error; a bad entry costs only itself and gives a Warning, so "[ 5, { a } ]" yields 1. A bad
    /// "_scenes" value does not cost the entry, and a repeated key keeps both entries, hence 2.
    /// </summary>
    [Theory]
    [InlineData("", 0, "is not a JSON array", LogLevel.Error)]
    [InlineData("{ \"SoundId\": \"a\" }", 0, "is not a JSON array", LogLevel.Error)]
    [InlineData("[ { \"SoundId\": \"a\", ", 0, "is not a JSON array", LogLevel.Error)]
    [InlineData("[ 5, { \"SoundId\": \"a\" } ]", 1, "entry 0 is not an object; skipped", LogLevel.Warning)]
    [InlineData("[ { \"Volume\": 1 }, { \"SoundId\": \"a\" } ]", 1, "entry 0 has no \"SoundId\"; skipped", LogLevel.Warning)]
    [InlineData("[ { \"SoundId\": null }, { \"SoundId\": \"a\" } ]", 1, "entry 0 has no \"SoundId\"; skipped", LogLevel.Warning)]
    [InlineData("[ { \"SoundId\": \"a\", \"Volume\": \"loud\" }, { \"SoundId\": \"b\" } ]", 1, "entry 0 cannot be read", LogLevel.Warning)]
    [InlineData("[ { \"SoundId\": \"a\", \"_scenes\": [ \"MainMenu\", \"Moon\", 3 ] } ]", 1, "'a' names an unknown scene 'Moon'", LogLevel.Warning)]
    [InlineData("[ { \"SoundId\": \"a\", \"_scenes\": \"MainMenu\" } ]", 1, "\"_scenes\" of 'a' is not a list", LogLevel.Warning)]
    [InlineData("[ { \"SoundId\": \"a\" }, { \"SoundId\": \"a\" } ]", 2, "entry 1 repeats the key 'a'", LogLevel.Warning)]
    public void A_faulty_configuration_is_logged_and_keeps_every_entry_it_can(string json, int count, string logged, LogLevel level)
    {
        var log = new EngineLog();

        var items = SoundConfigLoader.Parse(json, log);

        Assert.Equal(count, items.Count);
        // The joined messages are printed on failure, so a changed wording can be read straight
        // from the test output.
        Assert.True(log.Contains(logged, level), string.Join("\n", log.Entries.Select(e => e.Message)));
    }

    [Fact]
    public void An_unknown_scene_name_drops_only_that_scene()
    {
        // "Moon" stands before "MainMenu" on purpose: the loader has to carry on past the bad name
        // to reach the good one.
        var items = SoundConfigLoader.Parse("[ { \"SoundId\": \"a\", \"_scenes\": [ \"Moon\", \"MainMenu\" ] } ]", new EngineLog());

        Assert.Equal([LevelId.MainMenu], Assert.Single(items).Scenes);
    }

    [Fact]
    public void Without_a_configuration_file_every_play_is_logged_and_ignored()
    {
        using var fixture = new SoundFixture();
        // Only the empty resource folder exists at this point, so the boot itself has to survive
        // the missing configuration.
        fixture.Start();
        var answered = 0;

        fixture.Sounds.PlaySfx("ui_click", "", () => answered++);
        fixture.Voices.PlayVoice("v_MainMenu.Start_1", "", () => answered++, 0);
        fixture.Host.Advance(1);

        Assert.True(fixture.Log.Contains("Sound configuration \"Sounds/SoundsConfig.json\" is missing", LogLevel.Error));
        Assert.True(fixture.Log.Contains("Sound 'ui_click' is not in the sound configuration.", LogLevel.Warning));
        Assert.Empty(fixture.Sounds.SoundItems);
        Assert.Equal(1, answered); // only the voice channel answers a request it cannot play
        Assert.Empty(fixture.Playing());
    }

    [Fact]
    public void A_missing_clip_or_an_unknown_key_plays_nothing_runs_no_callback_and_frees_the_player()
    {
        using var fixture = new SoundFixture();
        fixture.WriteStandard();
        // Overwrites the standard configuration with two entries: "ghost" points at a path where
        // no clip is written, "click" at one that WriteStandard has just written.
        fixture.WriteConfig(SoundFixture.ConfigOf([("ghost", "Sounds/None/ghost", []), ("click", "Sounds/Sfx/click", [])]));
        fixture.Start();
        var callbacks = 0;

        fixture.Sounds.PlaySfx("ghost", "", () => callbacks++);
        fixture.Sounds.PlaySfx("nobody", "", () => callbacks++);
        fixture.Sounds.PlaySfx("", "", () => callbacks++);
        fixture.Host.Advance(1);

        Assert.Equal(0, callbacks);
        Assert.True(fixture.Log.Contains("Start sound with null clip: ghost"));
        Assert.True(fixture.Log.Contains("Sound clip \"Sounds/None/ghost\" is not among the packaged resources (.ogg or .wav).", LogLevel.Warning));
        Assert.True(fixture.Log.Contains("Sound 'nobody' is not in the sound configuration.", LogLevel.Warning));
        Assert.False(fixture.Sounds.IsClipExists("ghost"));
        Assert.True(fixture.Sounds.IsClipExists("click"));
        // Finding no player object shows that the failed "ghost" play did not leave one busy.
        Assert.Empty(fixture.Host.Runtime.FindAll<SoundItemPoolObject>());
    }
}
