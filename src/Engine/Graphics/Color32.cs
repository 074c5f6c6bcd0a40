using System.Globalization;
using System.Runtime.InteropServices;

namespace LittleCity.Engine.Graphics;

/// <summary>
/// An 8-bit RGBA colour with straight (not premultiplied) alpha. The one colour type of the drawing
/// layer: pixels, tints and text colours all use it, so colours compare exactly in 8-bit space.
/// </summary>
/// <remarks>
/// A tint multiplies a white-based image channel by channel (<see cref="Multiply"/>). Laid out as R, G, B, A bytes,
/// the order of <see cref="PixelImage.Pixels"/>, so a picture's bytes can be read as colours.
/// </remarks>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static Color32 White => new(255, 255, 255);

    public static Color32 Black => new(0, 0, 0);

    public static Color32 Transparent => new(0, 0, 0, 0);

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA" (the '#' is optional); throws <see cref="FormatException"/> otherwise.</summary>
    public static Color32 FromHex(string hex) =>
        TryParseHex(hex, out var color) ? color : throw new FormatException($"Not a colour: '{hex}'.");

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA" (the '#' is optional).</summary>
    public static bool TryParseHex(ReadOnlySpan<char> hex, out Color32 color)
    {
        color = default;
        if (hex.StartsWith("#")) hex = hex[1..];
        if (hex.Length != 6 && hex.Length != 8) return false;
        if (!uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value)) return false;
        if (hex.Length == 6) value = (value << 8) | 0xFF;
        color = new Color32((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
        return true;
    }

    /// <summary>Linear blend per channel, <paramref name="t"/> clamped to [0, 1], rounded to the nearest byte.</summary>
    public static Color32 Lerp(Color32 from, Color32 to, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new Color32(Mix(from.R, to.R, t), Mix(from.G, to.G, t), Mix(from.B, to.B, t), Mix(from.A, to.A, t));
    }

    /// <summary>Channel-wise product (a tint): white leaves the other colour unchanged.</summary>
    public Color32 Multiply(Color32 other) =>
        new(Mul(R, other.R), Mul(G, other.G), Mul(B, other.B), Mul(A, other.A));

    public Color32 WithAlpha(byte alpha) => this with { A = alpha };

    /// <summary>"#RRGGBB" when opaque, else "#RRGGBBAA".</summary>
    public string ToHex() => A == 255 ? $"#{R:X2}{G:X2}{B:X2}" : $"#{R:X2}{G:X2}{B:X2}{A:X2}";

    public override string ToString() => ToHex();

    private static byte Mix(byte a, byte b, float t) => (byte)MathF.Round(a + (b - a) * t);

    private static byte Mul(byte a, byte b) => (byte)((a * b + 127) / 255);
}
