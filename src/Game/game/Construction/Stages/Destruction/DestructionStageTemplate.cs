/*
 * Assembles the scene objects of one house's destruction stage and hands them, wired up, to the
 * controller that plays it. Build lays the old house over its ruin, then has WrongTapArea make the
 * touch area over the walls and BuildBall the crane's trolley, cable and ball. The tap hint made
 * with the ball is shared with the wrong-tap button, so the ball must be built before that link is
 * set. Sway and Blow supply the ball animator's motion, both by changing the one angle held by
 * BallSwing, while CraneCable follows the hook.
 */
using System.Numerics;
using LittleCity.Engine.Animation;
using LittleCity.Engine.Input;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Houses;
using LittleCity.Game.Widgets;
using LittleCity.Play.Tutorial.Tap;

namespace LittleCity.Game.Construction.Stages.Destruction;

/// <summary>
/// Builds the destruction stage of a house: the house's old picture over its ruin, the crane's trolley, cable and
/// wrecking ball (swipe button, tap hint and swing animator), the house's vehicle, the dust and the wrong-tap area.
/// </summary>
/// <remarks>Positions are local to the stage, whose origin is the middle of the house canvas.</remarks>
public static class DestructionStageTemplate
{
    public const string CableSprite = "Construction/crane_cable";
    public const string TrolleySprite = "Construction/crane_trolley";
    public const string BallSprite = "Construction/wrecking_ball";

    /// <summary>Where the cable hangs from the crane's jib.</summary>
    public static readonly Vector3 CableTop = new(3.0f, 2.37f, -0.3f);

    /// <summary>The ball's rest, hanging straight below <see cref="CableTop"/>.</summary>
    public static readonly Vector3 BallRest = new(3.0f, 0.65f, -0.5f);

    /// <summary>Ball's swing for a blow: back, into the house, and swaying to rest (degrees, seconds).</summary>
    private static readonly (float Angle, float Time, Ease Ease)[] BlowSwing =
        [(24, 0.5f, Ease.OutQuad), (-38, 0.6f, Ease.InQuad), (14, 0.5f, Ease.OutQuad), (-6, 0.45f, Ease.InOutSine), (0, 0.4f, Ease.InOutSine)];

    /// <summary>
    /// Joins the stage's objects to a new controller and attaches it to the stage last, with its
    /// references already filled in. The ball is left at its rest height, which the controller's
    /// Init reads as the height to bring it down to.
    /// </summary>
    public static BuildingDestructionMinigame Build(SceneObject stage, Buildings house)
    {
        var scale = ConstructionHouseTemplates.HouseScale;
        var ruin = stage.CreateChild("Ruin");
        HouseLooks.Picture(ruin, house, "ruin", scale, 1);

        // The old house's holder stands on the ground line and its picture is shifted back by the
        // same amount, so the picture still lines up with the ruin. Any scaling of the holder
        // therefore works from the ground instead of the picture's middle.
        var ground = HouseLooks.ToLocal(new Vector2(HouseLooks.CanvasSize / 2, HouseShapes.Ground), scale);
        var oldHouse = stage.CreateChild("OldHouse");
        oldHouse.LocalPosition = ground;
        var picture = HouseLooks.Picture(oldHouse, house, "old", scale, 2);
        picture.SceneObject.LocalPosition = -ground;
        var houseAnimator = HouseCrushLook.Create(oldHouse, picture);

        var wrongTap = WrongTapArea(stage, house);
        var ball = BuildBall(stage, out var ballAnimator, out var hint);
        wrongTap.TapTutorialObject = hint;

        var controller = new BuildingDestructionMinigame
        {
            DestroyButton = ball.GetComponent<TapToBall>(),
            Ball = ball,
            BallAnimator = ballAnimator,
            HouseDestructionAnimator = houseAnimator,
            DestroyedHouse = ruin,
            HouseWrongTap = wrongTap.SceneObject.GetComponent<HitArea>(),
            WheelbyAnimator = SiteWheelbyFactory.Create(stage, house, SiteWheelbyFactory.SitePosition, 15).Animator,
            DestructionParticles = SiteEffects.Dust(stage, "DestructionDust", ground with { Z = -1 }, 20),
            FinalDamageParticles = SiteEffects.Dust(stage, "FinalDust", ground with { Y = ground.Y + 0.6f, Z = -1 }, 20, 28),
            WinFX = SiteEffects.Burst(stage, "WinSparkles", SiteEffects.SparkleSprite, new Vector3(0, 0.5f, -1), 30, 25, speed: 4),
        };
        wrongTap.BuildingDestructionMinigame = controller;
        stage.AddComponent(controller);
        return controller;
    }

