/*
 * Plays the tap board through its controllers: one test goes through a full demo game of three
 * matches, the other looks at how the factory picks a kind when a pool has run dry. TapHintGroup
 * does the playing by waiting for the board, asking for a hint and tapping it. xUnit creates the
 * class anew for each test, so each starts with a fresh fixture.
 */
using System.Numerics;
using LittleCity.Engine.Time;
using LittleCity.Framework.GameController;
using LittleCity.Play.TapBoard;
using LittleCity.Tools.Play.TapBoard;

namespace LittleCity.Game.Tests.Play.TapBoard;

// The visual pools are shared by every factory of the process, so board tests do not run side by side.
public sealed class Match2ControllerTests
{
    private readonly TapBoardFixture _f = new();

    /// <summary>Taps the hint cell's group once the board takes taps; false if it never did.</summary>
    private bool TapHintGroup()
    {
        // LockInput reads the other way round from its name: true means that the board accepts
        // taps.
        if (!_f.Host.RunUntil(() => _f.Board.LockInput, 1500)) return false;
        // The search is repeated before each tap, because the previous tap changed the board and
        // CurrentTutorialItem may point at a cell without a group.
        _f.Board.FindEqualNeighboringItems();
        _f.Board.CurrentTutorialItem!.SimulateClick();
        return true;
    }

    [Fact]
    public void With_the_defaults_six_good_taps_end_a_match_and_three_matches_end_the_game()
    {
        var demo = _f.Root.AddComponent(new Match2DemoController { CurrentMatch2Controller = _f.Controller });
        _f.Host.Step();
        // The board waits 20 units below its place and has slid to the origin after 1.3 s; at the
        // end of the game it returns there.
        Assert.Equal(new Vector3(0, -20, 0), _f.Root.LocalPosition);
        _f.Advance(1.3);
        Assert.Equal(Vector3.Zero, _f.Root.LocalPosition);

        for (var match = 1; match <= 3; match++)
        {
            for (var tap = 0; tap < 6; tap++)
            {
                // The match number must not move before the sixth tap, so it is checked ahead of
                // each one.
                Assert.Equal(match - 1, _f.Controller.CurrentNumberMatch);
                Assert.True(TapHintGroup(), $"match {match}, tap {tap}: the board never took taps");
            }
            Assert.True(_f.Host.RunUntil(() => _f.Controller.CurrentNumberMatch == match, 200));
            Assert.Equal(GameState.start, demo.CurrentGameState);
        }

        Assert.True(_f.Host.RunUntil(() => demo.CurrentGameState == GameState.end, 600));
        Assert.Equal(new Vector3(0, -20, 0), _f.Root.LocalPosition);
    }

    [Fact]
    public void A_kind_whose_pool_is_empty_gives_way_to_the_next_kind_that_has_a_free_visual()
    {
        var f = new TapBoardFixture(itemsInPool: 1);
        f.Factory.MakePools();
        // Each pool holds a single visual, so this one preview uses up type2.
        f.Factory.CreateItemPreview(Match2ItemId.type2);
        var random = new SeededRandom(7);

        // ChooseKind is only asked and no preview is created, so the other pools stay filled for
        // all 60 draws. The fixed seed keeps the counts repeatable.
        var chosen = Enumerable.Range(0, 60).Select(_ => f.Factory.ChooseKind(random)).ToList();

        Assert.DoesNotContain(Match2ItemId.type2, chosen);
        Assert.Contains(Match2ItemId.type1, chosen);
        // Draws that hit type2 pass on to type3 on top of its own, so type3 must come up more
        // often than type1.
        Assert.True(chosen.Count(k => k == Match2ItemId.type3) > chosen.Count(k => k == Match2ItemId.type1));
    }
}
