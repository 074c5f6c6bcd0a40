using System.Runtime.InteropServices;

namespace LittleCity.Engine.Raylib;

/// <summary>
/// Whether a window can open here, asked before raylib tries: without a display raylib's window creation
/// fails and the process dies with a segmentation fault.
/// </summary>
/// <remarks>
/// Windows and macOS always have one. Elsewhere a Wayland socket named by <c>WAYLAND_DISPLAY</c> will do, or
/// an X server at <c>DISPLAY</c> that accepts a connection (opened and closed again through libX11).
/// </remarks>
public static class DisplayProbe
{
    private const string HowToRun = "run it in a desktop session, or on a server under xvfb-run -a (Debian packages xvfb and xauth)";

    /// <summary>One line saying why no window can open, or null when a display is there.</summary>
    public static string? FindProblem() =>
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
            ? null
            : FindProblem(Environment.GetEnvironmentVariable, File.Exists, CanOpenX11Display);

    /// <summary>The decision of <see cref="FindProblem()"/> over the given environment, files and X connection.</summary>
    public static string? FindProblem(Func<string, string?> environment, Func<string, bool> fileExists, Func<string, bool> canOpenX11)
    {
        var wayland = environment("WAYLAND_DISPLAY");
        if (!string.IsNullOrWhiteSpace(wayland))
        {
            var socket = Path.IsPathRooted(wayland) ? wayland : Path.Combine(environment("XDG_RUNTIME_DIR") ?? "", wayland);
            if (fileExists(socket)) return null;
        }
        var x11 = environment("DISPLAY");
        if (!string.IsNullOrWhiteSpace(x11))
            return canOpenX11(x11) ? null : $"No display found: cannot connect to the display '{x11}'; {HowToRun}.";
        return string.IsNullOrWhiteSpace(wayland)
            ? $"No display found (DISPLAY and WAYLAND_DISPLAY are not set); {HowToRun}."
            : $"No display found: the Wayland display '{wayland}' has no socket; {HowToRun}.";
    }

    private static unsafe bool CanOpenX11Display(string name)
    {
        // Left loaded: the window system opens the same library right after.
        if (!NativeLibrary.TryLoad("libX11.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "XOpenDisplay", out var open)
            || !NativeLibrary.TryGetExport(library, "XCloseDisplay", out var close)) return false;
        var utf8 = Marshal.StringToCoTaskMemUTF8(name);
        try
        {
            var display = ((delegate* unmanaged[Cdecl]<nint, nint>)open)(utf8);
            if (display == 0) return false;
            ((delegate* unmanaged[Cdecl]<nint, int>)close)(display);
            return true;
        }
        finally
        {
            Marshal.FreeCoTaskMem(utf8);
        }
    }
}
