using LittleCity.Engine.Diagnostics;
using LittleCity.Framework.Files;
using Newtonsoft.Json;

namespace LittleCity.Services.About;

/// <summary>Reads a packaged JSON file that may be missing or broken: none then, and a broken one is logged.</summary>
internal static class PackagedJson
{
    public static T? Read<T>(FileManager? files, EngineLog? log, string path, string reader) where T : class
    {
        try
        {
            return files?.LoadFromResources<T>(path);
        }
        catch (JsonException e)
        {
            log?.Error($"{reader}: {path} cannot be read: {e.Message}");
            return null;
        }
    }
}
