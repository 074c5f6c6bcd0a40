using System.Numerics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;

namespace LittleCity.Framework.Sprites;

/// <summary>Colour and alpha of a picture, whichever renderer draws it.</summary>
/// <remarks>Minimal version: colour and alpha only.</remarks>
public abstract class UniversalSprite : Component
{
    /// <summary>The picture's tint, RGBA 0..1.</summary>
    public abstract Vector4 Color { get; set; }

    /// <summary>Fades to <paramref name="alpha"/> over <paramref name="time"/> seconds (linear); at once, returning none, for 0.</summary>
    public abstract Tween? SetAlpha(float alpha, float time);
}
