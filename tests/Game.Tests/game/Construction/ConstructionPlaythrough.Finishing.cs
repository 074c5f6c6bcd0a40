/*
 * Plays the painting, covering and decorating stages through finger input and checks the scene,
 * sounds and hints that result. Each test starts its own site directly at one stage, lets it play,
 * then alternates between input or waiting on the host and reading the stage's state. Tests that
 * rub shapes first switch off-screen drawing to the CPU, and the main painting test reads those
 * pixels back to compare them with the shape's mask and art. Waits are built from the stages' own
 * delay constants plus a small margin, so they follow when a delay is changed.
 */
using System.Numerics;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Rendering;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Construction.Stages.Covering;
using LittleCity.Game.Construction.Stages.Decorating;
using LittleCity.Game.Construction.Stages.Painting;
using LittleCity.Game.Construction.Stages.Unloading;
using LittleCity.Game.Construction.Truck;
using LittleCity.Game.Houses;
using LittleCity.Game.Tests.Play.Painting;
using LittleCity.Play.Tutorial.Swipe;

namespace LittleCity.Game.Tests.Game.Construction;

using Buildings = LittleCity.Game.Houses.Buildings;

/// <summary>The last construction stages played by a child's finger on the headless host, render textures drawn on the CPU.</summary>
public sealed partial class ConstructionPlaythrough
{
    [Theory]
    [InlineData(Buildings.House1)]
    [InlineData(Buildings.House5)]
    public void Painting_colours_each_shape_by_rubbing_and_wins_on_coverage(Buildings house)
    {
        using var site = new ConstructionFixture().Start(house, Minigames.painting);
        var backend = site.DrawOffscreenOnCpu();
        site.LetStagePlay();
        var stage = Assert.IsType<RestoreImageController>(site.Current);
        Assert.Equal(3, stage.Colorings.Count);
        // Both delays have to pass before the first shape can be rubbed; the extra 0.6 s is
        // margin. Without this wait the first check in the loop could run before a shape is
        // current.
        site.App.Host.Advance(RestoreImageController.FirstShapeDelay + RestoreImageController.NextShapeDelay + 0.6);

        foreach (var shape in stage.Colorings)
        {
            // Shapes must come up in list order, one at a time.
            Assert.Same(shape, stage.CurrentColoring);
            // Waiting alone never finishes a shape.
            site.App.Host.Advance(8);
            Assert.Equal(0, shape.CurrentProgress);
            Assert.Same(shape, stage.CurrentColoring);

            site.Rub(shape, downShare: 0.5f);
            // Read while this shape is still the current one, because the camera's texture belongs
            // to whatever is being painted now.
            var texture = stage.PaintingCamera!.CurrentTexture!;
            var painted = backend.PixelsOf(texture)!;
            Assert.InRange(shape.CurrentProgress, 0.2f, 0.8f);
            // The drawn height in world units, needed to turn the brush size, also in world units,
            // into a share of the texture's height.
            var height = shape.PaintingMesh!.DrawSize.Y * shape.PaintingMesh.SceneObject.LossyScale.Y;
            // The finger stops halfway down, but the stamp reaches half its size further and the
            // last row may lie one step lower. With a height of 4, a stamp of 1 and a row step of
            // 0.2 the limit is 0.5 + 0.7 / 4 = 0.675.
            AssertPaintedOnlyAbove(painted, shape, 0.5f + (shape.StampSize / 2 + PaintingStrokes.RowStep) / height);

            site.Rub(shape);
            // The threshold is the shape's own, so shapes may ask for different coverage.
            Assert.True(shape.CurrentProgress >= shape.WinFillingPercent, $"{shape.Name}: {shape.CurrentProgress}");
            // Outlasts the completion effect and the pause before the next shape, so the next turn
            // of the loop finds that shape current.
            site.App.Host.Advance(shape.CompleteFxDelay + RestoreImageController.NextShapeDelay + 0.7);
        }

        // The limit of 120 counts frames, not seconds.
        Assert.True(site.App.Host.RunUntil(() => stage.CurrentGameState == GameState.Win, 120), site.App.Faults());
        Assert.Equal(Minigames.decorating, site.Current.ControllerId);
        Assert.All(stage.Colorings, s => Assert.Equal(1, s.Foreground!.Alpha, 2));
    }

