using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Session;
using LittleCity.Game.Houses;
using LittleCity.Game.Session;

namespace LittleCity.Game.StageChoice;

/// <summary>
/// The stage-choice scene's controller: on its first frame it builds the menu of the current house's vehicle
/// character under <see cref="World"/>; the back key returns to the city map.
/// </summary>
public sealed class ChooseBuildingStageSceneController : AbstractSceneController
{
    public const string RESOURCE_LOAD_PATH = "Prefabs/ChooseBuildingStage/ChooseBuildingStage{0}";

    [Inject]
    private SessionService _sessionService = null!;

    [Inject]
    private BuildingConfigHolder _buildingConfig = null!;

    /// <summary>Where the menu is built.</summary>
    public SceneObject? World { get; set; }

    /// <summary>The menu built on the first frame.</summary>
    public ChooseBuildingStageMenu? Menu { get; private set; }

    public override void BackButtonAction() => LevelChanger.StartLoadLevel(LevelId._010_CityMap, true);

    protected override void OnStart()
    {
        var house = _sessionService.SessionData.CurrentBuilding;
        if (house == Buildings.none)
        {
            Runtime.Log.Warning($"{nameof(ChooseBuildingStageSceneController)}: no house is being played; the stage menu stays empty.");
            return;
        }
        var path = string.Format(RESOURCE_LOAD_PATH, _buildingConfig.GetWheelbyForBuilding(house));
        var menu = Runtime.Templates.Instantiate(path, World);
        if (menu == null) return;
        menu.LocalPosition = default;
        Menu = menu.GetComponent<ChooseBuildingStageMenu>();
    }
}
