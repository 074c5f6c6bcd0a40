/*
 * Checks how SavesService behaves while the app runs: setters write the file at once, a failed
 * write is caught up by a later one, and funnel events, cycle numbers and vibration changes follow
 * their own rules. A test changes the service through SavesFixture and then reads the file, or
 * calls StartSaves again to get a new service that knows only what is stored. The preference and
 * the old save file are put in place before a start, because they are looked at during
 * initialising.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Framework.Saves;
using LittleCity.Game.Saves;

namespace LittleCity.Game.Tests.Framework.Saves;

// Inside the namespace: from LittleCity.Game.*, "Buildings" alone would name the namespace, not the enumeration.
using LittleCity.Game.Houses;

public sealed class SavesServiceTests : IDisposable
{
    /// <summary>
    /// Pairs a change with the way to read it back and the value expected then. The expected value
    /// must differ from that of a fresh save, or the file would not change and the test would fail.
    /// </summary>
    private static readonly Dictionary<string, (Action<SavesService> Change, Func<SavesService, object> Read, object Expected)> Setters = new()
    {
        ["CompletedMinigames"] = (s => s.CompletedMinigames = 5, s => s.CompletedMinigames, 5),
        ["CompletedSmallCycles"] = (s => s.CompletedSmallCycles = 3, s => s.CompletedSmallCycles, 3),
        ["CompletedBigCycles"] = (s => s.CompletedBigCycles = 2, s => s.CompletedBigCycles, 2),
        ["FirstEnterDetected"] = (s => s.FirstEnterDetected = true, s => s.FirstEnterDetected, true),
        ["LockerAnimationShowed"] = (s => s.LockerAnimationShowed = true, s => s.LockerAnimationShowed, true),
        ["PreviewShowed"] = (s => s.PreviewShowed = true, s => s.PreviewShowed, true),
        ["LastCompletedBuilding"] = (s => s.LastCompletedBuilding = Buildings.House5, s => s.LastCompletedBuilding, Buildings.House5),
        ["SetProgressForBuilding"] = (s => s.SetProgressForBuilding(Buildings.House1, Minigames.washing),
            s => s.GetProgressForBuilding(Buildings.House1), Minigames.washing),
        ["SetVibrationState"] = (s => s.UserSettings.VibrationSettings.SetVibrationState(false),
            s => s.UserSettings.VibrationSettings.VibrationEnabled, false),
        ["SetTrafficSource"] = (s => s.SetTrafficSource("store"), s => s.TrafficSource!, "store"),
        ["AppStart"] = (s => s.AppStart(), s => s.AppStarted, true),
    };

    private readonly SavesFixture _saves = new();

    /// <summary>
    /// Only the names go to the test runner, which can show and tell them apart; the delegates are
    /// looked up again by name in the test.
    /// </summary>
    public static TheoryData<string> SetterNames() => new(Setters.Keys);

    public void Dispose() => _saves.Dispose();

    [Theory]
    [MemberData(nameof(SetterNames))]
    public void Every_setter_rewrites_the_file_at_once(string name)
    {
        var (change, read, expected) = Setters[name];
        _saves.StartSaves();
        // The start itself writes the defaults, so there is a file to compare with before the
        // change.
        var before = File.ReadAllText(_saves.SavePath);

        change(_saves.Saves);

        Assert.NotEqual(before, File.ReadAllText(_saves.SavePath));
        Assert.Equal(expected, read(_saves.StartSaves())); // a new run reads it from the file
    }

    [Fact]
    public void A_failed_write_is_logged_kept_in_memory_and_written_by_the_next_save()
    {
        var saves = _saves.StartSaves();
        var before = File.ReadAllText(_saves.SavePath);
        Directory.CreateDirectory(_saves.SavePath + ".tmp"); // the atomic write cannot create its temporary file

        saves.CompletedSmallCycles = 2;

        // The setter does not throw and the new value stays in memory, while the file keeps its
        // earlier content whole.
        Assert.Equal(2, saves.CompletedSmallCycles);
        Assert.Equal(before, File.ReadAllText(_saves.SavePath));
        Assert.True(_saves.Log.Contains("could not write 'Saves.dat'", LogLevel.Error));

        Directory.Delete(_saves.SavePath + ".tmp");
        // A different member is set on purpose: a save writes the whole record, so the count of 2
        // that failed before goes to disk along with this one.
        saves.PreviewShowed = true;

        var next = _saves.StartSaves();
        Assert.Equal((2, true), (next.CompletedSmallCycles, next.PreviewShowed));
    }

    [Fact]
    public void A_house_without_a_record_gets_one_that_is_written_only_with_the_next_save()
    {
        var saves = _saves.StartSaves();

        Assert.Equal(Minigames.none, saves.GetProgressForBuilding(Buildings.House3));
        // The lookup above added House3 in memory only; the file still has the empty list until
        // something else saves.
        Assert.Contains("\"_buildingsProgress\": []", _saves.ReadSaveJson());

        saves.PreviewShowed = true;
        Assert.Contains("\"_building\": \"House3\"", _saves.ReadSaveJson());
        saves.GetProgressForBuilding(Buildings.House3);
        saves.SetProgressForBuilding(Buildings.House3, Minigames.charging);
        // Splitting leaves one piece more than there are matches, and Skip drops the piece before
        // the first. A single piece left means one House3 record, so neither the second lookup nor
        // the set added another. The closing quote keeps "_buildingsProgress" from matching.
        Assert.Single(_saves.ReadSaveJson().Split("\"_building\"").Skip(1));
    }

    [Fact]
    public void Funnel_events_are_allowed_once_per_screen_and_cycle()
    {
        var saves = _saves.StartSaves();

        Assert.True(saves.CheckFunnelsEvent("MainMenu", 2));
        var written = File.ReadAllText(_saves.SavePath);
        Assert.False(saves.CheckFunnelsEvent("MainMenu", 2));
        // The stored cycle is a high-water mark: with 2 stored, 2 and 1 are refused and 3 passes.
        // Refusals leave the file as it was.
        Assert.False(saves.CheckFunnelsEvent("MainMenu", 1));
        Assert.Equal(written, File.ReadAllText(_saves.SavePath));
        Assert.True(saves.CheckFunnelsEvent("MainMenu", 3));
        // Cycle 0 passes for a screen without an entry, so a missing entry must not be treated
        // like a stored 0.
        Assert.True(saves.CheckFunnelsEvent("_010_CityMap", 0));

        Assert.False(_saves.StartSaves().CheckFunnelsEvent("MainMenu", 3));
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void The_old_first_launch_preference_at_0_reports_the_app_started(int? stored, bool started)
    {
        // The null case leaves the preference absent, which must read the same as 1: not started.
        if (stored is { } value) _saves.Prefs.SetInt(SavesService.FirstLaunchPrefsName, value);

        var saves = _saves.StartSaves();

        Assert.Equal(started, saves.AppStarted);
        Assert.Equal(stored.HasValue, _saves.Prefs.HasKey(SavesService.FirstLaunchPrefsName)); // only read, never written
    }

    [Fact]
    public void Finished_houses_are_reported_as_the_cycle_number()
    {
        var saves = _saves.StartSaves();

        saves.CompletedSmallCycles = 1;
        saves.CompletedSmallCycles = 12;
        saves.CompletedMinigames = 4;

        // Only the two changes to the small cycles arrive, as text and in order; neither the start
        // nor the change to the minigames reports a number.
        Assert.Equal(["1", "12"], _saves.CycleNumbers);
    }

    [Fact]
    public void Changing_vibration_saves_before_it_tells_its_listeners()
    {
        var vibration = _saves.StartSaves().UserSettings.VibrationSettings;
        string? seen = null;
        // The listener reads the file at the moment it is called, so it sees the new value only if
        // the save came first.
        vibration.OnVibrationStateChanged += () => seen = _saves.ReadSaveJson();

        vibration.SetVibrationState(false);

        Assert.Contains("\"VibrationEnabled\": false", seen);
        Assert.False(vibration.VibrationEnabled);
    }

    [Fact]
    public void An_old_save_file_is_moved_when_alone_and_left_alone_beside_a_current_one()
    {
        var old = SavesFixture.Encode("""{ "_completedSmallCycles": 5 }""");
        _saves.WriteRaw(SavesService.OldSaveFileName, old);
        // With no current file, the old one supplies the 5 and is gone from its old name
        // afterwards.
        Assert.Equal(5, _saves.StartSaves().CompletedSmallCycles);
        Assert.False(File.Exists(_saves.OldSavePath));

        // Now a current file exists, so the 9 must not win, and the old file stays where it is.
        _saves.WriteRaw(SavesService.OldSaveFileName, SavesFixture.Encode("""{ "_completedSmallCycles": 9 }"""));
        Assert.Equal(5, _saves.StartSaves().CompletedSmallCycles);
        Assert.True(File.Exists(_saves.OldSavePath));
    }
}
