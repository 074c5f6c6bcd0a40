using LittleCity.Framework.Device;
using System.Numerics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.BackKey;
using LittleCity.Framework.Installers;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Popups;
using LittleCity.Game.Widgets;
using LittleCity.Play.Tutorial;

namespace LittleCity.Game.Washing;

/// <summary>
/// The vehicle washing scene (<see cref="LevelId._050_WheelbyWashing"/>): the wash bay, the place the vehicle is
/// created at, the four tools at their places, the wrong-tap area of the soap step, the win confetti, the back
/// button, cameras (the main one leaves out the painting layers), controllers and installers, hints with phantoms.
/// </summary>
public static class WashingScene
{
    public const string Name = nameof(LevelId._050_WheelbyWashing);

    public const string BackButtonSprite = "UI/button_back";

    /// <summary>Where the vehicle stands in the bay.</summary>
    public static readonly Vector3 WheelbyPosition = new(-0.5f, -0.75f, 0);

    /// <summary>Working places: the hand tools hang to the right of the vehicle, the brush rolls on its rail at the vehicle's height.</summary>
    public static readonly Vector3 HandToolPlace = new(4.35f, 1.0f, -1);

    public static readonly Vector3 BrushPlace = new(3.7f, -0.7f, -1);

    /// <summary>Registers the scene, the vehicle templates and the tools' phantoms; call after the placeholders so the scene replaces theirs.</summary>
    public static void Register(EngineRuntime runtime)
    {
        WashingWheelbyTemplates.Register(runtime);
        WashingToolFactory.RegisterPhantoms(runtime);
        runtime.Scenes.Register(Name, scene => Build(scene));
    }

    /// <summary>Builds the scene's objects and returns its controller.</summary>
    public static WheelbyWashingSceneController Build(Scene scene)
    {
        var root = scene.CreateObject("Scene");
        var bay = WashingArt.Picture(root, "Bay", WashingArt.Bay, new Vector3(0, 0, 5), -20);
        var wheelbyWP = root.CreateChild("WheelbyWP");
        wheelbyWP.LocalPosition = WheelbyPosition;

        var handPath = HintPath(wheelbyWP, "HandToolPath", [new(-1.6f, 0.8f), new(-0.2f, -0.2f), new(1.2f, 0.7f)]);
        var brushPath = HintPath(wheelbyWP, "BrushPath", [new(-2.0f, 0.05f), new(0.8f, 0.05f)]);
        var soap = WashingToolFactory.Soap(Place(root, "SoapPlace", HandToolPlace), handPath);
        var brush = WashingToolFactory.Brush(Place(root, "BrushPlace", BrushPlace), brushPath);
        var water = WashingToolFactory.Water(Place(root, "WaterPlace", HandToolPlace), handPath);
        var dryer = WashingToolFactory.Dryer(Place(root, "DryerPlace", HandToolPlace), handPath);

        // Taps in the bay (on the vehicle too) during the soap step land here and point at the soap.
        var wrongTapPlace = root.CreateChild("WrongTapPlace");
        wrongTapPlace.LocalPosition = new Vector3(0, 0, -0.3f);
        wrongTapPlace.AddComponent(new BoxHitArea { Size = new Vector2(12.8f, 7.2f) });
        wrongTapPlace.AddComponent(new UiItem());
        wrongTapPlace.AddComponent(new WrongTapButton()).Init(soap.DragAndDropObject!);

        var winFx = WinConfetti(root);
        var back = SceneParts.Button(root, BackButtonSprite, new Vector3(-5.55f, 2.75f, 0), 1, SceneLayers.Ui, 5);
        back.SceneObject.AddComponent(new BackButton());

        var cameras = root.CreateChild("Cameras").AddComponent(new SceneCameras
        {
            MainCamera = SceneParts.Camera(root, "MainCamera", SceneLayers.Default, WashingArt.WorldMask, SceneLayers.MainCameraDepth, SceneParts.Sky, takesInput: true),
            UiCamera = SceneParts.Camera(root, "UiCamera", SceneLayers.Ui, 1 << SceneLayers.Ui, SceneLayers.UiCameraDepth, null, takesInput: true),
        });
        SceneEdges.Landscape(bay, cameras.MainCamera!.Camera);
        SceneEdges.Pin(back.SceneObject, KitAnchorPoint.UpperLeft, cameras.UiCamera!.Camera);
        var controllers = root.CreateChild("Controllers");
        var controller = controllers.AddComponent(new WheelbyWashingSceneController
        {
            WinFx = winFx,
            Soap = soap,
            Brush = brush,
            Water = water,
            Painter = dryer,
            WrongTapPlace = wrongTapPlace,
            WheelbyWP = wheelbyWP,
        });
        var ui = controllers.AddComponent(new BaseSceneUIController { UiRoot = root });

        var context = scene.CreateObject("SceneContext");
        context.AddComponent(new SceneInstaller { SceneCameras = cameras, SceneController = controller, SceneUiController = ui });
        context.AddComponent(new BackButtonInstaller { BackButton = back });
        context.AddComponent(new CommonPopupInstaller());
        context.AddComponent(new TutorialInstaller { TutorialControllerTemplate = TutorialTemplate.WithGhostPath });
        return controller;
    }

    private static SceneObject Place(SceneObject root, string name, Vector3 position)
    {
        var place = root.CreateChild(name);
        place.LocalPosition = position;
        return place;
    }

    private static List<SceneObject> HintPath(SceneObject wheelbyWP, string name, Vector2[] points)
    {
        var path = wheelbyWP.CreateChild(name);
        var list = new List<SceneObject>();
        for (var i = 0; i < points.Length; i++)
        {
            var point = path.CreateChild($"Point{i}");
            point.LocalPosition = new Vector3(points[i], 0);
            list.Add(point);
        }
        return list;
    }

    private static ParticleEmitter WinConfetti(SceneObject root)
    {
        var obj = root.CreateChild("WinFx");
        obj.LocalPosition = WheelbyPosition + new Vector3(0, 1.2f, -2);
        var confetti = ProgressPopupArt.AddConfetti(obj, new ParticleEmitter
        {
            BurstCount = 60,
            Lifetime = 1.8f,
            SpeedRange = new Vector2(3, 6.5f),
            Spread = 150,
            Gravity = 5,
            SizeRange = new Vector2(0.22f, 0.4f),
            SortingOrder = 60,
        });
        return confetti;
    }
}
