using System.Globalization;
using System.Numerics;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Popups;
using LittleCity.Game.Saves;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Session;
using LittleCity.Framework.Sounds;
using LittleCity.Game.Houses;
using LittleCity.Services.Analytics;

namespace LittleCity.Game.Washing;

/// <summary>
/// The vehicle washing scene's controller: the house's vehicle comes in dirty and rusty, and the child washes it
/// with four tools in a fixed order (soap, brush, water, dryer). Winning finishes the house.
/// </summary>
/// <remarks>
/// <para>The soap step is timed here; the brush, water and dryer steps are the vehicle template's painting shapes,
/// each ending when its shape completes. Each tool is brought in from above, used, and sent away.</para>
/// <para>The win raises the completed-cycle count and saves the house as finished, with the last finished house,
/// in one write, so leaving at any moment afterwards keeps them consistent; the progress popup follows
/// <see cref="WinDelay"/> seconds later. Leaving by the back key before the win saves nothing.</para>
/// <para>A house without a vehicle in the building configuration, or a vehicle template that cannot be made, is
/// logged: the scene then shows the bay with no tools and the back key still leads to the map.</para>
/// </remarks>
public sealed partial class WheelbyWashingSceneController : AbstractGameplaySceneController
{
    /// <summary>Template path of a washing vehicle; {0} is the <see cref="Wheelbys"/> name.</summary>
    public const string RESOURCE_LOAD_PATH = "Prefabs/Gameplay/WheelbyWashing/Washing{0}";

    public const string StartVoice = "v_WheelbyWashing.Start";

    public const string Music = "inside_theme";

    /// <summary>The soap step begins this long before the start voice ends.</summary>
    public const float VoiceOverlap = 0.5f;

    /// <summary>Seconds a tool takes to come in or go away.</summary>
    public const float ToolMoveTime = 1;

    /// <summary>Seconds from the win to the progress popup.</summary>
    public const float WinDelay = 3;

    public const float DirtFadeTime = 0.2f;

    /// <summary>A tool's place off screen above, and the brush's off screen to the side.</summary>
    public static readonly Vector3 AboveScreen = new(0, 15, 0);

    public static readonly Vector3 BesideScreen = new(10, 0, 0);

    [Inject]
    private SavesService _savesService = null!;

    [Inject]
    private SessionService _sessionService = null!;

    [Inject]
    private BuildingConfigHolder _buildingConfig = null!;

    [Inject]
    private SoundManager _soundManager = null!;

    [Inject(Optional = true)]
    private BaseEventsSender? _baseEventsSender = null;

    private float _currentSoapApplyTime;
    private WheelbyWashingWheelby? _wheelby;
    private WashingStep _step;

    public ParticleEmitter? WinFx { get; set; }

    public WheelbyWashingSoap? Soap { get; set; }

    public WheelbyWashingBrush? Brush { get; set; }

    public WheelbyWashingWater? Water { get; set; }

    public WheelbyWashingPainter? Painter { get; set; }

    /// <summary>The wrong-tap area in front of the vehicle during the soap step; hidden when the brush step begins.</summary>
    public SceneObject? WrongTapPlace { get; set; }

    /// <summary>Where the vehicle template is created, and what every tool's hint points at.</summary>
    public SceneObject? WheelbyWP { get; set; }

    /// <summary>Seconds of soaping needed.</summary>
    public float SoapApplyTime { get; set; } = 3;

    public float CurrentSoapApplyTime => _currentSoapApplyTime;

    public WheelbyWashingWheelby? Wheelby => _wheelby;

    public WashingStep Step => _step;

    /// <summary>The vehicle of the session's house; none when the building configuration has no row for it.</summary>
    public Wheelbys? CurrentWheelby =>
        WashingVehicle.TryFind(_buildingConfig, _sessionService.SessionData.CurrentBuilding, null, out var wheelby) ? wheelby : null;

