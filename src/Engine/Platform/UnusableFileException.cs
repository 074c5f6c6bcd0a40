namespace LittleCity.Engine.Platform;

/// <summary>A data file that must not be read: not a regular file, or larger than its reader allows.</summary>
public sealed class UnusableFileException(string path, string reason)
    : IOException($"{Path.GetFileName(path)} cannot be used: {reason}")
{
    public string Reason { get; } = reason;
}
