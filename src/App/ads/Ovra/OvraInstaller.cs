using LittleCity.Engine.Composition;
using LittleCity.Framework.Installers;

namespace LittleCity.Ads.Ovra;

/// <summary>Installs the maker's service framework: server data, mediation, cross-promotion and the video channel.</summary>
public static class OvraInstaller
{
    /// <summary>
    /// Binds, in order, the server-data holder, the web loader, <see cref="OvraController"/> (execution order
    /// 10), the analytics-modules settings and the mediation test suite; the mediation; the cross-promotion
    /// with its view from <paramref name="nativeAdsView"/> and that view's back-key listener; the parental
    /// show mode <c>Ovra</c>; the video-channel installer. The parts not built yet are logged.
    /// </summary>
    public static void Install(DiContainer container, string? nativeAdsView)
    {
        container.Bind<OvraDataHolder>().AsSingle();
        InstallerLog.WouldBind(container, "OvraWebLoader (new component, single)");
        container.BindInterfacesAndSelfTo<OvraController>().FromNewComponentOnNewObject().AsSingle().WithExecutionOrder(10);
        InstallerLog.WouldBind(container, "AnalyticsModulesSettings, MediationTestSuiteController (single)");
        InstallerLog.WouldBind(container, "MediationController, its factory, the ad behaviour (at once), the manual loader and the loaders factory");
        InstallerLog.WouldBind(container, "CrosspromoController, CrosspromoLoadManager (single)");
        InstallerLog.WouldBind(container, $"CrosspromoAdsViewController from template '{nativeAdsView}'; IBackButtonListiner with id \"CrosspromoAdView\" to that view");
        InstallerLog.WouldBind(container, "BigIconController (single)");
        InstallerLog.WouldBind(container, "IParentalControlShowMode with id Ovra to the framework's parental view");
        InstallerLog.WouldBind(container, "the video-channel installer");
    }
}
