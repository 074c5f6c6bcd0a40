using LittleCity.Framework.Buttons;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Popups.ExitConfirm;

/// <summary>The confirm button of the exit confirmation: confirms on its popup.</summary>
public class PopupExitConfirmButton : AbstractButton
{
    /// <summary>The popup of the same template; set on the template.</summary>
    public PopupExitConfirm? PopupExit { get; set; }

    protected override void ButtonAction() => PopupExit?.ConfirmExit();
}
