/*
 * Shifts short i signs to the front of their clusters and swaps them for glyphs as wide as the
 * cluster. MatraPermutation drives the work: it notes where the signs were written, lets
 * MoveIMatra move them one by one, and has CheckMatraLength measure from the new place to the
 * noted one. The class string is rebuilt after each move, because MoveIMatra reads it next to the
 * changed word. The result then goes to TopRafarPermutation, which places the reph.
 */
using System.Text;

namespace LittleCity.Localization;

// The short i: moved in front of the cluster it follows, then given the width glyph that covers that cluster.
public sealed partial class HindiConverter
{
    private string MatraPermutation(string word)
    {
        var classes = DeconstructHalfsCharCode(ConvertToCharCode(word), word);
        var halves = 0;
        for (var i = 0; i < classes.Length; i++)
            if (classes[i] == 'p' && At(word, i + 1) == _halant && IsStandaloneHalf(At(word, i))) halves++;
        // Must be taken before the first move: for half, consonant, sign this holds 2, and once
        // the sign is at 0 the distance of 2 is the cluster's length.
        var clusterEnds = IMatraPositions(word);

        for (var n = 0; n < word.Length; n++)
        {
            var positions = IMatraPositions(word);
            if (n >= positions.Count) break;
            var m = positions[n];
            if (m <= 0 || m >= word.Length) break;
            word = MoveIMatra(word, classes, m, halves);
            classes = DeconstructHalfsCharCode(ConvertToCharCode(word), word);
        }

        // The widths are set while clusterEnds still fits the word; TopRafarPermutation takes
        // characters out and puts them back elsewhere.
        var beforeWidths = ConvertToCharCode(word);
        word = CheckMatraLength(word, clusterEnds);
        return TopRafarPermutation(word, beforeWidths);
    }

    /// <summary>
    /// The sign's index m counts in word, while s and j count in classes, with halves subtracted to
    /// get from one to the other. Fixed shapes are tried first; if the letter before the sign is
    /// none of C, R, k, A or N, the word comes back unchanged.
    /// </summary>
    private static string MoveIMatra(string word, string classes, int m, int halves)
    {
        var s = m - halves - 2;
        if (At(classes, s + 1) == 't') return MoveLeft(word, m, 2);
        if (m >= 2)
        {
            if (HoldsAt(classes, s, "CN")) return MoveLeft(word, m, 2);
            if (m - halves >= 3 && HoldsAt(classes, m - halves - 3, "pNC"))
            {
                word = MoveLeft(word, m, 3);
                var nuktaAt = Math.Clamp(m - 2, 0, word.Length);
                return word.Insert(nuktaAt, _nukta.ToString());
            }
        }
        if (At(classes, s + 1) is not ('C' or 'R' or 'k' or 'A' or 'N')) return word;

        // A half akhand leads a cluster just as a half consonant does, so both are read as 'p'.
        var t = classes.Replace('a', 'p');
        // From here count is how many characters the sign passes. With "dppCf", m = 4 and no
        // halves, j starts at 3, walks left over both 'p' to 1 while count grows to 3, and the
        // sign lands at 4 - 3 = 1, behind the vowel.
        var j = s < 0 ? 1 : s + 1;
        int count;
        if (At(t, j - 1) != 'p' || At(t, j) == 'k' || At(t, j - 1) == 'k') count = 1;
        else
        {
            count = 2;
            j--;
            if (s <= 0) j = 0;
            else
            {
                while (At(t, j - 1) == 'p' || (j > 0 && j < t.Length - 1 && t[j] == 'H' && t[j - 1] == 'C' && t[j + 1] == 'C'))
                {
                    count++;
                    if (j == 1) { j = 0; break; }
                    j--;
                }
            }
        }
        if (At(t, j) is 'O' or 'd')
        {
            count--;
            j++;
        }
        var target = j == 0 ? 0 : Math.Max(0, m - count);
        return word.Remove(m, 1).Insert(target, _iMatra.ToString());
    }

    private static string MoveLeft(string word, int m, int places) =>
        word.Remove(m, 1).Insert(Math.Max(0, m - places), _iMatra.ToString());

    private static List<int> IMatraPositions(string word)
    {
        var positions = new List<int>();
        for (var i = 0; i < word.Length; i++)
            if (word[i] == _iMatra) positions.Add(i);
        return positions;
    }

    /// <summary>Gives each short i the width glyph that covers the cluster between it and where it was written.</summary>
    private string CheckMatraLength(string word, List<int> clusterEnds)
    {
        var starts = IMatraPositions(word);
        for (var i = 0; i < starts.Count && i < clusterEnds.Count; i++)
        {
            // The second bound keeps Substring inside the word.
            var length = Math.Min(clusterEnds[i] - starts[i], word.Length - starts[i] - 1);
            if (length <= 0) continue;
            var cluster = word.Substring(starts[i] + 1, length).Replace(_topRafarCode.ToString(), "", StringComparison.Ordinal);
            // The last character counts with its coefficient, the ones before it with their full
            // length.
            var width = 0f;
            for (var c = 0; c < cluster.Length; c++)
                width += c == cluster.Length - 1 ? Lookup(_coeffDictionaryList, cluster[c]) : Lookup(_lengthDictionaryList, cluster[c]);
            // A width of 1.24 gives 12 tenths and so U+0A5B. The clamp gives a cluster of unknown
            // characters, width 0, the narrowest glyph, and anything above 2.3 the widest.
            var tenths = Math.Clamp((int)Math.Round(Math.Round(width, 2) * 10), 1, _iMatraWidthCount);
            var first = word.IndexOf(_iMatra);
            if (first < 0) break;
            word = new StringBuilder(word) { [first] = (char)(_firstIMatraWidthGlyph + tenths - 1) }.ToString();
        }
        return word;
    }

    /// <summary>
    /// The first map that holds the character decides; an unknown one adds no width.
    /// </summary>
    private static float Lookup(List<Dictionary<char, float>> maps, char c)
    {
        foreach (var map in maps)
            if (map.TryGetValue(c, out var value)) return value;
        return 0f;
    }
}
