using LittleCity.Engine.Platform;

namespace LittleCity.Framework.Prefs;

/// <summary>A float setting; the store refuses (and logs) NaN and infinities.</summary>
public sealed class SerializedPrefsFloat(string key, float defaultValue, PreferencesStore store)
    : SerializedPrefsValue<float>(key, defaultValue, store)
{
    protected override float GetValue() => Store.GetFloat(Key, DefaultValue);

    protected override void SetValue(float value) => Store.SetFloat(Key, value);
}
