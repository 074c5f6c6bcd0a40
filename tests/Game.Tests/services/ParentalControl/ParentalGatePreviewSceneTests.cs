/*
 * Boots the gate's preview scene and checks what ends up on screen. The scene leads on to the main
 * menu, so the test waits for that and then half a second more for the popup before it inspects
 * the question, the ten digit buttons and the log.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;
using LittleCity.Services.ParentalControl;
using LittleCity.Tools.Services;

namespace LittleCity.Game.Tests.Services.ParentalControl;

public sealed class ParentalGatePreviewSceneTests
{
    [Fact]
    public void The_preview_shows_the_gate_popup_with_a_question_over_the_main_menu_with_no_fault_logged()
    {
        using var app = new AppFixture().Boot(ParentalGatePreviewScene.Name);
        app.RunUntilScene(nameof(LevelId.MainMenu));
        app.Host.Advance(0.5);

        var manager = app.App.Resolve<PopupManager>()!;
        Assert.Equal(PopupId.PopupParentControlAge, manager.LastPopupId);
        Assert.True(manager.Popups.Single().IsShown);
        // Two separators mean three words, one for each asked digit.
        Assert.Equal(2, app.Runtime.Find<ParentalControlQuestionLabel>()!.Label!.Text.Split(", ").Length - 1);
        Assert.Equal(10, app.Runtime.FindAll<NumericParentalControlButton>().Count());
        Assert.True(app.Log.Entries.All(e => e.Level < LogLevel.Error), app.Faults(LogLevel.Error));
    }
}
