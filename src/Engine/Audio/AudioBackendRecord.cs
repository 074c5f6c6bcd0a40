namespace LittleCity.Engine.Audio;

/// <summary>One call a <see cref="NullAudioBackend"/> received.</summary>
/// <param name="Time">The host's unscaled time of the call, in seconds.</param>
/// <param name="Action">What was asked.</param>
/// <param name="Voice">The voice (source id); -1 for <see cref="AudioBackendAction.Unload"/>.</param>
/// <param name="ClipName">The clip the voice plays (or is unloaded).</param>
/// <param name="Settings">The voice's settings after the call.</param>
public readonly record struct AudioBackendRecord(
    double Time, AudioBackendAction Action, int Voice, string ClipName, AudioVoiceSettings Settings);
