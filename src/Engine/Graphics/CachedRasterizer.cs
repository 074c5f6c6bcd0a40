using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;

namespace LittleCity.Engine.Graphics;

/// <summary>SVG files rasterised through a raster cache: the kept picture when the cache holds the file's, else rasterised now and kept.</summary>
public static class CachedRasterizer
{
    /// <summary>The picture of <paramref name="file"/> at <paramref name="scale"/>; null, logged, when it cannot be read or rasterised.</summary>
    /// <param name="cache">The raster cache; none rasterises every time.</param>
    /// <param name="sourceName">Names the file in log lines.</param>
    public static SvgImage? RasterizeFile(string file, float scale, RasterCache? cache, EngineLog log, string sourceName)
    {
        if (cache is null) return SvgRasterizer.RasterizeFile(file, scale, log, sourceName);
        if (ReadFile(file, log, sourceName) is not { } bytes) return null;
        if (cache.TryRead(bytes, scale) is { } kept) return kept;
        var svg = SvgRasterizer.Rasterize(Utf8Text.Decode(bytes), scale, log, sourceName);
        if (svg != null) cache.Write(bytes, svg);
        return svg;
    }

    /// <summary>The bytes of an SVG file; null, logged as a warning naming <paramref name="sourceName"/>, when it cannot be read.</summary>
    public static byte[]? ReadFile(string file, EngineLog log, string sourceName)
    {
        try
        {
            return File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Cannot read {sourceName}: {e.GetType().Name}.");
            return null;
        }
    }
}
