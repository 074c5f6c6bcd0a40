/*
 * Exercises the localization controller from start to restart: choosing a language, loading its
 * file, looking up texts, saving the choice and raising the change event. Most tests write a small
 * settings file and language files into a temporary folder, start the service with a chosen system
 * locale, and then read its state, the preferences and the two logs. Missing texts are reported to
 * the debug service, while unusable files are reported to the engine log, so the tests check each
 * place separately. Restart flushes and reopens the preferences, which carry the saved code and
 * the manual flag into the next run.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Localization;
using LittleCity.Services.Debug;

namespace LittleCity.Game.Tests.Localization;

public sealed class LocalizationControllerTests
{
    private static readonly string[] EnDe = ["en", "de"];

    /// <summary>
    /// Common.Empty exists only in the English file. A given german string becomes the text of
    /// de.json unchanged, which lets tests supply nested or broken JSON.
    /// </summary>
    private static LanguageFixture EnglishAndGerman(bool autoDetect = false, string? german = null) =>
        LanguageFixture.WithFiles("en", autoDetect, EnDe,
            ("en", LanguageFixture.LanguageFile("en", ("Common.Yes", "Yes"), ("Common.Empty", ""))),
            ("de", german ?? LanguageFixture.LanguageFile("de", ("Common.Yes", "Ja"))));

    [Fact]
    public void A_language_picked_by_hand_wins_over_the_system_locale_after_a_restart()
    {
        using var fixture = new LanguageFixture();
        Assert.Equal("ru", fixture.Start("ru_RU.UTF-8").CurrentLanguageCode);

        // Without a pick, the saved first detection stays even when the system locale changes.
        Assert.Equal("ru", fixture.Restart("fr_FR").CurrentLanguageCode);

        // Here Start builds another controller on the same open preferences. The pick reaches the
        // next run through the store, because Restart creates a new controller that shares nothing
        // else with this one.
        fixture.Start("ru_RU").LocalizationChange("de", isManual: true);
        var restarted = fixture.Restart("fr_FR.UTF-8");

        Assert.Equal("de", restarted.CurrentLanguageCode);
        Assert.Equal("Spielen", restarted.GetText("MainMenu.Play"));
        Assert.Equal("de", fixture.Prefs.Store.GetString(LocalizationConsts.SavedLanguageCodePrefs));
        Assert.Equal(1, fixture.Prefs.Store.GetInt(LocalizationConsts.SavedLanguageIsManualPrefs));
    }

    [Fact]
    public void With_auto_detection_the_next_start_replaces_a_pick_but_the_manual_flag_stays()
    {
        using var fixture = EnglishAndGerman(autoDetect: true);
        fixture.Start("en_US").LocalizationChange("de", isManual: true);

        var restarted = fixture.Restart("en_US");

        // The device locale beats the saved "de" because auto detection is on; with it off, a
        // saved code would survive the restart.
        Assert.Equal("en", restarted.CurrentLanguageCode);
        Assert.Equal("en", fixture.Prefs.Store.GetString(LocalizationConsts.SavedLanguageCodePrefs));
        Assert.Equal(1, fixture.Prefs.Store.GetInt(LocalizationConsts.SavedLanguageIsManualPrefs));
        // A change with isManual false leaves the flag at 1 and does not clear it.
        restarted.LocalizationChange("de", isManual: false);
        Assert.Equal(1, fixture.Prefs.Store.GetInt(LocalizationConsts.SavedLanguageIsManualPrefs));
    }

    [Fact]
    public void Texts_are_found_by_exact_dotted_key_and_nested_objects_read_as_dotted_keys()
    {
        using var fixture = EnglishAndGerman(german: """
            {"LanguageCode":"de","TextValues":{"Common.Yes":"Ja","MainMenu":{"Play":"Spielen","Deep":{"Key":"tief"}}}}
            """);
        var service = fixture.Start("de_DE");

        Assert.Equal("Ja", service.GetText("Common.Yes"));
        Assert.Equal("Spielen", service.GetText("MainMenu.Play"));
        Assert.Equal("tief", service.GetText("MainMenu.Deep.Key"));
        Assert.True(service.HasText("MainMenu.Play"));
        // Keys are case-sensitive, also for names that come from nested objects.
        Assert.False(service.HasText("mainmenu.play"));
        Assert.Empty(fixture.CommonLines());
    }

    [Fact]
    public void A_missing_key_gives_empty_text_and_two_red_lines_an_empty_value_one()
    {
        using var fixture = EnglishAndGerman();
        var service = fixture.Start("en_US");

        // The lower-case key is not found, which logs the missing line, and the resulting empty
        // text then logs the second one. Common.Empty is found, so it logs only the line about
        // empty text. The expected list fixes this order.
        Assert.Equal("", service.GetText("common.yes"));
        Assert.Equal("", service.GetText("Common.Empty"));
        Assert.Equal(
            [
                ("Missing text with key: common.yes", LogColor.Red),
                ("Empty localized text with key: common.yes, languageCode: en", LogColor.Red),
                ("Empty localized text with key: Common.Empty, languageCode: en", LogColor.Red),
            ],
            fixture.CommonLines());
    }

    [Fact]
    public void Hindi_origin_lookups_take_the_plain_twin_and_log_a_missing_one_under_its_own_key()
    {
        using var fixture = LanguageFixture.WithFiles("en", false, ["en", "hi"],
            ("en", LanguageFixture.LanguageFile("en", ("A", "a"))),
            ("hi", LanguageFixture.LanguageFile("hi", ("A", "glyphs"), ("A.Origin", "अ"), ("B", "glyphs only"))));
        var service = fixture.Start("hi_IN");

        Assert.True(service.IsHindi);
        Assert.Equal("glyphs", service.GetText("A"));
        // In Hindi, origin: true looks up the key with ".Origin" added. B has no such twin, so the
        // result is empty text and not the glyph version stored under B.
        Assert.Equal("अ", service.GetText("A", origin: true));
        Assert.Equal("", service.GetText("B", origin: true));
        Assert.True(service.HasText("B"));
        Assert.False(service.HasText("B.Origin"));
        Assert.Contains(("Missing text with key: B.Origin", LogColor.Red), fixture.CommonLines());

        service.LocalizationChange("en", true);
        // Outside Hindi the origin argument changes nothing: the English file has no A.Origin, yet
        // the plain A is returned.
        Assert.Equal("a", service.GetText("A", origin: true));
    }

    /// <summary>
    /// Null means that no German file is written. The others are text that is not JSON, a root
    /// array, TextValues as a string, a text given as an array, and an object missing its last
    /// brace.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("not json at all")]
    [InlineData("""["LanguageCode","de"]""")]
    [InlineData("""{"LanguageCode":"de","TextValues":"Ja"}""")]
    [InlineData("""{"LanguageCode":"de","TextValues":{"Common.Yes":["Ja"]}}""")]
    [InlineData("""{"LanguageCode":"de","TextValues":{"Common.Yes":"Ja"}""")]
    public void A_missing_or_broken_language_file_falls_back_to_the_default_language(string? german)
    {
        using var fixture = german == null
            ? LanguageFixture.WithFiles("en", false, EnDe, ("en", LanguageFixture.LanguageFile("en", ("Common.Yes", "Yes"))))
            : EnglishAndGerman(german: german);
        var service = fixture.Start("en_US");
        var raised = new List<string>();
        service.OnLocalizationChange += raised.Add;

        service.LocalizationChange("de", isManual: true);

        Assert.Equal("en", service.CurrentLanguageCode);
        Assert.Equal("Yes", service.GetText("Common.Yes"));
        // Subscribers hear one event carrying the language really loaded, "en", and not the
        // requested "de". The saved code follows the same rule, so the next start does not ask for
        // the broken file again.
        Assert.Equal(["en"], raised);
        Assert.Equal("en", fixture.Prefs.Store.GetString(LocalizationConsts.SavedLanguageCodePrefs));
        Assert.True(fixture.Prefs.Log.Contains("Localization/Text/de.json", LogLevel.Error));
        Assert.True(fixture.Prefs.Log.Contains("using the default language 'en'", LogLevel.Error));
    }

    [Fact]
    public void Without_any_usable_file_the_service_still_holds_an_empty_default_language()
    {
        // The German file holds an empty object and the English one is absent, so both the
        // detected language and the default fail to load. The service must still answer with code
        // "en" and empty texts instead of throwing.
        using var fixture = LanguageFixture.WithFiles("en", false, EnDe, ("de", "{}"));
        var service = fixture.Start("de_DE");

        Assert.Equal("en", service.CurrentLanguageCode);
        Assert.Equal("", service.GetText("Common.Yes"));
        Assert.True(fixture.Prefs.Log.Contains("Default language 'en' unusable", LogLevel.Error));
    }

    [Fact]
    public void Without_a_settings_file_the_service_runs_on_the_english_file()
    {
        using var fixture = LanguageFixture.WithFiles("en", false, EnDe, ("en", LanguageFixture.LanguageFile("en", ("Common.Yes", "Yes"))));
        // The settings are removed after the fixture wrote them but before Start, so the
        // controller finds none. German is then no longer a supported language, and de_DE ends on
        // en.
        File.Delete(Path.Combine(fixture.Resources.Root, LocalizationConsts.LanguagesSettingsFile));
        var service = fixture.Start("de_DE");

        Assert.Equal(("en", "en"), (service.CurrentLanguageCode, service.DefaultLanguageCode));
        Assert.Equal("Yes", service.GetText("Common.Yes"));
    }

    [Fact]
    public void The_change_event_comes_after_the_new_texts_are_loaded_and_saved_on_every_change()
    {
        using var fixture = EnglishAndGerman();
        var service = fixture.Start("en_US");
        var seen = new List<string>();
        // The handler reads the service and the store while the event is being raised, so each
        // entry records what a subscriber would see at that moment. Raising the event before
        // loading or saving would show the old text or code here.
        service.OnLocalizationChange += code => seen.Add(
            $"{code}:{service.GetText("Common.Yes")}:{fixture.Prefs.Store.GetString(LocalizationConsts.SavedLanguageCodePrefs)}");

        // "DE" is accepted and reported in lower case. Picking the same language again still
        // raises the event, so three calls give three entries.
        service.LocalizationChange("DE", isManual: true);
        service.LocalizationChange("de", isManual: true);
        service.LocalizationChange("xx", isManual: false);

        // "xx" is not shipped: it becomes the detected code, with no message.
        Assert.Equal(["de:Ja:de", "de:Ja:de", "en:Yes:en"], seen);
        Assert.Empty(fixture.CommonLines());
        Assert.Empty(fixture.Prefs.Log.Entries);
    }

    [Fact]
    public void The_raw_code_follows_the_device_until_a_pick_then_the_current_code_or_the_default()
    {
        using var shipped = new LanguageFixture();
        var service = shipped.Start("be_BY");
        // Belarusian is not shipped, so the game runs in Russian while the raw code still reports
        // the device's "be".
        Assert.Equal(("ru", "be"), (service.CurrentLanguageCode, service.CurrentRawLanguageCode));
        service.LocalizationChange("ja", isManual: true);
        Assert.Equal("ja", service.CurrentRawLanguageCode);

        // A current code outside the servers' list gives the default, even when the default is outside it too.
        using var own = LanguageFixture.WithFiles("yy", false, ["xx", "yy"],
            ("xx", LanguageFixture.LanguageFile("ar", ("A", "ا"))), ("yy", LanguageFixture.LanguageFile("yy", ("A", "y"))));
        var odd = own.Start("en_US");
        // en_US is not in the supported list, so the current language is the default "yy". With no
        // pick made, the raw code still comes from the device and is "en".
        Assert.Equal(("yy", "en"), (odd.CurrentLanguageCode, odd.CurrentRawLanguageCode));
        odd.LocalizationChange("xx", isManual: true);
        // The current code is taken from the LanguageCode inside the loaded file: asking for "xx"
        // opens a file that declares "ar", which also turns IsArabic on.
        Assert.Equal(("ar", true, "ar"), (odd.CurrentLanguageCode, odd.IsArabic, odd.CurrentRawLanguageCode));
        // The flag at 1 makes the raw code come from the current language. Without it the en_US
        // device would give "en" again, as above, and not "yy".
        own.Prefs.Store.SetInt(LocalizationConsts.SavedLanguageIsManualPrefs, 1);
        odd.LocalizationChange("yy", isManual: false);
        Assert.Equal("yy", odd.CurrentRawLanguageCode);
    }
}
