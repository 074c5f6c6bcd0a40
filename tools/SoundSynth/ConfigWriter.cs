/*
 * Turns the sound keys into the JSON config the game's sounds are listed in, keeping the order of
 * the given keys.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace LittleCity.Tools.SoundSynth;

/// <summary>Writes Sounds/SoundsConfig.json: a JSON array of sound items in key-table order.</summary>
public static class ConfigWriter
{
    public static void Write(IEnumerable<SoundKey> keys, string path)
    {
        var items = new JArray();
        foreach (var key in keys)
        {
            items.Add(new JObject
            {
                ["SoundId"] = key.Key,
                ["Volume"] = key.Volume,
                ["ClipResourcesPath"] = key.ClipPath,
                ["_scenes"] = new JArray(key.Scenes),
            });
        }
        // The full path comes first because a bare file name has an empty directory part, which
        // CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllText(path, items.ToString(Formatting.Indented) + "\n");
    }
}
