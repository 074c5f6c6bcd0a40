using System.Buffers.Binary;
using System.Numerics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using LittleCity.Engine.Diagnostics;

namespace LittleCity.Engine.Graphics;

/// <summary>
/// Rasterised SVG pictures kept on disk between runs, one file per picture, named by a hash of the SVG's bytes and
/// the raster scale: a changed file or another scale is a miss, never a stale picture.
/// </summary>
/// <remarks>
/// Safe to use from several threads. Reads happen on the caller's thread; writes are queued to a worker thread
/// (or made at once by <see cref="Keep"/>) and land atomically (a temporary file
/// renamed over the target), so a reader sees a whole file or none. Every file carries its size, scale and a
/// checksum of its pixels: a damaged, truncated or foreign file counts as a miss and is replaced by the next write.
/// File names are the hash in hex, so nothing is ever read or written outside <see cref="Folder"/>. A cache that
/// cannot write (a read-only folder) logs once and goes on as misses.
/// </remarks>
public sealed class RasterCache
{
    private const uint Magic = 0x4352434C; // "LCRC"
    private const int FormatVersion = 1;
    private const int HeaderBytes = 40;
    private const int MaxSide = 16384;
    private const string Extension = ".raster";

    private readonly EngineLog _log;
    private readonly object _gate = new();
    private Task _writes = Task.CompletedTask;
    private bool _writeFaultLogged;

    private readonly byte[] _rasterizer;

    /// <param name="folder">The cache's own folder (inside the data folder); made on the first write.</param>
    /// <param name="rasterizer">
    /// What made the pictures, part of every file's name: a kept picture of another rasteriser (an update of the game or
    /// of its SVG libraries) is a miss. <see cref="SvgRasterizer.Identity"/> unless given.
    /// </param>
    public RasterCache(string folder, EngineLog log, string? rasterizer = null)
    {
        ArgumentNullException.ThrowIfNull(folder);
        ArgumentNullException.ThrowIfNull(log);
        Folder = Path.GetFullPath(folder);
        _log = log;
        _rasterizer = System.Text.Encoding.UTF8.GetBytes(rasterizer ?? SvgRasterizer.Identity);
    }

    public string Folder { get; }

