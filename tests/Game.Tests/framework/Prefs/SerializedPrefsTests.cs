/*
 * Checks the typed preference wrappers against a real store in a temporary folder. Each wrapper is
 * given a key, a default and the store; the tests write on one side and read on the other, to pin
 * down both the value returned and the form in which it is kept. A wrapper holds no copy of its
 * value, so wrappers with the same key, and changes made directly in the store, are seen at the
 * next read. Times are the hard case: they are kept as local text with an offset and handed back
 * in UTC.
 */
using LittleCity.Engine.Platform;
using LittleCity.Engine.Time;
using LittleCity.Framework.Prefs;
using LittleCity.Game.Tests.Framework.Files;

namespace LittleCity.Game.Tests.Framework.Prefs;

public sealed class SerializedPrefsTests : IDisposable
{
    private readonly TempDataFolder _temp = new();
    private readonly PreferencesStore _store;

    public SerializedPrefsTests() => _store = _temp.NewPrefs();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void A_bool_reads_its_default_on_a_clean_device_and_is_stored_as_the_integer_1_or_0()
    {
        var sfx = new SerializedPrefsBool("IS_SFX_ENABLED", true, _store);
        Assert.True(sfx.Value);
        // Reading the default must not write it, or a later change of the default would not reach
        // this device.
        Assert.False(_store.HasKey("IS_SFX_ENABLED"));

        sfx.Value = false;
        // The fallback of -1 tells a stored 0 from a missing key.
        Assert.Equal((false, 0), (sfx.Value, _store.GetInt("IS_SFX_ENABLED", -1)));
        sfx.Value = true;
        Assert.Equal(1, _store.GetInt("IS_SFX_ENABLED", -1));
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    public void A_bool_reads_true_for_any_nonzero_stored_integer(int stored, bool expected)
    {
        _store.SetInt("flag", stored);

        // The default is the opposite of the expected value, so falling back to it would fail the
        // test.
        Assert.Equal(expected, new SerializedPrefsBool("flag", !expected, _store).Value);
    }

    [Fact]
    public void Int_float_and_string_read_the_default_then_what_was_written()
    {
        var count = new SerializedPrefsInt("count", 7, _store);
        var volume = new SerializedPrefsFloat("volume", 0.5f, _store);
        var language = new SerializedPrefsString("language", "en", _store);
        Assert.Equal((7, 0.5f, "en"), (count.Value, volume.Value, language.Value));

        count.Value = -3;
        volume.Value = 0.25f;
        language.Value = "ar";

        Assert.Equal((-3, 0.25f, "ar"), (count.Value, volume.Value, language.Value));
        Assert.Equal((-3, 0.25f, "ar"), (_store.GetInt("count"), _store.GetFloat("volume"), _store.GetString("language")));
    }

    [Fact]
    public void Values_are_not_cached_two_objects_with_one_key_see_the_same_value_and_it_survives_a_restart()
    {
        var first = new SerializedPrefsInt("shared", 0, _store);
        var second = new SerializedPrefsInt("shared", 0, _store);

        first.Value = 42;
        Assert.Equal(42, second.Value);
        // Deleting the key behind the wrappers' backs brings back the default of 0, which a cached
        // 42 would hide.
        _store.DeleteKey("shared");
        Assert.Equal(0, second.Value);

        first.Value = 5;
        // The second store opened below reads from the same folder, so the value has to be written
        // out first.
        _store.Flush();
        Assert.Equal(5, new SerializedPrefsInt("shared", 0, _temp.NewPrefs()).Value);
    }

    /// <summary>
    /// The zone is two hours ahead: 22:00 UTC becomes midnight of the next day, written as 12 AM of
    /// the 15th, and 10:00 UTC becomes noon, written as 12 PM.
    /// </summary>
    [Theory]
    [InlineData(9, 5, 7, "2026.03.14 11.05.07 AM +02:00")]
    [InlineData(13, 15, 9, "2026.03.14 03.15.09 PM +02:00")]
    [InlineData(22, 0, 0, "2026.03.15 12.00.00 AM +02:00")]
    [InlineData(10, 0, 0, "2026.03.14 12.00.00 PM +02:00")]
    public void A_time_is_stored_as_local_12_hour_text_with_the_offset_and_reads_back_to_the_second(
        int hour, int minute, int second, string stored)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("Test+2", TimeSpan.FromHours(2), "Test+2", "Test+2");
        var time = new SerializedPrefsTime("last", DateTime.UnixEpoch, _store, zone);
        // The 600 ms have no place in the stored text, so the value read back is earlier by
        // exactly that much.
        var utc = new DateTime(2026, 3, 14, hour, minute, second, 600, DateTimeKind.Utc);

        time.Value = utc;

        Assert.Equal(stored, _store.GetString("last"));
        Assert.Equal(utc.AddMilliseconds(-600), time.Value);
        Assert.Equal(DateTimeKind.Utc, time.Value.Kind);
    }

    [Fact]
    public void A_local_time_after_noon_reads_back_the_same_on_the_same_device()
    {
        // Without a zone argument the machine's own zone is used, so the test cannot name the
        // offset and checks only the 12-hour part: 15:45:30 is 03.45.30 PM.
        var time = new SerializedPrefsTime("sys", DateTime.UnixEpoch, _store);
        var afternoon = new DateTime(2026, 7, 4, 15, 45, 30, DateTimeKind.Local);

        time.Value = afternoon;

        Assert.Equal(afternoon, time.Value.ToLocalTime());
        Assert.Contains(" 03.45.30 PM ", _store.GetString("sys"));
    }

    [Fact]
    public void A_time_reads_its_default_or_the_clocks_time_when_absent_and_when_unreadable()
    {
        var clock = new ManualWallClock(new DateTime(2026, 5, 1, 18, 30, 0, DateTimeKind.Utc));
        var zone = TimeZoneInfo.CreateCustomTimeZone("Test-5", TimeSpan.FromHours(-5), "Test-5", "Test-5");
        // The three wrappers share one key that is not stored yet, so each read shows that
        // wrapper's own default.
        var byClock = new SerializedPrefsTime("t", clock, _store, zone);
        var fixedDefault = new SerializedPrefsTime("t", new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc), _store, zone);
        var never = new SerializedPrefsTime("t", default(DateTime), _store, zone);

        Assert.Equal(clock.UtcNow, byClock.Value);
        clock.Advance(90);
        // The clock is asked at each read: 18:30:00 + 90 s = 18:31:30.
        Assert.Equal(new DateTime(2026, 5, 1, 18, 31, 30, DateTimeKind.Utc), byClock.Value);
        Assert.Equal(new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc), fixedDefault.Value);
        // A default without a kind is taken as local time in the zone. At five hours behind UTC,
        // midnight of the first day is 05:00 UTC; two hours ahead, the result would fall before
        // the smallest DateTime, so it stays at MinValue.
        Assert.Equal(DateTime.MinValue.AddHours(5), never.Value);
        var east = TimeZoneInfo.CreateCustomTimeZone("Test+2", TimeSpan.FromHours(2), "Test+2", "Test+2");
        Assert.Equal(DateTime.MinValue, new SerializedPrefsTime("t", default(DateTime), _store, east).Value);

        _store.SetString("t", "yesterday");
        Assert.Equal(new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc), fixedDefault.Value);
    }
}