    [Theory]
    [InlineData(Buildings.House2, Minigames.covering, CarcassCoveringMinigame.LandingSfx)]
    [InlineData(Buildings.House6, Minigames.covering, CarcassCoveringMinigame.LandingSfx)]
    [InlineData(Buildings.House3, Minigames.decorating, DecoratingMinigame.LandingSfx)]
    [InlineData(Buildings.House4, Minigames.decorating, DecoratingMinigame.LandingSfx)]
    public void Every_piece_the_truck_brings_is_dragged_onto_its_place_and_the_stage_is_won(Buildings house, Minigames stageId, string landingSound)
    {
        using var site = new ConstructionFixture().Start(house, stageId);
        var player = new StagePlayer(site);
        site.LetStagePlay();
        // Covering and decorating both derive from the unloading stage, so the check accepts a
        // subclass and one test body serves both.
        var stage = Assert.IsAssignableFrom<TruckUnloadingMinigame>(site.Current);
        // Copies, because the stage takes delivered pieces off its own list during play and the
        // indices below must keep their pairs.
        var pieces = stage.Pieces.ToList();
        var parts = stage.CoverElementsOnHouse.ToList();
        Assert.Equal(3, pieces.Count);
        Assert.All(parts, p => Assert.False(p.ActiveSelf));
        player.WaitFor(() => pieces.All(p => p.Collider is { Enabled: true }), 3, "the truck and its pieces");
        // Marks where the sound record stands now, so that the checks at the end skip the clips of
        // the truck's arrival.
        var sounds = player.Started().Count;

        // The last piece first: a piece goes to the part it is paired with when it is dropped.
        for (var i = pieces.Count - 1; i >= 0; i--)
        {
            var piece = pieces[i].SceneObject;
            // With three pieces the index runs 2, 1, 0: the middle piece is tapped and the other
            // two are dragged. Both ways must lead to the same part.
            if (i == 1) player.Tap(piece);
            else site.App.Host.Drag(player.ScreenOf(piece.Position), player.ScreenOf(parts[i].Position), 12);
            Assert.True(stage.IsItemBusy);
            site.App.Host.Advance(TruckUnloadingMinigame.FlyTime + 0.1);
            Assert.True(parts[i].ActiveSelf, $"part {i} after its piece was dropped");
            Assert.False(piece.ActiveSelf);
            // The piece is hidden by now but keeps the position where it landed; only X is
            // compared with the part.
            Assert.Equal(parts[i].Position.X, piece.Position.X, 0.01);
        }

        Assert.Equal(3, player.Started().Skip(sounds).Count(c => c == landingSound));
        // The last landing alone does not win: the stage first has to get through its busy time
        // and the win delay, which the next wait allows for.
        Assert.NotEqual(GameState.Win, stage.CurrentGameState);
        player.WaitFor(() => stage.CurrentGameState == GameState.Win, TruckUnloadingMinigame.BusyTime + TruckUnloadingMinigame.WinDelay + 0.5, "the win");
        Assert.False(stage.Bulvo!.IsAtStop);
        Assert.Contains(Truck.LeaveSound, player.Started().Skip(sounds));
    }

