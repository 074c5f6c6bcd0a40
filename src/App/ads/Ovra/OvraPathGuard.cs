using System.Buffers;

namespace LittleCity.Ads.Ovra;

/// <summary>
/// Ids from server files (bundle, category and app ids, language codes) become server and cache paths; only plain
/// names pass here, so a file can never point a request or a cache write outside its folder.
/// </summary>
public static class OvraPathGuard
{
    private static readonly SearchValues<char> Allowed =
        SearchValues.Create("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789._-");

    /// <summary>Longest id taken.</summary>
    public const int MaxIdLength = 128;

    /// <summary>True for a non-empty id of letters, digits, ".", "_" and "-" that holds no "..".</summary>
    public static bool IsSafeId(string? id) =>
        !string.IsNullOrEmpty(id) && id.Length <= MaxIdLength && !id.AsSpan().ContainsAnyExcept(Allowed) && !id.Contains("..", StringComparison.Ordinal);

    /// <summary>True for a relative path whose every "/"-separated segment is a safe id.</summary>
    public static bool IsSafeRelativePath(string? path) =>
        !string.IsNullOrEmpty(path) && path.Split('/').All(IsSafeId);

    /// <summary>The id when it is safe; otherwise none, with the refusal logged once per call.</summary>
    public static string? Checked(string? id, string what, Action<string> logError)
    {
        if (IsSafeId(id)) return id;
        logError($"Refused {what} '{Shown(id)}': only letters, digits, '.', '_' and '-' (no \"..\") may name a server path.");
        return null;
    }

    /// <summary>A short, printable form of an untrusted text for a log line.</summary>
    public static string Shown(string? text)
    {
        if (text is null) return "(none)";
        var clipped = text.Length > 64 ? text[..64] + "..." : text;
        return new string(clipped.Select(c => char.IsControl(c) ? '?' : c).ToArray());
    }
}
