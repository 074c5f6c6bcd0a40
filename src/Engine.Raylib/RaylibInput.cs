/*
 * Polls raylib's current state and queues what it finds as events on the InputState it is given.
 * Poll compares the pointer with the held flag and position kept from the previous call, then
 * walks the static key table, drains raylib's typed characters and reads the wheel. It belongs
 * once in each raylib frame, because the pressed and released queries hold for one frame only.
 */
using System.Numerics;
using System.Text;
using LittleCity.Engine.Input;
using Raylib_cs;
using R = Raylib_cs.Raylib;

namespace LittleCity.Engine.Raylib;

/// <summary>
/// Turns raylib's input state into engine input events once per frame: the mouse (or the first touch) as
/// the pointer, the mapped keys, typed characters, the wheel, and Escape as the back key.
/// </summary>
internal sealed class RaylibInput
{
    private static readonly (KeyboardKey Raylib, Key Engine)[] KeyMap = BuildKeyMap();
    private bool _pointerHeld;
    /// <summary>
    /// NaN equals nothing, itself included, so a first poll without a press sends a PointerMove
    /// wherever the pointer is.
    /// </summary>
    private Vector2 _lastPointer = new(float.NaN);

    public void Poll(InputState input)
    {
        var touching = R.GetTouchPointCount() > 0;
        var position = touching ? R.GetTouchPosition(0) : R.GetMousePosition();
        var down = touching || R.IsMouseButtonDown(MouseButton.Left);
        // At most one pointer event leaves per poll, and a press or release carries the new
        // position: a pointer that goes down while moving from (10,10) to (40,10) sends just
        // PointerDown at (40,10).
        if (down && !_pointerHeld) input.Enqueue(InputEvent.PointerDown(position));
        else if (!down && _pointerHeld) input.Enqueue(InputEvent.PointerUp(position));
        else if (position != _lastPointer) input.Enqueue(InputEvent.PointerMove(position));
        _pointerHeld = down;
        _lastPointer = position;

        if (R.IsKeyPressed(KeyboardKey.Escape)) input.Enqueue(InputEvent.BackKey());
        foreach (var (raylibKey, key) in KeyMap)
        {
            if (R.IsKeyPressed(raylibKey)) input.Enqueue(InputEvent.KeyDown(key));
            if (R.IsKeyReleased(raylibKey)) input.Enqueue(InputEvent.KeyUp(key));
        }

        var typed = new StringBuilder();
        // Zero means raylib's queue is empty; a code point above U+FFFF is appended as two chars.
        for (var c = R.GetCharPressed(); c != 0; c = R.GetCharPressed()) typed.Append(char.ConvertFromUtf32(c));
        // Text fields read the editing keys among the typed characters, as a terminal sends them.
        if (R.IsKeyPressed(KeyboardKey.Backspace)) typed.Append('\b');
        // Keypad Enter is absent from KeyMap, so it yields this newline but no KeyDown.
        if (R.IsKeyPressed(KeyboardKey.Enter) || R.IsKeyPressed(KeyboardKey.KpEnter)) typed.Append('\n');
        if (typed.Length > 0) input.Enqueue(InputEvent.Typed(typed.ToString()));

        var wheel = R.GetMouseWheelMoveV();
        if (wheel != Vector2.Zero) input.Enqueue(InputEvent.Scroll(wheel));
    }

    private static (KeyboardKey, Key)[] BuildKeyMap()
    {
        var map = new List<(KeyboardKey, Key)>();
        // Keys are paired by offset, so both enums must number each run consecutively.
        for (var i = 0; i < 26; i++) map.Add((KeyboardKey.A + i, Key.A + i));
        for (var i = 0; i < 10; i++) map.Add((KeyboardKey.Zero + i, Key.Digit0 + i));
        for (var i = 0; i < 12; i++) map.Add((KeyboardKey.F1 + i, Key.F1 + i));
        map.AddRange([
            (KeyboardKey.Enter, Key.Enter), (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Space, Key.Space),
            (KeyboardKey.Tab, Key.Tab), (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
            (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down), (KeyboardKey.LeftShift, Key.Shift),
            (KeyboardKey.RightShift, Key.Shift), (KeyboardKey.LeftControl, Key.Control),
            (KeyboardKey.RightControl, Key.Control), (KeyboardKey.LeftAlt, Key.Alt), (KeyboardKey.RightAlt, Key.Alt),
            (KeyboardKey.End, Key.End),
        ]);
        return map.ToArray();
    }
}
