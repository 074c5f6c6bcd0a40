using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Device;

/// <summary>
/// Keeps its object pinned to an edge, corner or the centre of a camera's view, moved by an offset in
/// logical pixels (100 to a world unit; x to the right, y up).
/// </summary>
/// <remarks>
/// The position is brought up to date in every late update, after the frame's movement and before drawing, and
/// at once by <see cref="Reposition"/>; the object's z is kept. Without a camera the object stays where it is.
/// </remarks>
public sealed class KitCameraAnchor : Component
{
    private Camera? _camera;

    /// <summary>Raised when <see cref="AnchorCamera"/> is set to another camera.</summary>
    public event Action CameraChanged = delegate { };

    public KitAnchorPoint AnchorPoint { get; set; } = KitAnchorPoint.MiddleCenter;

    /// <summary>Offset from the anchor point in logical pixels.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The camera whose view the object follows; none leaves the object in place.</summary>
    public Camera? AnchorCamera
    {
        get => _camera;
        set
        {
            if (ReferenceEquals(_camera, value)) return;
            _camera = value;
            CameraChanged();
        }
    }

    /// <summary>The camera's view size in world units (its screen extents).</summary>
    public Vector2 ScreenExtents => _camera == null ? Vector2.Zero : _camera.HalfExtents * 2;

    /// <summary>Moves the object to its anchor point plus the offset now.</summary>
    public void Reposition()
    {
        if (_camera == null || _camera.SceneObject == null) return;
        var (min, max) = _camera.WorldBounds;
        var x = Column(AnchorPoint) switch { < 0 => min.X, > 0 => max.X, _ => (min.X + max.X) / 2 };
        var y = Row(AnchorPoint) switch { < 0 => min.Y, > 0 => max.Y, _ => (min.Y + max.Y) / 2 };
        var position = SceneObject.Position;
        SceneObject.Position = new Vector3(x + Offset.X / 100f, y + Offset.Y / 100f, position.Z);
    }

    /// <summary>-1 for the left column, 0 for the centre, 1 for the right.</summary>
    public static int Column(KitAnchorPoint point) => point switch
    {
        KitAnchorPoint.UpperLeft or KitAnchorPoint.MiddleLeft or KitAnchorPoint.LowerLeft => -1,
        KitAnchorPoint.UpperRight or KitAnchorPoint.MiddleRight or KitAnchorPoint.LowerRight => 1,
        _ => 0,
    };

    /// <summary>-1 for the lower row, 0 for the middle, 1 for the upper.</summary>
    public static int Row(KitAnchorPoint point) => point switch
    {
        KitAnchorPoint.LowerLeft or KitAnchorPoint.LowerCenter or KitAnchorPoint.LowerRight => -1,
        KitAnchorPoint.UpperLeft or KitAnchorPoint.UpperCenter or KitAnchorPoint.UpperRight => 1,
        _ => 0,
    };

    protected override void OnLateUpdate() => Reposition();
}
