using LittleCity.Framework.Data;
using Newtonsoft.Json;

namespace LittleCity.Framework.Files.Obsolete;

/// <summary>
/// The older form of the file layer: the same cache folder and formats, with ".dat" added to the names of the text
/// and data files, and configurations looked up under "Configs/".
/// </summary>
/// <remarks>Everything goes through the current <see cref="Files.FileManager"/>, with its path checks.</remarks>
public sealed class FileManager(Files.FileManager files)
{
    public const string Extension = ".dat";
    public const string ConfigsFolder = "Configs/";

    public string CacheFolderPath => files.CacheFolderPath;

    public JsonSerializerSettings DefaultSerializerSettings => files.DefaultSerializerSettings;

    public bool IsFileExists(string path) => files.IsFileExists(path + Extension);

    public string LoadJson(string path) => files.Load(path + Extension);

    public void SaveJson(string path, string text) => files.Save(path + Extension, text);

    public T? LoadData<T>(string path, JsonSerializerSettings? settings = null) => files.Load<T>(path + Extension, settings);

    public void SaveData<T>(string path, T data, JsonSerializerSettings? settings = null) => files.Save(path + Extension, data, settings);

    public void DeleteFile(string path) => files.DeleteFile(path);

    public void DeleteCache() => files.DeleteCache();

    public T? LoadFromResources<T>(string path, JsonSerializerSettings? settings = null) => files.LoadFromResources<T>(path, settings);

    /// <summary>The packaged file <paramref name="fileName"/>, under "Configs/" when <paramref name="isConfig"/>.</summary>
    public T? LoadConfigFromResources<T>(string fileName, bool isConfig, JsonSerializerSettings? settings = null) =>
        files.LoadFromResources<T>(isConfig ? ConfigsFolder + fileName : fileName, settings);
}
