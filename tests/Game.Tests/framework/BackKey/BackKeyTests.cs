/*
 * Checks who gets the back key when several could answer it: an open system dialog comes first,
 * then an open popup, then the scene. Each test boots an app in one scene through Start, sends the
 * key with Back and reads the outcome from the card, the popup list, the scene name and the quit
 * flag. Whoever takes the key must keep it from the others, so the tests also assert what did not
 * happen.
 */
using LittleCity.Framework.Dialogs;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Tests.Framework.Dialogs;

namespace LittleCity.Game.Tests.Framework.BackKey;

public sealed class BackKeyTests : IDisposable
{
    private DialogAppFixture? _fixture;

    /// <summary>
    /// Keeps the fixture for Dispose. Call it once per test, as a second call would leave the first
    /// fixture undisposed.
    /// </summary>
    private DialogAppFixture Start(LevelId scene) => _fixture = new DialogAppFixture(scene);

    public void Dispose() => _fixture?.Dispose();

    [Fact]
    public void With_a_popup_open_only_the_popup_is_asked_and_it_refuses_until_its_close_button_is_there()
    {
        var app = Start(LevelId._010_CityMap);
        app.Popups.ShowPopup(PopupId.Settings);
        app.Host.Advance(1);

        app.Back();
        Assert.Single(app.Popups.Popups);
        // The popup refuses to close but still uses up the key: the scene does not go back behind
        // it.
        Assert.Equal(nameof(LevelId._010_CityMap), app.App.SceneName);

        // The popup can be closed once its close button has grown in, about 4 s after its show began.
        app.Host.Advance(2.1);
        app.Back(0.1);
        Assert.Single(app.Popups.Popups);
        app.Host.Advance(0.5);
        app.Back(2);
        Assert.Empty(app.Popups.Popups);
        Assert.Equal(nameof(LevelId._010_CityMap), app.App.SceneName);
        Assert.False(app.App.LevelChanger.IsLoadingStarted);

        // With no popup left, the same key reaches the scene and leads to the main menu.
        app.Back();
        app.App.RunUntilScene(nameof(LevelId.MainMenu));
    }

    [Fact]
    public void On_the_main_menu_the_back_key_asks_to_quit_through_the_system_dialog()
    {
        var app = Start(LevelId.MainMenu);

        app.Back();

        var card = app.OpenCard;
        Assert.Equal("Attention", card.Title);
        Assert.Equal("Do you want to close the game?", card.Message);
        Assert.Equal(["Yes", "No"], card.ButtonLabels);
        Assert.False(app.Application.IsQuitRequested);
        Assert.Equal(nameof(LevelId.MainMenu), app.App.SceneName);
    }

    [Theory]
    [InlineData("Yes", true)]
    [InlineData("No", false)]
    [InlineData("dismiss", true)]
    public void The_quit_answers_quit_or_let_the_button_ask_again(string answer, bool quits)
    {
        var app = Start(LevelId.MainMenu);
        app.Back();
        var card = app.OpenCard;

        // A second back key dismisses the card, which has the same effect as "Yes"; only "No"
        // keeps the app running.
        if (answer == "dismiss") app.Back();
        else app.Tap(card.Buttons[card.ButtonLabels.ToList().IndexOf(answer)]);

        Assert.Null(app.Card);
        Assert.Equal(quits, app.Application.IsQuitRequested);
        // The pattern also fails for a service of another type, so the flag is checked only when
        // the Android service is in use.
        Assert.False(app.Dialogs is AndroidSystemDialogService { SystemDialogShowed: true });
        if (quits) return;
        // After "No" the key must be able to open a new card, which fails if the answered dialog
        // still counts as showing.
        app.Back();
        Assert.NotNull(app.Card);
    }

    [Fact]
    public void The_back_key_while_a_dialog_is_open_dismisses_it_and_reaches_neither_popup_nor_scene()
    {
        var app = Start(LevelId._010_CityMap);
        app.Popups.ShowPopup(PopupId.Settings);
        // Five seconds is longer than the close button needs to grow in, so the popup would close
        // if the key reached it.
        app.Host.Advance(5);
        var dismissed = 0;
        app.Dialogs.Show(new MobileSystemDialog("Title", "Body", [new MobileSystemDialogButton("OK", null)], () => dismissed++));

        app.Back(2);

        Assert.Equal(1, dismissed);
        Assert.Null(app.Card);
        Assert.Single(app.Popups.Popups);
        Assert.Equal(nameof(LevelId._010_CityMap), app.App.SceneName);
        Assert.False(app.App.LevelChanger.IsLoadingStarted);
    }

    [Fact]
    public void The_back_key_does_nothing_in_a_scene_without_back_and_close_app_items()
    {
        var app = Start(LevelId.Logo);

        app.Back(0.2);

        Assert.Null(app.Card);
        Assert.False(app.App.LevelChanger.IsLoadingStarted);
        Assert.Equal(nameof(LevelId.Logo), app.App.SceneName);
    }
}
