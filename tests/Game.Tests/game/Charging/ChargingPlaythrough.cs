/*
 * Plays the charging stage from the city map to the construction site the way a child would, with
 * taps and drags on the running app. The save and session are prepared first, then the map's
 * progress popup leads to the charging scene, where the parts are installed and balloons popped
 * until the win. The test then checks that the house's progress has moved on to destruction and
 * follows the next popup to the site. Each part relies on the state left by the one before, so
 * their order matters.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Framework.Saves;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Session;
using LittleCity.Game.Charging;
using LittleCity.Game.CityMap;
using LittleCity.Game.Construction;
using LittleCity.Game.Houses;
using LittleCity.Game.Popups;
using LittleCity.Game.Saves;
using LittleCity.Game.Session;
using LittleCity.Game.Stages;

namespace LittleCity.Game.Tests.Game.Charging;

using Buildings = LittleCity.Game.Houses.Buildings;

public sealed class ChargingPlaythrough
{
    [Fact]
    public void With_one_house_finished_the_linked_house_is_charged_by_the_childs_hands_and_moves_on_to_destruction()
    {
        using var charging = new ChargingFixture();
        var app = charging.App;
        app.Boot(CityMapScene.Name);
        var saves = app.App.Resolve<SavesService>()!;
        // Set after the boot, which creates the services, and before frames are run to reach the
        // map, so the map finds a save with one house finished and House4 linked.
        saves.PreviewShowed = true;
        saves.SetProgressForBuilding(Buildings.House1, Minigames.washing);
        saves.CompletedSmallCycles = 1;
        var session = app.App.Resolve<SessionService>()!.SessionData;
        session.LinkingBuilding = Buildings.House4;
        app.RunUntilScene(CityMapScene.Name);

        // The map's play button on the linked house opens the progress popup at charging; its next button leads on.
        app.Runtime.FindAll<CityMapBuilding>().Single(b => b.Building == Buildings.House4).Choose();
        // The button can be tapped only after the popup's start delay and its own delay, so the
        // test waits for both and half a second more.
        app.Host.Advance(PopupProgress.StartDelay + PopupProgress.NextButtonDelay + 0.5);
        var popup = Assert.IsType<PopupProgress>(charging.Popups.Popups[^1]);
        Assert.Equal(Minigames.charging, popup.Minigame);
        var icon = popup.Levels.Single(i => i.Minigame == Minigames.charging);
        app.Host.Tap(charging.Popups.PopupCamera!.Camera!.WorldToScreen(icon.NextButton!.SceneObject.Position));
        app.RunUntilScene(WheelbyChargingScene.Name);
        // From the second house on the next button asks for an interstitial: the packaged promotion shows, and is closed.
        app.ClosePromotionInterstitial();

        Assert.Equal(Buildings.House4, session.CurrentBuilding);
        var vehicle = charging.Parts.PartsInstallation!;
        Assert.Equal("ChargingKipa", vehicle.SceneObject.Name);
        Assert.True(vehicle.FakeWheelby!.ActiveInHierarchy);
        Assert.False(vehicle.Animator!.SceneObject.ActiveSelf);

        charging.InstallEverything();
        Assert.Equal(GameState.Win, charging.Parts.CurrentGameState);
        Assert.True(vehicle.Animator.SceneObject.ActiveInHierarchy);
        Assert.Equal(GameState.Gameplay, charging.Balloons.CurrentGameState);

        charging.PopBalloonsUntil(() => charging.Balloons.CurrentGameState == GameState.Win);
        Assert.Equal(BreakingBalloonsMinigame.HappyTrigger, vehicle.Animator.CurrentState);
        Assert.Equal(GameState.Win, charging.Controller.CurrentGameState);

        // Stops half a second short of the popup's delay: the bar is already full but no popup may
        // be open. The 0.6 s that follow end 0.1 s past the delay.
        app.Host.Advance(WheelbyChargingSceneController.ProgressPopupDelay - 0.5);
        Assert.Equal(WheelbyChargingProgressBar.PROGRESS_BAR_MAX_WIDTH_VALUE, charging.Bar.FillWidth, 3);
        Assert.DoesNotContain(charging.Popups.Popups, p => p is PopupProgress);
        app.Host.Advance(0.6);
        // Assert.Single also proves that the popup opened on the map is gone.
        var progress = Assert.IsType<PopupProgress>(Assert.Single(charging.Popups.Popups));
        Assert.Equal(Minigames.charging, progress.Minigame);
        // The popup still shows charging, the stage just finished, while the session already
        // points at destruction, the next one.
        Assert.Equal(Minigames.destruction, session.SessionProgress[Buildings.House4]);
        Assert.Equal(Minigames.destruction, session.SelectedMinigame);
        // Warnings that contain "Not built yet" are tolerated; any other warning or error during
        // the playthrough fails the test.
        Assert.DoesNotContain(app.Log.Entries, e => e.Level >= LogLevel.Warning && !e.Message.Contains("Not built yet"));

        // The popup's next button leads on to the construction site, where the old house waits to be knocked down.
        app.Host.Advance(PopupProgress.StartDelay + PopupProgress.NextButtonDelay + 0.5);
        // The button belongs to the entry of the group that follows charging, so the entry is
        // looked up through ProgressStages and not by a fixed stage.
        var next = progress.Levels.Single(i => i.Minigame == ProgressStages.NextGroupOf(Minigames.charging));
        app.Host.Tap(charging.Popups.PopupCamera!.Camera!.WorldToScreen(next.NextButton!.SceneObject.Position));
        app.RunUntilScene(nameof(LevelId._040_ConstructionBuilding));
        var site = app.Scene.Resolve<ConstructionBuildingController>()!;
        Assert.Equal(Buildings.House4, site.CurrentBuilding);
        Assert.Equal(Minigames.destruction, site.CurrentMinigame!.ControllerId);
    }
}
