using System.Numerics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;

namespace LittleCity.Framework.Scenes;

/// <summary>A scene's cameras: main, interface and additional ones, looked up by identifier, with zoom and move tweens.</summary>
/// <remarks>Bound by the scene's installer; the cameras are set by the scene when it is built.</remarks>
public sealed class SceneCameras : Component
{
    public const string MainCameraId = "MainCamera";

    public const string UiCameraId = "UiCamera";

    public BaseSceneCamera? MainCamera { get; set; }

    public BaseSceneCamera? UiCamera { get; set; }

    public List<AdditionalCamera> AdditionalCameras { get; set; } = new();

    /// <summary>"MainCamera", "UiCamera", else the first additional camera with that id (ordinal), else none.</summary>
    public BaseSceneCamera? GetCamera(string id) => id switch
    {
        MainCameraId => MainCamera,
        UiCameraId => UiCamera,
        _ => AdditionalCameras.FirstOrDefault(c => string.Equals(c.Id, id, StringComparison.Ordinal)),
    };

    /// <summary>The additional camera at <paramref name="index"/>, or none outside the list.</summary>
    public BaseSceneCamera? GetAdditionalCamera(int index) =>
        index >= 0 && index < AdditionalCameras.Count ? AdditionalCameras[index] : null;

    /// <summary>Tweens the camera's zoom from its current value to <paramref name="zoomValue"/> over <paramref name="time"/> seconds (default easing).</summary>
    public Tween ZoomCamera(BaseSceneCamera camera, float zoomValue, float time)
    {
        var target = camera.Camera;
        return Tweens.To(() => target.Zoom, z => target.Zoom = z, zoomValue, time)
            .SetTarget(target).SetLink(camera.Transform);
    }

    /// <summary>Tweens the camera's local position to (x, y, 0) over <paramref name="time"/> seconds, linear.</summary>
    public Tween MoveCamera(BaseSceneCamera camera, float x, float y, float time) =>
        camera.Transform.DoLocalMove(new Vector3(x, y, 0), time).SetEase(Ease.Linear);
}
