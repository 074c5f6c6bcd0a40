using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Time;

namespace LittleCity.Engine.Audio;

/// <summary>
/// Ties the mixer, a pool of <see cref="AudioSource"/>s and a backend; owns all playback timing.
/// </summary>
/// <remarks>
/// Timing runs on the host's unscaled clock. The host calls <see cref="Tick"/> once per frame (after the
/// per-frame hooks): it stops sources whose clip has ended, returns finished one-shots to the pool, sets the
/// output <see cref="Limiter"/> from what still sounds, pushes changed gains and pitches to the backend, then
/// ticks the backend. A voice that starts lowers the limiter first, and the quieter gains reach the voices
/// already playing before the new one starts, so the sum never passes the limiter's ceiling. Main thread only. Disposing the system
/// stops every voice and disposes the backend.
/// </remarks>
public sealed class AudioSystem : IDisposable
{
    /// <summary>Default number of one-shots that may sound at once.</summary>
    public const int DefaultMaxOneShots = 24;

    private readonly IClock _clock;
    private readonly List<AudioSource> _active = [];
    private readonly Stack<AudioSource> _pool = new();
    private readonly List<AudioSource> _scratch = [];
    private int _nextId = 1;

    /// <summary>Creates the system; <paramref name="unscaledClock"/> is the host's unscaled clock.</summary>
    public AudioSystem(AudioMixer mixer, IAudioBackend backend, IClock unscaledClock, EngineLog log,
        int maxOneShots = DefaultMaxOneShots, OutputLimiter? limiter = null)
    {
        Limiter = limiter ?? new OutputLimiter();
        Mixer = mixer;
        Backend = backend;
        _clock = unscaledClock;
        Log = log;
        MaxOneShots = Math.Max(1, maxOneShots);
    }

    /// <summary>The mixer whose groups and master volume scale every source.</summary>
    public AudioMixer Mixer { get; }

    /// <summary>The gain on top of the mixer's that keeps the summed voices below full scale.</summary>
    public OutputLimiter Limiter { get; }

    /// <summary>
    /// The loudest the sounding voices can sum to before the limiter, in linear full scale: each one's gain
    /// times its clip's peak. Paused voices count, so resuming one never outruns the limiter.
    /// </summary>
    public float PeakBeforeLimiter
    {
        get
        {
            var sum = 0f;
            foreach (var source in _active) sum += UnlimitedGainOf(source) * (source.Clip?.Peak ?? 0f);
            return sum;
        }
    }

    /// <summary>The device (or null backend) voices play on.</summary>
    public IAudioBackend Backend { get; }

    /// <summary>Most one-shots sounding at once; a new one beyond it replaces the oldest.</summary>
    public int MaxOneShots { get; }

    /// <summary>Sources playing or paused, in the order they started.</summary>
    public IReadOnlyList<AudioSource> ActiveSources => _active;

    internal EngineLog Log { get; }

    internal double Now => _clock.Time;

    /// <summary>A source from the pool, with default settings, for the caller to keep until <see cref="Return"/>.</summary>
    public AudioSource Rent()
    {
        var source = _pool.Count > 0 ? _pool.Pop() : new AudioSource(this, _nextId++);
        source.IsReturned = false;
        source.Reset();
        return source;
    }

    /// <summary>Stops a rented source and puts it back in the pool; the handle must not be used afterwards.</summary>
    public void Return(AudioSource source)
    {
        if (source.IsReturned)
        {
            Log.Warning($"AudioSystem: source {source.Id} returned twice.");
            return;
        }
        source.Stop();
        source.Reset();
        source.IsReturned = true;
        _pool.Push(source);
    }

    /// <summary>Plays <paramref name="clip"/> once on a pooled source that returns itself when done.</summary>
    public void PlayOneShot(AudioClip clip, AudioMixerGroup? group = null, float volume = 1f, float pitch = 1f)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var oneShots = _active.Where(s => s.IsOneShot).ToList();
        if (oneShots.Count >= MaxOneShots) Finish(oneShots.MinBy(s => s.StartedAt)!);

        var source = Rent();
        source.IsOneShot = true;
        source.Clip = clip;
        source.Group = group;
        source.Volume = volume;
        source.Pitch = pitch;
        source.Play();
    }

    /// <summary>Ends finished sources and pushes changed settings; once per frame.</summary>
    public void Tick()
    {
        // A copy, because ending a source removes it from the active list.
        _scratch.AddRange(_active);
        foreach (var source in _scratch)
        {
            if (source.HasEnded) Finish(source);
        }
        _scratch.Clear();
        Limiter.Update(PeakBeforeLimiter, Now);
        PushChangedSettings();
        Backend.Tick();
    }

    /// <summary>Stops every source.</summary>
    public void StopAll()
    {
        foreach (var source in _active.ToArray()) Finish(source);
    }

    /// <summary>Pauses every playing source (app sent to the background).</summary>
    public void PauseAll()
    {
        foreach (var source in _active.Where(s => s.IsPlaying).ToArray())
        {
            source.Pause();
            source.PausedBySystem = true;
        }
    }

    /// <summary>Resumes exactly the sources <see cref="PauseAll"/> paused.</summary>
    public void ResumeAll()
    {
        foreach (var source in _active.Where(s => s.PausedBySystem).ToArray()) source.UnPause();
    }

    /// <summary>Stops every source playing <paramref name="clip"/> and lets the backend free it.</summary>
    public void UnloadClip(AudioClip clip)
    {
        foreach (var source in _active.Where(s => ReferenceEquals(s.Clip, clip)).ToArray()) Finish(source);
        Backend.UnloadClip(clip);
    }

    /// <summary>Stops every voice and disposes the backend.</summary>
    public void Dispose()
    {
        StopAll();
        Backend.Dispose();
    }

    internal bool CheckUsable(AudioSource source)
    {
        if (!source.IsReturned) return true;
        Log.Warning($"AudioSystem: source {source.Id} used after it was returned to the pool.");
        return false;
    }

    internal void StartVoice(AudioSource source, AudioClip clip)
    {
        var before = Limiter.Gain;
        Limiter.Attack(PeakBeforeLimiter + UnlimitedGainOf(source) * clip.Peak);
        if (Limiter.Gain < before) PushChangedSettings();
        var settings = SettingsOf(source);
        source.PushedSettings = settings;
        _active.Add(source);
        Backend.StartVoice(source.Id, clip, settings);
    }

    /// <summary>Stops the backend voice and rewinds the source.</summary>
    internal void EndVoice(AudioSource source)
    {
        _active.Remove(source);
        Backend.StopVoice(source.Id);
        source.MarkStopped();
    }

    private void Finish(AudioSource source)
    {
        EndVoice(source);
        if (source.IsOneShot) Return(source);
    }

    private void PushChangedSettings()
    {
        foreach (var source in _active)
        {
            var settings = SettingsOf(source);
            if (settings == source.PushedSettings) continue;
            source.PushedSettings = settings;
            Backend.UpdateVoice(source.Id, settings);
        }
    }

    private float UnlimitedGainOf(AudioSource source) => source.Mute ? 0f : source.Volume * Mixer.GainOf(source.Group);

    private AudioVoiceSettings SettingsOf(AudioSource source) =>
        new(UnlimitedGainOf(source) * Limiter.Gain, source.Pitch, source.Loop);
}
