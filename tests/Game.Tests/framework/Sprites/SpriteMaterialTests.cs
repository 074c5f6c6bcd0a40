/*
 * Checks the pictures that SpriteMaterial draws for its shaders by reading single pixels. Each
 * test sets values without time, steps the host so the material can redraw, then samples the
 * sprite the renderer now holds. The material swaps that sprite for a drawn one and keeps the
 * untouched picture as SourceSprite.
 */
using System.Numerics;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Rendering;
using LittleCity.Framework.Sprites;

namespace LittleCity.Game.Tests.Framework.Sprites;

public sealed class SpriteMaterialTests
{
    private static readonly Color32 Orange = new(255, 154, 60);

    private readonly SpriteScene _scene = new();

    /// <summary>
    /// Counts x and y from the corner of the sprite's region, so the same coordinates hold wherever
    /// the picture lies on its texture.
    /// </summary>
    private static Color32 Pixel(SpriteRenderer renderer, int x, int y)
    {
        var sprite = renderer.Sprite!;
        return sprite.Texture.GetPixel(sprite.Region.X + x, sprite.Region.Y + y);
    }

    [Fact]
    public void Grayscale_turns_the_drawn_picture_grey_and_back()
    {
        var source = SpriteScene.Square("Houses/roof", 16, 8, Orange);
        var renderer = _scene.Renderer(shader: SpriteShaders.Grayscale, sprite: source);

        renderer.SetGrayscale(1, 0);
        _scene.Host.Step();

        var grey = Pixel(renderer, 8, 8);
        Assert.Equal(grey.R, grey.G);
        Assert.Equal(grey.G, grey.B);
        Assert.Equal(Orange.A, grey.A);
        Assert.Same(source, SpriteMaterial.Of(renderer)!.SourceSprite);
        Assert.Equal(Orange, source.Texture.GetPixel(8, 8)); // the source picture is never touched

        renderer.SetGrayscale(0, 0);
        _scene.Host.Step();
        // At factor 0 the renderer gets the source object itself back, not an equal copy.
        Assert.Same(source, renderer.Sprite);
    }

    [Fact]
    public void The_outline_rims_the_opaque_shape_in_its_colour()
    {
        // The 10 px square covers 15 to 24 of 40, so y = 13 is inside a 6 px rim and y = 2 is well
        // beyond it.
        var renderer = _scene.Renderer(shader: SpriteShaders.Outline, sprite: SpriteScene.Square("Parts/door", 40, 10, Orange));
        renderer.SetOutlineColor(new Vector4(1, 1, 1, 1), 0);

        renderer.SetOutlineThickness(0.5f, 0); // 6 px at this picture's scale
        _scene.Host.Step();

        Assert.Equal(Orange, Pixel(renderer, 20, 20));
        Assert.Equal(new Color32(255, 255, 255), Pixel(renderer, 20, 13)); // 2 px above the square
        Assert.Equal(0, Pixel(renderer, 20, 2).A); // far outside the rim
    }

    [Fact]
    public void Colouring_blends_towards_the_texture_colour_and_a_new_picture_becomes_the_source()
    {
        var renderer = _scene.Renderer(shader: SpriteShaders.Universal, sprite: SpriteScene.Square("A/a", 4, 4, new Color32(0, 0, 0)));
        renderer.SetTextureColor(new Vector4(1, 0, 0, 1), 0);
        renderer.SetTextureColorTransition(0.5f, 0);
        _scene.Host.Step();
        // Halfway from black to red is 255 * 0.5 = 127.5, which rounds to 128.
        Assert.Equal(new Color32(128, 0, 0), Pixel(renderer, 1, 1));

        var next = SpriteScene.Square("A/b", 4, 4, new Color32(0, 0, 255));
        // A sprite assigned from outside becomes the new source, and the colouring set earlier is
        // applied to it on the next step.
        renderer.Sprite = next;
        _scene.Host.Step();

        Assert.Same(next, SpriteMaterial.Of(renderer)!.SourceSprite);
        Assert.Equal(new Color32(128, 0, 128), Pixel(renderer, 1, 1));
    }
}
