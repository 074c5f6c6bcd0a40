namespace LittleCity.Engine.Audio;

/// <summary>
/// What a sound device does for the audio system: one voice per playing source, identified by the
/// source's <see cref="AudioSource.Id"/>.
/// </summary>
/// <remarks>
/// Called only from the main thread by <see cref="AudioSystem"/>, which owns all timing: it decides when a
/// non-looping voice has finished (from the clip's length on the unscaled clock) and stops it, so a
/// backend never needs to report completion. A backend uploads a clip on its first start and keeps it until
/// <see cref="UnloadClip"/>. A voice id is started again only after it was stopped.
/// </remarks>
public interface IAudioBackend : IDisposable
{
    /// <summary>Starts <paramref name="clip"/> from its beginning on voice <paramref name="voice"/>.</summary>
    void StartVoice(int voice, AudioClip clip, AudioVoiceSettings settings);

    /// <summary>Stops the voice; its id may then be reused.</summary>
    void StopVoice(int voice);

    /// <summary>Holds the voice at its position.</summary>
    void PauseVoice(int voice);

    /// <summary>Continues a paused voice.</summary>
    void ResumeVoice(int voice);

    /// <summary>Changes a playing or paused voice's gain, pitch or loop flag.</summary>
    void UpdateVoice(int voice, AudioVoiceSettings settings);

    /// <summary>Frees what the backend holds for <paramref name="clip"/>; no voice plays it any more.</summary>
    void UnloadClip(AudioClip clip);

    /// <summary>Once per frame, after the system's own tick: refill streams, restart looped effects.</summary>
    void Tick();
}
