using System.Globalization;
using LittleCity.Engine.Platform;
using LittleCity.Engine.Time;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Prefs;

/// <summary>
/// A date-time setting, stored as text such as "2026.03.14 01.15.09 PM +02:00": the local date, the 12-hour
/// time with "AM" or "PM", and the time zone's offset from UTC.
/// </summary>
/// <remarks>
/// A UTC value (the engine's clock gives UTC) is stored in the time zone's local time; a local value is first
/// taken from the system's zone; an unspecified one counts as already in the time zone. <see cref="SerializedPrefsValue{T}.Value"/>
/// always reads back in UTC, to the second. The default is a fixed time or, with a clock, the clock's time at
/// each read. A stored text that cannot be parsed reads as the default. Writing a time that has no UTC form
/// (<see cref="DateTime.MinValue"/> in a zone east of UTC) is an argument error. The time zone is the system's unless one
/// is given (tests give a fixed one).
/// </remarks>
public class SerializedPrefsTime : SerializedPrefsValue<DateTime>
{
    private const string _timeFormatter = "yyyy.MM.dd hh.mm.ss tt zzz";

    private readonly IFormatProvider _provider;
    private readonly IWallClock? _clock;
    private readonly TimeZoneInfo _timeZone;

    /// <summary>A setting whose absent key reads as <paramref name="defaultValue"/>.</summary>
    public SerializedPrefsTime(string key, DateTime defaultValue, PreferencesStore store, TimeZoneInfo? timeZone = null)
        : base(key, defaultValue, store)
    {
        _provider = CultureInfo.InvariantCulture;
        _timeZone = timeZone ?? TimeZoneInfo.Local;
    }

    /// <summary>A setting whose absent key reads as the time of <paramref name="clock"/> at that read.</summary>
    public SerializedPrefsTime(string key, IWallClock clock, PreferencesStore store, TimeZoneInfo? timeZone = null)
        : this(key, default(DateTime), store, timeZone) => _clock = clock;

    protected override DateTime GetValue()
    {
        if (TryParse(Store.GetString(Key, ""), out var stored)) return stored;
        var fallback = _clock?.UtcNow ?? DefaultValue;
        try
        {
            // The default goes through the stored form too, so it reads in UTC and to the second like a stored time.
            return TryParse(Format(fallback), out var parsed) ? parsed : fallback;
        }
        catch (ArgumentOutOfRangeException)
        {
            return fallback; // DateTime.MinValue in a zone east of UTC has no UTC form.
        }
    }

    protected override void SetValue(DateTime value) => Store.SetString(Key, Format(value));

    private string Format(DateTime value)
    {
        var local = value.Kind switch
        {
            DateTimeKind.Utc => TimeZoneInfo.ConvertTimeFromUtc(value, _timeZone),
            DateTimeKind.Local => TimeZoneInfo.ConvertTime(value, TimeZoneInfo.Local, _timeZone),
            _ => value,
        };
        local = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        return new DateTimeOffset(local, _timeZone.GetUtcOffset(local)).ToString(_timeFormatter, _provider);
    }

    private bool TryParse(string text, out DateTime utc)
    {
        var ok = DateTimeOffset.TryParseExact(text, _timeFormatter, _provider, DateTimeStyles.None, out var parsed);
        utc = ok ? parsed.UtcDateTime : default;
        return ok;
    }
}
