using LittleCity.Engine.Diagnostics;

namespace LittleCity.Engine.Platform;

/// <summary>
/// Typed key-value preferences (int, float, string) kept in one JSON file in the data folder.
/// </summary>
/// <remarks>
/// The file is read once, when the store is created. Setters only change memory and mark the store dirty;
/// the host calls <see cref="FlushWhenDue"/> at the end of every frame, which writes at most once every
/// <see cref="FlushInterval"/> seconds, atomically (see <see cref="AtomicFile"/>) and on a worker thread, so
/// the frame never waits for the disk; the host calls <see cref="Flush"/> when the app pauses or quits. A
/// failed write is logged once per cause and retried after a growing delay. A value is read back only as the
/// type it was stored with: <c>GetInt</c> on a float key returns the default. A file that cannot be used
/// (unreadable, corrupt, larger than <see cref="MaxFileBytes"/>, or not a regular file) is logged and moved
/// aside as <c>&lt;name&gt;.bad</c> (replacing an older one) and the store starts empty; where it cannot even be
/// moved aside, the store never writes it (<see cref="WritesEnabled"/>). Safe to use from any thread.
/// </remarks>
public sealed partial class PreferencesStore
{
    /// <summary>Default file name inside the data folder.</summary>
    public const string DefaultFileName = "prefs.json";

    /// <summary>Suffix of the copy a corrupt file is moved to.</summary>
    public const string CorruptSuffix = ".bad";

    /// <summary>Files larger than this are not read but kept aside as unusable.</summary>
    public const long MaxFileBytes = 1 << 20;

    /// <summary>Seconds at least between two writes made by <see cref="FlushWhenDue"/>.</summary>
    public const double FlushInterval = 1;

    private const double MaxRetryDelay = 60;

    private readonly Dictionary<string, Value> _values = new(StringComparer.Ordinal);
    private readonly object _gate = new();
    private readonly EngineLog _log;
    private readonly DataFolder _folder;
    private long _version;
    private long _writtenVersion;
    private int _writeCount;
    private long _failedVersion = -1;
    private Task<string?>? _background;
    private double _nextDue;
    private double _attemptStarted;
    private double _retryDelay;
    private string? _loggedFault;

    /// <summary>Opens (reads) the preferences file <paramref name="fileName"/> in <paramref name="folder"/>.</summary>
    /// <param name="writable">False when the data folder takes no files: the store then never writes.</param>
    public PreferencesStore(DataFolder folder, EngineLog log, string fileName = DefaultFileName, bool writable = true)
    {
        _log = log;
        _folder = folder;
        WritesEnabled = writable;
        FilePath = folder.Combine(fileName)
            ?? throw new ArgumentException("The preferences file must lie inside the data folder.", nameof(fileName));
        Load();
    }

    /// <summary>Absolute path of the preferences file.</summary>
    public string FilePath { get; }

    /// <summary>True when there are changes not yet written.</summary>
    public bool IsDirty
    {
        get { lock (_gate) return _version != _writtenVersion; }
    }

    /// <summary>How many times the file has been written by this store (diagnostics).</summary>
    public int WriteCount
    {
        get { lock (_gate) return _writeCount; }
    }

    /// <summary>True while a write started by <see cref="FlushWhenDue"/> runs.</summary>
    public bool IsWriting => _background is { IsCompleted: false };

    /// <summary>False when the file could be neither read nor kept aside: the store then never writes it.</summary>
    public bool WritesEnabled { get; private set; } = true;

