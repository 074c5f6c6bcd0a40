/*
 * Checks the language popup in a booted main menu: its tiles, the switch of language, closing, and
 * the show animation, plus the name label on its own. Most tests begin with Open, which boots the
 * app, journals close events and shows the popup, by default waiting long enough for the animation
 * to end. Expected names and codes are read straight from the shipped JSON files, so they do not
 * depend on the localization service under test. Time moves only when a test advances the host,
 * which lets the animation be examined at chosen moments.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.BackKey;
using LittleCity.Framework.Data;
using LittleCity.Framework.Extensions;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Popups.Language;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Tests.Localization;
using LittleCity.Localization;
using Newtonsoft.Json.Linq;

namespace LittleCity.Game.Tests.Framework.Popups.Language;

public sealed class PopupLanguageTests : IDisposable
{
    private readonly AppFixture _app = new();
    private readonly List<string> _journal = new();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Looked up on each access because the app is booted inside the tests, after this class is
    /// constructed.
    /// </summary>
    private PopupManager Manager => _app.App.Resolve<PopupManager>()!;

    private ILocalizationController Localization => _app.App.Resolve<ILocalizationController>()!;

    [Fact]
    public void Every_shipped_language_has_a_tile_with_its_own_name_and_only_the_current_one_looks_active()
    {
        var popup = Open();

        var settings = JObject.Parse(Shipped(LocalizationConsts.LanguagesSettingsFile));
        // Compares sequences, so the tiles must also follow the order of the settings file.
        Assert.Equal(settings["SupportedLanguages"]!.Select(c => (string)c!), Buttons(popup).Select(b => b.LocalizationCode));
        foreach (var button in Buttons(popup))
        {
            var file = JObject.Parse(Shipped(LocalizationUtils.GetLanguageFileResourcesPath(button.LocalizationCode)));
            var name = button.SceneObject.GetComponentInChildren<LanguageNameLabel>()!;
            // The name comes from the language's own file, so a tile reads the same whatever
            // language is current.
            var own = (string)file["TextValues"]![LanguageNameLabel.NameKey]!;
            // Right-to-left names are expected in the form FixArabicString gives, not as the raw
            // text of the file.
            Assert.Equal(LocalizationUtils.IsRightToLeft(button.LocalizationCode) ? own.FixArabicString() : own, name.GetComponent<Label>()!.Text);
            Assert.Equal(LocalizationUtils.IsRightToLeft(button.LocalizationCode), name.GetComponent<Label>()!.RightToLeft);
            Assert.True(name.GetComponent<Label>()!.RenderedWidth <= 1.71f, button.LocalizationCode);
            Assert.Equal(button.LocalizationCode == "en", button.IsActiveLook);
        }
        Assert.True(_app.Log.Entries.All(e => e.Level < LogLevel.Warning), _app.Faults());
    }

    [Fact]
    public void Choosing_a_language_switches_the_service_by_hand_and_the_texts_then_the_close_button_closes_the_popup()
    {
        var popup = Open();
        // The title is the label just before the tile labels, which are expected last, one per
        // tile. With 11 labels and 10 tiles the index is 11 - 10 - 1 = 0. Adding labels after the
        // title or to the tiles breaks this lookup.
        var title = popup.Labels[popup.Labels.Count - Buttons(popup).Count - 1];
        Assert.Equal("Language", title.Text);

        _app.Click(Tile(popup, "de"));

        Assert.Equal("de", Localization.CurrentLanguageCode);
        // The choice is stored as well as applied: a flag of 1 marks it as made by hand, next to
        // the saved code.
        Assert.Equal(1, _app.Services.Preferences.GetInt(LocalizationConsts.SavedLanguageIsManualPrefs));
        Assert.Equal("de", _app.Services.Preferences.GetString(LocalizationConsts.SavedLanguageCodePrefs));
        Assert.Equal(Localization.GetText(PopupLanguageTemplate.TitleKey), title.Text);
        Assert.NotEqual("Language", title.Text);
        Assert.Equal(["de"], Buttons(popup).Where(b => b.IsActiveLook).Select(b => b.LocalizationCode));
        // Choosing a language leaves the popup open; only the close button below ends it.
        Assert.Same(popup, Manager.Popups.Single());

        _app.Click(popup.SceneObject.DepthFirst().Single(o => o.Name == "CloseButton").GetComponent<UiItem>()!);
        _app.Host.Advance(0.1);
        Assert.Empty(_journal);
        _app.Host.Advance(0.15);
        Assert.Equal(["close Language"], _journal);
        Assert.True(popup.IsDestroyed);
    }

    [Fact]
    public void Choosing_the_current_language_changes_nothing_and_the_back_key_closes_the_popup()
    {
        var popup = Open();
        var changes = 0;
        // Subscribed after Open, so changes made during boot are not counted.
        Localization.OnLocalizationChange += _ => changes++;

        _app.Click(Tile(popup, "en"));

        Assert.Equal(0, changes);
        // Tapping the current language must not mark it as chosen by hand either.
        Assert.Equal(0, _app.Services.Preferences.GetInt(LocalizationConsts.SavedLanguageIsManualPrefs));
        _app.Scene.Initializables.OfType<BackButtonController>().Single().OnBackButtonPressed();
        _app.Host.Advance(0.25);
        Assert.Equal(["close Language"], _journal);
    }

    [Fact]
    public void A_tile_disabled_during_a_change_catches_up_when_enabled_again()
    {
        var popup = Open();
        var french = Buttons(popup).Single(b => b.LocalizationCode == "fr");
        // While inactive the tile does not follow the change, so it must read the current language
        // again when it is enabled.
        french.SceneObject.SetActive(false);

        Localization.LocalizationChange("fr", true);
        Assert.False(french.IsActiveLook);
        french.SceneObject.SetActive(true);

        Assert.True(french.IsActiveLook);
        Assert.True(french.ActiveStateObjects.Single().ActiveSelf);
        Assert.False(french.InativeStateObjects.Single().ActiveSelf);
        // The English tile stayed enabled and must have dropped its active look during the change.
        Assert.Equal(["fr"], Buttons(popup).Where(b => b.IsActiveLook).Select(b => b.LocalizationCode));
    }

    [Fact]
    public void The_show_fades_the_backdrop_in_first_then_grows_the_panel_and_a_reveal_replays_it_from_nothing()
    {
        // With no wait, the popup is seen in the state the show starts from, before any animation
        // time has passed.
        var popup = Open(wait: 0);
        var backdrop = popup.MainBG.Single();
        var panel = popup.Elems.Single();
        Assert.Equal(0, backdrop.Color.W, 3);
        Assert.Equal(0, panel.LocalScale.X, 3);
        Assert.All(popup.Labels, l => Assert.Equal(0, l.Alpha, 3));

        // At 0.21 s the backdrop has reached its final alpha while the panel has hardly begun to
        // grow.
        _app.Host.Advance(0.21);
        Assert.Equal(PopupLanguageTemplate.BackdropAlpha, backdrop.Color.W, 2);
        Assert.True(panel.LocalScale.X < 0.2f, $"panel at {panel.LocalScale.X}");
        _app.Host.Advance(0.1);
        Assert.InRange(panel.LocalScale.X, 0.3f, 0.8f);
        // At 0.31 s the panel is part-way, and the label alpha must match its scale to two
        // decimals.
        Assert.Equal(panel.LocalScale.X, popup.Labels[0].Alpha, 2);
        // This brings the total to 0.46 s, when the panel and all labels must be complete.
        _app.Host.Advance(0.15);
        Assert.Equal(1, panel.LocalScale.X, 3);
        Assert.Equal(1, panel.LocalScale.Z, 3);
        Assert.All(popup.Labels, l => Assert.Equal(1, l.Alpha, 3));

        // A popup over it hides it; when that one closes, the language popup shows again from nothing.
        Manager.ShowPopup(PopupId.ExitConfirm, null, new Action(() => { }));
        _app.Host.Advance(0.5);
        Assert.False(popup.SceneObject.ActiveSelf);
        Manager.ClosePopup(null);
        // Long enough for the upper popup to go and this one to be active again, yet short enough
        // to catch its backdrop below 0.2 and its panel still at zero.
        _app.Host.Advance(0.25);
        Assert.True(popup.SceneObject.ActiveSelf);
        Assert.True(backdrop.Color.W < 0.2f, $"backdrop at {backdrop.Color.W}");
        Assert.Equal(0, panel.LocalScale.X, 3);
        _app.Host.Advance(0.45);
        Assert.Equal(1, panel.LocalScale.X, 3);
        Assert.Equal(PopupLanguageTemplate.BackdropAlpha, backdrop.Color.W, 2);
    }

    [Theory]
    [InlineData("xx")]
    [InlineData("../Settings/LanguagesSettings")]
    [InlineData("")]
    public void A_language_whose_name_cannot_be_read_shows_its_code_and_warns(string code)
    {
        _app.Boot(nameof(LevelId.MainMenu));
        // Built detached so that the language code and the injected services are in place before
        // the object joins the scene. The text is checked right after AddRoot, with no frame in
        // between.
        var obj = _app.Runtime.CreateDetached("Name");
        var label = obj.AddComponent(new Label());
        var name = obj.AddComponent(new LanguageNameLabel { LanguageCode = code });
        _app.App.Inject(name);
        _app.Runtime.Scenes.Current!.AddRoot(obj);

        // The fallback is the code in capitals, so "xx" shows as "XX".
        Assert.Equal(code.ToUpperInvariant(), label.Text);
        Assert.Contains(_app.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.StartsWith($"Language name of '{code}'", StringComparison.Ordinal));
    }

    /// <summary>
    /// Boot has to come first, since Manager is resolved from the booted app. A wait of 0 skips the
    /// advance altogether and leaves the show at its start.
    /// </summary>
    private PopupLanguage Open(double wait = 0.5)
    {
        _app.Boot(nameof(LevelId.MainMenu));
        _app.Host.Step();
        Manager.OnPopupClose += id => _journal.Add($"close {id}");
        Manager.ShowPopup(PopupId.Language);
        if (wait > 0) _app.Host.Advance(wait);
        Assert.True(Manager.IsAnyPopupsOpened, _app.Faults());
        return Assert.IsType<PopupLanguage>(Manager.Popups[^1]);
    }

    private static IReadOnlyList<LocalizationChangerButton> Buttons(PopupLanguage popup) =>
        popup.SceneObject.GetComponentsInChildren<LocalizationChangerButton>().ToList();

    /// <summary>
    /// Finds the tile by its code, not its position, so reordering the languages does not affect
    /// the tests that tap one.
    /// </summary>
    private static UiItem Tile(PopupLanguage popup, string code) =>
        Buttons(popup).Single(b => b.LocalizationCode == code).GetComponent<UiItem>()!;

    private static string Shipped(string path) => File.ReadAllText(Path.Combine(LanguageFixture.ShippedRoot, path));
}
