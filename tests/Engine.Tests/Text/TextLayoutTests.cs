/*
 * Checks the basic geometry of TextLayout: advances, baselines, alignment, line breaks, the
 * visible-character limit and empty text. Expected values are computed from the font through
 * SansWidth and GetMetrics, so the tests hold no pixel constants for glyphs. Coordinates start at
 * the top left of the box and Y grows downwards. Alignment spreads the space left over in the box,
 * which takes the content's own size when no width or height is set.
 */
using LittleCity.Engine.Text;

namespace LittleCity.Engine.Tests.Text;

public sealed class TextLayoutTests : IDisposable
{
    private const float Size = 20;
    private readonly TestFonts _fonts = new();

    public void Dispose() => _fonts.Dispose();

    [Fact]
    public void Width_is_the_sum_of_the_font_advances_and_glyphs_follow_each_other()
    {
        const string text = "Hello World";

        var layout = TextLayout.Create(text, _fonts.Settings(Size));

        Assert.Equal(_fonts.SansWidth(text, Size), layout.ContentWidth, 3);
        Assert.Equal(layout.ContentWidth, layout.Size.X, 3);
        Assert.Equal(text.Length, layout.Characters.Count);
        // Each origin is the summed advance of the characters before it; for i = 0 the prefix is
        // empty and the sum is 0.
        for (var i = 0; i < text.Length; i++)
            Assert.Equal(_fonts.SansWidth(text[..i], Size), layout.Characters[i].Origin.X, 3);
        var metrics = _fonts.Sans.GetMetrics(Size);
        Assert.Equal(metrics.LineHeight, layout.ContentHeight, 3);
        // Origin.Y is the baseline, which lies one ascent below the top of the line.
        Assert.All(layout.Characters, q => Assert.Equal(metrics.Ascent, q.Origin.Y, 3));
    }

    [Theory]
    [InlineData(HorizontalTextAlignment.Left, 0f)]
    [InlineData(HorizontalTextAlignment.Center, 0.5f)]
    [InlineData(HorizontalTextAlignment.Right, 1f)]
    public void Horizontal_alignment_shifts_the_line_inside_the_box(HorizontalTextAlignment alignment, float share)
    {
        var width = _fonts.SansWidth("Hello", Size);

        var layout = TextLayout.Create("Hello", _fonts.Settings(Size) with { Width = 300, HorizontalAlignment = alignment });

        // The free space times the share: text 60 wide in a box of 300 leaves 240, so centred text
        // starts at 120.
        var expected = (300 - width) * share;
        Assert.Equal(300, layout.Size.X);
        Assert.Equal(expected, layout.Lines[0].X, 3);
        Assert.Equal(expected, layout.Characters[0].Origin.X, 3);
        Assert.Equal(expected, layout.Bounds.Left, 3);
        Assert.Equal(expected + width, layout.Bounds.Right, 3);
    }

    [Theory]
    [InlineData(VerticalTextAlignment.Top, 0f)]
    [InlineData(VerticalTextAlignment.Middle, 0.5f)]
    [InlineData(VerticalTextAlignment.Bottom, 1f)]
    public void Vertical_alignment_shifts_the_lines_inside_the_box(VerticalTextAlignment alignment, float share)
    {
        var layout = TextLayout.Create("one\ntwo", _fonts.Settings(Size) with { Height = 200, VerticalAlignment = alignment });

        var lineHeight = _fonts.Sans.GetMetrics(Size).LineHeight;
        // Both lines move as one block: with a line height of 24 the free space is 200 - 48 = 152,
        // and Middle starts at 76.
        var top = (200 - 2 * lineHeight) * share;
        Assert.Equal(top, layout.Lines[0].Top, 3);
        Assert.Equal(top + lineHeight, layout.Lines[1].Top, 3);
        Assert.Equal(top + lineHeight + _fonts.Sans.GetMetrics(Size).Ascent, layout.Characters[^1].Origin.Y, 3);
    }

    [Fact]
    public void Line_breaks_start_new_lines_and_centre_each_line_against_the_widest()
    {
        // No width is set, so the widest line serves as the box and the other lines are centred
        // against it.
        var layout = TextLayout.Create("wide line\n\nab", _fonts.Settings(Size) with { HorizontalAlignment = HorizontalTextAlignment.Center });

        Assert.Equal(3, layout.Lines.Count);
        // The empty line has no characters but still takes a full line height, which is why the
        // content is three lines high.
        Assert.Equal(0, layout.Lines[1].CharacterCount);
        Assert.Equal(3 * _fonts.Sans.GetMetrics(Size).LineHeight, layout.ContentHeight, 3);
        var wide = _fonts.SansWidth("wide line", Size);
        Assert.Equal(wide, layout.Size.X, 3);
        Assert.Equal((wide - _fonts.SansWidth("ab", Size)) / 2, layout.Lines[2].X, 3);
        // CharIndex points into PlainText, and reading it back gives no line breaks because they
        // get no character.
        Assert.Equal("wide lineab", string.Concat(layout.Characters.Select(q => layout.PlainText[q.CharIndex])));
    }

    [Fact]
    public void Max_visible_characters_hides_the_rest_without_moving_anything()
    {
        var full = TextLayout.Create("abc def", _fonts.Settings(Size));

        var partial = TextLayout.Create("abc def", _fonts.Settings(Size) with { MaxVisibleCharacters = 5 });

        // The limit counts the space as a character, so 5 covers "abc d". The space itself is
        // false because it is not visible even within the limit.
        Assert.Equal([true, true, true, false, true, false, false], partial.Characters.Select(q => q.Visible));
        Assert.Equal(full.Characters.Select(q => q.Origin), partial.Characters.Select(q => q.Origin));
        // -1 lifts the limit, leaving the six letters visible, while 0 hides everything. Both act
        // on the existing layout without creating it again.
        partial.MaxVisibleCharacters = -1;
        Assert.Equal(6, partial.Characters.Count(q => q.Visible));
        partial.MaxVisibleCharacters = 0;
        Assert.DoesNotContain(partial.Characters, q => q.Visible);
        Assert.True(partial.InkBounds().IsEmpty);
    }

    [Fact]
    public void Empty_text_has_one_empty_line_of_the_font_height()
    {
        var layout = TextLayout.Create("", _fonts.Settings(Size));

        Assert.Empty(layout.Characters);
        Assert.Single(layout.Lines);
        Assert.Equal(0, layout.ContentWidth);
        // The line height comes from the font at the set size, since there is no character to take
        // it from.
        Assert.Equal(_fonts.Sans.GetMetrics(Size).LineHeight, layout.ContentHeight, 3);
    }
}
