/*
 * Checks that a picture survives encoding to PNG and decoding, that the encoded rows are in the
 * usual order, and that unreadable bytes give null and a warning instead of an exception.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Graphics;
using SkiaSharp;

namespace LittleCity.Engine.Tests.Graphics;

public class PngCodecTests
{
    // Top-left differs from bottom-left, and two pixels are half transparent, so a flip or a
    // premultiplied round trip would both show.
    private static PixelImage Asymmetric()
    {
        var image = new PixelImage(3, 2);
        image.SetPixel(0, 0, new Color32(255, 0, 0));
        image.SetPixel(1, 0, new Color32(10, 200, 30, 128));
        image.SetPixel(2, 0, new Color32(0, 0, 255, 1));
        image.SetPixel(0, 1, new Color32(0, 255, 0));
        // Premultiplying would lose detail here: 250 x 77 / 255 = 75.5 is kept as 75 or 76, which
        // comes back as 248 or 252.
        image.SetPixel(2, 1, new Color32(250, 250, 250, 77));
        return image;
    }

    [Fact]
    public void Round_trip_keeps_every_byte_and_the_orientation()
    {
        var image = Asymmetric();

        var decoded = PngCodec.Decode(PngCodec.Encode(image), new EngineLog());

        Assert.NotNull(decoded);
        Assert.Equal((3, 2), (decoded.Width, decoded.Height));
        Assert.Equal(image.Pixels, decoded.Pixels);
    }

    [Fact]
    public void Encoded_png_has_the_top_row_first_for_other_readers()
    {
        var png = PngCodec.Encode(Asymmetric());

        // Read with SkiaSharp directly, because an encoder and a decoder that both flipped the
        // rows would still pass the round trip.
        using var bitmap = SKBitmap.Decode(png);

        Assert.Equal(new SKColor(255, 0, 0), bitmap.GetPixel(0, 0));
        Assert.Equal(new SKColor(0, 255, 0), bitmap.GetPixel(0, 1));
    }

    /// <summary>
    /// The last case is a PNG signature and a chunk length with nothing after them, so checking the
    /// signature alone would not be enough to refuse it.
    /// </summary>
    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 1, 2, 3, 4, 5 })]
    [InlineData(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13 })]
    public void Bytes_that_are_not_a_picture_give_null_and_a_warning(byte[] data)
    {
        var log = new EngineLog();

        Assert.Null(PngCodec.Decode(data, log, "saves/photo.png"));
        Assert.True(log.Contains("saves/photo.png", LogLevel.Warning));
    }
}
