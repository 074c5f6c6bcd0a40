using LittleCity.Framework.Extensions;
using LittleCity.Localization;

namespace LittleCity.Game.Tests.Localization;

/// <summary>
/// Arabic fixing: the expected strings are the Unicode presentation forms in logical order (the label draws them
/// right to left), picked letter by letter from the joining rules.
/// </summary>
public sealed class ArabicTextFixingTests
{
    [Theory]
    // bina'a: initial beh, medial noon, final alef, isolated teh marbuta (alef never joins forward).
    [InlineData("بناة", "\uFE91\uFEE8\uFE8E\uFE93")]
    // The game's title: the lam after alef starts a new join.
    [InlineData("بناة المدينة الصغار", "\uFE91\uFEE8\uFE8E\uFE93 \uFE8D\uFEDF\uFEE4\uFEAA\uFEF3\uFEE8\uFE94 \uFE8D\uFEDF\uFEBC\uFED0\uFE8E\uFEAD")]
    [InlineData("العربية", "\uFE8D\uFEDF\uFECC\uFEAE\uFE91\uFEF4\uFE94")]
    [InlineData("العب", "\uFE8D\uFEDF\uFECC\uFE90")]
    [InlineData("ب", "\uFE8F")]
    [InlineData("هه", "\uFEEB\uFEEA")]
    // Lam-alef ligatures: isolated, and final after a joining letter; the letter after the ligature starts anew.
    [InlineData("لا", "\uFEFB")]
    [InlineData("سلام", "\uFEB3\uFEFC\uFEE1")]
    [InlineData("إغلاق", "\uFE87\uFECF\uFEFC\uFED5")]
    [InlineData("لأن", "\uFEF7\uFEE5")]
    [InlineData("آلآت", "\uFE81\uFEF5\uFE95")]
    // Hamza on its own never joins; a waw is right-joining.
    [InlineData("ماء", "\uFEE3\uFE8E\uFE80")]
    [InlineData("ضوء", "\uFEBF\uFEEE\uFE80")]
    // Harakat are dropped and do not break the join (fathatan after noon, kasratan after reh, fatha inside lam-alef).
    [InlineData("حسنًا", "\uFEA3\uFEB4\uFEE8\uFE8E")]
    [InlineData("جارٍ", "\uFE9F\uFE8E\uFEAD")]
    [InlineData("لَا", "\uFEFB")]
    // Tatweel joins on both sides; Persian letters from Forms-A.
    [InlineData("بـ", "\uFE91\u0640")]
    [InlineData("کتاب", "\uFB90\uFE98\uFE8E\uFE8F")]
    [InlineData("گل", "\uFB94\uFEDE")]
    public void Arabic_letters_get_their_joined_forms_in_logical_order(string text, string expected) =>
        Assert.Equal(Codes(expected), Codes(text.FixArabicString()));

    [Theory]
    // A Latin word and a number are turned so that the right-to-left layout shows them readable.
    [InlineData("مرحبا Bob", "\uFEE3\uFEAE\uFEA3\uFE92\uFE8E boB")]
    [InlineData("عمري 12 سنة", "\uFECB\uFEE4\uFEAE\uFEF1 21 \uFEB3\uFEE8\uFE94")]
    // A left-to-right run first in the text ends up on the right: "Level 3" read first, then the Arabic word.
    [InlineData("Level 3 نعم", "3 leveL \uFEE7\uFECC\uFEE2")]
    // Tags keep their names and stay around the text they mark.
    [InlineData("<color=#FF0000>لا</color> نعم", "<color=#FF0000>\uFEFB</color> \uFEE7\uFECC\uFEE2")]
    [InlineData("<b>نعم</b>", "<b>\uFEE7\uFECC\uFEE2</b>")]
    [InlineData("<sprite name=\"star\"> نعم", "<sprite name=\"star\"> \uFEE7\uFECC\uFEE2")]
    // The placeholder stays usable, also with an Arabic comma after it.
    [InlineData("لديك {0} نقطة", "\uFEDF\uFEAA\uFEF3\uFEDA {0} \uFEE7\uFED8\uFEC4\uFE94")]
    [InlineData("{0}، مرحبا", "{0}\u060C \uFEE3\uFEAE\uFEA3\uFE92\uFE8E")]
    // Brackets are mirrored for the right-to-left layout.
    [InlineData("نعم (لا)", "\uFEE7\uFECC\uFEE2 )\uFEFB(")]
    public void Tags_placeholders_numbers_and_Latin_words_keep_their_order(string text, string expected) =>
        Assert.Equal(Codes(expected), Codes(text.FixArabicString()));

    [Fact]
    public void Lines_stay_in_their_order_and_empty_lines_are_dropped()
    {
        Assert.Equal(Codes("\uFEB3\uFEFC\uFEE1\n\uFEE7\uFECC\uFEE2"), Codes("سلام\n\nنعم".FixArabicString()));
        Assert.Equal("A\nB", "A\n\nB".FixArabicString());
    }

    [Theory]
    [InlineData("نعم < لا")]
    [InlineData("نعم <> لا")]
    [InlineData("> نعم <")]
    [InlineData("<")]
    public void Stray_angle_brackets_neither_throw_nor_lose_letters(string text)
    {
        var fixedText = text.FixArabicString();
        Assert.Equal(text.Count(c => c is '<' or '>'), fixedText.Count(c => c is '<' or '>'));
        Assert.Equal(text.Replace("لا", "\uFEFB").Length, fixedText.Length);
    }

    [Theory]
    [InlineData(null, null)]
    [InlineData("", "")]
    [InlineData("abc", "cba")]
    [InlineData("a\U0001F600b", "b\U0001F600a")]
    public void Reversing_keeps_empty_texts_and_surrogate_pairs(string? text, string? expected) =>
        Assert.Equal(expected, text!.ArabicReverseText());

    [Fact]
    public void The_shaper_gives_display_order_and_can_drop_harakat_and_write_eastern_digits()
    {
        Assert.Equal(Codes("\uFE8E\uFEE8\uFEB4\uFEA3"), Codes(ArabicShaper.Shape("حسنًا", keepHarakat: false, useHinduDigits: false)));
        Assert.Equal(Codes("\u0661\u0662 \uFEE2\uFECC\uFEE7"), Codes(ArabicShaper.Shape("نعم 12", false, useHinduDigits: true)));
    }

    private static string Codes(string text) => string.Join(" ", text.Select(c => ((int)c).ToString("X4")));
}
