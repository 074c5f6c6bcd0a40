using LittleCity.Services.Analytics;

namespace LittleCity.Game.Tests.Services.Analytics;

public sealed class FunnelsEventsGroupTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void A_missing_or_empty_screen_id_is_ignored(string? screenId)
    {
        var group = new FunnelsEventsGroup(null, null);
        group.StartScreen("MainMenu");
        var changes = 0;
        group.OnChangeScreen += () => changes++;

        group.StartScreen(screenId);

        Assert.Equal("MainMenu", group.CurrentScreenId);
        Assert.Equal(0, changes);
    }

    [Fact]
    public void The_ads_group_reads_the_current_screen_from_the_funnels_group()
    {
        var analytics = new RecordingAnalytics();
        var sender = new BaseEventsSender(analytics);

        sender.AdsEventsGroup.ShowAdElement(LittleCity.Ads.AdType.Interstitial);
        sender.FunnelsEventsGroup.StartScreen("_010_CityMap");
        sender.AdsEventsGroup.ShowAdElement(LittleCity.Ads.AdType.Interstitial);

        Assert.Equal(["CR_ADS: _010_CityMap-interstitial-show"], analytics.Events);
    }

    private sealed class RecordingAnalytics : IAnalyticsService
    {
        public List<string> Events { get; } = new();

        public void LogEvent(string name, string parameter) => Events.Add($"{name}: {parameter}");
    }
}
