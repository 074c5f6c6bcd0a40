/*
 * Checks the on/off switches of the three sound groups at each place they act: the mixer level,
 * the volume of busy sources, the stored preferences and the gain that reaches the audio backend.
 * A group that is off sits at -80 dB in the mixer and one that is on at 0 dB. Restart ends the run
 * and boots again on the same folders, which shows what was really saved.
 */
using LittleCity.Framework.Sounds;

namespace LittleCity.Game.Tests.Framework.Sounds;

public sealed class SoundSwitchTests : IDisposable
{
    private readonly SoundFixture _fixture = SoundFixture.Standard();

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// Each read is asserted because 0 dB is itself a valid level, and a failed read could pass for
    /// it.
    /// </summary>
    private (float Sfx, float Music, float Voice) MixerDb()
    {
        Assert.True(_fixture.Mixer.GetFloat("SfxVolume", out var sfx));
        Assert.True(_fixture.Mixer.GetFloat("MusicVolume", out var music));
        Assert.True(_fixture.Mixer.GetFloat("VoiceVolume", out var voice));
        return (sfx, music, voice);
    }

    [Fact]
    public void On_first_start_every_group_is_on_at_full_level()
    {
        Assert.Equal((0f, 0f, 0f), MixerDb());
        Assert.True(_fixture.Sounds.SoundsEnabled && _fixture.Sounds.MusicEnabled && _fixture.Sounds.VoiceEnabled);
    }

    [Theory]
    [InlineData(SoundGroup.Sfx, "IS_SFX_ENABLED", -80f, 0f, 0f)]
    [InlineData(SoundGroup.Music, "IS_MUSIC_ENABLED", 0f, -80f, 0f)]
    [InlineData(SoundGroup.Voice, "IS_VOICE_ENABLED", 0f, 0f, -80f)]
    public void A_group_switched_off_stays_at_minus_80_dB_after_a_restart_before_any_sound(
        SoundGroup group, string prefsKey, float sfx, float music, float voice)
    {
        // The call returns the new state: false here, as groups start on, and true when it is
        // switched back below.
        Assert.False(_fixture.Sounds.SwitchSoundGroupState(group));
        Assert.Equal((sfx, music, voice), MixerDb());

        _fixture.Restart();

        Assert.Equal((sfx, music, voice), MixerDb());
        // The fallback is 1, so reading 0 proves that the value was stored.
        Assert.Equal(0, _fixture.Services.Preferences.GetInt(prefsKey, 1));
        Assert.False(_fixture.Sounds.GetSoundGroupState(group));
        Assert.Empty(_fixture.Playing());

        Assert.True(_fixture.Sounds.SwitchSoundGroupState(group));
        _fixture.Restart();
        Assert.Equal((0f, 0f, 0f), MixerDb());
    }

    [Fact]
    public void Switching_a_group_silences_and_restores_only_its_busy_players_whatever_fade_they_had()
    {
        var sounds = _fixture.Sounds;
        sounds.PlayMusic("theme");
        sounds.PlaySfx("loop", "", isLoop: true);
        // The change to 0.5 is still running 0.3 seconds later, when the group is switched off.
        sounds.ChangeSoundVolume(SoundKeyType.tag, SoundManager.MusicTag, 0.5f, 1f);
        _fixture.Host.Advance(0.3);

        sounds.MusicEnabled = false;
        Assert.Equal(0f, _fixture.SourceVolume("theme"));
        Assert.Equal(1f, _fixture.SourceVolume("loop"));
        // Gives a leftover fade the time to lift the volume from 0 again, which it must not do.
        _fixture.Host.Advance(0.3);
        Assert.Equal(0f, _fixture.SourceVolume("theme"));

        sounds.MusicEnabled = true;
        _fixture.Host.Advance(1);
        // Neither the old target of 0.5 nor a value on the way to it: switching on brings the
        // factor back to 1.
        Assert.Equal(1f, _fixture.SourceVolume("theme"));
        Assert.Equal((0f, 0f, 0f), MixerDb());
    }

    [Fact]
    public void A_sound_started_in_a_group_that_is_off_plays_at_factor_1_into_the_silent_mixer_group()
    {
        _fixture.Sounds.SoundsEnabled = false;

        _fixture.Sounds.PlaySfx("loop", "", isLoop: true);

        Assert.Equal(1f, _fixture.SourceVolume("loop"));
        _fixture.Host.Step();
        Assert.True(_fixture.Backend.TryGetVoice(_fixture.Services.Audio.ActiveSources.Single().Id, out var settings, out _));
        // The source volume is 1 while the backend gain is 0, so the silence comes from the mixer
        // group and not from the source.
        Assert.Equal(0f, settings.Gain);
    }
}
