using LittleCity.Engine.Diagnostics;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace LittleCity.Engine.Resources;

/// <summary>
/// Packaged resources by relative path ("Configs/PopupsConfig.json", "Sprites/UI/button_play.svg") under one
/// root folder shipped beside the program.
/// </summary>
/// <remarks>Paths that would leave the root (absolute, "..") are refused and logged; nothing outside is read.</remarks>
public sealed class ResourceStore
{
    private static readonly string[] TextExtensions = ["", ".json", ".txt"];
    private readonly EngineLog _log;

    public ResourceStore(string root, EngineLog log)
    {
        Root = Path.GetFullPath(root);
        _log = log;
    }

    public string Root { get; }

    /// <summary>JSON settings for packaged data: enumerations as names, no type names.</summary>
    public static JsonSerializerSettings JsonSettings { get; } = new()
    {
        Converters = { new StringEnumConverter() },
        TypeNameHandling = TypeNameHandling.None,
    };

    /// <summary>The full path of a resource inside the root, or null (logged) for a path that leaves it.</summary>
    public string? FullPath(string relative)
    {
        if (string.IsNullOrWhiteSpace(relative) || Path.IsPathRooted(relative))
        {
            _log.Error($"Resource path '{relative}' is not a relative path");
            return null;
        }
        var full = Path.GetFullPath(Path.Combine(Root, relative));
        if (!full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            _log.Error($"Resource path '{relative}' leaves the resource folder");
            return null;
        }
        return full;
    }

    public bool Exists(string relative) => Resolve(relative) != null;

    /// <summary>Reads a text resource; the extension may be left out (".json", ".txt" are tried). Null when missing.</summary>
    public string? LoadText(string relative)
    {
        var path = Resolve(relative);
        if (path == null) return null;
        try { return File.ReadAllText(path); }
        catch (IOException e) { _log.Error($"Resource '{relative}' cannot be read: {e.Message}"); return null; }
    }

    public byte[]? LoadBytes(string relative)
    {
        var path = Resolve(relative);
        if (path == null) return null;
        try { return File.ReadAllBytes(path); }
        catch (IOException e) { _log.Error($"Resource '{relative}' cannot be read: {e.Message}"); return null; }
    }

    public T? LoadJson<T>(string relative) where T : class => LoadJson(relative, typeof(T)) as T;

    /// <summary>Reads a JSON resource into <paramref name="type"/>; a missing or broken file is logged and gives null.</summary>
    public object? LoadJson(string relative, Type type)
    {
        var text = LoadText(relative);
        if (text == null)
        {
            _log.Error($"Resource '{relative}' is missing");
            return null;
        }
        try { return JsonConvert.DeserializeObject(text, type, JsonSettings); }
        catch (JsonException e) { _log.Error($"Resource '{relative}' is not valid JSON for {type.Name}: {e.Message}"); return null; }
    }

    /// <summary>Relative paths of the files in a resource folder, sorted.</summary>
    public IReadOnlyList<string> List(string folder, string pattern = "*")
    {
        var full = FullPath(folder.TrimEnd('/') + "/.");
        if (full == null || !Directory.Exists(full)) return [];
        return Directory.GetFiles(full, pattern, SearchOption.TopDirectoryOnly)
            .Select(f => Path.GetRelativePath(Root, f).Replace('\\', '/'))
            .Order(StringComparer.Ordinal).ToList();
    }

    private string? Resolve(string relative)
    {
        foreach (var ext in TextExtensions)
        {
            var full = FullPath(relative + ext);
            if (full == null) return null;
            if (File.Exists(full)) return full;
        }
        return null;
    }
}
