using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Session;
using LittleCity.Game.Construction;
using LittleCity.Game.Construction.Stages.Carcass;
using LittleCity.Game.Construction.Stages.Destruction;
using LittleCity.Game.Construction.Stages.Garbage;
using LittleCity.Game.Houses;
using LittleCity.Game.Session;

namespace LittleCity.Tools.Game.Construction;

/// <summary>
/// Tool scenes that open the building site for a house at a stage and play part of the stage by themselves, so
/// it can be photographed mid-play (<c>--scene ConstructionMidPlay_House2_destruction</c>): two blows of the
/// ball, three pieces of rubble on the truck, or the first part of the frame built. They change only the session.
/// </summary>
public static class ConstructionMidPlayScene
{
    public const string NamePrefix = "ConstructionMidPlay_";

    public static readonly Buildings[] Houses = [Buildings.House2, Buildings.House5];

    public static readonly Minigames[] Stages = [Minigames.destruction, Minigames.garbageCollecting, Minigames.carcass];

    public static string NameOf(Buildings house, Minigames stage) => $"{NamePrefix}{house}_{stage}";

    public static void Register(EngineRuntime runtime)
    {
        foreach (var house in Houses)
        foreach (var stage in Stages)
            runtime.Scenes.Register(NameOf(house, stage), scene => scene.CreateObject("MidPlay").AddComponent(new Starter(house, stage)));
    }

    // Lives on across the load and plays the stage's first moves once it runs.
    private sealed class Starter(Buildings house, Minigames stage) : Component
    {
        public const int Blows = 2;
        public const int Pieces = 3;

        [Inject]
        private LevelChanger _levelChanger = null!;

        [Inject]
        private SessionService _sessionService = null!;

        private int _moves;

        protected override void OnStart()
        {
            if (_levelChanger == null || _sessionService == null) return;
            Runtime.Scenes.KeepAcrossScenes(SceneObject);
            ConstructionPreviewScene.Open(_levelChanger, _sessionService, house, stage);
        }

        protected override void OnUpdate()
        {
            var current = Runtime.Scenes.Current?.Roots.SelectMany(r => r.DepthFirst())
                .Select(o => o.GetComponent<ConstructionBuildingController>()).FirstOrDefault(c => c != null)?.CurrentMinigame;
            if (current is not { CurrentGameState: GameState.Gameplay }) return;
            switch (current)
            {
                case BuildingDestructionMinigame destruction when _moves < Blows && destruction.DestroyButton?.Collider is { Enabled: true }:
                    _moves++;
                    destruction.ButtonAction();
                    break;
                case GarbageCollectingMinigame garbage when _moves < Pieces && garbage.TrashLoadButtons.All(p => p.Collider is { Enabled: true } || !p.Enabled):
                    garbage.ButtonAction(garbage.TrashLoadButtons[_moves++]);
                    break;
                case CarcassBuildingMinigame carcass when _moves == 0 && carcass.PointsConnectingMinigames is [{ } first, ..]
                                                          && first.PointsConnectionSet is { IsStrokingActive: true }:
                    _moves++;
                    first.ChangeGameState(GameState.Win);
                    break;
            }
        }
    }
}
