using LittleCity.Engine.Diagnostics;

namespace LittleCity.Engine.Audio;

/// <summary>
/// Plays a <see cref="AudioClip.IsStreamed"/> clip for one voice: a worker thread decodes fixed-size chunks ahead into
/// a small bounded queue, and the main thread takes the finished ones for the device.
/// </summary>
/// <remarks>
/// Every chunk holds <see cref="ChunkFrames"/> frames (interleaved floats), the last one of a clip that does not loop
/// fewer, and together they are exactly the frames a whole decode gives, up to the clip's stated length (at another
/// output rate, one continuous resampling of them). A looping
/// reader goes on from the first frame in the same chunk, so the seam has neither a gap nor a click. The chunks its
/// clip's decoded head covers are ready as soon as the reader is made, so a voice starts without waiting for the
/// worker. The first reader of a clip also measures the clip's whole <see cref="AudioClip.Peak"/> while its queue is
/// full (the device's chunks come first), and each chunk it makes raises that peak if it is louder. A file that
/// fails to decode part-way is logged once and simply ends (the voice falls silent); nothing is thrown. Disposing
/// stops the worker, waits for it, and drops the queue. Not for a backend that plays nothing: such a host loads
/// lengths only and never makes one.
/// </remarks>
public sealed class AudioStreamReader : IDisposable
{
    /// <summary>Default length of one chunk (and of a raylib stream's sub-buffer).</summary>
    public const double DefaultChunkSeconds = 0.2;

    /// <summary>Default number of chunks decoded ahead.</summary>
    public const int DefaultQueueChunks = 4;

    private readonly AudioClip _clip;
    private readonly EngineLog _log;
    private readonly object _gate = new();
    private readonly Queue<(float[] Samples, int Frames)> _ready = new();
    private readonly Stack<float[]> _free = new();
    private readonly VorbisFrameSource _source;
    private readonly Thread? _worker;
    private readonly Func<float[], int, int, int> _pull;
    private StreamResampler? _resampler;
    private bool _loop;
    private bool _chunkLoop; // the worker's copy of _loop for the chunk it decodes
    private bool _ended;
    private bool _disposed;

    // The whole-file peak scan this reader claimed for its clip, done while the queue is full.
    private bool _scanning;
    private VorbisFrameSource? _scanner;
    private float[] _scanBuffer = [];
    private float _scanPeak;

    /// <summary>Starts reading <paramref name="clip"/> from its first frame.</summary>
    /// <param name="chunkFrames">Frames per chunk; 0 for <see cref="ChunkFramesFor"/> of the output rate.</param>
    /// <param name="outputRate">
    /// The rate the chunks are at; 0 for the clip's. Another rate (the device's) is reached by cubic interpolation on the
    /// worker, continuous across chunks and loop seams, so that the device has no converting left to do.
    /// </param>
    public AudioStreamReader(AudioClip clip, bool loop, EngineLog log, int chunkFrames = 0, int queueChunks = DefaultQueueChunks,
        int outputRate = 0)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (!clip.IsStreamed) throw new ArgumentException($"{clip.Name} is not a streamed clip.", nameof(clip));
        _clip = clip;
        _log = log;
        _loop = loop;
        SampleRate = outputRate > 0 ? outputRate : clip.SampleRate;
        ChunkFrames = chunkFrames > 0 ? chunkFrames : ChunkFramesFor(SampleRate);
        var chunkSamples = checked(ChunkFrames * clip.Channels);
        for (var i = 0; i < Math.Max(1, queueChunks); i++) _free.Push(new float[chunkSamples]);
        _source = new VorbisFrameSource(clip.EncodedBytes, clip.FrameCount, clip.Channels, clip.StreamHead);
        _resampler = NewResampler();
        _pull = Pull;

