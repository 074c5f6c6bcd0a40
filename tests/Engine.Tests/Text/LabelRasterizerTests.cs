/*
 * Checks the two ways of turning a finished TextLayout into something to draw: RasterizeImage
 * paints a whole label picture, and BuildGlyphQuads returns quads that point into a shared
 * GlyphAtlas. Picture tests compare pixels at positions taken from the layout, with PixelAt
 * converting layout coordinates to image pixels. Atlas tests look at the quads, the glyph count
 * and the pages. An atlas keeps its glyphs between calls, so the order of BuildGlyphQuads calls on
 * the same atlas matters.
 */
using System.Numerics;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Text;

namespace LittleCity.Engine.Tests.Text;

public sealed class LabelRasterizerTests : IDisposable
{
    private const float Size = 20;
    /// <summary>
    /// Solid blocks, so the centre of each character's rectangle is sure to be inked and can be
    /// sampled for its colour.
    /// </summary>
    private const string TwoBlocks = "█<color=#FF0000>█</color>";
    private static readonly Color32 Red = new(255, 0, 0);
    private readonly TestFonts _fonts = new();

    public void Dispose() => _fonts.Dispose();

    private TextLayout Layout(string text, bool rtl = false) =>
        TextLayout.Create(text, _fonts.Settings(Size) with { RightToLeft = rtl });

    private static Color32 PixelAt(LabelImage label, Vector2 layoutPoint)
    {
        // Area is the part of layout space the picture covers. With Area at (-1, -1) and scale 2,
        // layout point (10, 12) lands on pixel (22, 26). The casts below drop the fraction, so the
        // point must lie inside Area.
        var p = (layoutPoint - new Vector2(label.Area.X, label.Area.Y)) * label.Scale;
        return label.Image.GetPixel((int)p.X, (int)p.Y);
    }

    private static Vector2 Centre(CharacterQuad q) => new(q.Rect.CenterX, q.Rect.CenterY);

    [Theory]
    [InlineData(1f, false)]
    [InlineData(2f, false)]
    [InlineData(1f, true)]
    public void The_label_picture_has_each_glyph_in_its_colour_where_layout_put_it(float scale, bool rtl)
    {
        var layout = Layout(TwoBlocks, rtl);

        var label = LabelRasterizer.RasterizeImage(layout, scale);

        Assert.True(label.Area.Width >= layout.Size.X && label.Area.Height >= layout.Size.Y);
        // Precision 0 compares whole numbers, since the picture's width is a whole count of pixels
        // while Area times scale may be fractional.
        Assert.Equal(label.Area.Width * scale, label.Image.Width, 0);
        Assert.Equal(Color32.White, PixelAt(label, Centre(layout.Characters[0])));
        Assert.Equal(Red, PixelAt(label, Centre(layout.Characters[1])));
        // Works for both directions: the second block must be left of the first exactly when rtl
        // is true.
        Assert.Equal(rtl, layout.Characters[1].Origin.X < layout.Characters[0].Origin.X);
    }

    [Fact]
    public void Hidden_characters_are_left_out_and_offsets_move_glyphs()
    {
        var layout = Layout(TwoBlocks);
        // Taken before the offset is set, so the expected point does not depend on whether Rect
        // follows Offset.
        var moved = Centre(layout.Characters[0]) + new Vector2(0, 30);
        layout.Characters[0].Offset = new Vector2(0, 30);
        // Both changes are made on the finished layout, so the rasteriser has to read them when it
        // draws. The limit of 1 leaves the first block visible and hides the second.
        layout.MaxVisibleCharacters = 1;
        var hidden = Centre(layout.Characters[1]);

        var label = LabelRasterizer.RasterizeImage(layout);

        Assert.Equal(Color32.White, PixelAt(label, moved));
        Assert.Equal(0, PixelAt(label, hidden).A);
    }

