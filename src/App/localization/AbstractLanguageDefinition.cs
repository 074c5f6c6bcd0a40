namespace LittleCity.Localization;

/// <summary>Detects a language code from the system locale against a list of supported codes.</summary>
public abstract class AbstractLanguageDefinition
{
    private readonly ISystemLocale _locale;

    protected AbstractLanguageDefinition(ISystemLocale locale) => _locale = locale;

    /// <summary>The code detection ends in when nothing supported matches.</summary>
    public abstract string DefaultLanguageCode { get; }

    public abstract bool IsLanguageSupported(string languageCode);

    /// <summary>The locale identifier, lower-case with "-" ("pt-br"), with a few regional variants folded.</summary>
    public virtual string GetLanguageWithDialect()
    {
        var id = _locale.LocaleIdentifier.ToLowerInvariant().Replace('_', '-');
        if (id == "es-us") return "es-mx";
        if (id == "zh-hk" || id.Contains("zh-hant", StringComparison.Ordinal)) return "zh-tw";
        return id;
    }

    /// <summary>The language code, lower-case, with the old codes "ua", "iw" and "in" renamed.</summary>
    public virtual string GetLanguage()
    {
        var language = _locale.LanguageCode.ToLowerInvariant();
        return language switch
        {
            "ua" => "uk",
            "iw" => "he",
            "in" => "id",
            _ => language,
        };
    }

    /// <summary>The locale with its region if supported, else its language if supported, else the default.</summary>
    public string GetLanguageCode()
    {
        var withDialect = GetLanguageWithDialect();
        if (withDialect.Length > 0 && IsLanguageSupported(withDialect)) return withDialect;
        var language = GetLanguage();
        if (language.Length > 0 && IsLanguageSupported(language)) return language;
        return DefaultLanguageCode;
    }
}
