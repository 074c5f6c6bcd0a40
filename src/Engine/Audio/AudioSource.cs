namespace LittleCity.Engine.Audio;

/// <summary>
/// A playback handle from the <see cref="AudioSystem"/>'s pool: a clip routed to a mixer group with its own
/// volume, pitch and loop flag.
/// </summary>
/// <remarks>
/// Audio runs on the host's unscaled clock: the game's time scale neither slows nor pauses it. The position
/// advances by unscaled time × <see cref="Pitch"/>. A non-looping source stops playing once its clip's length
/// has elapsed: <see cref="IsPlaying"/> turns false at once, and the system's next tick stops the voice.
/// Settings changed during a frame reach the backend in that frame's tick. A source handed back with
/// <see cref="AudioSystem.Return"/> must not be used again.
/// </remarks>
public sealed class AudioSource
{
    /// <summary>Lowest and highest pitch accepted.</summary>
    public const float MinPitch = 0.01f, MaxPitch = 3f;

    private readonly AudioSystem _system;
    private AudioClip? _clip;
    private float _volume = 1f;
    private float _pitch = 1f;
    private bool _loop;
    private State _state;
    private double _anchorPosition;
    private double _anchorTime;

    internal AudioSource(AudioSystem system, int id)
    {
        _system = system;
        Id = id;
    }

    private enum State
    {
        Stopped,
        Playing,
        Paused,
    }

    /// <summary>Stable id of this source; also its backend voice id.</summary>
    public int Id { get; }

    /// <summary>The clip to play. Changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(value, _clip)) return;
            Stop();
            _clip = value;
        }
    }

    /// <summary>The mixer group it plays through; <c>null</c> routes to master.</summary>
    public AudioMixerGroup? Group { get; set; }

    /// <summary>Linear volume in [0, 1].</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Playback speed in [<see cref="MinPitch"/>, <see cref="MaxPitch"/>]; also shortens or stretches the clip's duration.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            var pitch = float.IsNaN(value) ? 1f : Math.Clamp(value, MinPitch, MaxPitch);
            Reanchor();
            _pitch = pitch;
        }
    }

    /// <summary>Whether the clip repeats until stopped. Turning it off lets the current pass finish.</summary>
    public bool Loop
    {
        get => _loop;
        set
        {
            Reanchor();
            _loop = value;
        }
    }

    /// <summary>Silences the source without stopping it.</summary>
    public bool Mute { get; set; }

    /// <summary>True while started, not paused, and (unless looping) not past the clip's end.</summary>
    public bool IsPlaying => _state == State.Playing && !HasEnded;

    /// <summary>True while paused by <see cref="Pause"/> (or <see cref="AudioSystem.PauseAll"/>).</summary>
    public bool IsPaused => _state == State.Paused;

    /// <summary>Playback position in seconds within the clip; 0 when stopped.</summary>
    public double Time
    {
        get
        {
            var length = _clip?.LengthSeconds ?? 0;
            if (_state == State.Stopped || length <= 0) return 0;
            var raw = RawPosition;
            return _loop ? raw % length : Math.Min(raw, length);
        }
    }

    /// <summary>True for a source the system started with <see cref="AudioSystem.PlayOneShot"/>.</summary>
    internal bool IsOneShot { get; set; }

    internal bool IsReturned { get; set; }

    internal bool PausedBySystem { get; set; }

    /// <summary>Unscaled time of the last <see cref="Play"/>.</summary>
    internal double StartedAt { get; private set; }

    /// <summary>The settings last sent to the backend.</summary>
    internal AudioVoiceSettings PushedSettings { get; set; }

    /// <summary>Started, not looping, and the clip's length (at its pitch) has elapsed.</summary>
    internal bool HasEnded
    {
        get
        {
            if (_state == State.Stopped) return false;
            var length = _clip?.LengthSeconds ?? 0;
            return length <= 0 || (!_loop && RawPosition >= length);
        }
    }

    internal bool IsActive => _state != State.Stopped;

    private double RawPosition =>
        _state == State.Playing ? _anchorPosition + (_system.Now - _anchorTime) * _pitch : _anchorPosition;

    /// <summary>Plays the clip from the start (restarting it when already playing).</summary>
    public void Play()
    {
        if (!_system.CheckUsable(this)) return;
        if (_clip is null)
        {
            _system.Log.Warning($"AudioSource {Id}: Play without a clip.");
            return;
        }
        if (_state != State.Stopped) _system.EndVoice(this);
        _state = State.Playing;
        _anchorPosition = 0;
        _anchorTime = StartedAt = _system.Now;
        _system.StartVoice(this, _clip);
    }

    /// <summary>Stops playback and rewinds to the start.</summary>
    public void Stop()
    {
        if (_state == State.Stopped) return;
        _system.EndVoice(this);
    }

    /// <summary>Holds a playing source at its position.</summary>
    public void Pause()
    {
        if (_state != State.Playing || HasEnded) return;
        _anchorPosition = RawPosition;
        _state = State.Paused;
        _system.Backend.PauseVoice(Id);
    }

    /// <summary>Continues a paused source from where it was.</summary>
    public void UnPause()
    {
        if (_state != State.Paused) return;
        PausedBySystem = false;
        _anchorTime = _system.Now;
        _state = State.Playing;
        _system.Backend.ResumeVoice(Id);
    }

    /// <summary>Back to stopped and rewound; called by the system once the backend voice is stopped.</summary>
    internal void MarkStopped()
    {
        _state = State.Stopped;
        _anchorPosition = 0;
        PausedBySystem = false;
    }

    /// <summary>Defaults for a source taken from the pool.</summary>
    internal void Reset()
    {
        _clip = null;
        Group = null;
        _volume = 1f;
        _pitch = 1f;
        _loop = false;
        Mute = false;
        IsOneShot = false;
    }

    // Keeps the position continuous when pitch or looping changes mid-play.
    private void Reanchor()
    {
        if (_state == State.Stopped) return;
        _anchorPosition = Time;
        _anchorTime = _system.Now;
    }
}
