/*
 * Looks up texts and localized prefab paths for the current language, and reads a language from
 * its resource file. HasText and GetText search the dictionary of _currentLanguage, which
 * LocalizationChange replaces with what LoadLanguage returns. LoadLanguage tries the asked code,
 * then the default one, and last settles for an empty language, so lookups have a dictionary to
 * search even when no file could be read.
 */
using LittleCity.Services.Debug;

namespace LittleCity.Localization;

public sealed partial class GoogleSheetsLocalizationController
{
    public bool HasText(string key) => _currentLanguage.TextValues.ContainsKey(key ?? "");

    public string GetText(string key, bool origin = false)
    {
        key ??= "";
        if (origin && IsHindi) key = LocalizationUtils.GetOriginKey(key);
        if (!_currentLanguage.TextValues.TryGetValue(key, out var result))
        {
            // A miss leaves null here; with the empty string the caller gets no null, and the test
            // below fires as well, so a missing key logs two messages.
            result = "";
            _debugService.Log($"Missing text with key: {key}", LogColor.Red);
        }
        if (string.IsNullOrEmpty(result))
            _debugService.Log($"Empty localized text with key: {key}, languageCode: {CurrentLanguageCode}", LogColor.Red);
        return result;
    }

    public string? GetTemplate(string key)
    {
        // Answers the template's path, not the template; without a runtime the result is null for
        // any key.
        var path = $"{LocalizationConsts.PrefabsFolder}/{CurrentLanguageCode}/{key}";
        if (_runtime?.Templates.Has(path) == true) return path;
        _log.Error($"Missing localized prefab with key: {key}, languageCode: {CurrentLanguageCode}");
        return null;
    }

    /// <summary>The language of <paramref name="code"/>, else the default language, else an empty one; with the code it stands for.</summary>
    private (LocalizationLanguage Language, string Code) LoadLanguage(string code)
    {
        if (TryLoadLanguage(code) is { } language) return (language, code);
        var fallback = DefaultLanguageCode;
        // If the default itself was asked for, it has just failed and isn't read again.
        if (fallback != code && TryLoadLanguage(fallback) is { } defaultLanguage)
        {
            _log.Error($"Language '{code}' unusable; using the default language '{fallback}'");
            return (defaultLanguage, fallback);
        }
        _log.Error($"Default language '{fallback}' unusable; no texts are available");
        return (new LocalizationLanguage(fallback, new Dictionary<string, string>()), fallback);
    }

    private LocalizationLanguage? TryLoadLanguage(string code)
    {
        var path = LocalizationUtils.GetLanguageFileResourcesPath(code);
        var text = _resources.LoadText(LocalizationUtils.WithoutExtension(path));
        if (text == null)
        {
            _log.Error($"Language file '{path}' is missing");
            return null;
        }
        var language = LocalizationLanguageReader.Read(text, code, out var fault);
        if (language == null) _log.Error($"Language file '{path}' is broken: {fault}");
        return language;
    }
}
