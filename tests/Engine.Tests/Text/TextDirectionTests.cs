/*
 * Checks where characters land in right-to-left text and where combining marks sit. Direction
 * tests compare origins with a left-to-right layout of the same string or with the edges of the
 * box. Mark tests expect the mark to be a character of its own with zero advance, and share
 * AssertOver to check that its ink is centred within the base's cell. Characters stay in text
 * order in both directions; only their positions change.
 */
using LittleCity.Engine.Text;

namespace LittleCity.Engine.Tests.Text;

public sealed class TextDirectionTests : IDisposable
{
    private const float Size = 40;
    private readonly TestFonts _fonts = new();

    public void Dispose() => _fonts.Dispose();

    private TextLayoutSettings Rtl => _fonts.Settings(Size) with { RightToLeft = true };

    [Fact]
    public void Right_to_left_lays_the_first_character_at_the_right_end()
    {
        var ltr = TextLayout.Create("abc", _fonts.Settings(Size));

        var rtl = TextLayout.Create("abc", Rtl);

        Assert.Equal(ltr.ContentWidth, rtl.ContentWidth, 3);
        var xs = rtl.Characters.Select(q => q.Origin.X).ToArray();
        Assert.True(xs[0] > xs[1] && xs[1] > xs[2]);
        // The first character ends at the right edge of the content and the last one starts at 0,
        // so the line fills its width without a gap.
        Assert.Equal(rtl.ContentWidth, xs[0] + rtl.Characters[0].Advance, 3);
        Assert.Equal(0, xs[2], 3);
        for (var i = 0; i < 3; i++)
        {
            // Mirroring swaps a cell's left and right edges, so the advance is subtracted too.
            // With advances 10, 20 and 30 the width is 60, and the origins 0, 10 and 30 become 50,
            // 30 and 0.
            var mirrored = ltr.ContentWidth - ltr.Characters[i].Origin.X - ltr.Characters[i].Advance;
            Assert.Equal(mirrored, xs[i], 3);
        }
    }

    [Fact]
    public void Each_line_is_reversed_on_its_own_and_aligned_in_the_box()
    {
        var layout = TextLayout.Create("ab\ncd", Rtl with { Width = 300, HorizontalAlignment = HorizontalTextAlignment.Right });

        // The line break has no character of its own, so 0 and 1 are the first line and 2 and 3
        // the second.
        var q = layout.Characters;
        Assert.True(q[0].Origin.X > q[1].Origin.X);
        Assert.True(q[2].Origin.X > q[3].Origin.X);
        Assert.True(q[2].Origin.Y > q[0].Origin.Y);
        // In right-to-left text the first character of a line is the one that touches the right
        // edge of the box.
        Assert.Equal(300, q[0].Origin.X + q[0].Advance, 3);
        Assert.Equal(300, q[2].Origin.X + q[2].Advance, 3);
    }

    [Fact]
    public void A_combining_mark_takes_no_room_and_sits_over_its_base()
    {
        var layout = TextLayout.Create("e\u0301x", _fonts.Settings(Size));

        var (e, acute, x) = (layout.Characters[0], layout.Characters[1], layout.Characters[2]);
        Assert.Equal(0, acute.Advance);
        Assert.True(acute.Visible);
        // The next letter starts where the base ends, as if the mark were not there.
        Assert.Equal(e.Origin.X + e.Advance, x.Origin.X, 3);
        Assert.Equal(_fonts.SansWidth("ex", Size), layout.ContentWidth, 3);
        AssertOver(acute, e);
    }

    [Fact]
    public void A_hebrew_point_sits_over_its_letter_in_right_to_left_text()
    {
        var layout = TextLayout.Create("\u05D1\u05B8\u05D0", Rtl);

        var (bet, qamats, alef) = (layout.Characters[0], layout.Characters[1], layout.Characters[2]);
        Assert.Equal(0, qamats.Advance);
        // Alef ends where bet begins, so the point between them in the text adds no space.
        Assert.Equal(bet.Origin.X, alef.Origin.X + alef.Advance, 3);
        AssertOver(qamats, bet);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mark_the_font_gives_its_own_advance_is_centred_over_its_base(bool rightToLeft)
    {
        // Load leaves ownership with the caller, and TestFonts does not dispose this extra font.
        using var mono = _fonts.Load("DejaVuSansMono-MarkSample.ttf");
        var settings = new TextLayoutSettings { Fonts = new FontChain([mono], _fonts.Log), FontSize = Size, RightToLeft = rightToLeft };
        var cell = mono.GetAdvance(mono.GetGlyphId(0x301), Size);
        // The case depends on a font whose mark has an advance of its own; with 0 here the
        // centring below would prove little.
        Assert.True(cell > 0);

        var layout = TextLayout.Create("e\u0301", settings);

        var (e, acute) = (layout.Characters[0], layout.Characters[1]);
        Assert.Equal(0, acute.Advance);
        Assert.Equal(e.Advance, layout.ContentWidth, 3);
        // The mark's own cell is centred on the base's cell, so its ink lands where the font drew it.
        Assert.Equal(e.Origin.X + e.Advance / 2, acute.Origin.X + cell / 2, 3);
        AssertOver(acute, e);
    }

    private static void AssertOver(CharacterQuad mark, CharacterQuad letter)
    {
        // A mark without ink would have no meaningful centre, so this is checked first.
        Assert.True(mark.HasInk);
        Assert.InRange(mark.Rect.CenterX, letter.Origin.X, letter.Origin.X + letter.Advance);
    }
}
