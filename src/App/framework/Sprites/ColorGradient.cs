namespace LittleCity.Framework.Sprites;

/// <summary>Colours at points along 0..1, kept in time order (keys at one time keep the order they were given).</summary>
public sealed class ColorGradient
{
    public ColorGradient(IEnumerable<GradientColorKey> keys) =>
        ColorKeys = keys.Select(k => k with { Time = Math.Clamp(k.Time, 0, 1) }).OrderBy(k => k.Time).ToArray();

    public ColorGradient(params GradientColorKey[] keys) : this((IEnumerable<GradientColorKey>)keys) { }

    public IReadOnlyList<GradientColorKey> ColorKeys { get; }
}
