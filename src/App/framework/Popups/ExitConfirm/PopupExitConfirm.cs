using LittleCity.Ads;
using LittleCity.Engine.Composition;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Popups.ExitConfirm;

/// <summary>
/// Asks whether to leave the scene. Confirming asks for an interstitial and closes the popup; the leave action,
/// the popup's extra argument, runs once the popup has slid out and been destroyed.
/// </summary>
/// <remarks>
/// Closing it any other way before confirming (its close button, the back key) leaves the scene as it is. A
/// confirmation stays: when the close was refused (the close button had not appeared yet), any later close of
/// this popup leaves the scene.
/// </remarks>
public class PopupExitConfirm : PopupScreenWindow
{
    [Inject(Optional = true)]
    private AdvertismentController? _advertismentController = null;

    private Action? _closeCallback;
    private bool _exitConfirmed;

    /// <summary>Whether the exit was confirmed.</summary>
    public bool ExitConfirmed => _exitConfirmed;

    /// <summary>Takes the leave action, the popup's extra argument.</summary>
    [Inject]
    public void SetCloseCallback(Action? closeCallback = null) => _closeCallback = closeCallback;

    /// <summary>The confirm button's action: an interstitial (without a tag), then the close.</summary>
    public void ConfirmExit()
    {
        _advertismentController?.Show(AdType.Interstitial, "");
        _exitConfirmed = true;
        PopupManager.ClosePopup(null);
    }

    protected override void OnHide(Action callback) => base.OnHide(() =>
    {
        callback();
        if (_exitConfirmed) _closeCallback?.Invoke();
    });
}
