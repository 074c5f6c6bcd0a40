using LittleCity.Engine.Composition;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Scenes;
using LittleCity.Game.Demo;

namespace LittleCity;

/// <summary>The game's entry: registers scenes and templates, then boots the app container and the first scene.</summary>
public static class LittleCityApp
{
    /// <summary>Fonts in fallback order: Latin, Cyrillic, Greek, Hebrew and Arabic first, then Devanagari.</summary>
    public static readonly string[] FontFiles = ["DejaVuSans-Bold.ttf", "NotoSansDevanagari-Regular.ttf"];

    /// <summary>The scene the app opens with when no other is asked for.</summary>
    public const string FirstScene = ArtDemoScene.Name;

    public static SceneComposer Boot(EngineRuntime runtime, EngineServices services, string? firstScene = null)
    {
        services.LoadDefaultFonts(FontFiles);
        ArtDemoScene.Register(runtime);
        return CompositionRoot.Boot(runtime, firstScene ?? FirstScene, services.Installer);
    }
}
