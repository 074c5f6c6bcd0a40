/*
 * Plays the bubble demo through the booted application, with real drags in screen coordinates,
 * until the log reports the end of the game. The second test instead puts the two controllers on a
 * bare BubbleFixture, where no preset matches, and expects a warning and an empty bubble.
 */
using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Diagnostics;
using LittleCity.Framework.GameController;
using LittleCity.Play.Bubble;
using LittleCity.Tools.Play.Bubble;

namespace LittleCity.Game.Tests.Play.Bubble;

// The example's settings live for the whole run, so the tests that read or change them do not run side by side.
public sealed class BubbleDragAndDropDemoSceneTests
{
    [Fact]
    public void The_demo_deals_the_three_house_parts_one_by_one_and_logs_the_end_when_the_house_is_whole()
    {
        using var app = new AppFixture().Boot(BubbleDragAndDropDemoScene.Name);
        app.RunUntilScene(BubbleDragAndDropDemoScene.Name);
        var camera = app.Runtime.FindAll<Camera>().First(c => c.SceneObject.Name == "Main Camera");
        var bubble = app.Runtime.Find<BubbleController>()!;
        Assert.Equal(GameState.start, app.Runtime.Find<BubbleDragAndDropSceneController>()!.CurrentGameState);

        for (var round = 0; round < 3; round++)
        {
            // After a landing the bubble can still hold the item just placed, so an item under a
            // "Target" parent does not count as the next one. The pattern also covers the time
            // when there is no item yet.
            Assert.True(app.Host.RunUntil(() => bubble.DragAndDropItem is { DragEnabled: true } i && !i.SceneObject.Parent!.Name.StartsWith("Target"), 300));
            var item = bubble.DragAndDropItem!;
            // The slot is looked up by the item's identifier, so the order in which the parts are
            // dealt does not matter.
            var slot = BubbleDragAndDropDemoScene.Slots.Single(s => s.Id == item.Id);
            app.Host.Drag(camera.WorldToScreen(bubble.SceneObject.Position), camera.WorldToScreen(slot.Position with { Z = 0 }));
            // Read straight after the release: the item already belongs to its target while it may
            // still be flying there.
            Assert.Equal($"Target {item.Id}", item.SceneObject.Parent!.Name);
        }

        Assert.True(app.Host.RunUntil(() => app.Log.Entries.Any(e => e.Message.Contains("Gameplay completed")), 300), app.Faults());
        // Warnings and errors that mention "Bubble" fail the test, except those that also mention
        // "LevelId".
        Assert.DoesNotContain(app.Log.Entries, e => e.Level >= LogLevel.Warning && e.Message.Contains("Bubble") && !e.Message.Contains("LevelId"));
    }

    [Fact]
    public void Without_a_preset_for_the_settings_nothing_starts_and_the_reason_is_logged()
    {
        var f = new BubbleFixture();
        // The game controller is made first because the scene controller is handed it on creation;
        // the two frames afterwards let both start.
        var game = f.Runtime.CreateObject("Game").AddComponent(new BubbleDragAndDropGameController { BubbleController = f.Bubble });
        f.Runtime.CreateObject("Scene").AddComponent(new BubbleDragAndDropSceneController { GameController = game });
        f.Step(2);

        Assert.Null(f.Bubble.DragAndDropItem);
        Assert.Contains(f.Runtime.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("no preset"));
    }
}
