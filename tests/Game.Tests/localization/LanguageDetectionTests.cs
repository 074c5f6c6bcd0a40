/*
 * Checks how a system locale string becomes one of the game's language codes. The widest theory
 * starts the whole localization service over the shipped resources, so locale parsing, matching
 * and saving run together. The others take the stages apart: AppLanguageDefinition matches against
 * a list from settings, RawLanguageDefinition takes no settings, and DesktopSystemLocale turns
 * arguments and environment variables into an identifier. Locale strings enter as a fake LANG
 * variable, so the machine's own environment plays no part.
 */
using LittleCity.Localization;

namespace LittleCity.Game.Tests.Localization;

public sealed class LanguageDetectionTests
{
    /// <summary>
    /// The result depends on what ships: zh_TW keeps its region because zh-tw is found, while pt_BR
    /// drops to pt. Some codes are replaced, such as iw by he and be by ru, and anything unmatched,
    /// including the empty string, C and POSIX, ends as en.
    /// </summary>
    [Theory]
    [InlineData("ru_RU.UTF-8", "ru")]
    [InlineData("pt_BR", "pt")]
    [InlineData("de_AT.UTF-8", "de")]
    [InlineData("en_GB", "en")]
    [InlineData("fr_CA", "fr")]
    [InlineData("es_US", "es")]
    [InlineData("ar_EG.UTF-8", "ar")]
    [InlineData("hi_IN", "hi")]
    [InlineData("ja_JP.eucJP", "ja")]
    [InlineData("ko_KR", "ko")]
    [InlineData("zh_TW", "zh-tw")]
    [InlineData("zh_CN", "zh")]
    [InlineData("kk_KZ", "kk")]
    [InlineData("in_ID", "id")]
    [InlineData("ms_MY", "ms")]
    [InlineData("pl_PL.UTF-8", "pl")]
    [InlineData("vi_VN", "vi")]
    [InlineData("th_TH.UTF-8", "th")]
    [InlineData("tr_TR.UTF-8", "tr")]
    [InlineData("uk_UA", "uk")]
    [InlineData("ua", "uk")]
    [InlineData("be_BY", "ru")]
    [InlineData("iw_IL", "he")]
    [InlineData("zz", "en")]
    [InlineData("", "en")]
    [InlineData("C", "en")]
    [InlineData("C.UTF-8", "en")]
    [InlineData("POSIX", "en")]
    [InlineData("sr_RS@latin", "en")]
    public void The_first_start_takes_the_system_locale_over_the_shipped_languages(string lang, string expected)
    {
        using var fixture = new LanguageFixture();
        var service = fixture.Start(lang);

        Assert.Equal(expected, service.CurrentLanguageCode);
        Assert.Equal(expected, service.GetLanguageCode());
        Assert.Equal(expected, fixture.Prefs.Store.GetString(LocalizationConsts.SavedLanguageCodePrefs));
        // Falling back to English is a normal outcome, so even "zz" must leave no warning or error
        // in the log.
        Assert.DoesNotContain(fixture.Prefs.Log.Entries, e => e.Level >= Engine.Diagnostics.LogLevel.Warning);
    }

    [Theory]
    [InlineData("es_US", "es-mx,es", "es-mx")]
    [InlineData("es_US", "es", "es")]
    [InlineData("es_US", "de", "en")]
    [InlineData("zh_HK", "zh-tw,zh", "zh-tw")]
    [InlineData("zh_Hant_TW", "zh-tw,zh", "zh-tw")]
    [InlineData("ZH-HANT", "zh-tw", "zh-tw")]
    [InlineData("zh_CN", "zh-tw,zh", "zh")]
    [InlineData("pt_BR", "pt-BR,pt", "pt-br")]
    [InlineData("pt_PT", "pt-BR,pt", "pt")]
    [InlineData("be_BY", "ru", "ru")]
    [InlineData("be_BY", "be,ru", "be")]
    [InlineData("uk_UA", "ru", "ru")]
    [InlineData("be_BY", "de", "en")]
    [InlineData("iw_IL", "he", "he")]
    [InlineData("in_ID", "id", "id")]
    [InlineData("ua_UA", "uk", "uk")]
    public void Dialects_and_old_codes_map_onto_the_supported_list(string lang, string supported, string expected)
    {
        // Only the settings file is written, since matching never opens a language file. "en" is
        // both the default and always supported, which is why es_US against "de" gives en. The
        // listed pt-BR comes back in lower case as pt-br.
        using var fixture = LanguageFixture.WithFiles("en", autoDetect: true, ["en", .. supported.Split(',')]);
        var settings = new LocalizationLanguagesSettings(fixture.Resources, fixture.Prefs.Log);

        Assert.Equal(expected, new AppLanguageDefinition(settings, LanguageFixture.Locale(lang)).GetLanguageCode());
    }

    [Theory]
    [InlineData("be_BY", "be")]
    [InlineData("iw_IL", "he")]
    [InlineData("zh_HK", "zh-tw")]
    [InlineData("pt_BR", "pt-br")]
    [InlineData("es_US", "es-mx")]
    [InlineData("sw_KE", "en")]
    [InlineData("", "en")]
    public void The_raw_detection_uses_the_servers_list_whatever_ships(string lang, string expected) =>
        Assert.Equal(expected, new RawLanguageDefinition(LanguageFixture.Locale(lang)).GetLanguageCode());

    /// <summary>
    /// An option without a value falls through to LANG, but an option with an unusable value does
    /// not: "--locale C" gives an empty identifier even though LANG holds de_DE.
    /// </summary>
    [Theory]
    [InlineData(new[] { "game", "--locale", "ar" }, "ru_RU.UTF-8", "ar", "ar")]
    [InlineData(new[] { "--locale=pt_BR.UTF-8" }, "ru_RU", "pt_BR", "pt")]
    [InlineData(new[] { "--locale" }, "de_DE.UTF-8", "de_DE", "de")]
    [InlineData(new string[0], "zh-Hant-TW", "zh-Hant-TW", "zh")]
    [InlineData(new[] { "--locale", "../../etc/passwd" }, "de_DE", "", "")]
    [InlineData(new[] { "--locale", "C" }, "de_DE", "", "")]
    public void The_desktop_locale_comes_from_the_option_before_the_environment(
        string[] args, string lang, string identifier, string language)
    {
        var locale = new DesktopSystemLocale(args, name => name == "LANG" ? lang : null);
        Assert.Equal((identifier, language), (locale.LocaleIdentifier, locale.LanguageCode));
    }

    /// <summary>
    /// The order is LC_ALL, LC_MESSAGES, LANG. An empty value counts as unset, so two empty
    /// variables still let "es_ES.UTF-8" through, with its encoding cut off.
    /// </summary>
    [Theory]
    [InlineData("fr_FR", "de_DE", "es_ES", "fr_FR")]
    [InlineData(null, "de_DE", "es_ES", "de_DE")]
    [InlineData("", "", "es_ES.UTF-8", "es_ES")]
    [InlineData(null, null, null, "")]
    public void The_environment_is_read_as_POSIX_orders_it(string? all, string? messages, string? lang, string expected)
    {
        var environment = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };
        Assert.Equal(expected, new DesktopSystemLocale([], name => environment.GetValueOrDefault(name)).LocaleIdentifier);
    }
}
