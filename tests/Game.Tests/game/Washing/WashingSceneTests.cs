/*
 * Plays the washing scene through simulated pointer input and checks the controller's step, its
 * timers, the sounds and what ends up in the saves. A test starts a WashingFixture for a house,
 * waits until a tool is ready, then drags that tool or moves the pointer frame by frame. Steps
 * follow one another, so a test of the brush has to finish the soap step first. Tests about
 * persistence open a second run from the first one's app and read the saves there. The fault tests
 * break the vehicle template or the building configuration and check that the exit popup still
 * leads to the map.
 */
using System.Numerics;
using LittleCity.Engine.Diagnostics;
using LittleCity.Framework.Installers;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Popups.ExitConfirm;
using LittleCity.Game.Saves;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Sounds;
using LittleCity.Game;
using LittleCity.Game.Houses;
using LittleCity.Game.Washing;
using LittleCity.Services.Analytics;
using LittleCity.Play.Tutorial;
using LittleCity.Services.DebugTools;

namespace LittleCity.Game.Tests.Game.Washing;

using Buildings = LittleCity.Game.Houses.Buildings;

/// <summary>The washing scene's steps, its win and save, the way back and its faults, through pointer input.</summary>
public sealed class WashingSceneTests
{
    /// <summary>
    /// Looks up the win action registered with this controller as its owner and invokes it at once;
    /// if no such action is registered, the call throws and the test fails here.
    /// </summary>
    private static void DebugWin(WashingFixture run) =>
        run.App.App.Resolve<DebugPanel>()!.GameActions.Find(run.Controller, AbstractGameplaySceneController.WinDebugActionName)!();

    [Theory]
    [InlineData(Buildings.House1, Wheelbys.Tavo)]
    [InlineData(Buildings.House2, Wheelbys.Grum)]
    [InlineData(Buildings.House3, Wheelbys.Zeli)]
    [InlineData(Buildings.House4, Wheelbys.Kipa)]
    public void Each_house_brings_its_own_vehicle_and_the_dryer_keeps_only_that_vehicles_air(Buildings house, Wheelbys wheelby)
    {
        using var run = new WashingFixture().Start(house);

        Assert.Equal("Washing" + wheelby, run.Controller.Wheelby!.Name);
        // The painter holds air objects for several vehicles, so filtering on ActiveSelf leaves
        // those the scene kept switched on. For House2 the list must be exactly AirGrum.
        var kept = run.Controller.Painter!.SceneObject.Children.Where(c => c.Name.StartsWith("Air", StringComparison.Ordinal) && c.ActiveSelf);
        Assert.Equal(["Air" + wheelby], kept.Select(c => c.Name));
        var sender = run.App.App.Resolve<BaseEventsSender>()!;
        Assert.Equal($"_050_WheelbyWashing_{house}", sender.CurrentScreenId);
        Assert.True(run.App.Log.Entries.All(e => e.Level < LogLevel.Error), run.App.Faults());
    }