    private IEnumerable<WheelbyWashingAbstractInstrument> Tools =>
        new WheelbyWashingAbstractInstrument?[] { Soap, Brush, Water, Painter }.OfType<WheelbyWashingAbstractInstrument>();

    public override void BackButtonAction() =>
        PopupManager?.ShowPopup(PopupId.ExitConfirm, null, (Action)(() => LevelChanger.StartLoadLevel(LevelId._010_CityMap, true)));

    protected override void OnStart()
    {
        base.OnStart();
        _soundManager?.PlayMusic(Music);
        _baseEventsSender?.FunnelsEventsGroup.StartScreen($"{LevelChanger.CurrentLevel}_{_sessionService.SessionData.CurrentBuilding}");
    }

    protected override void Init()
    {
        base.Init();
        foreach (var tool in Tools) Retire(tool);
        _wheelby = CreateWheelby();
        if (_wheelby == null) return;
        _wheelby.Init(Brush?.DragAndDropObject, Water?.DragAndDropObject, Painter?.DragAndDropObject);
        foreach (var tool in Tools) tool.SetTutorTarget(WheelbyWP ?? SceneObject);
    }

    protected override void Gameplay()
    {
        base.Gameplay();
        if (_wheelby == null) return;
        VoiceManager?.PlayVoice(StartVoice, "", null, 0);
        var wait = (_soundManager?.GetClipLength(StartVoice) ?? 0) - VoiceOverlap;
        Invoke(MoveToSoapState, Math.Max(0, wait));
    }

    protected override void Win()
    {
        base.Win();
        _step = WashingStep.Done;
        ReleaseDrag();
        foreach (var tool in Tools) Retire(tool);
        WinFx?.Play();
        _wheelby?.Animator?.SetTrigger(WheelbyWashingWheelby.HappyTrigger);
        var building = _sessionService.SessionData.CurrentBuilding;
        if (building != Buildings.none) _savesService.FinishBuilding(building, Minigames.washing);
        else Runtime.Log.Warning($"{nameof(WheelbyWashingSceneController)}: the session has no current house; nothing is saved.");
        Invoke(WinDelayed, WinDelay);
    }

    /// <summary>What the child sees after the win: the effects stop and the progress popup leads back to the map.</summary>
    public void WinDelayed()
    {
        _soundManager?.StopSoundGroup(SoundGroup.Sfx);
        PopupManager?.ShowPopup(PopupId.Progress, null, Minigames.washing);
    }

    protected override void OnDestroyed()
    {
        UnsubscribeShapes();
        base.OnDestroyed();
    }

    private WheelbyWashingWheelby? CreateWheelby()
    {
        var building = _sessionService.SessionData.CurrentBuilding;
        if (building == Buildings.none)
        {
            Runtime.Log.Warning($"{nameof(WheelbyWashingSceneController)}: the session has no current house; the bay stays empty.");
            return null;
        }
        if (CurrentWheelby is not { } wheelby)
        {
            Runtime.Log.Error($"{nameof(WheelbyWashingSceneController)}: \"{BuildingConfigHolder.LOAD_PATH}\" gives no vehicle for {building}; the scene offers only the way back.");
            return null;
        }
        var path = string.Format(CultureInfo.InvariantCulture, RESOURCE_LOAD_PATH, wheelby);
        SceneObject? made = null;
        string? fault = null;
        try
        {
            made = Runtime.Templates.Instantiate(path, WheelbyWP ?? SceneObject);
        }
        catch (Exception e)
        {
            fault = $" ({e.GetType().Name}: {e.Message})";
        }
        var component = made?.GetComponent<WheelbyWashingWheelby>();
        if (component == null)
        {
            Runtime.Log.Error($"{nameof(WheelbyWashingSceneController)}: the vehicle template \"{path}\" could not be made{fault}; the scene offers only the way back.");
            Runtime.Destroy(made);
        }
        return component;
    }
}
