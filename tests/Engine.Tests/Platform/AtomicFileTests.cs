/*
 * Checks that a file written through AtomicFile is either the old content or the new one in full,
 * and what reads return when there is no file. Each test works in its own temporary folder, which
 * is disposed at its end. A write goes by way of a neighbour file named with TempSuffix, so the
 * tests look at both paths.
 */
using LittleCity.Engine.Platform;

namespace LittleCity.Engine.Tests.Platform;

public sealed class AtomicFileTests
{
    [Fact]
    public void Replaces_an_existing_file_and_leaves_no_temporary_file()
    {
        using var temp = new TempFolder();
        var path = temp.File("sub/state.json");

        AtomicFile.WriteAllText(path, "first");
        AtomicFile.WriteAllText(path, "second ✓");

        // The check mark is not ASCII, so this also covers the text encoding on the way out and
        // back.
        Assert.Equal("second ✓", AtomicFile.ReadAllText(path));
        Assert.False(File.Exists(path + AtomicFile.TempSuffix));
        Assert.NotEqual(0xEF, File.ReadAllBytes(path)[0]); // no byte-order mark
    }

    [Fact]
    public void A_write_that_fails_half_way_keeps_the_old_file()
    {
        using var temp = new TempFolder();
        var path = temp.File("state.json");
        AtomicFile.WriteAllText(path, "old and whole");

        // The callback writes part of the data and then throws. The exception must reach the
        // caller, the old file must stay, and the half-written neighbour must be removed.
        Assert.Throws<IOException>(() => AtomicFile.Write(path, stream =>
        {
            stream.Write("new but ha"u8);
            throw new IOException("disk full");
        }));

        Assert.Equal("old and whole", AtomicFile.ReadAllText(path));
        Assert.False(File.Exists(path + AtomicFile.TempSuffix));
    }

    [Fact]
    public void A_stale_temporary_file_is_ignored_by_reads_and_replaced_by_the_next_write()
    {
        using var temp = new TempFolder();
        var path = temp.File("state.json");
        AtomicFile.WriteAllText(path, "old");
        // The leftover is longer than the next text, so a write that reused it without cutting it
        // down would leave a tail behind "new".
        File.WriteAllText(path + AtomicFile.TempSuffix, "a much longer torn tempo");

        Assert.Equal("old", AtomicFile.ReadAllText(path));
        AtomicFile.WriteAllText(path, "new");
        Assert.Equal("new", AtomicFile.ReadAllText(path));
    }

    [Fact]
    public void Reading_a_missing_file_gives_null()
    {
        using var temp = new TempFolder();

        // Absence is reported as null rather than an exception, for text and bytes alike.
        Assert.Null(AtomicFile.ReadAllText(temp.File("missing.json")));
        Assert.Null(AtomicFile.ReadAllBytes(temp.File("no/such/folder.bin")));
    }
}
