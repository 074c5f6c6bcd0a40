using System.Collections.Concurrent;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;

namespace LittleCity.Engine.Graphics;

/// <summary>
/// Rasterises the other pictures of an atlas folder on worker threads when the first one is asked for, and keeps
/// them in the raster cache only: the requests that follow read them from disk instead of rasterising them one by
/// one on the main thread, and a picture nobody asks for costs no memory.
/// </summary>
/// <remarks>
/// <see cref="Start"/> is called on the main thread, <see cref="WaitFor"/> by whoever first reads a picture's pixels. The workers (the library uses one) share one queue, so
/// only a few pictures are in memory at once; a picture asked for before a worker took it is made on the asking
/// thread, one a worker is making is waited for. Each picture gets Skia objects of its own. A failure is not
/// logged here: the picture is then a cache miss, and the library's own attempt reports it once.
/// </remarks>
internal sealed class AtlasPrefetch(RasterCache cache, int workers)
{
    private readonly Dictionary<string, Job> _jobs = new(StringComparer.Ordinal);
    private readonly HashSet<string> _startedAtlases = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<Job> _queue = new();
    private static readonly EngineLog Quiet = new(capacity: 1);
    private int _running;

    /// <summary>Queues every SVG of <paramref name="folder"/>, <paramref name="askedName"/> first, once per atlas and scale.</summary>
    public void Start(string folder, string atlas, string askedName, float scale)
    {
        if (!_startedAtlases.Add(Key(atlas, "", scale)) || !Directory.Exists(folder)) return;
        var files = Directory.EnumerateFiles(folder, "*" + SpriteLibrary.Extension)
            .OrderBy(f => Path.GetFileNameWithoutExtension(f) == askedName ? 0 : 1);
        foreach (var file in files)
        {
            var name = Path.GetFileNameWithoutExtension(file);
            if (!ResourceName.IsSafe(name)) continue;
            var job = new Job(file, scale);
            lock (_jobs) _jobs[Key(atlas, name, scale)] = job;
            _queue.Enqueue(job);
        }
        // Only this thread adds workers, so the count never passes the limit; a job left behind by a worker that was
        // just leaving is made by its WaitFor.
        while (Volatile.Read(ref _running) < workers)
        {
            Interlocked.Increment(ref _running);
            ThreadPool.UnsafeQueueUserWorkItem(_ => Work(), null);
        }
    }

    /// <summary>Returns once the picture's prefetch, if one was queued, is done: made here when no worker took it yet.</summary>
    public void WaitFor(string atlas, string name, float scale)
    {
        Job? job;
        lock (_jobs)
        {
            if (!_jobs.Remove(Key(atlas, name, scale), out job)) return;
        }
        if (job.TryClaim())
        {
            byte[] scratch = [];
            Warm(job, ref scratch);
        }
        job.Done.Wait();
    }

    private void Work()
    {
        // One buffer for the straight pixels of every picture this worker makes, dropped when the queue is empty.
        byte[] scratch = [];
        while (_queue.TryDequeue(out var job))
        {
            if (job.TryClaim()) Warm(job, ref scratch);
        }
        Interlocked.Decrement(ref _running);
    }

    private void Warm(Job job, ref byte[] scratch)
    {
        try
        {
            var bytes = File.ReadAllBytes(job.File);
            if (cache.TryReadSize(bytes, job.Scale) != null) return;
            using var surface = SvgRasterizer.Draw(Utf8Text.Decode(bytes), job.Scale, Quiet, job.File, int.MaxValue, out var logical);
            if (surface is null) return;
            var length = surface.Width * surface.Height * PixelImage.BytesPerPixel;
            if (scratch.Length < length) scratch = new byte[length];
            var pixels = scratch.AsSpan(0, length);
            SkiaPixels.CopyStraight(surface, pixels);
            cache.Keep(bytes, surface.Width, surface.Height, logical, job.Scale, pixels);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Left as a miss: the library's own attempt at the picture reports what is wrong with it.
        }
        finally
        {
            job.Done.Set();
        }
    }

    private static string Key(string atlas, string name, float scale) => $"{atlas}/{name}@{scale}";

    private sealed class Job(string file, float scale)
    {
        private int _claimed;

        public string File { get; } = file;

        public float Scale { get; } = scale;

        public ManualResetEventSlim Done { get; } = new();

        public bool TryClaim() => Interlocked.Exchange(ref _claimed, 1) == 0;
    }
}
