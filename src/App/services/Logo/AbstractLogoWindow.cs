using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Build;

namespace LittleCity.Services.Logo;

/// <summary>
/// One start screen: it decides by itself whether it still needs to be shown, shows and hides itself, and
/// reports through <see cref="OnEnd"/> when it is done.
/// </summary>
public abstract class AbstractLogoWindow : Component
{
    /// <summary>Raised when the screen is done.</summary>
    public event Action OnEnd = delegate { };

    /// <summary>True once the screen ended.</summary>
    public bool WasShowed { get; private set; }

    /// <summary>The build's kind; a <see cref="Framework.Build.BuildType.Premium"/> build shows only the logo.</summary>
    public BuildType BuildType { get; set; } = BuildSettings.BuildType;

    /// <summary>Whether the screen still has something to ask or show.</summary>
    public abstract bool NeedToShow { get; }

    protected bool IsPremium => BuildType == BuildType.Premium;

    public abstract void Show();

    public abstract void Hide();

    /// <summary>Hides the screen, marks it shown, then reports it done.</summary>
    public void End()
    {
        Hide();
        WasShowed = true;
        SafeEvents.Raise(this, OnEnd, nameof(OnEnd));
    }
}