        // What the decoded head covers is ready at once, with no decoding on this thread.
        _chunkLoop = loop;
        while (_free.Count > 0 && _source.HeadRemaining >= (_resampler?.InputNeededFor(ChunkFrames) ?? ChunkFrames))
        {
            var samples = _free.Pop();
            var frames = Fill(samples, out _);
            _clip.ObservePeak(AudioClip.PeakOf(samples.AsSpan(0, frames * Channels)));
            _ready.Enqueue((samples, frames));
        }
        if (clip.FrameCount == 0)
        {
            _ended = true;
            return;
        }
        _scanning = clip.TryClaimPeakScan();
        _worker = new Thread(Run, maxStackSize: 256 * 1024) { IsBackground = true, Name = $"audio stream {clip.Name}" };
        _worker.Start();
    }

    /// <summary>Frames per chunk (the device's sub-buffer should hold exactly this many).</summary>
    public int ChunkFrames { get; }

    /// <summary>Interleaved channels per frame, as the clip's.</summary>
    public int Channels => _clip.Channels;

    /// <summary>Frames per second of the chunks: the clip's, or the output rate asked for.</summary>
    public int SampleRate { get; }

    /// <summary>
    /// Whether the clip repeats. Turning it off lets the pass being decoded finish; turning it on after the last
    /// chunk was decoded starts the clip again after it.
    /// </summary>
    public bool Loop
    {
        get
        {
            lock (_gate) return _loop;
        }
        set
        {
            lock (_gate)
            {
                _loop = value;
                Monitor.PulseAll(_gate);
            }
        }
    }

    /// <summary>Chunks decoded and not yet taken.</summary>
    public int ReadyChunks
    {
        get
        {
            lock (_gate) return _ready.Count;
        }
    }

    /// <summary>True once the last chunk of a clip that does not loop (or of one that failed) has been taken.</summary>
    public bool IsFinished
    {
        get
        {
            lock (_gate) return _ended && !_loop && _ready.Count == 0;
        }
    }

    /// <summary>True once the file failed to decode; the reader then gives nothing more.</summary>
    public bool Failed { get; private set; }

    /// <summary>Whether the worker thread still runs (false once disposed).</summary>
    public bool IsWorkerRunning => _worker?.IsAlive ?? false;

    /// <summary>Frames per chunk for a clip of <paramref name="sampleRate"/>: <see cref="DefaultChunkSeconds"/>, in whole 64s.</summary>
    public static int ChunkFramesFor(int sampleRate) => Math.Max(64, (int)Math.Ceiling(sampleRate * DefaultChunkSeconds / 64) * 64);

    /// <summary>
    /// Frames a streamed clip keeps decoded from its start: two chunks, what a device's two sub-buffers hold, and 20 ms
    /// more for the interpolation to another rate.
    /// </summary>
    public static int HeadFramesFor(int sampleRate) => 2 * ChunkFramesFor(sampleRate) + sampleRate / 50;

    /// <summary>
    /// Copies the oldest finished chunk into <paramref name="destination"/> (at least <see cref="ChunkFrames"/> frames;
    /// silence after the chunk's frames) and gives its frame count; false, leaving it untouched, when none is ready.
    /// </summary>
    public bool TryTake(Span<float> destination, out int frames)
    {
        var size = ChunkFrames * Channels;
        if (destination.Length < size) throw new ArgumentException($"Room for {ChunkFrames} frames is needed.", nameof(destination));
        lock (_gate)
        {
            if (_ready.Count == 0)
            {
                frames = 0;
                return false;
            }
            var (samples, count) = _ready.Dequeue();
            samples.AsSpan(0, count * Channels).CopyTo(destination);
            destination[(count * Channels)..size].Clear();
            _free.Push(samples);
            Monitor.PulseAll(_gate);
            frames = count;
            return true;
        }
    }

    /// <summary>Stops the worker, waits for it, and frees the queue.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            if (_disposed) return;
            _disposed = true;
            Monitor.PulseAll(_gate);
        }
        if (_worker is not null && _worker != Thread.CurrentThread) _worker.Join();
        lock (_gate)
        {
            _ready.Clear();
            _free.Clear();
        }
        if (_worker is null) _source.Dispose();
    }

    private void Run()
    {
        try
        {
            while (true)
            {
                float[] samples;
                lock (_gate)
                {
                    while (!_disposed && (_free.Count == 0 || (_ended && !_loop)) && !_scanning) Monitor.Wait(_gate);
                    if (_disposed) return;
                    samples = _free.Count == 0 || (_ended && !_loop) ? [] : _free.Pop();
                }
                if (samples.Length == 0)
                {
                    // Nothing to decode for the device: measure the clip's peak meanwhile, a piece at a time.
                    ScanPeak();
                    continue;
                }
                lock (_gate)
                {
                    _chunkLoop = _loop;
                    if (_ended)
                    {
                        // Looping was turned on after the end: the clip starts again.
                        _ended = false;
                        _source.Rewind();
                        _resampler = NewResampler();
                    }
                }

                var frames = Fill(samples, out var ended);
                if (frames > 0) _clip.ObservePeak(AudioClip.PeakOf(samples.AsSpan(0, frames * Channels)));
                lock (_gate)
                {
                    if (frames > 0) _ready.Enqueue((samples, frames));
                    else _free.Push(samples);
                    _ended = ended;
                }
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // NVorbis reports malformed input through several exception types; the voice falls silent.
            _log.Error($"AudioStreamReader: could not decode '{_clip.Name}': {e.GetType().Name}: {e.Message}.");
            lock (_gate)
            {
                Failed = true;
                _ended = true;
                _loop = false;
            }
        }
        finally
        {
            _source.Dispose();
            _scanner?.Dispose();
            if (_scanning) _clip.EndPeakScan(null); // unfinished: another reader measures it
        }
    }

    // One piece of the peak scan: a separate pass over the file from its start, ending with the clip's peak set.
    private void ScanPeak()
    {
        const int pieceFrames = 4096;
        try
        {
            _scanner ??= new VorbisFrameSource(_clip.EncodedBytes, _clip.FrameCount, Channels);
            if (_scanBuffer.Length == 0) _scanBuffer = new float[pieceFrames * Channels];
            var frames = _scanner.Read(_scanBuffer);
            _scanPeak = Math.Max(_scanPeak, AudioClip.PeakOf(_scanBuffer.AsSpan(0, frames * Channels)));
            if (frames > 0) return;
            _clip.EndPeakScan(_scanPeak);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // A file that does not decode to its end keeps the full-scale bound; playing it logs the fault.
            _clip.EndPeakScan(1f);
        }
        _scanning = false;
        _scanner?.Dispose();
        _scanner = null;
        _scanBuffer = [];
    }

    private StreamResampler? NewResampler() =>
        SampleRate == _clip.SampleRate ? null : new StreamResampler(_clip.Channels, _clip.SampleRate, SampleRate);

    // One chunk: frames on from where the last one stopped; a looping clip goes on from its start within the chunk.
    private int Fill(float[] samples, out bool ended)
    {
        var span = samples.AsSpan(0, ChunkFrames * Channels);
        var filled = _resampler?.Read(span, _pull) ?? Pull(samples, 0, ChunkFrames);
        ended = filled < ChunkFrames;
        return filled;
    }

    // Up to `frames` frames of the clip at its own rate into `buffer` from `offset`: a looping clip goes on from its
    // start; fewer only where the clip ends (0 once it has).
    private int Pull(float[] buffer, int offset, int frames)
    {
        var filled = 0;
        while (filled < frames)
        {
            var read = _source.Read(buffer.AsSpan(offset + filled * Channels, (frames - filled) * Channels));
            if (read > 0)
            {
                filled += read;
                continue;
            }
            // The pass has ended. An empty pass (a file that gives no frames) must not loop forever.
            if (_chunkLoop && _source.Position > 0)
            {
                _source.Rewind();
                continue;
            }
            break;
        }
        return filled;
    }
}
