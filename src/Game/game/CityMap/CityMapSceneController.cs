using LittleCity.Engine.Composition;
using LittleCity.Engine.Input;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Platform;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Input;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Prefs;
using LittleCity.Framework.Saves;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Session;
using LittleCity.Framework.Sounds;
using LittleCity.Game.Houses;
using LittleCity.Game.Saves;
using LittleCity.Game.Session;
using LittleCity.Services.Analytics;
using LittleCity.Services.Feedback;
using LittleCity.Services.Notifications;

namespace LittleCity.Game.CityMap;

/// <summary>
/// The map's scene controller: on the first frame it plays the first-launch tornado, the finished house's ribbon,
/// or the ordinary arrival at the house to play next, each ending in the choose-house popup; it restarts the cycle
/// once every house is finished, offers the rate popup or the notification request at most once per completed-cycle
/// count when the choose-house popup closes, and sends the back key to the main menu.
/// </summary>
/// <remarks>Main thread only. The input block taken by the tornado passes is released when the controller is disabled.</remarks>
public partial class CityMapSceneController : AbstractSceneController
{
    public const string RateOrPushIsShowedPrefsName = "RATE_OR_PUSH_IS_SHOWED";
    public const string Music = "outside_theme";
    public const string StartVoice = "v_CityMap.Start";
    public const string FirstStartVoice = "v_CityMap.FirstStart";
    public const string HouseReadyVoice = "v_CityMap.HouseReady";
    public const string TornadoSound = "tornado_wind";
    public const string VoiceTag = "CityMap";

    /// <summary>Real seconds between the ribbon's cut and the map coming back to life.</summary>
    public const float StripCutDelay = 6;

    [Inject] private SoundManager _soundManager = null!;
    [Inject] private InputBlockManager _inputBlock = null!;
    [Inject] private PreferencesStore _preferences = null!;
    [Inject] private SavesService _savesService = null!;
    [Inject] private SessionService _sessionService = null!;
    [Inject(Optional = true)] private SceneCameras? _sceneCameras = null;
    [Inject(Optional = true)] private IPushRequestChecker? _pushRequestChecker = null;
    [Inject(Optional = true)] private IFeedbackRequestChecker? _feedbackRequestChecker = null;
    [Inject(Optional = true)] private BaseEventsSender? _baseEventsSender = null;

    private SerializedPrefsInt? _rateOrPushIsShowedOnCycle;
    private Tween? _cutCall;

    /// <summary>The upper-left buttons' controller; set when the scene is built.</summary>
    public CityMapSceneUIController? UiController { get; set; }

    /// <summary>The paged strip of houses; set when the scene is built.</summary>
    public CityMapScrollableArea? ScrollableArea { get; set; }

    /// <summary>The vehicles on the map; set when the scene is built.</summary>
    public CityMapWheelbysController? WheelbysController { get; set; }

    /// <summary>The ribbon before a finished house, when the map has one.</summary>
    public CycleFinishStripController? RibbonStrip { get; set; }

    /// <summary>The ribbon's scene object, when the map has one.</summary>
    public SceneObject? Ribbon => RibbonStrip?.SceneObject;

    /// <summary>The tornado picture, moved along its local x axis.</summary>
    public SceneObject? Tornado { get; set; }

    /// <summary>The dark clouds faded in and out with the storm.</summary>
    public List<SpriteRenderer> BadWeatherClouds { get; set; } = new();

    /// <summary>The storm tint over the map.</summary>
    public SpriteRenderer? BadWeather { get; set; }

    /// <summary>The completed-cycle count at which the rate popup or the notification request was last shown.</summary>
    public int RateOrPushIsShowedOnCycle => Prefs.Value;

    private SerializedPrefsInt Prefs => _rateOrPushIsShowedOnCycle ??= new SerializedPrefsInt(RateOrPushIsShowedPrefsName, 0, _preferences);

    private IReadOnlyList<CityMapBuilding> Houses => ScrollableArea?.Buildings ?? [];

    public override void BackButtonAction()
    {
        if (_savesService.LastCompletedBuilding != Buildings.none) return;
        LevelChanger.StartLoadLevel(LevelId.MainMenu, true);
    }

    /// <summary>The choose-house popup closed: offers the rate popup, else the notification request, once per completed-cycle count.</summary>
    public void PopupClosed(PopupId popupId)
    {
        if (popupId != PopupId.ChooseHouse) return;
        var cycles = _savesService.CompletedSmallCycles;
        var fresh = Prefs.Value != cycles;
        PopupId? offer = null;
        if (fresh && _feedbackRequestChecker?.NeedToShow() == true) offer = PopupId.Rate;
        else if (fresh && _pushRequestChecker?.NeedToShow() == true) offer = PopupId.Push;
        if (offer is { } id)
        {
            PopupManager.ShowPopup(id, null);
            Prefs.Value = cycles;
        }
        _sessionService.SessionData.LinkingBuilding = Buildings.none;
    }

