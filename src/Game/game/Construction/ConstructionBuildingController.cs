using System.Globalization;
using LittleCity.Ads.Crosspromo.Icons;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.Extensions;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Saves;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Session;
using LittleCity.Framework.Sounds;
using LittleCity.Game.Houses;
using LittleCity.Game.Session;
using LittleCity.Game.Stages;
using LittleCity.Services.Analytics;

namespace LittleCity.Game.Construction;

/// <summary>
/// The construction scene's controller: creates the template of the session's current house, shows the stages
/// before the one the house stands at in their finished look and plays the template's stages one after another.
/// </summary>
/// <remarks>
/// A stage whose row ends the visit moves the house's session stage on and opens the progress popup with the
/// won stage. Winning the template's last row when it does not end the visit loads the washing scene. The back
/// key asks for confirmation and returns to the map. Progress inside a house lives in the session only: the save
/// file is never written here, so a visit left through the back key starts again at the same stage.
/// Main thread only.
/// </remarks>
public class ConstructionBuildingController : AbstractGameplaySceneController
{
    /// <summary>Template path of a house; {0} is the <see cref="Buildings"/> name.</summary>
    public const string RESOURCE_LOAD_PATH = "Prefabs/Gameplay/ConstructionBuilding/Houses/{0}";

    /// <summary>Real seconds between a stage's Init and its Gameplay.</summary>
    public const float StageStartDelay = 0.1f;

    public const string BirdsMusic = "birds_theme";

    public const string OutsideMusic = "outside_theme";

    [Inject]
    private SoundManager _soundManager = null!;

    [Inject]
    private SessionService _sessionService = null!;

    [Inject(Optional = true)]
    private BaseEventsSender? _baseEventsSender = null;

    [Inject(Optional = true)]
    private BigIconController? _bigIconController = null;

    [Inject]
    private ISavesService _savesService = null!;

    private MinigamesConfigHolder? _minigamesHolder;
    private AbstractMinigameController? _currentMinigame;
    private Buildings _currentBuilding;
    private Tween? _tween;

    /// <summary>Parent of the created house template; set when the scene is built.</summary>
    public SceneObject? World { get; set; }

    /// <summary>The stage list of the created house template; null before the scene starts or when it could not be created.</summary>
    public MinigamesConfigHolder? MinigamesHolder => _minigamesHolder;

    /// <summary>The stage being played.</summary>
    public AbstractMinigameController? CurrentMinigame => _currentMinigame;

    /// <summary>The house of this visit.</summary>
    public Buildings CurrentBuilding => _currentBuilding;

    public override void BackButtonAction() =>
        PopupManager?.ShowPopup(PopupId.ExitConfirm, null, (Action)(() => LevelChanger.StartLoadLevel(LevelId._010_CityMap, true)));

    protected override void OnStart()
    {
        _soundManager?.PlayMusic(BirdsMusic);
        _soundManager?.PlayMusic(OutsideMusic);
        _currentBuilding = _sessionService.SessionData.CurrentBuilding;
        CreateHouse();
        var stage = SessionStage();
        _currentMinigame = (_minigamesHolder?.Find(stage) ?? _minigamesHolder?.Find(Minigames.destruction))?.MinigameController;
        if (_minigamesHolder != null && _currentMinigame == null)
            Runtime.Log.Error($"{nameof(ConstructionBuildingController)}: the template of {_currentBuilding} has no row for {stage} nor for {Minigames.destruction}.");
        if (_currentMinigame != null)
            _baseEventsSender?.FunnelsEventsGroup.StartScreen($"{LevelChanger.CurrentLevel}_{_currentBuilding}_{_currentMinigame.ControllerId}");
        base.OnStart();
    }

    protected override void Init()
    {
        base.Init();
        if (_minigamesHolder == null || _currentMinigame == null) return;
        foreach (var config in _minigamesHolder.Configs)
        {
            config.MinigameController.SceneObject.SetActive(true);
            config.MinigameController.SceneObject.SetActive(false);
        }
        _currentMinigame.SceneObject.SetActive(true);
        var row = _minigamesHolder.Find(_currentMinigame.ControllerId);
        if (row == null) return;
        foreach (var dependency in row.MinigameDependencies)
        {
            var shown = _minigamesHolder.Find(dependency);
            if (shown == null)
            {
                Runtime.Log.Error($"{nameof(ConstructionBuildingController)}: {row.MinigameId} of {_currentBuilding} depends on {dependency}, which the template has no row for.");
                continue;
            }
            shown.MinigameController.SceneObject.SetActive(true);
            shown.MinigameController.Complete();
        }
    }

    protected override void Gameplay()
    {
        if (_currentMinigame is not { } stage) return;
        stage.ChangeGameState(GameState.Init);
        _tween?.Kill();
        _tween = Tweens.DelayedCall(StageStartDelay, () => _currentMinigame?.ChangeGameState(GameState.Gameplay))
            .SetUpdate(true).SetLink(this);
        stage.OnGameStateChange += MinigameStateChange;
    }

    protected override void OnDestroyed()
    {
        _tween?.Kill();
        _tween = null;
        if (_currentMinigame != null) _currentMinigame.OnGameStateChange -= MinigameStateChange;
    }

    private void MinigameStateChange(GameState state)
    {
        if (state != GameState.Win || _currentMinigame is not { } won || _minigamesHolder == null) return;
        won.OnGameStateChange -= MinigameStateChange;
        var wonId = won.ControllerId;
        var row = _minigamesHolder.Find(wonId);
        if (row is { LoadMenuAfterWin: true })
        {
            _sessionService.SessionData.SessionProgress[_currentBuilding] = wonId.Next();
            PopupManager.ShowPopup(PopupId.Progress, () => CheckForShowBigIcon(wonId), wonId);
            return;
        }
        var next = _minigamesHolder.Find(wonId.Next());
        if (next == null)
        {
            LevelChanger.StartLoadLevel(LevelId._050_WheelbyWashing, true);
            return;
        }
        _currentMinigame = next.MinigameController;
        Init();
        Gameplay();
    }

    /// <summary>From the fifth house on, the decorating win turns the gift popup on for good and offers it.</summary>
    private void CheckForShowBigIcon(Minigames won)
    {
        if (_bigIconController == null || _savesService.CompletedSmallCycles <= 3 || won != Minigames.decorating) return;
        _bigIconController.SetAvailable(true);
        _bigIconController.TryToShow(null);
    }

    // The stage this visit starts at: the house's session stage.
    private Minigames SessionStage() =>
        _sessionService.SessionData.SessionProgress.TryGetValue(_currentBuilding, out var stage) ? stage : Minigames.none;

    private void CreateHouse()
    {
        if (_currentBuilding == Buildings.none)
        {
            Runtime.Log.Warning($"{nameof(ConstructionBuildingController)}: the session has no current house; the site stays empty.");
            return;
        }
        var path = string.Format(CultureInfo.InvariantCulture, RESOURCE_LOAD_PATH, _currentBuilding);
        var house = Runtime.Templates.Instantiate(path, World ?? SceneObject);
        _minigamesHolder = house?.GetComponent<MinigamesConfigHolder>();
        if (house != null && _minigamesHolder == null)
            Runtime.Log.Error($"{nameof(ConstructionBuildingController)}: template '{path}' has no {nameof(MinigamesConfigHolder)}.");
    }
}
