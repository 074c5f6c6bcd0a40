using System.Numerics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Framework.Data;
using LittleCity.Framework.Extensions;

namespace LittleCity.Framework.Sprites;

/// <summary>
/// Timed setters of the colour and alpha of the UI toolkit's sprite and text mesh, with the rule of
/// <see cref="PlainSpriteExtensions"/>: a time above 0 returns a linear tween that runs the callback when it
/// completes; otherwise the value is set at once, none is returned and the callback does not run.
/// </summary>
public static class KitSpriteExtensions
{
    public static Tween? SetAlpha(this KitSprite sprite, float alpha, float time, Action? onComplete = null) =>
        SpriteTweens.Alpha(sprite, () => sprite.Color, c => sprite.Color = c, alpha, time, onComplete, false);

    public static Tween? SetColor(this KitSprite sprite, Vector4 color, float time, Action? onComplete = null) =>
        SpriteTweens.Color(sprite, () => sprite.Color, c => sprite.Color = c, color, time, onComplete, false);

    public static Tween? SetAlpha(this KitTextMesh text, float alpha, float time, Action? onComplete = null) =>
        SpriteTweens.Alpha(text, () => text.Color, c => text.Color = c, alpha, time, onComplete, false);

    public static Tween? SetColor(this KitTextMesh text, Vector4 color, float time, Action? onComplete = null) =>
        SpriteTweens.Color(text, () => text.Color, c => text.Color = c, color, time, onComplete, false);
}
