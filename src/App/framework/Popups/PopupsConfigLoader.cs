using LittleCity.Engine.Diagnostics;
using LittleCity.Framework.Data;
using LittleCity.Framework.Files;
using Newtonsoft.Json;

namespace LittleCity.Framework.Popups;

/// <summary>Reads the packaged popup configuration: a JSON array of <see cref="PopupData"/>, identifiers by name.</summary>
public static class PopupsConfigLoader
{
    public const string PopupsConfigFilePath = "Configs/PopupsConfig.json";

    /// <summary>The records in file order; an empty list (logged) when the resource is missing or unreadable.</summary>
    public static List<PopupData> LoadConfig(FileManager files, EngineLog log)
    {
        try
        {
            var records = files.LoadFromResources<List<PopupData?>>(PopupsConfigFilePath);
            if (records == null) log.Warning($"Popup configuration '{PopupsConfigFilePath}' is missing; no popup can be shown.");
            return records?.OfType<PopupData>().ToList() ?? new List<PopupData>();
        }
        catch (JsonException e)
        {
            log.Error($"Popup configuration '{PopupsConfigFilePath}' cannot be read; no popup can be shown: {e.Message}");
            return new List<PopupData>();
        }
    }
}
