using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.GameController;

/// <summary>
/// Base of the mechanics demo games: enters <see cref="GameState.init"/> and then <see cref="GameState.start"/>
/// on its first frame; the subclass asks for <see cref="GameState.end"/> when its goal is met.
/// </summary>
/// <remarks>
/// <para>A request is taken only when it is later than <see cref="CurrentGameState"/>; entering a state runs its
/// hook (<see cref="InitGame"/>, <see cref="StartGame"/>, <see cref="EndGame"/>) and then raises its event.
/// So an end asked for while init is handled is entered at once, and the start that would follow is ignored.</para>
/// <para>Subclasses that override <see cref="OnCreate"/> or <see cref="OnStart"/> call the base.</para>
/// </remarks>
public abstract class AbstractGameController : Component
{
    private readonly Dictionary<GameState, Action> _states = new();

    /// <summary>The init state was entered.</summary>
    public event Action OnInitGame = delegate { };

    /// <summary>The start state was entered.</summary>
    public event Action OnStartGame = delegate { };

    /// <summary>The end state was entered.</summary>
    public event Action OnEndGame = delegate { };

    /// <summary>The state reached so far.</summary>
    public GameState CurrentGameState { get; set; } = GameState.none;

    /// <summary>Enters <paramref name="state"/> when it is later than the current one; any other request is ignored.</summary>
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

    /// <summary>Runs when init is entered, before <see cref="OnInitGame"/>.</summary>
    protected virtual void InitGame()
    {
    }

    /// <summary>Runs when start is entered, before <see cref="OnStartGame"/>.</summary>
    protected virtual void StartGame()
    {
    }

    /// <summary>Runs when end is entered, before <see cref="OnEndGame"/>.</summary>
    protected virtual void EndGame()
    {
    }
}
