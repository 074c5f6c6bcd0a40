using System.Numerics;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Sprites;

namespace LittleCity.Play.Dots;

/// <summary>
/// A dot whose line is a sliced sprite: the line's object turns its up axis away from the target and the sprite, anchored at
/// its top, stretches down to it.
/// </summary>
/// <remarks>
/// The length is the planar distance to the target times 100 in the sprite's logical pixels, divided by the line object's
/// own world scale along its length, so the line still ends on the target when the set is drawn scaled.
/// </remarks>
public sealed class PointsConnectionSegment : AbstractPointsConnectionSegment
{
    /// <summary>The line's object: placed on the dot, turned toward the target.</summary>
    public SceneObject? ConnectingLineTransform { get; set; }

    /// <summary>The line's picture, anchored at its top middle.</summary>
    public KitSlicedSprite? ConnectingLineSprite { get; set; }

    public override void SetTarget(Vector3 targetPos)
    {
        if (ConnectingLineTransform is not { } line) return;
        var from = line.Position;
        var delta = new Vector2(from.X - targetPos.X, from.Y - targetPos.Y);
        var distance = delta.Length();
        if (distance > 1e-6f) line.Rotation = MathF.Atan2(-delta.X, delta.Y) * 180f / MathF.PI;
        var scale = MathF.Abs(line.LossyScale.Y);
        SetLineLength(distance * 100f / (scale > 1e-6f ? scale : 1f));
    }

    public override void SetLineLength(float length)
    {
        if (ConnectingLineSprite is not { } sprite) return;
        sprite.Dimensions = new Vector2(sprite.Dimensions.X, Math.Max(0, length));
    }
}
