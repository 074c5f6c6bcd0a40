using LittleCity.Tools.Play;
using System.Numerics;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Scenes.Placeholders;
using LittleCity.Play;
using LittleCity.Play.ShapeColoring;

namespace LittleCity.Tools.Game.ShapeColoring;

/// <summary>
/// The earlier colouring's demo (<c>--scene ShapeColoringDemo</c>): a star on the meadow that turns red wherever the
/// child rubs the brush over it, with confetti when it is full. No level leads to it.
/// </summary>
public static class ShapeColoringDemoScene
{
    public const string Name = "ShapeColoringDemo";
    public const string ShapeSprite = "Dots/star_picture";
    public const string BrushSprite = "Hints/brush";

    public static void Register(EngineRuntime runtime) => runtime.Scenes.Register(Name, Build);

    private static void Build(Scene scene)
    {
        var (root, cameras) = PreviewSceneContext.MeadowRoot(scene);

        var canvas = root.CreateChild("PaintingCanvas").AddComponent(new PaintingCanvas { MainCamera = cameras.MainCamera!.Camera });
        var brush = SceneParts.Picture(canvas.SceneObject, BrushSprite, Vector3.Zero, 0.8f, SceneLayers.Default, 50);
        canvas.Brush = brush.SceneObject;

        var shapeObject = root.CreateChild("Shape");
        shapeObject.Tag = PaintingCanvas.FigureTag;
        var star = DemoSceneParts.SpriteOf(root, ShapeSprite);
        var imprint = SceneParts.Picture(shapeObject, ShapeSprite, Vector3.Zero, 0.8f, SceneLayers.Default, 0);
        var plane = shapeObject.CreateChild("Plane").AddComponent(new SpriteRenderer { SortingOrder = 10 });
        // A dark rim: the star drawn a little larger in the outline colour behind the painted one.
        var outline = SceneParts.Picture(shapeObject, ShapeSprite, new Vector3(0, 0, 0.1f), 0.86f, SceneLayers.Default, 5);
        outline.Color = SceneParts.TextOutline;
        var confetti = shapeObject.CreateChild("Confetti").AddComponent(new ParticleEmitter
        {
            Sprite = DemoSceneParts.SpriteOf(root, "ProgressPopup/confetti_star"),
            BurstCount = 30,
            Lifetime = 1.2f,
            SpeedRange = new(2, 5),
            Gravity = 3,
            SortingOrder = 60,
        });
        confetti.SceneObject.SetActive(false);
        var shape = shapeObject.AddComponent(new Shape
        {
            ImprintSprite = imprint,
            Texture2D = star,
            FigurePlane = plane,
            OutlineSprite = outline,
            BoxCollider = shapeObject.AddComponent(new BoxHitArea()),
            CompleteFx = confetti,
            CompleteFxDelay = 1.2f,
        });
        PreviewSceneContext.Create(scene, root, cameras, new ShapeColoringDemoController { Shape = shape, PaintingCanvas = canvas });
    }
}
