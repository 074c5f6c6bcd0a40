using System.Text;

namespace LittleCity.Localization;

/// <summary>
/// Turns Unicode Devanagari into the glyph codes of the game's Hindi font: half forms, conjuncts, forms with ra
/// below, the reph and the combined top signs become single characters, and the short i moves before its cluster
/// in the width that covers it, so a label draws one glyph per character.
/// </summary>
/// <remarks>
/// Each user keeps its own instance; one instance converts one text at a time. Input the rules do not foresee
/// (typed text) never throws: a step that would read outside the word leaves the word as that step found it.
/// </remarks>
public sealed partial class HindiConverter
{
    private const char _halant = '\u094D';
    private const char _nukta = '\u093C';
    private const char _iMatra = '\u093F';
    private const char _rafar = '\u0930';
    private const char _rafarWithNukta = '\u0931';
    private const char _topRafarCode = '\u09B1';
    private const char _ligatureSeparator = '\u2060';
    private const char _zeroWidthJoiner = '\u200D';
    private const char _zeroWidthNonJoiner = '\u200C';

    private readonly List<Dictionary<char, float>> _lengthDictionaryList = [];
    private readonly List<Dictionary<char, float>> _coeffDictionaryList = [];
    private readonly List<int> _topRafarsIndexes = [];

    /// <summary>The text in the font's glyph codes; blanks, empty lines and other scripts stay where they are.</summary>
    public string Convert(string str)
    {
        if (string.IsNullOrEmpty(str)) return str ?? "";
        if (_lengthDictionaryList.Count == 0) InitIMatraLengthDictionaries();
        _topRafarsIndexes.Clear();
        var lines = str.Split('\n');
        for (var l = 0; l < lines.Length; l++)
        {
            var words = lines[l].Split(' ');
            for (var w = 0; w < words.Length; w++) words[w] = ConvertWord(words[w]);
            lines[l] = string.Join(' ', words);
        }
        return string.Join('\n', lines);
    }

    private string ConvertWord(string word)
    {
        word = DecompositionAdditionalConsonants(word);
        word = TransformationString(TransformationString(word));
        word = AkhandTransformation(word);
        word = NuktaTransformation(word);
        word = MatraPermutation(word);
        word = RemoveAllEntries(RemoveAllEntries(word, _ligatureSeparator), _zeroWidthJoiner);
        word = word.Replace(_zeroWidthNonJoiner, _ligatureSeparator);
        return TopSymbolReplacement(TopSymbolReplacement(word));
    }

    private void InitIMatraLengthDictionaries()
    {
        foreach (var column in ConsonantColumns)
        {
            _lengthDictionaryList.Add(MapColumn(column, _consonantLength));
            _coeffDictionaryList.Add(MapColumn(column, _iMatraLengthCoefficient));
        }
        foreach (var column in new[] { _akhands, _sideBottomAkhands, _halfAkhands })
        {
            _lengthDictionaryList.Add(MapColumn(column, _akhandIMatraLengthCoefficient));
            _coeffDictionaryList.Add(MapColumn(column, _akhandIMatraLengthCoefficient));
        }
    }

    private static Dictionary<char, float> MapColumn(string[] column, float[] values)
    {
        var map = new Dictionary<char, float>();
        for (var i = 0; i < column.Length; i++)
            if (column[i].Length == 1) map.TryAdd(column[i][0], values[i]);
        return map;
    }

    private static string DecompositionAdditionalConsonants(string word)
    {
        if (word.IndexOfAny(_additionalConsonants.ToCharArray()) < 0) return word;
        var builder = new StringBuilder(word.Length + 4);
        foreach (var c in word)
        {
            var index = _additionalConsonants.IndexOf(c);
            if (index < 0) builder.Append(c);
            else builder.Append(_nuktaConsonantsForDecomposition[index]);
        }
        return builder.ToString();
    }

    /// <summary>Removes each match in a forward scan that goes on after the removed place, so of two adjacent matches the second stays.</summary>
    private static string RemoveAllEntries(string word, char c)
    {
        if (word.IndexOf(c) < 0) return word;
        var builder = new StringBuilder(word);
        for (var i = 0; i < builder.Length; i++)
            if (builder[i] == c) builder.Remove(i, 1);
        return builder.ToString();
    }

    private static char At(string text, int index) => index >= 0 && index < text.Length ? text[index] : '\0';

    private static bool HoldsAt(string text, int index, string part) =>
        index >= 0 && index + part.Length <= text.Length && string.CompareOrdinal(text, index, part, 0, part.Length) == 0;
}
