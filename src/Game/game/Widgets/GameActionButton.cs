using LittleCity.Engine.Scenes;
using LittleCity.Framework.Buttons;
using LittleCity.Game.Stages;
using LittleCity.Play.Tutorial;

namespace LittleCity.Game.Widgets;

/// <summary>A tap target of a stage: the click forwards to the stage's <see cref="AbstractMinigameController.ButtonAction()"/>.</summary>
/// <remarks>
/// The collider stays off until the stage switches the button on with <see cref="SetActive"/>. As a hint target
/// it is available while it is active in the scene, its collider is on and it takes touches.
/// </remarks>
public class GameActionButton : AbstractButton, ITutorialObject
{
    protected AbstractMinigameController? _minigameController;

    /// <summary>Raised when the button acted, so the hint idle timer restarts.</summary>
    public event Action OnTutorAction = delegate { };

    /// <summary>The stage the button forwards to; none until <see cref="Init"/>.</summary>
    public AbstractMinigameController? MinigameController => _minigameController;

    /// <summary>Whether a hint may point at the button now.</summary>
    public new virtual bool IsAvailable =>
        SceneObject.ActiveInHierarchy && Collider is { Enabled: true } && base.IsAvailable;

    public virtual SceneObject TutorialTarget => SceneObject;

    /// <summary>Keeps the stage and switches the collider off until the stage activates the button.</summary>
    public virtual void Init(AbstractMinigameController minigameController)
    {
        _minigameController = minigameController;
        SetColliderState(false);
    }

    /// <summary>Enables or disables the component and its collider together.</summary>
    public virtual void SetActive(bool state)
    {
        Enabled = state;
        SetColliderState(state);
    }

    protected override void OnStart()
    {
        // A stage that already set the button up has decided about its collider.
        if (_minigameController == null) SetColliderState(false);
    }

    protected override void ButtonAction()
    {
        base.ButtonAction();
        RaiseTutorAction();
        _minigameController?.ButtonAction();
    }

    protected void RaiseTutorAction() => OnTutorAction();
}
