using LittleCity.Engine.Audio;
using LittleCity.Engine.Diagnostics;
using Raylib_cs;

namespace LittleCity.Engine.Raylib;

/// <summary>
/// Plays voices on the raylib audio device. A decoded clip becomes one sound, uploaded on its first play from its own
/// samples (16-bit or float, as held: no converted copy), and each voice plays an alias of it. A streamed clip gets
/// an audio stream per voice, fed from that voice's <see cref="AudioStreamReader"/>. Created only when the device
/// really started; otherwise the host uses the null backend (raylib's sound calls crash without a device).
/// </summary>
/// <remarks>
/// raylib sounds do not loop by themselves: looped sound voices are restarted from <see cref="Tick"/>. A stream runs at
/// the device's rate (its reader resamples; only a pitch other than 1 leaves raylib a rate to convert) and has two
/// sub-buffers of exactly one reader chunk each (its sub-buffer size is set just for it); <see cref="Tick"/> refills
/// each one the device has played with the next decoded chunk. When none is ready (an underrun) the sub-buffer is left
/// played, which raylib mixes as silence, and it is filled once a chunk is there. The last chunk of a clip that does
/// not loop is padded with silence; the audio system stops the voice at the clip's length.
/// </remarks>
internal sealed unsafe class RaylibAudioBackend : IAudioBackend
{
    private readonly Dictionary<AudioClip, Sound> _sounds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, Voice> _voices = new();
    private readonly EngineLog _log;

    public RaylibAudioBackend(EngineLog log)
    {
        _log = log;
        DeviceRate = MeasureDeviceRate();
    }

    /// <summary>The device's frames per second: streams are fed at it, so that raylib has no rate to convert.</summary>
    /// <remarks>
    /// raylib's stream converter drops input frames now and then when it changes the rate, which smears a tune; a
    /// sound is converted whole when it loads and does not suffer from it. 0 when it could not be learnt (streams then
    /// run at their clip's rate).
    /// </remarks>
    public int DeviceRate { get; }

    public void StartVoice(int voice, AudioClip clip, AudioVoiceSettings settings)
    {
        StopVoice(voice);
        if (clip.IsStreamed)
        {
            _voices[voice] = StartStream(clip, settings);
            return;
        }
        if (!_sounds.TryGetValue(clip, out var sound))
        {
            sound = Upload(clip);
            _sounds[clip] = sound;
        }
        var alias = Raylib_cs.Raylib.LoadSoundAlias(sound);
        Apply(alias, settings);
        Raylib_cs.Raylib.PlaySound(alias);
        _voices[voice] = new Voice(clip, settings.Loop) { Alias = alias };
    }

    public void StopVoice(int voice)
    {
        if (!_voices.Remove(voice, out var v)) return;
        if (v.Reader is { } reader)
        {
            Raylib_cs.Raylib.StopAudioStream(v.Stream);
            Raylib_cs.Raylib.UnloadAudioStream(v.Stream);
            reader.Dispose();
            return;
        }
        Raylib_cs.Raylib.StopSound(v.Alias);
        Raylib_cs.Raylib.UnloadSoundAlias(v.Alias);
    }

    public void PauseVoice(int voice)
    {
        if (!_voices.TryGetValue(voice, out var v)) return;
        v.Paused = true;
        if (v.Reader is not null) Raylib_cs.Raylib.PauseAudioStream(v.Stream);
        else Raylib_cs.Raylib.PauseSound(v.Alias);
    }

    public void ResumeVoice(int voice)
    {
        if (!_voices.TryGetValue(voice, out var v)) return;
        v.Paused = false;
        if (v.Reader is not null) Raylib_cs.Raylib.ResumeAudioStream(v.Stream);
        else Raylib_cs.Raylib.ResumeSound(v.Alias);
    }

    public void UpdateVoice(int voice, AudioVoiceSettings settings)
    {
        if (!_voices.TryGetValue(voice, out var v)) return;
        v.Loop = settings.Loop;
        if (v.Reader is { } reader)
        {
            reader.Loop = settings.Loop;
            Apply(v.Stream, settings);
        }
        else Apply(v.Alias, settings);
    }

    public void UnloadClip(AudioClip clip)
    {
        foreach (var id in _voices.Where(p => ReferenceEquals(p.Value.Clip, clip)).Select(p => p.Key).ToList()) StopVoice(id);
        if (_sounds.Remove(clip, out var sound)) Raylib_cs.Raylib.UnloadSound(sound);
    }

    public void Tick()
    {
        foreach (var v in _voices.Values)
        {
            if (v.Reader is not null) Feed(v);
            else if (v.Loop && !v.Paused && !Raylib_cs.Raylib.IsSoundPlaying(v.Alias)) Raylib_cs.Raylib.PlaySound(v.Alias);
        }
    }

    public void Dispose()
    {
        foreach (var id in _voices.Keys.ToList()) StopVoice(id);
        foreach (var sound in _sounds.Values) Raylib_cs.Raylib.UnloadSound(sound);
        _sounds.Clear();
        Raylib_cs.Raylib.CloseAudioDevice();
    }

