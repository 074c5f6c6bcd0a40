using System.Numerics;

namespace LittleCity.Engine.Rendering;

/// <summary>
/// Finds where the screen's drawing may start: an opaque quad that covers the whole screen hides everything drawn
/// on the screen before it (earlier screen passes, their clears, and the commands before it in its own pass), so a
/// backend can skip those and fill each pixel once less, which a software renderer pays for in full.
/// </summary>
/// <remarks>
/// Exact: a quad counts only when its texture is opaque in every texel (the backend knows that from the pixels it
/// uploaded), its tint is fully opaque and it is an axis-aligned rectangle reaching every edge of the screen. Passes
/// into render textures draw elsewhere and are never skipped.
/// </remarks>
public static class HiddenDraws
{
    private const float Tolerance = 0.01f;

    /// <summary>The screen pass and command from which drawing is seen; (-1, 0) when nothing is hidden.</summary>
    /// <param name="isOpaque">Whether a command's texture is opaque in every texel.</param>
    public static (int Pass, int Command) FirstSeen(IReadOnlyList<RenderPass> passes, Func<object, bool> isOpaque)
    {
        ArgumentNullException.ThrowIfNull(passes);
        ArgumentNullException.ThrowIfNull(isOpaque);
        for (var p = passes.Count - 1; p >= 0; p--)
        {
            if (passes[p].Target != null) continue;
            var commands = passes[p].Commands;
            var screen = passes[p].Camera.PixelSize;
            for (var c = commands.Count - 1; c >= 0; c--)
                if (Covers(commands[c], screen) && commands[c].Tint.A == 255 && isOpaque(commands[c].Texture)) return (p, c);
        }
        return (-1, 0);
    }

    private static bool Covers(in DrawCommand c, Vector2 screen)
    {
        var axisAligned = Near(c.TopLeft.Y, c.TopRight.Y) && Near(c.BottomLeft.Y, c.BottomRight.Y)
            && Near(c.TopLeft.X, c.BottomLeft.X) && Near(c.TopRight.X, c.BottomRight.X);
        if (!axisAligned) return false;
        var (left, right) = (MathF.Min(c.TopLeft.X, c.TopRight.X), MathF.Max(c.TopLeft.X, c.TopRight.X));
        var (top, bottom) = (MathF.Min(c.TopLeft.Y, c.BottomLeft.Y), MathF.Max(c.TopLeft.Y, c.BottomLeft.Y));
        return left <= Tolerance && top <= Tolerance && right >= screen.X - Tolerance && bottom >= screen.Y - Tolerance;
    }

    private static bool Near(float a, float b) => MathF.Abs(a - b) <= Tolerance;
}
