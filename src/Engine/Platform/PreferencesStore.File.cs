/*
 * Turns the preferences file into the in-memory values and back. Load runs once, from the
 * constructor, and fills _values through ReadJson and ToValue without raising _version, so a
 * freshly opened store is not dirty. Text that is blank or not a single JSON object sends the file
 * to SetAside, and the store starts empty. WriteJson works only on the snapshot it is given, which
 * lets a worker thread write while setters go on changing _values.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace LittleCity.Engine.Platform;

public sealed partial class PreferencesStore
{
    private void Load()
    {
        string? text;
        try
        {
            text = AtomicFile.ReadAllText(FilePath, MaxFileBytes);
        }
        catch (UnusableFileException e)
        {
            SetAside(e.Reason);
            return;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            SetAside($"it cannot be read: {e.GetType().Name}");
            return;
        }
        if (text is null) return;

        string? fault = null;
        try
        {
            if (string.IsNullOrWhiteSpace(text)) fault = "the file is empty";
            else ReadJson(text);
        }
        catch (JsonException e)
        {
            fault = e.Message;
        }
        if (fault is null) return;

        _values.Clear();
        SetAside($"it is corrupt: {fault}");
    }

    // A file that cannot be used is never overwritten: it is kept as "<name>.bad", or, where even that fails,
    // the store runs on defaults and never writes the file.
    private void SetAside(string why)
    {
        var name = Path.GetFileName(FilePath);
        try
        {
            AtomicFile.MoveAside(FilePath, FilePath + CorruptSuffix);
            _log.Error($"Preferences: {name} cannot be used ({why}); starting empty, kept as {name}{CorruptSuffix}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The constructor assigns WritesEnabled before it calls Load, so this false lasts:
            // FlushWhenDue returns early and Flush returns false, while setters still change
            // memory.
            WritesEnabled = false;
            _log.Error($"Preferences: {name} cannot be used ({why}) nor kept aside ({e.GetType().Name}); the game runs on defaults and does not write {name}.");
        }
    }

    private void ReadJson(string text)
    {
        // Without DateParseHandling.None, a stored string that looks like an ISO date would become
        // a Date token, which ToValue rejects.
        using var reader = new JsonTextReader(new StringReader(text))
        {
            DateParseHandling = DateParseHandling.None,
            FloatParseHandling = FloatParseHandling.Double,
            MaxDepth = 8,
        };
        var root = JToken.ReadFrom(reader) as JObject
            ?? throw new JsonReaderException("the top level is not an object");
        // Checked before any key is stored, so trailing content condemns the whole file.
        if (reader.Read()) throw new JsonReaderException("content after the top-level object");

        foreach (var (key, token) in root)
        {
            // An ignored key never enters _values, so the next write leaves it out of the file.
            if (ToValue(token) is { } value) _values[key] = value;
            else _log.Warning($"Preferences: ignored key '{key}' of unsupported type {token?.Type}.");
        }
    }

    /// <summary>
    /// Range checks come before the casts: 3000000000 does not fit an int and 1e39 would become an
    /// infinite float, so both give null.
    /// </summary>
    private static Value? ToValue(JToken? token) => token switch
    {
        JValue { Type: JTokenType.Integer, Value: long l } when l is >= int.MinValue and <= int.MaxValue =>
            new Value(ValueKind.Int, (int)l, 0, null),
        JValue { Type: JTokenType.Float, Value: double d } when float.IsFinite((float)d) =>
            new Value(ValueKind.Float, 0, (float)d, null),
        JValue { Type: JTokenType.String, Value: string s } => new Value(ValueKind.String, 0, 0, s),
        _ => null,
    };

    private static void WriteJson(Stream stream, IEnumerable<KeyValuePair<string, Value>> values)
    {
        // The stream stays open for the caller; disposal runs in reverse order, so the JSON writer
        // finishes before the text is flushed.
        using var text = new StreamWriter(stream, Utf8Text.NoBom, bufferSize: 4096, leaveOpen: true);
        using var writer = new JsonTextWriter(text) { Formatting = Formatting.Indented };
        writer.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            writer.WritePropertyName(key);
            switch (value.Kind)
            {
                case ValueKind.Int: writer.WriteValue(value.Int); break;
                // A whole number keeps its decimal point (2 is written as 2.0), so it loads as a
                // Float again and GetFloat still finds it.
                case ValueKind.Float: writer.WriteValue(value.Float); break;
                default: writer.WriteValue(value.String); break;
            }
        }
        writer.WriteEndObject();
    }
}
