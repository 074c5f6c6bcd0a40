/*
 * Plays the shape colouring demo scene through the whole app and checks its star from first stroke
 * to disappearance. The constructor boots the scene and runs two frames before each test, and
 * xUnit disposes the app after it. Strokes are given in world units and turned into screen pixels
 * by the main camera. Shape and Canvas are looked up in the running scene at each use.
 */
using System.Numerics;
using LittleCity.Framework.Scenes;
using LittleCity.Play.ShapeColoring;
using LittleCity.Tools.Game.ShapeColoring;

namespace LittleCity.Game.Tests.Play.ShapeColoring;

public sealed class ShapeColoringTests : IDisposable
{
    private readonly AppFixture _app = new();

    public ShapeColoringTests()
    {
        _app.Boot(ShapeColoringDemoScene.Name);
        _app.Host.Step();
        _app.Host.Step();
    }

    public void Dispose() => _app.Dispose();

    private Shape Shape => _app.Runtime.Find<Shape>()!;

    private PaintingCanvas Canvas => _app.Runtime.Find<PaintingCanvas>()!;

    private Vector2 Screen(float x, float y) => _app.Runtime.Find<SceneCameras>()!.MainCamera!.Camera.WorldToScreen(new Vector3(x, y, 0));

    private void Stroke(float fromX, float toX, float y) => _app.Host.Drag(Screen(fromX, y), Screen(toX, y), frames: 12);

    // Rows over the whole square of the star, each begun on the star.
    private void PaintAll(float upTo = 2.3f)
    {
        // With the default limit this makes ten rows, from y = -2.3 to about 2.2. A lower limit
        // leaves the top of the star unpainted.
        for (var y = -2.3f; y <= upTo; y += 0.5f) Stroke(-2.3f, 2.3f, y);
    }

    [Fact]
    public void A_stroke_begun_off_the_star_paints_nothing_and_raises_nothing()
    {
        var starts = 0;
        Canvas.OnStartInput += () => starts++;
        // The stroke starts far left of the star but ends at its centre, so the white centre pixel
        // below shows that entering the star later does not start painting.
        Stroke(-5.5f, 0, 0);

        Assert.Equal(0, starts);
        Assert.False(Canvas.IsDragging);
        var shot = Canvas.GetScreenshot(Shape.PaintingRect);
        Assert.Equal(new Engine.Graphics.Color32(255, 255, 255, 255), shot.GetPixel(shot.Width / 2, shot.Height / 2));
    }

    [Fact]
    public void Painting_the_star_colours_it_and_it_completes_once_with_confetti_then_goes()
    {
        // The reference is taken once, so the later checks concern the same shape even after it
        // has been hidden.
        var shape = Shape;
        var pre = 0;
        shape.OnPreComplete += () => pre++;
        Stroke(-2.3f, 2.3f, 0);
        Assert.False(shape.IsComplete());
        var view = Shape.FigurePlane!.Sprite!.Texture;
        // One row through the middle leaves the star incomplete but already colours the centre.
        // Red is compared as a 0 to 1 share, to two decimals.
        Assert.Equal(ShapeColoringDemoController.Red.X, view.GetPixel(view.Width / 2, view.Height / 2).R / 255f, 2);

        PaintAll();
        Assert.True(shape.IsComplete());
        Assert.Equal(1, pre);
        Assert.NotNull(shape.SceneObject.Find("CompleteFx"));
        _app.Host.Advance(3);
        // This extra stroke comes after completion and must not raise OnPreComplete a second time.
        Stroke(-2.3f, 2.3f, 0);
        Assert.Equal(1, pre);
        Assert.False(shape.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_timed_check_finds_a_star_painted_without_the_stroke_end()
    {
        PaintAll(upTo: 1.2f);
        Assert.False(Shape.IsComplete());
        var pre = 0;
        Shape.OnPreComplete += () => pre++;
        // The last row ends no stroke: the finger is still down when the periodic check looks.
        _app.Host.PointerDown(Screen(-2.3f, 2.0f));
        _app.Host.Step();
        for (var i = 1; i <= 12; i++)
        {
            // Each frame moves the finger about 0.38 units, 4.6 / 12, and it is never lifted, so
            // no end of stroke can trigger the check.
            _app.Host.PointerMove(Screen(-2.3f + 4.6f * i / 12, 2.0f));
            _app.Host.Step();
        }
        // Slightly more than a second gives the timed check the chance to run; it must raise the
        // event just once.
        _app.Host.Advance(1.1);
        Assert.Equal(1, pre);
    }
}
