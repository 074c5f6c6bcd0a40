using System.Numerics;
using System.Runtime.InteropServices;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Rendering;

namespace LittleCity.Game.Tests.Play.Painting;

/// <summary>
/// Draws the passes that target render textures on the CPU, as the GPU would for axis-aligned quads: nearest
/// sampling, straight-alpha blending that keeps an opaque target opaque, and top-down read-backs after the pass.
/// </summary>
/// <remarks>Screen passes are skipped; a quad's texture must be a <see cref="PixelImage"/>.</remarks>
internal sealed class CpuRenderBackend : IRenderBackend
{
    private readonly Dictionary<RenderTexture, (PixelImage Pixels, int ResetVersion)> _targets = new(ReferenceEqualityComparer.Instance);

    public int PassesDrawn { get; private set; }

    public PixelImage? PixelsOf(RenderTexture texture) => _targets.TryGetValue(texture, out var t) ? t.Pixels : null;

    public void Execute(RenderFrame frame)
    {
        foreach (var pass in frame.Passes)
        {
            if (pass.Target is not { } target) continue;
            var pixels = Target(target);
            if (pass.Clear is { } c) pixels.Fill(new Color32(c.R, c.G, c.B, c.A));
            foreach (var command in pass.Commands) Draw(pixels, command);
            PassesDrawn++;
            if (target.HasPendingReadback) target.DeliverReadback(pixels.Clone());
        }
    }

    private PixelImage Target(RenderTexture rt)
    {
        if (_targets.TryGetValue(rt, out var entry) && entry.ResetVersion == rt.ResetVersion) return entry.Pixels;
        var pixels = entry.Pixels ?? new PixelImage(rt.PixelWidth, rt.PixelHeight);
        pixels.Fill(rt.InitialColor);
        _targets[rt] = (pixels, rt.ResetVersion);
        return pixels;
    }

    // Per pixel: nearest sample, tint, straight-alpha blend. Rows and columns of the source are worked out once per
    // quad; fully transparent samples leave the target as it is and opaque ones replace it, exactly as the blend would.
    // Pixels are read and written as whole words (R in the low byte, as the bytes lie on a little-endian machine).
    private static void Draw(PixelImage target, DrawCommand cmd)
    {
        if (cmd.Texture is not PixelImage source || source.Width == 0 || source.Height == 0) return;
        var min = Vector2.Min(Vector2.Min(cmd.TopLeft, cmd.TopRight), Vector2.Min(cmd.BottomRight, cmd.BottomLeft));
        var max = Vector2.Max(Vector2.Max(cmd.TopLeft, cmd.TopRight), Vector2.Max(cmd.BottomRight, cmd.BottomLeft));
        var x0 = Math.Max(0, (int)MathF.Ceiling(min.X - 0.5f));
        var x1 = Math.Min(target.Width - 1, (int)MathF.Floor(max.X - 0.5f));
        var y0 = Math.Max(0, (int)MathF.Ceiling(min.Y - 0.5f));
        var y1 = Math.Min(target.Height - 1, (int)MathF.Floor(max.Y - 0.5f));
        var size = max - min;
        if (size.X <= 0 || size.Y <= 0 || x1 < x0 || y1 < y0) return;
        var columns = new int[x1 - x0 + 1];
        for (var x = x0; x <= x1; x++)
        {
            var fx = (x + 0.5f - min.X) / size.X;
            var u = cmd.Uv.X + (cmd.Uv.Z - cmd.Uv.X) * fx;
            columns[x - x0] = Math.Clamp((int)(u * source.Width), 0, source.Width - 1);
        }
        var tint = cmd.Tint;
        var white = tint == new Color32(255, 255, 255, 255);
        var src = MemoryMarshal.Cast<byte, uint>(source.Pixels.AsSpan());
        var dst = MemoryMarshal.Cast<byte, uint>(target.Pixels.AsSpan());
        for (var y = y0; y <= y1; y++)
        {
            var fy = (y + 0.5f - min.Y) / size.Y;
            var v = cmd.Uv.Y + (cmd.Uv.W - cmd.Uv.Y) * fy;
            var row = Math.Clamp((int)(v * source.Height), 0, source.Height - 1) * source.Width;
            var d = y * target.Width + x0;
            for (var x = 0; x < columns.Length; x++, d++)
            {
                var sample = src[row + columns[x]];
                if (!white) sample = Word(Colour(sample).Multiply(tint));
                var alpha = sample >> 24;
                if (alpha == 0) continue;
                dst[d] = alpha == 255 ? sample : Word(Blend(Colour(sample), Colour(dst[d])));
            }
        }
        target.MarkChanged();
    }

    private static Color32 Colour(uint word) => new((byte)word, (byte)(word >> 8), (byte)(word >> 16), (byte)(word >> 24));

    private static uint Word(Color32 c) => c.R | (uint)c.G << 8 | (uint)c.B << 16 | (uint)c.A << 24;

    private static Color32 Blend(Color32 src, Color32 dst)
    {
        var a = src.A / 255f;
        byte Mix(byte s, byte d) => (byte)MathF.Round(s * a + d * (1 - a));
        return new Color32(Mix(src.R, dst.R), Mix(src.G, dst.G), Mix(src.B, dst.B),
            (byte)MathF.Round(Math.Min(255f, src.A + dst.A * (1 - a))));
    }
}
