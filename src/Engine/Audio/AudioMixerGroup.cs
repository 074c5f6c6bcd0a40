namespace LittleCity.Engine.Audio;

/// <summary>A mixer group: a volume in dB applied to every source routed to it and to its child groups.</summary>
public sealed class AudioMixerGroup
{
    private float _volumeDb;
    private float _levelDb;

    internal AudioMixerGroup(string name, AudioMixerGroup? parent)
    {
        Name = name;
        Parent = parent;
    }

    /// <summary>Unique name within its mixer.</summary>
    public string Name { get; }

    /// <summary>The group this one feeds into; <c>null</c> for the master group.</summary>
    public AudioMixerGroup? Parent { get; }

    /// <summary>The group's own volume in dB, clamped to [<see cref="Decibels.MinDb"/>, <see cref="Decibels.MaxDb"/>].</summary>
    /// <remarks>Sources pick up a change in the audio system's next tick.</remarks>
    public float VolumeDb
    {
        get => _volumeDb;
        set => _volumeDb = float.IsNaN(value) ? 0f : Math.Clamp(value, Decibels.MinDb, Decibels.MaxDb);
    }

    /// <summary>
    /// The group's fixed place in the mix, in dB, added to <see cref="VolumeDb"/>: headroom set once when the
    /// mixer is built, untouched by the exposed parameters (which switch groups between 0 and -80 dB).
    /// </summary>
    public float LevelDb
    {
        get => _levelDb;
        set => _levelDb = float.IsNaN(value) ? 0f : Math.Clamp(value, Decibels.MinDb, 0f);
    }

    /// <summary>This group's own linear gain: its volume with its level.</summary>
    public float Gain => _volumeDb <= Decibels.MinDb ? 0f : Decibels.ToGain(_volumeDb + _levelDb);

    /// <summary>Its gain times every ancestor's: what a source routed here is scaled by (before master volume).</summary>
    public float EffectiveGain
    {
        get
        {
            var gain = 1f;
            for (var group = this; group is not null; group = group.Parent) gain *= group.Gain;
            return gain;
        }
    }

    /// <inheritdoc />
    public override string ToString() => Name;
}
