using LittleCity.Engine.Composition;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Session;
using LittleCity.Framework.Sounds;
using LittleCity.Game.Houses;
using LittleCity.Game.Session;
using LittleCity.Game.Stages;
using LittleCity.Services.Analytics;

namespace LittleCity.Game.Charging;

/// <summary>
/// The charging scene's controller: plays its stages one after another (the parts, then the balloons) and,
/// 5 s after the last one is won, opens the progress popup at the charging stage and moves the house on to
/// the destruction stage in the session.
/// </summary>
/// <remarks>
/// A stage that wins hands over to the next one inside its own state change. The stage list is used up as
/// the stages start. Nothing is saved here: the progress moves on in the session only. The back key asks
/// for confirmation and returns to the map. Main thread only.
/// </remarks>
public class WheelbyChargingSceneController : AbstractGameplaySceneController
{
    /// <summary>Seconds between the last stage's win and the progress popup.</summary>
    public const float ProgressPopupDelay = 5f;

    public const string StartVoice = "v_WheelbyCharging.Build.Start";

    public const string Music = "inside_theme";

    [Inject]
    private SessionService _sessionService = null!;

    [Inject]
    private SoundManager _soundManager = null!;

    [Inject(Optional = true)]
    private BaseEventsSender? _baseEventsSender = null;

    private List<AbstractMinigameController> _minigameControllers = new();
    private AbstractMinigameController? _currentMinigame;

    /// <summary>The stages still to play, in play order; set when the scene is built.</summary>
    public List<AbstractMinigameController> MinigameControllers
    {
        get => _minigameControllers;
        set => _minigameControllers = value ?? new List<AbstractMinigameController>();
    }

    /// <summary>The stage being played, or none.</summary>
    public AbstractMinigameController? CurrentMinigame => _currentMinigame;

    public override void BackButtonAction() =>
        PopupManager?.ShowPopup(PopupId.ExitConfirm, null, (Action)(() => LevelChanger.StartLoadLevel(LevelId._010_CityMap, true)));

    protected override void OnStart()
    {
        base.OnStart();
        VoiceManager?.PlayVoice(StartVoice, string.Empty, null, VoiceManager.ScenePriority);
        _soundManager?.PlayMusic(Music);
        _baseEventsSender?.FunnelsEventsGroup.StartScreen($"{LevelChanger.CurrentLevel}_{_sessionService.SessionData.CurrentBuilding}");
    }

    protected override void Gameplay() => ChangeMinigame(GameState.Win);

    protected override void Win() => Invoke(ShowProgressPopup, ProgressPopupDelay);

    /// <summary>Hands over to the next stage once the current one is won; with none left the scene wins.</summary>
    public void ChangeMinigame(GameState state)
    {
        if (state != GameState.Win) return;
        if (_currentMinigame != null) _currentMinigame.OnGameStateChange -= ChangeMinigame;
        if (_minigameControllers.Count == 0)
        {
            _currentMinigame = null;
            ChangeGameState(GameState.Win);
            return;
        }
        var next = _minigameControllers[0];
        _minigameControllers.RemoveAt(0);
        _currentMinigame = next;
        next.ChangeGameState(GameState.Init);
        next.ChangeGameState(GameState.Gameplay);
        // A stage may already have won inside its own start (a template without parts and without a plug).
        if (next.CurrentGameState == GameState.Win)
        {
            ChangeMinigame(GameState.Win);
            return;
        }
        next.OnGameStateChange += ChangeMinigame;
    }

    /// <summary>Opens the progress popup at the charging stage and moves the house on to destruction in the session.</summary>
    public void ShowProgressPopup()
    {
        PopupManager?.ShowPopup(PopupId.Progress, null, Minigames.charging);
        var session = _sessionService.SessionData;
        session.SelectedMinigame = Minigames.destruction;
        session.SessionProgress[session.CurrentBuilding] = Minigames.destruction;
    }

    protected override void OnDestroyed()
    {
        if (_currentMinigame != null) _currentMinigame.OnGameStateChange -= ChangeMinigame;
    }
}
