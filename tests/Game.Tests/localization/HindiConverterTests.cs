using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Text;
using LittleCity.Localization;

namespace LittleCity.Game.Tests.Localization;

/// <summary>
/// Shaping with the shipped Noto Sans Devanagari. Expected glyphs are written as the characters whose own glyph
/// must appear (the font's cmap) or "*" for a glyph the font only reaches through shaping (half form, conjunct,
/// reph, a width variant of the short i); the order is the visual order the script asks for.
/// </summary>
public sealed class HindiConverterTests : IDisposable
{
    private static readonly FontFace Noto = FontFace.Load(
        Path.Combine(LanguageFixture.ShippedRoot, "Fonts", "NotoSansDevanagari-Regular.ttf"), new EngineLog())!;

    private readonly HindiConverter _converter = new();

    public void Dispose() => _converter.Dispose();

    private IReadOnlyList<ShapedGlyph> Shape(string word) => _converter.Shape(word, 0, word.Length, Noto, 100);

    [Theory]
    // ki: the short i is written after the consonant but drawn before it.
    [InlineData("कि", "* क")]
    // ski: the short i goes before the whole cluster (half sa, ka).
    [InlineData("स्कि", "* * क")]
    // rka: ra + halant before a consonant becomes the reph, drawn on top after the cluster.
    [InlineData("र्क", "क *")]
    // rki: short i first, the consonant, then the reph.
    [InlineData("र्कि", "* क *")]
    // ksha and jnya are single conjunct glyphs.
    [InlineData("क्ष", "*")]
    [InlineData("ज्ञ", "*")]
    // kshi: the short i before the conjunct.
    [InlineData("क्षि", "* *")]
    // kra: ka with ra below is one glyph.
    [InlineData("क्र", "*")]
    // hindi: i before ha, half na, da, and the long ii in the form that fits after da.
    [InlineData("हिन्दी", "* ह * द *")]
    [InlineData("भाषा", "भ ा ष ा")]
    public void Words_shape_to_the_glyphs_the_script_asks_for(string word, string expected)
    {
        var glyphs = Shape(word).Select(g => g.GlyphId).ToList();
        var tokens = expected.Split(' ');
        var own = word.Select(c => Noto.GetGlyphId(c)).ToHashSet();
        Assert.Equal(tokens.Length, glyphs.Count);
        for (var i = 0; i < tokens.Length; i++)
        {
            if (tokens[i] == "*") Assert.DoesNotContain(glyphs[i], own);
            else Assert.Equal(Noto.GetGlyphId(tokens[i][0]), glyphs[i]);
            Assert.NotEqual(0, glyphs[i]);
        }
    }

    [Fact]
    public void The_short_i_is_wider_over_a_wider_cluster()
    {
        var ki = Shape("कि")[0];
        var ski = Shape("स्कि")[0];
        Assert.NotEqual(ki.GlyphId, ski.GlyphId);
        Assert.True(Noto.GetGlyphMetrics(ski.GlyphId, 100).InkBounds.Width > Noto.GetGlyphMetrics(ki.GlyphId, 100).InkBounds.Width);
    }

    [Fact]
    public void The_reph_takes_no_room_and_belongs_to_its_cluster()
    {
        var glyphs = Shape("र्क");
        Assert.Equal(0, glyphs[1].Advance);
        Assert.All(glyphs, g => Assert.Equal(0, g.CharIndex));
    }

    [Fact]
    public void Clusters_point_into_the_whole_text_and_only_the_stretch_is_shaped()
    {
        const string text = "ab हिन्दी cd";
        var glyphs = _converter.Shape(text, 3, 6, Noto, 100);
        Assert.Equal([3, 3, 5, 7, 7], glyphs.Select(g => g.CharIndex));
    }

    [Theory]
    [InlineData("City builders")]
    [InlineData("  two  blanks\n\nand lines ")]
    [InlineData("")]
    public void Convert_keeps_text_in_other_scripts_blanks_and_lines(string text) =>
        Assert.Equal(text, _converter.Convert(text));

    [Fact]
    public void Convert_writes_precomposed_nukta_letters_as_base_and_nukta() =>
        Assert.Equal("\u0921\u093C\u093E \u0915", _converter.Convert("\u095C\u093E \u0915"));
}
