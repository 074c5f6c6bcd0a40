using LittleCity.Engine.Composition;
using LittleCity.Framework.Build;

namespace LittleCity.Services.ParentalControl;

/// <summary>
/// Base of the gates that ask a task: the gated entry stores the transition, prepares a new task and shows a
/// view; the views run <see cref="Transition"/> after a right answer.
/// </summary>
/// <remarks>
/// <para>One transition is pending at a time; a new gated request replaces it, and closing the view without a
/// right answer keeps it until then. A wrong answer never closes the view: the gate starts a new task.</para>
/// <para>The subclasses never write the expected answer to a log or to anything the child sees beyond the task itself.</para>
/// </remarks>
public abstract class AbstractParentalControl : IParentalControl
{
    [Inject(Id = ParentalControlShowMode.Popup)]
    private IParentalControlShowMode _popupShowMode = null!;

    [Inject(Id = ParentalControlShowMode.Ovra, Optional = true)]
    private IParentalControlShowMode? _ovraShowMode = null;

    public event Action OnShow = delegate { };

    public event Action OnHide = delegate { };

    public event Action<bool> OnParentalControlResult = delegate { };

    /// <summary>The build's kind; the gated entry asks in <see cref="Build.BuildType.Premium"/> builds.</summary>
    public BuildType BuildType { get; set; } = BuildSettings.BuildType;

    public bool IsShowed { get; private set; }

    /// <summary>The pending transition, run by the gate's views after a right answer.</summary>
    public Action? Transition { get; private set; }

    public abstract string Question { get; }

    /// <summary>Starts a new task.</summary>
    public abstract void PrepareToControl();

    /// <summary>Runs <paramref name="transition"/> at once.</summary>
    public void ControlTransition(Action? transition, ParentalControlShowMode showMode) => transition?.Invoke();

    /// <summary>Runs <paramref name="transition"/> at once.</summary>
    public void ControlTransitionOther(Action? transition, ParentalControlShowMode showMode) => transition?.Invoke();

    /// <summary>
    /// The gated entry: in a premium build, or with the gate forced on, stores <paramref name="transition"/>,
    /// prepares a task and shows the gate in <paramref name="showMode"/>; otherwise runs it at once.
    /// </summary>
    public void ControlTransitionIos(Action? transition, ParentalControlShowMode showMode)
    {
        if (BuildType == BuildType.Premium || ParentalControlSettings.IsParentalControlForcedOn)
        {
            Transition = transition;
            PrepareToControl();
            ShowParentalControl(showMode);
            return;
        }
        transition?.Invoke();
    }

    /// <summary>
    /// Shows the gate through the popup show mode when <paramref name="showMode"/> is <see cref="ParentalControlShowMode.Popup"/>
    /// or no promotion-canvas mode is bound, else through that one; then <see cref="IsShowed"/> and <see cref="OnShow"/>.
    /// </summary>
    /// <remarks>A view that closes while it is being shown still ends in one <see cref="Close"/>, after <see cref="OnShow"/>.</remarks>
    public void ShowParentalControl(ParentalControlShowMode showMode)
    {
        var mode = showMode == ParentalControlShowMode.Popup || _ovraShowMode == null ? _popupShowMode : _ovraShowMode;
        if (mode == null) return;
        var showing = true;
        var closedWhileShowing = false;
        mode.Show(() =>
        {
            if (showing) closedWhileShowing = true;
            else Close();
        });
        showing = false;
        IsShowed = true;
        OnShow();
        if (closedWhileShowing) Close();
    }

    /// <summary>The view has closed.</summary>
    public void Close()
    {
        IsShowed = false;
        OnHide();
    }

    /// <summary>Reports a complete answer to the views.</summary>
    protected void Result(bool result) => OnParentalControlResult(result);
}