    [Fact]
    public void While_a_popup_is_open_rubbing_paints_nothing_under_it()
    {
        using var site = new ConstructionFixture().Start(Buildings.House3, Minigames.painting);
        site.DrawOffscreenOnCpu();
        site.LetStagePlay();
        var stage = (RestoreImageController)site.Current;
        site.App.Host.Advance(RestoreImageController.FirstShapeDelay + RestoreImageController.NextShapeDelay + 0.6);
        var shape = stage.CurrentColoring!;

        // The back press is what opens the popup here.
        site.App.Host.PressBack();
        site.App.Host.Advance(1);
        Assert.True(site.Popups.IsAnyPopupsOpened);
        // The same rub is repeated after the popup closes, so the popup is the only difference
        // between no progress and progress.
        site.Rub(shape, downShare: 0.5f);
        site.App.Host.Advance(1);
        Assert.Equal(0, shape.CurrentProgress);

        site.Popups.ClosePopup();
        site.App.Host.Advance(1);
        Assert.False(site.Popups.IsAnyPopupsOpened, site.App.Faults());
        site.Rub(shape, downShare: 0.5f);
        Assert.True(shape.CurrentProgress > 0.2f);
    }

    [Theory]
    [InlineData(Buildings.House1, Minigames.covering)]
    [InlineData(Buildings.House5, Minigames.decorating)]
    public void An_idle_child_is_shown_a_piece_going_to_the_house_and_a_wrong_tap_while_a_piece_flies_shows_nothing(Buildings house, Minigames stageId)
    {
        using var site = new ConstructionFixture().Start(house, stageId);
        var player = new StagePlayer(site);
        site.LetStagePlay();
        var stage = (TruckUnloadingMinigame)site.Current;
        // One hint per piece in the same order, so the first hint belongs to the piece tapped
        // below.
        var hints = stage.Pieces.Select(p => p.GetComponent<SwypeGhostTutorialObject>()!).ToList();
        player.WaitFor(() => hints.Any(h => h.IsShowed), UnloadingStageBuilder.HintDelay + 4, "a drag hint after idle time");
        // Single also fails when two hints are up at once.
        Assert.NotNull(hints.Single(h => h.IsShowed).Phantom);

        var piece = stage.Pieces[0];
        player.Tap(piece.SceneObject);
        Assert.True(stage.IsItemBusy);
        Assert.DoesNotContain(hints, h => h.IsShowed);
        // Bare ground of the site, below the house and between the vehicle and the truck.
        var corner = new System.Numerics.Vector3(-2.6f, -3.3f, 0);
        // Two wrong taps would normally bring up a hint, but not while a piece is in flight.
        site.App.Host.Tap(player.ScreenOf(corner));
        site.App.Host.Tap(player.ScreenOf(corner));
        Assert.DoesNotContain(hints, h => h.IsShowed);

        // Outlasts the flight, after which wrong taps count: the first shows nothing and the
        // second brings a hint.
        site.App.Host.Advance(TruckUnloadingMinigame.BusyTime + 0.1);
        Assert.False(stage.IsItemBusy);
        site.App.Host.Tap(player.ScreenOf(corner));
        Assert.DoesNotContain(hints, h => h.IsShowed);
        site.App.Host.Tap(player.ScreenOf(corner));
        // The first hint is skipped because its piece has already gone to the house, so the hint
        // must be on one still waiting.
        Assert.Contains(hints.Skip(1), h => h.IsShowed);
    }

    [Fact]
    public void The_brush_hint_shows_on_the_current_shape_after_idle_time_and_goes_when_the_child_paints()
    {
        using var site = new ConstructionFixture().Start(Buildings.House2, Minigames.painting);
        site.DrawOffscreenOnCpu();
        var player = new StagePlayer(site);
        site.LetStagePlay();
        var stage = (RestoreImageController)site.Current;
        site.App.Host.Advance(RestoreImageController.FirstShapeDelay + RestoreImageController.NextShapeDelay + 0.6);
        var hints = stage.Colorings.Select(c => (SwypeBrushTutorialObject)c.TutorialObject!).ToList();

        player.WaitFor(() => hints[0].IsShowed, PaintingStageBuilder.HintDelay + 4, "the brush hint");
        // Idle time may point only at the shape whose turn it is.
        Assert.DoesNotContain(hints.Skip(1), h => h.IsShowed);
        // A partial rub is enough to hide the hint; the shape need not be finished.
        site.Rub(stage.Colorings[0], downShare: 0.3f);
        Assert.False(hints[0].IsShowed);
    }

