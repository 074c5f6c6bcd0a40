using LittleCity.Framework.Data;
namespace LittleCity.Framework.Popups.ExitConfirm;

/// <summary>The confirm button of <see cref="ConfirmExitPopup"/>: asks the top popup to close, then leaves whether or not the close went through.</summary>
public class ConfirmExitButton : PopupCloseButton
{
    /// <summary>The popup of the same template; set on the template.</summary>
    public ConfirmExitPopup? ConfirmExitPopup { get; set; }

    protected override void ButtonAction()
    {
        base.ButtonAction();
        ConfirmExitPopup?.ConfirmExitButtonClick();
    }
}
