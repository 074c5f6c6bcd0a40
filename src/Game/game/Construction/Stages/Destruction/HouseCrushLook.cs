using System.Numerics;
using LittleCity.Engine.Animation;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;

namespace LittleCity.Game.Construction.Stages.Destruction;

/// <summary>
/// The old house's animator: each <see cref="BuildingDestructionMinigame.HouseCrushTrigger"/> shakes it and crushes it one
/// step lower into the ground, and the last step flattens it away; <see cref="WholeState"/> stands it up again.
/// </summary>
/// <remarks>The house object's origin is its ground point, so the house sinks towards the ground.</remarks>
public static class HouseCrushLook
{
    public const string WholeState = "Whole";
    public const string CrushState = "Crush";
    public const string CrushedState = "Crushed";

    /// <summary>The house's height after each blow, as a share of its own.</summary>
    public static readonly float[] Heights = [0.8f, 0.62f, 0.45f, 0.05f];

    private static readonly float[] Tilts = [-4, 5, -6, 0];

    public static Animator Create(SceneObject house, SpriteRenderer picture)
    {
        var step = 0;
        var animator = new Animator { DefaultState = WholeState };
        animator.AddState(WholeState, a =>
        {
            step = 0;
            house.DoKill();
            house.LocalScale = Vector3.One;
            house.LocalRotation = 0;
            picture.FadeTo(1, 0);
            picture.Enabled = true;
            return null;
        });
        animator.AddState(CrushState, a => Crush(a, house, picture, ++step)).Then(CrushedState);
        animator.AddState(CrushedState);
        animator.AddTransition(null, CrushState, AnimatorCondition.Trigger(BuildingDestructionMinigame.HouseCrushTrigger));
        // The states are declared before the animator goes live, so it enters its first one.
        house.AddComponent(animator);
        return animator;
    }

    private static Tween Crush(Animator animator, SceneObject house, SpriteRenderer picture, int step)
    {
        house.DoKill();
        var index = Math.Min(step, Heights.Length) - 1;
        var sequence = animator.NewSequence();
        sequence.Append(house.DoScale(new Vector3(1.04f, Heights[index], 1), 0.35f).SetEase(Ease.OutBack));
        sequence.Join(house.DoLocalRotate(Tilts[index], 0.35f));
        sequence.Join(house.DoShakePosition(0.4f, 0.12f));
        if (index == Heights.Length - 1)
        {
            sequence.Join(picture.FadeTo(0, 0.4f)!);
            sequence.AppendCallback(() => picture.Enabled = false);
        }
        return sequence;
    }
}
