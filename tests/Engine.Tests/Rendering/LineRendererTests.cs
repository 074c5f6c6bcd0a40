using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Rendering;

namespace LittleCity.Engine.Tests.Rendering;

public sealed class LineRendererTests
{
    // A 1000 x 500 screen under a camera of half-height 2.5: 100 pixels per unit, the origin at (500, 250).
    private static IReadOnlyList<DrawCommand> Draw(float width, bool loop, params Vector2[] points)
    {
        var host = new HeadlessHost(options: HeadlessHost.DefaultOptions(graphicScale: 1));
        host.Runtime.Services.Screen.Set(1000, 500);
        host.Runtime.Scenes.Register("S", s =>
        {
            var cam = s.CreateObject("Cam");
            cam.LocalPosition = new Vector3(0, 0, -10);
            cam.AddComponent(new Camera { OrthographicSize = 2.5f });
            var line = s.CreateObject("Line").AddComponent(new LineRenderer { Width = width, Loop = loop, UseWorldSpace = true });
            line.Points.AddRange(points.Select(p => new Vector3(p, 0)));
        });
        host.Runtime.LoadFirstScene("S");
        return host.Runtime.Services.Frame.Build().Passes.Single().Commands;
    }

    private static IEnumerable<Vector2> Corners(DrawCommand c) => [c.TopLeft, c.TopRight, c.BottomRight, c.BottomLeft];

    [Fact]
    public void A_straight_line_is_a_solid_core_with_edges_fading_over_one_pixel()
    {
        var commands = Draw(0.2f, loop: false, new Vector2(-1, 0), new Vector2(1, 0));

        Assert.Equal(3, commands.Count);
        var core = commands[0];
        Assert.Equal(new Vector4(0, 0, 1, 1), core.Uv);
        // 20 pixels wide: the core stops half a pixel inside each edge, the fades end half a pixel outside.
        Assert.Equal(250 - 9.5f, Corners(core).Min(p => p.Y), 3);
        Assert.Equal(250 + 9.5f, Corners(core).Max(p => p.Y), 3);
        var all = commands.SelectMany(Corners).ToList();
        Assert.Equal(250 - 10.5f, all.Min(p => p.Y), 3);
        Assert.Equal(250 + 10.5f, all.Max(p => p.Y), 3);
        // Squared-off ends: half the width beyond the end points.
        Assert.Equal(500 - 110, all.Min(p => p.X), 3);
        Assert.Equal(500 + 110, all.Max(p => p.X), 3);
        foreach (var fade in commands.Skip(1))
        {
            Assert.Equal(new Vector4(0, 0.25f, 1, 0.75f), fade.Uv);
            // The strip's first two corners (v 0.25, opaque) lie on the core's edge, the last two (v 0.75, clear) outside it.
            Assert.Equal(9.5f, Math.Abs(fade.TopLeft.Y - 250), 3);
            Assert.Equal(10.5f, Math.Abs(fade.BottomLeft.Y - 250), 3);
        }
    }

    [Fact]
    public void Segments_meet_at_a_shared_mitred_join_without_overlap()
    {
        var commands = Draw(0.2f, loop: false, new Vector2(0, 0), new Vector2(1, 0), new Vector2(1, 1));

        Assert.Equal(6, commands.Count);
        var (first, second) = (commands[0], commands[3]);
        // The first core ends on the edge the second starts from.
        Assert.Equal(first.TopRight, second.TopLeft);
        Assert.Equal(first.BottomRight, second.BottomLeft);
        // The outer corner of a right-angled join reaches the corner of the two edges: (1.1, -0.1) minus half a pixel.
        var outer = commands.SelectMany(Corners).MaxBy(p => p.X + p.Y);
        Assert.Equal(500 + 110.5f, outer.X, 2);
        Assert.Equal(250 + 10.5f, outer.Y, 2);
    }

    [Fact]
    public void A_closed_line_joins_its_last_segment_to_its_first()
    {
        var square = new[] { new Vector2(-1, -1), new Vector2(1, -1), new Vector2(1, 1), new Vector2(-1, 1) };
        var commands = Draw(0.2f, loop: true, square);

        Assert.Equal(12, commands.Count);
        Assert.Equal(commands[9].TopRight, commands[0].TopLeft);
        Assert.Equal(commands[9].BottomRight, commands[0].BottomLeft);
    }

    [Fact]
    public void Repeated_points_are_skipped_and_a_line_of_one_place_draws_nothing()
    {
        var repeated = Draw(0.2f, loop: false, new Vector2(0, 0), new Vector2(0, 0), new Vector2(1, 0), new Vector2(1, 0));
        Assert.Equal(3, repeated.Count);
        Assert.All(repeated.SelectMany(Corners), p => Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y)));

        Assert.Empty(Draw(0.2f, loop: false, new Vector2(1, 1), new Vector2(1, 1)));
    }

    [Fact]
    public void The_edge_ramp_fades_from_opaque_to_clear_white()
    {
        var ramp = new RenderServices(new SpriteLibrary(Path.GetTempPath(), new Diagnostics.EngineLog()), new Diagnostics.EngineLog()).EdgeRamp;
        Assert.Equal((1, 2), (ramp.Width, ramp.Height));
        Assert.Equal(Color32.White, ramp.GetPixel(0, 0));
        Assert.Equal(new Color32(255, 255, 255, 0), ramp.GetPixel(0, 1));
    }
}
