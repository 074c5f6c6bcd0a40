/*
 * Checks how a font chain resolves code points, and what layout and run splitting make of the
 * result. xUnit builds a new instance of the class for every test case, so each case has its own
 * TestFonts, with Sans at index 0, Cjk at index 1 and a log that no other case writes to. The
 * tests move from a single lookup, through TextLayout, to the runs that CodePointMapper returns.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Text;

namespace LittleCity.Engine.Tests.Text;

public sealed class FontChainTests : IDisposable
{
    private readonly TestFonts _fonts = new();

    public void Dispose() => _fonts.Dispose();

    [Theory]
    [InlineData('A', 0)]
    [InlineData('é', 0)]
    [InlineData('あ', 1)]
    [InlineData('語', 1)]
    public void Takes_each_code_point_from_the_first_font_that_has_it(char c, int fontIndex)
    {
        var found = _fonts.Chain.Find(c);

        Assert.True(found.Found);
        Assert.Same(_fonts.Chain.Fonts[fontIndex], found.Font);
        Assert.Equal(found.Font.GetGlyphId(c), found.GlyphId);
        // Glyph 0 stands for a missing character, so without this line a font lacking the
        // character could satisfy the comparison above with 0 on both sides.
        Assert.NotEqual(0, found.GlyphId);
    }

    [Fact]
    public void A_code_point_no_font_has_draws_nothing_and_is_logged_once()
    {
        const int dinosaur = 0x1F996;

        var first = _fonts.Chain.Find(dinosaur);
        var again = _fonts.Chain.Find(dinosaur);

        Assert.False(first.Found);
        Assert.Equal(first, again);
        Assert.Equal(0, first.GlyphId);
        // Both lookups have run by now, so Single fails if the repeat logs a second warning.
        Assert.Single(_fonts.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("U+1F996"));
    }

    [Fact]
    public void Layout_shows_nothing_for_a_missing_character_never_a_question_mark()
    {
        var layout = TextLayout.Create("a\U0001F996b", _fonts.Settings());

        // U+1F996 takes two UTF-16 units in the string but must give one character, hence 3 and
        // not 4.
        Assert.Equal(3, layout.Characters.Count);
        var missing = layout.Characters[1];
        Assert.False(missing.Visible);
        Assert.False(missing.HasInk);
        Assert.Equal(0, missing.Advance);
        Assert.DoesNotContain(layout.Characters, q => q.GlyphId == _fonts.Sans.GetGlyphId('?'));
        Assert.Equal(_fonts.SansWidth("ab", 20), layout.ContentWidth, 3);
    }

    [Fact]
    public void Mixed_scripts_split_into_runs_per_font()
    {
        var runs = CodePointMapper.Instance.Map("ab日本cd", 0, 6, _fonts.Chain, 20, rightToLeft: false);

        Assert.Equal([_fonts.Sans, _fonts.Cjk, _fonts.Sans], runs.Select(r => r.Font));
        Assert.Equal([0, 1, 2, 3, 4, 5], runs.SelectMany(r => r.Glyphs).Select(g => g.CharIndex));
    }
}
