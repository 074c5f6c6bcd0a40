using LittleCity.Engine.Composition;
using LittleCity.Framework.Buttons;
using LittleCity.Play.Tutorial;
using LittleCity.Play.Tutorial.Swipe;
using LittleCity.Play.Tutorial.Tap;

namespace LittleCity.Game.Widgets;

/// <summary>An area where taps are wrong (the house, the vehicle): every second wrong tap shows what to do instead.</summary>
/// <remarks>
/// <para>The tap hint shows when a destruction stage is set and not busy. The drag hint is the first listed one
/// whose object is active and enabled; switching to another hides the one chosen before. It shows when the
/// covering or decorating stage is set and not busy, or when neither is set.</para>
/// <para>Hints are shown through the scene's hint scheduler, so the child's next right action hides them.</para>
/// </remarks>
public class WrongTapButton : AbstractButton
{
    /// <summary>Wrong taps that bring up a hint.</summary>
    public const int TapsPerHint = 2;

    [Inject(Optional = true)]
    private TutorialController? _tutorialController = null;

    private TapTutorialObject? _tapTutorialObject;
    private List<SwypeGhostTutorialObject> _swypeGhostTutorialObject = new();
    private IBusyMinigame? _buildingDestructionMinigame;
    private IBusyMinigame? _carcassCoveringMinigame;
    private IBusyMinigame? _decoratingMinigame;
    private int _wrongTap;
    private SwypeGhostTutorialObject? _tutorial;

    public TapTutorialObject? TapTutorialObject
    {
        get => _tapTutorialObject;
        set => _tapTutorialObject = value;
    }

    /// <summary>The drag hints of the area, in order; set in the template or added by <see cref="Init"/>.</summary>
    public List<SwypeGhostTutorialObject> SwypeGhostTutorialObjects
    {
        get => _swypeGhostTutorialObject;
        set => _swypeGhostTutorialObject = value ?? new List<SwypeGhostTutorialObject>();
    }

    public IBusyMinigame? BuildingDestructionMinigame
    {
        get => _buildingDestructionMinigame;
        set => _buildingDestructionMinigame = value;
    }

    public IBusyMinigame? CarcassCoveringMinigame
    {
        get => _carcassCoveringMinigame;
        set => _carcassCoveringMinigame = value;
    }

    public IBusyMinigame? DecoratingMinigame
    {
        get => _decoratingMinigame;
        set => _decoratingMinigame = value;
    }

    /// <summary>The drag hint chosen last; none until a drag hint was shown.</summary>
    public SwypeGhostTutorialObject? CurrentTutorial => _tutorial;

    /// <summary>Adds a drag hint to the area's list.</summary>
    public void Init(SwypeGhostTutorialObject tutorial)
    {
        if (tutorial != null) _swypeGhostTutorialObject.Add(tutorial);
    }

    protected override void ButtonAction()
    {
        base.ButtonAction();
        _wrongTap++;
        if (_wrongTap < TapsPerHint) return;
        _wrongTap = 0;

        if (_tapTutorialObject is { IsDestroyed: false, IsActiveAndEnabled: true } tap
            && _buildingDestructionMinigame is { IsItemBusy: false } && !tap.IsShowed)
            HintDisplay.Show(_tutorialController, tap);

        var next = _swypeGhostTutorialObject.FirstOrDefault(h => h is { IsDestroyed: false, IsActiveAndEnabled: true });
        if (next == null) return;
        if (next != _tutorial)
        {
            if (_tutorial is { IsDestroyed: false }) HintDisplay.Hide(_tutorialController, _tutorial);
            _tutorial = next;
        }
        var noStage = _carcassCoveringMinigame == null && _decoratingMinigame == null;
        if ((_carcassCoveringMinigame is { IsItemBusy: false } || _decoratingMinigame is { IsItemBusy: false } || noStage)
            && !_tutorial.IsShowed)
            HintDisplay.Show(_tutorialController, _tutorial);
    }
}
