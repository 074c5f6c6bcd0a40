/*
 * Starts the saves service on damaged or unusable save files and checks that nothing the player
 * had is lost. Each test puts raw content at the save path, starts the service and looks at three
 * things: the values that could be read, the untouched original kept at the unreadable path, and
 * the log. The rule behind them is an order: the original must be kept aside before the save file
 * is written, and if that fails the file is left alone.
 */
using System.Diagnostics;
using LittleCity.Engine.Diagnostics;
using LittleCity.Game.Saves;

namespace LittleCity.Game.Tests.Framework.Saves;

// Inside the namespace: from LittleCity.Game.*, "Buildings" alone would name the namespace, not the enumeration.
using LittleCity.Game.Houses;

public sealed class DamagedSaveTests : IDisposable
{
    private readonly SavesFixture _saves = new();

    public void Dispose() => _saves.Dispose();

    [Fact]
    public void A_damaged_member_name_keeps_the_original_aside_before_the_first_write()
    {
        // One changed byte: "_buildingsProgress" no longer names a member.
        var content = SavesFixture.Encode("""
            { "_buildingsProgresz": [ { "_building": "House1", "Progress": "washing" } ],
              "_completedSmallCycles": 1, "_lastCompletedBuilding": "House1" }
            """);
        _saves.WriteRaw(SavesService.SaveFileName, content);

        var saves = _saves.StartSaves();
        // Changing a value makes the service write, which would replace the damaged file if it had
        // not been kept aside.
        saves.CompletedMinigames = 3;

        Assert.Equal(content, File.ReadAllText(_saves.UnreadablePath));
        // The members around the damaged name are still read.
        Assert.Equal((1, Buildings.House1), (saves.CompletedSmallCycles, saves.LastCompletedBuilding));
        Assert.True(_saves.Log.Contains("\"_buildingsProgresz\"", LogLevel.Error));
    }

    [Fact]
    public void Every_house_that_reads_is_kept_when_one_entry_is_bad()
    {
        var content = SavesFixture.Encode("""
            { "_buildingsProgress": [
                { "_building": "House1", "Progress": "washing" },
                { "_building": "House2", "Progress": "nonsense" },
                { "_building": "House3", "Progress": "covering" } ] }
            """);
        _saves.WriteRaw(SavesService.SaveFileName, content);

        var saves = _saves.StartSaves();

        Assert.Equal(Minigames.washing, saves.GetProgressForBuilding(Buildings.House1));
        // The unknown word costs only its own entry, which reads as none; the houses before and
        // after it keep their progress.
        Assert.Equal(Minigames.none, saves.GetProgressForBuilding(Buildings.House2));
        Assert.Equal(Minigames.covering, saves.GetProgressForBuilding(Buildings.House3));
        Assert.Equal(content, File.ReadAllText(_saves.UnreadablePath));
    }

    [Fact]
    public void A_save_that_cannot_be_kept_aside_is_never_overwritten()
    {
        var content = SavesFixture.Encode("""{ "_completedSmallCycles": "many", "_previewShowed": true }""");
        _saves.WriteRaw(SavesService.SaveFileName, content);
        // A folder where the copy's temporary file must go: the copy cannot be written.
        Directory.CreateDirectory(_saves.UnreadablePath + ".tmp");

        var saves = _saves.StartSaves();
        // This change would normally be written to the file, so it tests that writing is off for
        // the whole run.
        saves.CompletedSmallCycles = 5;

        Assert.Equal(content, File.ReadAllText(_saves.SavePath));
        Assert.True(saves.PreviewShowed);
        Assert.True(_saves.Log.Contains("this run does not write the save file", LogLevel.Error));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("huge")]
    public void Something_that_is_not_a_usable_save_file_is_moved_aside_and_a_fresh_one_written(string kind)
    {
        _saves.WriteRaw(SavesService.SaveFileName, "x");
        // Writing and then deleting leaves the folder in place and the path free for something
        // else.
        File.Delete(_saves.SavePath);
        switch (kind)
        {
            // The inner folder makes it a directory that is not empty, which a plain delete would
            // refuse.
            case "folder": Directory.CreateDirectory(Path.Combine(_saves.SavePath, "inside")); break;
            case "pipe":
                // Needs the mkfifo command of a Unix system. Opening a pipe for reading waits for
                // a writer, so a service that simply opened it would hang here.
                using (var mkfifo = Process.Start(new ProcessStartInfo("mkfifo", [_saves.SavePath]) { UseShellExecute = false })!)
                    mkfifo.WaitForExit();
                break;
            default:
                // One byte over the limit, set as a length without writing any content.
                using (var stream = File.Create(_saves.SavePath)) stream.SetLength(SavesService.MaxSaveFileBytes + 1);
                break;
        }

        var saves = _saves.StartSaves();

        Assert.True(File.Exists(_saves.SavePath));
        // File.Exists is false for a directory, so the folder case needs the second check.
        Assert.True(File.Exists(_saves.UnreadablePath) || Directory.Exists(_saves.UnreadablePath));
        Assert.Equal(0, saves.CompletedSmallCycles);
        Assert.Contains("\"AppStarted\": false", _saves.ReadSaveJson());
    }
}
