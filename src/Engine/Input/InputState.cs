using System.Numerics;
using System.Text;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Scenes;

namespace LittleCity.Engine.Input;

/// <summary>
/// What the pointer and keys did this frame, built from the events a host queued since the last frame.
/// </summary>
/// <remarks>
/// <para>Hosts call <see cref="Enqueue"/> at any time; the queue is drained at <see cref="FramePhase.Poll"/>,
/// the first step of the next frame. Edges (down, up, back, typed characters, scroll) hold for exactly that
/// frame; held states last until the matching release.</para>
/// <para>One pointer: a down while it is held and an up while it is not are dropped, so
/// <see cref="PointerEvents"/> always alternates down and up. A key down while the key is held (auto-repeat)
/// is dropped likewise.</para>
/// </remarks>
public sealed class InputState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly List<InputEvent> _queue = new();
    private readonly List<InputEvent> _pointerEvents = new();
    private readonly bool[] _held = new bool[KeyCount];
    private readonly bool[] _down = new bool[KeyCount];
    private readonly bool[] _up = new bool[KeyCount];
    private readonly StringBuilder _typed = new();

    /// <summary>Made once per runtime by the engine's services, which poll it at the start of every frame.</summary>
    internal InputState() { }

    /// <summary>Last known pointer position in screen pixels (top-left origin, y down).</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>The pointer went down this frame.</summary>
    public bool PointerDown { get; private set; }

    /// <summary>The pointer is down after this frame's events.</summary>
    public bool PointerHeld { get; private set; }

    /// <summary>The pointer was released this frame.</summary>
    public bool PointerUp { get; private set; }

    /// <summary>This frame's pointer events in the order they happened.</summary>
    public IReadOnlyList<InputEvent> PointerEvents => _pointerEvents;

    /// <summary>The back key was pressed this frame.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>Characters typed this frame, in order; empty when none.</summary>
    public string TypedCharacters { get; private set; } = "";

    /// <summary>Scroll wheel movement this frame, summed; y positive away from the user.</summary>
    public Vector2 ScrollDelta { get; private set; }

    /// <summary>Events queued for the next poll.</summary>
    public int PendingEvents => _queue.Count;

    /// <summary>The key went down this frame.</summary>
    public bool GetKeyDown(Key key) => Known(key) && _down[(int)key];

    /// <summary>The key is held after this frame's events.</summary>
    public bool GetKey(Key key) => Known(key) && _held[(int)key];

    /// <summary>The key was released this frame.</summary>
    public bool GetKeyUp(Key key) => Known(key) && _up[(int)key];

    /// <summary>Queues an event for the next frame's poll.</summary>
    public void Enqueue(InputEvent e) => _queue.Add(e);

    /// <summary>Takes this frame's back key: <see cref="BackPressed"/> reads false for the rest of the frame.</summary>
    /// <remarks>For an overlay that owns the key while it is up (a modal dialog of the platform); call it before the game reads the key.</remarks>
    /// <returns>Whether the back key was pressed this frame and not taken yet.</returns>
    public bool UseBack()
    {
        if (!BackPressed) return false;
        BackPressed = false;
        return true;
    }

    internal void Poll()
    {
        PointerDown = PointerUp = BackPressed = false;
        ScrollDelta = Vector2.Zero;
        _pointerEvents.Clear();
        Array.Clear(_down);
        Array.Clear(_up);
        _typed.Clear();
        var events = _queue.ToArray();
        _queue.Clear();
        foreach (var e in events) Apply(e);
        TypedCharacters = _typed.Length == 0 ? "" : _typed.ToString();
    }

    private void Apply(InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.PointerDown when !PointerHeld:
                PointerDown = PointerHeld = true;
                Pointer(e);
                break;
            case InputEventKind.PointerUp when PointerHeld:
                PointerHeld = false;
                PointerUp = true;
                Pointer(e);
                break;
            case InputEventKind.PointerMove:
                Pointer(e);
                break;
            case InputEventKind.KeyDown when Known(e.Key) && !_held[(int)e.Key]:
                _held[(int)e.Key] = _down[(int)e.Key] = true;
                break;
            case InputEventKind.KeyUp when Known(e.Key) && _held[(int)e.Key]:
                _held[(int)e.Key] = false;
                _up[(int)e.Key] = true;
                break;
            case InputEventKind.Text:
                _typed.Append(e.Text);
                break;
            case InputEventKind.Back:
                BackPressed = true;
                break;
            case InputEventKind.Scroll:
                ScrollDelta += e.Delta;
                break;
        }
    }

    private static bool Known(Key key) => key != Key.None && (uint)key < (uint)KeyCount;

    private void Pointer(InputEvent e)
    {
        PointerPosition = e.Position;
        _pointerEvents.Add(e);
    }
}
