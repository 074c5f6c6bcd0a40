/*
 * Answers whether a network is reachable and routes an online action to its success or failure
 * callback, adding a lost-connection dialog on failure.
 */
using LittleCity.Engine.Composition;
using LittleCity.Framework.Dialogs;
using LittleCity.Localization;

namespace LittleCity.Services.Internet;

/// <summary>The internet check of this build: the platform's reachability and the native lost-connection dialogs.</summary>
/// <remarks>Nothing is remembered between calls: every check reads the reachability again.</remarks>
public class InternetConnection : IInternetConnection
{
    [Inject]
    private ILocalizationController _localizationController = null!;

    [Inject]
    private ISystemDialogService _systemDialogService = null!;

    [Inject]
    private INetworkReachability _reachability = null!;

    /// <summary>
    /// The comparison with true turns a missing reachability service into "offline" instead of an
    /// exception.
    /// </summary>
    public bool IsInternetExists => _reachability?.IsReachable == true;

    public void CheckConnection(Action? onSuccess, Action? onFail, LostInternetMessage messageType)
    {
        if (IsInternetExists)
        {
            onSuccess?.Invoke();
            return;
        }
        // The callback runs before the dialog is requested, so whatever it opens or changes is
        // already in place by then.
        onFail?.Invoke();
        ShowLostInternetMessage(messageType, null);
    }

    public virtual void ShowLostInternetMessage(LostInternetMessage messageType, Action? onClose)
    {
        if (_localizationController == null || _systemDialogService == null) return;
        // Create returns null for a kind without a body text, such as none, so nothing is shown
        // and onClose does not run.
        if (LostInternetDialog.Create(_localizationController, messageType, onClose, onCloseOnDismiss: true) is { } dialog)
            _systemDialogService.Show(dialog);
    }
}
