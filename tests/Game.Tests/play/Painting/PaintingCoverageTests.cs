/*
 * Checks how PaintingCoverage turns pictures of a painted shape into a share of its mask. A test
 * builds a coverage from a mask and a texture size, passes pictures to Update with the background
 * colour and a mode, then compares the returned count of newly painted pixels and the accumulated
 * Progress. The coverage object remembers what it has counted, so the order of Update calls within
 * a test matters. Mask builds the small masks, filling visible pixels in row order.
 */
using LittleCity.Engine.Graphics;
using LittleCity.Play.Painting;

namespace LittleCity.Game.Tests.Play.Painting;

public class PaintingCoverageTests
{
    private static readonly Color32 Background = Color32.White;

    /// <summary>
    /// The rows sit on the edges of each rule. With OnlyColor a difference of one in a single
    /// channel, alpha included, is enough. With AlphaToTexture green 49 counts and green 50 does
    /// not, whatever red and blue hold.
    /// </summary>
    [Theory]
    [InlineData(PaintingShapeMode.OnlyColor, 255, 255, 255, 255, false)]
    [InlineData(PaintingShapeMode.OnlyColor, 254, 255, 255, 255, true)]
    [InlineData(PaintingShapeMode.OnlyColor, 255, 255, 255, 254, true)]
    [InlineData(PaintingShapeMode.ColorAndTexture, 0, 0, 0, 255, true)]
    [InlineData(PaintingShapeMode.AlphaToTexture, 255, 49, 255, 255, true)]
    [InlineData(PaintingShapeMode.AlphaToTexture, 0, 50, 0, 255, false)]
    [InlineData(PaintingShapeMode.TextureToAlpha, 255, 0, 255, 0, true)]
    [InlineData(PaintingShapeMode.TextureToAlpha, 10, 200, 10, 255, false)]
    public void A_pixel_counts_as_painted_by_the_mode_s_rule(PaintingShapeMode mode, byte r, byte g, byte b, byte a, bool painted)
    {
        // Both mask pixels are visible and pixel 0 keeps the background, so a painted pixel 1 is
        // one of two: Update returns 1 and Progress is 0.5.
        var coverage = new PaintingCoverage(Mask(2, 1, 2), 2, 1);
        var picture = new PixelImage(2, 1);
        picture.Fill(Background);
        picture.SetPixel(1, 0, new Color32(r, g, b, a));

        Assert.Equal(painted ? 1 : 0, coverage.Update(picture, Background, mode));
        Assert.Equal(painted ? 0.5f : 0f, coverage.Progress);
    }

    [Fact]
    public void Only_visible_mask_pixels_count_and_each_counts_once()
    {
        // Row-major: the first three of eight mask pixels are visible.
        var coverage = new PaintingCoverage(Mask(4, 2, 3), 4, 2);
        Assert.Equal(3, coverage.CheckPixelsCount);
        Assert.Equal(8, coverage.TotalPixelsCount);

        var all = new PixelImage(4, 2);
        all.Fill(FixtureRed);
        Assert.Equal(3, coverage.Update(all, Background, PaintingShapeMode.OnlyColor));
        // The same picture again adds nothing, because its three pixels were already counted by
        // the call before.
        Assert.Equal(0, coverage.Update(all, Background, PaintingShapeMode.OnlyColor));

        var cleared = new PixelImage(4, 2);
        cleared.Fill(Background);
        // Going back to the background takes nothing away: a counted pixel stays counted and
        // Progress holds at 1.
        coverage.Update(cleared, Background, PaintingShapeMode.OnlyColor);
        Assert.Equal(1f, coverage.Progress);
    }

    [Fact]
    public void A_smaller_texture_takes_the_first_mask_pixels_in_row_order()
    {
        // 4 × 4 mask, only its first row visible; a 2 × 2 texture takes mask pixels 0..3, the first row.
        var coverage = new PaintingCoverage(Mask(4, 4, 4), 2, 2);
        Assert.Equal(4, coverage.CheckPixelsCount);
        Assert.True(coverage.IsPending(3));
    }

    [Fact]
    public void A_mask_without_visible_pixels_never_moves()
    {
        // A new image that nothing was drawn on has no visible pixels, so the total to paint is
        // zero. Progress must then stay 0 instead of becoming NaN or jumping to 1.
        var coverage = new PaintingCoverage(new PixelImage(3, 3), 3, 3);
        var all = new PixelImage(3, 3);
        all.Fill(FixtureRed);
        coverage.Update(all, Background, PaintingShapeMode.OnlyColor);
        Assert.Equal(0f, coverage.Progress);
    }

    [Fact]
    public void The_share_of_a_large_mask_does_not_drift()
    {
        const int side = 1000;
        var mask = new PixelImage(side, side);
        mask.Fill(Color32.Black);
        var coverage = new PaintingCoverage(mask, side, side);
        var picture = new PixelImage(side, side);
        picture.Fill(Background);
        // Exactly 95 % painted: the first 950 rows.
        for (var i = 0; i < side * 950; i++) picture.Pixels[i * 4 + 1] = 0;

        coverage.Update(picture, Background, PaintingShapeMode.OnlyColor);

        // 950,000 of 1,000,000 pixels are painted. Adding up a million float shares of 0.000001
        // would gather rounding error and could end just under 0.95, which a completion threshold
        // would miss.
        Assert.True(coverage.Progress >= 0.95f, $"progress {coverage.Progress}");
    }

    private static Color32 FixtureRed => new(230, 40, 40);

    private static PixelImage Mask(int width, int height, int visibleFirst)
    {
        var mask = new PixelImage(width, height);
        // Index i becomes column i % width and row i / width: with width 4, index 5 is pixel (1,
        // 1). visibleFirst must not exceed width × height.
        for (var i = 0; i < visibleFirst; i++) mask.SetPixel(i % width, i / width, Color32.Black);
        return mask;
    }
}
