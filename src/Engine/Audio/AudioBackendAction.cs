namespace LittleCity.Engine.Audio;

/// <summary>The kind of call a <see cref="NullAudioBackend"/> recorded.</summary>
public enum AudioBackendAction
{
    Start = 0,
    Stop = 1,
    Pause = 2,
    Resume = 3,
    Update = 4,
    Unload = 5,
}
