using LittleCity.Engine.Diagnostics;
using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Scenes;

namespace LittleCity.Engine.Input;

/// <summary>
/// Moves its object with the pointer while the <see cref="UiItem"/> on the same object is pressed.
/// </summary>
/// <remarks>
/// <para>On the press (after the item's Pressed event) the drag starts: the offset between the object and
/// the pointer's world point, through the camera that took the press, is kept. Every frame while the pointer
/// is held, after UI items were served in <see cref="Hosting.FramePhase.UiInput"/>, the object is placed at the
/// pointer's world point plus that offset, keeping its world z. On release the object takes the release
/// point before the item's Clicked and Released run, so their handlers see where it was dropped; then
/// <see cref="DragEnded"/>.</para>
/// <para>Disabling the component, deactivating it or switching the global input lock on stops a drag without
/// <see cref="DragEnded"/>.</para>
/// </remarks>
public sealed class DragItem : Component
{
    private Camera? _camera;
    private Vector2 _grabOffset;
    private Vector3 _lastPlaced;

    /// <summary>The drag began (the item was pressed).</summary>
    public event Action? DragStarted;

    /// <summary>The object was moved to this world position.</summary>
    public event Action<Vector3>? Dragged;

    /// <summary>The pointer was released and the drag is over.</summary>
    public event Action? DragEnded;

    public bool IsDragging { get; private set; }

    internal void Begin(Camera camera, Vector2 screen)
    {
        _camera = camera;
        var world = camera.ScreenToWorld(screen);
        _lastPlaced = SceneObject.Position;
        _grabOffset = new Vector2(_lastPlaced.X - world.X, _lastPlaced.Y - world.Y);
        IsDragging = true;
        SafeEvents.Raise(this, DragStarted, nameof(DragStarted));
    }

    internal void Follow(Vector2 screen)
    {
        if (!IsDragging) return;
        if (_camera == null || _camera.IsDestroyed || !IsActiveAndEnabled)
        {
            Cancel();
            return;
        }
        var world = _camera.ScreenToWorld(screen);
        var target = new Vector3(world.X + _grabOffset.X, world.Y + _grabOffset.Y, SceneObject.Position.Z);
        SceneObject.Position = target;
        if (target == _lastPlaced) return;
        _lastPlaced = target;
        SafeEvents.Raise(this, Dragged, target, nameof(Dragged));
    }

    internal void End()
    {
        if (!IsDragging) return;
        Cancel();
        SafeEvents.Raise(this, DragEnded, nameof(DragEnded));
    }

    internal void Cancel()
    {
        IsDragging = false;
        _camera = null;
    }

    protected internal override void OnDeactivate() => Cancel();
}
