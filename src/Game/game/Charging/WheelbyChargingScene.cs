using LittleCity.Framework.Device;
using System.Numerics;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.BackKey;
using LittleCity.Framework.Data;
using LittleCity.Framework.Installers;
using LittleCity.Framework.Popups;
using LittleCity.Framework.SceneObjects;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Stages;
using LittleCity.Play.Bubble;
using LittleCity.Play.Tutorial;

namespace LittleCity.Game.Charging;

/// <summary>
/// The vehicle charging scene (<see cref="LevelId._030_WheelbyCharging"/>): the garage, the world the vehicle is
/// created under, the pulsing speech bubble, the charger plug, the charge bar, the balloons' world, the back
/// button, cameras, the scene controller with its two stages and the scene's installers.
/// </summary>
public static class WheelbyChargingScene
{
    public const string Name = nameof(LevelId._030_WheelbyCharging);

    public const string BackButtonSprite = "UI/button_back";

    /// <summary>Pops of balloons that fill the bar.</summary>
    public const int PopsToWin = 10;

    /// <summary>The vehicle's and the bubble's scale: a piece looks as big in the bubble as on the vehicle.</summary>
    public const float VehicleScale = 1.6f;

    public static readonly Vector3 WorldPosition = new(1.3f, -1.05f, 2);

    public static readonly Vector3 BubblePosition = new(-4.1f, 1.15f, 0);

    /// <summary>The main camera stands back far enough to see the balloons, which fly nearest.</summary>
    public const float MainCameraZ = -30;

    /// <summary>Registers the scene and the templates it creates; call after the placeholders so it replaces theirs.</summary>
    public static void Register(EngineRuntime runtime)
    {
        ChargingVehicleTemplates.Register(runtime);
        BalloonTemplates.Register(runtime);
        runtime.Scenes.Register(Name, Build);
    }

    /// <summary>Builds the scene's objects into <paramref name="scene"/>.</summary>
    public static void Build(Scene scene) => BuildScene(scene);

    /// <summary>Builds the scene's objects and returns its controller.</summary>
    public static WheelbyChargingSceneController BuildScene(Scene scene)
    {
        var root = scene.CreateObject("Scene");
        var background = ChargingArt.Picture(root, "Background", ChargingArt.Background, new Vector3(0, 0, 20), -10);
        var world = root.CreateChild("World");
        world.LocalPosition = WorldPosition;
        world.LocalScale = new Vector3(VehicleScale, VehicleScale, 1);
        var balloons = root.CreateChild("Balloons");

        var bubble = BuildBubble(root);
        var charger = BuildCharger(root);
        var bar = ChargeBarFactory.Create(root);

        var fx = root.CreateChild("Wrong Drop");
        var executor = fx.AddComponent(new DranAndDropFromBubbleWrongDragExecutor { WrongParticles = ChargingVehicleTemplates.WrongBurst });
        fx.AddComponent(new DranAndDropFromBubbleWrongDragExecutorInstaller { WrongActionsExecutor = executor });

        var back = SceneParts.Button(root, BackButtonSprite, new Vector3(-5.55f, 2.75f, 0), 1, SceneLayers.Ui, 60);
        back.SceneObject.AddComponent(new BackButton());

        var cameras = SceneParts.StandardCameras(root);
        cameras.MainCamera!.Transform.LocalPosition = new Vector3(0, 0, MainCameraZ);
        SceneEdges.Landscape(background, cameras.MainCamera.Camera);
        SceneEdges.Pin(back.SceneObject, KitAnchorPoint.UpperLeft, cameras.UiCamera!.Camera);

        var controllers = root.CreateChild("Controllers");
        var cheer = ChargingVehicleTemplates.Burst(world, "Cheer", ChargingArt.Star, new Vector3(0, 0.4f, -0.5f), 30, new(3f, 6f));
        var balloonsStage = controllers.CreateChild("Balloons Stage").AddComponent(new BreakingBalloonsMinigame
        {
            World = balloons, PopBaloonsToWin = PopsToWin, WinFX = cheer,
        });
        var partsStage = controllers.CreateChild("Parts Stage").AddComponent(new PartsInstallationMinigame
        {
            World = world, BubbleController = bubble, Charger = charger, BreakingBalloonsMinigame = balloonsStage,
        });
        var controller = controllers.AddComponent(new WheelbyChargingSceneController
        {
            MinigameControllers = new List<AbstractMinigameController> { partsStage, balloonsStage },
        });
        var ui = controllers.AddComponent(new WheelbyChargingSceneUIController { UiRoot = root, ProgressBar = bar });

        var context = scene.CreateObject("SceneContext");
        context.AddComponent(new SceneInstaller { SceneCameras = cameras, SceneController = controller, SceneUiController = ui });
        context.AddComponent(new BackButtonInstaller { BackButton = back });
        context.AddComponent(new CommonPopupInstaller());
        context.AddComponent(new TutorialInstaller { TutorialControllerTemplate = TutorialTemplate.WithGhostPath });
        return controller;
    }

    private static WheelbyChargingBubble BuildBubble(SceneObject root)
    {
        var obj = root.CreateChild("Bubble");
        obj.LocalPosition = BubblePosition;
        obj.LocalScale = new Vector3(VehicleScale, VehicleScale, 1);
        var pulse = obj.CreateChild("Pulse");
        var pulseObject = pulse.AddComponent(new PulseObject { AutoStart = false, FinishScale = 1.06f, PulseTime = 0.6f });
        var picture = pulse.CreateChild("Bubble Picture");
        // The picture's round body is centred on the item's home; its tail hangs down to the right, towards the vehicle.
        ChargingArt.Picture(picture, "Art", ChargingArt.SpeechBubble, new Vector3(0.05f, -0.13f, 0.5f), 20);
        var previewWp = obj.CreateChild("Preview Point");
        previewWp.LocalPosition = new Vector3(0, 0, -0.2f);
        return obj.AddComponent(new WheelbyChargingBubble { Bubble = picture, PreviewWp = previewWp, PulseObject = pulseObject });
    }

    private static PartsInstallationChargerItem BuildCharger(SceneObject root)
    {
        var obj = root.CreateChild("Charger");
        obj.LocalPosition = BubblePosition;
        var charger = new PartsInstallationChargerItem { PartId = ChargingVehicleLayout.ChargerId };
        ChargingVehicleTemplates.Draggable(obj, charger, ChargingArt.Plug, new Vector2(0.9f, 0.9f), ChargingVehicleTemplates.PhantomOf("Plug"));
        charger.Charger = charger.Sprite;
        return charger;
    }
}
