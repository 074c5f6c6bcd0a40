using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;

namespace LittleCity.Framework.Device;

/// <summary>
/// Grows a full-screen picture (a background, a dimmer) on its object so that it covers the whole view of a
/// camera at any screen shape; it never shrinks below the scale it was built with.
/// </summary>
/// <remarks>
/// Applied in every late update, after the frame's camera moves. <see cref="Grow"/> says how: both axes alike
/// (pictures), each axis on its own (plain colour), or the width only (a landscape whose ground line must stay
/// where the scene's objects stand on it; the bands above and below are the camera's clear colour and a
/// ground fill). The picture is assumed centred on the camera's view, where backgrounds and dimmers sit.
/// </remarks>
public sealed class ViewCover : Component
{
    /// <summary>A little more than the view, so the art's outline at its edges stays out of sight.</summary>
    private const float Overshoot = 1.02f;

    /// <summary>Where the ground colour is sampled: this fraction of the picture's height above its bottom.</summary>
    public const float GroundSampleHeight = 0.03f;

    private Vector3 _baseScale;
    private bool _measured;

    /// <summary>The camera whose view is covered; none leaves the object as built.</summary>
    public Camera? ViewCamera { get; set; }

    /// <summary>How the picture grows (default: both axes alike).</summary>
    public ViewCoverGrowth Grow { get; set; } = ViewCoverGrowth.KeepShape;

    /// <summary>
    /// A plain picture below this one, tinted with the colour of this picture's bottom edge, so the band a taller
    /// view shows under a <see cref="ViewCoverGrowth.WidthOnly"/> landscape continues its ground.
    /// </summary>
    public SpriteRenderer? GroundFill { get; set; }

    /// <summary>Brings the scale up to date now.</summary>
    public void Apply()
    {
        if (ViewCamera?.SceneObject == null || GetComponent<SpriteRenderer>() is not { } renderer) return;
        TintGroundFill(renderer);
        if (!_measured)
        {
            _baseScale = SceneObject.LocalScale;
            _measured = true;
        }
        var size = renderer.DrawSize * new Vector2(_baseScale.X, _baseScale.Y);
        if (size.X <= 0 || size.Y <= 0) return;
        var view = ViewCamera.HalfExtents * 2 * Overshoot;
        var grow = new Vector2(MathF.Max(1, view.X / size.X), MathF.Max(1, view.Y / size.Y));
        grow = Grow switch
        {
            ViewCoverGrowth.KeepShape => new Vector2(MathF.Max(grow.X, grow.Y)),
            ViewCoverGrowth.WidthOnly => grow with { Y = 1 },
            _ => grow,
        };
        SceneObject.LocalScale = new Vector3(_baseScale.X * grow.X, _baseScale.Y * grow.Y, _baseScale.Z);
    }

    private void TintGroundFill(SpriteRenderer renderer)
    {
        if (GroundFill == null || GroundFill.Color.W > 0 || renderer.Sprite is not { } sprite) return;
        var region = sprite.Region;
        if (region.Width <= 0 || region.Height <= 0) return;
        // Just above the art's outline, where the ground's own colour is.
        var above = (int)(region.Height * GroundSampleHeight);
        var edge = sprite.Texture.GetPixel(region.X + region.Width / 2, region.Y + region.Height - 1 - above);
        if (edge.A == 0) return; // not drawn yet
        GroundFill.Color = new Vector4(edge.R / 255f, edge.G / 255f, edge.B / 255f, 1);
    }

    protected override void OnActivate() => Apply();

    protected override void OnLateUpdate() => Apply();
}
