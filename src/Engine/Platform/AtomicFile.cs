namespace LittleCity.Engine.Platform;

/// <summary>
/// Whole-file writes that never leave a half-written target: the content goes to a temporary file in the
/// same folder, is flushed to disk, and then replaces the target in one rename.
/// </summary>
/// <remarks>
/// The temporary file is <c>&lt;target&gt;.tmp</c>. A crash before the rename leaves the old target intact
/// and at most a stale temporary file, which the next write simply overwrites; readers never look at it.
/// Errors surface as the usual <see cref="IOException"/> / <see cref="UnauthorizedAccessException"/>;
/// callers log them. Not meant for two writers of the same target at once.
/// </remarks>
public static class AtomicFile
{
    /// <summary>Suffix of the temporary file written beside the target.</summary>
    public const string TempSuffix = ".tmp";

    /// <summary>Replaces <paramref name="path"/> with what <paramref name="write"/> puts into the stream.</summary>
    /// <remarks>If <paramref name="write"/> throws, the temporary file is removed and the target is untouched.</remarks>
    public static void Write(string path, Action<Stream> write)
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
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, full, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    /// <summary>Atomically replaces <paramref name="path"/> with <paramref name="bytes"/>.</summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var copy = bytes.ToArray();
        Write(path, s => s.Write(copy));
    }

    /// <summary>Atomically replaces <paramref name="path"/> with <paramref name="text"/> in UTF-8 (no BOM).</summary>
    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Utf8Text.NoBom.GetBytes(text));

    /// <summary>The file's bytes, or <c>null</c> when it does not exist.</summary>
    public static byte[]? ReadAllBytes(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The file's text (UTF-8, a BOM is skipped), or <c>null</c> when it does not exist.</summary>
    public static string? ReadAllText(string path)
    {
        var bytes = ReadAllBytes(path);
        return bytes is null ? null : Utf8Text.Decode(bytes);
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
