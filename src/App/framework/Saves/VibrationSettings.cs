namespace LittleCity.Framework.Saves;

/// <summary>The saved vibration switch; changing it rewrites the save file.</summary>
public sealed class VibrationSettings
{
    private readonly UserSettingsData _userSettingsData;
    private readonly Action _savingCallback;

    public VibrationSettings(UserSettingsData userSettingsData, Action savingCallback)
    {
        _userSettingsData = userSettingsData;
        _savingCallback = savingCallback;
    }

    /// <summary>Raised after the switch was changed and saved.</summary>
    public event Action OnVibrationStateChanged = delegate { };

    public bool VibrationEnabled => _userSettingsData.VibrationEnabled;

    /// <summary>Stores the switch, saves the whole file, then raises <see cref="OnVibrationStateChanged"/>.</summary>
    public void SetVibrationState(bool state)
    {
        _userSettingsData.VibrationEnabled = state;
        _savingCallback();
        OnVibrationStateChanged();
    }
}
