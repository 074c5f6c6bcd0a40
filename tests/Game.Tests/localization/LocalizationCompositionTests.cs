/*
 * Wires the debug and localization installers into a real container and checks that the services
 * work together. The container is first given what the services need: log, runtime, clock,
 * preferences, resources and system locale. Initialize then builds them, and the resolved
 * controller is used for texts and templates.
 */
using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;
using LittleCity.Engine.Resources;
using LittleCity.Engine.Scenes;
using LittleCity.Engine.Time;
using LittleCity.Localization;
using LittleCity.Services.Debug;

namespace LittleCity.Game.Tests.Localization;

public sealed class LocalizationCompositionTests
{
    [Fact]
    public void The_installers_create_both_services_at_once_with_constructor_injection()
    {
        using var fixture = new LanguageFixture();
        var runtime = new EngineRuntime(new ManualWallClock(), log: fixture.Prefs.Log);
        var container = new DiContainer(fixture.Prefs.Log);
        container.Bind<EngineLog>().FromInstance(fixture.Prefs.Log);
        container.Bind<EngineRuntime>().FromInstance(runtime);
        container.Bind<IWallClock>().FromInstance(runtime.Time.Wall);
        container.Bind<PreferencesStore>().FromInstance(fixture.Prefs.Store);
        container.Bind<ResourceStore>().FromInstance(fixture.Resources);
        container.Bind<ISystemLocale>().FromInstance(LanguageFixture.Locale("ja_JP.UTF-8"));
        DebugServiceInstaller.Install(container);
        LocalizationInstaller<GoogleSheetsLocalizationController>.Install(container);

        container.Initialize();

        // These two checks come before the first Resolve on purpose: a saved "ja" at this point
        // proves that Initialize itself created the controller and ran its detection.
        Assert.Empty(fixture.Prefs.Log.Entries);
        Assert.Equal("ja", fixture.Prefs.Store.GetString(LocalizationConsts.SavedLanguageCodePrefs));
        var service = container.Resolve<ILocalizationController>()!;
        Assert.Equal("ja", service.CurrentLanguageCode);
        var debug = container.Resolve<IDebugService>();
        Assert.Same(debug, container.Resolve<DebugService>());
        // The missing key makes the controller write a debug message. Finding one tag in the
        // resolved debug service shows that the controller was given this same instance.
        service.GetText("No.Such.Key");
        Assert.Single(debug!.GetTags());

        // GetTemplate answers with the per-language path only when such a template is registered.
        runtime.Templates.Register("Localization/Prefabs/ja/Logo", _ => { });
        Assert.Equal("Localization/Prefabs/ja/Logo", service.GetTemplate("Logo"));
        Assert.Null(service.GetTemplate("Missing"));
        Assert.True(fixture.Prefs.Log.Contains("Missing localized prefab with key: Missing, languageCode: ja", LogLevel.Error));
    }
}
