using System.Numerics;
using LittleCity.Engine.Animation;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Houses;

namespace LittleCity.Game.Construction;

/// <summary>
/// Builds the house's vehicle character for a stage: its picture on a body object and an animator that idles,
/// cheers (<see cref="UpTrigger"/> jumps up and wiggles, <see cref="DownTrigger"/> lands) and transforms
/// (<see cref="TransformTrigger"/>: a spin with a sparkle burst, then happy hops).
/// </summary>
/// <remarks>The root is the vehicle's contact point on the ground.</remarks>
public static class SiteWheelbyFactory
{
    public const string IdleState = "Idle";
    public const string UpTrigger = "Up";
    public const string DownTrigger = "Down";
    public const string TransformTrigger = "Transform";
    public const string ReadyState = "Ready";

    /// <summary>Height of the picture's centre above the contact point.</summary>
    public const float PictureY = 0.9f;

    public const float Scale = 0.8f;

    /// <summary>Where the vehicle stands on the site, left of the house (stage-local).</summary>
    public static readonly Vector3 SitePosition = new(-3.95f, -2.1f, -0.2f);

    public static SiteWheelby Create(SceneObject parent, Buildings house, Vector3 position, int order)
    {
        var root = parent.CreateChild("Wheelby");
        root.LocalPosition = position;
        var body = root.CreateChild("Body");
        var picture = SceneParts.Picture(body, CityMap.CityMapArt.Vehicle(Wheelbys.Tavo), new Vector3(0, PictureY, 0), Scale,
            SceneLayers.Default, order);
        var sparkle = SiteEffects.Burst(body, "Sparkle", SiteEffects.SparkleSprite, new Vector3(0, PictureY, -0.1f), 24, order + 5, speed: 4);

        var animator = new Animator { DefaultState = IdleState };
        animator.AddState(IdleState, a => Rest(a, body));
        animator.AddState(UpTrigger, a => Cheer(a, body)).Looping();
        animator.AddState(DownTrigger, a => Land(a, body)).Then(IdleState);
        animator.AddState(TransformTrigger, a => Spin(a, body, sparkle)).Then(ReadyState);
        animator.AddState(ReadyState, a => Hop(a, body)).Looping();
        foreach (var trigger in new[] { UpTrigger, DownTrigger, TransformTrigger })
            animator.AddTransition(null, trigger, AnimatorCondition.Trigger(trigger));
        // The states are declared before the animator goes live, so it enters its first one.
        root.AddComponent(animator);
        return root.AddComponent(new SiteWheelby { House = house, Picture = picture, Animator = animator });
    }

    private static Sequence Begin(Animator animator, SceneObject body)
    {
        body.DoKill();
        return animator.NewSequence();
    }

    private static Tween Rest(Animator animator, SceneObject body)
    {
        var sequence = Begin(animator, body);
        sequence.Append(body.DoLocalMove(Vector3.Zero, 0.15f));
        sequence.Join(body.DoLocalRotate(0, 0.15f));
        sequence.Join(body.DoScale(Vector3.One, 0.15f));
        return sequence;
    }

    // Jumps up and wiggles for joy while the blow lands.
    private static Tween Cheer(Animator animator, SceneObject body)
    {
        var sequence = Begin(animator, body);
        sequence.Append(body.DoLocalMoveY(0.45f, 0.2f).SetEase(Ease.OutQuad));
        sequence.Append(body.DoLocalRotate(8, 0.15f));
        sequence.Append(body.DoLocalRotate(-8, 0.3f));
        sequence.Append(body.DoLocalRotate(0, 0.15f));
        return sequence;
    }

    private static Tween Land(Animator animator, SceneObject body)
    {
        var sequence = Begin(animator, body);
        sequence.Append(body.DoLocalRotate(0, 0.1f));
        sequence.Append(body.DoLocalMoveY(0, 0.18f).SetEase(Ease.InQuad));
        sequence.Append(body.DoScale(new Vector3(1.08f, 0.9f, 1), 0.08f));
        sequence.Append(body.DoScale(Vector3.One, 0.12f));
        return sequence;
    }

    // The transformation: a leap with a full turn and a burst of sparkles, landing a little bigger and prouder.
    private static Tween Spin(Animator animator, SceneObject body, ParticleEmitter sparkle)
    {
        var sequence = Begin(animator, body);
        sequence.AppendCallback(sparkle.Play);
        sequence.Append(body.DoLocalMoveY(0.8f, 0.35f).SetEase(Ease.OutQuad));
        sequence.Join(body.DoLocalRotate(360, 0.7f).SetEase(Ease.InOutQuad));
        sequence.Join(body.DoScale(1.2f, 0.35f));
        sequence.Insert(0.35f, body.DoLocalMoveY(0, 0.35f).SetEase(Ease.InQuad));
        sequence.AppendCallback(() => body.LocalRotation = 0);
        sequence.AppendCallback(sparkle.Play);
        sequence.Append(body.DoScale(1.1f, 0.2f));
        return sequence;
    }

    private static Tween Hop(Animator animator, SceneObject body)
    {
        var sequence = Begin(animator, body);
        sequence.Append(body.DoLocalMoveY(0.25f, 0.18f).SetEase(Ease.OutQuad));
        sequence.Append(body.DoLocalMoveY(0, 0.16f).SetEase(Ease.InQuad));
        sequence.AppendInterval(0.3f);
        return sequence;
    }
}
