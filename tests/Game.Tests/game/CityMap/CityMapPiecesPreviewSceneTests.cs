/*
 * Boots the preview scene of the map pieces and checks that its six houses look different from one
 * another, that each has the vehicle configured for it, and that showing those states writes no
 * progress to the save.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Framework.Saves;
using LittleCity.Game.CityMap;
using LittleCity.Game.Houses;
using LittleCity.Game.Saves;
using LittleCity.Tools.Game.CityMap;

namespace LittleCity.Game.Tests.Game.CityMap;

public sealed class CityMapPiecesPreviewSceneTests
{
    [Fact]
    public void The_preview_draws_six_houses_in_six_states_each_with_its_own_vehicle_and_leaves_the_save_alone()
    {
        using var app = new AppFixture().Boot(CityMapPiecesPreviewScene.Name);
        for (var i = 0; i < 3; i++) app.Host.Step();

        Assert.Equal("", app.Faults(LogLevel.Error));
        var houses = app.Runtime.Scenes.Current!.Roots.SelectMany(r => r.GetComponentsInChildren<CityMapBuilding>()).ToList();
        Assert.Equal(6, houses.Count);
        // A look lists the active stages of a house, with a plus after each one drawn as finished,
        // so the same stage counts as two looks when finished and unfinished.
        var looks = houses.Select(h => string.Join(",", h.Stages
            .Where(s => s.Controller.SceneObject.ActiveSelf)
            .Select(s => ((CityMapStageLook)s.Controller).ShowsFinished ? s.MinigameId + "+" : s.MinigameId.ToString())));
        Assert.Equal(6, looks.Distinct().Count());
        var wheelbys = app.Runtime.Scenes.Current!.Roots.SelectMany(r => r.GetComponentsInChildren<CityMapWheelby>()).ToList();
        var config = app.App.Resolve<BuildingConfigHolder>()!;
        // The sequences are compared in order, so the nth vehicle found must be the one configured
        // for the nth house.
        Assert.Equal(houses.Select(h => config.GetWheelbyForBuilding(h.Building)), wheelbys.Select(w => w.Wheelby));
        Assert.All(houses, h => Assert.Equal(Minigames.none, app.App.Resolve<SavesService>()!.GetProgressForBuilding(h.Building)));
    }
}
