using System.Numerics;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Scenes.Placeholders;
using LittleCity.Game.CityMap;
using LittleCity.Play.Tutorial;

namespace LittleCity.Tools.Game.CityMap;

/// <summary>
/// A tool scene with a finished house behind its ribbon, the map darkened and the tap hint on the ribbon, so the
/// ribbon can be looked at and photographed (<c>--scene RibbonStripPreview</c>). With <see cref="CutName"/> the
/// ribbon is cut on the first frame. No level leads to it; it leaves the save file alone.
/// </summary>
public static class RibbonStripPreviewScene
{
    public const string Name = "RibbonStripPreview";
    public const string CutName = "RibbonStripPreview_cut";

    public static void Register(EngineRuntime runtime)
    {
        runtime.Scenes.Register(Name, scene => Build(scene, cut: false));
        runtime.Scenes.Register(CutName, scene => Build(scene, cut: true));
    }

    private static void Build(Scene scene, bool cut)
    {
        var root = scene.CreateObject("Scene");
        SceneParts.Picture(root, PlaceholderScenes.Background, new Vector3(0, 0, 5), 2, SceneLayers.Default, -20);
        var house = SceneParts.Picture(root, CityMapArt.HouseFinished, new Vector3(0, 0.4f, 2), 1, SceneLayers.Default, 0);
        house.SceneObject.LocalScale = new Vector3(1.4f, 1.4f, 1);
        var ribbon = CycleFinishStripFactory.Create(root);
        ribbon.SceneObject.LocalPosition = new Vector3(0, -1.7f, 0);
        var context = PreviewSceneContext.Create(scene, root, SceneParts.StandardCameras(root), new Starter(ribbon, cut));
        context.AddComponent(new TutorialInstaller());
    }

    private sealed class Starter(CycleFinishStripController ribbon, bool cut) : Component
    {
        protected override void OnStart()
        {
            ribbon.SceneObject.SetActive(true);
            ribbon.ActivateBlackness();
            ribbon.ForceActivateTutorial();
            if (cut) Invoke(ribbon.SimulateClick, 1);
        }
    }
}
