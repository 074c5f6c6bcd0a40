using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Resources;
using LittleCity.Framework.Data;
using LittleCity.Framework.Extensions;
using LittleCity.Framework.Files;
using LittleCity.Framework.Scenes;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace LittleCity.Framework.Sounds;

/// <summary>Reads the sound configuration: a JSON array of <see cref="SoundItem"/> objects, in file order.</summary>
/// <remarks>
/// Nothing here throws. A missing file, or one that is not a JSON array, gives an empty configuration and a
/// logged error. Within the array, an entry that is not an object, cannot be read, or has no "SoundId" is
/// skipped with a warning naming its index; an unknown scene name in "_scenes" is dropped with a warning and the
/// entry kept; a second entry with a key already used is kept but never played (the first one wins).
/// </remarks>
public static class SoundConfigLoader
{
    public const string SoundsConfigFilePath = "Sounds/SoundsConfig.json";

    private const string ScenesKey = "_scenes";

    private static readonly JsonSerializer Serializer =
        JsonSerializer.Create(FileSerializerSettings.ForOwnData(OwnTypesBinder.None));

    /// <summary>The configuration read from the packaged file <see cref="SoundsConfigFilePath"/>.</summary>
    public static List<SoundItem> LoadConfig(ResourceStore resources, EngineLog log)
    {
        var text = resources.LoadText(SoundsConfigFilePath);
        if (text is null)
        {
            log.Error($"Sound configuration \"{SoundsConfigFilePath}\" is missing; no sound will play.");
            return new List<SoundItem>();
        }
        return Parse(text, log);
    }

    /// <summary>The entries of a configuration text; see the remarks of the class.</summary>
    public static List<SoundItem> Parse(string json, EngineLog log)
    {
        JArray entries;
        try
        {
            entries = JArray.Parse(json);
        }
        catch (JsonException e)
        {
            log.Error($"Sound configuration \"{SoundsConfigFilePath}\" is not a JSON array: {e.Message}");
            return new List<SoundItem>();
        }

        var items = new List<SoundItem>(entries.Count);
        var keys = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < entries.Count; i++)
        {
            var item = ReadEntry(entries[i], i, log);
            if (item is null) continue;
            if (!keys.Add(item.SoundId))
                log.Warning($"Sound configuration: entry {i} repeats the key '{item.SoundId}'; the first entry is used.");
            items.Add(item);
        }
        return items;
    }

    private static SoundItem? ReadEntry(JToken token, int index, EngineLog log)
    {
        if (token is not JObject entry)
        {
            log.Warning($"Sound configuration: entry {index} is not an object; skipped.");
            return null;
        }
        var fields = (JObject)entry.DeepClone();
        var scenes = fields[ScenesKey];
        fields.Remove(ScenesKey);
        SoundItem? item;
        try
        {
            item = fields.ToObject<SoundItem>(Serializer);
        }
        catch (JsonException e)
        {
            log.Warning($"Sound configuration: entry {index} cannot be read ({e.Message}); skipped.");
            return null;
        }
        if (item is null || item.SoundId.Length == 0)
        {
            log.Warning($"Sound configuration: entry {index} has no \"SoundId\"; skipped.");
            return null;
        }
        item.SetScenes(ReadScenes(scenes, item.SoundId, log));
        return item;
    }

    private static IEnumerable<LevelId> ReadScenes(JToken? scenes, string key, EngineLog log)
    {
        if (scenes is null || scenes.Type == JTokenType.Null) yield break;
        if (scenes is not JArray list)
        {
            log.Warning($"Sound configuration: \"{ScenesKey}\" of '{key}' is not a list of scene names; ignored.");
            yield break;
        }
        foreach (var scene in list)
        {
            var name = scene.Type == JTokenType.String ? (string?)scene : null;
            if (EnumUtil.TryParseName<LevelId>(name, out var level)) yield return level;
            else log.Warning($"Sound configuration: '{key}' names an unknown scene '{scene}'; it is ignored.");
        }
    }
}
