/*
 * Works out the world position of a line's far end from the polyline's second point or from the
 * sprite's rotation and size, so the same assertions can serve both line kinds.
 */
using System.Numerics;
using LittleCity.Play.Dots;

namespace LittleCity.Game.Tests.Play.Dots;

/// <summary>Where a dot's line ends in the world, whichever kind draws it.</summary>
internal static class LineProbe
{
    public static Vector2 End(AbstractPointsConnectionSegment segment) => segment switch
    {
        PolylinePointsConnectionSegment p => Planar(p.Polyline!.SceneObject.TransformPoint(p.Polyline.Points[1])),
        PointsConnectionSegment s => SpriteEnd(s),
        _ => throw new ArgumentException(segment.GetType().Name),
    };

    public static float Length(AbstractPointsConnectionSegment segment) =>
        Vector2.Distance(Planar(segment.SceneObject.Position), End(segment));

    private static Vector2 SpriteEnd(PointsConnectionSegment s)
    {
        // The sprite hangs down from its pivot, at 100 pixels to a unit. With rotation 0, up is
        // (0, 1), so a 200 pixel sprite at scale 1 ends 2 units below.
        var line = s.ConnectingLineTransform!;
        var radians = line.Rotation * MathF.PI / 180f;
        var up = new Vector2(-MathF.Sin(radians), MathF.Cos(radians));
        var worldLength = s.ConnectingLineSprite!.Dimensions.Y / 100f * line.LossyScale.Y;
        return Planar(line.Position) - up * worldLength;
    }

    private static Vector2 Planar(Vector3 v) => new(v.X, v.Y);
}
