/*
 * Puts PreferencesStore in front of unusable files and failing writes, and checks when it writes,
 * waits or gives up. Time is passed to FlushWhenDue in seconds, so the schedule is tested without
 * sleeping. That call writes in the background, so WaitIdle must come before counting writes or
 * reading the file, whereas Flush has finished when it returns. A second store on the same folder
 * shows what is on disk rather than in the first one's memory.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;

namespace LittleCity.Engine.Tests.Platform;

public sealed class PreferencesReliabilityTests
{
    [Theory]
    [InlineData(UnusableFiles.Folder)]
    [InlineData(UnusableFiles.Pipe)]
    [InlineData(UnusableFiles.Huge)]
    public void Something_that_is_not_a_usable_file_is_set_aside_without_waiting_and_writing_goes_on(string kind)
    {
        using var temp = new TempFolder();
        var path = Path.Combine(temp.Path, PreferencesStore.DefaultFileName);
        // One byte over the limit makes the huge file just too large; the other kinds ignore the
        // size.
        UnusableFiles.Make(kind, path, PreferencesStore.MaxFileBytes + 1);

        var prefs = new PreferencesStore(temp.Data, temp.Log);

        Assert.True(prefs.WritesEnabled);
        Assert.Single(temp.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("kept as prefs.json.bad"));
        // File.Exists is false for a folder, so the kind is asked for instead.
        Assert.NotEqual(FileKind.Missing, FileKinds.Of(path + PreferencesStore.CorruptSuffix));
        prefs.SetInt("level", 2);
        Assert.True(prefs.Flush());
        Assert.Equal(2, new PreferencesStore(temp.Data, new EngineLog()).GetInt("level"));
    }

    [Fact]
    public void A_file_that_cannot_be_used_nor_set_aside_is_never_overwritten()
    {
        using var temp = new TempFolder();
        // One name longer than the file system allows once ".bad" is added: the move aside fails, even for root.
        var name = new string('p', 252);
        // 252 characters and the four of ".bad" make 256, one more than the 255 that common file
        // systems allow, while the name alone still fits.
        var path = Path.Combine(temp.Path, name);
        File.WriteAllText(path, "{ \"level\": 7, broken");

        var prefs = new PreferencesStore(temp.Data, temp.Log, name);
        prefs.SetInt("level", 1);

        Assert.False(prefs.WritesEnabled);
        // With writing off, neither way of flushing may touch the file, and the refusal is logged
        // once, not once per attempt.
        Assert.False(prefs.Flush());
        prefs.FlushWhenDue(100);
        Assert.False(prefs.IsWriting);
        Assert.Equal("{ \"level\": 7, broken", File.ReadAllText(path));
        Assert.Single(temp.Log.Entries, e => e.Level == LogLevel.Error);
        Assert.Contains("does not write", temp.Log.Entries.Single().Message);
    }

    [Fact]
    public void Writes_come_at_most_once_a_second_off_the_frame_and_at_once_on_a_direct_flush()
    {
        using var temp = new TempFolder();
        var prefs = new PreferencesStore(temp.Data, temp.Log);

        prefs.SetInt("total", 1);
        // The first change is written at once; the next write is then due at 11.
        prefs.FlushWhenDue(10);
        WaitIdle(prefs);
        Assert.Equal(1, prefs.WriteCount);

        // These 59 frames run from about 10.02 to 10.98, all less than a second after the first
        // write. The value climbs to 60 in memory while the file still holds 1.
        for (var frame = 1; frame < 60; frame++)
        {
            prefs.SetInt("total", 1 + frame);
            prefs.FlushWhenDue(10 + frame / 60.0);
            WaitIdle(prefs);
        }
        Assert.Equal(1, prefs.WriteCount);
        Assert.Equal(1, new PreferencesStore(temp.Data, new EngineLog()).GetInt("total"));

        // Exactly one second later counts as due. Only the latest value, 60, is written.
        prefs.FlushWhenDue(11);
        WaitIdle(prefs);
        Assert.Equal(2, prefs.WriteCount);
        Assert.Equal(60, new PreferencesStore(temp.Data, new EngineLog()).GetInt("total"));

        prefs.SetInt("total", 99);
        Assert.True(prefs.Flush());
        Assert.Equal(99, new PreferencesStore(temp.Data, new EngineLog()).GetInt("total"));
    }

    [Fact]
    public void A_failing_write_is_logged_once_and_retried_after_a_growing_delay()
    {
        using var temp = new TempFolder();
        var prefs = new PreferencesStore(temp.Data, temp.Log);
        // A folder where the temporary file must go makes every write fail.
        var blocker = Directory.CreateDirectory(prefs.FilePath + AtomicFile.TempSuffix);

        // Attempts at 0, then 1, 3, 7 and 15 seconds: the delay doubles after each failure.
        for (var second = 0; second <= 8; second++)
        {
            prefs.SetInt("total", second);
            prefs.FlushWhenDue(second);
            WaitIdle(prefs);
        }
        // The attempts at 0, 1, 3 and 7 all failed, yet there is one entry.
        Assert.Single(temp.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("could not write"));

        blocker.Delete();
        // The path is free again, but the last failure at 7 set a delay of 8 seconds, so nothing
        // may be written before 15.
        for (var second = 9; second < 15; second++)
        {
            prefs.FlushWhenDue(second);
            WaitIdle(prefs);
        }
        Assert.False(File.Exists(prefs.FilePath));
        prefs.FlushWhenDue(15);
        WaitIdle(prefs);
        prefs.FlushWhenDue(16);
        Assert.Equal(8, new PreferencesStore(temp.Data, new EngineLog()).GetInt("total"));
        Assert.Contains(temp.Log.Entries, e => e.Message.Contains("is written again"));
    }

    /// <summary>
    /// Returns as soon as the store is idle. The long limit only turns a write that hangs into a
    /// failed test.
    /// </summary>
    private static void WaitIdle(PreferencesStore prefs) =>
        Assert.True(SpinWait.SpinUntil(() => !prefs.IsWriting, TimeSpan.FromSeconds(60)), "the background write never ended");
}
