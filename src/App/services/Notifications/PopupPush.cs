using LittleCity.Engine.Composition;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Sounds;

namespace LittleCity.Services.Notifications;

/// <summary>The notification request popup: asks whether the app may remind the player to come back.</summary>
public class PopupPush : PopupScreenWindow
{
    public const string VoiceKey = "v_Popup.Push";

    [Inject(Optional = true)]
    private VoiceManager? _voiceManager = null;

    protected override void OnShow(Action callback) => base.OnShow(() =>
    {
        _voiceManager?.PlayPopupVoice(VoiceKey, "", null);
        callback();
    });
}
