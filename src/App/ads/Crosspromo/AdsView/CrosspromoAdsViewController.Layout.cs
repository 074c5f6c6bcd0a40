using System.Numerics;
using LittleCity.Framework.Device;

namespace LittleCity.Ads.Crosspromo.AdsView;

public sealed partial class CrosspromoAdsViewController
{
    /// <summary>The reference resolution for the screen now: landscape when wider than high, else portrait.</summary>
    public Vector2 CurrentReferenceResolution { get; private set; } = ReferenceResolution;

    /// <summary>Height of the canvas in world units.</summary>
    public float CanvasHeight => 2 * CanvasCamera.OrthographicSize;

    /// <summary>The scale of a part designed <paramref name="referenceWidth"/> canvas pixels wide: 1 in landscape, smaller on narrow portrait screens.</summary>
    public Vector3 GetScale(float referenceWidth, float scaleCoef)
    {
        var screen = _deviceInfo.Screen;
        var aspect = screen.Height == 0 ? 1 : (float)screen.Width / screen.Height;
        if (aspect > 1) return Vector3.One;
        var s = Math.Clamp(scaleCoef * ReferenceResolution.X * aspect / referenceWidth, 0, 1);
        return new Vector3(s, s, s);
    }

    /// <summary>Fits the canvas to the screen's orientation and scales the narrow-screen parts.</summary>
    public void ApplyLayout()
    {
        var screen = _deviceInfo.Screen;
        CurrentReferenceResolution = screen.Width > screen.Height
            ? ReferenceResolution
            : new Vector2(ReferenceResolution.Y, ReferenceResolution.X);
        // The camera shows at least the reference area, matching the screen's shape.
        var aspect = screen.Height == 0 ? 1 : (float)screen.Width / screen.Height;
        var half = CurrentReferenceResolution / 200f;
        CanvasCamera.OrthographicSize = MathF.Max(half.Y, half.X / aspect);
        foreach (var part in ScaledObjects) part.Transform.LocalScale = GetScale(part.PixelWidth, part.ScaleCoef);
    }

    protected override void OnActivate()
    {
        _deviceInfo.OnScreenOrientationChange += OrientationChanged;
        _deviceInfo.Screen.Resized += ApplyLayout;
        ApplyLayout();
    }

    protected override void OnDeactivate()
    {
        _deviceInfo.OnScreenOrientationChange -= OrientationChanged;
        _deviceInfo.Screen.Resized -= ApplyLayout;
    }

    private void OrientationChanged(ScreenOrientation orientation) => ApplyLayout();
}
