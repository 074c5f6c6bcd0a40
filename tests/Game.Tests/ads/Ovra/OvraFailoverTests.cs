using LittleCity.Ads.Crosspromo;
using LittleCity.Localization;
using LittleCity.Tools.ConfigServer;

namespace LittleCity.Game.Tests.Ads.Ovra;

/// <summary>The order of servers each fault leads to, read from the local server's own request log.</summary>
public sealed class OvraFailoverTests : IDisposable
{
    private const string FromServer = " (local server)";
    private readonly OvraFixture _ovra = new();

    public void Dispose() => _ovra.Dispose();

    public static TheoryData<string, string[], bool> Faults() => new()
    {
        { "", ["cdn 200"], true },
        { "cdn=status:404", ["cdn 404", "ovra 200"], true },
        { "*=status:500", ["cdn 500", "ovra 500", "usa 500"], false },
        { "*=reset", ["cdn reset", "ovra reset", "usa reset"], false },
        { "*=status:503*2", ["cdn 503", "ovra 503", "usa 200"], true },
        { "cdn=delay:50", ["cdn 200 delay"], true },
        // A finished answer the loader cannot read is no reason to ask another server: the stored copies serve.
        { "cdn=empty", ["cdn emptybody"], false },
        { "cdn=truncated", ["cdn 200 truncated"], false },
        { "cdn=wrongjson", ["cdn wrongjson"], false },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Each_fault_on_the_platform_file_leads_to_its_servers_in_order(string fault, string[] expected, bool served)
    {
        if (fault.Length > 0)
        {
            var (server, rule) = (fault[..fault.IndexOf('=')], fault[(fault.IndexOf('=') + 1)..]);
            _ovra.Server.Faults.Set(server, OvraFixture.PlatformPath, Fault.Parse(rule));
        }

        _ovra.Boot();

        Assert.Equal(expected, _ovra.Log(OvraFixture.PlatformPath));
        var description = _ovra.Holder.PlatformData!.CategoriesData![0].Description!;
        Assert.Equal(served, description.EndsWith(FromServer, StringComparison.Ordinal));
        AssertBounded();
    }

    [Theory]
    [InlineData("pt_BR.UTF-8", "la")]
    [InlineData("pt_PT.UTF-8", "eu")]
    [InlineData("ru_RU.UTF-8", "cis")]
    [InlineData("ja_JP.UTF-8", "id")]
    [InlineData("he_IL.UTF-8", null)] // a language without a regional server: two attempts
    public void After_the_main_server_the_regional_server_of_the_raw_language_is_asked(string lang, string? region)
    {
        _ovra.Server.Faults.Set("*", OvraFixture.AppInfoPath, new Fault(FaultKind.Status, 502));

        _ovra.Boot(lang);

        string[] expected = region is null ? ["cdn 502", "ovra 502"] : ["cdn 502", "ovra 502", $"{region} 502"];
        Assert.Equal(expected, _ovra.Log(OvraFixture.AppInfoPath));
        Assert.Equal("Little City Builders", _ovra.Holder.AppInfoData!.CommonInfo!.AppName); // the packaged copy
        AssertBounded();
    }

    [Fact]
    public void A_hanging_server_is_left_after_the_time_out_of_the_wall_clock_and_the_language_is_read_then()
    {
        _ovra.Server.Faults.Set("cdn", OvraFixture.PlatformPath, new Fault(FaultKind.Hang));
        _ovra.Server.Faults.Set("*", OvraFixture.PlatformPath, new Fault(FaultKind.Status, 500));
        _ovra.Boot();
        Assert.Equal(["cdn hang"], _ovra.Log(OvraFixture.PlatformPath));

        _ovra.Wait(14.5);
        Assert.Equal(["cdn hang"], _ovra.Log(OvraFixture.PlatformPath));
        Assert.Null(_ovra.Holder.PlatformData);

        _ovra.App.App.Resolve<ILocalizationController>()!.LocalizationChange("de", isManual: true);
        _ovra.Wait(1);

        Assert.Equal(["cdn hang", "ovra 500", "eu 500"], _ovra.Log(OvraFixture.PlatformPath));
        Assert.NotNull(_ovra.Holder.PlatformData);
        Assert.Equal(0, _ovra.Server.Hanging); // the abandoned request was cancelled, not left open
        AssertBounded();
    }

    [Fact]
    public void The_time_outs_are_settings_and_a_bundle_gets_its_own()
    {
        _ovra.Server.Faults.Set("cdn", OvraFixture.PlatformPath, new Fault(FaultKind.Hang));
        _ovra.Boot(settings: _ovra.Settings with { TextTimeoutSeconds = 2 });

        _ovra.Wait(2.1);

        Assert.Equal(["cdn hang", "ovra 200"], _ovra.Log(OvraFixture.PlatformPath));
    }

    private void AssertBounded()
    {
        var requests = _ovra.Server.Requests.Where(r => OvraFixture.IsChainPath(r.Path)).ToList();
        Assert.All(requests.GroupBy(r => r.Path), g => Assert.True(g.Count() <= 3, $"{g.Key} asked {g.Count()} times"));
        Assert.True(requests.Count <= 3 * OvraFixture.ChainPaths.Length, $"{requests.Count} requests");
        // Promoted apps' records and pictures: three servers for each of a bounded number of attempts.
        var promoted = _ovra.Server.Requests.Where(r => !OvraFixture.IsChainPath(r.Path));
        var attempts = Math.Max(CrosspromoRetry.FileAttempts, CrosspromoRetry.AppInfoRetries + 1);
        Assert.All(promoted.GroupBy(r => r.Path), g => Assert.True(g.Count() <= 3 * attempts, $"{g.Key} asked {g.Count()} times"));
        Assert.All(_ovra.Http.Urls, url => Assert.Matches($@"^http://(cdn|ovra|cis|la|id|ar|usa|eu)\.localhost:{_ovra.Server.Port}/quintar/", url));
    }
}
