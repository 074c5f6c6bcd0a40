namespace LittleCity.Services.Debug;

/// <summary>One tag of the debug log: its switch and the messages logged under it in this run.</summary>
/// <remarks>
/// Only <see cref="Tag"/> and the switch are stored (by <see cref="DebugService"/>); messages live in memory,
/// the newest <see cref="MaxMessages"/> of them, so a long run cannot grow without bound.
/// </remarks>
public sealed class LogTagHolder
{
    /// <summary>How many messages a tag keeps; older ones are dropped first.</summary>
    public const int MaxMessages = 500;

    private readonly BoundedList<LogMessage> _messages = new(MaxMessages);
    private bool _enabled;

    /// <summary>A holder switched off (or on, when read back from storage); the tag is upper-cased.</summary>
    public LogTagHolder(string tag, bool enabled = false)
    {
        Tag = tag.ToUpperInvariant();
        _enabled = enabled;
    }

    /// <summary>Raised after every set of <see cref="Enabled"/>, even to the value it had.</summary>
    public event Action OnEnabledChanged = delegate { };

    public string Tag { get; }

    /// <summary>The switch: only messages of enabled tags reach the process log.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            OnEnabledChanged();
        }
    }

    /// <summary>The kept messages of this tag, oldest first.</summary>
    public IReadOnlyList<LogMessage> Messages => _messages;

    internal void Add(LogMessage message) => _messages.Add(message);
}
