namespace LittleCity.Engine.Cameras;

/// <summary>Facts about the window or device screen, kept current by the host.</summary>
/// <remarks>The host sets the size before the first frame and on every resize, then raises <see cref="Resized"/>.</remarks>
public sealed class Screen
{
    public Screen(int width = 1280, int height = 720, float dpi = 96)
    {
        Width = width;
        Height = height;
        Dpi = dpi;
        SafeArea = new SafeRect(0, 0, width, height);
    }

    /// <summary>Width in pixels.</summary>
    public int Width { get; private set; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; private set; }

    /// <summary>Dots per inch (96 on a plain desktop monitor).</summary>
    public float Dpi { get; private set; }

    /// <summary>The part of the screen not covered by notches or system bars, in pixels from the top-left.</summary>
    public SafeRect SafeArea { get; private set; }

    public bool IsFullScreen { get; set; }

    public float Aspect => Height == 0 ? 1 : (float)Width / Height;

    public event Action? Resized;

    public void Set(int width, int height, float? dpi = null, SafeRect? safeArea = null)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        var changed = width != Width || height != Height || (dpi.HasValue && dpi != Dpi);
        Width = width;
        Height = height;
        if (dpi.HasValue) Dpi = dpi.Value;
        SafeArea = safeArea ?? new SafeRect(0, 0, width, height);
        if (changed) Resized?.Invoke();
    }
}
