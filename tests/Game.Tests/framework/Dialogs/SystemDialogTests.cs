/*
 * Covers the system dialog service and its card: button limits, one dialog at a time, blocked
 * taps, text direction and the demo scene. Most tests boot a scene through Start, show a dialog
 * whose buttons write to a journal list, act by tap, click or back key, and then compare the
 * journal with the expected answers. Showing a dialog is followed by a host step before the card
 * is read. The demo test boots its own app instead and reads the answers from the log.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Rendering;
using LittleCity.Framework.BackKey;
using LittleCity.Framework.Dialogs;
using LittleCity.Framework.Extensions;
using LittleCity.Framework.Scenes;
using LittleCity.Tools.Framework;

namespace LittleCity.Game.Tests.Framework.Dialogs;

public sealed class SystemDialogTests : IDisposable
{
    /// <summary>
    /// Filled by Start and released by Dispose after each case; it stays null in the demo test,
    /// which disposes its own app.
    /// </summary>
    private DialogAppFixture? _fixture;

    private DialogAppFixture Start(LevelId scene, string lang = "en_US.UTF-8") => _fixture = new DialogAppFixture(scene, lang);

    public void Dispose() => _fixture?.Dispose();

    /// <summary>
    /// Each button records its label plus " click" and a dismissal records "dissmis", so the
    /// journal shows which callbacks ran and in what order.
    /// </summary>
    private static MobileSystemDialog Dialog(List<string> journal, params string[] labels) =>
        new("Dialog title", "Dialog body",
            labels.Select(l => new MobileSystemDialogButton(l, () => journal.Add(l + " click"))),
            () => journal.Add("dissmis"));

    /// <summary>
    /// Four labels are cut to the first three, and a repeated label is shown once. Each of these
    /// cases logs one warning, and a dialog within the rules logs none.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Answer 1", "Answer 2", "Answer 3", "Answer 4" }, new[] { "Answer 1", "Answer 2", "Answer 3" }, 1)]
    [InlineData(new[] { "Same", "Same", "Other" }, new[] { "Same", "Other" }, 1)]
    [InlineData(new[] { "Answer 1" }, new[] { "Answer 1" }, 0)]
    public void The_card_shows_at_most_three_buttons_one_per_label(string[] asked, string[] shown, int warnings)
    {
        var app = Start(LevelId._010_CityMap);
        // Counted before the dialog opens, so warnings from booting the scene do not affect the
        // result.
        var before = app.App.Log.Entries.Count(e => e.Level == LogLevel.Warning);
        var journal = new List<string>();

        app.Dialogs.Show(Dialog(journal, asked));
        app.Host.Step();

        Assert.Equal(shown, app.OpenCard.ButtonLabels);
        Assert.Equal(shown.Length, app.OpenCard.Buttons.Count);
        Assert.Equal(warnings, app.App.Log.Entries.Count(e => e.Level == LogLevel.Warning) - before);
        // Tapping the last shown button proves that labels and actions still match after entries
        // were left out: for Same, Same, Other the journal must hold only "Other click".
        app.Tap(app.OpenCard.Buttons[^1]);
        Assert.Equal([shown[^1] + " click"], journal);
    }

    [Fact]
    public void One_dialog_at_a_time_and_an_answer_frees_the_service_before_its_action_runs()
    {
        var app = Start(LevelId._010_CityMap);
        var journal = new List<string>();
        var second = Dialog(journal, "Second");
        // The button's own action opens the second dialog. That works only if the service has
        // already let go of the first one; otherwise the second would be ignored just like
        // "Dropped" on the next line.
        app.Dialogs.Show(new MobileSystemDialog("First", "", [new MobileSystemDialogButton("Next", () => app.Dialogs.Show(second))], null));
        app.Dialogs.Show(Dialog(journal, "Dropped"));
        app.Host.Step();
        Assert.Equal("First", app.OpenCard.Title);

        app.Tap(app.OpenCard.Buttons[0]);

        Assert.Equal(["Second"], app.OpenCard.ButtonLabels);
        app.Back();
        // The back key closes the second dialog through its dismiss action, and nothing from the
        // dropped dialog was ever recorded.
        Assert.Equal(["dissmis"], journal);
        Assert.Null(app.Card);
    }

    [Fact]
    public void A_tap_beside_the_card_answers_nothing_and_reaches_nothing_below()
    {
        var app = Start(LevelId._010_CityMap);
        var journal = new List<string>();
        var back = app.App.Runtime.Find<BackButton>()!.GetComponent<UiItem>()!;
        var cameras = app.App.Scene.Resolve<SceneCameras>()!;
        // The point is worked out through the scene's UI camera while no dialog is open, and it
        // lies over a button that would leave the map.
        var backOnScreen = cameras.UiCamera!.Camera.WorldToScreen(back.SceneObject.Position);
        app.Dialogs.Show(Dialog(journal, "OK"));
        app.Host.Step();

        app.Host.Tap(backOnScreen);
        app.Host.Advance(0.5);

        Assert.Empty(journal);
        Assert.NotNull(app.Card);
        // If the tap had passed through the dialog to the back button, a level change would have
        // started.
        Assert.False(app.App.LevelChanger.IsLoadingStarted);
    }

    [Fact]
    public void Tapping_the_quit_button_twice_opens_one_dialog()
    {
        var app = Start(LevelId.MainMenu);
        var quit = app.App.Runtime.Find<CloseAppButton>()!;

        app.App.Click(quit.GetComponent<UiItem>()!);
        app.Host.Step();
        var first = app.OpenCard;
        app.App.Click(quit.GetComponent<UiItem>()!);
        app.Host.Step();

        Assert.Single(app.App.Runtime.FindAll<SystemDialogView>());
        // The same instance must remain: the second click neither stacks another card nor replaces
        // the open one.
        Assert.Same(first, app.OpenCard);
        Assert.True(quit.IsShowed);
    }

    [Theory]
    [InlineData("ar_EG.UTF-8", true, "تنبيه")]
    [InlineData("en_US.UTF-8", false, "Attention")]
    public void The_card_lays_right_to_left_text_out_right_to_left(string lang, bool rightToLeft, string title)
    {
        var app = Start(LevelId.MainMenu, lang);
        app.Back();

        var labels = app.OpenCard.SceneObject.GetComponentsInChildren<Label>();
        // The label holds the joined letter forms, so the plain Arabic title has to be converted
        // before the search can match it.
        var shown = rightToLeft ? title.FixArabicString() : title;
        var titleLabel = Assert.Single(labels, l => l.Text == shown);
        Assert.Equal(rightToLeft, titleLabel.RightToLeft);
        Assert.All(labels, l => Assert.Equal(rightToLeft, l.RightToLeft));
    }

    [Theory]
    [InlineData(0, new[] { "Answer 1" })]
    [InlineData(1, new[] { "Answer 1", "Answer 2" })]
    [InlineData(2, new[] { "Answer 1", "Answer 2", "Answer 3" })]
    public void The_demo_scene_opens_sample_dialogs_and_logs_the_answers(int button, string[] answers)
    {
        using var app = new AppFixture().Boot(SystemDialogDemo.SceneName);
        app.Host.Step();
        var demo = app.Runtime.Find<SystemDialogDemo>()!;

        app.Click(demo.Buttons[button]);
        app.Host.Step();
        var card = app.Runtime.Find<SystemDialogView>()!;
        Assert.Equal(("Dialog title", "Dialog body"), (card.Title, card.Message));
        Assert.Equal(answers, card.ButtonLabels);
        app.Click(card.Buttons[^1]);
        // Opens the same sample again, so that one run covers both an answer and a dismissal by
        // the back key.
        app.Click(demo.Buttons[button]);
        app.Host.Step();
        app.Host.PressBack();
        app.Host.Step();

        // Keeps only the demo's own messages, since the log also holds engine entries. For button
        // 1 the result must be "Answer 2 click", then "dissmis".
        var logged = app.Log.Entries.Select(e => e.Message).Where(m => m.EndsWith(" click", StringComparison.Ordinal) || m == "dissmis");
        Assert.Equal([$"Answer {answers.Length} click", "dissmis"], logged);
    }
}