    /// <summary>The file that holds <paramref name="svg"/> rasterised at <paramref name="scale"/>.</summary>
    public string PathOf(ReadOnlySpan<byte> svg, float scale)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        Span<byte> tail = stackalloc byte[8];
        BinaryPrimitives.WriteSingleLittleEndian(tail, scale);
        BinaryPrimitives.WriteInt32LittleEndian(tail[4..], FormatVersion);
        hash.AppendData(svg);
        hash.AppendData(tail);
        hash.AppendData(_rasterizer);
        return Path.Combine(Folder, Convert.ToHexStringLower(hash.GetHashAndReset()) + Extension);
    }

    /// <summary>The cached picture of <paramref name="svg"/> at <paramref name="scale"/>; null on a miss or a damaged file.</summary>
    public SvgImage? TryRead(ReadOnlySpan<byte> svg, float scale)
    {
        var path = PathOf(svg, scale);
        if (Open(path, scale, default) is not { } size) return null;
        var pixels = new byte[size.Width * size.Height * PixelImage.BytesPerPixel];
        return Open(path, scale, pixels) is null ? null : new SvgImage(new PixelImage(size.Width, size.Height, pixels), size.LogicalSize, scale);
    }

    /// <summary>
    /// The size of the cached picture of <paramref name="svg"/> at <paramref name="scale"/>, its pixels left unread
    /// (and unchecked); null on a miss or a damaged header.
    /// </summary>
    public (int Width, int Height, Vector2 LogicalSize)? TryReadSize(ReadOnlySpan<byte> svg, float scale) =>
        Open(PathOf(svg, scale), scale, default) is { } size ? (size.Width, size.Height, size.LogicalSize) : null;

    /// <summary>
    /// Reads the cached pixels of <paramref name="svg"/> at <paramref name="scale"/> into <paramref name="target"/>,
    /// which must be the picture's size; false on a miss, another size or a damaged file.
    /// </summary>
    public bool TryReadPixels(ReadOnlySpan<byte> svg, float scale, Span<byte> target) =>
        !target.IsEmpty && Open(PathOf(svg, scale), scale, target) != null;

    private readonly record struct Size(int Width, int Height, Vector2 LogicalSize);

    // The header's size; with a target of the picture's size, its pixels too, checked against the checksum.
    private Size? Open(string path, float scale, Span<byte> pixels)
    {
        // A miss is the common case on a first start: no exception for it (the catch below covers a file that goes
        // between the two calls).
        if (!Path.Exists(path)) return null;
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
            Span<byte> header = stackalloc byte[HeaderBytes];
            if (file.Read(header) != HeaderBytes) return Damaged(path);
            var width = BinaryPrimitives.ReadInt32LittleEndian(header[8..]);
            var height = BinaryPrimitives.ReadInt32LittleEndian(header[12..]);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header) != Magic || BinaryPrimitives.ReadInt32LittleEndian(header[4..]) != FormatVersion
                || width is < 1 or > MaxSide || height is < 1 or > MaxSide
                || BinaryPrimitives.ReadSingleLittleEndian(header[24..]) != scale
                || file.Length != HeaderBytes + (long)width * height * PixelImage.BytesPerPixel)
                return Damaged(path);
            var size = new Size(width, height, new Vector2(BinaryPrimitives.ReadSingleLittleEndian(header[16..]), BinaryPrimitives.ReadSingleLittleEndian(header[20..])));
            if (pixels.IsEmpty) return size;
            if (pixels.Length != file.Length - HeaderBytes) return null;
            file.ReadExactly(pixels);
            return Checksum(pixels) == BinaryPrimitives.ReadUInt64LittleEndian(header[28..]) ? size : Damaged(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Damaged(path);
        }
    }

    /// <summary>Queues <paramref name="image"/> to be kept as the picture of <paramref name="svg"/>; returns at once.</summary>
    public void Write(ReadOnlySpan<byte> svg, SvgImage image)
    {
        ArgumentNullException.ThrowIfNull(image);
        var path = PathOf(svg, image.Scale);
        var header = Header(image.Image.Width, image.Image.Height, image.LogicalSize, image.Scale, image.Image.Pixels);
        var pixels = (byte[])image.Image.Pixels.Clone(); // the picture may change before the write runs
        lock (_gate) _writes = _writes.ContinueWith(_ => WriteFile(path, header, pixels), TaskScheduler.Default);
    }

    /// <summary>Keeps <paramref name="image"/> as the picture of <paramref name="svg"/> now, on the caller's thread (a worker's).</summary>
    public void Keep(ReadOnlySpan<byte> svg, SvgImage image)
    {
        ArgumentNullException.ThrowIfNull(image);
        Keep(svg, image.Image.Width, image.Image.Height, image.LogicalSize, image.Scale, image.Image.Pixels);
    }

    /// <summary>Keeps straight-alpha <paramref name="pixels"/> of the given size as the picture of <paramref name="svg"/> now.</summary>
    internal void Keep(ReadOnlySpan<byte> svg, int width, int height, Vector2 logicalSize, float scale, ReadOnlySpan<byte> pixels) =>
        WriteFile(PathOf(svg, scale), Header(width, height, logicalSize, scale, pixels), pixels);

    /// <summary>Waits for the queued writes (shutdown and tests).</summary>
    public void Drain()
    {
        Task writes;
        lock (_gate) writes = _writes;
        writes.Wait();
    }

    private static byte[] Header(int width, int height, Vector2 logicalSize, float scale, ReadOnlySpan<byte> pixels)
    {
        var header = new byte[HeaderBytes];
        BinaryPrimitives.WriteUInt32LittleEndian(header, Magic);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(4), FormatVersion);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(8), width);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(12), height);
        BinaryPrimitives.WriteSingleLittleEndian(header.AsSpan(16), logicalSize.X);
        BinaryPrimitives.WriteSingleLittleEndian(header.AsSpan(20), logicalSize.Y);
        BinaryPrimitives.WriteSingleLittleEndian(header.AsSpan(24), scale);
        BinaryPrimitives.WriteUInt64LittleEndian(header.AsSpan(28), Checksum(pixels));
        return header;
    }

    private void WriteFile(string path, byte[] header, ReadOnlySpan<byte> pixels)
    {
        var temp = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            Directory.CreateDirectory(Folder);
            using (var file = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 1))
            {
                file.Write(header);
                file.Write(pixels);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
            lock (_gate)
            {
                if (_writeFaultLogged) return;
                _writeFaultLogged = true;
            }
            _log.Warning($"Raster cache: cannot write in {Folder} ({e.GetType().Name}); pictures are rasterised each run.");
        }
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

    private Size? Damaged(string path)
    {
        _log.Warning($"Raster cache: {Path.GetFileName(path)} is damaged; the picture is rasterised again.");
        return null;
    }

    // FNV-style mix over 8-byte words, then the tail: fast enough to check megabytes at load.
    private static ulong Checksum(ReadOnlySpan<byte> bytes)
    {
        var hash = 14695981039346656037UL;
        var words = MemoryMarshal.Cast<byte, ulong>(bytes);
        foreach (var w in words) hash = (hash ^ w) * 1099511628211UL;
        foreach (var b in bytes[(words.Length * 8)..]) hash = (hash ^ b) * 1099511628211UL;
        return hash;
    }
}
