using LittleCity.Engine.Diagnostics;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;

namespace LittleCity.Game.Tests.Monkey;

public sealed class MonkeyTests
{
    private const double GameMinutes = 60;
    private const double CheckEveryMinutes = 5;

    /// <summary>
    /// A random child plays every scene it can reach for an hour of game time: nothing throws, no input lock is
    /// left behind, and the city map can always be reached.
    /// </summary>
    [Theory]
    [InlineData(20261229)]
    public void An_hour_of_a_random_child_leaves_no_fault_and_the_city_map_always_reachable(int seed)
    {
        using var app = new AppFixture().Boot(nameof(LevelId.MainMenu));
        app.RunUntilScene(nameof(LevelId.MainMenu));
        var monkey = new MonkeyChild(app, seed);
        var scenes = new HashSet<string>();
        var nextCheck = CheckEveryMinutes * 60;

        while (app.Runtime.Time.Game.Time < GameMinutes * 60)
        {
            monkey.Act();
            if (app.SceneName is { } scene) scenes.Add(scene);
            AssertNoException(app, seed, monkey.Actions);
            if (app.Runtime.Time.Game.Time < nextCheck) continue;
            nextCheck += CheckEveryMinutes * 60;
            AssertCityMapReachable(app, seed, monkey.Actions);
        }

        Assert.True(scenes.Count >= 3, $"seed {seed}: the child reached only {string.Join(", ", scenes)}");
    }

    private static void AssertNoException(AppFixture app, int seed, int actions)
    {
        var faults = app.Log.Entries.Where(e => e.Level >= LogLevel.Error && e.Message.Contains("Exception", StringComparison.Ordinal)).Take(1).ToList();
        Assert.True(faults.Count == 0, $"seed {seed}, action {actions} in {app.SceneName}: {faults.FirstOrDefault().Message}");
    }

    // Asked for the map, the app gets there; once it has settled and no popup is up, touches reach the game again.
    private static void AssertCityMapReachable(AppFixture app, int seed, int actions)
    {
        var changer = app.LevelChanger;
        Assert.True(app.Host.RunUntil(() => !changer.IsLoadingStarted, 1200), $"seed {seed}, action {actions}: a scene load never ended");
        changer.StartLoadLevel(LevelId._010_CityMap, true);
        Assert.True(app.Host.RunUntil(() => app.SceneName == nameof(LevelId._010_CityMap) && !changer.IsLoadingStarted, 1800),
            $"seed {seed}, action {actions}: the city map could not be reached from {app.SceneName}");
        app.Host.Advance(20);
        var popups = app.App.Resolve<PopupManager>()!;
        Assert.True(popups.IsAnyPopupsOpened || app.InputBlock.IsInputEnabled,
            $"seed {seed}, action {actions}: input is still blocked on the city map by {string.Join(", ", app.InputBlock.Blockers)}");
    }
}
