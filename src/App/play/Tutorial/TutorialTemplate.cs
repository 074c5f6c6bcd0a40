using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.Popups;
using LittleCity.Framework.SceneObjects;
using LittleCity.Framework.Scenes;
using LittleCity.Play.Tutorial.Drag;
using LittleCity.Play.Tutorial.Swipe;
using LittleCity.Play.Tutorial.Tap;

namespace LittleCity.Play.Tutorial;

/// <summary>
/// The scenes' tutorial template: the <see cref="TutorialController"/> on its root, the tutorial camera with
/// the shadow in front of it, and the hands: tapping, dragging and swiping (with its trail). The variant at
/// <see cref="WithGhostPath"/> carries a <see cref="TutorialControllerWithGhost"/> and adds the hand that carries
/// phantoms along a path and the brush.
/// </summary>
/// <remarks>
/// Everything lies on <see cref="SceneLayers.Tutorial"/>, which the scene cameras leave out. The tutorial
/// camera draws above the scene's cameras and below popups, and takes taps, so an object lifted onto the layer
/// over the shadow can still be tapped; the shadow lies far behind everything else, so its collider only
/// catches taps that miss the lifted objects.
/// </remarks>
public static class TutorialTemplate
{
    public const string Path = "Tutorial/TutorialController";

    public const string WithGhostPath = "Tutorial/TutorialControllerWithGhost";

    public const string HandSprite = "Hints/hand_pointer";

    public const string BrushSprite = "Hints/brush";

    /// <summary>Where the hand picture sits under the pressed point, so the fingertip is on it.</summary>
    public static readonly Vector3 HandOffset = new(0.16f, -0.9f, 0);

    /// <summary>Where the brush picture sits under the painted point, so the bristles' tip is on it.</summary>
    public static readonly Vector3 BrushOffset = new(0, -1.04f, 0);

    /// <summary>Width of the swipe trail, in world units.</summary>
    public const float TrailWidth = 0.3f;

    /// <summary>Colour of the swipe trail: opaque white, so its overlapping segments draw one even stroke.</summary>
    public static readonly Vector4 TrailColor = new(1, 1, 1, 1);

    /// <summary>How far in front of the tutorial camera the shadow lies.</summary>
    public const float ShadowDistance = 60;

    /// <summary>Alpha of the shadow over the scene (the palette's overlay).</summary>
    public const float ShadowAlpha = 0.55f;

    public static void Register(EngineRuntime runtime)
    {
        runtime.Templates.Register(Path, root => Build(root, root.AddComponent<TutorialController>()));
        runtime.Templates.Register(WithGhostPath, root =>
        {
            var controller = root.AddComponent<TutorialControllerWithGhost>();
            Build(root, controller);
            var sprites = root.Engine.Render.Sprites;
            var ghost = AddTutor<SwypeGhostTutor, SwypeTutorialObjectSettings>(root, "SwypeGhostTutor", sprites?.Get(HandSprite), HandOffset);
            ghost.Trail = AddTrail(ghost.SceneObject);
            ghost.PhantomsParent = ghost.SceneObject.CreateChild("Phantoms");
            controller.SwypeGhostTutor = ghost;
            var brush = AddTutor<SwypeBrushTutor, SwypeTutorialObjectSettings>(root, "SwypeBrushTutor", sprites?.Get(BrushSprite), BrushOffset);
            brush.Trail = AddTrail(brush.SceneObject);
            controller.SwypeBrushTutor = brush;
            root.SetLayerRecursively(SceneLayers.Tutorial);
        });
    }

    private static void Build(SceneObject root, TutorialController controller)
    {
        var sprites = root.Engine.Render.Sprites;

        var cameraObject = root.CreateChild("TutorialCamera");
        cameraObject.LocalPosition = new Vector3(0, 0, -10);
        var camera = cameraObject.AddComponent(new Camera
        {
            CullingMask = 1 << SceneLayers.Tutorial,
            Depth = SceneLayers.TutorialCameraDepth,
        });
        cameraObject.AddComponent<UiCamera>();
        cameraObject.AddComponent(new TutorialCamera { Camera = camera });

        var shadowObject = cameraObject.CreateChild("Shadow");
        shadowObject.LocalPosition = new Vector3(0, 0, ShadowDistance);
        controller.Shadow = shadowObject.AddComponent(new Shadow
        {
            ShowAlpha = ShadowAlpha,
            Sprite = shadowObject.AddComponent(new SpriteRenderer
            {
                Sprite = sprites?.Get(PopupsCameraTemplate.DimmerSprite),
                Size = PopupsCameraTemplate.CoverSize,
                SortingLayer = -100,
                Color = new Vector4(1, 1, 1, 0),
            }),
            Collider = shadowObject.AddComponent(new BoxHitArea { Size = PopupsCameraTemplate.CoverSize, Enabled = false }),
        });

        var hand = sprites?.Get(HandSprite);
        controller.TapTutor = AddTutor<TapTutor, TapTutorialObjectSettings>(root, "TapTutor", hand, HandOffset);
        var drag = AddTutor<DragAndDropTutor, DragAndDropObjectSettings>(root, "DragAndDropTutor", hand, HandOffset);
        drag.PhantomsParent = drag.SceneObject.CreateChild("Phantoms");
        controller.DragAndDropTutor = drag;
        var swipe = AddTutor<SwypeTutor, SwypeTutorialObjectSettings>(root, "SwypeTutor", hand, HandOffset);
        swipe.Trail = AddTrail(swipe.SceneObject);
        controller.SwypeTutor = swipe;

        root.SetLayerRecursively(SceneLayers.Tutorial);
    }

    /// <summary>A tutor on its own child: a visual root with the transparent picture, offset so its tip is on the point.</summary>
    private static T AddTutor<T, TSettings>(SceneObject root, string name, Sprite? sprite, Vector3 offset)
        where T : AbstractTutor<TSettings>, new() where TSettings : AbstractTutorialObjectSettings
    {
        var tutorObject = root.CreateChild(name);
        var tutor = tutorObject.AddComponent<T>();
        var visual = tutorObject.CreateChild("Visual");
        var picture = visual.CreateChild("Picture");
        picture.LocalPosition = offset;
        var renderer = picture.AddComponent(new SpriteRenderer
        {
            Sprite = sprite,
            SortingLayer = 100,
            Color = new Vector4(1, 1, 1, 0),
        });
        tutor.VisualRoot = visual;
        tutor.Sprites.Add(renderer);
        return tutor;
    }

    /// <summary>The swipe trail on its own child of the tutor, switched off until a hint asks for it.</summary>
    private static HintTrail AddTrail(SceneObject tutor)
    {
        var trailObject = tutor.CreateChild("Trail");
        var line = trailObject.AddComponent(new LineRenderer
        {
            Width = TrailWidth,
            UseWorldSpace = true,
            SortingLayer = 99,
            Color = TrailColor,
        });
        var trail = trailObject.AddComponent(new HintTrail { Line = line });
        trailObject.SetActive(false);
        return trail;
    }
}
