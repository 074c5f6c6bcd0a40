using System.Globalization;

namespace LittleCity.Services.Analytics;

/// <summary>Turns a duration into a bucket label ("less_10", "10_30", "60_plus") over a list of borders in seconds.</summary>
/// <remarks>The borders are taken in the given order, negative ones skipped; the last range reaches <see cref="int.MaxValue"/>.</remarks>
public sealed class AnalyticsTimeRanges
{
    public const string TimerFormat = "{0}_{1}";
    public const string LowValue = "less";
    public const string HighValue = "plus";
    public const string DiapasonError = "diapason_error";

    private readonly List<AnalyticsTimeRange> _diapasons = new();

    public AnalyticsTimeRanges(IEnumerable<int> borders)
    {
        var start = 0;
        foreach (var border in borders)
        {
            if (border < 0) continue;
            _diapasons.Add(new AnalyticsTimeRange(start, border));
            start = border;
        }
        _diapasons.Add(new AnalyticsTimeRange(start, int.MaxValue));
    }

    public IReadOnlyList<AnalyticsTimeRange> Diapasons => _diapasons;

    public string GetDiapason(float time)
    {
        var index = _diapasons.FindIndex(r => r.Holds(time));
        if (index < 0) return DiapasonError;
        var range = _diapasons[index];
        if (index == 0) return Format(LowValue, range.HighBorder);
        if (index == _diapasons.Count - 1) return Format(range.LowBorder, HighValue);
        return Format(range.LowBorder, range.HighBorder);
    }

    private static string Format(object low, object high) => string.Format(CultureInfo.InvariantCulture, TimerFormat, low, high);
}
