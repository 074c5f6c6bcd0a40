/*
 * Passes text between the inherited Value property and the store, with no parsing or conversion on
 * the way.
 */
using LittleCity.Engine.Platform;

namespace LittleCity.Framework.Prefs;

/// <summary>A text setting.</summary>
public sealed class SerializedPrefsString(string key, string defaultValue, PreferencesStore store)
    : SerializedPrefsValue<string>(key, defaultValue, store)
{
    protected override string GetValue() => Store.GetString(Key, DefaultValue);

    /// <summary>
    /// The text reaches the store as given, null included.
    /// </summary>
    protected override void SetValue(string value) => Store.SetString(Key, value);
}
