using LittleCity.Engine.Platform;

namespace LittleCity.Framework.Prefs;

/// <summary>A switch stored as the integer 1 (true) or 0 (false); any nonzero stored integer reads as true.</summary>
public sealed class SerializedPrefsBool(string key, bool defaultValue, PreferencesStore store)
    : SerializedPrefsValue<bool>(key, defaultValue, store)
{
    protected override bool GetValue() => Store.GetInt(Key, DefaultValue ? 1 : 0) != 0;

    protected override void SetValue(bool value) => Store.SetInt(Key, value ? 1 : 0);
}
