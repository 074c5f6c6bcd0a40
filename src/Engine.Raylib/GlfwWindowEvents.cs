using System.Numerics;
using System.Runtime.InteropServices;
using LittleCity.Engine.Input;

namespace LittleCity.Engine.Raylib;

/// <summary>
/// The window's input events as GLFW delivers them, every one in order, through callbacks set in front of
/// raylib's own (which still run, so raylib's input state stays true).
/// </summary>
/// <remarks>
/// GLFW calls back on the main thread inside raylib's event poll at the end of each frame; the events wait
/// here until the next frame's <see cref="TakeEvents"/>. The callbacks are delegates bound to this instance
/// and kept alive by it, so no static state is needed; <see cref="Dispose"/> puts raylib's callbacks back and
/// must run before the window closes.
/// </remarks>
internal sealed unsafe class GlfwWindowEvents : IWindowEventSource, IDisposable
{
    private const int Release = 0;
    private const int Press = 1;
    private const int LeftButton = 0;
    private const int EscapeKey = 256;

    private static readonly string[] Setters =
        ["glfwSetMouseButtonCallback", "glfwSetCursorPosCallback", "glfwSetKeyCallback", "glfwSetCharCallback", "glfwSetScrollCallback"];

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)] private delegate void ButtonFn(IntPtr window, int button, int action, int mods);
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)] private delegate void PointFn(IntPtr window, double x, double y);
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)] private delegate void KeyFn(IntPtr window, int key, int scancode, int action, int mods);
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)] private delegate void CharFn(IntPtr window, uint codePoint);

    private readonly List<WindowEvent> _pending = new();
    private readonly IntPtr _window;
    private readonly IReadOnlyDictionary<string, IntPtr> _setters;
    private readonly Delegate[] _callbacks;
    private readonly IntPtr[] _previous = new IntPtr[Setters.Length];
    private Vector2 _cursor;
    private bool _disposed;

    private GlfwWindowEvents(IntPtr window, IReadOnlyDictionary<string, IntPtr> setters, Vector2 cursor)
    {
        _window = window;
        _setters = setters;
        _cursor = cursor;
        _callbacks = [new ButtonFn(OnButton), new PointFn(OnCursor), new KeyFn(OnKey), new CharFn(OnChar), new PointFn(OnScroll)];
        for (var i = 0; i < Setters.Length; i++) _previous[i] = Set(i, Marshal.GetFunctionPointerForDelegate(_callbacks[i]));
    }

    /// <summary>Hooks the open window's callbacks; null (with the reason) when GLFW's functions cannot be reached.</summary>
    public static GlfwWindowEvents? TryHook(out string? problem)
    {
        var window = (IntPtr)Raylib_cs.Raylib.GetWindowHandle();
        if (window == IntPtr.Zero)
        {
            problem = "no window";
            return null;
        }
        var setters = NativeSymbols.Resolve(Setters, out problem);
        return setters == null ? null : new GlfwWindowEvents(window, setters, Raylib_cs.Raylib.GetMousePosition());
    }

    public void TakeEvents(List<WindowEvent> into)
    {
        into.AddRange(_pending);
        _pending.Clear();
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        for (var i = 0; i < Setters.Length; i++) Set(i, _previous[i]);
    }

    private IntPtr Set(int index, IntPtr callback) =>
        ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr>)_setters[Setters[index]])(_window, callback);

    private void OnButton(IntPtr window, int button, int action, int mods)
    {
        if (button == LeftButton && action == Press) _pending.Add(WindowEvent.ButtonDown(_cursor));
        if (button == LeftButton && action == Release) _pending.Add(WindowEvent.ButtonUp(_cursor));
        if (_previous[0] != IntPtr.Zero) ((delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>)_previous[0])(window, button, action, mods);
    }

    private void OnCursor(IntPtr window, double x, double y)
    {
        _cursor = new Vector2((float)x, (float)y);
        _pending.Add(WindowEvent.CursorMove(_cursor));
        if (_previous[1] != IntPtr.Zero) ((delegate* unmanaged[Cdecl]<IntPtr, double, double, void>)_previous[1])(window, x, y);
    }

    private void OnKey(IntPtr window, int key, int scancode, int action, int mods)
    {
        if (key == EscapeKey && action == Press) _pending.Add(WindowEvent.BackDown());
        else if (key == EscapeKey && action == Release) _pending.Add(WindowEvent.BackUp());
        else if (RaylibKeys.ByCode.TryGetValue(key, out var mapped) && action == Press) _pending.Add(WindowEvent.KeyDown(mapped));
        else if (RaylibKeys.ByCode.TryGetValue(key, out mapped) && action == Release) _pending.Add(WindowEvent.KeyUp(mapped));
        if (_previous[2] != IntPtr.Zero) ((delegate* unmanaged[Cdecl]<IntPtr, int, int, int, int, void>)_previous[2])(window, key, scancode, action, mods);
    }

    private void OnChar(IntPtr window, uint codePoint)
    {
        _pending.Add(WindowEvent.Character((int)codePoint));
        if (_previous[3] != IntPtr.Zero) ((delegate* unmanaged[Cdecl]<IntPtr, uint, void>)_previous[3])(window, codePoint);
    }

    private void OnScroll(IntPtr window, double x, double y)
    {
        _pending.Add(WindowEvent.Scroll(new Vector2((float)x, (float)y)));
        if (_previous[4] != IntPtr.Zero) ((delegate* unmanaged[Cdecl]<IntPtr, double, double, void>)_previous[4])(window, x, y);
    }
}
