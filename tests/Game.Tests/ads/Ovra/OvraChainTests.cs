/*
 * Checks which configuration files the game asks the server for, in what order, and when it asks
 * again. The chain goes in steps: the platform file tells which category lists the app, the
 * category gives the path of the app info, and the remaining four files follow. The server's
 * request log shows what was asked, and the fixture's Events show which records were announced.
 * The tests of a return from the background clear that log after Boot, so that only later requests
 * count.
 */
using LittleCity.Ads.Ovra;
using LittleCity.Engine.Diagnostics;
using LittleCity.Services.Analytics;
using LittleCity.Services.Debug;
using Newtonsoft.Json.Linq;

namespace LittleCity.Game.Tests.Ads.Ovra;

/// <summary>The load chain at start and the reload after a return from the background, against the local server.</summary>
public sealed class OvraChainTests : IDisposable
{
    private static readonly string[] Crosspromo = [OvraFixture.BackFillPath, OvraFixture.FeaturedPath, OvraFixture.IconPath];
    private readonly OvraFixture _ovra = new();

    public void Dispose() => _ovra.Dispose();

    [Fact]
    public void The_chain_asks_the_platform_file_then_the_app_info_then_the_four_others_once_each()
    {
        _ovra.Boot();

        // Filtered because the start also downloads files outside the chain, such as the promoted
        // apps' pictures.
        var paths = _ovra.Server.Requests.Select(r => r.Path).Where(OvraFixture.IsChainPath).ToArray();
        Assert.Equal([OvraFixture.PlatformPath, OvraFixture.AppInfoPath], paths[..2]);
        // The four may arrive in any order, so both sides are sorted; a file asked twice would
        // still show up as an extra entry.
        Assert.Equal(Sorted([OvraFixture.MediationPath, .. Crosspromo]), Sorted(paths[2..]));
        Assert.Equal(["Platform", "AppInfo"], _ovra.Events[..2]);
        Assert.Equal(["BackFill", "Featured", "Icon", "Mediation"], _ovra.Events[2..].Order(StringComparer.Ordinal));
        Assert.Equal(OvraFixture.Category, _ovra.Holder.CategoryId);
        Assert.Equal("com.littlecitybuilders.game", _ovra.Holder.BundleId);
        var debugLog = _ovra.App.App.Resolve<IDebugService>()!.GetTags().SelectMany(t => t.Messages).Select(m => m.Message).ToList();
        foreach (var record in new[] { "PlatformData", "AppInfoData", "MediationData", "BackFillData", "FeaturedData", "IconData" })
            Assert.Contains($"OVRA {record} from the server", debugLog);
        var modules = _ovra.App.App.Resolve<IAnalyticsModulesSettings>()!;
        Assert.True(modules.IsModuleActive("firebase"));
        Assert.False(modules.IsModuleActive("appmetrica"));
    }

    [Theory]
    [InlineData("none", "")] // the app is listed in no category: only the platform file
    [InlineData("both", "kids-puzzles")] // listed twice: the first category in file order
    [InlineData("unsafe", "")] // a category id that would leave the server's folder is refused
    public void The_category_that_lists_the_app_decides_what_is_asked_next(string listing, string category)
    {
        var file = _ovra.ContentFile(OvraFixture.PlatformPath);
        var platform = JObject.Parse(File.ReadAllText(file));
        var categories = (JArray)platform["CategoriesData"]!;
        // A node of the parsed tree itself, so removing it changes what is written back to the
        // file.
        var app = categories[0]["AppsList"]![0]!;
        switch (listing)
        {
            case "none": app.Remove(); break;
            case "both":
                // Lists the app in the second category as well and then moves that category to the
                // front. The expected id thus differs from the one the unedited file gives, which
                // shows that file order decides.
                var puzzles = categories[1];
                ((JArray)puzzles["AppsList"]!).Add(app.DeepClone());
                puzzles.Remove();
                categories.Insert(0, puzzles);
                break;
            case "unsafe": categories[0]["CategoryId"] = "../../outside"; break;
        }
        File.WriteAllText(file, platform.ToString());

        _ovra.Boot();

        Assert.Equal(category, _ovra.Holder.CategoryId);
        if (category.Length == 0)
        {
            // Without a category there is no path to the app info, so the chain ends here, though
            // the platform record is still announced.
            Assert.Equal([OvraFixture.PlatformPath], _ovra.Server.Requests.Select(r => r.Path));
            Assert.Equal(["Platform"], _ovra.Events);
        }
        else Assert.Contains(_ovra.Server.Requests, r => r.Path == $"Android/{category}/AppsInfo/{OvraFixture.Bundle}/AppInfo.json");
        // Compares both ways: the error must appear for the unsafe id and must be absent
        // otherwise, also when the app is simply not listed.
        Assert.Equal(listing == "unsafe", _ovra.App.Log.Entries.Any(e => e.Level == LogLevel.Error && e.Message.Contains("refused the category id '../../outside'")));
    }

