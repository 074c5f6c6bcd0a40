/*
 * Checks which user properties reach the analytics SDK and which values the game keeps for them.
 * The fixture joins the app to an SDK that records its calls as text, and nothing is recorded
 * until MakeReady. A test therefore readies the SDK, acts through ads, saves or localisation, then
 * reads the recorded lines. The six properties sent at start-up are the baseline for the counts
 * and skips used here.
 */
using LittleCity.Ads;
using LittleCity.Engine.Platform;
using LittleCity.Localization;
using LittleCity.Services.Analytics;

namespace LittleCity.Game.Tests.Services.Analytics;

public sealed class UserPropertiesTests : IDisposable
{
    private readonly AnalyticsFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    private List<string> Properties => _fx.Sdk.Calls.Where(c => c.StartsWith("property ", StringComparison.Ordinal)).ToList();

    private AnalyticsUserProperties Registry => _fx.App.App.Resolve<AnalyticsUserProperties>()!;

    [Fact]
    public void A_first_run_sends_every_property_in_order_once_the_sdk_is_ready()
    {
        Assert.Empty(_fx.Sdk.Calls);
        _fx.MakeReady();

        Assert.Equal(
        [
            "property Language=en", "property CycleNumber=0", "property TrafficSource=organic",
            "property BannersPerUser=0", "property InterstitialsPerUser=0", "property RewardsPerUser=0",
        ], Properties.Take(6));
        Assert.Contains("PROPERTY: set TrafficSource to value organic", _fx.DebugLines);
        Assert.Equal("organic", _fx.Saves.TrafficSource);
    }

    [Theory]
    [InlineData(AdType.Banner, "AdMob<banner>", "BannersPerUser", 1)]
    [InlineData(AdType.Interstitial, "UnityAds<inter>", "InterstitialsPerUser", 1)]
    [InlineData(AdType.Rewarded, "IronSource<reward>", "RewardsPerUser", 1)]
    [InlineData(AdType.Interstitial, "CrosspromoFeatured<0>", "InterstitialsPerUser", 0)]
    [InlineData(AdType.Banner, "CrosspromoBackFill<0>", "BannersPerUser", 0)]
    public void A_shown_ad_raises_and_stores_its_kinds_counter_unless_it_promotes_the_makers_own_apps(
        AdType type, string behaviourId, string property, int expected)
    {
        _fx.MakeReady();
        _fx.Ads.Show(behaviourId, type, "tag");
        // The same ad shown with kind Unknown must change no counter and send nothing, so the
        // expected numbers come from the first show alone.
        _fx.Ads.Show(behaviourId, AdType.Unknown, "tag");

        var prefs = _fx.App.App.Resolve<PreferencesStore>()!;
        Assert.Equal(expected, prefs.GetInt($"ADS_COUNTER_{property}", 0));
        // MakeReady has already sent this property once, with 0. A counted banner adds
        // BannersPerUser=1 and makes two calls, while a Crosspromo ad leaves it at one.
        Assert.Equal(expected == 0 ? 1 : 2, Properties.Count(c => c.StartsWith($"property {property}=", StringComparison.Ordinal)));
        if (expected > 0) Assert.Equal($"property {property}={expected}", Properties[^1]);
        Assert.All(new[] { "BannersPerUser", "InterstitialsPerUser", "RewardsPerUser" }.Where(p => p != property),
            p => Assert.Equal(0, prefs.GetInt($"ADS_COUNTER_{p}", 0)));
    }

    [Fact]
    public void Finishing_a_house_and_choosing_a_language_push_their_values_through_the_registry()
    {
        var updated = new List<AnalyticsUserPropertyId>();
        // The handler is attached before MakeReady, yet the list ends with two entries: the six
        // start-up sends do not raise this event.
        Registry.OnUserPropertyUpdated += updated.Add;
        _fx.MakeReady();

        _fx.Saves.CompletedSmallCycles++;
        _fx.App.App.Resolve<ILocalizationController>()!.LocalizationChange("de", true);

        Assert.Equal(["property CycleNumber=1", "property Language=de"], Properties.Skip(6));
        Assert.Equal([AnalyticsUserPropertyId.CycleNumber, AnalyticsUserPropertyId.Language], updated);
    }

    /// <summary>
    /// Enum parsing in .NET accepts a number such as 1 and a comma-separated list of names, so both
    /// forms are tried here and must be refused. An accepted name makes a seventh call after the
    /// six of start-up.
    /// </summary>
    [Theory]
    [InlineData("CycleNumber", true)]
    [InlineData("1", false)]
    [InlineData("Language, CycleNumber", false)]
    [InlineData("Unknown", false)]
    public void The_named_form_takes_only_defined_property_names(string name, bool sent)
    {
        _fx.MakeReady();
        Registry.SetPropertyValue(name, "7");
        Assert.Equal(sent ? 7 : 6, Properties.Count);
    }

    [Fact]
    public void A_later_run_sends_the_saved_traffic_source_and_the_stored_counters()
    {
        _fx.MakeReady();
        _fx.Saves.SetTrafficSource("spring_campaign");
        _fx.Ads.Show("AdMob<inter>", AdType.Interstitial, "");

        // This fixture continues with the next run of the same app, so the campaign name and the
        // counter of 1 have to come from what the first run stored.
        using var next = new AnalyticsFixture(_fx.App.NextRun());
        next.MakeReady();
        var calls = next.Sdk.Calls;
        Assert.Contains("property TrafficSource=spring_campaign", calls);
        Assert.Contains("property InterstitialsPerUser=1", calls);
        Assert.Equal("spring_campaign", next.Saves.TrafficSource);
    }
}
