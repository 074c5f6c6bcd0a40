using LittleCity.Engine.Diagnostics;

namespace LittleCity.Engine.Audio;

/// <summary>Decodes sound files (WAV PCM 8/16-bit and float, Ogg Vorbis) into <see cref="AudioClip"/>s.</summary>
/// <remarks>
/// The format is recognised from the file's first bytes, not its extension. A file that cannot be read or
/// decoded gives <c>null</c> and a logged error; loading never throws for bad content. Decoding is done
/// on the calling thread and in full, so load clips while a scene is built, not every frame. An Ogg Vorbis file
/// longer than <see cref="StreamLongerThanSeconds"/> is not decoded whole: it becomes a streamed clip that keeps the
/// compressed bytes, the stated length and its first two chunks (<see cref="AudioStreamReader.HeadFramesFor"/>) decoded, and each
/// voice decodes the rest off the main thread while it plays.
/// </remarks>
public sealed class AudioClipLoader
{
    /// <summary>Default cap on a decoded clip's length.</summary>
    public const double DefaultMaxSeconds = 15 * 60;

    /// <summary>
    /// The length past which a host that plays sound streams Ogg clips: the music (20 s and more) streams, the effects
    /// (4 s at most) and voice-overs (under 10 s) stay decoded so that they start at once and overlap freely.
    /// </summary>
    public const double DefaultStreamLongerThanSeconds = 10;

    private readonly EngineLog _log;

    /// <summary>Creates a loader that logs to <paramref name="log"/> and refuses clips longer than <paramref name="maxSeconds"/>.</summary>
    public AudioClipLoader(EngineLog log, double maxSeconds = DefaultMaxSeconds)
    {
        _log = log;
        MaxSeconds = maxSeconds;
    }

    /// <summary>Longest clip accepted; longer compressed files are refused rather than decoded.</summary>
    public double MaxSeconds { get; }

    /// <summary>
    /// Ogg Vorbis clips are made <see cref="AudioClip.WithoutSamples"/>, with the length the file states, instead of
    /// being decoded: for a backend that plays nothing (a machine without a sound card, the headless host).
    /// </summary>
    public bool LengthsOnly { get; init; }

    /// <summary>
    /// Ogg Vorbis clips longer than this load <see cref="AudioClip.Streamed"/> (never, unless set; a host with a sound
    /// device sets <see cref="DefaultStreamLongerThanSeconds"/>). <see cref="LengthsOnly"/> comes first.
    /// </summary>
    public double StreamLongerThanSeconds { get; init; } = double.PositiveInfinity;

    /// <summary>Loads the file at <paramref name="path"/>; the clip is named after the file without extension.</summary>
    public AudioClip? Load(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        byte[] data;
        try
        {
            data = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            _log.Error($"AudioClipLoader: could not read '{name}': {e.GetType().Name}.");
            return null;
        }
        return Load(data, name);
    }

    /// <summary>Decodes a whole file held in memory.</summary>
    public AudioClip? Load(byte[] data, string name)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(name);
        string error;
        AudioClip? clip;
        if (WavDecoder.LooksLikeWav(data)) clip = WavDecoder.Decode(data, name, out error);
        else if (VorbisDecoder.LooksLikeOgg(data)) clip = LoadOgg(data, name, out error);
        else (clip, error) = (null, "neither WAV nor Ogg Vorbis");

        if (clip is null) _log.Error($"AudioClipLoader: could not decode '{name}': {error}.");
        return clip;
    }

    private AudioClip? LoadOgg(byte[] data, string name, out string error)
    {
        if (LengthsOnly || double.IsPositiveInfinity(StreamLongerThanSeconds))
            return VorbisDecoder.Decode(data, name, MaxSeconds, out error, withSamples: !LengthsOnly);
        // The length first (read from the last page, no decoding): only a long clip streams.
        var measured = VorbisDecoder.Decode(data, name, MaxSeconds, out error, withSamples: false);
        if (measured is null) return null;
        // A file that states no length was decoded whole to measure it: it cannot stream without one.
        if (measured.HasSamples) return measured;
        if (measured.LengthSeconds <= StreamLongerThanSeconds) return VorbisDecoder.Decode(data, name, MaxSeconds, out error);
        return VorbisDecoder.Stream(data, name, MaxSeconds, AudioStreamReader.HeadFramesFor(measured.SampleRate), out error)
            ?? (error.Length == 0 ? VorbisDecoder.Decode(data, name, MaxSeconds, out error) : null);
    }
}
