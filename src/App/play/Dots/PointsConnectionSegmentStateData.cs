using System.Numerics;

namespace LittleCity.Play.Dots;

/// <summary>How a dot looks in one state: the scale of its picture and the colours of its fill and rim (RGBA 0..1).</summary>
public sealed class PointsConnectionSegmentStateData
{
    private readonly float _scale = 1;
    private readonly Vector4 _innerColor = Vector4.One;
    private readonly Vector4 _outlineColor = Vector4.One;

    /// <summary>Scale 1, white fill and rim.</summary>
    public PointsConnectionSegmentStateData() { }

    public PointsConnectionSegmentStateData(float scale, Vector4 innerColor, Vector4 outlineColor)
    {
        _scale = scale;
        _innerColor = innerColor;
        _outlineColor = outlineColor;
    }

    /// <summary>Uniform scale of the dot picture in this state.</summary>
    public float Scale => _scale;

    public Vector4 InnerColor => _innerColor;

    public Vector4 OutlineColor => _outlineColor;
}
