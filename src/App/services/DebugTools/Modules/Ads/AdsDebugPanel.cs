using System.Numerics;
using LittleCity.Ads;
using LittleCity.Ads.Mediation;
using LittleCity.Ads.Mediation.Zones;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.SceneObjects;

namespace LittleCity.Services.DebugTools;

/// <summary>
/// The ads page's zone view: one title per ad type and one coloured button per zone of the mediation, filtered by ad
/// type or by network; a press loads a zone that is not loaded (stopping the waterfall) or shows a loaded one.
/// </summary>
/// <remarks>Filled at the first showing after the mediation has built its ads objects, and never rebuilt.</remarks>
public sealed class AdsDebugPanel : Component
{
    /// <summary>Length of one row of the view (title or zone button), in pixels.</summary>
    public const float RowLength = 105;

    [Inject(Optional = true)]
    private IMediationTestSuiteController? _testSuite = null;

    private readonly Dictionary<AdType, DebugLabel> _adTypeTitles = new();
    private readonly Dictionary<AdType, List<AdsDebugPanelZoneButton>> _zoneButtons = new();
    private readonly List<SceneObject> _rows = new();
    private bool _initiated;

    public ScrollRectBuilder? ScrollRect { get; set; }

    /// <summary>Where rows that the filter leaves out wait, outside the scroll content.</summary>
    public SceneObject? HiddenRows { get; set; }

    public string TitleTemplate { get; set; } = DebugWidgetTemplates.AdTypeTitlePath;

    public string ZoneButtonTemplate { get; set; } = DebugWidgetTemplates.ZoneButtonPath;

    public bool Initiated => _initiated;

    public IReadOnlyDictionary<AdType, DebugLabel> AdTypeTitles => _adTypeTitles;

    public IReadOnlyDictionary<AdType, List<AdsDebugPanelZoneButton>> ZoneButtons => _zoneButtons;

    /// <summary>The rows the filter shows, in order.</summary>
    public IEnumerable<SceneObject> ShownRows => _rows.Where(r => r.Parent == ScrollRect?.Content);

    /// <summary>Builds the view from the mediation's zones, once; an empty answer leaves it for the next showing.</summary>
    public void Init()
    {
        if (_testSuite == null || _initiated || ScrollRect?.Content is not { } content) return;
        var zones = _testSuite.Init();
        if (zones.Count == 0) return;
        _initiated = true;
        foreach (var (adType, list) in zones)
        {
            if (Runtime.Templates.Instantiate<DebugLabel>(TitleTemplate, content) is { } title)
            {
                title.SetText(adType.ToString());
                Place(title.SceneObject);
                _adTypeTitles[adType] = title;
            }
            var buttons = _zoneButtons[adType] = new List<AdsDebugPanelZoneButton>();
            foreach (var zone in list)
            {
                if (Runtime.Templates.Instantiate<AdsDebugPanelZoneButton>(ZoneButtonTemplate, content) is not { } button) continue;
                button.Owner = this;
                button.Init(adType, zone, _testSuite);
                Place(button.SceneObject);
                buttons.Add(button);
            }
        }
    }

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    /// <summary>
    /// Shows the titles and the zones of <paramref name="network"/> for the networks view, or only the zones of
    /// <paramref name="adType"/> for the ad-type view, and sizes the content to the shown rows.
    /// </summary>
    public void ApplyFilter(AdsDebugModule.View view, AdType adType, MediationNetwork network)
    {
        foreach (var title in _adTypeTitles.Values) SetShown(title.SceneObject, view == AdsDebugModule.View.Networks);
        foreach (var (type, buttons) in _zoneButtons)
            foreach (var button in buttons)
                SetShown(button.SceneObject, view == AdsDebugModule.View.Networks
                    ? button.AdsZone?.ZoneData.Network == network
                    : type == adType);
        var index = 0;
        foreach (var row in ShownRows) row.LocalPosition = RowPosition(row, index++);
        ScrollRect?.Reset();
        ScrollRect?.Rebuild(RowLength * index);
    }

    /// <summary>A zone press: nothing while it loads; a loaded zone is shown; any other stops the waterfall and loads.</summary>
    public void Click(AdsDebugPanelZoneButton zoneButton)
    {
        if (_testSuite == null || zoneButton.AdsZone is not { } zone || zone.IsLoadingInProgress) return;
        if (zone.IsLoaded)
        {
            _testSuite.Show(zoneButton.AdType, zone);
            return;
        }
        _testSuite.SetWaterfallState(false);
        zone.Load();
    }

    /// <summary>The zone buttons whose zone has the identifier <paramref name="zoneId"/>, the shown ones first.</summary>
    public IEnumerable<AdsDebugPanelZoneButton> ButtonsOf(string zoneId) =>
        _zoneButtons.Values.SelectMany(b => b).Where(b => b.AdsZone?.ZoneData.ZoneId == zoneId)
            .OrderBy(b => b.SceneObject.Parent == ScrollRect?.Content ? 0 : 1);

    private void Place(SceneObject row)
    {
        row.SetLayerRecursively(DebugLook.Layer);
        row.LocalScale = Vector3.One;
        row.SetActive(true);
        row.LocalPosition = RowPosition(row, _rows.Count);
        _rows.Add(row);
    }

    private Vector3 RowPosition(SceneObject row, int index)
    {
        var width = row.GetComponent<DebugItemRect>()?.Size.X ?? 0;
        return new Vector3(width / 2, -(index + 0.5f) * RowLength / 100, -0.5f);
    }

    private void SetShown(SceneObject row, bool shown)
    {
        var parent = shown ? ScrollRect?.Content : HiddenRows;
        if (parent != null && row.Parent != parent) parent.AddChild(row);
        row.SetActive(true);
    }
}
