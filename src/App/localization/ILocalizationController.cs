namespace LittleCity.Localization;

/// <summary>The language service: the current language, its texts, and the switch between languages.</summary>
/// <remarks>Main thread only. It always holds a loaded language once constructed.</remarks>
public interface ILocalizationController
{
    /// <summary>Raised after every change with the new code, once the new texts are loaded and the code saved.</summary>
    event Action<string> OnLocalizationChange;

    /// <summary>The settings' default code.</summary>
    string DefaultLanguageCode { get; }

    /// <summary>The code by which server data and regional servers are chosen; see the implementation.</summary>
    string CurrentRawLanguageCode { get; }

    /// <summary>The loaded file's own language code.</summary>
    string CurrentLanguageCode { get; }

    /// <summary>The current code is "ar" or "fa-ir".</summary>
    bool IsArabic { get; }

    /// <summary>The current code is "hi".</summary>
    bool IsHindi { get; }

    /// <summary>The code detected from the system locale against the shipped languages.</summary>
    string GetLanguageCode();

    /// <summary>Switches the language (an unsupported code becomes the detected one) and raises the change event.</summary>
    void LocalizationChange(string languageCode, bool isManual);

    /// <summary>Whether the loaded language has the key (no ".Origin" rule).</summary>
    bool HasText(string key);

    /// <summary>
    /// The text for a dotted key; a missing or empty text gives "" and a red line in the debug log.
    /// With <paramref name="origin"/> in Hindi, the plain-Unicode twin (key + ".Origin") is looked up.
    /// </summary>
    string GetText(string key, bool origin = false);

    /// <summary>The registered template path "Localization/Prefabs/{code}/{key}", or null (engine error log).</summary>
    string? GetTemplate(string key);
}
