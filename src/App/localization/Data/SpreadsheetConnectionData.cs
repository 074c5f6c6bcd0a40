namespace LittleCity.Localization.Data;

/// <summary>One shared spreadsheet: its document id and the sheet to read.</summary>
public sealed class SpreadsheetConnectionData
{
    public string SpreadsheetApiKey { get; set; } = "";

    public string SpreadsheetSheetName { get; set; } = "";
}
