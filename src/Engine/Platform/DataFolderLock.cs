namespace LittleCity.Engine.Platform;

/// <summary>
/// Held while one copy of the app runs on a data folder, so that a second copy on the same folder does not
/// overwrite the first one's progress.
/// </summary>
/// <remarks>An exclusive, unshared handle on "little-city.lock" in the folder; the system lets it go when the process ends, however it ends.</remarks>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "little-city.lock";

    private readonly FileStream _handle;

    private DataFolderLock(FileStream handle) => _handle = handle;

    /// <summary>Takes the lock of <paramref name="folder"/>.</summary>
    /// <returns>The lock; none when another copy holds it (<paramref name="heldElsewhere"/> true) or the folder takes no files (false).</returns>
    public static DataFolderLock? TryTake(string folder, out bool heldElsewhere)
    {
        heldElsewhere = false;
        try
        {
            Directory.CreateDirectory(folder);
            return new DataFolderLock(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (File.Exists(Path.Combine(folder, FileName)))
        {
            heldElsewhere = true;
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Dispose() => _handle.Dispose();
}
