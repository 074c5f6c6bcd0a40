namespace LittleCity.Services.Native.iOS.Sound;

/// <summary>The iOS mute switch; does nothing here.</summary>
public static class IosSound
{
    public static void SetIgnoreMuteButton()
    {
    }
}
