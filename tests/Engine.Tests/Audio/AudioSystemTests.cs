/*
 * Checks the life of audio sources: starting, pausing, looping, pitch, restarting, and their
 * return to the pool. Nothing is really played: NullAudioBackend records each call with its time,
 * and the tests compare those records with the state of the source. Time moves only through
 * RunFor, which steps a manual clock and then ticks the audio system, so every end time is exact.
 * The backend and the system must share the same unscaled clock, or the recorded times would not
 * match the ends the system works out.
 */
using LittleCity.Engine.Audio;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Time;

namespace LittleCity.Engine.Tests.Audio;

public sealed class AudioSystemTests
{
    // Frames of 1/8 s keep clock sums exact, so end times can be compared exactly.
    private const double Frame = 0.125;

    private readonly EngineLog _log = new();
    private readonly EngineTime _time = new(new ManualWallClock());
    private readonly NullAudioBackend _backend;
    private readonly AudioSystem _audio;

    /// <summary>
    /// Only two one-shots may sound at once, which lets the pool test reach the limit with its
    /// third call.
    /// </summary>
    public AudioSystemTests()
    {
        _backend = new NullAudioBackend(_time.Unscaled);
        _audio = new AudioSystem(AudioMixer.CreateDefault(_log), _backend, _time.Unscaled, _log, maxOneShots: 2);
    }

    [Fact]
    public void A_non_looping_source_ends_by_its_clip_length_on_unscaled_time()
    {
        _time.TimeScale = 0f; // a paused game does not hold sound back
        var source = Source(Clip("chime", 1.0));
        RunFor(0.5);

        source.Play();
        // Seven frames of 0.125 s, one short of the clip's end. The next frame reaches 1.0 s of
        // playing, so the stop falls at 0.5 + 1.0 = 1.5, and the position goes back to 0.
        RunFor(0.875);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.875, source.Time, 9);
        RunFor(Frame);

