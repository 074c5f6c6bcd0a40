using System.Numerics;
using LittleCity.Engine.Animation;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;

namespace LittleCity.Game.CityMap;

/// <summary>Lets a vehicle ride off when its transform animation ends (called from that animation's event).</summary>
public sealed class DelayWheelbyAnimation : Component
{
    public const string RideTrigger = "Ride";
    public const float RideDistance = 10;
    public const float RideTime = 1;

    public Animator? WheelbyAnimator { get; set; }

    /// <summary>Rides 10 units along the object's world right in 1 s and goes.</summary>
    public void TransformComplete()
    {
        WheelbyAnimator?.SetTrigger(RideTrigger);
        var right = SceneObject.TransformPoint(Vector3.UnitX) - SceneObject.Position;
        right = right == Vector3.Zero ? Vector3.UnitX : Vector3.Normalize(right);
        SceneObject.DoMove(SceneObject.Position + right * RideDistance, RideTime).SetLink(this)
            .OnComplete(() => SceneObject.SetActive(false));
    }
}
