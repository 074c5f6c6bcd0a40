using System.Text;
using LittleCity.Engine.Time;
using LittleCity.Framework.Files;
using LittleCity.Game.CityMap;
using LittleCity.Game.Saves;
using Newtonsoft.Json.Linq;
using Xunit.Abstractions;

namespace LittleCity.Game.Tests.Cycle;

using Buildings = LittleCity.Game.Houses.Buildings;
using Minigames = LittleCity.Game.Houses.Minigames;

/// <summary>
/// The whole game played by a child through pointer events from a fresh data folder: the start screens, the
/// tornado, all six houses through every scene of their chains, the ribbons, and the tornado that starts the
/// city again; then the save file as it stands on disk.
/// </summary>
public sealed class WholeCyclePlaythrough(ITestOutputHelper output)
{
    // The first house's chain: three visits of the construction site, then the washing; later houses begin with charging.
    private static readonly string[] FirstHouseScenes = ["_040_ConstructionBuilding", "_040_ConstructionBuilding", "_040_ConstructionBuilding", "_050_WheelbyWashing"];

    [Fact]
    public void A_child_builds_all_six_houses_from_the_first_launch_and_the_tornado_starts_the_city_again()
    {
        var wall = new SystemWallClock();
        var started = wall.MonotonicSeconds;
        using var app = new AppFixture();
        // Online, for the ads (the game's own simulated networks); the maker's server has none of its files, so the
        // packaged copies serve.
        app.Http.Online(404);
        app.Boot(startScreensAnswered: false);
        var child = new CycleChild(app);
        var saves = app.App.Resolve<SavesService>()!;

        child.AnswerStartScreens();
        child.Play();
        child.WatchTornado();
        Assert.All(CityMapScene.Houses, h => Assert.Equal(Minigames.none, saves.GetProgressForBuilding(h)));
        foreach (var (house, i) in CityMapScene.Houses.Select((h, i) => (h, i)))
        {
            var scenesBefore = child.Scenes.Count;
            child.PickHouse(house);
            child.StartHouse(house);
            child.BuildThroughToTheMap();
            Assert.Equal(i == 0 ? FirstHouseScenes : ["_030_WheelbyCharging", .. FirstHouseScenes], child.Scenes.Skip(scenesBefore).SkipLast(1));
            Assert.Equal(Minigames.washing, saves.GetProgressForBuilding(house));
            Assert.Equal(i + 1, saves.CompletedSmallCycles);
            Assert.Equal(house, saves.LastCompletedBuilding);
            child.CutRibbon();
        }
        child.WatchTornado();
        var game = app.Runtime.Time.Unscaled.Time;
        var wallSeconds = wall.MonotonicSeconds - started;

        Assert.Equal(Buildings.none, saves.LastCompletedBuilding);
        Assert.Equal([Buildings.House3, Buildings.House5, Buildings.House6], child.AdMarked.Order());
        Assert.True(child.InterstitialsClosed >= child.AdMarked.Count, $"{child.InterstitialsClosed} interstitials closed");
        var file = JObject.Parse(SaveFile(app));
        Assert.Equal(6, (int)file["_completedSmallCycles"]!);
        Assert.True((bool)file["_previewShowed"]!);
        Assert.Equal("none", (string)file["_lastCompletedBuilding"]!);
        var records = file["_buildingsProgress"]!.Children<JObject>().ToList();
        Assert.Equal(CityMapScene.Houses.Select(h => h.ToString()).Order(), records.Select(r => (string)r["_building"]!).Order());
        Assert.All(records, r => Assert.Equal(("charging", "charging"), ((string)r["_progress"]!, (string)r["Progress"]!)));
        // The new cycle plays: the first house starts again, at its vehicle's charging.
        child.PickHouse(Buildings.House1);
        Assert.Equal(Minigames.charging, child.StartHouse(Buildings.House1));

        output.WriteLine($"game time {game:F0} s, wall time {wallSeconds:F1} s, {game / wallSeconds:F0}x real time");
        output.WriteLine($"{child.InterstitialsClosed} interstitials shown and closed; offers closed: {string.Join(", ", child.Offers)}");
        output.WriteLine(string.Join(" > ", child.Scenes));
    }

    private static string SaveFile(AppFixture app)
    {
        var path = Path.Combine(app.DataRoot, FileManager.CacheFolderName, SavesService.SaveFileName);
        return Encoding.UTF8.GetString(Convert.FromBase64String(File.ReadAllText(path)));
    }
}