    [Theory]
    [InlineData(false, 3600, false)] // back without having been away: nothing reloads
    [InlineData(true, OvraController.configsRefreshTimeInSeconds - 1, false)]
    [InlineData(true, OvraController.configsRefreshTimeInSeconds, true)]
    public void A_return_from_the_background_reloads_the_app_info_and_promotions_once_old_enough(bool paused, double away, bool reloads)
    {
        _ovra.Boot();
        _ovra.Server.ClearLog();
        _ovra.Events.Clear();

        // The records' ages count from their arrivals; the promoted apps' downloads after the chain take wall time too.
        var holder = _ovra.Holder;
        var ages = new LittleCity.Ads.Ovra.Data.AbstractOvraData?[] { holder.AppInfoData, holder.CrosspromoData?.BackFillData, holder.CrosspromoData?.FeaturedData, holder.CrosspromoData?.IconData }
            .Select(r => holder.AgeSeconds(r) ?? 0).ToArray();
        var age = reloads ? 0 : ages.Max(); // every record at least that old, or none older
        // In the first case the app is told to resume without having paused, so even an hour gone
        // by must not cause a reload.
        if (paused) _ovra.App.Runtime.SetPaused(true);
        // If the oldest record is already 4 s old, the case just under the limit advances limit -
        // 1 - 4 s. That record then stands one second short and the younger ones further below.
        // The reload case waits the whole limit, so all of them reach it.
        _ovra.App.Host.Wall.Advance(Math.Max(0, away - age));
        _ovra.App.Runtime.SetPaused(false);
        _ovra.Settle();

        // The platform and mediation files are not part of a reload; only the app info and the
        // three promotion files are asked again.
        string[] expected = reloads ? [OvraFixture.AppInfoPath, .. Crosspromo] : [];
        Assert.Equal(Sorted(expected), Sorted(_ovra.Server.Requests.Select(r => r.Path).Where(OvraFixture.IsChainPath)));
        Assert.Equal(reloads ? ["AppInfo", "BackFill", "Featured", "Icon"] : [], _ovra.Events.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Ages_run_on_the_monotonic_clock_so_a_calendar_jump_reloads_nothing()
    {
        _ovra.Boot();
        _ovra.Server.ClearLog();

        _ovra.App.Runtime.SetPaused(true);
        _ovra.App.Host.Wall.Advance(5);
        // The monotonic clock has moved 5 s while the calendar jumps two days; an age taken from
        // the calendar would grow by those two days.
        _ovra.App.Host.Wall.SetUtc(_ovra.App.Host.Wall.UtcNow.AddDays(2));
        _ovra.App.Runtime.SetPaused(false);
        _ovra.Settle();

        // Not filtered to the chain's paths: no request of any kind may follow.
        Assert.Empty(_ovra.Server.Requests);
    }

    /// <summary>
    /// Ordinal, so the order does not depend on the culture of the machine running the tests.
    /// </summary>
    private static string[] Sorted(IEnumerable<string> items) => items.Order(StringComparer.Ordinal).ToArray();
}
