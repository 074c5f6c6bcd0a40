namespace LittleCity.Ads.Crosspromo.Video;

/// <summary>Finds the FFmpeg program on the search path.</summary>
public static class FfmpegLocator
{
    public const string ProgramName = "ffmpeg";

    /// <summary>The full path of the first executable "ffmpeg" in the folders of <paramref name="searchPath"/> (PATH form), or none.</summary>
    public static string? Find(string? searchPath)
    {
        if (string.IsNullOrEmpty(searchPath)) return null;
        foreach (var folder in searchPath.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            if (!Path.IsPathRooted(folder)) continue;
            foreach (var name in OperatingSystem.IsWindows() ? new[] { ProgramName + ".exe" } : new[] { ProgramName })
            {
                var candidate = Path.Combine(folder, name);
                if (File.Exists(candidate) && IsExecutable(candidate)) return candidate;
            }
        }
        return null;
    }

    private static bool IsExecutable(string path) =>
        OperatingSystem.IsWindows() || (File.GetUnixFileMode(path) & (UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute)) != 0;
}
