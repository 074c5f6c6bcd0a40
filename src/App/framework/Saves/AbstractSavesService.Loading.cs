using LittleCity.Framework.Data;
using LittleCity.Framework.Files;
using Newtonsoft.Json;

namespace LittleCity.Framework.Saves;

public abstract partial class AbstractSavesService<T>
{
    private static readonly JsonSerializerSettings Settings = NewSerializerSettings();

    /// <summary>A new copy of the save file's JSON settings: enumerations as declared names, no type names.</summary>
    public static JsonSerializerSettings SerializerSettings => NewSerializerSettings();

    /// <summary>
    /// Start-up: moves an older "Saves" file to <see cref="SaveFileName"/> when that is absent, loads the record,
    /// gives it user settings (vibration on) when it has none, and builds <see cref="UserSettings"/> over them.
    /// </summary>
    public virtual void Initialize()
    {
        MigrateOldSaveFile();
        Load();
        var settings = Data.UserSettingsData ??= new UserSettingsData();
        UserSettings = new UserSettings(settings, Save);
    }

    /// <summary>
    /// Reads the record. No file, an empty one, or one that cannot be read gives <see cref="LoadDefault"/>, written at
    /// once; an unreadable file is first kept as <see cref="UnreadableSaveFileName"/>.
    /// </summary>
    protected virtual void Load()
    {
        T? loaded;
        try
        {
            loaded = _fileManager.Load<T>(SaveFileName, Settings);
        }
        catch (Exception e) when (e is FormatException or JsonException or IOException or UnauthorizedAccessException)
        {
            KeepUnreadableSave(e);
            loaded = null;
        }

        _savesData = ProcessingSaves(loaded);
        if (_savesData is not null) return;
        _savesData = LoadDefault();
        Save();
    }

    /// <summary>A step between reading and use, for records that need upgrading; returns the record unchanged here.</summary>
    protected virtual T? ProcessingSaves(T? savesData) => savesData;

    /// <summary>A fresh record for a new install.</summary>
    protected abstract T LoadDefault();

    private static JsonSerializerSettings NewSerializerSettings() => new()
    {
        // The record has no member whose type could differ from its declaration, so type names are neither
        // written nor read: a "$type" in the file is an ordinary, ignored member.
        TypeNameHandling = TypeNameHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        // Houses and stages by declared name only: a number or a comma list would read as some other house.
        Converters = { new StrictEnumConverter { AllowIntegerValues = false } },
    };

    private void MigrateOldSaveFile()
    {
        if (!_fileManager.IsFileExists(OldSaveFileName) || _fileManager.IsFileExists(SaveFileName)) return;
        try
        {
            _fileManager.MoveFile(OldSaveFileName, SaveFileName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"Saves: could not move \"{OldSaveFileName}\" to \"{SaveFileName}\": {e.Message}");
        }
    }

    private void KeepUnreadableSave(Exception reason)
    {
        var why = $"{reason.GetType().Name}: {reason.Message}";
        try
        {
            _fileManager.DeleteFile(UnreadableSaveFileName);
            _fileManager.MoveFile(SaveFileName, UnreadableSaveFileName);
            _log.Error($"Saves: \"{SaveFileName}\" cannot be read ({why}); it is kept as \"{UnreadableSaveFileName}\" and a fresh save file is written.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"Saves: \"{SaveFileName}\" cannot be read ({why}) and could not be kept aside ({e.Message}); a fresh save file replaces it.");
        }
    }
}
