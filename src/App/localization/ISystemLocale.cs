namespace LittleCity.Localization;

/// <summary>The device-locale query the language detection reads.</summary>
public interface ISystemLocale
{
    /// <summary>Language and region joined by "_" or "-" ("ru_RU", "pt-BR"), or empty when unknown.</summary>
    string LocaleIdentifier { get; }

    /// <summary>The language part ("ru"), or empty when unknown.</summary>
    string LanguageCode { get; }
}
