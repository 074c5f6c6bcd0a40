/*
 * Gathers the tool scenes for the engine and adds the bindings they need. RegisterScenes hands the
 * runtime to one scene class after another, and each puts its scenes into the registry by name.
 * InstallBindings works on the container instead, and looks at the scene the app opens on to
 * decide whether the preview ad networks go in. The two methods share only the runtime's scene
 * names, so the name given at launch must match a registered one exactly.
 */
using LittleCity.Ads.Mediation;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Tools.Ads;
using LittleCity.Tools.Framework;
using LittleCity.Tools.Game;
using LittleCity.Tools.Game.Charging;
using LittleCity.Tools.Game.CityMap;
using LittleCity.Tools.Game.CityMapPhotos;
using LittleCity.Tools.Game.Construction;
using LittleCity.Tools.Game.ShapeColoring;
using LittleCity.Tools.Game.Skins;
using LittleCity.Tools.Game.StageChoice;
using LittleCity.Tools.Game.Zestro;
using LittleCity.Tools.Play;
using LittleCity.Tools.Play.Bubble;
using LittleCity.Tools.Play.Dots;
using LittleCity.Tools.Play.TapBoard;
using LittleCity.Tools.Services;

namespace LittleCity.Tools;

/// <summary>The scenes for looking at one piece (art, previews of popups and parts, demos of the mechanics), by name.</summary>
/// <param name="firstScene">The scene the app opens on; the ads page's preview then gets its stand-in networks.</param>
public sealed class ToolScenes(string? firstScene = null) : IExtraScenes
{
    public void RegisterScenes(EngineRuntime runtime)
    {
        ArtDemoScene.Register(runtime);
        LoadscreenPreviewScene.Register(runtime);
        ProgressPopupPreviewScene.Register(runtime);
        SystemDialogDemo.RegisterScene(runtime);
        PointsConnectionDemoScene.Register(runtime);
        BubbleDragAndDropDemoScene.Register(runtime);
        BubbleDragAndDropOptionsScene.Register(runtime);
        Match2DemoScene.Register(runtime);
        PopupPreviewScenes.Register(runtime);
        // Adds one scene per entry of its module list, seven in all, such as
        // DebugPanelPreview_Logs.
        DebugPanelPreviewScenes.Register(runtime);
        ConstructionPreviewScene.Register(runtime);
        WashingPreviewScene.Register(runtime);
        HintsPreviewScene.Register(runtime);
        CityMapPiecesPreviewScene.Register(runtime);
        ChooseHousePreviewScene.Register(runtime);
        RibbonStripPreviewScene.Register(runtime);
        ParentalGatePreviewScene.Register(runtime);
        // Adds six scenes, three screens each with and without Arabic, for example
        // StartScreensPreview_Age_ar.
        StartScreensPreviewScene.Register(runtime);
        ChargingPreviewScene.Register(runtime);
        ConstructionArtPreviewScene.Register(runtime);
        ConstructionMidPlayScene.Register(runtime);
        FinishingPreviewScene.Register(runtime);
        CityMapPhotosPreviewScene.Register(runtime);
        StageChoiceScene.Register(runtime);
        ShapeColoringDemoScene.Register(runtime);
        SwipeToCutDemoScene.Register(runtime);
        SkinsPreviewScene.Register(runtime);
        PlayerServicesPreviewScenes.Register(runtime);
        CreditsPreviewScene.Register(runtime);
        CrosspromoPreviewScenes.Register(runtime);
        SimulatedAdsPreviewScenes.Register(runtime);
        CrosspromoIconPreviewScene.Register(runtime);
    }

    /// <summary>
    /// The check for MediationClassTable sees only what is bound by the time this runs, so a build
    /// that carries its own networks has to bind them earlier. With no first scene, or any other
    /// than DebugPanelPreview_Ads, the preview networks stay out.
    /// </summary>
    public void InstallBindings(DiContainer container)
    {
        // Bound whatever the first scene is, as one instance shared by all who ask the container
        // for it.
        container.Bind<BubbleDragAndDropChoices>().AsSingle();
        // Networks the build already carries take the preview's zones themselves.
        if (firstScene == DebugPanelPreviewScenes.AdsPreview && !container.HasBinding<MediationClassTable>())
            PreviewAdNetworks.Install(container);
    }
}
