using LittleCity.Framework.Data;
namespace LittleCity.Framework.Sounds;

public partial class SoundManager
{
    /// <summary>The saved switch of the effects; writing it stores it, sets the mixer and mutes or restores busy effects.</summary>
    public bool SoundsEnabled
    {
        get => SavedSettings?.SfxEnabled ?? true;
        set => SetGroupState(SoundGroup.Sfx, value);
    }

    /// <summary>The saved switch of the music; see <see cref="SoundsEnabled"/>.</summary>
    public bool MusicEnabled
    {
        get => SavedSettings?.MusicEnabled ?? true;
        set => SetGroupState(SoundGroup.Music, value);
    }

    /// <summary>The saved switch of the voice-over; see <see cref="SoundsEnabled"/>.</summary>
    public bool VoiceEnabled
    {
        get => SavedSettings?.VoiceEnabled ?? true;
        set => SetGroupState(SoundGroup.Voice, value);
    }

    /// <summary>Flips the saved switch of <paramref name="group"/> and returns its new state; any other value returns true.</summary>
    public bool SwitchSoundGroupState(SoundGroup group)
    {
        switch (group)
        {
            case SoundGroup.Sfx:
                SoundsEnabled = !SoundsEnabled;
                return SoundsEnabled;
            case SoundGroup.Music:
                MusicEnabled = !MusicEnabled;
                return MusicEnabled;
            case SoundGroup.Voice:
                VoiceEnabled = !VoiceEnabled;
                return VoiceEnabled;
            default:
                return true;
        }
    }

    /// <summary>The saved switch of <paramref name="group"/>; true for any other value.</summary>
    public bool GetSoundGroupState(SoundGroup group) => group switch
    {
        SoundGroup.Sfx => SoundsEnabled,
        SoundGroup.Music => MusicEnabled,
        SoundGroup.Voice => VoiceEnabled,
        _ => true,
    };

    private void SetGroupState(SoundGroup group, bool state)
    {
        if (SavedSettings is { } settings)
        {
            switch (group)
            {
                case SoundGroup.Sfx: settings.SfxEnabled = state; break;
                case SoundGroup.Music: settings.MusicEnabled = state; break;
                case SoundGroup.Voice: settings.VoiceEnabled = state; break;
            }
        }
        OnChangeSoundGroupState(group, state);
    }
}
