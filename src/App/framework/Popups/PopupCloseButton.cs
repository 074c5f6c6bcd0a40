using LittleCity.Engine.Composition;
using LittleCity.Framework.Buttons;

namespace LittleCity.Framework.Popups;

/// <summary>A button that asks the top popup to close.</summary>
public class PopupCloseButton : AbstractButton
{
    [Inject]
    private PopupManager _popupManager = null!;

    protected override void ButtonAction() => _popupManager.ClosePopup(null);
}
