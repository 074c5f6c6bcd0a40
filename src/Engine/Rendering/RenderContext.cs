using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Graphics;

namespace LittleCity.Engine.Rendering;

/// <summary>The camera being drawn and the pass being filled; maps world points to target pixels.</summary>
public sealed class RenderContext
{
    private Vector2 _half;
    private Vector2 _center;
    private float _ppu;

    internal RenderContext(RenderServices services) => Services = services;

    public RenderServices Services { get; }

    public Camera Camera { get; private set; } = null!;

    public RenderPass Pass { get; private set; } = null!;

    internal void Begin(RenderPass pass)
    {
        Pass = pass;
        Camera = pass.Camera;
        var size = Camera.PixelSize;
        _half = size / 2;
        var c = Camera.SceneObject.Position;
        _center = new(c.X, c.Y);
        _ppu = Camera.PixelsPerUnit;
    }

    /// <summary>World point to target pixels (y down).</summary>
    public Vector2 ToPixels(Vector3 world) =>
        new(_half.X + (world.X - _center.X) * _ppu, _half.Y - (world.Y - _center.Y) * _ppu);

    /// <summary>Adds a quad given by its world corners (top-left, top-right, bottom-right, bottom-left).</summary>
    public void AddQuad(object texture, Vector3 tl, Vector3 tr, Vector3 br, Vector3 bl, Vector4 uv, Color32 tint)
    {
        if (tint.A == 0) return;
        Pass.Commands.Add(new DrawCommand(texture, ToPixels(tl), ToPixels(tr), ToPixels(br), ToPixels(bl), uv, tint));
    }

    /// <summary>Adds a quad from a local rectangle (x, y = bottom-left in local units) transformed by <paramref name="localToWorld"/>.</summary>
    public void AddRect(object texture, Matrix4x4 localToWorld, float x, float y, float w, float h, Vector4 uv, Color32 tint)
    {
        AddQuad(texture,
            Vector3.Transform(new Vector3(x, y + h, 0), localToWorld),
            Vector3.Transform(new Vector3(x + w, y + h, 0), localToWorld),
            Vector3.Transform(new Vector3(x + w, y, 0), localToWorld),
            Vector3.Transform(new Vector3(x, y, 0), localToWorld),
            uv, tint);
    }

    /// <summary>Normalised UV of a pixel region of a texture.</summary>
    public static Vector4 UvOf(PixelRect region, int textureWidth, int textureHeight) => new(
        (float)region.X / textureWidth, (float)region.Y / textureHeight,
        (float)(region.X + region.Width) / textureWidth, (float)(region.Y + region.Height) / textureHeight);
}
