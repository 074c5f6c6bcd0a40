/*
 * Rebuilds the "TextValues" of a language file so that each key holds converted text and is
 * followed by its origin twin, and counts the texts that changed.
 */
using LittleCity.Localization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace LittleCity.Tools.HindiTexts;

/// <summary>Converts a Hindi language file's texts from their ".Origin" twins.</summary>
public static class HindiTextsFile
{
    public static (string Text, int Changed) Rewrite(string json)
    {
        var root = JObject.Parse(json);
        var values = (JObject)root["TextValues"]!;
        var converter = new HindiConverter();
        var rewritten = new JObject();
        var changed = 0;
        foreach (var property in values.Properties())
        {
            var key = property.Name;
            // Twins are written together with their keys below.
            if (key.EndsWith(LocalizationConsts.OriginLocalizationValuesPrefix, StringComparison.Ordinal)) continue;
            var originKey = LocalizationUtils.GetOriginKey(key);
            // Converting from the twin when there is one keeps a second run from converting text
            // that is already converted.
            var origin = (string?)values[originKey] ?? (string?)property.Value ?? "";
            var converted = converter.Convert(origin);
            if (converted != (string?)property.Value) changed++;
            rewritten[key] = converted;
            rewritten[originKey] = origin;
        }
        root["TextValues"] = rewritten;
        return (root.ToString(Formatting.Indented) + "\n", changed);
    }
}
