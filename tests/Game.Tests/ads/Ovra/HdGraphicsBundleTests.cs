/*
 * Runs the game against the local server to check when the graphics bundle is downloaded, which
 * servers are asked and which atlases it then supplies. The constructor builds a small zip, puts
 * its CRC into a bundle dictionary laid over the shipped resources, and writes the zip to the
 * served folder. The order matters: the resources must be complete before the fixture is created
 * over them, and a test must change the served file or set a fault before Boot, which starts the
 * app and settles its downloads.
 */
using System.IO.Compression;
using System.Text;
using LittleCity.Ads.AssetBundles;
using LittleCity.Ads.Ovra;
using LittleCity.Framework.GraphicPlatforms;
using LittleCity.Game.Tests.Localization;
using LittleCity.Tools.ConfigServer;
using Newtonsoft.Json;

namespace LittleCity.Game.Tests.Ads.Ovra;

/// <summary>
/// The downloadable graphics bundle, with its installer added to the game's, over packaged resources whose bundle
/// dictionary names the bundle this test serves.
/// </summary>
public sealed class HdGraphicsBundleTests : IDisposable
{
    private const string Resources = $"Android/{OvraFixture.Category}/AppsInfo/{OvraFixture.Bundle}/Resources/AssetBundles";
    /// <summary>
    /// Ends in the name and version of the dictionary entry the tests expect to be chosen,
    /// hd-graphics and 3, so the two must change together.
    /// </summary>
    private const string BundlePath = $"{Resources}/graphics/hd-graphics_3";
    private const string Atlas = "Gifts";
    private const string Star = """<svg xmlns="http://www.w3.org/2000/svg" width="40" height="20"><rect width="40" height="20" fill="#FFC83D"/></svg>""";

    private readonly string _resources = Directory.CreateTempSubdirectory("littlecity-resources-").FullName;
    private readonly OvraFixture _ovra;
    private readonly byte[] _bundle;

    public HdGraphicsBundleTests()
    {
        // One good sprite and three to be dropped: broken markup, a name that climbs out of the
        // atlas folder, and a drawing of 40000 by 40000. The Replace for the last one hits both
        // the svg and the rect element, as they carry the same size text.
        _bundle = Bundle(new Dictionary<string, string>
        {
            ["star"] = Star,
            ["bad"] = "<svg",
            ["../up"] = Star,
            ["huge"] = Star.Replace("width=\"40\" height=\"20\"", "width=\"40000\" height=\"40000\"", StringComparison.Ordinal),
        });
        OverlayShippedResources(BundleChecksum.Crc32(_bundle));
        _ovra = new OvraFixture(_resources);
        var served = _ovra.ContentFile(BundlePath);
        Directory.CreateDirectory(Path.GetDirectoryName(served)!);
        File.WriteAllBytes(served, _bundle);
        File.WriteAllText(_ovra.ContentFile($"{Resources}/AssetBundlesData.json"), """{ "VoicesBundles": [] }""");
    }

    public void Dispose()
    {
        // The fixture works over the resources folder, so it is closed first. The recursive delete
        // removes the symbolic links and does not follow them into the shipped files.
        _ovra.Dispose();
        Directory.Delete(_resources, recursive: true);
    }

    [Theory]
    // screen width (1920: the double-resolution set), bundle served as described, requests, atlas from the bundle
    [InlineData(1920, true, new[] { "cdn 200" }, true)]
    [InlineData(1280, true, new string[0], false)]
    [InlineData(1920, false, new[] { "cdn 200", "ovra 200", "usa 200" }, false)]
    public void The_double_resolution_set_downloads_the_described_bundle_and_serves_its_atlases(int width, bool intact, string[] requests, bool served)
    {
        // Still a readable zip, but with other content, so its checksum no longer matches the
        // dictionary. That is why three servers are asked and answer 200 without the bundle being
        // taken.
        if (!intact) File.WriteAllBytes(_ovra.ContentFile(BundlePath), Bundle(new Dictionary<string, string> { ["star"] = Star, ["moon"] = Star }));

        Boot(width);

        Assert.Equal(requests, _ovra.Log(BundlePath));
        var holder = _ovra.App.App.Resolve<AssetBundlesHolder>()!;
        var atlas = _ovra.App.App.Resolve<GraphicPlatformController>()!.GetSpriteAtlas(Atlas);
        // Both routes must agree: the controller is asked by the plain name, the holder by the
        // name with its .x2 suffix.
        Assert.Equal(served, atlas is not null);
        Assert.Equal(served, holder.LoadSpriteAtlas($"{Atlas}.x2") is not null);
        if (!served) return;
        Assert.Same(atlas, holder.LoadSpriteAtlas($"{Atlas}.x2")); // rasterised once
        var star = Assert.Single(atlas!.Sprites); // the broken, the unsafe and the huge sprite are left out
        // The drawing is 40 by 20 and the double-resolution set rasterises it at twice that, 80 by
        // 40.
        Assert.Equal(($"{Atlas}/star", 80, 40), (star.Name, star.Texture.Width, star.Texture.Height));
        // An atlas the bundle lacks and a name that climbs out of its folder both give null and no
        // exception.
        Assert.Null(holder.LoadSpriteAtlas("Moon.x2"));
        Assert.Null(holder.LoadSpriteAtlas("../Gifts.x2"));
        Assert.NotSame(atlas, _ovra.App.App.Resolve<GraphicPlatformController>()!.GetSpriteAtlas("Popups")); // packaged atlases stay the app's own
    }

