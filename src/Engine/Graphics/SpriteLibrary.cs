using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;

namespace LittleCity.Engine.Graphics;

/// <summary>
/// Loads sprites on request from <c>&lt;resources&gt;/Sprites/&lt;atlas&gt;/&lt;name&gt;.svg</c>,
/// rasterises them at the graphic scale and caches them for the library's lifetime.
/// </summary>
/// <remarks>
/// Main thread only. A sprite is rasterised the first time it is asked for (or by
/// <see cref="Preload"/>, e.g. while a scene loads). A missing or unreadable sprite is logged once
/// and answered with null from then on; the caller decides what to show instead.
/// With a raster cache, the first request of an atlas rasterises the folder's other pictures on the thread pool
/// into the cache, and a request for one of them waits for it rather than making it twice; a kept picture's pixels
/// stay on disk until first read, and the pixels of library sprites can be released once uploaded
/// (<see cref="PixelImage.ReleasePixels"/>): they are read or rasterised again when read.
/// </remarks>
public sealed class SpriteLibrary
{
    private const string SpritesFolder = "Sprites";
    internal const string Extension = ".svg";

    /// <summary>The most pixels a side of a sprite of <see cref="BuildAtlas"/> may have.</summary>
    public const int MaxBuiltSide = 4096;

    // One worker keeps a scene's pictures ahead of its build about as well as four (the main thread's own first
    // picture of each atlas is the longer path), and more of them kept ~17 MiB more at the city map's first load.
    private const int PrefetchWorkers = 1;

    private readonly EngineLog _log;
    private readonly RasterCache? _cache;
    private readonly AtlasPrefetch? _prefetch;
    private readonly Dictionary<string, SpriteAtlas> _atlases = new(StringComparer.Ordinal);
    private readonly HashSet<string> _failed = new(StringComparer.Ordinal);

