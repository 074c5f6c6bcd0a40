namespace LittleCity.Localization;

/// <summary>The texts of one language, as read from its file.</summary>
/// <param name="LanguageCode">The file's own code; the service reports it as the current code.</param>
/// <param name="TextValues">Text by dotted key ("MainMenu.Play"), matched exactly and case-sensitively.</param>
public sealed record LocalizationLanguage(string LanguageCode, IReadOnlyDictionary<string, string> TextValues);
