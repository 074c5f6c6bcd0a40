using System.Numerics;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;
using LittleCity.Framework.Extensions;

namespace LittleCity.Framework.Sprites;

/// <summary>
/// <see cref="UniversalSprite"/> over a plain sprite renderer, switching among <see cref="SwitchableSprites"/>.
/// </summary>
public sealed class PlainUniversalSprite : UniversalSprite
{
    private SpriteRenderer? _spriteRenderer;

    /// <summary>The renderer driven; the one on the same object unless set.</summary>
    public SpriteRenderer? SpriteRenderer
    {
        get => _spriteRenderer ??= GetComponent<SpriteRenderer>();
        set => _spriteRenderer = value;
    }

    /// <summary>The pictures <see cref="SetSprite"/> chooses from.</summary>
    public List<Sprite> SwitchableSprites { get; } = new();

    /// <summary>The renderer's colour; white without a renderer.</summary>
    public override Vector4 Color
    {
        get => SpriteRenderer?.Color ?? Vector4.One;
        set
        {
            if (SpriteRenderer is { } renderer) renderer.Color = value;
        }
    }

    public override Tween? SetColor(Vector4 color, float time) => SpriteRenderer?.SetColor(color, time);

    public override Tween? SetAlpha(float alpha, float time) => SpriteRenderer?.SetAlpha(alpha, time);

    /// <summary>
    /// Shows the first switchable picture whose name is <paramref name="spriteName"/> (exact, case-sensitive; the
    /// full "Atlas/name" or the short name); no match changes nothing.
    /// </summary>
    public override void SetSprite(string spriteName)
    {
        if (SpriteRenderer is not { } renderer) return;
        var match = SwitchableSprites.FirstOrDefault(s => s.Name == spriteName || KitSpriteCollection.ShortName(s.Name) == spriteName);
        if (match != null) renderer.Sprite = match;
    }
}
