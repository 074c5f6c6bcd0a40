/*
 * Covers loading of saves that are wholly or partly unreadable. Content that cannot be read as a
 * record is copied aside and replaced by defaults; a record with single bad values keeps the good
 * ones, and the original is copied aside too. Empty content, type names and nulls inside the
 * record count as no loss, so they take the ordinary path. A test writes raw content first and
 * then calls StartSaves, since the loading happens while the service initialises.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Framework.Saves;
using LittleCity.Game.Saves;

namespace LittleCity.Game.Tests.Framework.Saves;

// Inside the namespace: from LittleCity.Game.*, "Buildings" alone would name the namespace, not the enumeration.
using LittleCity.Game.Houses;

public sealed class UnreadableSaveTests : IDisposable
{
    private readonly SavesFixture _saves = new();

    public void Dispose() => _saves.Dispose();

    /// <summary>
    /// The rows fail at successive steps: decoding the Base64, parsing the JSON, and fitting an
    /// array where the record object is expected.
    /// </summary>
    public static TheoryData<string, string> Unreadable() => new()
    {
        { "not Base64", "this is *not* Base64!" },
        { "Base64 of broken JSON", SavesFixture.Encode("{ \"_completedSmallCycles\": ") },
        { "JSON of another shape", SavesFixture.Encode("[1, 2, 3]") },
    };

    // Each would otherwise read as a house or stage the child never reached.
    public static TheoryData<string, string> UndeclaredNames() => new()
    {
        { "a count that is text", """{ "_completedSmallCycles": "many", "_previewShowed": true }""" },
        { "unknown house", """{ "_lastCompletedBuilding": "House7", "_previewShowed": true }""" },
        { "house as a number", """{ "_lastCompletedBuilding": 2, "_previewShowed": true }""" },
        { "house as a number in text", """{ "_lastCompletedBuilding": "2", "_previewShowed": true }""" },
        { "comma list of houses", """{ "_buildingsProgress": [ { "_building": "House1, House4", "_progress": "washing" } ], "_previewShowed": true }""" },
        { "stage as a number", """{ "_buildingsProgress": [ { "_building": "House1", "_progress": 90 } ], "_previewShowed": true }""" },
        { "stage named by another enumeration", """{ "_buildingsProgress": [ { "_building": "House1", "_progress": "House1" } ], "_previewShowed": true }""" },
        { "comma list of stages", """{ "_buildingsProgress": [ { "_building": "House1", "Progress": "charging, destruction" } ], "_previewShowed": true }""" },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void An_unreadable_save_is_kept_aside_and_replaced_by_a_fresh_one(string why, string content)
    {
        _saves.WriteRaw(SavesService.SaveFileName, content);

        var saves = _saves.StartSaves();

        AssertKeptAsideAndFresh(saves, content, why);
    }

    /// <summary>
    /// Enum.Parse on its own accepts numbers in text and comma lists, which it combines into one
    /// value, so a plain parse would let several of these rows through. Names have to be matched
    /// against the declared ones.
    /// </summary>
    [Theory]
    [MemberData(nameof(UndeclaredNames))]
    public void A_value_that_cannot_be_read_takes_its_default_the_rest_is_kept_and_the_original_is_kept_aside(string why, string json)
    {
        var content = SavesFixture.Encode(json);
        _saves.WriteRaw(SavesService.SaveFileName, content);

        var saves = _saves.StartSaves();

        // The copy holds the raw Base64 as it was found, not the repaired record.
        Assert.Equal(content, File.ReadAllText(_saves.UnreadablePath));
        // All rows carry "_previewShowed" as true beside the bad value, so this shows that one bad
        // member does not cost the others.
        Assert.True(saves.PreviewShowed, why);
        // One set of checks serves all rows: the member a row spoils must fall to its default, and
        // those it leaves out have theirs anyway.
        Assert.Equal(0, saves.CompletedSmallCycles);
        Assert.Equal(Buildings.none, saves.LastCompletedBuilding);
        Assert.Equal(Minigames.none, saves.GetProgressForBuilding(Buildings.House1));
        Assert.True(_saves.Log.Contains("the original as \"Saves.dat.bad\"", LogLevel.Error), why);
    }

    [Theory]
    [InlineData("")]
    [InlineData("bnVsbA==")] // "null"
    public void An_empty_save_counts_as_none_and_nothing_is_kept_aside(string content)
    {
        _saves.WriteRaw(SavesService.SaveFileName, content);

        _saves.StartSaves();

        // JSON null holds no record, so there is nothing to keep, unlike the array in the
        // unreadable rows, which is copied aside.
        Assert.False(File.Exists(_saves.UnreadablePath));
        Assert.Contains("\"AppStarted\": false", _saves.ReadSaveJson());
    }

    [Fact]
    public void A_second_unreadable_save_replaces_the_older_copy()
    {
        _saves.WriteRaw(SavesService.UnreadableSaveFileName, "older");
        // The exclamation marks are outside the Base64 alphabet, so this content fails at decoding
        // and has to be kept over the copy already there.
        _saves.WriteRaw(SavesService.SaveFileName, "newer!!");

        _saves.StartSaves();

        Assert.Equal("newer!!", File.ReadAllText(_saves.UnreadablePath));
    }

    [Fact]
    public void A_type_name_in_the_file_is_not_followed()
    {
        // The type name stands both at the root and in a nested object, as either level could be
        // read with type handling switched on.
        _saves.WriteRaw(SavesService.SaveFileName, SavesFixture.Encode("""
            { "$type": "System.IO.FileInfo, System.IO.FileSystem", "_completedSmallCycles": 3,
              "UserSettingsData": { "$type": "System.Object", "VibrationEnabled": false } }
            """));

        var saves = _saves.StartSaves();

        Assert.Equal(3, saves.CompletedSmallCycles);
        Assert.False(saves.UserSettings.VibrationSettings.VibrationEnabled);
        // A type name is skipped like an unknown member: the values beside it are read and no loss
        // is recorded.
        Assert.False(File.Exists(_saves.UnreadablePath));
        // Saving writes the record from memory, so the check below sees the service's own output
        // and not the text put in above.
        saves.Save();
        Assert.DoesNotContain("$type", _saves.ReadSaveJson());
    }

    [Fact]
    public void Null_progress_list_and_null_entries_read_as_empty()
    {
        _saves.WriteRaw(SavesService.SaveFileName, SavesFixture.Encode("""{ "_buildingsProgress": null }"""));
        Assert.Equal(Minigames.none, _saves.StartSaves().GetProgressForBuilding(Buildings.House2));

        // The null entry comes first, so a lookup that stumbles over it would not reach House2
        // behind it.
        _saves.WriteRaw(SavesService.SaveFileName, SavesFixture.Encode(
            """{ "_buildingsProgress": [ null, { "_building": "House2", "_progress": "carcass" } ] }"""));
        Assert.Equal(Minigames.carcass, _saves.StartSaves().GetProgressForBuilding(Buildings.House2));
    }

    [Fact]
    public void A_null_funnel_map_reads_as_empty_and_funnel_checks_go_on()
    {
        _saves.WriteRaw(SavesService.SaveFileName, SavesFixture.Encode(
            """{ "_completedSmallCycles": 3, "AnalyticsData": { "FunnelsData": null } }"""));
        var saves = _saves.StartSaves();

        // With the map null, a new one has to exist before the cycle can be stored; the refusal on
        // the next line shows that it was.
        Assert.True(saves.CheckFunnelsEvent("MainMenu", 3));
        Assert.False(saves.CheckFunnelsEvent("MainMenu", 3));
        Assert.Contains("\"MainMenu\": 3", _saves.ReadSaveJson());
        // The null map is replaced alone; the count beside it must not be reset.
        Assert.Equal(3, saves.CompletedSmallCycles);
    }

    /// <summary>
    /// Shared ending for content that is lost as a whole. The reason is passed on as the assertion
    /// message, so a failure names its row.
    /// </summary>
    private void AssertKeptAsideAndFresh(SavesService saves, string content, string why)
    {
        Assert.Equal(content, File.ReadAllText(_saves.UnreadablePath));
        // Reading decodes the file, so this also shows that valid Base64 has taken the place of
        // the bad content.
        var fresh = _saves.ReadSaveJson();
        Assert.Contains("\"_buildingsProgress\": []", fresh);
        Assert.Contains("\"AppStarted\": false", fresh);
        Assert.Equal(0, saves.CompletedSmallCycles);
        Assert.True(_saves.Log.Contains("\"Saves.dat\" cannot be read", LogLevel.Error), why);
        Assert.True(_saves.Log.Contains("kept as \"Saves.dat.bad\"", LogLevel.Error), why);
    }
}
