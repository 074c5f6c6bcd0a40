using System.Globalization;
using LittleCity.Engine.Resources;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Buttons;
using LittleCity.Framework.Data;
using LittleCity.Framework.Extensions;
using LittleCity.Framework.SceneObjects;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Construction.Stages.Carcass;
using LittleCity.Game.Construction.Stages.Destruction;
using LittleCity.Game.Construction.Stages.Garbage;
using LittleCity.Game.Construction.Stages.Covering;
using LittleCity.Game.Construction.Stages.Decorating;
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
/// <para>Each stage is built by its own template builder in <see cref="CreateStage"/>, by stage id, with the
/// house's own pictures; a row naming a stage the construction site does not play is logged and left out.
/// A row with id <see cref="Minigames.none"/> given by the caller is the terminal
/// <see cref="CompleteMinigameController"/>.</para>
/// <para>The packaged lists never give a house a <see cref="Minigames.none"/> row: a fresh house (session stage
/// none) would start on it and win at once, so such a row is logged and left out. A house without a stage list
/// is a packaging error: logged, and the template is left without a holder.</para>
/// </remarks>
public static class ConstructionHouseTemplates
{
    /// <summary>Scale of the house pictures on the site.</summary>
    public const float HouseScale = 1.5f;

    public static string PathOf(Buildings house) =>
        string.Format(CultureInfo.InvariantCulture, ConstructionBuildingController.RESOURCE_LOAD_PATH, house);

    public static void Register(EngineRuntime runtime)
    {
        PaintingStageBuilder.RegisterTemplates(runtime);
        CoveringStageBuilder.RegisterPhantoms(runtime);
        DecoratingStageBuilder.RegisterPhantoms(runtime);
        foreach (var house in EnumUtil.GetValues<Buildings>())
        {
            if (house == Buildings.none) continue;
            runtime.Templates.Register(PathOf(house), root => BuildFromConfig(root, house));
        }
        GarbageStageTemplate.RegisterPhantoms(runtime);
    }

    /// <summary>Fills <paramref name="root"/> with the stage objects of <paramref name="rows"/> and their holder.</summary>
    public static MinigamesConfigHolder BuildHouse(SceneObject root, Buildings house, IEnumerable<HouseStageConfig> rows)
    {
        var holder = root.AddComponent(new MinigamesConfigHolder());
        foreach (var row in rows)
        {
            if (CreateStage(root, house, row.MinigameId) is not { } stage)
            {
                root.Runtime.Log.Error($"The house template of {house}: the building site has no play for the stage '{row.MinigameId}'; the row is left out.");
                continue;
            }
            holder.Add(new MinigameConfig(stage, row.MinigameDependencies, row.LoadMenuAfterWin));
        }
        return holder;
    }

    /// <summary>The rows of the packaged list that make a template: every row but those with id <see cref="Minigames.none"/>, which are logged.</summary>
    public static IEnumerable<HouseStageConfig> PlayableRows(EngineRuntime runtime, Buildings house, IEnumerable<HouseStageConfig> rows)
    {
        foreach (var row in rows)
        {
            if (row.MinigameId == Minigames.none)
            {
                runtime.Log.Error($"\"{HouseStagesConfigHolder.LOAD_PATH}\": the stage list of {house} has a row '{Minigames.none}'; it is left out, a fresh house would win it at once.");
                continue;
            }
            yield return row;
        }
    }

    private static void BuildFromConfig(SceneObject root, Buildings house)
    {
        IReadOnlyList<HouseStageConfig> rows;
        try
        {
            var config = root.Runtime.Services.Resources?.LoadJson<HouseStagesConfigHolder>(HouseStagesConfigHolder.LOAD_PATH);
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
        BuildHouse(root, house, PlayableRows(root.Runtime, house, rows).ToList());
    }

    // One builder per stage; none for the stages played elsewhere.
    private static AbstractMinigameController? CreateStage(SceneObject root, Buildings house, Minigames stage)
    {
        Func<SceneObject, AbstractMinigameController>? build = stage switch
        {
            Minigames.none => o => o.AddComponent(new CompleteMinigameController()),
            Minigames.destruction => o => DestructionStageTemplate.Build(o, house),
            Minigames.garbageCollecting => o => GarbageStageTemplate.Build(o, house),
            Minigames.carcass => o => CarcassStageTemplate.Build(o, house),
            Minigames.covering => o => CoveringStageBuilder.Build(o, house),
            Minigames.painting => o => PaintingStageBuilder.Build(o, house, HouseScale),
            Minigames.decorating => o => DecoratingStageBuilder.Build(o, house),
            _ => null,
        };
        return build?.Invoke(root.CreateChild("Stage " + stage));
    }
}
