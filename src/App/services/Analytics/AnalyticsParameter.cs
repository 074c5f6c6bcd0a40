namespace LittleCity.Services.Analytics;

/// <summary>One SDK event parameter: a name with a double, a 64-bit integer or a string.</summary>
public readonly record struct AnalyticsParameter(string Name, object Value)
{
    /// <summary>The parameter for <paramref name="value"/>, or null when the SDK takes no such type.</summary>
    public static AnalyticsParameter? From(string name, object? value) => value switch
    {
        double or long or string => new AnalyticsParameter(name, value),
        _ => null,
    };
}
