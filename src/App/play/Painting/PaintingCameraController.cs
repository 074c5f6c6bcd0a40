using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Platform;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.Extensions;
using LittleCity.Framework.Pools;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Sounds;

namespace LittleCity.Play.Painting;

/// <summary>
/// The off-screen camera that paints shapes: fitted onto the current shape's mesh, it draws every frame into
/// that mesh's own render texture (cleared once, never again), turns strokes into brush stamps every
/// <see cref="StampStep"/> units, and after a render hands a read-back to the shape.
/// </summary>
/// <remarks>
/// While its object is active the camera renders each frame in the frame's render step. Stamps placed during a
/// frame's update are drawn by that frame's render and go back to the pool right after it. A read-back asked for
/// (<see cref="ForceCheckProgress"/>) is taken after the next render; the shape counts it inside the after-render
/// step, and <see cref="OnEndInput"/> is posted to the main-thread dispatcher so its subscribers run in a later
/// frame update. Brush stamps and brush sounds belong to the construction scene; elsewhere the camera only piles
/// up what it sees. Main thread only.
/// </remarks>
public sealed partial class PaintingCameraController : Component
{
    /// <summary>Tag of the shapes' touch areas.</summary>
    public const string FigureTag = "Player";

    /// <summary>Distance between two stamps of a stroke, in world units.</summary>
    public const float StampStep = 0.05f;

    private const int BrushPoolCapacity = 10;

    [Inject]
    private DiContainer _container = null!;

    [Inject]
    private SceneCameras _sceneCameras = null!;

    [Inject]
    private LevelChanger _levelChanger = null!;

    [Inject]
    private SoundManager _soundManager = null!;

    [Inject(Optional = true)]
    private MainThreadDispatcher? _dispatcher = null;

    [Inject(Optional = true)]
    private PopupManager? _popupManager = null;

    private readonly List<Renderer> _usedBrushes = new();
    private readonly Dictionary<SpriteRenderer, RenderTexture> _renderTexturesPool = new(ReferenceEqualityComparer.Instance);
    private readonly List<string> _brushSounds =
    [
        "art_brush_up_1", "art_brush_up_2", "art_brush_up_3", "art_brush_up_4",
        "art_brush_down_1", "art_brush_down_2", "art_brush_down_3", "art_brush_down_4",
    ];

    private GenericPool<Renderer>? _brushPool;
    private PaintingShapeController? _paintingShapeController;
    private bool _dragingActive;
    private bool _readTexture;
    private Color32 _backgroundColor;
    private (int X, int Y) _size;
    private RenderTexture? _currentTexture;

    public event Action OnStartInput = delegate { };

    public event Action OnEndInput = delegate { };

    /// <summary>The off-screen camera.</summary>
    public Camera? PaintingCamera { get; set; }

    /// <summary>The brush that follows the finger, or none.</summary>
    public SceneObject? Brush { get; set; }

    /// <summary>Registered template of one stamp (a renderer on its root, usually a copy of the brush's picture).</summary>
    public string? BrushTemplatePath { get; set; }

    public ParticleEmitter? BrushParticles { get; set; }

    public Vector3 BrushResetPosition { get; set; } = new(5.53f, 1.36f, 0);

    public float ScaleCoef { get; private set; } = 1;

    /// <summary>The render texture of the mesh being painted, or none before the first preparation.</summary>
    public RenderTexture? CurrentTexture => _currentTexture;

    public PaintingShapeController? PaintingShape => _paintingShapeController;

    /// <summary>Stamps waiting for this frame's render.</summary>
    public int UsedBrushesCount => _usedBrushes.Count;

    private Camera? MainCamera => _sceneCameras?.MainCamera?.Camera;