    private static WrongTapButton WrongTapArea(SceneObject stage, Buildings house)
    {
        var scale = ConstructionHouseTemplates.HouseScale;
        var wall = HouseShapes.Wall(house);
        var area = stage.CreateChild("HouseWrongTap");
        // The area spans canvas heights 40 to wall.W, so its centre is their average and its
        // height their difference. The extra 0.6 in the width adds 0.3 on each side of the walls.
        var centre = HouseLooks.ToLocal(new Vector2((wall.X + wall.Z) / 2, (wall.W + 40) / 2), scale, 0.2f);
        area.LocalPosition = centre;
        area.AddComponent(new BoxHitArea { Size = new Vector2((wall.Z - wall.X) / 100 * scale + 0.6f, (wall.W - 40) / 100 * scale) });
        area.AddComponent(new UiItem());
        return area.AddComponent(new WrongTapButton());
    }

    private static SceneObject BuildBall(SceneObject stage, out Animator animator, out TapTutorialObject hint)
    {
        var top = stage.CreateChild("CableTop");
        top.LocalPosition = CableTop;
        SceneParts.Picture(top, TrolleySprite, new Vector3(0, 0.1f, 0), 1, SceneLayers.Default, 12);

        var ball = stage.CreateChild("Ball");
        ball.LocalPosition = BallRest;
        var swingObject = ball.CreateChild("Swing");
        // The length is 2.37 - 0.65 = 1.72, so the swing's pivot falls exactly on the cable's top.
        // Changing CableTop or BallRest keeps this true only while both share the same X.
        var swing = swingObject.AddComponent(new BallSwing { Length = CableTop.Y - BallRest.Y });
        SceneParts.Picture(swingObject, BallSprite, new Vector3(0, 0.17f, 0), 1, SceneLayers.Default, 11);
        var hook = swingObject.CreateChild("Hook");
        // As a child of the swinging object the hook moves and tilts with the ball, and the
        // cable's end with it. At rest it is at 0.65 + 0.72 = 1.37, leaving 1.0 of cable below the
        // top.
        hook.LocalPosition = new Vector3(0, 0.72f, 0);

        var cable = stage.CreateChild("Cable");
        // Only the Z lasts: CraneCable rewrites X and Y whenever it stretches the cable.
        cable.LocalPosition = CableTop with { Z = -0.4f };
        var cablePicture = SceneParts.Picture(cable, CableSprite, Vector3.Zero, 1, SceneLayers.Default, 10);
        cable.AddComponent(new CraneCable { Top = top, Hook = hook, Picture = cablePicture });

        var box = ball.AddComponent(new BoxHitArea { Size = new Vector2(1.5f, 1.5f) });
        ball.AddComponent(new UiItem());
        ball.AddComponent(new TapToBall { Colliders = [box] });
        hint = ball.AddComponent(new TapTutorialObject { Offset = new Vector3(0.25f, -0.35f, 0), ShowDelayTime = 5 });
        ball.GetComponent<TapToBall>()!.TapTutorialObject = hint;

        animator = new Animator { DefaultState = "Idle" };
        animator.AddState("Idle", a => Sway(a, swing)).Looping();
        animator.AddState(BuildingDestructionMinigame.CrushTrigger, a => Blow(a, swing)).Then("Idle");
        // The state and its trigger share one name, which the controller sets for each blow. When
        // the blow's motion ends the ball returns to Idle.
        animator.AddTransition(null, BuildingDestructionMinigame.CrushTrigger, AnimatorCondition.Trigger(BuildingDestructionMinigame.CrushTrigger));
        // The states are declared before the animator goes live, so it enters its first one.
        ball.AddComponent(animator);
        return ball;
    }

    /// <summary>
    /// Marks the tween with the swing as its target, which is how Sway and Blow find and kill
    /// earlier motion.
    /// </summary>
    private static Tween Swing(Animator animator, BallSwing swing, float angle, float time, Ease ease) =>
        animator.Tweens.To(() => swing.Angle, v => swing.Angle = v, angle, time).SetEase(ease).SetTarget(swing);

    private static Tween Sway(Animator animator, BallSwing swing)
    {
        // Ends a motion still running on this swing, since two tweens writing the same angle would
        // fight.
        animator.Tweens.Kill(swing);
        var sequence = animator.NewSequence();
        sequence.Append(Swing(animator, swing, 3, 1.2f, Ease.InOutSine));
        sequence.Append(Swing(animator, swing, -3, 1.2f, Ease.InOutSine));
        return sequence;
    }

    /// <summary>
    /// Plays the BlowSwing steps in order. The ball reaches -38 degrees after 0.5 + 0.6 = 1.1 s,
    /// matching the controller's ImpactDelay, and hangs straight again after 2.45 s, within the 3.2
    /// s BlowCooldown. Retiming a step means checking both.
    /// </summary>
    private static Tween Blow(Animator animator, BallSwing swing)
    {
        animator.Tweens.Kill(swing);
        var sequence = animator.NewSequence();
        foreach (var (angle, time, ease) in BlowSwing) sequence.Append(Swing(animator, swing, angle, time, ease));
        return sequence;
    }
}
