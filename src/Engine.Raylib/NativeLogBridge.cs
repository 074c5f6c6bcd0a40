using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using LittleCity.Engine.Diagnostics;
using Raylib_cs;

namespace LittleCity.Engine.Raylib;

/// <summary>
/// Routes raylib's trace log and the ALSA library's messages (its device probes print to standard error
/// when no sound card answers) into an engine log, with their levels, instead of the console.
/// </summary>
/// <remarks>
/// Native callbacks carry no context, so the log they write to is the one static field here: the desktop host
/// attaches its log before the window opens and detaches it when it is disposed; a line arriving while none
/// is attached is dropped. Callbacks may come from the sound device's thread; the engine log takes any thread.
/// </remarks>
internal static unsafe class NativeLogBridge
{
    private static EngineLog? _target;
    private static bool _installed;

    public static void Attach(EngineLog log)
    {
        _target = log;
        if (_installed) return;
        _installed = true;
        Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib_cs.Raylib.SetTraceLogCallback(&OnRaylibLine);
        if (OperatingSystem.IsLinux()) QuietAlsa();
    }

    public static void Detach(EngineLog log)
    {
        if (ReferenceEquals(_target, log)) _target = null;
    }

    internal static LogLevel LevelOf(int raylibLevel) => (TraceLogLevel)raylibLevel switch
    {
        TraceLogLevel.Warning => LogLevel.Warning,
        TraceLogLevel.Error or TraceLogLevel.Fatal => LogLevel.Error,
        _ => LogLevel.Info,
    };

    /// <summary>ALSA's errors go through a handler of ours; the library stays loaded so the handler does too.</summary>
    private static void QuietAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            || !NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)) return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void>, int>)setHandler)(&OnAlsaLine);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnRaylibLine(int level, sbyte* text, sbyte* args)
    {
        if (_target is not { } log) return;
        try
        {
            log.Write(LevelOf(level), "raylib: " + Logging.GetLogMessage((nint)text, (nint)args));
        }
        catch (Exception e)
        {
            log.Warning($"raylib: a log line could not be read ({e.GetType().Name})");
        }
    }

    // ALSA's handler is variadic; the fixed arguments arrive as in a plain call and the rest are not read, so
    // the line carries the message's pattern and the call that failed.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnAlsaLine(sbyte* file, int line, sbyte* function, int error, sbyte* format)
    {
        if (_target is not { } log) return;
        var where = Marshal.PtrToStringUTF8((nint)function) ?? "?";
        var what = Marshal.PtrToStringUTF8((nint)format) ?? "";
        log.Info($"ALSA: {where}: {what}{(error != 0 ? $" (error {error})" : "")}");
    }
}
