using LittleCity.Ads.Ovra;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Ads.Ovra.Loader;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;

namespace LittleCity.Ads.Crosspromo.Loaders;

/// <summary>
/// The queue of promotion files (banner picture or video, interstitial picture, big and small icon) of the promoted
/// apps. A failed download is tried again after a growing delay, at most <see cref="CrosspromoRetry.FileAttempts"/>
/// times in all; a language change drops the waiting files and the retries still pending.
/// </summary>
public sealed class ResourcesLoader : AbstractLoader<ResourceLoadOperation>
{
    [Inject]
    private CrosspromoController _crosspromoController = null!;

    [Inject]
    private EngineLog _log = null!;

    private int _generation;

    /// <summary>A file was downloaded into the cache; the argument is its cache path.</summary>
    public event Action<string> OnResourceLoaded = delegate { };

    /// <summary>Queues the promotion files of <paramref name="appInfoData"/> for <paramref name="languageCode"/> and starts the queue.</summary>
    public void AddToQueue(AppInfoData? appInfoData, string? languageCode)
    {
        if (appInfoData?.AppLocalizationData is not { } localizations) return;
        if (((ILocalizedRecord<AppLocalization>)localizations).GetEntry(languageCode) is not { } localization) return;
        var bundleId = appInfoData.CommonInfo?.BundleId;
        switch (localization.BannerType)
        {
            case CrosspromoAdContentType.Video:
                AddToQueue(_crosspromoController.Banner.GetUrl(appInfoData, CrosspromoAdContentType.Video),
                    LoadPaths.GetCrosspromoVideoCachePath(bundleId, AdType.Banner, localization.LanguageCode));
                break;
            case CrosspromoAdContentType.Image:
                AddToQueue(_crosspromoController.Banner.GetUrl(appInfoData, CrosspromoAdContentType.Image),
                    LoadPaths.GetCrosspromoImageCachePath(bundleId, AdType.Banner, localization.LanguageCode));
                break;
        }
        AddToQueue(_crosspromoController.Interstitial.GetUrl(appInfoData, CrosspromoAdContentType.Image),
            LoadPaths.GetCrosspromoImageCachePath(bundleId, AdType.Interstitial, localization.LanguageCode));
        AddToQueue(_crosspromoController.Icon.GetUrl(appInfoData, CrosspromoIconType.Big), LoadPaths.GetCrosspromoIconCachePath(bundleId, CrosspromoIconType.Big));
        AddToQueue(_crosspromoController.Icon.GetUrl(appInfoData, CrosspromoIconType.Small), LoadPaths.GetCrosspromoIconCachePath(bundleId, CrosspromoIconType.Small));
        LoadStart();
    }

    /// <summary>Appends the file unless one with the same server path waits; does not start the queue.</summary>
    /// <remarks>A path the id checks refused (none) is never queued.</remarks>
    public void AddToQueue(string? url, string? savePath)
    {
        if (string.IsNullOrEmpty(url) || string.IsNullOrEmpty(savePath)) return;
        AddToQueue(new ResourceLoadOperation(url, savePath));
    }

    /// <summary>Drops the waiting downloads and the pending retries; the running one finishes.</summary>
    public void ResetQueue(IEnumerable<AppInfoData>? appInfos, string? languageCode)
    {
        _loadQueue.Clear();
        _generation++;
    }

    protected override void LoadNextOperation()
    {
        var operation = GetNextLoadOperation();
        if (operation == null)
        {
            LoadNext();
            return;
        }
        _crosspromoLoadManager.StartRoutine(_crosspromoLoadManager.LoadResourceRoutine(operation, ImageLoadHandler));
    }

    private void AddToQueue(ResourceLoadOperation operation)
    {
        if (_loadQueue.Exists(o => string.Equals(o.Url, operation.Url, StringComparison.Ordinal))) return;
        _loadQueue.Add(operation);
    }

    private void ImageLoadHandler(bool success, ResourceLoadOperation operation)
    {
        if (success) SafeEvents.Raise(_log, OnResourceLoaded, operation.SavePath, $"{nameof(ResourcesLoader)}.{nameof(OnResourceLoaded)} handler");
        else ScheduleRetry(operation);
        LoadNext();
    }

    private void ScheduleRetry(ResourceLoadOperation operation)
    {
        var retry = operation.Retry();
        if (retry.Attempt >= CrosspromoRetry.FileAttempts)
        {
            _log.Info($"Crosspromo: '{operation.Url}' could not be downloaded {retry.Attempt} times; not asked again in this run.");
            return;
        }
        var generation = _generation;
        _crosspromoLoadManager.Invoke(() =>
        {
            if (generation != _generation) return;
            AddToQueue(retry);
            LoadStart();
        }, CrosspromoRetry.Delay(retry.Attempt));
    }
}
