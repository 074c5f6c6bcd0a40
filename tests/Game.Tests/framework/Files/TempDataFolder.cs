/*
 * Builds the file layer for a test over its own temporary directory, with data and resources side
 * by side and one log shared by both. Tests use the file manager for normal saves and loads, or
 * the raw writers to place content it has not handled. Dispose removes the whole tree.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;
using LittleCity.Engine.Resources;
using LittleCity.Framework.Files;

namespace LittleCity.Game.Tests.Framework.Files;

/// <summary>A fresh data folder and resource folder per test, with a log and a file manager on top; removed afterwards.</summary>
internal sealed class TempDataFolder : IDisposable
{
    public TempDataFolder(OwnTypesBinder? ownTypes = null)
    {
        Root = Directory.CreateTempSubdirectory("littlecity-game-test-").FullName;
        // Log is already set here, because property initialisers run before the constructor body;
        // Data in turn must exist before Files is built on it.
        Data = new DataFolder(Path.Combine(Root, "data"), Log);
        Data.EnsureExists();
        Directory.CreateDirectory(ResourcesRoot);
        Files = new FileManager(Data, new ResourceStore(ResourcesRoot, Log), Log, ownTypes);
    }

    public string Root { get; }

    public string ResourcesRoot => Path.Combine(Root, "resources");

    public EngineLog Log { get; } = new();

    public DataFolder Data { get; }

    public FileManager Files { get; }

    public string CachePath => Path.Combine(Data.Root, FileManager.CacheFolderName);

    /// <summary>Puts raw content into the cache folder, bypassing the file manager.</summary>
    public string WriteRawCacheFile(string name, string content)
    {
        var path = Path.Combine(CachePath, name);
        // The name may contain subfolders, and the cache folder itself may not exist yet, so the
        // parents are created first.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, content);
        return path;
    }

    public void WriteResource(string relative, string content)
    {
        var path = Path.Combine(ResourcesRoot, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, content);
    }

    public PreferencesStore NewPrefs() => new(Data, Log);

    public void Dispose()
    {
        // An IOException, such as a file still being open, leaves the folder behind instead of
        // failing the test; other exceptions still come out.
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
