using System.Numerics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Game.Construction;
using LittleCity.Game.Construction.Stages;
using LittleCity.Game.Houses;

namespace LittleCity.Game.CityMap;

/// <summary>
/// Builds a map house plot: the stage objects of the house's stage list with their pictures, the state markers, the
/// backdrop, the vehicle stand point and the play button.
/// </summary>
/// <remarks>
/// The plot's origin is the ground line at the house's middle. The stage pictures share one canvas and are drawn in
/// stage order, so a later stage's finished picture covers the ones below it. The objects are detached until the
/// parent is live; components made at run time still need injecting.
/// </remarks>
public static class CityMapHouseFactory
{
    /// <summary>Height of the house pictures' centre above the plot's ground line.</summary>
    public const float PictureY = 1.36f;

    /// <summary>Height above the ground line the tornado's dust bursts from.</summary>
    public const float DustY = 0.8f;

    /// <summary>Where the vehicle stands, relative to the plot's origin.</summary>
    public static readonly Vector3 WheelbyPoint = new(-3.3f, 0.05f, -0.5f);

    /// <summary>Scale of the rubble pieces on a map plot.</summary>
    public const float RubbleScale = 0.7f;

    public static CityMapBuilding Create(SceneObject parent, Buildings building, IEnumerable<HouseStageConfig> rows)
    {
        var plot = parent.CreateChild(building.ToString());
        var house = new CityMapBuilding { Building = building };
        var backdrop = CityMapArt.Picture(plot, "Backdrop", CityMapArt.Backdrop, new(0, PictureY, 0.5f), -10);
        backdrop.Size = new(7, 5);
        backdrop.Alpha = 0;
        backdrop.SceneObject.SetActive(false);
        house.BackBlackness = backdrop;

        var stages = new List<CityMapStage>();
        foreach (var row in rows)
        {
            var stageObject = plot.CreateChild(row.MinigameId.ToString());
            var look = stageObject.AddComponent(new CityMapStageLook(row.MinigameId));
            var order = OrderOf(row.MinigameId);
            look.StartLook = HouseStageLook(stageObject, "Start", building, row.MinigameId, finished: false, order);
            look.FinishedLook = HouseStageLook(stageObject, "Finished", building, row.MinigameId, finished: true, order + 1);
            stages.Add(new CityMapStage(row, look));
        }
        house.SetStages(stages);

        house.BaseIcon = CityMapArt.Picture(plot, "BaseIcon", CityMapArt.BuildMarker, new(1.9f, 3.5f, -0.2f), 30).SceneObject;
        // Beside the hammer, not over it: "build here" and "a video comes first" read as two pictures.
        house.AdsIcon = CityMapArt.Picture(plot, "AdsIcon", CityMapArt.AdsMarker, new(0.95f, 3.5f, -0.3f), 31).SceneObject;
        house.AdsIcon.LocalScale = new(1.25f, 1.25f, 1);

        var stand = plot.CreateChild("WheelbyWP");
        stand.LocalPosition = WheelbyPoint;
        house.WheelbyWP = stand;

        var button = CityMapArt.Picture(plot, "PlayButton", CityMapArt.PlayButton, new(1.5f, -0.9f, -0.4f), 40).SceneObject;
        button.LocalScale = new(0.6f, 0.6f, 1);
        button.AddComponent(new CircleHitArea { Radius = 1.0f });
        button.AddComponent(new UiItem());
        var sparkle = button.CreateChild("Sparkle").AddComponent(new ParticleEmitter
        {
            Sprite = CityMapArt.Sprite(parent, "ProgressPopup/sparkle"),
            Duration = 0.6f,
            BurstCount = 14,
            Lifetime = 0.6f,
            SortingOrder = 45,
        });
        button.AddComponent(new ChooseBuildingButton { Building = house, ActionFX = sparkle });

        house.DestructionParticles.Add(Dust(plot));

        plot.AddComponent(house);
        return house;
    }

    // A cloud of dust that bursts from the house and settles when the tornado wrecks it.
    private static ParticleEmitter Dust(SceneObject plot)
    {
        var dust = plot.CreateChild("Dust");
        dust.LocalPosition = new(0, DustY, -0.6f);
        return dust.AddComponent(new ParticleEmitter
        {
            Sprite = CityMapArt.Sprite(plot, CityMapArt.DustPuff),
            BurstCount = 18,
            Duration = 1.2f,
            Lifetime = 1.2f,
            SpeedRange = new(1.2f, 3.2f),
            Direction = 90,
            Spread = 160,
            Gravity = 1.5f,
            SizeRange = new(0.5f, 1.1f),
            SortingOrder = 35,
        });
    }

    /// <summary>
    /// The house's picture at a stage, waiting or finished: the first building stages draw the house's own pictures, as the
    /// building site does (old house, rubble, materials, frame, panels, paint, decorations). Null when the stage draws nothing.
    /// </summary>
    private static SceneObject? HouseStageLook(SceneObject stage, string name, Buildings house, Minigames id, bool finished, int order)
    {
        Action<SceneObject>? draw = (id, finished) switch
        {
            (Minigames.destruction, false) => look => HouseLooks.Picture(look, house, "old", 1, order),
            (Minigames.destruction, true) => look => CityMapArt.Picture(look, "Plot", CityMapArt.PlotCleared, Vector3.Zero, order),
            (Minigames.garbageCollecting, false) => look => HouseLooks.Rubble(look, house, 1, RubbleScale, order),
            (Minigames.carcass, false) => look =>
            {
                CityMapArt.Picture(look, "Plot", CityMapArt.PlotCleared, Vector3.Zero, order);
                HouseLooks.Picture(look, house, "materials", 1, order);
            },
            (Minigames.carcass, true) => look => HouseLooks.Picture(look, house, "frame", 1, order),
            (Minigames.covering, true) => look => HouseFinishingLooks.Covered(look, house, order),
            (Minigames.painting, true) => look => HouseFinishingLooks.Painted(look, house, order),
            (Minigames.decorating, true) => look => HouseFinishingLooks.Decorated(look, house, order),
            _ => null,
        };
        if (draw == null) return null;
        var look = stage.CreateChild(name);
        look.LocalPosition = new Vector3(0, PictureY, 0);
        draw(look);
        return look;
    }

    // Drawing orders rise with the stage, so a later stage covers the earlier ones.
    private static int OrderOf(Minigames stage) => stage switch
    {
        Minigames.destruction => 2,
        Minigames.garbageCollecting => 4,
        Minigames.carcass => 5,
        _ => (int)stage / 10 * 2 - 4,
    };
}
