/*
 * Holds the code points under which the font keeps its consonant, akhand, short i and top sign
 * shapes, together with width figures. Many of them lie in the Unicode blocks of Bengali, Gurmukhi
 * and Gujarati, but here they are slots for Devanagari shapes, not letters of those scripts.
 * ClassOf searches the tables to name a character's class, ConsonantRow to find its row, and
 * Combine reads three strings side by side. Entries are paired by position, so adding or dropping
 * one means doing the same in its partner tables, or later rows pair up wrongly.
 */
namespace LittleCity.Localization;

// The glyph tables of the game's Hindi font (LittleCityDevanagari-Bold.ttf, built by tools/hindi-font from them).
// The six consonant columns are indexed alike by the consonant's place in _consonantList; a cell of two code points
// means the font has no single glyph and the sequence stays.
public sealed partial class HindiConverter
{
    /// <summary>
    /// The 37 code points from U+0915 to U+0939 without a gap, so a consonant's row is its distance
    /// from U+0915: U+0930 is row 27.
    /// </summary>
    private static readonly string[] _consonantList =
    [
        "\u0915", "\u0916", "\u0917", "\u0918", "\u0919", "\u091A", "\u091B", "\u091C",
        "\u091D", "\u091E", "\u091F", "\u0920", "\u0921", "\u0922", "\u0923", "\u0924",
        "\u0925", "\u0926", "\u0927", "\u0928", "\u0929", "\u092A", "\u092B", "\u092C",
        "\u092D", "\u092E", "\u092F", "\u0930", "\u0931", "\u0932", "\u0933", "\u0934",
        "\u0935", "\u0936", "\u0937", "\u0938", "\u0939",
    ];

    /// <summary>
    /// Rows 20 and 31 share U+09EC and U+09F4 with rows 19 and 30 of _nuktaHalfConsonants, because
    /// U+0929 and U+0934 are themselves U+0928 and U+0933 with a nukta. ConsonantRow searches this
    /// column earlier and so answers 20 and 31.
    /// </summary>
    private static readonly string[] _halfConsonants =
    [
        "\u09B3", "\u09B4", "\u09B5", "\u09B6", "\u0919\u094D", "\u09B8", "\u09B9", "\u09BA",
        "\u09BB", "\u09BC", "\u091F\u094D", "\u0920\u094D", "\u0921\u094D", "\u0922\u094D", "\u09C1", "\u09C2",
        "\u09C3", "\u0926\u094D", "\u09C5", "\u09C6", "\u09EC", "\u09C7", "\u09C8", "\u09C9",
        "\u09CA", "\u09CB", "\u09CC", "\u0930\u094D", "\u0931\u094D", "\u09CE", "\u09CF", "\u09F4",
        "\u09D0", "\u09D1", "\u09D2", "\u09D3", "\u09D4",
    ];

    /// <summary>
    /// Single glyphs here get class 'k', the letter that ConvertToCharCode also gives to a
    /// spelled-out "CHR". Rows 27 and 28 are sequences, which InColumn can't match.
    /// </summary>
    private static readonly string[] _premutatedSideBottomRafar =
    [
        "\u09FA", "\u09FB", "\u09FC", "\u09FD", "\u09FE", "\u09FF", "\u0A00", "\u0A01",
        "\u0A02", "\u0A03", "\u0A04", "\u0A05", "\u0A06", "\u0A07", "\u0A08", "\u0A09",
        "\u0A0A", "\u0A0B", "\u0A0C", "\u0A0D", "\u0A34", "\u0A0E", "\u0A0F", "\u0A10",
        "\u0A11", "\u0A12", "\u0A13", "\u0930\u09B1", "\u0931\u094D\u0930", "\u0A15", "\u0A16", "\u0A3D",
        "\u0A17", "\u0A18", "\u0A19", "\u0A1A", "\u0A1B",
    ];

