/*
 * Checks the board's rules one at a time: filling, grouping, tapping, falling and hinting. The
 * fixture lays out known kinds with Start or Layout, the test taps a cell or calls a search, then
 * advances time and compares cells and visuals. Cells are addressed as [x, y] with y growing
 * downwards, while layouts are written row by row. LockInput is true while the board accepts taps.
 */
using System.Numerics;
using LittleCity.Play.TapBoard;

namespace LittleCity.Game.Tests.Play.TapBoard;

// The visual pools are shared by every factory of the process, so board tests do not run side by side.
public sealed class Match2GameBoardTests
{
    private readonly TapBoardFixture _f = new();

    /// <summary>
    /// The first index is the row, so the cell [x, y] holds Board[y, x]: cell [1, 0] is a 2 and
    /// cell [0, 1] is a 1.
    /// </summary>
    private static readonly int[,] Board =
    {
        { 1, 2, 3 },
        { 1, 1, 2 },
        { 3, 2, 3 },
    };

    [Fact]
    public void The_first_fill_drops_in_from_above_holds_an_equal_pair_and_opens_the_input_after_0_7_s()
    {
        _f.Board.Init(null, _f.Bar, _f.Factory, 6);
        var visual = _f.Board[1, 1].MatchItemPreview!;
        // The middle cell's item starts 3 units above its place at y = 0. It has landed by 0.65 s,
        // but input opens only between 0.65 and 0.75 s.
        Assert.Equal(3f, visual.SceneObject.Position.Y, 3);
        Assert.False(_f.Board.LockInput);

        _f.Advance(0.65);
        Assert.Equal(0f, visual.SceneObject.Position.Y, 3);
        Assert.False(_f.Board.LockInput);
        _f.Advance(0.1);
        Assert.True(_f.Board.LockInput);
        Assert.True(_f.Board.FindEqualNeighboringItems());
    }

    [Theory]
    [InlineData(0, 1, 3)] // the L of ones: (0,0), (0,1), (1,1)
    [InlineData(1, 0, 1)] // a two whose equal neighbour is only diagonal
    [InlineData(2, 2, 1)] // a three alone in its corner
    public void A_group_grows_across_and_down_through_equal_kinds_only(int x, int y, int size)
    {
        _f.Start(Board);
        Assert.Equal(size, _f.Board.FindGroup(_f.Board[x, y]).Count);
    }

    [Fact]
    public void A_tap_on_a_lone_item_shakes_it_sideways_and_changes_nothing_else()
    {
        _f.Start(Board);
        var lone = _f.Board[2, 2];
        var picture = lone.MatchItemPreview!.ItemPreviewParent!;

        lone.SimulateClick();

        // The shake stands 0.2 units to the side after 0.05 s and is back at exactly 0 after 0.12
        // s, so no offset is left behind.
        _f.Advance(0.05);
        Assert.Equal(0.2f, picture.LocalPosition.X, 2);
        _f.Advance(0.07);
        Assert.Equal(0f, picture.LocalPosition.X);
        Assert.Equal(Board, _f.Kinds2D());
        Assert.Equal(0, _f.Board.NumberCurrentMatch);
        Assert.True(_f.Board.LockInput);
    }

