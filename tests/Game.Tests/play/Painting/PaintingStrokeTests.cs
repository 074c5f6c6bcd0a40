/*
 * Checks what a brush stroke leaves on the shape's texture and when the result is reported.
 * PaintingFixture turns world points into screen pixels, drags the pointer over several frames and
 * runs two more frames, so the read-back is counted before a test looks at CurrentProgress.
 * Expected shares follow from the fixture's scale of 10 texture pixels per unit. The scene name
 * passed to the fixture matters, because stamps and brush sounds appear only in the construction
 * scene.
 */
using System.Numerics;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Play.Painting;

namespace LittleCity.Game.Tests.Play.Painting;

public class PaintingStrokeTests
{
    [Fact]
    public void A_stroke_across_the_shape_paints_the_band_under_the_brush()
    {
        using var f = new PaintingFixture(configure: s => s.CheckProgressPeriod = 0).Start();

        f.Stroke(new Vector2(-1, 0), new Vector2(1, 0));

        // 0.4-unit stamps along y = 0 cover rows 8..11 of the 20 × 20 texture, every column: 80 of 400 pixels.
        Assert.Equal(0.2f, f.Shape.CurrentProgress, 4);
        var picture = f.Shape.ProgressTexture!;
        // Row 9 lies inside the painted band and row 3 well above it, so this pair proves both
        // that paint arrived and that it stayed within the band.
        Assert.Equal(PaintingFixture.Red, picture.GetPixel(10, 9));
        Assert.Equal(Color32.White, picture.GetPixel(10, 3));
        // The stamps laid during the stroke must no longer count as in use once it is over.
        Assert.Equal(0, f.Camera.UsedBrushesCount);
    }

    [Fact]
    public void A_stroke_that_starts_off_the_shape_paints_nothing()
    {
        using var f = new PaintingFixture().Start();
        // An untagged panel in front of the shape's left part takes the first touch.
        var panel = f.Runtime.CreateObject("Panel");
        // The panel covers x from -3 to -1. The stroke starts on it at x = -2 and then crosses the
        // whole shape, so only the place of the first touch can keep it from painting.
        panel.LocalPosition = new Vector3(-2, 0, -1);
        panel.AddComponent(new BoxHitArea { Size = new Vector2(2, 2) });

        f.Stroke(new Vector2(-2, 0), new Vector2(1, 0));
        f.Host.Advance(1);

        Assert.False(f.Camera.DragingActive);
        Assert.Equal(0f, f.Shape.CurrentProgress);
        Assert.DoesNotContain(f.Sounds.Played, k => k.StartsWith("art_brush", StringComparison.Ordinal));
    }

    /// <summary>
    /// Stamps are 0.05 apart and the end point itself gets none: 0.23 gives four, 0.20 gives three
    /// because the fourth would fall on the end, and anything shorter than one step gives none.
    /// </summary>
    [Theory]
    [InlineData(0.23f, new[] { 0.05f, 0.10f, 0.15f, 0.20f })]
    [InlineData(0.20f, new[] { 0.05f, 0.10f, 0.15f })]
    [InlineData(0.04f, new float[0])]
    [InlineData(0f, new float[0])]
    public void Stamps_fall_at_every_step_short_of_the_end_point(float distance, float[] expectedX)
    {
        // The end point has z = 0 while the expected points have z = 5, so stamps must keep the
        // depth of the start.
        var from = new Vector3(1, 2, 5);
        var points = PaintingCameraController.StampPoints(from, new Vector3(1 + distance, 2, 0));

        // Rounding to two decimals removes the float error of the steps, which would otherwise
        // break the exact comparison.
        Assert.Equal(expectedX.Select(x => (MathF.Round(1 + x, 2), 2f, 5f)), points.Select(p => (p.X, p.Y, p.Z)));
    }

