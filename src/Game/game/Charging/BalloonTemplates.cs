using System.Numerics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Scenes;
using LittleCity.Play.Tutorial.Tap;

namespace LittleCity.Game.Charging;

/// <summary>
/// Registers the balloons, one template per kind under "Prefabs/Gameplay/Minigames/BalloonsBreaking/", and the
/// "BaseBalloon" they are all made like (which never rises itself).
/// </summary>
/// <remarks>
/// A balloon is its body picture (1.2 × 1.8 units, the knot and string below), a round tap area over the
/// balloon, the pop burst, three sparks waiting transparent at its centre, the on-screen detector and the
/// moving tap hint.
/// </remarks>
public static class BalloonTemplates
{
    /// <summary>The balloon kinds by colour, in the order their templates are registered.</summary>
    public static readonly string[] Kinds = ["red", "orange", "yellow", "green", "blue", "purple"];

    public const int SparkCount = 3;

    public const int BalloonOrder = 30;

    public const int SparkOrder = 40;

    public static readonly Vector2 PictureSize = new(1.2f, 1.8f);

    /// <summary>The centre of the round part above the object's origin.</summary>
    public const float BalloonCentreY = 0.28f;

    public static string PathOf(string kind) => BreakingBalloonsMinigame.BalloonsFolder + "Balloon" + char.ToUpperInvariant(kind[0]) + kind[1..];

    public static void Register(EngineRuntime runtime)
    {
        runtime.Templates.Register(BreakingBalloonsMinigame.BalloonsFolder + BreakingBalloonsMinigame.BaseBalloon, root => Build(root, Kinds[0]));
        foreach (var kind in Kinds) runtime.Templates.Register(PathOf(kind), root => Build(root, kind));
    }

    public static void Build(SceneObject root, string kind)
    {
        var balloon = new BreakingBalloon();
        root.AddComponent(new CircleHitArea { Radius = 0.62f, Offset = new Vector2(0, BalloonCentreY) });
        root.AddComponent(new UiItem());

        var body = root.CreateChild("Body");
        var picture = ChargingArt.Picture(body, "Picture", ChargingArt.Balloon(kind), Vector3.Zero, BalloonOrder);
        balloon.Ballon = body;
        balloon.Sprite.Add(picture);
        body.AddComponent(new BreakingBalloonVisibleDetector { Balloon = balloon, Size = PictureSize });

        balloon.ActionEffect = ChargingVehicleTemplates.Burst(root, "Pop", ChargingArt.Burst, new Vector3(0, BalloonCentreY, -0.1f), 12, new(2f, 4.5f));
        for (var i = 0; i < SparkCount; i++)
        {
            var spark = root.CreateChild($"Spark {i + 1}");
            var sprite = ChargingArt.Picture(spark, "Picture", ChargingArt.Spark, Vector3.Zero, SparkOrder);
            sprite.Alpha = 0;
            balloon.FlashParents.Add(spark);
            balloon.FlashParentSprites.Add(sprite);
        }
        root.AddComponent(balloon);
        root.AddComponent(new TapTutorialMovingObject { Offset = new Vector3(0.3f, BalloonCentreY - 0.3f, -0.5f), ShowDelayTime = 5 });
    }
}
