using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Houses;
using LittleCity.Game.Stages;

namespace LittleCity.Game.CityMap;

/// <summary>
/// The stage object of a map house: one stage of the house picture, drawn as it looks while the stage waits to be
/// played (<see cref="AbstractMinigameController.ChangeGameState"/> to Init) or once it is done (<see cref="Complete"/>).
/// </summary>
/// <remarks>Either look may be absent; the map never plays the stage, so Gameplay and Win change nothing.</remarks>
public sealed class CityMapStageLook(Minigames stage) : AbstractMinigameController
{
    public override Minigames ControllerId => stage;

    /// <summary>The picture of the stage waiting to be played.</summary>
    public SceneObject? StartLook { get; set; }

    /// <summary>The picture of the finished stage.</summary>
    public SceneObject? FinishedLook { get; set; }

    /// <summary>True when <see cref="Complete"/> ran last.</summary>
    public bool ShowsFinished { get; private set; }

    protected override void Init() => Show(false);

    /// <summary>As the base; an Init asked again after <see cref="Complete"/> puts the waiting picture back, though the state stays.</summary>
    public override void ChangeGameState(GameState gameState)
    {
        if (gameState == GameState.Init && CurrentGameState >= GameState.Init) Show(false);
        base.ChangeGameState(gameState);
    }

    public override void Complete() => Show(true);

    private void Show(bool finished)
    {
        ShowsFinished = finished;
        StartLook?.SetActive(!finished);
        FinishedLook?.SetActive(finished);
    }
}
