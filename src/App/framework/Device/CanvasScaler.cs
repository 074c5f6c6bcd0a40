using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Device;

/// <summary>
/// Scales its object so that a canvas laid out at <see cref="ReferenceResolution"/> (in logical pixels) fills
/// the screen of <see cref="Camera"/>: by its width, by its height, or between the two by
/// <see cref="MatchWidthOrHeight"/> (0 width, 1 height), blended on a log scale.
/// </summary>
/// <remarks>The scale is set in every late update; without a camera the object keeps its scale.</remarks>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(800, 600);

    /// <summary>0 follows the screen's width, 1 its height.</summary>
    public float MatchWidthOrHeight { get; set; }

    /// <summary>The camera that draws the canvas.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Screen pixels per reference pixel for a screen of the given size.</summary>
    public float ScaleFactor(Vector2 screenSize)
    {
        if (ReferenceResolution.X <= 0 || ReferenceResolution.Y <= 0 || screenSize.X <= 0 || screenSize.Y <= 0) return 1;
        var logWidth = MathF.Log2(screenSize.X / ReferenceResolution.X);
        var logHeight = MathF.Log2(screenSize.Y / ReferenceResolution.Y);
        var match = Math.Clamp(MatchWidthOrHeight, 0, 1);
        return MathF.Pow(2, logWidth + (logHeight - logWidth) * match);
    }

    /// <summary>Applies the scale for the camera's current screen now.</summary>
    public void Refresh()
    {
        if (Camera?.SceneObject == null) return;
        var scale = 100 * ScaleFactor(Camera.PixelSize) / Camera.PixelsPerUnit;
        SceneObject.LocalScale = new Vector3(scale, scale, 1);
    }

    protected override void OnLateUpdate() => Refresh();
}
