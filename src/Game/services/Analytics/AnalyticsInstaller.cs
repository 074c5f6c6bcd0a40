using LittleCity.Engine.Composition;
using LittleCity.Framework.Installers;

namespace LittleCity.Services.Analytics;

/// <summary>Binds the analytics service, its user properties and its events sender.</summary>
public static class AnalyticsInstaller
{
    /// <summary>
    /// <see cref="AnalyticsUserProperties"/> (interfaces and own type), the user-properties factory, the
    /// service <typeparamref name="T"/> (interfaces and own type), the events data and
    /// <see cref="BaseEventsSender"/> (interfaces and own type), all single, in that order.
    /// </summary>
    public static void Install<T>(DiContainer container) where T : IAnalyticsService
    {
        container.BindInterfacesAndSelfTo<AnalyticsUserProperties>().AsSingle();
        InstallerLog.WouldBind(container, "AnalyticsUserPropertiesFactory (single)");
        container.BindInterfacesAndSelfTo<T>().AsSingle();
        InstallerLog.WouldBind(container, "AnalyticsEventsData (single)");
        container.BindInterfacesAndSelfTo<BaseEventsSender>().AsSingle();
    }
}
