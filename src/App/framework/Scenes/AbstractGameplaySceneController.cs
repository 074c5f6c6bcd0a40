using LittleCity.Framework.Data;
namespace LittleCity.Framework.Scenes;

/// <summary>
/// Base of the game scenes' controllers, with the <see cref="GameState"/> machine: a scene starts unset, enters
/// <see cref="GameState.Init"/> and <see cref="GameState.Gameplay"/> on its first frame and ends in
/// <see cref="GameState.Win"/> (or <see cref="GameState.Loose"/>), changes guarded by <see cref="GameStateRule"/>.
/// </summary>
/// <remarks>
/// A taken change sets <see cref="CurrentGameState"/>, runs the state's handler, then raises
/// <see cref="OnGameStateChange"/>; a refused one does nothing. Entering <see cref="GameState.Init"/> registers
/// the debug action "Win" (owned by this controller); entering <see cref="GameState.Win"/> removes it. Main thread only.
/// </remarks>
public abstract class AbstractGameplaySceneController : AbstractSceneController
{
    /// <summary>Name of the debug panel's game action that wins the scene.</summary>
    public const string WinDebugActionName = "Win";

    private readonly Dictionary<GameState, Action> _gameStates = new();

    public event Action<GameState> OnGameStateChange = delegate { };

    public event Action<bool> OnPauseStateChange = delegate { };

    /// <summary>The state now; 0 (not set) until the first change.</summary>
    public GameState CurrentGameState { get; set; }

    public bool PauseState { get; set; }

    /// <summary>Takes the change when <see cref="GameStateRule.Allows"/> does; otherwise nothing happens.</summary>
    public virtual void ChangeGameState(GameState newState)
    {
        if (!GameStateRule.Allows(CurrentGameState, newState)) return;
        FillGameStates();
        CurrentGameState = newState;
        if (_gameStates.TryGetValue(newState, out var handler)) handler();
        OnGameStateChange(CurrentGameState);
    }

    /// <summary>Sets <see cref="PauseState"/> and raises <see cref="OnPauseStateChange"/>; no guard.</summary>
    public virtual void ChangePauseState(bool paused)
    {
        PauseState = paused;
        OnPauseStateChange(paused);
    }

    protected override void OnCreate() => FillGameStates();

    // Filled once; a change asked before the component was created (its object still inactive) still runs its handler.
    private void FillGameStates()
    {
        if (_gameStates.Count > 0) return;
        _gameStates[GameState.Init] = InitHandler;
        _gameStates[GameState.Gameplay] = Gameplay;
        _gameStates[GameState.Loose] = Loose;
        _gameStates[GameState.Win] = WinHandler;
    }

    protected override void OnStart()
    {
        ChangeGameState(GameState.Init);
        ChangeGameState(GameState.Gameplay);
    }

    protected virtual void Init()
    {
    }

    protected virtual void Loose()
    {
    }

    protected virtual void Gameplay()
    {
    }

    protected virtual void Win()
    {
    }

    /// <remarks>The editor's End-key win has no key on this engine and no editor build, so nothing happens per frame.</remarks>
    protected override void OnUpdate()
    {
    }

    private void InitHandler()
    {
        DebugPanel?.GameActions.Register(this, WinDebugActionName, DebugWin);
        Init();
    }

    private void WinHandler()
    {
        DebugPanel?.GameActions.Unregister(this, WinDebugActionName);
        Win();
    }

    private void DebugWin()
    {
        if (CurrentGameState <= GameState.Loose) ChangeGameState(GameState.Win);
    }
}
