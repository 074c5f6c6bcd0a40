/*
 * Checks which copy of a record the game uses when the server's answer is missing or unusable, and
 * what happens to the cache files. The usual pattern is two runs: Boot against a healthy server
 * fills the cache, then a fault is set and NextRun starts the game again over the same files. The
 * sources are told apart by the app name, which carries "(local server)" only in the served copy.
 * Faults name one server or "*" for all of them, and must be set before the run they are meant
 * for.
 */
using System.Text;
using LittleCity.Ads;
using LittleCity.Ads.Mediation;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Engine.Diagnostics;
using LittleCity.Tools.ConfigServer;

namespace LittleCity.Game.Tests.Ads.Ovra;

/// <summary>Where a record comes from when the server fails: the cache of an earlier success, else the packaged copy.</summary>
public sealed class OvraCacheTests : IDisposable
{
    private const string FromServer = "Little City Builders (local server)";
    private const string Packaged = "Little City Builders";
    private const string AppInfoCache = "OVRA/AppInfo.dat";

    private static readonly string[] CacheFiles =
    [
        "OVRA/PlatformData.dat", AppInfoCache, "OVRA/MediationData.dat", "OVRA/Crosspromo/CrosspromoBackFill.dat",
        "OVRA/Crosspromo/CrosspromoFeatured.dat", "OVRA/Crosspromo/CrosspromoIcon.dat",
    ];

    /// <summary>
    /// xUnit creates the class anew for each test case, so no case sees the cache, faults or edited
    /// files of another.
    /// </summary>
    private readonly OvraFixture _ovra = new();

    public void Dispose() => _ovra.Dispose();

    [Fact]
    public void Every_server_file_is_cached_as_this_game_writes_it_and_serves_the_next_run_when_the_servers_fail()
    {
        _ovra.Boot();
        foreach (var file in CacheFiles) Assert.True(File.Exists(_ovra.CacheFile(file)), file);
        var mediation = Decoded(_ovra.CacheFile("OVRA/MediationData.dat"));
        Assert.Contains("\"ZoneId\": \"littlecity-banner-admob\"", mediation);
        // Json.NET can add a $type entry with the type's name when it serialises; neither that nor
        // LastUpdate may end up in the file.
        Assert.DoesNotContain("$type", mediation);
        Assert.DoesNotContain("LastUpdate", mediation);
        // Kept as bytes, so the comparison after the second run catches even a rewrite that only
        // changes the formatting.
        var written = File.ReadAllBytes(_ovra.CacheFile(AppInfoCache));

        foreach (var path in OvraFixture.ChainPaths) _ovra.Server.Faults.Set("*", path, new Fault(FaultKind.Status, 500));
        _ovra.NextRun();

        Assert.Equal(FromServer, _ovra.Holder.AppInfoData!.CommonInfo!.AppName);
        Assert.Equal(["Platform", "AppInfo"], _ovra.Events[..2]);
        // One event for each of the six cached records: a record read from the cache is announced
        // just like one from the server.
        Assert.Equal(6, _ovra.Events.Count);
        Assert.Equal(written, File.ReadAllBytes(_ovra.CacheFile(AppInfoCache))); // a cached record is never written back
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("wrongjson")]
    [InlineData("replace:\"Image\">\"Hologram\"")] // a banner type this build does not know spoils the whole file
    public void A_server_answer_that_is_no_readable_record_gives_way_to_the_cache(string fault)
    {
        _ovra.Boot();
        var written = File.ReadAllBytes(_ovra.CacheFile(AppInfoCache));
        // Gives the three sources three names: the new answer says "(second answer)", the cache
        // "(local server)" and the packaged copy neither. An accepted second answer would
        // therefore show, even with the replace fault, which leaves the JSON well formed.
        File.WriteAllText(_ovra.ContentFile(OvraFixture.AppInfoPath),
            File.ReadAllText(_ovra.ContentFile(OvraFixture.AppInfoPath)).Replace("(local server)", "(second answer)", StringComparison.Ordinal));

        _ovra.Server.Faults.Set("cdn", OvraFixture.AppInfoPath, Fault.Parse(fault));
        _ovra.NextRun();

        Assert.Equal(FromServer, _ovra.Holder.AppInfoData!.CommonInfo!.AppName);
        Assert.Equal(written, File.ReadAllBytes(_ovra.CacheFile(AppInfoCache)));
        // An unreadable answer leads straight to the cache: the fault is set on cdn alone, yet no
        // other server is asked in this run.
        Assert.Single(_ovra.Log(OvraFixture.AppInfoPath));
    }

