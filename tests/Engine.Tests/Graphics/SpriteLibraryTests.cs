/*
 * Checks how a sprite library turns a name such as Test/flag into a sprite, which sizes the sprite
 * carries, and how it is filed under its atlas. The libraries here have no raster cache and read
 * the shared fixture folder. Names that are missing or not allowed give null and a warning instead
 * of an exception.
 */
using System.Numerics;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Graphics;

namespace LittleCity.Engine.Tests.Graphics;

public class SpriteLibraryTests
{
    private readonly EngineLog _log = new();

    [Fact]
    public void Loads_a_sprite_at_the_graphic_scale_with_its_logical_and_world_size()
    {
        var library = new SpriteLibrary(Fixture.Root, _log, graphicScale: 2);

        var sprite = library.Get("Test/flag");

        Assert.NotNull(sprite);
        Assert.Equal("Test/flag", sprite.Name);
        // The flag's 40 x 20 viewBox at scale 2 gives 80 x 40 pixels. The logical size stays 40 x
        // 20, and the world size follows from it, 40 / 100 = 0.4, so a finer raster does not make
        // the sprite larger.
        Assert.Equal((80, 40), (sprite.Texture.Width, sprite.Texture.Height));
        Assert.Equal(new PixelRect(0, 0, 80, 40), sprite.Region);
        Assert.Equal(new Vector2(40, 20), sprite.LogicalSize);
        Assert.Equal(new Vector2(0.4f, 0.2f), sprite.WorldSize);
        Assert.Equal(new Vector2(0.5f, 0.5f), sprite.Pivot);
        Assert.Equal(2f, sprite.RasterScale);
        Assert.Equal(new Color32(255, 0, 0), sprite.Texture.GetPixel(10, 10));
    }

    [Fact]
    public void Caches_sprites_and_files_them_under_their_atlas()
    {
        var library = new SpriteLibrary(Fixture.Root, _log, pixelsPerUnit: 20);

        var first = library.Get("Test", "flag");
        var second = library.Get("Test/flag");

        // Atlas and name given apart or joined by a slash lead to the same cached object.
        Assert.Same(first, second);
        // At 20 pixels per unit the logical 40 x 20 becomes 2 x 1.
        Assert.Equal(new Vector2(2, 1), first!.WorldSize);
        var atlas = library.GetAtlas("Test");
        Assert.NotNull(atlas);
        Assert.Same(first, Assert.Single(atlas.Sprites));
        Assert.Same(first.Texture, Assert.Single(atlas.Pages));
    }

    [Fact]
    public void A_missing_sprite_is_null_and_logged_once()
    {
        var library = new SpriteLibrary(Fixture.Root, _log);

        Assert.Null(library.Get("Test/unicorn"));
        Assert.Null(library.Get("Test/unicorn"));

        // The second request is also null but adds no warning.
        Assert.Single(_log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("Test/unicorn"));
    }

    /// <summary>
    /// A name must be one atlas and one file. "Test/../Test/flag" would resolve to an existing
    /// picture and is still refused, so the name is judged as written and not by where it leads.
    /// </summary>
    [Theory]
    [InlineData("../Fonts/DejaVuSans")]
    [InlineData("Test/../Test/flag")]
    [InlineData("Test/sub/flag")]
    [InlineData("Test/.flag")]
    [InlineData("/etc/passwd")]
    [InlineData("Test/")]
    [InlineData("flag")]
    public void Names_that_could_leave_the_sprite_folder_are_refused(string path)
    {
        var library = new SpriteLibrary(Fixture.Root, _log);

        Assert.Null(library.Get(path));
        Assert.True(_log.Contains("Sprite", LogLevel.Warning));
        // A refused name must not leave an empty atlas behind.
        Assert.Empty(library.Atlases);
    }

    [Fact]
    public void Preload_rasterises_every_svg_of_an_atlas()
    {
        var library = new SpriteLibrary(Fixture.Root, _log);

        // The result is the number of pictures loaded, so an unknown atlas gives 0 along with its
        // warning.
        Assert.Equal(1, library.Preload("Test"));
        Assert.Equal(0, library.Preload("NoSuchAtlas"));
        Assert.True(_log.Contains("NoSuchAtlas", LogLevel.Warning));
    }
}
