using LittleCity.Engine.Diagnostics;
using SkiaSharp;

namespace LittleCity.Engine.Graphics;

/// <summary>PNG encoding and decoding of <see cref="PixelImage"/>s through SkiaSharp.</summary>
/// <remarks>Both directions keep straight alpha and top-down rows, so a round trip is exact.</remarks>
public static class PngCodec
{
    /// <summary>Encodes the picture as a PNG file's bytes.</summary>
    public static byte[] Encode(PixelImage image)
    {
        ArgumentNullException.ThrowIfNull(image);
        if (image.Width == 0 || image.Height == 0)
            throw new ArgumentException("A PNG needs at least one pixel.", nameof(image));
        using var skImage = SkiaPixels.ToSkImage(image);
        using var data = skImage.Encode(SKEncodedImageFormat.Png, 100)
            ?? throw new InvalidOperationException("Skia could not encode the PNG.");
        return data.ToArray();
    }

    /// <summary>Decodes PNG (or any format Skia reads) bytes; null, with a logged warning, when they are not a picture.</summary>
    /// <param name="data">The file's bytes.</param>
    /// <param name="log">Where a failure is reported.</param>
    /// <param name="sourceName">Names the source in the log line (a resource path, never a secret).</param>
    public static PixelImage? Decode(byte[] data, EngineLog log, string sourceName = "image")
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(log);
        try
        {
            using var skData = SKData.CreateCopy(data);
            using var codec = SKCodec.Create(skData);
            if (codec is null)
            {
                log.Warning($"Cannot decode {sourceName}: not a picture ({data.Length} bytes).");
                return null;
            }
            var info = SkiaPixels.StraightInfo(codec.Info.Width, codec.Info.Height);
            using var bitmap = SKBitmap.Decode(codec, info);
            if (bitmap is null)
            {
                log.Warning($"Cannot decode {sourceName}: the picture data is damaged.");
                return null;
            }
            return SkiaPixels.ToPixelImage(bitmap);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            log.Warning($"Cannot decode {sourceName}: {e.GetType().Name}.");
            return null;
        }
    }
}
