using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Device;
using LittleCity.Framework.Scenes;

namespace LittleCity.Game.StageChoice;

/// <summary>The stage menu of one vehicle character: pins its anchored parts to the scene's interface camera.</summary>
public sealed class ChooseBuildingStageMenu : Component
{
    [Inject(Optional = true)]
    private SceneCameras? _sceneCameras = null;

    /// <summary>The parts kept at the view's edges; every anchor under the menu unless set.</summary>
    public List<KitCameraAnchor> Anchors { get; } = new();

    /// <summary>The pager of the menu's stage buttons.</summary>
    public CustomScroll? Scroll { get; set; }

    protected override void OnStart()
    {
        if (Anchors.Count == 0) Anchors.AddRange(SceneObject.GetComponentsInChildren<KitCameraAnchor>(includeInactive: true));
        var camera = _sceneCameras?.UiCamera?.Camera;
        foreach (var anchor in Anchors) anchor.AnchorCamera = camera;
    }
}
