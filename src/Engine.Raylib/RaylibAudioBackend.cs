using LittleCity.Engine.Audio;
using Raylib_cs;

namespace LittleCity.Engine.Raylib;

/// <summary>
/// Plays voices on the raylib audio device: one sound per clip, one alias per playing voice. Created only
/// when the device really started; otherwise the host uses the null backend (raylib's sound calls crash
/// without a device).
/// </summary>
/// <remarks>raylib sounds do not loop by themselves: looped voices are restarted from <see cref="Tick"/>.</remarks>
internal sealed unsafe class RaylibAudioBackend : IAudioBackend
{
    private readonly Dictionary<AudioClip, Sound> _sounds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, Voice> _voices = new();

    public void StartVoice(int voice, AudioClip clip, AudioVoiceSettings settings)
    {
        StopVoice(voice);
        if (!_sounds.TryGetValue(clip, out var sound))
        {
            sound = Upload(clip);
            _sounds[clip] = sound;
        }
        var alias = Raylib_cs.Raylib.LoadSoundAlias(sound);
        Apply(alias, settings);
        Raylib_cs.Raylib.PlaySound(alias);
        _voices[voice] = new Voice(clip, alias, settings.Loop);
    }

    public void StopVoice(int voice)
    {
        if (!_voices.Remove(voice, out var v)) return;
        Raylib_cs.Raylib.StopSound(v.Alias);
        Raylib_cs.Raylib.UnloadSoundAlias(v.Alias);
    }

    public void PauseVoice(int voice)
    {
        if (!_voices.TryGetValue(voice, out var v)) return;
        v.Paused = true;
        Raylib_cs.Raylib.PauseSound(v.Alias);
    }

    public void ResumeVoice(int voice)
    {
        if (!_voices.TryGetValue(voice, out var v)) return;
        v.Paused = false;
        Raylib_cs.Raylib.ResumeSound(v.Alias);
    }

    public void UpdateVoice(int voice, AudioVoiceSettings settings)
    {
        if (!_voices.TryGetValue(voice, out var v)) return;
        v.Loop = settings.Loop;
        Apply(v.Alias, settings);
    }

    public void UnloadClip(AudioClip clip)
    {
        foreach (var id in _voices.Where(p => ReferenceEquals(p.Value.Clip, clip)).Select(p => p.Key).ToList()) StopVoice(id);
        if (_sounds.Remove(clip, out var sound)) Raylib_cs.Raylib.UnloadSound(sound);
    }

    public void Tick()
    {
        foreach (var v in _voices.Values)
            if (v.Loop && !v.Paused && !Raylib_cs.Raylib.IsSoundPlaying(v.Alias)) Raylib_cs.Raylib.PlaySound(v.Alias);
    }

    public void Dispose()
    {
        foreach (var id in _voices.Keys.ToList()) StopVoice(id);
        foreach (var sound in _sounds.Values) Raylib_cs.Raylib.UnloadSound(sound);
        _sounds.Clear();
        Raylib_cs.Raylib.CloseAudioDevice();
    }

    private static void Apply(Sound alias, AudioVoiceSettings settings)
    {
        Raylib_cs.Raylib.SetSoundVolume(alias, settings.Gain);
        Raylib_cs.Raylib.SetSoundPitch(alias, settings.Pitch);
    }

    private static Sound Upload(AudioClip clip)
    {
        var samples = clip.ToFloatSamples();
        fixed (float* p = samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.FrameCount, // raylib names the frame count so
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 32,
                Channels = (uint)clip.Channels,
                Data = p,
            };
            return Raylib_cs.Raylib.LoadSoundFromWave(wave);
        }
    }

    private sealed class Voice(AudioClip clip, Sound alias, bool loop)
    {
        public AudioClip Clip { get; } = clip;
        public Sound Alias { get; } = alias;
        public bool Loop { get; set; } = loop;
        public bool Paused { get; set; }
    }
}
