/*
 * Plays the destruction, garbage and frame stages to their wins and checks what is left in the
 * scene and which sounds were heard. Each test starts a site at one stage and hands the input to
 * StagePlayer, whose Play methods wait, press and drag until the stage is won or, on request, stop
 * after the last blow. The record of started clips only grows, so tests note its length beforehand
 * and look at what was added.
 */
using System.Numerics;
using LittleCity.Engine.Rendering;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Construction;
using LittleCity.Game.Construction.Stages.Carcass;
using LittleCity.Game.Construction.Stages.Destruction;
using LittleCity.Game.Construction.Stages.Garbage;
using LittleCity.Game.Construction.Truck;
using LittleCity.Game.Houses;

namespace LittleCity.Game.Tests.Game.Construction;

using Buildings = LittleCity.Game.Houses.Buildings;

/// <summary>Each building stage won as a child plays it, through presses, drags and releases on the headless host.</summary>
public sealed partial class ConstructionPlaythrough
{
    [Theory]
    [InlineData(Buildings.House1)]
    [InlineData(Buildings.House5)]
    public void Four_blows_on_the_ball_crush_the_old_house_to_its_ruin(Buildings house)
    {
        using var site = new ConstructionFixture().Start(house, Minigames.destruction);
        var player = new StagePlayer(site);
        site.LetStagePlay();
        var stage = Assert.IsType<BuildingDestructionMinigame>(site.Current);
        var before = player.Started().Count;

        // Blows 2 and 4 are swipes, 1 and 3 taps. Play returns right after the last blow, so the
        // moments before the win can be checked.
        player.PlayDestruction(stage, swipeEvery: 2, untilWin: false);
        // Stops 0.2 s short of the win: the ruin must already stand while the stage is still in
        // play. The later 0.3 s step crosses that point.
        site.App.Host.Advance(BuildingDestructionMinigame.FinalWin - 0.2);

        Assert.Equal(GameState.Gameplay, stage.CurrentGameState);
        Assert.True(stage.DestroyedHouse!.ActiveInHierarchy);
        Assert.False(stage.HouseDestructionAnimator!.SceneObject.Children[0].GetComponent<SpriteRenderer>()!.Enabled, "the old house is gone");
        Assert.Contains(Sprites(stage.DestroyedHouse), n => HouseLooks.Sprite(house, "ruin").EndsWith(n, StringComparison.Ordinal));
        Assert.True(stage.Ball!.Position.Y > 5, "the ball flies away");
        // Compares order and count, so one effect too many or too few fails. Each row ends with
        // the crash of one of the four blows.
        Assert.Equal(
            [
                "build_crane_1", "build_crane_2", "build_destruction",
                "build_crane_1", "build_destruction",
                "build_crane_1", "build_destruction",
                "build_crane_1", "build_crane_end", "build_crane_2", "build_destruction",
            ],
            player.BuildSounds(before));
        Assert.Contains(player.Started(), c => c.Contains("Destroy_Start", StringComparison.Ordinal));
        site.App.Host.Advance(0.3);
        Assert.Equal(GameState.Win, stage.CurrentGameState);
        // The win moves the site on to the next stage, whose rubble must already be visible.
        var garbage = Assert.IsType<GarbageCollectingMinigame>(site.Current);
        Assert.All(garbage.Trash, piece => Assert.True(piece.ActiveInHierarchy));
    }

    [Fact]
    public void A_blow_after_the_last_one_still_lands_and_the_house_is_won_once()
    {
        using var site = new ConstructionFixture().Start(Buildings.House4, Minigames.destruction);
        var player = new StagePlayer(site);
        site.LetStagePlay();
        var stage = Assert.IsType<BuildingDestructionMinigame>(site.Current);
        var wins = 0;
        // Counts changes to the win state, because the state itself would look the same after a
        // second win.
        stage.OnGameStateChange += s => wins += s == GameState.Win ? 1 : 0;
        player.PlayDestruction(stage, untilWin: false);
        // The ball takes a new blow only after its cooldown, which must end before the win arrives
        // for this case to exist; the next check confirms it does.
        site.App.Host.Advance(BuildingDestructionMinigame.BlowCooldown + 0.05);
        Assert.Equal(GameState.Gameplay, stage.CurrentGameState);

        player.Tap(stage.Ball!);
        // The four blows already played are BlowsBeforeLast + 1, so this extra one makes + 2, that
        // is 5.
        Assert.Equal(BuildingDestructionMinigame.BlowsBeforeLast + 2, stage.KicksCount);
        // A full win delay counted from the extra blow, to bring out a second win if that blow had
        // scheduled one.
        site.App.Host.Advance(BuildingDestructionMinigame.FinalWin);

        Assert.Equal(1, wins);
        Assert.Equal(Minigames.garbageCollecting, site.Current.ControllerId);
    }

