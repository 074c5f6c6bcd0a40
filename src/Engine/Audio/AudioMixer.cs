using LittleCity.Engine.Diagnostics;

namespace LittleCity.Engine.Audio;

/// <summary>
/// A tree of mixer groups under <see cref="Master"/>, named float parameters (in dB) exposed on group
/// volumes, and the platform's master output volume.
/// </summary>
/// <remarks>
/// A source's gain is its own volume × its group's <see cref="AudioMixerGroup.EffectiveGain"/> ×
/// <see cref="MasterVolume"/> (× the output limiter's gain); the audio system recomputes it every tick, so
/// changes apply in the frame they are made. Groups and parameters are set up once, before sources use them.
/// </remarks>
public sealed class AudioMixer
{
    /// <summary>Name of the root group.</summary>
    public const string MasterGroupName = "Master";

    /// <summary>Levels of <see cref="CreateWithHeadroom"/>, in dB.</summary>
    public const float SfxLevelDb = -3f, MusicLevelDb = -3f, VoiceLevelDb = 0f;

    private readonly Dictionary<string, AudioMixerGroup> _groups = new(StringComparer.Ordinal);
    private readonly List<AudioMixerGroup> _orderedGroups = [];
    private readonly Dictionary<string, AudioMixerGroup> _parameters = new(StringComparer.Ordinal);
    private readonly EngineLog _log;
    private float _masterVolume = 1f;

    /// <summary>Creates a mixer holding only the master group.</summary>
    public AudioMixer(EngineLog log)
    {
        _log = log;
        Master = new AudioMixerGroup(MasterGroupName, null);
        _groups.Add(MasterGroupName, Master);
        _orderedGroups.Add(Master);
    }

    /// <summary>The root group every other group feeds into.</summary>
    public AudioMixerGroup Master { get; }

    /// <summary>Every group, master first, then in the order they were added.</summary>
    public IReadOnlyList<AudioMixerGroup> Groups => _orderedGroups;

    /// <summary>Names of the exposed parameters.</summary>
    public IEnumerable<string> Parameters => _parameters.Keys;

    /// <summary>Global output volume, linear in [0, 1] (the platform's listener volume).</summary>
    public float MasterVolume
    {
        get => _masterVolume;
        set => _masterVolume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>
    /// The game's usual mixer: Sfx, Music and Voice under Master, with "MasterVolume", "SfxVolume",
    /// "MusicVolume" and "VoiceVolume" exposed.
    /// </summary>
    public static AudioMixer CreateDefault(EngineLog log)
    {
        var mixer = new AudioMixer(log);
        mixer.Expose("MasterVolume", MasterGroupName);
        foreach (var name in new[] { "Sfx", "Music", "Voice" })
        {
            mixer.AddGroup(name);
            mixer.Expose(name + "Volume", name);
        }
        return mixer;
    }

    /// <summary>
    /// The game's mixer with headroom: <see cref="CreateDefault"/> with effects and music set below the voice,
    /// so a busy scene leaves the output limiter little to do.
    /// </summary>
    public static AudioMixer CreateWithHeadroom(EngineLog log)
    {
        var mixer = CreateDefault(log);
        mixer.FindGroup("Sfx")!.LevelDb = SfxLevelDb;
        mixer.FindGroup("Music")!.LevelDb = MusicLevelDb;
        mixer.FindGroup("Voice")!.LevelDb = VoiceLevelDb;
        return mixer;
    }

    /// <summary>Adds a group under <paramref name="parentName"/>; a name may be used once.</summary>
    public AudioMixerGroup AddGroup(string name, string parentName = MasterGroupName)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        if (_groups.ContainsKey(name)) throw new ArgumentException($"Mixer group '{name}' exists already.", nameof(name));
        var parent = FindGroup(parentName)
            ?? throw new ArgumentException($"No mixer group '{parentName}'.", nameof(parentName));
        var group = new AudioMixerGroup(name, parent);
        _groups.Add(name, group);
        _orderedGroups.Add(group);
        return group;
    }

    /// <summary>The group named <paramref name="name"/>, or <c>null</c>.</summary>
    public AudioMixerGroup? FindGroup(string name) => _groups.GetValueOrDefault(name);

    /// <summary>Exposes the volume of group <paramref name="groupName"/> as parameter <paramref name="parameter"/>.</summary>
    public void Expose(string parameter, string groupName)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(parameter);
        _parameters[parameter] = FindGroup(groupName)
            ?? throw new ArgumentException($"No mixer group '{groupName}'.", nameof(groupName));
    }

    /// <summary>Sets an exposed parameter in dB. An unknown name is logged and returns false.</summary>
    public bool SetFloat(string parameter, float db)
    {
        if (!_parameters.TryGetValue(parameter, out var group))
        {
            _log.Warning($"AudioMixer: no exposed parameter '{parameter}'.");
            return false;
        }
        group.VolumeDb = db;
        return true;
    }

    /// <summary>Reads an exposed parameter in dB; false when there is no such parameter.</summary>
    public bool GetFloat(string parameter, out float db)
    {
        db = 0f;
        if (!_parameters.TryGetValue(parameter, out var group)) return false;
        db = group.VolumeDb;
        return true;
    }

    /// <summary>Returns an exposed parameter to 0 dB.</summary>
    public bool ClearFloat(string parameter) => SetFloat(parameter, 0f);

    /// <summary>What a source at volume 1 in <paramref name="group"/> (master when null) is scaled by.</summary>
    public float GainOf(AudioMixerGroup? group) => (group ?? Master).EffectiveGain * _masterVolume;
}
