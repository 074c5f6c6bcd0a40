using LittleCity.Framework.Data;
using LittleCity.Framework.Device;

namespace LittleCity.Framework.Popups;

/// <summary>What a popup template tells the popup manager about its screen: its kind and its camera scaling.</summary>
public sealed class PopupScreenSettings
{
    public PopupType PopupType { get; set; } = PopupType.window;

    /// <summary>The popup camera's scaling on screens narrower than 2:1.</summary>
    public CameraAutoScale CameraFit { get; set; } = CameraAutoScale.FitHeight;

    /// <summary>The popup camera's scaling on 2:1 and wider screens.</summary>
    public CameraAutoScale CameraFit2x1 { get; set; } = CameraAutoScale.FitHeight;

    /// <summary>The scaling for a screen of <paramref name="aspectRatio"/>; an unmeasured screen counts as narrower than 2:1.</summary>
    public CameraAutoScale FitFor(DeviceAspectRatio aspectRatio) =>
        aspectRatio < DeviceAspectRatio.ratio_2x1 ? CameraFit : CameraFit2x1;
}
