namespace LittleCity.Framework.Popups;

/// <summary>How the popup camera scales its reference area (<see cref="PopupCamera.ReferenceSize"/>) to the screen.</summary>
public enum CameraAutoScale
{
    /// <summary>The reference height fills the screen's height; the width follows the screen's aspect.</summary>
    FitHeight = 0,

    /// <summary>The reference width fills the screen's width; the height follows the screen's aspect.</summary>
    FitWidth = 1,

    /// <summary>The whole reference area is visible, with margins on the longer side.</summary>
    FitVisible = 2,
}
