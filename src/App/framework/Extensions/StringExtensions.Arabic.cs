using System.Text;
using LittleCity.Framework.Data;
using LittleCity.Localization;

namespace LittleCity.Framework.Extensions;

/// <summary>Arabic texts made ready for a label drawn right to left glyph by glyph.</summary>
public static partial class StringExtensions
{
    /// <summary>Whether the Arabic fixing keeps the vowel marks (harakat) of the texts.</summary>
    /// <remarks>
    /// Off: the labels draw one glyph per character with no mark positioning, so a mark would sit where the pen
    /// stands (a kasratan on a reh's tail); unvowelled text is how Arabic is normally shown.
    /// </remarks>
    public const bool ArabicKeepsHarakat = false;

    /// <summary>The characters in reverse order (a surrogate pair stays one character); null or "" as given.</summary>
    public static string ArabicReverseText(this string source)
    {
        if (string.IsNullOrEmpty(source)) return source;
        var chars = source.ToCharArray();
        Array.Reverse(chars);
        for (var i = 0; i < chars.Length - 1; i++)
        {
            if (!char.IsLowSurrogate(chars[i]) || !char.IsHighSurrogate(chars[i + 1])) continue;
            (chars[i], chars[i + 1]) = (chars[i + 1], chars[i]);
            i++;
        }
        return new string(chars);
    }

    /// <summary>
    /// Logical Arabic text as a label with right-to-left display draws it: letters joined into their presentation
    /// forms, in logical order, with left-to-right runs (Latin words, numbers) turned so that the right-to-left
    /// layout shows them readable, rich-text tags and the "{0}" placeholder intact. Empty lines are dropped.
    /// </summary>
    /// <remarks>
    /// The shaper gives display order; reversing that gives back the logical order of the letters with the
    /// left-to-right runs and tag insides mirrored, and the tag insides are then turned back in place.
    /// A "&lt;" without a later "&gt;", or directly followed by one, is left as it stands.
    /// </remarks>
    public static string FixArabicString(this string text)
    {
        if (string.IsNullOrEmpty(text)) return text ?? "";
        if (text.Contains('\n'))
        {
            var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
            Array.Reverse(lines);
            text = string.Join('\n', lines);
        }
        text = ArabicShaper.Shape(text, ArabicKeepsHarakat, useHinduDigits: false);
        text = text.ArabicReverseText();
        if (text.Contains('<') && text.Contains('>')) text = TurnTagsBack(text);
        return text.Replace("}0{", "{0}").Replace("\u060C0{}", "{0}\u060C");
    }

    /// <summary>How many "&lt;" and "&gt;" the text holds; a fixed text whose counts differ has a broken tag.</summary>
    public static bool HasBalancedTagBrackets(this string text) =>
        text.Count(c => c == '<') == text.Count(c => c == '>');

    // Each inside is turned where it stands; replacing its every occurrence would also turn a closing tag's
    // name when the opening tag has the same letters ("<b>" and "</b>").
    private static string TurnTagsBack(string text)
    {
        var result = new StringBuilder(text);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] != '<') continue;
            var close = text.IndexOf('>', i + 1);
            if (close < 0) break;
            for (int a = i + 1, b = close - 1; a < b; a++, b--) (result[a], result[b]) = (result[b], result[a]);
            i = close;
        }
        return result.ToString();
    }
}
