using System.Numerics;
using LittleCity.Engine.Animation;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;

namespace LittleCity.Game.Construction.Truck;

/// <summary>
/// Builds the truck: body with the cab and the open bed, the bed's front panel in front of the loads, two turning
/// wheels, the bed object loads are placed under, and an animator that idles, bumps along while it drives
/// (<see cref="Truck.RideParameter"/>) and dips its bed when a load lands (<see cref="Truck.LoadTrigger"/>).
/// </summary>
/// <remarks>The root is the truck's contact point on the ground; the truck faces left.</remarks>
public static class TruckFactory
{
    public const string Atlas = "Construction/";
    public const string BodySprite = Atlas + "truck_body";
    public const string BedFrontSprite = Atlas + "truck_bed_front";
    public const string WheelSprite = Atlas + "truck_wheel";

    public const string IdleState = "Idle";
    public const string RideState = "Ride";

    public const int BodyOrder = 30;
    public const int BedFrontOrder = 40;
    public const int WheelOrder = 41;

    /// <summary>Centre of the body picture above the contact point.</summary>
    public static readonly Vector3 BodyPicturePosition = new(0, 1.26f, 0);

    public static readonly Vector3 RearWheelPosition = new(1.30f, 0.40f, -0.02f);
    public static readonly Vector3 FrontWheelPosition = new(-1.26f, 0.40f, -0.02f);

    /// <summary>Middle of the bed's floor, where loads rest.</summary>
    public static readonly Vector3 BedPosition = new(0.72f, 1.20f, -0.01f);

    public static Truck Create(SceneObject parent, string name = "Truck")
    {
        var root = parent.CreateChild(name);
        var body = root.CreateChild("Body");
        var chassis = body.CreateChild("Chassis");
        Picture(chassis, BodySprite, BodyPicturePosition, BodyOrder);
        Picture(chassis, BedFrontSprite, BodyPicturePosition with { Z = -0.03f }, BedFrontOrder);
        var bed = chassis.CreateChild("Bed");
        bed.LocalPosition = BedPosition;

        var truck = new Truck { Body = body, Bed = bed };
        foreach (var (wheelName, position) in new[] { ("RearWheel", RearWheelPosition), ("FrontWheel", FrontWheelPosition) })
        {
            var wheel = body.CreateChild(wheelName);
            wheel.LocalPosition = position;
            Picture(wheel, WheelSprite, Vector3.Zero, WheelOrder);
            truck.Wheels.Add(wheel);
        }

        var animator = new Animator { DefaultState = IdleState };
        animator.AddState(IdleState, a => Bob(a, chassis, 0.03f, 0.8f)).Looping();
        animator.AddState(RideState, a => Bob(a, chassis, 0.06f, 0.12f)).Looping();
        animator.AddState(Truck.LoadTrigger, a => Dip(a, chassis)).Then(IdleState);
        animator.AddTransition(IdleState, RideState, AnimatorCondition.Greater(Truck.RideParameter, 0.5f));
        animator.AddTransition(RideState, IdleState, AnimatorCondition.Less(Truck.RideParameter, 0.5f));
        animator.AddTransition(null, Truck.LoadTrigger, AnimatorCondition.Trigger(Truck.LoadTrigger));
        // The states are declared before the animator goes live, so it enters its first one.
        root.AddComponent(animator);
        truck.Animator = animator;
        root.AddComponent(truck);
        return truck;
    }

    private static SpriteRenderer Picture(SceneObject parent, string sprite, Vector3 position, int order) =>
        SceneParts.Picture(parent, sprite, position, 1, SceneLayers.Default, order);

    // The engine hums: the body rocks up and down on its springs.
    private static Tween Bob(Animator animator, SceneObject chassis, float height, float halfPeriod)
    {
        chassis.DoKill();
        chassis.LocalPosition = Vector3.Zero;
        var sequence = animator.NewSequence();
        sequence.Append(chassis.DoLocalMoveY(height, halfPeriod).SetEase(Ease.InOutSine));
        sequence.Append(chassis.DoLocalMoveY(0, halfPeriod).SetEase(Ease.InOutSine));
        return sequence;
    }

    // A load lands: the body sinks on its springs and comes back up.
    private static Tween Dip(Animator animator, SceneObject chassis)
    {
        chassis.DoKill();
        chassis.LocalPosition = Vector3.Zero;
        var sequence = animator.NewSequence();
        sequence.Append(chassis.DoLocalMoveY(-0.12f, 0.08f).SetEase(Ease.OutQuad));
        sequence.Append(chassis.DoLocalMoveY(0, 0.25f).SetEase(Ease.OutBack));
        return sequence;
    }
}
