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
    /// Reads the record. No file or an empty one gives <see cref="LoadDefault"/>, written at once. Whatever reads is
    /// kept: a value that cannot be read takes its default, members the record does not know are ignored. The
    /// original is first kept as <see cref="UnreadableSaveFileName"/> when anything was lost: a file that does not
    /// read at all (it is moved aside and a fresh record written), a value that failed, or a known member missing
    /// while unknown ones stand in the file (a damaged name). Where it cannot be kept aside, this run never
    /// writes the save file, so the original is not lost.
    /// </summary>
    protected virtual void Load()
    {
        string text;
        try
        {
            text = _fileManager.Load(SaveFileName, MaxSaveFileBytes);
        }
        catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
        {
            KeepAside($"{e.GetType().Name}: {e.Message}", whole: true);
            text = "";
        }

        T? loaded = null;
        if (text.Length > 0)
        {
            loaded = SaveFileReader.Read<T>(text, NewSerializerSettings(), out var damage);
            if (damage is not null) KeepAside(damage, whole: loaded is null);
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

    // whole: nothing of the file could be used, so it is moved aside; otherwise a copy is kept beside it.
    private void KeepAside(string why, bool whole)
    {
        try
        {
            if (whole) _fileManager.MoveAside(SaveFileName, UnreadableSaveFileName);
            else _fileManager.KeepCopy(SaveFileName, UnreadableSaveFileName);
            _log.Error(whole
                ? $"Saves: \"{SaveFileName}\" cannot be read ({why}); it is kept as \"{UnreadableSaveFileName}\" and a fresh save file is written."
                : $"Saves: part of \"{SaveFileName}\" could not be read ({why}); the rest is kept, and the original as \"{UnreadableSaveFileName}\".");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _savingOff = true;
            _log.Error($"Saves: \"{SaveFileName}\" could not be read whole ({why}) nor kept aside ({e.Message}); this run does not write the save file.");
        }
    }
}
