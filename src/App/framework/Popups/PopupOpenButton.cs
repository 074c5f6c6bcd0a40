using LittleCity.Engine.Composition;
using LittleCity.Framework.Buttons;

namespace LittleCity.Framework.Popups;

/// <summary>A button that opens the popup set on its template.</summary>
public class PopupOpenButton : AbstractButton
{
    [Inject]
    private PopupManager _popupManager = null!;

    /// <summary>The popup this button opens; set on the template.</summary>
    public PopupId PopupId { get; set; }

    protected override void ButtonAction() => _popupManager.ShowPopup(PopupId, null);
}
