using LittleCity.Engine.Composition;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Sounds;
using LittleCity.Game.Houses;
using LittleCity.Game.Widgets;
using LittleCity.Services.Debug;
using LittleCity.Services.DebugTools;
#if DEBUG
using LittleCity.Engine.Input;
#endif

namespace LittleCity.Game.Stages;


/// <summary>
/// Base of every stage of a house: its stage id, its own game-state machine (separate from the scene's), the
/// hooks a stage overrides, a debug "Win" action while it runs, and the shared praise and correction voices.
/// </summary>
/// <remarks>
/// The owning scene sends <see cref="GameState.Init"/> and then <see cref="GameState.Gameplay"/>; the stage
/// changes itself to <see cref="GameState.Win"/> when it is done. The city map sends <see cref="GameState.Init"/>
/// alone or calls <see cref="Complete"/> to draw a house at a stage, so <see cref="Init"/> only prepares the look.
/// A refused change runs nothing and raises nothing; it is written to the debug log under the game tag.
/// Main thread only.
/// </remarks>
public abstract partial class AbstractMinigameController : Component
{
    /// <summary>Name of the debug panel's game action that wins the running stage.</summary>
    public const string WinActionName = "Win";

    [Inject]
    private SoundManager _soundManager = null!;

    [Inject]
    private VoiceManager _voiceManager = null!;

    [Inject]
    private DebugPanel _debugPanel = null!;

    [Inject(Optional = true)]
    private IDebugService? _debugService = null;

    private readonly Dictionary<GameState, Action> _gameStates = new();

    public event Action<GameState> OnGameStateChange = delegate { };

    public event Action<bool> OnPauseStateChange = delegate { };

    /// <summary>The win effect the stage plays when it wins; set in the template, may be empty.</summary>
    public ParticleEmitter? WinFX { get; set; }

    /// <summary>The stage's state; 0 until its first change.</summary>
    public GameState CurrentGameState { get; private set; }

    public bool PauseState { get; private set; }

    protected SoundManager SoundManager => _soundManager;

    protected VoiceManager VoiceManager => _voiceManager;

    /// <summary>The stage id.</summary>
    public abstract Minigames ControllerId { get; }

    protected override void OnCreate() => BuildGameStates();

    /// <summary>Takes the change when the state rule allows it: sets the state, runs its step, then raises <see cref="OnGameStateChange"/>.</summary>
    public virtual void ChangeGameState(GameState gameState)
    {
        if (!Enum.IsDefined(gameState) || !GameStateRule.Allows(CurrentGameState, gameState))
        {
            _debugService?.Log(DebugTags.GAME, $"{GetType().Name}: state change {CurrentGameState} -> {gameState} refused");
            return;
        }
        BuildGameStates();
        CurrentGameState = gameState;
        _gameStates[gameState]();
        OnGameStateChange(CurrentGameState);
    }

    public virtual void ChangePauseState(bool pauseState)
    {
        PauseState = pauseState;
        OnPauseStateChange(pauseState);
    }

    protected virtual void Init() { }

    protected virtual void Loose() { }

    protected virtual void Gameplay() { }

    /// <summary>Puts the stage's objects into their finished look without playing the stage.</summary>
    public virtual void Complete() { }

    /// <summary>A tap forwarded by a game action button.</summary>
    public virtual void ButtonAction() { }

    /// <summary>A drop forwarded by a drag button that reached its target.</summary>
    public virtual void ButtonAction(GameActionDragButton dragButton) { }

    protected virtual void Win() { }

    /// <summary>In debug builds the End key wins the stage (the editor's shortcut); release builds do nothing.</summary>
    protected override void OnUpdate()
    {
#if DEBUG
        if (Input.GetKeyDown(Key.End)) ChangeGameState(GameState.Win);
#endif
    }

    // Filled once; a change asked before the component was created still finds its step.
    private void BuildGameStates()
    {
        if (_gameStates.Count > 0) return;
        _gameStates[GameState.Init] = InitStep;
        _gameStates[GameState.Gameplay] = Gameplay;
        _gameStates[GameState.Loose] = Loose;
        _gameStates[GameState.Win] = WinStep;
    }

    private void InitStep()
    {
        _debugPanel?.GameActions.Register(this, WinActionName, WinFromDebugPanel);
        Init();
    }

    private void WinStep()
    {
        _debugPanel?.GameActions.Unregister(this, WinActionName);
        Win();
    }

    private void WinFromDebugPanel()
    {
        if (CurrentGameState <= GameState.Loose) ChangeGameState(GameState.Win);
    }
}
