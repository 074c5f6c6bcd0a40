using LittleCity.Engine.Composition;
using LittleCity.Framework.Sounds;

namespace LittleCity.Services.Rate;

/// <summary>The game's rate popup: the rate popup with its voice.</summary>
public class PopupRate : BaseRatePopup
{
    public const string VoiceKey = "v_Popup.Rate";

    [Inject(Optional = true)]
    private VoiceManager? _voiceManager = null;

    protected override void Showed() => _voiceManager?.PlayPopupVoice(VoiceKey, "", null);
}
