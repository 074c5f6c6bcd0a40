using System.Numerics;
using LittleCity.Engine.Graphics;

namespace LittleCity.Engine.Rendering;

/// <summary>
/// One textured quad in the pixels of its pass's target (origin top-left, y down), corners in the order
/// top-left, top-right, bottom-right, bottom-left of the source region.
/// </summary>
/// <param name="Texture">A <see cref="PixelImage"/> (uploaded once per <see cref="PixelImage.Version"/>) or a <see cref="RenderTexture"/>.</param>
/// <param name="Uv">Source region normalised to the texture: (u0, v0, u1, v1), v0 at the top.</param>
/// <param name="Tint">Straight-alpha colour multiplied with the texture.</param>
public readonly record struct DrawCommand(
    object Texture,
    Vector2 TopLeft,
    Vector2 TopRight,
    Vector2 BottomRight,
    Vector2 BottomLeft,
    Vector4 Uv,
    Color32 Tint);
