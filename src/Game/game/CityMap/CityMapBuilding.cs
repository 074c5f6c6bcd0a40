using LittleCity.Ads;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Paging;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Saves;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Session;
using LittleCity.Framework.Sprites;
using LittleCity.Game.Houses;
using LittleCity.Game.Saves;
using LittleCity.Game.Session;
using LittleCity.Game.Stages;
using LittleCity.Services.Internet;

namespace LittleCity.Game.CityMap;

/// <summary>
/// One house plot of the city map: draws the house at the stage it has reached, shows its state markers, plays the
/// tornado's damage and the finished look, and starts the house from its play button.
/// </summary>
/// <remarks>
/// <para>The picture is the house's stage list (<see cref="Stages"/>): one stage object per row, of which the
/// current one is shown waiting and the rows it depends on finished. Session progress is read through
/// <see cref="SessionService"/>, the finished state (saved progress <see cref="Minigames.washing"/>) through
/// <see cref="SavesService"/>.</para>
/// <para>An item of the map's scroll area; selection by the pager draws nothing. Main thread only.</para>
/// </remarks>
public sealed partial class CityMapBuilding : CustomScrollItem
{
    public const float BlacknessAlpha = 0.6f;
    public const float BlacknessTime = 0.5f;

    /// <summary>Real-time delay between the damage and the redrawing of the ruined house.</summary>
    public const float DamageRedrawDelay = 0.2f;

    [Inject]
    private PopupManager _popupManager = null!;

    [Inject]
    private SessionService _sessionService = null!;

    [Inject]
    private SavesService _savesService = null!;

    [Inject]
    private BuildingConfigHolder _buildingConfig = null!;

    [Inject]
    private AdvertismentController _advertismentController = null!;

    [Inject(Optional = true)]
    private IInternetConnection? _internetConnection = null;

    private readonly List<CityMapStage> _stages = new();

    /// <summary>Which house this plot is.</summary>
    public Buildings Building { get; set; }

    /// <summary>The house's stage list, in template order.</summary>
    public IReadOnlyList<CityMapStage> Stages => _stages;

    /// <summary>Played when the tornado damages the house; may be empty.</summary>
    public List<ParticleEmitter> DestructionParticles { get; } = new();

    /// <summary>Marker of an unfinished house; may be absent.</summary>
    public SceneObject? BaseIcon { get; set; }

    /// <summary>Marker of an unfinished ad house; may be absent.</summary>
    public SceneObject? AdsIcon { get; set; }

    /// <summary>Dark backdrop behind the house; may be absent.</summary>
    public SpriteRenderer? BackBlackness { get; set; }

    /// <summary>Where the house's vehicle stands.</summary>
    public SceneObject? WheelbyWP { get; set; }

    /// <summary>The stage object last chosen for drawing.</summary>
    public AbstractMinigameController? CurrentMinigame { get; private set; }

    /// <summary>The house's saved progress is <see cref="Minigames.washing"/>.</summary>
    public bool BuildingCompleted => _savesService.GetProgressForBuilding(Building) == Minigames.washing;

    public Wheelbys WheelbyID => _buildingConfig.GetWheelbyForBuilding(Building);

    public ContentType ContentType => _buildingConfig.GetContentTypeForBuilding(Building);

    private Minigames SessionProgress
    {
        get => _sessionService.SessionData.SessionProgress.GetValueOrDefault(Building);
        set => _sessionService.SessionData.SessionProgress[Building] = value;
    }

    /// <summary>Replaces the stage list.</summary>
    public void SetStages(IEnumerable<CityMapStage> stages)
    {
        _stages.Clear();
        _stages.AddRange(stages);
    }

    public override void Select()
    {
    }

    public override void Deselect()
    {
    }

