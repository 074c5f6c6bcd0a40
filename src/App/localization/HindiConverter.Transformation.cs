/*
 * Rewrites one word of Devanagari so that joined letters become the font's glyph codes.
 * ConvertWord calls TransformationString twice, then AkhandTransformation, then
 * NuktaTransformation, each taking the previous result. TransformationString scans left to right
 * by the characters themselves, while the other two go through ReplacePattern, which searches a
 * string of character classes and takes the new glyph from paired tables. The methods are static
 * and hand on only the word; a row number links the tables, so parallel tables must keep the same
 * row order.
 */
using System.Text;

namespace LittleCity.Localization;

// Joining: half forms, conjuncts, ra below, the reph, the akhands and the nukta forms.
public sealed partial class HindiConverter
{
    private const string _ksha = "\u0915\u094D\u0937";
    private const string _jnya = "\u091C\u094D\u091E";

    /// <summary>
    /// U+09AF replaces _ksha and U+09B0 replaces _jnya. They must stay adjacent and in this order,
    /// because c0 minus U+09AF gives the row, 0 or 1, in the akhand tables.
    /// </summary>
    private static bool IsAkhand(char c) => c is '\u09AF' or '\u09B0';

    /// <summary>
    /// Ra is left out because after a halant it takes a form below the letter, which has its own
    /// branches.
    /// </summary>
    private static bool IsJoiningConsonant(char c) => IsConsonantLike(c) && c != _rafar;

    /// <summary>
    /// A letter copied out as the second half of a pair is not examined as c0 in that pass. In X,
    /// halant, Y, halant, Z the first pass may consume X to Y together, so Y joins Z only in the
    /// second pass.
    /// </summary>
    private static string TransformationString(string text)
    {
        var output = new StringBuilder(text.Length);
        var i = 0;
        while (i < text.Length)
        {
            var c0 = text[i];
            char c1 = Read(text, i + 1), c2 = Read(text, i + 2), c3 = Read(text, i + 3);
            var consonant = IsConsonantLike(c0);
            var akhand = IsAkhand(c0);
            var row = akhand ? c0 - '\u09AF' : ConsonantRow(c0);
            var half = row >= 0 && row < _halfConsonants.Length ? _halfConsonants[row] : null;
            var halfAkhand = akhand ? _halfAkhands[row] : null;

            // The first true branch wins, so the order matters. The plain half-form branch refuses
            // ra as c0, which lets ra, halant, consonant reach the reph branch; that consumes 2
            // and leaves the consonant to be read next.
            if (consonant && half != null && c1 == _nukta && c2 == _halant && IsJoiningConsonant(c3))
                i += Emit(output, 3, half, _nukta);
            else if (consonant && half != null && c1 == _halant && c2 == _nukta && IsJoiningConsonant(c3))
                i += Emit(output, 4, half, _nukta, c3);
            else if (akhand && c1 == _halant && (InColumn(_akhands, c2) || InColumn(_sideBottomAkhands, c2) || InColumn(_halfAkhands, c2)))
                i += Emit(output, 3, halfAkhand!, c2);
            else if (akhand && c1 == _nukta && c2 == _halant && IsJoiningConsonant(c3))
                i += Emit(output, 4, halfAkhand!, _nukta, c3);
            else if (akhand && c1 == _halant && c2 == _nukta && IsJoiningConsonant(c3))
                i += Emit(output, 4, halfAkhand!, _nukta, c3);
            else if (consonant && half != null && c0 != _rafar && c1 == _halant && IsJoiningConsonant(c2))
            {
                // Here i stays put: three characters shrink to one, and the next turn reads that
                // akhand as c0 and applies the akhand branches.
                if (HoldsAt(text, i, _ksha)) text = text.Replace(_ksha, "\u09AF", StringComparison.Ordinal);
                else if (HoldsAt(text, i, _jnya)) text = text.Replace(_jnya, "\u09B0", StringComparison.Ordinal);
                else if (half.EndsWith(_halant)) i += Emit(output, 2, half);
                else i += Emit(output, 3, half, c2);
            }
            else if (consonant && half != null && c0 != _rafar && c1 == _halant && c2 == _rafar && c3 == _nukta)
                i += Emit(output, 4, half, c2, _nukta);
            else if (akhand && c1 == _halant && IsJoiningConsonant(c2))
                i += Emit(output, 3, halfAkhand!, c2);
            else if (akhand && c1 == _halant && c2 == _rafar)
                i += Emit(output, 3, _sideBottomAkhands[row]);
            else if (consonant && half != null && c1 == _halant && InColumn(_akhands, c2))
                i += Emit(output, 3, half, c2);
            else if (consonant && half != null && c1 == _halant && c2 == _rafar)
                i += Emit(output, 3, _premutatedSideBottomRafar[row]);
            else if (consonant && half != null && c1 == _nukta && c2 == _halant && c3 == _rafar)
                i += Emit(output, 4, _premutatedSideBottomRafar[row], _nukta);
            else if (c0 == _rafar && c1 == _halant && IsConsonantLike(c2))
                i += Emit(output, 2, _topRafarCode);
            else
                i += Emit(output, 1, c0);
        }
        return output.ToString();
    }

