using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Scenes;

namespace LittleCity.Play.ShapeColoring;

/// <summary>
/// The earlier painting canvas: a quarter-screen picture over the main camera's view that starts white and turns black
/// wherever the brush has been. A stroke counts only when it begins on an object tagged <see cref="FigureTag"/>.
/// </summary>
/// <remarks>
/// The brush is stamped on the CPU as a disc at every step of its path, so what it painted is known on every host.
/// Pixels are top-down rows; rectangles are given in the view's normalised coordinates, y up. Main thread only.
/// </remarks>
public sealed class PaintingCanvas : Component
{
    public const string FigureTag = "Player";
    public const float BrushOffsetZ = 10;
    public const float PrintTextureScaleKoef = 0.25f;

    private static readonly Color32 Clean = new(255, 255, 255, 255);
    private static readonly Color32 Painted = new(0, 0, 0, 255);

    private bool _dragingActive;
    private Vector2? _lastStamp;

    public event Action OnStartInput = delegate { };

    public event Action OnEndInput = delegate { };

    public Camera? MainCamera { get; set; }

    /// <summary>The brush that follows the finger; may be absent.</summary>
    public SceneObject? Brush { get; set; }

    public Vector3 BrushResetPosition { get; set; } = new(5.53f, 1.36f, 10);

    /// <summary>Radius of the brush's mark, in world units.</summary>
    public float BrushRadius { get; set; } = 0.45f;

    /// <summary>The painted picture, made by <see cref="Init"/>.</summary>
    public PixelImage? Texture { get; private set; }

    /// <summary>True while a stroke that began on a figure goes on.</summary>
    public bool IsDragging => _dragingActive;

    /// <summary>Makes the picture: a quarter of the screen's size, white.</summary>
    public void Init()
    {
        var screen = MainCamera?.PixelSize ?? new Vector2(1280, 720);
        Texture = new PixelImage(Math.Max(1, (int)MathF.Round(screen.X * PrintTextureScaleKoef)), Math.Max(1, (int)MathF.Round(screen.Y * PrintTextureScaleKoef)));
        ResetInner();
    }

    public void SetState(bool state) => SceneObject.SetActive(state);

    public void SetBrushState(bool state) => Brush?.SetActive(state);

    public void Reset()
    {
        var wasActive = SceneObject.ActiveSelf;
        if (!wasActive) SceneObject.SetActive(true);
        ResetInner();
        if (!wasActive) SceneObject.SetActive(false);
    }

    public void ResetInner()
    {
        Texture?.Fill(Clean);
        Texture?.MarkChanged();
        if (Brush != null) Brush.LocalPosition = BrushResetPosition;
    }

    public void StartInput(Vector2 screen)
    {
        _dragingActive = MainCamera != null && Physics.RayCast(MainCamera, screen) is { } hit && hit.SceneObject.Tag == FigureTag;
        _lastStamp = null;
        if (!_dragingActive) return;
        OnStartInput();
        ProcessInput(screen);
    }

    public void ProcessInput(Vector2 screen)
    {
        if (!_dragingActive || MainCamera == null) return;
        var world = MainCamera.ScreenToWorld(screen);
        if (Brush != null) Brush.Position = new Vector3(world.X, world.Y, BrushOffsetZ);
        StrokeTo(new Vector2(world.X, world.Y));
    }

    public void EndInput(Vector2 screen)
    {
        if (!_dragingActive) return;
        _dragingActive = false;
        OnEndInput();
    }

    /// <summary>A copy of the part of the picture inside <paramref name="rect"/> (normalised, y up), whole pixels.</summary>
    public PixelImage GetScreenshot(RectF rect)
    {
        var texture = Texture ?? new PixelImage(1, 1);
        var w = (int)(rect.Width * texture.Width);
        var h = (int)(rect.Height * texture.Height);
        var x = (int)(rect.X * texture.Width);
        var top = texture.Height - (int)(rect.Y * texture.Height) - h;
        return texture.Crop(new PixelRect(Math.Clamp(x, 0, texture.Width), Math.Clamp(top, 0, texture.Height),
            Math.Clamp(w, 0, texture.Width - Math.Clamp(x, 0, texture.Width)), Math.Clamp(h, 0, texture.Height - Math.Clamp(top, 0, texture.Height))));
    }

    protected override void OnUpdate()
    {
        var input = Input;
        if (input.PointerDown) StartInput(input.PointerPosition);
        else if (input.PointerHeld) ProcessInput(input.PointerPosition);
        if (input.PointerUp) EndInput(input.PointerPosition);
    }

    // Discs along the way from the last stamp, half a radius apart, so a fast finger leaves no gaps.
    private void StrokeTo(Vector2 world)
    {
        var from = _lastStamp ?? world;
        var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, world) / (BrushRadius / 2)));
        for (var i = 1; i <= steps; i++) Stamp(Vector2.Lerp(from, world, (float)i / steps));
        _lastStamp = world;
    }

    private void Stamp(Vector2 world)
    {
        if (Texture is not { } texture || MainCamera is not { } camera) return;
        var (min, max) = camera.WorldBounds;
        var sx = texture.Width / (max.X - min.X);
        var sy = texture.Height / (max.Y - min.Y);
        var cx = (world.X - min.X) * sx;
        var cy = (max.Y - world.Y) * sy;
        var rx = BrushRadius * sx;
        var ry = BrushRadius * sy;
        for (var y = (int)MathF.Floor(cy - ry); y <= (int)MathF.Ceiling(cy + ry); y++)
        for (var x = (int)MathF.Floor(cx - rx); x <= (int)MathF.Ceiling(cx + rx); x++)
        {
            if (x < 0 || y < 0 || x >= texture.Width || y >= texture.Height) continue;
            var dx = (x + 0.5f - cx) / rx;
            var dy = (y + 0.5f - cy) / ry;
            if (dx * dx + dy * dy <= 1) texture.SetPixel(x, y, Painted);
        }
        texture.MarkChanged();
    }
}
