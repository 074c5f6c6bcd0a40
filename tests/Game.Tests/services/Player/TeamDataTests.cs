/*
 * Checks how the support address and the application entry are picked from Quintar.json for a
 * given app identifier. Holder writes the file into a temporary resources folder, then injects and
 * initializes a holder over it; the last test boots the real app to check the shipped file
 * instead.
 */
using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Framework.Files;
using LittleCity.Game.Tests.Framework.Files;
using LittleCity.Services.About;

namespace LittleCity.Game.Tests.Services.Player;

/// <summary>The support address: the first team in file order that lists this app's identifier exactly.</summary>
public sealed class TeamDataTests : IDisposable
{
    /// <summary>
    /// Both alpha and beta list "com.app", alpha only in its second application, so a search that
    /// stopped at a team's first application would wrongly give beta. The empty tag of the third
    /// team shows up as "support-@".
    /// </summary>
    private const string TwoTeams = """
        { "Teams": [
          { "Tag": "alpha", "TeamId": "QT1", "Applications": [ { "Tag": "x", "BundleIds": [ "com.other" ] }, { "Tag": "city", "BundleIds": [ "com.app" ] } ] },
          { "Tag": "beta", "TeamId": "QT2", "Applications": [ { "Tag": "city", "BundleIds": [ "com.app" ] } ] },
          { "Tag": "", "TeamId": "QT3", "Applications": [ { "Tag": "lone", "BundleIds": [ "com.lone" ] } ] }
        ] }
        """;

    private readonly TempDataFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("com.app", "support-alpha@littlecitybuilders.example", "city")]
    [InlineData("com.APP", QuintarTeamHolder.DefaultSupportEmail, null)]
    [InlineData("com.unknown", QuintarTeamHolder.DefaultSupportEmail, null)]
    [InlineData("com.lone", "support-@littlecitybuilders.example", "lone")]
    public void The_address_comes_from_the_first_team_listing_the_app(string identifier, string address, string? application)
    {
        var holder = Holder(TwoTeams, identifier);
        Assert.Equal(address, holder.GetSupportEmail());
        Assert.Equal(application, holder.ApplicationData?.Tag);
    }

    /// <summary>
    /// Three ways to end up without a team: no file, a team entry without applications, and text
    /// that does not parse.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{ \"Teams\": [ { \"TeamId\": \"NoSuchTeam\" } ] }")]
    [InlineData("not json")]
    public void A_missing_or_unreadable_file_sends_mail_to_the_default_address(string? file)
    {
        var holder = Holder(file, "com.app");
        Assert.Null(holder.TeamData);
        Assert.Equal(QuintarTeamHolder.DefaultSupportEmail, holder.GetSupportEmail());
    }

    [Fact]
    public void The_shipped_file_names_this_app()
    {
        using var app = new AppFixture().Boot(nameof(LittleCity.Framework.Scenes.LevelId.MainMenu));
        Assert.Equal("support-qt1@littlecitybuilders.example", app.App.Resolve<QuintarTeamHolder>()!.GetSupportEmail());
    }

    private QuintarTeamHolder Holder(string? file, string identifier)
    {
        // Null leaves the file out altogether, which is the missing-file case.
        if (file != null) File.WriteAllText(Path.Combine(_folder.ResourcesRoot, "Quintar.json"), file);
        var container = new DiContainer(_folder.Log);
        container.Bind<FileManager>().FromInstance(_folder.Files);
        container.Bind<EngineLog>().FromInstance(_folder.Log);
        // The identifier and the injected services must be in place before Initialize, after which
        // the tests read the results.
        var holder = new QuintarTeamHolder { ApplicationIdentifier = identifier };
        container.Inject(holder);
        holder.Initialize();
        return holder;
    }
}
