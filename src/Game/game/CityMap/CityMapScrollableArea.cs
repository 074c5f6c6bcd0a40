using LittleCity.Ads;
using LittleCity.Engine.Composition;
using LittleCity.Framework.Buttons;
using LittleCity.Framework.Paging;
using LittleCity.Framework.Sounds;
using LittleCity.Game.Houses;
using LittleCity.Services.Analytics;

namespace LittleCity.Game.CityMap;

/// <summary>
/// The city map's page layer: pages are the houses, a slow swipe travels further than a fast one, every page change
/// clicks, and the events carry the house.
/// </summary>
/// <remarks>
/// <see cref="OnPinToPageComplete"/> comes from the end of a swipe's glide and from <see cref="ForcePinToPageEvent"/>
/// (arrow moves); page moves by <see cref="KitPageScrollableArea.MoveToPos(int, float, Action?)"/> raise none.
/// Reaching an unfinished ad house counts as an ad element shown.
/// </remarks>
public sealed class CityMapScrollableArea : KitPageScrollableArea
{
    private static readonly Func<float, float> Sensitivity = v => Math.Clamp(Math.Abs(v) * -0.222f + 3.5555556f, 0.75f, 3f);

    [Inject(Optional = true)]
    private SoundManager? _soundManager = null;

    [Inject(Optional = true)]
    private BaseEventsSender? _baseEventsSender = null;

    private readonly List<CityMapBuilding> _buildings = new();

    /// <summary>The house of a new current page.</summary>
    public new event Action<CityMapBuilding> OnPageChanged = delegate { };

    /// <summary>The house the strip has come to rest on.</summary>
    public new event Action<CityMapBuilding> OnPinToPageComplete = delegate { };

    /// <summary>The houses in map order, one per page.</summary>
    public IReadOnlyList<CityMapBuilding> Buildings => _buildings;

    /// <summary>The release velocity's multiplier of the predicted travel: 3 up to |v| ≈ 2.5, 0.75 from |v| ≈ 12.6, linear between.</summary>
    public override Func<float, float> SensitivityMultiplier => Sensitivity;

    /// <summary>Makes the houses the pages, in this order, <paramref name="step"/> apart.</summary>
    public void SetBuildings(IEnumerable<CityMapBuilding> buildings, float step)
    {
        _buildings.Clear();
        _buildings.AddRange(buildings);
        SetElements(_buildings.Select(b => b.SceneObject), step);
    }

    /// <summary>Raises the pin event for the house the strip shows now; used after page moves made by code.</summary>
    public void ForcePinToPageEvent()
    {
        if (ScrollableArea?.ContentContainer is not { } content || _buildings.Count == 0) return;
        _soundManager?.PlaySfx(AbstractButton.ClickSoundKey);
        OnScrollableAreaPinToPageComplete(NearestItem(content.LocalPosition, negate: true));
    }

    protected override void OnScrollableAreaPageChanged(int index)
    {
        base.OnScrollableAreaPageChanged(index);
        if (HouseAt(index) is { } house) OnPageChanged(house);
        _soundManager?.PlaySfx(AbstractButton.ClickSoundKey);
    }

    protected override void OnScrollableAreaPinToPageComplete(int index)
    {
        base.OnScrollableAreaPinToPageComplete(index);
        if (HouseAt(index) is not { } house) return;
        OnPinToPageComplete(house);
        if (!house.BuildingCompleted && house.ContentType == ContentType.Ads)
            _baseEventsSender?.AdsEventsGroup.ShowAdElement(AdType.Interstitial);
    }

    private CityMapBuilding? HouseAt(int index)
    {
        if (index >= 0 && index < _buildings.Count) return _buildings[index];
        Runtime.Log.Warning($"CityMapScrollableArea on '{Name}' has no house for page {index}");
        return null;
    }
}
