namespace LittleCity.Engine.Audio;

/// <summary>What a backend voice plays with: the effective gain (mixer and master included), pitch and loop.</summary>
/// <param name="Gain">Linear gain, already multiplied through the mixer; 0 when muted.</param>
/// <param name="Pitch">Playback speed factor (1 = as recorded).</param>
/// <param name="Loop">Whether the voice repeats its clip until stopped.</param>
public readonly record struct AudioVoiceSettings(float Gain, float Pitch, bool Loop);
