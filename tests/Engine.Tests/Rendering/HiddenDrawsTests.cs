/*
 * Checks HiddenDraws.FirstSeen, which finds the last opaque quad that covers the whole screen and
 * returns its pass and command; whatever is drawn before it cannot be seen. Each case name selects
 * a scene in the switch, Frame builds it in a fresh host, and the answer is compared with the
 * expected pair. The pair (-1, 0) means that nothing covers the screen. Whether a picture is
 * opaque is decided by the callback the test passes in, here IsOpaque.
 */
using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;

namespace LittleCity.Engine.Tests.Rendering;

public sealed class HiddenDrawsTests
{
    // A 1000 x 500 screen under cameras of half-height 2.5: the screen is 10 x 5 world units around the origin.
    private static RenderFrame Frame(Action<Scene> build)
    {
        var host = new HeadlessHost(options: HeadlessHost.DefaultOptions(graphicScale: 1));
        host.Runtime.Services.Screen.Set(1000, 500);
        host.Runtime.Scenes.Register("S", build);
        host.Runtime.LoadFirstScene("S");
        return host.Runtime.Services.Frame.Build();
    }

    /// <summary>
    /// A camera given a target draws into that texture instead of the screen.
    /// </summary>
    private static void Camera(Scene scene, float depth, int mask, RenderTexture? target = null)
    {
        var obj = scene.CreateObject("Cam" + depth);
        obj.LocalPosition = new Vector3(0, 0, -10);
        obj.AddComponent(new Camera { Depth = depth, CullingMask = mask, OrthographicSize = 2.5f, TargetTexture = target });
    }

    private static PixelImage Picture(byte alpha)
    {
        var image = new PixelImage(8, 8);
        image.Fill(new Color32(10, 20, 30, alpha));
        return image;
    }

    /// <summary>
    /// The order serves as both object name and sorting order, so quads draw in the order of their
    /// numbers. Size is in world units and overrides what the 8 x 8 picture would give.
    /// </summary>
    private static void Quad(Scene scene, PixelImage image, Vector2 size, int order, int layer = 0, float angle = 0, float alpha = 1)
    {
        var obj = scene.CreateObject("Q" + order);
        obj.Layer = layer;
        obj.LocalRotation = angle;
        obj.AddComponent(new SpriteRenderer { Sprite = Sprite.FromImage("q", image), Size = size, SortingOrder = order, Color = new Vector4(1, 1, 1, alpha) });
    }

    private static readonly PixelImage Opaque = Picture(255);
    private static readonly PixelImage SeeThrough = Picture(200);
    /// <summary>
    /// Compares references, not pixels, so only the shared Opaque instance counts; a new picture of
    /// alpha 255 would be taken as see-through.
    /// </summary>
    private static bool IsOpaque(object texture) => ReferenceEquals(texture, Opaque);

    /// <summary>
    /// The name must match a switch label exactly, as an unmatched one builds an empty scene. The
    /// numbers are the expected pass and the command's index within that pass.
    /// </summary>
    public static TheoryData<string, int, int> Cases => new()
    {
        { "covering opaque quad over two others", 0, 2 },
        { "covering quad of a see-through picture", -1, 0 },
        { "covering quad with a see-through tint", -1, 0 },
        { "opaque quad short of one edge", -1, 0 },
        { "turned opaque quad", -1, 0 },
        { "covering quad in the later screen pass", 1, 0 },
        { "covering quad only in a render texture", -1, 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Drawing_before_an_opaque_quad_covering_the_screen_is_hidden(string scene, int pass, int command)
    {
        // The screen is 10 x 5 units, so this size reaches 0.2 units past the left and right edges
        // and 0.1 past the top and bottom.
        var full = new Vector2(10.4f, 5.2f);
        var frame = Frame(s =>
        {
            switch (scene)
            {
                case "covering opaque quad over two others":
                    Camera(s, 0, ~0);
                    Quad(s, SeeThrough, Vector2.One, 0);
                    Quad(s, SeeThrough, Vector2.One, 1);
                    // Third in drawing order, hence command 2. The quad after it is drawn on top
                    // and does not change the answer.
                    Quad(s, Opaque, full, 2);
                    Quad(s, SeeThrough, Vector2.One, 3);
                    break;
                case "covering quad of a see-through picture":
                    Camera(s, 0, ~0);
                    Quad(s, SeeThrough, full, 0);
                    break;
                case "covering quad with a see-through tint":
                    Camera(s, 0, ~0);
                    // The picture is opaque, but a tint alpha of 0.9 lets what lies beneath show
                    // through.
                    Quad(s, Opaque, full, 0, alpha: 0.9f);
                    break;
                case "opaque quad short of one edge":
                    Camera(s, 0, ~0);
                    // Half of 9.9 is 4.95 against a screen edge at 5, so a strip of 5 pixels stays
                    // open on each side.
                    Quad(s, Opaque, new Vector2(9.9f, 5.2f), 0);
                    break;
                case "turned opaque quad":
                    Camera(s, 0, ~0);
                    // At 20.8 x 10.4 units the quad still covers the screen when turned by 5
                    // degrees, but a turned quad is not counted as covering. Drawing something
                    // hidden only costs time, while skipping something visible would spoil the
                    // picture.
                    Quad(s, Opaque, full * 2, 0, angle: 5);
                    break;
                case "covering quad in the later screen pass":
                    Camera(s, 0, 1);
                    Camera(s, 1, 1 << 3);
                    Quad(s, Opaque, full, 0);
                    // Both passes hold a covering quad and the later one wins. Command indices
                    // start again in each pass, so the answer is (1, 0).
                    Quad(s, Opaque, full, 1, layer: 3);
                    break;
                case "covering quad only in a render texture":
                    Camera(s, 0, 1);
                    // A quad that fills this texture hides nothing on the screen, so it must not
                    // count.
                    Camera(s, 1, 1 << 3, new RenderTexture(100, 50));
                    Quad(s, SeeThrough, Vector2.One, 0);
                    Quad(s, Opaque, full, 1, layer: 3);
                    break;
            }
        });

        Assert.Equal((pass, command), HiddenDraws.FirstSeen(frame.Passes, IsOpaque));
    }
}
