using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;

namespace LittleCity.Game.Construction;

/// <summary>Alpha fades of the site's pictures.</summary>
public static class SpriteFade
{
    /// <summary>Fades <paramref name="renderer"/> to <paramref name="alpha"/> over <paramref name="time"/> seconds (at once for 0); the fade dies with the picture.</summary>
    public static Tween? FadeTo(this SpriteRenderer renderer, float alpha, float time)
    {
        renderer.Tweens.Kill(renderer);
        if (time <= 0)
        {
            renderer.Alpha = alpha;
            return null;
        }
        return renderer.Tweens.ToAlpha(() => renderer.Color, c => renderer.Color = c, alpha, time)
            .SetEase(Ease.Linear).SetTarget(renderer).SetLink(renderer);
    }
}
