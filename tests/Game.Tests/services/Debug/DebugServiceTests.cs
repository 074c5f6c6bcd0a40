/*
 * Checks the tagged debug log: how messages are grouped under tags, which of them are written out,
 * and how the tag switches are stored as JSON in the preferences. Log keeps a message under its
 * tag and raises OnRawLog; OnLog and the process log follow when that tag is switched on. Each
 * test builds its service over one temporary preferences store, and a restart flushes and reopens
 * that store, so a second service sees what the first one saved. The last tests cover the text and
 * colour format of a single message.
 */
using System.Globalization;
using LittleCity.Engine.Time;
using LittleCity.Services.Debug;

namespace LittleCity.Game.Tests.Services.Debug;

public sealed class DebugServiceTests : IDisposable
{
    private readonly TempPrefs _prefs = new();
    private readonly StringWriter _processLog = new();

    /// <summary>
    /// The echo has to be redirected before a test builds its service, so that lines written to the
    /// process log can be read back through ProcessLines.
    /// </summary>
    public DebugServiceTests() => _prefs.Log.Echo = _processLog;

    public void Dispose() => _prefs.Dispose();

    private DebugService NewService() => new(_prefs.Store, _prefs.Log, new ManualWallClock());

    private string[] ProcessLines => _processLog.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    [Fact]
    public void A_new_tag_is_stored_switched_off_its_message_kept_and_raised_but_not_written()
    {
        var service = NewService();
        var raw = new List<LogMessage>();
        var written = new List<LogMessage>();
        service.OnRawLog += raw.Add;
        service.OnLog += written.Add;

        // A tag seen for the first time starts switched off, so this message is kept and raised
        // raw but gets no further. Storing the new tag at once is what lets its switch be found in
        // a later run.
        service.Log(DebugTags.FpsController, "slow frame", LogColor.Red);

        var holder = Assert.Single(service.GetTags());
        Assert.Equal("FPS", holder.Tag);
        Assert.False(holder.Enabled);
        var message = Assert.Single(holder.Messages);
        Assert.Equal(("FPS", "slow frame", LogColor.Red), (message.Tag, message.Message, message.Color));
        Assert.Same(message, Assert.Single(raw));
        Assert.Empty(written);
        Assert.Empty(ProcessLines);
        Assert.Equal("""[{"_enabled":false,"Tag":"FPS"}]""", _prefs.Store.GetString(DebugService.TagsPrefsName));
    }

    [Fact]
    public void Tags_are_upper_cased_and_tags_differing_in_case_share_one_holder()
    {
        var service = NewService();

        service.Log("analytics", "one");
        service.Log("ANALYTICS", "two");
        service.Log("Analytics", "three");
        // A call without a tag and a call with an empty one both land under COMMON.
        service.Log("no tag given");
        service.Log("", "empty tag");

        Assert.Equal(["ANALYTICS", "COMMON"], service.GetTags().Select(t => t.Tag));
        Assert.Equal(["one", "two", "three"], service.GetTags()[0].Messages.Select(m => m.Message));
        Assert.Equal(["no tag given", "empty tag"], service.GetTags()[1].Messages.Select(m => m.Message));

        // Culture-independent: under a Turkish culture "i" must not become a dotted capital.
        var culture = CultureInfo.CurrentCulture;
        // The culture belongs to the running thread, so it is put back even if the call throws;
        // otherwise later tests could run under Turkish rules.
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
            service.Log("fix", "x");
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
        Assert.Equal("FIX", service.GetTags()[^1].Tag);
    }

