/*
 * Checks when the funnels group sends a screen's start event and when it only changes the current
 * screen. Sending depends on the count of completed small cycles in the saves, so the tests move
 * that count by hand between starts. The constructor makes the SDK ready first, so sent events can
 * be read at once.
 */
using LittleCity.Services.Analytics;

namespace LittleCity.Game.Tests.Services.Analytics;

public sealed class FunnelsEventsGroupTests : IDisposable
{
    private readonly AnalyticsFixture _fx = new();

    public FunnelsEventsGroupTests() => _fx.MakeReady();

    public void Dispose() => _fx.Dispose();

    private FunnelsEventsGroup Funnels => _fx.Sender.FunnelsEventsGroup;

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void A_missing_or_empty_screen_id_is_ignored(string? screenId)
    {
        Funnels.StartScreen("MainMenu");
        var changes = 0;
        // Subscribed after the first start, so the counter sees only the ignored call.
        Funnels.OnChangeScreen += () => changes++;

        Funnels.StartScreen(screenId);

        Assert.Equal("MainMenu", Funnels.CurrentScreenId);
        Assert.Equal(0, changes);
        Assert.Equal(["MainMenu_start"], _fx.Values("Funnels"));
    }

    [Fact]
    public void A_screen_start_goes_out_once_per_cycle_and_again_after_a_finished_house()
    {
        Funnels.StartScreen("_010_CityMap");
        Funnels.StartScreen("_010_CityMap");
        Funnels.StartScreen("_040_ConstructionBuilding_House1_painting");
        // A higher cycle count lets the city map's start go out again; the repeat before it, at
        // the same count, was dropped.
        _fx.Saves.CompletedSmallCycles++;
        Funnels.StartScreen("_010_CityMap");

        Assert.Equal(["_010_CityMap_start", "_040_ConstructionBuilding_House1_painting_start", "_010_CityMap_start"],
            _fx.Values("Funnels"));
        Assert.Contains("QUINTAR_ANALYTICS_(Funnels=_010_CityMap_start)", _fx.DebugLines);
    }

    [Fact]
    public void A_screen_stored_for_a_later_cycle_waits_until_the_count_passes_it()
    {
        // Stores 2 for this screen, so the starts before the change and at exactly 2 are both held
        // back, and 3 is the first count to pass.
        Assert.True(_fx.Saves.CheckFunnelsEvent("_010_CityMap", 2));

        Funnels.StartScreen("_010_CityMap");
        _fx.Saves.CompletedSmallCycles = 2;
        Funnels.StartScreen("_010_CityMap");
        Assert.Empty(_fx.Values("Funnels"));

        _fx.Saves.CompletedSmallCycles = 3;
        Funnels.StartScreen("_010_CityMap");
        Assert.Equal(["_010_CityMap_start"], _fx.Values("Funnels"));
    }

    [Fact]
    public void Continue_and_set_change_the_screen_without_an_event()
    {
        var changes = 0;
        Funnels.OnChangeScreen += () => changes++;
        Funnels.ContinueScreen("MainMenu");
        Funnels.ContinueScreen("");
        Funnels.SetScreen(null);

        Assert.Null(_fx.Sender.CurrentScreenId);
        // Three calls make two changes: ContinueScreen ignores the empty id, while SetScreen
        // accepts null and clears the screen.
        Assert.Equal(2, changes);
        Assert.Empty(_fx.Values("Funnels"));
    }
}
