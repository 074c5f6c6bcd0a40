using System.Globalization;

namespace LittleCity.Services.Analytics;

/// <summary>The debug-log form of an analytics event.</summary>
public static class AnalyticsDebugLine
{
    /// <summary>Format folded over the parameters: the line so far, the key, the value.</summary>
    public const string ParameterFormat = "{0}_({1}={2})";

    /// <summary>
    /// <paramref name="message"/> followed, for every entry in order, by "_(key=value)"; a null value prints as
    /// nothing. For example "QUINTAR_ANALYTICS_(Funnels=MainMenu_start)".
    /// </summary>
    public static string Of(string message, IReadOnlyDictionary<string, object?>? parameters)
    {
        if (parameters is null) return message;
        var line = message;
        foreach (var (key, value) in parameters)
            line = string.Format(CultureInfo.InvariantCulture, ParameterFormat, line, key, value);
        return line;
    }
}
