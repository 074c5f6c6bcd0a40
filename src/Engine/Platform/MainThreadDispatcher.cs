using LittleCity.Engine.Diagnostics;

namespace LittleCity.Engine.Platform;

/// <summary>
/// Hands work from other threads (HTTP replies, SDK callbacks) to the main thread.
/// </summary>
/// <remarks>
/// <see cref="Post"/> may be called from any thread. The host calls <see cref="Drain"/> once per frame on
/// the main thread, after the late per-frame hooks; it runs, in posting order, exactly what was queued
/// when the drain began, so an action posted during a drain runs in the next frame's drain. An action
/// that throws is logged with its exception and the remaining actions still run.
/// </remarks>
public sealed class MainThreadDispatcher
{
    private readonly object _gate = new();
    private readonly EngineLog _log;
    private List<Action> _pending = [];
    private List<Action> _running = [];
    private bool _draining;

    /// <summary>Creates a dispatcher that logs failing actions to <paramref name="log"/>.</summary>
    public MainThreadDispatcher(EngineLog log) => _log = log;

    /// <summary>Number of actions waiting for the next drain.</summary>
    public int PendingCount
    {
        get { lock (_gate) return _pending.Count; }
    }

    /// <summary>Queues <paramref name="action"/> for the main thread. Thread-safe.</summary>
    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (_gate) _pending.Add(action);
    }

    /// <summary>Runs everything queued so far; returns how many actions ran. Main thread only.</summary>
    /// <remarks>A drain called from inside a drained action does nothing and returns 0.</remarks>
    public int Drain()
    {
        if (_draining) return 0;
        _draining = true;
        lock (_gate) (_pending, _running) = (_running, _pending);
        var count = _running.Count;
        try
        {
            foreach (var action in _running)
            {
                try
                {
                    action();
                }
                catch (Exception e)
                {
                    _log.Error($"MainThreadDispatcher: a posted action threw {e.GetType().Name}: {e.Message}");
                }
            }
        }
        finally
        {
            _running.Clear();
            _draining = false;
        }
        return count;
    }
}