    [Fact]
    public void Soaping_counts_only_frames_the_soap_moves_over_the_vehicle_and_a_new_touch_goes_on_from_there()
    {
        using var run = new WashingFixture().Start();
        var c = run.Controller;
        var soap = c.Soap!;
        run.WaitUntilReady(soap);
        var host = run.App.Host;
        var centre = WashingScene.WheelbyPosition;
        var grab = soap.SceneObject.Position;
        var end = soap.RaycastPoint!.Position - grab;
        // The soap works at its raycast point, not where the finger holds it, so the offset
        // between the two is subtracted to bring that point to x, y. The with expression binds
        // tighter than the minus: only the offset loses its depth, and the result stays at grab.Z.
        Vector3 Finger(float x, float y) => new Vector3(x, y, grab.Z) - end with { Z = 0 };

        host.PointerDown(run.Screen(grab));
        host.Step();
        host.PointerMove(run.Screen(Finger(centre.X, centre.Y)));
        host.Step();
        // The move onto the vehicle may already count as soaping, so the time is measured from
        // here.
        var arrived = c.CurrentSoapApplyTime;
        // 90 frames of moving over the vehicle: 1.5 s of soaping, the foam at half.
        for (var i = 1; i <= 90; i++)
        {
            // The sine swings the soap up to 1.2 units either side of the centre, which changes
            // its position from frame to frame while it stays over the vehicle.
            host.PointerMove(run.Screen(Finger(centre.X + 1.2f * MathF.Sin(i * 0.2f), centre.Y)));
            host.Step();
        }
        Assert.Equal(1.5f, c.CurrentSoapApplyTime - arrived, 0.02f);
        // Foam opacity is the soaping time over the three seconds the step takes, so 1.5 s gives
        // 0.5.
        Assert.Equal(c.CurrentSoapApplyTime / 3, c.Wheelby!.Foam[0].Alpha, 0.001f);

        // Held still over the vehicle, or moved beside it, adds nothing.
        var soFar = c.CurrentSoapApplyTime;
        // The pointer stays down but gets no move, so these 30 frames cover holding still.
        host.RunFrames(30);
        for (var i = 1; i <= 20; i++)
        {
            // The soap still moves 0.02 units a frame here, so being beside the vehicle is the one
            // reason nothing is added.
            host.PointerMove(run.Screen(Finger(centre.X + 3.4f, centre.Y + 2.6f + 0.02f * i)));
            host.Step();
        }
        Assert.Equal(soFar, c.CurrentSoapApplyTime);
        host.PointerUp(run.Screen(Finger(centre.X + 3.4f, centre.Y + 3.0f)));
        host.Step();
        Assert.Equal(WashingStep.Soap, c.Step);

        // A new touch goes on from there to the end of the step.
        run.WaitUntilReady(soap);
        // About half of the three seconds is already done, so the strokes reach the end of the
        // step before the path runs out, and the until condition stops the drag there.
        run.DragToolOver(soap, FourSeconds(new(centre.X - 1.4f, centre.Y), new(centre.X + 1.4f, centre.Y)), until: () => c.Step != WashingStep.Soap);
        Assert.Equal(WashingStep.Brush, c.Step);
        Assert.Equal(1, c.Wheelby.Foam[0].Alpha);
    }

    private static IEnumerable<Vector2> FourSeconds(Vector2 a, Vector2 b)
    {
        // Twelve points alternate between a and b, so the tool keeps crossing the vehicle and does
        // not rest on one spot.
        for (var i = 0; i < 12; i++) yield return i % 2 == 0 ? a : b;
    }

    [Fact]
    public void A_tool_let_go_beside_the_vehicle_plays_only_its_last_sound_and_glides_back()
    {
        using var run = new WashingFixture().Start();
        var soap = run.Controller.Soap!;
        run.WaitUntilReady(soap);
        var sounds = run.App.App.Resolve<SoundManager>()!;

        // The single point lies off the vehicle, so the tool is picked up, carried there and
        // released without working.
        run.DragToolOver(soap, [new Vector2(4.0f, 2.6f)]);

        Assert.False(sounds.IsPlayed("car_wash_spray_1"));
        Assert.False(sounds.IsPlayed("car_wash_spray_2"));
        Assert.True(sounds.IsPlayed("car_wash_spray_end"));
        run.Advance(0.6);
        // A tool's rest place is the zero of its local space, so an exact zero after 0.6 s means
        // the glide has ended and left no remainder.
        Assert.Equal(Vector3.Zero, soap.SceneObject.LocalPosition);
        Assert.Equal(0, run.Controller.CurrentSoapApplyTime);
    }

    [Fact]
    public void The_soap_comes_in_with_its_hint_shown_and_is_hinted_again_only_once_that_hint_is_gone()
    {
        using var run = new WashingFixture().Start();
        var soap = run.Controller.Soap!;
        run.WaitUntilReady(soap);

        Assert.True(soap.DragAndDropObject!.IsShowed);
        // While its own hint is showing, the soap reports itself unavailable, which keeps the hint
        // from being asked for twice.
        Assert.False(((ITutorialObject)soap).IsAvailable);
        run.DragToolOver(soap, [new Vector2(4.0f, 2.6f)]);
        Assert.False(soap.DragAndDropObject.IsShowed);
        run.Advance(0.6);
        Assert.True(((ITutorialObject)soap).IsAvailable);
        // The step is still Soap, so the brush must not be offered although nothing is being
        // dragged.
        Assert.False(((ITutorialObject)run.Controller.Brush!).IsAvailable);

        // Every second tap beside the vehicle shows the soap's hint again.
        var beside = run.Screen(new Vector3(4.5f, -2.6f, 0));
        // The first tap is counted without showing anything; the second one brings the hint.
        run.App.Host.Tap(beside);
        Assert.False(soap.DragAndDropObject.IsShowed);
        run.App.Host.Tap(beside);
        Assert.True(soap.DragAndDropObject.IsShowed);
    }

