using System.Numerics;
using LittleCity.Ads;
using LittleCity.Ads.Mediation;
using LittleCity.Ads.Mediation.Zones;
using LittleCity.Engine.Rendering;

namespace LittleCity.Services.DebugTools;

/// <summary>One zone of the mediation in the zone view: its colour tells its state, its text the network and the id.</summary>
public sealed class AdsDebugPanelZoneButton : DebugClickable
{
    public static readonly Vector4 LoadedColor = new(0.57f, 1, 0.53f, 1);
    public static readonly Vector4 LoadingColor = new(1, 0.51f, 0, 1);
    public static readonly Vector4 NotLoadedColor = new(1, 0.32f, 0.38f, 1);

    /// <summary>Font size of the zone id's line, in pixels, for ids short enough to take it.</summary>
    public const float IdFontSize = 18;

    // A bold glyph's mean advance over its font size: long ids take a smaller size so that they fit the button.
    private const float MeanAdvance = 0.66f;

    private IMediationTestSuiteController? _testSuite;

    public Label? LabelView { get; set; }

    public SpriteRenderer? Image { get; set; }

    /// <summary>The zone view that answers the press.</summary>
    public AdsDebugPanel? Owner { get; set; }

    public IAdsZone? AdsZone { get; private set; }

    public AdType AdType { get; private set; }

    /// <summary>The text as formed last, rich tags included.</summary>
    public string Text { get; private set; } = "";

    public void Init(AdType adType, IAdsZone zone, IMediationTestSuiteController testSuite)
    {
        AdType = adType;
        AdsZone = zone;
        _testSuite = testSuite;
        Refresh();
    }

    /// <summary>The colour of the zone's state: loaded, loading, or neither.</summary>
    public static Vector4 ColorOf(IAdsZone zone) =>
        zone.IsLoaded ? LoadedColor : zone.IsLoadingInProgress ? LoadingColor : NotLoadedColor;

    protected override void OnUpdate() => Refresh();

    protected override void OnClicked() => Owner?.Click(this);

    private void Refresh()
    {
        if (AdsZone is not { } zone || _testSuite == null) return;
        if (Image != null) Image.Color = ColorOf(zone);
        var shown = _testSuite.IsThisCurrentBanner(zone) ? "(*)" : "";
        Text = $"<size=36>{zone.ZoneData.Network}{shown}</size>\n{zone.ZoneData.ZoneId}";
        if (LabelView == null) return;
        LabelView.FontSize = Math.Min(IdFontSize, LabelView.Width / (MeanAdvance * Math.Max(1, zone.ZoneData.ZoneId.Length)));
        LabelView.Text = Text;
    }
}
