using System.Numerics;
using LittleCity.Framework.Data;
using LittleCity.Framework.Extensions;

namespace LittleCity.Framework.Sprites;

/// <summary>One colour of a <see cref="ColorGradient"/> at <paramref name="Time"/> (0..1) along it.</summary>
public readonly record struct GradientColorKey(Vector4 Color, float Time);
