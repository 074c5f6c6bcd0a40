namespace LittleCity.Framework.Device;

/// <summary>How the screen is held; the values are the engine's orientation numbers.</summary>
public enum ScreenOrientation
{
    Unknown = 0,
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 3,
    LandscapeRight = 4,
}
