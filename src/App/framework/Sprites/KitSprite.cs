using LittleCity.Engine.Graphics;
using LittleCity.Engine.Rendering;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Sprites;

/// <summary>
/// The UI toolkit's sprite: draws the picture <see cref="SpriteId"/> of its <see cref="Collection"/> at its
/// object's transform, around the picture's pivot, tinted by <see cref="Renderer.Color"/>.
/// </summary>
public sealed class KitSprite : Renderer
{
    public KitSpriteCollection? Collection { get; set; }

    /// <summary>The id of the displayed picture in <see cref="Collection"/>; -1 shows nothing.</summary>
    public int SpriteId { get; set; } = -1;

    /// <summary>The displayed picture, none when the id is not in the collection.</summary>
    public Sprite? CurrentSprite => Collection?.GetSprite(SpriteId);

    /// <summary>The id of <paramref name="name"/> in the collection, -1 when it is unknown.</summary>
    public int GetSpriteIdByName(string name) => Collection?.GetSpriteIdByName(name) ?? -1;

    /// <summary>Shows the picture with <paramref name="id"/>.</summary>
    public void SetSprite(int id) => SpriteId = id;

    protected override void Submit(RenderContext context)
    {
        var sprite = CurrentSprite;
        if (sprite == null) return;
        var size = sprite.WorldSize;
        var uv = RenderContext.UvOf(sprite.Region, sprite.Texture.Width, sprite.Texture.Height);
        context.AddRect(sprite.Texture, SceneObject.LocalToWorld, -sprite.Pivot.X * size.X, -sprite.Pivot.Y * size.Y, size.X, size.Y, uv, Tint);
    }
}
