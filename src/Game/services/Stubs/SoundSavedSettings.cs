namespace LittleCity.Services.Stubs;

/// <summary>The saved switches of the sound groups (effects, music, voice).</summary>
/// <remarks>Least form: every group is on and nothing is stored.</remarks>
public sealed class SoundSavedSettings
{
    public bool IsSfxEnabled => true;

    public bool IsMusicEnabled => true;

    public bool IsVoiceEnabled => true;
}