    /// <summary>The ribbon was cut: after <see cref="StripCutDelay"/> real seconds the map restarts the cycle or offers the next house.</summary>
    public void StripCutted()
    {
        _cutCall?.Kill();
        _cutCall = Tweens.DelayedCall(StripCutDelay, AfterStripCut).SetUpdate(true).SetLink(this);
    }

    protected override void OnActivate()
    {
        if (PopupManager != null) PopupManager.OnPopupClose += PopupClosed;
        if (RibbonStrip != null) RibbonStrip.OnStripCutted += StripCutted;
    }

    protected override void OnDeactivate()
    {
        if (PopupManager != null) PopupManager.OnPopupClose -= PopupClosed;
        if (RibbonStrip != null) RibbonStrip.OnStripCutted -= StripCutted;
        _inputBlock.SetInputState(this, true);
    }

    /// <summary>In debug builds the key A restarts the cycle; a child at a keyboard must not wreck the finished houses.</summary>
    protected override void OnUpdate()
    {
#if DEBUG
        if (Input.GetKeyDown(Key.A)) RestartCycle();
#endif
    }

    protected override void OnStart()
    {
        _soundManager.PlayMusic(Music);
        _baseEventsSender?.FunnelsEventsGroup.StartScreen(LevelChanger.CurrentLevel.ToString());
        Ribbon?.SetActive(false);
        Tornado?.SetActive(false);
        foreach (var house in Houses) house.ShowFirstEnterPreview();
        if (!_savesService.PreviewShowed) ShowFirstEnterPreview();
        else if (_savesService.LastCompletedBuilding != Buildings.none) RibbonStart();
        // Every house finished and no ribbon left: the app ended before the restart, so it runs now.
        else if (AllFinished()) RestartCycle();
        else OrdinaryStart();
    }

    private void OrdinaryStart()
    {
        VoiceManager.PlayVoice(StartVoice, VoiceTag, null, VoiceManager.ScenePriority);
        var index = TargetIndex();
        if (index >= 0) ScrollableArea?.MoveToPos(index);
        WheelbysController?.PinToBuilding(Math.Max(index, 0));
        ShowChooseHouse();
    }

    // The session's house when it is set and unfinished, else the first unfinished house in map order, else -1.
    private int TargetIndex()
    {
        var houses = Houses;
        var current = _sessionService.SessionData.CurrentBuilding;
        for (var i = 0; i < houses.Count; i++)
            if (current != Buildings.none && houses[i].Building == current && !houses[i].BuildingCompleted) return i;
        for (var i = 0; i < houses.Count; i++)
            if (!houses[i].BuildingCompleted) return i;
        return -1;
    }

    private void RibbonStart()
    {
        var houses = Houses;
        var finished = _savesService.LastCompletedBuilding;
        var index = -1;
        for (var i = 0; i < houses.Count; i++) if (houses[i].Building == finished) index = i;
        if (index < 0)
        {
            // The save names a house the map does not have: nothing waits to be cut.
            Runtime.Log.Error($"{nameof(CityMapSceneController)}: the finished house {finished} is not on the map; its ribbon is dropped.");
            _savesService.LastCompletedBuilding = Buildings.none;
            OrdinaryStart();
            return;
        }
        ScrollableArea?.MoveToPos(index);
        UiController?.MoveToLayerUpperLeftButtons(SceneLayers.Default);
        houses[index].SetBuildingComplete(true);
        VoiceManager.PlayVoice(HouseReadyVoice, VoiceTag, null, VoiceManager.ScenePriority);
        if (!(AllFinished() && finished == Buildings.House6)) WheelbysController?.PinToCompletedBuilding(index);
        if (RibbonStrip == null)
        {
            // No ribbon on this map: the house counts as opened at once.
            StripCutted();
            return;
        }
        RibbonStrip.SceneObject.SetActive(true);
        RibbonStrip.SetColliderState(true);
        RibbonStrip.ActivateBlackness();
        RibbonStrip.ForceActivateTutorial();
    }

    private void AfterStripCut()
    {
        _savesService.LastCompletedBuilding = Buildings.none;
        UiController?.MoveToLayerUpperLeftButtons(SceneLayers.Ui);
        Ribbon?.SetActive(false);
        if (_sceneCameras?.MainCamera?.KitCamera is { } kit) kit.Enabled = true;
        if (AllFinished()) RestartCycle();
        else ShowChooseHouse();
    }

    private bool AllFinished() => Houses.Count > 0 && Houses.All(h => h.BuildingCompleted);

    private void ShowChooseHouse()
    {
        if (ScrollableArea == null || WheelbysController == null)
        {
            Runtime.Log.Error($"{nameof(CityMapSceneController)}: the map has no strip or no vehicles; the choose-house popup stays closed.");
            return;
        }
        PopupManager.ShowPopup(PopupId.ChooseHouse, null, ScrollableArea, WheelbysController);
    }
}
