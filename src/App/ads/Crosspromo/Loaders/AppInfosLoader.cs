using LittleCity.Ads.Ovra;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;

namespace LittleCity.Ads.Crosspromo.Loaders;

/// <summary>
/// The queue of promoted apps' app-info records. A record that neither the server nor the cache gives is asked for
/// again after a growing delay (<see cref="CrosspromoRetry"/>), a bounded number of times per run.
/// </summary>
public sealed class AppInfosLoader : AbstractLoader<AppInfoLoadOperation>
{
    [Inject]
    private EngineLog _log = null!;

    private readonly Dictionary<string, int> _failures = new(StringComparer.Ordinal);

    /// <summary>A record arrived, from the server or the cache.</summary>
    public event Action<AppInfoData> OnAppInfoLoaded = delegate { };

    /// <summary>Queues <paramref name="bundleId"/> unless it already waits, at the front or the back; starts the queue in any case.</summary>
    public void AddToQueue(string? bundleId, bool highPriority)
    {
        if (!_loadQueue.Exists(o => string.Equals(o.BundleId, bundleId, StringComparison.Ordinal)))
        {
            var operation = new AppInfoLoadOperation(bundleId);
            if (highPriority) _loadQueue.Insert(0, operation);
            else _loadQueue.Add(operation);
        }
        LoadStart();
    }

    public void AddToQueue(IEnumerable<string?>? bundleIds)
    {
        if (bundleIds == null) return;
        foreach (var id in bundleIds) AddToQueue(id, false);
    }

    /// <summary>Drops the waiting operations; one already running reports as usual.</summary>
    public void ResetQueue() => _loadQueue.Clear();

    protected override void LoadNextOperation()
    {
        var operation = GetNextLoadOperation();
        if (operation == null || string.IsNullOrEmpty(operation.BundleId))
        {
            LoadNext();
            return;
        }
        var categoryId = Utils.GetCategoryId(_ovraDataHolder.PlatformData?.CategoriesData, operation.BundleId);
        if (string.IsNullOrEmpty(categoryId))
        {
            LoadNext();
            return;
        }
        var loader = _ovraLoadersFactory.CreateCrosspromoAppInfoDataRuntimeLoader(
            _ovraDataHolder.Platform, AppInfoLoadHandler, categoryId, operation.BundleId, FailedLoad);
        _crosspromoLoadManager.StartRoutine(loader.Load());
    }

    private void AppInfoLoadHandler(AppInfoData? record)
    {
        if (record != null)
        {
            if (record.CommonInfo?.BundleId is { } id) _failures.Remove(id);
            SafeEvents.Raise(_log, OnAppInfoLoaded, record, $"{nameof(AppInfosLoader)}.{nameof(OnAppInfoLoaded)} handler");
        }
        LoadNext();
    }

    // Neither the server nor the cache had the record: ask again later, less and less often, then give up for this run.
    private void FailedLoad(string? bundleId)
    {
        if (string.IsNullOrEmpty(bundleId)) return;
        var failures = _failures[bundleId] = _failures.GetValueOrDefault(bundleId) + 1;
        if (failures > CrosspromoRetry.AppInfoRetries)
        {
            _log.Info($"Crosspromo: the app info of '{OvraPathGuard.Shown(bundleId)}' could not be loaded {failures} times; not asked again in this run.");
            return;
        }
        _crosspromoLoadManager.Invoke(() => AddToQueue(bundleId, false), CrosspromoRetry.Delay(failures));
    }
}
