using Newtonsoft.Json;

namespace LittleCity.Framework.Saves;

/// <summary>The user's settings kept in the save file.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class UserSettingsData
{
    /// <summary>Whether the device may vibrate; on for a new record.</summary>
    [JsonProperty]
    public bool VibrationEnabled { get; set; } = true;
}
