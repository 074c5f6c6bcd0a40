/*
 * Runs the whole layout in sequence: parse the markup, collect items, break them into lines, place
 * them. CollectItems walks the plain text and hands each stretch of equal size to AddGlyphs, while
 * line breaks and sprites become single items between stretches. Items carry plain-text indices,
 * through which Place later finds colours and source positions.
 */
using LittleCity.Engine.Graphics;

namespace LittleCity.Engine.Text;

/// <summary>
/// Turns markup into layout items: plain text is cut into stretches of one font size between line
/// breaks and inline sprites, and each stretch goes through the glyph-run mapper.
/// </summary>
internal static partial class TextLayoutBuilder
{
    public static TextLayout Build(string text, TextLayoutSettings settings)
    {
        var rich = RichTextParser.Parse(text, settings.FontSize, settings.Color, settings.RichText);
        var items = CollectItems(rich, settings);
        // A width of 0 turns wrapping off in BreakLines, leaving only explicit line breaks.
        var lines = BreakLines(items, settings.WordWrap ? settings.Width : 0);
        return Place(text, rich, items, lines, settings);
    }

    private static List<LayoutItem> CollectItems(RichText rich, TextLayoutSettings settings)
    {
        var plain = rich.PlainText;
        var items = new List<LayoutItem>(plain.Length);
        var start = 0;
        // Runs one step past the last character so the final stretch is flushed by the same code;
        // the !atEnd tests guard the lookups.
        for (var i = 0; i <= plain.Length; i++)
        {
            var atEnd = i == plain.Length;
            var lineBreak = !atEnd && plain[i] == '\n';
            // The dictionary decides, not the character, so a U+FFFC typed in the text is mapped
            // like any other.
            var sprite = !atEnd && rich.Sprites.ContainsKey(i);
            // Only size cuts a stretch, since colour is looked up per character during placement.
            var newSize = !atEnd && i > start && rich.Sizes[i] != rich.Sizes[start];
            if (!(atEnd || lineBreak || sprite || newSize)) continue;
            if (i > start) AddGlyphs(items, rich, start, i - start, settings);
            start = i;
            if (lineBreak || sprite)
            {
                items.Add(lineBreak ? LineBreakItem(rich, i, settings) : SpriteItem(rich, i, settings));
                // A line break or sprite uses up its character, whereas a size change leaves it to
                // open the next stretch. "ab\nc" gives the stretch 0 to 1, a break at 2, then a
                // stretch from 3.
                start = i + 1;
            }
        }
        return items;
    }

    private static void AddGlyphs(List<LayoutItem> items, RichText rich, int start, int length, TextLayoutSettings settings)
    {
        var plain = rich.PlainText;
        var runs = settings.Mapper.Map(plain, start, length, settings.Fonts, rich.Sizes[start], settings.RightToLeft);
        foreach (var run in runs)
        {
            foreach (var glyph in run.Glyphs)
            {
                // The index counts from the start of the whole plain text, not of the stretch. The
                // break rules see only the first character a glyph stands for.
                var c = plain[glyph.CharIndex];
                var isMark = (glyph.Flags & GlyphFlags.Mark) != 0;
                // Undrawn glyphs keep their advance but get empty ink. A mark never allows a break
                // before it, which would part it from its base.
                items.Add(new LayoutItem
                {
                    Font = run.Font,
                    Size = run.FontSize,
                    Glyph = glyph.IsDrawn ? glyph.GlyphId : (ushort)0,
                    Advance = glyph.Advance,
                    Offset = glyph.Offset,
                    CharIndex = glyph.CharIndex,
                    Ink = glyph.IsDrawn ? run.Font.GetGlyphMetrics(glyph.GlyphId, run.FontSize).InkBounds : default,
                    IsSpace = LineBreakRules.IsBreakingSpace(c),
                    BreakAfter = LineBreakRules.BreakAfter(c),
                    BreakBefore = !isMark && LineBreakRules.BreakBefore(c),
                });
            }
        }
    }

    /// <summary>
    /// Only ends a line: BreakLines leaves it out of the ranges, so its size does not affect any
    /// line's height.
    /// </summary>
    private static LayoutItem LineBreakItem(RichText rich, int index, TextLayoutSettings settings) => new()
    {
        IsLineBreak = true,
        Font = settings.Fonts.Primary,
        Size = rich.Sizes[index],
        CharIndex = index,
    };

    // A placeholder an em square in size, centred on the band between ascent and descent.
    private static LayoutItem SpriteItem(RichText rich, int index, TextLayoutSettings settings)
    {
        var size = rich.Sizes[index];
        var font = settings.Fonts.Primary;
        var metrics = font.GetMetrics(size);
        // Relative to the baseline with y down. Ascent 30 and descent 10 give -10, so a sprite of
        // size 40 spans -30 to 10.
        var centre = (metrics.Descent - metrics.Ascent) / 2;
        return new LayoutItem
        {
            Font = font,
            Size = size,
            Advance = size,
            CharIndex = index,
            Ink = new RectF(0, centre - size / 2, size, size),
            Sprite = rich.Sprites[index],
        };
    }
}
