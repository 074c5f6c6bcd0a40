/*
 * Joins a load path object to the server, cache and packaged-copy sequence of
 * AbstractRuntimeLoader. Subclasses choose the path and pass the ids; the base class reads the
 * three path properties while loading.
 */
using LittleCity.Ads.Ovra.Data;
using LittleCity.Ads.Ovra.Loader.LoadPath;

namespace LittleCity.Ads.Ovra.Loader;

/// <summary>A loader of one of this app's own files, "P/C/AppsInfo/B/...", described by its load path.</summary>
public abstract class AbstractAppFileRuntimeLoader<T> : AbstractRuntimeLoader<T> where T : class
{
    private readonly AppInfoLoadPath _path;
    private readonly string? _categoryId;
    private readonly string? _bundleId;

    protected AbstractAppFileRuntimeLoader(AppInfoLoadPath path, Platform platform, Action<T?>? successLoadCallback, string? categoryId, string? bundleId)
        : base(platform, successLoadCallback)
    {
        _path = path;
        _categoryId = categoryId;
        _bundleId = bundleId;
    }

    /// <summary>
    /// Null when either id is not a plain name; Load then skips the request and goes to the stored
    /// copies.
    /// </summary>
    public override string? url => _path.GetUrl(_platform, _categoryId, _bundleId);

    public override string resourcesPath => _path.GetResourcesPath(_platform);

    /// <summary>
    /// Contains no id, so loaders for different bundles would overwrite the same cache file.
    /// </summary>
    public override string? cachePath => _path.GetCachePath();
}
