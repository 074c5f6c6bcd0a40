namespace LittleCity.Engine.Platform;

/// <summary>
/// Whole-file writes that never leave a half-written target: the content goes to a temporary file in the
/// same folder, is flushed to disk, and then replaces the target in one rename.
/// </summary>
/// <remarks>
/// The temporary file is <c>&lt;target&gt;.tmp</c>. A crash before the rename leaves the old target intact
/// and at most a stale temporary file, which the next write simply overwrites; readers never look at it. After
/// the rename the folder itself is synced, so the rename survives a power cut. Reads open regular files only
/// (a folder, pipe or device in a data file's place is refused with <see cref="UnusableFileException"/>, never
/// waited on) and refuse files above the size the caller allows.
/// Errors surface as the usual <see cref="IOException"/> / <see cref="UnauthorizedAccessException"/>;
/// callers log them. Not meant for two writers of the same target at once.
/// </remarks>
public static class AtomicFile
{
    /// <summary>Suffix of the temporary file written beside the target.</summary>
    public const string TempSuffix = ".tmp";

    /// <summary>Replaces <paramref name="path"/> with what <paramref name="write"/> puts into the stream.</summary>
    /// <remarks>
    /// If <paramref name="write"/> throws, the temporary file is removed and the target is untouched. Without
    /// <paramref name="durable"/> the file and its folder are not flushed to the disk: the replace is still atomic for
    /// every reader, but a power cut may lose it (a test's throwaway folder).
    /// </remarks>
    public static void Write(string path, Action<Stream> write, bool durable = true)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        var temp = full + TempSuffix;
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                write(stream);
                stream.Flush(flushToDisk: durable);
            }
            File.Move(temp, full, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
        if (durable && !string.IsNullOrEmpty(folder)) FileKinds.SyncFolder(folder);
    }

    /// <summary>Atomically replaces <paramref name="path"/> with <paramref name="bytes"/>.</summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes, bool durable = true)
    {
        var copy = bytes.ToArray();
        Write(path, s => s.Write(copy), durable);
    }

    /// <summary>Atomically replaces <paramref name="path"/> with <paramref name="text"/> in UTF-8 (no BOM).</summary>
    public static void WriteAllText(string path, string text, bool durable = true) => WriteAllBytes(path, Utf8Text.NoBom.GetBytes(text), durable);

    /// <summary>The file's bytes, or <c>null</c> when it does not exist.</summary>
    /// <exception cref="UnusableFileException">Something other than a regular file stands there, or the file is larger than <paramref name="maxBytes"/>.</exception>
    public static byte[]? ReadAllBytes(string path, long maxBytes = long.MaxValue)
    {
        switch (FileKinds.Of(path))
        {
            case FileKind.Missing: return null;
            case FileKind.Folder: throw new UnusableFileException(path, "a folder stands in its place");
            case FileKind.Other: throw new UnusableFileException(path, "it is not a regular file");
        }
        try
        {
            var length = new FileInfo(path).Length;
            if (length > maxBytes) throw new UnusableFileException(path, $"it holds {length} bytes, more than the {maxBytes} allowed");
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The file's text (UTF-8, a BOM is skipped), or <c>null</c> when it does not exist.</summary>
    /// <exception cref="UnusableFileException">As for <see cref="ReadAllBytes"/>.</exception>
    public static string? ReadAllText(string path, long maxBytes = long.MaxValue)
    {
        var bytes = ReadAllBytes(path, maxBytes);
        return bytes is null ? null : Utf8Text.Decode(bytes);
    }

    /// <summary>Moves whatever stands at <paramref name="path"/> (file, folder or other) to <paramref name="aside"/>, replacing what was there.</summary>
    /// <exception cref="IOException">The move failed; nothing was changed at <paramref name="path"/>.</exception>
    public static void MoveAside(string path, string aside)
    {
        if (FileKinds.Of(aside) == FileKind.Folder) Directory.Delete(aside, recursive: true);
        if (FileKinds.Of(path) == FileKind.Folder)
        {
            if (File.Exists(aside)) File.Delete(aside);
            Directory.Move(path, aside);
        }
        else File.Move(path, aside, overwrite: true);
        if (Path.GetDirectoryName(Path.GetFullPath(path)) is { Length: > 0 } folder) FileKinds.SyncFolder(folder);
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
