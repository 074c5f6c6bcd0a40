using System.Runtime.InteropServices;
using SkiaSharp;

namespace LittleCity.Engine.Graphics;

/// <summary>
/// Moves pixels between SkiaSharp and <see cref="PixelImage"/>. Skia draws into premultiplied
/// surfaces (that is what its blending needs); everything handed out is converted to straight alpha.
/// </summary>
internal static class SkiaPixels
{
    public static SKImageInfo StraightInfo(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>A cleared, premultiplied RGBA surface to draw into.</summary>
    public static SKBitmap CreateSurface(int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>Copies any Skia bitmap into a new straight-alpha RGBA picture.</summary>
    public static PixelImage ToPixelImage(SKBitmap bitmap)
    {
        var image = new PixelImage(bitmap.Width, bitmap.Height);
        if (image.Pixels.Length == 0) return image;
        var handle = GCHandle.Alloc(image.Pixels, GCHandleType.Pinned);
        try
        {
            using var source = bitmap.PeekPixels();
            using var target = new SKPixmap(StraightInfo(image.Width, image.Height), handle.AddrOfPinnedObject(), image.Stride);
            if (!source.ReadPixels(target))
                throw new InvalidOperationException("Skia could not convert the pixels to straight RGBA.");
        }
        finally
        {
            handle.Free();
        }
        return image;
    }

    /// <summary>A Skia image holding a copy of <paramref name="image"/>.</summary>
    public static SKImage ToSkImage(PixelImage image)
    {
        var handle = GCHandle.Alloc(image.Pixels, GCHandleType.Pinned);
        try
        {
            return SKImage.FromPixelCopy(StraightInfo(image.Width, image.Height), handle.AddrOfPinnedObject(), image.Stride)
                ?? throw new InvalidOperationException("Skia could not wrap the pixels.");
        }
        finally
        {
            handle.Free();
        }
    }
}
