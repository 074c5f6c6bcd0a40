/*
 * Boots a small app with an empty scene, the saves service and the vibration controller, so tests
 * can exercise vibration without a device. The constructor registers the scene, boots the
 * container and keeps it in App; the other properties look their objects up through App or Host.
 * Time passes only when a test steps Host.
 */
using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Platform;
using LittleCity.Framework.Files;
using LittleCity.Framework.Saves;
using LittleCity.Framework.Vibration;
using LittleCity.Game.Saves;
using LittleCity.Game.Tests.Framework.Files;

namespace LittleCity.Game.Tests.Framework.Vibration;

/// <summary>The saves service and the vibration controller booted on a headless host stepped in 10 ms frames, over a temporary data folder.</summary>
internal sealed class VibrationFixture : IDisposable
{
    public const double Frame = 0.01;

    private readonly TempDataFolder _temp = new();
    private HeadlessHost? _host;

    public VibrationFixture()
    {
        // The scene has to be registered before the boot, which asks for it by name.
        Host.Runtime.Scenes.Register("Empty", s => s.CreateObject("Ground"));
        var composer = CompositionRoot.Boot(Host.Runtime, "Empty", new Installer(_temp.Files));
        App = composer.App;
    }

    /// <summary>
    /// Created on first use, which is in the constructor, and kept, so the runtime, log and time
    /// all belong to one host. Its data folder is the temporary one.
    /// </summary>
    public HeadlessHost Host => _host ??= new HeadlessHost(Frame, options: HeadlessHost.DefaultOptions() with { DataFolder = _temp.Root });

    public DiContainer App { get; }

    public EngineLog Log => Host.Runtime.Log;

    public VibrationController Vibration => App.Resolve<VibrationController>()!;

    public VibrationSettings Settings => App.Resolve<SavesService>()!.UserSettings.VibrationSettings;

    /// <summary>What reached the native vibration class so far.</summary>
    public IReadOnlyList<NativeVibrationCall> Calls => Assert.IsType<AndroidVibration>(Vibration.PlatformVibration).Native.Calls;

    /// <summary>
    /// A new list on every read, so a list taken earlier does not grow with later pulses; the
    /// "cancel" calls are left out.
    /// </summary>
    public List<NativeVibrationCall> Pulses => Calls.Where(c => c.Method == "vibrate").ToList();

    public void Dispose() => _temp.Dispose();

    private sealed class Installer(FileManager files) : IInstaller
    {
        public void InstallBindings(DiContainer c)
        {
            c.Bind<FileManager>().FromInstance(files);
            c.BindInterfacesAndSelfTo<VibrationController>().AsSingle();
            c.BindInterfacesAndSelfTo<SavesService>().AsSingle().WithExecutionOrder(-101);
        }
    }
}
