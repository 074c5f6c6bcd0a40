using System.Numerics;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Motion;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Files;
using LittleCity.Framework.Sounds;

namespace LittleCity.Play.Painting;

/// <summary>
/// A paintable shape: the painting camera draws into the shape's own render texture, which the shape shows;
/// read-backs after strokes and every <see cref="CheckProgressPeriod"/> seconds count the painted mask pixels,
/// and the shape finishes at <see cref="WinFillingPercent"/> or <see cref="WinTimeout"/> seconds after passing
/// <see cref="WinTimeoutStartPercent"/>. The finished picture can be saved as a PNG and shown again later.
/// </summary>
/// <remarks>
/// Lifecycle: created → <see cref="Init"/> (camera bound, textures, pixel flags once per shape) →
/// <see cref="StartGameplay"/> (touch area on, periodic read-back) → <see cref="Finish"/> → <see cref="Complete"/>
/// (saved, <see cref="OnComplete"/>). Progress and flags survive a second <see cref="Init"/>. Timers run on game
/// time and stop with the shape's object. Set the template values before the component goes live.
/// </remarks>
public partial class PaintingShapeController : Component
{
    public const string MASK_TEXTURE_PROPERTY_NAME = "_MaskTex";
    public const string COLOR_CAMERA_PROPERTY_NAME = "_ColorCamera";
    public const string COLOR_DEFAULT_PROPERTY_NAME = "_ColorDefault";
    public const string COLOR_TEXTURE_PROPERTY_NAME = "_ColorTex";
    public const string FORCE_CLAMP_VALUE_PROPERTY_NAME = "_ForceClampValue";
    public const string ONLY_COLOR_KEYWORD = "ONLY_COLOR";
    public const string ONLY_TEXTURE_KEYWORD = "ONLY_TEXTURE";
    public const string ALPHA_TO_TEXTURE_KEYWORD = "ALPHA_TO_TEXTURE";
    public const string TEXTURE_TO_ALPHA_KEYWORD = "TEXTURE_TO_ALPHA";
    public const string TEXTURE_TO_TEXTURE_KEYWORD = "TEXTURE_TO_TEXTURE";
    public const string MIXED_KEYWORD = "MIXED";
    public const byte COLOR_DELTA_32 = PaintingCoverage.ColorDelta32;

    /// <summary>Sound played when the shape finishes.</summary>
    public const string CompleteSound = "part_complete";

    private const float OutlineFadeTime = 0.25f;

    private static readonly IReadOnlyList<KeyValuePair<PaintingShapeMode, string>> _shaderKeywords =
    [
        new(PaintingShapeMode.TextureToTexture, TEXTURE_TO_TEXTURE_KEYWORD),
        new(PaintingShapeMode.TextureToAlpha, TEXTURE_TO_ALPHA_KEYWORD),
        new(PaintingShapeMode.AlphaToTexture, ALPHA_TO_TEXTURE_KEYWORD),
        new(PaintingShapeMode.OnlyTexture, ONLY_TEXTURE_KEYWORD),
        new(PaintingShapeMode.OnlyColor, ONLY_COLOR_KEYWORD),
        new(PaintingShapeMode.ColorAndTexture, MIXED_KEYWORD),
    ];

    [Inject]
    private SoundManager _soundManager = null!;

    [Inject]
    private FileManager _fileManager = null!;

    private PaintingCameraController? _paintingCameraController;
    private Routine? _winTimeoutRoutine;
    private PixelImage? _coloringTexture;
    private PixelImage? _progressTexture;
    private PaintingCoverage? _coverage;
    private (int X, int Y) _sizeScaled;
    private (int X, int Y) _size;

    public event Action OnPreComplete = delegate { };

    public event Action OnComplete = delegate { };

    /// <summary>The painted quad: shows the painting while it is painted and the colouring texture otherwise.</summary>
    public SpriteRenderer? PaintingMesh { get; set; }

    /// <summary>The material's "_MaskTex": pixels with alpha above zero have to be painted.</summary>
    public PixelImage? MaskTexture { get; set; }

    /// <summary>Resolution factor of the painted textures relative to the mask.</summary>
    public float ScaleCoef { get; set; } = 1;

    public List<LineRenderer> OutlineSprites { get; set; } = new();

