using System.Numerics;
using LittleCity.Engine.Scenes;

namespace LittleCity.Engine.Cameras;

/// <summary>
/// An orthographic camera at its object's position looking along +z: smaller z is nearer, and larger z is drawn first. World y points up; screen pixels are
/// measured from the top-left with y down.
/// </summary>
/// <remarks>Cameras draw in ascending <see cref="Depth"/>; each draws only objects whose layer is in <see cref="CullingMask"/>.</remarks>
public sealed class Camera : Component
{
    /// <summary>Half the visible height in world units, before zoom.</summary>
    public float OrthographicSize { get; set; } = 3.6f;

    /// <summary>Magnification: 2 shows half as much of the world.</summary>
    public float Zoom { get; set; } = 1f;

    /// <summary>Bit mask of layers this camera draws and ray-casts against.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Order among cameras: lower depths draw first.</summary>
    public float Depth { get; set; }

    /// <summary>Colour to clear to before drawing; null keeps what earlier cameras drew.</summary>
    public Graphics.CameraClear? Clear { get; set; }

    /// <summary>Off-screen target this camera draws into instead of the screen; null for the screen.</summary>
    public object? TargetTexture { get; set; }

    /// <summary>Pixel size of what this camera draws into (its target's or the screen's).</summary>
    public Vector2 PixelSize
    {
        get
        {
            if (TargetTexture is IPixelSized t) return new(t.PixelWidth, t.PixelHeight);
            var screen = Runtime.Services.Screen;
            return screen == null ? new(1280, 720) : new(screen.Width, screen.Height);
        }
    }

    /// <summary>
    /// The narrowest view shape (width / height) kept whole: on a narrower screen the view grows taller, so that
    /// an area of 2 x <see cref="OrthographicSize"/> high and this shape wide always stays in sight. 0 (the
    /// default) keeps the height fixed whatever the shape.
    /// </summary>
    public float ReferenceAspect { get; set; }

    /// <summary>Visible half-extents in world units (x from the aspect).</summary>
    public Vector2 HalfExtents
    {
        get
        {
            var size = PixelSize;
            var aspect = size.X / size.Y;
            var half = OrthographicSize / MathF.Max(Zoom, 1e-4f);
            if (ReferenceAspect > aspect) half *= ReferenceAspect / aspect;
            return new(half * aspect, half);
        }
    }

    public bool SeesLayer(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>Pixels per world unit at the current zoom.</summary>
    public float PixelsPerUnit => PixelSize.Y / (2 * HalfExtents.Y);

    public Vector2 WorldToScreen(Vector3 world)
    {
        var size = PixelSize;
        var c = SceneObject.Position;
        var ppu = PixelsPerUnit;
        return new(size.X / 2 + (world.X - c.X) * ppu, size.Y / 2 - (world.Y - c.Y) * ppu);
    }

    /// <summary>The world point under a screen pixel, at the camera's own z.</summary>
    public Vector3 ScreenToWorld(Vector2 screen)
    {
        var size = PixelSize;
        var c = SceneObject.Position;
        var ppu = PixelsPerUnit;
        return new(c.X + (screen.X - size.X / 2) / ppu, c.Y - (screen.Y - size.Y / 2) / ppu, c.Z);
    }

    /// <summary>World-space rectangle this camera sees: min and max corners.</summary>
    public (Vector2 Min, Vector2 Max) WorldBounds
    {
        get
        {
            var c = SceneObject.Position;
            var h = HalfExtents;
            return (new(c.X - h.X, c.Y - h.Y), new(c.X + h.X, c.Y + h.Y));
        }
    }

    // The frame builder draws through the cameras that are active.
    protected internal override void OnActivate() => Engine.Frame.Add(this);

    protected internal override void OnDeactivate() => Engine.Frame.Remove(this);
}
