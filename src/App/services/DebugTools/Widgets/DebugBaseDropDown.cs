using LittleCity.Engine.Rendering;

namespace LittleCity.Services.DebugTools;

/// <summary>
/// A choice of options, each with its action; a tap moves to the next option (after the last, the first), and
/// every change of the selection while the dropdown is enabled runs the chosen option's action.
/// </summary>
public sealed class DebugBaseDropDown : DebugClickable
{
    private readonly List<KeyValuePair<string, Action>> _values = new();

    public Label? LabelView { get; set; }

    /// <summary>Index of the selected option.</summary>
    public int Value { get; private set; }

    /// <summary>The option texts, in order.</summary>
    public IReadOnlyList<string> Options => _values.Select(v => v.Key).ToList();

    public void Init(IEnumerable<KeyValuePair<string, Action>> values)
    {
        _values.AddRange(values);
        ShowValue();
    }

    /// <summary>Selects option <paramref name="index"/>; a change runs its action while the dropdown is enabled.</summary>
    public void Select(int index)
    {
        if (index < 0 || index >= _values.Count || index == Value) return;
        Value = index;
        ShowValue();
        if (IsActiveAndEnabled) _values[index].Value();
    }

    protected override void OnClicked()
    {
        if (_values.Count > 1) Select((Value + 1) % _values.Count);
    }

    private void ShowValue()
    {
        if (LabelView == null || _values.Count == 0) return;
        LabelView.Text = $"{_values[Value].Key}   ({Value + 1}/{_values.Count})";
    }
}
