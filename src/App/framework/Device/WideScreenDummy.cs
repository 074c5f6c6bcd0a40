using System.Numerics;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Device;

/// <summary>
/// Filler pictures beyond the sides of the design area on screens wider than it, laid out on a canvas that
/// turns with the screen: landscape uses <see cref="HorizontalParams"/>, portrait <see cref="VerticalParams"/>.
/// </summary>
/// <remarks>
/// Bound app-wide from the resource template "WideScreenDummy/WideScreenDummy" by
/// <see cref="WideScreenDummyInstaller"/>; its initialise hook subscribes to the orientation and applies the
/// current one, its dispose hook unsubscribes.
/// </remarks>
public sealed class WideScreenDummy : Component, IInitializable, IDisposable
{
    [Inject]
    private DeviceInfo? _deviceInfo = null;

    /// <summary>The canvas scaler the parameters go to.</summary>
    public CanvasScaler? CanvasScaler { get; set; }

    /// <summary>The object the filler pictures hang under; it takes the parameters' rotation.</summary>
    public SceneObject? DummyParent { get; set; }

    /// <summary>The filler pictures.</summary>
    public List<SpriteRenderer> DummySprites { get; } = new();

    public Params HorizontalParams { get; set; } = new(new Vector2(2048, 1152), 1, Vector3.Zero);

    public Params VerticalParams { get; set; } = new(new Vector2(1152, 2048), 0, new Vector3(0, 0, 90));

    public void Initialize()
    {
        if (_deviceInfo == null) return;
        _deviceInfo.OnScreenOrientationChange += OnScreenOrientationChange;
        OnScreenOrientationChange(_deviceInfo.ScreenOrientation);
    }

    public void Dispose()
    {
        if (_deviceInfo != null) _deviceInfo.OnScreenOrientationChange -= OnScreenOrientationChange;
    }

    /// <summary>Colours every filler picture.</summary>
    public void SetColor(Vector4 color)
    {
        foreach (var sprite in DummySprites) sprite.Color = color;
    }

    private void OnScreenOrientationChange(ScreenOrientation orientation)
    {
        var p = orientation is ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown ? VerticalParams : HorizontalParams;
        if (CanvasScaler != null)
        {
            CanvasScaler.ReferenceResolution = p.ReferenceResolution;
            CanvasScaler.MatchWidthOrHeight = p.MatchWidthOrHeight;
            CanvasScaler.Refresh();
        }
        if (DummyParent != null) DummyParent.LocalRotation = p.Rotation.Z;
    }

    /// <summary>Canvas settings for one orientation; the rotation is in Euler degrees (only z turns a flat canvas).</summary>
    public sealed record Params(Vector2 ReferenceResolution, float MatchWidthOrHeight, Vector3 Rotation);
}
