using LittleCity.Framework.GameController;
using LittleCity.Play.TapBoard;

namespace LittleCity.Tools.Play.TapBoard;

/// <summary>The tap-a-group demonstration: starts the game at init and ends when every match is played.</summary>
public sealed class Match2DemoController : AbstractGameController
{
    public Match2Controller? CurrentMatch2Controller { get; set; }

    protected override void InitGame()
    {
        if (CurrentMatch2Controller == null) return;
        CurrentMatch2Controller.OnGameComplete += Completed;
        CurrentMatch2Controller.StartGame();
    }

    private void Completed()
    {
        if (CurrentMatch2Controller != null) CurrentMatch2Controller.OnGameComplete -= Completed;
        ChangeGameState(GameState.end);
    }
}
