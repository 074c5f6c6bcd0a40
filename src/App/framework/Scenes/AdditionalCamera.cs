using LittleCity.Engine.Cameras;
using LittleCity.Engine.Input;
using LittleCity.Engine.Scenes;

namespace LittleCity.Framework.Scenes;

/// <summary>A scene camera beyond the main and interface ones, found by its identifier.</summary>
public sealed class AdditionalCamera : BaseSceneCamera
{
    public AdditionalCamera(string id, SceneObject transform, Camera camera, UiCamera? kitCamera = null)
        : base(transform, camera, kitCamera) => Id = id;

    public string Id { get; }
}
