using LittleCity.Engine.Graphics;

namespace LittleCity.Play.ShapeColoring;

public sealed partial class Shape
{
    private static readonly Color32 Unpainted = new(255, 255, 255, 255);

    // Picture pixels per canvas pixel: the canvas is a quarter of the screen, the shape is drawn finer.
    private const int ViewDetail = 2;

    // The shape's picture: its colour where the canvas is painted, white elsewhere.
    private void Redraw()
    {
        if (FigurePlane == null || Texture2D is not { } shape || PaintingCanvas?.Texture is not { } canvas) return;
        _paintedVersion = canvas.Version;
        var painted = PaintingCanvas.GetScreenshot(PaintingRect);
        if (painted.Width == 0 || painted.Height == 0) return;
        var region = shape.Region;
        var (width, height) = (painted.Width * ViewDetail, painted.Height * ViewDetail);
        if (_view == null || _view.Width != width || _view.Height != height)
        {
            _view = new PixelImage(width, height);
            FigurePlane.Sprite = Sprite.FromImage(Name + "/painted", _view);
        }
        var color = LittleCity.Engine.Rendering.Renderer.ToColor32(Color);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var source = shape.Texture.GetPixel(region.X + x * region.Width / width, region.Y + y * region.Height / height);
            var fill = painted.GetPixel(x / ViewDetail, y / ViewDetail) == Black ? color : Unpainted;
            _view.SetPixel(x, y, source.A == 0 ? default : new Color32(fill.R, fill.G, fill.B, source.A));
        }
        _view.MarkChanged();
    }
}
