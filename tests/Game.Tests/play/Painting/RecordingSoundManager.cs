using LittleCity.Framework.Sounds;

namespace LittleCity.Game.Tests.Play.Painting;

/// <summary>A sound manager that records the effects asked for instead of playing them.</summary>
internal sealed class RecordingSoundManager : SoundManager
{
    public List<string> Played { get; } = new();

    public override void PlaySfx(string key, string tag = "", Action? callback = null, bool isLoop = false, bool keepAcrossLevels = false) =>
        Played.Add(key);
}
