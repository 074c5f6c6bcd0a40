using System.Collections;
using System.Numerics;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Motion;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Houses;
using LittleCity.Game.Stages;
using LittleCity.Play.Dots;
using LittleCity.Play.Tutorial;
#if DEBUG
using LittleCity.Engine.Input;
#endif

namespace LittleCity.Game.Construction.Stages.Carcass;

/// <summary>
/// One part of the frame, built by connecting its dots: the dots and the part's picture come to the middle of the
/// screen, the child joins the dots in order, the picture fades in and flies back to its place in the frame.
/// </summary>
/// <remarks>
/// Driven by <see cref="CarcassBuildingMinigame"/> (its id is <see cref="Minigames.none"/>): Init, Gameplay, and
/// the win it reaches itself one second after the last connection. Its hint points at the next dot. In debug
/// builds the keys Q and Space restart the dots, W stops drawing and E turns it back on. Main thread only.
/// </remarks>
public sealed class PointsConnectingMinigame : AbstractMinigameController, ITutorialObject
{
    public const string PartCompleteSound = "part_complete";
    public const string MaterialsSound = "build_materials";

    /// <summary>Connections before each praise: a voice follows every fifth connection.</summary>
    public const int ConnectionsPerVoice = 4;

    public const float ComeTime = 1f;
    public const float BackTime = 0.5f;
    public const float WinDelay = 1f;

    /// <summary>Where the dots and the picture are played, in the world.</summary>
    public static readonly Vector3 SetPlayPosition = new(0, 1, -2.5f);
    public static readonly Vector3 PicturePlayPosition = new(0, 1, -2);

    private readonly List<string> _pointsConnectSounds = Enumerable.Range(1, 5).Select(i => $"build_pop_it_{i}").ToList();

    [Inject(Optional = true)]
    private SceneCameras? _cameras = null;

    [Inject(Optional = true)]
    private PopupManager? _popupManager = null;

    [Inject(Optional = true)]
    private TutorialController? _tutorialController = null;

    private Vector3 _originSetPos;
    private Vector3 _originSpritePos;
    private float _blacknessZPos;
    private bool _subscribed;

    public event Action OnTutorAction = delegate { };

    public override Minigames ControllerId => Minigames.none;

    public PointsConnectionSet? PointsConnectionSet { get; set; }

    public ParticleEmitter? SetCompletedParticles { get; set; }

    public ParticleEmitter? PartIntsallationParticles { get; set; }

    /// <summary>The picture of the finished part.</summary>
    public SpriteRenderer? ItemSprite { get; set; }

    /// <summary>Holds the picture.</summary>
    public SceneObject? SpriteParent { get; set; }

    /// <summary>The drawing surface that takes the child's strokes while the dots are played.</summary>
    public SceneObject? Surface { get; set; }

    /// <summary>Scale of the dots and the picture while played.</summary>
    public float ScalingCoefficient { get; set; } = 1;

    /// <summary>World z of the carcass stage's backdrop.</summary>
    public float BlacknessZPos
    {
        set => _blacknessZPos = value;
    }

    /// <summary>Offer the hint as soon as the dots wait for a connection.</summary>
    public bool ShowTutorialForced { get; set; }

    /// <summary>Playing, with a dot waiting for its connection.</summary>
    public bool IsAvailable =>
        CurrentGameState == GameState.Gameplay && PointsConnectionSet != null && FirstWaitingDot() != null;

    /// <summary>The first dot waiting for its connection; the set itself when none waits.</summary>
    public SceneObject TutorialTarget => FirstWaitingDot()?.SceneObject ?? PointsConnectionSet?.SceneObject ?? SceneObject;

    protected override void Init()
    {
        base.Init();
        SceneObject.SetActive(true);
        Surface?.SetActive(true);
        if (PointsConnectionSet is { } set) set.Camera = _cameras?.MainCamera?.KitCamera;
        ItemSprite?.FadeTo(0, 0);
        var setObject = PointsConnectionSet?.SceneObject;
        if (setObject != null) _originSetPos = setObject.LocalPosition;
        if (SpriteParent != null) _originSpritePos = SpriteParent.LocalPosition;
        setObject?.DoMove(SetPlayPosition, ComeTime).SetLink(this);
        setObject?.DoScale(ScalingCoefficient, ComeTime).SetLink(this);
        SpriteParent?.DoMove(PicturePlayPosition, ComeTime).SetLink(this);
        SpriteParent?.DoScale(ScalingCoefficient, ComeTime).SetLink(this);
    }

