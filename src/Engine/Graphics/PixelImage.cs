using System.Runtime.InteropServices;

namespace LittleCity.Engine.Graphics;

/// <summary>
/// A CPU picture: RGBA8, straight (un-premultiplied) alpha, rows top-down, no padding
/// (stride = width × 4). Sprites, glyph masks, labels and render-target read-backs all use it.
/// </summary>
/// <remarks>
/// <see cref="Version"/> grows on every change made through this type's methods; a renderer
/// re-uploads a texture when the version it uploaded differs. Code that writes into
/// <see cref="Pixels"/> directly calls <see cref="MarkChanged"/> afterwards.
/// A picture made with a way to make its pixels again may drop them while unchanged (<see cref="ReleasePixels"/>,
/// e.g. once a renderer holds them as a texture); the next read of <see cref="Pixels"/> makes them again, on the
/// reader's thread, so every reader sees the same pixels either way.
/// </remarks>
public sealed class PixelImage
{
    public const int BytesPerPixel = 4;

    private readonly PixelSource? _remake;
    private byte[]? _pixels;

    /// <summary>A transparent picture of the given size (either side may be 0).</summary>
    public PixelImage(int width, int height)
        : this(width, height, new byte[CheckedLength(width, height)])
    {
    }

    /// <summary>Wraps <paramref name="pixels"/> (taken over, not copied): RGBA8, top-down, straight alpha.</summary>
    public PixelImage(int width, int height, byte[] pixels)
    {
        ArgumentNullException.ThrowIfNull(pixels);
        if (pixels.Length != CheckedLength(width, height))
            throw new ArgumentException($"Expected {width}×{height}×4 bytes, got {pixels.Length}.", nameof(pixels));
        Width = width;
        Height = height;
        _pixels = pixels;
    }

    /// <summary>
    /// A picture whose pixels are made by <paramref name="remake"/> when first read, and again after each
    /// <see cref="ReleasePixels"/>; <paramref name="pixels"/>, when given, are the ones it holds to begin with.
    /// </summary>
    public PixelImage(int width, int height, PixelSource remake, byte[]? pixels = null)
    {
        ArgumentNullException.ThrowIfNull(remake);
        var length = CheckedLength(width, height);
        if (pixels != null && pixels.Length != length)
            throw new ArgumentException($"Expected {width}×{height}×4 bytes, got {pixels.Length}.", nameof(pixels));
        Width = width;
        Height = height;
        _pixels = pixels;
        _remake = remake;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Bytes per row.</summary>
    public int Stride => Width * BytesPerPixel;

    /// <summary>The pixel bytes: R, G, B, A per pixel, row 0 is the top row.</summary>
    public byte[] Pixels => _pixels ??= Remake();

    /// <summary>
    /// Writes the pixels into <paramref name="target"/> (at least width × height × 4 bytes); a picture that does not
    /// hold them makes them straight into it and still holds none afterwards (an upload that needs no copy kept).
    /// </summary>
    public void CopyPixelsTo(Span<byte> target)
    {
        var length = Width * Height * BytesPerPixel;
        if (target.Length < length) throw new ArgumentException($"Needs {length} bytes, got {target.Length}.", nameof(target));
        if (_pixels != null) _pixels.CopyTo(target);
        else _remake!(target[..length]);
    }

    /// <summary>Whether the pixels are in memory now (false only for a released or not yet made picture).</summary>
    public bool HoldsPixels => _pixels != null;

    /// <summary>
    /// Drops the pixels if they can be made again and were never changed; true when they were dropped.
    /// </summary>
    public bool ReleasePixels()
    {
        if (_remake is null || Version != 0 || _pixels is null) return false;
        _pixels = null;
        return true;
    }

    /// <summary>
    /// The pixels as colours, row after row (pixel (x, y) at y × <see cref="Width"/> + x), over the same memory as
    /// <see cref="Pixels"/>: for loops over whole pictures, which call <see cref="MarkChanged"/> once when they wrote.
    /// </summary>
    public Span<Color32> Colors => MemoryMarshal.Cast<byte, Color32>(Pixels.AsSpan());

    /// <summary>Change counter; see the type's remarks.</summary>
    public int Version { get; private set; }

    public PixelRect Bounds => new(0, 0, Width, Height);

    public Color32 GetPixel(int x, int y)
    {
        var i = IndexOf(x, y);
        return new Color32(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    public void SetPixel(int x, int y, Color32 color)
    {
        Write(IndexOf(x, y), color);
        MarkChanged();
    }

    public void Fill(Color32 color)
    {
        for (var i = 0; i < Pixels.Length; i += BytesPerPixel) Write(i, color);
        MarkChanged();
    }

    /// <summary>A deep copy (its version starts again at 0).</summary>
    public PixelImage Clone() => new(Width, Height, (byte[])Pixels.Clone());

    /// <summary>A copy of <paramref name="region"/>, which must lie inside this picture.</summary>
    public PixelImage Crop(PixelRect region)
    {
        var result = new PixelImage(region.Width, region.Height);
        result.CopyFrom(this, region, 0, 0);
        result.Version = 0;
        return result;
    }

    /// <summary>Copies <paramref name="region"/> of <paramref name="source"/> to (x, y) here, replacing pixels (no blending).</summary>
    public void CopyFrom(PixelImage source, PixelRect region, int x, int y)
    {
        ArgumentNullException.ThrowIfNull(source);
        if (region.X < 0 || region.Y < 0 || region.Right > source.Width || region.Bottom > source.Height)
            throw new ArgumentOutOfRangeException(nameof(region), "The region lies outside the source picture.");
        if (x < 0 || y < 0 || x + region.Width > Width || y + region.Height > Height)
            throw new ArgumentOutOfRangeException(nameof(x), "The copy does not fit in this picture.");
        var rowBytes = region.Width * BytesPerPixel;
        for (var row = 0; row < region.Height; row++)
        {
            Buffer.BlockCopy(
                source.Pixels, source.IndexOf(region.X, region.Y + row),
                Pixels, ((y + row) * Width + x) * BytesPerPixel, rowBytes);
        }
        MarkChanged();
    }

    /// <summary>
    /// Swaps rows top for bottom in place. GPU read-backs arrive bottom-up; the renderer calls this
    /// once so every caller sees top-down pixels.
    /// </summary>
    public void FlipVertically()
    {
        var row = new byte[Stride];
        for (int top = 0, bottom = Height - 1; top < bottom; top++, bottom--)
        {
            Buffer.BlockCopy(Pixels, top * Stride, row, 0, Stride);
            Buffer.BlockCopy(Pixels, bottom * Stride, Pixels, top * Stride, Stride);
            Buffer.BlockCopy(row, 0, Pixels, bottom * Stride, Stride);
        }
        MarkChanged();
    }

    /// <summary>Records a change made to <see cref="Pixels"/> from outside.</summary>
    public void MarkChanged() => Version++;

    private byte[] Remake()
    {
        var pixels = new byte[Width * Height * BytesPerPixel];
        _remake!(pixels);
        return pixels;
    }

    private int IndexOf(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
            throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) is outside {Width}×{Height}.");
        return (y * Width + x) * BytesPerPixel;
    }

    private void Write(int index, Color32 color)
    {
        Pixels[index] = color.R;
        Pixels[index + 1] = color.G;
        Pixels[index + 2] = color.B;
        Pixels[index + 3] = color.A;
    }

    private static int CheckedLength(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        return checked(width * height * BytesPerPixel);
    }
}
