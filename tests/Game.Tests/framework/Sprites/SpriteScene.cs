/*
 * Boots a headless engine with one empty scene, in which sprite tests create components and move
 * time by hand. The constructor loads the scene before a helper can run, and the helpers then
 * create their objects through Runtime.
 */
using System.Numerics;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Sprites;

namespace LittleCity.Game.Tests.Framework.Sprites;

/// <summary>A headless scene stepped in quarter seconds, with helpers to make sprites, labels and materials.</summary>
public sealed class SpriteScene
{
    public SpriteScene()
    {
        // Host already exists here, because property initialisers run before the constructor's
        // body.
        Host.Runtime.Scenes.Register("Scene", _ => { });
        Host.Runtime.LoadFirstScene("Scene");
    }

    public HeadlessHost Host { get; } = new(frameSeconds: 0.25, options: HeadlessHost.DefaultOptions(graphicScale: 1));

    public EngineRuntime Runtime => Host.Runtime;

    public void Seconds(double seconds)
    {
        // Time is rounded to whole frames: 0.5 s makes 2 steps, while 0.1 s is 0.4 of a frame and
        // makes none.
        for (var i = 0; i < Math.Round(seconds / 0.25); i++) Host.Step();
    }

    public SpriteRenderer Renderer(string name = "Item", string? shader = null, Sprite? sprite = null)
    {
        var obj = Runtime.CreateObject(name);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        // Without a shader no SpriteMaterial is added, so SpriteMaterial.Of has none to find.
        if (shader != null) obj.AddComponent<SpriteMaterial>().Shader = shader;
        return renderer;
    }

    public KitSprite KitSprite(params Sprite[] sprites)
    {
        var kit = Runtime.CreateObject("KitSprite").AddComponent<KitSprite>();
        kit.Collection = new KitSpriteCollection(sprites);
        // An empty collection has no index 0, so the id is then -1.
        kit.SpriteId = sprites.Length > 0 ? 0 : -1;
        return kit;
    }

    public Label Label(string text = "Hello world")
    {
        var label = Runtime.CreateObject("Label").AddComponent<Label>();
        label.Text = text;
        return label;
    }

    /// <summary>A picture of <paramref name="size"/> pixels, transparent but for an opaque square of <paramref name="fill"/> in its middle.</summary>
    public static Sprite Square(string name, int size, int inner, Color32 fill)
    {
        var image = new PixelImage(size, size);
        // Size 16 with inner 8 starts at 4 and fills 4 to 11; an odd difference rounds down.
        var from = (size - inner) / 2;
        for (var y = from; y < from + inner; y++)
        for (var x = from; x < from + inner; x++)
            image.SetPixel(x, y, fill);
        return Sprite.FromImage(name, image);
    }
}
