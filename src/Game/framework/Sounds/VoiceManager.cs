namespace LittleCity.Framework.Sounds;

/// <summary>The single voice-over channel with priorities (popup 20, tutorial 10, scene 0, right/wrong -10).</summary>
/// <remarks>Placeholder: no clips play; a request ends at once and runs its callback.</remarks>
public class VoiceManager
{
    /// <summary>Praise or correction after an action, at priority -10.</summary>
    public void PlayRightWrongVoice(string key, string tag, Action? callback) => callback?.Invoke();
}
