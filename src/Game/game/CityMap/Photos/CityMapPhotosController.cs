using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Session;
using LittleCity.Game.Houses;
using LittleCity.Game.Session;

namespace LittleCity.Game.CityMap;

/// <summary>
/// Switches the map's photo cards as the strip comes to rest: the card of an unfinished house slides in, and the
/// first time in a run that the map rests on that house the card also flies to the middle of the screen.
/// </summary>
/// <remarks>
/// Listens to the strip's pin event while enabled. Which houses have flown already is kept in the session
/// (<see cref="SessionData.ShowedPhotoBuildings"/>), so it survives scene changes and ends with the run.
/// The cards are its children unless set.
/// </remarks>
public sealed class CityMapPhotosController : Component
{
    [Inject]
    private SessionService _sessionService = null!;

    private readonly List<CityMapPhoto> _photos = new();
    private CityMapBuilding? _currentBuilding;

    /// <summary>The strip of houses; set before the controller is enabled.</summary>
    public CityMapScrollableArea? ScrollableArea { get; set; }

    /// <summary>The cards, one per unfinished house to show.</summary>
    public IReadOnlyList<CityMapPhoto> Photos => _photos;

    /// <summary>The card shown now, if any.</summary>
    public CityMapPhoto? CurrentPhoto { get; private set; }

    private HashSet<Buildings> ShowedBuildings => _sessionService.SessionData.ShowedPhotoBuildings;

    public void SetPhotos(IEnumerable<CityMapPhoto> photos)
    {
        _photos.Clear();
        _photos.AddRange(photos);
    }

    /// <summary>The strip rests on <paramref name="house"/>: its card replaces the previous one.</summary>
    public void PinToPageComplete(CityMapBuilding house)
    {
        if (house == _currentBuilding || house.Building == Buildings.none) return;
        HideCurrentPhoto();
        _currentBuilding = house;
        if (house.BuildingCompleted) return;
        var photo = _photos.Find(p => p.Building == house.Building);
        if (photo == null) return;
        CurrentPhoto = photo;
        photo.Show(() =>
        {
            if (!ShowedBuildings.Add(house.Building)) return;
            photo.MoveToScreen();
        });
    }

    public void HideCurrentPhoto()
    {
        CurrentPhoto?.Hide(null);
        CurrentPhoto = null;
    }

    public bool IsPhotoShowed(Buildings building) => ShowedBuildings.Contains(building);

    public void PinToBuilding(int index)
    {
        var houses = ScrollableArea?.Buildings;
        if (houses != null && index >= 0 && index < houses.Count) PinToPageComplete(houses[index]);
    }

    public void PinToFirstBuilding() => PinToBuilding(0);

    protected override void OnCreate()
    {
        if (_photos.Count == 0) _photos.AddRange(SceneObject.GetComponentsInChildren<CityMapPhoto>(includeInactive: true));
    }

    protected override void OnActivate()
    {
        if (ScrollableArea != null) ScrollableArea.OnPinToPageComplete += PinToPageComplete;
    }

    protected override void OnDeactivate()
    {
        if (ScrollableArea != null) ScrollableArea.OnPinToPageComplete -= PinToPageComplete;
    }
}
