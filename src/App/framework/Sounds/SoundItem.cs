using LittleCity.Framework.Data;
using LittleCity.Framework.Scenes;
using Newtonsoft.Json;

namespace LittleCity.Framework.Sounds;

/// <summary>One entry of the sound configuration: a key, its clip, its volume and the scenes that preload it.</summary>
/// <remarks>
/// Written in "Sounds/SoundsConfig.json" as an object with the keys "SoundId", "Volume", "ClipResourcesPath",
/// "ClipAssetBundlePath" and "_scenes" (scene names). A language-dependent clip has the folder "/ru/" in its path,
/// which is replaced by the current language code when the clip loads. Compared by reference: the clip cache is
/// keyed by the entry itself.
/// </remarks>
public sealed class SoundItem
{
    private string _soundId = "";
    private string _clipResourcesPath = "";

    [JsonProperty("_scenes")]
    private List<LevelId> _scenes = new();

    /// <summary>The key callers play the sound by; compared ordinally.</summary>
    [JsonProperty("SoundId")]
    public string SoundId
    {
        get => _soundId;
        set => _soundId = value ?? "";
    }

    /// <summary>The entry's volume (0..1); a player's volume factor multiplies it.</summary>
    [JsonProperty("Volume")]
    public float Volume { get; set; } = 1f;

    /// <summary>The clip's path among the packaged resources, without extension (an ".ogg" or ".wav" file).</summary>
    [JsonProperty("ClipResourcesPath")]
    public string ClipResourcesPath
    {
        get => _clipResourcesPath;
        set => _clipResourcesPath = value ?? "";
    }

    /// <summary>The clip's path in a downloaded voice bundle; used only when <see cref="ClipResourcesPath"/> is empty.</summary>
    [JsonProperty("ClipAssetBundlePath")]
    public string? ClipAssetBundlePath { get; set; }

    /// <summary>A copy of the scenes on whose load the clip is preloaded and kept.</summary>
    [JsonIgnore]
    public List<LevelId> Scenes => new(_scenes);

    internal void SetScenes(IEnumerable<LevelId> scenes) => _scenes = scenes.ToList();

    internal bool IsListedFor(LevelId level) => _scenes.Contains(level);

    public override string ToString() => $"SoundItem '{SoundId}'";
}
