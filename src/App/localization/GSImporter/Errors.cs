/*
 * Pairs the import tool's short error codes with Russian messages; a new code needs an entry in
 * Messages, or GetErrorText answers with its fallback text.
 */
namespace LittleCity.GSImporter;

/// <summary>The import tool's error codes and their messages.</summary>
public static class Errors
{
    public const string LoadFailed = "01";
    public const string FormatError = "02";
    public const string DeserializeError = "03";

    private static readonly Dictionary<string, string> Messages = new(StringComparer.Ordinal)
    {
        [LoadFailed] = "Ошибка загрузки Google таблицы, возможно нет интернета, неверная ссылка или нет доступа к файлу",
        [FormatError] = "Ошибка формата Google таблицы",
        [DeserializeError] = "Ошибка десериализации Google таблицы",
    };

    /// <summary>
    /// The null test comes first because a dictionary lookup throws on a null key.
    /// </summary>
    public static string GetErrorText(string errorCode) =>
        errorCode != null && Messages.TryGetValue(errorCode, out var text) ? text : "error code not found";
}
