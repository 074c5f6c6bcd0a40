using System.Globalization;
using System.Numerics;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Platform;
using LittleCity.Framework.Prefs;
using LittleCity.Services.Debug;

namespace LittleCity.Services.DebugTools;

/// <summary>
/// The "Analytics" page: every "ANALYTICS" message of the run, newest first, filtered by event group words.
/// </summary>
public sealed class AnalyticsDebugModule : AbstractDebugModule
{
    /// <summary>The filter words, in order: the event groups' titles and the user-property prefix.</summary>
    public static readonly string[] AnalyticsTags = ["FirstLaunch", "Funnels", "FTUE", "CTR_OVRA", "CR_PUSH_RATE", "CR_ADS", "PROPERTY"];

    public const string OverlayAlphaKey = "ANALYTICS_OVERLAY_ALPHA";

    public const float OverlayAlphaStep = 0.05f;

    public const float DefaultOverlayAlpha = 0.3f;

    [Inject(Optional = true)]
    private IDebugService? _debugService = null;

    [Inject]
    private PreferencesStore _preferences = null!;

    private readonly List<string> _logMessages = new();
    private SerializedPrefsFloat? _overlayAlpha;
    private DebugLabel? _alphaLabel;

    /// <summary>Whether the overlay over the game is switched on; off at every start.</summary>
    public bool EnableLogView { get; private set; }

    /// <summary>The stored alpha of the overlay's white background.</summary>
    public float OverlayAlpha => _overlayAlpha?.Value ?? DefaultOverlayAlpha;

    /// <summary>Each filter word's switch, in word order.</summary>
    public Dictionary<string, bool> TagsAvailability { get; } = new();

    /// <summary>The text last shown.</summary>
    public string Text { get; private set; } = "";

    public override string ModuleName => "Analytics";

    public override void Show()
    {
        base.Show();
        Panel?.LogView?.SetState(true);
        Panel?.LogView?.Refresh(Text);
    }

    public override void Hide()
    {
        base.Hide();
        Panel?.LogView?.SetState(false);
    }

    /// <summary>The kept lines with a switched-on word, newest first, without a trailing line break.</summary>
    public static string BuildText(IEnumerable<string> lines, IReadOnlyDictionary<string, bool> availability)
    {
        var words = availability.Where(p => p.Value).Select(p => p.Key).ToList();
        var kept = lines.Where(line => words.Any(w => line.Contains(w, StringComparison.Ordinal))).Reverse();
        return string.Join("\n", kept);
    }

    protected override void InitInner()
    {
        if (_debugService == null) return;
        _debugService.OnRawLog += Collect;
        InitOverlay();
        foreach (var word in AnalyticsTags)
        {
            TagsAvailability[word] = true;
            var filter = word;
            CreateButton(() => $"{filter} module: {(TagsAvailability[filter] ? "enabled" : "disabled")}", () =>
            {
                TagsAvailability[filter] = !TagsAvailability[filter];
                RefreshViews();
            });
        }
    }

    public void OverlayIncAlpha() => ChangeAlpha(OverlayAlphaStep);

    public void OverlayDecAlpha() => ChangeAlpha(-OverlayAlphaStep);

    private void InitOverlay()
    {
        _overlayAlpha = new SerializedPrefsFloat(OverlayAlphaKey, DefaultOverlayAlpha, _preferences);
        CreateButton(() => $"Log overlay: {(EnableLogView ? "enabled" : "disabled")}", () =>
        {
            EnableLogView = !EnableLogView;
            Panel?.AnalyticsOverlay?.SetState(EnableLogView);
            Panel?.AnalyticsOverlay?.Refresh(Text);
        });
        _alphaLabel = CreateLabel("Overlay alpha", "");
        CreateButton("Overlay alpha +", OverlayIncAlpha);
        CreateButton("Overlay alpha -", OverlayDecAlpha);
        CreateSeparator("Filters");
        ChangeAlpha(0);
    }

    // Rounded to the step's two decimals, so fourteen steps up from 0.3 land on 1 exactly.
    private void ChangeAlpha(float change)
    {
        if (_overlayAlpha == null) return;
        var alpha = Math.Clamp(MathF.Round((_overlayAlpha.Value + change) * 100) / 100, 0, 1);
        _overlayAlpha.Value = alpha;
        if (Panel?.CurrentPanelView?.AnalyticsOverlayBackground is { } background) background.Color = new Vector4(1, 1, 1, alpha);
        _alphaLabel?.SetText(alpha.ToString(CultureInfo.CurrentCulture));
    }

    private void Collect(LogMessage message)
    {
        if (message.Tag != DebugTags.ANALYTICS) return;
        _logMessages.Add(message.GetMessage(withTime: true, withColor: false));
        RefreshViews();
    }

    private void RefreshViews()
    {
        Text = BuildText(_logMessages, TagsAvailability);
        if (Panel?.ModuleView?.CurrentModule == this) Panel.LogView?.Refresh(Text);
        Panel?.AnalyticsOverlay?.Refresh(Text);
    }
}
