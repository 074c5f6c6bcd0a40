/*
 * Follows playing sounds through scene loads, fades, stops, completion callbacks and language
 * changes. Each test drives the services of a standard SoundFixture and moves time by hand with
 * Host.Advance, so the clip lengths in SoundFixture.StandardSounds decide what has ended at each
 * assertion. Callbacks write their names into a shared list, which shows both which ones ran and
 * how often. Player objects are looked up in the runtime to tell whether they were released or
 * reused. Changing a clip length or an Advance value can make a test pass without reaching the
 * case it is for.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Sounds;

namespace LittleCity.Game.Tests.Framework.Sounds;

public sealed class SoundSceneFlowTests : IDisposable
{
    private readonly SoundFixture _fixture = SoundFixture.Standard();
    /// <summary>
    /// Starts empty for each test, because xUnit creates a new instance of the class for every test
    /// case.
    /// </summary>
    private readonly List<string> _callbacks = new();

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// Counts the players in use: a released one is no longer found, which is why the tests can
    /// expect 0 after sounds have ended.
    /// </summary>
    private int BusyPlayers => _fixture.Host.Runtime.FindAll<SoundItemPoolObject>().Count();

    [Fact]
    public void A_scene_load_releases_every_player_not_kept_without_fade_or_callback()
    {
        var sounds = _fixture.Sounds;
        sounds.PlayMusic("theme");
        sounds.PlaySfx("loop", "Truck", () => _callbacks.Add("loop"), isLoop: true);
        sounds.PlaySfx("click", "", () => _callbacks.Add("click"));
        sounds.PlaySfx("truck", "", () => _callbacks.Add("kept"), keepAcrossLevels: true);
        // This change takes 2 seconds, so it is still running on "theme" when the scene load
        // releases that player.
        sounds.ChangeSoundVolume(SoundKeyType.tag, SoundManager.MusicTag, 0.5f, 2f);
        Assert.Equal(4, BusyPlayers);

        _fixture.LoadLevel(LevelId._010_CityMap);

        Assert.Equal(["truck"], _fixture.Playing());
        Assert.Equal(1, BusyPlayers);
        Assert.False(sounds.IsPlayed("theme") || sounds.IsPlayedTag("Truck") || sounds.IsPlayedGroup(SoundGroup.Music));
        Assert.Equal(0f, sounds.GetClipLength("theme"));
        // 2.5 seconds outlast both the 1 second "truck" clip and the 2 second volume change, so a
        // late callback or leftover fade would have shown itself by now.
        _fixture.Host.Advance(2.5);
        Assert.Equal(["kept"], _callbacks);
        Assert.Empty(_fixture.Playing());
        Assert.Equal(0, BusyPlayers);
    }

    [Fact]
    public void Clips_listed_for_a_scene_are_loaded_when_it_has_loaded_and_the_others_leave_the_cache_when_the_next_load_starts()
    {
        // Puts "click" into the cache. It is listed for no scene, so the load that follows drops
        // it, while "map_theme" is fetched because its entry lists _010_CityMap.
        _fixture.Sounds.PlaySfx("click");
        _fixture.LoadLevel(LevelId._010_CityMap);
        // From now on only the cache can give these clips.
        _fixture.DeleteClip("Sounds/Sfx/click");
        _fixture.DeleteClip("Sounds/Music/map_theme");
        _fixture.DeleteClip("Sounds/Music/theme");

        _fixture.Sounds.PlayMusic("map_theme");
        _fixture.Sounds.PlaySfx("click", "", () => _callbacks.Add("click"));
        _fixture.Sounds.PlayMusic("theme");

        // With the files gone, "map_theme" can only come from the cache. "theme" is listed for
        // MainMenu alone, so it has left the cache just as "click" has.
        Assert.Equal(["map_theme"], _fixture.Playing());
        Assert.True(_fixture.Log.Contains("Start sound with null clip: click"));
        Assert.True(_fixture.Log.Contains("Start sound with null clip: theme"));
        Assert.Empty(_callbacks);
    }

    public static TheoryData<string, string> FadesAndReleases => new()
    {
        { "fade out", "scene load" },
        { "fade out", "stop all" },
        { "volume change", "scene load" },
        { "volume change", "stop by tag" },
    };

    [Theory]
    [MemberData(nameof(FadesAndReleases))]
    public void A_fade_running_when_its_player_is_released_leaves_the_next_sound_of_that_player_alone(string fade, string release)
    {
        var sounds = _fixture.Sounds;
        sounds.PlaySfx("loop", "Truck", isLoop: true);
        var player = _fixture.Host.Runtime.FindAll<SoundItemPoolObject>().Single();
        if (fade == "fade out") sounds.StopSound(SoundKeyType.key, "loop", 1f);
        else sounds.ChangeSoundVolume(SoundKeyType.key, "loop", 0.2f, 1f);
        // Leaves 0.7 of the 1 second fade to run, so the release below interrupts it midway.
        _fixture.Host.Advance(0.3);

        switch (release)
        {
            case "scene load": _fixture.LoadLevel(LevelId._010_CityMap); break;
            case "stop all": sounds.StopAll(); break;
            default: sounds.StopSound(SoundKeyType.tag, "Truck", 0f); break;
        }
        // Looped because the 1.5 seconds below outlast the 1 second clip, which would otherwise
        // end by itself and hide the effect of a leftover fade.
        sounds.PlaySfx("truck", "", isLoop: true);
        // The test proves something only if the same player is reused; on another one, the old
        // fade could not touch the new sound.
        Assert.Same(player, _fixture.Host.Runtime.FindAll<SoundItemPoolObject>().Single());
        _fixture.Host.Advance(1.5);

        Assert.Equal(["truck"], _fixture.Playing());
        // A surviving "fade out" would have silenced or stopped "truck", and a surviving "volume
        // change" would have pulled it to 0.2.
        Assert.Equal(1f, player.Volume);
        Assert.Equal(1f, _fixture.SourceVolume("truck"));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.2f)]
    public void The_latest_volume_change_wins_over_one_still_running(float time)
    {
        var sounds = _fixture.Sounds;
        sounds.PlayMusic("theme");
        sounds.ChangeSoundVolume(SoundKeyType.tag, SoundManager.MusicTag, 0.2f, 1f);
        // Only 0.1 of the 1 second change has passed. If its remaining 0.9 seconds kept running,
        // it would finish within the 1.5 seconds below and leave the volume at 0.2.
        _fixture.Host.Advance(0.1);

        sounds.ChangeSoundVolume(SoundKeyType.tag, SoundManager.MusicTag, 1f, time);
        _fixture.Host.Advance(1.5);

        Assert.Equal(1f, _fixture.SourceVolume("theme"));
    }

    [Fact]
    public void A_sound_whose_clip_ends_while_it_fades_out_ends_as_a_stop_without_its_completion_callback()
    {
        _fixture.Sounds.PlaySfx("click", "", () => _callbacks.Add("click"));
        _fixture.Voices.PlayVoice("v_A", "", () => _callbacks.Add("A"), 0);
        _fixture.Voices.PlayVoice("v_B", "", () => _callbacks.Add("B"), 0);
        _fixture.Host.Advance(0.1);

        // Both fades outlast their clips: "click" has 0.1 seconds left against a 1 second fade,
        // "v_A" 0.9 against 5. Each clip therefore runs out before its fade is done.
        _fixture.Sounds.StopSound(SoundKeyType.key, "click", 1f);
        _fixture.Sounds.StopSound(SoundKeyType.key, "v_A", 5f);
        _fixture.Host.Advance(1);

        Assert.Equal(1, BusyPlayers);
        // "click" gets no callback, but the voice channel still answers "A" once and moves on to
        // the waiting "v_B", which holds the one busy player.
        Assert.Equal(["A"], _callbacks);
        Assert.Equal(["v_B"], _fixture.Playing());
    }

    [Fact]
    public void A_completion_callback_may_play_on_the_player_that_has_just_finished()
    {
        var sounds = _fixture.Sounds;
        sounds.PlaySfx("click", "", () => sounds.PlaySfx("truck", "", () => _callbacks.Add("truck")));
        var player = _fixture.Host.Runtime.FindAll<SoundItemPoolObject>().Single();

        _fixture.Host.Advance(0.3);

        Assert.Equal(["truck"], _fixture.Playing());
        // Getting the same player back shows it was already free when the callback ran. Its key
        // then has to be "truck", so no cleanup of "click" may follow the callback and wipe the
        // new sound.
        Assert.Same(player, _fixture.Host.Runtime.FindAll<SoundItemPoolObject>().Single());
        Assert.Equal("truck", player.SoundKey);
        _fixture.Host.Advance(1.1);
        Assert.Equal(["truck"], _callbacks);
    }

    [Fact]
    public void Two_players_of_one_key_stop_together_and_the_first_answers_the_clip_length()
    {
        var sounds = _fixture.Sounds;
        sounds.PlaySfx("loop", "", isLoop: true);
        sounds.PlaySfx("loop", "", isLoop: true);
        // A third looping sound under another key, there to show that a stop by key leaves other
        // players alone.
        sounds.PlaySfx("click", "", isLoop: true);
        Assert.Equal(1f, sounds.GetClipLength("loop"), 3);

        sounds.StopSound(SoundKeyType.key, "loop", 0.2f);
        // The 0.2 second fade is half done, and a sound fading out still counts as played; the
        // next 0.15 seconds carry it past the end.
        _fixture.Host.Advance(0.1);
        Assert.True(sounds.IsPlayed("loop"));
        _fixture.Host.Advance(0.15);

        Assert.False(sounds.IsPlayed("loop"));
        Assert.Equal(["click"], _fixture.Playing());
    }

    [Fact]
    public void Voice_clips_follow_the_language_and_a_language_missing_a_clip_answers_at_once()
    {
        // Half as long as the 1 second "ru" clip, so GetClipLength reveals which language's file a
        // player holds.
        _fixture.WriteClip("Sounds/Voice/en/v_A", 0.5);
        var sounds = _fixture.Sounds;
        sounds.PlayVoice("v_A", "", null);
        Assert.Equal(1f, sounds.GetClipLength("v_A"), 3);

        Assert.Equal("Sounds/Voice/ru/v_A", sounds.GetPath("Sounds/Voice/ru/v_A", false));
        // With true the path takes "en", the DefaultLanguageCode of TestLanguage, although the
        // current language is "ru"; with false it follows the current one. A path without a
        // language folder, as for "click", comes back unchanged.
        Assert.Equal("Sounds/Voice/en/v_A", sounds.GetPath("Sounds/Voice/ru/v_A", true));
        Assert.Equal("Sounds/Sfx/click", sounds.GetPath("Sounds/Sfx/click", true));

        _fixture.Language.Change("en");
        Assert.Equal("Sounds/Voice/en/v_A", sounds.GetPath("Sounds/Voice/ru/v_A", false));
        // A player already playing keeps its clip; the next play takes the new language's.
        Assert.Equal(1f, sounds.GetClipLength("v_A"), 3);
        // Time 0 ends the old player at once. Otherwise GetClipLength, which answers from the
        // first player of a key, could still report the Russian clip.
        sounds.StopSound(SoundKeyType.key, "v_A", 0f);
        sounds.PlayVoice("v_A", "", null);
        Assert.Equal(0.5f, sounds.GetClipLength("v_A"), 3);

        // No English v_B: the voice channel answers at once and nothing plays.
        _fixture.Voices.PlayVoice("v_B", "", () => _callbacks.Add("B"), 0);
        Assert.Equal(["B"], _callbacks);
        Assert.Equal(["v_A"], _fixture.Playing());
        Assert.True(_fixture.Log.Contains("Sound clip \"Sounds/Voice/en/v_B\" is not among the packaged resources", LogLevel.Warning));
    }
}
