using System.Numerics;

namespace LittleCity.Engine.Input;

/// <summary>One raw event of a window, in the order the window system delivered it.</summary>
/// <remarks>Positions are window pixels from the top-left, y down. Use the factory methods.</remarks>
public readonly record struct WindowEvent(WindowEventKind Kind, Vector2 Position = default, Key Key = Key.None, int CodePoint = 0)
{
    public static WindowEvent CursorMove(Vector2 position) => new(WindowEventKind.CursorMove, position);

    public static WindowEvent ButtonDown(Vector2 position) => new(WindowEventKind.ButtonDown, position);

    public static WindowEvent ButtonUp(Vector2 position) => new(WindowEventKind.ButtonUp, position);

    public static WindowEvent KeyDown(Key key) => new(WindowEventKind.KeyDown, Key: key);

    public static WindowEvent KeyUp(Key key) => new(WindowEventKind.KeyUp, Key: key);

    public static WindowEvent BackDown() => new(WindowEventKind.BackDown);

    public static WindowEvent BackUp() => new(WindowEventKind.BackUp);

    public static WindowEvent Character(int codePoint) => new(WindowEventKind.Character, CodePoint: codePoint);

    /// <summary>A wheel turn; the delta travels in <see cref="Position"/>, y positive away from the user.</summary>
    public static WindowEvent Scroll(Vector2 delta) => new(WindowEventKind.Scroll, delta);
}
