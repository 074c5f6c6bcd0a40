using System.Collections;
using LittleCity.Ads.Crosspromo.Loaders;
using LittleCity.Ads.Ovra;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Ads.Ovra.Loader;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Files;
using LittleCity.Localization;

namespace LittleCity.Ads.Crosspromo;

/// <summary>
/// Loads the app-info record of every promoted app and then its promotion files into the cache, through two serial
/// queues, and answers what cross-promotion asks: an app's record, whether a cache file exists, a cached picture.
/// </summary>
/// <remarks>
/// Created at start-up before the service framework's first downloads, so it hears every cross-promotion record.
/// Records are kept for the run under their own bundle id; a record without one is skipped and logged. Main thread only.
/// </remarks>
public sealed partial class CrosspromoLoadManager : Component, IInitializable, IDisposable
{
    [Inject]
    private OvraLoadersFactory _ovraLoadersFactory = null!;

    [Inject]
    private OvraDataHolder _ovraDataHolder = null!;

    [Inject]
    private ILocalizationController _localizationController = null!;

    [Inject]
    private OvraWebLoader _ovraWebLoader = null!;

    [Inject]
    private FileManager _fileManager = null!;

    private readonly Dictionary<string, AppInfoData> _appsInfoData = new(StringComparer.Ordinal);
    private AppInfosLoader _appInfosLoader = null!;
    private ResourcesLoader _resourcesLoader = null!;

    public AppInfosLoader AppInfosLoader => _appInfosLoader;

    public ResourcesLoader ResourcesLoader => _resourcesLoader;

    /// <summary>The records loaded in this run, by bundle id.</summary>
    public IReadOnlyDictionary<string, AppInfoData> AppsInfoData => _appsInfoData;

    public void Initialize()
    {
        _appInfosLoader = _ovraLoadersFactory.CreateAppInfosLoader();
        _resourcesLoader = _ovraLoadersFactory.CreateResourcesLoader();
        _localizationController.OnLocalizationChange += LocalizationChangeHandler;
        _appInfosLoader.OnAppInfoLoaded += AppInfoLoadedHandler;
        _ovraDataHolder.OnCrosspromoBackFillDataUpdated += BackFillDataUpdatedHandler;
        _ovraDataHolder.OnCrosspromoFeaturedDataUpdated += FeaturedDataUpdatedHandler;
        _ovraDataHolder.OnCrosspromoIconDataUpdated += IconDataUpdatedHandler;
    }

    public void Dispose()
    {
        _localizationController.OnLocalizationChange -= LocalizationChangeHandler;
        if (_appInfosLoader != null) _appInfosLoader.OnAppInfoLoaded -= AppInfoLoadedHandler;
        _ovraDataHolder.OnCrosspromoBackFillDataUpdated -= BackFillDataUpdatedHandler;
        _ovraDataHolder.OnCrosspromoFeaturedDataUpdated -= FeaturedDataUpdatedHandler;
        _ovraDataHolder.OnCrosspromoIconDataUpdated -= IconDataUpdatedHandler;
    }

    /// <summary>The record loaded for <paramref name="bundleId"/>, or none.</summary>
    public AppInfoData? GetAppInfo(string? bundleId) => bundleId != null && _appsInfoData.TryGetValue(bundleId, out var record) ? record : null;

    /// <summary>Whether the cache file exists; false for no path.</summary>
    public bool IsResourceLoaded(string? path) => !string.IsNullOrEmpty(path) && _fileManager.IsFileExists(path);

    /// <summary>A sprite of the cached PNG picture at <paramref name="path"/>, pivot in the centre, 100 pixels per unit; none when there is no readable picture.</summary>
    public Sprite? LoadSprite(string? path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        var bytes = _fileManager.LoadBytes(path);
        if (bytes.Length == 0) return null;
        var image = PngCodec.Decode(bytes, Runtime.Log, path);
        return image == null ? null : Sprite.FromImage(path, image);
    }

    /// <summary>Downloads one file into the cache and reports whether it is there.</summary>
    public IEnumerator LoadResourceRoutine(ResourceLoadOperation operation, Action<bool, ResourceLoadOperation> callback)
    {
        if (string.IsNullOrEmpty(operation.Url))
        {
            callback(false, operation);
            yield break;
        }
        _ovraWebLoader.Load(operation.Url, answer => callback(Save(operation.SavePath, answer.Body), operation), () => callback(false, operation));
    }

    private bool Save(string path, byte[] body)
    {
        try
        {
            _fileManager.SaveBytes(path, body);
            return _fileManager.IsFileExists(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Runtime.Log.Warning($"Crosspromo: '{path}' could not be written: {e.GetType().Name}");
            return false;
        }
    }

    private void AppInfoLoadedHandler(AppInfoData? record)
    {
        if (record == null) return;
        if (OvraPathGuard.Checked(record.CommonInfo?.BundleId, "a promoted app's bundle id", Runtime.Log.Error) is not { } bundleId) return;
        _appsInfoData[bundleId] = record;
        _resourcesLoader.AddToQueue(record, _localizationController.CurrentRawLanguageCode);
    }
}
