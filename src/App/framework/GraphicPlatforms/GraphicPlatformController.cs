using LittleCity.Engine.Composition;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Platform;
using LittleCity.Engine.Rendering;
using LittleCity.Framework.Data;
using LittleCity.Framework.Device;
using LittleCity.Services.Debug;
namespace LittleCity.Framework.GraphicPlatforms;

/// <summary>
/// Chooses the art set once per install: <see cref="GraphicPlatform.x2"/> when the screen is at least
/// <see cref="X2MinSide"/> pixels on one side, else <see cref="GraphicPlatform.x1"/>; the choice is kept under
/// <see cref="GraphicPlatformPrefs"/>. The renderer then makes every picture at the set's scale.
/// </summary>
/// <remarks>Set at start-up, before the first scene asks for its pictures. Main thread only.</remarks>
public sealed class GraphicPlatformController : IInitializable, IDisposable
{
    public const string GraphicPlatformPrefs = "GraphicPlatformPrefs";

    /// <summary>Pixels on either side of the screen from which the double-resolution set is chosen.</summary>
    public const int X2MinSide = 1600;

    [Inject(Optional = true)]
    private IDebugService? _debugService = null;

    [Inject]
    private PlatformsAtlasesHolder _platformsAtlasesHolder = null!;

    [Inject(Optional = true)]
    private PreferencesStore? _preferences = null;

    [Inject(Optional = true)]
    private DeviceInfo? _deviceInfo = null;

    [Inject(Optional = true)]
    private RenderServices? _render = null;

    public GraphicPlatform GraphicPlatform { get; set; } = GraphicPlatform.x2;

    public void Initialize()
    {
        var stored = StoredSet(_preferences);
        var set = stored ?? Detect();
        if (stored is null) _preferences?.SetInt(GraphicPlatformPrefs, (int)set);
        SetGraphicPlatform(set);
    }

    /// <summary>
    /// The set <see cref="Initialize"/> will choose for a screen of <paramref name="width"/> x <paramref name="height"/>
    /// real pixels, without storing it: the boot gives the renderer this scale before anything asks for a picture, so no
    /// picture made while the app's services start is rasterised at the other scale.
    /// </summary>
    public static GraphicPlatform ChooseAtBoot(PreferencesStore? preferences, int width, int height) =>
        StoredSet(preferences) ?? DetectFor(width, height);

    private static GraphicPlatform? StoredSet(PreferencesStore? preferences) =>
        preferences?.HasKey(GraphicPlatformPrefs) == true && Enum.IsDefined((GraphicPlatform)preferences.GetInt(GraphicPlatformPrefs))
            ? (GraphicPlatform)preferences.GetInt(GraphicPlatformPrefs)
            : null;

    public void Dispose()
    {
    }

    /// <summary>The set a screen of this real resolution gets.</summary>
    public static GraphicPlatform DetectFor(int width, int height) =>
        width >= X2MinSide || height >= X2MinSide ? GraphicPlatform.x2 : GraphicPlatform.x1;

    public void SetGraphicPlatform(GraphicPlatform graphicPlatform)
    {
        GraphicPlatform = graphicPlatform;
        _render?.Sprites.SetGraphicScale(GraphicPlatformUtils.ScaleOf(graphicPlatform));
        _debugService?.Log($"Set current GraphicPlatform to: {graphicPlatform}");
    }

    /// <summary>The atlas of the chosen set, or null when the resources have none.</summary>
    public SpriteAtlas? GetSpriteAtlas(string atlasName) => _platformsAtlasesHolder.GetSpriteAtlas(GraphicPlatform, atlasName);

    private GraphicPlatform Detect()
    {
        var size = _deviceInfo?.RealResolution ?? default;
        return DetectFor((int)size.X, (int)size.Y);
    }
}
