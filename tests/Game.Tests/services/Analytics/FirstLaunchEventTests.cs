/*
 * Boots two runs in a row to pin the event's delay and its absence from the second.
 */
namespace LittleCity.Game.Tests.Services.Analytics;

public sealed class FirstLaunchEventTests
{
    [Fact]
    public void First_launch_goes_out_about_five_and_a_half_seconds_after_start_in_the_first_run_only()
    {
        using var first = new AnalyticsFixture();
        first.MakeReady();
        first.App.Host.Advance(5.3);
        Assert.Empty(first.Values("FirstLaunch"));
        // Now 5.3 + 0.4 = 5.7 seconds have passed, so the two checks bracket the moment of
        // sending.
        first.App.Host.Advance(0.4);
        Assert.Equal(["first_launch"], first.Values("FirstLaunch"));

        using var second = new AnalyticsFixture(first.App.NextRun());
        second.MakeReady();
        second.App.Host.Advance(6);
        Assert.Empty(second.Values("FirstLaunch"));
    }
}
