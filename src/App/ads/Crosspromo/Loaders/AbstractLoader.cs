using LittleCity.Ads.Ovra;
using LittleCity.Ads.Ovra.Loader;
using LittleCity.Engine.Composition;

namespace LittleCity.Ads.Crosspromo.Loaders;

/// <summary>A serial queue of loads: one runs at a time, the next starts when it reports.</summary>
/// <remarks>Main thread only: the web loader reports there, so the queue takes no locks.</remarks>
public abstract class AbstractLoader<T> where T : AbstractLoadOperation
{
    [Inject]
    protected OvraDataHolder _ovraDataHolder = null!;

    [Inject]
    protected CrosspromoLoadManager _crosspromoLoadManager = null!;

    [Inject]
    protected OvraLoadersFactory _ovraLoadersFactory = null!;

    protected bool _loadQueueActive;
    protected readonly List<T> _loadQueue = [];

    /// <summary>True while the queue works through its operations.</summary>
    public bool IsActive => _loadQueueActive;

    /// <summary>The operations waiting, first to run first.</summary>
    public IReadOnlyList<T> Waiting => _loadQueue;

    /// <summary>Takes the first waiting operation out of the queue; none when it is empty.</summary>
    public T? GetNextLoadOperation()
    {
        if (_loadQueue.Count == 0) return null;
        var next = _loadQueue[0];
        _loadQueue.RemoveAt(0);
        return next;
    }

    public void LoadStart() => SetQueueState(true);

    /// <summary>Starts the next operation, or stops the queue when none is left.</summary>
    public void LoadNext()
    {
        if (_loadQueue.Count == 0) SetQueueState(false);
        else LoadNextOperation();
    }

    public void SetQueueState(bool state)
    {
        if (!state)
        {
            _loadQueueActive = false;
            return;
        }
        if (_loadQueueActive) return;
        _loadQueueActive = true;
        LoadNext();
    }

    protected abstract void LoadNextOperation();
}
