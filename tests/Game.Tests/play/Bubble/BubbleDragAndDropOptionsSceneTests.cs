/*
 * Goes from the options scene to the demo scene and checks that the switches reach the game only
 * at that step. The choices object is resolved from the application once and read before and
 * after, so it shows when the values are written.
 */
using LittleCity.Play.Bubble;
using LittleCity.Tools.Play.Bubble;

namespace LittleCity.Game.Tests.Play.Bubble;

public sealed class BubbleDragAndDropOptionsSceneTests
{
    [Fact]
    public void The_switches_show_the_settings_and_a_change_takes_effect_at_the_next_start_of_the_play_scene()
    {
        using var app = new AppFixture().Boot(BubbleDragAndDropOptionsScene.Name);
        var choices = app.App.Resolve<BubbleDragAndDropChoices>()!;
        app.RunUntilScene(BubbleDragAndDropOptionsScene.Name);
        var settings = app.Runtime.Find<BubbleDragAndDropSettings>()!;
        // The order is preview, outline, return, hide, all outlines, so only return and all
        // outlines start switched off.
        Assert.Equal([true, true, false, true, false],
            new[] { settings.PreviewSettings!, settings.OutlineSettings!, settings.ReturnSettings!, settings.HideSettings!, settings.AllOutlineSettings! }.Select(t => t.IsOn));
        Assert.False(settings.ReturnSettings!.Check!.ActiveSelf);

        settings.ReturnSettings.SimulateClick();
        settings.PreviewSettings!.SimulateClick();
        Assert.True(settings.ReturnSettings.Check.ActiveSelf);
        // The click has moved the check mark only; the choice keeps its old value until the scene
        // button is used.
        Assert.False(choices.ReturnToBubble);

        app.Runtime.Find<BubbleSceneButton>()!.SimulateClick();
        app.RunUntilScene(BubbleDragAndDropDemoScene.Name);
        Assert.True(choices.ReturnToBubble);
        Assert.False(choices.Preview);

        var bubble = app.Runtime.Find<BubbleController>()!;
        Assert.True(app.Host.RunUntil(() => bubble.DragAndDropItem != null, 100));
        // The class of the dealt item shows that the preview was switched off, and its
        // ReturnToBubble that the other choice reached it as well.
        Assert.IsType<BubbleDragAndDropItemSample2>(bubble.DragAndDropItem);
        Assert.True(bubble.DragAndDropItem!.ReturnToBubble);
    }
}