    /// <summary>The touch area; enabled only while painting.</summary>
    public BoxHitArea? BoxCollider { get; set; }

    /// <summary>Background of the render texture and the colour that counts as not painted.</summary>
    public Color32 NotPaintedColor { get; set; } = Color32.White;

    public Color32 TextureColor { get; set; } = new(255, 0, 255);

    public float WinFillingPercent { get; set; } = 0.95f;

    public bool AutoCompletion { get; set; } = true;

    /// <summary>Seconds between periodic read-backs; 0 switches them off.</summary>
    public float CheckProgressPeriod { get; set; } = 0.5f;

    public float WinTimeoutStartPercent { get; set; } = 0.8f;

    public float WinTimeout { get; set; } = 5;

    public ParticleEmitter? CompleteFx { get; set; }

    public float CompleteFxDelay { get; set; }

    /// <summary>Path of the saved PNG inside "AppCache"; empty means no saving.</summary>
    public string SavePath { get; set; } = "";

    public bool AutoLoadAtStart { get; set; }

    public PaintingShapeMode Mode { get; set; } = PaintingShapeMode.OnlyColor;

    /// <summary>Painted share of the mask pixels, 0 to 1.</summary>
    public float CurrentProgress => _coverage?.Progress ?? 0f;

    public bool IsComplete => CurrentProgress >= WinFillingPercent;

    public bool OnlyTextureMode => Mode is PaintingShapeMode.OnlyTexture or PaintingShapeMode.AlphaToTexture or PaintingShapeMode.TextureToAlpha;

    public bool OnlyColorMode => Mode == PaintingShapeMode.OnlyColor;

    /// <summary>The keyword enabled for <see cref="Mode"/> by the last material set-up, or none.</summary>
    public string? EnabledKeyword { get; private set; }

    /// <summary>Driven from 0 to 1 while the shape finishes ("_ForceClampValue").</summary>
    public float ForceClampValue { get; set; }

    /// <summary>What the material shows when the shape is not being painted (a loaded picture, or the background).</summary>
    public PixelImage? ColoringTexture => _coloringTexture;

    /// <summary>The last read-back picture; what <see cref="Save"/> writes.</summary>
    public PixelImage? ProgressTexture => _progressTexture;

    /// <summary>The mask's size and the size of the painted textures.</summary>
    public (int X, int Y) Size => _size;

    public (int X, int Y) SizeScaled => _sizeScaled;

    public PaintingCoverage? Coverage => _coverage;

    public PaintingCameraController? PaintingCameraController => _paintingCameraController;

    /// <summary>The keyword of each mode, in the order the material set-up walks them.</summary>
    public static IReadOnlyList<KeyValuePair<PaintingShapeMode, string>> ShaderKeywords => _shaderKeywords;

    protected override void OnCreate()
    {
        foreach (var outline in OutlineSprites) outline.Alpha = 0;
        if (BoxCollider != null) BoxCollider.Enabled = false;
        ReadSizes();
    }

    protected override void OnStart()
    {
        if (AutoLoadAtStart) LoadToTexture();
    }

    public virtual void Init(PaintingCameraController paintingCameraController)
    {
        if (_size == default) ReadSizes();
        if (_paintingCameraController != null) _paintingCameraController.OnEndInput -= CheckComplete;
        _paintingCameraController = paintingCameraController;
        paintingCameraController.OnEndInput -= CheckComplete;
        paintingCameraController.OnEndInput += CheckComplete;
        paintingCameraController.Init(this, _size, ScaleCoef);
        CreateTextures(_sizeScaled.X, _sizeScaled.Y);
        SetupMaterial();
        _coverage ??= new PaintingCoverage(MaskTexture ?? new PixelImage(0, 0), _sizeScaled.X, _sizeScaled.Y);
        if (BoxCollider != null) BoxCollider.Size = new Vector2(200, 200);
    }

    private void ReadSizes()
    {
        var mask = MaskTexture;
        _size = mask == null ? default : (mask.Width, mask.Height);
        _sizeScaled = ((int)MathF.Round(ScaleCoef * _size.X), (int)MathF.Round(ScaleCoef * _size.Y));
    }

    private void CreateTextures(int width, int height)
    {
        _coloringTexture = new PixelImage(width, height);
        _coloringTexture.Fill(NotPaintedColor);
        _progressTexture = new PixelImage(width, height);
    }
}
