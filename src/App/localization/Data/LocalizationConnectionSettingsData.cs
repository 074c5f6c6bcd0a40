namespace LittleCity.Localization.Data;

/// <summary>The spreadsheets the language files are built from ("Localization/Settings/ConnectionSettings.json").</summary>
public sealed class LocalizationConnectionSettingsData
{
    public SpreadsheetConnectionData BaseSpreadsheet { get; set; } = new();

    public SpreadsheetConnectionData AppSpreadsheet { get; set; } = new();

    public SpreadsheetConnectionData AuthorsSpreadsheet { get; set; } = new();
}
