using LittleCity.Engine.Scenes;
using LittleCity.Game.Houses;

namespace LittleCity.Tools.Game.Construction;

/// <summary>
/// Tool scenes that open the construction site of a house at one of its last stages and play part of the stage
/// by themselves, so the stage can be looked at half done ("FinishingPreview_painting_House1"). They change only
/// the session, never the save file.
/// </summary>
public static class FinishingPreviewScene
{
    public const string NamePrefix = "FinishingPreview_";

    public static readonly Buildings[] Houses = [Buildings.House1, Buildings.House5];

    public static readonly Minigames[] Stages = [Minigames.painting, Minigames.decorating];

    public static string NameOf(Minigames stage, Buildings house) => $"{NamePrefix}{stage}_{house}";

    public static void Register(EngineRuntime runtime)
    {
        foreach (var stage in Stages)
        foreach (var house in Houses)
            runtime.Scenes.Register(NameOf(stage, house), scene => scene.CreateObject("Preview").AddComponent(new FinishingPreviewPlayer(house, stage)));
    }
}
