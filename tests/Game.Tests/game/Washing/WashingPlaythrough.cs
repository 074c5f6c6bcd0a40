using LittleCity.Game.Saves;
using LittleCity.Game.CityMap;
using LittleCity.Game.Houses;
using LittleCity.Game.Popups;
using LittleCity.Game.Washing;

namespace LittleCity.Game.Tests.Game.Washing;

using Buildings = LittleCity.Game.Houses.Buildings;

/// <summary>The washing scene played through the real input path, from a house whose decorating is done to the map's ribbon.</summary>
public sealed class WashingPlaythrough
{
    [Fact]
    public void Washing_House1_with_the_four_tools_finishes_it_and_the_map_shows_its_ribbon()
    {
        using var run = new WashingFixture().Start(Buildings.House1);
        Assert.Equal(Wheelbys.Tavo, run.Controller.CurrentWheelby);
        Assert.Equal("WashingTavo", run.Controller.Wheelby!.Name);

        run.WashEverything(Wheelbys.Tavo);

        Assert.Equal(Minigames.washing, run.Saves.GetProgressForBuilding(Buildings.House1));
        Assert.True(run.Controller.Wheelby!.Animator!.IsInState(WheelbyWashingWheelby.HappyTrigger));
        run.Advance(WheelbyWashingSceneController.WinDelay + 0.1);
        Assert.IsType<PopupProgress>(run.Popups.Popups[^1]);
        // The popup shows the washing icon won and leads back to the map by itself.
        run.App.RunUntilScene(WashingFixture.Map, 900);
        run.Advance(2);

        var ribbon = run.App.Runtime.Find<CityMapSceneController>()!.RibbonStrip!;
        Assert.True(ribbon.SceneObject.ActiveInHierarchy, run.App.Faults());

        using var next = run.App.NextRun();
        next.Boot(WashingFixture.Map);
        var saves = next.App.Resolve<SavesService>()!;
        Assert.Equal(Minigames.washing, saves.GetProgressForBuilding(Buildings.House1));
        Assert.Equal(1, saves.CompletedSmallCycles);
        Assert.Equal(Buildings.House1, saves.LastCompletedBuilding);
    }
}
