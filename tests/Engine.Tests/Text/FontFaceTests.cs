/*
 * Checks a single font face: advances, line metrics, glyph lookup, rasterised masks and loading.
 * Most tests read the two faces that TestFonts loads for the case, while the loading tests call
 * FontFace directly with a log of their own. Glyph calls take a glyph id, so a character first
 * goes through GetGlyphId, and the size in pixels is passed with each call.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Tests.Graphics;
using LittleCity.Engine.Text;

namespace LittleCity.Engine.Tests.Text;

public sealed class FontFaceTests : IDisposable
{
    private readonly TestFonts _fonts = new();

    public void Dispose() => _fonts.Dispose();

    // DejaVu Sans has 2048 units per em, so at 2048 px advances equal the font's own hmtx values.
    [Theory]
    [InlineData('M', 1767)]
    [InlineData('e', 1260)]
    [InlineData(' ', 651)]
    [InlineData('W', 2025)]
    public void Advances_scale_linearly_from_the_font_units(char c, int units)
    {
        var glyph = _fonts.Sans.GetGlyphId(c);

        Assert.Equal(units, _fonts.Sans.GetAdvance(glyph, 2048), 2);
        // At 15 px 'M' advances 1767 * 15 / 2048, about 12.94 px, a fraction that must not be
        // rounded to whole pixels.
        Assert.Equal(units * 15f / 2048, _fonts.Sans.GetAdvance(glyph, 15), 3);
    }

    [Fact]
    public void Metrics_are_positive_pixels_from_the_font_header()
    {
        var metrics = _fonts.Sans.GetMetrics(2048);

        Assert.Equal(1901, metrics.Ascent, 1);
        Assert.Equal(483, metrics.Descent, 1);
        // Line height is ascent plus descent with no extra gap: 1901 + 483 = 2384.
        Assert.Equal(1901 + 483, metrics.LineHeight, 1);
    }

    [Theory]
    [InlineData('A', true, false)]
    [InlineData('あ', false, true)]
    [InlineData('日', false, true)]
    public void Knows_which_code_points_it_has(char c, bool inSans, bool inCjk)
    {
        Assert.Equal(inSans, _fonts.Sans.HasGlyph(c));
        Assert.Equal(inCjk, _fonts.Cjk.HasGlyph(c));
        // HasGlyph and GetGlyphId must agree: id 0 means the font lacks the character.
        Assert.Equal(inSans, _fonts.Sans.GetGlyphId(c) != 0);
    }

    [Fact]
    public void A_rasterised_glyph_is_a_white_coverage_mask_placed_over_its_ink()
    {
        var glyph = _fonts.Sans.GetGlyphId('█');
        var ink = _fonts.Sans.GetGlyphMetrics(glyph, 20).InkBounds;

        var bitmap = _fonts.Sans.RasterizeGlyph(glyph, 20);

        // The mask may reach up to 2 px beyond the ink on each side but must not cut into it. Left
        // and Top share the ink bounds' coordinates, so adding the mask's size gives its far
        // edges.
        Assert.InRange(bitmap.Left, ink.Left - 2, ink.Left);
        Assert.InRange(bitmap.Top, ink.Top - 2, ink.Top);
        Assert.InRange(bitmap.Left + bitmap.Mask.Width, ink.Right, ink.Right + 2);
        Assert.InRange(bitmap.Top + bitmap.Mask.Height, ink.Bottom, ink.Bottom + 2);
        // The block glyph is solid, so the middle of its mask has full coverage.
        Assert.Equal(Color32.White, bitmap.Mask.GetPixel(bitmap.Mask.Width / 2, bitmap.Mask.Height / 2));
        // The corner is outside the ink and still white with alpha 0, so coverage is carried by
        // alpha alone.
        Assert.Equal(Color32.White.WithAlpha(0), bitmap.Mask.GetPixel(0, 0));
    }

    [Fact]
    public void A_space_rasterises_to_an_empty_mask()
    {
        var bitmap = _fonts.Sans.RasterizeGlyph(_fonts.Sans.GetGlyphId(' '), 20);

        Assert.Equal((0, 0), (bitmap.Mask.Width, bitmap.Mask.Height));
    }

    [Theory]
    [InlineData("Fonts", "NoSuchFont.ttf")]
    [InlineData("Fonts", "README.md")]
    public void A_missing_or_broken_font_gives_null_and_a_warning(string folder, string file)
    {
        // A new log, so the warning found below can only come from this load and not from the
        // fixture's fonts.
        var log = new EngineLog();

        Assert.Null(FontFace.Load(Fixture.PathOf(folder, file), log));
        Assert.True(log.Contains(Path.GetFileNameWithoutExtension(file), LogLevel.Warning));
    }

    [Fact]
    public void Loads_from_bytes_and_refuses_bytes_that_are_not_a_font()
    {
        var log = new EngineLog();

        using var font = FontFace.FromBytes(File.ReadAllBytes(Fixture.PathOf("Fonts", "DejaVuSans.ttf")), "Sans", log);
        Assert.NotNull(font);
        Assert.True(font.HasGlyph('A'));
        // Four bytes cannot hold a font; the name passed in is what the warning is searched for.
        Assert.Null(FontFace.FromBytes([1, 2, 3, 4], "Garbage", log));
        Assert.True(log.Contains("Garbage", LogLevel.Warning));
    }
}
