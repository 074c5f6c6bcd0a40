/*
 * Gives the sound tests a current language that starts as "ru", the folder of the standard voice
 * clips, and has no texts to offer.
 */
using LittleCity.Localization;

namespace LittleCity.Game.Tests.Framework.Sounds;

/// <summary>A language service whose code the test sets; <see cref="Change"/> raises the change event.</summary>
internal sealed class TestLanguage : ILocalizationController
{
    /// <summary>
    /// The empty handler keeps the event from being null, so Change can raise it with no
    /// subscribers.
    /// </summary>
    public event Action<string> OnLocalizationChange = delegate { };

    public string DefaultLanguageCode => "en";

    public string CurrentRawLanguageCode => CurrentLanguageCode;

    public string CurrentLanguageCode { get; private set; } = "ru";

    public bool IsArabic => false;

    public bool IsHindi => false;

    public void Change(string code)
    {
        // Set before the event is raised, so a handler that reads CurrentLanguageCode already sees
        // the new code.
        CurrentLanguageCode = code;
        OnLocalizationChange(code);
    }

    public string GetLanguageCode() => CurrentLanguageCode;

    public void LocalizationChange(string languageCode, bool isManual) => Change(languageCode);

    public bool HasText(string key) => false;

    public string GetText(string key, bool origin = false) => "";

    public string? GetTemplate(string key) => null;
}
