/*
 * Boots the game against the fixture's content server and checks which voice bundles it downloads
 * and what clips they then serve. The constructor writes one small zip per language and a list
 * naming each with its checksum, so the content is in place before a test boots the app. Booting
 * goes through an installer subclass that adds the bundle services to the game's own. Tests then
 * compare the server's request log with what the resolved holder returns. xUnit builds a new
 * instance for each test, so no content, fault or log carries over.
 */
using System.IO.Compression;
using LittleCity.Ads.AssetBundles;
using LittleCity.Game;
using LittleCity.Ads.Ovra;
using LittleCity.Game.Tests.Localization;
using LittleCity.Localization;
using LittleCity.Tools.ConfigServer;
using Newtonsoft.Json;

namespace LittleCity.Game.Tests.Ads.Ovra;

/// <summary>The downloadable voice bundle, with its installer added to the game's (no installer of the game calls it).</summary>
public sealed class VoiceBundleTests : IDisposable
{
    private const string Resources = $"Android/{OvraFixture.Category}/AppsInfo/{OvraFixture.Bundle}/Resources/AssetBundles";
    private const string Clip = "Voice/MainMenu_Start.ogg";
    private readonly OvraFixture _ovra = new();
    /// <summary>
    /// Checksum of each written zip by language code, filled by WriteBundle and read once to build
    /// the list.
    /// </summary>
    private readonly Dictionary<string, uint> _crcs = new();

    public VoiceBundleTests()
    {
        // The zips come first because the list below is built from the checksums that writing them
        // records.
        foreach (var language in new[] { "en", "de" }) WriteBundle(language);
        var list = new { VoicesBundles = _crcs.Select(b => new { Name = b.Key, Hash = "0123456789abcdef0123456789abcdef", Crc = b.Value, Version = 1 }) };
        File.WriteAllText(_ovra.ContentFile($"{Resources}/AssetBundlesData.json"), JsonConvert.SerializeObject(list));
    }

    public void Dispose() => _ovra.Dispose();

    [Fact]
    public void The_bundle_list_is_asked_after_the_platform_file_and_the_current_languages_voice_bundle_serves_its_clips()
    {
        BootWithBundles();

        Assert.Equal(["cdn 200"], _ovra.Log($"{Resources}/AssetBundlesData.json"));
        Assert.Equal(["cdn 200"], _ovra.Log($"{Resources}/voice/en"));
        var holder = _ovra.App.App.Resolve<AssetBundlesHolder>()!;
        Assert.NotNull(holder.LoadAudioClip(Clip));
        Assert.Null(holder.LoadAudioClip("Voice/missing.ogg"));
        Assert.Null(holder.LoadSpriteAtlas("Settings"));
    }

    [Fact]
    public void A_language_change_during_a_download_drops_the_late_answer_and_keeps_only_the_newest_bundle()
    {
        // The hang keeps the English download open, so the language can change while it is still
        // in flight.
        _ovra.Server.Faults.Set("*", $"{Resources}/voice/en", new Fault(FaultKind.Hang));
        // The timeout of 5 seconds is shorter than the wait of 6 below, so the hung request
        // expires inside the test.
        BootWithBundles(_ovra.Settings with { BundleTimeoutSeconds = 5 });
        Assert.Equal(["cdn hang"], _ovra.Log($"{Resources}/voice/en"));
        var holder = _ovra.App.App.Resolve<AssetBundlesHolder>()!;
        // Taken before the change, because CurrentBundleCache points to the German bundle
        // afterwards and the English one could no longer be checked.
        var english = holder.VoiceBundle!.CurrentBundleCache!;

        _ovra.App.App.Resolve<ILocalizationController>()!.LocalizationChange("de", isManual: true);
        _ovra.Settle();
        // Cleared before the timeout runs out, so the second attempt gets a real answer that
        // arrives too late to be wanted.
        _ovra.Server.Faults.Clear();
        _ovra.Wait(6); // the English download fails over and succeeds late

        Assert.Equal(["cdn hang", "ovra 200"], _ovra.Log($"{Resources}/voice/en"));
        Assert.Equal(["cdn 200"], _ovra.Log($"{Resources}/voice/de"));
        Assert.False(english.IsLoaded);
        Assert.Equal(("de", true), (holder.VoiceBundle.CurrentBundleCache!.Name, holder.VoiceBundle.CurrentBundleCache.IsLoaded));
        Assert.NotNull(holder.LoadAudioClip(Clip));
    }

    [Fact]
    public void A_language_without_a_bundle_asks_for_nothing_and_serves_nothing()
    {
        _ovra.App.Boot(lang: "ja_JP.UTF-8", installer: new WithBundles { ConfigServer = _ovra.Settings });
        _ovra.Settle();

        // Only "en" and "de" have bundles, so a Japanese start must leave no voice path in the
        // request log.
        Assert.DoesNotContain(_ovra.Server.Requests, r => r.Path.Contains("/voice/", StringComparison.Ordinal));
        Assert.Null(_ovra.App.App.Resolve<AssetBundlesHolder>()!.LoadAudioClip(Clip));
    }

    private void BootWithBundles(OvraServerSettings? settings = null)
    {
        _ovra.App.Boot(installer: new WithBundles { ConfigServer = settings ?? _ovra.Settings });
        _ovra.Settle();
    }

    private void WriteBundle(string language)
    {
        var clip = File.ReadAllBytes(Path.Combine(LanguageFixture.ShippedRoot, "Sounds", "Voice", language, "MainMenu_Start_1.ogg"));
        using var zip = new MemoryStream();
        // The archive writes its central directory when disposed, so this block must end before
        // the bytes are read; leaveOpen keeps the stream usable after that.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create, leaveOpen: true))
        using (var entry = archive.CreateEntry(Clip).Open())
            entry.Write(clip);
        var path = _ovra.ContentFile($"{Resources}/voice/{language}");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, zip.ToArray());
        // The checksum covers the whole zip as served, not the clip inside it.
        _crcs[language] = BundleChecksum.Crc32(zip.ToArray());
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
