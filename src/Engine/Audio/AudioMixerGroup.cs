namespace LittleCity.Engine.Audio;

/// <summary>A mixer group: a volume in dB applied to every source routed to it and to its child groups.</summary>
public sealed class AudioMixerGroup
{
    private float _volumeDb;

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

    /// <summary>This group's own linear gain.</summary>
    public float Gain => Decibels.ToGain(_volumeDb);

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
