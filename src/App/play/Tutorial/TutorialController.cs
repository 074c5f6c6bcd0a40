using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Popups;
using LittleCity.Play.Tutorial.Drag;
using LittleCity.Play.Tutorial.Swipe;
using LittleCity.Play.Tutorial.Tap;

namespace LittleCity.Play.Tutorial;

/// <summary>
/// The scene's hint scheduler: shows at most one hint at a time, the first registered trigger that is ready, and
/// hides it as soon as the child does the right thing.
/// </summary>
/// <remarks>
/// A scene component made from the tutorial template by <see cref="TutorialInstaller"/>, with the hint visuals
/// (tutors) as its children; it lives and dies with the scene. Its container hooks subscribe to the popup
/// manager: a popup that shows counts as a right action. Every frame, while enabled and showing nothing, it
/// looks for a ready trigger. Main thread only.
/// </remarks>
public class TutorialController : Component, IInitializable, IDisposable
{
    /// <summary>Name of the layer hints and the objects they lift over the shadow are drawn on.</summary>
    public const string TutorialLayerName = "Tutorial";

    /// <summary>The layer named <see cref="TutorialLayerName"/>.</summary>
    public const int TutorialLayer = Framework.Scenes.SceneLayers.Tutorial;

    [Inject]
    private PopupManager? _popupManager = null;

    private bool _tutorialEnabled = true;
    private AbstractTutorialObject? _currentTutorialObject;
    private readonly List<AbstractTutorialObject> _tutorialObjects = new();
    private int _wrongActionsCounter;

    /// <summary>Raised by <see cref="RightAction"/>; every trigger restarts its idle time on it.</summary>
    public event Action OnRightAction = delegate { };

    /// <summary>Every trigger restarts its idle time on it; the scheduler itself never raises it.</summary>
    public event Action OnWrongAction = delegate { };

    /// <summary>Wrong actions (<see cref="WrongAction"/>) that start a hint.</summary>
    public int WrongActionsCount { get; set; } = 3;

    /// <summary>The dimming overlay behind hints that ask for it; set on the template.</summary>
    public Shadow? Shadow { get; set; }

    /// <summary>The tapping hand; set on the template.</summary>
    public TapTutor? TapTutor { get; set; }

    /// <summary>The dragging hand; set on the template.</summary>
    public DragAndDropTutor? DragAndDropTutor { get; set; }

    /// <summary>The swiping hand with its trail; set on the template.</summary>
    public SwypeTutor? SwypeTutor { get; set; }

    /// <summary>The scheduler switch; switching it off hides the hint shown, and idle times stand still until it is on again.</summary>
    public bool TutorialEnabled
    {
        get => _tutorialEnabled;
        set
        {
            _tutorialEnabled = value;
            if (!value) HideTutorial();
        }
    }

    /// <summary>Whether triggers count idle time: the scheduler is on and no popup is open.</summary>
    public bool IsTimerActive => _tutorialEnabled && !(_popupManager?.IsAnyPopupsOpened ?? false);

    /// <summary>The trigger whose hint is shown, or none.</summary>
    public AbstractTutorialObject? CurrentTutorialObject => _currentTutorialObject;

    /// <summary>The registered triggers, in registration order.</summary>
    public IReadOnlyList<AbstractTutorialObject> TutorialObjects => _tutorialObjects;

    public virtual void Initialize()
    {
        if (_popupManager != null) _popupManager.OnPopupShow += OnPopupShow;
    }

    public virtual void Dispose()
    {
        if (_popupManager != null) _popupManager.OnPopupShow -= OnPopupShow;
    }

    public virtual void RegisterForTutorial(AbstractTutorialObject tutorialObject)
    {
        if (!_tutorialObjects.Contains(tutorialObject)) _tutorialObjects.Add(tutorialObject);
    }

    public virtual void UnregisterFromTutorial(AbstractTutorialObject tutorialObject) => _tutorialObjects.Remove(tutorialObject);

    /// <summary>Shows the hint of the first registered trigger that is ready, unless a hint is shown already.</summary>
    /// <remarks>Game code may call it to show a ready hint at once.</remarks>
    public virtual void StartTutorial()
    {
        if (_currentTutorialObject != null) return;
        var ready = _tutorialObjects.FirstOrDefault(t => t.IsAvailable);
        if (ready == null) return;
        _wrongActionsCounter = 0;
        _currentTutorialObject = ready;
        ready.ShowTutorial();
    }

    /// <summary>Shows the hint of <paramref name="tutorialObject"/> now, in place of the hint shown, if any.</summary>
    /// <remarks>Game code calls it for a hint it chose itself (a wrong tap asks for the hint of what to do).</remarks>
    public virtual void ShowTutorial(AbstractTutorialObject tutorialObject)
    {
        if (_currentTutorialObject == tutorialObject) return;
        HideTutorial();
        _wrongActionsCounter = 0;
        _currentTutorialObject = tutorialObject;
        tutorialObject.ShowTutorial();
    }

    /// <summary>Hides the hint shown, if any.</summary>
    public virtual void HideTutorial()
    {
        if (_currentTutorialObject is not { } current) return;
        _currentTutorialObject = null;
        current.HideTutorial();
    }

    /// <summary>The child did the right thing: the hint hides and every trigger's idle time restarts.</summary>
    public void RightAction()
    {
        HideTutorial();
        OnRightAction();
    }

    /// <summary>Counts a wrong action; every <see cref="WrongActionsCount"/>-th one starts a hint.</summary>
    public void WrongAction()
    {
        _wrongActionsCounter++;
        if (_wrongActionsCounter < WrongActionsCount) return;
        _wrongActionsCounter = 0;
        StartTutorial();
    }

    protected override void OnUpdate()
    {
        if (_tutorialEnabled) StartTutorial();
    }

    private void OnPopupShow(PopupId popupId) => RightAction();
}
