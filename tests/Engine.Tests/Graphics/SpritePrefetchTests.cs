/*
 * Checks a sprite library whose raster cache lets it prepare a whole atlas in the background. Get
 * can return a sprite with its size known and no pixels held; the pixels are made or read from the
 * cache when somebody asks for them. The tests compare this with plain rasterising, and follow
 * pictures that fail, and pixels that are released and needed again. The constructor copies the
 * atlas to a temporary folder, so tests can add pictures to it.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Tests.Platform;

namespace LittleCity.Engine.Tests.Graphics;

/// <summary>
/// A library with a raster cache rasterises the rest of an atlas on workers when its first picture is asked for;
/// the fixture atlas has six pictures and a broken document.
/// </summary>
public sealed class SpritePrefetchTests : IDisposable
{
    private const string Atlas = "Prefetch";
    /// <summary>
    /// The pictures that can be drawn; the broken one is asked for by name in its own test.
    /// </summary>
    private static readonly string[] Shapes = ["shape1", "shape2", "shape3", "shape4", "shape5", "shape6"];

    private readonly TempFolder _temp = new();
    private readonly EngineLog _log = new();

    public SpritePrefetchTests()
    {
        var folder = Directory.CreateDirectory(Path.Combine(_temp.Path, "Sprites", Atlas)).FullName;
        foreach (var file in Directory.GetFiles(Fixture.PathOf("Sprites", Atlas))) File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
    }

    public void Dispose() => _temp.Dispose();

    /// <summary>
    /// Gives a new cache object at each call, so a test that needs Drain must keep the one it
    /// passed to the library.
    /// </summary>
    private RasterCache Cache() => new(Path.Combine(_temp.Path, "Cache"), _log);

    [Fact]
    public void Pictures_asked_while_the_atlas_is_prefetched_have_the_pixels_of_one_by_one_rasterising()
    {
        // The reference has no cache and so does not prefetch. Its separate log keeps its messages
        // out of the check on _log below.
        var oneByOne = new SpriteLibrary(_temp.Path, new EngineLog(), graphicScale: 2);
        var cache = Cache();
        var prefetching = new SpriteLibrary(_temp.Path, _log, graphicScale: 2, cache: cache);

        // Asked at once after the first: most are still queued or being made on a worker.
        var sprites = Shapes.Select(name => prefetching.Get(Atlas, name)!).ToList();

        foreach (var (name, sprite) in Shapes.Zip(sprites))
        {
            var expected = oneByOne.Get(Atlas, name)!;
            Assert.Equal((expected.Texture.Width, expected.Texture.Height), (sprite.Texture.Width, sprite.Texture.Height));
            Assert.Equal(expected.LogicalSize, sprite.LogicalSize);
            Assert.Equal(expected.Texture.Pixels, sprite.Texture.Pixels);
        }
        Assert.DoesNotContain(_log.Entries, e => e.Level >= LogLevel.Warning);
        // Lets pending writes finish before Dispose removes the folder they go to.
        cache.Drain();
    }

    [Fact]
    public void Prefetched_pictures_stay_on_disk_until_their_pixels_are_read()
    {
        var library = new SpriteLibrary(_temp.Path, _log, cache: Cache());

        var first = library.Get(Atlas, Shapes[0])!;
        var rest = Shapes[1..].Select(name => library.Get(Atlas, name)!).ToList();

        // Not even the first one asked for is rasterised before its pixels are read (when it is drawn).
        Assert.False(first.Texture.HoldsPixels);
        // Has to come before the next assertion, because GetPixel there makes the library fetch
        // the pixels.
        Assert.All(rest, s => Assert.False(s.Texture.HoldsPixels));
        // A pixel at a quarter of the width and half the height that is not transparent shows that
        // the picture was really drawn.
        Assert.All(rest, s => Assert.NotEqual(0, s.Texture.GetPixel(s.Texture.Width / 4, s.Texture.Height / 2).A));
    }

    [Fact]
    public void A_picture_that_fails_to_draw_after_its_size_was_promised_stays_transparent_and_is_logged()
    {
        // The root's viewBox promises 30 x 20, but the document breaks off after it.
        File.WriteAllText(Path.Combine(_temp.Path, "Sprites", Atlas, "cut.svg"),
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 30 20"><rect width="30" """);
        var library = new SpriteLibrary(_temp.Path, _log, cache: Cache());

        // The size can be read from the opening tag alone, so this gives a sprite and not null,
        // although the document cannot be rasterised.
        var sprite = library.Get(Atlas, "cut")!;

        Assert.Equal((30, 20), (sprite.Texture.Width, sprite.Texture.Height));
        // The 30 x 20 x 4 = 2400 bytes stay zero, so drawing the sprite shows nothing and does not
        // throw.
        Assert.All(sprite.Texture.Pixels, b => Assert.Equal(0, b));
        Assert.Contains(_log.Entries, e => e.Level >= LogLevel.Warning && e.Message.Contains("cut", StringComparison.Ordinal));
    }

    [Fact]
    public void A_broken_picture_in_a_prefetched_atlas_is_null_and_logged_once()
    {
        var library = new SpriteLibrary(_temp.Path, _log, cache: Cache());

        // Asking for a good picture starts the prefetch of the atlas, so the broken one can be met
        // by a worker as well as by the two requests below; together they may log it once.
        Assert.NotNull(library.Get(Atlas, Shapes[0]));
        Assert.Null(library.Get(Atlas, "broken"));
        Assert.Null(library.Get(Atlas, "broken"));

        Assert.Single(_log.Entries, e => e.Level == LogLevel.Warning);
        // Single looks at the whole log, so an entry of any other level would fail the test too.
        Assert.Contains("broken", _log.Entries.Single().Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Released_pixels_come_back_the_same_from_the_cache_or_rasterised_again_when_the_file_is_gone()
    {
        var cache = Cache();
        var library = new SpriteLibrary(_temp.Path, _log, cache: cache);
        var sprite = library.Get(Atlas, Shapes[2])!;
        // Cloned so that the comparisons below have bytes of their own, whatever happens to the
        // image's buffer.
        var pixels = (byte[])sprite.Texture.Pixels.Clone();
        // The kept file must be complete before the release, or the first refill could not come
        // from the cache.
        cache.Drain();

        Assert.True(sprite.Texture.ReleasePixels());
        Assert.False(sprite.Texture.HoldsPixels);
        Assert.Equal(pixels, sprite.Texture.Pixels);

        Assert.True(sprite.Texture.ReleasePixels());
        // With the cache files gone, the second refill can only come from rasterising the SVG
        // again, and this must not count as a warning.
        foreach (var file in Directory.GetFiles(cache.Folder)) File.Delete(file);
        Assert.Equal(pixels, sprite.Texture.Pixels);
        Assert.DoesNotContain(_log.Entries, e => e.Level >= LogLevel.Warning);
    }
}
