/*
 * Checks that a completed painting goes to the cache folder as PNG and comes back from it, and
 * that bad paths and bad files do no harm to the game flow. The tests set SavePath through the
 * fixture, finish the shape with ForceFinish and advance the host past the completion delay before
 * they look at the disk. Loading is tried both directly and through a second shape with
 * AutoLoadAtStart.
 */
using System.Numerics;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Graphics;
using LittleCity.Play.Painting;

namespace LittleCity.Game.Tests.Play.Painting;

public class PaintingSaveTests
{
    private const string SavePath = "Paintings/house_1/wall.png";

    [Fact]
    public void The_completed_picture_is_saved_as_png_and_shown_again_by_a_new_shape()
    {
        using var f = new PaintingFixture(configure: s => { s.SavePath = SavePath; s.CheckProgressPeriod = 0; }).Start();
        f.Stroke(new Vector2(-1, 0), new Vector2(1, 0));
        // The clone freezes the picture as it was before finishing, so the later comparison does
        // not depend on what happens to the live texture.
        var painted = f.Shape.ProgressTexture!.Clone();
        f.Shape.ForceFinish();
        var file = Path.Combine(f.DataRoot, "AppCache", "Paintings", "house_1", "wall.png");
        // Finishing does not write at once. The fixture sets CompleteFxDelay to 0.5 s, and the
        // file is expected only after the 0.6 s below.
        Assert.False(File.Exists(file));

        f.Host.Advance(0.6);

        Assert.True(File.Exists(file));
        var saved = PngCodec.Decode(File.ReadAllBytes(file), f.Log)!;
        Assert.Equal(painted.Pixels, saved.Pixels);

        var shown = f.Runtime.CreateObject("Shown");
        var mesh = new LittleCity.Engine.Rendering.SpriteRenderer { Size = new Vector2(2, 2) };
        shown.AddComponent(mesh);
        var copy = new PaintingShapeController
        {
            PaintingMesh = mesh,
            MaskTexture = PaintingFixture.Mask(20, 20, (_, _) => true),
            SavePath = SavePath,
            AutoLoadAtStart = true,
        };
        shown.AddComponent(copy);
        f.Container.Inject(copy);
        // The new shape loads its picture during its first frame, so this step must come before
        // the checks.
        f.Host.Step();

        Assert.Equal(painted.Pixels, copy.ColoringTexture!.Pixels);
        // Equal pixels alone would not show that the picture is visible; the mesh must use the
        // very texture that was loaded.
        Assert.Same(copy.ColoringTexture, mesh.Sprite!.Texture);
    }

    [Fact]
    public void Without_a_saved_file_or_a_path_nothing_is_saved_or_loaded()
    {
        using var f = new PaintingFixture(configure: s => s.SavePath = "").Start();
        Assert.Null(f.Shape.Load(20, 20));
        f.Shape.ForceFinish();
        f.Host.Advance(1);
        Assert.Equal(["pre-complete", "complete"], f.Events);
        // The folder may not exist at all, and EnumerateFiles would throw then, so the existence
        // check has to come first.
        Assert.False(Directory.Exists(Path.Combine(f.DataRoot, "AppCache")) &&
                     Directory.EnumerateFiles(Path.Combine(f.DataRoot, "AppCache"), "*", SearchOption.AllDirectories).Any());

        using var g = new PaintingFixture(configure: s => s.SavePath = "missing.png");
        // A missing file must leave the texture reference as it was, not replace it with null or
        // an empty image.
        var before = g.Shape.ColoringTexture;
        g.Shape.LoadToTexture();
        Assert.Same(before, g.Shape.ColoringTexture);
    }

    /// <summary>
    /// Three ways out of the folder: straight up, up after first going down, and an absolute path.
    /// From DataRoot/AppCache both relative paths resolve to DataRoot/outside.png, which is the
    /// place checked below.
    /// </summary>
    [Theory]
    [InlineData("../outside.png")]
    [InlineData("Paintings/../../outside.png")]
    [InlineData("/tmp/littlecity-painting-outside.png")]
    public void A_path_leaving_the_cache_folder_is_refused_and_the_shape_still_completes(string path)
    {
        using var f = new PaintingFixture(configure: s => s.SavePath = path).Start();
        // A file left by an earlier run would fail the check below; Delete does nothing when the
        // file is absent.
        File.Delete("/tmp/littlecity-painting-outside.png");

        f.Shape.ForceFinish();
        f.Host.Advance(1);

        Assert.Equal(["pre-complete", "complete"], f.Events);
        Assert.False(File.Exists(Path.Combine(f.DataRoot, "outside.png")));
        Assert.False(File.Exists("/tmp/littlecity-painting-outside.png"));
        Assert.Contains(f.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("refused", StringComparison.Ordinal));
        Assert.Null(f.Shape.Load(20, 20));
    }

    [Fact]
    public void A_damaged_file_loads_nothing_and_is_logged()
    {
        using var f = new PaintingFixture(configure: s => s.SavePath = "broken.png");
        // Four bytes are shorter than the eight-byte PNG signature, so decoding cannot succeed.
        f.Files.SaveBytes("broken.png", [1, 2, 3, 4]);

        Assert.Null(f.Shape.Load(20, 20));
        Assert.Contains(f.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("broken.png", StringComparison.Ordinal));
    }
}
