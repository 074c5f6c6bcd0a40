using System.Collections.Concurrent;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Time;

namespace LittleCity.Ads.Mediation.Simulation;

/// <summary>
/// The simulated SDK's clock and thread: delays are measured on the host's wall clock (its monotonic seconds) and
/// tested once per frame; the callbacks that are due then run, in due order, on a worker thread of their own, as a
/// real SDK's callbacks do.
/// </summary>
/// <remarks>
/// With <see cref="WaitsForCallbacks"/> (the headless host's choice) the frame waits until the worker has run the
/// callbacks it was handed, so a test sees their effects (posted to the main-thread dispatcher) in the same frame and
/// every run is the same. The desktop game does not wait: the callbacks race the frame as a real SDK's would.
/// The worker thread starts with the first due callback and ends when the container is disposed.
/// </remarks>
public sealed class AdSimulationScheduler : IAdSimulationScheduler, ITickable, IDisposable
{
    private readonly object _gate = new();
    private readonly List<(double Due, long Order, Action Callback)> _waiting = [];
    private readonly IWallClock _wallClock;
    private readonly EngineLog? _log;
    private BlockingCollection<(Action Callback, CountdownEvent? Done)>? _queue;
    private Thread? _worker;
    private long _order;

    public AdSimulationScheduler(IWallClock wallClock, bool waitsForCallbacks, EngineLog? log = null)
    {
        _wallClock = wallClock;
        WaitsForCallbacks = waitsForCallbacks;
        _log = log;
    }

    /// <summary>Whether each frame waits for the callbacks it handed to the worker.</summary>
    public bool WaitsForCallbacks { get; }

    /// <summary>The worker thread's managed id; 0 before it started.</summary>
    public int WorkerThreadId { get; private set; }

    public double Now => _wallClock.MonotonicSeconds;

    public void Schedule(double delaySeconds, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        lock (_gate) _waiting.Add((Now + Math.Max(0, delaySeconds), _order++, callback));
    }

    /// <summary>Every frame: hands the due callbacks to the worker.</summary>
    public void Tick()
    {
        List<Action> due;
        lock (_gate)
        {
            if (_waiting.Count == 0) return;
            var now = Now;
            var ready = _waiting.Where(w => w.Due <= now).OrderBy(w => w.Due).ThenBy(w => w.Order).ToList();
            if (ready.Count == 0) return;
            foreach (var item in ready) _waiting.Remove(item);
            due = ready.Select(r => r.Callback).ToList();
        }
        var queue = EnsureWorker();
        using var done = WaitsForCallbacks ? new CountdownEvent(due.Count) : null;
        foreach (var callback in due) queue.Add((callback, done));
        done?.Wait();
    }

    public void Dispose()
    {
        _queue?.CompleteAdding();
        lock (_gate) _waiting.Clear();
    }

    private BlockingCollection<(Action, CountdownEvent?)> EnsureWorker()
    {
        if (_queue != null) return _queue;
        _queue = new BlockingCollection<(Action, CountdownEvent?)>();
        var queue = _queue;
        _worker = new Thread(() => Work(queue)) { IsBackground = true, Name = "Simulated ad SDK" };
        _worker.Start();
        WorkerThreadId = _worker.ManagedThreadId;
        return queue;
    }

    private void Work(BlockingCollection<(Action Callback, CountdownEvent? Done)> queue)
    {
        foreach (var (callback, done) in queue.GetConsumingEnumerable())
        {
            try
            {
                callback();
            }
            catch (Exception e)
            {
                _log?.Error($"Simulated ad SDK: a callback threw {e.GetType().Name}: {e.Message}");
            }
            finally
            {
                done?.Signal();
            }
        }
    }
}