    protected override void Gameplay()
    {
        if (PointsConnectionSet is { } set)
        {
            set.StartStroking(true);
            set.OnSetCompleted += SetCompleted;
            set.OnSegmentConnected += SegmentConnected;
            _subscribed = true;
        }
        StartRoutine(OfferHint());
    }

    protected override void Win()
    {
        // A part won some other way than by its last connection (the debug action) must not leave its hint up.
        if (GetComponent<PointsConnectTutorialObject>() is { IsShowed: true } hint) Widgets.HintDisplay.Hide(_tutorialController, hint);
        Complete();
        base.Win();
    }

    /// <summary>The finished look: the picture in its place in the frame, the dots gone.</summary>
    public override void Complete()
    {
        ItemSprite?.FadeTo(1, BackTime);
        Surface?.SetActive(false);
        var setObject = PointsConnectionSet?.SceneObject;
        setObject?.DoLocalMove(_originSetPos, BackTime).SetLink(this);
        setObject?.DoScale(1f, BackTime).SetLink(this);
        if (SpriteParent is { } holder)
        {
            var z = holder.Parent is { } parent ? parent.InverseTransformPoint(new Vector3(0, 0, _blacknessZPos)).Z : _blacknessZPos;
            holder.DoScale(1f, BackTime).SetLink(this);
            holder.DoLocalMove(_originSpritePos, BackTime).SetLink(this).OnComplete(() =>
            {
                PartIntsallationParticles?.Play();
                holder.LocalPosition = new Vector3(_originSpritePos.X, _originSpritePos.Y, z + 0.1f);
                if (ItemSprite != null) ItemSprite.SortingLayer = CarcassStageTemplate.FrameSortingLayer;
            });
        }
        After(1f, () => setObject?.SetActive(false));
        base.Complete();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
#if DEBUG
        if (PointsConnectionSet is not { } set) return;
        if (Input.GetKeyDown(Key.Q) || Input.GetKeyDown(Key.Space)) set.StartStroking(true);
        if (Input.GetKeyDown(Key.W)) set.StopStroking();
        if (Input.GetKeyDown(Key.E)) set.ContinueStroking();
#endif
    }

    protected override void OnDestroyed() => Unsubscribe();

    private AbstractPointsConnectionSegment? FirstWaitingDot() =>
        PointsConnectionSet?.Segments.FirstOrDefault(s => s is { IsDestroyed: false, GetState: PointsConnectionSegmentState.WaitingForConnect });

    // Once the dots wait for their first connection, the first part asks for its hint at once.
    private IEnumerator OfferHint()
    {
        while (!IsAvailable) yield return new WaitForEndOfFrame();
        yield return new WaitForEndOfFrame();
        if (!ShowTutorialForced || _popupManager is { IsAnyPopupsOpened: true }) yield break;
        GetComponent<PointsConnectTutorialObject>()?.SetTimerToShow();
        _tutorialController?.StartTutorial();
    }

    private void SegmentConnected()
    {
        OnTutorAction();
        PlayRightActionVoice(ConnectionsPerVoice);
        SoundManager?.PlaySfx(Runtime.Random.Pick(_pointsConnectSounds));
    }

    private void SetCompleted()
    {
        Unsubscribe();
        OnTutorAction();
        ItemSprite?.FadeTo(1, 0.5f);
        SetCompletedParticles?.Play();
        SoundManager?.PlaySfx(PartCompleteSound);
        After(WinDelay, () =>
        {
            ChangeGameState(GameState.Win);
            SoundManager?.PlaySfx(MaterialsSound);
        });
    }

    private void Unsubscribe()
    {
        if (!_subscribed || PointsConnectionSet == null) return;
        _subscribed = false;
        PointsConnectionSet.OnSetCompleted -= SetCompleted;
        PointsConnectionSet.OnSegmentConnected -= SegmentConnected;
    }
}
