using LittleCity.Engine.Composition;
using LittleCity.Engine.Physics;
using LittleCity.Framework.Popups;
using LittleCity.Play.Tutorial;
using LittleCity.Play.Tutorial.Tap;

namespace LittleCity.Game.Widgets;

/// <summary>The swipe button on the wrecking ball: its hit areas are the ball's colliders, and it has its own tap hint.</summary>
/// <remarks>The ball's tap hint is hidden as soon as any popup opens.</remarks>
public class TapToBall : GameActionDragWithSwypeButton
{
    [Inject(Optional = true)]
    private PopupManager? _popupManager = null;

    [Inject(Optional = true)]
    private TutorialController? _tutorialController = null;

    private List<BoxHitArea> _colliders = new();
    private TapTutorialObject? _tapTutorialObject;

    /// <summary>The hit areas of the ball; set in the template.</summary>
    public List<BoxHitArea> Colliders
    {
        get => _colliders;
        set => _colliders = value ?? new List<BoxHitArea>();
    }

    /// <summary>The ball's tap hint; set in the template.</summary>
    public TapTutorialObject? TapTutorialObject
    {
        get => _tapTutorialObject;
        set => _tapTutorialObject = value;
    }

    public override bool IsAvailable => base.IsAvailable && !IsHintShowing;

    private bool IsHintShowing => _tapTutorialObject is { IsDestroyed: false, IsShowed: true };

    /// <summary>Switches every collider of the ball; the component itself stays enabled.</summary>
    public override void SetActive(bool state)
    {
        foreach (var collider in _colliders)
            if (!collider.IsDestroyed) collider.Enabled = state;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (_popupManager is not { IsDestroyed: false, IsAnyPopupsOpened: true } || !IsHintShowing) return;
        HintDisplay.Hide(_tutorialController, _tapTutorialObject!);
    }
}