    [Fact]
    public void Under_the_decorating_stage_the_house_stands_covered_and_painted_with_nothing_of_either_stage_left_to_play()
    {
        // Starting at decorating means that nobody plays covering or painting here, so the site
        // itself has to put both into their finished look.
        using var site = new ConstructionFixture().Start(Buildings.House6, Minigames.decorating);
        site.LetStagePlay();

        var painting = Assert.IsType<RestoreImageController>(site.Stage(Minigames.painting));
        // Compares the underlying number 0, the default of any enum, for a stage that serves only
        // as a backdrop.
        Assert.Equal(0, (int)painting.CurrentGameState);
        Assert.False(painting.PaintingWheelby!.ActiveSelf);
        Assert.All(painting.Colorings, shape =>
        {
            Assert.Equal(1, shape.Foreground!.Alpha);
            Assert.True(shape.Foreground.SceneObject.ActiveInHierarchy);
            Assert.False(shape.PaintingMesh!.SceneObject.ActiveSelf);
            Assert.False(shape.MaskBackground!.SceneObject.ActiveSelf);
            // An enabled collider of a finished stage could still catch fingers meant for the
            // decorating stage; the same goes for the covering stage's input area and drag target
            // below.
            Assert.False(shape.BoxCollider!.Enabled);
        });
        var covering = Assert.IsType<CarcassCoveringMinigame>(site.Stage(Minigames.covering));
        Assert.All(covering.CoverElementsOnHouse, part => Assert.True(part.ActiveInHierarchy));
        Assert.False(covering.InputArea!.Enabled);
        Assert.False(covering.HouseDragTarget!.Collider!.Enabled);
    }

    // The painted texture holds the shape's own colours where it was rubbed, and nothing below the rubbed band (the top share).
    private static void AssertPaintedOnlyAbove(PixelImage painted, WheelbyPaintingShapeController shape, float share)
    {
        // The mask is read at the painted texture's own coordinates, so both must have the same
        // size.
        var mask = shape.MaskTexture!;
        var art = shape.Foreground!.Sprite!;
        int above = 0, below = 0;
        for (var y = 0; y < painted.Height; y++)
        for (var x = 0; x < painted.Width; x++)
        {
            // Counts a pixel only where paint was laid and the shape exists; paint outside the
            // mask says nothing about the shape.
            if (painted.GetPixel(x, y).A == 0 || mask.GetPixel(x, y).A == 0) continue;
            // Row 0 is the top. With a height of 200 and a share of 0.675, rows 0 to 134 count as
            // above and the rest as below.
            if (y < painted.Height * share) above++;
            else below++;
        }
        Assert.True(above > 0, "nothing painted where the finger went");
        Assert.Equal(0, below);
        // A sample in the middle column, a fifth of the way down and so well inside the rubbed
        // band; at 100 by 200 it is (50, 40). The colour is compared only if the mask covers that
        // point.
        var (cx, cy) = (painted.Width / 2, (int)(painted.Height * 0.2f));
        if (mask.GetPixel(cx, cy).A > 0)
        {
            // Scales the sample into the sprite's region of its texture. Multiplying before
            // dividing keeps the integer result: 50 * 60 / 100 gives 30, while 50 / 100 would
            // already be 0.
            var source = art.Texture.GetPixel(art.Region.X + cx * art.Region.Width / painted.Width, art.Region.Y + cy * art.Region.Height / painted.Height);
            // Alpha is forced to 255 on both sides, so only the colour is compared.
            Assert.Equal(source.WithAlpha(255), painted.GetPixel(cx, cy).WithAlpha(255));
        }
    }
}
