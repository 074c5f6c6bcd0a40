namespace LittleCity.Play.Tutorial;

/// <summary>The voice lines of one hint and how often they repeat while the hint is shown.</summary>
public sealed class TutorialVoiceSettings
{
    /// <summary>Seconds between two voice lines when none is set.</summary>
    public const float DefaultVoiceRepeatRate = 10;

    private readonly List<string> _voices;
    private readonly float _voiceRepeatRate;

    public TutorialVoiceSettings() : this([]) { }

    public TutorialVoiceSettings(IEnumerable<string> voices, float voiceRepeatRate = DefaultVoiceRepeatRate)
    {
        _voices = voices.ToList();
        _voiceRepeatRate = voiceRepeatRate;
    }

    /// <summary>Voice keys; one of them is spoken each time the hint's voice comes round.</summary>
    public IReadOnlyList<string> Voices => _voices;

    /// <summary>Seconds of game time between two voice lines.</summary>
    public float VoiceRepeatRate => _voiceRepeatRate;
}
