using LittleCity.Framework.Data;
namespace LittleCity.Framework.Sounds;

/// <summary>Build options of the sound services (fixed for a build, not user settings).</summary>
public static class SoundSettings
{
    /// <summary>On iOS, play through the hardware mute switch. There is no iOS layer on the desktop.</summary>
    public static readonly bool IosIgnoreMuteButton = false;

    /// <summary>Equal-priority voices wait in a first-in-first-out queue.</summary>
    public static readonly bool VoiceQueueEnabled = true;

    /// <summary>A clip missing in the current language is loaded in the default language instead.</summary>
    public static readonly bool IsDefaultLanguagePlayOnNull = false;

    /// <summary>What an equal-priority voice does while the queue is disabled.</summary>
    public static readonly VoiceInterruptType VoiceInterruptType = VoiceInterruptType.ContinuePrevious;
}
