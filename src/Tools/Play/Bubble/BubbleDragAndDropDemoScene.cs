/*
 * Builds the example's play scene from code: meadow, vehicle, house, speech bubble, three drop
 * targets and the controllers. Parts are not placed here; presets carry their template paths,
 * which is why Register also registers the templates. Build creates the bubble and the targets
 * first, because the controllers are handed references to them. Part ids tie the pieces together:
 * the slots and the part templates both use 1, 2 and 3.
 */
using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Play.Bubble;

namespace LittleCity.Tools.Play.Bubble;

/// <summary>
/// The bubble drag-and-drop example: Tavo's speech bubble offers a roof, a window and a door one by one, and
/// the child drags each onto the bare house. The item kind follows <see cref="BubbleDragAndDropSettings"/>.
/// Open it with <c>--scene BubbleDragAndDropDemo</c>.
/// </summary>
public static class BubbleDragAndDropDemoScene
{
    public const string Name = "BubbleDragAndDropDemo";

    /// <summary>Where the parts go: id, position of the target's centre, size of its drop area.</summary>
    public static readonly (int Id, Vector3 Position, Vector2 Size)[] Slots =
    [
        (1, new(2.6f, 0.3f, 1), new(3.0f, 1.4f)),
        (2, new(1.95f, -0.95f, 1), new(1.0f, 1.0f)),
        (3, new(3.25f, -1.5f, 1), new(1.0f, 1.5f)),
    ];

    public static void Register(EngineRuntime runtime)
    {
        BubbleDemoTemplates.Register(runtime);
        runtime.Scenes.Register(Name, Build);
    }

    private static void Build(Scene scene)
    {
        DemoSceneParts.CameraAndMeadow(scene);

        var tavo = scene.CreateObject("Tavo");
        // Depths step from Tavo at 3 through the house at 2 and the targets at 1 to the bubble at
        // 0.
        tavo.LocalPosition = new Vector3(-4.4f, -2.1f, 3);
        tavo.LocalScale = new Vector3(0.8f, 0.8f, 1);
        tavo.AddComponent(new SpriteRenderer { Sprite = BubbleDemoTemplates.SpriteOf(tavo, "Vehicles/wheelby_tavo"), SortingOrder = 0 });

        var house = scene.CreateObject("House");
        house.LocalPosition = new Vector3(2.6f, -1.3f, 2);
        house.AddComponent(new SpriteRenderer { Sprite = BubbleDemoTemplates.SpriteOf(house, "Bubble/house_wall"), SortingOrder = 0 });

        var fx = scene.CreateObject("Wrong Drop");
        // The executor gets the burst as a template path, which BubbleDemoTemplates.Register has
        // to have registered. The installer beside it is given this same executor.
        var executor = fx.AddComponent(new DranAndDropFromBubbleWrongDragExecutor { WrongParticles = BubbleDemoTemplates.WrongBurst });
        fx.AddComponent(new DranAndDropFromBubbleWrongDragExecutorInstaller { WrongActionsExecutor = executor });

        var bubble = BuildBubble(scene);

        var controller = scene.CreateObject("Scene Controller");
        var game = controller.AddComponent(new BubbleDragAndDropGameController { BubbleController = bubble });
        // Created here but attached only at the end of the method, so its targets and presets are
        // complete when it joins the scene.
        var sceneController = new BubbleDragAndDropSceneController { GameController = game };
        foreach (var slot in Slots) sceneController.Targets.Add(BuildTarget(scene, slot.Id, slot.Position, slot.Size));
        var presets = controller.CreateChild("Presets");
        // One preset per combination, with the bits read as in BubbleDemoTemplates.Register. For
        // example, 9 is binary 1001: preview and hide are on, and the first item is
        // Bubble/Demo/Part1_P_H. If the bit order or PartPath's arguments differed here, a
        // preset's settings would no longer match the items it lists.
        foreach (var flags in Enumerable.Range(0, 16))
        {
            bool preview = (flags & 1) != 0, outline = (flags & 2) != 0, back = (flags & 4) != 0, hide = (flags & 8) != 0;
            var preset = presets.AddComponent(new DragAndDropPreset { Preview = preview, Outline = outline, ReturnToBubble = back, HideBubble = hide });
            foreach (var part in BubbleDemoTemplates.Parts) preset.Items.Add(BubbleDemoTemplates.PartPath(part.Id, preview, outline, back, hide));
            sceneController.Presets.Add(preset);
        }
        controller.AddComponent(sceneController);
    }

    private static BubbleController BuildBubble(Scene scene)
    {
        var obj = scene.CreateObject("Bubble");
        obj.LocalPosition = new Vector3(-3.4f, 1.15f, 0);
        var picture = obj.CreateChild("Bubble Picture");
        // The picture's body sits 0.23 above its centre (the tail hangs below), so the body is centred on the item's home.
        picture.LocalPosition = new Vector3(0, -0.23f, 0.5f);
        picture.AddComponent(new SpriteRenderer { Sprite = BubbleDemoTemplates.SpriteOf(obj, "Bubble/speech_bubble"), SortingOrder = 10 });
        var previewWp = obj.CreateChild("Preview Point");
        // The preview point lies at depth -0.2 and the bubble picture at 0.5, both relative to the
        // bubble object.
        previewWp.LocalPosition = new Vector3(0, 0, -0.2f);
        return obj.AddComponent(new BubbleController { Bubble = picture, PreviewWp = previewWp });
    }

    /// <summary>
    /// Makes the drop area for one part, as large as the part itself. The areas do not overlap: the
    /// roof's ends at y -0.4 and the window's begins at -0.45, while the window's right edge is at
    /// x 2.45 and the door's left edge at 2.75.
    /// </summary>
    private static BubbleDragAndDropTargetSample BuildTarget(Scene scene, int id, Vector3 position, Vector2 size)
    {
        var obj = scene.CreateObject($"Target {id}");
        obj.LocalPosition = position;
        obj.AddComponent(new BoxHitArea { Size = size });
        // The burst has a child object of its own, separate from the one that carries the hit
        // area.
        var effect = obj.CreateChild("Right Place");
        var burst = effect.AddComponent(new ParticleEmitter
        {
            Sprite = BubbleDemoTemplates.SpriteOf(obj, "Bubble/sparkle"), BurstCount = 16, Duration = 0.1f, Lifetime = 0.7f,
            SpeedRange = new(2f, 4f), SizeRange = new(0.2f, 0.4f), Gravity = -3f, SortingOrder = 40,
            Colors = { BubbleDemoTemplates.Color(0xFF6B5E), BubbleDemoTemplates.Color(0xFFD23F), BubbleDemoTemplates.Color(0x4DB0F5), BubbleDemoTemplates.Color(0x6FD35B) },
        });
        // The target object doubles as the outline's anchor, so an outline placed there is centred
        // on the drop area.
        return obj.AddComponent(new BubbleDragAndDropTargetSample { TargetId = id, OutlineWp = obj, RightPlaceFx = burst });
    }
}
