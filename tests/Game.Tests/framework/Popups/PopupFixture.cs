using System.Numerics;
using LittleCity.Engine.Audio;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Platform;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Resources;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Device;
using LittleCity.Framework.Files;
using LittleCity.Framework.Input;
using LittleCity.Framework.Installers;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Sounds;
using LittleCity.Framework.Sprites;
using LittleCity.Game.Tests.Framework.Sounds;
using LittleCity.Localization;

namespace LittleCity.Game.Tests.Framework.Popups;

/// <summary>
/// A booted app with the popups camera, a level changer, a sound manager and a popup factory over a configuration
/// of test templates: window, full-screen, one that takes an extra argument, one without a screen, and ids that
/// are missing or point at no template. The scenes have a camera and a tappable item under the middle of the screen.
/// </summary>
internal sealed class PopupFixture : IDisposable
{
    public const string WindowTemplate = "Test/Window";
    public const string FullscreenTemplate = "Test/Fullscreen";
    public const string ArgumentTemplate = "Test/WithArgument";
    public const string NoScreenTemplate = "Test/NoScreen";
    public const string UnregisteredTemplate = "Test/Unregistered";
    public const string AnchoredTemplate = "Test/Anchored";

    // Rate has no record; Progress names a template without a screen; ChooseHouse names no template at all.
    private const string Config = """
        [
          { "PopupId": "Settings", "ResourcesPath": "Test/Window" },
          { "PopupId": "Push", "ResourcesPath": "Test/Window" },
          { "PopupId": "Language", "ResourcesPath": "Test/Fullscreen" },
          { "PopupId": "ExitConfirm", "ResourcesPath": "Test/WithArgument" },
          { "PopupId": "Progress", "ResourcesPath": "Test/NoScreen" },
          { "PopupId": "ChooseHouse", "ResourcesPath": "Test/Unregistered" },
          { "PopupId": "PopupParentControlAge", "ResourcesPath": "Test/Anchored" },
          { "PopupId": "Settings", "ResourcesPath": "Test/Fullscreen" }
        ]
        """;

    private readonly string _root;

    /// <param name="withSprites">Installs drawing over the shipped pictures, so that frames can be built.</param>
    public PopupFixture(bool withSprites = false)
    {
        _root = Directory.CreateTempSubdirectory("littlecity-popups-").FullName;
        var resources = Path.Combine(_root, "resources");
        CopyShippedSprites(resources, withSprites ? "" : "Popups");
        Host = new HeadlessHost(options: HeadlessHost.DefaultOptions(resources, graphicScale: 1) with { DataFolder = Path.Combine(_root, "data") });
        Directory.CreateDirectory(Path.Combine(resources, "Configs"));
        File.WriteAllText(Path.Combine(resources, "Configs", "PopupsConfig.json"), Config);
        Directory.CreateDirectory(Path.Combine(resources, "Sounds"));
        File.WriteAllText(Path.Combine(resources, "Sounds", "SoundsConfig.json"), "[]");
        Files = new FileManager(Host.Services.Data, Host.Services.Resources, Log);

        PopupsCameraTemplate.Register(Runtime);
        RegisterTemplates(Runtime);
        Runtime.Scenes.Register(nameof(LevelId.MainMenu), BuildScene);
        Runtime.Scenes.Register(nameof(LevelId._010_CityMap), BuildScene);
        var composer = CompositionRoot.Boot(Runtime, nameof(LevelId.MainMenu), new AppInstaller(Files), new CommonPopupInstaller());
        App = composer.App;
        Manager = App.Resolve<PopupManager>()!;
        Sounds = App.Resolve<SoundManager>()!;
        LevelChanger = App.Resolve<LevelChanger>()!;

        Manager.OnPopupShow += id => Events.Add($"show {id}");
        Manager.OnPopupHide += id => Events.Add($"hide {id}");
        Manager.OnPopupClose += id => Events.Add($"close {id}");
        Sounds.OnChangeSoundVolume += (type, key, volume, time) => VolumeChanges.Add((type, key, volume, time));
    }

    public HeadlessHost Host { get; }

    public EngineRuntime Runtime => Host.Runtime;

    public EngineLog Log => Runtime.Log;

    public bool InputEnabled => App.Resolve<InputBlockManager>()!.IsInputEnabled;

    public FileManager Files { get; }

    public DiContainer App { get; }

    public PopupManager Manager { get; }

    public PopupCamera Camera => Manager.PopupCamera!;

    public SoundManager Sounds { get; }

    public LevelChanger LevelChanger { get; }

    /// <summary>The manager's events in order, as "show Settings", "hide Settings", "close Push"; tests add their callbacks.</summary>
    public List<string> Events { get; } = new();

    public List<(SoundKeyType Type, string Key, float Volume, float Time)> VolumeChanges { get; } = new();

