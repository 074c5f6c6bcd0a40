/*
 * Checks the desktop launch options from the command line through to a running game. The parsing
 * tests pass argument arrays to LaunchOptions.Parse and read the result through the installer it
 * creates, or the refusal through the error writer. The two boot tests give that installer to the
 * fixture's app, let it settle, then compare the request records and the debug log with the
 * expected source of each record.
 */
using LittleCity.Desktop;
using LittleCity.Game.Tests.Ads.Ovra;
using LittleCity.Services.Debug;

namespace LittleCity.Game.Tests.Desktop;

/// <summary>The desktop program's "--config-server" option: how it is read, and the game it starts against the local server.</summary>
public sealed class ConfigServerOptionTests : IDisposable
{
    private static readonly string[] Records = ["PlatformData", "AppInfoData", "MediationData", "BackFillData", "FeaturedData", "IconData"];
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no requests or log lines
    /// carry over between cases.
    /// </summary>
    private readonly OvraFixture _ovra = new();

    public void Dispose() => _ovra.Dispose();

    [Theory]
    // the option's value, the server the game gets (none: refused), a piece of the refusal
    [InlineData("http://localhost:5055", "http://localhost:5055", "")]
    [InlineData("configs.example.org", "configs.example.org", "")]
    [InlineData("https://configs.example.org:8443", "https://configs.example.org:8443", "")]
    [InlineData("http://configs.example.org", null, "plain http is only allowed")]
    [InlineData("http://127.0.0.1:5055", null, "must name a host")]
    [InlineData("https://configs.example.org/files", null, "bare host")]
    [InlineData("ftp://localhost", null, "not an http or https address")]
    public void The_option_takes_a_usable_server_root_and_refuses_the_rest_with_the_reason(string value, string? server, string refusal)
    {
        var errors = new StringWriter();

        var options = LaunchOptions.Parse(["--scene", "MainMenu", "--config-server", value], errors);

        Assert.Equal(server, options?.CreateInstaller().ConfigServer?.ServerRoot);
        if (server is null) Assert.Contains(refusal, errors.ToString(), StringComparison.Ordinal);
        else Assert.Equal(("", "MainMenu"), (errors.ToString(), options!.Scene));
    }

    [Fact]
    public void An_option_without_its_value_is_refused_and_no_option_configures_no_server()
    {
        var errors = new StringWriter();
        Assert.Null(LaunchOptions.Parse(["--config-server"], errors));
        Assert.Contains("incomplete option '--config-server'", errors.ToString(), StringComparison.Ordinal);

        Assert.Null(LaunchOptions.Parse([], TextWriter.Null)!.CreateInstaller().ConfigServer);
    }

    [Fact]
    public void Started_with_the_option_the_game_loads_every_file_from_the_server_as_its_debug_log_tells()
    {
        var options = LaunchOptions.Parse(["--config-server", _ovra.Server.ServerRoot], TextWriter.Null)!;

        _ovra.App.Boot(installer: options.CreateInstaller());
        _ovra.Settle();

        // The whole list is compared, so a path logged twice, or with another outcome before the
        // 200, fails.
        Assert.All(OvraFixture.ChainPaths, path => Assert.Equal(["cdn 200"], _ovra.Log(path)));
        var log = DebugLog();
        Assert.All(Records, record => Assert.Contains($"OVRA {record} from the server", log));
    }

    [Fact]
    public void Started_without_it_the_game_runs_on_the_packaged_copies_and_makes_no_request()
    {
        var options = LaunchOptions.Parse([], TextWriter.Null)!;

        _ovra.App.Boot(installer: options.CreateInstaller());
        _ovra.Settle();
        // Runs the game on after it has settled, so that a request begun late still counts in the
        // zero checks below.
        _ovra.App.Host.Advance(2);

        Assert.Equal(0, _ovra.Http.Started);
        Assert.Empty(_ovra.Server.Requests);
        var log = DebugLog();
        Assert.All(Records, record => Assert.Contains($"OVRA {record} from the packaged copy", log));
        Assert.Equal("kids-builders", _ovra.Holder.CategoryId);
    }

    /// <summary>
    /// Flattens the messages of all tags into one list; Assert.Contains on it needs an entry equal
    /// to the whole text, not a substring.
    /// </summary>
    private List<string> DebugLog() =>
        _ovra.App.App.Resolve<IDebugService>()!.GetTags().SelectMany(t => t.Messages).Select(m => m.Message).ToList();
}
