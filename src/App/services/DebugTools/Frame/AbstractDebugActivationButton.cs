using LittleCity.Framework.Touch;

namespace LittleCity.Services.DebugTools;

/// <summary>
/// A hidden button that switches the debug panel: in a debug build every tap; in a release build only after a
/// hold of at least <see cref="HoldSeconds"/> armed the activation for the run (that tap itself switches nothing).
/// </summary>
public abstract class AbstractDebugActivationButton : AbstractToucheObject
{
    public const double HoldSeconds = 10.0;

    private double _pressedTime = double.NegativeInfinity;

    /// <summary>The panel that keeps the run's arming flag and the build kind; null leaves the button idle.</summary>
    protected abstract DebugPanel? ActivationPanel { get; }

    protected abstract void Activation();

    protected override void Presed()
    {
        if (ActivationPanel is { ActivationArmed: false }) _pressedTime = Time.Wall.MonotonicSeconds;
    }

    protected override void Action()
    {
        var panel = ActivationPanel;
        if (panel == null) return;
        if (panel.IsDebugBuild || panel.ActivationArmed)
        {
            Activation();
            return;
        }
        if (Time.Wall.MonotonicSeconds - _pressedTime >= HoldSeconds) panel.ActivationArmed = true;
    }

    protected override void Released()
    {
    }
}
