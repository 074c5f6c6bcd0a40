/*
 * Starts the whole game without a window and checks what a player would meet: the first scene, the
 * start language, the label texts and the recovery from damaged files. A test first puts files
 * into the fixture's data folder if it needs them, then calls Boot, then runs frames until the
 * wanted scene is up, because start-up is when stored data is read. Results are read from the
 * scene's labels, the log and the services of the running app. Two tests leave the app out and
 * hold the shipped texts against the font files instead.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Platform;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Resources;
using LittleCity.Framework.Data;
using LittleCity.Framework.Extensions;
using LittleCity.Framework.Files;
using LittleCity.Framework.Saves;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Saves;
using LittleCity.Localization;
using LittleCity.Services.Debug;
using Newtonsoft.Json.Linq;

namespace LittleCity.Game.Tests;

public sealed class LittleCityAppTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case has its own
    /// fixture and Dispose ends it.
    /// </summary>
    private readonly AppFixture _app = new();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Tests write here before Boot; a file written later would miss the start-up read they are
    /// about.
    /// </summary>
    private string PrefsPath => Path.Combine(_app.DataRoot, PreferencesStore.DefaultFileName);

    /// <summary>
    /// Looked up again at each use and not held in a field, since the app has to be booted before
    /// there is anything to resolve.
    /// </summary>
    private ILocalizationController Localization => _app.App.Resolve<ILocalizationController>()!;

    /// <summary>The texts of the labels of the current scene that show <paramref name="key"/>.</summary>
    private IEnumerable<string> TextsOf(string key) =>
        _app.Runtime.FindAll<SceneTitleLabel>().Where(t => t.Key == key).Select(t => t.GetComponent<Label>()!.Text);

    [Fact]
    public void The_app_opens_with_the_logo_and_moves_on_to_the_main_menu()
    {
        _app.Boot();
        Assert.Equal(nameof(LevelId.Logo), _app.SceneName);

        _app.RunUntilScene(nameof(LevelId.MainMenu));

        Assert.All(TextsOf("MainMenu.Title"), t => Assert.Equal("Little City Builders", t));
        // Covers the whole log from boot to menu. Entries below Error are allowed, and the faults
        // found become the failure message.
        Assert.True(_app.Log.Entries.All(e => e.Level < LogLevel.Error), _app.Faults(LogLevel.Error));
    }

    /// <summary>
    /// Enum parsing in .NET would by itself accept "2" as a number and "Logo, MainMenu" as a
    /// combined value, so these must be refused along with a name that is simply undeclared. "logo"
    /// differs from a declared name only in case.
    /// </summary>
    [Theory]
    [InlineData("NoSuchScene")]
    [InlineData("2")]
    [InlineData("Logo, MainMenu")]
    [InlineData("logo")]
    public void An_unknown_scene_name_is_logged_and_the_app_opens_with_the_logo(string scene)
    {
        _app.Boot(scene);

        Assert.Equal(nameof(LevelId.Logo), _app.SceneName);
        // Exactly one matching entry is required, so a second report of the same name would fail
        // as well.
        Assert.Single(_app.Log.Entries, e => e.Level == LogLevel.Error && e.Message.StartsWith($"Unknown scene '{scene}'", StringComparison.Ordinal));
        // The fallback has to be a working start and not a dead end: the logo still leads on to
        // the menu.
        _app.RunUntilScene(nameof(LevelId.MainMenu));
    }

    [Theory]
    [InlineData("Logo", true)]
    [InlineData("_010_CityMap", true)]
    [InlineData("2", false)]
    [InlineData("Logo, MainMenu", false)]
    [InlineData("mainmenu", false)]
    [InlineData("_020_Nothing", false)]
    [InlineData("", false)]
    public void Only_declared_level_names_read_as_levels(string name, bool known)
    {
        // An accepted name must come back unchanged from ToString, which rules out numbers and
        // lists. A refused one, the empty name included, must leave Logo in the out value.
        Assert.Equal(known, LevelIds.TryParse(name, out var level));
        if (known) Assert.Equal(name, level.ToString());
        else Assert.Equal(LevelId.Logo, level);
    }

    /// <summary>
    /// Three kinds of damage: an object cut off in the middle, nothing but blanks, and valid JSON
    /// that is an array where an object is needed.
    /// </summary>
    [Theory]
    [InlineData("{\"SAVED_LANGUAGE_CODE\": \"de\", ")]
    [InlineData("   ")]
    [InlineData("[1, 2, 3]")]
    public void A_corrupt_preferences_file_is_logged_and_kept_aside_and_the_app_starts_on_defaults(string content)
    {
        File.WriteAllText(PrefsPath, content);

        _app.Boot(lang: "fr_FR.UTF-8");
        _app.RunUntilScene(nameof(LevelId.MainMenu));

        Assert.Contains(_app.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("is corrupt", StringComparison.Ordinal));
        // The damaged text must survive unchanged under the suffixed name, so that starting on
        // defaults doesn't destroy it.
        Assert.Equal(content, File.ReadAllText(PrefsPath + PreferencesStore.CorruptSuffix));
        // The cut-off case names "de" while the system language is French, so "fr" shows that
        // nothing was taken from the damaged file.
        Assert.Equal("fr", Localization.CurrentLanguageCode);
    }

    [Fact]
    public void Stored_values_of_the_wrong_kind_or_unknown_codes_fall_back_to_their_defaults()
    {
        // The file itself is valid JSON here, so it is the single values that must be refused: a
        // language code shaped like a path, a word where the manual flag belongs, and broken JSON
        // inside a string.
        File.WriteAllText(PrefsPath, new JObject
        {
            [LocalizationConsts.SavedLanguageCodePrefs] = "../../xx",
            [LocalizationConsts.SavedLanguageIsManualPrefs] = "yes",
            [DebugService.TagsPrefsName] = "{broken",
        }.ToString());

        _app.Boot(lang: "de_DE.UTF-8");
        _app.RunUntilScene(nameof(LevelId.MainMenu));

        // The stored code is unusable, so the choice falls to the system language, de_DE giving
        // "de".
        Assert.Equal("de", Localization.CurrentLanguageCode);
        Assert.All(TextsOf("MainMenu.Play"), t => Assert.Equal(Localization.GetText("MainMenu.Play"), t));
    }

    /// <summary>
    /// Only the empty file has keptAside false: there is no content worth keeping.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("not base64 at all!", true)]
    [InlineData("eyJicm9rZW4iOg==", true)]
    public void A_corrupt_or_empty_save_file_is_replaced_by_a_fresh_one_and_start_up_goes_on(string content, bool keptAside)
    {
        var cache = Path.Combine(_app.DataRoot, FileManager.CacheFolderName);
        // The save is planted before the first boot, so the test makes the folder itself;
        // CreateDirectory does nothing if it already exists.
        Directory.CreateDirectory(cache);
        var save = Path.Combine(cache, SavesService.SaveFileName);
        File.WriteAllText(save, content);

        _app.Boot();
        _app.RunUntilScene(nameof(LevelId.MainMenu));

        // One flag drives both checks: unreadable content is copied aside and logged as an error,
        // while an empty file causes neither.
        Assert.Equal(keptAside, File.Exists(Path.Combine(cache, SavesService.UnreadableSaveFileName)));
        Assert.Equal(keptAside, _app.Log.Entries.Any(e => e.Level == LogLevel.Error && e.Message.StartsWith("Saves:", StringComparison.Ordinal)));
        // Loading through the app's own file manager proves that the replacement on disk can be
        // read back.
        Assert.NotNull(_app.App.Resolve<FileManager>()!.Load<SavesData>(SavesService.SaveFileName));
    }

    [Fact]
    public void A_missing_text_key_shows_an_empty_text_with_a_red_debug_line()
    {
        _app.Boot(nameof(LevelId.MainMenu));
        var title = _app.Runtime.FindAll<SceneTitleLabel>().First();

        title.Key = "No.Such.Key";
        // Refresh makes the label look up the new key at once, without waiting for a language
        // change or a new scene.
        title.Refresh();

        Assert.Equal("", title.GetComponent<Label>()!.Text);
        var debug = _app.App.Resolve<DebugService>()!;
        // Single also demands that the common tag is listed exactly once.
        Assert.Contains(debug.GetTags().Single(t => t.Tag == DebugTags.CommonTag).Messages,
            m => m.Message == "Missing text with key: No.Such.Key" && m.Color == LogColor.Red);
    }

    [Fact]
    public void A_language_picked_by_hand_survives_a_restart_under_another_system_language()
    {
        _app.Boot(nameof(LevelId.MainMenu), lang: "en_US.UTF-8");
        _app.Host.Step();
        // The manual mark is what the second run depends on: without it, the system language of
        // that run could decide.
        Localization.LocalizationChange("ja", isManual: true);
        _app.Host.Step();
        Assert.All(TextsOf("MainMenu.Title"), t => Assert.Equal("ちびっこ まちづくり", t));

        // German differs both from the picked Japanese and from the first run's English, so "ja"
        // can only come from the stored choice. The second app is disposed when the method ends,
        // before the class disposes the first.
        using var next = _app.NextRun().Boot(nameof(LevelId.MainMenu), lang: "de_DE.UTF-8");
        next.Host.Step();

        Assert.Equal("ja", next.App.Resolve<ILocalizationController>()!.CurrentLanguageCode);
    }

    /// <summary>
    /// In order: a plain option beats LANG; no option leaves the choice to LANG; a region is
    /// dropped, ko_KR giving "ko"; and an unusable option ends in English, not in LANG's Spanish.
    /// </summary>
    [Theory]
    [InlineData("ja", "de_DE.UTF-8", "ja")]
    [InlineData(null, "de_DE.UTF-8", "de")]
    [InlineData("ko_KR", "de_DE.UTF-8", "ko")]
    [InlineData("../etc", "es_ES.UTF-8", "en")]
    public void The_locale_option_wins_over_LANG_and_picks_the_start_language(string? option, string lang, string expected)
    {
        // The lambda takes the place of the environment and answers for LANG alone, so the
        // settings of the machine running the test have no influence.
        var locale = DesktopSystemLocale.FromOption(option, name => name == "LANG" ? lang : null);

        _app.Boot(nameof(LevelId.MainMenu), locale: locale);
        _app.Host.Step();

        Assert.Equal(expected, Localization.CurrentLanguageCode);
        Assert.All(TextsOf("MainMenu.Title"), t => Assert.Equal(Localization.GetText("MainMenu.Title"), t));
    }

    [Fact]
    public void Every_character_of_every_shipped_text_has_a_glyph_in_the_font_chain()
    {
        var host = new HeadlessHost(options: HeadlessHost.DefaultOptions(Tests.Localization.LanguageFixture.ShippedRoot, graphicScale: 1));
        var log = host.Runtime.Log;
        var resources = host.Services.Resources;
        var render = host.Services.Render;
        var fonts = render.LoadFonts("test", resources.Root, LittleCityApp.FontFiles.Select(f => Path.Combine("Fonts", f)).ToArray())!;
        // A font that failed to load would otherwise show up only as a long list of missing
        // characters.
        Assert.Equal(LittleCityApp.FontFiles.Length, fonts.Fonts.Count);

        // A set, so a character used in many texts of one file is reported once, and sorted, so
        // the report keeps a stable order.
        var missing = new SortedSet<string>();
        // Runes are whole code points, so a character outside the basic plane is looked up once
        // and not as two surrogate halves. Spaces and control characters such as line breaks need
        // no glyph and are skipped; the rest count as missing only if no font of the chain has
        // them.
        foreach (var file in resources.List(LocalizationConsts.TextLocalizationFolder, "*.json"))
        foreach (var text in JObject.Parse(resources.LoadText(file)!)["TextValues"]!.Children<JProperty>().Select(p => (string)p.Value!))
        foreach (var rune in text.EnumerateRunes())
            if (rune.Value > ' ' && fonts.Fonts.All(f => !f.HasGlyph(rune.Value)))
                missing.Add($"{Path.GetFileName(file)}: U+{rune.Value:X4} {rune}");

        Assert.True(missing.Count == 0, "No glyph (run tools/cjk-font/make-subset.sh): " + string.Join(", ", missing));
    }

    [Fact]
    public void In_Arabic_the_titles_show_joined_letter_forms_drawn_right_to_left()
    {
        _app.Boot(nameof(LevelId.MainMenu), lang: "ar_EG.UTF-8");
        _app.Host.Step();

        var titles = _app.Runtime.FindAll<SceneTitleLabel>().Where(t => t.Key == "MainMenu.Title").Select(t => t.GetComponent<Label>()!).ToList();
        // Assert.All passes on an empty list, so the two checks below mean something only if a
        // title was found.
        Assert.NotEmpty(titles);
        // The label holds the letters already joined, while the direction is carried apart from
        // the text by RightToLeft.
        Assert.All(titles, l => Assert.Equal("\uFE91\uFEE8\uFE8E\uFE93 \uFE8D\uFEDF\uFEE4\uFEAA\uFEF3\uFEE8\uFE94 \uFE8D\uFEDF\uFEBC\uFED0\uFE8E\uFEAD", l.Text));
        Assert.All(titles, l => Assert.True(l.RightToLeft));
    }

    /// <summary>
    /// FixArabicString puts joined letter forms in place of the letters in the language file. Those
    /// are other code points, which the test of the raw shipped texts doesn't see.
    /// </summary>
    [Fact]
    public void Every_character_of_the_fixed_Arabic_texts_has_a_glyph_in_the_font_chain()
    {
        var host = new HeadlessHost(options: HeadlessHost.DefaultOptions(Tests.Localization.LanguageFixture.ShippedRoot, graphicScale: 1));
        var log = host.Runtime.Log;
        var resources = host.Services.Resources;
        var render = host.Services.Render;
        var fonts = render.LoadFonts("test", resources.Root, LittleCityApp.FontFiles.Select(f => Path.Combine("Fonts", f)).ToArray())!;

        var file = LocalizationUtils.GetLanguageFileResourcesPath("ar");
        var missing = new SortedSet<string>();
        foreach (var text in JObject.Parse(resources.LoadText(file)!)["TextValues"]!.Children<JProperty>().Select(p => (string)p.Value!))
        foreach (var rune in text.FixArabicString().EnumerateRunes())
            if (rune.Value > ' ' && fonts.Fonts.All(f => !f.HasGlyph(rune.Value)))
                missing.Add($"U+{rune.Value:X4}");

        Assert.True(missing.Count == 0, "No glyph: " + string.Join(", ", missing));
    }
}
