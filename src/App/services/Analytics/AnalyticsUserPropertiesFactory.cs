using LittleCity.Engine.Composition;

namespace LittleCity.Services.Analytics;

/// <summary>Creates the analytics user properties through the container.</summary>
public sealed class AnalyticsUserPropertiesFactory
{
    [Inject]
    private DiContainer _diContainer = null!;

    /// <summary>Language, cycle number, traffic source and the three ad counters, created and started in that order.</summary>
    public IReadOnlyDictionary<AnalyticsUserPropertyId, AbstractAnalyticsUserProperty> GetProperties()
    {
        AbstractAnalyticsUserProperty[] properties =
        [
            CreateProperty<LanguageProperty>(),
            CreateProperty<CycleNumberProperty>(),
            CreateProperty<TrafficSourceProperty>(),
            CreateProperty<BannerCounterProperty>(),
            CreateProperty<InterstitialCounterProperty>(),
            CreateProperty<RewardCounterProperty>(),
        ];
        return properties.ToDictionary(p => p.Property);
    }

    /// <summary>Creates <typeparamref name="T"/> with its fields injected and runs its <c>Init</c>.</summary>
    public T CreateProperty<T>() where T : AbstractAnalyticsUserProperty
    {
        var property = _diContainer.Instantiate<T>() ?? throw new InvalidOperationException($"Cannot create {typeof(T).Name}.");
        property.Init();
        return property;
    }
}
