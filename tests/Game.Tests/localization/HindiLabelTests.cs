/*
 * Checks that converted Hindi text reaches the screen unchanged. The first test boots the main
 * menu in Hindi, converts the source text with its own converter and compares the labels' laid-out
 * glyphs with it; the second switches a HindiTransform off and on around a change of text.
 */
using LittleCity.Engine.Rendering;
using LittleCity.Framework.Scenes;
using LittleCity.Localization;

namespace LittleCity.Game.Tests.Localization;

/// <summary>Hindi on screen: the labels hold the converter's glyph codes and draw exactly one font glyph for each.</summary>
public sealed class HindiLabelTests : IDisposable
{
    private readonly AppFixture _app = new();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData("MainMenu.Title")]
    [InlineData("MainMenu.Play")]
    public void Main_menu_labels_draw_one_Hindi_font_glyph_per_converted_character(string key)
    {
        _app.Boot(nameof(LevelId.MainMenu), lang: "hi_IN.UTF-8");
        _app.Host.Step();
        var localization = _app.App.Resolve<ILocalizationController>()!;
        // The origin text is asked for and converted here, so the expected string does not come
        // from the label being tested.
        var expected = new HindiConverter().Convert(localization.GetText(key, origin: true));

        // Labels are picked by their converted text, so a label left unconverted is not found and
        // the check for an empty list fails.
        var labels = _app.Runtime.FindAll<Label>().Where(l => l.Text == expected).ToList();
        Assert.NotEmpty(labels);
        foreach (var label in labels)
        {
            Assert.Equal(expected, label.Text);
            var drawn = label.Layout!.Characters.Where(q => q.HasInk).ToList();
            var hindiFont = drawn.First().Font;
            Assert.Equal(Path.GetFileNameWithoutExtension(LittleCityApp.HindiFontFile), hindiFont.Name);
            // Spaces have no ink and were dropped from the drawn list, so they are dropped here
            // too. The order is compared as well, one glyph for each remaining character.
            Assert.Equal(expected.Where(c => c != ' ').Select(c => hindiFont.GetGlyphId(c)), drawn.Select(q => q.GlyphId));
            // Half forms sit at code points other scripts call marks; here they take room like letters.
            Assert.All(drawn.Where(q => HindiGlyphCodeMapper.IsGlyphCode(expected[q.CharIndex]) && hindiFont.GetAdvance(q.GlyphId, 10) > 0),
                q => Assert.True(q.Advance > 0));
        }
    }

    [Fact]
    public void HindiTransform_converts_its_label_each_time_it_is_enabled()
    {
        using var fixture = new LocalizedViewFixture();
        var obj = fixture.Host.Runtime.CreateObject("Hindi");
        obj.SetActive(false);
        var label = obj.AddComponent(new Label { Text = "\u0930\u094D\u0915\u093F" });
        obj.AddComponent(new HindiTransform());
        obj.SetActive(true);
        // The short i moves to the front and the reph to the end: four characters in, three glyph
        // codes out.
        Assert.Equal("\u0A52\u0915\u09B1", label.Text);

        obj.SetActive(false);
        // New unconverted text is set while the object is off, so only the next enable can convert
        // it.
        label.Text = "\u0915\u093F";
        obj.SetActive(true);
        Assert.Equal("\u0A52\u0915", label.Text);
    }
}
