using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;
using LittleCity.Game.CityMap;
using LittleCity.Game.Houses;
using LittleCity.Play.Painting;
using LittleCity.Play.Tutorial.Swipe;

namespace LittleCity.Game.Construction.Stages.Painting;

/// <summary>
/// Builds a house's painting stage: its paint shapes (wall, roof, door) on the house picture, the off-screen
/// painting camera with the brush, the dimming backdrop, the painting vehicle and the win sparkles.
/// </summary>
/// <remarks>
/// Stamps live on <see cref="PaintLayer"/>, which only the painting camera draws; the construction scene's main
/// camera leaves that layer out. Each shape's object lies at the shape's centre, so the camera flies to it.
/// </remarks>
public static class PaintingStageBuilder
{
    /// <summary>Layer of the brush stamps.</summary>
    public const int PaintLayer = 12;

    public const string StampTemplate = "Construction/PaintStamp";

    public const string BrushSprite = "Hints/brush";

    public const string Backdrop = "Popups/dimmer";

    public const string PaintingVehicle = "Vehicles/wheelby_zeli";

    /// <summary>Sorting order of the first shape's lowest picture; each shape takes <see cref="OrdersPerShape"/> above it.</summary>
    public const int FirstOrder = 30;

    public const int OrdersPerShape = 6;

    /// <summary>Seconds of idle time before the brush hint shows.</summary>
    public const float HintDelay = 6;

    public static readonly Vector3 VehiclePosition = new(-4.6f, -2.2f, 0);

    /// <summary>Registers the stamp template; call once at boot.</summary>
    public static void RegisterTemplates(EngineRuntime runtime) => runtime.Templates.Register(StampTemplate, o =>
    {
        o.Layer = PaintLayer;
        o.AddComponent(new SpriteRenderer());
    });

    /// <summary>Fills <paramref name="stage"/> with the painting stage of <paramref name="house"/>; <paramref name="scale"/> is the house pictures' scale.</summary>
    public static RestoreImageController Build(SceneObject stage, Buildings house, float scale)
    {
        var sprites = stage.Engine.Render.Sprites;
        var controller = new RestoreImageController
        {
            BackBlackness = Dimmer(stage, sprites),
            PaintingCamera = Camera(stage, sprites),
            PaintingWheelby = CityMapArt.Picture(stage, "PaintingWheelby", PaintingVehicle, VehiclePosition, 60).SceneObject,
            WinFX = SiteEffects.Burst(stage, "WinSparkles", SiteEffects.SparkleSprite, new Vector3(0, 0.5f, -1), 32, 60, speed: 4),
        };
        controller.PaintingWheelby.LocalScale = new Vector3(0.8f, 0.8f, 1);
        var picture = stage.CreateChild("Picture");
        picture.LocalScale = new Vector3(scale, scale, 1);
        for (var i = 0; i < HousePieces.PaintShapes.Length; i++)
        {
            var piece = HousePieces.PaintShapes[i];
            if (sprites?.Get(HousePieces.Picture(house, piece)) is not { } art) continue;
            controller.Colorings.Add(Shape(picture, piece, art, HousePieces.Centre(house, piece), FirstOrder + i * OrdersPerShape));
        }
        stage.AddComponent(controller);
        return controller;
    }

    private static WheelbyPaintingShapeController Shape(SceneObject parent, string name, Sprite art, Vector3 centre, int order)
    {
        var obj = parent.CreateChild(name);
        obj.LocalPosition = centre;
        obj.Tag = PaintingCameraController.FigureTag;
        var mesh = obj.CreateChild("PaintingMesh");
        mesh.AddComponent(new SpriteRenderer { Sprite = PaintShapeArt.White(art), SortingOrder = order + 1 });
        var paint = mesh.AddComponent(new SpriteRenderer { Size = art.WorldSize, SortingOrder = order + 2 });
        mesh.SetActive(false);
        var shape = new WheelbyPaintingShapeController
        {
            PaintingMesh = paint,
            MaskTexture = PaintShapeArt.Mask(art),
            NotPaintedColor = Color32.Transparent,
            BoxCollider = obj.AddComponent(new BoxHitArea { Size = art.WorldSize }),
            MaskBackground = Layer(obj, "MaskBackground", PaintShapeArt.White(art), order, 1),
            MaskForeground = Layer(obj, "MaskForeground", PaintShapeArt.Outlines(art), order + 3, 1),
            Foreground = Layer(obj, "Foreground", art, order + 4, 0),
            Black = Layer(obj, "Black", PaintShapeArt.Shadow(art), order + 5, 0),
            CompleteFx = SiteEffects.Burst(obj, "Sparkles", SiteEffects.SparkleSprite, new Vector3(0, 0, -0.1f), 16, order + 5),
            CompleteFxDelay = 0.6f,
        };
        obj.AddComponent(shape);
        shape.TutorialObject = BrushHint(obj, art.WorldSize);
        return shape;
    }

    // After idle time a brush rubs to and fro across the shape from its middle.
    private static SwypeBrushTutorialObject BrushHint(SceneObject shape, Vector2 size)
    {
        var path = new List<SceneObject>();
        foreach (var (x, y) in new[] { (0.3f, 0.2f), (-0.3f, -0.1f), (0.3f, -0.25f) })
        {
            var point = shape.CreateChild("HintPoint " + (path.Count + 1));
            point.LocalPosition = new Vector3(x * size.X, y * size.Y, 0);
            path.Add(point);
        }
        return shape.AddComponent(new SwypeBrushTutorialObject
        {
            Type = SwypeTutorialType.Hand | SwypeTutorialType.Trail,
            Path = path,
            ShowDelayTime = HintDelay,
        });
    }

    private static SpriteRenderer Layer(SceneObject shape, string name, Sprite sprite, int order, float alpha)
    {
        var renderer = shape.CreateChild(name).AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = order });
        renderer.Alpha = alpha;
        return renderer;
    }

    private static SpriteRenderer Dimmer(SceneObject stage, SpriteLibrary? sprites)
    {
        var obj = stage.CreateChild("BackBlackness");
        obj.LocalPosition = new Vector3(0, 0, 1);
        var dimmer = obj.AddComponent(new SpriteRenderer { Sprite = sprites?.Get(Backdrop), Size = new Vector2(40, 24), SortingOrder = FirstOrder - 1 });
        dimmer.Alpha = 0;
        obj.SetActive(false);
        return dimmer;
    }

    private static PaintingCameraController Camera(SceneObject stage, SpriteLibrary? sprites)
    {
        var obj = stage.CreateChild("PaintingCamera");
        obj.LocalPosition = new Vector3(0, 0, -5);
        var camera = obj.AddComponent(new Camera { CullingMask = 1 << PaintLayer, Depth = -1 });
        var brush = stage.CreateChild("Brush");
        brush.LocalScale = new Vector3(0.55f, 0.55f, 1);
        var brushSprite = sprites?.Get(BrushSprite);
        // The bristles' tip is where the paint goes.
        brush.AddComponent(new SpriteRenderer { Sprite = brushSprite == null ? null : brushSprite with { Pivot = new Vector2(0.5f, 0.97f) }, SortingOrder = 70 });
        brush.SetActive(false);
        var controller = obj.AddComponent(new PaintingCameraController { PaintingCamera = camera, Brush = brush, BrushTemplatePath = StampTemplate });
        obj.SetActive(false);
        return controller;
    }
}
