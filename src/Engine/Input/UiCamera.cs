using LittleCity.Engine.Cameras;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Scenes;

namespace LittleCity.Engine.Input;

/// <summary>
/// Marks the <see cref="Cameras.Camera"/> on the same object as one that routes pointer presses to UI items.
/// </summary>
/// <remarks>
/// Registered with the <see cref="UiInputDispatcher"/> while active and enabled; disabling it makes
/// everything seen only through this camera untouchable. A press is tested against the ray through this
/// camera with the layers in both the camera's culling mask and <see cref="RaycastMask"/>.
/// </remarks>
public sealed class UiCamera : Component
{
    /// <summary>Layers this camera's presses can hit (further limited by the camera's culling mask).</summary>
    public int RaycastMask { get; set; } = PhysicsWorld.DefaultRaycastLayers;

    /// <summary>
    /// True for a layer drawn over everything that must stay touchable while the app's own input is switched
    /// off (<see cref="UiInputDispatcher.InputEnabled"/>): the promotion canvas and the system dialogs. While
    /// the switch is off only such cameras take presses.
    /// </summary>
    public bool ExemptFromInputSwitch { get; set; }

    /// <summary>The camera on the same object, or null.</summary>
    public Camera? Camera => GetComponent<Camera>();

    protected internal override void OnCreate()
    {
        if (Camera == null) Runtime.Log.Warning($"UiCamera on '{Name}' has no Camera on its object and routes nothing");
    }

    protected internal override void OnActivate() => UiInput.Register(this);

    protected internal override void OnDeactivate() => UiInput.Unregister(this);
}
