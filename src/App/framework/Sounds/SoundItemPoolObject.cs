using System.Collections;
using LittleCity.Engine.Audio;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Motion;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.Pools;

namespace LittleCity.Framework.Sounds;

/// <summary>
/// One pooled player: plays one <see cref="SoundItem"/> on its audio source in one mixer group, listens to the
/// manager's stop and volume events while busy, and gives itself back to the pool when its sound is over.
/// </summary>
/// <remarks>
/// Busy from <see cref="Play"/> to its release. A release unsubscribes the handlers, drops the callbacks, kills
/// the player's volume fades, clears the clip and stops the end-of-sound routine before the player returns to
/// the pool, so nothing left over from one sound can touch the next sound the player plays. The completion
/// callback runs only when a non-looping sound has played to its end; the interruption callback runs when the
/// sound is released in any other way (stopped, stopped with its group or with all sounds, released at a scene
/// load, or never started because its clip is missing).
/// </remarks>
public sealed partial class SoundItemPoolObject : Component, IPoolObject
{
    [Inject]
    private AudioSystem? _audioSystem = null;

    [Inject]
    private EngineLog? _log = null;

    private readonly object _volumeChangeId = new();
    private SoundManager? _soundManager;
    private AudioSource? _audioSource;
    private Action? _callback;
    private Action? _interruptedCallback;
    private float _volume = 1f;
    private float _volumeFactor = 1f;
    private bool _stopping;

    /// <summary>The key of the sound playing (the item's <see cref="SoundItem.SoundId"/>).</summary>
    public string SoundKey { get; private set; } = "";

    /// <summary>The caller's tag for the sound playing.</summary>
    public string SoundTag { get; private set; } = "";

    public SoundGroup SoundGroup { get; private set; }

    /// <summary>Not released when a scene starts loading.</summary>
    public bool KeepAcrossLevels { get; private set; }

    /// <summary>The volume factor: the source plays at the item's volume times this value.</summary>
    public float Volume
    {
        get => _volumeFactor;
        set
        {
            _volumeFactor = float.IsNaN(value) ? 0f : value;
            if (_audioSource is not null) _audioSource.Volume = _volume * _volumeFactor;
        }
    }

    /// <summary>Length in seconds of the clip on the source; 0 without one.</summary>
    public float ClipLength => (float)(_audioSource?.Clip?.LengthSeconds ?? 0);

    // The audio source this player plays on, taken from the audio system on first use and kept for its life.
    private AudioSource? Source => _audioSource ??= _audioSystem?.Rent();

    /// <summary>
    /// Plays <paramref name="item"/> in <paramref name="group"/>. Without a clip the player is released at once,
    /// logged, and <paramref name="callback"/> never runs.
    /// </summary>
    /// <param name="callback">Runs after a non-looping sound played to its end, once the player is released.</param>
    /// <param name="onInterrupted">Runs once the player is released before its sound ended by itself.</param>
    public SoundItemPoolObject Play(SoundItem item, SoundGroup group, string tag, bool isLoop, bool keepAcrossLevels,
        Action? callback, Action? onInterrupted = null)
    {
        Subscribe();
        SoundGroup = group;
        SoundKey = item.SoundId;
        SoundTag = tag ?? "";
        _callback = callback;
        _interruptedCallback = onInterrupted;
        _volume = item.Volume;

        var clip = _soundManager?.GetClip(item.SoundId);
        var source = Source;
        if (clip is null || source is null)
        {
            _log?.Info($"Start sound with null clip: {item.SoundId}");
            ReleaseObject();
            return this;
        }
        source.Group = _soundManager?.MasterMixer?.FindGroup(group.ToString());
        source.Clip = clip;
        source.Loop = isLoop;
        KeepAcrossLevels = keepAcrossLevels;
        Volume = 1f;
        if (!isLoop) StartRoutine(WaitForSoundEnd(source));
        source.Play();
        return this;
    }

    /// <summary>
    /// Fades the volume factor to 0 over <paramref name="time"/> (at once for 0), then stops and releases. A stopped
    /// sound never completes: should its clip end during the fade, the player is released then, as a stop.
    /// </summary>
    public void Stop(float time)
    {
        _stopping = true;
        Fade(0f, time, null, StopAndRelease);
    }

    /// <summary>
    /// Moves the volume factor to <paramref name="volume"/> over <paramref name="time"/> seconds of game time, then
    /// runs <paramref name="callback"/>; with a time of 0 or less the factor is set and the callback runs at once.
    /// </summary>
    /// <remarks>
    /// The latest change wins: a change still running is dropped (without its callback), so it cannot carry the
    /// factor back to its own end after this one. A fade-out of <see cref="Stop"/> goes on.
    /// </remarks>
    public void ChangeSoundVolume(float volume, float time, Action? callback)
    {
        Tweens.Kill(_volumeChangeId);
        Fade(volume, time, _volumeChangeId, callback);
    }

    /// <summary>Ends the sound without its completion callback and gives the player back; a second release does nothing.</summary>
    public void ReleaseObject()
    {
        Unsubscribe();
        var interrupted = _interruptedCallback;
        _callback = null;
        _interruptedCallback = null;
        KillFades();
        if (_audioSource is not null) _audioSource.Clip = null;
        StopAllRoutines();
        KeepAcrossLevels = false;
        _stopping = false;
        _soundManager?.ReleaseSoundItem(this);
        interrupted?.Invoke();
    }

    /// <summary>The manager that hands this player out.</summary>
    internal void SetManager(SoundManager manager) => _soundManager = manager;

    protected override void OnDestroyed()
    {
        KillFades();
        if (_audioSource is null) return;
        _audioSystem?.Return(_audioSource);
        _audioSource = null;
    }

    private IEnumerator WaitForSoundEnd(AudioSource source)
    {
        yield return new WaitForSeconds(ClipLength);
        while (source.IsPlaying) yield return new WaitForEndOfFrame();
        if (_stopping)
        {
            ReleaseObject();
            yield break;
        }
        var callback = _callback;
        // Completed: the release below is no interruption.
        _interruptedCallback = null;
        ReleaseObject();
        callback?.Invoke();
    }

    private void Fade(float volume, float time, object? id, Action? callback)
    {
        if (time <= 0f)
        {
            Volume = volume;
            callback?.Invoke();
            return;
        }
        var tween = Tweens.To(() => Volume, v => Volume = v, volume, time).SetTarget(this);
        if (id is not null) tween.SetId(id);
        if (callback is not null) tween.OnComplete(callback);
    }

    private void StopAndRelease()
    {
        _audioSource?.Stop();
        ReleaseObject();
    }

    private void KillFades()
    {
        if (SceneObject is not null) Tweens.Kill(this);
    }
}
