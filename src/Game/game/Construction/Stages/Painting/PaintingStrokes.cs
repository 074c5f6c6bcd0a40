using System.Numerics;

namespace LittleCity.Game.Construction.Stages.Painting;

/// <summary>Finger paths that rub a paint shape to and fro, row under row, as a child colours it in.</summary>
public static class PaintingStrokes
{
    /// <summary>World units between two rows of a rub.</summary>
    public const float RowStep = 0.25f;

    /// <summary>Points along each row.</summary>
    public const int PointsPerRow = 9;

    /// <summary>
    /// The world points of one stroke over the rectangle of <paramref name="shape"/>'s painting mesh, from its top
    /// down to <paramref name="downShare"/> of its height (1 rubs it all).
    /// </summary>
    public static List<Vector3> Rub(WheelbyPaintingShapeController shape, float downShare = 1)
    {
        var points = new List<Vector3>();
        if (shape.PaintingMesh is not { } mesh) return points;
        var scale = mesh.SceneObject.LossyScale;
        var half = mesh.DrawSize * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y)) / 2;
        var centre = mesh.SceneObject.Position;
        const float inset = 0.05f;
        var top = centre.Y + half.Y - inset;
        var bottom = top - Math.Clamp(downShare, 0, 1) * (2 * half.Y - 2 * inset);
        var left = centre.X - half.X + inset;
        var right = centre.X + half.X - inset;
        var row = 0;
        for (var y = top; y >= bottom - 1e-4f; y -= RowStep, row++)
        {
            var (from, to) = row % 2 == 0 ? (left, right) : (right, left);
            for (var i = 0; i < PointsPerRow; i++)
                points.Add(new Vector3(from + (to - from) * i / (PointsPerRow - 1), y, centre.Z));
        }
        return points;
    }
}
