/*
 * Ties a busy player to the sound manager's five events. Play subscribes a new Handlers object and
 * ReleaseObject unsubscribes it; in between, a request whose key, tag or group fits the current
 * sound is passed on to Stop, ChangeSoundVolume or Volume.
 */
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Sounds;

public sealed partial class SoundItemPoolObject
{
    // Handlers made for one play: one raised late for an earlier sound (the manager raises a copy of its
    // subscriber list) finds its play over and does nothing.
    private Handlers? _handlers;

    private void Subscribe()
    {
        // Play may come before a release; _handlers holds only the latest set, so an older one
        // could no longer be detached.
        Unsubscribe();
        if (_soundManager is null) return;
        var handlers = new Handlers(this);
        _handlers = handlers;
        _soundManager.OnStopAllSounds += handlers.StopAll;
        _soundManager.OnStopSoundGroup += handlers.StopGroup;
        _soundManager.OnStopSound += handlers.StopSound;
        _soundManager.OnChangeSoundGroupState += handlers.ChangeGroupState;
        _soundManager.OnChangeSoundVolume += handlers.ChangeVolume;
    }

    private void Unsubscribe()
    {
        if (_handlers is not { } handlers) return;
        _handlers = null;
        if (_soundManager is null) return;
        // Removal needs the same Handlers instance that was added, because delegates compare by
        // target and method.
        _soundManager.OnStopAllSounds -= handlers.StopAll;
        _soundManager.OnStopSoundGroup -= handlers.StopGroup;
        _soundManager.OnStopSound -= handlers.StopSound;
        _soundManager.OnChangeSoundGroupState -= handlers.ChangeGroupState;
        _soundManager.OnChangeSoundVolume -= handlers.ChangeVolume;
    }

    /// <summary>
    /// Case counts: "Music" does not match the tag "music".
    /// </summary>
    private bool Matches(SoundKeyType keyType, string key) => keyType switch
    {
        SoundKeyType.key => string.Equals(SoundKey, key, StringComparison.Ordinal),
        SoundKeyType.tag => string.Equals(SoundTag, key, StringComparison.Ordinal),
        _ => false,
    };

    private sealed class Handlers(SoundItemPoolObject player)
    {
        private bool IsCurrent => ReferenceEquals(player._handlers, this);

        public void StopAll()
        {
            // With time 0 the player is released, and so unsubscribed, inside this call.
            if (IsCurrent) player.Stop(0f);
        }

        public void StopGroup(SoundGroup group)
        {
            if (IsCurrent && group == player.SoundGroup) player.Stop(0f);
        }

        public void StopSound(SoundKeyType keyType, string key, float time)
        {
            // During a timed fade the handlers stay current, so a later StopAll still cuts it
            // short.
            if (IsCurrent && player.Matches(keyType, key)) player.Stop(time);
        }

        public void ChangeGroupState(SoundGroup group, bool state)
        {
            if (!IsCurrent || group != player.SoundGroup) return;
            // Switching a group ends any duck or volume change on its players.
            player.Engine.Tweens.Kill(player._volumeChangeId);
            // This is the factor, not the final volume: an item at 0.6 goes to 0.6 or 0, and an
            // earlier factor of 0.3 is not restored.
            player.Volume = state ? 1f : 0f;
        }

        public void ChangeVolume(SoundKeyType keyType, string key, float volume, float time)
        {
            if (IsCurrent && player.Matches(keyType, key)) player.ChangeSoundVolume(volume, time, null);
        }
    }
}
