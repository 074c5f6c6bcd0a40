using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;
using LittleCity.Framework.Data;
using LittleCity.Framework.Files;
using LittleCity.Framework.Prefs;

namespace LittleCity.Framework.Saves;

/// <summary>
/// Owns the app's save record for the whole run: loads or creates "Saves.dat" in the cache folder at start-up and
/// rewrites the whole file after every change, so nothing needs flushing when the app ends.
/// </summary>
/// <remarks>
/// Bound under its interfaces and own type with the lowest initialise order of the app, so its record is ready
/// before any other service initialises; no member but <see cref="Initialize"/> may be used before that. A failed
/// write is logged and not passed on: the previous file stays, the record in memory keeps the change and the next
/// save writes it. Main thread only.
/// </remarks>
public abstract partial class AbstractSavesService<T> : IInitializable
    where T : AbstractSavesData
{
    /// <summary>Integer preference that older versions set to 0 once the app had started.</summary>
    public const string FirstLaunchPrefsName = "APP_FIRST_LAUNCH";

    /// <summary>The save file's name in older versions; moved to <see cref="SaveFileName"/> when that is absent.</summary>
    public const string OldSaveFileName = "Saves";

    /// <summary>The save file in the cache folder.</summary>
    public const string SaveFileName = "Saves.dat";

    /// <summary>Where a save file that cannot be read is kept before a fresh one replaces it.</summary>
    public const string UnreadableSaveFileName = SaveFileName + ".bad";

    /// <summary>Save files larger than this are not read but kept aside as unreadable.</summary>
    public const long MaxSaveFileBytes = 4 << 20;

    private readonly FileManager _fileManager;
    private readonly SerializedPrefsInt _firstLaunchPrefs;
    private readonly EngineLog _log;
    private T? _savesData;
    private bool _savingOff;
    private UserSettings? _userSettings;

    protected AbstractSavesService(FileManager fileManager, PreferencesStore preferences, EngineLog log)
    {
        _fileManager = fileManager;
        _log = log;
        _firstLaunchPrefs = new SerializedPrefsInt(FirstLaunchPrefsName, 1, preferences);
    }

    /// <summary>True once the app has started on this install, in this version or in one that set the old preference.</summary>
    public bool AppStarted => Data.AppStarted || _firstLaunchPrefs.Value == 0;

    /// <summary>The install's traffic source, or none.</summary>
    public string? TrafficSource => Data.TrafficSource;

    /// <summary>The user's saved settings; every change through it rewrites the file.</summary>
    public UserSettings UserSettings
    {
        get => _userSettings ?? throw NotInitialised();
        protected set => _userSettings = value;
    }

    /// <summary>The loaded record.</summary>
    /// <exception cref="InvalidOperationException">The initialise hook has not run.</exception>
    protected T Data => _savesData ?? throw NotInitialised();

    /// <summary>Marks the install as started and saves; does nothing when it already is.</summary>
    public void AppStart()
    {
        if (Data.AppStarted) return;
        Data.AppStarted = true;
        Save();
    }

    public void SetTrafficSource(string trafficSource)
    {
        Data.TrafficSource = trafficSource;
        Save();
    }

    /// <summary>
    /// True, and the cycle stored and saved, when the funnel event of <paramref name="screenId"/> has not been sent
    /// for <paramref name="cycleId"/> or a later cycle; false, with nothing saved, otherwise.
    /// </summary>
    public bool CheckFunnelsEvent(string screenId, int cycleId)
    {
        ArgumentNullException.ThrowIfNull(screenId);
        var analytics = Data.AnalyticsData ??= new AnalyticsData();
        if (analytics.FunnelsData.TryGetValue(screenId, out var sent) && sent >= cycleId) return false;
        analytics.FunnelsData[screenId] = cycleId;
        Save();
        return true;
    }

    /// <summary>Writes the whole record to <see cref="SaveFileName"/>; a failed write is logged and the old file stays.</summary>
    public virtual void Save()
    {
        if (_savesData is not null && !_savingOff) _fileManager.TrySave(SaveFileName, _savesData, Settings);
    }

    private static InvalidOperationException NotInitialised() =>
        new($"{typeof(T).Name}: the saves service is used before its initialise hook ran.");
}