    [Fact]
    public void An_enabled_tag_survives_a_restart_and_reaches_the_process_log_as_the_bare_line()
    {
        var first = NewService();
        // The first message creates the tag while it is still off, so it is missing from the
        // process log; the second follows the switch and is written.
        first.Log(DebugTags.ADS, "created");
        first.GetTags().Single().Enabled = true;
        first.Log(DebugTags.ADS, "Banner show");
        Assert.Equal(["DEBUG_ADS: Banner show"], ProcessLines);

        _prefs.Restart();
        var stored = _prefs.Store.GetString(DebugService.TagsPrefsName);
        var second = NewService();
        var written = new List<LogMessage>();
        second.OnLog += written.Add;

        // Logged before Initialize, as a service initialising earlier would: the stored switch already holds.
        second.Log("debug_ads", "value {0} and {braces}");
        second.Initialize();

        // Both services write to the same log, so the line of the first run is still there. The
        // braces come through unchanged, which shows that the message is not treated as a format
        // string.
        Assert.Equal(["DEBUG_ADS: Banner show", "DEBUG_ADS: value {0} and {braces}"], ProcessLines);
        Assert.Equal("value {0} and {braces}", Assert.Single(written).Message);
        Assert.True(second.GetTags().Single().Enabled);
        // Switches outlive a restart but messages do not: the holder has just the one logged in
        // this run.
        Assert.Single(second.GetTags().Single().Messages);
        // The tag was already known, though given in lower case, and its switch was not touched,
        // so the stored text must be identical.
        Assert.Equal(stored, _prefs.Store.GetString(DebugService.TagsPrefsName));
    }

    [Fact]
    public void Setting_a_switch_stores_the_whole_list_and_raises_the_change_once_even_when_unchanged()
    {
        var service = NewService();
        service.Log("ANALYTICS", "a");
        service.Log("DEBUG_ADS", "b");
        var changes = 0;
        service.OnTagHolderChanged += () => changes++;

        service.GetTags()[0].Enabled = true;
        Assert.Equal(1, changes);
        Assert.Equal("""[{"_enabled":true,"Tag":"ANALYTICS"},{"_enabled":false,"Tag":"DEBUG_ADS"}]""",
            _prefs.Store.GetString(DebugService.TagsPrefsName));

        // A marker value makes the next write visible. The second switch is already off, and
        // setting it to off again must still replace the marker with the whole list.
        _prefs.Store.SetString(DebugService.TagsPrefsName, "overwritten");
        service.GetTags()[1].Enabled = false;
        Assert.Equal(2, changes);
        Assert.Equal("""[{"_enabled":true,"Tag":"ANALYTICS"},{"_enabled":false,"Tag":"DEBUG_ADS"}]""",
            _prefs.Store.GetString(DebugService.TagsPrefsName));

        service.SetStateForAllTagHolders(true);
        // Two changes so far plus one for each of the two holders gives 4, although the first
        // holder was on already.
        Assert.Equal(4, changes);
        Assert.All(NewServiceAfterRestart().GetTags(), t => Assert.True(t.Enabled));
    }

    /// <summary>
    /// The cases are plain text, an object in place of the array, a switch that is a string, an
    /// entry without a tag, numbers as entries, and an array with no closing bracket. One bad entry
    /// is enough to discard the whole value.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("{\"_enabled\":true,\"Tag\":\"X\"}")]
    [InlineData("[{\"_enabled\":\"yes\",\"Tag\":\"X\"}]")]
    [InlineData("[{\"_enabled\":true}]")]
    [InlineData("[1,2]")]
    [InlineData("[{\"_enabled\":true,\"Tag\":\"X\"}")]
    public void A_stored_value_that_is_not_the_array_reads_as_no_tags_and_the_next_new_tag_repairs_it(string stored)
    {
        _prefs.Store.SetString(DebugService.TagsPrefsName, stored);
        var service = NewService();
        service.Initialize();

        Assert.Empty(service.GetTags());
        // Reading a broken value leaves it in place; it is replaced when the next new tag is
        // stored.
        Assert.Equal(stored, _prefs.Store.GetString(DebugService.TagsPrefsName));

        service.Log("GAME", "first");
        Assert.Equal("""[{"_enabled":false,"Tag":"GAME"}]""", _prefs.Store.GetString(DebugService.TagsPrefsName));
    }

