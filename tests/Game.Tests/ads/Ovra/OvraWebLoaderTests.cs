using LittleCity.Ads.Ovra;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;
using LittleCity.Tools.ConfigServer;

namespace LittleCity.Game.Tests.Ads.Ovra;

/// <summary>The web loader's own checks, asked directly: paths, size caps and bundle checksums.</summary>
public sealed class OvraWebLoaderTests : IDisposable
{
    private readonly OvraFixture _ovra = new();
    private readonly List<string> _outcomes = [];

    public void Dispose() => _ovra.Dispose();

    private OvraWebLoader Loader => _ovra.App.App.Resolve<OvraWebLoader>()!;

    private Action<HttpResult> Success => answer => _outcomes.Add($"success {answer.Body.Length}");

    private Action Failure => () => _outcomes.Add("failure");

    [Theory]
    [InlineData("Android/../../secret.json")]
    [InlineData("/etc/passwd")]
    [InlineData("Android//PlatformData.json")]
    [InlineData("Android/Platform Data.json")]
    [InlineData("http://elsewhere.example/x")]
    public void A_path_that_is_not_made_of_plain_names_is_refused_without_a_request(string path)
    {
        _ovra.Boot();
        _ovra.Server.ClearLog();

        Loader.Load(path, Success, Failure);
        _ovra.Settle();

        Assert.Equal(["failure"], _outcomes);
        Assert.Empty(_ovra.Server.Requests);
        Assert.Contains(_ovra.App.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("refused the path"));
    }

    [Fact]
    public void An_answer_over_the_size_cap_counts_as_a_failure_of_that_server()
    {
        var big = _ovra.ContentFile("Android/big.json");
        File.WriteAllText(big, new string(' ', 5000) + "{}");
        _ovra.Boot(settings: _ovra.Settings with { MaxTextBytes = 4096 });
        _ovra.Server.ClearLog();
        _ovra.Server.Faults.Set("ovra", "Android/big.json", new Fault(FaultKind.Replace, From: "     ", To: ""));

        Loader.Load("Android/big.json", Success, Failure);
        _ovra.Settle();

        Assert.Equal(["cdn 200", "ovra 200 replace"], _ovra.Log("Android/big.json"));
        Assert.Equal(["success 2"], _outcomes);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bundle_is_taken_only_when_its_checksum_matches_its_description(bool matching)
    {
        var bytes = "bundle bytes"u8.ToArray();
        File.WriteAllBytes(_ovra.ContentFile("Android/voice.bundle"), bytes);
        _ovra.Boot();
        var crc = BundleChecksum.Crc32(bytes) ^ (matching ? 0u : 1u);

        Loader.LoadAssetBundle("Android/voice.bundle", Success, Failure, new AssetBundleData("en", "00", crc));
        _ovra.Settle();

        Assert.Equal(matching ? ["success 12"] : ["failure"], _outcomes);
        Assert.Equal(matching ? 1 : 3, _ovra.Log("Android/voice.bundle").Length);
    }

    [Fact]
    public void The_checksum_is_the_zip_crc32() => Assert.Equal(0xCBF43926u, BundleChecksum.Crc32("123456789"u8));

    [Fact]
    public void A_failing_answer_handler_is_logged_and_ends_its_request()
    {
        _ovra.Boot();
        _ovra.Server.ClearLog();

        Loader.Load(OvraFixture.PlatformPath, _ => throw new InvalidOperationException("boom"), Failure);
        _ovra.Settle();

        Assert.Equal(["cdn 200"], _ovra.Log(OvraFixture.PlatformPath));
        Assert.Empty(_outcomes);
        Assert.True(_ovra.App.Log.Entries.Any(e => e.Level == LogLevel.Error && e.Message.Contains("boom")), _ovra.App.Faults());
    }
}
