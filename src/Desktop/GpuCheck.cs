using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Raylib;
using LittleCity.Engine.Rendering;

namespace LittleCity.Desktop;

/// <summary>
/// A check of the GPU path that needs a real window: a camera draws an asymmetric picture into a render
/// texture, the read-back must come back top-down with its colours, and a half-transparent stamp on an
/// opaque target must leave it opaque.
/// </summary>
internal static class GpuCheck
{
    /// <summary>Runs the check; the verdict goes to <paramref name="output"/>, a failure to <paramref name="errors"/>.</summary>
    public static int Run(DesktopHost host, TextWriter output, TextWriter errors)
    {
        var runtime = host.Runtime;
        var target = new RenderTexture(64, 32, Color32.White);
        PixelImage? pixels = null;
        runtime.Scenes.Register("GpuCheck", scene =>
        {
            var cam = scene.CreateObject("Camera");
            cam.LocalPosition = new Vector3(0, 0, -10);
            // 32 pixels tall over 0.32 units: 100 pixels per unit, so the picture maps pixel for pixel.
            cam.AddComponent(new Camera { OrthographicSize = 0.16f, TargetTexture = target });
            Quad(scene, new Color32(255, 0, 0), new Vector3(-0.16f, 0.08f, 0), 0.32f, 0.16f);   // top-left: red
            Quad(scene, new Color32(0, 0, 255), new Vector3(-0.16f, -0.08f, 0), 0.32f, 0.16f);  // bottom-left: blue
            Quad(scene, new Color32(0, 255, 0, 128), new Vector3(0.16f, 0, 0), 0.32f, 0.32f);   // right: half green
        });
        runtime.Scenes.Load("GpuCheck");
        runtime.RunFrame(1.0 / 60);
        target.RequestReadback(p => pixels = p);
        host.RunScreenshot(Path.Combine(Path.GetTempPath(), "little-city-gpu-check.png"), 2);
        if (pixels == null) return Fail(errors, "no read-back arrived");
        var checks = new (string What, int X, int Y, Color32 Want)[]
        {
            ("top-left red", 8, 4, new Color32(255, 0, 0)),
            ("bottom-left blue", 8, 28, new Color32(0, 0, 255)),
            ("right half green over white, still opaque", 56, 16, new Color32(127, 255, 127)),
        };
        foreach (var (what, x, y, want) in checks)
        {
            var got = pixels.GetPixel(x, y);
            if (Math.Abs(got.R - want.R) > 2 || Math.Abs(got.G - want.G) > 2 || Math.Abs(got.B - want.B) > 2 || Math.Abs(got.A - want.A) > 2)
                return Fail(errors, $"{what}: pixel ({x}, {y}) is {got}, expected {want}");
        }
        output.WriteLine("gpu check: render-texture read-back is top-down, colours and alpha as drawn: ok");
        return 0;
    }

    private static void Quad(LittleCity.Engine.Scenes.Scene scene, Color32 color, Vector3 centre, float w, float h)
    {
        var image = new PixelImage(4, 4);
        image.Fill(color);
        var obj = scene.CreateObject("Quad");
        obj.LocalPosition = centre;
        obj.AddComponent(new SpriteRenderer { Sprite = Sprite.FromImage("check", image), Size = new Vector2(w, h) });
    }

    private static int Fail(TextWriter errors, string why)
    {
        errors.WriteLine($"gpu check failed: {why}");
        return 1;
    }
}
