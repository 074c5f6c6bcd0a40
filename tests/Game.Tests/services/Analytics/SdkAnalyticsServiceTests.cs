/*
 * Checks how the analytics service holds calls until the SDK is ready, passes them on in order and
 * writes debug lines meanwhile. Unlike the event group tests, the constructor leaves the SDK's
 * check open, so each test decides when, on which thread and with what status it completes. Tests
 * take a count of calls or lines before acting and look only at what was added, because booting
 * the app can make calls of its own. The last test boots a second app without the fake to follow a
 * call into the file.
 */
using LittleCity.Services.Analytics;
using Newtonsoft.Json.Linq;

namespace LittleCity.Game.Tests.Services.Analytics;

public sealed class SdkAnalyticsServiceTests : IDisposable
{
    private readonly AnalyticsFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void Events_before_readiness_wait_and_reach_the_sdk_in_call_order_then_later_ones_follow_with_debug_lines_at_call_time()
    {
        var start = _fx.Sdk.Calls.Count;
        _fx.Service.LogEvent("one");
        _fx.Service.LogEvent(Consts.AnalyticsRoot, new Dictionary<string, object?> { ["Funnels"] = "MainMenu_start" });
        Assert.False(_fx.Service.IsInitialized);
        Assert.Equal(start, _fx.Sdk.Calls.Count);
        Assert.Contains("QUINTAR_ANALYTICS_(Funnels=MainMenu_start)", _fx.DebugLines);

        _fx.MakeReady();
        _fx.Service.LogEvent("three");

        Assert.True(_fx.Service.IsInitialized);
        var calls = _fx.Sdk.Calls;
        // Calls held since boot are sent ahead of these, so only the last three are compared.
        Assert.Equal(["event one", "event QUINTAR_ANALYTICS (Funnels=MainMenu_start)", "event three"], calls.Skip(calls.Count - 3));
        Assert.Single(calls, "event one");
    }

    [Fact]
    public void A_dependency_status_other_than_available_leaves_everything_unsent_but_held_and_logged()
    {
        var service = (SdkAnalyticsService)_fx.Service;
        // Boot may already have queued calls, so the expected count is relative to this one.
        var held = service.DelayedCallsCount;

        _fx.MakeReady(status: 2);
        _fx.Service.LogEvent("late");
        _fx.Service.SetUserProperty(AnalyticsUserPropertyId.TrafficSource, "organic");

        Assert.False(_fx.Service.IsInitialized);
        Assert.False(service.IsReady);
        Assert.Empty(_fx.Sdk.Calls);
        // The event and the user property are both held, which makes two more.
        Assert.Equal(held + 2, service.DelayedCallsCount);
        Assert.Contains("late", _fx.DebugLines);
    }

    /// <summary>
    /// The type of the boxed value decides, not its content: 5 as an int is left out while 5L is
    /// sent as a=5. Doubles are sent, and bools and nulls are left out. The debug line shows them
    /// all, with null as an empty text.
    /// </summary>
    [Theory]
    [InlineData("int", 5, "event E (b=x)", "E_(a=5)_(b=x)")]
    [InlineData("long", 5L, "event E (a=5, b=x)", "E_(a=5)_(b=x)")]
    [InlineData("double", 0.5, "event E (a=0.5, b=x)", "E_(a=0.5)_(b=x)")]
    [InlineData("bool", true, "event E (b=x)", "E_(a=True)_(b=x)")]
    [InlineData("null", null, "event E (b=x)", "E_(a=)_(b=x)")]
    public void Map_values_the_sdk_cannot_take_are_left_out_of_the_event_but_shown_in_the_debug_line(
        string kind, object? value, string sent, string line)
    {
        // The kind only labels the case in the test results; the discard marks it as used on
        // purpose.
        _ = kind;
        _fx.MakeReady();
        // Counted after readiness, when the calls held since boot have already been sent.
        var before = _fx.Sdk.Calls.Count;
        _fx.Service.LogEvent("E", new Dictionary<string, object?> { ["a"] = value, ["b"] = "x" });

        Assert.Equal([sent], _fx.Sdk.Calls.Skip(before));
        Assert.Equal(line, _fx.DebugLines[^1]);
    }

    [Fact]
    public void An_empty_map_sends_the_plain_event_and_the_list_form_sends_nothing()
    {
        _fx.MakeReady();
        var before = _fx.Sdk.Calls.Count;
        var lines = _fx.DebugLines.Count;
        _fx.Service.LogEvent("plain", new Dictionary<string, object?>());
        // The bracketed strings pick the list overload, which adds neither an SDK call nor a debug
        // line.
        _fx.Service.LogEvent("listed", ["a", "b"]);

        Assert.Equal(["event plain"], _fx.Sdk.Calls.Skip(before));
        Assert.Equal(["plain"], _fx.DebugLines.Skip(lines));
    }

    [Fact]
    public async Task Calls_made_while_readiness_arrives_on_another_thread_are_each_sent_once_in_order()
    {
        var start = _fx.Sdk.Calls.Count;
        var ready = Task.Run(async () =>
        {
            // The short delay lets the loop below get going, so that readiness tends to arrive in
            // the middle of it. The exact moment varies, and the result must be the same wherever
            // it falls.
            await Task.Delay(5);
            _fx.Sdk.Complete();
        });
        for (var i = 0; i < 2000; i++) _fx.Service.LogEvent($"e{i}");
        await ready;
        AnalyticsFixture.WaitCheckHandled(_fx.App.App.Resolve<SdkAppController>()!);
        Assert.True(((SdkAnalyticsService)_fx.Service).IsReady);

        // Leaves out boot's own calls, such as user properties, that may lie between the counted
        // ones.
        var events = _fx.Sdk.Calls.Skip(start).Where(c => c.StartsWith("event e", StringComparison.Ordinal)).ToList();
        // Comparing the whole sequence catches a lost, a doubled and a reordered call alike.
        Assert.Equal(Enumerable.Range(0, 2000).Select(i => $"event e{i}"), events);
    }

    [Fact]
    public void The_desktop_stand_in_writes_each_call_as_one_json_line_in_the_data_folder()
    {
        using var fx = new AnalyticsFixture(fakeSdk: false);
        var service = (SdkAnalyticsService)fx.Service;
        // MakeReady would complete the unused fake, so the test only waits for the check of the
        // SDK that the installer bound.
        AnalyticsFixture.WaitCheckHandled(fx.App.App.Resolve<SdkAppController>()!);
        Assert.True(service.IsReady);
        fx.Sender.FunnelsEventsGroup.StartScreen("MainMenu");

        var path = Path.Combine(fx.App.DataRoot, JsonLinesAnalyticsSdk.FileName);
        var lines = File.ReadAllLines(path).Select(JObject.Parse).ToList();
        var funnel = lines.Last();
        Assert.Equal("event", (string?)funnel["kind"]);
        Assert.Equal(Consts.AnalyticsRoot, (string?)funnel["name"]);
        Assert.Equal("MainMenu_start", (string?)funnel["parameters"]?["Funnels"]);
        // The test never sets this property, so finding it shows that the app's own calls reach
        // the file too.
        Assert.Contains(lines, l => (string?)l["kind"] == "user_property" && (string?)l["name"] == "TrafficSource"
            && (string?)l["value"] == "organic");
        Assert.All(lines, l => Assert.NotNull(l["time"]));
    }
}
