using LittleCity.Ads;
using LittleCity.Ads.Mediation;
using LittleCity.Ads.Ovra;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Time;
using LittleCity.Framework.Files;
using LittleCity.Services.Analytics;
using Newtonsoft.Json;

namespace LittleCity.Game.Tests.Ads.Ovra;

/// <summary>The server records as the readers take them, the category look-up and the module switches.</summary>
public sealed class OvraServerDataTests
{
    private static T Read<T>(string json) => JsonConvert.DeserializeObject<T>(json, FileSerializerSettings.ForServerData())!;

    [Theory]
    [InlineData("\"Martian\"", MediationNetwork.Unknown)]
    [InlineData("\"IronSource\"", MediationNetwork.IronSource)]
    [InlineData("100", MediationNetwork.IronSourceMediation)]
    [InlineData("77", MediationNetwork.Unknown)]
    public void A_zone_network_the_build_does_not_know_reads_as_unknown(string network, MediationNetwork expected)
    {
        var zone = Read<MediationZoneData>($$"""{ "Network": {{network}}, "ZoneId": "z1", "SecondaryZoneId": "z2" }""");

        Assert.Equal((expected, "z1", "z2"), (zone.Network, zone.DefaultZoneId, zone.SecondaryZoneId));
    }

    [Fact]
    public void Every_tolerant_enumeration_reads_an_unknown_name_as_its_first_value()
    {
        Assert.Equal(Platform.Unknown, Read<PlatformData>("""{ "Platform": "Harmony" }""").Platform);
        Assert.Equal(MediationMode.Quintar, Read<MediationData>("""{ "MediationMode": "Nebula" }""").MediationMode);
        Assert.Equal(AdType.Unknown, Read<MediationAdTypeData>("""{ "AdType": "Playable" }""").AdType);
        Assert.Equal(CrosspromoIconType.Unknown, Read<IconTypeSettingsData>("""{ "IconType": "Sticker", "LimitShow": 2 }""").IconType);
    }

    [Theory]
    [InlineData("\"Video\"", CrosspromoAdContentType.Video)]
    [InlineData("1", CrosspromoAdContentType.Video)]
    [InlineData("\"Hologram\"", null)]
    [InlineData("5", null)]
    public void The_banner_type_has_no_fallback_so_an_unknown_value_spoils_the_whole_file(string value, CrosspromoAdContentType? expected)
    {
        var json = $$"""{ "AppLocalizationData": { "Default": { "LanguageCode": "en", "BannerType": {{value}} } } }""";

        if (expected is null) Assert.ThrowsAny<JsonException>(() => Read<AppInfoData>(json));
        else Assert.Equal(expected, Read<AppInfoData>(json).AppLocalizationData!.Default!.BannerType);
    }

    [Fact]
    public void A_zone_id_under_the_wrong_key_is_lost_and_the_cache_writes_the_right_key()
    {
        var zone = Read<MediationZoneData>("""{ "Network": "AdMob", "DefaultZoneId": "z1" }""");
        Assert.Null(zone.DefaultZoneId);

        zone.DefaultZoneId = "z2";
        var written = JsonConvert.SerializeObject(new MediationData { LastUpdateTime = DateTime.UnixEpoch, AdTypesData = [new() { ZonesData = [zone] }] },
            FileSerializerSettings.ForServerData());
        Assert.Contains("\"ZoneId\":\"z2\"", written);
        Assert.Contains("\"Network\":\"AdMob\"", written);
        Assert.DoesNotContain("LastUpdate", written);
        Assert.Null(Read<MediationData>(written).LastUpdateMonotonicSeconds);
    }

    [Fact]
    public void The_bundle_list_is_read_through_its_constructors_with_the_version_filled_after()
    {
        var data = Read<AssetBundlesData>("""{ "VoicesBundles": [ { "Name": "en", "Hash": "00ff", "Crc": 4294967295, "Version": 3 } ] }""");

        var bundle = Assert.Single(data.VoicesBundles!);
        Assert.Equal(("en", "00ff", 4294967295u, 3), (bundle.Name, bundle.Hash, bundle.Crc, bundle.Version));
        Assert.Null(data.HdGraphicsBundles);
    }

