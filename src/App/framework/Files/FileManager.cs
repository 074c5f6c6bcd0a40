using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;
using LittleCity.Engine.Resources;
using LittleCity.Framework.Data;
using Newtonsoft.Json;

namespace LittleCity.Framework.Files;

/// <summary>
/// The game's only door to its cache folder "AppCache" in the app's private data folder, and to packaged JSON.
/// </summary>
/// <remarks>
/// Text files are stored as Base64 (with padding, no line breaks) of their UTF-8 bytes; JSON is written indented
/// (two spaces, "\n" line ends on every platform) with enumerations as names. Every write replaces its file
/// atomically, so an interrupted write leaves the previous content. Paths are relative to the cache folder; one
/// that is empty, rooted or leaves the folder once normalised is refused with a logged error, and the call does
/// nothing or returns nothing. Read and write errors (a file that is not Base64 or not JSON for the type, a disk
/// that refuses the write) are raised to the caller, which decides; <see cref="TrySave{T}"/> is for callers that
/// carry on, and logs what it swallows. Main thread only.
/// </remarks>
public sealed partial class FileManager
{
    /// <summary>Name of the cache folder inside the app's data folder.</summary>
    public const string CacheFolderName = "AppCache";

    private readonly DataFolder _dataFolder;
    private readonly DataFolder _cache;
    private readonly ResourceStore _resources;
    private readonly EngineLog _log;
    private readonly Dictionary<string, string> _loggedWriteFaults = new(StringComparer.Ordinal);

    /// <param name="dataFolder">The app's private data folder.</param>
    /// <param name="resources">Packaged resources, for <see cref="LoadFromResources{T}"/>.</param>
    /// <param name="log">Engine log for refused paths and swallowed write errors.</param>
    /// <param name="ownTypes">The game's types that may appear as JSON type names; none when absent.</param>
    public FileManager(DataFolder dataFolder, ResourceStore resources, EngineLog log, OwnTypesBinder? ownTypes = null)
    {
        _dataFolder = dataFolder;
        _resources = resources;
        _log = log;
        _cache = new DataFolder(Path.Combine(dataFolder.Root, CacheFolderName), log) { SyncsWrites = dataFolder.SyncsWrites };
        DefaultSerializerSettings = FileSerializerSettings.ForOwnData(ownTypes ?? OwnTypesBinder.None);
    }

    /// <summary>Settings used when a call passes none: the game's own data (see <see cref="FileSerializerSettings.ForOwnData"/>).</summary>
    public JsonSerializerSettings DefaultSerializerSettings { get; }

    /// <summary>Full path of the cache folder, created when missing.</summary>
    public string CacheFolderPath
    {
        get
        {
            var path = $"{_dataFolder.Root}/{CacheFolderName}";
            Directory.CreateDirectory(path);
            return path;
        }
    }

    /// <summary>The full path of <paramref name="path"/> inside the cache folder, or none (logged) when refused.</summary>
    public string? GetFileFullPath(string path) => FullPath(path, nameof(GetFileFullPath));

    /// <summary>Whether a file exists at <paramref name="path"/>; false for a refused path. Never fails.</summary>
    public bool IsFileExists(string path) => FullPath(path, nameof(IsFileExists)) is { } full && File.Exists(full);

    /// <summary>Deletes the file when it exists.</summary>
    public void DeleteFile(string path)
    {
        if (FullPath(path, nameof(DeleteFile)) is { } full && File.Exists(full)) File.Delete(full);
    }

    /// <summary>Moves a file inside the cache folder; fails when the target exists (callers test first).</summary>
    public void MoveFile(string oldPath, string newPath)
    {
        if (FullPath(oldPath, nameof(MoveFile)) is not { } from || FullPath(newPath, nameof(MoveFile)) is not { } to) return;
        File.Move(from, to);
    }

    /// <summary>Moves whatever stands at <paramref name="path"/> (file, folder, pipe) to <paramref name="aside"/>, replacing what was there.</summary>
    /// <exception cref="IOException">The move failed; nothing changed at <paramref name="path"/>.</exception>
    public void MoveAside(string path, string aside)
    {
        if (FullPath(path, nameof(MoveAside)) is not { } from || FullPath(aside, nameof(MoveAside)) is not { } to)
            throw new IOException($"refused '{path}' or '{aside}'");
        AtomicFile.MoveAside(from, to);
    }

    /// <summary>Writes a copy of the file at <paramref name="path"/> to <paramref name="copy"/>, atomically.</summary>
    /// <exception cref="IOException">The copy could not be written.</exception>
    public void KeepCopy(string path, string copy)
    {
        if (FullPath(path, nameof(KeepCopy)) is not { } from || FullPath(copy, nameof(KeepCopy)) is not { } to)
            throw new IOException($"refused '{path}' or '{copy}'");
        AtomicFile.WriteAllBytes(to, File.ReadAllBytes(from), _dataFolder.SyncsWrites);
    }

    /// <summary>Deletes the cache folder with everything in it; the next use creates it again.</summary>
    public void DeleteCache()
    {
        if (Directory.Exists(_cache.Root)) Directory.Delete(_cache.Root, recursive: true);
    }

    /// <summary>The file's bytes, or an empty array when it does not exist or the path is refused.</summary>
    public byte[] LoadBytes(string path) =>
        FullPath(path, nameof(LoadBytes)) is { } full ? AtomicFile.ReadAllBytes(full) ?? [] : [];

    /// <summary>Replaces the whole file with <paramref name="bytes"/>, creating missing folders; errors reach the caller.</summary>
    public void SaveBytes(string path, byte[] bytes)
    {
        if (FullPath(path, nameof(SaveBytes)) is { } full) AtomicFile.WriteAllBytes(full, bytes, _dataFolder.SyncsWrites);
    }

    /// <summary><see cref="SaveBytes"/> for callers that carry on: false, and a logged error, when the write failed.</summary>
    public bool TrySaveBytes(string path, byte[] bytes) => TryWrite(path, () => SaveBytes(path, bytes));

    private string? FullPath(string path, string operation)
    {
        var full = _cache.Combine(path);
        if (full is null) _log.Error($"FileManager.{operation}: refused '{path}': it must name a file inside \"{CacheFolderName}\".");
        return full;
    }

    private bool TryWrite(string path, Action write)
    {
        // A refused path is a failed write, not a success.
        if (FullPath(path, nameof(TrySave)) is null) return false;
        if (!_dataFolder.IsUsable) return false; // saving is off: the data folder takes no files (logged once by it)
        try
        {
            write();
            _loggedWriteFaults.Remove(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            // Once per file and cause: a save that keeps failing would otherwise log on every change.
            var cause = $"{e.GetType().Name}: {e.Message}";
            if (_loggedWriteFaults.TryGetValue(path, out var logged) && logged == cause) return false;
            _loggedWriteFaults[path] = cause;
            _log.Error($"FileManager: could not write '{path}': {cause}");
            return false;
        }
    }
}
