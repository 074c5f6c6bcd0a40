/*
 * Checks that rasterising an SVG file through a raster cache stores one file, gives the same
 * pixels as rasterising it directly, and reads the stored picture on the next call. The cache
 * folder lies in a temporary folder that Dispose removes, and the log is shared by the calls of a
 * test, so its entries add up. Cache writes are waited for with Drain before the folder is listed
 * or the picture is asked for again.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Tests.Platform;

namespace LittleCity.Engine.Tests.Graphics;

public sealed class CachedRasterizerTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly EngineLog _log = new();

    public void Dispose() => _temp.Dispose();

    private static string Svg => Fixture.PathOf("Sprites", "Test", "flag.svg");

    [Fact]
    public void A_file_is_rasterised_and_kept_once_and_then_read_from_the_cache()
    {
        var cache = new RasterCache(Path.Combine(_temp.Path, "Rasters"), _log);
        var drawn = CachedRasterizer.RasterizeFile(Svg, 1, cache, _log, "flag")!;
        cache.Drain();
        Assert.Single(Directory.GetFiles(cache.Folder));
        Assert.Equal(SvgRasterizer.RasterizeFile(Svg, 1, _log)!.Image.Pixels, drawn.Image.Pixels);

        // A picture only the cache can know proves the next call reads it instead of rasterising.
        var marked = new PixelImage(drawn.Image.Width, drawn.Image.Height);
        marked.Fill(new Color32(0, 0, 255));
        // Keyed by the file's own bytes and scale 1, just as RasterizeFile asks for it, so the
        // blue picture takes the place of the drawn one.
        cache.Write(File.ReadAllBytes(Svg), new SvgImage(marked, drawn.LogicalSize, 1));
        cache.Drain();
        var kept = CachedRasterizer.RasterizeFile(Svg, 1, cache, _log, "flag")!;

        Assert.Equal(new Color32(0, 0, 255), kept.Image.GetPixel(3, 3));
        Assert.Equal(drawn.LogicalSize, kept.LogicalSize);
        Assert.DoesNotContain(_log.Entries, e => e.Level >= LogLevel.Warning);
    }

    [Fact]
    public void A_missing_file_is_logged_and_gives_no_picture_with_or_without_a_cache()
    {
        var missing = Path.Combine(_temp.Path, "none.svg");
        Assert.Null(CachedRasterizer.RasterizeFile(missing, 1, new RasterCache(Path.Combine(_temp.Path, "Rasters"), _log), _log, "none"));
        Assert.Null(CachedRasterizer.RasterizeFile(missing, 1, null, _log, "none"));
        // One warning from each of the two calls.
        Assert.Equal(2, _log.Entries.Count(e => e.Level == LogLevel.Warning && e.Message.Contains("none")));
    }
}
