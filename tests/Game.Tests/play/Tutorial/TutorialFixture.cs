/*
 * Boots a complete app without a window for the tutorial tests and gives them ways to add hintable
 * objects and move time. The constructor depends on its order: clips, configs and sprites are
 * written first, the host is built over those folders, templates and the scene are registered, and
 * then Boot loads the scene and the containers can be resolved. Tests call Spawn to put a target
 * and its trigger into the live scene, then Advance or RunUntil to run frames. Dispose takes down
 * the services before the files they read.
 */
using System.Numerics;
using LittleCity.Engine.Audio;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Files;
using LittleCity.Framework.Installers;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Sounds;
using LittleCity.Game.Tests.Framework.Sounds;
using LittleCity.Localization;
using LittleCity.Play.Tutorial;

namespace LittleCity.Game.Tests.Play.Tutorial;

/// <summary>
/// A booted app with sounds, voices, the popups camera and a window popup ("Settings"), loaded into a scene that
/// has a main camera and the <see cref="TutorialInstaller"/>; hintable objects are spawned from templates, so
/// the scene container injects them. Three short voice clips "v_hint_a", "v_hint_b", "v_hint_c".
/// </summary>
internal sealed class TutorialFixture : IDisposable
{
    public const string SceneName = nameof(LevelId.MainMenu);
    public static readonly string[] VoiceKeys = ["v_hint_a", "v_hint_b", "v_hint_c"];

    private readonly SoundFixture _files = new();
    /// <summary>
    /// Kept so that VoicesStarted can read back the recorded starts; its v_hint prefix filter keeps
    /// other clips out of the list.
    /// </summary>
    private readonly NullAudioBackend _backend;
    private readonly string _controllerTemplate;
    /// <summary>
    /// Makes each template path unique, so one name can be spawned twice: "A" then "B" become
    /// "Tests/A0" and "Tests/B1".
    /// </summary>
    private int _spawned;

    /// <param name="controllerTemplate">The scene's tutorial template; the plain one unless set.</param>
    public TutorialFixture(string controllerTemplate = TutorialTemplate.Path)
    {
        // Must be set before Boot, because BuildScene reads it when the scene is loaded.
        _controllerTemplate = controllerTemplate;
        var sounds = VoiceKeys.Select(k => (Key: k, Path: "Sounds/Voice/ru/" + k, Scenes: Array.Empty<string>())).ToList();
        foreach (var s in sounds) _files.WriteClip(s.Path, 1.0);
        _files.WriteConfig(SoundFixture.ConfigOf(sounds));
        var configs = Path.Combine(_files.ResourcesRoot, "Configs");
        Directory.CreateDirectory(configs);
        // The path here must match the template registered below as "Test/Window", and the id must
        // match the PopupId that tests open.
        File.WriteAllText(Path.Combine(configs, "PopupsConfig.json"), """[{ "PopupId": "Settings", "ResourcesPath": "Test/Window" }]""");
        CopyShippedSprites("Hints", "Popups");

        Host = new HeadlessHost(options: new EngineOptions { ResourcesRoot = _files.ResourcesRoot, DataFolder = _files.DataRoot, GraphicScale = 1 });
        _backend = Host.AudioBackend;
        Services = Host.Services;
        // Has to come before Boot: AppInstaller creates the popup manager from this template while
        // the app container is being set up.
        PopupsCameraTemplate.Register(Runtime);
        TutorialTemplate.Register(Runtime);
        Runtime.Templates.Register("Test/Window", root => PopupWindowTemplate.AddWindow(root, root.AddComponent<PopupScreenWindow>()));
        Runtime.Scenes.Register(SceneName, BuildScene);
        var files = new FileManager(Services.Data, Services.Resources, Log);
        var composer = CompositionRoot.Boot(Runtime, SceneName, new AppInstaller(files), new CommonPopupInstaller());
        App = composer.App;
        Scene = composer.SceneContainer!;
        // The controller belongs to the scene container and the popup manager to the app
        // container, so each is resolved from its own.
        Controller = Scene.Resolve<TutorialController>()!;
        Popups = App.Resolve<PopupManager>()!;
    }

