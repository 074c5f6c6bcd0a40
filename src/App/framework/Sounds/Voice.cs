namespace LittleCity.Framework.Sounds;

/// <summary>One request on the voice channel: the sound key, the player's tag, the callback run when the request ends, and its priority.</summary>
/// <remarks>Compared by reference: two requests for the same line are two voices.</remarks>
public sealed class Voice
{
    public Voice(string key, string tag, Action? callback, int priority)
    {
        Key = key;
        Tag = tag;
        Callback = callback;
        Priority = priority;
    }

    public string Key { get; }

    public string Tag { get; }

    public Action? Callback { get; }

    public int Priority { get; }

    public override string ToString() => $"Voice '{Key}' ({Priority})";
}
