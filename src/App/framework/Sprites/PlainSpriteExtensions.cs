using System.Numerics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;
using LittleCity.Framework.Data;
using LittleCity.Framework.Extensions;

namespace LittleCity.Framework.Sprites;

/// <summary>
/// Timed setters of a plain sprite renderer's colour and alpha and of its material's shader properties.
/// </summary>
/// <remarks>
/// <para>Every operation takes the target, the value, a time in seconds and a completion callback or none. A
/// time above 0 starts a linear tween from the current value, runs the callback when it completes and returns
/// it; otherwise the value is set at once, none is returned and the callback does not run.</para>
/// <para>The material operations work on the renderer's <see cref="SpriteMaterial"/> and accept only the two
/// shaders named for each; on any other (or without a material) they log an error to the engine log, change
/// nothing and return none. Their float values are clamped to 0..1. Main thread only.</para>
/// </remarks>
public static class PlainSpriteExtensions
{
    public static Tween? SetAlpha(this SpriteRenderer renderer, float alpha, float time, Action? onComplete = null) =>
        SpriteTweens.Alpha(renderer, () => renderer.Color, c => renderer.Color = c, alpha, time, onComplete, false);

    public static Tween? SetColor(this SpriteRenderer renderer, Vector4 color, float time, Action? onComplete = null) =>
        SpriteTweens.Color(renderer, () => renderer.Color, c => renderer.Color = c, color, time, onComplete, false);

    public static Tween? SetGrayscale(this SpriteRenderer renderer, float factor, float time, Action? onComplete = null) =>
        MaterialFloat(renderer, nameof(SetGrayscale), SpriteShaders.Grayscale, SpriteShaders.GrayscaleFactor, factor, time, onComplete);

    public static Tween? SetOutlineThickness(this SpriteRenderer renderer, float thickness, float time, Action? onComplete = null) =>
        MaterialFloat(renderer, nameof(SetOutlineThickness), SpriteShaders.Outline, SpriteShaders.OutlineThickness, thickness, time, onComplete);

    public static Tween? SetOutlineColor(this SpriteRenderer renderer, Vector4 color, float time, Action? onComplete = null) =>
        MaterialColor(renderer, nameof(SetOutlineColor), SpriteShaders.Outline, SpriteShaders.OutlineColor, color, time, onComplete);

    /// <summary>Fades the outline colour's alpha; its red, green and blue are read once, when called, and kept.</summary>
    public static Tween? SetOutlineAlpha(this SpriteRenderer renderer, float alpha, float time, Action? onComplete = null)
    {
        var material = Accepting(renderer, nameof(SetOutlineAlpha), SpriteShaders.Outline);
        if (material == null) return null;
        var color = material.GetColor(SpriteShaders.OutlineColor);
        return SpriteTweens.Float(renderer, () => color.W, a => material.SetColor(SpriteShaders.OutlineColor, color with { W = a }),
            Math.Clamp(alpha, 0, 1), time, onComplete, false);
    }

    public static Tween? SetTextureColor(this SpriteRenderer renderer, Vector4 color, float time, Action? onComplete = null) =>
        MaterialColor(renderer, nameof(SetTextureColor), SpriteShaders.Coloring, SpriteShaders.TextureColor, color, time, onComplete);

    public static Tween? SetTextureColorTransition(this SpriteRenderer renderer, float transition, float time, Action? onComplete = null) =>
        MaterialFloat(renderer, nameof(SetTextureColorTransition), SpriteShaders.Coloring, SpriteShaders.TextureColorTransition, transition, time, onComplete);

    private static Tween? MaterialFloat(SpriteRenderer renderer, string operation, string shader, string property, float value, float time, Action? onComplete)
    {
        var material = Accepting(renderer, operation, shader);
        if (material == null) return null;
        return SpriteTweens.Float(renderer, () => material.GetFloat(property), v => material.SetFloat(property, v),
            Math.Clamp(value, 0, 1), time, onComplete, false);
    }

    private static Tween? MaterialColor(SpriteRenderer renderer, string operation, string shader, string property, Vector4 value, float time, Action? onComplete)
    {
        var material = Accepting(renderer, operation, shader);
        if (material == null) return null;
        return SpriteTweens.Color(renderer, () => material.GetColor(property), v => material.SetColor(property, v), value, time, onComplete, false);
    }

    /// <summary>The renderer's material when its shader is <paramref name="shader"/> or the universal one; else logs and gives none.</summary>
    private static SpriteMaterial? Accepting(SpriteRenderer renderer, string operation, string shader)
    {
        var material = SpriteMaterial.Of(renderer);
        var name = material?.Shader ?? SpriteShaders.Default;
        if (name == shader || name == SpriteShaders.Universal) return material;
        var error = new InvalidOperationException(
            $"Использование {operation} на SpriteRenderer объекта \"{renderer.Name}\": не найден материал с шейдером {shader} или {SpriteShaders.Universal}");
        renderer.Runtime.Log.Error(error.ToString());
        return null;
    }
}
