using System.Numerics;
using LittleCity.Engine.Animation;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;
using LittleCity.Game.Houses;

namespace LittleCity.Game.CityMap;

/// <summary>
/// Builds a map vehicle: its picture on a body object, an animator with an idle state, a greeting hop
/// ("Greet"), a looping cheer ("GreetFinale") and a ride ("Ride"), and the <see cref="CityMapWheelby"/> component.
/// </summary>
/// <remarks>The object's origin is the vehicle's contact point; it is made inactive, as the controller shows one at a time.</remarks>
public static class CityMapWheelbyFactory
{
    public const string IdleState = "Idle";

    /// <summary>Height of the picture's centre above the contact point (the picture is 2.4 units high).</summary>
    public const float PictureY = 1.0f;

    public static CityMapWheelby Create(SceneObject parent, Wheelbys wheelby)
    {
        var root = parent.CreateChild("Wheelby" + wheelby);
        var body = root.CreateChild("Body");
        CityMapArt.Picture(body, "Picture", CityMapArt.Vehicle(wheelby), new(0, PictureY, 0), 20);
        var animator = root.AddComponent(new Animator());
        animator.AddState(IdleState, _ => Reset(body));
        animator.AddState(CityMapWheelby.GreetTrigger, _ => Hop(body, 2)).Then(IdleState);
        animator.AddState(CityMapWheelby.GreetFinaleTrigger, _ => Hop(body, 1)).Looping();
        animator.AddState(DelayWheelbyAnimation.RideTrigger, _ => Reset(body));
        animator.AddTransition(null, CityMapWheelby.GreetTrigger, AnimatorCondition.Trigger(CityMapWheelby.GreetTrigger));
        animator.AddTransition(null, CityMapWheelby.GreetFinaleTrigger, AnimatorCondition.Trigger(CityMapWheelby.GreetFinaleTrigger));
        animator.AddTransition(null, DelayWheelbyAnimation.RideTrigger, AnimatorCondition.Trigger(DelayWheelbyAnimation.RideTrigger));
        var component = root.AddComponent(new CityMapWheelby { Wheelby = wheelby, Animator = animator });
        root.SetActive(false);
        return component;
    }

    private static Tween Reset(SceneObject body)
    {
        body.DoKill();
        body.LocalPosition = Vector3.Zero;
        body.LocalScale = Vector3.One;
        return body.DoLocalMoveY(0, 0.01f);
    }

    // Little jumps with a squash on landing.
    private static Tween Hop(SceneObject body, int hops)
    {
        body.DoKill();
        body.LocalPosition = Vector3.Zero;
        body.LocalScale = Vector3.One;
        var sequence = body.Engine.Tweens.Sequence();
        for (var i = 0; i < hops; i++)
        {
            sequence.Append(body.DoLocalMoveY(0.35f, 0.18f).SetEase(Ease.OutQuad));
            sequence.Append(body.DoLocalMoveY(0, 0.16f).SetEase(Ease.InQuad));
            sequence.Append(body.DoScale(new Vector3(1.06f, 0.92f, 1), 0.08f));
            sequence.Append(body.DoScale(Vector3.One, 0.1f));
        }
        return sequence;
    }
}
