/*
 * Checks the mapper that turns label text into glyph runs, shaping Devanagari words through
 * HindiConverter and mapping the rest code point by code point. Most tests call the mapper or the
 * converter directly over a font chain shared by the class; the last two check that the app and
 * HindiTransform put the mapper in place. Glyphs are compared by id and by CharIndex, the position
 * in the source text they belong to.
 */
using System.Runtime;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Text;
using LittleCity.Localization;

namespace LittleCity.Game.Tests.Localization;

public sealed class HindiGlyphMapperTests : IDisposable
{
    private static readonly string FontsRoot = Path.Combine(LanguageFixture.ShippedRoot, "Fonts");

    /// <summary>
    /// The order of the files matters: the memory test takes Fonts[1] as the font to shape Hindi
    /// with.
    /// </summary>
    private static readonly FontChain Chain = new(
        LittleCityApp.FontFiles.Select(f => FontFace.Load(Path.Combine(FontsRoot, f), new EngineLog())!), new EngineLog());

    private readonly HindiConverter _converter = new();

    public void Dispose() => _converter.Dispose();

    private IReadOnlyList<GlyphRun> Map(string text) =>
        new HindiGlyphMapper(_converter).Map(text, 0, text.Length, Chain, 40, false);

    [Theory]
    [InlineData("Little City Builders")]
    [InlineData("Язык, 123!")]
    [InlineData("日本語")]
    public void Text_without_Devanagari_maps_as_code_point_by_code_point(string text)
    {
        // The glyphs of all runs are joined before comparing, so the two mappers may split the
        // text into runs differently.
        var expected = CodePointMapper.Instance.Map(text, 0, text.Length, Chain, 40, false).SelectMany(r => r.Glyphs);
        Assert.Equal(expected, Map(text).SelectMany(r => r.Glyphs));
    }

    [Fact]
    public void Mixed_text_shapes_the_Hindi_word_with_the_Devanagari_font_and_keeps_the_rest()
    {
        const string text = "Go हिन्दी!";
        var runs = Map(text);

        var hindi = Assert.Single(runs, r => r.Glyphs.Any(g => g.CharIndex == 3));
        Assert.Equal("NotoSansDevanagari-Regular", hindi.Font.Name);
        Assert.Equal(_converter.Shape(text, 3, 6, hindi.Font, 40), hindi.Glyphs);
        // The word covers indexes 3 to 8. The short i is drawn before its consonant and both
        // report 3, the half na reports 5, the last consonant and its vowel sign report 7, and the
        // exclamation mark is 9.
        Assert.Equal([0, 1, 2, 3, 3, 5, 7, 7, 9], runs.SelectMany(r => r.Glyphs).Select(g => g.CharIndex));
    }

    [Fact]
    public void Shaping_stays_right_after_the_collector_compacts_memory()
    {
        var before = _converter.Shape("निर्माता", 0, 8, Chain.Fonts[1], 40).Select(g => g.GlyphId).ToArray();
        for (var i = 0; i < 3; i++)
        {
            // An array of this size goes on the large object heap. CompactOnce applies to one
            // blocking collection and then resets, so it is set again in each round. Font data
            // whose address was kept without pinning could move here and change the glyphs.
            _ = new byte[300_000];
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        }
        Assert.Equal(before, _converter.Shape("निर्माता", 0, 8, Chain.Fonts[1], 40).Select(g => g.GlyphId));
    }

    [Fact]
    public void The_app_makes_Hindi_shaping_the_labels_default()
    {
        using var app = new AppFixture().Boot();
        Assert.IsType<HindiGlyphMapper>(app.Runtime.Services.Render!.GlyphMapper);
    }

    [Fact]
    public void HindiTransform_converts_its_label_and_gives_it_the_shaping_mapper()
    {
        using var fixture = new LocalizedViewFixture();
        var obj = fixture.Host.Runtime.CreateObject("Hindi");
        // The object is off while it is put together, so the transform is first enabled when its
        // label is already there.
        obj.SetActive(false);
        var label = obj.AddComponent(new Label { Text = "\u095Cा" });
        obj.AddComponent(new HindiTransform());
        obj.SetActive(true);

        // U+095C, one precomposed letter, comes out as its base letter and a separate nukta.
        Assert.Equal("\u0921\u093Cा", label.Text);
        Assert.IsType<HindiGlyphMapper>(label.Mapper);

        // Enabled again, it shapes with a fresh converter after the old one was released.
        obj.SetActive(false);
        obj.SetActive(true);
        label.Fonts = Chain;
        label.Text = "हिन्दी";
        // Six characters give five glyphs, because the virama merges into the half na.
        Assert.Equal(5, label.Layout!.Characters.Count);
    }
}
