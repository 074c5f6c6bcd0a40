using LittleCity.Localization;

namespace LittleCity.Game.Tests.Localization;

/// <summary>Unicode Devanagari in, the Hindi font's glyph codes out (written as code points).</summary>
public sealed class HindiConverterTests
{
    private readonly HindiConverter _converter = new();

    private static string Text(string codes) =>
        string.Concat(codes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(c => (char)Convert.ToInt32(c, 16)));

    private static string Codes(string text) => string.Join(' ', text.Select(c => ((int)c).ToString("X4")));

    [Theory]
    // ki: the short i of width 0.3 before ka.
    [InlineData("0915 093F", "0A52 0915")]
    // ski: width 1.3 (half sa 1.0 + ka's 0.3) before half sa and ka.
    [InlineData("0938 094D 0915 093F", "0A5C 09D3 0915")]
    // kshi: the akhand and the short i of width 0.8.
    [InlineData("0915 094D 0937 093F", "0A57 09AF")]
    // rka, rki: the reph goes to the end of its cluster.
    [InlineData("0930 094D 0915", "0915 09B1")]
    [InlineData("0930 094D 0915 093F", "0A52 0915 09B1")]
    // rkem: reph, e and anusvara become one top glyph in two levels.
    [InlineData("0930 094D 0915 0947 0902", "0915 0A90")]
    // jnya and kra.
    [InlineData("091C 094D 091E", "09B0")]
    [InlineData("0915 094D 0930", "09FA")]
    // Half na before da; ii stays after the cluster.
    [InlineData("0939 093F 0928 094D 0926 0940", "0A52 0939 09C6 0926 0940")]
    // A precomposed nukta letter keeps its vowel sign.
    [InlineData("0958 093E", "0958 093E")]
    // e with anusvara combines on the first level.
    [InlineData("0915 0947 0902", "0915 0A80")]
    public void Words_become_the_font_glyph_codes(string input, string expected) =>
        Assert.Equal(expected, Codes(_converter.Convert(Text(input))));

    [Theory]
    [InlineData("abc", "abc")]
    [InlineData("a\u2060b\u200Dc\u200Cd", "abc\u2060d")]
    [InlineData("", "")]
    public void Text_without_Devanagari_passes_but_for_the_joiners(string input, string expected) =>
        Assert.Equal(expected, _converter.Convert(input));

    [Fact]
    public void Blanks_and_empty_lines_survive_around_converted_words()
    {
        var ki = Text("0915 093F");
        Assert.Equal($"{Text("0A52 0915")}   {Text("0A52 0915")}\n\n{Text("0915 09B1")}",
            _converter.Convert($"{ki}   {ki}\n\n{Text("0930 094D 0915")}"));
    }

    [Theory]
    // Sequences the rules do not foresee still give a text.
    [InlineData("093F 093F 094D")]
    [InlineData("0930 094D")]
    [InlineData("09B1 09B1 093F")]
    [InlineData("0915 094D 0937 094D 0915 093C")]
    [InlineData("094D 0930 094D 0930 094D 093F 0902")]
    public void Unforeseen_input_never_throws(string input) => Assert.NotNull(_converter.Convert(Text(input)));

    [Fact]
    public void One_instance_converts_text_after_text_alike()
    {
        var first = _converter.Convert(Text("0930 094D 0915 093F"));
        _converter.Convert(Text("0930 094D 0915 0930 094D 0915"));
        Assert.Equal(first, _converter.Convert(Text("0930 094D 0915 093F")));
    }
}
