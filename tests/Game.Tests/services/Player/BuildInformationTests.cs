/*
 * Checks the version label in two ways: once live in a booted app, against the version and code
 * read from the game's project file, and once through the static text method with fixed data. The
 * live test finds the project file by climbing from the test output folder to the solution file,
 * so it needs the source tree around it.
 */
using System.Xml.Linq;
using LittleCity.Engine.Rendering;
using LittleCity.Framework.Build;
using LittleCity.Framework.Scenes;
using LittleCity.Services.About;

namespace LittleCity.Game.Tests.Services.Player;

/// <summary>The version label against the game project's version, and the text form of the label.</summary>
public sealed class BuildInformationTests
{
    [Fact]
    public void The_version_label_shows_the_projects_version_and_version_code()
    {
        var project = XDocument.Load(Path.Combine(RepoRoot(), "src", "Game", "Game.csproj"));
        var version = project.Descendants("Version").Single().Value;
        var code = project.Descendants("AppVersionCode").Single().Value;
        using var app = new AppFixture().Boot(nameof(LevelId.MainMenu));
        app.RunUntilScene(nameof(LevelId.MainMenu));

        var obj = app.Runtime.Scenes.Current!.CreateObject("Version");
        var label = obj.AddComponent(new Label());
        app.App.Inject(obj.AddComponent(new BuildVersionLabel()));
        app.Host.RunFrames(2);

        // The letter is fixed as f, so this passes only for a freemium build; the debug mark
        // follows the build under test.
        Assert.Equal($"v{version}f({code}{(BuildVersionLabel.IsDebugBuild ? "d" : "")})", label.Text);
    }

    [Theory]
    [InlineData(BuildType.Freemium, false, "v1.4.2f(57)")]
    [InlineData(BuildType.Freemium, true, "v1.4.2f(57d)")]
    [InlineData(BuildType.Premium, false, "v1.4.2p(57)")]
    [InlineData(BuildType.AdsOnly, false, "v1.4.2a(57)")]
    public void The_label_text_has_the_build_letter_and_the_debug_mark(BuildType type, bool debug, string text)
    {
        var data = new AppInfoData("57", [], default) { AppVersion = "1.4.2" };
        Assert.Equal(text, BuildVersionLabel.Text(data, type, debug));
    }

    private static string RepoRoot()
    {
        // Climbing past the drive root makes dir null, which ends the loop and becomes the
        // exception below.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "LittleCity.sln"))) dir = dir.Parent;
        return dir?.FullName ?? throw new InvalidOperationException("repository root not found");
    }
}
