using System.Numerics;
using LittleCity.Engine.Rendering;

namespace LittleCity.Play.Dots;

/// <summary>A dot whose line is the engine's two-point line renderer: point 0 stays on the dot, point 1 follows the target.</summary>
/// <remarks>
/// The points are local to the line renderer's object. <see cref="SetLineLength"/> can only collapse the line: any length puts
/// point 1 back on (0, 0, 0).
/// </remarks>
public sealed class PolylinePointsConnectionSegment : AbstractPointsConnectionSegment
{
    /// <summary>The line; points beyond the first two are left as they are.</summary>
    public LineRenderer? Polyline { get; set; }

    public override void SetTarget(Vector3 targetPos)
    {
        if (Polyline is not { } line) return;
        var local = line.SceneObject.InverseTransformPoint(targetPos);
        SetPoint(line, new Vector3(local.X, local.Y, 0));
    }

    public override void SetLineLength(float length)
    {
        if (Polyline is { } line) SetPoint(line, Vector3.Zero);
    }

    private static void SetPoint(LineRenderer line, Vector3 point)
    {
        while (line.Points.Count < 2) line.Points.Add(Vector3.Zero);
        line.Points[1] = point;
    }
}
