namespace LittleCity.Tools.SoundSynth;

/// <summary>One line of the key table: a sound key, its group, volume, preload scenes and loop form.</summary>
public sealed record SoundKey(string Key, string Group, double Volume, IReadOnlyList<string> Scenes, string Loop, string Use)
{
    /// <summary>Path of the clip among the resources, without extension; voices carry the "/ru/" language folder.</summary>
    public string ClipPath => Group switch
    {
        "Music" => $"Sounds/Music/{Key}",
        "Voice" => $"Sounds/Voice/ru/{VoiceFileName(Key)}",
        _ => $"Sounds/Sfx/{Key}",
    };

    /// <summary>"v_CityMap.Start" is stored as "CityMap_Start": no dots in file names, so no part of a key reads as an extension.</summary>
    public static string VoiceFileName(string key) => (key.StartsWith("v_", StringComparison.Ordinal) ? key[2..] : key).Replace('.', '_');
}