    /// <summary>
    /// Some cells are letters that also stand in _consonantList: U+0929 is row 19 here but row 20
    /// there, and ConsonantRow answers 20, since that column comes first.
    /// </summary>
    private static readonly string[] _nuktaConsonants =
    [
        "\u0958", "\u0959", "\u095A", "\u0980", "\u0981", "\u0982", "\u0983", "\u095B",
        "\u0984", "\u0985", "\u0986", "\u0987", "\u095C", "\u095D", "\u0988", "\u0989",
        "\u098A", "\u098B", "\u098C", "\u0929", "\uF00F", "\u098F", "\u095E", "\u0990",
        "\u0991", "\u0992", "\u095F", "\u0931", "\u0931\u093C", "\u0993", "\u0934", "\uF00B",
        "\u0994", "\u0995", "\u0996", "\u0997", "\u0998",
    ];

    /// <summary>
    /// Not every cell is a half: rows 4, 10 to 13 and 17 repeat the glyph of _nuktaConsonants, and
    /// rows 20, 27, 28 and 31 hold the plain consonant. A match in this column alone therefore
    /// doesn't prove a half form.
    /// </summary>
    private static readonly string[] _nuktaHalfConsonants =
    [
        "\u09D9", "\u09DA", "\u09DB", "\u09DC", "\u0981", "\u09DE", "\u09DF", "\u09E0",
        "\u09E1", "\u09E2", "\u0986", "\u0987", "\u095C", "\u095D", "\u09E7", "\u09E8",
        "\u09E9", "\u098B", "\u09EB", "\u09EC", "\u0929", "\u09ED", "\u09EE", "\u09EF",
        "\u09F0", "\u09F1", "\u09F2", "\u0930", "\u0931", "\u09F3", "\u09F4", "\u0934",
        "\u09F5", "\u09F6", "\u09F7", "\u09F8", "\u09F9",
    ];

    /// <summary>
    /// Rows 20, 28 and 31 hold the plain consonant; ClassOf meets those in _consonantList first and
    /// doesn't call them 'k'.
    /// </summary>
    private static readonly string[] _nuktaSideBottom =
    [
        "\u0A21", "\u0A22", "\u0A23", "\u0A24", "\u0A25", "\u0A26", "\u0A27", "\u0A28",
        "\u0A29", "\u0A2A", "\u0A2B", "\u0A2C", "\u0A2D", "\u0A2E", "\u0A2F", "\u0A30",
        "\u0A31", "\u0A32", "\u0A33", "\u0A34", "\u0929", "\u0A35", "\u0A36", "\u0A37",
        "\u0A38", "\u0A39", "\u0A3A", "\u0A3B", "\u0931", "\u0A3C", "\u0A3D", "\u0934",
        "\u0A3E", "\u0A3F", "\u0A40", "\u0A41", "\u0A42",
    ];

    /// <summary>
    /// One figure per consonant, in the order of _consonantList; rows 27 and 28, U+0930 and U+0931,
    /// have no length.
    /// </summary>
    private static readonly float[] _consonantLength =
    [
        1.2f, 1.2f, 0.8f, 0.8f, 0.9f, 0.9f, 1.1f, 1.0f, 1.1f, 1.0f,
        0.7f, 0.9f, 0.6f, 0.8f, 1.1f, 0.8f, 0.9f, 0.7f, 0.9f, 0.7f,
        0.7f, 0.7f, 1.3f, 0.8f, 0.9f, 0.8f, 0.8f, 0.0f, 0.0f, 1.0f,
        1.2f, 1.2f, 0.7f, 1.0f, 0.7f, 1.0f, 0.7f,
    ];

    /// <summary>
    /// In the same order as _consonantLength; rows 27 and 28 are 0.1 here, not 0.
    /// </summary>
    private static readonly float[] _iMatraLengthCoefficient =
    [
        0.3f, 1.0f, 0.5f, 0.4f, 0.3f, 0.7f, 0.7f, 0.8f, 0.9f, 0.7f,
        0.3f, 0.2f, 0.3f, 0.4f, 0.8f, 0.4f, 0.5f, 0.3f, 0.5f, 0.4f,
        0.4f, 0.3f, 0.3f, 0.4f, 0.6f, 0.4f, 0.4f, 0.1f, 0.1f, 0.8f,
        0.7f, 0.7f, 0.4f, 0.7f, 0.4f, 0.8f, 0.3f,
    ];

    // The six columns in table order (kept after them: static fields start in the order they are written).
    private static readonly string[][] ConsonantColumns =
    [
        _consonantList, _halfConsonants, _premutatedSideBottomRafar,
        _nuktaConsonants, _nuktaHalfConsonants, _nuktaSideBottom,
    ];

