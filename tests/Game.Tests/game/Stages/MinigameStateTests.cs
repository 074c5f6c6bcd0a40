using LittleCity.Engine.Input;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Stages;
using LittleCity.Services.Debug;

namespace LittleCity.Game.Tests.Game.Stages;

public sealed class MinigameStateTests
{
    private readonly StageFixture _f = new();

    public static TheoryData<GameState[], GameState[], GameState> Requests => new()
    {
        // requested in order, taken in order, state at the end
        { [GameState.Init, GameState.Gameplay, GameState.Win], [GameState.Init, GameState.Gameplay, GameState.Win], GameState.Win },
        { [GameState.Init, GameState.Gameplay, GameState.Win, GameState.Gameplay], [GameState.Init, GameState.Gameplay, GameState.Win], GameState.Win },
        { [GameState.Init, GameState.Loose, GameState.Gameplay, GameState.Win], [GameState.Init, GameState.Loose, GameState.Gameplay, GameState.Win], GameState.Win },
        { [GameState.Gameplay, GameState.Loose, GameState.Win], [GameState.Gameplay, GameState.Loose], GameState.Loose },
        { [GameState.Gameplay, GameState.Init, GameState.Gameplay], [GameState.Gameplay], GameState.Gameplay },
        { [GameState.Init, GameState.Init], [GameState.Init], GameState.Init },
        { [GameState.Win, GameState.Win, GameState.Init], [GameState.Win], GameState.Win },
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public void Only_changes_the_rule_allows_run_their_step_and_raise_the_event(GameState[] requested, GameState[] taken, GameState end)
    {
        foreach (var state in requested) _f.Stage.ChangeGameState(state);

        var expected = taken.SelectMany(s => new[] { $"{s} in {s}", $"event {s}" });
        Assert.Equal(expected, _f.Log);
        Assert.Equal(end, _f.Stage.CurrentGameState);
        Assert.Equal(requested.Length - taken.Length, _f.DebugLog.Lines.Count(l => l.StartsWith("GAME: TestStage: state change", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_refused_change_is_written_to_the_debug_log_and_changes_nothing()
    {
        _f.Stage.ChangeGameState(GameState.Loose);
        _f.Stage.ChangeGameState(GameState.Win);
        _f.Stage.ChangeGameState((GameState)7);

        Assert.Equal(["Loose in Loose", "event Loose"], _f.Log);
        Assert.Equal(
            [$"{DebugTags.GAME}: TestStage: state change Loose -> Win refused", $"{DebugTags.GAME}: TestStage: state change Loose -> 7 refused"],
            _f.DebugLog.Lines);
    }

    [Fact]
    public void The_debug_Win_action_exists_from_Init_until_the_stage_wins()
    {
        _f.Stage.ChangeGameState(GameState.Init);
        var win = _f.GameActions.Find(_f.Stage, AbstractMinigameController.WinActionName);
        Assert.NotNull(win);
        Assert.True(_f.GameActions.IsShown);

        _f.Stage.ChangeGameState(GameState.Gameplay);
        win();
        Assert.Equal(GameState.Win, _f.Stage.CurrentGameState);
        Assert.Null(_f.GameActions.Find(_f.Stage, AbstractMinigameController.WinActionName));

        // The stage's own win after the debug one (or the debug button pressed twice) is refused.
        _f.Log.Clear();
        win();
        _f.Stage.ChangeGameState(GameState.Win);
        Assert.Empty(_f.Log);
    }

    [Fact]
    public void Each_stage_owns_its_debug_action_and_a_win_from_unset_finds_none_to_remove()
    {
        var other = _f.Add(new StageFixture.TestStage(new List<string>()));
        _f.Stage.ChangeGameState(GameState.Init);
        other.ChangeGameState(GameState.Init);

        _f.GameActions.Find(other, AbstractMinigameController.WinActionName)!();

        Assert.Equal(GameState.Win, other.CurrentGameState);
        Assert.Equal(GameState.Init, _f.Stage.CurrentGameState);
        Assert.NotNull(_f.GameActions.Find(_f.Stage, AbstractMinigameController.WinActionName));

        var fresh = _f.Add(new StageFixture.TestStage(new List<string>()));
        fresh.ChangeGameState(GameState.Win);
        Assert.Equal(GameState.Win, fresh.CurrentGameState);
        Assert.Equal([AbstractMinigameController.WinActionName], _f.GameActions.Names);
    }

    [Fact]
    public void The_pause_state_is_set_and_announced_without_a_guard()
    {
        var seen = new List<bool>();
        _f.Stage.OnPauseStateChange += seen.Add;

        _f.Stage.ChangePauseState(true);
        _f.Stage.ChangePauseState(true);
        _f.Stage.ChangePauseState(false);

        Assert.Equal([true, true, false], seen);
        Assert.False(_f.Stage.PauseState);
    }

#if DEBUG
    [Fact]
    public void In_debug_builds_the_End_key_wins_the_stage()
    {
        _f.Stage.ChangeGameState(GameState.Init);
        _f.Stage.ChangeGameState(GameState.Gameplay);
        _f.Host.Step();
        Assert.Equal(GameState.Gameplay, _f.Stage.CurrentGameState);

        _f.Host.KeyDown(Key.End);
        _f.Host.Step();

        Assert.Equal(GameState.Win, _f.Stage.CurrentGameState);
    }
#endif
}
