/*
 * Runs the carcass stage inside the real construction scene and checks its schedule from both
 * sides: just before a delay ends nothing has changed, just after it the next step has come.
 * LetStagePlay advances 0.15 s, of which 0.1 s is the wait before the stage starts, so about 0.05
 * s of the stage's own time is already spent when a test begins to measure. The margins of 0.1 to
 * 0.3 s around each delay allow for that.
 */
using LittleCity.Framework.Scenes;
using LittleCity.Game.Construction.Stages.Carcass;
using LittleCity.Game.Houses;

namespace LittleCity.Game.Tests.Game.Construction;

using Buildings = LittleCity.Game.Houses.Buildings;

/// <summary>The frame stage's timeline: when the pile puffs, when each part's dots come, and the end without parts.</summary>
public sealed class CarcassStageTests
{
    [Fact]
    public void The_pile_puffs_three_seconds_in_the_first_dots_come_after_it_and_the_next_part_a_second_after_a_win()
    {
        using var site = new ConstructionFixture().Start(Buildings.House1, Minigames.carcass);
        var player = new StagePlayer(site);
        site.LetStagePlay();
        var stage = Assert.IsType<CarcassBuildingMinigame>(site.Current);
        var first = stage.PointsConnectingMinigames[0];
        var second = stage.PointsConnectingMinigames[1];

        // With the 0.05 s already spent this stops about 0.05 s before the puff; the next 0.2 s
        // goes about 0.15 s past it.
        site.App.Host.Advance(CarcassBuildingMinigame.FirstPuffDelay - 0.1);
        Assert.True(stage.BuildingMaterials!.SceneObject.ActiveSelf);
        Assert.False(stage.CarcassGhost!.SceneObject.ActiveSelf);
        site.App.Host.Advance(0.2);
        Assert.True(stage.CarcassGhost.SceneObject.ActiveSelf);
        Assert.Contains("build_poof", player.BuildSounds());
        site.App.Host.Advance(CarcassBuildingMinigame.FirstPartDelay - 0.2);
        // Zero is the default value of the enum, which a part holds until the stage starts it.
        Assert.Equal(0, (int)first.CurrentGameState);
        site.App.Host.Advance(0.2);
        Assert.Equal(GameState.Gameplay, first.CurrentGameState);
        Assert.True(stage.BackBlackness!.SceneObject.ActiveSelf);

        player.WaitFor(() => first.PointsConnectionSet!.IsStrokingActive, 3, "the first dots");
        var set = first.PointsConnectionSet!;
        // The first segment is appended again at the end, because the stroke has to close the
        // outline to win the part.
        player.Stroke(set.Segments.Select(d => d.SceneObject).Append(set.Segments[0].SceneObject).ToList());
        player.WaitFor(() => first.CurrentGameState == GameState.Win, 2, "the first part");
        // The next part waits for the fade and then for its own delay, both counted from the win;
        // this stops 0.1 s short of their sum.
        site.App.Host.Advance(CarcassBuildingMinigame.FadeTime + CarcassBuildingMinigame.NextPartDelay - 0.1);
        Assert.Equal(0, (int)second.CurrentGameState);
        site.App.Host.Advance(0.2);
        Assert.Equal(GameState.Gameplay, second.CurrentGameState);
        // The pile puffs for the first part only, so starting the second adds no sound.
        Assert.Equal(1, player.BuildSounds().Count(s => s == "build_poof"));
    }

    [Fact]
    public void Without_parts_the_vehicle_transforms_at_once_and_the_stage_wins_six_seconds_later()
    {
        using var site = new ConstructionFixture().Start(Buildings.House5, Minigames.carcass);
        var stage = Assert.IsType<CarcassBuildingMinigame>(site.Current);
        // The list is emptied before LetStagePlay because the stage looks at its parts when it
        // starts.
        stage.PointsConnectingMinigames.Clear();
        site.LetStagePlay();

        Assert.Equal(CarcassBuildingMinigame.TransformTrigger, stage.WheelbyAnimator!.CurrentState);
        // With the 0.05 s already spent, about 0.15 s is left before the win; the 0.3 s below
        // passes it.
        site.App.Host.Advance(CarcassBuildingMinigame.WinFxDelay + CarcassBuildingMinigame.WinDelay - 0.2);
        Assert.Equal(GameState.Gameplay, stage.CurrentGameState);
        site.App.Host.Advance(0.3);
        Assert.Equal(GameState.Win, stage.CurrentGameState);
    }
}
