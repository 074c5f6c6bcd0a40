namespace LittleCity.Framework.Saves;

/// <summary>The user's saved settings as the services use them.</summary>
public sealed class UserSettings
{
    /// <param name="userSettingsData">The record kept in the save file.</param>
    /// <param name="savingCallback">Writes the whole save file.</param>
    public UserSettings(UserSettingsData userSettingsData, Action savingCallback) =>
        VibrationSettings = new VibrationSettings(userSettingsData, savingCallback);

    public VibrationSettings VibrationSettings { get; }
}
