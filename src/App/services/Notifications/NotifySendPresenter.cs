using System.ComponentModel;
using System.Diagnostics;
using LittleCity.Engine.Diagnostics;

namespace LittleCity.Services.Notifications;

/// <summary>
/// Shows notifications through the freedesktop notification service with <c>notify-send</c>, where a session
/// bus and the program are there.
/// </summary>
/// <remarks>
/// The program is started directly, never through a shell, with its arguments as a list; "--" ends its options, so
/// a title or body that starts with "-" is shown as text. Control characters are dropped from both texts.
/// </remarks>
public sealed class NotifySendPresenter(EngineLog log) : INotificationPresenter
{
    public const string ProgramName = "notify-send";

    public const string AppName = "Little City Builders";

    private string? _program;
    private bool _looked;

    public bool IsAvailable => FindProgram() != null;

    public bool Show(string title, string body)
    {
        var program = FindProgram();
        if (program == null) return false;
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        start.ArgumentList.Add("--app-name=" + AppName);
        start.ArgumentList.Add("--");
        start.ArgumentList.Add(Clean(title));
        start.ArgumentList.Add(Clean(body));
        try
        {
            using var process = Process.Start(start);
            return process != null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            log.Warning($"NotifySendPresenter: {ProgramName} could not run: {e.Message}");
            return false;
        }
    }

    /// <summary>The text with control characters dropped (line breaks become blanks).</summary>
    public static string Clean(string text) =>
        new((text ?? "").Select(c => c is '\n' or '\r' or '\t' ? ' ' : c).Where(c => !char.IsControl(c)).ToArray());

    private string? FindProgram()
    {
        if (_looked) return _program;
        _looked = true;
        if (OperatingSystem.IsWindows() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS")))
            return null;
        foreach (var folder in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            if (!Path.IsPathRooted(folder)) continue;
            var candidate = Path.Combine(folder, ProgramName);
            if (File.Exists(candidate)) return _program = candidate;
        }
        return null;
    }
}
