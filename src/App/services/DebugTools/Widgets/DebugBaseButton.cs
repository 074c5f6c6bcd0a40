namespace LittleCity.Services.DebugTools;

/// <summary>A panel button that runs the action it was given.</summary>
public sealed class DebugBaseButton : AbstractDebugButton
{
    private Action? _action;

    public void Init(string text, Action? action)
    {
        SetLabel(text);
        _action = action;
    }

    public override void Click() => _action?.Invoke();
}
