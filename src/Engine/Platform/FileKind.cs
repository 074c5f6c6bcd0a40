namespace LittleCity.Engine.Platform;

/// <summary>What stands at a path.</summary>
public enum FileKind
{
    Missing,
    File,
    Folder,
    /// <summary>A pipe, socket or device: never opened as a data file.</summary>
    Other,
}
