using System.Text;
using static LittleCity.Localization.ArabicLetterForms;

namespace LittleCity.Localization;

/// <summary>
/// Arabic glyph shaping for a renderer that draws one glyph per code point: turns the letters into their joined
/// presentation forms (isolated, initial, medial, final, lam-alef ligatures) and gives each line in display order,
/// left to right, for a right-to-left paragraph.
/// </summary>
/// <remarks>
/// Display order: the line is reversed, except that runs of left-to-right text (Latin letters, digits and what
/// stands between them, and the inside of rich-text tags) keep their own order. Brackets and braces outside
/// such runs are mirrored; the angle brackets of tags are not. Lines keep their order.
/// </remarks>
public static class ArabicShaper
{
    private static readonly Dictionary<char, char> Mirrored = new()
    {
        ['('] = ')', [')'] = '(', ['['] = ']', [']'] = '[', ['{'] = '}', ['}'] = '{', ['«'] = '»', ['»'] = '«',
    };

    /// <param name="text">Logical text.</param>
    /// <param name="keepHarakat">Keep the vowel marks; false drops them.</param>
    /// <param name="useHinduDigits">Write digits 0-9 as Arabic-Indic digits.</param>
    public static string Shape(string text, bool keepHarakat, bool useHinduDigits)
    {
        if (string.IsNullOrEmpty(text)) return text ?? "";
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++) lines[i] = ToDisplayOrder(Join(lines[i], keepHarakat, useHinduDigits));
        return string.Join('\n', lines);
    }

    /// <summary>The letters replaced by their contextual forms, still in logical order.</summary>
    internal static string Join(string line, bool keepHarakat, bool useHinduDigits)
    {
        var result = new StringBuilder(line.Length);
        for (var i = 0; i < line.Length; i++)
        {
            var c = line[i];
            if (IsHaraka(c))
            {
                if (keepHarakat) result.Append(c);
                continue;
            }
            if (useHinduDigits && c is >= '0' and <= '9')
            {
                result.Append((char)('\u0660' + (c - '0')));
                continue;
            }
            if (!TryGetForms(c, out var forms))
            {
                result.Append(c);
                continue;
            }
            var joinsBefore = JoinsForward(Neighbour(line, i, -1));
            var next = NeighbourIndex(line, i, 1);
            if (c == Lam && next >= 0 && TryGetLamAlef(line[next], out var ligature))
            {
                result.Append(joinsBefore ? ligature.Final : ligature.Isolated);
                if (keepHarakat) result.Append(line, i + 1, next - i - 1);
                i = next;
                continue;
            }
            var joinsAfter = forms.IsDual && JoinsBackward(next >= 0 ? line[next] : null);
            var form = (joinsBefore && forms.Final != 0, joinsAfter) switch
            {
                (true, true) => forms.Medial,
                (true, false) => forms.Final,
                (false, true) => forms.Initial,
                _ => forms.Isolated,
            };
            result.Append(form);
        }
        return result.ToString();
    }

    /// <summary>Reorders one line for a right-to-left paragraph drawn left to right.</summary>
    internal static string ToDisplayOrder(string line)
    {
        var leftToRight = ResolveLeftToRight(line);
        var result = new char[line.Length];
        var write = 0;
        for (var i = line.Length - 1; i >= 0;)
        {
            if (!leftToRight[i])
            {
                result[write++] = Mirrored.GetValueOrDefault(line[i], line[i]);
                i--;
                continue;
            }
            var start = i;
            while (start > 0 && leftToRight[start - 1]) start--;
            line.CopyTo(start, result, write, i - start + 1);
            write += i - start + 1;
            i = start - 1;
        }
        return new string(result);
    }

    /// <summary>Which characters belong to a left-to-right run.</summary>
    private static bool[] ResolveLeftToRight(string line)
    {
        var n = line.Length;
        var strong = new int[n]; // 1 left to right, -1 right to left, 0 neutral
        for (var i = 0; i < n; i++)
        {
            var c = line[i];
            strong[i] = IsRightToLeft(c) ? -1 : char.IsLetterOrDigit(c) ? 1 : 0;
        }
        MarkTagInsides(line, strong);
        var result = new bool[n];
        for (var i = 0; i < n;)
        {
            if (strong[i] != 0)
            {
                result[i] = strong[i] > 0;
                i++;
                continue;
            }
            var end = i;
            while (end < n && strong[end] == 0) end++;
            var between = i > 0 && strong[i - 1] > 0 && end < n && strong[end] > 0;
            for (var k = i; k < end; k++) result[k] = between;
            i = end;
        }
        // A mark goes with the letter it sits on.
        for (var i = 1; i < n; i++)
            if (IsHaraka(line[i])) result[i] = result[i - 1];
        return result;
    }

    /// <summary>Everything between a "&lt;" and the next "&gt;" counts as left to right; the brackets stay neutral.</summary>
    private static void MarkTagInsides(string line, int[] strong)
    {
        for (var open = line.IndexOf('<'); open >= 0 && open < line.Length - 1; open = line.IndexOf('<', open + 1))
        {
            var close = line.IndexOf('>', open + 1);
            if (close < 0) return;
            for (var k = open + 1; k < close; k++) strong[k] = 1;
            open = close;
        }
    }

    private static int NeighbourIndex(string line, int index, int step)
    {
        for (var k = index + step; k >= 0 && k < line.Length; k += step)
            if (JoiningOf(line[k]) != Joining.Transparent) return k;
        return -1;
    }

    private static char? Neighbour(string line, int index, int step) =>
        NeighbourIndex(line, index, step) is var k and >= 0 ? line[k] : null;

    private static bool JoinsForward(char? c) => c is { } v && JoiningOf(v) is Joining.Dual or Joining.Causing;

    private static bool JoinsBackward(char? c) => c is { } v && JoiningOf(v) is Joining.Dual or Joining.Right or Joining.Causing;
}
