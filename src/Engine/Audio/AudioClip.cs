namespace LittleCity.Engine.Audio;

/// <summary>Decoded sound: interleaved PCM samples with their rate and channel count.</summary>
/// <remarks>
/// Immutable once made. Its length comes from the decoded frames, never from a device, so playback timing
/// is the same with or without a sound card. Backends upload <see cref="Int16Samples"/> or
/// <see cref="FloatSamples"/> (whichever <see cref="SampleFormat"/> names; the other is empty) on first play.
/// </remarks>
public sealed class AudioClip
{
    private float? _peak;

    /// <summary>Makes a clip from 16-bit samples, interleaved by channel.</summary>
    public AudioClip(string name, short[] samples, int sampleRate, int channels)
        : this(name, sampleRate, channels, samples.Length)
    {
        SampleFormat = AudioSampleFormat.Int16;
        Int16Samples = samples;
    }

    /// <summary>Makes a clip from float samples in [-1, 1], interleaved by channel (synthesised sounds).</summary>
    public AudioClip(string name, float[] samples, int sampleRate, int channels)
        : this(name, sampleRate, channels, samples.Length)
    {
        SampleFormat = AudioSampleFormat.Float32;
        FloatSamples = samples;
    }

    /// <summary>
    /// A clip that knows its length but holds no samples, for a backend that plays nothing (no sound card, the
    /// headless host): its timing is the same as the decoded clip's.
    /// </summary>
    public static AudioClip WithoutSamples(string name, int frameCount, int sampleRate, int channels)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(frameCount);
        return new AudioClip(name, sampleRate, channels, checked(frameCount * channels)) { SampleFormat = AudioSampleFormat.Float32 };
    }

    private AudioClip(string name, int sampleRate, int channels, int sampleCount)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        if (sampleCount % channels != 0)
            throw new ArgumentException("The sample count must be a whole number of frames.", nameof(channels));
        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
        FrameCount = sampleCount / channels;
    }

    /// <summary>The clip's name (the file name without extension when loaded).</summary>
    public string Name { get; }

    /// <summary>Frames per second.</summary>
    public int SampleRate { get; }

    /// <summary>Interleaved channels per frame (1 mono, 2 stereo).</summary>
    public int Channels { get; }

    /// <summary>Samples per channel.</summary>
    public int FrameCount { get; }

    /// <summary>False for a clip made <see cref="WithoutSamples"/>.</summary>
    public bool HasSamples => !Int16Samples.IsEmpty || !FloatSamples.IsEmpty || FrameCount == 0;

    /// <summary>Duration in seconds at pitch 1.</summary>
    public double LengthSeconds => (double)FrameCount / SampleRate;

    /// <summary>Which of the two sample buffers holds the samples.</summary>
    public AudioSampleFormat SampleFormat { get; private init; }

    /// <summary>The samples when <see cref="SampleFormat"/> is <see cref="AudioSampleFormat.Int16"/>, else empty.</summary>
    public ReadOnlyMemory<short> Int16Samples { get; }

    /// <summary>The samples when <see cref="SampleFormat"/> is <see cref="AudioSampleFormat.Float32"/>, else empty.</summary>
    public ReadOnlyMemory<float> FloatSamples { get; }

    /// <summary>The largest absolute sample, in [0, 1] (full scale is 1); measured once, on first use.</summary>
    /// <remarks>The output limiter sums it over the voices that sound to know how loud they can get.</remarks>
    public float Peak => _peak ??= MeasurePeak();

    /// <summary>The samples as floats in [-1, 1], converting 16-bit ones (a new array each call).</summary>
    public float[] ToFloatSamples()
    {
        if (SampleFormat == AudioSampleFormat.Float32) return FloatSamples.ToArray();
        var source = Int16Samples.Span;
        var result = new float[source.Length];
        for (var i = 0; i < source.Length; i++) result[i] = source[i] / 32768f;
        return result;
    }

    private float MeasurePeak()
    {
        var peak = 0f;
        if (SampleFormat == AudioSampleFormat.Float32)
        {
            foreach (var sample in FloatSamples.Span) peak = Math.Max(peak, Math.Abs(sample));
            return Math.Min(peak, 1f);
        }
        var loudest = 0;
        foreach (var sample in Int16Samples.Span) loudest = Math.Max(loudest, Math.Abs((int)sample));
        return Math.Min(loudest / 32768f, 1f);
    }

    /// <inheritdoc />
    public override string ToString() => $"{Name} ({LengthSeconds:0.###} s, {SampleRate} Hz, {Channels} ch)";
}
