using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Scenes;
using LittleCity.Engine.Text;

namespace LittleCity.Engine.Rendering;

/// <summary>
/// Drawing resources of a runtime: the sprite library, the named font chains, the shared glyph atlas and a
/// white pixel for untextured shapes.
/// </summary>
/// <remarks>One per runtime, made by the engine's services before the game boots.</remarks>
public sealed class RenderServices
{
    private readonly Dictionary<string, FontChain> _fonts = new(StringComparer.Ordinal);
    private readonly RasterCache? _rasterCache;

    /// <param name="sprites">The sprite library.</param>
    /// <param name="log">Where drawing faults are reported.</param>
    /// <param name="rasterCache">Keeps pictures that <see cref="RasterizeFile"/> rasterised between runs; none rasterises each time.</param>
    public RenderServices(SpriteLibrary sprites, EngineLog log, RasterCache? rasterCache = null)
    {
        Sprites = sprites;
        Log = log;
        _rasterCache = rasterCache;
        White = new PixelImage(1, 1);
        White.Fill(Color32.White);
        EdgeRamp = new PixelImage(1, 2);
        EdgeRamp.SetPixel(0, 0, Color32.White);
        EdgeRamp.SetPixel(0, 1, new Color32(255, 255, 255, 0));
    }

    public SpriteLibrary Sprites { get; }

    public EngineLog Log { get; }

    public GlyphAtlas Glyphs { get; } = new();

    public PixelImage White { get; }

    /// <summary>
    /// Two texels, opaque white above transparent white: sampled between the texels' centres (v 0.25 to 0.75) the
    /// bilinear filter gives a linear fade, which untextured shapes lay along their edges to look smooth without
    /// multisampling.
    /// </summary>
    public PixelImage EdgeRamp { get; }

    /// <summary>Turns characters into glyphs for labels that set no mapper of their own.</summary>
    public IGlyphRunMapper GlyphMapper { get; set; } = CodePointMapper.Instance;

    /// <summary>The graphic scale sprites and glyphs are rasterised at (1 or 2).</summary>
    public float GraphicScale => Sprites.GraphicScale;

    /// <summary>
    /// An SVG file that is not one of the library's sprites (a packaged creative), rasterised at <see cref="GraphicScale"/>;
    /// taken from the raster cache when it holds the file's picture, and kept there otherwise. Null, logged, when the
    /// file cannot be read or rasterised.
    /// </summary>
    public SvgImage? RasterizeFile(string file) =>
        CachedRasterizer.RasterizeFile(file, GraphicScale, _rasterCache, Log, Path.GetFileName(file));

    /// <summary>Registers a font chain under a name ("default" is used by labels that name none).</summary>
    public void AddFonts(string name, FontChain chain) => _fonts[name] = chain;

    /// <summary>Loads TTF files from the resources and registers them, in fallback order, under <paramref name="name"/>.</summary>
    public FontChain? LoadFonts(string name, string resourcesRoot, params string[] relativePaths)
    {
        var faces = relativePaths
            .Select(p => FontFace.Load(Path.Combine(resourcesRoot, p), Log))
            .OfType<FontFace>().ToList();
        if (faces.Count == 0)
        {
            Log.Error($"No font of chain '{name}' could be loaded");
            return null;
        }
        var chain = new FontChain(faces, Log);
        _fonts[name] = chain;
        return chain;
    }

    public FontChain? GetFonts(string? name)
    {
        if (_fonts.TryGetValue(name ?? "default", out var chain)) return chain;
        return _fonts.GetValueOrDefault("default");
    }
}
