/*
 * Turns a word into a string of class letters in which the other steps look for consonant
 * clusters. ConvertToCharCode takes a letter per character from ClassOf and then folds halant
 * sequences, which shortens the string, so a class index may lie before its word index.
 * DeconstructHalfsCharCode undoes part of that folding for callers that use both indexes together.
 */
using System.Text;

namespace LittleCity.Localization;

// Character classes of a word: one letter per character, then the cluster rewrites.
public sealed partial class HindiConverter
{
    /// <summary>
    /// Cells of several characters, such as U+0919 U+094D, are passed over, since no single
    /// character equals them.
    /// </summary>
    private static bool InColumn(string[] column, char c)
    {
        foreach (var entry in column)
            if (entry.Length == 1 && entry[0] == c) return true;
        return false;
    }

    private static bool IsConsonantLike(char c)
    {
        foreach (var column in ConsonantColumns)
            if (InColumn(column, c)) return true;
        return false;
    }

    /// <summary>The row of a consonant-like character in the consonant columns, or -1.</summary>
    private static int ConsonantRow(char c)
    {
        foreach (var column in ConsonantColumns)
            for (var i = 0; i < column.Length; i++)
                if (column[i].Length == 1 && column[i][0] == c) return i;
        return -1;
    }

    /// <summary>
    /// True from U+0A50 to U+0A66, the 23 width glyphs.
    /// </summary>
    private static bool IsIMatraWidthGlyph(char c) => c >= _firstIMatraWidthGlyph && c < _firstIMatraWidthGlyph + _iMatraWidthCount;

    private static bool IsStandaloneHalf(char c) => InColumn(_halfConsonants, c) || InColumn(_nuktaHalfConsonants, c);

    /// <summary>
    /// The first match wins and the tables overlap, so the order matters: U+0981 is in both
    /// _nuktaConsonants and _nuktaHalfConsonants, and comes out as 'C' only because full consonants
    /// are tested before halves.
    /// </summary>
    private static char ClassOf(char c)
    {
        if (c is _rafar or _rafarWithNukta) return 'R';
        if (InColumn(_consonantList, c) || InColumn(_nuktaConsonants, c)) return 'C';
        if (IsStandaloneHalf(c)) return 'p';
        if (InColumn(_premutatedSideBottomRafar, c) || InColumn(_nuktaSideBottom, c) || InColumn(_sideBottomAkhands, c)) return 'k';
        if (InColumn(_halfAkhands, c) || InColumn(_nuktaHalfAkhands, c)) return 'a';
        if (c == _halant) return 'H';
        if (c == _iMatra) return 'f';
        if (c == _nukta) return 'N';
        if (c == ' ') return ' ';
        if (InColumn(_akhands, c) || InColumn(_nuktaAkhands, c)) return 'A';
        if (c == _topRafarCode) return 't';
        if (_dependentVowels.Contains(c)) return 'd';
        if (IsIMatraWidthGlyph(c)) return 'f';
        if (c == '\n') return '\n';
        return 'O';
    }

    private static string ConvertToCharCode(string word)
    {
        var builder = new StringBuilder(word.Length);
        foreach (var c in word) builder.Append(ClassOf(c));
        var classes = builder.ToString();
        classes = ReplaceUntilGone(classes, "CHR", "k");
        classes = ReplaceUntilGone(classes, "CHC", "pC");
        classes = ReplaceUntilGone(classes, "CNHC", "pNC");
        return ReplaceUntilGone(classes, "CHp", "pp");
    }

    /// <summary>
    /// One pass doesn't see matches made by its own output: "CHCHC" first gives "pCHC", and the
    /// second pass gives "ppC". The loop ends because the replacements passed in are shorter than
    /// what they replace.
    /// </summary>
    private static string ReplaceUntilGone(string text, string from, string to)
    {
        while (text.Contains(from, StringComparison.Ordinal)) text = text.Replace(from, to, StringComparison.Ordinal);
        return text;
    }

    /// <summary>Each "p" that stands for a consonant followed by a halant (not a half glyph of its own) becomes "CH".</summary>
    private static string DeconstructHalfsCharCode(string classes, string word)
    {
        var builder = new StringBuilder(classes.Length + 4);
        for (var i = 0; i < classes.Length; i++)
        {
            // The length written so far serves as the word index of this letter: for consonant,
            // halant, consonant, "pC" becomes "CHC", and 'C' is again letter 2 of both strings.
            var wordIndex = builder.Length;
            if (classes[i] == 'p' && At(word, wordIndex + 1) == _halant && !IsStandaloneHalf(At(word, wordIndex)))
                builder.Append("CH");
            else builder.Append(classes[i]);
        }
        return builder.ToString();
    }
}
