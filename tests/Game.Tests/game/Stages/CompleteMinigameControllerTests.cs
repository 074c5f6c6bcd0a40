/*
 * Checks that the completing stage turns its own Gameplay state into one Win request on the
 * construction controller it is injected with, using a recorder in that controller's place.
 */
using LittleCity.Framework.Scenes;
using LittleCity.Game.Construction;
using LittleCity.Game.Stages;
using LittleCity.Game.Houses;

namespace LittleCity.Game.Tests.Game.Stages;

public sealed class CompleteMinigameControllerTests
{
    private sealed class RecordingConstruction : ConstructionBuildingController
    {
        public List<GameState> Requests { get; } = new();

        public override void ChangeGameState(GameState newState) => Requests.Add(newState);
    }

    [Fact]
    public void Reaching_gameplay_wins_the_construction_scene_once()
    {
        var f = new StageFixture();
        // Never live: only its state requests matter here.
        var construction = f.Host.Runtime.CreateDetached("Construction").AddComponent(new RecordingConstruction());
        // Bound before Add, because Add injects the stage from this container.
        f.Container.Bind<ConstructionBuildingController>().FromInstance(construction);
        var complete = f.Add(new CompleteMinigameController());

        complete.ChangeGameState(GameState.Init);
        Assert.Empty(construction.Requests);

        complete.ChangeGameState(GameState.Gameplay);
        // The second request repeats the current state and is refused, so Win is not asked for
        // twice.
        complete.ChangeGameState(GameState.Gameplay);

        Assert.Equal(Minigames.none, complete.ControllerId);
        Assert.Equal([GameState.Win], construction.Requests);
    }
}
