using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Scenes;

namespace LittleCity.Services.Logo;

/// <summary>
/// Shows the start screens one after another, in list order: each screen that still needs showing and has not
/// been shown in this load, then <see cref="OnEnd"/>.
/// </summary>
public sealed class LogoController : Component
{
    private AbstractLogoWindow? _currentWindow;

    /// <summary>Raised when no screen is left.</summary>
    public event Action OnEnd = delegate { };

    /// <summary>The start screens in showing order.</summary>
    public List<AbstractLogoWindow> LogoWindows { get; } = [];

    /// <summary>The screen showing now; none before the first and after the last.</summary>
    public AbstractLogoWindow? CurrentWindow => _currentWindow;

    public void StartLogoCycle() => ShowNextWindow(null);

    /// <summary>
    /// Shows the first screen that needs showing and was not shown; with none left, shows
    /// <paramref name="lastWindow"/> once more (it stays up under the loading screen) and raises <see cref="OnEnd"/>.
    /// </summary>
    public void ShowNextWindow(AbstractLogoWindow? lastWindow)
    {
        var next = LogoWindows.FirstOrDefault(w => w != null && w.NeedToShow && !w.WasShowed);
        if (next != null)
        {
            ShowWindow(next);
            return;
        }
        _currentWindow = null;
        lastWindow?.Show();
        CompleteLogo();
    }

    public void ShowWindow(AbstractLogoWindow? window)
    {
        if (window == null) return;
        _currentWindow = window;
        window.OnEnd += CompleteWindow;
        window.Show();
    }

    public void CompleteWindow()
    {
        var window = _currentWindow;
        if (window == null) return;
        window.OnEnd -= CompleteWindow;
        ShowNextWindow(window);
    }

    public void CompleteLogo() => SafeEvents.Raise(this, OnEnd, nameof(OnEnd));
}
