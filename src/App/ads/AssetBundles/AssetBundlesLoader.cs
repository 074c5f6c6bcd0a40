/*
 * Turns a bundle cache into a download request: finds the bundle's list entry, builds the server
 * path and hands the web loader the cache's two callbacks, so the outcome reaches the cache and
 * not the caller. Voice entries are looked up in the data holder's list at each call, while the
 * graphics entry is picked once in Initialize, which must therefore run before a graphics request.
 * Without a category id or a matching entry the request ends silently and neither callback runs.
 */
using LittleCity.Ads.Ovra;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Engine.Composition;
using LittleCity.Framework.Files;
using Newtonsoft.Json;

namespace LittleCity.Ads.AssetBundles;

/// <summary>Downloads the voice and graphics bundles the holder's bundle list names, through the web loader (300 s each).</summary>
public sealed class AssetBundlesLoader : IInitializable
{
    [Inject]
    private OvraDataHolder _ovraDataHolder = null!;

    [Inject]
    private OvraWebLoader _ovraWebLoader = null!;

    [Inject]
    private FileManager _files = null!;

    private AssetBundleData? _currentHdGraphicsAssetBundleData;

    /// <summary>Keeps the last graphics bundle of this platform's list in the packaged "HdGraphicsAssetBundlesDictionary".</summary>
    public void Initialize()
    {
        try
        {
            var dictionary = _files.LoadFromResources<Dictionary<string, List<AssetBundleData>>>(Consts.HdGraphicsAssetBundlesDictionaryName);
            _currentHdGraphicsAssetBundleData = dictionary?.GetValueOrDefault(GetCurrentPlatform())?.LastOrDefault();
        }
        catch (JsonException)
        {
            // A malformed dictionary only turns graphics downloads off; exceptions of other kinds
            // still leave Initialize.
            _currentHdGraphicsAssetBundleData = null;
        }
    }

    /// <summary>The runtime platform's identifier, as the packaged dictionary keys it.</summary>
    public string GetCurrentPlatform() => nameof(Platform.Android);

    public void LoadVoiceBundle(AssetBundleCache assetBundleCache)
    {
        // Names are compared case-sensitively and the first match wins.
        if (_ovraDataHolder.CategoryId.Length == 0 || _ovraDataHolder.AssetBundlesData?.VoicesBundles is not { } bundles) return;
        var entry = bundles.FirstOrDefault(b => b is not null && string.Equals(b.Name, assetBundleCache.Name, StringComparison.Ordinal));
        if (entry?.Name is not { } name) return;
        _ovraWebLoader.LoadAssetBundle(AssetBundlesUtils.GetVoiceBundleUrl(_ovraDataHolder.Platform, _ovraDataHolder.CategoryId, name),
            assetBundleCache.SuccessLoadCallback, assetBundleCache.FailLoadCallback, entry);
    }

    public void LoadHdGraphicsBundle(AssetBundleCache assetBundleCache)
    {
        // The cache's own name is not compared here; entry "hd-graphics" with version 3 is
        // requested as "hd-graphics_3".
        if (_ovraDataHolder.CategoryId.Length == 0 || _currentHdGraphicsAssetBundleData is not { Name: { } name } entry) return;
        _ovraWebLoader.LoadAssetBundle(
            AssetBundlesUtils.GetHdGraphicsBundleUrl(_ovraDataHolder.Platform, _ovraDataHolder.CategoryId, name, entry.Version),
            assetBundleCache.SuccessLoadCallback, assetBundleCache.FailLoadCallback, entry);
    }
}
