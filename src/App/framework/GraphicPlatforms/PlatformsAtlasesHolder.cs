using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Rendering;
using LittleCity.Framework.Data;
namespace LittleCity.Framework.GraphicPlatforms;

/// <summary>
/// Finds the atlas of an art set. The packaged atlases are the picture folders under "Sprites", made at the set's
/// scale: the set the renderer uses comes from its own sprite library, the other from a library of that scale made
/// on first use. No downloadable bundles exist, so every atlas comes from the packaged resources.
/// </summary>
/// <remarks>Main thread only.</remarks>
public sealed class PlatformsAtlasesHolder
{
    [Inject(Optional = true)]
    private RenderServices? _render = null;

    [Inject(Optional = true)]
    private EngineLog? _log = null;

    private readonly Dictionary<float, SpriteLibrary> _libraries = new();

    /// <summary>The atlas <paramref name="atlasName"/> (with or without a set suffix) of the set; null when the resources have none.</summary>
    public SpriteAtlas? GetSpriteAtlas(GraphicPlatform graphicPlatform, string atlasName) => LoadFromApp(graphicPlatform, atlasName);

    private SpriteAtlas? LoadFromApp(GraphicPlatform graphicPlatform, string atlasName)
    {
        var name = GraphicPlatformUtils.GetAtlasName(atlasName, graphicPlatform);
        var folder = name[..name.LastIndexOf('.')];
        var library = LibraryOf(GraphicPlatformUtils.ScaleOf(graphicPlatform));
        if (library == null) return null;
        return library.GetAtlas(folder) ?? (library.Preload(folder) > 0 ? library.GetAtlas(folder) : null);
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
