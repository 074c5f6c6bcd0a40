using LittleCity.Engine.Cameras;
using LittleCity.Engine.Input;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Scenes;

/// <summary>One of a scene's cameras: its object, the camera, and the camera's input side when it takes touches.</summary>
public class BaseSceneCamera
{
    public BaseSceneCamera(SceneObject transform, Camera camera, UiCamera? kitCamera = null)
    {
        Transform = transform;
        Camera = camera;
        KitCamera = kitCamera;
    }

    /// <summary>The camera's object.</summary>
    public SceneObject Transform { get; }

    public Camera Camera { get; }

    /// <summary>The camera's touch input (a <see cref="UiCamera"/> on the same object), or none.</summary>
    public UiCamera? KitCamera { get; }

    /// <summary>A camera made from the components on <paramref name="obj"/>, or none when it carries no camera.</summary>
    public static BaseSceneCamera? Of(SceneObject obj) =>
        obj.GetComponent<Camera>() is { } camera ? new BaseSceneCamera(obj, camera, obj.GetComponent<UiCamera>()) : null;
}