    [Fact]
    public void A_tool_over_a_rust_marker_alone_does_not_work()
    {
        using var run = new WashingFixture().Start();
        var soap = run.Controller.Soap!;
        run.WaitUntilReady(soap);
        var body = run.Controller.Wheelby!.SceneObject.Children.Single(o => o.Name == "Body");
        // The vehicle's own hit area is switched off so that the rust marker is what remains under
        // the tool.
        body.Children.Single(o => o.Name == "Target").GetComponent<LittleCity.Engine.Physics.HitArea>()!.Enabled = false;
        // The rust spot is given in picture coordinates; scaling it and adding the vehicle's
        // position turns it into a world point.
        var spot = WashingArt.PicturePoint(WashingArt.RustSpots(Wheelbys.Tavo)[0]) * WashingWheelbyTemplates.Scale + WashingScene.WheelbyPosition;
        var onSpot = new Vector2(spot.X, spot.Y);
        // Proves that the cast does meet a rust marker at this spot. Without it the test would
        // also pass if the tool were over nothing at all.
        var hits = run.App.Services.Physics.SphereCastAll(new Vector3(onSpot, -1), 0.5f, Vector3.UnitZ);
        Assert.Contains(hits, h => h.SceneObject.GetComponent<WheelbyWashingRust>() != null);
        var spotsSeen = 0;

        // The until callback is used as a per-frame probe: it counts frames in which the soap is
        // held but not working, and returns false so that the whole path is dragged.
        run.DragToolOver(soap, [onSpot, onSpot + new Vector2(0.1f, 0), onSpot], step: 0.02f,
            until: () => { if (soap.IsPressed && !soap.IsWorking) spotsSeen++; return false; });

        // Guards against an empty pass in which the soap was never seen pressed over the spot.
        Assert.True(spotsSeen > 10);
        Assert.Equal(0, run.Controller.CurrentSoapApplyTime);
        Assert.All(soap.Particles, p => Assert.Equal(0, p.ParticleCount));
    }

    [Fact]
    public void The_brush_dragged_diagonally_moves_only_sideways()
    {
        using var run = new WashingFixture().Start();
        // The brush becomes usable after the soap step, so that step is completed first.
        DebugSoap(run);
        var brush = run.Controller.Brush!;
        run.WaitUntilReady(brush);
        var heights = new List<float>();
        var host = run.App.Host;
        var from = brush.SceneObject.Position;
        host.PointerDown(run.Screen(from));
        host.Step();
        for (var i = 1; i <= 20; i++)
        {
            // Twenty moves take the finger 2 units left and 1.6 up. The height must stay exactly
            // zero in each frame, while the sideways travel has to pass 1.5.
            host.PointerMove(run.Screen(from + new Vector3(-0.1f * i, 0.08f * i, 0)));
            host.Step();
            heights.Add(brush.SceneObject.LocalPosition.Y);
        }
        Assert.All(heights, y => Assert.Equal(0, y));
        Assert.True(brush.SceneObject.LocalPosition.X < -1.5f);
    }

    // Plays the soap step through its controller's own per-frame call, as the soap does.
    private static void DebugSoap(WashingFixture run)
    {
        // The wait comes first because the step has to be Soap already, otherwise the loop below
        // would end before it began. No host frames run inside the loop.
        run.WaitUntilReady(run.Controller.Soap!);
        while (run.Controller.Step == WashingStep.Soap) run.Controller.ApplySoap();
    }

