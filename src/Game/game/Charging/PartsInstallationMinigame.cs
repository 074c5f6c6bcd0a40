using System.Globalization;
using LittleCity.Engine.Composition;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Session;
using LittleCity.Game.Houses;
using LittleCity.Game.Session;
using LittleCity.Game.Stages;
using LittleCity.Play.Bubble;

namespace LittleCity.Game.Charging;

/// <summary>
/// The first charging stage: the house's vehicle stands broken; the bubble offers its missing parts one at a
/// time, in random order, and the child drags each onto its place. Then the vehicle wakes without charge,
/// the plug comes in the bubble, and plugging it into the socket wins the stage.
/// </summary>
/// <remarks>
/// The vehicle comes from the template "Prefabs/Gameplay/WheelbyCharging/Charging{vehicle}". A house without a
/// vehicle, or a vehicle without a template, is logged and the stage waits (the back key still leads away).
/// Main thread only.
/// </remarks>
public class PartsInstallationMinigame : AbstractMinigameController
{
    public const string RESOURCE_PATH = "Prefabs/Gameplay/WheelbyCharging/Charging{0}";

    public const float BubbleShowDelay = 0.2f;

    public const float ChargerDelay = 2f;

    public const string DischargeVoice = "v_WheelbyCharging.Charge.Start";

    [Inject]
    private SessionService _sessionService = null!;

    [Inject]
    private BuildingConfigHolder _buildingConfig = null!;

    private PartsInstallationTemplate? _partsInstallation;
    private List<string> _goodSounds =
        ["wheelbo_construct_1", "wheelbo_construct_2", "wheelbo_construct_3", "wheelbo_construct_4", "wheelbo_construct_5"];

    public override Minigames ControllerId => Minigames.partsInstallation;

    /// <summary>The next stage, which gets the vehicle's animator; set when the scene is built.</summary>
    public BreakingBalloonsMinigame? BreakingBalloonsMinigame { get; set; }

    /// <summary>The scene's bubble; set when the scene is built.</summary>
    public BubbleController? BubbleController { get; set; }

    /// <summary>Parent of the created vehicle; set when the scene is built.</summary>
    public Engine.Scenes.SceneObject? World { get; set; }

    /// <summary>The charger plug; set when the scene is built.</summary>
    public PartsInstallationChargerItem? Charger { get; set; }

    /// <summary>The created vehicle, or none before <see cref="Init"/> or when it could not be made.</summary>
    public PartsInstallationTemplate? PartsInstallation => _partsInstallation;

    /// <summary>The right-drop sounds; the one played moves to the end.</summary>
    public List<string> GoodSounds
    {
        get => _goodSounds;
        set => _goodSounds = value ?? new List<string>();
    }

    /// <summary>Right drops since the last praise.</summary>
    public int RightDragsCount { get; set; }

    protected override void Init()
    {
        var building = _sessionService.SessionData.CurrentBuilding;
        if (building == Buildings.none)
        {
            Runtime.Log.Warning($"{nameof(PartsInstallationMinigame)}: the session has no current house; no vehicle comes in.");
            return;
        }
        Wheelbys wheelby;
        try
        {
            wheelby = _buildingConfig.GetWheelbyForBuilding(building);
        }
        catch (InvalidOperationException e)
        {
            Runtime.Log.Error($"{nameof(PartsInstallationMinigame)}: {e.Message} The vehicle cannot be built.");
            return;
        }
        var path = string.Format(CultureInfo.InvariantCulture, RESOURCE_PATH, wheelby);
        if (!Runtime.Templates.Has(path))
        {
            Runtime.Log.Error($"{nameof(PartsInstallationMinigame)}: {building} has the vehicle {wheelby}, which has no template '{path}'.");
            return;
        }
        _partsInstallation = Runtime.Templates.Instantiate<PartsInstallationTemplate>(path, World ?? SceneObject);
        if (_partsInstallation == null) return;
        CheckParts(_partsInstallation, path);
        _partsInstallation.Animator?.SceneObject.SetActive(false);
        _partsInstallation.FakeWheelby?.SetActive(true);
        if (BreakingBalloonsMinigame != null) BreakingBalloonsMinigame.WheelboHappyAnimator = _partsInstallation.Animator;
    }

    protected override void Gameplay()
    {
        if (_partsInstallation != null) ShowNextItem();
    }

    /// <summary>Offers a random part still missing, or wakes the vehicle when none is left.</summary>
    public void ShowNextItem()
    {
        if (_partsInstallation == null || CurrentGameState != GameState.Gameplay) return;
        var items = _partsInstallation.Items;
        if (items.Count == 0)
        {
            AnimateWheelbyDischarge();
            return;
        }
        var item = items[Runtime.Random.Range(0, items.Count)];
        items.Remove(item);
        Offer(item);
    }

    /// <summary>The vehicle wakes without charge and asks for it; the plug comes 2 s later.</summary>
    public void AnimateWheelbyDischarge()
    {
        if (_partsInstallation == null) return;
        _partsInstallation.FakeWheelby?.SetActive(false);
        _partsInstallation.Animator?.SceneObject.SetActive(true);
        VoiceManager?.PlayVoice(DischargeVoice, string.Empty, null, Framework.Sounds.VoiceManager.ScenePriority);
        Invoke(InstallCharger, ChargerDelay);
    }

    /// <summary>Offers the plug, aimed at the vehicle's socket.</summary>
    public void InstallCharger()
    {
        if (Charger == null || _partsInstallation?.ChargingBattery == null)
        {
            Runtime.Log.Error($"{nameof(PartsInstallationMinigame)}: no charger plug or no socket on the vehicle; the stage cannot be finished by play.");
            return;
        }
        Charger.SetTarget(_partsInstallation.ChargingBattery);
        Offer(Charger);
    }

    /// <summary>The plug is in: the vehicle's effects play and the stage is won.</summary>
    public void ChargerInstalled()
    {
        _partsInstallation?.Fx?.Play();
        _partsInstallation?.ChargeEffect?.Play();
        ChangeGameState(GameState.Win);
    }

    // A part without a place could never be fitted: it is left out, so the vehicle can still be finished.
    private void CheckParts(PartsInstallationTemplate vehicle, string path)
    {
        var places = vehicle.SceneObject.DepthFirst().SelectMany(o => o.GetComponents<PartsInstallationTarget>()).ToList();
        foreach (var item in vehicle.Items.ToList())
        {
            if (!places.Any(p => p.Compare(item.Id)))
            {
                Runtime.Log.Error($"{nameof(PartsInstallationMinigame)}: '{item.Name}' of '{path}' has no place on the vehicle; it is not offered.");
                vehicle.Items.Remove(item);
            }
            else if (item.ParentOutline == null)
                Runtime.Log.Warning($"{nameof(PartsInstallationMinigame)}: '{item.Name}' of '{path}' has no outline of its place; it is offered without one.");
        }
    }

    private void Offer(PartsInstallationItem item)
    {
        if (BubbleController == null)
        {
            Runtime.Log.Error($"{nameof(PartsInstallationMinigame)}: no bubble to offer '{item.Name}' in.");
            return;
        }
        item.Initialize(BubbleController);
        item.Initialize(this);
        BubbleController.Initialize(item, item.Preview);
        BubbleController.ShowBubble(BubbleShowDelay, () => item.SetColliderState(true), null);
    }
}
