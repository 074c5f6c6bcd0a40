using System.Numerics;
using LittleCity.Engine.Diagnostics;
using SkiaSharp;
using Svg.Skia;

namespace LittleCity.Engine.Graphics;

/// <summary>
/// Rasterises SVG art on the CPU with Svg.Skia. The SVG's viewBox gives the logical size; the
/// picture is drawn at that size times the graphic scale (x1, x2) and returned with straight
/// (un-premultiplied) alpha.
/// </summary>
/// <remarks>Called when a sprite is first asked for; the result is cached by <see cref="SpriteLibrary"/>.</remarks>
public static class SvgRasterizer
{
    /// <summary>Counts the changes to this class that change the pixels it makes; raise it with each.</summary>
    public const int OutputVersion = 1;

    /// <summary>This rasteriser and the versions of the libraries it draws with: kept pictures are valid only for the same.</summary>
    public static readonly string Identity =
        $"{OutputVersion}/{typeof(SKSurface).Assembly.GetName().Version}/{typeof(SKSvg).Assembly.GetName().Version}";

    private const string WarmUpSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8" viewBox="0 0 8 8">
          <defs><linearGradient id="g"><stop offset="0" stop-color="#FFF"/><stop offset="1" stop-color="#000"/></linearGradient></defs>
          <path d="M1 1 L7 1 Q7 7 1 7 Z" fill="url(#g)" stroke="#202020" stroke-width="1" opacity="0.5"/>
        </svg>
        """;

    private static int _warmedUp;

    /// <summary>
    /// Rasterises a tiny picture on a worker, once per process, so that the SVG reader and Skia are loaded and
    /// compiled while the app still boots rather than when its first picture is asked for (a few hundred
    /// milliseconds on a first start). Returns at once.
    /// </summary>
    public static void WarmUpInBackground()
    {
        if (Interlocked.Exchange(ref _warmedUp, 1) != 0) return;
        ThreadPool.UnsafeQueueUserWorkItem(_ => Rasterize(WarmUpSvg, 1, new EngineLog(capacity: 1)), null);
    }

    /// <summary>Rasterises SVG markup; null, with a logged warning, when it cannot be read.</summary>
    /// <param name="svgText">The SVG document.</param>
    /// <param name="scale">Pixels per logical pixel, greater than 0.</param>
    /// <param name="log">Where a failure is reported.</param>
    /// <param name="sourceName">Names the source in log lines.</param>
    /// <param name="maxSide">The most pixels either side may have; a larger picture is refused before any pixel is made.</param>
    public static SvgImage? Rasterize(string svgText, float scale, EngineLog log, string sourceName = "svg", int maxSide = int.MaxValue)
    {
        using var surface = Draw(svgText, scale, log, sourceName, maxSide, out var logical);
        try
        {
            return surface is null ? null : new SvgImage(SkiaPixels.ToPixelImage(surface), logical, scale);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            log.Warning($"Cannot rasterise {sourceName}: {e.GetType().Name}.");
            return null;
        }
    }

    /// <summary>
    /// Draws SVG markup into a new premultiplied surface of its pixel size (the caller disposes it); null, with a
    /// logged warning, when it cannot be read. Every call has Skia objects of its own, so any thread may call it.
    /// </summary>
    internal static SKBitmap? Draw(string svgText, float scale, EngineLog log, string sourceName, int maxSide, out Vector2 logical)
    {
        ArgumentNullException.ThrowIfNull(svgText);
        ArgumentNullException.ThrowIfNull(log);
        if (!(scale > 0) || float.IsInfinity(scale)) throw new ArgumentOutOfRangeException(nameof(scale));
        logical = default;
        SKBitmap? surface = null;
        try
        {
            using var svg = new SKSvg();
            var picture = svg.FromSvg(svgText);
            if (picture is null || picture.CullRect.Width <= 0 || picture.CullRect.Height <= 0)
            {
                log.Warning($"Cannot rasterise {sourceName}: the SVG has no drawable size.");
                return null;
            }
            logical = LogicalSize(svg, picture);
            var width = PixelLength(logical.X, scale);
            var height = PixelLength(logical.Y, scale);
            if (width > maxSide || height > maxSide)
            {
                log.Warning($"Cannot rasterise {sourceName}: {width} x {height} pixels, more than {maxSide} on a side.");
                return null;
            }
            surface = SkiaPixels.CreateSurface(width, height);
            using (var canvas = new SKCanvas(surface))
            {
                // The picture is in the SVG's width/height units, which already map the viewBox.
                canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
                canvas.Translate(-picture.CullRect.Left, -picture.CullRect.Top);
                canvas.DrawPicture(picture);
            }
            return surface;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            surface?.Dispose();
            log.Warning($"Cannot rasterise {sourceName}: {e.GetType().Name}.");
            return null;
        }
    }

    /// <summary>Reads and rasterises an SVG file; null, with a logged warning, when it is missing or unreadable.</summary>
    public static SvgImage? RasterizeFile(string path, float scale, EngineLog log, string? sourceName = null)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(log);
        sourceName ??= Path.GetFileName(path);
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Cannot read {sourceName}: {e.GetType().Name}.");
            return null;
        }
        return Rasterize(text, scale, log, sourceName);
    }

    private static Vector2 LogicalSize(SKSvg svg, SKPicture picture)
    {
        var viewBox = svg.SourceDocument?.ViewBox;
        if (viewBox is { Width: > 0, Height: > 0 } box) return new Vector2(box.Width, box.Height);
        return new Vector2(picture.CullRect.Width, picture.CullRect.Height);
    }

    // Rounded up so the art is never cut; the small tolerance keeps 100 × 1.0000001 at 100.
    internal static int PixelLength(float logical, float scale) =>
        Math.Max(1, (int)MathF.Ceiling(logical * scale - 1e-3f));
}
