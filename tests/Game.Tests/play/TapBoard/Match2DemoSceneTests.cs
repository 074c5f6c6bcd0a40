/*
 * Boots the tap board demo as a player would meet it and makes one good tap. The test waits until
 * the board accepts input, taps the hinted cell, and checks the match count, the progress bar and
 * the refilled board. LockInput being true is the sign that taps are accepted.
 */
using LittleCity.Framework.GameController;
using LittleCity.Play.TapBoard;
using LittleCity.Tools.Play.TapBoard;

namespace LittleCity.Game.Tests.Play.TapBoard;

public sealed class Match2DemoSceneTests
{
    [Fact]
    public void The_demo_slides_in_a_full_four_by_four_board_and_a_good_tap_fills_the_bar_a_step()
    {
        using var app = new AppFixture().Boot(Match2DemoScene.Name);
        app.RunUntilScene(Match2DemoScene.Name);
        var board = app.Runtime.Find<Match2GameBoard>()!;
        var bar = app.Runtime.Find<Match2ProgressBar>()!;
        Assert.Equal(GameState.start, app.Runtime.Find<Match2DemoController>()!.CurrentGameState);

        Assert.True(app.Host.RunUntil(() => board.LockInput, 300));
        Assert.Equal(16, board.Cells.Count(c => c.MatchItemPreview is { SceneObject.ActiveInHierarchy: true }));
        Assert.NotNull(board.CurrentTutorialItem);

        board.CurrentTutorialItem!.SimulateClick();
        app.Host.Advance(1);
        Assert.Equal(1, board.NumberCurrentMatch);
        Assert.Equal(5.3f / 6, bar.MaskBar!.LocalPosition.Y, 3);
        // Taps are accepted again only after the refill, so counting the 16 cells of the 4 × 4
        // board has to wait for it.
        Assert.True(app.Host.RunUntil(() => board.LockInput, 300), app.Faults());
        Assert.Equal(16, board.Cells.Count(c => c.MatchItemPreview != null));
    }
}
