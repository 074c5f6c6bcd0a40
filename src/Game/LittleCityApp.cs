using LittleCity.Ads.Crosspromo.AdsView;
using LittleCity.Ads.Mediation.Simulation.View;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Buttons;
using LittleCity.Framework.Dialogs;
using LittleCity.Framework.Files;
using LittleCity.Framework.GraphicPlatforms;
using LittleCity.Framework.Installers;
using LittleCity.Framework.MainMenu;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Prefs;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Scenes.Placeholders;
using LittleCity.Game;
using LittleCity.Game.Charging;
using LittleCity.Game.CityMap;
using LittleCity.Game.Construction;
using LittleCity.Game.Popups;
using LittleCity.Game.Washing;
using LittleCity.Localization;
using LittleCity.Play.Dots;
using LittleCity.Play.TapBoard;
using LittleCity.Play.Tutorial;
using LittleCity.Services;
using LittleCity.Services.DebugTools;
using LittleCity.Services.Logo;
using LittleCity.Services.ParentalControl;

namespace LittleCity;

/// <summary>The game's entry: registers scenes and templates, then boots the app container and the first scene.</summary>
/// <remarks>
/// Start-up order: the preferences store every typed preference uses, the fonts, the templates and scenes;
/// then the app-wide container (the engine's services, the system locale and the file layer, then <see cref="GlobalInstaller"/>),
/// its at-once bindings and initialise hooks; last the first scene with its own container.
/// </remarks>
public static class LittleCityApp
{
    /// <summary>Fonts in fallback order: Latin, Cyrillic, Greek, Hebrew and Arabic first, then Devanagari, Thai, then Chinese, Japanese and Korean.</summary>
    public static readonly string[] FontFiles = ["DejaVuSans-Bold.ttf", HindiFontFile, ThaiFontFile, CjkFontFile];

    /// <summary>The Hindi font: Noto Sans Devanagari Bold with one glyph per glyph code of <see cref="HindiConverter"/> (tools/hindi-font).</summary>
    public const string HindiFontFile = "LittleCityDevanagari-Bold.ttf";

    /// <summary>The Thai font: Loma Bold cut down to the shipped Thai characters; it places its marks without shaping (tools/thai-font).</summary>
    public const string ThaiFontFile = "LittleCityThai-Bold.ttf";

    /// <summary>The CJK font, a subset of Noto Sans CJK JP Bold to the characters of the shipped texts (tools/cjk-font).</summary>
    public const string CjkFontFile = "LittleCityCJK-Bold.otf";

    /// <summary>The scene the app opens with when no other is asked for.</summary>
    public const string FirstScene = nameof(LevelId.Logo);

    /// <param name="firstScene">A scene name to open instead of <see cref="FirstScene"/>; an unknown name is logged and the app opens <see cref="FirstScene"/>.</param>
    /// <param name="systemLocale">The system locale; none reads the process's command line and environment.</param>
    /// <param name="installer">The app-wide installer; none uses a <see cref="LittleCityInstaller"/> with its default templates.</param>
    /// <param name="extras">Scenes the program adds beside the game's (the tool scenes), with their bindings.</param>
    public static SceneComposer Boot(EngineRuntime runtime, EngineServices services, string? firstScene = null,
        ISystemLocale? systemLocale = null, GlobalInstaller? installer = null, IExtraScenes? extras = null)
    {
        services.LoadDefaultFonts(FontFiles);
        var set = GraphicPlatformController.ChooseAtBoot(services.Preferences, services.Screen.Width, services.Screen.Height);
        services.Render.Sprites.SetGraphicScale(GraphicPlatformUtils.ScaleOf(set));
        if (runtime.Services.Render is { } render) render.GlyphMapper = new HindiGlyphCodeMapper();
        RegisterTemplates(runtime);
        RegisterScenes(runtime);
        extras?.RegisterScenes(runtime);
        var files = new FileManager(services.Data, services.Resources, runtime.Log);
        var platform = new PlatformInstaller(systemLocale ?? DesktopSystemLocale.FromProcess(), files);
        IInstaller[] installers = extras is null
            ? [platform, installer ?? new LittleCityInstaller()]
            : [platform, installer ?? new LittleCityInstaller(), extras];
        return CompositionRoot.Boot(runtime, ChooseFirstScene(runtime, firstScene), installers);
    }

    private static void RegisterTemplates(EngineRuntime runtime)
    {
        LoadscreenTemplates.Register(runtime);
        PopupsCameraTemplate.Register(runtime);
        DebugPanelTemplate.Register(runtime);
        ProgressPopupTemplates.Register(runtime);
        FrameworkPopupTemplates.Register(runtime);
        PlayerServicesTemplates.Register(runtime);
        PopupParentControlAgeTemplate.Register(runtime);
        CrosspromoAdsViewTemplate.Register(runtime);
        SimulatedAdsTemplate.Register(runtime);
        TutorialTemplate.Register(runtime);
        SettingsSwitchTemplates.Register(runtime);
        ConstructionHouseTemplates.Register(runtime);
        ChooseHousePopupTemplate.Register(runtime);
    }

    private static void RegisterScenes(EngineRuntime runtime)
    {
        PlaceholderScenes.Register(runtime);
        MainMenuScene.Register(runtime);
        LogoScene.Register(runtime);
        ConstructionBuildingScene.Register(runtime);
        WashingScene.Register(runtime);
        CityMapScene.Register(runtime);
        WheelbyChargingScene.Register(runtime);
    }

    private static string ChooseFirstScene(EngineRuntime runtime, string? asked)
    {
        if (string.IsNullOrWhiteSpace(asked)) return FirstScene;
        if (runtime.Scenes.HasScene(asked)) return asked;
        var shown = asked.Length > 64 ? asked[..64] + "..." : asked;
        runtime.Log.Error($"Unknown scene '{shown}'; starting with {FirstScene}. Scenes: {string.Join(", ", runtime.Scenes.SceneNames.Order(StringComparer.Ordinal))}");
        return FirstScene;
    }

    /// <summary>What the game adds to the engine's platform services: the system locale and the file layer over the app's data folder.</summary>
    private sealed class PlatformInstaller(ISystemLocale locale, FileManager files) : IInstaller
    {
        public void InstallBindings(DiContainer container)
        {
            container.Bind<ISystemLocale>().FromInstance(locale);
            container.Bind<FileManager>().FromInstance(files);
            FrameworkModulesInstaller.Install(container);
        }
    }
}
