/*
 * Checks how ad scenario files are parsed, using the example files in the repository's docs folder
 * as input, so editing those examples can fail these tests. One test reads values zone by zone and
 * falls back to the default for ids the file does not list. The other feeds in text that is not a
 * valid scenario and expects a refusal carrying a message.
 */
using LittleCity.Ads.Mediation.Simulation;

namespace LittleCity.Game.Tests.Ads.Simulation;

public sealed class AdScenarioFileTests
{
    private static string Docs => Path.Combine(RepoRoot(), "docs", "ads-scenarios");

    [Fact]
    public void The_example_files_read_zone_by_zone_and_unlisted_zones_take_the_default()
    {
        var faults = AdScenario.Parse(File.ReadAllText(Path.Combine(Docs, "faults.json")));
        Assert.Equal(AdLoadOutcome.Fail, faults.For("littlecity-interstitial-admob").Load);
        Assert.Equal(AdLoadOutcome.Late, faults.For("littlecity-interstitial-unity").Load);
        Assert.Equal(3, faults.For("littlecity-interstitial-ironsource").StartDelay);
        Assert.Equal(AdShowOutcome.Fail, faults.For("littlecity-interstitial-ironsource").Show);
        Assert.True(faults.For("littlecity-banner-admob").NeverStarted);
        Assert.Equal(AdRewardOutcome.Skipped, faults.For("littlecity-rewarded-unity").Reward);
        // The same id gave Fail in lower case above; in capitals it matches no listed zone and
        // gets the default, so ids are case-sensitive.
        Assert.Equal(AdLoadOutcome.Fill, faults.For("LITTLECITY-INTERSTITIAL-ADMOB").Load);

        var unattended = AdScenario.Parse(File.ReadAllText(Path.Combine(Docs, "unattended.json")));
        Assert.Equal(2, unattended.For("anything").AutoClose);
        Assert.Equal(0.5, new AdScenario().For("anything").LoadDelay);
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"Zones\": { \"a\": { \"Load\": \"Sometimes\" } } }")]
    [InlineData("{ \"Defualt\": { } }")]
    public void A_file_that_is_no_scenario_is_refused_with_the_reason(string json)
    {
        // Assert.Throws accepts only the exact type, so a JSON parser's own exception escaping
        // from Parse would fail here.
        var refused = Assert.Throws<FormatException>(() => AdScenario.Parse(json));
        Assert.False(string.IsNullOrWhiteSpace(refused.Message));
    }

    private static string RepoRoot()
    {
        // Climbs from the test binaries' folder to the one holding the solution file; Parent is
        // null above the drive's root, which ends the loop and leads to the exception.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "LittleCity.sln"))) dir = dir.Parent;
        return dir?.FullName ?? throw new InvalidOperationException("no repository root above the tests");
    }
}
