using LittleCity.Engine.Scenes;

namespace LittleCity.Framework.Sounds;

/// <summary>Plays sounds by key and moves the volume of busy players by key or tag.</summary>
/// <remarks>
/// Minimal version: only the members the popups use. <see cref="ChangeSoundVolume"/> raises
/// <see cref="OnChangeSoundVolume"/>, to which every busy player listens; <see cref="PlaySfx"/> plays nothing yet.
/// </remarks>
public class SoundManager : Component
{
    /// <summary>The tag that <c>PlayMusic</c> gives every music player.</summary>
    public const string MusicTag = "music";

    /// <summary>Matching players move their volume factor: (key type, key or tag, volume, time).</summary>
    public event Action<SoundKeyType, string, float, float> OnChangeSoundVolume = delegate { };

    /// <summary>Plays an effect in the Sfx group.</summary>
    public virtual void PlaySfx(string key, string tag, Action? callback, bool isLoop, bool keepAcrossLevels)
    {
    }

    /// <summary>Moves the volume factor of the players whose key or tag equals <paramref name="key"/> to <paramref name="volume"/> over <paramref name="time"/> seconds.</summary>
    public void ChangeSoundVolume(SoundKeyType keyType, string key, float volume, float time) =>
        OnChangeSoundVolume(keyType, key, volume, time);
}
