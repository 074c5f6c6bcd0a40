/*
 * Checks that a data folder is tested before use, that preferences stay off the disk when it can't
 * be used, and that one holder at a time owns it. The folder is probed first, then IsUsable
 * decides whether the preferences store may write. Each test has its own temporary folder.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;

namespace LittleCity.Engine.Tests.Platform;

public sealed class DataFolderReliabilityTests
{
    [Fact]
    public void A_data_folder_where_a_file_stands_is_found_unusable_and_the_preferences_never_write()
    {
        using var temp = new TempFolder();
        var blocked = Path.Combine(temp.Path, "little-city");
        // A plain file on the folder's path keeps the folder from being made.
        File.WriteAllText(blocked, "not a folder");
        var log = new EngineLog();
        var folder = new DataFolder(blocked, log);

        Assert.False(folder.Probe());
        Assert.False(folder.IsUsable);
        var prefs = new PreferencesStore(folder, log, writable: folder.IsUsable);
        prefs.SetInt("level", 1);

        Assert.False(prefs.Flush());
        Assert.Equal("not a folder", File.ReadAllText(blocked));
        // Folder and store share one log, and together they must report the problem once.
        Assert.Single(log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("saving off"));
    }

    [Fact]
    public void A_usable_data_folder_is_made_and_left_clean()
    {
        using var temp = new TempFolder();
        var folder = new DataFolder(Path.Combine(temp.Path, "new", "little-city"), new EngineLog());

        Assert.True(folder.Probe());
        // Probing makes the missing parent folder too and leaves no trial file behind.
        Assert.Empty(Directory.GetFileSystemEntries(folder.Root));
    }

    [Fact]
    public void One_copy_holds_the_data_folder_and_the_next_may_take_it_once_it_is_gone()
    {
        using var temp = new TempFolder();

        using (var first = DataFolderLock.TryTake(temp.Path, out var firstHeld))
        {
            Assert.NotNull(first);
            Assert.False(firstHeld);
            // The flag tells a lock held by someone else from other outcomes. Leaving the using
            // block frees the lock, so the later try succeeds.
            Assert.Null(DataFolderLock.TryTake(temp.Path, out var secondHeld));
            Assert.True(secondHeld);
        }
        using var after = DataFolderLock.TryTake(temp.Path, out var afterHeld);
        Assert.NotNull(after);
        Assert.False(afterHeld);
    }
}