    [Fact]
    public void Stored_holders_keep_their_order_and_member_order_is_free_when_read()
    {
        _prefs.Store.SetString(DebugService.TagsPrefsName,
            """[{"Tag":"FEEDBACK","_enabled":true},{"_enabled":false,"Tag":"COMMON"}]""");
        var service = NewService();
        service.Log("ZETA", "new tags come after the stored ones");

        Assert.Equal([("FEEDBACK", true), ("COMMON", false), ("ZETA", false)],
            service.GetTags().Select(t => (t.Tag, t.Enabled)));
    }

    [Fact]
    public void Each_tag_keeps_only_its_newest_messages_in_arrival_order()
    {
        var service = NewService();
        const int extra = 37;
        // With 37 messages above the limit, m0 to m36 are dropped, so the oldest one left is m37
        // and the newest is the last one logged.
        for (var i = 0; i < LogTagHolder.MaxMessages + extra; i++) service.Log("FPS", $"m{i}");
        service.Log("OTHER", "unaffected");

        var fps = service.GetTags()[0];
        Assert.Equal(LogTagHolder.MaxMessages, fps.Messages.Count);
        Assert.Equal($"m{extra}", fps.Messages[0].Message);
        Assert.Equal($"m{LogTagHolder.MaxMessages + extra - 1}", fps.Messages[^1].Message);
        Assert.Equal(Enumerable.Range(extra, LogTagHolder.MaxMessages).Select(i => $"m{i}"),
            fps.Messages.Select(m => m.Message));
        // The limit counts per tag, so filling FPS takes nothing from another tag.
        Assert.Single(service.GetTags()[1].Messages);
    }

    [Fact]
    public void GetTags_returns_a_new_list_of_the_same_holders()
    {
        var service = NewService();
        service.Log("A", "x");
        var tags = service.GetTags();
        // Emptying the returned list must not empty the service, whose holders are shared but
        // whose list is not.
        tags.Clear();

        var again = service.GetTags();
        Assert.Single(again);
        Assert.NotSame(again, service.GetTags());
        Assert.Same(again[0], service.GetTags()[0]);
    }

    /// <summary>
    /// The colour markup encloses the time as well as the tag and text, and {0} in the message
    /// stays as it is.
    /// </summary>
    [Theory]
    [InlineData(false, false, "DEBUG_ADS: Banner {0} show")]
    [InlineData(true, false, "[14:03:27]DEBUG_ADS: Banner {0} show")]
    [InlineData(false, true, "<color=#FF0000>DEBUG_ADS: Banner {0} show</color>")]
    [InlineData(true, true, "<color=#FF0000>[14:03:27]DEBUG_ADS: Banner {0} show</color>")]
    public void The_display_line_puts_time_and_colour_around_tag_and_message(bool withTime, bool withColor, string expected)
    {
        var message = new LogMessage(new DateTime(2026, 3, 1, 14, 3, 27), "DEBUG_ADS", "Banner {0} show", LogColor.Red);
        Assert.Equal(expected, message.GetMessage(withTime, withColor));
    }

    /// <summary>
    /// Channels are scaled to 255: 0.5 gives 127.5, rounded up to 128 or 80 in hex, and 0.2 gives
    /// 51 or 33. Values of 2 and -1 are clamped to FF and 00, and the alpha of 0.3 leaves no trace
    /// in the text.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, "000000")]
    [InlineData(1f, 0f, 1f, "FF00FF")]
    [InlineData(0f, 1f, 0f, "00FF00")]
    [InlineData(0.5f, 2f, -1f, "80FF00")]
    [InlineData(0.2f, 0.4f, 0.6f, "336699")]
    public void Colours_are_six_upper_case_hex_digits_rounded_and_clamped(float r, float g, float b, string hex) =>
        Assert.Equal(hex, new LogColor(r, g, b, 0.3f).ToHex());

    private DebugService NewServiceAfterRestart()
    {
        _prefs.Restart();
        return NewService();
    }
}