        Assert.False(source.IsPlaying);
        Assert.Equal(0, source.Time);
        Assert.Equal(
            [(0.5, AudioBackendAction.Start), (1.5, AudioBackendAction.Stop)],
            _backend.Records.Select(r => (r.Time, r.Action)));
        Assert.All(_backend.Records, r => Assert.Equal(("chime", source.Id), (r.ClipName, r.Voice)));
    }

    [Fact]
    public void A_looping_source_keeps_playing_and_wraps_its_position()
    {
        var source = Source(Clip("music", 1.0));
        source.Loop = true;
        source.Play();

        // Three full passes and a quarter, so the position reads 3.25 - 3 = 0.25 and no stop was
        // recorded at any seam.
        RunFor(3.25);

        Assert.True(source.IsPlaying);
        Assert.Equal(0.25, source.Time, 9);
        Assert.Empty(_backend.RecordsOf(AudioBackendAction.Stop));
        Assert.True(_backend.TryGetVoice(source.Id, out var settings, out _));
        Assert.True(settings.Loop);
    }

    [Fact]
    public void Turning_loop_off_lets_the_current_pass_finish()
    {
        var source = Source(Clip("music", 1.0));
        source.Loop = true;
        source.Play();
        RunFor(2.25);

        // Switched off at 2.25, inside the third pass, which ends at 3.0. After 0.625 s the clock
        // shows 2.875 and the source still plays; one more frame ends it.
        source.Loop = false;
        RunFor(0.625);
        Assert.True(source.IsPlaying);
        RunFor(Frame);

        Assert.False(source.IsPlaying);
        Assert.Equal(3.0, _backend.RecordsOf(AudioBackendAction.Stop).Single().Time);
    }

    [Theory]
    [InlineData(2f, 0.5)]
    [InlineData(0.5f, 2.0)]
    public void Pitch_scales_how_long_a_clip_plays(float pitch, double endsAt)
    {
        var source = Source(Clip("boing", 1.0));
        source.Pitch = pitch;
        source.Play();

        // Runs one second past the expected end, so that Single also catches a second stop.
        RunFor(endsAt + 1.0);

        Assert.Equal(endsAt, _backend.RecordsOf(AudioBackendAction.Stop).Single().Time);
    }

    [Fact]
    public void Pausing_holds_the_position_and_delays_the_end()
    {
        var source = Source(Clip("voice", 1.0));
        source.Play();
        RunFor(0.5);

        source.Pause();
        RunFor(1.0);
        Assert.False(source.IsPlaying);
        Assert.True(source.IsPaused);
        Assert.Equal(0.5, source.Time, 9);
        // Half a second was played before the pause and half is left, so resuming at 1.5 ends the
        // clip at 2.0 instead of 1.0.
        source.UnPause();
        RunFor(1.0);

        Assert.Equal(
            [(0.0, AudioBackendAction.Start), (0.5, AudioBackendAction.Pause), (1.5, AudioBackendAction.Resume), (2.0, AudioBackendAction.Stop)],
            _backend.Records.Select(r => (r.Time, r.Action)));
    }

    [Fact]
    public void Mixer_changes_reach_playing_voices_in_the_next_tick()
    {
        var source = Source(Clip("music", 10.0));
        source.Group = _audio.Mixer.FindGroup("Music");
        source.Volume = 0.5f;
        source.Play();
        Assert.Equal(0.5f, _backend.Records[0].Settings.Gain);

        // Two mixer changes before one tick must arrive as a single update: 0.5 volume * 0.5 group
        // * 0.5 master = 0.125. Muting gives the second update, and the third tick changes
        // nothing, so it sends none.
        _audio.Mixer.SetFloat("MusicVolume", -6.0206f);
        _audio.Mixer.MasterVolume = 0.5f;
        RunFor(Frame);
        source.Mute = true;
        RunFor(Frame);
        RunFor(Frame);

        var updates = _backend.RecordsOf(AudioBackendAction.Update).Select(r => r.Settings.Gain).ToList();
        Assert.Equal(2, updates.Count); // only changes are pushed
        Assert.Equal(0.125f, updates[0], 4);
        Assert.Equal(0f, updates[1]);
    }

    [Fact]
    public void One_shots_return_to_the_pool_and_the_oldest_gives_way_when_all_sound()
    {
        var clip = Clip("pop", 1.0);
        _audio.PlayOneShot(clip);
        RunFor(Frame);
        _audio.PlayOneShot(clip);
        _audio.PlayOneShot(clip); // a third with room for two: the first stops now

        var stops = _backend.RecordsOf(AudioBackendAction.Stop).ToList();
        Assert.Single(stops);
        // The first one-shot has played only one frame of its 1 s clip, so this stop comes from
        // the third call taking its place and not from the clip ending.
        Assert.Equal((Frame, _backend.Records[0].Voice), (stops[0].Time, stops[0].Voice));
        Assert.Equal(2, _audio.ActiveSources.Count);

        RunFor(1.0);
        Assert.Empty(_audio.ActiveSources);
        _audio.PlayOneShot(clip);
        // Four starts in total, but only two different voice ids, since the sources were used
        // again.
        var voicesUsed = _backend.RecordsOf(AudioBackendAction.Start).Select(r => r.Voice).Distinct().Count();
        Assert.Equal(2, voicesUsed); // finished one-shots were reused, not new sources
    }

    [Fact]
    public void A_returned_source_refuses_to_play()
    {
        var source = Source(Clip("pop", 1.0));
        _audio.Return(source);

        // Both misuses are answered with a warning and no exception, and neither reaches the
        // backend.
        source.Play();
        _audio.Return(source);

        Assert.Empty(_backend.RecordsOf(AudioBackendAction.Start));
        Assert.True(_log.Contains("used after it was returned", LogLevel.Warning));
        Assert.True(_log.Contains("returned twice", LogLevel.Warning));
    }

    [Fact]
    public void Pause_all_resumes_only_what_it_paused()
    {
        var music = Source(Clip("music", 10.0));
        var voice = Source(Clip("voice", 10.0));
        music.Play();
        voice.Play();
        // Paused by its owner before PauseAll, so ResumeAll has to leave it paused. The music's
        // position is still 0.0 because the second in between passed while it was paused.
        voice.Pause();

        _audio.PauseAll();
        RunFor(1.0);
        _audio.ResumeAll();

        Assert.True(music.IsPlaying);
        Assert.True(voice.IsPaused);
        Assert.Equal(0.0, music.Time, 9);
    }

    [Fact]
    public void Play_restarts_and_a_clip_change_stops()
    {
        var source = Source(Clip("a", 1.0));
        source.Play();
        RunFor(0.5);
        source.Play();
        // 0.5 + 0.75 = 1.25 s since the first Play, longer than the clip. It still plays only
        // because the second Play started it again from the beginning.
        RunFor(0.75);
        Assert.True(source.IsPlaying);

        source.Clip = Clip("b", 1.0);
        Assert.False(source.IsPlaying);
        source.Play();

        Assert.Equal(
            [(AudioBackendAction.Start, "a"), (AudioBackendAction.Stop, "a"), (AudioBackendAction.Start, "a"), (AudioBackendAction.Stop, "a"), (AudioBackendAction.Start, "b")],
            _backend.Records.Select(r => (r.Action, r.ClipName)));
    }

    /// <summary>
    /// Silent mono samples at 1000 Hz, so the sample count gives the length directly: 1.0 s is 1000
    /// samples.
    /// </summary>
    private static AudioClip Clip(string name, double seconds) => new(name, new short[(int)(seconds * 1000)], 1000, 1);

    private AudioSource Source(AudioClip clip)
    {
        var source = _audio.Rent();
        source.Clip = clip;
        return source;
    }

    // One host frame: clocks first, the audio tick after the frame's game code.
    private void RunFor(double seconds)
    {
        // Runs whole frames and rounds up, so a time that is not a multiple of 0.125 s goes past
        // its target.
        for (var elapsed = 0.0; elapsed < seconds; elapsed += Frame)
        {
            _time.Step(Frame);
            _audio.Tick();
        }
    }
}
