/*
 * Checks that a voice ended from outside the voice manager still runs its callback and hands the
 * channel to the next voice in the queue. The tests queue voices, end the playing one through a
 * stop, a scene load or a language change, then step the headless host and compare callbacks with
 * what is heard. Stop turns a path name from the theory into the call that does the ending.
 * Callbacks go into one shared list, so its order is the order of the answers. A language change
 * differs: it answers the queue and starts nothing.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Sounds;

namespace LittleCity.Game.Tests.Framework.Sounds;

public sealed class VoiceChannelStopTests : IDisposable
{
    private readonly SoundFixture _fixture = SoundFixture.Standard();
    private readonly List<string> _callbacks = new();

    public void Dispose() => _fixture.Dispose();

    private void Stop(string path)
    {
        var sounds = _fixture.Sounds;
        switch (path)
        {
            case "stop all": sounds.StopAll(); break;
            case "stop voice group": sounds.StopSoundGroup(SoundGroup.Voice); break;
            case "stop by key": sounds.StopSound(SoundKeyType.key, "v_A", 0f); break;
            case "stop by tag": sounds.StopSound(SoundKeyType.tag, "hint", 0f); break;
            case "fade out by key": sounds.StopSound(SoundKeyType.key, "v_A", 0.5f); break;
            // Goes round the sound manager and releases the pooled player itself; Single throws
            // unless exactly one player holds v_A.
            case "player release":
                _fixture.Host.Runtime.FindAll<SoundItemPoolObject>().Single(p => p.SoundKey == "v_A").ReleaseObject();
                break;
            case "scene load": _fixture.LoadLevel(LevelId._010_CityMap); break;
            default: throw new ArgumentOutOfRangeException(nameof(path), path, null);
        }
    }

    [Theory]
    [InlineData("stop all", 0.0)]
    [InlineData("stop voice group", 0.0)]
    [InlineData("stop by key", 0.0)]
    [InlineData("stop by tag", 0.0)]
    [InlineData("fade out by key", 0.5)]
    [InlineData("player release", 0.0)]
    [InlineData("scene load", 0.0)]
    public void Every_stop_of_the_voice_player_ends_the_voice_with_its_callback_and_the_queue_moves_on(string path, double fade)
    {
        // The tag "hint" sits on v_A and not on v_Q, so the stop by tag cannot match the waiting
        // voice.
        _fixture.Voices.PlayVoice("v_A", "hint", () => _callbacks.Add("A"), 0);
        _fixture.Voices.PlayVoice("v_Q", "", () => _callbacks.Add("Q"), 0);
        _fixture.Host.Advance(0.2);

        Stop(path);
        // The immediate stops get 0.05 s and the fade 0.5 + 0.05 s, so v_A has been answered and
        // v_Q has barely begun.
        _fixture.Host.Advance(fade + 0.05);

        Assert.Equal(["A"], _callbacks);
        Assert.Equal(["v_Q"], _fixture.Playing());
        _fixture.Host.Advance(1.1);
        Assert.Equal(["A", "Q"], _callbacks);
        Assert.False(_fixture.Voices.IsVoicePlaying);

        // The channel is free: a new scene voice plays at once and is answered when it ends.
        _fixture.Voices.PlayVoice("v_B", "", () => _callbacks.Add("B"), 0);
        Assert.Equal(["v_B"], _fixture.Playing());
        _fixture.Host.Advance(1.1);
        Assert.Equal(["A", "Q", "B"], _callbacks);
        Assert.Equal(path == "stop voice group",
            _fixture.Log.Contains("Для остановки группы звуков Voice используейте функционал VoiceManager", LogLevel.Warning));
    }

    [Fact]
    public void A_scene_change_with_two_queued_voices_stops_the_current_and_the_first_queued_plays_on_into_the_new_scene()
    {
        _fixture.Voices.PlayVoice("v_A", "", () => _callbacks.Add("A"), 0);
        _fixture.Voices.PlayVoice("v_B", "", () => _callbacks.Add("B"), 0);
        _fixture.Voices.PlayVoice("v_C", "", () => _callbacks.Add("C"), 0);
        _fixture.Sounds.PlayMusic("theme");

        _fixture.LoadLevel(LevelId._010_CityMap);
        _fixture.Host.Step();

        Assert.Equal(["A"], _callbacks);
        Assert.Equal(["v_B"], _fixture.Playing());
        _fixture.Host.Advance(1.1);
        Assert.Equal(["v_C"], _fixture.Playing());
        Assert.Equal(["A", "B"], _callbacks);
    }

    [Fact]
    public void A_language_change_answers_the_queue_stops_the_voice_and_starts_nothing()
    {
        _fixture.Voices.PlayVoice("v_A", "", () => _callbacks.Add("A"), 0);
        _fixture.Voices.PlayVoice("v_B", "", () => _callbacks.Add("B"), 0);

        _fixture.Language.Change("en");

        // B comes before A: the queue is emptied before the playing voice stops, so the freed
        // channel finds nothing to start.
        Assert.Equal(["B", "A"], _callbacks);
        Assert.Empty(_fixture.Playing());
        Assert.False(_fixture.Voices.IsVoicePlaying);
        _fixture.Host.Advance(2);
        Assert.Equal(["B", "A"], _callbacks);
    }
}
