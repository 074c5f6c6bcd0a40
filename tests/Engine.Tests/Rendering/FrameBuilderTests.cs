/*
 * Checks what a built frame holds for a scene: which cameras get a pass, which sprites and glyphs
 * become draw commands in it, in what order and where on the screen. Setup starts a headless
 * engine with a 1000 x 500 screen and loads one scene made by the test's callback; the test then
 * calls Frame.Build and reads the passes and their commands. Swatch gives a sprite a one-colour
 * picture whose red value acts as its identity, so a command is traced back to its sprite by
 * reading a pixel of its texture. Every test has its own host, so nothing carries over between
 * them.
 */
using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Engine.Text;

namespace LittleCity.Engine.Tests.Rendering;

public sealed class FrameBuilderTests
{
    private static readonly string Fixtures = Path.Combine(AppContext.BaseDirectory, "Fixtures");

    /// <summary>
    /// The callback has run by the time LoadFirstScene returns, so variables it assigns can be used
    /// straight after Setup. No frame has been stepped at that point; the tests build frames
    /// directly. The screen size and the font are set first, so they are in place when the scene's
    /// objects appear.
    /// </summary>
    private static (HeadlessHost Host, Scene Scene) Setup(Action<Scene> build)
    {
        var host = new HeadlessHost(options: HeadlessHost.DefaultOptions(Fixtures, graphicScale: 1));
        host.Runtime.Services.Screen.Set(1000, 500);
        var services = host.Services.Render;
        services.LoadFonts("default", Fixtures, "Fonts/DejaVuSans.ttf");
        host.Runtime.Scenes.Register("S", build);
        host.Runtime.LoadFirstScene("S");
        return (host, host.Runtime.Scenes.Current!);
    }

    private static PixelImage Swatch(byte r)
    {
        var image = new PixelImage(100, 100);
        image.Fill(new Color32(r, 0, 0));
        return image;
    }

    /// <summary>
    /// A 100 x 100 swatch comes out one world unit square, which the pixel positions expected below
    /// rely on. Objects land on layer 0 unless told otherwise.
    /// </summary>
    private static SpriteRenderer AddSprite(Scene scene, string name, byte red, Vector3 at, int order = 0, int layer = 0)
    {
        var obj = scene.CreateObject(name);
        obj.LocalPosition = at;
        obj.Layer = layer;
        return obj.AddComponent(new SpriteRenderer { Sprite = Sprite.FromImage(name, Swatch(red)), SortingOrder = order });
    }

    /// <summary>
    /// The default mask ~0 has every bit set, so such a camera sees all layers. With a half-height
    /// of 2.5 units on a 500 pixel high screen, one unit is 500 / 5 = 100 pixels. At z -10 it
    /// stands in front of all the sprites, so a larger z is farther away.
    /// </summary>
    private static Camera AddCamera(Scene scene, float depth, int mask = ~0, float size = 2.5f)
    {
        var obj = scene.CreateObject("Cam" + depth);
        obj.LocalPosition = new Vector3(0, 0, -10);
        return obj.AddComponent(new Camera { Depth = depth, CullingMask = mask, OrthographicSize = size });
    }

    [Fact]
    public void Draw_order_is_sorting_order_then_farther_z_first_then_activation()
    {
        var (host, _) = Setup(s =>
        {
            AddCamera(s, 0);
            AddSprite(s, "front", 1, new Vector3(0, 0, 0), order: 5);
            AddSprite(s, "near", 2, new Vector3(0, 0, -1));
            AddSprite(s, "far", 3, new Vector3(0, 0, 4));
            AddSprite(s, "second", 4, new Vector3(0, 0, -1));
        });
        // The last sprite, "front", is created first and has a middle z, so only its sorting order
        // 5 can put it at the end. Among those of order 0, z 4 is farthest and draws first; the
        // two at z -1 tie and keep their creation order, giving 3, 2, 4, 1.
        var frame = host.Runtime.Services.Frame.Build();
        var reds = frame.Passes.Single().Commands.Select(c => ((PixelImage)c.Texture).GetPixel(0, 0).R);
        Assert.Equal(new byte[] { 3, 2, 4, 1 }, reds);
    }

    [Fact]
    public void Cameras_draw_in_depth_order_and_only_their_layers()
    {
        Camera? ui = null;
        var (host, _) = Setup(s =>
        {
            // The camera that must draw last is created first, so a frame that followed creation
            // order would fail. Mask 1 << 5 matches layer 5 alone, and mask 1 matches layer 0
            // alone.
            ui = AddCamera(s, 10, mask: 1 << 5);
            AddCamera(s, 0, mask: 1);
            AddSprite(s, "world", 1, Vector3.Zero);
            AddSprite(s, "ui", 2, Vector3.Zero, layer: 5);
        });
        var frame = host.Runtime.Services.Frame.Build();
        Assert.Equal(2, frame.Passes.Count);
        Assert.Same(ui, frame.Passes[1].Camera);
        Assert.Equal(1, ((PixelImage)frame.Passes[0].Commands.Single().Texture).GetPixel(0, 0).R);
        Assert.Equal(2, ((PixelImage)frame.Passes[1].Commands.Single().Texture).GetPixel(0, 0).R);
    }

