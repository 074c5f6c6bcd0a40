using LittleCity.Engine.Composition;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Saves;
using LittleCity.Framework.Session;
using LittleCity.Game.Houses;
using LittleCity.Game.Saves;
using LittleCity.Game.Session;

namespace LittleCity.Game.CityMap;

/// <summary>
/// One house of the choose-house popup: a tap on an unfinished house sparkles and, 1.9 s later, scrolls the map to
/// the house, lets its vehicle drive in when the scroll ends, records the pick in the session and closes the popup.
/// </summary>
/// <remarks>
/// The house state is read once, on the first frame: a finished house shows its tick and takes no touches; an
/// unfinished ad house shows the ad marker. Only the first house tapped counts while the popup closes.
/// </remarks>
public class ChooseHouseButton : PopupCloseButton
{
    /// <summary>Seconds from the tap to the pick.</summary>
    public const float LevelStartDelay = 1.9f;

    /// <summary>Seconds the map takes to scroll to the picked house.</summary>
    public const float ScrollTime = 1;

    [Inject]
    private SavesService _savesService = null!;

    [Inject]
    private SessionService _sessionService = null!;

    [Inject]
    private BuildingConfigHolder _buildingConfig = null!;

    private CityMapScrollableArea? _scrollableArea;
    private CityMapWheelbysController? _wheelbysController;

    /// <summary>The house of this button; set on the template.</summary>
    public Buildings Building { get; set; }

    /// <summary>The tick shown on a finished house; set on the template.</summary>
    public SceneObject? CompleteSign { get; set; }

    /// <summary>The ad marker; set on the template.</summary>
    public SceneObject? AdsIcon { get; set; }

    /// <summary>The sparkle of a tap; may be absent.</summary>
    public ParticleEmitter? StarFX { get; set; }

    public ContentType ContentType => _buildingConfig.GetContentTypeForBuilding(Building);

    public bool BuildingComplete => _savesService.GetProgressForBuilding(Building) == Minigames.washing;

    /// <summary>The map's strip and vehicles, or none outside the map.</summary>
    public void Initialize(CityMapScrollableArea? scrollableArea, CityMapWheelbysController? wheelbysController)
    {
        _scrollableArea = scrollableArea;
        _wheelbysController = wheelbysController;
    }

    protected override void OnStart()
    {
        base.OnStart();
        var complete = BuildingComplete;
        AdsIcon?.SetActive(!complete && ContentType == ContentType.Ads);
        CompleteSign?.SetActive(complete);
        SetColliderState(!complete);
    }

    protected override void ButtonAction()
    {
        if (SceneObject.GetComponentInParent<ChooseHousePopup>() is { } popup && !popup.TryPick()) return;
        StarFX?.Play();
        Invoke(LevelStart, LevelStartDelay);
    }

    /// <summary>Scrolls the map to the house, records the pick and closes the popup.</summary>
    public void LevelStart()
    {
        if (_scrollableArea is { IsDestroyed: false } area)
        {
            var index = -1;
            for (var i = 0; i < area.Buildings.Count; i++)
            {
                if (area.Buildings[i].Building != Building) continue;
                index = i;
                break;
            }
            if (index < 0)
            {
                Runtime.Log.Warning($"{nameof(ChooseHouseButton)}: the map has no house {Building}");
            }
            else
            {
                var wheelbys = _wheelbysController;
                area.MoveToPos(index, ScrollTime, () =>
                {
                    if (wheelbys is { IsDestroyed: false }) wheelbys.PinToBuildingFromChoosePopup(index);
                });
            }
        }
        _sessionService.SessionData.LinkingBuilding = Building;
        base.ButtonAction();
    }
}
