using LittleCity.Common.Utils.Censure;

namespace LittleCity.Game.Tests.Framework.Censure;

public sealed class CensorTests
{
    [Theory]
    // A stem at the start, in any case.
    [InlineData("хуй", true)]
    [InlineData("ПИЗДА", true)]
    [InlineData("Блядь", true)]
    // Latin letters and digits that look like Cyrillic ones, and blanks between the letters.
    [InlineData("xyй", true)]
    [InlineData("6ля", true)]
    [InlineData("п и з д е ц", true)]
    [InlineData("ж0па", true)]
    // After a prefix; prefixes in з or с follow the next letter.
    [InlineData("нахуй", true)]
    [InlineData("заебал", true)]
    [InlineData("распиздяй", true)]
    [InlineData("отсосать", false)]
    // Only the start of the text counts.
    [InlineData("ну и хуй", false)]
    [InlineData("привет", false)]
    // Ordinary words that share letters with a stem.
    [InlineData("мудрый", false)]
    [InlineData("ебонит", false)]
    [InlineData("небо", false)]
    [InlineData("Херсон", false)]
    [InlineData("", false)]
    public void Tells_an_obscene_start_of_a_text(string text, bool expected) =>
        Assert.Equal(expected, Censor.ContainsObsceneLanguage(text));

    [Fact]
    public void The_dictionary_holds_37_prefixes_and_17_words_of_letter_classes()
    {
        Assert.Equal(37, CensorDictionary.Pretex.Count);
        Assert.Equal(17, CensorDictionary.Badwords.Count);
        Assert.Equal("[пpn] ?[иiu] ?[зz3] ?[дdg]", CensorDictionary.Badwords[1]);
        Assert.StartsWith("[бb6] ?[еeё] ?[зz3](?!", CensorDictionary.Pretex[0]);
    }
}
