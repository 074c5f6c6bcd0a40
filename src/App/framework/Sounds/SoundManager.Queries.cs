using LittleCity.Framework.Data;
namespace LittleCity.Framework.Sounds;

public partial class SoundManager
{
    /// <summary>True while a busy player plays the sound <paramref name="key"/>.</summary>
    public bool IsPlayed(string key) => BusyPlayers.Any(p => string.Equals(p.SoundKey, key, StringComparison.Ordinal));

    /// <summary>True while a busy player carries <paramref name="tag"/>.</summary>
    public bool IsPlayedTag(string tag) => BusyPlayers.Any(p => string.Equals(p.SoundTag, tag, StringComparison.Ordinal));

    /// <summary>True while a busy player plays in <paramref name="group"/>.</summary>
    public bool IsPlayedGroup(SoundGroup group) => BusyPlayers.Any(p => p.SoundGroup == group);

    /// <summary>Clip length in seconds of the first busy player of <paramref name="key"/> (in hand-out order); 0 when none plays it.</summary>
    public float GetClipLength(string key) =>
        BusyPlayers.FirstOrDefault(p => string.Equals(p.SoundKey, key, StringComparison.Ordinal))?.ClipLength ?? 0f;
}
