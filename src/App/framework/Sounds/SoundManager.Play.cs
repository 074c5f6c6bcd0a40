using LittleCity.Framework.Data;
namespace LittleCity.Framework.Sounds;

public partial class SoundManager
{
    private const string VoiceGroupStopWarning = "Для остановки группы звуков Voice используейте функционал VoiceManager";

    /// <summary>Plays an effect; pass an empty tag unless the sound is to be addressed by tag later.</summary>
    public virtual void PlaySfx(string key, string tag = "", Action? callback = null, bool isLoop = false, bool keepAcrossLevels = false) =>
        PlaySound(key, SoundGroup.Sfx, tag, isLoop, keepAcrossLevels, callback);

    /// <summary>Plays a voice line, not looping, not kept across levels. Voice-over goes through <see cref="VoiceManager"/>.</summary>
    public virtual void PlayVoice(string key, string tag, Action? callback) =>
        PlaySound(key, SoundGroup.Voice, tag, false, false, callback);

    /// <summary>
    /// Plays a voice line for the voice channel: <paramref name="onInterrupted"/> runs when it ends in any way other
    /// than playing to its end. Kept across levels, because the channel itself ends its voice when a scene loads.
    /// </summary>
    public virtual void PlayVoice(string key, string tag, Action? callback, Action? onInterrupted) =>
        PlaySound(key, SoundGroup.Voice, tag, false, true, callback, onInterrupted);

    /// <summary>Plays a scene theme, looping, tagged <see cref="MusicTag"/>.</summary>
    public virtual void PlayMusic(string key) => PlaySound(key, SoundGroup.Music, MusicTag, true, false, null);

    /// <summary>
    /// Plays the first configured sound with <paramref name="key"/> on a pooled player. An empty or unknown key
    /// plays nothing (an unknown one is logged) and runs no <paramref name="callback"/>.
    /// </summary>
    /// <param name="callback">Runs when a non-looping sound has played to its end.</param>
    /// <param name="onInterrupted">Runs when the sound ends any other way, or never starts.</param>
    public void PlaySound(string key, SoundGroup group, string tag, bool isLoop, bool keepAcrossLevels, Action? callback,
        Action? onInterrupted = null)
    {
        if (string.IsNullOrEmpty(key))
        {
            onInterrupted?.Invoke();
            return;
        }
        var item = FindItem(key);
        if (item is null)
        {
            _log?.Warning($"Sound '{key}' is not in the sound configuration.");
            onInterrupted?.Invoke();
            return;
        }
        LoadSound(item);
        var player = _soundItemPool?.GetObjectFromPool();
        if (player is null)
        {
            _log?.Error($"No sound player for '{key}': the template \"{SoundItemTemplatePath}\" cannot be used.");
            onInterrupted?.Invoke();
            return;
        }
        player.SetManager(this);
        player.Play(item, group, tag ?? "", isLoop, keepAcrossLevels, callback, onInterrupted);
    }

    /// <summary>Every busy player stops at once.</summary>
    public void StopAll() => OnStopAllSounds();

    /// <summary>Busy players of the group stop at once. Voice-over is to be stopped through <see cref="VoiceManager"/>.</summary>
    public void StopSoundGroup(SoundGroup group)
    {
        if (group == SoundGroup.Voice) _log?.Warning(VoiceGroupStopWarning);
        OnStopSoundGroup(group);
    }

    /// <summary>Players whose key or tag equals <paramref name="key"/> fade out over <paramref name="time"/> seconds and stop, without their completion callbacks.</summary>
    public void StopSound(SoundKeyType keyType, string key, float time) => OnStopSound(keyType, key, time);

    /// <summary>Players whose key or tag equals <paramref name="key"/> move their volume factor to <paramref name="volume"/> over <paramref name="time"/> seconds.</summary>
    public void ChangeSoundVolume(SoundKeyType keyType, string key, float volume, float time) =>
        OnChangeSoundVolume(keyType, key, volume, time);
}
