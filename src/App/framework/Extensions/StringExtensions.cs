using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using LittleCity.Engine.Graphics;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Extensions;

/// <summary>Colour tags for rich-text labels, Base64 of UTF-8 text, and gzip text packing.</summary>
public static partial class StringExtensions
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>Editor-only log line; the player build (desktop and device) writes nothing.</summary>
    public static void LogEditor(this string text)
    {
    }

    /// <summary>Editor-only log line in a colour; the player build writes nothing.</summary>
    public static void LogEditor(this string text, Color32 color)
    {
    }

    /// <summary>The text wrapped in a colour tag, "&lt;color=#RRGGBB&gt;text&lt;/color&gt;" in upper-case hexadecimal.</summary>
    public static string Color(this string value, byte red, byte green, byte blue) =>
        $"<color=#{red:X2}{green:X2}{blue:X2}>{value}</color>";

    /// <summary>Base64 (with padding, no line breaks) of the text's UTF-8 bytes.</summary>
    public static string EncryptToBase64(this string text) => Convert.ToBase64String(Utf8.GetBytes(text));

    /// <summary>
    /// Decodes Base64 to UTF-8 text; missing trailing padding is restored up to the next multiple of 4 characters.
    /// </summary>
    /// <exception cref="FormatException">The text is not Base64, even once padded.</exception>
    public static string DecryptFromBase64ToString(this string text)
    {
        var missing = (4 - text.Length % 4) % 4;
        return Utf8.GetString(Convert.FromBase64String(text + new string('=', missing)));
    }

    /// <summary>
    /// Packs a text: Base64 of the UTF-8 byte count (4 bytes, little-endian) followed by the bytes as a gzip stream.
    /// </summary>
    public static string CompressString(this string text)
    {
        var bytes = Utf8.GetBytes(text);
        using var packed = new MemoryStream();
        Span<byte> length = stackalloc byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(length, bytes.Length);
        packed.Write(length);
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal, leaveOpen: true)) gzip.Write(bytes);
        return Convert.ToBase64String(packed.GetBuffer(), 0, (int)packed.Length);
    }

    /// <summary>Unpacks what <see cref="CompressString"/> made.</summary>
    /// <remarks>
    /// The stored length is not trusted for the allocation: at most that many bytes are unpacked, and any other
    /// count is an error, so a crafted length cannot make the call reserve gigabytes.
    /// </remarks>
    /// <exception cref="FormatException">Not Base64.</exception>
    /// <exception cref="InvalidDataException">Too short, not gzip, or not as long as its stored length says.</exception>
    public static string DecompressString(this string packed)
    {
        var data = Convert.FromBase64String(packed);
        if (data.Length < 4) throw new InvalidDataException("Packed text is shorter than its length prefix.");
        var length = BinaryPrimitives.ReadInt32LittleEndian(data);
        if (length < 0) throw new InvalidDataException("Packed text has a negative length.");

        using var gzip = new GZipStream(new MemoryStream(data, 4, data.Length - 4), CompressionMode.Decompress);
        using var text = new MemoryStream();
        var chunk = new byte[8192];
        int read;
        while ((read = gzip.Read(chunk, 0, chunk.Length)) > 0)
        {
            if (text.Length + read > length) throw new InvalidDataException("Packed text is longer than its stored length.");
            text.Write(chunk, 0, read);
        }
        if (text.Length != length) throw new InvalidDataException("Packed text is shorter than its stored length.");
        return Utf8.GetString(text.GetBuffer(), 0, length);
    }
}
