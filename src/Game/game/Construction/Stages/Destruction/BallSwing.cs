using System.Numerics;
using LittleCity.Engine.Scenes;

namespace LittleCity.Game.Construction.Stages.Destruction;

/// <summary>Swings the wrecking ball on its cable like a pendulum: <see cref="Angle"/> degrees away from hanging straight down (positive to the right).</summary>
/// <remarks>The object is the ball's picture holder; at angle 0 it sits at its parent's origin, <see cref="Length"/> below the cable's top.</remarks>
public sealed class BallSwing : Component
{
    private float _angle;

    /// <summary>World units from the cable's top to the ball's centre.</summary>
    public float Length { get; set; } = 1.7f;

    public float Angle
    {
        get => _angle;
        set
        {
            _angle = value;
            var radians = value * MathF.PI / 180;
            SceneObject.LocalPosition = new Vector3(Length * MathF.Sin(radians), Length * (1 - MathF.Cos(radians)), SceneObject.LocalPosition.Z);
            SceneObject.LocalRotation = value;
        }
    }
}
