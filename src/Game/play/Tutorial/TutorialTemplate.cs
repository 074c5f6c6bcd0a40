using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Utils;
using LittleCity.Play.Tutorial.Tap;

namespace LittleCity.Play.Tutorial;

/// <summary>
/// The scenes' tutorial template: the <see cref="TutorialController"/> on its root, the tutorial camera with
/// the shadow in front of it, and the tapping hand.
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

    public const string HandSprite = "Hints/hand_pointer";

    /// <summary>Where the hand picture sits under the pressed point, so the fingertip is on it.</summary>
    public static readonly Vector3 HandOffset = new(0.16f, -0.9f, 0);

    /// <summary>How far in front of the tutorial camera the shadow lies.</summary>
    public const float ShadowDistance = 60;

    /// <summary>Alpha of the shadow over the scene (the palette's overlay).</summary>
    public const float ShadowAlpha = 0.55f;

    public static void Register(EngineRuntime runtime) => runtime.Templates.Register(Path, Build);

    private static void Build(SceneObject root)
    {
        var controller = root.AddComponent<TutorialController>();
        var sprites = RenderServices.For(root.Runtime)?.Sprites;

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

        var tutorObject = root.CreateChild("TapTutor");
        var tutor = tutorObject.AddComponent<TapTutor>();
        var visual = tutorObject.CreateChild("Visual");
        var hand = visual.CreateChild("Hand");
        hand.LocalPosition = HandOffset;
        tutor.VisualRoot = visual;
        tutor.Sprites.Add(hand.AddComponent(new SpriteRenderer
        {
            Sprite = sprites?.Get(HandSprite),
            SortingLayer = 100,
            Color = new Vector4(1, 1, 1, 0),
        }));
        controller.TapTutor = tutor;

        root.SetLayerRecursively(SceneLayers.Tutorial);
    }
}
