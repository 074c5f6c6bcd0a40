using System.Numerics;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;

namespace LittleCity.Play.Tutorial.Swipe;

/// <summary>
/// The swipe trigger whose gesture shows above the interface: as <see cref="SwypeTutorialObject"/>, with the
/// start and every path point taken to where the interface camera shows them.
/// </summary>
/// <remarks>
/// A point is projected to the screen by the scene's main camera, taken back into the world by the interface
/// camera and given z = <see cref="InterfaceZ"/>. Without both cameras the points stay as they are and the fault
/// is logged once.
/// </remarks>
public class UpperSwypeTutorObject : SwypeTutorialObject
{
    /// <summary>Depth of the mapped points, in front of the interface.</summary>
    public const float InterfaceZ = -10;

    [Inject(Optional = true)]
    protected SceneCameras? _sceneCameras;

    private bool _reported;

    protected override Vector3 MapPoint(Vector3 world) => ToInterface(world);

    /// <summary>The interface camera's world point over the same screen pixel as <paramref name="world"/> in the main camera.</summary>
    public Vector3 ToInterface(Vector3 world)
    {
        var main = _sceneCameras?.MainCamera?.Camera;
        var ui = _sceneCameras?.UiCamera?.Camera;
        if (main is not { IsDestroyed: false } || ui is not { IsDestroyed: false })
        {
            if (!_reported) Runtime.Log.Error($"{GetType().Name} on '{Name}' needs the scene's main and interface cameras; its hint stays in the scene.");
            _reported = true;
            return world;
        }
        return ui.ScreenToWorld(main.WorldToScreen(world)) with { Z = InterfaceZ };
    }
}
