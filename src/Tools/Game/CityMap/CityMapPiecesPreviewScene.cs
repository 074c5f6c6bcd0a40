using System.Numerics;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Resources;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Scenes.Placeholders;
using LittleCity.Framework.Session;
using LittleCity.Game.CityMap;
using LittleCity.Game.Houses;
using LittleCity.Game.Session;

namespace LittleCity.Tools.Game.CityMap;

/// <summary>
/// A tool scene with the six map houses side by side in six states (ruined, trash on the cleared plot, frame,
/// covered, painted, finished), each with its vehicle at its stand point, so the map's pieces can be looked at and
/// photographed (<c>--scene CityMapPiecesPreview</c>). No level leads to it; it changes the session only, never
/// the save file.
/// </summary>
public static class CityMapPiecesPreviewScene
{
    public const string Name = "CityMapPiecesPreview";

    /// <summary>The houses in picture order and the session stage each is drawn at.</summary>
    public static readonly IReadOnlyList<(Buildings Building, Minigames Stage)> Plots =
    [
        (Buildings.House1, Minigames.none),
        (Buildings.House2, Minigames.garbageCollecting),
        (Buildings.House3, Minigames.covering),
        (Buildings.House4, Minigames.painting),
        (Buildings.House5, Minigames.decorating),
        (Buildings.House6, Minigames.washing),
    ];

    private const float Columns = 3;
    private const float ColumnStep = 8.4f;
    private const float RowStep = 6.6f;

    public static void Register(EngineRuntime runtime) => runtime.Scenes.Register(Name, Build);

    private static void Build(Scene scene)
    {
        var root = scene.CreateObject("Scene");
        var sky = SceneParts.Picture(root, PlaceholderScenes.Background, new Vector3(0, 0, 5), 2, SceneLayers.Default, -20);
        sky.SceneObject.Name = "Meadow";
        var stages = scene.Runtime.Services.Resources?.LoadJson<HouseStagesConfigHolder>(HouseStagesConfigHolder.LOAD_PATH)
            ?? new HouseStagesConfigHolder();
        var houses = new List<CityMapBuilding>();
        var strip = root.CreateChild("Houses");
        for (var i = 0; i < Plots.Count; i++)
        {
            var (building, _) = Plots[i];
            IReadOnlyList<HouseStageConfig> rows;
            try
            {
                rows = stages.GetStages(building);
            }
            catch (InvalidOperationException e)
            {
                scene.Runtime.Log.Error(e.Message);
                rows = [];
            }
            var house = CityMapHouseFactory.Create(strip, building, rows);
            var column = i % (int)Columns;
            var row = i / (int)Columns;
            house.SceneObject.LocalPosition = new(ColumnStep * (column - 1) + 1.6f, 1.6f - RowStep * row, 0);
            houses.Add(house);
        }

        var main = SceneParts.Camera(root, "MainCamera", SceneLayers.Default, SceneLayers.WorldMask,
            SceneLayers.MainCameraDepth, SceneParts.Sky, takesInput: true);
        main.Camera.OrthographicSize = 7.2f;
        var cameras = root.CreateChild("Cameras").AddComponent(new SceneCameras
        {
            MainCamera = main,
            UiCamera = SceneParts.Camera(root, "UiCamera", SceneLayers.Ui, 1 << SceneLayers.Ui,
                SceneLayers.UiCameraDepth, null, takesInput: true),
        });
        PreviewSceneContext.Create(scene, root, cameras, new Starter(houses));
    }

    // Draws each house at its stage and stands its vehicle beside it on the first frame.
    private sealed class Starter(List<CityMapBuilding> houses) : Component
    {
        [Inject]
        private SessionService _sessionService = null!;

        protected override void OnStart()
        {
            if (_sessionService == null) return;
            for (var i = 0; i < houses.Count; i++)
            {
                var house = houses[i];
                var stage = Plots[i].Stage;
                _sessionService.SessionData.SessionProgress[house.Building] = stage == Minigames.washing ? Minigames.decorating : stage;
                house.RecalculateState();
                if (stage == Minigames.washing) house.SetBuildingComplete(true);
                var wheelby = CityMapWheelbyFactory.Create(SceneObject, house.WheelbyID);
                wheelby.SceneObject.SetActive(true);
                wheelby.ForcePinToCompleteBuilding(house);
            }
        }
    }
}
