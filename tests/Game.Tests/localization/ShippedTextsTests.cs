/*
 * Checks the shipped language settings and text files, so a failure here can come from data as
 * well as from code. The settings are parsed once, and their SupportedLanguages list supplies the
 * cases of the theories, so a language added there is tested without a change here. Texts reads
 * the key and text pairs of one language straight from its file, as the reference for the key
 * comparison, the loading test and the Hindi check.
 */
using LittleCity.Localization;
using Newtonsoft.Json.Linq;

namespace LittleCity.Game.Tests.Localization;

public sealed class ShippedTextsTests
{
    private static readonly JObject Settings = JObject.Parse(ReadShipped(LocalizationConsts.LanguagesSettingsFile));

    /// <summary>
    /// Static because xUnit reads the cases without an instance of the class; Settings has to be
    /// parsed by then, which its static initializer ensures.
    /// </summary>
    public static TheoryData<string> ShippedCodes() =>
        new(Settings["SupportedLanguages"]!.Select(c => (string)c!));

    [Fact]
    public void The_settings_ship_the_required_languages_and_keep_a_hand_picked_language()
    {
        var codes = Settings["SupportedLanguages"]!.Select(c => (string)c!).ToList();
        // The first set is the required minimum; further languages pass.
        Assert.Superset(new HashSet<string> { "en", "ru", "de", "es", "fr", "ar", "hi", "ja" }, codes.ToHashSet());
        Assert.Contains((string)Settings["DefaultLanguageCode"]!, codes);
        Assert.False((bool)Settings["AutoDetectLanguage"]!);
        Assert.All(codes, c => Assert.Equal(c.ToLowerInvariant(), c));
        var files = Directory.GetFiles(Path.Combine(LanguageFixture.ShippedRoot, LocalizationConsts.TextLocalizationFolder), "*.json")
            .Select(Path.GetFileNameWithoutExtension);
        // Compares both ways: a listed language without a file fails, and so does a file that is
        // not listed.
        Assert.Equal(codes.Order(), files.Order());
    }

    [Theory]
    [MemberData(nameof(ShippedCodes))]
    public void Every_language_has_every_key_of_the_default_language_and_nothing_else(string code)
    {
        var expected = Texts((string)Settings["DefaultLanguageCode"]!).Keys.ToHashSet();
        // The Hindi file holds a second, plain entry for each key, so two default keys make four
        // expected ones. ToList finishes the query first, because UnionWith would otherwise change
        // the set while it is being enumerated.
        if (code == LocalizationConsts.HindiLanguageCode)
            expected.UnionWith(expected.Select(LocalizationUtils.GetOriginKey).ToList());

        var texts = Texts(code);
        Assert.Equal(expected.Order(), texts.Keys.Order());
        Assert.All(texts, t => Assert.False(string.IsNullOrWhiteSpace(t.Value), $"{code}: {t.Key} is empty"));
    }

    [Theory]
    [MemberData(nameof(ShippedCodes))]
    public void Every_language_loads_as_itself(string code)
    {
        using var fixture = new LanguageFixture();
        var service = fixture.Start("en_US");
        service.LocalizationChange(code, isManual: true);

        Assert.Equal(code, service.CurrentLanguageCode);
        Assert.Equal(Texts(code)["MainMenu.Play"], service.GetText("MainMenu.Play"));
        // Both logs must stay empty, so a language that loads but leaves a complaint there fails
        // too.
        Assert.Empty(fixture.Prefs.Log.Entries);
        Assert.Empty(fixture.CommonLines());
    }

    [Fact]
    public void Hindi_texts_are_the_converted_form_of_their_plain_twins()
    {
        var texts = Texts(LocalizationConsts.HindiLanguageCode);
        var converter = new HindiConverter();
        // Goes over the converted entries only and converts each plain twin again. A key without a
        // twin is passed over here; the key comparison above catches it.
        var stale = texts.Keys.Where(k => !k.EndsWith(LocalizationConsts.OriginLocalizationValuesPrefix, StringComparison.Ordinal))
            .Where(k => texts.TryGetValue(LocalizationUtils.GetOriginKey(k), out var origin) && converter.Convert(origin) != texts[k])
            .ToList();
        Assert.True(stale.Count == 0, "Run tools/HindiTexts (dotnet run --project tools/HindiTexts) for: " + string.Join(", ", stale));
    }

    private static Dictionary<string, string> Texts(string code)
    {
        var file = JObject.Parse(ReadShipped(LocalizationUtils.GetLanguageFileResourcesPath(code)));
        // Checked in the helper, so a file copied from another language with its old code left in
        // fails in whichever test reads it.
        Assert.Equal(code, (string)file["LanguageCode"]!);
        return ((JObject)file["TextValues"]!).Properties().ToDictionary(p => p.Name, p => (string)p.Value!);
    }

    private static string ReadShipped(string path) => File.ReadAllText(Path.Combine(LanguageFixture.ShippedRoot, path));
}
