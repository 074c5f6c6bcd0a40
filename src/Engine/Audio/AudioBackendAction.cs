namespace LittleCity.Engine.Audio;

/// <summary>The kind of call a <see cref="NullAudioBackend"/> recorded.</summary>
public enum AudioBackendAction
{
    /// <summary>A voice was started.</summary>
    Start = 0,

    /// <summary>A voice was stopped (ended, stopped, or replaced).</summary>
    Stop = 1,

    /// <summary>A voice was paused.</summary>
    Pause = 2,

    /// <summary>A paused voice continued.</summary>
    Resume = 3,

    /// <summary>A voice's gain, pitch or loop flag changed.</summary>
    Update = 4,

    /// <summary>A clip was released.</summary>
    Unload = 5,
}
