using System.Numerics;
using LittleCity.Engine.Animation;
using LittleCity.Engine.Input;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Popups;
using LittleCity.Game.Popups;
using LittleCity.Play.Tutorial.Tap;

namespace LittleCity.Game.CityMap;

/// <summary>
/// Builds the ribbon before a finished house: two golden posts, a red band with a bow, big scissors for the cut,
/// confetti and the backdrop that darkens the map. Built inactive; the map scene activates it.
/// </summary>
/// <remarks>The cut: the scissors drop onto the bow and snip twice, then the two halves of the band swing down on
/// their posts and the scissors fade.</remarks>
public static class CycleFinishStripFactory
{
    public const string PostsSprite = "Ribbon/posts";
    public const string BandLeftSprite = "Ribbon/band_left";
    public const string BandRightSprite = "Ribbon/band_right";
    public const string ScissorsSprite = "Ribbon/scissors";
    public const string BlacknessSprite = "Popups/dimmer";

    public const string IdleState = "Idle";

    /// <summary>Size of the ribbon and of its touch area.</summary>
    public static readonly Vector2 Size = new(7, 1.6f);

    /// <summary>Where the posts hold the band, from the ribbon's centre.</summary>
    public const float PostX = 3.21f;

    /// <summary>How far each half swings down when cut.</summary>
    public const float FallAngle = 62;

    public static CycleFinishStripController Create(SceneObject parent)
    {
        var root = parent.CreateChild("CycleFinishStrip");
        root.SetActive(false);
        root.AddComponent(new BoxHitArea { Size = Size });
        root.AddComponent(new UiItem());

        var blackness = root.CreateChild("BackBlackness");
        blackness.LocalPosition = new Vector3(0, 0, 1);
        var dim = blackness.AddComponent(new SpriteRenderer
        {
            Sprite = ProgressPopupArt.Get(root, BlacknessSprite),
            Size = PopupsCameraTemplate.CoverSize,
            SortingOrder = 40,
            Color = new Vector4(1, 1, 1, 0),
        });
        blackness.SetActive(false);

        ProgressPopupArt.Picture(root, "Posts", PostsSprite, new Vector3(0, 0, -0.1f), 42);
        var left = Half(root, "Left", BandLeftSprite, -1);
        var right = Half(root, "Right", BandRightSprite, 1);
        var scissors = ProgressPopupArt.Picture(root, "Scissors", ScissorsSprite, new Vector3(0.55f, 0.1f, -0.3f), 44);
        scissors.SceneObject.LocalScale = Vector3.Zero;

        var confettiObject = root.CreateChild("StripCutParticles");
        confettiObject.LocalPosition = new Vector3(0, 0.2f, -0.4f);
        var confetti = ProgressPopupArt.AddConfetti(confettiObject, new ParticleEmitter
        {
            BurstCount = 48,
            Lifetime = 1.6f,
            SpeedRange = new Vector2(2.5f, 5.5f),
            Spread = 160,
            Gravity = 5,
            SizeRange = new Vector2(0.2f, 0.38f),
            SortingOrder = 46,
        });

        var animator = root.AddComponent(new Animator { DefaultState = IdleState });
        animator.AddState(IdleState, a => Reset(a, left, right, scissors));
        animator.AddState(CycleFinishStripController.CutTrigger, a => Cut(a, left, right, scissors));
        animator.AddTransition(null, CycleFinishStripController.CutTrigger, AnimatorCondition.Trigger(CycleFinishStripController.CutTrigger));

        var tap = root.AddComponent(new TapTutorialObject());
        return root.AddComponent(new CycleFinishStripController
        {
            StripCutAnimator = animator,
            StripCutParticles = confetti,
            BackBlackness = dim,
            TapTutorial = tap,
        });
    }

    // A half of the band on a pivot at its post, so that it swings down from there.
    private static SceneObject Half(SceneObject root, string name, string sprite, int side)
    {
        var pivot = root.CreateChild(name);
        pivot.LocalPosition = new Vector3(side * PostX, 0, -0.2f);
        ProgressPopupArt.Picture(pivot, "Band", sprite, new Vector3(-side * PostX, 0, 0), 43);
        return pivot;
    }

    private static Tween Reset(Animator animator, SceneObject left, SceneObject right, SpriteRenderer scissors)
    {
        var tweens = animator.Engine.Tweens!;
        left.LocalRotation = 0;
        right.LocalRotation = 0;
        scissors.SceneObject.LocalScale = Vector3.Zero;
        scissors.Alpha = 1;
        return tweens.Sequence().AppendInterval(0.01f);
    }

    private static Tween Cut(Animator animator, SceneObject left, SceneObject right, SpriteRenderer scissors)
    {
        var tweens = animator.Engine.Tweens!;
        var blades = scissors.SceneObject;
        return tweens.Sequence()
            .Append(blades.DoScale(1, 0.2f).SetEase(Ease.OutBack))
            .Append(blades.DoLocalRotate(-14, 0.08f))
            .Append(blades.DoLocalRotate(0, 0.08f))
            .Append(blades.DoLocalRotate(-14, 0.08f))
            .Append(blades.DoLocalRotate(0, 0.08f))
            .Append(left.DoLocalRotate(-FallAngle, 0.5f).SetEase(Ease.OutBounce))
            .Join(right.DoLocalRotate(FallAngle, 0.5f).SetEase(Ease.OutBounce))
            .Join(blades.DoLocalMoveY(1.2f, 0.5f))
            .Append(blades.DoScale(0, 0.25f));
    }
}
