using System.Numerics;
using LittleCity.Engine.Animation;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Drag;
using LittleCity.Framework.Sounds;
using LittleCity.Game.Widgets;
using LittleCity.Play.Tutorial;
using LittleCity.Play.Tutorial.Swipe;

namespace LittleCity.Game.Washing;

/// <summary>
/// A washing tool the child drags over the vehicle. While it is held over the vehicle it plays its particles,
/// its animation and its work marks (what the painting camera piles up into the current shape), and a
/// three-part sound: a first sound once per touch, a looped middle sound while it works, a last sound when let go.
/// </summary>
/// <remarks>
/// The tool judges nothing itself: the scene's soaping timer and the vehicle's painting shapes do. Let go, it
/// glides back to its working place (local zero). It is a hint target; its own swipe hint sits on its object.
/// </remarks>
public abstract class WheelbyWashingAbstractInstrument
    : AbstractDragAndDropItem<int, WheelbyWashingWheelbyTarget>, ITutorialObject
{
    [Inject]
    protected WheelbyWashingSceneController? _sceneController;

    [Inject]
    protected SoundManager? _soundManager;

    [Inject(Optional = true)]
    private TutorialController? _tutorialController = null;

    private readonly string _soundFirstKey;
    private string _soundMiddleKey;
    private string _soundLastKey;
    private bool _playedFlag;
    private SceneObject? _tutorTarget;
    private Vector3 _localPos;
    private bool _working;

    /// <param name="soundFirst">Played once per touch when the tool first works.</param>
    /// <param name="soundMiddle">Looped while the held tool works.</param>
    /// <param name="soundLast">Played on every release.</param>
    protected WheelbyWashingAbstractInstrument(string soundFirst, string soundMiddle, string soundLast)
    {
        _soundFirstKey = soundFirst;
        _soundMiddleKey = soundMiddle;
        _soundLastKey = soundLast;
    }

    public event Action OnTutorAction = delegate { };

    /// <summary>The working end of the tool: where its hit test starts.</summary>
    public SceneObject? RaycastPoint { get; set; }

    public Animator? Animator { get; set; }

    /// <summary>The animator's bool that is true while the tool works on the vehicle.</summary>
    public string TriggerName { get; set; } = "Work";

    public List<ParticleEmitter> Particles { get; set; } = new();

    /// <summary>Objects shown only while the tool works on the vehicle (the marks the painting camera sees).</summary>
    public List<SceneObject> WorkMarks { get; set; } = new();

    /// <summary>The tool's swipe hint; found on the tool's own object when not set.</summary>
    public SwypeGhostTutorialObject? DragAndDropObject { get; set; }

    /// <summary>True while the held tool is over the vehicle.</summary>
    public bool IsWorking => _working;

    public virtual SceneObject TutorialTarget => _tutorTarget ?? SceneObject;

    /// <summary>Hint availability: switched on, available, not held, and its own hint not showing.</summary>
    public new virtual bool IsAvailable =>
        Collider is { Enabled: true } && base.IsAvailable && !IsPressed && DragAndDropObject is not { IsShowed: true };

    protected virtual string _soundFirst => _soundFirstKey;

    protected virtual string _soundMiddle
    {
        get => _soundMiddleKey;
        set => _soundMiddleKey = value ?? "";
    }

    protected virtual string _soundLast
    {
        get => _soundLastKey;
        set => _soundLastKey = value ?? "";
    }

    protected virtual bool _played
    {
        get => _playedFlag;
        set => _playedFlag = value;
    }

    /// <summary>A tool that works while held over the vehicle, never by being dropped on it.</summary>
    protected virtual bool _applyOverTimeInstrument => true;

    protected override int _id => WheelbyWashingWheelbyTarget.ToolId;

    public void SetTutorTarget(SceneObject target) => _tutorTarget = target;

    /// <summary>Shows the tool's swipe hint at once.</summary>
    public void ForceShowTutorial()
    {
        if (DragAndDropObject is { IsDestroyed: false } hint) HintDisplay.Show(_tutorialController, hint);
    }

    public void TutorAction() => OnTutorAction();

    /// <summary>
    /// Ends a touch the scene cut off (its input was switched off and on): the tool goes through its release as if
    /// the child had let go. Nothing when it is not held.
    /// </summary>
    public void ForceRelease()
    {
        if (!IsDrag) return;
        IsDrag = false;
        _isPressed = false;
        EndDrag();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        DragAndDropObject ??= GetComponent<SwypeGhostTutorialObject>();
        foreach (var mark in WorkMarks) mark.SetActive(false);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var target = IsPressed ? FindWorkTarget() : null;
        if (target == null)
        {
            SetWorking(false);
            return;
        }
        SetWorking(true);
        var local = SceneObject.LocalPosition;
        if (local == _localPos) return;
        _localPos = local;
        OnTargetPlace(target);
    }

    protected override void StartDrag()
    {
        HideOwnHint();
        base.StartDrag();
        TutorAction();
    }

    protected override void EndDrag()
    {
        HideOwnHint();
        base.EndDrag();
        EndTouch();
    }

    protected override void DragInterrupted()
    {
        HideOwnHint();
        base.DragInterrupted();
        EndTouch();
    }

    protected override void GoToOriginPos()
    {
        base.GoToOriginPos();
        _soundManager?.PlaySfx(_soundLast);
    }

    protected override Vector3 GetOriginPos() => Vector3.Zero;

    protected override bool FindTarget() => !_applyOverTimeInstrument && base.FindTarget();

    protected override Vector3 GetCastPoint() => RaycastPoint?.Position ?? SceneObject.Position;

    /// <summary>The first sound once per touch, then the middle sound looped while the tool works.</summary>
    protected override void OnTargetPlace(WheelbyWashingWheelbyTarget target)
    {
        if (_soundManager == null || !IsPressed) return;
        if (!_played)
        {
            _played = true;
            _soundManager.PlaySfx(_soundFirst);
        }
        if (!IsPlaying(_soundFirst) && !IsPlaying(_soundMiddle) && Collider is { Enabled: true })
            _soundManager.PlaySfx(_soundMiddle, isLoop: true);
    }

    private bool IsPlaying(string key) => !string.IsNullOrEmpty(key) && _soundManager!.IsPlayed(key);

    // The first target under the working end that takes tool ids; rust markers answer another id and are passed over.
    private WheelbyWashingWheelbyTarget? FindWorkTarget()
    {
        foreach (var hit in Physics.SphereCastAll(GetCastPoint(), CastRadius, Vector3.UnitZ))
        foreach (var target in hit.SceneObject.GetComponents<WheelbyWashingWheelbyTarget>())
            if (target.IsActiveAndEnabled && target.Compare(_id)) return target;
        return null;
    }

    private void SetWorking(bool working)
    {
        if (working && !_working) foreach (var particles in Particles) particles.Play();
        if (!working && _working) foreach (var particles in Particles) particles.Stop();
        _working = working;
        foreach (var mark in WorkMarks) if (mark.ActiveSelf != working) mark.SetActive(working);
        Animator?.SetBool(TriggerName, working);
    }

    private void EndTouch()
    {
        if (!string.IsNullOrEmpty(_soundMiddle)) _soundManager?.StopSound(SoundKeyType.key, _soundMiddle, 0);
        _played = false;
    }

    private void HideOwnHint()
    {
        if (DragAndDropObject is { IsDestroyed: false } hint) HintDisplay.Hide(_tutorialController, hint);
    }
}
