/*
 * Checks when the destruction, garbage and frame stages show their hints and when they keep quiet.
 * Each test starts a site at one stage, waits for a hint or makes sure that none comes, then taps
 * beside the targets or plays a step and looks again. Hints are read from the objects that own
 * them, and some tests also ask the scene's scheduler which one is current.
 */
using LittleCity.Framework.Scenes;
using LittleCity.Game.Construction.Stages.Carcass;
using LittleCity.Game.Construction.Stages.Destruction;
using LittleCity.Game.Construction.Stages.Garbage;
using LittleCity.Game.Houses;
using LittleCity.Game.Widgets;
using LittleCity.Play.Dots;
using LittleCity.Play.Tutorial;
using LittleCity.Play.Tutorial.Swipe;

namespace LittleCity.Game.Tests.Game.Construction;

using Buildings = LittleCity.Game.Houses.Buildings;

/// <summary>The building stages' hints: what idle time, wrong taps beside the targets and the stage itself bring up.</summary>
public sealed class ConstructionStageHintsTests
{
    /// <summary>
    /// Resolved anew on each call from the scene that is running, so no test holds a scheduler of
    /// its own.
    /// </summary>
    private static TutorialController Scheduler(ConstructionFixture site) => site.App.Scene.Resolve<TutorialController>()!;

    [Fact]
    public void The_ball_shows_its_hint_when_it_comes_down_and_every_second_wrong_tap_on_the_house_brings_it_back()
    {
        using var site = new ConstructionFixture().Start(Buildings.House1, Minigames.destruction);
        var player = new StagePlayer(site);
        site.LetStagePlay();
        var stage = Assert.IsType<BuildingDestructionMinigame>(site.Current);
        var hint = ((TapToBall)stage.DestroyButton!).TapTutorialObject!;
        player.WaitFor(() => hint.IsShowed, 10, "the ball's hint as it comes down");
        // The scheduler must know of the hint as well; being visible is not enough.
        Assert.Same(hint, Scheduler(site).CurrentTutorialObject);

        player.Tap(stage.Ball!);
        Assert.False(hint.IsShowed);
        // Waits out the cooldown, so the wrong taps below are made while the ball can be hit.
        site.App.Host.Advance(BuildingDestructionMinigame.BlowCooldown + 0.1);
        Assert.True(stage.DestroyButton!.IsAvailable);
        var house = stage.HouseWrongTap!.SceneObject;

        player.Tap(house);
        Assert.False(hint.IsShowed);
        player.Tap(house);
        Assert.True(hint.IsShowed);
        // Still the one blow from before: taps on the house count as wrong taps, never as blows.
        Assert.Equal(1, stage.KicksCount);
    }

    [Fact]
    public void The_ball_comes_down_without_its_hint_while_a_popup_is_open()
    {
        using var site = new ConstructionFixture().Start(Buildings.House2, Minigames.destruction);
        var player = new StagePlayer(site);
        site.LetStagePlay();
        var stage = Assert.IsType<BuildingDestructionMinigame>(site.Current);
        site.App.Host.PressBack();
        // One frame lets the popup open before the ball arrives.
        site.App.Host.Step();
        Assert.NotEmpty(site.Popups.Popups);

        // Waits for the collider rather than the hint, since the hint is what must not come. The
        // extra frame after it gives a late hint the chance to appear.
        player.WaitFor(() => stage.DestroyButton!.Collider!.Enabled, 10, "the ball");
        site.App.Host.Step();
        Assert.False(((TapToBall)stage.DestroyButton!).TapTutorialObject!.IsShowed);
    }

    [Fact]
    public void Left_alone_the_garbage_hint_shows_the_front_piece_and_wrong_taps_on_the_site_show_a_free_piece()
    {
        using var site = new ConstructionFixture().Start(Buildings.House3, Minigames.garbageCollecting);
        var player = new StagePlayer(site);
        site.LetStagePlay();
        var stage = Assert.IsType<GarbageCollectingMinigame>(site.Current);
        var hints = stage.TrashLoadButtons.Select(p => ((TapToItem)p).MyTutorial!).ToList();
        // The smallest Z is the front, and the idle hint is expected on that piece.
        var front = stage.TrashLoadButtons.OrderBy(p => p.SceneObject.Position.Z).First();
        player.WaitFor(() => stage.TrashLoadButtons.All(p => p.Collider!.Enabled), 3, "the truck");
        // Three seconds after the pieces are free is still too early; the hint then has 6 s more
        // to come.
        site.App.Host.Advance(3);
        Assert.DoesNotContain(hints, h => h.IsShowed);

        player.WaitFor(() => hints.Any(h => h.IsShowed), 6, "the idle hint");
        Assert.Same(((TapToItem)front).MyTutorial, Scheduler(site).CurrentTutorialObject);

        // Loads the first piece, which hides the hint and leaves one piece fewer to point at.
        player.Tap(stage.TrashLoadButtons[0].SceneObject);
        Assert.DoesNotContain(hints, h => h.IsShowed);
        var besideThePieces = new System.Numerics.Vector3(-4.5f, -0.8f, 0);
        player.TapAt(besideThePieces);
        Assert.DoesNotContain(hints, h => h.IsShowed);
        player.TapAt(besideThePieces);
        // The count stays at the one loaded piece, so the taps beside the pieces loaded nothing.
        Assert.Equal(1, stage.TrashCount);
        var shown = Assert.Single(hints, h => h.IsShowed);
        // The first hint belongs to the piece already on the truck, so the hint must pick another.
        Assert.NotSame(hints[0], shown);
        Assert.True(shown.IsActiveAndEnabled);
    }

    [Fact]
    public void The_first_frame_part_points_at_its_next_dot_at_once_and_later_parts_wait_for_idle_time()
    {
        using var site = new ConstructionFixture().Start(Buildings.House6, Minigames.carcass);
        var player = new StagePlayer(site);
        site.LetStagePlay();
        var stage = Assert.IsType<CarcassBuildingMinigame>(site.Current);
        var first = stage.PointsConnectingMinigames[0];
        var firstHint = first.GetComponent<PointsConnectTutorialObject>()!;
        player.WaitFor(() => firstHint.IsShowed, CarcassBuildingMinigame.FirstPuffDelay + CarcassBuildingMinigame.FirstPartDelay + 3, "the first part's hint");
        // The hint has to point at the first dot still waiting to be joined, not merely at some
        // dot of the part.
        var waiting = first.PointsConnectionSet!.Segments.First(s => s.GetState == PointsConnectionSegmentState.WaitingForConnect);
        Assert.Same(waiting.SceneObject, first.TutorialTarget);

        var set = first.PointsConnectionSet!;
        // The first dot is added again at the end to close the shape: dots A, B, C are stroked as
        // A, B, C, A.
        player.Stroke(set.Segments.Select(d => d.SceneObject).Append(set.Segments[0].SceneObject).ToList());
        Assert.False(firstHint.IsShowed);

        var second = stage.PointsConnectingMinigames[1];
        var secondHint = second.GetComponent<PointsConnectTutorialObject>()!;
        player.WaitFor(() => second.IsAvailable, 4, "the second part's dots");
        // Stops one second short of the part's own delay, when nothing may show yet; the next wait
        // then covers the moment it falls due.
        site.App.Host.Advance(secondHint.ShowDelayTime - 1);
        Assert.False(secondHint.IsShowed);
        player.WaitFor(() => secondHint.IsShowed, 3, "the second part's idle hint");
    }
}
