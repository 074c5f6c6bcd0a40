namespace LittleCity.Engine.Audio;

/// <summary>How a clip's decoded samples are held.</summary>
public enum AudioSampleFormat
{
    /// <summary>Signed 16-bit integers (from 8- and 16-bit PCM files).</summary>
    Int16 = 0,

    /// <summary>32-bit floats in [-1, 1] (from float WAV, OGG Vorbis, or clips built in code).</summary>
    Float32 = 1,
}
