using LittleCity.Engine.Composition;

namespace LittleCity.Services.Analytics;

/// <summary>Base of the services over the SDK app: holds their calls until the SDK is ready.</summary>
/// <remarks>
/// One lock guards the queue and the ready mark. <see cref="CheckAction"/> runs the call at once (under the lock)
/// when ready, else queues it; the readiness handler, on the SDK's worker thread, runs every queued call in order
/// under the same lock, empties the queue and sets the mark. So a call made during the hand-over waits and goes
/// after every queued call: none is lost or repeated.
/// </remarks>
public abstract class AbstractSdkAppService : IInitializable
{
    private readonly object _gate = new();
    private readonly Queue<Action> _delayedCalls = new();
    private bool _ready;

    [Inject]
    private SdkAppController _sdkAppController = null!;

    protected SdkAppController SdkApp => _sdkAppController;

    /// <summary>Calls waiting for readiness.</summary>
    public int DelayedCallsCount
    {
        get
        {
            lock (_gate) return _delayedCalls.Count;
        }
    }

    /// <summary>Whether the queued calls have been handed over, so new calls go to the SDK at once.</summary>
    public bool IsReady
    {
        get
        {
            lock (_gate) return _ready;
        }
    }

    /// <summary>Subscribes to readiness, then starts the SDK app (so a synchronous report is not missed).</summary>
    public virtual void Initialize()
    {
        _sdkAppController.OnInitialized += InitializedHandler;
        _sdkAppController.Init();
    }

    protected void CheckAction(Action action)
    {
        lock (_gate)
        {
            if (_ready) Run(action);
            else _delayedCalls.Enqueue(action);
        }
    }

    private void InitializedHandler()
    {
        lock (_gate)
        {
            while (_delayedCalls.TryDequeue(out var action)) Run(action);
            _ready = true;
        }
    }

    // A failing SDK call must not stop the hand-over of the calls behind it.
    private static void Run(Action action)
    {
        try
        {
            action();
        }
        catch (Exception)
        {
        }
    }
}
