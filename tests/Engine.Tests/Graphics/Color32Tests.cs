/*
 * Pins down how colours are parsed from hex, written back, blended and multiplied, with the
 * rounding of each channel given as exact bytes.
 */
using LittleCity.Engine.Graphics;

namespace LittleCity.Engine.Tests.Graphics;

public class Color32Tests
{
    /// <summary>
    /// The hash is optional, six digits leave alpha at 255, and the last pair of eight is alpha:
    /// #11223344 gives A = 0x44.
    /// </summary>
    [Theory]
    [InlineData("#FF8000", 255, 128, 0, 255)]
    [InlineData("#11223344", 0x11, 0x22, 0x33, 0x44)]
    [InlineData("abcdef", 0xAB, 0xCD, 0xEF, 255)]
    public void Parses_six_and_eight_digit_hex(string hex, int r, int g, int b, int a)
    {
        Assert.True(Color32.TryParseHex(hex, out var color));
        Assert.Equal(new Color32((byte)r, (byte)g, (byte)b, (byte)a), color);
        Assert.Equal(color, Color32.FromHex(color.ToHex()));
    }

    /// <summary>
    /// "#+12345" has the right length, so it is refused only if the sign is rejected as a digit.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("#12345")]
    [InlineData("#1234567")]
    [InlineData("#GG0000")]
    [InlineData("#+12345")]
    [InlineData("red")]
    public void Rejects_what_is_not_hex(string hex)
    {
        Assert.False(Color32.TryParseHex(hex, out _));
        Assert.Throws<FormatException>(() => Color32.FromHex(hex));
    }

    /// <summary>
    /// 0.25 x 255 = 63.75 must give 64, where cutting off the fraction would give 63.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0)]
    [InlineData(0f, 0)]
    [InlineData(0.25f, 64)]
    [InlineData(1f, 255)]
    [InlineData(3f, 255)]
    public void Lerp_rounds_each_channel_and_clamps_t(float t, int expected)
    {
        var value = Color32.Lerp(Color32.Transparent, new Color32(255, 255, 255, 255), t);
        Assert.Equal(new Color32((byte)expected, (byte)expected, (byte)expected, (byte)expected), value);
    }

    [Fact]
    public void Multiply_by_white_keeps_the_colour_and_halves_with_half_grey()
    {
        var c = new Color32(200, 100, 50, 255);
        Assert.Equal(c, c.Multiply(Color32.White));
        // Channels are multiplied as fractions of 255: 200 x 128 / 255 = 100.4, which becomes 100,
        // and alpha 255 becomes 128.
        Assert.Equal(new Color32(100, 50, 25, 128), c.Multiply(new Color32(128, 128, 128, 128)));
    }
}
