using LittleCity.Engine.Diagnostics;

namespace LittleCity.Engine.Platform;

/// <summary>
/// The app's private data folder, where preferences, saves and the analytics log live.
/// </summary>
/// <remarks>
/// Resolved once at start-up by the host (see <see cref="ResolvePath"/>): <c>LITTLECITY_DATA_DIR</c> wins,
/// then <c>$XDG_DATA_HOME/little-city</c>, then <c>~/.local/share/little-city</c>. Tests always pass a
/// temporary folder. The folder is created on first use by <see cref="EnsureExists"/>.
/// Every file name that may come from data goes through <see cref="Combine"/>, which refuses a path
/// that leaves the folder: it returns <c>null</c> and logs an error, it never throws for a bad name.
/// </remarks>
public sealed class DataFolder
{
    /// <summary>Environment variable that overrides the data folder (tests, portable installs).</summary>
    public const string OverrideVariable = "LITTLECITY_DATA_DIR";

    /// <summary>Name of the app's folder under the XDG data home.</summary>
    public const string AppFolderName = "little-city";

    private readonly EngineLog _log;

    /// <summary>Uses <paramref name="root"/> (made absolute) as the data folder.</summary>
    public DataFolder(string root, EngineLog log)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(root);
        Root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
        _log = log;
    }

    /// <summary>Absolute path of the folder, without a trailing separator.</summary>
    public string Root { get; }

    /// <summary>
    /// Whether files written here are flushed to the disk before they replace the old ones, so they survive a power
    /// cut; off for a test's throwaway folder, where nothing outlives the process that reads it.
    /// </summary>
    public bool SyncsWrites { get; set; } = true;

    /// <summary>The data folder of this process, from the real environment and home folder.</summary>
    public static DataFolder FromEnvironment(EngineLog log) =>
        new(ResolvePath(Environment.GetEnvironmentVariable,
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile)), log);

    /// <summary>
    /// Chooses the data folder from an environment lookup and the user's home folder.
    /// </summary>
    /// <remarks>
    /// Empty values count as unset. A relative <c>XDG_DATA_HOME</c> is ignored, as the XDG rules ask;
    /// a relative override is taken relative to the working folder (a developer's choice).
    /// </remarks>
    public static string ResolvePath(Func<string, string?> environment, string homeFolder)
    {
        var overridden = environment(OverrideVariable);
        if (!string.IsNullOrWhiteSpace(overridden)) return Path.GetFullPath(overridden);

        var xdg = environment("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg))
            return Path.GetFullPath(Path.Combine(xdg, AppFolderName));

        return Path.GetFullPath(Path.Combine(homeFolder, ".local", "share", AppFolderName));
    }

    /// <summary>Creates the folder when it does not exist yet.</summary>
    public void EnsureExists() => Directory.CreateDirectory(Root);

    /// <summary>Why nothing can be saved here, once <see cref="Probe"/> found the folder unusable; null while it is usable.</summary>
    public string? Problem { get; private set; }

    /// <summary>Whether files can be written here (as far as <see cref="Probe"/> knows).</summary>
    public bool IsUsable => Problem is null;

    /// <summary>
    /// Creates the folder and writes and removes a small file in it; when that fails, <see cref="Problem"/> says
    /// why and the app runs with saving off. Never throws.
    /// </summary>
    public bool Probe()
    {
        var probe = System.IO.Path.Combine(Root, ".write-test");
        try
        {
            if (FileKinds.Of(Root) is FileKind.File or FileKind.Other) throw new IOException("a file stands where the folder should be");
            Directory.CreateDirectory(Root);
            File.WriteAllText(probe, "ok");
            File.Delete(probe);
            Problem = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            Problem = $"{e.GetType().Name}: {e.Message}";
            _log.Error($"DataFolder: nothing can be saved in '{Root}' ({Problem}); the game runs with saving off.");
        }
        return Problem is null;
    }

    /// <summary>
    /// The absolute path of <paramref name="relativePath"/> inside the folder, or <c>null</c> (and a logged
    /// error) when it is empty, rooted, malformed, or leaves the folder once normalised.
    /// </summary>
    /// <remarks>
    /// Both '/' and '\' separate folders here on every platform, so a name behaves the same everywhere.
    /// The folder itself is not a valid result: callers name a file or sub-folder inside it.
    /// </remarks>
    public string? Combine(string relativePath)
    {
        var refusal = Check(relativePath, out var full);
        if (refusal is null) return full;
        _log.Error($"DataFolder: refused path ({refusal}).");
        return null;
    }

    private string? Check(string relativePath, out string full)
    {
        full = "";
        if (string.IsNullOrWhiteSpace(relativePath)) return "empty";
        if (relativePath.Any(char.IsControl)) return "control character";
        var portable = relativePath.Replace('\\', '/');
        if (Path.IsPathRooted(portable) || Path.IsPathRooted(relativePath) || portable.Contains(':'))
            return "rooted";
        try
        {
            full = Path.GetFullPath(Path.Combine(Root, portable));
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return "malformed";
        }
        var prefix = Root + Path.DirectorySeparatorChar;
        return full.StartsWith(prefix, StringComparison.Ordinal) && full.Length > prefix.Length
            ? null
            : "outside the data folder";
    }
}
