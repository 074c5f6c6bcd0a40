/*
 * Checks how decibels convert to linear gain and how the mixer turns group levels into the gain a
 * voice gets. The conversion tests call the static Decibels functions directly. The mixer tests
 * build a fresh AudioMixer each, change it through its exposed parameters and read the result back
 * with GainOf. Failures come in two kinds: an unknown parameter name returns false and logs a
 * warning, while a bad group name throws.
 */
using LittleCity.Engine.Audio;
using LittleCity.Engine.Diagnostics;

namespace LittleCity.Engine.Tests.Audio;

public sealed class AudioMixerTests
{
    private readonly EngineLog _log = new();

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6f, 0.501f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(-40f, 0.01f)]
    [InlineData(6f, 1.995f)]
    [InlineData(20f, 10f)]
    [InlineData(35f, 10f)]
    [InlineData(-79.9f, 0.000101f)]
    [InlineData(-80f, 0f)]
    [InlineData(-200f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void Decibels_map_to_linear_gain(float db, float gain)
    {
        Assert.Equal(gain, Decibels.ToGain(db), 3);
        // The way back is skipped above MaxDb, where clamping loses the input: 35 dB gives gain
        // 10, which reads back as 20 dB. It is also skipped for tiny gains, where the rounded
        // expectation is too coarse.
        if (gain > 0.001f && db <= Decibels.MaxDb) Assert.Equal(db, Decibels.FromGain(gain), 1);
    }

    [Theory]
    [InlineData(0f, -80f)]
    [InlineData(-1f, -80f)]
    [InlineData(0.00001f, -80f)]
    [InlineData(1000f, 20f)]
    public void Gains_out_of_range_map_to_the_decibel_limits(float gain, float db) =>
        Assert.Equal(db, Decibels.FromGain(gain));

    [Fact]
    public void A_groups_gain_multiplies_its_parents_and_the_master_volume()
    {
        var mixer = AudioMixer.CreateDefault(_log);
        var ambience = mixer.AddGroup("Ambience", "Music");

        // -6.0206 dB is a gain of 0.5. Music's EffectiveGain is then 0.5 * 0.5 = 0.25, without
        // MasterVolume. GainOf adds that factor, so Ambience under Music gets 0.125, and a null
        // group counts as the Master group.
        Assert.True(mixer.SetFloat("MasterVolume", -6.0206f));
        Assert.True(mixer.SetFloat("MusicVolume", -6.0206f));
        mixer.MasterVolume = 0.5f;

        Assert.Equal(0.25f, mixer.FindGroup("Music")!.EffectiveGain, 4);
        Assert.Equal(0.125f, mixer.GainOf(ambience), 4);
        Assert.Equal(0.25f, mixer.GainOf(mixer.FindGroup("Sfx")), 4);
        Assert.Equal(0.25f, mixer.GainOf(null), 4);

        Assert.True(mixer.SetFloat("SfxVolume", -80f));
        Assert.Equal(0f, mixer.GainOf(mixer.FindGroup("Sfx")));
    }

    [Fact]
    public void Exposed_parameters_read_back_clamped_and_unknown_ones_are_reported()
    {
        var mixer = AudioMixer.CreateDefault(_log);

        mixer.SetFloat("VoiceVolume", -300f);
        Assert.True(mixer.GetFloat("VoiceVolume", out var voice));
        Assert.Equal(Decibels.MinDb, voice);
        // Clearing puts the parameter back to 0 dB, which is unity gain, not to the clamped value
        // set before.
        Assert.True(mixer.ClearFloat("VoiceVolume"));
        Assert.True(mixer.GetFloat("VoiceVolume", out voice));
        Assert.Equal(0f, voice);

        Assert.False(mixer.SetFloat("Loudness", -3f));
        Assert.False(mixer.GetFloat("Loudness", out _));
        Assert.True(_log.Contains("no exposed parameter 'Loudness'", LogLevel.Warning));
        Assert.Equal(["Master", "Sfx", "Music", "Voice"], mixer.Groups.Select(g => g.Name));
    }

    /// <summary>
    /// NaN needs its own row because an ordinary clamp lets it through: every comparison with NaN
    /// is false.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(7f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Master_volume_is_clamped_to_the_unit_range(float set, float expected)
    {
        var mixer = new AudioMixer(_log) { MasterVolume = set };

        Assert.Equal(expected, mixer.MasterVolume);
    }

    [Fact]
    public void Groups_need_unique_names_and_an_existing_parent()
    {
        var mixer = AudioMixer.CreateDefault(_log);

        Assert.Throws<ArgumentException>(() => mixer.AddGroup("Music"));
        Assert.Throws<ArgumentException>(() => mixer.AddGroup("Birds", "Nature"));
        Assert.Throws<ArgumentException>(() => mixer.Expose("BirdsVolume", "Birds"));
    }
}
