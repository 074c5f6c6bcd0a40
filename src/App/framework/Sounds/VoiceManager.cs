using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Framework.Data;
using LittleCity.Framework.Scenes;

namespace LittleCity.Framework.Sounds;

/// <summary>
/// The single voice-over channel: at most one voice plays, the higher priority wins, equal priorities wait in a
/// first-in-first-out queue, and every request's callback runs when its voice is over, refused, dropped from the
/// queue or interrupted (except for the two drops named below).
/// </summary>
/// <remarks>
/// A request with an empty key or a clip that cannot be loaded is answered at once through its callback. Against
/// the voice playing: an equal priority is queued, or dropped without its callback when it repeats the playing
/// key; a lower priority is answered at once; a higher one answers the queue, stops the playing voice (with its
/// callback) and plays. When a voice plays to its end the next queued voice starts, then the ended voice's
/// callback runs. A voice that ends any other way (stopped here, stopped with its group or with all sounds, its
/// player released) is a stop: its callback runs and the next queued voice starts. A scene load stops the voice
/// playing; the queue is kept, so the next queued voice starts at once and plays on into the new scene. A request
/// made from a callback is handled with the state of that moment. Main thread only.
/// </remarks>
public class VoiceManager : IInitializable, IDisposable
{
    public const int PopupPriority = 20;
    public const int TutorialPriority = 10;
    public const int ScenePriority = 0;
    public const int RightWrongPriority = -10;

    [Inject]
    private LevelChanger? _levelChanger = null;

    [Inject]
    private SoundManager? _soundManager = null;

    [Inject(Optional = true)]
    private EngineLog? _log = null;

    private readonly Queue<Voice> _voicesQueue = new();
    private Voice? _currentVoice;

    /// <summary>True while a voice is playing.</summary>
    public bool IsVoicePlaying => _currentVoice is not null;

    public virtual void Initialize()
    {
        if (_levelChanger is not null) _levelChanger.OnStartLoad += OnStartLoad;
    }

    public virtual void Dispose()
    {
        if (_levelChanger is not null) _levelChanger.OnStartLoad -= OnStartLoad;
    }

    /// <summary>A line a popup speaks when it opens (priority 20).</summary>
    public void PlayPopupVoice(string key, string tag, Action? callback) => PlayVoice(key, tag, callback, PopupPriority);

    /// <summary>A hint read by a tutorial (priority 10).</summary>
    public void PlayTutorialVoice(string key, string tag, Action? callback) => PlayVoice(key, tag, callback, TutorialPriority);

    /// <summary>Praise or a correction after an action (priority -10).</summary>
    public void PlayRightWrongVoice(string key, string tag, Action? callback) => PlayVoice(key, tag, callback, RightWrongPriority);

    /// <summary>Every voice request: scene and mini-game lines use priority 0 (<see cref="ScenePriority"/>).</summary>
    public void PlayVoice(string key, string tag, Action? callback, int priority)
    {
        if (string.IsNullOrEmpty(key) || _soundManager is null || !_soundManager.IsClipExists(key))
        {
            Run(callback);
            return;
        }
        Request(new Voice(key, tag ?? "", callback, priority));
    }

    /// <summary>
    /// When a voice plays: empties the queue (running the queued callbacks in order when
    /// <paramref name="withCallbacks"/>), then stops the voice and runs its callback. The next voice does not start.
    /// </summary>
    public void StopCurrentVoiceAndQueue(bool withCallbacks)
    {
        if (_currentVoice is null) return;
        DropQueue(withCallbacks);
        if (_currentVoice is not { } voice) return;
        _currentVoice = null;
        _soundManager?.StopSound(SoundKeyType.key, voice.Key, 0f);
        Run(voice.Callback);
    }

    private void Request(Voice voice)
    {
        if (_currentVoice is not { } current)
        {
            Play(voice);
            return;
        }
        if (voice.Priority == current.Priority)
        {
            if (SoundSettings.VoiceQueueEnabled)
            {
                // The line already playing is not repeated, and its callback never runs.
                if (!string.Equals(voice.Key, current.Key, StringComparison.Ordinal)) _voicesQueue.Enqueue(voice);
            }
            else if (SoundSettings.VoiceInterruptType == VoiceInterruptType.InterruptPrevious)
            {
                StopCurrentVoice();
                Request(voice);
            }
            return;
        }
        if (voice.Priority < current.Priority)
        {
            Run(voice.Callback);
            return;
        }
        DropQueue(withCallbacks: true);
        StopCurrentVoice();
        // Normally the channel is free now; a callback may have started another voice, which the new one then meets.
        Request(voice);
    }

    private void Play(Voice voice)
    {
        _currentVoice = voice;
        if (_soundManager is null) return;
        _soundManager.PlayVoice(voice.Key, voice.Tag, () => OnVoiceCompleted(voice), () => OnVoiceInterrupted(voice));
    }

    private void OnVoiceCompleted(Voice voice)
    {
        if (!ReferenceEquals(_currentVoice, voice)) return;
        _currentVoice = null;
        PlayNextQueued();
        Run(voice.Callback);
    }

    // The voice's player went without playing to its end, by any path other than this channel's own stop.
    private void OnVoiceInterrupted(Voice voice)
    {
        if (!ReferenceEquals(_currentVoice, voice)) return;
        _currentVoice = null;
        Run(voice.Callback);
        PlayNextQueued();
    }

    private void StopCurrentVoice()
    {
        if (_currentVoice is not { } voice) return;
        // Cleared first, so the stop below is not taken for an interruption.
        _currentVoice = null;
        _soundManager?.StopSound(SoundKeyType.key, voice.Key, 0f);
        Run(voice.Callback);
        PlayNextQueued();
    }

    // A voice started by a callback keeps the channel; the queue moves on only when it is free.
    private void PlayNextQueued()
    {
        if (_currentVoice is null && SoundSettings.VoiceQueueEnabled && _voicesQueue.Count > 0) Play(_voicesQueue.Dequeue());
    }

    private void DropQueue(bool withCallbacks)
    {
        var dropped = _voicesQueue.ToArray();
        _voicesQueue.Clear();
        if (!withCallbacks) return;
        foreach (var voice in dropped) Run(voice.Callback);
    }

    private void OnStartLoad(LevelId level) => StopCurrentVoice();

    private void Run(Action? callback)
    {
        if (callback is null) return;
        try
        {
            callback();
        }
        catch (Exception e)
        {
            _log?.Error($"VoiceManager: a voice callback failed: {e}");
        }
    }
}
