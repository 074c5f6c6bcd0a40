/*
 * Covers the pixel buffer that the other graphics tests build on: its byte layout, flipping,
 * copying, bounds checks and change counter. The last test follows a picture that is given a
 * callback for making its pixels. Such a picture starts without a buffer, fills one when a pixel
 * is read, and may drop it again until somebody changes it.
 */
using LittleCity.Engine.Graphics;

namespace LittleCity.Engine.Tests.Graphics;

public class PixelImageTests
{
    private static readonly Color32 Red = new(255, 0, 0);
    private static readonly Color32 Blue = new(0, 0, 255, 128);

    [Fact]
    public void Rows_are_top_down_rgba_without_padding()
    {
        var image = new PixelImage(3, 2);
        image.SetPixel(0, 0, Red);
        image.SetPixel(2, 1, Blue);

        // Pixel (0, 0) takes the first four bytes and (2, 1) the last four; a row is 3 x 4 = 12
        // bytes.
        Assert.Equal(new byte[] { 255, 0, 0, 255 }, image.Pixels[..4]);
        Assert.Equal(new byte[] { 0, 0, 255, 128 }, image.Pixels[^4..]);
        Assert.Equal(12, image.Stride);
    }

    [Fact]
    public void Flip_swaps_top_and_bottom_rows_and_keeps_the_middle()
    {
        var image = new PixelImage(2, 3);
        image.SetPixel(0, 0, Red);
        image.SetPixel(1, 1, Blue);

        image.FlipVertically();

        Assert.Equal(Red, image.GetPixel(0, 2));
        Assert.Equal(Color32.Transparent, image.GetPixel(0, 0));
        Assert.Equal(Blue, image.GetPixel(1, 1));
    }

    [Fact]
    public void Clone_and_crop_are_independent_copies()
    {
        var image = new PixelImage(4, 4);
        image.Fill(Red);
        image.SetPixel(2, 3, Blue);

        var clone = image.Clone();
        var crop = image.Crop(new PixelRect(2, 2, 2, 2));
        // Painting the source after both copies were taken shows up as black in any copy that
        // shares its buffer.
        image.Fill(Color32.Black);

        Assert.Equal(Red, clone.GetPixel(0, 0));
        Assert.Equal(Blue, clone.GetPixel(2, 3));
        Assert.Equal((2, 2), (crop.Width, crop.Height));
        // The crop starts at (2, 2), so the blue pixel at (2, 3) is found at (0, 1).
        Assert.Equal(Blue, crop.GetPixel(0, 1));
        Assert.Equal(Red, crop.GetPixel(1, 1));
    }

    [Fact]
    public void Copy_places_a_region_and_refuses_one_that_does_not_fit()
    {
        var source = new PixelImage(2, 2);
        source.SetPixel(1, 0, Blue);
        var target = new PixelImage(3, 3);

        // Takes column 1 of the source, both rows, to x = 2, y = 1. Source pixel (1, 0) lands on
        // (2, 1), and the region ends exactly at the target's edge.
        target.CopyFrom(source, new PixelRect(1, 0, 1, 2), 2, 1);

        Assert.Equal(Blue, target.GetPixel(2, 1));
        // Two pixels from x = 2 would reach 4 in a target 3 wide; in the next call the region
        // itself reaches x = 3 in a source 2 wide.
        Assert.Throws<ArgumentOutOfRangeException>(() => target.CopyFrom(source, source.Bounds, 2, 2));
        Assert.Throws<ArgumentOutOfRangeException>(() => target.CopyFrom(source, new PixelRect(1, 1, 2, 1), 0, 0));
    }

    [Fact]
    public void Version_grows_with_every_change()
    {
        var image = new PixelImage(2, 2);
        var versions = new List<int> { image.Version };
        image.SetPixel(0, 0, Red);
        versions.Add(image.Version);
        image.Fill(Blue);
        versions.Add(image.Version);
        image.FlipVertically();
        versions.Add(image.Version);
        // Writing into the byte array bypasses the image's methods, so MarkChanged has to follow
        // for the version to grow.
        image.Pixels[0] = 9;
        image.MarkChanged();
        versions.Add(image.Version);

        // Sorting and dropping duplicates leaves the list as it was only if each version is
        // greater than the one before.
        Assert.Equal(versions.Order().Distinct(), versions);
    }

    [Fact]
    public void Rejects_a_buffer_of_the_wrong_length_and_pixels_outside()
    {
        // Four pixels need 16 bytes; this buffer is one short.
        Assert.Throws<ArgumentException>(() => new PixelImage(2, 2, new byte[15]));
        var image = new PixelImage(2, 2);
        Assert.Throws<ArgumentOutOfRangeException>(() => image.GetPixel(2, 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => image.SetPixel(0, -1, Red));
    }

    [Fact]
    public void Only_an_unchanged_picture_that_can_remake_its_pixels_releases_them()
    {
        var remade = 0;
        // Sets only red and alpha, so the result is Red only when the buffer handed in is already
        // zero in green and blue.
        void Remake(Span<byte> target)
        {
            remade++;
            target[0] = 255;
            target[3] = 255;
        }

        var plain = new PixelImage(1, 1);
        Assert.False(plain.ReleasePixels());
        Assert.True(plain.HoldsPixels);

        var remakable = new PixelImage(1, 1, Remake);
        Assert.False(remakable.HoldsPixels);
        Assert.Equal(Red, remakable.GetPixel(0, 0));
        Assert.True(remakable.ReleasePixels());
        Assert.Equal(Red, remakable.GetPixel(0, 0));
        // One call for the first read and one for the read after the release; building the image
        // made none.
        Assert.Equal(2, remade);

        // A change lives only in memory: the picture keeps it.
        remakable.SetPixel(0, 0, Blue);
        Assert.False(remakable.ReleasePixels());
        Assert.Equal(Blue, remakable.GetPixel(0, 0));

        // A copy made from the source leaves nothing held.
        var other = new PixelImage(1, 1, Remake);
        var copy = new byte[4];
        other.CopyPixelsTo(copy);
        Assert.Equal(new byte[] { 255, 0, 0, 255 }, copy);
        Assert.False(other.HoldsPixels);
    }
}
