using System.Numerics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Drag;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Construction.Stages.Garbage;
using LittleCity.Game.Construction.Truck;
using LittleCity.Game.Widgets;
using LittleCity.Play.Tutorial.Swipe;

namespace LittleCity.Game.Construction.Stages.Unloading;

/// <summary>
/// Builds a truck-unloading stage: the truck with one piece per part on its bed (each a drag piece with its own
/// phantom drag hint), the parts on the house picture, the house's drop target and the site's wrong-tap area.
/// </summary>
/// <remarks>Positions of the parts are local to the house picture, which is drawn at the house's scale around the stage's origin.</remarks>
public static class UnloadingStageBuilder
{
    public const string PhantomRoot = "Prefabs/Gameplay/ConstructionBuilding/Phantoms/Unloading/";

    /// <summary>Scale of a piece on the bed, relative to its size on the house.</summary>
    public const float PlaceScale = 0.55f;

    /// <summary>Seconds of idle time before a piece's drag hint shows.</summary>
    public const float HintDelay = 6;

    public static string PhantomPath(string sprite) => PhantomRoot + sprite;

    /// <summary>Registers a phantom template (the piece's picture) for every given picture.</summary>
    public static void RegisterPhantoms(EngineRuntime runtime, IEnumerable<string> sprites)
    {
        foreach (var sprite in sprites.Distinct())
            runtime.Templates.Register(PhantomPath(sprite), root =>
                SceneParts.Picture(root, sprite, Vector3.Zero, PlaceScale * ConstructionHouseTemplates.HouseScale, SceneLayers.Default, 60));
    }

    /// <summary>
    /// Fills <paramref name="stage"/> for <paramref name="controller"/> with the truck, the parts and the pieces; each part is a
    /// picture and its centre on the house, drawn at <paramref name="order"/> and up.
    /// </summary>
    public static WrongTapButton Build(SceneObject stage, TruckUnloadingMinigame controller, IReadOnlyList<(string Sprite, Vector3 Centre)> parts, int order)
    {
        var truck = TruckFactory.Create(stage);
        truck.SceneObject.LocalPosition = GarbageStageTemplate.TruckStop;
        truck.SceneObject.LocalScale = new Vector3(GarbageStageTemplate.TruckScale, GarbageStageTemplate.TruckScale, 1);
        controller.Bulvo = truck;

        var house = stage.CreateChild("House");
        house.LocalScale = new Vector3(ConstructionHouseTemplates.HouseScale, ConstructionHouseTemplates.HouseScale, 1);
        var target = HouseTarget(house);
        controller.HouseDragTarget = target;
        var wrongTap = WrongTapArea(stage);
        controller.InputArea = wrongTap.GetComponent<BoxHitArea>();
        for (var i = 0; i < parts.Count; i++)
        {
            var (sprite, centre) = parts[i];
            var element = Picture(house, "Part " + (i + 1), sprite, centre, order + i);
            controller.CoverElementsOnHouse.Add(element.SceneObject);
            var place = truck.Bed!.CreateChild($"Place {i + 1}");
            place.LocalPosition = PlaceOnBed(i, parts.Count);
            var piece = Piece(place, sprite, target, element.SceneObject, order + i);
            controller.Pieces.Add(piece);
            wrongTap.Init(piece.GetComponent<SwypeGhostTutorialObject>()!);
        }
        controller.WinFX = SiteEffects.Burst(stage, "WinSparkles", SiteEffects.SparkleSprite, new Vector3(0, 0.5f, -1), 30, 70, speed: 4);
        stage.AddComponent(controller);
        return wrongTap;
    }

    /// <summary>A picture of the house at <paramref name="centre"/> under <paramref name="parent"/>.</summary>
    public static SpriteRenderer Picture(SceneObject parent, string name, string sprite, Vector3 centre, int order)
    {
        var renderer = SceneParts.Picture(parent, sprite, centre, 1, SceneLayers.Default, order);
        renderer.SceneObject.Name = name;
        return renderer;
    }

    // Side by side across the bed, every other one a little higher.
    private static Vector3 PlaceOnBed(int index, int count)
    {
        var t = count > 1 ? (float)index / (count - 1) : 0.5f;
        return new Vector3(-0.9f + 1.8f * t, 0.85f + index % 2 * 0.2f, -0.01f * index);
    }

    private static GameActionDragButton Piece(SceneObject place, string sprite, GameActionDragTarget target, SceneObject element, int order)
    {
        var picture = SceneParts.Picture(place, sprite, Vector3.Zero, PlaceScale * ConstructionHouseTemplates.HouseScale / GarbageStageTemplate.TruckScale,
            SceneLayers.Default, Truck.Truck.LoadSortingOrder);
        var obj = picture.SceneObject;
        obj.AddComponent(new BoxHitArea { Size = picture.Sprite?.WorldSize ?? Vector2.One });
        obj.AddComponent(new UiItem());
        obj.AddComponent(new DragItem());
        var piece = obj.AddComponent(new GameActionDragButton { DragTarget = target });
        var hint = obj.AddComponent(new SwypeGhostTutorialObject { PhantomTemplate = PhantomPath(sprite), ShowDelayTime = HintDelay });
        hint.SetPath([element]);
        piece.OnTutorAction += () => picture.SortingOrder = order;
        return piece;
    }

    private static GameActionDragTarget HouseTarget(SceneObject house)
    {
        var obj = house.CreateChild("DropTarget");
        obj.LocalPosition = new Vector3(0, 0.2f, 0.1f);
        obj.AddComponent(new BoxHitArea { Size = new Vector2(2.9f, 3f) });
        return obj.AddComponent(new GameActionDragTarget());
    }

    private static WrongTapButton WrongTapArea(SceneObject stage)
    {
        var area = stage.CreateChild("SiteWrongTap");
        area.LocalPosition = new Vector3(-1.2f, -1.2f, 1);
        area.AddComponent(new BoxHitArea { Size = new Vector2(9, 4) });
        area.AddComponent(new UiItem());
        return area.AddComponent(new WrongTapButton());
    }
}
