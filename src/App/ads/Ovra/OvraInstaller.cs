using LittleCity.Ads.Crosspromo;
using LittleCity.Ads.Crosspromo.Icons;
using LittleCity.Ads.Mediation;
using LittleCity.Ads.Mediation.Simulation;
using LittleCity.Ads.Ovra.Loader;
using LittleCity.Ads.Social;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Installers;
using LittleCity.Services.Analytics;

namespace LittleCity.Ads.Ovra;

/// <summary>Installs the maker's service framework: server data, mediation, cross-promotion and the video channel.</summary>
public static class OvraInstaller
{
    /// <summary>Full name of the advertising-identifier stub, bound by name when it exists.</summary>
    public const string IosAdsServiceTypeName = "LittleCity.Services.Native.iOS.Ads.IosAdsService";

    /// <summary>Full name of the attribution helper, bound by name when it exists.</summary>
    public const string IadPluginHelperTypeName = "LittleCity.Services.Native.iOS.IadPlugin.IadPluginHelper";

    /// <summary>
    /// Binds, in order (each a single instance): the server settings, the data holder, the web loader, <see
    /// cref="OvraController"/> (execution order 10), the analytics-modules settings; the mediation, the simulated ad
    /// networks' SDK (<see cref="AdSimulationInstaller"/>) and the loaders factory; the cross-promotion with its view from <paramref name="nativeAdsView"/>; the native plug-ins found by
    /// name; the video channel. The parts not built yet are logged.
    /// </summary>
    /// <param name="settings">Where the configuration server is; none takes the build's setting.</param>
    /// <param name="adSimulation">How the simulated ad networks behave; none: every zone fills, callbacks waited for each frame.</param>
    public static void Install(DiContainer container, string? nativeAdsView, OvraServerSettings? settings = null,
        AdSimulationSettings? adSimulation = null)
    {
        InstallOvra(container, settings ?? new OvraServerSettings());
        InstallMediation(container);
        AdSimulationInstaller.Install(container, adSimulation ?? new AdSimulationSettings());
        InstallCrosspromo(container, nativeAdsView);
        InstallNativePlugins(container);
        container.Install<SocialInstaller>();
    }

    private static void InstallOvra(DiContainer container, OvraServerSettings settings)
    {
        container.Bind<OvraServerSettings>().FromInstance(settings);
        container.Bind<OvraDataHolder>().AsSingle();
        container.Bind<OvraWebLoader>().FromNewComponentOnNewObject().AsSingle();
        container.BindInterfacesAndSelfTo<OvraController>().FromNewComponentOnNewObject().AsSingle().WithExecutionOrder(10);
        container.Bind<IAnalyticsModulesSettings>().To<OvraAnalyticsModulesSettings>().AsSingle();
    }

    private static void InstallMediation(DiContainer container)
    {
        container.BindInterfacesAndSelfTo<MediationController>().FromNewComponentOnNewObject().AsSingle();
        container.BindInterfacesAndSelfTo<MediationFactory>().AsSingle();
        container.BindInterfacesAndSelfTo<MediationAdBehavior>().FromNewComponentOnNewObject().AsSingle().NonLazy();
        container.BindInterfacesAndSelfTo<MediationManualLoader>().AsSingle();
        container.BindInterfacesTo<MediationTestSuiteController>().AsSingle();
        container.Bind<OvraLoadersFactory>().AsSingle();
    }

    private static void InstallCrosspromo(DiContainer container, string? nativeAdsView)
    {
        CrosspromoViewInstaller.Install(container, nativeAdsView);
        if (string.IsNullOrEmpty(nativeAdsView))
        {
            InstallerLog.WouldBind(container, "CrosspromoController, CrosspromoLoadManager, BigIconController (single): no promotion canvas");
            return;
        }
        container.BindInterfacesAndSelfTo<CrosspromoLoadManager>().FromNewComponentOnNewObject().AsSingle();
        container.BindInterfacesAndSelfTo<CrosspromoController>().FromNewComponentOnNewObject().AsSingle();
        container.Bind<CrosspromoIconDebugSettings>().AsSingle();
        container.Bind<BigIconController>().AsSingle();
    }

    private static void InstallNativePlugins(DiContainer container)
    {
        if (FindType(IosAdsServiceTypeName) is { } adsService && adsService.GetInterface("INativeAdsService") is { } contract)
            container.Bind(contract).To(adsService).AsSingle();
        if (FindType(IadPluginHelperTypeName) is { } helper)
            container.Bind([helper, .. helper.GetInterfaces()]).To(helper).FromNewComponentOnNewObject().AsSingle();
    }

    private static Type? FindType(string fullName) => typeof(OvraInstaller).Assembly.GetType(fullName, throwOnError: false);
}
