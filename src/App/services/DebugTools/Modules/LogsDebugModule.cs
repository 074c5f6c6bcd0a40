using LittleCity.Engine.Composition;
using LittleCity.Services.Debug;

namespace LittleCity.Services.DebugTools;

/// <summary>The "Logs" page: one switch per log tag and the messages of the switched-on tags, newest first.</summary>
public sealed class LogsDebugModule : AbstractDebugModule
{
    [Inject]
    private IDebugService _debugService = null!;

    private readonly Dictionary<LogTagHolder, DebugBaseButton> _createdTags = new();

    public override string ModuleName => "Logs";

    /// <summary>The buttons made so far, by tag.</summary>
    public IReadOnlyDictionary<string, DebugBaseButton> TagButtons => _createdTags.ToDictionary(p => p.Key.Tag, p => p.Value);

    public override float GetLength() => _createdTags.Count == 0 ? 100 : 100 * _createdTags.Count;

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

    protected override void InitInner()
    {
        _debugService.OnRawLog += _ => RefreshLog();
        _debugService.OnTagHolderChanged += RefreshLog;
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
