using LittleCity.Engine.Diagnostics;

namespace LittleCity.Engine.Platform;

/// <summary>
/// Typed key-value preferences (int, float, string) kept in one JSON file in the data folder.
/// </summary>
/// <remarks>
/// The file is read once, when the store is created. Setters only change memory and mark the store dirty;
/// the host calls <see cref="FlushIfDirty"/> once at the end of every frame, so any number of changes in a
/// frame cost one atomic write (see <see cref="AtomicFile"/>). Call <see cref="Flush"/> directly before the
/// app pauses or quits. A value is read back only as the type it was stored with: <c>GetInt</c> on a float
/// key returns the default. A file that cannot be read is logged, moved aside as <c>&lt;name&gt;.bad</c>
/// (replacing an older one) and the store starts empty. Safe to use from any thread.
/// </remarks>
public sealed partial class PreferencesStore
{
    /// <summary>Default file name inside the data folder.</summary>
    public const string DefaultFileName = "prefs.json";

    /// <summary>Suffix of the copy a corrupt file is moved to.</summary>
    public const string CorruptSuffix = ".bad";

    private readonly Dictionary<string, Value> _values = new(StringComparer.Ordinal);
    private readonly object _gate = new();
    private readonly EngineLog _log;
    private long _version;
    private long _writtenVersion;
    private long _failedVersion = -1;

    /// <summary>Opens (reads) the preferences file <paramref name="fileName"/> in <paramref name="folder"/>.</summary>
    public PreferencesStore(DataFolder folder, EngineLog log, string fileName = DefaultFileName)
    {
        _log = log;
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
    public int WriteCount { get; private set; }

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

    /// <summary>Writes when dirty, unless the last attempt failed and nothing changed since.</summary>
    /// <remarks>Called by the host once per frame, after everything else in the frame.</remarks>
    public void FlushIfDirty()
    {
        lock (_gate)
        {
            if (_version == _writtenVersion || _version == _failedVersion) return;
        }
        Flush();
    }

    /// <summary>Writes pending changes now. Returns false (and logs) when the write failed.</summary>
    public bool Flush()
    {
        lock (_gate)
        {
            if (_version == _writtenVersion) return true;
            try
            {
                AtomicFile.Write(FilePath, WriteJson);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _failedVersion = _version;
                _log.Error($"Preferences: could not write {Path.GetFileName(FilePath)}: {e.GetType().Name}: {e.Message}");
                return false;
            }
            _writtenVersion = _version;
            WriteCount++;
            return true;
        }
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
