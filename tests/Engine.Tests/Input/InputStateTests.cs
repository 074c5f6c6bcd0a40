/*
 * Checks the per-frame input snapshot that game code reads: keys, the back key, typed text, scroll
 * and the single pointer. Calls on the host only queue events, and a step polls them into the
 * state. Edges, text and scroll then last for that one frame, whereas held states stay until the
 * matching release is polled. Each test therefore queues, steps once and reads, and often steps
 * again to see the edge vanish.
 */
using System.Numerics;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Input;

namespace LittleCity.Engine.Tests.Input;

public sealed class InputStateTests
{
    private readonly HeadlessHost _host = new();

    private InputState Input => _host.Input;

    [Fact]
    public void Key_edges_last_one_frame_and_the_held_state_lasts_until_release()
    {
        _host.KeyDown(Key.F11);
        Assert.False(Input.GetKeyDown(Key.F11)); // queued, not yet polled
        _host.Step();
        Assert.True(Input.GetKeyDown(Key.F11));
        Assert.True(Input.GetKey(Key.F11));

        _host.KeyDown(Key.F11); // auto-repeat while held gives no new edge
        _host.Step();
        Assert.False(Input.GetKeyDown(Key.F11));
        Assert.True(Input.GetKey(Key.F11));

        _host.KeyUp(Key.F11);
        _host.Step();
        Assert.True(Input.GetKeyUp(Key.F11));
        Assert.False(Input.GetKey(Key.F11));

        _host.Step();
        Assert.False(Input.GetKeyUp(Key.F11));
    }

    [Fact]
    public void Press_and_release_within_one_frame_shows_both_edges()
    {
        _host.KeyDown(Key.Enter);
        // Down and up are polled together, so both edges read true while the held state already
        // shows the end result, false.
        _host.KeyUp(Key.Enter);
        _host.KeyUp(Key.Space); // never pressed: ignored
        _host.Step();

        Assert.True(Input.GetKeyDown(Key.Enter));
        Assert.True(Input.GetKeyUp(Key.Enter));
        Assert.False(Input.GetKey(Key.Enter));
        Assert.False(Input.GetKeyUp(Key.Space));
        // A key value of 999 reads as not pressed and does not throw.
        Assert.False(Input.GetKeyDown((Key)999));
    }

    [Fact]
    public void Back_key_typed_text_and_scroll_hold_for_the_next_frame_only()
    {
        _host.PressBack();
        _host.TypeText("Ab");
        // Text from several calls in one frame is joined in call order, and the two scroll calls
        // below add up: 1 + 2 = 3.
        _host.TypeText("ç日");
        _host.Scroll(new(0, 1));
        _host.Scroll(new(0, 2));
        _host.Step();

        Assert.True(Input.BackPressed);
        Assert.Equal("Abç日", Input.TypedCharacters);
        Assert.Equal(new Vector2(0, 3), Input.ScrollDelta);

        _host.Step();
        Assert.False(Input.BackPressed);
        Assert.Equal("", Input.TypedCharacters);
        Assert.Equal(Vector2.Zero, Input.ScrollDelta);
    }

    [Fact]
    public void Pointer_edges_and_events_keep_one_pointer_in_order()
    {
        _host.PointerMove(new(5, 5));
        _host.PointerDown(new(10, 10));
        _host.PointerDown(new(11, 11)); // a second down while held is dropped
        // Four calls leave three events, since the second down is dropped. The position is that of
        // the last move, while the down edge still shows.
        _host.PointerMove(new(20, 20));
        _host.Step();

        Assert.True(Input.PointerDown);
        Assert.True(Input.PointerHeld);
        Assert.False(Input.PointerUp);
        Assert.Equal(new Vector2(20, 20), Input.PointerPosition);
        Assert.Equal([InputEventKind.PointerMove, InputEventKind.PointerDown, InputEventKind.PointerMove],
            Input.PointerEvents.Select(e => e.Kind));

        _host.Step();
        Assert.False(Input.PointerDown);
        Assert.True(Input.PointerHeld);
        Assert.Empty(Input.PointerEvents);

        _host.PointerUp(new(30, 30));
        // The extra release is dropped together with its position, so the pointer stays at (30,
        // 30) and a single event remains.
        _host.PointerUp(new(31, 31)); // nothing left to release
        _host.Step();
        Assert.True(Input.PointerUp);
        Assert.False(Input.PointerHeld);
        Assert.Equal(new Vector2(30, 30), Input.PointerPosition);
        Assert.Single(Input.PointerEvents);
    }
}
