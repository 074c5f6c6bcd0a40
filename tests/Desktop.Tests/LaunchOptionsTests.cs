/*
 * Checks the command line of the desktop program: LaunchOptions.Parse turns arguments into options
 * or returns null after writing to the error writer. The tests go through the Parse helper and
 * then read the same writer to see what the user would be told. The last test skips parsing and
 * builds the options directly, to check the scene name against a given list.
 */
using System.Text.RegularExpressions;

namespace LittleCity.Desktop.Tests;

public sealed class LaunchOptionsTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so this starts empty every time.
    /// </summary>
    private readonly StringWriter _errors = new();

    private LaunchOptions? Parse(params string[] args) => LaunchOptions.Parse(args, _errors);

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("--scene", "MainMenu", "--help")]
    public void Help_asks_for_the_list_whatever_else_is_given(params string[] args)
    {
        Assert.True(Parse(args)!.Help);
        Assert.Empty(_errors.ToString());
    }

    [Fact]
    public void Every_option_the_help_lists_is_understood()
    {
        // Reads the options out of the help text itself, so a newly listed one is tested without a
        // change here. Group 1 is the option; group 2 matches only when an upper-case value name
        // follows it after one space.
        var lines = LaunchOptions.Usage.Split('\n').Select(l => Regex.Match(l, @"^\s+(--[a-z-]+)( [A-Z]+)?")).Where(m => m.Success).ToList();
        // Keeps the loop below from passing on an empty list if the layout of the help changes.
        Assert.True(lines.Count >= 11);
        var scenario = Path.GetTempFileName();
        File.WriteAllText(scenario, """{ "Default": { "Load": "Fill" } }""");
        foreach (var line in lines)
        {
            var option = line.Groups[1].Value;
            // The named arms come first because these options need a value of the right form;
            // others that take a value get "x".
            string[] args = option switch
            {
                "--config-server" => [option, "http://localhost:5055"],
                "--frames" => [option, "12"],
                "--window" => [option, "960x720"],
                "--ads-scenario" => [option, scenario],
                _ when line.Groups[2].Success => [option, "x"],
                _ => [option],
            };
            Assert.True(Parse(args) != null, $"{option}: {_errors}");
        }
        File.Delete(scenario);
    }

    [Fact]
    public void Options_are_read_with_their_values()
    {
        var options = Parse("--screenshot", "out.png", "--scene", "_010_CityMap", "--frames", "90", "--locale", "ar",
            "--config-server", "http://localhost:5055", "--opened-from-reminder", "RateByPush", "--verbose")!;

        // Compares the options as a whole, so a value that lands in the wrong place fails too.
        Assert.Equal(new LaunchOptions("out.png", "_010_CityMap", 90, "ar", false, "http://localhost:5055", "RateByPush") { Verbose = true }, options);
        Assert.False(options.Help);
        Assert.False(Parse("--gpu-check")!.Verbose);
    }

    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--scene")]
    [InlineData("--screenshot")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "many")]
    [InlineData("--config-server", "ftp://example.org")]
    public void Unknown_or_incomplete_options_are_refused_with_one_line(params string[] args)
    {
        Assert.Null(Parse(args));
        var lines = _errors.ToString().TrimEnd().Split('\n');
        Assert.Single(lines);
    }

    [Theory]
    [InlineData(null, "_010_CityMap", true)] // the game opens the logo for an unknown scene itself
    [InlineData(null, "NoSuchScene", true)]
    [InlineData("shot.png", null, true)]
    [InlineData("shot.png", "_010_CityMap", true)]
    [InlineData("shot.png", "_010_citymap", false)]
    [InlineData("shot.png", "NoSuchScene", false)]
    public void A_screenshot_of_an_unknown_scene_is_an_error(string? shot, string? scene, bool accepted)
    {
        var options = new LaunchOptions(shot, scene, 30, null, false);

        // Without a screenshot any scene name passes, and so does a screenshot without a scene.
        // With both, the name must match the list exactly, including case: _010_citymap is
        // refused.
        Assert.Equal(accepted, options.CheckScreenshotScene(["Logo", "MainMenu", "_010_CityMap"], _errors));
        Assert.Equal(accepted, _errors.ToString().Length == 0);
        if (!accepted) Assert.Contains("Unknown scene 'NoSuchScene'".Replace("NoSuchScene", scene!), _errors.ToString());
    }
}
