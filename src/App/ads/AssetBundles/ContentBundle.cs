using System.IO.Compression;

namespace LittleCity.Ads.AssetBundles;

/// <summary>A downloaded bundle: a zip archive held in memory, read entry by entry.</summary>
/// <remarks>An entry larger than <see cref="MaxEntryBytes"/> (once unpacked) is refused, so a crafted archive cannot fill the memory.</remarks>
public sealed class ContentBundle : IDisposable
{
    public const int MaxEntryBytes = 32 * 1024 * 1024;

    private readonly ZipArchive _archive;

    private ContentBundle(ZipArchive archive) => _archive = archive;

    /// <summary>The bundle in <paramref name="bytes"/>, or none when they are not a zip archive.</summary>
    public static ContentBundle? Open(byte[] bytes)
    {
        try
        {
            return new ContentBundle(new ZipArchive(new MemoryStream(bytes, writable: false), ZipArchiveMode.Read));
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>The unpacked bytes of the entry at <paramref name="path"/>, or none.</summary>
    public byte[]? Read(string path)
    {
        var entry = _archive.GetEntry(path);
        if (entry is null || entry.Length > MaxEntryBytes) return null;
        try
        {
            using var stream = entry.Open();
            using var copy = new MemoryStream((int)entry.Length);
            stream.CopyTo(copy);
            return copy.ToArray();
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    public void Dispose() => _archive.Dispose();
}
