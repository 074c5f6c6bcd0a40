/*
 * Checks how a game controller moves forward through none, init, start and end, by comparing a
 * journal of its hooks and events. Spawn puts a probe on an object in a headless runtime, and the
 * first host step takes it through init and start. The probe's hooks and the handlers added by
 * Spawn write to one list, so that list shows their relative order.
 */
using LittleCity.Engine.Hosting;
using LittleCity.Framework.GameController;

namespace LittleCity.Game.Tests.Framework.GameController;

public sealed class AbstractGameControllerTests
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// The setUp action runs before the probe joins an object, so its properties are in place when
    /// init comes. The journal handlers are attached ahead of those a test adds later.
    /// </summary>
    private GameControllerProbe Spawn(Action<GameControllerProbe>? setUp = null)
    {
        var probe = new GameControllerProbe();
        setUp?.Invoke(probe);
        probe.OnInitGame += () => probe.Lines.Add("OnInitGame");
        probe.OnStartGame += () => probe.Lines.Add("OnStartGame");
        probe.OnEndGame += () => probe.Lines.Add("OnEndGame");
        _host.Runtime.CreateObject("Game").AddComponent(probe);
        return probe;
    }

    [Fact]
    public void The_first_frame_enters_init_then_start_each_hook_before_its_event_and_end_comes_once()
    {
        var game = Spawn();
        Assert.Equal(GameState.none, game.CurrentGameState);

        _host.Step();
        // The hook lines carry the current state: "InitGame init" shows that the state has already
        // changed when the hook runs.
        Assert.Equal(["InitGame init", "OnInitGame", "StartGame start", "OnStartGame"], game.Lines);

        game.ChangeGameState(GameState.end);
        game.ChangeGameState(GameState.end);
        _host.RunFrames(3);

        Assert.Equal(GameState.end, game.CurrentGameState);
        // The first four lines belong to init and start; two requests for end add just one hook
        // line and one event line.
        Assert.Equal(["EndGame end", "OnEndGame"], game.Lines[4..]);
    }

    /// <summary>
    /// After one step the state is start, so these cases cover two earlier states and a repeat of
    /// the current one.
    /// </summary>
    [Theory]
    [InlineData(GameState.none)]
    [InlineData(GameState.init)]
    [InlineData(GameState.start)]
    public void A_request_that_is_not_later_than_the_current_state_is_ignored(GameState request)
    {
        var game = Spawn();
        _host.Step();

        game.ChangeGameState(request);

        Assert.Equal(GameState.start, game.CurrentGameState);
        Assert.Equal(4, game.Lines.Count);
    }

    [Fact]
    public void End_asked_for_during_init_is_entered_at_once_and_the_start_that_follows_is_ignored()
    {
        var game = Spawn(g => g.RequestDuringInit = GameState.end);

        _host.Step();

        Assert.Equal(GameState.end, game.CurrentGameState);
        // The request is made inside InitGame, so the end hook and event finish before that hook
        // returns and OnInitGame comes last. The start request then finds the state at end and is
        // dropped.
        Assert.Equal(["InitGame init", "EndGame end", "OnEndGame", "OnInitGame"], game.Lines);
    }

    [Fact]
    public void A_subscriber_to_init_that_ends_the_game_skips_start_too()
    {
        var game = Spawn();
        // Runs after the journal's own handler, so "OnInitGame" is written before the lines for
        // end.
        game.OnInitGame += () => game.ChangeGameState(GameState.end);

        _host.Step();

        Assert.Equal(["InitGame init", "OnInitGame", "EndGame end", "OnEndGame"], game.Lines);
    }

    [Fact]
    public void Before_creation_no_state_can_be_entered()
    {
        // Made without Spawn, so it belongs to no object; even a step forward from none is then
        // refused.
        var game = new GameControllerProbe();

        game.ChangeGameState(GameState.init);

        Assert.Equal(GameState.none, game.CurrentGameState);
        Assert.Empty(game.Lines);
    }
}
