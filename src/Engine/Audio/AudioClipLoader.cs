using LittleCity.Engine.Diagnostics;

namespace LittleCity.Engine.Audio;

/// <summary>Decodes sound files (WAV PCM 8/16-bit and float, Ogg Vorbis) into <see cref="AudioClip"/>s.</summary>
/// <remarks>
/// The format is recognised from the file's first bytes, not its extension. A file that cannot be read or
/// decoded gives <c>null</c> and a logged error; loading never throws for bad content. Decoding is done
/// on the calling thread and in full, so load clips while a scene is built, not every frame.
/// </remarks>
public sealed class AudioClipLoader
{
    /// <summary>Default cap on a decoded clip's length.</summary>
    public const double DefaultMaxSeconds = 15 * 60;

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
        else if (VorbisDecoder.LooksLikeOgg(data)) clip = VorbisDecoder.Decode(data, name, MaxSeconds, out error, withSamples: !LengthsOnly);
        else (clip, error) = (null, "neither WAV nor Ogg Vorbis");

        if (clip is null) _log.Error($"AudioClipLoader: could not decode '{name}': {error}.");
        return clip;
    }
}
