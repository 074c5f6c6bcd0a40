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

    /// <summary>Puts <paramref name="house"/> at <paramref name="stage"/> in the session and opens the site for it.</summary>
    public static void Open(LevelChanger levelChanger, SessionService sessionService, Buildings house, Minigames stage)
    {
        sessionService.SessionData.CurrentBuilding = house;
        sessionService.SessionData.SessionProgress[house] = stage;
        levelChanger.StartLoadLevel(LevelId._040_ConstructionBuilding, false);
    }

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
            Open(_levelChanger, _sessionService, House, stage);
        }
    }
}
