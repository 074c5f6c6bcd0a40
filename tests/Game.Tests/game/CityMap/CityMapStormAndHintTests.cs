/*
 * Checks the timing of the storm that wrecks the houses and of the hand that hints at the play
 * button. The tests start the map scene with different saves, let simulated time pass and look at
 * the dust particles, the input block, the open popups and the current tutorial object.
 */
using LittleCity.Framework.Input;
using LittleCity.Framework.Popups;
using LittleCity.Game.CityMap;
using LittleCity.Game.Session;
using LittleCity.Play.Tutorial;
using LittleCity.Play.Tutorial.Tap;

namespace LittleCity.Game.Tests.Game.CityMap;

using Buildings = LittleCity.Game.Houses.Buildings;
using Minigames = LittleCity.Game.Houses.Minigames;

public sealed class CityMapStormAndHintTests
{
    private static bool AnyDust(MapSceneFixture map) => map.Pages.Buildings.Any(h => h.DestructionParticles.Any(p => p.IsPlaying));

    // At half game speed the tornado crosses from 4 s to 8 s of real time; the houses must not break before it comes.
    [Fact]
    public void The_intro_wrecks_the_houses_in_dust_as_the_tornado_crosses_at_any_game_speed()
    {
        using var map = new MapSceneFixture().Start(seen: false);
        map.App.Runtime.Time.TimeScale = 0.5f;
        map.Advance(4.2);
        // At half speed 4.2 s of real time is 2.1 s of game time, just after the tornado sets out.
        // The next check, at 4.6 s, is 2.3 s of game time, and by then the dust must be playing at
        // each house.
        Assert.False(AnyDust(map));

        map.Advance(0.4);
        Assert.All(map.Pages.Buildings, h => Assert.True(h.DestructionParticles.Single().IsPlaying, h.Building.ToString()));
        Assert.All(map.Pages.Buildings, h => Assert.True(h.DestructionParticles.Single().ParticleCount > 0));

        map.App.Runtime.Time.TimeScale = 1;
        map.Advance(10);
        Assert.True(map.Saves.PreviewShowed);
        Assert.Equal([PopupId.ChooseHouse], map.Open);
    }

    [Fact]
    public void Every_house_finished_without_a_ribbon_restarts_the_cycle_on_arrival()
    {
        // No last completed house is set, so there is no ribbon to wait for and input is blocked
        // from the start.
        using var map = new MapSceneFixture().Start(m => m.FinishAll());
        Assert.False(map.App.App.Resolve<InputBlockManager>()!.IsInputEnabled);
        Assert.Empty(map.Open);

        map.Advance(15);
        Assert.All(CityMapScene.Houses, h => Assert.Equal(Minigames.charging, map.Saves.GetProgressForBuilding(h)));
        Assert.Equal(0, map.Page);
        Assert.Equal([PopupId.ChooseHouse], map.Open);
        Assert.True(map.App.App.Resolve<InputBlockManager>()!.IsInputEnabled);
    }

    [Fact]
    public void The_hand_points_at_the_play_button_once_the_choose_house_popup_is_closed_and_the_child_waits()
    {
        using var map = new MapSceneFixture().Start(m => m.Session.SessionData.CurrentBuilding = Buildings.House4);
        var tutorial = map.App.Scene.Resolve<TutorialController>()!;
        map.Advance(10);
        // Ten seconds of waiting bring no hint while the popup is open; the delay has to pass
        // after it is closed.
        Assert.Null(tutorial.CurrentTutorialObject);

        map.CloseTop();
        map.Advance(CityMapScene.PlayHintDelay + 0.5);
        var hint = Assert.IsType<TapTutorialObject>(tutorial.CurrentTutorialObject);
        var button = hint.GetComponent<ChooseBuildingButton>()!;
        // The hint follows the house the map opened at, House4, and not the first one.
        Assert.Equal(Buildings.House4, button.Building!.Building);
        Assert.True(tutorial.TapTutor!.SceneObject.ActiveSelf);

        // The child taps the button the hand points at: the progress popup opens and the hand goes.
        map.Tap(button.SceneObject);
        map.Advance(1);
        Assert.Equal([PopupId.Progress], map.Open);
        Assert.Null(tutorial.CurrentTutorialObject);
    }
}