    public HeadlessHost Host { get; }

    public EngineRuntime Runtime => Host.Runtime;

    public EngineLog Log => Runtime.Log;

    public EngineServices Services { get; }

    public DiContainer App { get; }

    public DiContainer Scene { get; }

    public TutorialController Controller { get; }

    public PopupManager Popups { get; }

    public double GameTime => Runtime.Time.Game.Time;

    /// <summary>Voice clips started so far, in order.</summary>
    public List<string> VoicesStarted() =>
        _backend.RecordsOf(AudioBackendAction.Start).Select(r => r.ClipName).Where(n => n.StartsWith("v_hint")).ToList();

    /// <summary>
    /// A hintable object at <paramref name="position"/> with a trigger of type <typeparamref name="T"/>, made
    /// live in the scene; <paramref name="configure"/> sets the trigger up before it goes live.
    /// </summary>
    public (HintTarget Target, T Trigger) Spawn<T>(string name, Vector3 position, Action<T>? configure = null)
        where T : AbstractTutorialObject, new()
    {
        var path = $"Tests/{name}{_spawned++}";
        T? trigger = null;
        Runtime.Templates.Register(path, root =>
        {
            // The builder runs inside Instantiate, so the name, position, target and configured
            // trigger are in place before the object goes live.
            root.Name = name;
            root.LocalPosition = position;
            root.AddComponent(new HintTarget());
            trigger = root.AddComponent(new T());
            configure?.Invoke(trigger);
        });
        var made = Runtime.Templates.Instantiate<T>(path)!;
        // Target and trigger sit on the same scene object, so moving or deactivating one moves or
        // deactivates the other.
        return (made.GetComponent<HintTarget>()!, made);
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds; fails after <paramref name="seconds"/>.</summary>
    public void RunUntil(Func<bool> condition, double seconds, string what) =>
        Assert.True(Host.RunUntil(condition, (int)Math.Ceiling(seconds / Host.FrameSeconds)), $"never: {what}");

    /// <summary>
    /// Counts host time, not game time: at a time scale of 2, advancing 3.5 s adds 7 s to the idle
    /// counts.
    /// </summary>
    public void Advance(double seconds) => Host.Advance(seconds);

    public void Dispose()
    {
        Services.Dispose();
        _files.Dispose();
    }

    /// <summary>
    /// Copies the top-level SVG files of the named atlases from the test output folder. A missing
    /// source folder throws, and so does a file already present at the destination, since File.Copy
    /// does not overwrite by default.
    /// </summary>
    private void CopyShippedSprites(params string[] atlases)
    {
        foreach (var atlas in atlases)
        {
            var from = Path.Combine(AppContext.BaseDirectory, "resources", "Sprites", atlas);
            var to = Path.Combine(_files.ResourcesRoot, "Sprites", atlas);
            Directory.CreateDirectory(to);
            foreach (var file in Directory.GetFiles(from, "*.svg")) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        }
    }

    private void BuildScene(Scene scene)
    {
        var root = scene.CreateObject("Scene");
        // Tests look this camera up by name to turn world positions into tap points, and it must
        // take input for those taps to arrive.
        SceneParts.Camera(root, "MainCamera", SceneLayers.Default, SceneLayers.WorldMask, SceneLayers.MainCameraDepth, null, takesInput: true);
        root.AddComponent(new TutorialInstaller { TutorialControllerTemplate = _controllerTemplate });
    }

    private sealed class AppInstaller(FileManager files) : IInstaller
    {
        public void InstallBindings(DiContainer container)
        {
            FrameworkModulesInstaller.Install(container);
            container.Bind<FileManager>().FromInstance(files);
            container.Bind<ILocalizationController>().FromInstance(new TestLanguage());
            container.Bind<LevelChanger>().AsSingle();
            SoundInstaller.Install(container);
            // NonLazy builds the manager during installation instead of at the first resolve, so
            // it is already there when the scene loads.
            container.Bind<PopupManager>().FromComponentInNewTemplate(PopupsCameraTemplate.Path).AsSingle().NonLazy();
        }
    }
}
