using System.Numerics;
using LittleCity.Engine.Graphics;

namespace LittleCity.Engine.Rendering;

/// <summary>Draws a sprite at its object's transform, around the sprite's pivot.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shows an off-screen target instead of <see cref="Sprite"/>'s pixels (same size and pivot).</summary>
    public RenderTexture? Texture { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Draw size in world units; null uses the sprite's own size.</summary>
    public Vector2? Size { get; set; }

    /// <summary>World size this renderer draws at.</summary>
    public Vector2 DrawSize => Size ?? Sprite?.WorldSize ?? Vector2.Zero;

    protected internal override void Submit(RenderContext context)
    {
        var sprite = Sprite;
        if (sprite == null && Texture == null) return;
        var size = DrawSize;
        if (size == Vector2.Zero && Texture != null) size = new Vector2(Texture.PixelWidth, Texture.PixelHeight) / 100f;
        var pivot = sprite?.Pivot ?? new Vector2(0.5f, 0.5f);
        object texture;
        Vector4 uv;
        if (Texture != null)
        {
            texture = Texture;
            uv = new Vector4(0, 0, 1, 1);
        }
        else
        {
            texture = sprite!.Texture;
            uv = RenderContext.UvOf(sprite.Region, sprite.Texture.Width, sprite.Texture.Height);
        }
        if (FlipX) uv = new Vector4(uv.Z, uv.Y, uv.X, uv.W);
        if (FlipY) uv = new Vector4(uv.X, uv.W, uv.Z, uv.Y);
        context.AddRect(texture, SceneObject.LocalToWorld, -pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y, uv, Tint);
    }

    /// <summary>True when a world point falls on the drawn rectangle.</summary>
    public bool ContainsWorldPoint(Vector2 world)
    {
        var local = SceneObject.InverseTransformPoint(new Vector3(world, SceneObject.Position.Z));
        var size = DrawSize;
        var pivot = Sprite?.Pivot ?? new Vector2(0.5f, 0.5f);
        return local.X >= -pivot.X * size.X && local.X <= (1 - pivot.X) * size.X
            && local.Y >= -pivot.Y * size.Y && local.Y <= (1 - pivot.Y) * size.Y;
    }
}
