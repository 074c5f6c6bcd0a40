using LittleCity.Framework.Data;
namespace LittleCity.Framework.Dialogs;

/// <summary>One answer of a system dialog: its label and what it does.</summary>
public sealed class MobileSystemDialogButton
{
    private readonly Action? _action;

    public MobileSystemDialogButton(string buttonLabel, Action? action)
    {
        ButtonLabel = buttonLabel ?? "";
        _action = action;
    }

    public string ButtonLabel { get; }

    /// <summary>Runs the button's action, when it has one.</summary>
    public void Action() => _action?.Invoke();
}
