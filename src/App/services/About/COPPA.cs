using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;
using LittleCity.Framework.Prefs;

namespace LittleCity.Services.About;

/// <summary>
/// The user's age, asked once at the first start and kept for the life of the install. The ads wait for it
/// (<see cref="AgeExists"/>, <see cref="OnAgeUpdate"/>) and make child-directed requests while <see cref="IsUnderAge"/>.
/// </summary>
/// <remarks>
/// Only ages from 0 to <see cref="MaxAge"/> are ever stored; anything else is refused and logged. A stored value
/// that is not such an age (a hand-edited or damaged preferences file) reads as no age, so the question is asked again.
/// </remarks>
public sealed class COPPA
{
    /// <summary>The last age that counts as under age.</summary>
    public const int UnderAgeValue = 12;

    /// <summary>The preference key of the age.</summary>
    public const string UserAgePrefs = "USER_AGE";

    /// <summary>The oldest age the start screens can give (two digits).</summary>
    public const int MaxAge = 99;

    private readonly PreferencesStore _prefs;
    private readonly EngineLog _log;
    private readonly SerializedPrefsInt _age;

    public COPPA(PreferencesStore prefs, EngineLog log)
    {
        _prefs = prefs;
        _log = log;
        _age = new SerializedPrefsInt(UserAgePrefs, 0, prefs);
    }

    /// <summary>Raised after an age was stored.</summary>
    public event Action OnAgeUpdate = delegate { };

    /// <summary>True once an age was given.</summary>
    public bool AgeExists => _prefs.HasKey(UserAgePrefs) && IsValidAge(_prefs.GetInt(UserAgePrefs, -1));

    /// <summary>True while the stored age is below 13; an unknown age counts as under age.</summary>
    public bool IsUnderAge => UserAge <= UnderAgeValue;

    /// <summary>The stored age; 0 when none was given.</summary>
    public int UserAge => AgeExists ? _age.Value : 0;

    /// <summary>Whether <paramref name="age"/> can be stored.</summary>
    public static bool IsValidAge(int age) => age is >= 0 and <= MaxAge;

    /// <summary>Stores <paramref name="age"/> and raises <see cref="OnAgeUpdate"/>; an age out of range is refused and logged. Returns whether it was stored.</summary>
    public bool SetAge(int age)
    {
        if (!IsValidAge(age))
        {
            _log.Error($"Age {age} refused: an age is a whole number from 0 to {MaxAge}; nothing stored.");
            return false;
        }
        _age.Value = age;
        SafeEvents.Raise(_log, OnAgeUpdate, "COPPA.OnAgeUpdate");
        return true;
    }
}
