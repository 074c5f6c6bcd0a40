using System.Numerics;

namespace LittleCity.Engine.Input;

/// <summary>One platform input event, as a host queues it for the next frame's poll.</summary>
/// <remarks>Screen positions are pixels from the top-left, y down. Use the factory methods; unused fields stay default.</remarks>
public readonly record struct InputEvent(InputEventKind Kind, Vector2 Position = default, Key Key = Key.None, string? Text = null, Vector2 Delta = default)
{
    public static InputEvent PointerDown(Vector2 screen) => new(InputEventKind.PointerDown, screen);

    public static InputEvent PointerMove(Vector2 screen) => new(InputEventKind.PointerMove, screen);

    public static InputEvent PointerUp(Vector2 screen) => new(InputEventKind.PointerUp, screen);

    public static InputEvent KeyDown(Key key) => new(InputEventKind.KeyDown, Key: key);

    public static InputEvent KeyUp(Key key) => new(InputEventKind.KeyUp, Key: key);

    public static InputEvent Typed(string text) => new(InputEventKind.Text, Text: text);

    public static InputEvent BackKey() => new(InputEventKind.Back);

    public static InputEvent Scroll(Vector2 delta) => new(InputEventKind.Scroll, Delta: delta);
}
