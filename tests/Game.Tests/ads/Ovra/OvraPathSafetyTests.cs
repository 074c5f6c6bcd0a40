using LittleCity.Ads;
using LittleCity.Ads.Ovra;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Ads.Ovra.Loader;

namespace LittleCity.Game.Tests.Ads.Ovra;

/// <summary>Ids from server files become server and cache paths only when they are plain names.</summary>
public sealed class OvraPathSafetyTests
{
    [Theory]
    [InlineData("com.littlecitybuilders.game", true)]
    [InlineData("kids-builders_2", true)]
    [InlineData("pt-br", true)]
    [InlineData("", false)]
    [InlineData(null, false)]
    [InlineData("..", false)]
    [InlineData("a..b", false)]
    [InlineData("a/b", false)]
    [InlineData("a\\b", false)]
    [InlineData("/etc", false)]
    [InlineData("C:", false)]
    [InlineData("%2e%2e", false)]
    [InlineData("a b", false)]
    [InlineData("kïds", false)]
    [InlineData("a\nb", false)]
    public void Only_letters_digits_dots_underscores_and_dashes_without_double_dots_pass(string? id, bool safe)
    {
        Assert.Equal(safe, OvraPathGuard.IsSafeId(id));
        Assert.Equal(safe, LoadPaths.GetCrosspromoAppInfoCachePath(id) is not null);
        Assert.Equal(safe, LoadPaths.AppInfo.GetUrl(Platform.Android, id, "com.app") is not null);
        Assert.Equal(safe, LoadPaths.CrosspromoIcon.GetUrl(Platform.Android, id) is not null);
        Assert.Equal(safe, LoadPaths.GetCrosspromoImageCachePath(id, AdType.Banner, "en") is not null);
        Assert.Equal(safe, LoadPaths.GetCrosspromoResourceUrl(Platform.Android, "cat", id, AdType.Banner, "en", ".png") is not null);
    }

    [Theory]
    [InlineData("en", true)]
    [InlineData("pt-br", true)]
    [InlineData("zh-tw", true)]
    [InlineData("EN", false)]
    [InlineData("xx", false)] // a plain name, but no language of the servers' list
    [InlineData("../en", false)]
    [InlineData(null, false)]
    public void Language_codes_in_paths_come_only_from_the_servers_language_list(string? code, bool taken)
    {
        Assert.Equal(taken, LoadPaths.GetCrosspromoImageCachePath("com.app", AdType.Banner, code) is not null);
        Assert.Equal(taken, LoadPaths.GetCrosspromoVideoCachePath("com.app", AdType.Rewarded, code) is not null);
        Assert.Equal(taken, LoadPaths.GetCrosspromoResourceUrl(Platform.Android, "cat", "com.app", AdType.Banner, code, ".png") is not null);
    }

    [Fact]
    public void An_overlong_id_is_refused() => Assert.False(OvraPathGuard.IsSafeId(new string('a', OvraPathGuard.MaxIdLength + 1)));

    [Fact]
    public void The_paths_of_every_file_follow_the_server_layout()
    {
        Assert.Equal("Android/PlatformData.json", LoadPaths.PlatformData.GetUrl(Platform.Android));
        Assert.Equal("iOS/cat/AppsInfo/com.app/MediationData.json", LoadPaths.MediationData.GetUrl(Platform.iOS, "cat", "com.app"));
        Assert.Equal("Android/cat/AppsInfo/com.app/Resources/AssetBundles/AssetBundlesData.json", LoadPaths.AssetBundlesData.GetUrl(Platform.Android, "cat", "com.app"));
        Assert.Equal("Android/cat/Crosspromo/CrosspromoFeatured.json", LoadPaths.CrosspromoFeatured.GetUrl(Platform.Android, "cat"));
        Assert.Equal("OVRA/Android/Crosspromo/CrosspromoIcon", LoadPaths.CrosspromoIcon.GetResourcesPath(Platform.Android));
        Assert.Equal("OVRA/Crosspromo/CrosspromoBackFill.dat", LoadPaths.CrosspromoBackFill.GetCachePath());
        Assert.Equal("OVRA/Android/Crosspromo/BackFillPreCache/MainAppInfo", LoadPaths.BackFillPreCacheAppInfo.GetResourcesPath(Platform.Android));
        Assert.Equal("OVRA/Crosspromo/BackFillPreCache/MainAppInfo.dat", LoadPaths.BackFillPreCacheAppInfo.GetCachePath());
        Assert.Equal("Android/cat/AppsInfo/com.app/Resources/Rewarded/Rewarded_pt-br.mp4",
            LoadPaths.GetCrosspromoResourceUrl(Platform.Android, "cat", "com.app", AdType.Rewarded, "pt-br", ".mp4"));
        Assert.Equal("OVRA/Crosspromo/com.app/en/Interstitial.png", LoadPaths.GetCrosspromoImageCachePath("com.app", AdType.Interstitial, "en"));
        Assert.Equal("OVRA/Crosspromo/com.app/en/Banner.mp4", LoadPaths.GetCrosspromoVideoCachePath("com.app", AdType.Banner, "en"));
        Assert.Equal("OVRA/Android/Crosspromo/BackFillPreCache/Banner.png", LoadPaths.GetCrosspromoResourcePreCachePath(Platform.Android, AdType.Banner, ".png"));
        Assert.Equal("Android/cat/AppsInfo/com.app/Resources/IconSmall.png", LoadPaths.GetCrosspromoIconUrl(Platform.Android, "cat", "com.app", CrosspromoIconType.Small));
        Assert.Equal("Android/cat/AppsInfo/com.app/Resources/IconBig.png", LoadPaths.GetCrosspromoIconUrl(Platform.Android, "cat", "com.app", CrosspromoIconType.WinPopup));
        Assert.Equal(LoadPaths.GetCrosspromoIconCachePath("com.app", CrosspromoIconType.Big), LoadPaths.GetCrosspromoIconCachePath("com.app", CrosspromoIconType.WinPopup));
        Assert.Equal("OVRA/Crosspromo/com.app/Icon_Small.png", LoadPaths.GetCrosspromoIconCachePath("com.app", CrosspromoIconType.Small));
    }

    [Theory]
    [InlineData("https://config.example.com", ServerId.Cdn, "https://cdn.config.example.com/quintar/a/b.json")]
    [InlineData("config.example.com:8443", ServerId.Eu, "https://eu.config.example.com:8443/quintar/a/b.json")]
    [InlineData("http://localhost:5055", ServerId.Ovra, "http://ovra.localhost:5055/quintar/a/b.json")]
    [InlineData("http://config.example.com", ServerId.Cdn, null)] // plain http only for this machine
    [InlineData("https://127.0.0.1:5055", ServerId.Cdn, null)] // the server's label needs a host name
    [InlineData("https://example.com/root?x=1", ServerId.Cdn, null)]
    [InlineData("https://user:secret@example.com", ServerId.Cdn, null)]
    [InlineData("ftp://example.com", ServerId.Cdn, null)]
    [InlineData("", ServerId.Cdn, null)]
    public void The_server_root_gives_each_server_its_host(string root, ServerId server, string? expected) =>
        Assert.Equal(expected, OvraWebLoader.GetServerUrl("a/b.json", server, root));
}
