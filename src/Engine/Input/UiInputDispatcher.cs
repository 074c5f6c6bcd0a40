using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Scenes;

namespace LittleCity.Engine.Input;

/// <summary>
/// Routes the pointer to <see cref="UiItem"/>s and <see cref="DragItem"/>s through the <see cref="UiCamera"/>s.
/// </summary>
/// <remarks>
/// <para>Runs at <see cref="FramePhase.UiInput"/>: this frame's pointer events in order (down presses,
/// moves may slide off, up releases), then drag items follow the pointer.</para>
/// <para>Picking: UI cameras are tried from the highest <see cref="Camera.Depth"/> (drawn last, on top)
/// down, ties in the order their <see cref="UiCamera"/> was activated. The first camera whose ray hits any
/// hit area decides: the nearest hit's object gets the press if it carries an active, enabled
/// <see cref="UiItem"/>; otherwise the press is caught and goes nowhere.</para>
/// <para><see cref="InputEnabled"/> is the global UI input switch. While it is off no item or drag item
/// receives anything, except through cameras marked <see cref="UiCamera.ExemptFromInputSwitch"/>; switching
/// it off drops a running press and drags without release events.</para>
/// <para>Made once per runtime by the engine's services, over the runtime's <see cref="InputState"/> and
/// <see cref="PhysicsWorld"/>.</para>
/// </remarks>
public sealed partial class UiInputDispatcher
{
    private readonly InputState _input;
    private readonly PhysicsWorld _physics;
    private readonly List<UiCamera> _cameras = new();
    private readonly List<DragItem> _drags = new();
    private UiItem? _pressed;
    private bool _slidOff;
    private bool _inputEnabled = true;

    /// <summary>Made once per runtime by the engine's services, which run <see cref="Dispatch"/> every frame.</summary>
    internal UiInputDispatcher(InputState input, PhysicsWorld physics)
    {
        _input = input;
        _physics = physics;
    }

    /// <summary>The global UI input switch; see the class remarks.</summary>
    public bool InputEnabled
    {
        get => _inputEnabled;
        set
        {
            _inputEnabled = value;
            if (!value) CancelPress();
        }
    }

    /// <summary>Active UI cameras in the order presses test them; while the switch is off, only those exempt from it.</summary>
    public IReadOnlyList<UiCamera> Cameras =>
        _cameras.Where(c => c.IsActiveAndEnabled && c.Camera is { IsActiveAndEnabled: true } && (_inputEnabled || c.ExemptFromInputSwitch))
            .OrderByDescending(c => c.Camera!.Depth)
            .ToArray();

    /// <summary>The item the pointer is holding, null when none (also after it slid off).</summary>
    public UiItem? PressedItem => _slidOff ? null : _pressed;

    /// <summary>The item a press at <paramref name="screenPoint"/> would reach now, or null.</summary>
    public UiItem? ItemAt(Vector2 screenPoint) => Pick(screenPoint).Item is { IsActiveAndEnabled: true } item ? item : null;

    /// <summary>
    /// Raises <see cref="UiItem.Pressed"/>, <see cref="UiItem.Clicked"/> and <see cref="UiItem.Released"/>
    /// at once, as a tap would (the back key clicks buttons this way).
    /// </summary>
    /// <remarks>A program action, not a touch: it ignores <see cref="InputEnabled"/> and the pointer, moves no
    /// drag item, and does nothing for an inactive or disabled item.</remarks>
    public void SimulateClick(UiItem item)
    {
        if (item.IsActiveAndEnabled) item.RaisePressed();
        if (item.IsActiveAndEnabled) item.RaiseClicked();
        if (item.IsActiveAndEnabled) item.RaiseReleased();
    }

    /// <summary>
    /// Makes the held press count as slid off when its item lies below <paramref name="root"/> (not on it):
    /// no click follows, and <see cref="UiItem.Released"/> still comes with the release. Returns whether it did.
    /// </summary>
    /// <remarks>A scroll area calls it when a swipe starts, so the tap that began the swipe does not reach
    /// the item under the finger even though that item moved along with it.</remarks>
    public bool CancelPressBelow(SceneObject root)
    {
        if (_pressed == null || _slidOff) return false;
        for (var o = _pressed.SceneObject.Parent; o != null; o = o.Parent)
        {
            if (o != root) continue;
            _slidOff = true;
            return true;
        }
        return false;
    }

    internal bool IsPressed(UiItem item) => _pressed == item && !_slidOff;

    internal void Register(UiCamera camera)
    {
        if (!_cameras.Contains(camera)) _cameras.Add(camera);
    }

    internal void Unregister(UiCamera camera) => _cameras.Remove(camera);

    /// <summary>Drops the press of an item that left the live hierarchy or was disabled.</summary>
    internal void Forget(UiItem item)
    {
        if (_pressed == item) CancelPress();
    }

    /// <summary>
    /// What the pointer at a screen point (y down from the top-left) hits: UI cameras from the top down, the
    /// first whose ray hits any hit area decides, with the nearest hit.
    /// </summary>
    public UiPick Pick(Vector2 screen) => Pick(screen, exemptOnly: false);

    // With the global switch off only cameras that ignore it are tried.
    private UiPick Pick(Vector2 screen, bool exemptOnly)
    {
        foreach (var uiCamera in Cameras)
        {
            if (exemptOnly && !uiCamera.ExemptFromInputSwitch) continue;
            var camera = uiCamera.Camera!;
            if (_physics.RayCast(camera, screen, camera.CullingMask & uiCamera.RaycastMask) is { } hit)
                return new UiPick(hit.SceneObject, camera);
        }
        return default;
    }

    /// <summary>The top UI camera that draws <paramref name="layer"/>, else the top one, else none.</summary>
    public Camera? CameraFor(int layer)
    {
        Camera? first = null;
        foreach (var uiCamera in Cameras)
        {
            var camera = uiCamera.Camera;
            if (camera == null) continue;
            first ??= camera;
            if (camera.SeesLayer(layer)) return camera;
        }
        return first;
    }
}
