using LittleCity.Ads.Ovra;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Ads.Ovra.Loader;
using LittleCity.Engine.Diagnostics;

namespace LittleCity.Game.Tests.Ads.Ovra;

/// <summary>The shipped game with no server configured: a first run behaves as a device without network.</summary>
public sealed class OvraOfflineTests : IDisposable
{
    private readonly AppFixture _app = new();

    public void Dispose() => _app.Dispose();

    private OvraDataHolder Holder => _app.App.Resolve<OvraDataHolder>()!;

    [Fact]
    public void A_fresh_install_without_a_server_takes_every_file_from_its_packaged_copy_and_asks_no_one()
    {
        _app.Boot();
        _app.Host.RunFrames(3);

        Assert.Equal(0, _app.Http.Requests);
        Assert.Equal("kids-builders", Holder.CategoryId);
        Assert.Equal("Little City Builders", Holder.AppInfoData!.CommonInfo!.AppName);
        Assert.NotNull(Holder.MediationData);
        Assert.NotNull(Holder.CrosspromoData!.BackFillData);
        Assert.NotNull(Holder.CrosspromoData.FeaturedData);
        Assert.NotNull(Holder.CrosspromoData.IconData);
        Assert.Null(Holder.AssetBundlesData); // no bundle holder is installed
        Assert.False(Directory.Exists(Path.Combine(_app.DataRoot, "AppCache", "OVRA"))); // nothing from a server, nothing cached
        Assert.True(_app.Log.Entries.All(e => e.Level < LogLevel.Warning), _app.Faults());
    }

    [Fact]
    public void The_packaged_copies_read_as_their_records_in_every_detail_the_game_relies_on()
    {
        _app.Boot();
        _app.Host.RunFrames(1);

        var platform = Holder.PlatformData!;
        Assert.Equal(Platform.Android, platform.Platform);
        Assert.All(platform.CategoriesData!, c => Assert.True(OvraPathGuard.IsSafeId(c.CategoryId)));
        var app = Holder.AppInfoData!;
        Assert.True(app.MediationModulesStatuses!.ThirdPartyAds);
        Assert.Equal(CrosspromoAdContentType.Image, ((ILocalizedRecord<AppLocalization>)app.AppLocalizationData!).GetEntry("ru")!.BannerType);
        Assert.All(Holder.MediationData!.AdTypesData!, t => Assert.NotEmpty(t.ZonesData!));
        var featured = ((ILocalizedRecord<FeaturedLocalizationData>)Holder.CrosspromoData!.FeaturedData!).GetEntry("en")!;
        Assert.Equal(["INTERSTITIAL", "BANNER"], featured.AdTypeSettings!.Select(s => s.AdvertismentType));
        var backFillMain = ((ILocalizedRecord<BackFillLocalizationData>)Holder.CrosspromoData.BackFillData!).GetEntry("en")!.MainApp;
        var mainInfo = _app.App.Resolve<LittleCity.Framework.Files.FileManager>()!.LoadFromResources<AppInfoData>(
            LoadPaths.BackFillPreCacheAppInfo.GetResourcesPath(Platform.Android), LittleCity.Framework.Files.FileSerializerSettings.ForServerData())!;
        Assert.Equal(backFillMain, mainInfo.CommonInfo!.BundleId);
    }

    [Theory]
    [InlineData("com.littlecitybuilders.trucks")]
    [InlineData("../escape")]
    public void Another_apps_info_with_nothing_anywhere_reports_its_bundle_id_then_gives_nothing(string bundleId)
    {
        _app.Boot();
        var calls = new List<string>();
        var loader = _app.App.Resolve<OvraLoadersFactory>()!.CreateCrosspromoAppInfoDataRuntimeLoader(Platform.Android,
            info => calls.Add(info is null ? "nothing" : "record"), "kids-builders", bundleId, id => calls.Add("failed " + id));

        _app.Runtime.Find<OvraController>()!.StartRoutine(loader.Load());

        Assert.Equal([$"failed {bundleId}", "nothing"], calls);
        Assert.Equal(0, _app.Http.Requests);
    }
}
