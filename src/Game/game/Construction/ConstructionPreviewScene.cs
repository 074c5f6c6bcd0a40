using LittleCity.Engine.Scenes;
using LittleCity.Game.Houses;

namespace LittleCity.Game.Construction;

/// <summary>
/// Tool scenes that open the construction scene for a chosen house at a chosen stage, so the site can be looked
/// at and photographed (<c>--scene ConstructionPreview_painting</c>). No level leads to them; they change only the
/// session, never the save file.
/// </summary>
public static class ConstructionPreviewScene
{
    public const string NamePrefix = "ConstructionPreview_";

    /// <summary>The house each preview builds.</summary>
    public const Buildings House = Buildings.House3;

    public static readonly Minigames[] Stages =
    [
        Minigames.destruction, Minigames.garbageCollecting, Minigames.carcass,
        Minigames.covering, Minigames.painting, Minigames.decorating,
    ];

    public static void Register(EngineRuntime runtime)
    {
        foreach (var stage in Stages)
            runtime.Scenes.Register(NamePrefix + stage, scene => scene.CreateObject("Preview").AddComponent(new ConstructionSiteStarter(House, stage)));
    }
}
