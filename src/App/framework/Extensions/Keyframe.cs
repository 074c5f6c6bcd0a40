using LittleCity.Framework.Data;
namespace LittleCity.Framework.Extensions;

/// <summary>A key of an <see cref="AnimationCurve"/>: a value at a time, with the slopes going in and out (flat by default).</summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0, float OutTangent = 0);
