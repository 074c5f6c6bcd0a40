using LittleCity.Framework.Sounds;

namespace LittleCity.Game.Tests.Framework.Touch;

/// <summary>A sound manager that only writes each effect request to the journal.</summary>
/// <remarks>Lives on a detached object, so none of the real manager's hooks run.</remarks>
public sealed class RecordingSoundManager(TouchJournal journal) : SoundManager
{
    public List<(string Key, string Tag, Action? Callback, bool IsLoop, bool Keep)> Calls { get; } = new();

    public override void PlaySfx(string key, string tag, Action? callback, bool isLoop, bool keepAcrossLevels)
    {
        Calls.Add((key, tag, callback, isLoop, keepAcrossLevels));
        journal.Lines.Add($"sfx {key}");
    }
}
