using System.Numerics;

namespace LittleCity.Engine.Input;

/// <summary>
/// Turns a window's raw events into the engine's <see cref="InputEvent"/>s, in the order they happened, so a
/// press and its release inside one frame both arrive.
/// </summary>
/// <remarks>
/// <para>Called once a frame at the platform poll, before <see cref="InputState"/> drains its queue. A run of
/// cursor moves becomes one pointer move to its last position. The back key acts on its release, and only
/// for a press this window saw. Backspace and Enter also reach text fields, as "\b" and "\n" among the typed
/// characters, in order with them.</para>
/// </remarks>
public sealed class WindowInputQueue
{
    private readonly IWindowEventSource _source;
    private readonly List<WindowEvent> _events = new();
    private Vector2 _lastPointer = new(float.NaN);
    private bool _backHeld;

    public WindowInputQueue(IWindowEventSource source) => _source = source;

    /// <summary>Moves the events since the last call into <paramref name="input"/>; returns them as the window sent them.</summary>
    public IReadOnlyList<WindowEvent> Pump(InputState input)
    {
        _events.Clear();
        _source.TakeEvents(_events);
        for (var i = 0; i < _events.Count; i++)
        {
            var e = _events[i];
            switch (e.Kind)
            {
                case WindowEventKind.CursorMove:
                    var lastOfRun = i + 1 == _events.Count || _events[i + 1].Kind != WindowEventKind.CursorMove;
                    if (lastOfRun && e.Position != _lastPointer) Pointer(input, InputEvent.PointerMove(e.Position));
                    break;
                case WindowEventKind.ButtonDown:
                    Pointer(input, InputEvent.PointerDown(e.Position));
                    break;
                case WindowEventKind.ButtonUp:
                    Pointer(input, InputEvent.PointerUp(e.Position));
                    break;
                case WindowEventKind.KeyDown:
                    input.Enqueue(InputEvent.KeyDown(e.Key));
                    if (e.Key == Key.Backspace) input.Enqueue(InputEvent.Typed("\b"));
                    if (e.Key == Key.Enter) input.Enqueue(InputEvent.Typed("\n"));
                    break;
                case WindowEventKind.KeyUp:
                    input.Enqueue(InputEvent.KeyUp(e.Key));
                    break;
                case WindowEventKind.BackDown:
                    _backHeld = true;
                    break;
                case WindowEventKind.BackUp when _backHeld:
                    _backHeld = false;
                    input.Enqueue(InputEvent.BackKey());
                    break;
                case WindowEventKind.Character when e.CodePoint > 0 && e.CodePoint <= 0x10FFFF && !IsSurrogate(e.CodePoint):
                    input.Enqueue(InputEvent.Typed(char.ConvertFromUtf32(e.CodePoint)));
                    break;
                case WindowEventKind.Scroll when e.Position != Vector2.Zero:
                    input.Enqueue(InputEvent.Scroll(e.Position));
                    break;
            }
        }
        return _events;
    }

    private static bool IsSurrogate(int codePoint) => codePoint is >= 0xD800 and <= 0xDFFF;

    private void Pointer(InputState input, InputEvent e)
    {
        _lastPointer = e.Position;
        input.Enqueue(e);
    }
}
