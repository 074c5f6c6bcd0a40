/*
 * Boots the app into the hints preview scene, runs it just past the moment it freezes, and checks
 * that each hint is caught with its hand, trail or phantom visible. Another second must leave the
 * hands exactly where they were, with no error logged.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Play.Tutorial;
using LittleCity.Tools.Play;

namespace LittleCity.Game.Tests.Play.Tutorial;

public sealed class HintsPreviewSceneTests
{
    [Fact]
    public void PreviewRunsEveryHintAndHoldsThemStillWithNoFaultLogged()
    {
        using var app = new AppFixture().Boot(HintsPreviewScene.Name);
        app.RunUntilScene(HintsPreviewScene.Name);
        app.Host.Advance(HintsPreviewScene.FreezeAt + 0.1);

        var controller = Assert.IsType<TutorialControllerWithGhost>(app.Scene.Resolve<TutorialController>());
        var hands = new[] { controller.TapTutor!.SceneObject, controller.DragAndDropTutor!.SceneObject, controller.SwypeTutor!.SceneObject,
            controller.SwypeBrushTutor!.SceneObject, controller.SwypeGhostTutor!.SceneObject };
        // ToList reads the positions now; a lazy query would be evaluated after the last advance
        // and compare the later positions with themselves.
        var held = hands.Select(h => h.Position).ToList();
        Assert.True(controller.TapTutor.VisualAlpha > 0.9f);
        Assert.True(controller.DragAndDropTutor.VisualAlpha > 0.9f);
        Assert.True(controller.SwypeBrushTutor.VisualAlpha > 0.4f);
        Assert.True(controller.SwypeTutor.Trail!.Points.Count > 10);
        Assert.True(controller.SwypeGhostTutor.CurrentPhantom!.Alpha > 0.4f);

        app.Host.Advance(1);
        Assert.Equal(held, hands.Select(h => h.Position));
        Assert.True(app.Log.Entries.All(e => e.Level < LogLevel.Error), app.Faults(LogLevel.Error));
    }
}
