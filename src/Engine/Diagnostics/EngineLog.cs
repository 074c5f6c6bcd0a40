namespace LittleCity.Engine.Diagnostics;

/// <summary>
/// The engine's own log: configuration faults, missing bindings, resources that cannot be loaded.
/// One instance per host, so parallel tests never share it.
/// </summary>
/// <remarks>
/// Lines are kept in a bounded ring (the newest <see cref="Capacity"/>) and also handed to every
/// subscriber of <see cref="Written"/> at once, on the calling thread. A line leaves the process through
/// <see cref="Echo"/> (the console) when it is at least <see cref="EchoLevel"/>, and through
/// <see cref="Record"/> (the log file) always. Any thread may write.
/// </remarks>
public sealed class EngineLog
{
    private readonly Queue<LogEntry> _entries = new();
    private readonly object _gate = new();
    private readonly object _outputGate = new();
    private Func<double> _clock = () => 0;

    /// <summary>Creates a log that keeps at most <paramref name="capacity"/> lines.</summary>
    public EngineLog(int capacity = 2000) => Capacity = Math.Max(1, capacity);

    /// <summary>How many lines are kept.</summary>
    public int Capacity { get; }

    /// <summary>Raised for every line written, after it is stored.</summary>
    public event Action<LogEntry>? Written;

    /// <summary>When set, lines of at least <see cref="EchoLevel"/> are also written to this text writer (the console).</summary>
    public TextWriter? Echo { get; set; }

    /// <summary>The least severe line <see cref="Echo"/> shows; <see cref="LogLevel.Info"/> (every line) unless set.</summary>
    public LogLevel EchoLevel { get; set; } = LogLevel.Info;

    /// <summary>When set, every line is also written here with its time (the full log of the run).</summary>
    public TextWriter? Record { get; set; }

    /// <summary>Snapshot of the kept lines, oldest first.</summary>
    public IReadOnlyList<LogEntry> Entries
    {
        get { lock (_gate) return _entries.ToArray(); }
    }

    /// <summary>Sets the time source that stamps lines (the host's unscaled clock).</summary>
    public void UseClock(Func<double> unscaledSeconds) => _clock = unscaledSeconds;

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    public void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message, _clock());
        lock (_gate)
        {
            _entries.Enqueue(entry);
            while (_entries.Count > Capacity) _entries.Dequeue();
        }
        Output(level, $"[{level}] {message}", entry.UnscaledTime);
        Written?.Invoke(entry);
    }

    /// <summary>
    /// Sends a line that is kept elsewhere (a debug tag's message) out of the process as it stands: to
    /// <see cref="Echo"/> when <paramref name="level"/> reaches <see cref="EchoLevel"/>, and to <see cref="Record"/>.
    /// </summary>
    public void EchoLine(LogLevel level, string line) => Output(level, line, _clock());

    private void Output(LogLevel level, string line, double time)
    {
        lock (_outputGate)
        {
            if (level >= EchoLevel) Echo?.WriteLine(line);
            Record?.WriteLine(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{time,9:0.000} {line}"));
        }
    }

    /// <summary>True when a kept line of at least <paramref name="level"/> contains <paramref name="fragment"/>.</summary>
    public bool Contains(string fragment, LogLevel level = LogLevel.Info)
    {
        lock (_gate)
            return _entries.Any(e => e.Level >= level && e.Message.Contains(fragment, StringComparison.Ordinal));
    }
}