    // Akhands: the first entry of each table is "क्ष", the second "ज्ञ".
    private static readonly string[] _akhands = ["\u09AF", "\u09B0"];
    /// <summary>
    /// Class 'a', as for the nukta halves below; MoveIMatra treats it as 'p', so the short i moves
    /// in front of it too.
    /// </summary>
    private static readonly string[] _halfAkhands = ["\u09AD", "\u09AE"];
    /// <summary>
    /// Class 'k', like the side-bottom consonants, so MoveIMatra takes the short i past this one
    /// character only.
    /// </summary>
    private static readonly string[] _sideBottomAkhands = ["\u09A7", "\u09A8"];
    private static readonly string[] _nuktaAkhands = ["\u09A9", "\u09AA"];
    private static readonly string[] _nuktaHalfAkhands = ["\u09AB", "\u09AC"];
    private static readonly string[] _nuktaBottomAkhands = ["\u09A5", "\u09A6"];
    private static readonly float[] _akhandIMatraLengthCoefficient = [0.8f, 0.8f];

    private const string _additionalConsonants = "\u0958\u0959\u095A\u095B\u095C\u095D\u095E\u095F";
    /// <summary>
    /// Entry i spells out character i of _additionalConsonants: U+0958 is U+0915 followed by the
    /// nukta U+093C.
    /// </summary>
    private static readonly string[] _nuktaConsonantsForDecomposition =
    [
        "\u0915\u093C", "\u0916\u093C", "\u0917\u093C", "\u091C\u093C",
        "\u0921\u093C", "\u0922\u093C", "\u092B\u093C", "\u092F\u093C",
    ];

    /// <summary>
    /// These get class 'd', which isn't part of a cluster; the short i is left out because it has a
    /// class of its own, 'f'.
    /// </summary>
    private const string _dependentVowels = "\u0940\u093E\u094B\u094A\u0949\u094C";

    // First level of the top signs: first sign, second sign, the combined glyph.
    private const string _rawTopSymbols = "\u09B1\u09B1\u09B1\u09B1\u09B1\u09B1\u09B1\u0947\u0948\u094B\u094C\u0940\u0947\u0948\u094B\u094C\u0940\u0949";
    /// <summary>
    /// Read by position with the strings before and after it, so the three must stay equally long
    /// (18): position 7 joins U+0947 and U+0902 into U+0A80.
    /// </summary>
    private const string _rawTopSymbolsSecond = "\u0902\u0901\u0947\u0948\u094B\u094C\u0940\u0902\u0902\u0902\u0902\u0902\u0901\u0901\u0901\u0901\u0901\u0902";
    private const string _combinedTopSymbols = "\u0A70\u0A76\u0A71\u0A72\u0A73\u0A74\u0A75\u0A80\u0A81\u0A82\u0A83\u0A84\u0A85\u0A86\u0A87\u0A88\u0A89\u0A8A";

    // Second level: a first-level glyph with anusvara or candrabindu.
    private const string _rawCombinedTopSymbols = "\u0A71\u0A72\u0A73\u0A74\u0A75\u0A71\u0A72\u0A73\u0A74\u0A75";
    /// <summary>
    /// Example over both levels: U+09B1 U+0947 U+0902 first becomes U+0A71 U+0902, and position 0
    /// here turns that into U+0A90.
    /// </summary>
    private const string _secondIterationTopSymbols = "\u0902\u0902\u0902\u0902\u0902\u0901\u0901\u0901\u0901\u0901";
    private const string _twiceCombinedTopSymbols = "\u0A90\u0A91\u0A92\u0A93\u0A94\u0A95\u0A96\u0A97\u0A98\u0A99";

    /// <summary>The short i drawn over a cluster of width 0.1 ... 2.3: U+0A50 for 0.1 up to U+0A66 for 2.3.</summary>
    private const char _firstIMatraWidthGlyph = '\u0A50';
    /// <summary>
    /// Also the upper clamp in CheckMatraLength and the end of the range in IsIMatraWidthGlyph, so
    /// the font needs this many glyphs in a row.
    /// </summary>
    private const int _iMatraWidthCount = 23;
}
