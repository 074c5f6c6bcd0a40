/*
 * Checks that the limiter keeps the summed output of all voices at or below a ceiling. The first
 * tests drive an OutputLimiter alone with a peak and a clock time. The others play full-scale
 * clips through an AudioSystem and inspect the gains its recording backend was given.
 * AssertNeverPastTheCeiling replays those records and checks the sum after each one, so the order
 * of calls matters as well as the final levels.
 */
using LittleCity.Engine.Audio;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Time;

namespace LittleCity.Engine.Tests.Audio;

public sealed class OutputLimiterTests
{
    private const double Frame = 0.125;

    private readonly EngineLog _log = new();
    private readonly EngineTime _time = new(new ManualWallClock());
    private readonly NullAudioBackend _backend;
    private readonly AudioSystem _audio;

    public OutputLimiterTests()
    {
        _backend = new NullAudioBackend(_time.Unscaled);
        _audio = new AudioSystem(AudioMixer.CreateWithHeadroom(_log), _backend, _time.Unscaled, _log);
    }

    private static float Ceiling => Decibels.ToGain(OutputLimiter.DefaultCeilingDb);

    /// <summary>
    /// The gain is the ceiling divided by the peak, and never above 1. The ceiling is about 0.7943,
    /// so a peak of 1.5886 is twice as much and gives 0.5. Quiet sound is not raised.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.5f, 1f)]
    [InlineData(0.7943f, 1f)] // at the ceiling: nothing to do
    [InlineData(1.5886f, 0.5f)]
    [InlineData(3.1773f, 0.25f)]
    public void The_gain_brings_the_summed_peak_down_to_the_ceiling(float peak, float gain)
    {
        var limiter = new OutputLimiter();

        Assert.Equal(gain, limiter.Update(peak, 0), 3);
        Assert.True(peak * limiter.Gain <= Ceiling + 1e-4f);
    }

    [Fact]
    public void The_gain_drops_at_once_and_recovers_at_the_release_speed_no_higher_than_needed()
    {
        var limiter = new OutputLimiter(releaseDbPerSecond: 6f);
        // The second argument is a clock reading, not a duration. Four times the ceiling needs a
        // gain of 0.25, or -12.04 dB, and the drop is immediate even though no time has passed.
        limiter.Update(4 * Ceiling, 0);
        Assert.Equal(0.25f, limiter.Gain, 4);

        limiter.Update(2 * Ceiling, 0.5); // +3 dB in half a second
        Assert.Equal(Decibels.ToGain(-12.0412f + 3f), limiter.Gain, 4);
        // 9.5 s would allow 57 dB of recovery, but a peak of twice the ceiling permits only 0.5,
        // so the gain stops there.
        limiter.Update(2 * Ceiling, 10);
        Assert.Equal(0.5f, limiter.Gain, 4);
        // From 10 to 10.25 is a quarter of a second, worth 1.5 dB at 6 dB per second. With no
        // sound left, the gain rises from there until it reaches 1 and stays.
        limiter.Update(0, 10.25);
        Assert.Equal(Decibels.ToGain(-6.0206f + 1.5f), limiter.Gain, 4);
        limiter.Update(0, 20);
        Assert.Equal(1f, limiter.Gain);
        // Attack takes no time argument: it can lower the gain between updates, here from 1 to
        // 0.5.
        Assert.Equal(0.5f, limiter.Attack(2 * Ceiling), 4);
    }

    [Fact]
    public void Four_sirens_started_together_never_sum_past_the_ceiling_and_the_level_returns_after_them()
    {
        var siren = FullScale("siren", 1.0);
        var sfx = _audio.Mixer.FindGroup("Sfx");
        var sources = new List<AudioSource>();
        for (var i = 0; i < 4; i++)
        {
            var source = _audio.Rent();
            source.Clip = siren;
            source.Group = sfx;
            source.Volume = 0.9f;
            source.Play();
            sources.Add(source);
            // Checked after every Play and before any tick, so the limiter has to act inside Play
            // itself.
            AssertNeverPastTheCeiling(siren.Peak);
        }
        RunFor(0.5);
        AssertNeverPastTheCeiling(siren.Peak);
        Assert.True(_audio.Limiter.Gain < 0.5f);

        // The sirens end after 1 s, and the remaining time is enough for the gain to climb back to
        // 1. The sources are still rented, but ended ones no longer count as active.
        RunFor(5);
        Assert.Empty(_audio.ActiveSources);
        Assert.Equal(1f, _audio.Limiter.Gain);
        foreach (var source in sources) _audio.Return(source);
    }

