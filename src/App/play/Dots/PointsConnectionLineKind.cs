namespace LittleCity.Play.Dots;

/// <summary>Which line a dot of <see cref="PointsConnectionSetTemplate"/> draws.</summary>
public enum PointsConnectionLineKind
{
    /// <summary>A sliced sprite stretched toward the target (<see cref="PointsConnectionSegment"/>).</summary>
    Sprite = 0,

    /// <summary>The engine's two-point line (<see cref="PolylinePointsConnectionSegment"/>).</summary>
    Polyline = 1,
}