    [Theory]
    [InlineData(Buildings.House4)]
    [InlineData(Buildings.House6)]
    public void The_rubble_goes_onto_the_truck_piece_by_piece_and_the_truck_takes_it_away(Buildings house)
    {
        using var site = new ConstructionFixture().Start(house, Minigames.garbageCollecting);
        var player = new StagePlayer(site);
        var stage = Assert.IsType<GarbageCollectingMinigame>(site.Current);
        var truck = stage.Bulvo!;
        // Taken before play, because loading a piece moves it to a new parent on the truck.
        var heap = stage.Trash[0].Parent!;
        // Noted before the stage plays, so that the truck's arrival sound is included in the
        // checks below.
        var before = player.Started().Count;
        site.LetStagePlay();
        // No piece can be picked up until the truck is there.
        Assert.All(stage.TrashLoadButtons, p => Assert.False(p.Collider!.Enabled));

        // Pieces whose index divides by 3 are tapped and the others dragged, from the last index
        // down to 0.
        player.PlayGarbage(stage, tapEvery: 3);

        Assert.Empty(heap.Children);
        // Each piece ends on the place with its own index, although they were loaded in reverse.
        for (var i = 0; i < stage.Trash.Count; i++) Assert.Same(stage.TrashOnBulvo[i], stage.Trash[i].Parent);
        Assert.True(truck.SceneObject.Position.X >= truck.TargetX + Truck.AwayDistance - 0.01f, "the truck drove away");
        Assert.False(truck.IsAtStop);
        var sounds = player.BuildSounds(before);
        // The number in the sound follows the order of loading, not the piece's index: the last
        // piece goes first and plays build_trash_1.
        Assert.Equal(Enumerable.Range(1, stage.Trash.Count).Select(i => $"build_trash_{i}"), sounds.Where(s => s.StartsWith("build_trash", StringComparison.Ordinal)));
        Assert.Equal([Truck.ArriveSound, Truck.EngineLoopSound, Truck.LeaveSound], sounds.Where(s => s.StartsWith("build_truck", StringComparison.Ordinal)));
        Assert.Contains(player.Started(), c => c.Contains("Trash_Start", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(Buildings.House2)]
    [InlineData(Buildings.House3)]
    public void Joining_the_dots_of_each_part_builds_the_frame_and_the_vehicle_rides_off(Buildings house)
    {
        using var site = new ConstructionFixture().Start(house, Minigames.carcass);
        var player = new StagePlayer(site);
        site.LetStagePlay();
        var stage = Assert.IsType<CarcassBuildingMinigame>(site.Current);
        var before = player.Started().Count;

        player.PlayCarcass(stage);

        Assert.Equal(HouseShapes.FrameParts(house).Count, stage.CompletedCounter);
        Assert.False(stage.BuildingMaterials!.SceneObject.ActiveSelf);
        // The ghost of the frame stays half transparent behind the finished parts.
        Assert.Equal(0.5f, stage.CarcassGhost!.Alpha, 2);
        foreach (var part in stage.PointsConnectingMinigames)
        {
            Assert.Equal(1f, part.ItemSprite!.Alpha, 2);
            // Only X and Y must return to zero; Z is left out of the check.
            Assert.Equal(Vector2.Zero, new Vector2(part.SpriteParent!.LocalPosition.X, part.SpriteParent.LocalPosition.Y));
            Assert.Equal(Vector3.One, part.SpriteParent.LocalScale);
            Assert.False(part.PointsConnectionSet!.SceneObject.ActiveSelf);
        }
        var sounds = player.BuildSounds(before);
        Assert.Equal("build_poof", sounds[0]);
        Assert.Equal(stage.PointsConnectingMinigames.Count, sounds.Count(s => s == "build_materials"));
        // Each part gives one pop fewer than it has dots, so parts of 5 and 4 dots give 4 + 3 = 7.
        Assert.Equal(stage.PointsConnectingMinigames.Sum(p => p.PointsConnectionSet!.Segments.Count - 1), sounds.Count(s => s.StartsWith("build_pop_it", StringComparison.Ordinal)));
        // This clip lacks the "build_" prefix that BuildSounds filters by, so it is looked up in
        // the full record.
        Assert.Equal(stage.PointsConnectingMinigames.Count, player.Started().Skip(before).Count(s => s == "part_complete"));
        Assert.Contains(player.Started(), c => c.Contains("Carcass_Start", StringComparison.Ordinal));
        // The ride starts around the win, so the vehicle needs a little more time before its
        // position tells anything.
        site.App.Host.Advance(2);
        Assert.True(stage.WheelbyAnimator!.SceneObject.Position.X > 0, "the vehicle rides off");
    }

    private static IEnumerable<string> Sprites(LittleCity.Engine.Scenes.SceneObject root) =>
        root.GetComponentsInChildren<SpriteRenderer>(true).Select(r => r.Sprite?.Name ?? "");
}
