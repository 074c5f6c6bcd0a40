using LittleCity.Engine.Composition;
using LittleCity.Framework.Popups;

namespace LittleCity.Game.CityMap;

/// <summary>
/// The full-screen menu of the six houses the map opens when the child should pick what to build next.
/// </summary>
/// <remarks>
/// Opened as <c>ShowPopup(PopupId.ChooseHouse, null, strip.Pages, strip.Wheelbys)</c>: the two extra arguments reach
/// every house button. Once shown, every popup hidden under this one is destroyed, so closing it never reveals an
/// older popup.
/// </remarks>
public class ChooseHousePopup : PopupScreenFullscreen
{
    [Inject]
    private PopupManager _popupManager = null!;

    /// <summary>The house buttons; set on the template.</summary>
    public List<ChooseHouseButton> Houses { get; } = new();

    /// <summary>Takes the map's strip and vehicles from the popup's extra arguments; without them a pick only records the house.</summary>
    /// <summary>Whether a house has been picked; the popup is closing from then on.</summary>
    public bool Picked { get; private set; }

    /// <summary>Takes the pick for the first house tapped; later taps (another house before the popup closes) get false.</summary>
    public bool TryPick()
    {
        if (Picked) return false;
        Picked = true;
        return true;
    }

    [Inject]
    public void SetScroll(CityMapScrollableArea? scrollableArea = null, CityMapWheelbysController? wheelbysController = null)
    {
        foreach (var house in Houses) house.Initialize(scrollableArea, wheelbysController);
    }

    protected override void OnShow(Action callback) => base.OnShow(() =>
    {
        callback();
        _popupManager?.RemoveAllFromStack();
    });
}
