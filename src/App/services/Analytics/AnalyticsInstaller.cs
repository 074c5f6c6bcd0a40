using LittleCity.Engine.Composition;

namespace LittleCity.Services.Analytics;

/// <summary>Binds the analytics service, its user properties and its events sender.</summary>
public static class AnalyticsInstaller
{
    /// <summary><see cref="CommonInstalls{T}"/>, then <see cref="BaseEventsSender"/> (interfaces and own type), single.</summary>
    public static void Install<T>(DiContainer container) where T : IAnalyticsService
    {
        CommonInstalls<T>(container);
        container.BindInterfacesAndSelfTo<BaseEventsSender>().AsSingle();
    }

    /// <summary><see cref="CommonInstalls{T}"/>, then <typeparamref name="U"/> as the one sender, replacing <see cref="BaseEventsSender"/>.</summary>
    public static void Install<T, U>(DiContainer container) where T : IAnalyticsService where U : BaseEventsSender
    {
        CommonInstalls<T>(container);
        container.Bind(typeof(IInitializable), typeof(IDisposable), typeof(BaseEventsSender), typeof(U)).To<U>().AsSingle();
    }

    /// <summary>
    /// The SDK (the desktop's <see cref="JsonLinesAnalyticsSdk"/> unless one is bound already) and the SDK app
    /// controller; then, each single and in this order: <see cref="AnalyticsUserProperties"/> (interfaces and own
    /// type), the user-properties factory, <typeparamref name="T"/> (interfaces and own type) and the events data.
    /// </summary>
    public static void CommonInstalls<T>(DiContainer container) where T : IAnalyticsService
    {
        if (!container.HasBinding<IAnalyticsSdk>()) container.Bind<IAnalyticsSdk>().To<JsonLinesAnalyticsSdk>().AsSingle();
        container.Bind<SdkAppController>().AsSingle();
        container.BindInterfacesAndSelfTo<AnalyticsUserProperties>().AsSingle();
        container.Bind<AnalyticsUserPropertiesFactory>().AsSingle();
        container.BindInterfacesAndSelfTo<T>().AsSingle();
        container.Bind<AnalyticsEventsData>().AsSingle();
    }
}
