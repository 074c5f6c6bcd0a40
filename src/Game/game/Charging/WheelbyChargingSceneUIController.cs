using LittleCity.Framework.Scenes;

namespace LittleCity.Game.Charging;

/// <summary>The charging scene's interface controller: it holds the charge bar the balloons fill.</summary>
public class WheelbyChargingSceneUIController : BaseSceneUIController
{
    private WheelbyChargingProgressBar? _progressBar;

    /// <summary>The charge bar; set when the scene is built.</summary>
    public WheelbyChargingProgressBar? ProgressBar
    {
        get => _progressBar;
        init => _progressBar = value;
    }
}
