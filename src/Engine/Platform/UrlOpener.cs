using System.Diagnostics;
using System.ComponentModel;
using LittleCity.Engine.Diagnostics;

namespace LittleCity.Engine.Platform;

/// <summary>
/// The desktop <see cref="IUrlOpener"/>: checks the link and hands it to a launcher, never to a shell.
/// </summary>
/// <remarks>
/// A link is accepted only when it parses as an absolute URI with an allowed scheme and contains no
/// whitespace or control characters (a link we build is always escaped). Web links are handed on in their
/// normalised form (<see cref="Uri.AbsoluteUri"/>), so what opens is what was checked; mail and store links
/// keep their own spelling, which normalising would change (<c>market://details?id=</c>). The default launcher runs <c>xdg-open</c> (macOS: <c>open</c>,
/// Windows: <c>explorer.exe</c>) with the link as its single argument and <c>UseShellExecute = false</c>.
/// Call from the main thread; <see cref="Opened"/> lists what was handed on, for tests.
/// </remarks>
public sealed class UrlOpener : IUrlOpener
{
    private static readonly HashSet<string> AllowedSchemes =
        new(StringComparer.OrdinalIgnoreCase) { "http", "https", "mailto", "market", "itms-apps" };

    private readonly EngineLog _log;
    private readonly Action<string> _launch;
    private readonly List<string> _opened = [];

    /// <summary>Creates an opener; <paramref name="launcher"/> replaces the desktop launcher (tests).</summary>
    public UrlOpener(EngineLog log, Action<string>? launcher = null)
    {
        _log = log;
        _launch = launcher ?? LaunchWithDesktop;
    }

    /// <summary>Links handed to the launcher so far, as handed on, oldest first.</summary>
    public IReadOnlyList<string> Opened => _opened;

    /// <inheritdoc />
    public bool Open(string url)
    {
        var checkedUrl = Validate(url, out var reason);
        if (checkedUrl is null)
        {
            _log.Warning($"UrlOpener: refused a link ({reason}).");
            return false;
        }
        try
        {
            _launch(checkedUrl);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            _log.Error($"UrlOpener: could not open a {new Uri(checkedUrl).Scheme} link: {e.GetType().Name}: {e.Message}");
            return false;
        }
        _opened.Add(checkedUrl);
        return true;
    }

    /// <summary>The link to hand on when <paramref name="url"/> may be opened, else <c>null</c> with a reason.</summary>
    public static string? Validate(string? url, out string reason)
    {
        reason = "";
        if (string.IsNullOrEmpty(url)) reason = "empty";
        else if (url.Any(c => char.IsWhiteSpace(c) || char.IsControl(c))) reason = "whitespace or control character";
        else if (!Uri.TryCreate(url, UriKind.Absolute, out var uri)) reason = "not an absolute URL";
        else if (!AllowedSchemes.Contains(uri.Scheme)) reason = $"scheme '{uri.Scheme}' not allowed";
        else if (uri.Scheme is "http" or "https" && string.IsNullOrEmpty(uri.Host)) reason = "no host";
        else return uri.Scheme is "http" or "https" ? uri.AbsoluteUri : url;
        return null;
    }

    private static void LaunchWithDesktop(string url)
    {
        var program = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        start.ArgumentList.Add(url);
        using var process = Process.Start(start);
    }
}
