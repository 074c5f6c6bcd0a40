using System.Globalization;
using System.Numerics;
using LittleCity.Engine.Resources;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Buttons;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Utils;
using LittleCity.Game.Construction.Stages.Painting;
using LittleCity.Game.Houses;
using LittleCity.Game.Stages;

namespace LittleCity.Game.Construction;

/// <summary>
/// The house templates of the construction scene, one per house at
/// <see cref="ConstructionBuildingController.RESOURCE_LOAD_PATH"/>: a stage object per row of the house's stage
/// list ("Configs/HouseStagesConfig"), in list order, and on the root the <see cref="MinigamesConfigHolder"/>
/// naming them.
/// </summary>
/// <remarks>
/// A row with id <see cref="Minigames.none"/> is the terminal <see cref="CompleteMinigameController"/>; every
/// other stage is a <see cref="StandInMinigameController"/> until its own play is made. A house without a stage
/// list is a packaging error: logged, and the template is left without a holder.
/// </remarks>
public static class ConstructionHouseTemplates
{
    /// <summary>Scale of the house pictures on the site.</summary>
    public const float HouseScale = 1.5f;

    public static readonly Vector3 TapButtonPosition = new(3.9f, -0.4f, 0);

    public static readonly Vector3 SignPosition = new(-4.3f, -1.3f, 0);

    public static string PathOf(Buildings house) =>
        string.Format(CultureInfo.InvariantCulture, ConstructionBuildingController.RESOURCE_LOAD_PATH, house);

    public static void Register(EngineRuntime runtime)
    {
        PaintingStageBuilder.RegisterTemplates(runtime);
        foreach (var house in EnumUtil.GetValues<Buildings>())
        {
            if (house == Buildings.none) continue;
            runtime.Templates.Register(PathOf(house), root => BuildFromConfig(root, house));
        }
    }

    /// <summary>Fills <paramref name="root"/> with the stage objects of <paramref name="rows"/> and their holder.</summary>
    public static MinigamesConfigHolder BuildHouse(SceneObject root, Buildings house, IEnumerable<HouseStageConfig> rows)
    {
        var holder = root.AddComponent(new MinigamesConfigHolder());
        foreach (var row in rows)
            holder.Add(new MinigameConfig(CreateStage(root, house, row.MinigameId), row.MinigameDependencies, row.LoadMenuAfterWin));
        return holder;
    }

    private static void BuildFromConfig(SceneObject root, Buildings house)
    {
        IReadOnlyList<HouseStageConfig> rows;
        try
        {
            var config = root.Runtime.GetService<ResourceStore>()?.LoadJson<HouseStagesConfigHolder>(HouseStagesConfigHolder.LOAD_PATH);
            if (config == null)
            {
                root.Runtime.Log.Error($"'{HouseStagesConfigHolder.LOAD_PATH}' is unusable; the house template of {house} has no stages.");
                return;
            }
            rows = config.GetStages(house);
        }
        catch (InvalidOperationException e)
        {
            root.Runtime.Log.Error(e.Message);
            return;
        }
        BuildHouse(root, house, rows);
    }

    private static AbstractMinigameController CreateStage(SceneObject root, Buildings house, Minigames stage)
    {
        var obj = root.CreateChild("Stage " + stage);
        if (stage == Minigames.none) return obj.AddComponent(new CompleteMinigameController());
        if (stage == Minigames.painting) return PaintingStageBuilder.Build(obj, house, HouseScale);
        var controller = new StandInMinigameController(stage)
        {
            StartLook = Look(obj, "Start", StandInStageLooks.StartSprite(stage), StandInStageLooks.Order(stage)),
            DoneLook = Look(obj, "Done", StandInStageLooks.DoneSprite(stage, house), StandInStageLooks.Order(stage)),
            TapControls = TapControls(obj),
        };
        obj.AddComponent(controller);
        return controller;
    }

    private static SceneObject? Look(SceneObject stage, string name, string? sprite, int order)
    {
        if (sprite == null) return null;
        var look = stage.CreateChild(name);
        SceneParts.Picture(look, sprite, Vector3.Zero, HouseScale, SceneLayers.Default, order);
        return look;
    }

    private static SceneObject TapControls(SceneObject stage)
    {
        var controls = stage.CreateChild("TapControls");
        SceneParts.Picture(controls, StandInStageLooks.Sign, SignPosition, 1, SceneLayers.Default, 20);
        var tap = SceneParts.Button(controls, StandInStageLooks.TapButton, TapButtonPosition, 1.2f, SceneLayers.Default, 20);
        var button = tap.SceneObject.AddComponent(new UniversalButton());
        var controller = stage;
        button.AddListener(() => controller.GetComponent<StandInMinigameController>()?.ButtonAction());
        tap.SceneObject.AddComponent(new PulseObject { AutoStart = true, UiItem = tap });
        return controls;
    }
}
