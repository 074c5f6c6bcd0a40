namespace LittleCity.Engine.Raylib;

/// <summary>Window settings of the desktop host.</summary>
public sealed record DesktopHostOptions
{
    public string Title { get; init; } = "Little City Builders";

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    /// <summary>Open at exactly <see cref="Width"/> x <see cref="Height"/>; otherwise a smaller monitor's work area shrinks the window, keeping its shape.</summary>
    public bool ExactSize { get; init; }

    public int TargetFps { get; init; } = 60;

    /// <summary>Longest frame the clocks advance by; a slower frame is cut to this (no spiral of catch-up).</summary>
    public double MaxFrameSeconds { get; init; } = 0.1;

    /// <summary>
    /// Asks for a 4x multisampled back buffer. Off by default: pictures are antialiased when rasterised and lines fade
    /// their edges themselves, while a software renderer pays about four times per pixel for it.
    /// </summary>
    public bool Multisampling { get; init; }

    /// <summary>Hidden window (for screenshots on a virtual display).</summary>
    public bool Hidden { get; init; }

    /// <summary>Every log line on the console; otherwise warnings and errors only.</summary>
    public bool Verbose { get; init; }

    /// <summary>Folder of the rotated log files; none keeps no file.</summary>
    public string? LogFolder { get; init; }
}
