using LittleCity.Engine.Scenes;

namespace LittleCity.Framework.Sounds;

/// <summary>Plays the game's sounds by key.</summary>
public class SoundManager : Component
{
    /// <summary>Plays the effect <paramref name="key"/> in the Sfx group.</summary>
    public virtual void PlaySfx(string key, string tag, Action? callback, bool isLoop, bool keepAcrossLevels)
    {
    }
}
