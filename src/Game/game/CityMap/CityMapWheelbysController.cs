using LittleCity.Ads;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Game.Houses;
using LittleCity.Services.Analytics;

namespace LittleCity.Game.CityMap;

/// <summary>
/// Keeps exactly one vehicle on the map: the one of the house the strip last came to rest on, as the building
/// configuration pairs them.
/// </summary>
/// <remarks>Listens to the strip's pin event while enabled. The map must hold a vehicle for every character the
/// configuration names; a missing one is logged and no vehicle shows.</remarks>
public sealed class CityMapWheelbysController : Component
{
    [Inject(Optional = true)]
    private BaseEventsSender? _baseEventsSender = null;

    private readonly List<CityMapWheelby> _wheelbys = new();
    private CityMapScrollableArea? _scrollableArea;

    /// <summary>All vehicles on the map.</summary>
    public IReadOnlyList<CityMapWheelby> Wheelbys => _wheelbys;

    /// <summary>The strip of houses; set before the controller is enabled.</summary>
    public CityMapScrollableArea? ScrollableArea
    {
        get => _scrollableArea;
        set => _scrollableArea = value;
    }

    /// <summary>The house whose vehicle was last shown.</summary>
    public CityMapBuilding? CurrentBuilding { get; private set; }

    public void SetWheelbys(IEnumerable<CityMapWheelby> wheelbys)
    {
        _wheelbys.Clear();
        _wheelbys.AddRange(wheelbys);
    }

    /// <summary>Lets the house's vehicle drive in, unless it is the house already served.</summary>
    public void PinToPageComplete(CityMapBuilding house) => Pin(house, (wheelby, h) => wheelby.MoveToBuilding(h, 0));

    public void PinToBuilding(int index)
    {
        if (HouseAt(index) is { } house) PinToPageComplete(house);
    }

    public void PinToFirstBuilding() => PinToBuilding(0);

    /// <summary>As <see cref="PinToBuilding"/>; an unfinished ad house also counts as an ad element shown.</summary>
    public void PinToBuildingFromChoosePopup(int index)
    {
        if (HouseAt(index) is not { } house) return;
        PinToPageComplete(house);
        if (!house.BuildingCompleted && house.ContentType == ContentType.Ads)
            _baseEventsSender?.AdsEventsGroup.ShowAdElement(AdType.Interstitial);
    }

    /// <summary>Places the house's vehicle at the house at once, cheering.</summary>
    public void PinToCompletedBuilding(int index)
    {
        if (HouseAt(index) is { } house) Pin(house, (wheelby, h) => wheelby.ForcePinToCompleteBuilding(h));
    }

    /// <summary>Hides every vehicle; the served house is kept.</summary>
    public void DisableCurrentWheelby()
    {
        foreach (var wheelby in _wheelbys) wheelby.SceneObject.SetActive(false);
    }

    protected override void OnActivate()
    {
        if (_scrollableArea != null) _scrollableArea.OnPinToPageComplete += PinToPageComplete;
    }

    protected override void OnDeactivate()
    {
        if (_scrollableArea != null) _scrollableArea.OnPinToPageComplete -= PinToPageComplete;
    }

    private void Pin(CityMapBuilding house, Action<CityMapWheelby, CityMapBuilding> place)
    {
        if (house == CurrentBuilding || house.Building == Buildings.none) return;
        CurrentBuilding = house;
        DisableCurrentWheelby();
        var id = house.WheelbyID;
        var wheelby = _wheelbys.Find(w => w.Wheelby == id);
        if (wheelby == null)
        {
            Runtime.Log.Warning($"CityMapWheelbysController has no vehicle {id} for {house.Building}");
            return;
        }
        if (!wheelby.SceneObject.ActiveSelf) wheelby.SceneObject.SetActive(true);
        place(wheelby, house);
    }

    private CityMapBuilding? HouseAt(int index)
    {
        var houses = _scrollableArea?.Buildings;
        if (houses != null && index >= 0 && index < houses.Count) return houses[index];
        Runtime.Log.Warning($"CityMapWheelbysController has no house at index {index}");
        return null;
    }
}
