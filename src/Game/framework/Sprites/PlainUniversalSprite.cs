using System.Numerics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;

namespace LittleCity.Framework.Sprites;

/// <summary>A <see cref="UniversalSprite"/> over a sprite renderer (the one set, else the one on its object).</summary>
/// <remarks>Minimal version: colour and alpha only.</remarks>
public sealed class PlainUniversalSprite : UniversalSprite
{
    private SpriteRenderer? _spriteRenderer;

    /// <summary>The renderer this sprite drives; the renderer on the same object when none was set.</summary>
    public SpriteRenderer? SpriteRenderer
    {
        get => _spriteRenderer ??= SceneObject?.GetComponent<SpriteRenderer>();
        set => _spriteRenderer = value;
    }

    public override Vector4 Color
    {
        get => SpriteRenderer?.Color ?? Vector4.One;
        set
        {
            if (SpriteRenderer is { } renderer) renderer.Color = value;
        }
    }

    public override Tween? SetAlpha(float alpha, float time) => SpriteRenderer?.SetAlpha(alpha, time, null);
}
