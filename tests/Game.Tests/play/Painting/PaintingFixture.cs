using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Files;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Sounds;
using LittleCity.Play.Painting;

namespace LittleCity.Game.Tests.Play.Painting;

/// <summary>
/// One paintable shape and the painting camera in a scene of the test's naming, on a headless host whose render
/// textures are drawn on the CPU. The main camera shows 100 pixels per unit with the screen centre at the world
/// origin; the shape is a 2 × 2 unit quad there with a 20 × 20 mask, so the painting camera sees 10 pixels per unit.
/// The brush and its 0.4-unit stamps are red squares on <see cref="PaintLayer"/>; the brush waits far away.
/// </summary>
internal sealed class PaintingFixture : IDisposable
{
    public const int PaintLayer = 9;
    public const string StampTemplate = "Tests/PaintingStamp";
    public const string ConstructionScene = "_040_ConstructionBuilding";

    private readonly string _root;

    public PaintingFixture(string scene = ConstructionScene, PixelImage? mask = null, Action<PaintingShapeController>? configure = null,
        PaintingShapeController? shape = null)
    {
        _root = Directory.CreateTempSubdirectory("littlecity-painting-").FullName;
        Directory.CreateDirectory(Path.Combine(_root, "resources"));
        Host = new HeadlessHost(options: new EngineOptions
        {
            ResourcesRoot = Path.Combine(_root, "resources"),
            DataFolder = Path.Combine(_root, "data"),
            GraphicScale = 1,
        });
        Services = Host.Services;
        Runtime.Render = () => Backend.Execute(Services.Frame.Build());
        Container = new DiContainer(Runtime.Log);
        Container.Install(Services.Installer);
        Files = new FileManager(Services.Data, Services.Resources, Runtime.Log);
        Container.Bind<FileManager>().FromInstance(Files);
        Container.Bind<SoundManager>().FromInstance(Runtime.Scenes.CreatePersistent("Sounds").AddComponent(Sounds));
        Container.Bind<LevelChanger>().FromInstance(new LevelChanger(Runtime));
        Runtime.Templates.Register(StampTemplate, o =>
        {
            o.Layer = PaintLayer;
            o.AddComponent(new SpriteRenderer { Sprite = Square(Red), Size = new Vector2(0.4f, 0.4f) });
        });
        Runtime.Scenes.Register(scene, _ => { });
        Runtime.LoadFirstScene(scene);

        var main = Runtime.CreateObject("MainCamera");
        main.LocalPosition = new Vector3(0, 0, -10);
        var mainCamera = main.AddComponent(new Camera { OrthographicSize = 3.6f, CullingMask = ~(1 << PaintLayer) });
        Cameras = Runtime.CreateObject("SceneCameras").AddComponent(new SceneCameras { MainCamera = new BaseSceneCamera(main, mainCamera) });
        Container.Bind<SceneCameras>().FromInstance(Cameras);

        var paintingObject = Runtime.CreateObject("PaintingCamera");
        paintingObject.LocalPosition = new Vector3(0, 0, -5);
        var paintingCamera = paintingObject.AddComponent(new Camera { CullingMask = 1 << PaintLayer, Depth = -1 });
        Brush = Runtime.CreateObject("Brush");
        Brush.Layer = PaintLayer;
        Brush.LocalPosition = new Vector3(50, 50, 0);
        Brush.AddComponent(new SpriteRenderer { Sprite = Square(Red), Size = new Vector2(0.4f, 0.4f) });
        Brush.SetActive(false);
        Camera = paintingObject.AddComponent(new PaintingCameraController
        {
            PaintingCamera = paintingCamera,
            Brush = Brush,
            BrushTemplatePath = StampTemplate,
        });
        Container.Inject(Camera);

        var shapeObject = Runtime.CreateObject("Shape");
        shapeObject.Tag = PaintingCameraController.FigureTag;
        Mesh = new SpriteRenderer { Size = new Vector2(2, 2) };
        shapeObject.AddComponent(Mesh);
        Collider = shapeObject.AddComponent(new BoxHitArea { Size = new Vector2(2, 2) });
        Shape = shape ?? new PaintingShapeController();
        Shape.PaintingMesh = Mesh;
        Shape.BoxCollider = Collider;
        Shape.MaskTexture = mask ?? Mask(20, 20, (_, _) => true);
        Shape.CompleteFxDelay = 0.5f;
        configure?.Invoke(Shape);
        shapeObject.AddComponent(Shape);
        Container.Inject(Shape);
        Shape.OnPreComplete += () => Events.Add("pre-complete");
        Shape.OnComplete += () => Events.Add("complete");
    }

    public static Color32 Red => new(230, 40, 40);

    public HeadlessHost Host { get; }

    public EngineRuntime Runtime => Host.Runtime;

    public EngineLog Log => Runtime.Log;

    public EngineServices Services { get; }

    public CpuRenderBackend Backend { get; } = new();

    public DiContainer Container { get; }

    public FileManager Files { get; }

    public RecordingSoundManager Sounds { get; } = new();

    public SceneCameras Cameras { get; }

    public SceneObject Brush { get; }

    public PaintingCameraController Camera { get; }

    public SpriteRenderer Mesh { get; }

    public BoxHitArea Collider { get; }

    public PaintingShapeController Shape { get; }

    public List<string> Events { get; } = new();

    public string DataRoot => Services.Data.Root;

    /// <summary>Init with the camera, then StartGameplay, then one frame.</summary>
    public PaintingFixture Start()
    {
        Shape.Init(Camera);
        Shape.StartGameplay();
        Host.Step();
        return this;
    }

    /// <summary>The screen pixel over a world point.</summary>
    public Vector2 Screen(float worldX, float worldY) => Cameras.MainCamera!.Camera.WorldToScreen(new Vector3(worldX, worldY, 0));

    /// <summary>A stroke between two world points over <paramref name="frames"/> frames, then frames until its read-back was counted.</summary>
    public void Stroke(Vector2 from, Vector2 to, int frames = 10)
    {
        Host.Drag(Screen(from.X, from.Y), Screen(to.X, to.Y), frames);
        Host.RunFrames(2);
    }

    /// <summary>A mask of the given size whose pixel (x, y) must be painted where <paramref name="visible"/> says so.</summary>
    public static PixelImage Mask(int width, int height, Func<int, int, bool> visible)
    {
        var mask = new PixelImage(width, height);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            if (visible(x, y)) mask.SetPixel(x, y, Color32.Black);
        return mask;
    }

    /// <summary>A read-back picture of the shape's size with the first <paramref name="paintedPixels"/> pixels red, the rest background.</summary>
    public PixelImage Painted(int paintedPixels)
    {
        var (w, h) = Shape.SizeScaled;
        var picture = new PixelImage(w, h);
        picture.Fill(Shape.NotPaintedColor);
        for (var i = 0; i < paintedPixels; i++) picture.SetPixel(i % w, i / w, Red);
        return picture;
    }

    /// <summary>Feeds a read-back with <paramref name="paintedPixels"/> painted and runs the completion check, as a stroke's end does.</summary>
    public void Check(int paintedPixels)
    {
        Shape.UpdateGameplayProgress(Painted(paintedPixels));
        Shape.CheckComplete();
    }

    public void Dispose()
    {
        Services.Dispose();
        try { Directory.Delete(_root, recursive: true); }
        catch (IOException) { }
    }

    private static Sprite Square(Color32 color)
    {
        var image = new PixelImage(4, 4);
        image.Fill(color);
        return Sprite.FromImage("square", image);
    }
}
