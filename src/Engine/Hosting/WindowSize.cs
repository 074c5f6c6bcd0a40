namespace LittleCity.Engine.Hosting;

/// <summary>The size a desktop window opens at.</summary>
public static class WindowSize
{
    /// <summary>
    /// <paramref name="wanted"/> when it fits into <paramref name="available"/>; otherwise the largest size of
    /// the same shape that does (whole pixels, at least 1 x 1).
    /// </summary>
    public static (int Width, int Height) Fit((int Width, int Height) wanted, (int Width, int Height) available)
    {
        if (available.Width <= 0 || available.Height <= 0) return wanted;
        if (wanted.Width <= available.Width && wanted.Height <= available.Height) return wanted;
        var scale = Math.Min((double)available.Width / wanted.Width, (double)available.Height / wanted.Height);
        var width = Math.Max(1, (int)Math.Floor(wanted.Width * scale));
        var height = Math.Max(1, (int)Math.Floor(wanted.Height * scale));
        return (Math.Min(width, available.Width), Math.Min(height, available.Height));
    }
}