    /// <param name="resourcesDirectory">The packaged resources folder (the one holding <c>Sprites/</c>).</param>
    /// <param name="log">Where missing sprites are reported.</param>
    /// <param name="graphicScale">Texture pixels per logical pixel: 1 or 2 for the graphic platforms.</param>
    /// <param name="pixelsPerUnit">Logical pixels per world unit.</param>
    /// <param name="cache">Keeps rasterised pictures between runs; none rasterises every picture each run.</param>
    public SpriteLibrary(string resourcesDirectory, EngineLog log, float graphicScale = 1, float pixelsPerUnit = 100, RasterCache? cache = null)
    {
        _cache = cache;
        _prefetch = cache is null ? null : new AtlasPrefetch(cache, PrefetchWorkers);
        // Only an empty cache is sure to rasterise soon; a filled one may never load the SVG reader at all.
        if (cache != null && !Directory.Exists(cache.Folder)) SvgRasterizer.WarmUpInBackground();
        ArgumentNullException.ThrowIfNull(resourcesDirectory);
        ArgumentNullException.ThrowIfNull(log);
        if (!(graphicScale > 0)) throw new ArgumentOutOfRangeException(nameof(graphicScale));
        if (!(pixelsPerUnit > 0)) throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit));
        SpritesDirectory = Path.Combine(Path.GetFullPath(resourcesDirectory), SpritesFolder);
        _log = log;
        GraphicScale = graphicScale;
        PixelsPerUnit = pixelsPerUnit;
    }

    public string SpritesDirectory { get; }

    /// <summary>Texture pixels per logical pixel of the sprites loaded from now on.</summary>
    public float GraphicScale { get; private set; }

    public float PixelsPerUnit { get; }

    /// <summary>
    /// Rasterises the sprites asked for from now on at <paramref name="graphicScale"/>; the cache is dropped, so every
    /// sprite is made again at the new scale on its next request. Sprites already handed out keep theirs.
    /// </summary>
    public void SetGraphicScale(float graphicScale)
    {
        if (!(graphicScale > 0)) throw new ArgumentOutOfRangeException(nameof(graphicScale));
        if (graphicScale == GraphicScale) return;
        var made = _atlases.Values.Sum(a => a.Sprites.Count);
        if (made > 0) _log.Info($"Graphic scale {GraphicScale} -> {graphicScale}: {made} sprites were already made at the old scale.");
        GraphicScale = graphicScale;
        _atlases.Clear();
        _failed.Clear();
    }

    /// <summary>The atlases that have at least one loaded sprite.</summary>
    public IReadOnlyCollection<SpriteAtlas> Atlases => _atlases.Values;

    /// <summary>The sprite "atlas/name"; null when it does not exist (logged once).</summary>
    public Sprite? Get(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var slash = path.IndexOf('/');
        if (slash < 0)
        {
            _log.Warning($"Sprite path '{path}' has no atlas; expected 'atlas/name'.");
            return null;
        }
        return Get(path[..slash], path[(slash + 1)..]);
    }

    /// <summary>The sprite <paramref name="name"/> of <paramref name="atlas"/>; null when it does not exist (logged once).</summary>
    public Sprite? Get(string atlas, string name)
    {
        if (!ResourceName.IsSafe(atlas) || !ResourceName.IsSafe(name))
        {
            _log.Warning($"Sprite name '{atlas}/{name}' is not a valid resource name.");
            return null;
        }
        if (_atlases.TryGetValue(atlas, out var loaded) && loaded.TryGet(name, out var cached)) return cached;
        var key = atlas + "/" + name;
        if (_failed.Contains(key)) return null;

        _prefetch?.Start(Path.Combine(SpritesDirectory, atlas), atlas, name, GraphicScale);
        var sprite = Load(atlas, name, key);
        if (sprite is null)
        {
            _failed.Add(key);
            return null;
        }
        if (!_atlases.TryGetValue(atlas, out loaded)) _atlases[atlas] = loaded = new SpriteAtlas(atlas);
        loaded.Add(name, sprite);
        return sprite;
    }

    /// <summary>
    /// An atlas of SVG documents that are not packaged files (a downloaded bundle's), rasterised now at this library's
    /// scale; the library does not keep it. A sprite whose name is not a valid resource name, whose text cannot be
    /// rasterised or whose picture would be more than <see cref="MaxBuiltSide"/> pixels on a side, is logged and left out.
    /// </summary>
    /// <param name="atlas">The atlas name.</param>
    /// <param name="svgTexts">Sprite names and their SVG documents.</param>
    public SpriteAtlas BuildAtlas(string atlas, IEnumerable<KeyValuePair<string, string>> svgTexts)
    {
        ArgumentNullException.ThrowIfNull(atlas);
        ArgumentNullException.ThrowIfNull(svgTexts);
        var built = new SpriteAtlas(atlas);
        foreach (var (name, text) in svgTexts)
        {
            var key = atlas + "/" + name;
            if (!ResourceName.IsSafe(name) || text is null)
            {
                _log.Warning($"Sprite '{key}' of a built atlas is left out: not a valid resource name or no document.");
                continue;
            }
            if (SvgRasterizer.Rasterize(text, GraphicScale, _log, $"sprite '{key}'", MaxBuiltSide) is { } svg) built.Add(name, ToSprite(key, svg));
        }
        return built;
    }

    /// <summary>The atlas, if any of its sprites is loaded.</summary>
    public SpriteAtlas? GetAtlas(string atlas) => _atlases.GetValueOrDefault(atlas);

    /// <summary>Loads every SVG of an atlas folder now; returns how many sprites the atlas then holds.</summary>
    public int Preload(string atlas)
    {
        if (!ResourceName.IsSafe(atlas))
        {
            _log.Warning($"Atlas name '{atlas}' is not a valid resource name.");
            return 0;
        }
        var folder = Path.Combine(SpritesDirectory, atlas);
        if (!Directory.Exists(folder))
        {
            _log.Warning($"Sprite atlas '{atlas}' not found.");
            return 0;
        }
        foreach (var file in Directory.EnumerateFiles(folder, "*" + Extension).Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            if (ResourceName.IsSafe(name)) Get(atlas, name);
        }
        return GetAtlas(atlas)?.Sprites.Count ?? 0;
    }

    private Sprite? Load(string atlas, string name, string key)
    {
        var file = Path.Combine(SpritesDirectory, atlas, name + Extension);
        if (!File.Exists(file))
        {
            _log.Warning($"Sprite '{key}' not found ({SpritesFolder}/{key}{Extension}).");
            return null;
        }
        var svg = Rasterize(file, key, atlas, name);
        return svg is null ? null : ToSprite(key, svg);
    }

    private Sprite ToSprite(string key, SvgImage svg) =>
        new()
        {
            Name = key,
            Texture = svg.Image,
            Region = svg.Image.Bounds,
            LogicalSize = svg.LogicalSize,
            RasterScale = svg.Scale,
            PixelsPerUnit = PixelsPerUnit,
        };

    private SvgImage? Rasterize(string file, string key, string atlas, string name)
    {
        var scale = GraphicScale;
        var source = $"sprite '{key}'";
        if (CachedRasterizer.ReadFile(file, _log, source) is not { } bytes) return null;
        var remake = Remake(bytes, scale, source, atlas, name);
        // A picture not kept yet whose size its viewBox tells is left to the prefetch worker (it is queued): its
        // pixels are waited for, or made, only when first read, so pictures made at start but not shown yet (hidden
        // popups, panels) cost the main thread nothing.
        var kept = _cache?.TryReadSize(bytes, scale);
        if (kept is null && _prefetch != null && SvgDocumentSize.Read(bytes) is { } logical)
        {
            var lazy = new PixelImage(SvgRasterizer.PixelLength(logical.X, scale), SvgRasterizer.PixelLength(logical.Y, scale), remake);
            return new SvgImage(lazy, logical, scale);
        }
        if (kept is null && _prefetch != null)
        {
            _prefetch.WaitFor(atlas, name, scale);
            kept = _cache?.TryReadSize(bytes, scale);
        }
        if (kept is { } size)
            return new SvgImage(new PixelImage(size.Width, size.Height, remake), size.LogicalSize, scale);
        var made = SvgRasterizer.Rasterize(Utf8Text.Decode(bytes), scale, _log, source);
        if (made is null) return null;
        _cache?.Write(bytes, made);
        return made with { Image = new PixelImage(made.Image.Width, made.Image.Height, remake, made.Image.Pixels) };
    }

    // Pixels made (again) read the kept file, once the prefetch worker is done with it; when it is gone or damaged
    // the same bytes are rasterised here and kept at once (the next read should find them). A picture that cannot be
    // made at its promised size (an SVG that fails to draw) stays transparent, logged.
    private PixelSource Remake(byte[] svg, float scale, string source, string atlas, string name) => target =>
    {
        _prefetch?.WaitFor(atlas, name, scale);
        if (_cache?.TryReadPixels(svg, scale, target) == true) return;
        var made = SvgRasterizer.Rasterize(Utf8Text.Decode(svg), scale, _log, source);
        if (made is null || made.Image.Pixels.Length != target.Length)
        {
            if (made != null) _log.Error($"The pixels of {source} are not of the size its viewBox gives; it stays transparent.");
            target.Clear();
            return;
        }
        _cache?.Keep(svg, made);
        made.Image.Pixels.CopyTo(target);
    };
}
