using System.Numerics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Drag;
using LittleCity.Game.Stages;
using LittleCity.Play.Tutorial;

namespace LittleCity.Game.Widgets;

/// <summary>A piece the child drags onto its target; a drop is forwarded to its stage.</summary>
/// <remarks>
/// <para>A quick tap counts as a drop on the own target, so it sends the piece to its place; a real drag counts
/// when it ends over the target. Either way the stage receives <see cref="AbstractMinigameController.ButtonAction(GameActionDragButton)"/>
/// and places the piece itself; the done effect plays <see cref="DoneParticlesDelay"/> seconds later, on
/// wall-clock time. A drop elsewhere glides the piece home, back to its exact start position.</para>
/// <para>While dragged the piece lies <see cref="ZOffsetOnStartDrag"/> units in front of where it started.</para>
/// </remarks>
public class GameActionDragButton : AbstractDragAndClickItem2<int, GameActionDragTarget>, ITutorialObject
{
    public const float ZOffsetOnStartDrag = 10;

    /// <summary>Seconds from a drop to the done effect.</summary>
    public const float DoneParticlesDelay = 0.49f;

    private GameActionDragTarget? _dragTarget;
    private ParticleEmitter? _startParticle;
    private ParticleEmitter? _doneParticles;
    protected AbstractMinigameController? _minigameController;
    private Vector3 _originPos;

    /// <summary>Raised when the piece reached its target, so the hint idle timer restarts.</summary>
    public event Action OnTutorAction = delegate { };

    /// <summary>The one place the piece may be dropped; set in the template.</summary>
    public GameActionDragTarget? DragTarget
    {
        get => _dragTarget;
        set => _dragTarget = value;
    }

    public ParticleEmitter? StartParticle
    {
        get => _startParticle;
        set => _startParticle = value;
    }

    public ParticleEmitter? DoneParticles
    {
        get => _doneParticles;
        set => _doneParticles = value;
    }

    public AbstractMinigameController? MinigameController => _minigameController;

    /// <summary>The local position the piece had on its first frame.</summary>
    public Vector3 OriginPos => _originPos;

    /// <summary>Whether a hint may point at the piece now.</summary>
    public new virtual bool IsAvailable =>
        SceneObject.ActiveInHierarchy && Collider is { Enabled: true } && base.IsAvailable;

    public virtual SceneObject TutorialTarget => SceneObject;

    /// <summary>Keeps the stage and switches the collider on.</summary>
    public virtual void Init(AbstractMinigameController minigameController)
    {
        _minigameController = minigameController;
        SetColliderState(true);
    }

    /// <summary>Enables or disables the component and its collider together.</summary>
    public virtual void SetActive(bool state)
    {
        Enabled = state;
        SetColliderState(state);
    }

    protected override void OnStart()
    {
        // A stage that already set the piece up has decided about its collider.
        if (_minigameController == null) SetColliderState(false);
        _originPos = SceneObject.LocalPosition;
    }

    protected override GameActionDragTarget? GetTarget() => _dragTarget;

    protected override void StartDrag()
    {
        _startParticle?.Play();
        SceneObject.LocalPosition = SceneObject.LocalPosition with { Z = _originPos.Z - ZOffsetOnStartDrag };
        base.StartDrag();
    }

    protected override Vector3 GetOriginPos() => new(_originPos.X, _originPos.Y, SceneObject.LocalPosition.Z);

    protected override void OnTargetPlace(GameActionDragTarget target)
    {
        OnTutorAction();
        _minigameController?.ButtonAction(this);
        Tweens.DelayedCall(DoneParticlesDelay, PlayDoneParticles).SetUpdate(true).SetLink(this);
    }

    protected override void GoToOriginPosEnd()
    {
        base.GoToOriginPosEnd();
        SceneObject.LocalPosition = _originPos;
    }

    private void PlayDoneParticles()
    {
        if (_doneParticles is { IsDestroyed: false }) _doneParticles.Play();
    }
}
