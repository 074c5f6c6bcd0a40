using R = Raylib_cs.Raylib;

namespace LittleCity.Engine.Raylib;

/// <summary>The room a window has on the primary monitor: its work area (without task bars) less the window's frame.</summary>
/// <remarks>Asked of GLFW inside raylib once the window is open; where that cannot be reached, the monitor's whole size.</remarks>
internal static unsafe class MonitorWorkArea
{
    private static readonly string[] Functions = ["glfwGetPrimaryMonitor", "glfwGetMonitorWorkarea", "glfwGetWindowFrameSize"];

    public static (int Width, int Height) Available()
    {
        var monitor = R.GetCurrentMonitor();
        var whole = (R.GetMonitorWidth(monitor), R.GetMonitorHeight(monitor));
        var glfw = NativeSymbols.Resolve(Functions, out _);
        var window = (IntPtr)R.GetWindowHandle();
        if (glfw == null || window == IntPtr.Zero) return whole;
        var primary = ((delegate* unmanaged[Cdecl]<IntPtr>)glfw["glfwGetPrimaryMonitor"])();
        if (primary == IntPtr.Zero) return whole;
        int x, y, width, height, left, top, right, bottom;
        ((delegate* unmanaged[Cdecl]<IntPtr, int*, int*, int*, int*, void>)glfw["glfwGetMonitorWorkarea"])(primary, &x, &y, &width, &height);
        ((delegate* unmanaged[Cdecl]<IntPtr, int*, int*, int*, int*, void>)glfw["glfwGetWindowFrameSize"])(window, &left, &top, &right, &bottom);
        return width <= 0 || height <= 0 ? whole : (width - left - right, height - top - bottom);
    }
}