    [Theory]
    [InlineData("pt-br", "pt-br")]
    [InlineData("PT-BR", "default")] // letter case counts
    [InlineData("de", "default")]
    public void A_localized_record_gives_the_exact_language_entry_else_the_default(string code, string expected)
    {
        ILocalizedRecord<BackFillLocalizationData> record = Read<BackFillData>(
            """{ "Default": { "LanguageCode": "default" }, "List": [ { "LanguageCode": "ru" }, { "LanguageCode": "pt-br" }, { "LanguageCode": "pt-br", "MainApp": "second" } ] }""");

        var entry = record.GetEntry(code)!;
        Assert.Equal(expected, entry.LanguageCode);
        Assert.Null(entry.MainApp);
        Assert.Equal("default", ((ILocalizedRecord<BackFillLocalizationData>)new BackFillData { Default = new() { LanguageCode = "default" } }).GetEntry("en")!.LanguageCode);
    }

    [Theory]
    [InlineData("""[ { "CategoryId": "a", "AppsList": [ { "BundleId": "x" } ] }, { "CategoryId": "b", "AppsList": [ { "BundleId": "me" } ] }, { "CategoryId": "c", "AppsList": [ { "BundleId": "me" } ] } ]""", "b")]
    [InlineData("""[ { "CategoryId": "a" }, { "CategoryId": "b", "AppsList": [ { "BundleId": "ME" } ] } ]""", "")]
    [InlineData("""[ { "CategoryId": "a/../b", "AppsList": [ { "BundleId": "me" } ] } ]""", "")]
    [InlineData("[]", "")]
    [InlineData("null", "")]
    public void The_category_is_the_first_that_lists_the_app_exactly(string categories, string expected) =>
        Assert.Equal(expected, Utils.GetCategoryId(JsonConvert.DeserializeObject<List<CategoryData>>(categories), "me"));

    [Theory]
    [InlineData("""{ "Statuses": [ { "ModuleId": "m", "Status": true }, { "ModuleId": "m", "Status": false } ] }""", true)] // the first entry counts
    [InlineData("""{ "Statuses": [ { "ModuleId": "M", "Status": true } ] }""", false)]
    [InlineData("""{ "Statuses": [] }""", false)]
    [InlineData("null", false)]
    public void A_module_is_active_only_by_its_first_entry_in_the_app_info(string statuses, bool expected)
    {
        var log = new EngineLog();
        var container = new DiContainer(log);
        container.Bind<EngineLog>().FromInstance(log);
        container.Bind<IWallClock>().FromInstance(new ManualWallClock());
        container.Bind<OvraDataHolder>().AsSingle();
        container.Bind<IAnalyticsModulesSettings>().To<OvraAnalyticsModulesSettings>().AsSingle();
        var settings = container.Resolve<IAnalyticsModulesSettings>()!;
        Assert.False(settings.IsModuleActive("m")); // no app info yet

        container.Resolve<OvraDataHolder>()!.SetAppInfoData(Read<AppInfoData>($$"""{ "AnalyticsModulesStatuses": {{statuses}} }"""));

        Assert.Equal(expected, settings.IsModuleActive("m"));
    }

    [Fact]
    public void A_failing_subscriber_is_logged_and_the_others_still_hear_of_the_new_record()
    {
        var log = new EngineLog();
        var container = new DiContainer(log);
        container.Bind<EngineLog>().FromInstance(log);
        container.Bind<IWallClock>().FromInstance(new ManualWallClock());
        container.Bind<OvraDataHolder>().AsSingle();
        var holder = container.Resolve<OvraDataHolder>()!;
        var heard = 0;
        holder.OnMediationDataUpdated += () => throw new InvalidOperationException("subscriber fault");
        holder.OnMediationDataUpdated += () => heard++;

        holder.SetMediationData(new MediationData());

        Assert.Equal(1, heard);
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("OnMediationDataUpdated") && e.Message.Contains("subscriber fault"));
        Assert.NotNull(holder.MediationData!.LastUpdateMonotonicSeconds);
    }
}
