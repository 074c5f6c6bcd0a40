using LittleCity.Engine.Composition;

namespace LittleCity.Framework.Popups.ExitConfirm;

/// <summary>The plain exit confirmation: its confirm button closes it and leaves at once, without an ad.</summary>
/// <remarks>The leave action starts while the popup still slides out; the scene change then destroys it.</remarks>
public class ConfirmExitPopup : PopupScreenWindow
{
    private Action? _confirmExitCallback;

    /// <summary>Takes the leave action, the popup's extra argument.</summary>
    [Inject]
    public void InjectionParams(Action? confirmExitCallback = null) => _confirmExitCallback = confirmExitCallback;

    /// <summary>Runs the leave action, when there is one.</summary>
    public void ConfirmExitButtonClick() => _confirmExitCallback?.Invoke();
}