    [Fact]
    public void A_sprite_lands_on_the_pixels_its_world_rectangle_covers()
    {
        // 1000 x 500 screen, half-height 2.5 units: 100 pixels per unit, centre (500, 250).
        SpriteRenderer? sprite = null;
        var (host, _) = Setup(s =>
        {
            AddCamera(s, 0);
            sprite = AddSprite(s, "one", 1, new Vector3(1, 1, 0));
        });
        sprite!.Color = new Vector4(1, 1, 1, 0.5f);
        // The sprite's centre (1, 1) maps to x 500 + 100 = 600 and y 250 - 100 = 150, as screen y
        // runs downwards. Half a unit is 50 pixels, so it spans 550 to 650 across and 100 to 200
        // down. Alpha 0.5 becomes 127.5, rounded to 128.
        var cmd = host.Runtime.Services.Frame.Build().Passes[0].Commands.Single();
        Assert.Equal(new Vector2(550, 100), cmd.TopLeft);
        Assert.Equal(new Vector2(650, 200), cmd.BottomRight);
        Assert.Equal(128, cmd.Tint.A);

        // The group's alpha multiplies the sprite's own: 0.5 x 0.5 = 0.25, and 0.25 x 255 = 63.75
        // rounds to 64.
        sprite.SceneObject.AddComponent(new AlphaGroup { Alpha = 0.5f });
        Assert.Equal(64, host.Runtime.Services.Frame.Build().Passes[0].Commands.Single().Tint.A);
        // An inactive object gives no command, yet the camera keeps its pass, which is why
        // Passes[0] can still be read.
        sprite.SceneObject.SetActive(false);
        Assert.Empty(host.Runtime.Services.Frame.Build().Passes[0].Commands);
    }

    [Fact]
    public void A_centred_label_is_drawn_symmetrically_around_its_object()
    {
        Label? label = null;
        var (host, _) = Setup(s =>
        {
            AddCamera(s, 0);
            label = s.CreateObject("Text").AddComponent(new Label { Text = "HOH", FontSize = 50, Alignment = HorizontalTextAlignment.Center });
        });
        var commands = host.Runtime.Services.Frame.Build().Passes[0].Commands;
        Assert.Equal(3, commands.Count);
        var left = commands.Min(c => c.TopLeft.X);
        var right = commands.Max(c => c.TopRight.X);
        // The object sits at the origin, which is x 500 on the screen. "HOH" reads the same both
        // ways, so its outer edges should be equally far from there, give or take 1.5 pixels.
        Assert.Equal(500 - left, right - 500, 1.5);
        // The layout measures at 100 to the world unit, so its content width is divided by 100 to
        // compare with the rendered width.
        Assert.Equal(label!.Layout!.ContentWidth / 100f, label.RenderedWidth, 3);
        Assert.True(label.RenderedWidth > 0.5f);
    }

    [Fact]
    public void A_frame_built_without_the_screen_holds_only_the_off_screen_passes_and_only_their_renderers_are_told()
    {
        SpriteRenderer? onScreen = null, marks = null;
        var target = new RenderTexture(16, 16);
        var (host, _) = Setup(s =>
        {
            AddCamera(s, 0, mask: 1 << 0);
            // Depth -5 puts the render texture's pass ahead of the screen's in a full build, which
            // fixes the order "mark", "look" expected at the end.
            AddCamera(s, -5, mask: 1 << 3).TargetTexture = target;
            onScreen = AddSprite(s, "look", 1, Vector3.Zero, layer: 0);
            marks = AddSprite(s, "mark", 2, Vector3.Zero, layer: 3);
        });
        var told = new List<string>();
        onScreen!.WillRender += () => told.Add("look");
        marks!.WillRender += () => told.Add("mark");

        // Without the screen, the camera that has no target texture is left out. Its sprite must
        // not hear WillRender either, since handlers may do work that only pays off when the
        // sprite is drawn.
        var offscreen = host.Runtime.Services.Frame.Build(screen: false);
        Assert.Same(target, Assert.Single(offscreen.Passes).Target);
        Assert.Equal(["mark"], told);

        told.Clear();
        Assert.Equal(2, host.Runtime.Services.Frame.Build().Passes.Count);
        Assert.Equal(["mark", "look"], told);
    }

    [Fact]
    public void Cameras_of_one_depth_draw_in_the_order_they_became_live_and_one_turned_off_and_on_keeps_its_place()
    {
        Camera? first = null, second = null, third = null;
        SceneObject? holder = null;
        var (host, _) = Setup(s =>
        {
            first = AddCamera(s, 1);
            second = AddCamera(s, 1);
            holder = s.CreateObject("Holder");
            third = holder.CreateChild("Cam").AddComponent(new Camera { Depth = 1 });
            AddCamera(s, 0);
        });
        // Each call builds a new frame, so it shows the order at that moment. The depth 0 camera
        // is filtered out, leaving only the ties.
        Camera[] Order() => host.Runtime.Services.Frame.Build().Passes.Select(p => p.Camera).Where(c => c.Depth == 1).ToArray();
        Assert.Equal([first!, second!, third!], Order());

        // Turning a camera off drops its pass but not its place: it comes back ahead of the other
        // two.
        first!.Enabled = false;
        Assert.Equal([second!, third!], Order());
        first.Enabled = true;
        Assert.Equal([first, second!, third!], Order());

        // One that leaves the scene and comes back is live again after the others.
        var cam = third!.SceneObject;
        cam.RemoveFromParent();
        Assert.Equal([first, second!], Order());
        holder!.AddChild(cam);
        Assert.Equal([first, second!, third], Order());
        // The second camera now re-enters after the third did, so the order by latest entry is
        // first, third, second.
        second!.SceneObject.RemoveFromParent();
        holder.AddChild(second.SceneObject);
        Assert.Equal([first, third, second], Order());
    }
}
