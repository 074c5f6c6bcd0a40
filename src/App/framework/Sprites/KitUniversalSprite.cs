using System.Numerics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Framework.Data;
using LittleCity.Framework.Extensions;

namespace LittleCity.Framework.Sprites;

/// <summary><see cref="UniversalSprite"/> over the UI toolkit's sprite, switching within its own collection.</summary>
public sealed class KitUniversalSprite : UniversalSprite
{
    private KitSprite? _kitBaseSprite;

    /// <summary>The toolkit sprite driven; the one on the same object unless set.</summary>
    public KitSprite? KitBaseSprite
    {
        get => _kitBaseSprite ??= GetComponent<KitSprite>();
        set => _kitBaseSprite = value;
    }

    /// <summary>The toolkit sprite's colour; white without one.</summary>
    public override Vector4 Color
    {
        get => KitBaseSprite?.Color ?? Vector4.One;
        set
        {
            if (KitBaseSprite is { } sprite) sprite.Color = value;
        }
    }

    public override Tween? SetColor(Vector4 color, float time) => KitBaseSprite?.SetColor(color, time);

    public override Tween? SetAlpha(float alpha, float time) => KitBaseSprite?.SetAlpha(alpha, time);

    /// <summary>Shows the picture of the collection named <paramref name="spriteName"/>; an unknown name changes nothing.</summary>
    public override void SetSprite(string spriteName)
    {
        if (KitBaseSprite is not { } sprite) return;
        var id = sprite.GetSpriteIdByName(spriteName);
        if (id >= 0) sprite.SetSprite(id);
    }
}
