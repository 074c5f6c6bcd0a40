using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Session;
using LittleCity.Game.Houses;

namespace LittleCity.Game.Construction;

/// <summary>
/// Opens the construction site for a house at a stage on its first frame, as the map would, changing only the
/// session; the tool scenes that show the site start with it.
/// </summary>
public sealed class ConstructionSiteStarter(Buildings house, Minigames stage, Action<EngineRuntime>? beforeLoad = null) : Component
{
    [Inject]
    private LevelChanger _levelChanger = null!;

    [Inject]
    private SessionService _sessionService = null!;

    protected override void OnStart()
    {
        if (_levelChanger == null || _sessionService == null) return;
        _sessionService.SessionData.CurrentBuilding = house;
        _sessionService.SessionData.SessionProgress[house] = stage;
        beforeLoad?.Invoke(Runtime);
        _levelChanger.StartLoadLevel(LevelId._040_ConstructionBuilding, false);
    }
}
