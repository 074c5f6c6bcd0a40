using LittleCity.Engine.Time;

namespace LittleCity.Engine.Audio;

/// <summary>
/// A silent backend that records every call with the host's clock time: used by tests, by the headless
/// host, and on machines without a sound device.
/// </summary>
public sealed class NullAudioBackend : IAudioBackend
{
    private readonly IClock _clock;
    private readonly List<AudioBackendRecord> _records = [];
    private readonly Dictionary<int, Voice> _voices = [];

    /// <summary>Stamps records with <paramref name="clock"/> (the host's unscaled clock).</summary>
    public NullAudioBackend(IClock clock) => _clock = clock;

    /// <summary>Every call so far, oldest first.</summary>
    public IReadOnlyList<AudioBackendRecord> Records => _records;

    /// <summary>Voices started and not yet stopped.</summary>
    public IReadOnlyCollection<int> ActiveVoices => _voices.Keys;

    /// <summary>How many times <see cref="Tick"/> ran.</summary>
    public int TickCount { get; private set; }

    /// <summary>The records of one kind, oldest first.</summary>
    public IEnumerable<AudioBackendRecord> RecordsOf(AudioBackendAction action) => _records.Where(r => r.Action == action);

    /// <summary>Settings of an active voice.</summary>
    public bool TryGetVoice(int voice, out AudioVoiceSettings settings, out bool paused)
    {
        var found = _voices.TryGetValue(voice, out var state);
        settings = state?.Settings ?? default;
        paused = state?.Paused ?? false;
        return found;
    }

    /// <inheritdoc />
    public void StartVoice(int voice, AudioClip clip, AudioVoiceSettings settings)
    {
        if (_voices.ContainsKey(voice)) throw new InvalidOperationException($"Voice {voice} started twice without a stop.");
        var state = new Voice(clip, settings);
        _voices.Add(voice, state);
        Record(AudioBackendAction.Start, voice, state);
    }

    /// <inheritdoc />
    public void StopVoice(int voice)
    {
        if (_voices.Remove(voice, out var state)) Record(AudioBackendAction.Stop, voice, state);
    }

    /// <inheritdoc />
    public void PauseVoice(int voice) => Change(voice, AudioBackendAction.Pause, s => s.Paused = true);

    /// <inheritdoc />
    public void ResumeVoice(int voice) => Change(voice, AudioBackendAction.Resume, s => s.Paused = false);

    /// <inheritdoc />
    public void UpdateVoice(int voice, AudioVoiceSettings settings) =>
        Change(voice, AudioBackendAction.Update, s => s.Settings = settings);

    /// <inheritdoc />
    public void UnloadClip(AudioClip clip) =>
        _records.Add(new AudioBackendRecord(_clock.Time, AudioBackendAction.Unload, -1, clip.Name, default));

    /// <inheritdoc />
    public void Tick() => TickCount++;

    /// <inheritdoc />
    public void Dispose() => _voices.Clear();

    private void Change(int voice, AudioBackendAction action, Action<Voice> change)
    {
        if (!_voices.TryGetValue(voice, out var state)) return;
        change(state);
        Record(action, voice, state);
    }

    private void Record(AudioBackendAction action, int voice, Voice state) =>
        _records.Add(new AudioBackendRecord(_clock.Time, action, voice, state.Clip.Name, state.Settings));

    private sealed class Voice(AudioClip clip, AudioVoiceSettings settings)
    {
        public AudioClip Clip { get; } = clip;

        public AudioVoiceSettings Settings { get; set; } = settings;

        public bool Paused { get; set; }
    }
}
