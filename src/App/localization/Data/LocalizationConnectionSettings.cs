using LittleCity.Engine.Resources;

namespace LittleCity.Localization.Data;

/// <summary>Reads the connection settings on first use and keeps them; a missing file gives three empty connections.</summary>
/// <remarks>An instance over the resource store rather than a static, so that nothing outlives the app that read it.</remarks>
public sealed class LocalizationConnectionSettings(ResourceStore resources)
{
    private LocalizationConnectionSettingsData? _data;

    public LocalizationConnectionSettingsData ConnectionSettingsData =>
        _data ??= Complete(resources.LoadJson<LocalizationConnectionSettingsData>(LocalizationConsts.ConnectionSettingsFile));

    // A file that leaves a connection out, or writes it as null, reads as an empty connection.
    private static LocalizationConnectionSettingsData Complete(LocalizationConnectionSettingsData? data)
    {
        data ??= new LocalizationConnectionSettingsData();
        data.BaseSpreadsheet ??= new SpreadsheetConnectionData();
        data.AppSpreadsheet ??= new SpreadsheetConnectionData();
        data.AuthorsSpreadsheet ??= new SpreadsheetConnectionData();
        return data;
    }
}
