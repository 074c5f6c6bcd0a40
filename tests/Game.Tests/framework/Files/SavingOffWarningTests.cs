/*
 * Puts a plain file where the data folder should be, boots the game on that path and checks that
 * it still reaches the main menu with a single dialog naming it.
 */
using LittleCity.Framework.Dialogs;
using LittleCity.Framework.Scenes;

namespace LittleCity.Game.Tests.Framework.Files;

public sealed class SavingOffWarningTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("littlecity-savingoff-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void A_data_folder_that_takes_no_files_starts_the_game_with_saving_off_and_one_dialog_naming_it()
    {
        var blocked = Path.Combine(_root, "little-city");
        // No folder can be created under a name a file already holds, so the path is unusable
        // without touching permissions.
        File.WriteAllText(blocked, "not a folder");
        using var app = AppFixture.OnDataFolder(blocked).Boot(nameof(LevelId.MainMenu));
        app.RunUntilScene(nameof(LevelId.MainMenu));
        app.Host.RunFrames(5);

        var card = app.Runtime.Find<SystemDialogView>();
        Assert.NotNull(card);
        Assert.Contains(blocked, card!.Message);
        Assert.Single(app.Runtime.FindAll<SystemDialogView>());
        // Unchanged text shows that start-up neither replaced nor wrote to the file in its way.
        Assert.Equal("not a folder", File.ReadAllText(blocked));
    }
}
