using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Game.Session;
using LittleCity.Game.Houses;
using LittleCity.Game.Washing;

namespace LittleCity.Tools.Game;

/// <summary>
/// Tool scenes that open the washing scene for the house of a chosen vehicle, as it starts
/// ("WashingPreview_Tavo") or with the soap foam on ("WashingPreview_Tavo_foam"). They change only the session.
/// </summary>
public static class WashingPreviewScene
{
    public const string NamePrefix = "WashingPreview_";

    public const string FoamSuffix = "_foam";

    public static void Register(EngineRuntime runtime)
    {
        foreach (var wheelby in WashingWheelbyTemplates.Vehicles)
        {
            runtime.Scenes.Register(NamePrefix + wheelby, scene => Build(scene, wheelby, foam: false));
            runtime.Scenes.Register(NamePrefix + wheelby + FoamSuffix, scene => Build(scene, wheelby, foam: true));
        }
    }

    private static void Build(Scene scene, Wheelbys wheelby, bool foam)
    {
        var controller = WashingScene.Build(scene);
        scene.CreateObject("Preview").AddComponent(new Setup(wheelby, foam, controller));
    }

    /// <summary>Points the session at the vehicle's house before the scene starts, and keeps the foam on when asked.</summary>
    private sealed class Setup(Wheelbys wheelby, bool foam, WheelbyWashingSceneController controller) : Component
    {
        [Inject]
        private SessionService _sessionService = null!;

        [Inject]
        private BuildingConfigHolder _buildingConfig = null!;

        protected override void OnCreate()
        {
            foreach (var house in Enum.GetValues<Buildings>())
            {
                if (house == Buildings.none || !WashingVehicle.TryFind(_buildingConfig, house, null, out var found) || found != wheelby) continue;
                _sessionService.SessionData.CurrentBuilding = house;
                return;
            }
            Runtime.Log.Error($"{nameof(WashingPreviewScene)}: no house has {wheelby}.");
        }

        protected override void OnUpdate()
        {
            if (!foam || controller.Wheelby is not { } vehicle) return;
            foreach (var picture in vehicle.Foam) picture.Alpha = 1;
        }
    }
}
