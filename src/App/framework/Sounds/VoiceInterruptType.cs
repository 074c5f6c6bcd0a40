namespace LittleCity.Framework.Sounds;

/// <summary>What an equal-priority voice request does when the voice queue is disabled.</summary>
public enum VoiceInterruptType
{
    /// <summary>The current voice plays on; the request is dropped without its callback.</summary>
    ContinuePrevious = 0,

    /// <summary>The current voice is stopped (with its callback) and the request plays.</summary>
    InterruptPrevious = 1,
}
