using LittleCity.Engine.Composition;
using LittleCity.Engine.Platform;
using LittleCity.Framework.Prefs;

namespace LittleCity.Services.Notifications;

/// <summary>A notification request rule that never asks; it only keeps whether the request was shown ("PUSH_REQUEST_SHOWED").</summary>
public sealed class PushRequestChecker : IPushRequestChecker
{
    public const string IsShowedPrefs = "PUSH_REQUEST_SHOWED";

    [Inject]
    private PreferencesStore _preferences = null!;

    private SerializedPrefsBool? _isShowed;

    public SerializedPrefsBool IsShowed => _isShowed ??= new SerializedPrefsBool(IsShowedPrefs, false, _preferences);

    public bool NeedToShow() => false;

    public bool CheckPushRequest()
    {
        NeedToShow();
        return false;
    }
}
