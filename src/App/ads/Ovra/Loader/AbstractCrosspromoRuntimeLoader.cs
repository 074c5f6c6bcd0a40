/*
 * Joins a category-level load path to the server, cache and packaged-copy sequence of
 * AbstractRuntimeLoader. Subclasses supply the path object and record type, and the base class
 * reads the path properties while loading.
 */
using LittleCity.Ads.Ovra.Data;
using LittleCity.Ads.Ovra.Loader.LoadPath;

namespace LittleCity.Ads.Ovra.Loader;

/// <summary>A loader of one of the category's cross-promotion files, "P/C/Crosspromo/...", described by its load path.</summary>
public abstract class AbstractCrosspromoRuntimeLoader<T> : AbstractRuntimeLoader<T> where T : class
{
    private readonly AbstractCrosspromoLoadPath _path;
    private readonly string? _categoryId;

    protected AbstractCrosspromoRuntimeLoader(AbstractCrosspromoLoadPath path, Platform platform, Action<T?>? successLoadCallback, string? categoryId)
        : base(platform, successLoadCallback)
    {
        _path = path;
        _categoryId = categoryId;
    }

    /// <summary>
    /// Null when the category id is not a plain name, which sends Load straight to the stored
    /// copies.
    /// </summary>
    public override string? url => _path.GetUrl(_platform, _categoryId);

    public override string resourcesPath => _path.GetResourcesPath(_platform);

    /// <summary>
    /// Contains neither platform nor category, so a later category's success replaces this file.
    /// </summary>
    public override string? cachePath => _path.GetCachePath();
}
