/*
 * Checks the spreadsheet connection settings read from the resource folder and the helpers that
 * build paths to the language files. One test reads the shipped settings, another writes its own
 * file, or none, into a temporary root.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Resources;
using LittleCity.Localization;
using LittleCity.Localization.Data;

namespace LittleCity.Game.Tests.Localization.GSImporter;

public sealed class ImportSettingsTests
{
    [Fact]
    public void The_packaged_connections_name_the_base_and_credits_sheets()
    {
        var settings = new LocalizationConnectionSettings(new ResourceStore(LanguageFixture.ShippedRoot, new EngineLog())).ConnectionSettingsData;

        // The shipped settings file and the constants hold the same values, so a change to one
        // needs the same change in the other.
        Assert.Equal((LocalizationConsts.BaseSpreadsheetDefaultApiKey, LocalizationConsts.BaseSpreadsheetDefaultSheetName),
            (settings.BaseSpreadsheet.SpreadsheetApiKey, settings.BaseSpreadsheet.SpreadsheetSheetName));
        Assert.Equal((LocalizationConsts.AuthorsSpreadsheetDefaultApiKey, LocalizationConsts.AuthorsSpreadsheetDefaultSheetName),
            (settings.AuthorsSpreadsheet.SpreadsheetApiKey, settings.AuthorsSpreadsheet.SpreadsheetSheetName));
        // Only the form of the ids is checked: 44 characters from letters, digits, underscore and
        // hyphen.
        Assert.All([LocalizationConsts.BaseSpreadsheetDefaultApiKey, LocalizationConsts.AuthorsSpreadsheetDefaultApiKey],
            id => Assert.Matches("^[A-Za-z0-9_-]{44}$", id));
    }

    /// <summary>
    /// Null stands for no settings file at all. The other case has one connection set to null and
    /// the other two left out, and all three must still come back as objects with empty strings.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{\"BaseSpreadsheet\": null}")]
    public void Missing_settings_or_connections_read_as_empty_connections(string? file)
    {
        var root = Directory.CreateTempSubdirectory().FullName;
        if (file != null)
        {
            Directory.CreateDirectory(Path.Combine(root, "Localization", "Settings"));
            File.WriteAllText(Path.Combine(root, LocalizationConsts.ConnectionSettingsFile), file);
        }
        var settings = new LocalizationConnectionSettings(new ResourceStore(root, new EngineLog())).ConnectionSettingsData;

        Assert.All([settings.BaseSpreadsheet, settings.AppSpreadsheet, settings.AuthorsSpreadsheet],
            c => Assert.Equal(("", ""), (c.SpreadsheetApiKey, c.SpreadsheetSheetName)));
    }

    [Fact]
    public void The_path_helpers_point_into_the_projects_packaged_resources()
    {
        // Path.Combine adds separators only between its parts, so the slash inside
        // "Localization/Text" stays a slash on every platform.
        Assert.Equal(Path.Combine("/proj/Assets", "Resources", "Localization/Text"), LocalizationUtils.GetLocalizationFolderFullPath("/proj/Assets"));
        Assert.Equal(Path.Combine("/proj/Assets", "Resources", "Localization/Text/hi.json"), LocalizationUtils.GetLanguageFileFullPath("/proj/Assets", "hi"));
    }
}
