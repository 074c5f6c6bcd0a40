using System.Numerics;
using LittleCity.Engine.Input;
using Raylib_cs;
using R = Raylib_cs.Raylib;

namespace LittleCity.Engine.Raylib;

/// <summary>
/// Window events read from raylib's per-frame state, for a library whose window callbacks cannot be reached:
/// edges are seen once a frame, so a press and release inside one frame are lost here.
/// </summary>
internal sealed class RaylibSampledEvents : IWindowEventSource
{
    private bool _buttonHeld;
    private Vector2 _lastCursor = new(float.NaN);

    public void TakeEvents(List<WindowEvent> into)
    {
        var position = R.GetMousePosition();
        if (position != _lastCursor) into.Add(WindowEvent.CursorMove(position));
        _lastCursor = position;
        var down = R.IsMouseButtonDown(MouseButton.Left);
        if (down != _buttonHeld) into.Add(down ? WindowEvent.ButtonDown(position) : WindowEvent.ButtonUp(position));
        _buttonHeld = down;

        if (R.IsKeyPressed(KeyboardKey.Escape)) into.Add(WindowEvent.BackDown());
        if (R.IsKeyReleased(KeyboardKey.Escape)) into.Add(WindowEvent.BackUp());
        foreach (var (code, key) in RaylibKeys.ByCode)
        {
            if (R.IsKeyPressed((KeyboardKey)code)) into.Add(WindowEvent.KeyDown(key));
            if (R.IsKeyReleased((KeyboardKey)code)) into.Add(WindowEvent.KeyUp(key));
        }
        for (var c = R.GetCharPressed(); c != 0; c = R.GetCharPressed()) into.Add(WindowEvent.Character(c));
        var wheel = R.GetMouseWheelMoveV();
        if (wheel != Vector2.Zero) into.Add(WindowEvent.Scroll(wheel));
    }
}
