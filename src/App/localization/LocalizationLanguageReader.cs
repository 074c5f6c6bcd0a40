using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace LittleCity.Localization;

/// <summary>Reads a language file: {"LanguageCode": "..", "TextValues": {"Key.Path": "text", ...}}.</summary>
/// <remarks>
/// Keys are dotted paths. A nested object under <c>TextValues</c> reads as the same dotted keys
/// ({"MainMenu": {"Play": ".."}} is "MainMenu.Play"), so a translator may write either form.
/// </remarks>
internal static class LocalizationLanguageReader
{
    private const int MaxDepth = 16;

    /// <summary>The language, or null with <paramref name="fault"/> set when the text is not a usable language file.</summary>
    public static LocalizationLanguage? Read(string text, string requestedCode, out string fault)
    {
        fault = "";
        try
        {
            using var reader = new JsonTextReader(new StringReader(text))
            {
                DateParseHandling = DateParseHandling.None,
                MaxDepth = MaxDepth,
            };
            if (JToken.ReadFrom(reader) is not JObject root) return Fail("the top level is not an object", out fault);
            if (root[nameof(LocalizationLanguage.TextValues)] is not JObject values)
                return Fail("TextValues is not an object", out fault);

            var texts = new Dictionary<string, string>(StringComparer.Ordinal);
            Flatten(values, "", texts);
            var code = root[nameof(LocalizationLanguage.LanguageCode)] is JValue { Type: JTokenType.String, Value: string c }
                       && !string.IsNullOrWhiteSpace(c)
                ? c
                : requestedCode;
            return new LocalizationLanguage(code, texts);
        }
        catch (JsonException e)
        {
            return Fail(e.Message, out fault);
        }
    }

    private static void Flatten(JObject values, string prefix, Dictionary<string, string> texts)
    {
        foreach (var (name, token) in values)
        {
            var key = prefix + name;
            switch (token)
            {
                case JObject nested:
                    Flatten(nested, key + ".", texts);
                    break;
                case JValue { Type: JTokenType.Null }:
                    texts.TryAdd(key, "");
                    break;
                case JValue value:
                    texts.TryAdd(key, Convert.ToString(value.Value, CultureInfo.InvariantCulture) ?? "");
                    break;
                default:
                    throw new JsonReaderException($"the value of '{key}' is not a text");
            }
        }
    }

    private static LocalizationLanguage? Fail(string reason, out string fault)
    {
        fault = reason;
        return null;
    }
}
