using LittleCity.Ads.AssetBundles;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Rendering;
using LittleCity.Framework.Data;
namespace LittleCity.Framework.GraphicPlatforms;

/// <summary>
/// Finds the atlas of an art set. The packaged atlases are the picture folders under "Sprites", made at the set's
/// scale: the set the renderer uses comes from its own sprite library, the other from a library of that scale made
/// on first use. With a bundle holder bound, a double-resolution atlas the resources lack is asked of the downloaded
/// graphics bundle, then taken from the normal-resolution set.
/// </summary>
/// <remarks>Main thread only.</remarks>
public sealed class PlatformsAtlasesHolder
{
    [Inject(Optional = true)]
    private RenderServices? _render = null;

    [Inject(Optional = true)]
    private EngineLog? _log = null;

    [Inject(Optional = true)]
    private IAssetBundleHolder? _assetBundleHolder = null;

    private readonly Dictionary<float, SpriteLibrary> _libraries = new();

    /// <summary>The atlas <paramref name="atlasName"/> (with or without a set suffix) of the set; null when the resources have none.</summary>
    public SpriteAtlas? GetSpriteAtlas(GraphicPlatform graphicPlatform, string atlasName) =>
        graphicPlatform == GraphicPlatform.x1 ? LoadFromApp(GraphicPlatform.x1, atlasName) : LoadFromAssetBundle(GraphicPlatform.x2, atlasName);

    private SpriteAtlas? LoadFromAssetBundle(GraphicPlatform graphicPlatform, string atlasName)
    {
        if (_assetBundleHolder == null) return LoadFromApp(graphicPlatform, atlasName);
        if (LoadFromApp(GraphicPlatform.x2, atlasName) is { } packaged) return packaged;
        var name = GraphicPlatformUtils.GetAtlasName(atlasName, graphicPlatform);
        if (_assetBundleHolder.LoadSpriteAtlas(name) is { } downloaded)
        {
            _assetBundleHolder.Log($"Success load atlas: \"{name}\" from AssetBundle");
            return downloaded;
        }
        _assetBundleHolder.Log($"Fail load atlas: \"{name}\" from AssetBundle");
        return LoadFromApp(GraphicPlatform.x1, atlasName);
    }

    private SpriteAtlas? LoadFromApp(GraphicPlatform graphicPlatform, string atlasName)
    {
        var name = GraphicPlatformUtils.GetAtlasName(atlasName, graphicPlatform);
        var folder = name[..name.LastIndexOf('.')];
        var library = LibraryOf(GraphicPlatformUtils.ScaleOf(graphicPlatform));
        if (library == null) return null;
        var atlas = library.GetAtlas(folder) ?? (library.Preload(folder) > 0 ? library.GetAtlas(folder) : null);
        if (atlas != null) _assetBundleHolder?.Log($"Success load atlas: \"{name}\" from app");
        return atlas;
    }

    private SpriteLibrary? LibraryOf(float scale)
    {
        if (_render == null) return null;
        var current = _render.Sprites;
        if (current.GraphicScale == scale) return current;
        if (!_libraries.TryGetValue(scale, out var library))
            _libraries[scale] = library = new SpriteLibrary(Path.GetDirectoryName(current.SpritesDirectory)!, _log ?? new EngineLog(), scale, current.PixelsPerUnit);
        return library;
    }
}
