using System.Numerics;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Scenes.Placeholders;
using LittleCity.Play.Tutorial;
using LittleCity.Play.Tutorial.Drag;
using LittleCity.Play.Tutorial.Swipe;
using LittleCity.Play.Tutorial.Tap;

namespace LittleCity.Tools.Play;

/// <summary>
/// A tool scene that runs every hint visual at once over a meadow, so they can be looked at and photographed
/// (<c>--scene HintsPreview</c>): the tapping hand, the dragging hand with a house's phantom, the swiping hand
/// with its trail, the brush, and a vehicle's phantom along a curve. No level leads to it.
/// </summary>
/// <remarks>
/// After <see cref="FreezeAt"/> seconds of game time every gesture stops where it is, in the middle of its move,
/// so a screenshot catches them all whatever the first frames cost.
/// </remarks>
public static class HintsPreviewScene
{
    public const string Name = "HintsPreview";

    public const float FreezeAt = 1.5f;

    public const string HousePhantom = "Tutorial/Preview/HousePhantom";

    public const string VehiclePhantom = "Tutorial/Preview/VehiclePhantom";

    public static void Register(EngineRuntime runtime)
    {
        runtime.Templates.Register(HousePhantom, root => Picture(root, PlaceholderScenes.House, 0.8f));
        runtime.Templates.Register(VehiclePhantom, root => Picture(root, PlaceholderScenes.Vehicle, 0.6f));
        runtime.Scenes.Register(Name, scene =>
        {
            var root = scene.CreateObject("Preview");
            SceneParts.Camera(root, "MainCamera", SceneLayers.Default, SceneLayers.WorldMask, SceneLayers.MainCameraDepth, SceneParts.Sky, false);
            SceneParts.Picture(root, "Backgrounds/meadow", new Vector3(0, 0, 5), 1, SceneLayers.Default, -10);
            root.AddComponent(new TutorialInstaller { TutorialControllerTemplate = TutorialTemplate.WithGhostPath });
            root.AddComponent(new Starter());
        });
    }

    private static void Picture(SceneObject root, string sprite, float scale)
    {
        root.LocalScale = new Vector3(scale, scale, 1);
        root.AddComponent(new SpriteRenderer { Sprite = root.Engine.Render.Sprites.Get(sprite) });
    }

    private sealed class Starter : Component
    {
        [Inject]
        private TutorialController _controller = null!;

        private float _elapsed;
        private bool _frozen;

        protected override void OnUpdate()
        {
            _elapsed += Time.Game.DeltaTime;
            if (_frozen || _elapsed < FreezeAt || _controller is not TutorialControllerWithGhost controller) return;
            _frozen = true;
            var tweens = Tweens;
            object?[] tutors = [controller.TapTutor, controller.DragAndDropTutor, controller.SwypeTutor, controller.SwypeBrushTutor, controller.SwypeGhostTutor];
            foreach (var tutor in tutors.OfType<object>()) tweens.Pause(tutor);
        }

        protected override void OnStart()
        {
            if (_controller is not TutorialControllerWithGhost controller) return;
            // Lasting trails, so the picture shows the whole stroke drawn so far.
            if (controller.SwypeTutor?.Trail is { } trail) trail.Lifetime = float.MaxValue;
            if (controller.SwypeBrushTutor?.Trail is { } brushTrail) brushTrail.Lifetime = float.MaxValue;
            controller.TapTutor?.Show(new TapTutorialObjectSettings(2, 0, new Vector3(-4.8f, 2, 0)));
            var house = new DragAndDropPhantom(Runtime.Templates.Instantiate(HousePhantom)!);
            controller.DragAndDropTutor?.Show(new DragAndDropObjectSettings(2, 0, new Vector3(-5, -2, 0), new Vector3(-1.5f, -1.2f, 0),
                DragAndDropTutorialType.Hand | DragAndDropTutorialType.Phantom, house));
            controller.SwypeTutor?.Show(new SwypeTutorialObjectSettings(2, 0, SwypeTutorialType.Hand | SwypeTutorialType.Trail,
                new Vector3(-2.5f, 1.5f, 0), [new Vector3(-0.5f, 2.8f, 0), new Vector3(1.5f, 1.6f, 0)], Ease.InOutSine));
            controller.SwypeBrushTutor?.Show(new SwypeTutorialObjectSettings(2, 0, SwypeTutorialType.Hand | SwypeTutorialType.Trail,
                new Vector3(3, 2.4f, 0), [new Vector3(4, 1.4f, 0), new Vector3(5, 2.4f, 0)], Ease.Linear));
            var vehicle = new DragAndDropPhantom(Runtime.Templates.Instantiate(VehiclePhantom)!);
            Invoke(() => controller.SwypeGhostTutor?.ShowPhantom(new DragAndDropObjectSettings(2, 0, new Vector3(0.5f, -1.5f, 0),
                Vector3.Zero, DragAndDropTutorialType.Phantom, vehicle), [new Vector3(2.5f, -0.5f, 0), new Vector3(4.5f, -2, 0)]), 1.1f);
        }
    }
}
