using LittleCity.Framework.GameController;

namespace LittleCity.Game.Tests.Framework.GameController;

/// <summary>A demo controller that journals its hooks and can ask for a state from inside one.</summary>
public sealed class GameControllerProbe : AbstractGameController
{
    public List<string> Lines { get; } = new();

    public GameState? RequestDuringInit { get; set; }

    protected override void InitGame()
    {
        Lines.Add($"InitGame {CurrentGameState}");
        if (RequestDuringInit is { } state) ChangeGameState(state);
    }

    protected override void StartGame() => Lines.Add($"StartGame {CurrentGameState}");

    protected override void EndGame() => Lines.Add($"EndGame {CurrentGameState}");
}
