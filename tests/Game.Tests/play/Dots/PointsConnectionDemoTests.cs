/*
 * Runs the dots demo scene end to end on a headless host, driving it only through pointer and key
 * input. The constructor sets the screen size, registers and loads the scene and steps one frame,
 * so a test begins while the opening show is still running. Tests therefore wait with RunUntil
 * until drawing is active before they send input. Draw and Key turn dot indexes and keys into host
 * events and step a frame after each one, so that the scene sees them one by one.
 */
using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Input;
using LittleCity.Engine.Rendering;
using LittleCity.Framework.GameController;
using LittleCity.Framework.Sprites;
using LittleCity.Play.Dots;
using LittleCity.Tools.Play.Dots;

namespace LittleCity.Game.Tests.Play.Dots;

public sealed class PointsConnectionDemoTests
{
    private readonly HeadlessHost _host = new(options: HeadlessHost.DefaultOptions(graphicScale: 1));

    public PointsConnectionDemoTests()
    {
        _host.Runtime.Services.Screen.Set(1280, 720);
        PointsConnectionDemoScene.Register(_host.Runtime);
        _host.Runtime.LoadFirstScene(PointsConnectionDemoScene.Name);
        _host.Step();
    }

    /// <summary>
    /// Looked up again on each use, so it reflects the scene as it is at that moment.
    /// </summary>
    private PointsConnectionDemoController Controller => _host.Runtime.Find<PointsConnectionDemoController>()!;

    private PointsConnectionSet Set => Controller.PointsConnectionSet!;

    [Fact]
    public void The_demo_shows_the_star_lets_the_child_draw_it_and_ends_when_the_ring_closes()
    {
        Assert.Equal(GameState.start, Controller.CurrentGameState);
        Assert.True(_host.RunUntil(() => Set.IsStrokingActive, 200));

        // The star is a ring of ten dots. Drawing starts on dot 0, so the finger visits 1 to 9 and
        // then returns to 0 to close it.
        Draw(Enumerable.Range(1, 9).Append(0));

        Assert.True(Set.IsComplete);
        Assert.Equal(GameState.end, Controller.CurrentGameState);
    }

    [Fact]
    public void Keys_drive_the_set_w_stops_e_resumes_and_q_starts_the_show_again()
    {
        Assert.True(_host.RunUntil(() => Set.IsStrokingActive, 200));

        Key(Engine.Input.Key.W);
        Assert.False(Set.IsStrokingActive);
        Key(Engine.Input.Key.E);
        Assert.True(Set.IsStrokingActive);

        // Moves the set away from its initial state first; otherwise the reset of dot 1 to
        // Inactive and of CurrentIndex to 0 would prove nothing.
        Draw([1, 2]);
        Key(Engine.Input.Key.Q);
        Assert.False(Set.IsStrokingActive);
        Assert.Equal(PointsConnectionSegmentState.Inactive, Set.Segments[1].GetState);
        Assert.True(_host.RunUntil(() => Set.IsStrokingActive, 200));
        Assert.Equal(0, Set.CurrentIndex);
    }

    [Fact]
    public void Every_dot_of_the_demo_is_drawn_with_its_shipped_pictures()
    {
        Assert.True(_host.RunUntil(() => Set.IsStrokingActive, 200));

        Assert.NotNull(Set.ItemSprite!.Sprite);
        for (var i = 0; i < Set.Segments.Count; i++)
        {
            var pictures = Set.Segments[i].ParentSprite!.GetComponentsInChildren<KitSprite>().ToList();
            Assert.Equal(4, pictures.Count);
            Assert.All(pictures, p => Assert.NotNull(p.CurrentSprite));
            // The last picture of a dot is its number, counted from 1 while the segments count
            // from 0: dot 0 shows number_1.
            Assert.Equal($"number_{i + 1}", pictures[^1].Collection!.GetName(0));
        }
        var line = (PointsConnectionSegment)Set.Segments[0];
        Assert.NotNull(line.ConnectingLineSprite!.CurrentSprite);
        Assert.NotEmpty(Set.Segments[0].DottedLine!.Children);

        var commands = _host.Runtime.Services.Frame.Build().Passes.Single().Commands;
        // Ten dots with four pictures each make 40 quads; anything above that has to come from the
        // guides, lines or other pictures.
        Assert.True(commands.Count > 10 * 4, $"{commands.Count} quads");
        Assert.DoesNotContain(_host.Runtime.Log.Entries, e => e.Level >= Engine.Diagnostics.LogLevel.Warning);
    }

    private void Draw(IEnumerable<int> dots)
    {
        var camera = _host.Runtime.Find<Camera>()!;
        Vector2 Screen(int i) => camera.WorldToScreen(Set.Segments[i].SceneObject.Position);
        _host.PointerDown(Screen(Set.CurrentIndex));
        _host.Step();
        foreach (var dot in dots)
        {
            _host.PointerMove(Screen(dot));
            _host.Step();
        }
        _host.PointerUp(Screen(Set.CurrentIndex));
        _host.Step();
    }

    /// <summary>
    /// Press and release get a frame each, so the key is up again before the next one is sent.
    /// </summary>
    private void Key(Key key)
    {
        _host.KeyDown(key);
        _host.Step();
        _host.KeyUp(key);
        _host.Step();
    }
}
