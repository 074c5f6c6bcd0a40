namespace LittleCity.Services.Native.iOS;

/// <summary>The iOS native log; does nothing here.</summary>
public sealed class IosNativeDebug
{
    public static void _iosLog(string message)
    {
    }

    public void Log(string message)
    {
    }
}
