/*
 * Drives the event groups of the analytics sender and checks the exact values that reach the fake
 * SDK. The constructor completes the SDK's dependency check before each test, so events are sent
 * at once instead of being held. Tests either call a group directly or raise ad events through the
 * fixture's EventfulAds, then read back what was sent under the group's title. Values of the ads
 * group start with the current screen id, which the tests set through the funnels group.
 */
using LittleCity.Ads;
using LittleCity.Services.Analytics;
using ActionType = LittleCity.Services.Analytics.CrPushRateEventsGroup.ActionType;

namespace LittleCity.Game.Tests.Services.Analytics;

public sealed class EventGroupsTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so every case boots its own app and no sent
    /// events or saves carry over.
    /// </summary>
    private readonly AnalyticsFixture _fx = new();

    public EventGroupsTests() => _fx.MakeReady();

    public void Dispose() => _fx.Dispose();

    public static TheoryData<string, string, string> Groups => new()
    {
        { "ovra show ad", "CTR_OVRA", "interstitial_featured-Show" },
        { "ovra click icon", "CTR_OVRA", "Big-Click" },
        { "push open", "CR_PUSH_RATE", "Push-Open" },
        { "rate agree", "CR_PUSH_RATE", "Rate-Agree" },
        { "rate refuse", "CR_PUSH_RATE", "Rate-Refuse" },
        { "ftue begin", "FTUE", "ftue_begin" },
        { "ads action", "CR_ADS", "MainMenu-banner-click" },
    };

    [Theory]
    [MemberData(nameof(Groups))]
    public void Each_group_sends_one_parameter_named_by_its_title_with_its_value_form(string call, string title, string value)
    {
        var sender = _fx.Sender;
        // Gives the ads case its "MainMenu" prefix without sending a funnel event, so the group
        // under test writes the last debug line.
        sender.FunnelsEventsGroup.ContinueScreen("MainMenu");
        // There is no default case: a name added to Groups but not here sends nothing and fails on
        // the empty list of values.
        switch (call)
        {
            case "ovra show ad": sender.OvraEventsGroup.ShowAd("interstitial_featured"); break;
            case "ovra click icon": sender.OvraEventsGroup.ClickIcon("Big"); break;
            case "push open": sender.PushRateEventsGroup.LogPushAction(ActionType.Open); break;
            case "rate agree": sender.PushRateEventsGroup.LogRateAction(ActionType.Agree); break;
            case "rate refuse": sender.PushRateEventsGroup.LogRateAction(ActionType.Refuse); break;
            case "ftue begin": sender.FtueEventsGroup.Begin(); break;
            case "ads action": sender.AdsEventsGroup.LogAction(AdType.Banner, CrAdsEventsGroup.Action.click); break;
        }

        Assert.Equal([value], _fx.Values(title));
        Assert.Equal($"QUINTAR_ANALYTICS_({title}={value})", _fx.DebugLines[^1]);
    }

    [Fact]
    public void Ftue_events_go_out_once_per_install()
    {
        var ftue = _fx.Sender.FtueEventsGroup;
        ftue.Begin();
        ftue.Begin();
        ftue.End();
        ftue.End();

        Assert.Equal(["ftue_begin", "ftue_end"], _fx.Values("FTUE"));
    }

    /// <summary>
    /// The tag matters by kind: a banner is logged as a show with an empty tag, an interstitial
    /// with an empty tag is not logged, and with a tag it counts as a click. An unknown kind is
    /// dropped even with a tag.
    /// </summary>
    [Theory]
    [InlineData(AdType.Banner, "", "MainMenu-banner-show")]
    [InlineData(AdType.Interstitial, "emptyTag", "MainMenu-interstitial-click")]
    [InlineData(AdType.Rewarded, "Gameplay.WatchAdsForBuilding.House1", "MainMenu-rewarded-click")]
    [InlineData(AdType.Interstitial, "", null)]
    [InlineData(AdType.Unknown, "emptyTag", null)]
    public void A_shown_ad_is_logged_by_its_kind_and_tag(AdType type, string tag, string? logged)
    {
        _fx.Sender.FunnelsEventsGroup.StartScreen("MainMenu");
        _fx.Ads.Show("AdMob<zone>", type, tag);

        Assert.Equal(logged is null ? [] : [logged], _fx.Values("CR_ADS"));
    }

    [Fact]
    public void Only_banner_clicks_from_the_network_are_logged()
    {
        _fx.Sender.FunnelsEventsGroup.StartScreen("_010_CityMap");
        _fx.Ads.Click("AdMob<zone>", AdType.Interstitial);
        _fx.Ads.Click("AdMob<zone>", AdType.Rewarded);
        _fx.Ads.Click("AdMob<zone>", AdType.Banner);

        Assert.Equal(["_010_CityMap-banner-click"], _fx.Values("CR_ADS"));
    }

    [Fact]
    public void An_ad_element_show_goes_out_once_per_screen_visit_and_never_before_a_screen()
    {
        var ads = _fx.Sender.AdsEventsGroup;
        // No screen is set yet, so this is dropped, and it does not use up the show of the visit
        // that follows.
        ads.ShowAdElement(AdType.Interstitial);
        _fx.Sender.FunnelsEventsGroup.StartScreen("_010_CityMap");
        ads.ShowAdElement(AdType.Interstitial);
        ads.ShowAdElement(AdType.Interstitial);
        ads.ShowAdElement(AdType.Banner);
        // Starting the same screen again counts as a new visit, so of the five calls in this test
        // only the second and the last send an event.
        _fx.Sender.FunnelsEventsGroup.StartScreen("_010_CityMap");
        ads.ShowAdElement(AdType.Interstitial);

        Assert.Equal(["_010_CityMap-interstitial-show", "_010_CityMap-interstitial-show"], _fx.Values("CR_ADS"));
    }
}
