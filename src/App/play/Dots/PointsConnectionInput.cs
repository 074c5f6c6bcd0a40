using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Scenes;

namespace LittleCity.Play.Dots;

/// <summary>
/// The drawing surface of a <see cref="PointsConnectionSet"/>: a press on its UI item starts a stroke, the active line follows the
/// pointer every frame, and every dot under the pointer is offered to the set; the release ends the stroke.
/// </summary>
/// <remarks>
/// The pointer is mapped through the set's camera. Dots are found by a ray from the pointer through that camera against the
/// layers in <see cref="LayerMask"/>; a dot counts when a ray hits the hit area on its object. The UI item's hit area must
/// lie in front of the dots (or on a layer the UI camera does not take), so that a press on a dot reaches the surface.
/// </remarks>
public sealed class PointsConnectionInput : Component
{
    private UiItem? _subscribedItem;
    private bool _isPressed;

    /// <summary>Layers searched for dots.</summary>
    public int LayerMask { get; set; } = PhysicsWorld.DefaultRaycastLayers;

    /// <summary>The touch surface whose press and release start and end a stroke.</summary>
    public UiItem? UiItem { get; set; }

    /// <summary>The set this surface draws on.</summary>
    public PointsConnectionSet? StrokeSet { get; set; }

    /// <summary>True from a press on the surface until its release.</summary>
    public bool IsPressed => _isPressed;

    protected override void OnActivate()
    {
        if (UiItem == null) return;
        _subscribedItem = UiItem;
        _subscribedItem.Pressed += OnPressed;
        _subscribedItem.Released += OnReleased;
    }

    protected override void OnDeactivate()
    {
        if (_subscribedItem != null)
        {
            _subscribedItem.Pressed -= OnPressed;
            _subscribedItem.Released -= OnReleased;
            _subscribedItem = null;
        }
        _isPressed = false;
    }

    protected override void OnUpdate()
    {
        if (!_isPressed || StrokeSet is not { } set || set.Camera?.Camera is not { } camera) return;
        var screen = Input.PointerPosition;
        set.SetDrawingPos(camera.ScreenToWorld(screen));
        foreach (var hit in Physics.RayCastAll(camera, screen, LayerMask))
            if (hit.SceneObject.GetComponent<AbstractPointsConnectionSegment>() is { } segment) set.Connect(segment);
    }

    private void OnPressed()
    {
        if (_isPressed) return;
        _isPressed = true;
        if (StrokeSet is { } set && set.Camera?.Camera is { } camera)
            set.SetDrawingPos(camera.ScreenToWorld(Input.PointerPosition));
    }

    private void OnReleased()
    {
        if (!_isPressed) return;
        StrokeSet?.ReleaseDrawing();
        _isPressed = false;
    }
}