    public void Init(PaintingShapeController paintingShapeController, (int X, int Y) size, float scaleCoef)
    {
        _paintingShapeController = paintingShapeController;
        _size = size;
        ScaleCoef = scaleCoef;
        if (Brush != null && _brushPool == null && !string.IsNullOrEmpty(BrushTemplatePath))
            _brushPool = new GenericPool<Renderer>(_container, Runtime, BrushTemplatePath, BrushPoolCapacity, SceneObject);
    }

    /// <summary>Fits the camera onto <paramref name="mesh"/> and makes the mesh's render texture its target.</summary>
    public void PrepeareForNewColoring(Color32 backgroundColor, SpriteRenderer mesh)
    {
        ArgumentNullException.ThrowIfNull(mesh);
        _backgroundColor = backgroundColor;
        var camera = PaintingCamera;
        if (camera != null)
        {
            var scale = mesh.SceneObject.LossyScale;
            var size = mesh.DrawSize * new Vector2(scale.X, scale.Y);
            camera.OrthographicSize = MathF.Abs(size.Y) / 2;
            camera.Zoom = 1;
            camera.Clear = null;
            var cameraObject = camera.SceneObject;
            var meshPosition = mesh.SceneObject.Position;
            cameraObject.Position = new Vector3(meshPosition.X, meshPosition.Y, cameraObject.Position.Z);
            cameraObject.LocalRotation = mesh.SceneObject.Rotation;
        }
        if (_renderTexturesPool.TryGetValue(mesh, out var texture))
        {
            _currentTexture = texture;
            if (camera != null) camera.TargetTexture = texture;
            SetState(true);
        }
        else
        {
            texture = new RenderTexture(
                (int)MathF.Round(ScaleCoef * _size.X), (int)MathF.Round(ScaleCoef * _size.Y), _backgroundColor);
            _renderTexturesPool[mesh] = texture;
            _currentTexture = texture;
            if (camera != null) camera.TargetTexture = texture;
            SetState(true);
            ClearCamera();
        }
        SetBrushState(true);
    }

    /// <summary>Activates or deactivates the controller's object, and with it the camera and the input.</summary>
    public void SetState(bool state) => SceneObject.SetActive(state);

    /// <summary>Clears the current target to the background colour once; later renders draw on top of it.</summary>
    public void ClearCamera() => _currentTexture?.Reset();

    public void SetBrushState(bool state) => Brush?.SetActive(state);

    public void SetBrushPos(Vector3 pos)
    {
        if (Brush != null) Brush.Position = new Vector3(pos.X, pos.Y, Brush.Position.Z);
    }

    public void Reset()
    {
        if (SceneObject.ActiveSelf) return;
        SceneObject.SetActive(true);
        SceneObject.SetActive(false);
    }

    public void ResetInner()
    {
        if (Brush != null) Brush.LocalPosition = BrushResetPosition;
    }

    /// <summary>Asks for a read-back after the next render.</summary>
    public void ForceCheckProgress() => _readTexture = true;

    protected override void OnActivate() => Runtime.AfterRender += ReleaseStamps;

    protected override void OnDeactivate()
    {
        Runtime.AfterRender -= ReleaseStamps;
        ReleaseStamps();
    }

    protected override void OnLateUpdate()
    {
        if (!_readTexture || _currentTexture == null) return;
        _readTexture = false;
        var shape = _paintingShapeController;
        _currentTexture.RequestReadback(pixels => OnReadback(shape, pixels));
    }

    private void OnReadback(PaintingShapeController? shape, PixelImage pixels)
    {
        shape?.UpdateGameplayProgress(pixels);
        if (_dispatcher != null) _dispatcher.Post(RaiseEndInput);
        else Runtime.Scheduler.Schedule(this, RaiseEndInput, 0, -1);
    }

    private void RaiseEndInput() => OnEndInput();

    private void ReleaseStamps()
    {
        if (_usedBrushes.Count == 0) return;
        foreach (var stamp in _usedBrushes) _brushPool?.ReleaseObject(stamp);
        _usedBrushes.Clear();
    }
}
