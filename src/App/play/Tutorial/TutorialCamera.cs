using LittleCity.Engine.Cameras;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;

namespace LittleCity.Play.Tutorial;

/// <summary>
/// Keeps the tutorial camera where the scene's main camera is, with the same size and zoom, so hints and the
/// objects lifted onto the tutorial layer are drawn where the scene shows them.
/// </summary>
/// <remarks>Follows after the frame's tweens, so a camera that moves or zooms takes the hints with it. Without scene cameras it stays where it was placed.</remarks>
public class TutorialCamera : Component
{
    [Inject(Optional = true)]
    private SceneCameras? _sceneCameras = null;

    public Camera? Camera { get; set; }

    protected override void OnStart() => Follow();

    protected override void OnLateUpdate() => Follow();

    private void Follow()
    {
        if (Camera == null || _sceneCameras?.MainCamera?.Camera is not { IsDestroyed: false } main) return;
        SceneObject.Position = main.SceneObject.Position;
        Camera.OrthographicSize = main.OrthographicSize;
        Camera.Zoom = main.Zoom;
    }
}
