using LittleCity.Engine.Scenes;

namespace LittleCity.Engine.Hosting;

/// <summary>
/// What the game may ask of the host about the app as a whole: the target frame rate, the vertical sync
/// count, the screen sleep time-out, and quitting.
/// </summary>
/// <remarks>
/// <para>One per runtime, made by the engine's services. The values are requests:
/// the desktop host applies the frame rate and vertical sync at the start of its next frame, and it has no
/// screen sleep to govern (the value is kept for whoever reads it). The headless host applies nothing: its
/// frame length is fixed by the test.</para>
/// <para><see cref="Quit"/> raises <see cref="QuitRequested"/> once; the desktop host then ends its run loop
/// after the current frame. Main thread only.</para>
/// </remarks>
public sealed class ApplicationControl
{
    /// <summary>The sleep time-out that keeps the screen on for as long as the app runs.</summary>
    public const int NeverSleep = -1;

    /// <summary>The sleep time-out of the system's own settings (the default).</summary>
    public const int SystemSetting = -2;

    /// <summary>The frame rate a host runs at when none was asked for.</summary>
    public const int DefaultFrameRate = 60;

    /// <summary>Made once per runtime by the engine's services.</summary>
    internal ApplicationControl() { }

    /// <summary>Frames per second the host aims at; values below 1 read as <see cref="DefaultFrameRate"/>.</summary>
    public int TargetFrameRate
    {
        get;
        set => field = value < 1 ? DefaultFrameRate : value;
    } = DefaultFrameRate;

    /// <summary>Screen refreshes to wait per frame: 0 leaves the pace to <see cref="TargetFrameRate"/>, 1 waits for every refresh.</summary>
    public int VSyncCount
    {
        get;
        set => field = Math.Clamp(value, 0, 4);
    } = 1;

    /// <summary>Seconds without input before the screen may sleep, or <see cref="NeverSleep"/>, or <see cref="SystemSetting"/>.</summary>
    public int SleepTimeout { get; set; } = SystemSetting;

    /// <summary>True once <see cref="Quit"/> was called.</summary>
    public bool IsQuitRequested { get; private set; }

    /// <summary>Raised once, by the first <see cref="Quit"/>.</summary>
    public event Action? QuitRequested;

    /// <summary>Asks the host to end the app; a second call does nothing.</summary>
    public void Quit()
    {
        if (IsQuitRequested) return;
        IsQuitRequested = true;
        QuitRequested?.Invoke();
    }
}
