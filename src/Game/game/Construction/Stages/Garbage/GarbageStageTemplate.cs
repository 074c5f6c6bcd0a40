using System.Numerics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Drag;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Construction.Truck;
using LittleCity.Game.Houses;
using LittleCity.Game.Widgets;
using LittleCity.Play.Tutorial.Swipe;

namespace LittleCity.Game.Construction.Stages.Garbage;

/// <summary>
/// Builds the garbage stage of a house: the house's rubble pieces (each a drag piece with its own phantom drag
/// hint), the truck with a place on its bed for each piece and its drop target, and the site's wrong-tap area.
/// </summary>
/// <remarks>
/// The phantom of a piece is made from the template <see cref="PhantomPath"/> of its picture, registered by
/// <see cref="RegisterPhantoms"/>. Positions are local to the stage, whose origin is the middle of the house canvas.
/// </remarks>
public static class GarbageStageTemplate
{
    public const string PhantomRoot = "Prefabs/Gameplay/ConstructionBuilding/Phantoms/";

    /// <summary>Where the truck stops, on the ground right of the house.</summary>
    public static readonly Vector3 TruckStop = new(4.35f, -2.2f, -0.6f);

    public const float TruckScale = 0.85f;

    /// <summary>Scale of a piece on the site.</summary>
    public const float PieceScale = 1f;

    /// <summary>Scale of a piece on the bed.</summary>
    public const float PlaceScale = 0.75f;

    public const int PieceOrder = 10;

    public static string PhantomPath(string sprite) => PhantomRoot + sprite;

    /// <summary>Registers a phantom template for every rubble picture of every house.</summary>
    public static void RegisterPhantoms(EngineRuntime runtime)
    {
        foreach (var sprite in HouseLooks.Houses.SelectMany(HouseShapes.Rubble).Select(r => r.Sprite).Distinct())
            runtime.Templates.Register(PhantomPath(sprite), root =>
                SceneParts.Picture(root, HouseLooks.Atlas + sprite, Vector3.Zero, PieceScale, SceneLayers.Default, PieceOrder));
    }

    public static GarbageCollectingMinigame Build(SceneObject stage, Buildings house)
    {
        var controller = new GarbageCollectingMinigame();
        var truck = TruckFactory.Create(stage);
        truck.SceneObject.LocalPosition = TruckStop;
        truck.SceneObject.LocalScale = new Vector3(TruckScale, TruckScale, 1);
        controller.Bulvo = truck;
        var target = BedTarget(truck);

        var wrongTap = SiteWrongTap(stage);
        var heap = stage.CreateChild("Rubble");
        var pieces = HouseLooks.Rubble(heap, house, ConstructionHouseTemplates.HouseScale, PieceScale, PieceOrder)
            .Take(GarbageCollectingMinigame.MaxPieces).ToList();
        var items = new List<TapToItem>();
        var rubble = HouseShapes.Rubble(house);
        for (var i = 0; i < pieces.Count; i++)
        {
            var place = truck.Bed!.CreateChild($"Place {i + 1}");
            place.LocalPosition = PlaceOnBed(i, pieces.Count);
            place.LocalScale = new Vector3(PlaceScale, PlaceScale, 1);
            var item = Piece(pieces[i], rubble[i].Sprite, target, place);
            items.Add(item);
            controller.Trash.Add(item.SceneObject);
            controller.TrashLoadButtons.Add(item);
            controller.TrashOnBulvo.Add(place);
            wrongTap.Init(item.MyTutorial!);
        }
        foreach (var item in items) item.SwypeObjects = items;

        controller.CleaningParticles = SiteEffects.Dust(stage, "CleaningDust", new Vector3(0, -1.9f, -1), 20, 8);
        controller.WinFX = SiteEffects.Burst(stage, "WinSparkles", SiteEffects.SparkleSprite, new Vector3(0, 0, -1), 30, 25, speed: 4);
        stage.AddComponent(controller);
        return controller;
    }

    // Two rows across the bed, the back row a little higher.
    private static Vector3 PlaceOnBed(int index, int count)
    {
        var t = count > 1 ? (float)index / (count - 1) : 0.5f;
        return new Vector3(-1.05f + 2.1f * t, 0.5f + index % 2 * 0.25f, -0.01f * index);
    }

    private static GameActionDragTarget BedTarget(Truck.Truck truck)
    {
        var target = truck.Bed!.CreateChild("DropTarget");
        target.LocalPosition = new Vector3(0, 0.2f, 0.1f);
        target.AddComponent(new BoxHitArea { Size = new Vector2(3.2f, 2.4f) });
        return target.AddComponent(new GameActionDragTarget());
    }

    private static TapToItem Piece(Engine.Rendering.SpriteRenderer picture, string sprite, GameActionDragTarget target, SceneObject place)
    {
        var obj = picture.SceneObject;
        obj.AddComponent(new BoxHitArea { Size = picture.Sprite?.WorldSize ?? Vector2.One });
        obj.AddComponent(new UiItem());
        obj.AddComponent(new DragItem());
        var item = obj.AddComponent(new TapToItem { DragTarget = target });
        var hint = obj.AddComponent(new SwypeGhostTutorialObject
        {
            PhantomTemplate = PhantomPath(sprite),
            ShowDelayTime = 6,
        });
        hint.SetPath([place]);
        item.MyTutorial = hint;
        return item;
    }

    private static WrongTapButton SiteWrongTap(SceneObject stage)
    {
        var area = stage.CreateChild("SiteWrongTap");
        area.LocalPosition = new Vector3(-1.2f, -1.2f, 1);
        area.AddComponent(new BoxHitArea { Size = new Vector2(9, 4) });
        area.AddComponent(new UiItem());
        return area.AddComponent(new WrongTapButton());
    }
}
