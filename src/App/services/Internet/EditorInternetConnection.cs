using LittleCity.Engine.Composition;
using LittleCity.Engine.Platform;
using LittleCity.Framework.Dialogs;
using LittleCity.Framework.Prefs;
using LittleCity.Localization;
using LittleCity.Services.Debug;

namespace LittleCity.Services.Internet;

/// <summary>
/// The internet check for testers: the preference "EDITOR_INTERNET_EXISTS_CHECKER" set to anything but 0 pretends
/// the device is offline; its dialogs answer only through "OK". No binding uses it in this build.
/// </summary>
public sealed class EditorInternetConnection : IInternetConnection
{
    public const string OfflinePreferenceKey = "EDITOR_INTERNET_EXISTS_CHECKER";

    [Inject(Optional = true)]
    private IDebugService? _debugService = null;

    [Inject]
    private ISystemDialogService _systemDialogService = null!;

    [Inject]
    private ILocalizationController _localizationController = null!;

    [Inject]
    private INetworkReachability _reachability = null!;

    [Inject]
    private PreferencesStore _preferences = null!;

    private SerializedPrefsInt? _offline;

    /// <summary>The debug log, held for the tools that read it.</summary>
    public IDebugService? DebugService => _debugService;

    public bool IsInternetExists
    {
        get
        {
            _offline ??= new SerializedPrefsInt(OfflinePreferenceKey, 0, _preferences);
            return _offline.Value == 0 && _reachability?.IsReachable == true;
        }
    }

    public void CheckConnection(Action? onSuccess, Action? onFail, LostInternetMessage messageType)
    {
        if (IsInternetExists)
        {
            onSuccess?.Invoke();
            return;
        }
        onFail?.Invoke();
        ShowLostInternetMessage(messageType, null);
    }

    public void ShowLostInternetMessage(LostInternetMessage messageType, Action? onClose)
    {
        if (_localizationController == null || _systemDialogService == null) return;
        if (LostInternetDialog.Create(_localizationController, messageType, onClose, onCloseOnDismiss: false) is { } dialog)
            _systemDialogService.Show(dialog);
    }
}
