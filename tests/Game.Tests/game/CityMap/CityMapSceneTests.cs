/*
 * Runs the whole map scene through its ways of starting and leaving: the first-time intro, an
 * ordinary start, a finished house waiting for its ribbon, and the restart after the last house.
 * Each test puts saves and session data in place through the start callback, because the scene
 * chooses its path from them as it opens, then advances time and reads the open popups, the page,
 * the input block and the saved progress. Where a second run matters, it is made with NextRun from
 * the first app, so that it sees what the first one saved.
 */
using LittleCity.Engine.Input;
using LittleCity.Framework.Input;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;
using LittleCity.Game.CityMap;
using LittleCity.Game.Popups;
using LittleCity.Game.Session;

namespace LittleCity.Game.Tests.Game.CityMap;

using Buildings = LittleCity.Game.Houses.Buildings;
using Minigames = LittleCity.Game.Houses.Minigames;

public sealed class CityMapSceneTests
{
    [Fact]
    public void The_first_start_wrecks_every_house_once_then_a_second_start_arrives_at_the_first_house()
    {
        using var map = new MapSceneFixture().Start(seen: false);
        Assert.False(map.App.InputBlock.IsInputEnabled);
        Assert.Empty(map.Open);

        // Long enough for the whole intro, during which input is blocked and no popup is open.
        map.Advance(10);

        Assert.True(map.Saves.PreviewShowed);
        // The intro leaves saved progress at none, unlike the restart of a cycle, which saves
        // charging.
        Assert.All(CityMapScene.Houses, h => Assert.Equal(Minigames.none, map.Saves.GetProgressForBuilding(h)));
        Assert.True(map.App.InputBlock.IsInputEnabled);
        Assert.Equal([PopupId.ChooseHouse], map.Open);
        Assert.Equal(0, map.Page);
        Assert.Equal(Buildings.House1, map.Pages.Buildings[0].Building);
        Assert.Equal(map.Pages.Buildings[0], map.Pages.Buildings[0].SceneObject.Runtime.Find<CityMapWheelbysController>()!.CurrentBuilding);

        // The first run saved that the preview was shown, so this one skips the intro although it
        // too is started with seen: false. A popup already open after 0.5 s proves the skip.
        using var second = new MapSceneFixture(map.App.NextRun()).Start(seen: false);
        second.Advance(0.5);
        Assert.True(second.Saves.PreviewShowed);
        Assert.True(second.App.InputBlock.IsInputEnabled);
        Assert.Equal([PopupId.ChooseHouse], second.Open);
        Assert.Equal("", second.Faults(Engine.Diagnostics.LogLevel.Error));
    }

    // The map opens at the session's house while it is unfinished, else at the first unfinished house.
    [Theory]
    [InlineData(Buildings.none, new Buildings[0], 0)]
    [InlineData(Buildings.House4, new Buildings[0], 3)]
    [InlineData(Buildings.none, new[] { Buildings.House1, Buildings.House2 }, 2)]
    [InlineData(Buildings.House1, new[] { Buildings.House1 }, 1)]
    [InlineData(Buildings.House5, new[] { Buildings.House1 }, 4)]
    public void An_ordinary_start_opens_the_choose_house_popup_at_the_house_to_play(Buildings current, Buildings[] finished, int page)
    {
        using var map = new MapSceneFixture().Start(m =>
        {
            // Pages count from zero. With House5 current and House1 finished the map opens at page
            // 4, although House2 is the first unfinished house. With House1 both current and
            // finished, the search takes over and gives page 1.
            m.Session.SessionData.CurrentBuilding = current;
            // Washing is the saved progress that makes a house count as finished here.
            foreach (var house in finished) m.Saves.SetProgressForBuilding(house, Minigames.washing);
        });
        map.Advance(0.5);

        Assert.Equal([PopupId.ChooseHouse], map.Open);
        Assert.Equal(page, map.Page);
        Assert.True(map.App.InputBlock.IsInputEnabled);
    }

    [Fact]
    public void A_tap_on_the_house_play_button_opens_its_progress_popup()
    {
        using var map = new MapSceneFixture().Start();
        map.Advance(0.5);
        // The popup from the start has to go first, so that the progress popup is the only one
        // open at the end.
        map.CloseTop();
        Assert.Empty(map.Open);

        var button = map.Pages.Buildings[0].SceneObject.GetComponentInChildren<ChooseBuildingButton>()!;
        map.App.Click(button.GetComponent<UiItem>()!);
        map.Advance(1);

        Assert.Equal([PopupId.Progress], map.Open);
        Assert.IsType<PopupProgress>(map.Popups.Popups[^1]);
        // The tap also makes the house the current one of the session.
        Assert.Equal(Buildings.House1, map.Session.SessionData.CurrentBuilding);
    }