    [Fact]
    public void Brush_sounds_and_stamps_belong_to_the_construction_scene()
    {
        using var f = new PaintingFixture(scene: "_050_WheelbyWashing", configure: s => s.CheckProgressPeriod = 0).Start();

        // Without stamps only the brush at the start can mark the shape. Its 4 × 4 pixel square is
        // centred on the left edge, so about 8 of 400 pixels, a share of 0.02, fall on the shape,
        // under the 0.05 limit below.
        f.Stroke(new Vector2(-1, 0), new Vector2(1, 0));

        Assert.DoesNotContain(f.Sounds.Played, k => k.StartsWith("art_brush", StringComparison.Ordinal));
        // Only the brush's own spot at the start point was drawn.
        Assert.True(f.Shape.CurrentProgress < 0.05f, $"progress {f.Shape.CurrentProgress}");

        // The same stroke in the construction scene does play brush sounds, which shows that the
        // silence above comes from the scene and not from the stroke.
        using var c = new PaintingFixture(configure: s => s.CheckProgressPeriod = 0).Start();
        c.Stroke(new Vector2(-1, 0), new Vector2(1, 0));
        Assert.Contains(c.Sounds.Played, k => k.StartsWith("art_brush", StringComparison.Ordinal));
    }

    [Fact]
    public void Outside_the_construction_scene_whatever_the_camera_sees_piles_up()
    {
        using var f = new PaintingFixture(scene: "_050_WheelbyWashing").Start();
        var image = new PixelImage(1, 1);
        image.Fill(PaintingFixture.Red);
        var foam = f.Runtime.CreateObject("Foam");
        foam.Layer = PaintingFixture.PaintLayer;
        // The foam is one unit wide and two high, so here it covers the left half of the shape and
        // after the move the right half. Full progress is possible only if the first half stays on
        // the texture.
        foam.LocalPosition = new Vector3(-0.5f, 0, 0);
        foam.AddComponent(new SpriteRenderer { Sprite = Sprite.FromImage("foam", image), Size = new Vector2(1, 2) });
        f.Host.Advance(0.1);
        foam.LocalPosition = new Vector3(0.5f, 0, 0);

        f.Host.Advance(0.6); // one periodic read-back

        Assert.Equal(1f, f.Shape.CurrentProgress, 4);
    }

    [Fact]
    public void Painting_the_same_mesh_again_continues_on_its_texture()
    {
        using var f = new PaintingFixture(configure: s => s.CheckProgressPeriod = 0).Start();
        f.Stroke(new Vector2(-1, 0), new Vector2(1, 0));
        var texture = f.Camera.CurrentTexture;
        f.Shape.ForceFinish();
        f.Host.Advance(1);
        // Completion has switched the camera object off, so Init and StartGameplay have to run
        // again before the second stroke.
        Assert.False(f.Camera.SceneObject.ActiveSelf);

        f.Shape.Init(f.Camera);
        f.Shape.StartGameplay();
        f.Stroke(new Vector2(-1, 0.6f), new Vector2(1, 0.6f));

        Assert.Same(texture, f.Camera.CurrentTexture);
        Assert.Equal(PaintingFixture.Red, f.Backend.PixelsOf(texture!)!.GetPixel(10, 9));
        // The strokes at y = 0 and y = 0.6 cover separate bands of 80 pixels each, so 160 of 400
        // gives 0.4. A fresh texture would show only 0.2.
        Assert.Equal(0.4f, f.Shape.CurrentProgress, 4);
    }

    [Fact]
    public void The_end_of_a_stroke_reaches_its_listeners_after_the_render_through_the_dispatcher()
    {
        using var f = new PaintingFixture(configure: s => s.CheckProgressPeriod = 0).Start();
        var frames = new List<long>();
        f.Camera.OnEndInput += () => frames.Add(f.Runtime.Time.FrameCount);

        f.Host.Drag(f.Screen(-1, 0), f.Screen(1, 0), 4);
        var released = f.Runtime.Time.FrameCount;
        // The drag has already released the pointer, yet no listener has run; the call comes in
        // the following frame, when the stroke's picture has been rendered.
        Assert.Empty(frames);
        f.Host.Step();

        Assert.Equal([released + 1], frames);
        Assert.Equal(0.2f, f.Shape.CurrentProgress, 4);
    }
}
