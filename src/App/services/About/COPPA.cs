using LittleCity.Engine.Composition;
using LittleCity.Engine.Platform;

namespace LittleCity.Services.About;

/// <summary>The user's age, stored for the life of the install, for child-directed ads.</summary>
/// <remarks>Main thread only. The age question itself belongs to the start screens.</remarks>
public sealed class COPPA
{
    /// <summary>The last under-age year.</summary>
    public const int UnderAgeValue = 12;

    public const string UserAgePrefs = "USER_AGE";

    [Inject]
    private PreferencesStore _preferences = null!;

    /// <summary>Raised after an age was stored.</summary>
    public event Action OnAgeUpdate = delegate { };

    /// <summary>Whether an age was given, whatever its value.</summary>
    public bool AgeExists => _preferences.HasKey(UserAgePrefs);

    /// <summary>The stored age; 0 when none.</summary>
    public int UserAge => _preferences.GetInt(UserAgePrefs);

    public bool IsUnderAge => UserAge <= UnderAgeValue;

    public void SetAge(int age)
    {
        _preferences.SetInt(UserAgePrefs, age);
        OnAgeUpdate();
    }
}
