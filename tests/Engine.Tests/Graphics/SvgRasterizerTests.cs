/*
 * Checks the direct path from SVG text or file to pixels: the size from viewBox and scale, the
 * place and alpha of colours, and null with a warning for input that cannot be drawn. The flag
 * fixture is read once as text and shared, and each rasterising gets a log of its own.
 */
using System.Numerics;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Graphics;

namespace LittleCity.Engine.Tests.Graphics;

public class SvgRasterizerTests
{
    private static readonly string Flag = File.ReadAllText(Fixture.PathOf("Sprites", "Test", "flag.svg"));

    [Theory]
    [InlineData(1f, 40, 20)]
    [InlineData(2f, 80, 40)]
    public void Pixel_size_is_the_viewbox_times_the_scale(float scale, int width, int height)
    {
        var svg = SvgRasterizer.Rasterize(Flag, scale, new EngineLog());

        Assert.NotNull(svg);
        Assert.Equal((width, height), (svg.Image.Width, svg.Image.Height));
        // The file says width="400": the viewBox, not the width attribute, is the logical size.
        Assert.Equal(new Vector2(40, 20), svg.LogicalSize);
        Assert.Equal(scale, svg.Scale);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void Colours_land_top_down_with_straight_alpha(float scale)
    {
        var image = SvgRasterizer.Rasterize(Flag, scale, new EngineLog())!.Image;
        // Takes logical coordinates, so the same points hold at both scales: (30, 10) is pixel
        // (60, 20) at scale 2.
        Color32 At(float x, float y) => image.GetPixel((int)(x * scale), (int)(y * scale));

        Assert.Equal(new Color32(255, 0, 0), At(5, 5));
        Assert.Equal(new Color32(0, 255, 0), At(5, 15));
        var blue = At(30, 10);
        // Blue stays at 255 although the pixel is half transparent; premultiplied colour would
        // show about 128.
        Assert.Equal((0, 0, 255), (blue.R, blue.G, blue.B));
        // Half of 255 is 127.5, so rounding either way is accepted.
        Assert.InRange(blue.A, 127, 128);
    }

    [Fact]
    public void An_svg_without_a_viewbox_uses_its_width_and_height()
    {
        const string svg = "<svg xmlns='http://www.w3.org/2000/svg' width='12' height='7'><rect width='12' height='7' fill='#123456'/></svg>";

        var result = SvgRasterizer.Rasterize(svg, 2, new EngineLog())!;

        Assert.Equal(new Vector2(12, 7), result.LogicalSize);
        Assert.Equal((24, 14), (result.Image.Width, result.Image.Height));
        // The last pixel of the 24 x 14 image is filled, so the drawing was scaled along with the
        // canvas.
        Assert.Equal(Color32.FromHex("#123456"), result.Image.GetPixel(23, 13));
    }

    /// <summary>
    /// Text that is no XML, a tag that is cut off, and sound XML with the wrong root.
    /// </summary>
    [Theory]
    [InlineData("not xml at all")]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg'")]
    [InlineData("<html><body/></html>")]
    public void Unreadable_svg_gives_null_and_a_warning(string text)
    {
        var log = new EngineLog();

        Assert.Null(SvgRasterizer.Rasterize(text, 1, log, "sprite 'Test/broken'"));
        // The warning has to carry the label passed in, as the text itself does not tell which
        // picture it was.
        Assert.True(log.Contains("Test/broken", LogLevel.Warning));
    }

    [Fact]
    public void A_missing_file_gives_null_and_a_warning()
    {
        var log = new EngineLog();

        Assert.Null(SvgRasterizer.RasterizeFile(Fixture.PathOf("Sprites", "Test", "nope.svg"), 1, log));
        // No label is passed here, so the file name must be enough to find the picture.
        Assert.True(log.Contains("nope.svg", LogLevel.Warning));
    }
}