    // A place past the end reads as "0", so that no rule holds there.
    private static char Read(string text, int index) => index < text.Length ? text[index] : '0';

    /// <summary>
    /// Returns the count of input characters used, not of characters written, since the caller
    /// advances its read position by it.
    /// </summary>
    private static int Emit(StringBuilder output, int consumed, string first, params char[] rest)
    {
        output.Append(first).Append(rest);
        return consumed;
    }

    private static int Emit(StringBuilder output, int consumed, char first, params char[] rest)
    {
        output.Append(first).Append(rest);
        return consumed;
    }

    private static string AkhandTransformation(string word)
    {
        word = ReplacePattern(word, "AHR", _akhands, _sideBottomAkhands, expandHalves: false);
        word = ReplacePattern(word, "ANHR", _nuktaAkhands, _nuktaBottomAkhands, expandHalves: false);
        word = ReplacePattern(word, "AHC", _akhands, _halfAkhands, expandHalves: false);
        word = ReplacePattern(word, "AHp", _akhands, _halfAkhands, expandHalves: false);
        return ReplacePattern(word, "AHk", _akhands, _halfAkhands, expandHalves: false);
    }

    /// <summary>
    /// Must follow AkhandTransformation: "ANHR" there needs the nukta still separate, and "AN" here
    /// merges it into the akhand.
    /// </summary>
    private static string NuktaTransformation(string word)
    {
        word = ReplacePattern(word, "CHN", _halfConsonants, _nuktaHalfConsonants);
        word = ReplacePattern(word, "CN", _consonantList, _nuktaConsonants);
        word = ReplacePattern(word, "pN", _halfConsonants, _nuktaHalfConsonants);
        word = ReplacePattern(word, "kN", _premutatedSideBottomRafar, _nuktaSideBottom);
        word = ReplacePattern(word, "AN", _akhands, _nuktaAkhands);
        word = ReplacePattern(word, "aN", _halfAkhands, _nuktaHalfAkhands);
        // A character missing from the first "kN" table gets no replacement there and is looked up
        // here among the akhands.
        return ReplacePattern(word, "kN", _sideBottomAkhands, _nuktaBottomAkhands);
    }

    /// <summary>
    /// Replaces each occurrence of the class pattern by the entry of <paramref name="to"/> that belongs to the
    /// word's character there. The classes are read again after every replacement, so a second match in the same
    /// word is found where it now stands.
    /// </summary>
    private static string ReplacePattern(string word, string pattern, string[] from, string[] to, bool expandHalves = true)
    {
        var replacedLength = pattern switch { "AHR" => 3, "ANHR" => 4, _ => 2 };
        // True for "CHN", where N is at 2 and two characters are replaced; false for "CN", where N
        // is at 1.
        var nuktaAfterReplaced = pattern.IndexOf('N') >= replacedLength;
        // The bound stops the loop when a replacement still matches its pattern without
        // lengthening the word.
        for (var guard = 0; guard <= word.Length; guard++)
        {
            var classes = expandHalves ? DeconstructHalfsCharCode(ConvertToCharCode(word), word) : ConvertToCharCode(word);
            var match = classes.IndexOf(pattern, StringComparison.Ordinal);
            if (match < 0 || match + replacedLength > word.Length) return word;
            var replacement = Replacement(word[match], pattern, from, to);
            // Ends the whole search, because another pass would find the same match again.
            if (replacement == null) return word;
            word = word.Remove(match, replacedLength).Insert(match, replacement);
            // The nukta of a pattern like "CHN" lies past the replaced part: it went into the replacement.
            var nuktaAt = match + replacement.Length;
            if (nuktaAfterReplaced && At(word, nuktaAt) == _nukta) word = word.Remove(nuktaAt, 1);
        }
        return word;
    }

    private static string? Replacement(char x, string pattern, string[] from, string[] to)
    {
        // Akhands return before the halant step below, so "AHC" turns akhand and halant into the
        // bare half form.
        if (x == '\u09AF') return to[0];
        if (x == '\u09B0') return to[1];
        if (from == _akhands) return null;
        for (var i = 0; i < from.Length && i < to.Length; i++)
        {
            if (from[i].Length == 0 || from[i][0] != x) continue;
            if (i is 20 or 31) return null;
            // In "CHN" the halant is among the replaced characters, so it is put back at index 1:
            // entry g becomes g plus halant. Math.Min keeps the insertion in range for an empty
            // entry.
            var halant = pattern.IndexOf('H');
            return halant < 0 ? to[i] : to[i].Insert(Math.Min(halant, to[i].Length), _halant.ToString());
        }
        return null;
    }
}
