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

    /// <param name="folder">The cache's own folder (inside the data folder); made on the first write.</param>
    public RasterCache(string folder, EngineLog log)
    {
        ArgumentNullException.ThrowIfNull(folder);
        ArgumentNullException.ThrowIfNull(log);
        Folder = Path.GetFullPath(folder);
        _log = log;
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
        return Path.Combine(Folder, Convert.ToHexStringLower(hash.GetHashAndReset()) + Extension);
    }

    /// <summary>The cached picture of <paramref name="svg"/> at <paramref name="scale"/>; null on a miss or a damaged file.</summary>
    public SvgImage? TryRead(ReadOnlySpan<byte> svg, float scale)
    {
        var path = PathOf(svg, scale);
        return Open(path, scale, readPixels: true, out var pixels) is { } header
            ? new SvgImage(new PixelImage(header.Width, header.Height, pixels!), header.LogicalSize, scale)
            : null;
    }

    /// <summary>
    /// The cached picture of <paramref name="svg"/> at <paramref name="scale"/> with its pixels left on disk until
    /// first read (and read again after a release); null on a miss or a damaged header. Pixels that can no longer
    /// be read (the file changed or went) are asked of <paramref name="remake"/>.
    /// </summary>
    public SvgImage? TryReadOnDemand(byte[] svg, float scale, Func<byte[]> remake)
    {
        ArgumentNullException.ThrowIfNull(svg);
        ArgumentNullException.ThrowIfNull(remake);
        var path = PathOf(svg, scale);
        if (Open(path, scale, readPixels: false, out _) is not { } header) return null;
        var image = new PixelImage(header.Width, header.Height, () => ReadPixels(path, scale, header) ?? remake());
        return new SvgImage(image, header.LogicalSize, scale);
    }

    /// <summary>Whether a whole-looking file for <paramref name="svg"/> at <paramref name="scale"/> is kept (its pixels are not checked).</summary>
    public bool Contains(ReadOnlySpan<byte> svg, float scale) => Open(PathOf(svg, scale), scale, readPixels: false, out _) != null;

    private byte[]? ReadPixels(string path, float scale, Header expected) =>
        Open(path, scale, readPixels: true, out var pixels) is { } header && header == expected ? pixels : null;

    private readonly record struct Header(int Width, int Height, Vector2 LogicalSize);

    private Header? Open(string path, float scale, bool readPixels, out byte[]? pixels)
    {
        pixels = null;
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
            var logical = new Vector2(BinaryPrimitives.ReadSingleLittleEndian(header[16..]), BinaryPrimitives.ReadSingleLittleEndian(header[20..]));
            if (!readPixels) return new Header(width, height, logical);
            var read = new byte[width * height * PixelImage.BytesPerPixel];
            file.ReadExactly(read);
            if (Checksum(read) != BinaryPrimitives.ReadUInt64LittleEndian(header[28..])) return Damaged(path);
            pixels = read;
            return new Header(width, height, logical);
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
        var content = Encode(image);
        lock (_gate) _writes = _writes.ContinueWith(_ => WriteFile(path, content), TaskScheduler.Default);
    }

    /// <summary>Keeps <paramref name="image"/> as the picture of <paramref name="svg"/> now, on the caller's thread (a worker's).</summary>
    public void Keep(ReadOnlySpan<byte> svg, SvgImage image)
    {
        ArgumentNullException.ThrowIfNull(image);
        WriteFile(PathOf(svg, image.Scale), Encode(image));
    }

    /// <summary>Waits for the queued writes (shutdown and tests).</summary>
    public void Drain()
    {
        Task writes;
        lock (_gate) writes = _writes;
        writes.Wait();
    }

    private static byte[] Encode(SvgImage image)
    {
        var pixels = image.Image.Pixels;
        var content = new byte[HeaderBytes + pixels.Length];
        var header = content.AsSpan(0, HeaderBytes);
        BinaryPrimitives.WriteUInt32LittleEndian(header, Magic);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], FormatVersion);
        BinaryPrimitives.WriteInt32LittleEndian(header[8..], image.Image.Width);
        BinaryPrimitives.WriteInt32LittleEndian(header[12..], image.Image.Height);
        BinaryPrimitives.WriteSingleLittleEndian(header[16..], image.LogicalSize.X);
        BinaryPrimitives.WriteSingleLittleEndian(header[20..], image.LogicalSize.Y);
        BinaryPrimitives.WriteSingleLittleEndian(header[24..], image.Scale);
        BinaryPrimitives.WriteUInt64LittleEndian(header[28..], Checksum(pixels));
        pixels.CopyTo(content, HeaderBytes);
        return content;
    }

    private void WriteFile(string path, byte[] content)
    {
        var temp = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            Directory.CreateDirectory(Folder);
            File.WriteAllBytes(temp, content);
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

    private Header? Damaged(string path)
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