    [Fact]
    public void A_starting_voice_lowers_the_playing_ones_before_it_sounds()
    {
        var tone = FullScale("tone", 10.0);
        var first = _audio.Rent();
        first.Clip = tone;
        first.Play();
        var second = _audio.Rent();
        second.Clip = tone;

        second.Play();

        // The update for the first voice must come before the start of the second. In the opposite
        // order both would briefly sound too loud together. Two voices with a peak of 1 share the
        // ceiling, so each gets half of it, about 0.397.
        var last = _backend.Records.TakeLast(2).ToList();
        Assert.Equal((AudioBackendAction.Update, first.Id), (last[0].Action, last[0].Voice));
        Assert.Equal((AudioBackendAction.Start, second.Id), (last[1].Action, last[1].Voice));
        Assert.Equal(Ceiling / 2, last[0].Settings.Gain, 4);
        AssertNeverPastTheCeiling(tone.Peak);
    }

    [Fact]
    public void Group_levels_leave_headroom_and_a_switched_off_group_stays_silent()
    {
        var mixer = _audio.Mixer;

        Assert.Equal(Decibels.ToGain(AudioMixer.SfxLevelDb), mixer.GainOf(mixer.FindGroup("Sfx")), 4);
        Assert.Equal(Decibels.ToGain(AudioMixer.MusicLevelDb), mixer.GainOf(mixer.FindGroup("Music")), 4);
        // A parameter at -80 dB must give exactly 0 whatever fixed level the group has. That level
        // is kept apart from the parameter, which is why MusicVolume still reads 0 dB below.
        Assert.True(mixer.SetFloat("SfxVolume", -80f));
        Assert.Equal(0f, mixer.GainOf(mixer.FindGroup("Sfx")));
        Assert.True(mixer.GetFloat("MusicVolume", out var music));
        Assert.Equal(0f, music); // the level is not the exposed parameter
    }

    /// <summary>
    /// Samples are scaled by 32768, so -16384 gives 0.5. The first row has -32768, whose absolute
    /// value does not fit in a short.
    /// </summary>
    [Theory]
    [InlineData(new short[] { 0, 16384, -32768, 100 }, 1f)]
    [InlineData(new short[] { 0, -16384, 8192 }, 0.5f)]
    [InlineData(new short[] { 0, 0 }, 0f)]
    public void A_clips_peak_is_its_largest_sample(short[] samples, float peak) =>
        Assert.Equal(peak, new AudioClip("c", samples, 1000, 1).Peak, 4);

    /// <summary>Replays what the backend was told and checks the summed worst case after every call.</summary>
    private void AssertNeverPastTheCeiling(float clipPeak)
    {
        // The last gain told to the backend for each voice. A stop removes the voice, and other
        // actions leave its entry alone.
        var gains = new Dictionary<int, float>();
        foreach (var record in _backend.Records)
        {
            if (record.Action == AudioBackendAction.Stop) gains.Remove(record.Voice);
            else if (record.Action is AudioBackendAction.Start or AudioBackendAction.Update) gains[record.Voice] = record.Settings.Gain;
            // The worst case is all voices reaching their peak at the same moment, hence the sum
            // of gains times the clip's peak. All voices must play clips with that same peak. The
            // small tolerance absorbs float rounding.
            Assert.True(gains.Values.Sum() * clipPeak <= Ceiling + 1e-4f, $"{gains.Values.Sum() * clipPeak} at {record}");
        }
    }

    private static AudioClip FullScale(string name, double seconds)
    {
        var samples = new short[(int)(seconds * 1000)];
        // Alternates between the two extremes of a short, so the peak is exactly 1 and the limiter
        // has the loudest possible input.
        for (var i = 0; i < samples.Length; i++) samples[i] = (short)(i % 2 == 0 ? 32767 : -32768);
        return new AudioClip(name, samples, 1000, 1);
    }

    private void RunFor(double seconds)
    {
        for (var elapsed = 0.0; elapsed < seconds; elapsed += Frame)
        {
            // The clock moves before the tick, so the limiter's recovery and the ends of clips are
            // worked out for the new time.
            _time.Step(Frame);
            _audio.Tick();
        }
    }
}
