/*
 * Keeps the tag switches in preferences as one JSON array. The Tags property loads them once, on
 * first use, and parsing is all or nothing: one bad entry discards the whole list. Storing
 * rewrites the full array.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace LittleCity.Services.Debug;

public sealed partial class DebugService
{
    private const string EnabledMember = "_enabled";
    private const string TagMember = "Tag";

    private List<LogTagHolder> LoadStoredTags()
    {
        var tags = ParseStoredTags(_prefs.GetString(TagsPrefsName, ""));
        // The constructor has already set the switch without raising the event, so loading stores
        // nothing; later changes to a loaded tag are saved through this handler.
        foreach (var holder in tags) holder.OnEnabledChanged += HolderChanged;
        return tags;
    }

    /// <summary>The stored holders; anything that is not the expected array reads as none, silently.</summary>
    internal static List<LogTagHolder> ParseStoredTags(string stored)
    {
        if (string.IsNullOrWhiteSpace(stored)) return [];
        try
        {
            // With date parsing off, a tag that looks like a date stays a string and passes the
            // type check below.
            using var reader = new JsonTextReader(new StringReader(stored))
            {
                DateParseHandling = DateParseHandling.None,
                MaxDepth = 4,
            };
            if (JToken.ReadFrom(reader) is not JArray array) return [];
            var tags = new List<LogTagHolder>(array.Count);
            foreach (var item in array)
            {
                if (item is not JObject holder
                    || holder[TagMember] is not JValue { Type: JTokenType.String, Value: string tag }
                    || string.IsNullOrWhiteSpace(tag))
                    return [];
                // A missing member means off; any other non-boolean, JSON null included, throws,
                // and the catch below returns an empty list.
                var enabled = holder[EnabledMember] switch
                {
                    null => false,
                    JValue { Type: JTokenType.Boolean, Value: bool b } => b,
                    _ => throw new JsonReaderException("switch is not a boolean"),
                };
                tags.Add(new LogTagHolder(tag, enabled));
            }
            return tags;
        }
        catch (JsonException)
        {
            return [];
        }
    }

    /// <summary>
    /// Runs on every switch set and every newly seen tag, so switching all of 8 tags writes the
    /// array 8 times.
    /// </summary>
    private void StoreTags()
    {
        var array = new JArray();
        foreach (var holder in Tags)
            array.Add(new JObject { [EnabledMember] = holder.Enabled, [TagMember] = holder.Tag });
        _prefs.SetString(TagsPrefsName, array.ToString(Formatting.None));
    }
}
