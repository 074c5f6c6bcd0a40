using LittleCity.Engine.Graphics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Play.Painting;

namespace LittleCity.Game.Washing;

/// <summary>
/// Shows a washing shape's picture (lather, rust) where its painting says: the shape's painting camera piles up the
/// tools' dark marks on white, and this look draws the picture only where the marks are
/// (<see cref="ShowWherePainted"/>, the foam being spread) or only where they are not (the foam washed off, the rust
/// blown away).
/// </summary>
/// <remarks>
/// It is the CPU side of the painting shader: the picture's alpha is multiplied by the painted share of each pixel,
/// read from the shape's last read-back (bilinear, so the edges stay soft), and while the shape finishes its
/// <see cref="PaintingShapeController.ForceClampValue"/> takes the rest of the picture all the way. A pixel counts as
/// painted by its darkness; the blank picture before the first read-back counts as not painted. The picture is
/// brought up to date when it is about to be drawn (or read through <see cref="Output"/>), not every frame.
/// </remarks>
public sealed class WashingShapeLook : Component
{
    private PixelImage? _source;
    private PixelImage? _output;
    private PixelImage? _seenProgress;
    private int _seenVersion = -1;
    private float _seenClamp = -1;

    public PaintingShapeController? Shape { get; init; }

    /// <summary>The renderer the child sees.</summary>
    public SpriteRenderer? Look { get; init; }

    /// <summary>The full-size picture the look shows parts of.</summary>
    public Sprite? Picture { get; init; }

    /// <summary>True: the picture shows where the tool went; false: it goes where the tool went.</summary>
    public bool ShowWherePainted { get; init; }

    /// <summary>The picture as shown now.</summary>
    public PixelImage? Output
    {
        get
        {
            Refresh();
            return _output;
        }
    }

    /// <summary>A mask for the shape: the picture's alpha at <paramref name="width"/> × <paramref name="height"/> (nearest sample).</summary>
    public static PixelImage MaskOf(Sprite picture, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(picture);
        var source = picture.Texture;
        var region = picture.Region;
        var mask = new PixelImage(width, height);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var sx = region.X + Math.Min(region.Width - 1, (int)((x + 0.5f) * region.Width / width));
            var sy = region.Y + Math.Min(region.Height - 1, (int)((y + 0.5f) * region.Height / height));
            mask.SetPixel(x, y, source.GetPixel(sx, sy));
        }
        return mask;
    }

    protected override void OnCreate()
    {
        if (Picture == null || Look == null) return;
        _source = Picture.Texture.Crop(Picture.Region);
        _output = new PixelImage(_source.Width, _source.Height);
        Look.Sprite = Sprite.FromImage($"{Name}.look", _output, Picture.RasterScale);
        Redraw(null, 0);
    }

    protected override void OnActivate()
    {
        if (Look != null) Look.WillRender += Refresh;
    }

    protected override void OnDeactivate()
    {
        if (Look != null) Look.WillRender -= Refresh;
    }

    // Redraws when the painting moved on since the last drawing.
    private void Refresh()
    {
        if (Shape == null || _output == null) return;
        var progress = Shape.ProgressTexture;
        var clamp = Math.Clamp(Shape.ForceClampValue, 0, 1);
        if (progress == _seenProgress && (progress?.Version ?? -1) == _seenVersion && clamp == _seenClamp) return;
        Redraw(progress, clamp);
    }

    private void Redraw(PixelImage? progress, float clamp)
    {
        _seenProgress = progress;
        _seenVersion = progress?.Version ?? -1;
        _seenClamp = clamp;
        var source = _source!;
        var output = _output!;
        var src = source.Pixels;
        var dst = output.Pixels;
        for (var y = 0; y < source.Height; y++)
        for (var x = 0; x < source.Width; x++)
        {
            var i = (y * source.Width + x) * PixelImage.BytesPerPixel;
            var painted = progress == null ? 0 : PaintedAt(progress, (x + 0.5f) / source.Width, (y + 0.5f) / source.Height);
            var shown = ShowWherePainted ? Math.Max(painted, clamp) : (1 - painted) * (1 - clamp);
            dst[i] = src[i];
            dst[i + 1] = src[i + 1];
            dst[i + 2] = src[i + 2];
            dst[i + 3] = (byte)MathF.Round(src[i + 3] * shown);
        }
        output.MarkChanged();
    }

    // The painted share at a point given as fractions of the picture (0..1, top-down), bilinear between read-back pixels.
    private static float PaintedAt(PixelImage progress, float u, float v)
    {
        var fx = Math.Clamp(u * progress.Width - 0.5f, 0, progress.Width - 1);
        var fy = Math.Clamp(v * progress.Height - 0.5f, 0, progress.Height - 1);
        var x0 = (int)fx;
        var y0 = (int)fy;
        var x1 = Math.Min(x0 + 1, progress.Width - 1);
        var y1 = Math.Min(y0 + 1, progress.Height - 1);
        var tx = fx - x0;
        var ty = fy - y0;
        var top = Darkness(progress, x0, y0) * (1 - tx) + Darkness(progress, x1, y0) * tx;
        var bottom = Darkness(progress, x0, y1) * (1 - tx) + Darkness(progress, x1, y1) * tx;
        return top * (1 - ty) + bottom * ty;
    }

    // Fully painted at the green the shape counts as painted, none on white or on the blank picture.
    private static float Darkness(PixelImage picture, int x, int y)
    {
        var i = (y * picture.Width + x) * PixelImage.BytesPerPixel;
        var p = picture.Pixels;
        var dark = Math.Clamp((255f - p[i + 1]) / (255f - PaintingCoverage.ColorDelta32), 0, 1);
        return p[i + 3] / 255f * dark;
    }
}
