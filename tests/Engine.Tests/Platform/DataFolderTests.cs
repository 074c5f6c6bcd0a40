/*
 * Checks how DataFolder chooses its root and which relative paths it lets through. ResolvePath
 * takes a lookup function and a home folder, so the root cases read a dictionary instead of the
 * process's environment. The Combine cases work on a fresh temporary folder: an accepted path
 * comes back joined to the root, a refused one comes back as null.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;

namespace LittleCity.Engine.Tests.Platform;

public sealed class DataFolderTests
{
    private static readonly string Home = Path.GetFullPath(Path.Combine(Path.GetTempPath(), "home", "child"));
    private static readonly string Override = Path.GetFullPath(Path.Combine(Path.GetTempPath(), "portable-data"));
    private static readonly string Xdg = Path.GetFullPath(Path.Combine(Path.GetTempPath(), "xdg-data"));

    /// <summary>
    /// The override wins and is used as it stands, while the other two sources get a little-city
    /// folder below them. Blank values count as unset and a relative XDG value is ignored. The last
    /// row shows normalising: portable-data/sub/.. ends as portable-data.
    /// </summary>
    public static TheoryData<string?, string?, string> EnvironmentCases => new()
    {
        // LITTLECITY_DATA_DIR, XDG_DATA_HOME, expected folder
        { Override, Xdg, Override },
        { Override, null, Override },
        { null, Xdg, Path.Combine(Xdg, "little-city") },
        { "", Xdg, Path.Combine(Xdg, "little-city") },
        { "   ", null, Path.Combine(Home, ".local", "share", "little-city") },
        { null, null, Path.Combine(Home, ".local", "share", "little-city") },
        { null, "", Path.Combine(Home, ".local", "share", "little-city") },
        { null, "relative/xdg", Path.Combine(Home, ".local", "share", "little-city") },
        { Override + Path.DirectorySeparatorChar + "sub" + Path.DirectorySeparatorChar + "..", Xdg, Override },
    };

    [Theory]
    [MemberData(nameof(EnvironmentCases))]
    public void Resolves_the_folder_from_the_environment(string? overrideValue, string? xdgValue, string expected)
    {
        var environment = new Dictionary<string, string?>
        {
            [DataFolder.OverrideVariable] = overrideValue,
            ["XDG_DATA_HOME"] = xdgValue,
        };

        var resolved = DataFolder.ResolvePath(name => environment.GetValueOrDefault(name), Home);

        Assert.Equal(expected, resolved);
    }

    [Theory]
    [InlineData("prefs.json", "prefs.json")]
    [InlineData("saves/slot1.json", "saves/slot1.json")]
    [InlineData("saves\\slot1.json", "saves/slot1.json")]
    [InlineData("saves/../prefs.json", "prefs.json")]
    [InlineData("./analytics.jsonl", "analytics.jsonl")]
    public void Combines_paths_that_stay_inside(string relative, string expectedInside)
    {
        using var temp = new TempFolder();

        var combined = temp.Data.Combine(relative);

        // The rows use forward slashes, so the expected text is turned to the platform's separator
        // before comparing.
        var expected = Path.Combine(temp.Data.Root, expectedInside.Replace('/', Path.DirectorySeparatorChar));
        Assert.Equal(expected, combined);
        Assert.Empty(temp.Log.Entries);
    }

    /// <summary>
    /// "." and "saves/.." are refused because they name the root itself, not something in it.
    /// Windows forms such as "C:x.ini" must be refused on other systems too.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData(".")]
    [InlineData("saves/..")]
    [InlineData("..")]
    [InlineData("../prefs.json")]
    [InlineData("saves/../../prefs.json")]
    [InlineData("..\\..\\prefs.json")]
    [InlineData("/etc/passwd")]
    [InlineData("\\\\server\\share\\x")]
    [InlineData("C:\\Windows\\x.ini")]
    [InlineData("C:x.ini")]
    [InlineData("name\0.json")]
    [InlineData("line\nbreak.json")]
    public void Refuses_paths_that_leave_the_folder(string relative)
    {
        using var temp = new TempFolder();

        Assert.Null(temp.Data.Combine(relative));
        Assert.True(temp.Log.Contains("refused path", LogLevel.Error));
    }

    [Fact]
    public void Refuses_a_sibling_folder_that_shares_the_name_prefix()
    {
        using var temp = new TempFolder();
        var data = new DataFolder(temp.File("data"), temp.Log);

        // "../data2/prefs.json" ends in a folder whose full path begins with the same text as the
        // root, so a bare prefix check would accept it. "../data/prefs.json" leaves and comes
        // back, and is allowed because the final place counts.
        Assert.Null(data.Combine("../data2/prefs.json"));
        Assert.NotNull(data.Combine("../data/prefs.json"));
    }
}
