using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;
using LittleCity.Engine.Time;

namespace LittleCity.Services.Debug;

/// <summary>The one implementation of <see cref="IDebugService"/>, bound once for the app.</summary>
/// <remarks>
/// The stored switches are read on first use (the first message, the first <see cref="GetTags"/>, or at the
/// latest <see cref="Initialize"/>), so services that initialise earlier and log already see their stored
/// switch. The holder list belongs to this instance; the app has one, so it lives for the process.
/// A switched-on message goes to the process log through <see cref="EngineLog.EchoLine"/> as the bare line
/// "TAG: message", an information line: the log file has it, the console only when it shows every line.
/// </remarks>
public sealed partial class DebugService : IDebugService
{
    /// <summary>Preference key of the stored switches: a JSON array of {"_enabled", "Tag"} objects.</summary>
    public const string TagsPrefsName = "DEBUG_SERVICE_LOG_HOLDERS";

    private readonly PreferencesStore _prefs;
    private readonly EngineLog _engineLog;
    private readonly IWallClock _clock;
    private List<LogTagHolder>? _tags;

    public DebugService(PreferencesStore prefs, EngineLog engineLog, IWallClock clock)
    {
        _prefs = prefs;
        _engineLog = engineLog;
        _clock = clock;
    }

    /// <summary>Colour of the overloads without one: opaque black.</summary>
    public static LogColor DefaultColor => LogColor.Black;

    /// <summary>
    /// False: this build takes the device branch, so process-log lines carry no colour markup.
    /// </summary>
    public static bool IsEditor => false;

    public event Action<LogMessage> OnRawLog = delegate { };

    public event Action<LogMessage> OnLog = delegate { };

    public event Action OnTagHolderChanged = delegate { };

    private List<LogTagHolder> Tags => _tags ??= LoadStoredTags();

    public void Initialize() => _ = Tags;

    public void Dispose()
    {
    }

    public void Log(string message) => Log(DebugTags.CommonTag, message, DefaultColor);

    public void Log(string message, LogColor color) => Log(DebugTags.CommonTag, message, color);

    public void Log(string tag, string message) => Log(tag, message, DefaultColor);

    public void Log(string tag, string message, LogColor color)
    {
        var holder = FindOrAdd(string.IsNullOrWhiteSpace(tag) ? DebugTags.CommonTag : tag.ToUpperInvariant());
        var entry = new LogMessage(_clock.UtcNow.ToLocalTime(), holder.Tag, message ?? "", color);
        holder.Add(entry);
        OnRawLog(entry);
        if (!holder.Enabled) return;

        // Written as plain text, never as a format pattern: braces in a message stay as they are.
        _engineLog.EchoLine(LogLevel.Info, entry.GetMessage(withTime: false, withColor: IsEditor));
        OnLog(entry);
    }

    public List<LogTagHolder> GetTags() => new(Tags);

    /// <summary>Sets every holder's switch; each set stores the list and raises <see cref="OnTagHolderChanged"/>.</summary>
    public void SetStateForAllTagHolders(bool state)
    {
        foreach (var holder in Tags) holder.Enabled = state;
    }

    private LogTagHolder FindOrAdd(string tag)
    {
        var tags = Tags;
        foreach (var holder in tags)
        {
            if (string.Equals(holder.Tag, tag, StringComparison.Ordinal)) return holder;
        }
        var added = new LogTagHolder(tag);
        tags.Add(added);
        added.OnEnabledChanged += HolderChanged;
        StoreTags();
        return added;
    }

    private void HolderChanged()
    {
        StoreTags();
        OnTagHolderChanged();
    }
}
