using LittleCity.Framework.Data;
using LittleCity.Framework.Popups;

namespace LittleCity.Framework.Scenes;

/// <summary>The drawing layers the app's cameras divide between them.</summary>
/// <remarks>
/// A scene's own cameras draw <see cref="SceneMask"/>; the popup layer and the loading screen each have a
/// camera of their own above the scene's, so a scene camera never draws them a second time.
/// </remarks>
public static class SceneLayers
{
    public const int Default = 0;

    /// <summary>The scene's interface (buttons, titles), drawn by its interface camera.</summary>
    public const int Ui = 5;

    /// <summary>Hints and the objects they lift over the hint shadow, drawn by the tutorial camera over the scene.</summary>
    public const int Tutorial = 6;

    /// <summary>Open popups, drawn by the popups camera.</summary>
    public const int Popups = PopupCamera.PopupLayer;

    /// <summary>The loading screen, drawn by its own camera above everything else.</summary>
    public const int Loadscreen = 9;

    /// <summary>The desktop's stand-in for the system's alert dialogs, drawn by its own camera above everything.</summary>
    public const int SystemDialog = 10;

    /// <summary>Every layer but <see cref="Ui"/>, <see cref="Tutorial"/>, <see cref="Popups"/>, <see cref="Loadscreen"/> and <see cref="SystemDialog"/>: what a scene's main camera draws.</summary>
    public const int WorldMask = ~((1 << Ui) | (1 << Tutorial) | (1 << Popups) | (1 << Loadscreen) | (1 << SystemDialog));

    /// <summary>Every layer but <see cref="Tutorial"/>, <see cref="Popups"/>, <see cref="Loadscreen"/> and <see cref="SystemDialog"/>.</summary>
    public const int SceneMask = ~((1 << Tutorial) | (1 << Popups) | (1 << Loadscreen) | (1 << SystemDialog));

    /// <summary>Camera depths: the scene's cameras, then popups, then the loading screen, then a system dialog on top.</summary>
    public const float MainCameraDepth = 0;

    public const float UiCameraDepth = 10;

    public const float TutorialCameraDepth = 50;

    public const float PopupsCameraDepth = PopupsCameraTemplate.CameraDepth;

    public const float LoadscreenCameraDepth = 200;

    public const float SystemDialogCameraDepth = 300;

    private static readonly Dictionary<string, int> Names = new(StringComparer.Ordinal)
    {
        ["Default"] = Default,
        ["UI"] = Ui,
        ["Tutorial"] = Tutorial,
        ["Popups"] = Popups,
        ["Loadscreen"] = Loadscreen,
        ["SystemDialog"] = SystemDialog,
    };

    /// <summary>The number of the layer named <paramref name="layerName"/> ("Default", "UI", "Tutorial", "Popups", "Loadscreen", "SystemDialog").</summary>
    /// <exception cref="ArgumentException">No layer has that name.</exception>
    public static int NameToLayer(string layerName) =>
        Names.TryGetValue(layerName, out var layer) ? layer : throw new ArgumentException($"No layer is named '{layerName}'", nameof(layerName));
}
