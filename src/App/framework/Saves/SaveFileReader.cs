using LittleCity.Framework.Data;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace LittleCity.Framework.Saves;

/// <summary>Reads a save record so that whatever reads is kept, and says what was lost.</summary>
internal static class SaveFileReader
{
    private const int MaxAttempts = 64;

    /// <summary>The record read from <paramref name="text"/>, or none when the text is JSON null or not a JSON object.</summary>
    /// <param name="damage">What was lost: a value that failed to read (it keeps its default), or a known member
    /// missing while unknown members stand in the file; none when the file read whole.</param>
    public static T? Read<T>(string text, JsonSerializerSettings settings, out string? damage) where T : class
    {
        damage = null;
        JObject root;
        try
        {
            using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None, MaxDepth = 32 };
            var top = JToken.ReadFrom(reader);
            if (top.Type == JTokenType.Null) return null; // a file holding null counts as none
            root = top as JObject ?? throw new JsonReaderException("the top level is not an object");
        }
        catch (JsonException e)
        {
            damage = e.Message;
            return null;
        }

        // A value that fails is taken out (a member of the record, or the whole entry of a list it sits in) and the
        // record read again, so one bad value costs only itself.
        var failures = new List<string>();
        string? failedPath = null;
        settings.Error = (_, e) =>
        {
            failedPath ??= e.ErrorContext.Path;
            failures.Add($"{e.ErrorContext.Path}: {e.ErrorContext.Error.Message}");
            e.ErrorContext.Handled = true;
        };
        var serializer = JsonSerializer.Create(settings);
        T? record = null;
        var values = (JObject)root.DeepClone();
        for (var attempt = 0; attempt < MaxAttempts; attempt++)
        {
            failedPath = null;
            try
            {
                record = values.ToObject<T>(serializer);
            }
            catch (JsonException e)
            {
                damage = e.Message;
                return null;
            }
            if (failedPath is null || !TakeOut(values, failedPath)) break;
        }
        if (record is null)
        {
            damage = failures.FirstOrDefault() ?? "the record is empty";
            return null;
        }
        if (failures.Count > 0)
        {
            damage = $"{failures.Count} value(s) failed, first {failures[0]}";
            return record;
        }

        var known = ((JsonObjectContract)serializer.ContractResolver.ResolveContract(typeof(T))).Properties
            .Where(p => !p.Ignored).Select(p => p.PropertyName!).ToHashSet(StringComparer.Ordinal);
        var present = root.Properties().Select(p => p.Name).ToList();
        var unknown = present.Where(n => !known.Contains(n) && n != "$type").ToList();
        var missing = known.Where(k => !present.Contains(k)).ToList();
        if (unknown.Count > 0 && missing.Count > 0)
            damage = $"unknown member \"{unknown[0]}\" where \"{missing[0]}\" is missing";
        return record;
    }

    // Removes the top-level member named first in the path, or the list entry it names ("list[2].x").
    private static bool TakeOut(JObject values, string path)
    {
        var end = path.IndexOfAny(['.', '[']);
        var name = end < 0 ? path : path[..end];
        if (values.Property(name) is not { } member) return false;
        if (end >= 0 && path[end] == '[' && member.Value is JArray list)
        {
            var close = path.IndexOf(']', end);
            if (close > end && int.TryParse(path[(end + 1)..close], out var index) && index >= 0 && index < list.Count)
            {
                list.RemoveAt(index);
                return true;
            }
        }
        member.Remove();
        return true;
    }
}