    [Fact]
    public void A_tap_on_a_group_takes_it_fills_the_bar_a_step_and_lets_the_items_above_fall_while_new_ones_drop_in()
    {
        _f.Start(Board);
        // The tapped group is (0,0), (0,1) and (1,1). The item at (1,0) therefore loses its
        // support and falls one cell, while (0,2) lies below the gap and must not move.
        var falling = _f.Board[1, 0].MatchItemPreview!;
        var staying = _f.Board[0, 2].MatchItemPreview!;

        _f.Board[0, 1].SimulateClick();
        // Input closes and the match is counted within the tap itself, before any animation time
        // passes.
        Assert.False(_f.Board.LockInput);
        Assert.Equal(1, _f.Board.NumberCurrentMatch);
        _f.Advance(0.6);
        Assert.Equal(8.65f / 6, _f.Bar.MaskBar!.LocalPosition.Y, 3);

        Assert.True(_f.Host.RunUntil(() => _f.Board.LockInput || _f.Board.NumberCurrentMatch == 0, 400));
        _f.Advance(0.5);
        // The same visual object must arrive in the lower cell; an equal kind in a new visual
        // would not prove a fall.
        Assert.Same(falling, _f.Board[1, 1].MatchItemPreview);
        Assert.Equal(_f.Board[1, 1].SceneObject.Position.Y, falling.SceneObject.Position.Y, 3);
        Assert.Same(staying, _f.Board[0, 2].MatchItemPreview);
        var kinds = _f.Kinds2D();
        Assert.DoesNotContain(0, kinds.Cast<int>());
        // These cells hold items from before the tap, so their kinds are known. The items dropped
        // into (0,0), (0,1) and (1,0) are new and only have to be present.
        Assert.Equal(new[] { 2, 3, 2, 3 }, new[] { kinds[1, 1], kinds[0, 2], kinds[2, 1], kinds[2, 2] });
    }

    [Fact]
    public void The_hint_search_takes_pairs_across_rows_before_columns_and_marks_the_second_cell()
    {
        _f.Start(new[,] { { 1, 2, 3 }, { 2, 3, 1 }, { 2, 1, 1 } });
        Assert.True(_f.Board.FindEqualNeighboringItems());
        // Row 2 has the pair (1,2), (2,2) and column 0 has the pair (0,1), (0,2). The row pair
        // wins and its second cell becomes the hint; its group of three also takes in (2,1).
        Assert.Same(_f.Board[2, 2], _f.Board.CurrentTutorialItem);
        Assert.Equal(3, _f.Board.GetTutorialItems().Count);

        _f.Layout(new[,] { { 1, 2, 3 }, { 2, 3, 1 }, { 2, 1, 2 } });
        Assert.True(_f.Board.FindEqualNeighboringItems());
        // No row holds a pair now, so the search falls back to column 0 and marks the lower cell.
        Assert.Same(_f.Board[0, 2], _f.Board.CurrentTutorialItem);

        _f.Layout(new[,] { { 1, 2, 3 }, { 2, 3, 1 }, { 1, 2, 3 } });
        Assert.False(_f.Board.FindEqualNeighboringItems());
        // A failed search leaves the previous hint in place, so callers have to go by the returned
        // value.
        Assert.Same(_f.Board[0, 2], _f.Board.CurrentTutorialItem);
    }

    [Fact]
    public void The_hint_wobbles_every_item_of_the_hint_cells_group_and_stops_them_all_when_hidden()
    {
        var hint = _f.Board.SceneObject.AddComponent(new Match3BoardTutorial());
        _f.Start(Board);
        _f.Board.ActiviteTutor(_f.Board[1, 1]);

        hint.ShowTutorial();
        var shaking = AllCells().Where(c => c.MatchItemPreview!.IsShaking).ToList();
        // Marking (1,1) shakes its whole group. Sorting by name makes the comparison independent
        // of the order in which Cells lists them.
        Assert.Equal([_f.Board[0, 0], _f.Board[0, 1], _f.Board[1, 1]], shaking.OrderBy(c => c.Name));
        _f.Advance(0.1);
        Assert.NotEqual(0, _f.Board[0, 0].MatchItemPreview!.ItemPreviewParent!.LocalRotation);

        hint.HideTutorial();
        Assert.DoesNotContain(AllCells(), c => c.MatchItemPreview!.IsShaking);
        // Hiding the hint must also turn the picture back to exactly 0, not just stop it at its
        // current tilt.
        Assert.Equal(0, _f.Board[0, 0].MatchItemPreview!.ItemPreviewParent!.LocalRotation);
    }

    private IEnumerable<Match2ItemCell> AllCells() => _f.Board.Cells;
}
