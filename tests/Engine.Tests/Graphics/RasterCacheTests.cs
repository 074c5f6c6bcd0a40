/*
 * Exercises the on-disk cache of rasterised SVGs, both directly and through a sprite library that
 * uses it. The constructor puts a private copy of the flag picture into a temporary folder, and
 * the cache folder lies beside it. NextRun makes a new library and cache over those folders, so
 * that only files carry over from one run to the next. Tests call Drain after work that writes in
 * the background, and only then look at the files or start the next run. The log is shared by the
 * runs of a test.
 */
using System.Numerics;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Tests.Platform;

namespace LittleCity.Engine.Tests.Graphics;

public class RasterCacheTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly EngineLog _log = new();

    private string CacheFolder => Path.Combine(_temp.Path, "Cache", "Sprites");

    /// <summary>
    /// The library looks for pictures in the Sprites folder below its root, so the root is the
    /// temporary folder itself.
    /// </summary>
    private string SpritesRoot => _temp.Path;

    /// <summary>
    /// The picture is copied because a test rewrites it, and the shared fixture must stay as it is.
    /// </summary>
    public RasterCacheTests()
    {
        var folder = Directory.CreateDirectory(Path.Combine(_temp.Path, "Sprites", "Test")).FullName;
        File.Copy(Fixture.PathOf("Sprites", "Test", "flag.svg"), Path.Combine(folder, "flag.svg"));
    }

    private string SvgPath => Path.Combine(_temp.Path, "Sprites", "Test", "flag.svg");

    public void Dispose() => _temp.Dispose();

    /// <summary>
    /// The scale goes to the library alone; the cache gets it with each read or write.
    /// </summary>
    private (SpriteLibrary Library, RasterCache Cache) NextRun(float scale = 1)
    {
        var cache = new RasterCache(CacheFolder, _log);
        return (new SpriteLibrary(SpritesRoot, _log, scale, cache: cache), cache);
    }

    // What the renderer does when it draws the sprite: its pixels are made (or read) then.
    private static Sprite Drawn(SpriteLibrary library)
    {
        var sprite = library.Get("Test/flag")!;
        _ = sprite.Texture.Pixels;
        return sprite;
    }

    /// <summary>
    /// The pixel size is the logical size times the scale with the fraction cut off, so (6, 4) at
    /// scale 2 gives 12 x 8. The single colour tells such a picture apart from a rasterised one.
    /// </summary>
    private static SvgImage Marked(Vector2 logical, float scale, Color32 colour)
    {
        var image = new PixelImage((int)(logical.X * scale), (int)(logical.Y * scale));
        image.Fill(colour);
        return new SvgImage(image, logical, scale);
    }

    [Fact]
    public void A_miss_is_rasterised_and_kept_and_the_next_run_reads_the_kept_picture()
    {
        var (first, cache) = NextRun();
        var drawn = Drawn(first);
        cache.Drain();
        Assert.Single(Directory.GetFiles(CacheFolder));

        // A picture only the cache can know proves the next run reads it instead of rasterising.
        cache.Write(File.ReadAllBytes(SvgPath), Marked(drawn.LogicalSize, 1, new Color32(0, 0, 255)));
        cache.Drain();
        var (next, _) = NextRun();
        var sprite = next.Get("Test/flag")!;

        // Blue can only have come from the cache, as the flag is not blue at this place.
        Assert.Equal(new Color32(0, 0, 255), sprite.Texture.GetPixel(3, 3));
        Assert.Equal(drawn.LogicalSize, sprite.LogicalSize);
        Assert.Equal((drawn.Texture.Width, drawn.Texture.Height), (sprite.Texture.Width, sprite.Texture.Height));
        Assert.DoesNotContain(_log.Entries, e => e.Level >= LogLevel.Warning);
    }

    [Fact]
    public void A_kept_picture_has_the_same_pixels_as_a_fresh_rasterising()
    {
        var (first, cache) = NextRun(scale: 2);
        var drawn = Drawn(first);
        cache.Drain();

        var kept = cache.TryRead(File.ReadAllBytes(SvgPath), 2)!;

        Assert.Equal(drawn.Texture.Pixels, kept.Image.Pixels);
        Assert.Equal(drawn.LogicalSize, kept.LogicalSize);
        Assert.Equal(2f, kept.Scale);
    }

    [Fact]
    public void Changed_content_or_another_scale_is_a_miss()
    {
        var (first, cache) = NextRun();
        Drawn(first);
        cache.Drain();
        var svg = File.ReadAllBytes(SvgPath);

        // The same bytes at a scale that was not kept: the scale is part of the key.
        Assert.Null(cache.TryRead(svg, 2));
        var changed = File.ReadAllText(SvgPath).Replace("#ff0000", "#00ff00", StringComparison.OrdinalIgnoreCase);
        // Without the colour in the fixture, Replace would change nothing; this reports that cause
        // before the pixel check below fails.
        Assert.NotEqual(File.ReadAllText(SvgPath), changed);
        File.WriteAllText(SvgPath, changed);
        var (next, _) = NextRun();

        // Green shows that the edited file was rasterised, although the picture of the old content
        // is still in the cache folder.
        Assert.Equal(new Color32(0, 255, 0), next.Get("Test/flag")!.Texture.GetPixel(5, 5));
    }

    [Fact]
    public void Pictures_kept_by_another_rasteriser_are_a_miss()
    {
        var svg = File.ReadAllBytes(SvgPath);
        // The rasteriser's identity is part of what makes a kept picture valid. The names tried
        // here differ only in the number before the slash, so a new number alone must cause a
        // miss.
        var before = new RasterCache(CacheFolder, _log, rasterizer: "1/old-skia");
        before.Write(svg, Marked(new Vector2(10, 10), 1, new Color32(0, 0, 255)));
        before.Drain();

        // Proves that the file is readable under its own identity, so the misses below come from
        // the identity and not from a failed write.
        Assert.NotNull(new RasterCache(CacheFolder, _log, rasterizer: "1/old-skia").TryRead(svg, 1));
        Assert.Null(new RasterCache(CacheFolder, _log, rasterizer: "2/old-skia").TryRead(svg, 1));
        Assert.Null(new RasterCache(CacheFolder, _log).TryRead(svg, 1));
        // The identity begins with the output version, so raising that number makes pictures kept
        // under the old one misses.
        Assert.StartsWith($"{SvgRasterizer.OutputVersion}/", SvgRasterizer.Identity, StringComparison.Ordinal);
    }

    public static TheoryData<string> Damages => new() { "truncated", "flipped pixel", "foreign header", "empty", "folder" };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_a_miss_and_is_replaced(string damage)
    {
        var (first, cache) = NextRun();
        var drawn = Drawn(first);
        cache.Drain();
        var svg = File.ReadAllBytes(SvgPath);
        // The damage is done at the very path the cache uses for this content and scale.
        var file = cache.PathOf(svg, 1);
        var bytes = File.ReadAllBytes(file);
        switch (damage)
        {
            case "truncated": File.WriteAllBytes(file, bytes[..^7]); break;
            // One bit near the end changes while length and header stay right, so only a check of
            // the content can notice it.
            case "flipped pixel": bytes[^5] ^= 0x40; File.WriteAllBytes(file, bytes); break;
            case "foreign header": bytes[0] = (byte)'X'; File.WriteAllBytes(file, bytes); break;
            case "empty": File.WriteAllBytes(file, []); break;
            // A folder at the file's path can be neither read as a picture nor overwritten by one.
            case "folder": File.Delete(file); Directory.CreateDirectory(file); break;
        }

        // Read directly first, so the miss is seen before the next run has a chance to replace the
        // file.
        Assert.Null(cache.TryRead(svg, 1));
        var (next, nextCache) = NextRun();
        var sprite = next.Get("Test/flag")!;
        nextCache.Drain();

        Assert.Equal(drawn.Texture.Pixels, sprite.Texture.Pixels);
        Assert.Contains(_log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("Raster cache", StringComparison.Ordinal));
        // The folder case is left out, because the folder still occupies the path where the new
        // file would go.
        if (damage != "folder") Assert.Equal(drawn.Texture.Pixels, nextCache.TryRead(svg, 1)!.Image.Pixels);
    }

    [Fact]
    public void The_size_and_the_pixels_of_a_kept_picture_are_read_apart()
    {
        var cache = new RasterCache(CacheFolder, _log);
        var kept = Marked(new Vector2(6, 4), 2, new Color32(9, 8, 7));
        // The reads follow without Drain, so what Keep stores has to be readable as soon as it
        // returns.
        cache.Keep("<svg/>"u8, kept);

        Assert.Equal((12, 8, new Vector2(6, 4)), cache.TryReadSize("<svg/>"u8, 2));
        Assert.Null(cache.TryReadSize("<svg/>"u8, 1));
        var pixels = new byte[12 * 8 * 4];
        Assert.True(cache.TryReadPixels("<svg/>"u8, 2, pixels));
        Assert.Equal(kept.Image.Pixels, pixels);
        // A buffer one pixel short is refused with false, and the last assertion expects no
        // warning for it.
        Assert.False(cache.TryReadPixels("<svg/>"u8, 2, new byte[pixels.Length - 4]));
        Assert.DoesNotContain(_log.Entries, e => e.Level >= LogLevel.Warning);
    }

    [Fact]
    public void Files_are_named_by_hash_inside_the_cache_folder()
    {
        var cache = new RasterCache(CacheFolder, _log);

        var path = cache.PathOf("<svg/>"u8, 1);

        Assert.Equal(Path.GetFullPath(CacheFolder), Path.GetDirectoryName(path));
        // 64 hex digits are a hash of 32 bytes. The name varies with the scale and with the exact
        // bytes: below, a single added space gives another path.
        Assert.Matches("^[0-9a-f]{64}\\.raster$", Path.GetFileName(path));
        Assert.NotEqual(path, cache.PathOf("<svg/>"u8, 2));
        Assert.NotEqual(path, cache.PathOf("<svg />"u8, 1));
    }

    [Fact]
    public void A_cache_that_cannot_write_logs_once_and_sprites_still_load()
    {
        Directory.CreateDirectory(Path.Combine(_temp.Path, "Cache"));
        // A file occupies the path of the cache folder, so the folder cannot be created and
        // writing fails.
        File.WriteAllText(CacheFolder, "a file where the folder should be");
        var (library, cache) = NextRun();

        Assert.NotNull(library.Get("Test/flag"));
        cache.Write("<svg/>"u8, Marked(new Vector2(2, 2), 1, new Color32(1, 2, 3)));
        cache.Drain();

        // However many writes fail in this test, the cache reports the failure once.
        Assert.Single(_log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("cannot write", StringComparison.Ordinal));
    }
}