    private Voice StartStream(AudioClip clip, AudioVoiceSettings settings)
    {
        var reader = new AudioStreamReader(clip, settings.Loop, _log, outputRate: DeviceRate);
        // The sub-buffer holds exactly one chunk: a shorter update would be padded with silence by raylib. raylib makes
        // it no smaller than the device's period, which is a few hundredths of a second, far below a chunk's 0.2 s.
        Raylib_cs.Raylib.SetAudioStreamBufferSizeDefault(reader.ChunkFrames);
        var stream = Raylib_cs.Raylib.LoadAudioStream((uint)reader.SampleRate, 32, (uint)reader.Channels);
        Raylib_cs.Raylib.SetAudioStreamBufferSizeDefault(0); // raylib's own choice again for any other stream
        var v = new Voice(clip, settings.Loop)
        {
            Reader = reader,
            Stream = stream,
            Scratch = new float[reader.ChunkFrames * reader.Channels],
        };
        Apply(stream, settings);
        Feed(v); // the clip's decoded head fills both sub-buffers before the stream starts
        Raylib_cs.Raylib.PlayAudioStream(stream);
        return v;
    }

    // Refills each sub-buffer the device has played; one whose chunk is not decoded yet stays silent until it is.
    private void Feed(Voice v)
    {
        var reader = v.Reader!;
        for (var i = 0; i < 2 && Raylib_cs.Raylib.IsAudioStreamProcessed(v.Stream); i++)
        {
            if (!reader.TryTake(v.Scratch, out _))
            {
                if (v.Fed > 0 && !reader.IsFinished) Underrun(v, "the decoder was behind");
                return;
            }
            // Both sub-buffers played since the last tick: the device ran dry before this one came.
            if (i == 1 && v.Fed >= 2) Underrun(v, "the frame came late");
            fixed (float* p = v.Scratch) Raylib_cs.Raylib.UpdateAudioStream(v.Stream, p, reader.ChunkFrames);
            v.Fed++;
        }
    }

    private void Underrun(Voice v, string cause)
    {
        v.Underruns++;
        if (v.Underruns is 1 or 10 or 100 or 1000)
            _log.Info($"Audio stream of '{v.Clip.Name}' ran dry ({cause}; {v.Underruns} so far): a moment of silence");
    }

    // A sound is converted to the device's format and rate as it loads, and says which rate that is.
    private static int MeasureDeviceRate()
    {
        short silence = 0;
        var wave = new Wave { SampleCount = 1, SampleRate = 44100, SampleSize = 16, Channels = 1, Data = &silence };
        var probe = Raylib_cs.Raylib.LoadSoundFromWave(wave);
        var rate = (int)probe.Stream.SampleRate;
        Raylib_cs.Raylib.UnloadSound(probe);
        return rate is > 0 and <= 384_000 ? rate : 0;
    }

    private static void Apply(Sound alias, AudioVoiceSettings settings)
    {
        Raylib_cs.Raylib.SetSoundVolume(alias, settings.Gain);
        Raylib_cs.Raylib.SetSoundPitch(alias, settings.Pitch);
    }

    private static void Apply(AudioStream stream, AudioVoiceSettings settings)
    {
        Raylib_cs.Raylib.SetAudioStreamVolume(stream, settings.Gain);
        Raylib_cs.Raylib.SetAudioStreamPitch(stream, settings.Pitch);
    }

    // raylib converts the wave to the device's format as it loads the sound and keeps no pointer to it, so the clip's
    // own samples are handed over pinned, in the format they are held in.
    private static Sound Upload(AudioClip clip)
    {
        var wave = new Wave
        {
            SampleCount = (uint)clip.FrameCount, // raylib names the frame count so
            SampleRate = (uint)clip.SampleRate,
            Channels = (uint)clip.Channels,
        };
        if (clip.SampleFormat == AudioSampleFormat.Int16)
        {
            fixed (short* p = clip.Int16Samples.Span)
            {
                wave.SampleSize = 16;
                wave.Data = p;
                return Raylib_cs.Raylib.LoadSoundFromWave(wave);
            }
        }
        fixed (float* p = clip.FloatSamples.Span)
        {
            wave.SampleSize = 32;
            wave.Data = p;
            return Raylib_cs.Raylib.LoadSoundFromWave(wave);
        }
    }

    private sealed class Voice(AudioClip clip, bool loop)
    {
        public AudioClip Clip { get; } = clip;
        public bool Loop { get; set; } = loop;
        public bool Paused { get; set; }

        /// <summary>The sound alias of a decoded clip's voice.</summary>
        public Sound Alias { get; init; }

        /// <summary>A streamed clip's reader, stream and upload buffer; null for a sound voice.</summary>
        public AudioStreamReader? Reader { get; init; }
        public AudioStream Stream { get; init; }
        public float[] Scratch { get; init; } = [];

        /// <summary>Chunks handed to the stream, and the times it had none to play.</summary>
        public long Fed { get; set; }
        public int Underruns { get; set; }
    }
}
