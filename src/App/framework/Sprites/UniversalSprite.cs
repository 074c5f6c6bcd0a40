using System.Numerics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Sprites;

/// <summary>
/// Colour, fade and picture of a sprite without knowing which kind draws it: the plain sprite renderer
/// (<see cref="PlainUniversalSprite"/>) or the UI toolkit's sprite (<see cref="KitUniversalSprite"/>).
/// </summary>
/// <remarks>The timed setters follow <see cref="PlainSpriteExtensions"/>: a linear tween for a time above 0, else at once and none.</remarks>
public abstract class UniversalSprite : Component
{
    /// <summary>The sprite's colour in RGBA 0..1.</summary>
    public abstract Vector4 Color { get; set; }

    public abstract Tween? SetColor(Vector4 color, float time);

    public abstract Tween? SetAlpha(float alpha, float time);

    /// <summary>Shows the picture named <paramref name="spriteName"/>; an unknown name keeps the current one.</summary>
    public abstract void SetSprite(string spriteName);
}
