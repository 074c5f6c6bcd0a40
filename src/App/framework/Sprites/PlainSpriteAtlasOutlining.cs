using LittleCity.Engine.Graphics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Sprites;

/// <summary>
/// Tells the outline shader of the plain sprite beside it how its picture is scaled inside a packed atlas page,
/// once, at the end of its first frame.
/// </summary>
/// <remarks>
/// A picture that has a page to itself is not packed and leaves the material alone. A packed picture on a
/// material without the outline or universal shader logs an error to the engine log.
/// </remarks>
public sealed class PlainSpriteAtlasOutlining : Component
{
    private bool _done;

    /// <summary>How much of its page's width a picture covers; 1 for a picture with a page of its own.</summary>
    public static float AtlasScaleOf(Sprite sprite) =>
        sprite.Texture.Width > 0 ? (float)sprite.Region.Width / sprite.Texture.Width : 1;

    /// <summary>True when the picture shares its page with others (it covers only part of it).</summary>
    public static bool IsPacked(Sprite sprite) => sprite.Region != sprite.Texture.Bounds;

    protected override void OnLateUpdate()
    {
        if (_done) return;
        _done = true;
        var renderer = GetComponent<SpriteRenderer>();
        var material = renderer == null ? null : SpriteMaterial.Of(renderer);
        var sprite = material?.SourceSprite ?? renderer?.Sprite;
        if (renderer == null || sprite == null || !IsPacked(sprite)) return;
        if (material != null && SpriteShaders.HasOutline(material.Shader))
        {
            material.SetFloat(SpriteShaders.AtlasScale, AtlasScaleOf(sprite));
            return;
        }
        var error = new InvalidOperationException(
            $"Использование масштаба атласа для обводки на SpriteRenderer объекта \"{Name}\": не найден материал SpriteOutline/SpriteUniversal");
        Runtime.Log.Error(error.ToString());
    }
}
