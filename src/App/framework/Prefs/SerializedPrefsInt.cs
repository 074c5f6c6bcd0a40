/*
 * Passes an integer between the inherited Value property and the store, with no conversion or
 * range check here.
 */
using LittleCity.Engine.Platform;

namespace LittleCity.Framework.Prefs;

/// <summary>An integer setting.</summary>
public sealed class SerializedPrefsInt(string key, int defaultValue, PreferencesStore store)
    : SerializedPrefsValue<int>(key, defaultValue, store)
{
    /// <summary>
    /// With default 1, an absent first-launch key reads as not started.
    /// </summary>
    protected override int GetValue() => Store.GetInt(Key, DefaultValue);

    protected override void SetValue(int value) => Store.SetInt(Key, value);
}
