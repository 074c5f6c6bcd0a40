namespace LittleCity.Tools.SoundSynth.Music;

/// <summary>How a tune is dressed: which lead, accompaniment and drums play it.</summary>
public enum Style
{
    /// <summary>Marimba lead, ukulele off-beats, kick and soft clap: the main menu.</summary>
    Bouncy,

    /// <summary>Whistled lead over marimba arpeggios and a shaker: outdoors.</summary>
    Breezy,

    /// <summary>Xylophone lead, plucked off-beats and a busy shaker: the workshop scenes.</summary>
    Workshop,
}
