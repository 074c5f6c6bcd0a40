/*
 * Tests the construction scene from the outside: which house and stages it builds, how a visit
 * moves from stage to stage, and how it ends. ConstructionFixture.Start boots on the map, writes
 * the house and stage into the session and loads the scene; the controller then picks its first
 * stage from that session. Winning a stage initialises the next one in the list, until a row with
 * LoadMenuAfterWin opens the progress popup. The session's stage changes only at that end, so
 * tests compare it before and after.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Popups.ExitConfirm;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Construction;
using LittleCity.Game.Construction.Stages.Painting;
using LittleCity.Game.Construction.Stages.Carcass;
using LittleCity.Game.Construction.Stages.Covering;
using LittleCity.Game.Houses;
using LittleCity.Game.Popups;
using LittleCity.Game.Stages;
using LittleCity.Services.DebugTools;

namespace LittleCity.Game.Tests.Game.Construction;

using Buildings = LittleCity.Game.Houses.Buildings;

public sealed class ConstructionBuildingControllerTests
{
    [Theory]
    [InlineData(Buildings.House1)]
    [InlineData(Buildings.House4)]
    [InlineData(Buildings.House6)]
    public void The_scene_builds_the_sessions_house_with_the_stage_list_of_that_house(Buildings house)
    {
        using var site = new ConstructionFixture().Start(house);

        Assert.Equal(house, site.Controller.CurrentBuilding);
        var template = Assert.Single(site.Controller.World!.Children);
        Assert.Equal(house.ToString(), template.Name);
        // The expected rows come from the packaged stage list, so the test follows changes to that
        // list; only the order and the end-of-visit flags have to agree with what the scene built.
        var expected = site.App.Runtime.Services.Resources
            .LoadJson<HouseStagesConfigHolder>(HouseStagesConfigHolder.LOAD_PATH)!.GetStages(house);
        Assert.Equal(expected.Select(r => r.MinigameId), site.Controller.MinigamesHolder!.Configs.Select(c => c.MinigameId));
        Assert.Equal(expected.Select(r => r.LoadMenuAfterWin), site.Controller.MinigamesHolder.Configs.Select(c => c.LoadMenuAfterWin));
        // Start was given no stage, so the session holds none, and the house begins at
        // destruction.
        Assert.Equal(Minigames.destruction, site.Current.ControllerId);
        Assert.True(site.Controller.CurrentGameState == GameState.Gameplay, site.App.Faults());
        Assert.DoesNotContain(site.App.Log.Entries, e => e.Level >= LogLevel.Warning);
    }

    /// <summary>
    /// Each row gives the stage in the session, the stages that one visit plays and the stage left
    /// in the session afterwards. None and destruction lead to the same visit.
    /// </summary>
    [Theory]
    [InlineData(Minigames.none, new[] { Minigames.destruction, Minigames.garbageCollecting }, Minigames.carcass)]
    [InlineData(Minigames.destruction, new[] { Minigames.destruction, Minigames.garbageCollecting }, Minigames.carcass)]
    [InlineData(Minigames.carcass, new[] { Minigames.carcass, Minigames.covering }, Minigames.painting)]
    [InlineData(Minigames.painting, new[] { Minigames.painting, Minigames.decorating }, Minigames.washing)]
    public void A_visit_plays_its_stages_in_list_order_and_ends_with_the_progress_popup_of_the_last_one(
        Minigames sessionStage, Minigames[] played, Minigames nextSessionStage)
    {
        using var site = new ConstructionFixture().Start(Buildings.House2, sessionStage);
        var saveFile = site.SaveFileText();
        // SaveFileText also answers when there is no file, so without this check two missing files
        // would pass as an unchanged save below.
        Assert.NotEmpty(saveFile);

        var won = new List<Minigames>();
        foreach (var _ in played)
        {
            Assert.Empty(site.Popups.Popups);
            // Checked before each win: while painting and then decorating are played, the session
            // stays at painting.
            Assert.Equal(sessionStage, site.Session.SessionProgress[Buildings.House2]);
            won.Add(site.WinCurrentByTap());
        }

        Assert.Equal(played, won);
        Assert.Equal(nextSessionStage, site.Session.SessionProgress[Buildings.House2]);
        var popup = Assert.IsType<PopupProgress>(Assert.Single(site.Popups.Popups));
        Assert.Equal(played[^1], popup.Minigame);
        Assert.Equal(ConstructionBuildingScene.Name, site.App.SceneName);
        // A finished visit moves the session on but writes nothing to the save file.
        Assert.Equal(saveFile, site.SaveFileText());
    }

    [Fact]
    public void The_popups_next_button_brings_the_child_back_to_the_site_at_the_next_stage()
    {
        using var site = new ConstructionFixture().Start(Buildings.House4, Minigames.destruction);
        // The visit has two stages, destruction and garbageCollecting; the popup opens after the
        // second win.
        site.WinCurrentByTap();
        site.WinCurrentByTap();
        // Kept to tell the old scene's controller from the new one, since both belong to the same
        // scene name.
        var first = site.Controller;
        var popup = (PopupProgress)site.Popups.Popups[^1];
        // The win animation comes 1 s after the show, the next button 0.5 s after that, grown in over 0.45 s.
        site.App.Host.Advance(1 + 0.5 + 0.45 + 0.1);

        // The button is taken from the covering icon, although the stage that plays next is
        // carcass.
        var icon = popup.Levels.Single(i => i.Minigame == Minigames.covering);
        site.App.Host.Tap(site.Popups.PopupCamera!.Camera!.WorldToScreen(icon.NextButton!.SceneObject.Position));
        // The old controller can still be resolved while loading runs, so the wait ends only when
        // loading is over and a different instance answers.
        Assert.True(site.App.Host.RunUntil(() => !site.App.LevelChanger.IsLoadingStarted
            && site.App.Scene.Resolve<ConstructionBuildingController>() is { } next && next != first), site.App.Faults());
        site.App.Host.Step();

        Assert.Equal(Buildings.House4, site.Controller.CurrentBuilding);
        Assert.Equal(Minigames.carcass, site.Current.ControllerId);
        // Only one frame has run since loading, less than the 0.1 s a stage waits before its
        // gameplay.
        Assert.Equal(GameState.Init, site.Current.CurrentGameState);
    }

    [Fact]
    public void A_stage_starts_a_tenth_of_a_second_after_its_init_and_shows_the_stages_it_depends_on_finished()
    {
        using var site = new ConstructionFixture().Start(Buildings.House3, Minigames.painting);

        Assert.Equal(GameState.Init, site.Current.CurrentGameState);
        var painting = Assert.IsType<RestoreImageController>(site.Current);
        Assert.False(painting.PaintingWheelby!.ActiveSelf);
        // 0.04 s is well inside the 0.1 s wait; LetStagePlay then adds 0.15 s and passes it.
        site.App.Host.Advance(0.04);
        Assert.Equal(GameState.Init, site.Current.CurrentGameState);
        site.LetStagePlay();
        Assert.Equal(GameState.Gameplay, site.Current.CurrentGameState);
        Assert.True(painting.PaintingWheelby.ActiveInHierarchy);

        // Painting needs the frame and its cover in place, so both earlier stages are active in
        // their finished look: all parts visible, but no material pile and no helper vehicle.
        var carcass = Assert.IsType<CarcassBuildingMinigame>(site.Stage(Minigames.carcass));
        Assert.True(carcass.SceneObject.ActiveSelf);
        Assert.False(carcass.BuildingMaterials!.SceneObject.ActiveSelf);
        Assert.All(carcass.PointsConnectingMinigames, part => Assert.True(part.ItemSprite!.SceneObject.ActiveInHierarchy));
        var covering = Assert.IsType<CarcassCoveringMinigame>(site.Stage(Minigames.covering));
        Assert.True(covering.SceneObject.ActiveSelf);
        Assert.All(covering.CoverElementsOnHouse, part => Assert.True(part.ActiveSelf));
        Assert.False(covering.Bulvo!.SceneObject.ActiveSelf);
        // Stages that painting does not depend on stay hidden, whether they come before it or
        // after it.
        foreach (var hidden in new[] { Minigames.destruction, Minigames.garbageCollecting, Minigames.decorating })
            Assert.False(site.Stage(hidden).SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_stage_won_twice_moves_the_visit_on_only_once()
    {
        using var site = new ConstructionFixture().Start(Buildings.House1, Minigames.destruction);
        site.LetStagePlay();
        var destruction = site.Current;

        destruction.ChangeGameState(GameState.Win);
        destruction.ChangeGameState(GameState.Win);
        // A third win, by way of the debug panel. The action may already be gone once the stage is
        // won, hence the null-conditional call.
        site.App.App.Resolve<DebugPanel>()!.GameActions.Find(destruction, AbstractMinigameController.WinActionName)?.Invoke();

        Assert.Equal(Minigames.garbageCollecting, site.Current.ControllerId);
        Assert.Equal(GameState.Init, site.Current.CurrentGameState);
        // Garbage collecting is the last stage of this visit, so a win counted twice would have
        // finished it and opened the popup.
        Assert.Empty(site.Popups.Popups);
    }

    [Fact]
    public void Winning_the_last_row_of_a_template_that_does_not_end_the_visit_loads_the_washing_scene()
    {
        // The only row does not end the visit and has no row after it, which is the case that
        // leads to the washing scene.
        using var site = new ConstructionFixture().Start(Buildings.House5, Minigames.decorating,
            [new HouseStageConfig(Minigames.decorating, [], loadMenuAfterWin: false)]);

        site.WinCurrentByTap();

        site.App.RunUntilScene(nameof(LevelId._050_WheelbyWashing));
        // The session stays at decorating, as this path does not go through the end of a visit.
        Assert.Equal(Minigames.decorating, site.Session.SessionProgress[Buildings.House5]);
    }

    [Fact]
    public void A_none_row_of_the_packaged_lists_is_logged_and_left_out_so_a_fresh_house_starts_on_a_real_stage()
    {
        var host = new LittleCity.Engine.Hosting.HeadlessHost();
        var rows = new[] { new HouseStageConfig(Minigames.none, [], false), new HouseStageConfig(Minigames.destruction, [], false) };

        // ToList runs the filter to its end before the log is read. Of the two rows, none is
        // dropped with an error that names the house, and destruction is kept.
        var kept = ConstructionHouseTemplates.PlayableRows(host.Runtime, Buildings.House2, rows).ToList();

        Assert.Equal([Minigames.destruction], kept.Select(r => r.MinigameId));
        Assert.Contains(host.Runtime.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("House2", StringComparison.Ordinal));

        using var site = new ConstructionFixture().Start(Buildings.House6);
        var shipped = site.App.Runtime.Services.Resources
            .LoadJson<HouseStagesConfigHolder>(HouseStagesConfigHolder.LOAD_PATH)!;
        // The packaged lists are checked house by house, so the filter has nothing to drop in
        // them.
        foreach (var house in LittleCity.Game.Construction.HouseLooks.Houses)
            Assert.DoesNotContain(shipped.GetStages(house), r => r.MinigameId == Minigames.none);
    }

    [Fact]
    public void The_terminal_row_plays_for_a_house_at_stage_none_and_wins_the_scene()
    {
        // These rows are handed to the template by the fixture, and here the none row is kept and
        // becomes the current stage.
        using var site = new ConstructionFixture().Start(Buildings.House5, Minigames.none,
            [new HouseStageConfig(Minigames.none, [], false), new HouseStageConfig(Minigames.destruction, [], true)]);

        Assert.IsType<CompleteMinigameController>(site.Current);
        site.LetStagePlay();

        // The row wins without any input as soon as it starts, and the win reaches the scene's
        // controller, not just the stage.
        Assert.Equal(GameState.Win, site.Controller.CurrentGameState);
        Assert.Empty(site.Popups.Popups);
    }

    [Fact]
    public void Back_asks_to_confirm_and_a_confirmed_exit_returns_to_the_map_keeping_the_session_stage()
    {
        using var site = new ConstructionFixture().Start(Buildings.House1, Minigames.carcass);
        // One win moves the visit on to covering, while the session still says carcass; the exit
        // below happens between the two.
        site.WinCurrentByTap();
        Assert.Equal(Minigames.covering, site.Current.ControllerId);

        site.App.Host.PressBack();
        site.App.Host.Step();

        var popup = Assert.IsType<PopupExitConfirm>(Assert.Single(site.Popups.Popups));
        Assert.Equal(PopupId.ExitConfirm, site.Popups.LastPopupId);
        Assert.Equal(ConstructionBuildingScene.Name, site.App.SceneName);
        // Back alone only opens the popup; the scene is left when the exit is confirmed.
        popup.ConfirmExit();
        site.App.RunUntilScene(ConstructionFixture.Map);
        // The visit was not finished, so the won carcass stage is not kept and the house would
        // start from it again.
        Assert.Equal(Minigames.carcass, site.Session.SessionProgress[Buildings.House1]);
    }

    [Fact]
    public void The_scene_sends_the_funnel_start_of_its_level_house_and_starting_stage()
    {
        using var fx = new ConstructionFixture().Start(Buildings.House1, Minigames.painting);

        var sender = fx.App.App.Resolve<LittleCity.Services.Analytics.BaseEventsSender>()!;
        // The id joins the level, the house and the stage the visit started with; the funnel line
        // below is the same id with _start added.
        Assert.Equal("_040_ConstructionBuilding_House1_painting", sender.CurrentScreenId);
        var lines = fx.App.App.Resolve<LittleCity.Services.Debug.IDebugService>()!.GetTags()
            .Single(t => t.Tag == LittleCity.Services.Debug.DebugTags.ANALYTICS).Messages.Select(m => m.Message);
        Assert.Contains("QUINTAR_ANALYTICS_(Funnels=_040_ConstructionBuilding_House1_painting_start)", lines);
    }

    [Fact]
    public void Without_a_current_house_the_site_stays_empty_and_says_why()
    {
        using var site = new ConstructionFixture().Start(Buildings.none);

        Assert.Null(site.Controller.MinigamesHolder);
        Assert.Null(site.Controller.CurrentMinigame);
        // A missing house is reported as a warning and leaves the holder and the current stage
        // null, without any error in the log.
        Assert.Contains(site.App.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("no current house", StringComparison.Ordinal));
        Assert.DoesNotContain(site.App.Log.Entries, e => e.Level >= LogLevel.Error);
    }
}
