/*
 * Checks how TextLayout.Create reads markup: colour, size and sprite tags, text that only
 * resembles a tag, and the switch that turns tags off. Each test lays out a marked-up string, then
 * compares PlainText, what remains once tags are taken out, with the per-character colour, size or
 * sprite name. The fonts come from TestFonts, so expected widths can be computed from the font's
 * own advances.
 */
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Text;

namespace LittleCity.Engine.Tests.Text;

public sealed class RichTextTests : IDisposable
{
    private const float Size = 20;
    private readonly TestFonts _fonts = new();

    public void Dispose() => _fonts.Dispose();

    private TextLayout Layout(string text) => TextLayout.Create(text, _fonts.Settings(Size));

    [Fact]
    public void Colour_tags_nest_and_restore_the_outer_colour()
    {
        // The inner tag also covers an upper-case name, a quoted value and a colour with alpha.
        var layout = Layout("a<color=#FF0000>b<COLOR=\"#00FF0080\">c</color>d</color>e");

        Assert.Equal("abcde", layout.PlainText);
        Assert.Equal(
            ["#FFFFFF", "#FF0000", "#00FF0080", "#FF0000", "#FFFFFF"],
            layout.Characters.Select(q => q.Color.ToHex()));
        // SourceIndex counts in the markup, not in PlainText: 'a' is 0, the 15-character tag fills
        // 1 to 15, so 'b' is 16.
        Assert.Equal(16, layout.Characters[1].SourceIndex);
    }

    [Fact]
    public void Size_tags_change_glyph_size_advance_and_line_height()
    {
        var layout = Layout("a<size=40>b</size>c");

        var (a, b, c) = (layout.Characters[0], layout.Characters[1], layout.Characters[2]);
        Assert.Equal([20f, 40f, 20f], layout.Characters.Select(q => q.FontSize));
        Assert.Equal(2 * _fonts.SansWidth("b", Size), b.Advance, 3);
        Assert.Equal(_fonts.SansWidth("ac", Size) + b.Advance, layout.ContentWidth, 3);
        // The largest size on the line sets its height, here 40, while all three characters keep
        // one baseline.
        Assert.Equal(_fonts.Sans.GetMetrics(40).LineHeight, layout.ContentHeight, 3);
        Assert.Equal(a.Origin.Y, b.Origin.Y);
        Assert.Equal(b.Origin.Y, c.Origin.Y);
        Assert.True(b.Size.Y > 1.9f * a.Size.Y);
    }

    [Fact]
    public void A_sprite_tag_leaves_a_square_placeholder_in_the_line()
    {
        var layout = Layout("go <sprite name=\"Icons/star\"> now");

        Assert.Equal("go \uFFFC now", layout.PlainText);
        var star = layout.Characters[3];
        Assert.Equal("Icons/star", star.SpriteName);
        Assert.True(star.Visible);
        Assert.Equal(Size, star.Advance);
        Assert.Equal((Size, Size), (star.Size.X, star.Size.Y));
        // The sprite starts where "go " ends and moves the following text on by exactly one font
        // size, like a glyph of that advance.
        Assert.Equal(_fonts.SansWidth("go ", Size), star.Origin.X, 3);
        Assert.Equal(star.Origin.X + Size, layout.Characters[4].Origin.X, 3);
        Assert.Null(layout.Characters[0].SpriteName);
    }

    /// <summary>
    /// Each pair gives the markup and the plain text it must leave. Bad values, unknown tags and
    /// lone brackets stay as text, but a known closing tag with nothing open is dropped, as the
    /// last pair shows.
    /// </summary>
    [Theory]
    [InlineData("<color=red>x</color>", "<color=red>x")]
    [InlineData("a < b > c", "a < b > c")]
    [InlineData("<size=-3>x", "<size=-3>x")]
    [InlineData("<size=big>x", "<size=big>x")]
    [InlineData("<size=1e30>x", "<size=1e30>x")]
    [InlineData("<b>bold</b>", "<b>bold</b>")]
    [InlineData("<sprite name=>", "<sprite name=>")]
    [InlineData("</size>x<", "x<")]
    public void Anything_but_a_well_formed_known_tag_stays_text(string markup, string plain)
    {
        var layout = Layout(markup);

        Assert.Equal(plain, layout.PlainText);
        Assert.All(layout.Characters, q => Assert.Equal(Color32.White, q.Color));
    }

    [Fact]
    public void With_rich_text_off_tags_are_shown_as_written()
    {
        var layout = TextLayout.Create("<color=#FF0000>x</color>", _fonts.Settings(Size) with { RichText = false });

        Assert.Equal("<color=#FF0000>x</color>", layout.PlainText);
        // Characters 0 to 14 are the opening tag shown as text, so 15 is the 'x', which must stay
        // uncoloured.
        Assert.Equal(Color32.White, layout.Characters[15].Color);
    }
}
