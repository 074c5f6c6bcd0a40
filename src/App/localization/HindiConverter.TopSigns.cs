/*
 * Puts the reph behind the cluster it was written before, and joins top signs that stand side by
 * side. TopRafarPermutation takes the rephs out, keeps their places in _topRafarsIndexes, and puts
 * them back one at a time where RephEnd says, rebuilding the classes after each. That list is
 * shared and cleared at the start, so two calls must not overlap. TopSymbolReplacement sees only
 * direct neighbours, so it depends on the signs already being in their places.
 */
using System.Text;

namespace LittleCity.Localization;

// The reph moves from before its cluster to its end, and signs on top that meet combine into one glyph.
public sealed partial class HindiConverter
{
    private string TopRafarPermutation(string word, string classes)
    {
        _topRafarsIndexes.Clear();
        var scan = new StringBuilder(word);
        for (var i = 0; i < scan.Length; i++)
        {
            if (scan[i] != _topRafarCode) continue;
            // The place counts without the rephs already removed, hence the "+ k" below: rephs at
            // 0 and 4 are stored as 0 and 3, and the second is handled at 3 + 1 = 4.
            _topRafarsIndexes.Add(i);
            scan.Remove(i, 1);
        }
        word = scan.ToString() + _ligatureSeparator;
        classes += _ligatureSeparator;

        for (var k = 0; k < _topRafarsIndexes.Count; k++)
        {
            var p = _topRafarsIndexes[k] + k;
            if (classes.IndexOfAny(['C', 'A', 'p', 'R']) >= 0)
            {
                if (p >= 0 && p < classes.Length) classes = classes.Remove(p, 1);
                p = RephEnd(word, classes, p);
                // A top sign at p - 1 stays behind the reph; any other character stays before it.
                // An aa sign U+093E at p is passed as well, which puts the reph at p + 1.
                var q = p - 1;
                if (p < word.Length && At(word, p) == '\u093E') q = p;
                var atQ = At(word, q);
                if (_rawTopSymbols.IndexOf(atQ) < 0 && _rawCombinedTopSymbols.IndexOf(atQ) < 0 && _rawTopSymbolsSecond.IndexOf(atQ) < 0) q++;
                word = word.Insert(Math.Clamp(q, 0, word.Length), _topRafarCode.ToString());
                word = RemoveAllEntries(RemoveAllEntries(word, _ligatureSeparator), '\r');
            }
            else word = word.Insert(Math.Clamp(p, 0, word.Length), _topRafarCode.ToString());
            classes = ConvertToCharCode(word);
        }
        return word;
    }

    /// <summary>The place after the cluster that the reph at <paramref name="p"/> belongs to.</summary>
    private static int RephEnd(string word, string classes, int p)
    {
        if (At(classes, p) == 'f') p++;
        var forced = false;
        if (p <= 0) p = 1;
        else
        {
            // Past the start, the letter before p belongs to the previous cluster, so one step is
            // forced: in "CC" with p = 1 the end is 2, where an unforced search would stop at once
            // at 1.
            forced = At(classes, p) != 'f';
            if (At(classes, p - 1) == 'R')
            {
                p = Math.Max(1, p - 1);
                forced = false;
            }
        }
        var expanded = DeconstructHalfsCharCode(classes, word);
        while (p < classes.Length && (forced || At(classes, p - 1) is not ('C' or 'A' or 'R' or 'k')))
        {
            // The expanded string shows halants that classes has folded into 'p'; one at p ends
            // the search unless 'R' follows.
            if (At(expanded, p) == 'H' && At(expanded, p + 1) != 'R') break;
            forced = false;
            p++;
        }
        return p;
    }

    private static string TopSymbolReplacement(string word)
    {
        var builder = new StringBuilder(word);
        for (var i = 0; i < builder.Length - 1; i++)
        {
            Combine(builder, i, _rawTopSymbols, _rawTopSymbolsSecond, _combinedTopSymbols);
            // Runs at the same place straight after the first level, so a glyph just made there
            // can take in one more sign.
            Combine(builder, i, _rawCombinedTopSymbols, _secondIterationTopSymbols, _twiceCombinedTopSymbols);
        }
        return builder.ToString();
    }

    private static void Combine(StringBuilder word, int i, string firsts, string seconds, string glyphs)
    {
        // A hit shortens the word, so the bound is tested again for every row; otherwise word[i +
        // 1] could lie past the end.
        for (var row = 0; row < firsts.Length && i < word.Length - 1; row++)
        {
            if (word[i] != firsts[row] || word[i + 1] != seconds[row]) continue;
            word[i] = glyphs[row];
            word.Remove(i + 1, 1);
        }
    }
}
