/*
 * Opens the digit gate's popup and holds one close callback until the popup manager reports that
 * this popup has closed, by whatever way.
 */
using LittleCity.Engine.Composition;
using LittleCity.Framework.Popups;

namespace LittleCity.Services.ParentalControl;

/// <summary>The gate's popup show mode: opens popup <see cref="PopupId.PopupParentControlAge"/> and reports when it has closed.</summary>
public sealed class PopupParentalControl : IParentalControlShowMode
{
    [Inject]
    private PopupManager _popupManager = null!;

    private Action? _closeCallback;

    public void Show(Action? closeCallback)
    {
        _closeCallback = closeCallback;
        // Removing first keeps a single subscription when Show is called again before the close.
        _popupManager.OnPopupClose -= OnPopupClose;
        _popupManager.OnPopupClose += OnPopupClose;
        _popupManager.ShowPopup(PopupId.PopupParentControlAge, null);
    }

    private void OnPopupClose(PopupId popupId)
    {
        if (popupId != PopupId.PopupParentControlAge) return;
        _popupManager.OnPopupClose -= OnPopupClose;
        var callback = _closeCallback;
        // Cleared before the call, so a callback that calls Show again keeps its new callback.
        _closeCallback = null;
        callback?.Invoke();
    }
}
