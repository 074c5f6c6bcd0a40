using LittleCity.Engine.Platform;

namespace LittleCity.Ads.AssetBundles;

/// <summary>One downloaded bundle; a cache unloaded before its download ended ignores the late answer.</summary>
public sealed class AssetBundleCache
{
    private readonly IAssetBundleHolder _assetBundleHolder;
    private ContentBundle? _assetBundle;
    private bool _enabled = true;

    /// <param name="name">The language code of a voice bundle, or "hd-graphics".</param>
    public AssetBundleCache(string name, IAssetBundleHolder assetBundleHolder)
    {
        Name = name;
        _assetBundleHolder = assetBundleHolder;
    }

    public string Name { get; }

    public bool IsLoaded => _assetBundle is not null;

    public void SuccessLoadCallback(HttpResult response)
    {
        if (!_enabled) return;
        _assetBundle = ContentBundle.Open(response.Body);
        _assetBundleHolder.Log(_assetBundle is null ? $"Bundle load fail {Name}" : $"Bundle load success {Name}");
    }

    public void FailLoadCallback()
    {
        if (_enabled) _assetBundleHolder.Log($"Bundle load fail {Name}");
    }

    public void Unload(bool unloadAllLoadedObjects)
    {
        _enabled = false;
        _assetBundle?.Dispose();
        _assetBundle = null;
    }

    /// <summary>The bytes of the bundle's asset at <paramref name="path"/>; none when no bundle is loaded or it has no such asset.</summary>
    public byte[]? LoadAsset(string path) => _assetBundle?.Read(path);
}
