/*
 * Runs the city map with the debug panel over the same app, taps the restart action on the panel's
 * strip, and checks that the houses return to charging and input is enabled again.
 */
using LittleCity.Game.CityMap;
using LittleCity.Game.Houses;
using LittleCity.Game.Tests.Game.CityMap;

namespace LittleCity.Game.Tests.Services.DebugTools;

/// <summary>The game's testers' shortcuts, offered on the panel's action strip in every build.</summary>
public sealed class DebugPanelGameKeysTests
{
    [Fact]
    public void The_city_maps_restart_cycle_button_runs_the_restart_and_leaves_the_strip_with_the_scene()
    {
        using var map = new MapSceneFixture().Start();
        var panel = new DebugPanelAppFixture(map.App);
        map.Advance(0.5);
        // Closes whatever lies on top of the map before the panel is used.
        map.CloseTop();
        var restart = Assert.Single(panel.Panel.GameActions.Buttons, b => b.LabelText == CityMapSceneController.RestartCycleActionName);

        panel.Tap(panel.OpenTab);
        panel.Tap(restart.SceneObject);
        panel.Tap(panel.CloseButton);
        // The restart plays out over game time, so its result is read after 12 seconds.
        map.Advance(12);

        Assert.All(CityMapScene.Houses, h => Assert.Equal(Minigames.charging, map.Saves.GetProgressForBuilding(h)));
        Assert.True(map.App.InputBlock.IsInputEnabled);
    }
}
