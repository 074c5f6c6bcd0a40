/*
 * Pins down what PreferencesStore holds in memory, what reaches its JSON file and when. Setting or
 * deleting a value changes memory and marks the store dirty; Flush or FlushIfDirty then writes the
 * values by way of a temporary file beside the real one. Most checks open a second store on the
 * same folder, since the first would answer from memory even if nothing had been saved.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;

namespace LittleCity.Engine.Tests.Platform;

public sealed class PreferencesStoreTests
{
    [Fact]
    public void Values_survive_a_reload_with_their_types()
    {
        using var temp = new TempFolder();
        var prefs = new PreferencesStore(temp.Data, temp.Log);
        prefs.SetInt("coins", -42);
        prefs.SetInt("big", int.MaxValue);
        // 0.1f and a third have no exact decimal form, so the file must hold enough digits to give
        // back the very same float. The whole number 2 must come back as a float, not as an int.
        prefs.SetFloat("volume", 0.1f);
        prefs.SetFloat("third", 1f / 3f);
        prefs.SetFloat("whole", 2f);
        prefs.SetString("name", "Zoë \"the builder\"");
        // Looks like a date, but must come back as the same text and not be parsed and
        // reformatted.
        prefs.SetString("date", "2026-01-01T00:00:00Z");
        prefs.SetString("gone", "x");
        prefs.DeleteKey("gone");
        Assert.True(prefs.Flush());

        var reloaded = new PreferencesStore(temp.Data, temp.Log);

        Assert.Equal(-42, reloaded.GetInt("coins"));
        Assert.Equal(int.MaxValue, reloaded.GetInt("big"));
        Assert.Equal(0.1f, reloaded.GetFloat("volume"));
        Assert.Equal(1f / 3f, reloaded.GetFloat("third"));
        Assert.Equal(2f, reloaded.GetFloat("whole"));
        Assert.Equal("Zoë \"the builder\"", reloaded.GetString("name"));
        Assert.Equal("2026-01-01T00:00:00Z", reloaded.GetString("date"));
        Assert.False(reloaded.HasKey("gone"));
        // A value reads back only as the type it was stored with.
        Assert.Equal(7, reloaded.GetInt("whole", 7));
        // The stored -42 is not converted to -42f: the caller's fallback comes back. A mismatch is
        // not logged either, as the empty log below shows.
        Assert.Equal(5f, reloaded.GetFloat("coins", 5f));
        Assert.Equal("none", reloaded.GetString("coins", "none"));
        Assert.Empty(temp.Log.Entries);
    }

    [Fact]
    public void Many_changes_in_a_frame_cost_one_write_at_its_end()
    {
        using var temp = new TempFolder();
        var prefs = new PreferencesStore(temp.Data, temp.Log);

        // Ends with the counter at 99, which the later "same value" step depends on.
        for (var i = 0; i < 100; i++) prefs.SetInt("counter", i);
        prefs.SetString("name", "Ada");

        Assert.False(File.Exists(prefs.FilePath));
        Assert.True(prefs.IsDirty);
        prefs.FlushIfDirty();
        // The first call cleared the dirty mark, so this one writes nothing and the count stays at
        // 1.
        prefs.FlushIfDirty();
        Assert.Equal(1, prefs.WriteCount);
        Assert.False(prefs.IsDirty);

        prefs.SetInt("counter", 99); // same value: nothing to write
        prefs.FlushIfDirty();
        Assert.Equal(1, prefs.WriteCount);

        // Emptying the store is a change like any other and costs one write.
        prefs.DeleteAll();
        prefs.FlushIfDirty();
        Assert.Equal(2, prefs.WriteCount);
        Assert.False(new PreferencesStore(temp.Data, temp.Log).HasKey("name"));
    }

    [Fact]
    public void A_torn_write_leaves_the_old_file_readable()
    {
        using var temp = new TempFolder();
        var prefs = new PreferencesStore(temp.Data, temp.Log);
        prefs.SetInt("level", 3);
        prefs.Flush();
        // A crash mid-write leaves a partial temporary file beside the real one.
        File.WriteAllText(prefs.FilePath + AtomicFile.TempSuffix, "{ \"level\": 4, \"na");

        // Only the real file is read: the partial one is neither loaded nor reported. It must not
        // block the next write either, which the flush below proves.
        var afterCrash = new PreferencesStore(temp.Data, temp.Log);

        Assert.Equal(3, afterCrash.GetInt("level"));
        Assert.Empty(temp.Log.Entries);
        afterCrash.SetInt("level", 5);
        Assert.True(afterCrash.Flush());
        Assert.Equal(5, new PreferencesStore(temp.Data, temp.Log).GetInt("level"));
    }

    [Fact]
    public void A_failed_write_is_logged_keeps_the_old_file_and_retries_after_the_next_change()
    {
        using var temp = new TempFolder();
        var prefs = new PreferencesStore(temp.Data, temp.Log);
        prefs.SetInt("level", 3);
        prefs.Flush();
        // A folder where the temporary file must go makes every write fail.
        var blocker = Directory.CreateDirectory(prefs.FilePath + AtomicFile.TempSuffix);

        prefs.SetInt("level", 4);
        Assert.False(prefs.Flush());
        prefs.FlushIfDirty(); // no new change since the failure: no retry every frame
        Assert.Single(temp.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("could not write"));
        // The disk still has 3 while memory has 4, so a failed write loses neither the old file
        // nor the new value.
        Assert.Equal(3, new PreferencesStore(temp.Data, new EngineLog()).GetInt("level"));
        Assert.Equal(4, prefs.GetInt("level"));

        blocker.Delete();
        // A change to another key is enough to allow a new attempt, and that write also carries
        // the level 4 that failed before.
        prefs.SetInt("other", 1);
        prefs.FlushIfDirty();
        Assert.False(prefs.IsDirty);
        Assert.Equal(4, new PreferencesStore(temp.Data, temp.Log).GetInt("level"));
    }

    /// <summary>
    /// Being valid JSON is not enough: "[1, 2]" and a lone string parse, but the root must be an
    /// object. Nothing is rescued from a broken file, so the level 3 in the cut-off row is not
    /// kept.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("  \n")]
    [InlineData("{ \"level\": 3, ")]
    [InlineData("[1, 2]")]
    [InlineData("\"just a string\"")]
    [InlineData("{ \"level\": 3 } trailing")]
    [InlineData("\u0000\u0000\u0000")]
    public void A_corrupt_file_is_logged_kept_aside_and_the_store_starts_empty(string content)
    {
        using var temp = new TempFolder();
        var path = temp.File(PreferencesStore.DefaultFileName);
        File.WriteAllText(path, content);

        var prefs = new PreferencesStore(temp.Data, temp.Log);

        Assert.False(prefs.HasKey("level"));
        Assert.True(temp.Log.Contains("corrupt", LogLevel.Error));
        Assert.Equal(content, File.ReadAllText(path + PreferencesStore.CorruptSuffix));
        prefs.SetInt("level", 1);
        prefs.Flush();
        Assert.Equal(1, new PreferencesStore(temp.Data, temp.Log).GetInt("level"));
        // Checked again after a save, because writing the new file must leave the copy set aside
        // as it was.
        Assert.Equal(content, File.ReadAllText(path + PreferencesStore.CorruptSuffix));
    }

    [Fact]
    public void Values_of_unsupported_types_are_skipped_with_a_warning_and_the_rest_kept()
    {
        using var temp = new TempFolder();
        File.WriteAllText(temp.File(PreferencesStore.DefaultFileName),
            "{ \"level\": 3, \"flag\": true, \"list\": [1], \"huge\": 99999999999, \"name\": \"Ada\" }");

        var prefs = new PreferencesStore(temp.Data, temp.Log);

        Assert.Equal(3, prefs.GetInt("level"));
        Assert.Equal("Ada", prefs.GetString("name"));
        Assert.False(prefs.HasKey("flag"));
        Assert.False(prefs.HasKey("huge"));
        // One warning each for the flag, the list and the huge number, which is above int.MaxValue
        // (2147483647). Single bad values do not make the file corrupt, so nothing is set aside.
        Assert.Equal(3, temp.Log.Entries.Count(e => e.Level == LogLevel.Warning));
        Assert.False(File.Exists(prefs.FilePath + PreferencesStore.CorruptSuffix));
    }

    [Fact]
    public void Non_finite_floats_are_refused()
    {
        using var temp = new TempFolder();
        var prefs = new PreferencesStore(temp.Data, temp.Log);

        // JSON has no form for NaN or infinity, so they are turned away when set. The key is not
        // created and the store stays clean, so no write follows.
        prefs.SetFloat("volume", float.NaN);
        prefs.SetFloat("volume", float.PositiveInfinity);

        Assert.False(prefs.HasKey("volume"));
        Assert.False(prefs.IsDirty);
        Assert.True(temp.Log.Contains("non-finite", LogLevel.Warning));
    }
}
