using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.Device;

namespace LittleCity.Framework.Popups;

/// <summary>
/// Base of every popup screen: the component a popup template carries. It animates the popup in and out, knows
/// when it may be closed, and carries the settings that tell the popup manager which kind of popup it is.
/// </summary>
/// <remarks>
/// A screen is created, shown, possibly hidden under a newer popup and shown again, then hidden and destroyed by
/// the <see cref="PopupManager"/>. <see cref="IsShown"/> is true from the start of <see cref="Show"/> until the end
/// of <see cref="Hide"/>. With a delayed close button, <see cref="IsAvailableToClose"/> is false from each show until
/// the button has appeared, and <see cref="TryToClose"/> refuses until then. Main thread only.
/// </remarks>
public abstract partial class AbstractPopupScreen : Component
{
    [Inject(Optional = true)]
    private DeviceInfo? _deviceInfo = null;

    [Inject]
    private PopupManager _popupManager = null!;

    /// <summary>Kind and camera scaling of this popup; set on the template.</summary>
    public PopupScreenSettings Settings { get; set; } = new();

    /// <summary>Camera anchors of the popup's layout; pointed at the popup camera on every show.</summary>
    public List<KitCameraAnchor> Anchors { get; } = new();

    /// <summary>The configuration record the popup was last shown with.</summary>
    public PopupData? PopupData { get; private set; }

    public bool IsShown { get; private set; }

    /// <summary>Whether <see cref="TryToClose"/> lets a close through.</summary>
    public bool IsAvailableToClose { get; protected set; } = true;

    protected PopupManager PopupManager => _popupManager;

    /// <summary>Shows the popup with its configuration record; <paramref name="callback"/> runs when the show animation has ended.</summary>
    /// <remarks>Its camera anchors and its full-screen pictures (<see cref="ViewCover"/>) follow the popup camera from then on.</remarks>
    public void Show(PopupData popupData, Action? callback)
    {
        PopupData = popupData;
        IsShown = true;
        if (_popupManager?.PopupCamera is { } camera)
        {
            camera.FitMode = Settings.FitFor(_deviceInfo?.DeviceAspectRatio ?? DeviceAspectRatio.none);
            foreach (var anchor in Anchors) anchor.AnchorCamera = camera.Camera;
            foreach (var cover in SceneObject.GetComponentsInChildren<ViewCover>(includeInactive: true)) cover.ViewCamera = camera.Camera;
        }
        CloseButtonPrepair();
        OnShow(() => callback?.Invoke());
    }

    /// <summary>Hides the popup; <paramref name="callback"/> runs when the hide animation has ended.</summary>
    public void Hide(Action? callback) => OnHide(() =>
    {
        IsShown = false;
        callback?.Invoke();
    });

    /// <summary>Runs <paramref name="callback"/> at once while the popup may be closed; otherwise the request is dropped.</summary>
    public virtual void TryToClose(Action? callback)
    {
        if (IsAvailableToClose) callback?.Invoke();
    }

    /// <summary>The kind's show animation; runs <paramref name="callback"/> once, at its end.</summary>
    protected abstract void OnShow(Action callback);

    /// <summary>The kind's hide animation; runs <paramref name="callback"/> once, at its end.</summary>
    protected abstract void OnHide(Action callback);
}
