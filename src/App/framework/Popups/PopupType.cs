namespace LittleCity.Framework.Popups;

/// <summary>How a popup lies over the scene.</summary>
public enum PopupType
{
    /// <summary>A framed window over the dimmed scene.</summary>
    window = 0,

    /// <summary>Covers the whole screen itself; the scene is not dimmed.</summary>
    fullscreen = 1,
}
