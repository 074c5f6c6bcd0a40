using System.Numerics;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Scenes.Placeholders;
using LittleCity.Framework.Skins;
using LittleCity.Game.CityMap;
using LittleCity.Game.Houses;

namespace LittleCity.Tools.Game.Skins;

/// <summary>
/// The skins tool scene (<c>--scene SkinsPreview</c>): a vehicle character dressed through its skin controller. The
/// arrows change the costume (builder, party, king), a tap on the character changes its hat. No level leads to it.
/// </summary>
public static class SkinsPreviewScene
{
    public const string Name = "SkinsPreview";
    public const string HatSlot = "hat";
    public const string BodySlot = "body";

    /// <summary>The costumes: which vehicle is the body and which hat it wears; the king brings only a crown.</summary>
    public static readonly IReadOnlyList<(string Costume, Wheelbys? Body, string Hat)> Looks =
    [
        ("builder", Wheelbys.Tavo, "Skins/hat_builder"),
        ("party", Wheelbys.Zeli, "Skins/hat_party"),
        ("king", null, "Skins/hat_king"),
    ];

    public static void Register(EngineRuntime runtime) => runtime.Scenes.Register(Name, Build);

    private static void Build(Scene scene)
    {
        var (root, cameras) = PreviewSceneContext.MeadowRoot(scene);
        var (skeleton, character) = Character(root);
        var controller = character.AddComponent(new SkinController { SkeletonAnimation = skeleton, Skins = Dressing(scene.Runtime) });
        character.AddComponent(new BoxHitArea { Size = new(3.6f, 3.4f), Offset = new(0, 0.5f) });
        character.AddComponent(new Engine.Input.UiItem());
        character.AddComponent(new SkinPickButton { Pick = () => controller.PickNextItemInSlot(HatSlot) });
        Arrow(root, false, controller.PickPreviousCostume);
        Arrow(root, true, controller.PickNextCostume);
        PreviewSceneContext.Create(scene, root, cameras, new Dresser(controller));
    }

    // Bones: the body, and the head on its roof; a slot on each.
    private static (SkeletonAnimation, SceneObject) Character(SceneObject root)
    {
        var character = root.CreateChild("Character");
        character.LocalPosition = new(0, -1.2f, 0);
        var skeleton = character.AddComponent(new SkeletonAnimation());
        var body = character.CreateChild("Body");
        var head = body.CreateChild("Head");
        head.LocalPosition = new(0.35f, 1.2f, -0.1f);
        skeleton.AddSlot(BodySlot, BodySlot, body.AddComponent(new SpriteRenderer { SortingOrder = 10 }));
        skeleton.AddSlot(HatSlot, HatSlot, head.AddComponent(new SpriteRenderer { SortingOrder = 11 }));
        foreach (var (costume, wheelby, hat) in Looks)
        {
            if (CityMapArt.Sprite(root, hat) is { } hatSprite) skeleton.AddSkin(Skin($"{HatSlot}/{costume}", HatSlot, hatSprite));
            if (wheelby is { } w && CityMapArt.Sprite(root, CityMapArt.Vehicle(w)) is { } bodySprite)
                skeleton.AddSkin(Skin($"{BodySlot}/{costume}", BodySlot, bodySprite));
        }
        return (skeleton, character);
    }

    private static SkeletonSkin Skin(string name, string slot, Engine.Graphics.Sprite sprite)
    {
        var skin = new SkeletonSkin(name);
        skin.SetAttachment(slot, slot, sprite);
        return skin;
    }

    private static LittleCity.Framework.Skins.Skins Dressing(EngineRuntime runtime)
    {
        var skins = new LittleCity.Framework.Skins.Skins("Wheelby", runtime.Log);
        var hats = new Slot(HatSlot);
        var bodies = new Slot(BodySlot);
        foreach (var (costume, wheelby, _) in Looks)
        {
            hats.Items.Add(new Item($"{HatSlot}/{costume}"));
            if (wheelby != null) bodies.Items.Add(new Item($"{BodySlot}/{costume}"));
            skins.Costumes.CostumesList.Add(costume);
        }
        skins.Slots.AddRange([bodies, hats]);
        skins.Costumes.DefaultCostume = Looks[0].Costume;
        return skins;
    }

    private static void Arrow(SceneObject root, bool forward, Action pick)
    {
        var arrow = CityMapArt.Picture(root, forward ? "NextCostume" : "PreviousCostume", CityMapArt.PageArrow, new(forward ? 5 : -5, -0.6f, -1), 40);
        arrow.FlipX = !forward;
        arrow.SceneObject.AddComponent(new CircleHitArea { Radius = 0.6f });
        arrow.SceneObject.AddComponent(new Engine.Input.UiItem());
        arrow.SceneObject.AddComponent(new SkinPickButton { Pick = pick });
    }

    // Dresses the character in its default costume on the first frame.
    private sealed class Dresser(SkinController controller) : Component
    {
        protected override void OnStart()
        {
            // Picked by name, so the arrows step on from it.
            controller.PickCostume(Looks[0].Costume);
            controller.OptimizeSkin();
        }
    }
}
