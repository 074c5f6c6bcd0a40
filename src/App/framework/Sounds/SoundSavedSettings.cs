using LittleCity.Engine.Audio;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Platform;
using LittleCity.Framework.Data;
using LittleCity.Framework.Prefs;

namespace LittleCity.Framework.Sounds;

/// <summary>
/// The saved on/off switches of effects, music and voice-over, applied to the mixer: a group that is on plays at
/// 0 dB, one that is off is held at -80 dB (silence).
/// </summary>
/// <remarks>
/// Each switch is read from the preferences store on every access and written to it at once (all three default
/// to on). The mixer is set when the container initialises, so the stored switches hold before the first sound,
/// and after every change; nothing else writes the three mixer parameters. Switch groups through
/// <see cref="SoundManager"/>, which also silences or restores the busy players of the group.
/// </remarks>
public class SoundSavedSettings : IInitializable
{
    public const string SfxStatePrefsName = "IS_SFX_ENABLED";
    public const string MusicStatePrefsName = "IS_MUSIC_ENABLED";
    public const string VoiceStatePrefsName = "IS_VOICE_ENABLED";

    public const string SfxVolumeParameter = "SfxVolume";
    public const string MusicVolumeParameter = "MusicVolume";
    public const string VoiceVolumeParameter = "VoiceVolume";

    /// <summary>Mixer level of a group that is on, in dB.</summary>
    public const float OnDb = 0f;

    /// <summary>Mixer level of a group that is off, in dB.</summary>
    public const float OffDb = -80f;

    [Inject]
    private SoundManager? _soundManager = null;

    private readonly SerializedPrefsBool _soundsEnabledPrefs;
    private readonly SerializedPrefsBool _musicEnabledPrefs;
    private readonly SerializedPrefsBool _voiceEnabledPrefs;

    public SoundSavedSettings(PreferencesStore preferences)
    {
        _soundsEnabledPrefs = new SerializedPrefsBool(SfxStatePrefsName, true, preferences);
        _musicEnabledPrefs = new SerializedPrefsBool(MusicStatePrefsName, true, preferences);
        _voiceEnabledPrefs = new SerializedPrefsBool(VoiceStatePrefsName, true, preferences);
    }

    public bool SfxEnabled
    {
        get => _soundsEnabledPrefs.Value;
        set
        {
            _soundsEnabledPrefs.Value = value;
            RefreshMixer();
        }
    }

    public bool MusicEnabled
    {
        get => _musicEnabledPrefs.Value;
        set
        {
            _musicEnabledPrefs.Value = value;
            RefreshMixer();
        }
    }

    public bool VoiceEnabled
    {
        get => _voiceEnabledPrefs.Value;
        set
        {
            _voiceEnabledPrefs.Value = value;
            RefreshMixer();
        }
    }

    /// <summary>Applies the stored switches to the mixer once, when the container starts.</summary>
    public virtual void Initialize() => RefreshMixer();

    private void RefreshMixer()
    {
        if (_soundManager?.MasterMixer is not AudioMixer mixer) return;
        mixer.SetFloat(SfxVolumeParameter, SfxEnabled ? OnDb : OffDb);
        mixer.SetFloat(MusicVolumeParameter, MusicEnabled ? OnDb : OffDb);
        mixer.SetFloat(VoiceVolumeParameter, VoiceEnabled ? OnDb : OffDb);
    }
}