    [Fact]
    public void The_back_key_goes_to_the_main_menu_but_not_while_a_finished_house_waits()
    {
        using var waiting = new MapSceneFixture().Start(m =>
        {
            m.Saves.SetProgressForBuilding(Buildings.House2, Minigames.washing);
            m.Saves.LastCompletedBuilding = Buildings.House2;
        });
        // Called directly, before any time has passed, so the refusal is tested at the earliest
        // moment.
        waiting.Controller.BackButtonAction();
        waiting.Advance(1);
        Assert.False(waiting.App.LevelChanger.IsLoadingStarted);
        // The map stands at the finished House2, page 1, where an ordinary start would look for an
        // unfinished house.
        Assert.Equal(1, waiting.Page);
        // Eight seconds in all without a cut, more than the 6 s that follow one, so time alone
        // does not release the house.
        waiting.Advance(7);
        // Until the child cuts the ribbon the finished house keeps waiting.
        Assert.Equal(Buildings.House2, waiting.Saves.LastCompletedBuilding);
        Assert.Empty(waiting.Open);

        // The map moves on 6 s after the cut.
        waiting.CutRibbon();
        // Checks both sides of the 6 s: at 5.8 s the house still waits, and at 6.1 s it is cleared
        // and the popup is open.
        waiting.Advance(5.8);
        Assert.Equal(Buildings.House2, waiting.Saves.LastCompletedBuilding);
        Assert.Empty(waiting.Open);
        waiting.Advance(0.3);
        Assert.Equal(Buildings.none, waiting.Saves.LastCompletedBuilding);
        Assert.Equal([PopupId.ChooseHouse], waiting.Open);

        // A separate map with no finished house, where the back key does lead to the main menu.
        using var map = new MapSceneFixture().Start();
        map.Advance(0.5);
        map.CloseTop();
        map.App.Host.PressBack();
        map.App.RunUntilScene(nameof(LevelId.MainMenu));
        Assert.Equal(nameof(LevelId.MainMenu), map.App.SceneName);
    }

    // Rate first, then the notification request; at most one of them per completed-cycle count.
    [Theory]
    [InlineData(true, true, new[] { PopupId.Rate })]
    [InlineData(false, true, new[] { PopupId.Push })]
    [InlineData(false, false, new PopupId[0])]
    public void Closing_the_choose_house_popup_offers_rate_or_push_once_per_cycle(bool rate, bool push, PopupId[] offered)
    {
        using var map = new MapSceneFixture().Start(m =>
        {
            m.Saves.CompletedSmallCycles = 2;
            m.Session.SessionData.LinkingBuilding = Buildings.House3;
        });
        // The offers can be set after the start because they are consulted when the popup closes,
        // which comes later.
        map.Offers.Rate = rate;
        map.Offers.Push = push;
        var shown = new List<PopupId>();
        // The choose-house popup is left out, since it is shown twice here and would hide what is
        // being counted.
        map.Popups.OnPopupShow += id => { if (id != PopupId.ChooseHouse) shown.Add(id); };
        map.Advance(0.5);

        map.CloseTop();
        Assert.Equal(Buildings.none, map.Session.SessionData.LinkingBuilding);
        while (map.Open.Count > 0) map.CloseTop();
        // Opens and closes the popup again in the same cycle. With both offers allowed the list
        // must still hold just the rate popup: the push request does not take the second turn.
        map.Popups.ShowPopup(PopupId.ChooseHouse, null, map.Pages, map.App.Runtime.Find<CityMapWheelbysController>()!);
        map.Advance(1);
        map.CloseTop();

        Assert.Equal(offered, shown);
        // The controller keeps the cycle count of its last offer, 2 here, and stays at 0 when
        // nothing was offered.
        Assert.Equal(offered.Length > 0 ? 2 : 0, map.Controller.RateOrPushIsShowedOnCycle);
    }

    [Fact]
    public void The_last_house_cut_restarts_the_cycle_at_the_first_house()
    {
        using var map = new MapSceneFixture().Start(m =>
        {
            m.FinishAll();
            m.Saves.LastCompletedBuilding = Buildings.House6;
        });
        // House6 is the sixth page, index 5, and no popup opens while its ribbon is uncut.
        Assert.Equal(5, map.Page);
        Assert.Empty(map.Open);

        map.CutRibbon();
        map.Advance(7);
        // Seven seconds after the cut the 6 s wait is over and the restart is running, so input is
        // blocked.
        Assert.False(map.App.InputBlock.IsInputEnabled);
        map.Advance(15);

        Assert.Equal(Buildings.none, map.Saves.LastCompletedBuilding);
        // The restart leaves different values in the two stores: charging in the saves, none in
        // the session's progress.
        Assert.All(CityMapScene.Houses, h => Assert.Equal(Minigames.charging, map.Saves.GetProgressForBuilding(h)));
        Assert.All(CityMapScene.Houses, h => Assert.Equal(Minigames.none, map.Session.SessionData.SessionProgress[h]));
        Assert.True(map.App.InputBlock.IsInputEnabled);
        Assert.Equal(0, map.Page);
        Assert.Equal([PopupId.ChooseHouse], map.Open);
    }

    [Fact]
    public void The_key_A_runs_the_restart_from_the_first_house()
    {
        using var map = new MapSceneFixture().Start();
        map.Advance(0.5);
        map.CloseTop();
        map.App.Host.KeyDown(Key.A);
        // A frame has to pass while the key is down, so that the scene sees it before it is
        // released.
        map.App.Host.Step();
        map.App.Host.KeyUp(Key.A);
        map.Advance(12);

        // No house was finished beforehand, so the key starts the restart whatever the progress
        // is.
        Assert.All(CityMapScene.Houses, h => Assert.Equal(Minigames.charging, map.Saves.GetProgressForBuilding(h)));
        Assert.Equal([PopupId.ChooseHouse], map.Open);
        Assert.True(map.App.InputBlock.IsInputEnabled);
    }
}