    [Fact]
    public void Inline_sprites_are_drawn_when_a_sprite_source_is_given()
    {
        var blue = new PixelImage(4, 4);
        blue.Fill(new Color32(0, 0, 255));
        var layout = Layout("a<sprite name=Icons/dot>b");

        var label = LabelRasterizer.RasterizeImage(layout, 2, name => name == "Icons/dot" ? Sprite.FromImage(name, blue) : null);
        // Without a sprite source the sprite's place stays transparent, and drawing does not fail.
        var without = LabelRasterizer.RasterizeImage(layout, 2);

        Assert.Equal(new Color32(0, 0, 255), PixelAt(label, Centre(layout.Characters[1])));
        Assert.Equal(0, PixelAt(without, Centre(layout.Characters[1])).A);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void Glyph_quads_cover_the_ink_and_point_at_its_mask_in_the_atlas(float scale)
    {
        var layout = Layout(TwoBlocks);
        var atlas = new GlyphAtlas(256);

        var quads = LabelRasterizer.BuildGlyphQuads(layout, atlas, scale);

        Assert.Equal(2, quads.Count);
        // Both blocks share one atlas entry because they are the same glyph at the same size;
        // their colours travel in the quads, not in the mask.
        Assert.Equal(1, atlas.Count);
        Assert.Equal(quads[0].Source, quads[1].Source);
        Assert.Equal([Color32.White, Red], quads.Select(q => q.Color));
        for (var i = 0; i < 2; i++)
        {
            var ink = layout.Characters[i].Rect;
            var d = quads[i].Destination;
            // Destination is in layout units and may pad the ink by up to 2, never cut it. Source
            // is in atlas pixels, so its width is the destination's times scale.
            Assert.InRange(ink.Left - d.Left, 0, 2);
            Assert.InRange(ink.Top - d.Top, 0, 2);
            Assert.InRange(d.Right - ink.Right, 0, 2);
            Assert.Equal(d.Width * scale, quads[i].Source.Width, 3);
        }
        var s = quads[0].Source;
        Assert.Equal(255, atlas.Pages[quads[0].Page].GetPixel(s.X + s.Width / 2, s.Y + s.Height / 2).A);
    }

    [Fact]
    public void The_atlas_only_rasterises_the_glyphs_texts_use()
    {
        var atlas = new GlyphAtlas(256);

        var quads = LabelRasterizer.BuildGlyphQuads(Layout("日本 日本<sprite name=Icons/star>"), atlas);

        // Four ideographs and one sprite make 5 quads; the space adds none. The repeated pair
        // reuses its glyphs, so the atlas ends with 2.
        Assert.Equal(5, quads.Count);
        // A sprite has no place in the atlas, so its page is -1 and must not be used as an index
        // into Pages.
        Assert.Equal(-1, quads[^1].Page);
        Assert.Equal("Icons/star", quads[^1].SpriteName);
        Assert.True(atlas.Contains(_fonts.Cjk, _fonts.Cjk.GetGlyphId('日'), Size));
        Assert.False(atlas.Contains(_fonts.Cjk, _fonts.Cjk.GetGlyphId('語'), Size));
        Assert.Equal(2, atlas.Count);
    }

    [Fact]
    public void Glyphs_fill_new_pages_without_overlapping_and_pages_report_the_change()
    {
        // A 32 px page is too small for 36 letters at size 20, which forces further pages.
        var atlas = new GlyphAtlas(32);
        LabelRasterizer.BuildGlyphQuads(Layout("a"), atlas);
        // Read before the second call, so the comparison below shows that adding glyphs to an
        // existing page changes its version.
        var firstVersion = atlas.Pages[0].Version;

        var quads = LabelRasterizer.BuildGlyphQuads(Layout("bcdefghijklmnopqrstuvwxyzABCDEFGHIJ"), atlas);

        Assert.True(atlas.Pages.Count > 1);
        Assert.NotEqual(firstVersion, atlas.Pages[0].Version);
        foreach (var q in quads)
        {
            Assert.InRange(q.Source.X, 0, 32 - q.Source.Width);
            Assert.InRange(q.Source.Y, 0, 32 - q.Source.Height);
        }
        // Distinct leaves one entry per atlas slot, so the a == b test below skips only a slot
        // compared with itself.
        var placed = quads.Select(q => (q.Page, q.Source)).Distinct().ToArray();
        foreach (var a in placed)
        {
            foreach (var b in placed)
            {
                if (a == b || a.Page != b.Page) continue;
                // Edges that merely touch are no overlap: spans 0 to 10 and 10 to 20 fail the
                // strict comparison.
                var overlap = a.Source.X < b.Source.Right && b.Source.X < a.Source.Right
                    && a.Source.Y < b.Source.Bottom && b.Source.Y < a.Source.Bottom;
                Assert.False(overlap, $"{a} overlaps {b}");
            }
        }
    }
}
