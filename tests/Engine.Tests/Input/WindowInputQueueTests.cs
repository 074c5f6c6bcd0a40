/*
 * Sends scripted window events through the real queue into a headless host and checks what the
 * game sees. The constructor hooks the queue into the poll phase, so one step takes the pending
 * window events, passes them to the input state and then runs the UI on them. Each test sends a
 * batch and steps once, which puts the whole batch into a single frame. Results are read from the
 * input state or from the UI fixture's log.
 */
using System.Numerics;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Input;

namespace LittleCity.Engine.Tests.Input;

/// <summary>The window's events reach the game in order, however many fell into one frame.</summary>
public sealed class WindowInputQueueTests
{
    private readonly UiFixture _ui = new();
    private readonly FakeWindow _window = new();

    public WindowInputQueueTests()
    {
        // The handler below captures the queue, so one instance serves all frames and can remember
        // a back press from an earlier one.
        var queue = new WindowInputQueue(_window);
        // Where a desktop host pumps its window: first in the poll, before the input state drains its queue.
        _ui.Host.Runtime.AddPhaseHandler(FramePhase.Poll, () => queue.Pump(_ui.Host.Input), order: -1000);
    }

    private InputState Input => _ui.Host.Input;

    [Fact]
    public void A_click_pressed_and_released_within_one_frame_clicks_the_button()
    {
        _ui.Item("Button", Vector3.Zero);
        var at = _ui.Screen(0, 0);
        _window.Send(WindowEvent.CursorMove(at), WindowEvent.ButtonDown(at), WindowEvent.ButtonUp(at));
        _ui.Host.Step();
        Assert.Equal(["Button.pressed", "Button.clicked", "Button.released"], _ui.Log);
        Assert.False(Input.PointerHeld);
    }

    [Fact]
    public void Two_quick_clicks_in_one_frame_are_two_clicks_in_order()
    {
        _ui.Item("Left", new Vector3(-2, 0, 0));
        _ui.Item("Right", new Vector3(2, 0, 0));
        var left = _ui.Screen(-2, 0);
        var right = _ui.Screen(2, 0);
        // All five events share one frame. Reading only the final pointer state would lose the
        // left click, so the events have to be replayed one by one.
        _window.Send(WindowEvent.ButtonDown(left), WindowEvent.ButtonUp(left), WindowEvent.CursorMove(right),
            WindowEvent.ButtonDown(right), WindowEvent.ButtonUp(right));
        _ui.Host.Step();
        Assert.Equal(["Left.pressed", "Left.clicked", "Left.released", "Right.pressed", "Right.clicked", "Right.released"], _ui.Log);
    }

    [Fact]
    public void A_press_released_off_the_button_is_no_click()
    {
        _ui.Item("Button", Vector3.Zero);
        var on = _ui.Screen(0, 0);
        var off = _ui.Screen(3, 0);
        // The move and the release are both handled in this frame, so the slide off the box
        // cancels the click even though no frame passed in between.
        _window.Send(WindowEvent.ButtonDown(on), WindowEvent.CursorMove(off), WindowEvent.ButtonUp(off));
        _ui.Host.Step();
        Assert.DoesNotContain("Button.clicked", _ui.Log);
        Assert.Contains("Button.released", _ui.Log);
    }

    [Fact]
    public void A_run_of_cursor_moves_is_one_move_to_the_last_position()
    {
        // Three moves in a row give one event with the last position, (30, 15).
        _window.Send(WindowEvent.CursorMove(new(10, 10)), WindowEvent.CursorMove(new(20, 10)), WindowEvent.CursorMove(new(30, 15)));
        _ui.Host.Step();
        Assert.Equal([InputEvent.PointerMove(new(30, 15))], Input.PointerEvents);

        // A move to the position the pointer already has produces no event at all.
        _window.Send(WindowEvent.CursorMove(new(30, 15)));
        _ui.Host.Step();
        Assert.Empty(Input.PointerEvents);
    }

    [Fact]
    public void The_back_key_acts_on_its_release()
    {
        // The press alone shows nothing. It is remembered across the frame, and the release in the
        // next one sets BackPressed for a single frame.
        _window.Send(WindowEvent.BackDown());
        _ui.Host.Step();
        Assert.False(Input.BackPressed);

        _window.Send(WindowEvent.BackUp());
        _ui.Host.Step();
        Assert.True(Input.BackPressed);

        _ui.Host.Step();
        Assert.False(Input.BackPressed);
    }

    [Fact]
    public void A_back_key_tapped_within_one_frame_arrives_once()
    {
        _window.Send(WindowEvent.BackDown(), WindowEvent.BackUp());
        _ui.Host.Step();
        Assert.True(Input.BackPressed);
    }

    [Fact]
    public void A_back_release_without_its_press_is_ignored()
    {
        // Escape held down while the window opened, or while another window had the focus.
        _window.Send(WindowEvent.BackUp());
        _ui.Host.Step();
        Assert.False(Input.BackPressed);
    }

    [Fact]
    public void Keys_tapped_within_one_frame_show_both_edges()
    {
        _window.Send(WindowEvent.KeyDown(Key.Q), WindowEvent.KeyUp(Key.Q));
        _ui.Host.Step();
        Assert.True(Input.GetKeyDown(Key.Q));
        Assert.True(Input.GetKeyUp(Key.Q));
        Assert.False(Input.GetKey(Key.Q));
    }

    [Fact]
    public void Typed_characters_and_editing_keys_keep_their_order()
    {
        // Backspace and Enter arrive as key events but enter the typed text as \b and \n, in their
        // place among the characters. The code point 0x1F3E0 lies above 0xFFFF, so it fills two
        // chars of the string.
        _window.Send(WindowEvent.Character('a'), WindowEvent.KeyDown(Key.Backspace), WindowEvent.KeyUp(Key.Backspace),
            WindowEvent.Character(0x1F3E0), WindowEvent.KeyDown(Key.Enter));
        _ui.Host.Step();
        Assert.Equal("a\b\U0001F3E0\n", Input.TypedCharacters);
    }

    [Fact]
    public void Wheel_turns_in_one_frame_add_up()
    {
        _window.Send(WindowEvent.Scroll(new(0, 1)), WindowEvent.Scroll(new(0, 2)));
        _ui.Host.Step();
        Assert.Equal(new Vector2(0, 3), Input.ScrollDelta);
    }

    private sealed class FakeWindow : IWindowEventSource
    {
        private readonly List<WindowEvent> _pending = new();

        public void Send(params WindowEvent[] events) => _pending.AddRange(events);

        /// <summary>
        /// Hands over the pending events and empties the list, so each event is delivered once.
        /// Without the clear, every later step would replay the earlier ones.
        /// </summary>
        public void TakeEvents(List<WindowEvent> into)
        {
            into.AddRange(_pending);
            _pending.Clear();
        }
    }
}
