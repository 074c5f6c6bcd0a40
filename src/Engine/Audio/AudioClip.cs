namespace LittleCity.Engine.Audio;

/// <summary>A sound: interleaved PCM samples with their rate and channel count, or a streamed file's compressed bytes.</summary>
/// <remarks>
/// Immutable once made. Its length comes from the decoded frames (or, for a clip made <see cref="WithoutSamples"/>
/// or <see cref="Streamed"/>, from the length the file states), never from a device, so playback timing is the same
/// with or without a sound card. Backends upload <see cref="Int16Samples"/> or <see cref="FloatSamples"/> (whichever
/// <see cref="SampleFormat"/> names; the other is empty) on first play. A <see cref="IsStreamed"/> clip holds no
/// samples but its <see cref="EncodedBytes"/>: each voice that plays it decodes them ahead of the device through its
/// own <see cref="AudioStreamReader"/>, so a long tune costs its compressed size, not its decoded one.
/// </remarks>
public sealed class AudioClip
{
    private float? _peak;

    // A streamed clip's loudest sample seen in any chunk a reader made, as float bits; and its peak scan's state
    // (0 not scanned, 1 a reader scans it, 2 scanned: _streamedPeakBits is then at least the whole file's peak).
    private int _streamedPeakBits;
    private int _peakScan;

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

    /// <summary>
    /// A clip played by streaming <paramref name="encoded"/> (an Ogg Vorbis file): <paramref name="frameCount"/> is its
    /// stated length, <paramref name="head"/> its first frames already decoded (interleaved floats; they let a voice
    /// start at once, without waiting for a decoder).
    /// </summary>
    public static AudioClip Streamed(string name, ReadOnlyMemory<byte> encoded, int frameCount, int sampleRate, int channels,
        ReadOnlyMemory<float> head = default)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(frameCount);
        if (head.Length % channels != 0 || head.Length > (long)frameCount * channels)
            throw new ArgumentException("The head must be whole frames within the clip.", nameof(head));
        var clip = new AudioClip(name, sampleRate, channels, checked(frameCount * channels))
        {
            SampleFormat = AudioSampleFormat.Float32,
            IsStreamed = true,
            EncodedBytes = encoded,
            StreamHead = head,
        };
        return clip;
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

    /// <summary>False for a clip made <see cref="WithoutSamples"/> or <see cref="Streamed"/>: no decoded samples are held.</summary>
    public bool HasSamples => !Int16Samples.IsEmpty || !FloatSamples.IsEmpty || FrameCount == 0;

    /// <summary>True for a clip made <see cref="Streamed"/>: it is played from <see cref="EncodedBytes"/> by an <see cref="AudioStreamReader"/>.</summary>
    public bool IsStreamed { get; private init; }

    /// <summary>The compressed file a streamed clip decodes from; empty for other clips.</summary>
    public ReadOnlyMemory<byte> EncodedBytes { get; private init; }

    /// <summary>A streamed clip's first frames, decoded when it was loaded (interleaved floats); empty for other clips.</summary>
    internal ReadOnlyMemory<float> StreamHead { get; private init; }

    /// <summary>Duration in seconds at pitch 1.</summary>
    public double LengthSeconds => (double)FrameCount / SampleRate;

    /// <summary>Which of the two sample buffers holds the samples.</summary>
    public AudioSampleFormat SampleFormat { get; private init; }

    /// <summary>The samples when <see cref="SampleFormat"/> is <see cref="AudioSampleFormat.Int16"/>, else empty.</summary>
    public ReadOnlyMemory<short> Int16Samples { get; }

    /// <summary>The samples when <see cref="SampleFormat"/> is <see cref="AudioSampleFormat.Float32"/>, else empty.</summary>
    public ReadOnlyMemory<float> FloatSamples { get; }

    /// <summary>The largest absolute sample, in [0, 1] (full scale is 1); measured once, on first use.</summary>
    /// <remarks>
    /// The output limiter sums it over the voices that sound to know how loud they can get. A streamed clip is never
    /// decoded whole on the main thread: until its peak has been measured it says full scale (a bound that always
    /// holds), and the first <see cref="AudioStreamReader"/> to play it measures the whole file in the time its queue
    /// is full (a fraction of a second for a tune), after which it is the true peak and the limiter releases towards
    /// it at its release speed, smoothly. Any thread may read it.
    /// </remarks>
    public float Peak => IsStreamed ? StreamedPeak : _peak ??= MeasurePeak();

    /// <summary>True once a streamed clip's peak has been measured over the whole file (always true for other clips).</summary>
    public bool IsPeakMeasured => !IsStreamed || Volatile.Read(ref _peakScan) == 2;

    private float StreamedPeak =>
        Volatile.Read(ref _peakScan) == 2 ? BitConverter.Int32BitsToSingle(Volatile.Read(ref _streamedPeakBits)) : 1f;

    /// <summary>
    /// The samples as floats in [-1, 1], converting 16-bit ones (a new array each call). A streamed clip is decoded
    /// whole for it, on the calling thread: for tools and tests, never for playback.
    /// </summary>
    public float[] ToFloatSamples()
    {
        if (IsStreamed) return VorbisDecoder.DecodeAll(this);
        if (SampleFormat == AudioSampleFormat.Float32) return FloatSamples.ToArray();
        var source = Int16Samples.Span;
        var result = new float[source.Length];
        for (var i = 0; i < source.Length; i++) result[i] = source[i] / 32768f;
        return result;
    }

    /// <summary>Claims the scan of a streamed clip's peak for one reader; false when it is measured or being measured.</summary>
    internal bool TryClaimPeakScan() => IsStreamed && Interlocked.CompareExchange(ref _peakScan, 1, 0) == 0;

    /// <summary>A claimed scan ended: with the whole file's peak, or (null) unfinished, for another reader to do.</summary>
    internal void EndPeakScan(float? peak)
    {
        if (peak is { } measured)
        {
            ObservePeak(measured);
            Volatile.Write(ref _peakScan, 2);
        }
        else Volatile.Write(ref _peakScan, 0);
    }

    /// <summary>Raises a streamed clip's measured peak to <paramref name="peak"/> when it is louder (a chunk resampled
    /// for the device may overshoot its source a little); any thread.</summary>
    internal void ObservePeak(float peak)
    {
        peak = Math.Min(peak, 1f);
        var seen = Volatile.Read(ref _streamedPeakBits);
        while (peak > BitConverter.Int32BitsToSingle(seen))
        {
            var before = Interlocked.CompareExchange(ref _streamedPeakBits, BitConverter.SingleToInt32Bits(peak), seen);
            if (before == seen) return;
            seen = before;
        }
    }

    /// <summary>The largest absolute sample of <paramref name="samples"/>, at most 1.</summary>
    internal static float PeakOf(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples) peak = Math.Max(peak, Math.Abs(sample));
        return float.IsNaN(peak) ? 1f : Math.Min(peak, 1f);
    }

    private float MeasurePeak()
    {
        if (SampleFormat == AudioSampleFormat.Float32) return PeakOf(FloatSamples.Span);
        var loudest = 0;
        foreach (var sample in Int16Samples.Span) loudest = Math.Max(loudest, Math.Abs((int)sample));
        return Math.Min(loudest / 32768f, 1f);
    }

    /// <inheritdoc />
    public override string ToString() =>
        $"{Name} ({LengthSeconds:0.###} s, {SampleRate} Hz, {Channels} ch{(IsStreamed ? ", streamed" : "")})";
}
