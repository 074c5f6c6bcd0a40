/*
 * Pins the exact text of the save file: its JSON members, their order and indentation, and the
 * Base64 around them. The tests start the services through SavesFixture, change values on
 * SavesService and compare the decoded file as one string, so a renamed, moved or added member
 * fails here. Starting the fixture again over the same folder plays the next run, which must read
 * that text back. The last test goes the other way and feeds in a file with members shuffled,
 * missing and unknown.
 */
using LittleCity.Framework.Saves;
using LittleCity.Game.Saves;

namespace LittleCity.Game.Tests.Framework.Saves;

// Inside the namespace: from LittleCity.Game.*, "Buildings" alone would name the namespace, not the enumeration.
using LittleCity.Game.Houses;

public sealed class SaveFileLayoutTests : IDisposable
{
    private const string FreshRecord = """
        {
          "_buildingsProgress": [],
          "_completedMinigames": 0,
          "_completedSmallCycles": 0,
          "_completedBigCycles": 0,
          "_firstEnterDetected": false,
          "_lockerAnimationShowed": false,
          "_previewShowed": false,
          "_lastCompletedBuilding": "none",
          "UserSettingsData": null,
          "AnalyticsData": null,
          "AppStarted": false,
          "TrafficSource": null
        }
        """;

    private readonly SavesFixture _saves = new();

    public void Dispose() => _saves.Dispose();

    [Fact]
    public void A_clean_device_writes_the_defaults_first_then_the_started_app_with_vibration_on()
    {
        // With the saves service alone the file already exists after initialising, so the defaults
        // are on disk before the session service changes anything.
        _saves.StartSaves();
        Assert.Equal(FreshRecord, _saves.ReadSaveJson());

        _saves.Start();
        // The two replacements are the whole difference the session start may make; the inserted
        // object has to carry the same line breaks and nesting as the written JSON.
        Assert.Equal(FreshRecord
            .Replace("\"UserSettingsData\": null", "\"UserSettingsData\": {\n    \"VibrationEnabled\": true\n  }")
            .Replace("\"AppStarted\": false", "\"AppStarted\": true"), _saves.ReadSaveJson());
        // Decoding skips white space, so only this look at the raw text shows that the Base64 is
        // not broken by spaces or line breaks.
        Assert.Matches("^[A-Za-z0-9+/]+={0,2}$", File.ReadAllText(_saves.SavePath));
    }

    [Fact]
    public void Every_member_is_written_in_order_with_houses_and_stages_by_name()
    {
        _saves.Start();
        var saves = _saves.Saves;

        // Asking for a house without a record adds one with "none". That is why House3 comes first
        // in the expected list, ahead of House4, though its progress is never set.
        Assert.Equal(Minigames.none, saves.GetProgressForBuilding(Buildings.House3));
        saves.SetProgressForBuilding(Buildings.House4, Minigames.painting);
        saves.CompletedMinigames = 7;
        saves.CompletedSmallCycles = 2;
        saves.CompletedBigCycles = 1;
        saves.FirstEnterDetected = true;
        saves.LockerAnimationShowed = true;
        saves.PreviewShowed = true;
        saves.LastCompletedBuilding = Buildings.House2;
        saves.UserSettings.VibrationSettings.SetVibrationState(false);
        // An accepted check also stores the cycle, which is where the 2 under "FunnelsData" comes
        // from.
        Assert.True(saves.CheckFunnelsEvent("_010_CityMap", 2));
        saves.SetTrafficSource("2024-05-01T10:00:00");

        const string expected = """
            {
              "_buildingsProgress": [
                {
                  "_building": "House3",
                  "_progress": "none",
                  "Progress": "none"
                },
                {
                  "_building": "House4",
                  "_progress": "painting",
                  "Progress": "painting"
                }
              ],
              "_completedMinigames": 7,
              "_completedSmallCycles": 2,
              "_completedBigCycles": 1,
              "_firstEnterDetected": true,
              "_lockerAnimationShowed": true,
              "_previewShowed": true,
              "_lastCompletedBuilding": "House2",
              "UserSettingsData": {
                "VibrationEnabled": false
              },
              "AnalyticsData": {
                "FunnelsData": {
                  "_010_CityMap": 2
                }
              },
              "AppStarted": true,
              "TrafficSource": "2024-05-01T10:00:00"
            }
            """;
        Assert.Equal(expected, _saves.ReadSaveJson());

        // The next run reads back exactly what it wrote; a date-like text stays text.
        _saves.Start();
        var next = _saves.Saves;
        // Saving again writes the file from the loaded values, so the comparison covers reading
        // and writing, not a file left untouched.
        next.Save();
        Assert.Equal(expected, _saves.ReadSaveJson());
        Assert.Equal("2024-05-01T10:00:00", next.TrafficSource);
        Assert.Equal(Minigames.painting, next.GetProgressForBuilding(Buildings.House4));
        Assert.False(next.UserSettings.VibrationSettings.VibrationEnabled);
    }

    [Fact]
    public void Members_are_read_in_any_order_and_unknown_members_are_ignored()
    {
        // The house entry has only "Progress", without "_progress", and puts it before
        // "_building"; the stage must still reach House6.
        _saves.WriteRaw(SavesService.SaveFileName, SavesFixture.Encode("""
            {
              "TrafficSource": "organic",
              "somethingNew": { "a": [1, 2] },
              "_buildingsProgress": [ { "Progress": "covering", "_building": "House6" } ],
              "_completedSmallCycles": 4
            }
            """));

        var saves = _saves.StartSaves();

        Assert.Equal((4, "organic"), (saves.CompletedSmallCycles, saves.TrafficSource));
        Assert.Equal(Minigames.covering, saves.GetProgressForBuilding(Buildings.House6));
    }
}