    [Fact]
    public void A_bundle_download_waits_the_bundle_time_out_of_300_s_before_it_fails_over()
    {
        // Only the first server hangs, so the fail-over shows in the log as a second request, to
        // the next one.
        _ovra.Server.Faults.Set("cdn", BundlePath, new Fault(FaultKind.Hang));
        Boot(1920);

        // The time-out counts from the moment the bundle was asked for, not from the end of the boot: the frames that
        // settle the other downloads after it (the promoted apps' records and pictures) move the wall clock too.
        var asked = Assert.Single(_ovra.Http.SentAt(BundlePath));
        var wall = _ovra.App.Host.Wall;
        // Advance takes a distance and not a target, so the time already gone is subtracted. Asked
        // at 12 s with the clock at 20 s, it moves 12 + 299 - 20 = 291 s, to 311 s, which is 299 s
        // after the request.
        wall.Advance(asked + 299 - wall.MonotonicSeconds);
        _ovra.Settle();
        // Settling may move the clock too; this makes sure the checks below are really made inside
        // the 300 s.
        Assert.True(wall.MonotonicSeconds - asked < 300, $"checked {wall.MonotonicSeconds - asked:0.###} s after the bundle was asked for");
        Assert.Equal(["cdn hang"], _ovra.Log(BundlePath));
        Assert.False(_ovra.App.App.Resolve<AssetBundlesHolder>()!.HdGraphicsBundle!.CurrentBundleCache!.IsLoaded);

        wall.Advance(asked + 301 - wall.MonotonicSeconds);
        _ovra.Settle();
        Assert.Equal(["cdn hang", "ovra 200"], _ovra.Log(BundlePath));
        Assert.NotNull(_ovra.App.App.Resolve<AssetBundlesHolder>()!.LoadSpriteAtlas($"{Atlas}.x2"));
    }

    private void Boot(int width)
    {
        // The height follows the width at 16:9 (1920 by 1080, 1280 by 720), so the cases differ in
        // resolution and not in shape.
        _ovra.App.Boot(installer: new WithBundles { ConfigServer = _ovra.Settings }, screenWidth: width, screenHeight: width * 9 / 16);
        _ovra.Settle();
    }

    private static byte[] Bundle(Dictionary<string, string> sprites)
    {
        using var zip = new MemoryStream();
        // The zip's directory is written when the archive is disposed, so the bytes may be taken
        // only after this statement has ended.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create, leaveOpen: true))
        using (var entry = archive.CreateEntry($"Assets/AssetBundles/Content/GraphicPlatforms/{Atlas}.x2.asset").Open())
            entry.Write(Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(new { Sprites = sprites })));
        return zip.ToArray();
    }

    // The shipped resources, linked, with a bundle dictionary of this test's own.
    private void OverlayShippedResources(uint crc)
    {
        const string dictionary = Consts.HdGraphicsAssetBundlesDictionaryName + ".json";
        foreach (var entry in new DirectoryInfo(LanguageFixture.ShippedRoot).EnumerateFileSystemInfos())
        {
            // Left out because the test writes its own file under this name; writing through a
            // link would change the shipped dictionary.
            if (entry.Name == dictionary) continue;
            var link = Path.Combine(_resources, entry.Name);
            if (entry is DirectoryInfo) Directory.CreateSymbolicLink(link, entry.FullName);
            else File.CreateSymbolicLink(link, entry.FullName);
        }
        // Two entries share the name, and the first one has a version and checksum that fit
        // nothing served, so the tests pass only if version 3 is picked.
        var bundles = new Dictionary<string, object[]>
        {
            ["Android"] = [new { Name = "hd-graphics", Hash = "00", Crc = 1u, Version = 1 }, new { Name = "hd-graphics", Hash = "0123456789abcdef", Crc = crc, Version = 3 }],
        };
        File.WriteAllText(Path.Combine(_resources, dictionary), JsonConvert.SerializeObject(bundles));
    }

    private sealed class WithBundles : LittleCityInstaller
    {
        protected override void InstallAdvertisment()
        {
            base.InstallAdvertisment();
            AssetBundlesInstaller.Install(Container);
        }
    }
}
