/*
 * Checks PackageLocalizationController against FakeManager, a language package held in memory.
 * Start builds a controller over the preferences store and debug service of the test's
 * LanguageFixture, so two controllers started in one test share what was saved. xUnit makes a new
 * instance of the class for each case, so each case begins with its own fixture and disposes it at
 * the end.
 */
using LittleCity.Localization;
using LittleCity.Game.Tests.Services.Debug;

namespace LittleCity.Game.Tests.Localization;

public sealed class PackageLocalizationControllerTests : IDisposable
{
    private readonly LanguageFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    private TempPrefs Prefs => _fixture.Prefs;

    private PackageLocalizationController Start(FakeManager manager) => new(manager, Prefs.Store, _fixture.Debug);

    [Theory]
    // The device's culture when the package has it.
    [InlineData("pt-BR", "pt", "pt-BR")]
    // Russian for its neighbours, simplified Chinese for any Chinese.
    [InlineData("be-BY", "be", "ru")]
    [InlineData("uk-UA", "uk", "ru")]
    [InlineData("zh-TW", "zh", "zh-CN")]
    // Nothing that fits: no change, nothing saved.
    [InlineData("sv-SE", "sv", "en")]
    public void A_first_start_detects_and_saves_what_it_loaded(string device, string system, string expected)
    {
        var manager = new FakeManager(device, system);
        var service = Start(manager);

        Assert.Equal(expected, service.CurrentLanguageCode);
        // The fake starts on "en", so here "en" stands for no match: sv-SE leaves the current code
        // at "en" and the saved code empty. A row whose device really resolved to "en" could not
        // be told apart from that.
        Assert.Equal(expected == "en" ? "" : expected, service.SavedLanguageCode);
    }

    [Fact]
    public void A_saved_code_wins_over_the_device_at_the_next_start()
    {
        // Both starts use the same pt-BR device. Detection alone would give pt-BR, as in the first
        // row of the theory above, so "ru" after the restart can only come from the store.
        Start(new FakeManager("pt-BR", "pt")).LocalizationChange("ru", isManual: true);
        Prefs.Restart();

        Assert.Equal("ru", Start(new FakeManager("pt-BR", "pt")).CurrentLanguageCode);
    }

    [Fact]
    public void A_change_to_a_culture_the_package_lacks_changes_nothing_and_each_change_is_told()
    {
        var manager = new FakeManager("pt-BR", "pt");
        var service = Start(manager);
        var told = new List<string>();
        // Subscribed after Start, so the change to pt-BR made by the detection is not in the list.
        service.OnLocalizationChange += told.Add;

        service.LocalizationChange("sv");
        // The code is matched without regard to case and comes back in the manager's spelling:
        // "zh-cn" is told, saved and reported as "zh-CN", while "sv" leaves no entry.
        service.LocalizationChange("zh-cn");

        Assert.Equal(["zh-CN"], told);
        Assert.Equal("zh-CN", service.SavedLanguageCode);
        Assert.Equal("zh-CN", service.CurrentRawLanguageCode);
    }

    [Fact]
    public void Texts_and_templates_come_from_the_manager_and_codes_are_not_detected()
    {
        var service = Start(new FakeManager("ar", "ar"));

        Assert.True(service.IsArabic);
        Assert.False(service.IsHindi);
        Assert.Equal("ar:MainMenu.Play", service.GetText("MainMenu.Play", origin: true));
        Assert.True(service.HasText("MainMenu.Play"));
        Assert.Equal("Prefabs/ar/Logo", service.GetTemplate("Logo"));
        Assert.Equal("en", service.DefaultLanguageCode);
        Assert.Throws<NotImplementedException>(service.GetLanguageCode);
    }

    private sealed class FakeManager(string device, string system) : ILanguageManager
    {
        public event Action LanguageChanged = delegate { };

        /// <summary>
        /// The rows of the detection test rest on this list: "ru" and "zh-CN" are there to be
        /// fallen back on, and "sv" must stay absent.
        /// </summary>
        public IReadOnlyList<string> SupportedCultures { get; } = ["en", "ru", "pt-BR", "zh-CN", "ar"];

        public string DefaultLanguage => "en";

        public string DeviceCulture => device;

        public string SystemLanguage => system;

        public string CurrentCulture { get; private set; } = "en";

        /// <summary>
        /// Takes whatever code it is given, so an unsupported one passed on by the controller would
        /// show up in CurrentCulture.
        /// </summary>
        public void ChangeLanguage(string cultureCode)
        {
            // Set before the event is raised, so a handler that reads the culture or a text gets
            // the new language.
            CurrentCulture = cultureCode;
            LanguageChanged();
        }

        public bool HasKey(string key) => key.StartsWith("MainMenu.", StringComparison.Ordinal);

        public string GetText(string key) => $"{CurrentCulture}:{key}";

        public string? GetTemplate(string key) => $"Prefabs/{CurrentCulture}/{key}";
    }
}
