/*
 * Registers the reachability test and the connection check that callers use, both created eagerly
 * as single instances. The reachability object comes from a factory method, which gathers its HTTP
 * client, dispatcher, clock, log and settings from the container. Settings that cannot be loaded
 * are logged and replaced by defaults, so installation goes on.
 */
using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Platform;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Files;

namespace LittleCity.Services.Internet;

/// <summary>
/// Binds <see cref="IInternetConnection"/> to <typeparamref name="T"/>, single, at once, over the platform's
/// <see cref="NetworkReachability"/> (single, at once, with the packaged <see cref="InternetCheckSettings"/>).
/// </summary>
public sealed class InternetConnectionInstaller<T> : Installer where T : IInternetConnection
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<NetworkReachability>().FromMethod(ctx => CreateReachability(ctx.Container)).AsSingle().NonLazy();
        Container.Bind<IInternetConnection>().To<T>().AsSingle().NonLazy();
    }

    private static NetworkReachability CreateReachability(DiContainer container)
    {
        // EngineRuntime supplies both the wall clock and the log, so it must be resolvable when
        // this factory runs.
        var runtime = container.Resolve<EngineRuntime>()!;
        return new NetworkReachability(
            container.Resolve<IHttpClient>()!,
            container.Resolve<MainThreadDispatcher>()!,
            runtime.Time.Wall,
            LoadSettings(container.TryResolve<FileManager>(), runtime.Log),
            runtime.Log,
            container.TryResolve<EngineServices>()?.NetworkAvailable);
    }

    private static InternetCheckSettings LoadSettings(FileManager? files, EngineLog log)
    {
        try
        {
            // A missing file manager and a null load result both fall through to the "is missing"
            // error.
            if (files?.LoadFromResources<InternetCheckSettings>(InternetCheckSettings.ResourcePath) is { } settings) return settings;
            log.Error($"Internet check: \"{InternetCheckSettings.ResourcePath}\" is missing");
        }
        catch (Exception e)
        {
            log.Error($"Internet check: \"{InternetCheckSettings.ResourcePath}\" cannot be read: {e.Message}");
        }
        // Reached after either error; the defaults give a 5-second time-out and a 10-second
        // interval.
        return new InternetCheckSettings();
    }
}
