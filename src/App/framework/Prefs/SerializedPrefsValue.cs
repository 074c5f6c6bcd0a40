using LittleCity.Engine.Platform;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Prefs;

/// <summary>
/// One setting kept in the key-value preferences store under its key, with the default an absent key reads as.
/// </summary>
/// <remarks>
/// No value is cached: every read asks the store and every write goes to it at once (the store writes its
/// file at the end of the frame), so two objects with the same key see the same value. The store is the one
/// given to the constructor. Main thread only.
/// </remarks>
public abstract class SerializedPrefsValue<T>
{
    private readonly string _prefsName;
    private readonly T _defaultValue;

    protected SerializedPrefsValue(string key, T defaultValue, PreferencesStore store)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(store);
        _prefsName = key;
        _defaultValue = defaultValue;
        Store = store;
    }

    /// <summary>The key in the store.</summary>
    public string Key => _prefsName;

    /// <summary>The stored value, or the default when the key is absent.</summary>
    public T Value
    {
        get => GetValue();
        set => SetValue(value);
    }

    protected PreferencesStore Store { get; }

    protected T DefaultValue => _defaultValue;

    protected abstract T GetValue();

    protected abstract void SetValue(T value);
}