    /// <summary>The int stored under <paramref name="key"/>, else <paramref name="defaultValue"/>.</summary>
    public int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, ValueKind.Int, out var v) ? v.Int : defaultValue;

    /// <summary>The float stored under <paramref name="key"/>, else <paramref name="defaultValue"/>.</summary>
    public float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, ValueKind.Float, out var v) ? v.Float : defaultValue;

    /// <summary>The string stored under <paramref name="key"/>, else <paramref name="defaultValue"/>.</summary>
    public string GetString(string key, string defaultValue = "") =>
        TryGet(key, ValueKind.String, out var v) ? v.String! : defaultValue;

    /// <summary>Stores an int; written at the next flush.</summary>
    public void SetInt(string key, int value) => Set(key, new Value(ValueKind.Int, value, 0, null));

    /// <summary>Stores a float; NaN and infinities are refused (logged) because JSON cannot hold them.</summary>
    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            _log.Warning($"Preferences: refused a non-finite float for key '{key}'.");
            return;
        }
        Set(key, new Value(ValueKind.Float, 0, value, null));
    }

    /// <summary>Stores a string; written at the next flush.</summary>
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, new Value(ValueKind.String, 0, 0, value));
    }

    /// <summary>True when <paramref name="key"/> holds a value of any type.</summary>
    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate) return _values.ContainsKey(key);
    }

    /// <summary>Removes <paramref name="key"/> whatever its type.</summary>
    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            if (_values.Remove(key)) _version++;
        }
    }

    /// <summary>Removes every key; the file is rewritten empty at the next flush.</summary>
    public void DeleteAll()
    {
        lock (_gate)
        {
            if (_values.Count == 0) return;
            _values.Clear();
            _version++;
        }
    }

    /// <summary>Writes when dirty, unless the last attempt failed and nothing changed since; waits for the write.</summary>
    public void FlushIfDirty()
    {
        lock (_gate)
        {
            if (_version == _writtenVersion || _version == _failedVersion) return;
        }
        Flush();
    }

    /// <summary>
    /// Starts a write on a worker thread when there are changes and <see cref="FlushInterval"/> seconds (or the
    /// retry delay after a failure) have passed since the last one, and none is running.
    /// </summary>
    /// <param name="nowSeconds">Monotonic seconds of the wall clock.</param>
    /// <remarks>Called by the host once per frame, after everything else in the frame; it never waits for the disk.</remarks>
    public void FlushWhenDue(double nowSeconds)
    {
        if (_background is { IsCompleted: true }) TakeBackgroundResult();
        if (!WritesEnabled || _background is not null || nowSeconds < _nextDue) return;
        long version;
        KeyValuePair<string, Value>[] snapshot;
        lock (_gate)
        {
            if (_version == _writtenVersion) return;
            version = _version;
            snapshot = _values.ToArray();
        }
        _attemptStarted = nowSeconds;
        _nextDue = nowSeconds + FlushInterval;
        _background = Task.Run(() => Write(version, snapshot));
    }

    /// <summary>Writes pending changes now, after any write still running. Returns false (and logs) when the write failed.</summary>
    public bool Flush()
    {
        if (_background is { } running)
        {
            running.Wait();
            TakeBackgroundResult();
        }
        if (!WritesEnabled) return false;
        long version;
        KeyValuePair<string, Value>[] snapshot;
        lock (_gate)
        {
            if (_version == _writtenVersion) return true;
            version = _version;
            snapshot = _values.ToArray();
        }
        if (Write(version, snapshot) is not { } fault) return true;
        lock (_gate) _failedVersion = version;
        Report(fault);
        return false;
    }

    private string? Write(long version, KeyValuePair<string, Value>[] snapshot)
    {
        try
        {
            AtomicFile.Write(FilePath, stream => WriteJson(stream, snapshot), _folder.SyncsWrites);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"{e.GetType().Name}: {e.Message}";
        }
        lock (_gate)
        {
            if (version > _writtenVersion) _writtenVersion = version;
            _writeCount++;
        }
        return null;
    }

    // The main thread's part of a background write: the log line, and the delay before the next attempt.
    private void TakeBackgroundResult()
    {
        var fault = _background!.Result;
        _background = null;
        if (fault is null)
        {
            _retryDelay = 0;
            if (_loggedFault is not null) _log.Info($"Preferences: {Path.GetFileName(FilePath)} is written again.");
            _loggedFault = null;
            return;
        }
        _retryDelay = Math.Min(MaxRetryDelay, Math.Max(FlushInterval, _retryDelay * 2));
        _nextDue = _attemptStarted + _retryDelay;
        Report(fault);
    }

    private void Report(string fault)
    {
        if (fault == _loggedFault) return;
        _loggedFault = fault;
        _log.Error($"Preferences: could not write {Path.GetFileName(FilePath)}: {fault}");
    }

    private bool TryGet(string key, ValueKind kind, out Value value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
            return _values.TryGetValue(key, out value) && value.Kind == kind;
    }

    private void Set(string key, Value value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            if (_values.TryGetValue(key, out var old) && old == value) return;
            _values[key] = value;
            _version++;
        }
    }

    private enum ValueKind
    {
        Int,
        Float,
        String,
    }

    private readonly record struct Value(ValueKind Kind, int Int, float Float, string? String);
}
