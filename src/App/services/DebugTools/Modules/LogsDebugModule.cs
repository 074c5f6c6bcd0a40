using LittleCity.Engine.Composition;
using LittleCity.Services.Debug;

namespace LittleCity.Services.DebugTools;

/// <summary>The "Logs" page: one switch per log tag and the messages of the switched-on tags, newest first.</summary>
public sealed class LogsDebugModule : AbstractDebugModule
{
    [Inject]
    private IDebugService _debugService = null!;

    private const int MaxTagLength = 32;

    private readonly Dictionary<LogTagHolder, DebugBaseButton> _createdTags = new();

    public override string ModuleName => "Logs";

    /// <summary>The buttons made so far, by tag.</summary>
    public IReadOnlyDictionary<string, DebugBaseButton> TagButtons => _createdTags.ToDictionary(p => p.Key.Tag, p => p.Value);

    /// <summary>One row per tag button (one row with none), and the typed field's own length.</summary>
    public override float GetLength() => TagRowLength * Math.Max(1, _createdTags.Count) + FieldLength();

    private static float TagRowLength => DebugLook.RowSize.Y * 100;

    private float FieldLength() => Items.Count > 0 && Items[0].GetComponent<DebugTextField>() != null ? GetItemLength(Items[0]) : 0;

    public override void Show()
    {
        base.Show();
        Panel?.LogView?.SetState(true);
    }

    public override void Hide()
    {
        base.Hide();
        Panel?.LogView?.SetState(false);
    }

    /// <summary>The text of the switched-on tags' messages: oldest at the bottom, each line ending with a break.</summary>
    public static string BuildText(IEnumerable<LogTagHolder> holders)
    {
        var messages = holders.Where(h => h.Enabled)
            .SelectMany((h, holderIndex) => h.Messages.Select((m, i) => (m, holderIndex, i)))
            .OrderBy(x => x.m.FireTime).ThenBy(x => x.holderIndex).ThenBy(x => x.i)
            .Select(x => x.m.GetMessage(withTime: true, withColor: true));
        var text = "";
        foreach (var line in messages) text = line + "\n" + text;
        return text;
    }

    /// <summary>
    /// Switches the tag typed by a tester; answers why the text was refused (not a tag's form, or no such tag yet),
    /// or null when the switch was flipped. A typed tag never makes a new one.
    /// </summary>
    public string? TrySwitchTyped(string text)
    {
        var tag = (text ?? "").Trim().ToUpperInvariant();
        if (tag.Length == 0 || tag.Length > MaxTagLength || !tag.All(c => c is (>= 'A' and <= 'Z') or (>= '0' and <= '9') or '_'))
            return "A tag is up to 32 letters, digits or _";
        var holder = _debugService.GetTags().FirstOrDefault(h => h.Tag == tag);
        if (holder == null) return $"No tag {tag} has logged yet";
        holder.Enabled = !holder.Enabled;
        return null;
    }

    protected override void InitInner()
    {
        _debugService.OnRawLog += _ => RefreshLog();
        _debugService.OnTagHolderChanged += RefreshLog;
        CreateTextField("Switch tag", TrySwitchTyped);
        RefreshTags();
    }

    private void RefreshTags()
    {
        foreach (var holder in _debugService.GetTags())
        {
            var known = _createdTags.Keys.FirstOrDefault(h => h.Tag == holder.Tag);
            if (known != null)
            {
                _createdTags[known].SetLabel(Label(holder));
                continue;
            }
            var button = Factory?.CreateBaseButton();
            if (button == null) continue;
            var tagHolder = holder;
            button.Init(Label(holder), () => tagHolder.Enabled = !tagHolder.Enabled);
            _createdTags[holder] = button;
            AddItem(button);
            if (Panel?.ModuleView?.CurrentModule == this) Panel.ModuleView.ScrollRectBuilder?.Rebuild(GetLength());
        }
    }

    private void RefreshLog()
    {
        RefreshTags();
        Panel?.LogView?.Refresh(BuildText(_debugService.GetTags()));
    }

    private static string Label(LogTagHolder holder) => $"{holder.Tag}: {(holder.Enabled ? "enabled" : "disabled")}";
}
