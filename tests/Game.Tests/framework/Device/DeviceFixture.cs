/*
 * Boots a small app around DeviceInfo, so that tests can change the screen and see the reaction on
 * the next frame. The constructor creates the host, registers the single scene and then boots it,
 * an order the boot needs because it looks the scene up by name. Tests set Screen, step Host and
 * read Device.
 */
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Device;

namespace LittleCity.Game.Tests.Framework.Device;

/// <summary>A booted app with the engine's services over the shipped resources, a temporary data folder and one empty scene.</summary>
internal sealed class DeviceFixture : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("littlecity-device-test-").FullName;

    public DeviceFixture(int width, int height, Action<DiContainer>? install = null)
    {
        Host = new HeadlessHost(options: new EngineOptions
        {
            ResourcesRoot = Path.Combine(AppContext.BaseDirectory, "resources"),
            DataFolder = _data,
            ScreenWidth = width,
            ScreenHeight = height,
        });
        Services = Host.Services;
        Host.Runtime.Scenes.Register("Scene", _ => { });
        Composer = CompositionRoot.Boot(Host.Runtime, "Scene", new Bindings(install));
    }

    public HeadlessHost Host { get; }

    public EngineServices Services { get; }

    public SceneComposer Composer { get; }

    public Screen Screen => Services.Screen;

    /// <summary>
    /// Bound as a single instance, so handlers added through one read of this property stay
    /// attached for the next.
    /// </summary>
    public DeviceInfo Device => Composer.App.Resolve<DeviceInfo>()!;

    public void Dispose()
    {
        // The services go first, so that they have finished with the data folder before it is
        // deleted.
        Services.Dispose();
        Directory.Delete(_data, true);
    }

    private sealed class Bindings(Action<DiContainer>? install) : IInstaller
    {
        public void InstallBindings(DiContainer container)
        {
            container.BindInterfacesAndSelfTo<DeviceInfo>().AsSingle();
            // Runs after the DeviceInfo binding, so a test can add its own bindings to it.
            install?.Invoke(container);
        }
    }
}
