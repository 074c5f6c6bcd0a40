/*
 * Turns the flat item list into lines and then into positioned quads. BreakLines picks index
 * ranges from advances and break flags alone, without moving or copying items. Place measures
 * every range first, because alignment needs the widest line and the total height, then walks the
 * ranges again to emit quads. Measure supplies each line's width, height and ascent.
 */
using System.Numerics;

namespace LittleCity.Engine.Text;

/// <summary>Line breaking and placement of layout items.</summary>
internal static partial class TextLayoutBuilder
{
    // Rounding room so that text measured at exactly the box width still fits.
    private const float FitTolerance = 0.01f;

    /// <summary>Greedy breaking: item ranges [start, end) per line, line-break items left out.</summary>
    private static List<(int Start, int End)> BreakLines(List<LayoutItem> items, float maxWidth)
    {
        var lines = new List<(int, int)>();
        var start = 0;
        var width = 0f;
        // Index of the item that would start the next line, or -1 while the current line has no
        // break opportunity.
        var breakAt = -1;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.IsLineBreak)
            {
                // Two line breaks in a row give an empty range here, which Measure still gives a
                // height.
                lines.Add((start, i));
                (start, width, breakAt) = (i + 1, 0f, -1);
                continue;
            }
            // Set before the overflow test so that this item can itself move to the next line;
            // BreakAfter is handled after the test because it concerns only the item that follows.
            if (item.BreakBefore && i > start) breakAt = i;
            // The i > start test keeps at least one item on each line, so an item wider than the
            // box cannot loop or leave an empty line. Spaces may hang past the edge, and
            // zero-advance items such as marks stay with what precedes them.
            if (maxWidth > 0 && i > start && !item.IsSpace && item.Advance > 0 && width + item.Advance > maxWidth + FitTolerance)
            {
                // Break at the last opportunity, or inside a word too long for a line.
                var next = breakAt > start ? breakAt : i;
                lines.Add((start, next));
                start = next;
                width = 0;
                // Items between the break and i now belong to the new line, so their advances are
                // summed again. With width 30 and advances of 10, "a bcd" overflows at c: the line
                // ends after the space and width restarts at 10 for b.
                for (var k = start; k < i; k++) width += items[k].Advance;
                breakAt = -1;
            }
            width += item.Advance;
            if (item.BreakAfter) breakAt = i + 1;
        }
        // Added even when empty, so empty text has one line and a trailing line break opens
        // another.
        lines.Add((start, items.Count));
        return lines;
    }

    private static TextLayout Place(
        string text, RichText rich, List<LayoutItem> items, List<(int Start, int End)> ranges, TextLayoutSettings settings)
    {
        var measured = ranges.Select(r => Measure(items, r.Start, r.End, settings)).ToArray();
        var contentWidth = measured.Length == 0 ? 0 : measured.Max(m => m.Width);
        var contentHeight = measured.Sum(m => m.Height);
        var boxWidth = settings.Width > 0 ? settings.Width : contentWidth;
        var boxHeight = settings.Height > 0 ? settings.Height : contentHeight;
        // Goes negative when the lines are taller than the box: 140 in a box of 100 starts at -20
        // for Middle, spilling equally above and below.
        var top = settings.VerticalAlignment switch
        {
            VerticalTextAlignment.Middle => (boxHeight - contentHeight) / 2,
            VerticalTextAlignment.Bottom => boxHeight - contentHeight,
            _ => 0f,
        };

        var quads = new List<CharacterQuad>(items.Count);
        var lines = new List<TextLine>(ranges.Count);
        for (var li = 0; li < ranges.Count; li++)
        {
            var (start, end) = ranges[li];
            var m = measured[li];
            var x = settings.HorizontalAlignment switch
            {
                HorizontalTextAlignment.Center => (boxWidth - m.Width) / 2,
                HorizontalTextAlignment.Right => boxWidth - m.Width,
                _ => 0f,
            };
            var baseline = top + m.Ascent;
            lines.Add(new TextLine(quads.Count, end - start, x, top, m.Width, m.Height, baseline));
            var pen = settings.RightToLeft ? x + m.Width : x;
            for (var k = start; k < end; k++)
            {
                var item = items[k];
                // The origin is the glyph's left edge, so right to left the pen moves before
                // placing. With x 0 and advances 10 and 20, the glyphs land at 20 and 0.
                if (settings.RightToLeft) pen -= item.Advance;
                var origin = new Vector2(pen, baseline) + item.Offset;
                if (!settings.RightToLeft) pen += item.Advance;
                quads.Add(new CharacterQuad(
                    item.CharIndex, rich.SourceIndices[item.CharIndex], li, item.Font, item.Glyph, item.Size,
                    item.Sprite, item.Advance, origin, item.Ink, rich.Colors[item.CharIndex]));
            }
            top += m.Height;
        }
        return new TextLayout(text, rich.PlainText, settings, quads, lines, new Vector2(boxWidth, boxHeight),
            contentWidth, contentHeight);
    }

    private static (float Width, float Height, float Ascent) Measure(
        List<LayoutItem> items, int start, int end, TextLayoutSettings settings)
    {
        // Trailing spaces drop out of the width only; they still count towards the line height
        // below and still get quads.
        var trimmed = end;
        while (trimmed > start && items[trimmed - 1].IsSpace) trimmed--;
        var width = 0f;
        for (var k = start; k < trimmed; k++) width += items[k].Advance;

        float ascent = 0, descent = 0, leading = 0;
        // An empty range has no item to take metrics from, so the primary font at the base size
        // stands in.
        if (start == end)
        {
            var metrics = settings.Fonts.Primary.GetMetrics(settings.FontSize);
            (ascent, descent, leading) = (metrics.Ascent, metrics.Descent, metrics.Leading);
        }
        for (var k = start; k < end; k++)
        {
            var metrics = items[k].Font.GetMetrics(items[k].Size);
            // Each maximum is taken separately, so ascent 20 with descent 5 beside 16 with 8 gives
            // 28 before leading.
            ascent = MathF.Max(ascent, metrics.Ascent);
            descent = MathF.Max(descent, metrics.Descent);
            leading = MathF.Max(leading, metrics.Leading);
        }
        // Spacing scales the height but not the ascent, so the baseline keeps its distance from
        // the line's top.
        return (width, (ascent + descent + leading) * settings.LineSpacing, ascent);
    }
}
