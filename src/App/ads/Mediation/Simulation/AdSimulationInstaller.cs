using LittleCity.Ads.Mediation.Adapters.AdMob;
using LittleCity.Ads.Mediation.Adapters.IronSource;
using LittleCity.Ads.Mediation.Adapters.UnityAds;
using LittleCity.Ads.Mediation.Simulation.View;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Time;
using LittleCity.Framework.Device;
using LittleCity.Services.Debug;

namespace LittleCity.Ads.Mediation.Simulation;

/// <summary>Binds the one simulated ad SDK, its scheduler, the AdMob, UnityAds and IronSource SDK stand-ins over it, and its view.</summary>
public static class AdSimulationInstaller
{
    /// <summary>
    /// Binds (each single): the settings; <see cref="AdSimulationScheduler"/> (also the per-frame and dispose hooks) on
    /// the wall clock; <see cref="SimulatedAdNetwork"/> with the settings' scenario; <see cref="IAdMobSdk"/>,
    /// <see cref="IUnityAdsSdk"/> and <see cref="IIronSourceSdk"/> to their simulated stand-ins; the view's presenter
    /// (per-frame hook) and <see cref="SimulatedAdsView"/> from its template, made when first asked for.
    /// </summary>
    public static void Install(DiContainer container, AdSimulationSettings settings)
    {
        container.Bind<AdSimulationSettings>().FromInstance(settings);
        container.Bind(typeof(AdSimulationScheduler), typeof(IAdSimulationScheduler), typeof(ITickable), typeof(IDisposable))
            .FromMethod(ctx => new AdSimulationScheduler(ctx.Container.Resolve<IWallClock>()!, settings.WaitsForCallbacks,
                ctx.Container.TryResolve<EngineLog>()))
            .AsSingle();
        container.Bind<SimulatedAdNetwork>().FromMethod(ctx => new SimulatedAdNetwork(settings.Scenario,
            ctx.Container.Resolve<IAdSimulationScheduler>()!, ctx.Container.TryResolve<IDebugService>(), ctx.Container.TryResolve<EngineLog>()))
            .AsSingle();
        container.Bind(typeof(SimulatedAdMobSdk), typeof(IAdMobSdk))
            .FromMethod(ctx => new SimulatedAdMobSdk(ctx.Container.Resolve<SimulatedAdNetwork>()!)).AsSingle();
        container.Bind(typeof(SimulatedUnityAdsSdk), typeof(IUnityAdsSdk)).FromMethod(ctx =>
        {
            var device = ctx.Container.TryResolve<DeviceInfo>();
            return new SimulatedUnityAdsSdk(ctx.Container.Resolve<SimulatedAdNetwork>()!,
                () => device?.DeviceType == DeviceType.phone ? new System.Numerics.Vector2(320, 50) : new System.Numerics.Vector2(728, 90));
        }).AsSingle();
        container.Bind(typeof(SimulatedIronSourceSdk), typeof(IIronSourceSdk))
            .FromMethod(ctx => new SimulatedIronSourceSdk(ctx.Container.Resolve<SimulatedAdNetwork>()!)).AsSingle();
        container.BindInterfacesAndSelfTo<SimulatedAdsPresenter>().AsSingle();
        container.Bind<SimulatedAdsView>().FromComponentInNewTemplate(SimulatedAdsTemplate.Path).AsSingle();
    }
}
