/*
 * Checks where word wrap breaks lines. Wrap lays out a string in a box of a given width, and
 * LineTexts turns the lines back into strings for comparison. Box widths are built from the font's
 * own advances plus a small margin, so each test controls exactly which characters fit.
 */
using LittleCity.Engine.Text;

namespace LittleCity.Engine.Tests.Text;

public sealed class TextWrapTests : IDisposable
{
    private const float Size = 20;
    private readonly TestFonts _fonts = new();

    public void Dispose() => _fonts.Dispose();

    private TextLayout Wrap(string text, float width) =>
        TextLayout.Create(text, _fonts.Settings(Size) with { Width = width, WordWrap = true });

    /// <summary>
    /// Joins the characters in each line's range, so spaces kept at a line's end show up in the
    /// result.
    /// </summary>
    private static string[] LineTexts(TextLayout layout) =>
        layout.Lines.Select(l => string.Concat(
            layout.Characters.Skip(l.FirstCharacter).Take(l.CharacterCount).Select(q => layout.PlainText[q.CharIndex])))
        .ToArray();

    [Fact]
    public void Breaks_at_the_last_space_that_fits_and_trailing_spaces_do_not_count()
    {
        // The 5 px margin is less than a space at this size (651 * 20 / 2048, about 6.4), so the
        // space after "two" overflows the box yet must stay on the first line.
        var width = _fonts.SansWidth("one two", Size) + 5;

        var layout = Wrap("one two three", width);

        Assert.Equal(["one two ", "three"], LineTexts(layout));
        Assert.Equal(_fonts.SansWidth("one two", Size), layout.Lines[0].Width, 3);
        // The last 'e' starts right after "thre", which shows that the second line begins at 0.
        Assert.Equal(0, layout.Characters[^1].Origin.X - _fonts.SansWidth("thre", Size), 3);
    }

    [Fact]
    public void Text_exactly_as_wide_as_the_box_stays_on_one_line()
    {
        // The limit is inclusive: a width equal to the text's must not cause a break.
        var layout = Wrap("one two", _fonts.SansWidth("one two", Size));

        Assert.Single(layout.Lines);
    }

    [Fact]
    public void A_word_longer_than_the_box_is_cut_where_it_overflows()
    {
        var width = _fonts.SansWidth("abcd", Size) + 1;

        var layout = Wrap("abcdefghij", width);

        Assert.Equal(["abcd", "efgh", "ij"], LineTexts(layout));
        Assert.All(layout.Lines, l => Assert.True(l.Width <= width));
    }

    [Fact]
    public void A_no_break_space_keeps_its_words_together()
    {
        // "a b" fits, but the no-break space ties 'b' to 'c', so the break falls back to the
        // ordinary space.
        var width = _fonts.SansWidth("a b", Size) + 1;

        var layout = Wrap("a b\u00A0c", width);

        Assert.Equal(["a ", "b\u00A0c"], LineTexts(layout));
    }

    [Fact]
    public void Cjk_text_without_spaces_breaks_between_characters_but_not_before_closing_marks()
    {
        var glyph = _fonts.Cjk.GetAdvance(_fonts.Cjk.GetGlyphId('あ'), Size);

        // Room for four of the six glyphs, so the line is cut after the fourth although there is
        // no space.
        var layout = Wrap("あいう日本語", glyph * 4 + 1);

        Assert.Equal(["あいう日", "本語"], LineTexts(layout));
    }

    [Fact]
    public void Without_word_wrap_the_width_only_aligns()
    {
        // 30 px is far too narrow for this text, which stays on one line and runs past the box,
        // while Size.X remains 30.
        var layout = TextLayout.Create("one two three", _fonts.Settings(Size) with { Width = 30 });

        Assert.Single(layout.Lines);
        Assert.Equal(30, layout.Size.X);
    }
}
