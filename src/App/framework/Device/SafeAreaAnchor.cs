using System.Numerics;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Device;

/// <summary>
/// Moves the <see cref="KitCameraAnchor"/> on its object inside the device's safe area: the anchor's own offset
/// plus the safe-area offset of <see cref="SafeAreaUtils.GetCurrentOffset"/> on the chosen axes.
/// </summary>
/// <remarks>
/// Refreshes when created, when enabled, on every safe-area change, when the anchor gets another camera, and
/// once in its first late update. An anchor without a camera is left alone.
/// </remarks>
public class SafeAreaAnchor : Component
{
    [Inject]
    private DeviceInfo? _deviceInfo = null;

    private Vector2 _startOffset;
    private KitCameraAnchor? _anchor;
    private bool _initialized;

    /// <summary>Whether the horizontal safe-area offset is applied (default true).</summary>
    public bool OffsetX { get; set; } = true;

    /// <summary>Whether the vertical safe-area offset is applied (default true).</summary>
    public bool OffsetY { get; set; } = true;

    /// <summary>The anchor's current offset.</summary>
    public Vector2 Offset => _anchor?.Offset ?? Vector2.Zero;

    protected override void OnActivate()
    {
        if (_deviceInfo != null) _deviceInfo.OnSafeAreaChange += Refresh;
        if (_anchor != null) _anchor.CameraChanged += Refresh;
        Refresh();
    }

    protected override void OnDeactivate()
    {
        if (_deviceInfo != null) _deviceInfo.OnSafeAreaChange -= Refresh;
        if (_anchor != null) _anchor.CameraChanged -= Refresh;
    }

    protected override void OnCreate()
    {
        _anchor = GetComponent<KitCameraAnchor>();
        _startOffset = _anchor?.Offset ?? Vector2.Zero;
        Refresh();
    }

    protected override void OnLateUpdate()
    {
        if (_initialized) return;
        _initialized = true;
        Refresh();
    }

    /// <summary>Sets the anchor's offset to its own offset plus the safe-area offset.</summary>
    public virtual void Refresh()
    {
        if (_anchor?.AnchorCamera == null || _deviceInfo == null) return;
        var (x, y) = SafeAreaUtils.GetCurrentOffset(_deviceInfo, _anchor);
        _anchor.Offset = _startOffset + new Vector2(OffsetX ? x : 0, OffsetY ? y : 0);
        _anchor.Reposition();
    }
}
