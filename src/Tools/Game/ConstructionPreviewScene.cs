using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Session;
using LittleCity.Game.Construction;
using LittleCity.Game.Houses;
using LittleCity.Game.Session;

namespace LittleCity.Tools.Game;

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
            runtime.Scenes.Register(NamePrefix + stage, scene => scene.CreateObject("Preview").AddComponent(new Starter(stage)));
    }

    private sealed class Starter(Minigames stage) : Component
    {
        [Inject]
        private LevelChanger _levelChanger = null!;

        [Inject]
        private SessionService _sessionService = null!;

        protected override void OnStart()
        {
            if (_levelChanger == null || _sessionService == null) return;
            _sessionService.SessionData.CurrentBuilding = House;
            _sessionService.SessionData.SessionProgress[House] = stage;
            _levelChanger.StartLoadLevel(LevelId._040_ConstructionBuilding, false);
        }
    }
}
