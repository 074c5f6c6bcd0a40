using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Time;

namespace LittleCity.Ads.Mediation.Simulation;

/// <summary>
/// The simulated SDK's clock and thread: delays are measured on the host's wall clock (its monotonic seconds) and
/// tested once per frame; the callbacks that are due then run, in due order and one at a time, off the main thread
/// (on the thread pool, as a serial queue), as a real SDK's callbacks do.
/// </summary>
/// <remarks>
/// With <see cref="WaitsForCallbacks"/> (the headless host's choice) the frame waits until the callbacks it handed
/// over have run, so a test sees their effects (posted to the main-thread dispatcher) in the same frame and every run
/// is the same. The desktop game does not wait: the callbacks race the frame as a real SDK's would. No thread is kept
/// while nothing is due.
/// </remarks>
public sealed class AdSimulationScheduler : IAdSimulationScheduler, ITickable, IDisposable
{
    private readonly object _gate = new();
    private readonly List<(double Due, long Order, Action Callback)> _waiting = [];
    private readonly Queue<(Action Callback, CountdownEvent? Done)> _running = new();
    private readonly IWallClock _wallClock;
    private readonly EngineLog? _log;
    private long _order;
    // The earliest due time among the waiting callbacks: a frame before it has nothing to look at.
    private double _earliestDue = double.PositiveInfinity;
    private bool _draining;
    private bool _disposed;
    private int _lastCallbackThread;

    public AdSimulationScheduler(IWallClock wallClock, bool waitsForCallbacks, EngineLog? log = null)
    {
        _wallClock = wallClock;
        WaitsForCallbacks = waitsForCallbacks;
        _log = log;
    }

    /// <summary>Whether each frame waits for the SDK callbacks it handed over.</summary>
    public bool WaitsForCallbacks { get; }

    /// <summary>The managed id of the thread the last callback ran on; 0 before the first.</summary>
    public int LastCallbackThreadId => Volatile.Read(ref _lastCallbackThread);

    public double Now => _wallClock.MonotonicSeconds;

    public void Schedule(double delaySeconds, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        lock (_gate)
        {
            if (_disposed) return;
            var due = Now + Math.Max(0, delaySeconds);
            _waiting.Add((due, _order++, callback));
            _earliestDue = Math.Min(_earliestDue, due);
        }
    }

    /// <summary>Every frame: hands the due callbacks over to run off the main thread.</summary>
    public void Tick()
    {
        CountdownEvent? done = null;
        lock (_gate)
        {
            if (_waiting.Count == 0 || _disposed) return;
            var now = Now;
            if (now < _earliestDue) return;
            var ready = _waiting.Where(w => w.Due <= now).OrderBy(w => w.Due).ThenBy(w => w.Order).ToList();
            if (ready.Count == 0) return;
            foreach (var item in ready) _waiting.Remove(item);
            _earliestDue = _waiting.Count == 0 ? double.PositiveInfinity : _waiting.Min(w => w.Due);
            // Not disposed: the last signal may still be inside the event when the wait returns.
            if (WaitsForCallbacks) done = new CountdownEvent(ready.Count);
            foreach (var item in ready) _running.Enqueue((item.Callback, done));
            if (!_draining)
            {
                _draining = true;
                ThreadPool.UnsafeQueueUserWorkItem(_ => Drain(), null);
            }
        }
        done?.Wait();
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _disposed = true;
            _waiting.Clear();
            _earliestDue = double.PositiveInfinity;
        }
    }

    private void Drain()
    {
        while (true)
        {
            (Action Callback, CountdownEvent? Done) item;
            lock (_gate)
            {
                if (_running.Count == 0)
                {
                    _draining = false;
                    return;
                }
                item = _running.Dequeue();
            }
            Volatile.Write(ref _lastCallbackThread, Environment.CurrentManagedThreadId);
            try
            {
                item.Callback();
            }
            catch (Exception e)
            {
                _log?.Error($"Simulated ad SDK: a callback threw {e.GetType().Name}: {e.Message}");
            }
            finally
            {
                item.Done?.Signal();
            }
        }
    }
}
