/*
 * Derives the white, outline, shadow and mask pictures from one tiny sprite and compares them
 * pixel by pixel. The four pixels cover ink, an opaque colour, nothing and a half-transparent
 * colour.
 */
using LittleCity.Engine.Graphics;
using LittleCity.Game.Construction.Stages.Painting;

namespace LittleCity.Game.Tests.Game.Construction;

public sealed class PaintShapeArtTests
{
    private static readonly Color32 Ink = new(20, 20, 40);
    private static readonly Color32 Red = new(230, 40, 40);
    private static readonly Color32 HalfBlue = new(40, 90, 230, 128);

    // One row: outline ink, a colour, nothing, a half-transparent colour; drawn in a larger texture at (1, 1).
    private static Sprite Picture()
    {
        var texture = new PixelImage(6, 3);
        // An opaque filler around the region: a derivation that read outside it would bring this
        // grey into the results.
        texture.Fill(new Color32(9, 9, 9));
        Color32[] row = [Ink, Red, Color32.Transparent, HalfBlue];
        for (var x = 0; x < row.Length; x++) texture.SetPixel(1 + x, 1, row[x]);
        return Sprite.FromImage("Test/shape", texture) with { Region = new PixelRect(1, 1, 4, 1) };
    }

    /// <summary>
    /// Derived sprites are read from x 0, y 0, so they must have a texture of their own, without
    /// the offset.
    /// </summary>
    private static Color32[] Row(Sprite sprite) => [.. Enumerable.Range(0, 4).Select(x => sprite.Texture.GetPixel(x, 0))];

    [Fact]
    public void The_derived_pictures_keep_the_ink_and_the_alpha_of_each_pixel_of_the_region()
    {
        var picture = Picture();
        var shadow = PaintShapeArt.ShadowColor;

        Assert.Equal([Ink, Color32.White, Color32.Transparent, Color32.White.WithAlpha(128)], Row(PaintShapeArt.White(picture)));
        // Only the ink survives; both colours become fully transparent.
        Assert.Equal([Ink, Color32.Transparent, Color32.Transparent, Color32.Transparent], Row(PaintShapeArt.Outlines(picture)));
        Assert.Equal([shadow, shadow, Color32.Transparent, shadow.WithAlpha(128)], Row(PaintShapeArt.Shadow(picture)));
        var mask = PaintShapeArt.Mask(picture);
        Assert.Equal((4, 1), (mask.Width, mask.Height));
        // The mask is all or nothing: the half-transparent pixel becomes fully opaque black.
        Assert.Equal([Color32.Black, Color32.Black, Color32.Transparent, Color32.Black], Enumerable.Range(0, 4).Select(x => mask.GetPixel(x, 0)));
    }
}
