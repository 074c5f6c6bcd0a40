using System.Numerics;

namespace LittleCity.Localization;

/// <summary>One row of a stairs pattern: the colour and vertical offset of one character.</summary>
public sealed class CharacterInfo
{
    /// <summary>Red, green, blue, alpha in 0..1; white by default.</summary>
    public Vector4 Color { get; set; } = Vector4.One;

    /// <summary>Vertical offset, in the label's rich-text units.</summary>
    public float VerticalOffset { get; set; }
}
