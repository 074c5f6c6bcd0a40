using LittleCity.Engine.Composition;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Platform;
using LittleCity.Framework.AppTime;
using LittleCity.Game.Tests.Framework.Files;

namespace LittleCity.Game.Tests.Framework.AppTime;

/// <summary>
/// The app time counter bound as at start-up on a headless host stepped in 0.1 s frames, over a temporary
/// preferences file; <see cref="Restart"/> ends the run (the preferences written) and starts the next one.
/// </summary>
internal sealed class AppTimeFixture : IDisposable
{
    public const double Frame = 0.1;

    private readonly TempDataFolder _temp = new();

    public AppTimeFixture(bool startInBackground = false) => Start(startInBackground);

    public HeadlessHost Host { get; private set; } = null!;

    public PreferencesStore Prefs { get; private set; } = null!;

    public AppTimeCounterService Counter { get; private set; } = null!;

    public List<float> Interrupts { get; } = new();

    public void Restart(bool startInBackground = false)
    {
        Prefs.Flush();
        Start(startInBackground);
    }

    /// <summary>Goes to the background for <paramref name="seconds"/> on the wall clock, with no frames, and comes back.</summary>
    public void Background(double seconds)
    {
        Host.Runtime.SetPaused(true);
        Host.Wall.Advance(seconds);
        Host.Runtime.SetPaused(false);
    }

    public void Dispose() => _temp.Dispose();

    private void Start(bool startInBackground)
    {
        Host = new HeadlessHost(Frame, options: HeadlessHost.DefaultOptions() with { DataFolder = _temp.Root });
        if (startInBackground) Host.Runtime.SetPaused(true);
        Prefs = Host.Services.Preferences;
        Host.Runtime.Scenes.Register("Empty", s => s.CreateObject("Ground"));
        var composer = CompositionRoot.Boot(Host.Runtime, "Empty", new Installer());
        Counter = composer.App.Resolve<AppTimeCounterService>()!;
        Counter.OnSessionInterrupt += Interrupts.Add;
    }

    private sealed class Installer : IInstaller
    {
        public void InstallBindings(DiContainer c)
        {
            c.BindInterfacesAndSelfTo<AppTimeCounterService>().FromNewComponentOnNewObject().AsSingle();
        }
    }
}