    [Theory]
    [InlineData("not Base64 at all!")]
    [InlineData("eyJDb21tb25JbmZvIjog")] // Base64 of a broken JSON text
    [InlineData("bnVsbA==")] // Base64 of "null": holds nothing
    [InlineData("")] // an empty file holds nothing either: the packaged copy serves
    public void A_cache_file_that_cannot_be_read_is_kept_aside_and_replaced_by_the_next_success(string content)
    {
        _ovra.Boot();
        File.WriteAllText(_ovra.CacheFile(AppInfoCache), content);

        // Failing on all servers forces the game to read the cache file that was just spoiled.
        _ovra.Server.Faults.Set("*", OvraFixture.AppInfoPath, new Fault(FaultKind.Reset));
        _ovra.NextRun();

        Assert.Equal(Packaged, _ovra.Holder.AppInfoData!.CommonInfo!.AppName);
        // The file is moved and not copied: its content survives under .bad, and the check below
        // finds the usual name free again.
        Assert.Equal(content, File.ReadAllText(_ovra.CacheFile(AppInfoCache + ".bad")));
        Assert.False(File.Exists(_ovra.CacheFile(AppInfoCache)));
        Assert.Contains(_ovra.App.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("kept aside"));

        _ovra.Server.Faults.Clear();
        // A third run, with the servers back, shows that the file kept aside does not stop a new
        // cache file from being written.
        _ovra.NextRun();

        Assert.Equal(FromServer, _ovra.Holder.AppInfoData!.CommonInfo!.AppName);
        Assert.Contains(FromServer, Decoded(_ovra.CacheFile(AppInfoCache)));
    }

    [Fact]
    public void Names_the_server_knows_and_this_build_does_not_read_as_the_first_value_and_the_rest_of_the_file_stands()
    {
        var file = _ovra.ContentFile(OvraFixture.MediationPath);
        // Puts an unknown name into each of three kinds of field: network, mediation mode and ad
        // type. Unlike the unknown banner type in the theory above, these must not spoil the file.
        File.WriteAllText(file, File.ReadAllText(file)
            .Replace("\"AdMob\"", "\"Martian\"", StringComparison.Ordinal)
            .Replace("\"Quintar\"", "\"Nebula\"", StringComparison.Ordinal)
            .Replace("\"Rewarded\"", "\"Playable\"", StringComparison.Ordinal));
        var icons = _ovra.ContentFile(OvraFixture.IconPath);
        File.WriteAllText(icons, File.ReadAllText(icons).Replace("\"WinPopup\"", "\"Sticker\"", StringComparison.Ordinal));

        _ovra.Boot();

        var mediation = _ovra.Holder.MediationData!;
        // The file now says Nebula, so Quintar is the fallback to the first value and not
        // something read from the file.
        Assert.Equal(MediationMode.Quintar, mediation.MediationMode);
        var banner = mediation.AdTypesData![0];
        // Only the unknown field falls back: the zone keeps its id, and the next zone its own
        // network.
        Assert.Equal((AdType.Banner, MediationNetwork.Unknown, "littlecity-banner-admob"), (banner.AdType, banner.ZonesData![0].Network, banner.ZonesData[0].DefaultZoneId));
        Assert.Equal(MediationNetwork.UnityAds, banner.ZonesData[1].Network);
        Assert.Equal(AdType.Unknown, mediation.AdTypesData[2].AdType);
        Assert.Equal("littlecity-ironsource-app", mediation.AdaptersData!.IronSourceAdapterData!.AppId);
        var iconTypes = _ovra.Holder.CrosspromoData!.IconData!.Default!.IconTypeSettings!.Select(s => s.IconType);
        Assert.Equal([CrosspromoIconType.Small, CrosspromoIconType.Big, CrosspromoIconType.Unknown], iconTypes);
    }

    [Fact]
    public void The_network_keys_of_the_mediation_file_never_reach_a_log()
    {
        _ovra.Boot();
        // Makes the second run take the record from the cache, so that this path's messages are
        // searched as well.
        _ovra.Server.Faults.Set("*", OvraFixture.MediationPath, new Fault(FaultKind.Status, 500));
        _ovra.NextRun();

        var debug = _ovra.App.App.Resolve<LittleCity.Services.Debug.IDebugService>()!;
        var lines = _ovra.App.Log.Entries.Select(e => e.Message)
            .Concat(debug.GetTags().SelectMany(t => t.Messages).Select(m => m.Message)).ToList();
        // Guards against an empty pass: the search below would also succeed on logs that never
        // mention the record.
        Assert.Contains(lines, l => l.Contains("MediationData from the cache"));
        Assert.DoesNotContain(lines, l => l.Contains("littlecity-admob-app") || l.Contains("littlecity-ironsource-quality"));
    }

    /// <summary>
    /// A cache file is Base64 over UTF-8 JSON, so searching its raw text for a name would find
    /// nothing.
    /// </summary>
    private static string Decoded(string file) => Encoding.UTF8.GetString(Convert.FromBase64String(File.ReadAllText(file)));
}