    /// <summary>Clicks on the scene's item under the middle of the screen.</summary>
    public int SceneClicks { get; private set; }

    public AbstractPopupScreen Top => Manager.Popups[^1];

    /// <summary>The popup's template root: the object the manager positions, hides and destroys.</summary>
    public SceneObject RootOf(AbstractPopupScreen popup) => Manager.RootOf(popup);

    /// <summary>Where the popup camera shows <paramref name="obj"/> on the screen.</summary>
    public Vector2 ScreenPointOf(SceneObject obj) => Camera.Camera!.WorldToScreen(obj.Position);

    public void Advance(double seconds) => Host.Advance(seconds);

    public void Dispose()
    {
        try { Directory.Delete(_root, recursive: true); }
        catch (IOException) { }
    }

    private void BuildScene(Scene scene)
    {
        var camera = scene.CreateObject("Main Camera");
        camera.LocalPosition = new Vector3(0, 0, -10);
        // Scene cameras leave the popup layer to the popup camera.
        camera.AddComponent(new Camera { CullingMask = ~(1 << PopupCamera.PopupLayer) });
        camera.AddComponent<UiCamera>();
        var button = scene.CreateObject("SceneButton");
        button.AddComponent(new BoxHitArea { Size = new Vector2(4, 4) });
        button.AddComponent<UiItem>().Clicked += () => SceneClicks++;
    }

    private static void RegisterTemplates(EngineRuntime runtime)
    {
        runtime.Templates.Register(WindowTemplate, root =>
            PopupWindowTemplate.AddWindow(root, root.AddComponent<PopupScreenWindow>()));
        runtime.Templates.Register(ArgumentTemplate, root =>
            PopupWindowTemplate.AddWindow(root, root.AddComponent<ArgumentPopup>()));
        runtime.Templates.Register(FullscreenTemplate, BuildFullscreen);
        runtime.Templates.Register(NoScreenTemplate, root => root.AddComponent(new SpriteRenderer()));
        runtime.Templates.Register(AnchoredTemplate, root =>
        {
            var screen = root.AddComponent<PopupScreenWindow>();
            PopupWindowTemplate.AddWindow(root, screen);
            screen.Anchors.Add(root.CreateChild("Corner").AddComponent(new KitCameraAnchor { AnchorPoint = KitAnchorPoint.UpperRight }));
        });
    }

    private static void BuildFullscreen(SceneObject root)
    {
        var screen = root.AddComponent(new PopupScreenFullscreen { Settings = new PopupScreenSettings { PopupType = PopupType.fullscreen } });
        var bg = root.CreateChild("Background");
        var bgRenderer = bg.AddComponent(new SpriteRenderer { Color = new Vector4(1, 1, 1, 0.5f) });
        screen.MainBG.Add(bg.AddComponent(new PlainUniversalSprite { SpriteRenderer = bgRenderer }));
        var elem = root.CreateChild("Element");
        screen.Elems.Add(elem);
        screen.Labels.Add(elem.AddComponent(new Label { Text = "", Color = new Vector4(1, 1, 1, 0.8f) }));
        var close = root.CreateChild("CloseButton");
        close.LocalPosition = new Vector3(5.5f, 3, -1);
        close.AddComponent(new CircleHitArea { Radius = 0.6f });
        close.AddComponent<UiItem>();
        close.AddComponent<PopupCloseButton>();
        screen.CloseButton = close;
    }

    /// <summary>Copies the shipped pictures of one atlas, or of all with an empty name.</summary>
    private static void CopyShippedSprites(string resources, string atlas)
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, "resources", "Sprites");
        var from = Path.Combine(shipped, atlas);
        foreach (var file in Directory.GetFiles(from, "*.svg", SearchOption.AllDirectories))
        {
            var to = Path.Combine(resources, "Sprites", Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }
    }

    private sealed class AppInstaller(FileManager files) : IInstaller
    {
        public void InstallBindings(DiContainer container)
        {
            FrameworkModulesInstaller.Install(container);
            container.Bind<FileManager>().FromInstance(files);
            container.Bind<ILocalizationController>().FromInstance(new TestLanguage());
            container.Bind<LevelChanger>().AsSingle();
            container.Bind<SoundManager>().FromNewComponentOnNewObject().AsSingle();
            container.Bind<PopupManager>().FromComponentInNewTemplate(PopupsCameraTemplate.Path).AsSingle().NonLazy();
        }
    }
}

/// <summary>A window popup that takes the action to run after a confirmation, as its extra creation argument.</summary>
internal sealed class ArgumentPopup : PopupScreenWindow
{
    public Action? Confirmed { get; private set; }

    [Inject]
    public void Setup(Action confirmed) => Confirmed = confirmed;
}
