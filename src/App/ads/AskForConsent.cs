using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;
using LittleCity.Framework.Prefs;
using LittleCity.Localization;
using LittleCity.Services.About;

namespace LittleCity.Ads;

/// <summary>
/// Consent asked by region: users in the listed regions are asked once and their answer kept; elsewhere consent
/// exists and is given. A known age under 16 counts as asked and refused, whatever the region.
/// </summary>
/// <remarks>The region is the two-letter part of the system locale ("de_DE" gives "DE"); a locale without one asks nobody.</remarks>
public sealed class AskForConsent : IAskForConsent
{
    public const string ConsentExistsPrefsName = "APPODEAL_CONSENT_EXISTS";

    public const string ConsentResultPrefsName = "APPODEAL_CONSENT_RESULT";

    /// <summary>Below this age consent is never asked and counts as refused.</summary>
    public const int ConsentAge = 16;

    private static readonly string[] CountryCodes =
    [
        "BE", "EL", "LT", "PT", "BG", "ES", "LU", "RO", "CZ", "FR", "HU", "SI", "DK", "HR", "MT", "SK", "DE", "IT",
        "NL", "FI", "EE", "CY", "AT", "SE", "IE", "LV", "PL", "GB", "CH", "NO", "IS", "LI", "GR", "US", "CA", "MX",
    ];

    private readonly COPPA _coppa;
    private readonly PreferencesStore _prefs;
    private readonly EngineLog _log;
    private readonly SerializedPrefsBool _consentExists;
    private readonly SerializedPrefsBool _consentResult;
    private readonly string _region;

    [Inject]
    public AskForConsent(COPPA coppa, PreferencesStore prefs, ISystemLocale locale, EngineLog log)
    {
        _coppa = coppa;
        _prefs = prefs;
        _log = log;
        _consentExists = new SerializedPrefsBool(ConsentExistsPrefsName, false, prefs);
        _consentResult = new SerializedPrefsBool(ConsentResultPrefsName, false, prefs);
        _region = RegionOf(locale.LocaleIdentifier);
    }

    public event Action<bool>? OnConsentAnswer = delegate { };

    /// <summary>The device's two-letter region code, upper case; empty when the locale names none.</summary>
    public string Region => _region;

    /// <summary>Whether this device's region asks for consent.</summary>
    public bool NeedToAsk => Array.IndexOf(CountryCodes, _region) >= 0;

    public bool ConsentExists => IsChild || !NeedToAsk || _consentExists.Value;

    public bool ConsentResult => !IsChild && (!NeedToAsk || _consentResult.Value);

    public void SetConsentResult(bool consent)
    {
        _consentExists.Value = true;
        _consentResult.Value = consent;
        SafeEvents.Raise(_log, OnConsentAnswer, consent, "AskForConsent.OnConsentAnswer");
    }

    public void ClearValues()
    {
        _prefs.DeleteKey(ConsentExistsPrefsName);
        _prefs.DeleteKey(ConsentResultPrefsName);
    }

    /// <summary>The region part of a locale such as "pt-BR", "de_DE.UTF-8" or "sr_Latn_RS", upper case; empty when it has none.</summary>
    public static string RegionOf(string? localeIdentifier)
    {
        if (string.IsNullOrEmpty(localeIdentifier)) return "";
        var bare = localeIdentifier.Split('.', '@')[0];
        foreach (var part in bare.Split('_', '-').Skip(1))
            if (part.Length == 2 && char.IsAsciiLetter(part[0]) && char.IsAsciiLetter(part[1])) return part.ToUpperInvariant();
        return "";
    }

    private bool IsChild => _coppa.AgeExists && _coppa.UserAge < ConsentAge;
}
