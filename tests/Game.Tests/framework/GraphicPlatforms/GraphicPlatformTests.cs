/*
 * Checks the choice between the x1 and x2 picture sets, from the size rule and atlas names up to
 * the sprites of a booted game. The first start picks a set from the screen size and stores it in
 * the preferences; later starts read it back. NextRun therefore continues on the stored data of a
 * fixture, while a new AppFixture begins without a stored choice.
 */
using LittleCity.Engine.Platform;
using LittleCity.Engine.Rendering;
using LittleCity.Framework.GraphicPlatforms;
using LittleCity.Framework.Scenes;
using LittleCity.Services.Debug;

namespace LittleCity.Game.Tests.Framework.GraphicPlatforms;

public sealed class GraphicPlatformTests
{
    /// <summary>
    /// The longer side decides, and x2 begins at 1600: 900x1600 gets x2, while 1599x1599 gets x1
    /// although it has more pixels.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, GraphicPlatform.x2)]
    [InlineData(1280, 800, GraphicPlatform.x1)]
    [InlineData(1600, 900, GraphicPlatform.x2)]
    [InlineData(900, 1600, GraphicPlatform.x2)]
    [InlineData(1599, 1599, GraphicPlatform.x1)]
    public void The_set_follows_the_screen_size(int width, int height, GraphicPlatform expected) =>
        Assert.Equal(expected, GraphicPlatformController.DetectFor(width, height));

    /// <summary>
    /// A known suffix is replaced and a missing one is added. ".x3" is not a known set, so it stays
    /// part of the name and "Map.x3" becomes "Map.x3.x2".
    /// </summary>
    [Theory]
    [InlineData("CityMap", GraphicPlatform.x1, "CityMap.x1")]
    [InlineData("CityMap.x2", GraphicPlatform.x1, "CityMap.x1")]
    [InlineData("CityMap.x1", GraphicPlatform.x2, "CityMap.x2")]
    [InlineData("Map.x3", GraphicPlatform.x2, "Map.x3.x2")]
    public void An_atlas_name_gets_the_suffix_of_the_asked_set(string name, GraphicPlatform set, string expected) =>
        Assert.Equal(expected, GraphicPlatformUtils.GetAtlasName(name, set));

    [Fact]
    public void The_first_start_detects_the_set_keeps_it_and_draws_the_art_at_its_scale()
    {
        using var big = new AppFixture().Boot(nameof(LevelId.Logo), screenWidth: 1920, screenHeight: 1080);
        var controller = big.App.Resolve<GraphicPlatformController>()!;
        Assert.Equal(GraphicPlatform.x2, controller.GraphicPlatform);
        // The fallback of -1 would show up here if the choice had not been stored.
        Assert.Equal((int)GraphicPlatform.x2, big.App.Resolve<PreferencesStore>()!.GetInt(GraphicPlatformController.GraphicPlatformPrefs, -1));
        // The line is written during boot, before a test could subscribe, so it is looked up in
        // the messages the debug service has kept.
        var logged = big.App.Resolve<IDebugService>()!.GetTags().SelectMany(t => t.Messages).Select(m => m.Message);
        Assert.Contains("Set current GraphicPlatform to: x2", logged);
        var render = big.App.Resolve<RenderServices>()!;
        Assert.Equal(2, render.GraphicScale);
        var sprite = render.Sprites.Get("UI/button_play")!;
        Assert.Equal(2, sprite.RasterScale);
        // The pictures made while the services start (loading screen, popups, debug panel) are at the set's scale too.
        Assert.DoesNotContain(big.Log.Entries, e => e.Message.Contains("sprites were already made at the old scale"));

        // A later start in a small window keeps the set chosen at the first one.
        using var again = big.NextRun().Boot(nameof(LevelId.Logo));
        Assert.Equal(GraphicPlatform.x2, again.App.Resolve<GraphicPlatformController>()!.GraphicPlatform);

        // The same default window without a stored choice gives x1, which proves that the x2 of
        // the run above came from the preferences.
        using var small = new AppFixture().Boot(nameof(LevelId.Logo));
        Assert.Equal(GraphicPlatform.x1, small.App.Resolve<GraphicPlatformController>()!.GraphicPlatform);
        Assert.Equal(1, small.App.Resolve<RenderServices>()!.Sprites.Get("UI/button_play")!.RasterScale);
    }

    [Fact]
    public void A_stored_x1_wins_over_a_screen_that_would_get_x2()
    {
        using var first = new AppFixture().Boot(nameof(LevelId.Logo));
        // Stored as 0, which is read back as x1; the next screen, 2560 wide, would be given x2 by
        // detection.
        first.App.Resolve<PreferencesStore>()!.SetInt(GraphicPlatformController.GraphicPlatformPrefs, 0);
        using var next = first.NextRun().Boot(nameof(LevelId.Logo), screenWidth: 2560, screenHeight: 1440);
        Assert.Equal(GraphicPlatform.x1, next.App.Resolve<GraphicPlatformController>()!.GraphicPlatform);
    }

    [Fact]
    public void Atlases_of_either_set_are_found_in_the_packaged_pictures()
    {
        using var app = new AppFixture().Boot(nameof(LevelId.Logo));
        var holder = app.App.Resolve<PlatformsAtlasesHolder>()!;

        // The names carry the other set's suffix or none at all, to show that the set argument
        // decides which atlas is returned.
        var x1 = holder.GetSpriteAtlas(GraphicPlatform.x1, "CityMap.x2")!;
        var x2 = holder.GetSpriteAtlas(GraphicPlatform.x2, "CityMap")!;
        Assert.True(x1.TryGet("tornado", out var small));
        Assert.True(x2.TryGet("tornado", out var large));
        Assert.Equal(1, small!.RasterScale);
        Assert.Equal(2, large!.RasterScale);
        // The x2 picture has twice the raster scale but the same logical size, so a layout does
        // not change with the set.
        Assert.Equal(small.LogicalSize, large.LogicalSize);
        // The controller adds its own set, x1 in the default window, and returns the very object
        // the holder gave.
        Assert.Same(x1, app.App.Resolve<GraphicPlatformController>()!.GetSpriteAtlas("CityMap"));
        Assert.Null(holder.GetSpriteAtlas(GraphicPlatform.x1, "NoSuchAtlas"));
    }
}
