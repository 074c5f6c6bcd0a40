/*
 * Checks how many mip levels a picture has and the bytes Build produces for them. The chain is one
 * array with the levels back to back, the full picture first, at four bytes a texel, so the tests
 * cut out a level by its byte offset.
 */
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Rendering;

namespace LittleCity.Engine.Tests.Rendering;

public sealed class MipChainTests
{
    /// <summary>
    /// The longer side decides: 240 halves, rounding down, through 120, 60, 30, 15, 7 and 3 to 1,
    /// which makes 8 levels. A side of zero gives none.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(256, 256, 9)]
    [InlineData(180, 240, 8)]
    [InlineData(5, 3, 3)]
    [InlineData(0, 4, 0)]
    public void Levels_go_down_to_one_texel(int width, int height, int levels) =>
        Assert.Equal(levels, MipChain.LevelCount(width, height));

    [Fact]
    public void The_chain_holds_every_level_after_the_picture_itself()
    {
        var image = new PixelImage(5, 3);
        for (var x = 0; x < 5; x++) image.SetPixel(x, 0, new Color32((byte)(x * 50), 0, 0));
        var chain = MipChain.Build(image, out var levels);

        Assert.Equal(3, levels);
        // 5x3, then 2x1, then 1x1.
        Assert.Equal((15 + 2 + 1) * 4, chain.Length);
        Assert.Equal(image.Pixels, chain[..60]);
    }

    [Fact]
    public void Transparent_texels_add_no_dark_fringe_and_halve_the_alpha()
    {
        // Left column opaque red, right column clear black: the edge of a sprite.
        var image = new PixelImage(2, 2);
        image.SetPixel(0, 0, new Color32(200, 10, 0));
        image.SetPixel(0, 1, new Color32(200, 10, 0));
        var chain = MipChain.Build(image, out _);

        // Level 0 takes 2 x 2 x 4 = 16 bytes, so the single texel of level 1 follows. Colour is
        // weighted by alpha, so red stays 200 instead of sinking to 100, while alpha averages to
        // 127.5 and rounds to 128.
        var texel = chain[16..20];
        Assert.Equal(new byte[] { 200, 10, 0, 128 }, texel);
    }

    [Fact]
    public void Each_texel_averages_the_two_by_two_under_it_in_picture_order()
    {
        // A 4x2 picture: left half white, right half grey, all opaque; level 1 is 2x1: white then grey.
        var image = new PixelImage(4, 2);
        image.Fill(new Color32(100, 100, 100));
        for (var y = 0; y < 2; y++)
        for (var x = 0; x < 2; x++) image.SetPixel(x, y, Color32.White);
        var chain = MipChain.Build(image, out var levels);

        Assert.Equal(3, levels);
        var level1 = chain[32..40];
        Assert.Equal(new byte[] { 255, 255, 255, 255, 100, 100, 100, 255 }, level1);
        // Levels 0 and 1 take 32 + 8 bytes. The last texel averages white and grey: (255 + 100) /
        // 2 = 177.5, rounded to 178.
        var level2 = chain[40..44];
        Assert.Equal(new byte[] { 178, 178, 178, 255 }, level2);
    }
}
