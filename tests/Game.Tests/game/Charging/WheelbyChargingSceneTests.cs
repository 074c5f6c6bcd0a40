/*
 * Runs the whole charging scene and checks its stage order, its back key, its win and how it copes
 * with missing content. ChargingFixture.Start loads the scene for a house, and its beforeLoad
 * callback or installer lets a test swap a scene, template or config before anything is built.
 * Control passes from the parts stage to the balloons, then to a win, and after ProgressPopupDelay
 * to the progress popup. The tests with missing content look for the log entry first and then show
 * that the player can still go on or leave.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Framework.Installers;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Popups.ExitConfirm;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Charging;
using LittleCity.Game.Houses;
using LittleCity.Game.Popups;
using LittleCity.Services.Analytics;
using LittleCity.Services.Debug;

namespace LittleCity.Game.Tests.Game.Charging;

using Buildings = LittleCity.Game.Houses.Buildings;

public sealed class WheelbyChargingSceneTests
{
    [Fact]
    public void The_scene_plays_the_parts_then_the_balloons_and_sends_the_funnel_start_of_its_house()
    {
        using var charging = new ChargingFixture().Start(Buildings.House3);

        Assert.Equal("ChargingZeli", charging.Parts.PartsInstallation!.SceneObject.Name);
        Assert.Same(charging.Parts, charging.Controller.CurrentMinigame);
        // MinigameControllers holds the stages still to come, not the running one: the balloons
        // alone while the parts are played, and nothing once the balloons have started.
        Assert.Equal([charging.Balloons], charging.Controller.MinigameControllers);
        Assert.Equal(GameState.Gameplay, charging.Parts.CurrentGameState);
        Assert.Equal(0, (int)charging.Balloons.CurrentGameState);
        Assert.Contains(ChargingFixture.Clip(WheelbyChargingSceneController.StartVoice), charging.Started());
        Assert.Contains(WheelbyChargingSceneController.Music, charging.Started());
        Assert.Equal("_030_WheelbyCharging_House3", charging.App.App.Resolve<BaseEventsSender>()!.CurrentScreenId);
        // The analytics event is read back from the debug service, where it appears as a message
        // under the ANALYTICS tag.
        var lines = charging.App.App.Resolve<IDebugService>()!.GetTags().Single(t => t.Tag == DebugTags.ANALYTICS).Messages.Select(m => m.Message);
        Assert.Contains("QUINTAR_ANALYTICS_(Funnels=_030_WheelbyCharging_House3_start)", lines);

        // Winning the parts starts the balloons inside the same change.
        charging.SkipParts();
        Assert.Same(charging.Balloons, charging.Controller.CurrentMinigame);
        Assert.Equal(GameState.Gameplay, charging.Balloons.CurrentGameState);
        Assert.Empty(charging.Controller.MinigameControllers);
        // The ordinary run must log nothing at warning level or above, which the tests with
        // missing content below do on purpose.
        Assert.DoesNotContain(charging.App.Log.Entries, e => e.Level >= LogLevel.Warning);
    }

    /// <summary>
    /// Presses back twice, once in play and once in the wait after the win. The second confirmation
    /// is left open, to show that it does not stop the progress popup.
    /// </summary>
    [Fact]
    public void The_back_key_asks_first_and_during_the_wait_after_the_win_the_progress_popup_still_comes()
    {
        using var charging = new ChargingFixture().Start(Buildings.House2);
        charging.App.Host.PressBack();
        charging.App.Host.Step();
        var ask = Assert.IsType<PopupExitConfirm>(Assert.Single(charging.Popups.Popups));
        Assert.Equal(WheelbyChargingScene.Name, charging.App.SceneName);
        charging.Popups.ClosePopup(ask, null);
        // Gives the closed confirmation time to go before the stages are played on.
        charging.App.Host.Advance(1);

        charging.SkipParts();
        // Lowers the target to one balloon, so the single pop on the next line wins the stage and
        // with it the scene.
        charging.Balloons.PopBaloonsToWin = 1;
        charging.Balloons.PopBaloon(false);
        Assert.Equal(GameState.Win, charging.Controller.CurrentGameState);
        charging.App.Host.Advance(2);
        charging.App.Host.PressBack();
        charging.App.Host.Step();
        Assert.Equal(PopupId.ExitConfirm, charging.Popups.LastPopupId);
        // During the wait the session still records charging. It moves on to destruction only by
        // the time the progress popup is up.
        Assert.Equal(Minigames.charging, charging.Session.SessionProgress[Buildings.House2]);

        // Two seconds have already passed since the win, so this brings the total to about 0.1 s
        // under the delay, and the popup must still be missing.
        charging.App.Host.Advance(WheelbyChargingSceneController.ProgressPopupDelay - 2 - 0.1);
        Assert.DoesNotContain(charging.Popups.Popups, p => p is PopupProgress);
        // The exit confirmation hides first, then the progress popup opens over it.
        charging.App.Host.Advance(1);
        var progress = charging.Popups.Popups.OfType<PopupProgress>().SingleOrDefault();
        Assert.True(progress != null, string.Join(", ", charging.Popups.Popups.Select(p => p.GetType().Name)));
        // The popup shows the stage just finished, while the session already points to the next
        // one.
        Assert.Equal(Minigames.charging, progress.Minigame);
        Assert.Equal(Minigames.destruction, charging.Session.SessionProgress[Buildings.House2]);
        Assert.Equal(Minigames.destruction, charging.Session.SelectedMinigame);
    }

    [Fact]
    public void With_no_stage_to_play_the_scene_is_won_at_once_and_the_progress_popup_comes_five_seconds_later()
    {
        // Registers a builder under the scene's own name that builds the usual scene and then
        // empties its stage list, so the controller finds nothing to play.
        using var charging = new ChargingFixture().Start(Buildings.House1, beforeLoad: f =>
            f.App.Runtime.Scenes.Register(WheelbyChargingScene.Name, scene => WheelbyChargingScene.BuildScene(scene).MinigameControllers = new()));

        Assert.Equal(GameState.Win, charging.Controller.CurrentGameState);
        // The clock stops 0.2 s before the delay ends and then runs 0.3 s, so the popup has to
        // open within that last short stretch.
        charging.App.Host.Advance(WheelbyChargingSceneController.ProgressPopupDelay - 0.2);
        Assert.Empty(charging.Popups.Popups);
        charging.App.Host.Advance(0.3);
        Assert.Equal(Minigames.charging, Assert.IsType<PopupProgress>(Assert.Single(charging.Popups.Popups)).Minigame);
    }

    [Fact]
    public void A_house_whose_vehicle_has_no_template_is_logged_and_the_back_key_still_leads_to_the_map()
    {
        // The only configured house has the vehicle None, for which no template exists. The name
        // looked for, ChargingNone, shows up in the error.
        var config = new BuildingConfigHolder([new BuildingConfig(Buildings.House1, ContentType.Free, Wheelbys.None)]);
        using var charging = new ChargingFixture().Start(Buildings.House1, installer: new ConfigInstaller(config));

        Assert.Null(charging.Parts.PartsInstallation);
        Assert.Contains(charging.App.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("ChargingNone"));
        // Five seconds without an offer show that the stage stays idle when it has no vehicle,
        // rather than offering a part with no place to go.
        charging.App.Host.Advance(5);
        Assert.Null(charging.Bubble.DragAndDropItem);
        LeaveByTheBackKey(charging);
    }

    [Fact]
    public void A_part_without_the_outline_of_its_place_is_logged_and_still_fits()
    {
        // Replaces the vehicle template of this house with one that is built as usual and then
        // loses the headlight's outline.
        using var charging = new ChargingFixture().Start(Buildings.House4, beforeLoad: f =>
            f.App.Runtime.Templates.Register(ChargingVehicleTemplates.PathOf(Wheelbys.Kipa), root =>
            {
                ChargingVehicleTemplates.Build(root, Wheelbys.Kipa);
                var headlight = root.GetComponent<PartsInstallationTemplate>()!.Items.Single(i => i.PartId == (int)VehiclePart.Headlight);
                // The outline object is hidden while the item still refers to it. Clearing the
                // reference first would leave no way to reach it from here.
                headlight.ParentOutline!.SetActive(false);
                headlight.ParentOutline = null;
            }));

        Assert.Contains(charging.App.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("Part Headlight") && e.Message.Contains("outline"));
        // The missing outline costs only a warning: every part can still be installed, and the
        // balloons start as usual.
        charging.InstallEverything();
        Assert.Equal(GameState.Gameplay, charging.Balloons.CurrentGameState);
    }

    [Fact]
    public void Without_balloons_to_rise_the_stage_says_so_and_the_back_key_still_leads_to_the_map()
    {
        using var charging = new ChargingFixture().Start(Buildings.House4, beforeLoad: f =>
        {
            var templates = f.App.Runtime.Templates;
            // Paths are copied to a list before the loop, because the loop registers into the same
            // collection it reads from. Each balloon path then gets an empty builder, so the path
            // exists but yields no balloon.
            foreach (var path in templates.Paths.Where(p => p.StartsWith(BreakingBalloonsMinigame.BalloonsFolder, StringComparison.Ordinal)).ToList())
                templates.Register(path, _ => { });
        });
        charging.SkipParts();

        Assert.Empty(charging.Balloons.BaloonsPool);
        Assert.Contains(charging.App.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("no balloon templates"));
        charging.App.Host.Advance(3);
        // With an empty pool the stage neither wins nor fails by itself. It stays in Gameplay, and
        // the back key is the way out.
        Assert.Equal(GameState.Gameplay, charging.Balloons.CurrentGameState);
        LeaveByTheBackKey(charging);
    }

    /// <summary>
    /// Expects no popup to be open beforehand, since the confirmation must be the only one. The
    /// step after the key press lets the scene handle it, and confirming runs the app until the map
    /// scene is reached.
    /// </summary>
    private static void LeaveByTheBackKey(ChargingFixture charging)
    {
        charging.App.Host.PressBack();
        charging.App.Host.Step();
        Assert.IsType<PopupExitConfirm>(Assert.Single(charging.Popups.Popups)).ConfirmExit();
        charging.App.RunUntilScene(ChargingFixture.Map);
    }

    /// <summary>
    /// Binds only the config it is given. The override does not call the base method, so whatever
    /// configs that would bind are left out.
    /// </summary>
    private sealed class ConfigInstaller(BuildingConfigHolder config) : LittleCityInstaller
    {
        protected override void InstallConfigs() => Container.Bind<BuildingConfigHolder>().FromInstance(config);
    }
}
