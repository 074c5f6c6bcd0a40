/*
 * Boots the main menu under a Hebrew system locale and reads its title labels, then checks the
 * language rule for right-to-left text by itself.
 */
using LittleCity.Engine.Rendering;
using LittleCity.Framework.Scenes;
using LittleCity.Localization;

namespace LittleCity.Game.Tests.Localization;

/// <summary>Hebrew is drawn right to left, its letters as they are written (Hebrew does not join).</summary>
public sealed class HebrewLabelTests : IDisposable
{
    private readonly AppFixture _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Main_menu_titles_in_Hebrew_keep_their_letters_and_run_right_to_left()
    {
        _app.Boot(nameof(LevelId.MainMenu), lang: "he_IL.UTF-8");
        _app.Host.Step();

        var localization = _app.App.Resolve<ILocalizationController>()!;
        Assert.Equal("he", localization.CurrentLanguageCode);
        // Hebrew must not count as Arabic, which has its letters reshaped, yet its labels must
        // still run right to left. The two questions have separate answers.
        Assert.False(localization.IsArabic);
        var titles = _app.Runtime.FindAll<SceneTitleLabel>().Where(t => t.Key == "MainMenu.Title").Select(t => t.GetComponent<Label>()!).ToList();
        // Assert.All passes on an empty list, so without this check a menu with no titles would
        // pass.
        Assert.NotEmpty(titles);
        Assert.All(titles, l => Assert.Equal("בוני העיר הקטנה", l.Text));
        Assert.All(titles, l => Assert.True(l.RightToLeft));
    }

    /// <summary>
    /// A code with a region, such as "fa-IR", is recognised too, and null counts as left to right.
    /// </summary>
    [Theory]
    [InlineData("he", true)]
    [InlineData("ar", true)]
    [InlineData("fa-IR", true)]
    [InlineData("en", false)]
    [InlineData(null, false)]
    public void Right_to_left_languages_are_the_Arabic_ones_and_Hebrew(string? code, bool expected) =>
        Assert.Equal(expected, LocalizationUtils.IsRightToLeft(code));
}