    /// <summary>Draws the house at its current stage when the map starts; nothing before the first-launch intro was seen.</summary>
    public void ShowFirstEnterPreview()
    {
        if (!_savesService.PreviewShowed) return;
        var saved = _savesService.GetProgressForBuilding(Building);
        if (saved == Minigames.washing) SessionProgress = Minigames.washing;
        RecalculateState();
        var p = SessionProgress;
        if (p is Minigames.none or Minigames.partsInstallation or Minigames.charging)
        {
            CurrentMinigame = StageOf(Minigames.destruction)?.Controller;
        }
        else if (saved == Minigames.washing)
        {
            CurrentMinigame = StageOf(Minigames.decorating)?.Controller;
            CurrentMinigame?.Complete();
            SetBuildingComplete(true);
        }
        else if (p != Minigames.washing)
        {
            CurrentMinigame = StageOf(p)?.Controller;
        }
        else
        {
            CurrentMinigame = StageOf(Minigames.decorating)?.Controller;
            CurrentMinigame?.Complete();
            SetBuildingComplete(false);
        }
        foreach (var stage in _stages) stage.Controller.SceneObject.SetActive(false);
        if (CurrentMinigame == null) return;
        CurrentMinigame.SceneObject.SetActive(true);
        var row = _stages.Find(s => s.Controller == CurrentMinigame);
        if (row != null) ShowFinished(row.MinigameDependencies);
    }

    /// <summary>Refreshes the markers and draws the house at its session stage.</summary>
    public void RecalculateState()
    {
        var completed = BuildingCompleted;
        BaseIcon?.SetActive(!completed);
        AdsIcon?.SetActive(!completed && ContentType == ContentType.Ads);
        if (_stages.Count == 0) return;
        foreach (var stage in _stages) stage.Controller.SceneObject.SetActive(false);
        var p = SessionProgress;
        // A house left in the vehicle scene (charging) has nothing built yet either.
        var drawn = p < Minigames.destruction ? Minigames.destruction
            : p > Minigames.decorating ? Minigames.decorating
            : p;
        var row = StageOf(drawn);
        if (row == null)
        {
            Runtime.Log.Warning($"CityMapBuilding {Building} has no stage {drawn} to draw");
            return;
        }
        CurrentMinigame = row.Controller;
        row.Controller.SceneObject.SetActive(true);
        row.Controller.ChangeGameState(GameState.Init);
        ShowFinished(row.MinigameDependencies);
    }

    /// <summary>Draws the finished house; <paramref name="disableIcons"/> hides the markers too.</summary>
    public void SetBuildingComplete(bool disableIcons)
    {
        var decorating = StageOf(Minigames.decorating);
        if (decorating != null) ShowFinished(decorating.MinigameDependencies);
        StageOf(Minigames.destruction)?.Controller.SceneObject.SetActive(false);
        ShowFinished([Minigames.decorating]);
        if (disableIcons) TurnOffStateIcons();
    }

    /// <summary>The tornado's damage: both progress records of the house go back to none, and the ruin is drawn.</summary>
    public void SetBuildingDamaged()
    {
        foreach (var particles in DestructionParticles) particles.Play();
        SessionProgress = Minigames.none;
        _savesService.SetProgressForBuilding(Building, Minigames.none);
        Tweens.DelayedCall(DamageRedrawDelay, () =>
        {
            if (IsDestroyed) return;
            RecalculateState();
            TurnOffStateIcons();
        }).SetLink(this);
    }

    public void TurnOffStateIcons()
    {
        BaseIcon?.SetActive(false);
        AdsIcon?.SetActive(false);
    }

    /// <summary>Fades the backdrop in (true) or out and off (false).</summary>
    public void SetBlacknessState(bool state)
    {
        if (BackBlackness == null) return;
        var backdrop = BackBlackness;
        if (state)
        {
            backdrop.SceneObject.SetActive(true);
            backdrop.SetAlpha(BlacknessAlpha, BlacknessTime);
        }
        else
        {
            backdrop.SetAlpha(0, BlacknessTime, () => backdrop.SceneObject.SetActive(false));
        }
    }

    private CityMapStage? StageOf(Minigames stage) => _stages.Find(s => s.MinigameId == stage);

    private void ShowFinished(IEnumerable<Minigames> stages)
    {
        foreach (var id in stages)
        {
            var row = StageOf(id);
            if (row == null) continue;
            row.Controller.SceneObject.SetActive(true);
            row.Controller.Complete();
        }
    }
}
