using LittleCity.Engine.Composition;
using LittleCity.Services.Debug;

namespace LittleCity.Services.DebugTools;

/// <summary>
/// The "Analytics" page: every "ANALYTICS" message of the run, newest first, filtered by event group words.
/// </summary>
public sealed class AnalyticsDebugModule : AbstractDebugModule
{
    /// <summary>The filter words, in order: the event groups' titles and the user-property prefix.</summary>
    public static readonly string[] AnalyticsTags = ["FirstLaunch", "Funnels", "FTUE", "CTR_OVRA", "CR_PUSH_RATE", "CR_ADS", "PROPERTY"];

    [Inject(Optional = true)]
    private IDebugService? _debugService = null;

    private readonly List<string> _logMessages = new();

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
    }
}
