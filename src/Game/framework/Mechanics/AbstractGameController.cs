using LittleCity.Engine.Scenes;

namespace LittleCity.Framework.Mechanics;

/// <summary>
/// Base of the mechanics demo games: init and start happen on the first frame, and the subclass ends the game with
/// <see cref="ChangeGameState"/>(<see cref="GameState.end"/>) when its goal is met.
/// </summary>
/// <remarks>A request is taken only when it is later than the current state; <see cref="GameState.none"/> is never entered.</remarks>
public abstract class AbstractGameController : Component
{
    private readonly Dictionary<GameState, Action> _states = new();

    public event Action OnInitGame = delegate { };

    public event Action OnStartGame = delegate { };

    public event Action OnEndGame = delegate { };

    /// <summary>The state reached so far.</summary>
    public GameState CurrentGameState { get; set; } = GameState.none;

    /// <summary>Moves to <paramref name="state"/> when it is later than the current one, running its hook and event.</summary>
    public void ChangeGameState(GameState state)
    {
        if (state <= CurrentGameState || !_states.TryGetValue(state, out var handler)) return;
        CurrentGameState = state;
        handler();
    }

    protected override void OnCreate()
    {
        _states[GameState.init] = () =>
        {
            InitGame();
            OnInitGame();
        };
        _states[GameState.start] = () =>
        {
            StartGame();
            OnStartGame();
        };
        _states[GameState.end] = () =>
        {
            EndGame();
            OnEndGame();
        };
    }

    protected override void OnStart()
    {
        ChangeGameState(GameState.init);
        ChangeGameState(GameState.start);
    }

    protected virtual void InitGame() { }

    protected virtual void StartGame() { }

    protected virtual void EndGame() { }
}