    [Fact]
    public void A_quit_right_after_the_win_leaves_the_house_finished_and_counted_once()
    {
        using var first = new WashingFixture().Start(Buildings.House2);
        run(first);

        // The second run starts while the first is still on its win, so what it reads must have
        // been saved at the win itself.
        using var next = first.App.NextRun();
        next.Boot(WashingFixture.Map);
        var saves = next.App.Resolve<SavesService>()!;
        Assert.Equal(Minigames.washing, saves.GetProgressForBuilding(Buildings.House2));
        Assert.Equal(1, saves.CompletedSmallCycles);
        Assert.Equal(Buildings.House2, saves.LastCompletedBuilding);

        static void run(WashingFixture washing)
        {
            washing.WaitUntilReady(washing.Controller.Soap!);
            DebugWin(washing);
            // One frame is enough to enter the Win state but too short for the popup, which places
            // the quit between the two.
            washing.App.Host.Step();
            Assert.Equal(GameState.Win, washing.Controller.CurrentGameState);
            Assert.Empty(washing.Popups.Popups);
        }
    }

    [Fact]
    public void The_back_key_asks_first_and_leaving_before_the_win_saves_nothing()
    {
        using var run = new WashingFixture().Start();
        run.WaitUntilReady(run.Controller.Soap!);

        run.App.Host.PressBack();
        run.App.Host.Step();
        var popup = Assert.IsType<PopupExitConfirm>(Assert.Single(run.Popups.Popups));
        // The back key must leave the washing scene in place until the exit is confirmed.
        Assert.Equal(WashingScene.Name, run.App.SceneName);
        popup.ConfirmExit();
        run.App.RunUntilScene(WashingFixture.Map);

        // Decorating is the progress the house started with, so leaving early neither advances it
        // nor counts a cycle.
        Assert.Equal(Minigames.decorating, run.Saves.GetProgressForBuilding(Buildings.House1));
        Assert.Equal(0, run.Saves.CompletedSmallCycles);
        Assert.Equal(Buildings.none, run.Saves.LastCompletedBuilding);
    }

    [Fact]
    public void A_vehicle_template_that_cannot_be_made_is_logged_and_the_way_back_stays()
    {
        // Registers a factory that throws under the path of House1's vehicle, so making the
        // vehicle fails while the rest of the scene loads.
        using var run = new WashingFixture().Start(Buildings.House1, w =>
            w.App.Runtime.Templates.Register(WashingWheelbyTemplates.PathOf(Wheelbys.Tavo), _ => throw new InvalidOperationException("broken")));

        Assert.Null(run.Controller.Wheelby);
        Assert.Contains(run.App.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("could not be made", StringComparison.Ordinal));
        // Five seconds give the scene time to start a step by mistake; without a vehicle it has to
        // stay at None.
        run.Advance(5);
        Assert.Equal(WashingStep.None, run.Controller.Step);
        AssertWayBack(run);
    }

    [Fact]
    public void A_house_without_a_row_in_the_building_configuration_is_logged_and_the_way_back_stays()
    {
        using var app = new AppFixture();
        using var run = new WashingFixture(app);
        app.Boot(WashingScene.Name, installer: new NoRowsInstaller());
        // The building is set after the boot but before the first frames, because the vehicle
        // lookup in those frames reads it. The logged error naming House1 confirms that order.
        run.Session.CurrentBuilding = Buildings.House1;
        app.Host.RunFrames(3);

        Assert.Null(run.Controller.Wheelby);
        Assert.Contains(app.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("no vehicle for House1", StringComparison.Ordinal));
        AssertWayBack(run);
    }

    /// <summary>
    /// Presses back, confirms the topmost popup and runs until the map appears, which shows that a
    /// failed vehicle does not trap the player in the scene.
    /// </summary>
    private static void AssertWayBack(WashingFixture run)
    {
        run.App.Host.PressBack();
        run.App.Host.Step();
        Assert.IsType<PopupExitConfirm>(run.Popups.Popups[^1]).ConfirmExit();
        run.App.RunUntilScene(WashingFixture.Map);
    }

    private sealed class NoRowsInstaller : LittleCityInstaller
    {
        /// <summary>
        /// The base method is not called, so the empty holder stands in place of the usual
        /// configuration and a lookup for any house finds no row.
        /// </summary>
        protected override void InstallConfigs() =>
            Container.Bind<BuildingConfigHolder>().FromInstance(new BuildingConfigHolder([])).NonLazy();
    }
}
