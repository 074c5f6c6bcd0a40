using LittleCity.Framework.Scenes;

namespace LittleCity.Game.Tests.Framework.Sounds;

public sealed class VoiceArbitrationTests : IDisposable
{
    private readonly SoundFixture _fixture = SoundFixture.Standard();
    private readonly List<string> _callbacks = new();

    public enum Outcome
    {
        /// <summary>Plays at once.</summary>
        Plays,

        /// <summary>Waits, plays when the channel is free, and its callback runs when it ends.</summary>
        Queued,

        /// <summary>Answered at once through its callback and never heard.</summary>
        Answered,

        /// <summary>Never heard, and its callback never runs.</summary>
        Dropped,
    }

    public void Dispose() => _fixture.Dispose();

    private Action Note(string name) => () => _callbacks.Add(name);

    /// <summary>
    /// "v_A" plays at <paramref name="playing"/> (none when null), "v_Q" optionally waits behind it at the same
    /// priority; then <paramref name="key"/> is asked for at <paramref name="priority"/>.
    /// </summary>
    [Theory]
    // Nothing playing: any request plays.
    [InlineData(null, false, "v_B", 0, Outcome.Plays, false, false)]
    [InlineData(null, false, "v_B", -10, Outcome.Plays, false, false)]
    // Equal priority: queued behind the playing voice, unless it repeats the playing key.
    [InlineData(0, false, "v_B", 0, Outcome.Queued, false, false)]
    [InlineData(0, false, "v_A", 0, Outcome.Dropped, false, false)]
    [InlineData(20, true, "v_B", 20, Outcome.Queued, false, false)]
    // A key equal only to a queued voice is queued a second time.
    [InlineData(0, true, "v_Q", 0, Outcome.Queued, false, false)]
    // Lower priority: answered at once; the playing voice and the queue are untouched.
    [InlineData(0, true, "v_B", -10, Outcome.Answered, false, false)]
    [InlineData(20, false, "v_B", 10, Outcome.Answered, false, false)]
    [InlineData(10, true, "v_B", 0, Outcome.Answered, false, false)]
    // Higher priority: the queue is answered, the playing voice stops with its callback, the request plays.
    [InlineData(0, true, "v_B", 10, Outcome.Plays, true, true)]
    [InlineData(-10, false, "v_B", 0, Outcome.Plays, true, false)]
    [InlineData(10, true, "v_B", 20, Outcome.Plays, true, true)]
    [InlineData(0, false, "v_A", 20, Outcome.Plays, true, false)]
    // No line to play: answered at once whatever plays.
    [InlineData(0, true, "", 20, Outcome.Answered, false, false)]
    [InlineData(null, false, "", 0, Outcome.Answered, false, false)]
    [InlineData(0, true, "v_Unknown", 20, Outcome.Answered, false, false)]
    public void A_request_meets_the_voice_playing_and_its_queue(
        int? playing, bool withQueued, string key, int priority, Outcome outcome, bool playingStops, bool queuedAnswered)
    {
        var voices = _fixture.Voices;
        if (playing is { } current)
        {
            voices.PlayVoice("v_A", "", Note("A"), current);
            if (withQueued) voices.PlayVoice("v_Q", "", Note("Q"), current);
        }
        var startsBefore = key.Length > 0 ? _fixture.Starts(key) : 0;

        voices.PlayVoice(key, "", Note("new"), priority);

        var playsNow = outcome == Outcome.Plays;
        Assert.Equal(playsNow, key.Length > 0 && _fixture.Starts(key) > startsBefore);
        Assert.Equal(outcome == Outcome.Answered, _callbacks.Contains("new"));
        Assert.Equal(playingStops, _callbacks.Contains("A"));
        Assert.Equal(queuedAnswered, _callbacks.Contains("Q"));
        Assert.True(voices.IsVoicePlaying || (playing is null && !playsNow));
        Assert.Single(_fixture.Playing().Where(c => c.StartsWith("v_")).DefaultIfEmpty("none"));

        // Let everything play out: a queued request is heard in its turn and answered when it ends.
        _fixture.Host.Advance(6);
        var heardLater = key.Length > 0 && _fixture.Starts(key) > startsBefore;
        Assert.Equal(outcome is Outcome.Plays or Outcome.Queued, heardLater);
        Assert.Equal(outcome == Outcome.Dropped ? 0 : 1, _callbacks.Count(c => c == "new"));
        Assert.False(voices.IsVoicePlaying);
        Assert.Empty(_fixture.Playing());
    }

    [Fact]
    public void Two_scene_voices_in_a_row_the_first_callback_runs_just_after_the_second_has_started()
    {
        string? playingWhenFirstAnswered = null;
        _fixture.Voices.PlayVoice("v_A", "", () => playingWhenFirstAnswered = string.Join(",", _fixture.Playing()), 0);
        _fixture.Voices.PlayVoice("v_B", "", Note("B"), 0);
        Assert.Equal(["v_A"], _fixture.Playing());

        _fixture.Host.Advance(1.1);

        Assert.Equal("v_B", playingWhenFirstAnswered);
        Assert.Equal(["v_B"], _fixture.Playing());
        _fixture.Host.Advance(1.1);
        Assert.Equal(["B"], _callbacks);
    }

    [Fact]
    public void A_voice_asked_for_in_a_stopped_voice_callback_keeps_the_channel_and_the_queue_waits_behind_it()
    {
        _fixture.Voices.PlayVoice("v_A", "", () => _fixture.Voices.PlayVoice("v_C", "", Note("C"), 0), 0);
        _fixture.Voices.PlayVoice("v_Q", "", Note("Q"), 0);

        _fixture.LoadLevel(LevelId._010_CityMap);

        Assert.Equal(["v_C"], _fixture.Playing());
        _fixture.Host.Advance(1.1);
        Assert.Equal(["v_Q"], _fixture.Playing());
        _fixture.Host.Advance(1.1);
        Assert.Equal(["C", "Q"], _callbacks);
    }

    [Fact]
    public void A_higher_voice_meets_whatever_a_callback_started_while_it_stopped_the_voice_playing()
    {
        // v_A's callback asks for v_C; a tutorial voice then stops v_A, whose queue was v_Q.
        _fixture.Voices.PlayVoice("v_A", "", () => _fixture.Voices.PlayVoice("v_C", "", Note("C"), 10), 0);
        _fixture.Voices.PlayVoice("v_Q", "", Note("Q"), 0);

        _fixture.Voices.PlayTutorialVoice("v_B", "", Note("B"));

        // The queue was answered, v_C took the free channel from the callback and met v_B at equal priority.
        Assert.Equal(["Q"], _callbacks);
        Assert.Equal(["v_C"], _fixture.Playing());
        _fixture.Host.Advance(1.1);
        Assert.Equal(["v_B"], _fixture.Playing());
        _fixture.Host.Advance(1.1);
        Assert.Equal(["Q", "C", "B"], _callbacks);
        Assert.False(_fixture.Voices.IsVoicePlaying);
    }
}
