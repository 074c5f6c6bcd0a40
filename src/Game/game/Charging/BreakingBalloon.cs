using System.Numerics;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Buttons;
using LittleCity.Framework.Data;
using LittleCity.Framework.Pools;
using LittleCity.Framework.Sounds;
using LittleCity.Play.Tutorial;

namespace LittleCity.Game.Charging;

/// <summary>
/// A balloon of the balloons stage: it rises from below the screen swaying, and a press pops it. Its sparks
/// then fly into the charge bar and the balloon goes back to its pool.
/// </summary>
/// <remarks>
/// A balloon pops and goes back to its pool exactly once per flight: a second pop (the win bursting a
/// balloon the child has just popped) and a release while its pop plays out do nothing. Main thread only.
/// </remarks>
public sealed partial class BreakingBalloon : AbstractButton, ITutorialObject
{
    public const float StartY = -10f;

    public const float EndY = 10f;

    public const float SpawnHalfWidth = 8.1f;

    public const float SwayDistance = 0.1f;

    [Inject(Optional = true)]
    private WheelbyChargingSceneUIController? _uiController = null;

    [Inject(Optional = true)]
    private SoundManager? _soundManager = null;

    private readonly List<string> _rightSounds =
        ["wheelbo_charge_tap_1", "wheelbo_charge_tap_2", "wheelbo_charge_tap_3", "wheelbo_charge_tap_4", "wheelbo_charge_tap_5"];

    private BreakingBalloonsMinigame? _breakingBalloonsMinigame;
    private GenericPool<BreakingBalloon>? _pool;
    private bool _forceBreak;
    private bool _broken;
    private bool _inFlight;
    private bool _visible;

    public event Action OnTutorAction = delegate { };

    /// <summary>Every sprite of the balloon.</summary>
    public List<SpriteRenderer> Sprite { get; } = new();

    /// <summary>The spark objects that fly to the charge bar.</summary>
    public List<SceneObject> FlashParents { get; } = new();

    /// <summary>The first sprite under each spark object.</summary>
    public List<SpriteRenderer> FlashParentSprites { get; } = new();

    /// <summary>The pop effect.</summary>
    public ParticleEmitter? ActionEffect { get; set; }

    /// <summary>The balloon body, which swells when it pops.</summary>
    public SceneObject? Ballon { get; set; }

    /// <summary>The balloon is on screen.</summary>
    public bool IsVisible
    {
        get => _visible;
        set => _visible = value;
    }

    /// <summary>True from a pop until the balloon is handed out again.</summary>
    public bool IsBroken => _broken;

    /// <summary>True while the balloon is out of its pool (from <see cref="Init"/> until it is given back).</summary>
    public bool InFlight => _inFlight;

    /// <summary>The balloon can be hinted: on screen and still whole.</summary>
    public new bool IsAvailable => _visible && Collider is { Enabled: true };

    public SceneObject TutorialTarget => SceneObject;

    /// <summary>Readies the balloon for a flight from below the screen.</summary>
    public void Init(BreakingBalloonsMinigame minigame, GenericPool<BreakingBalloon> pool)
    {
        _breakingBalloonsMinigame = minigame;
        _pool = pool;
        _broken = false;
        _inFlight = true;
        TouchSound = false;
        SetColliderState(true);
        foreach (var sprite in Sprite) sprite.Alpha = 1;
        if (Ballon != null) Ballon.LocalScale = Vector3.One;
        var random = Runtime.Random;
        SceneObject.Position = new Vector3(random.Range(-SpawnHalfWidth, SpawnHalfWidth), StartY, random.Range(-20f, -10f));
    }

    /// <summary>Starts the sway and the rise; a balloon that reaches the top unpopped goes back to its pool.</summary>
    public void StartMoving()
    {
        var random = Runtime.Random;
        var swaySpeed = random.Range(0.05f, 0.25f);
        var sway = SceneObject.DoMoveX(SceneObject.Position.X + SwayDistance, SwayDistance / swaySpeed)
            .SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo).SetLink(this);
        float riseSpeed = random.Range(4, 8);
        SceneObject.DoMoveY(EndY, (EndY - SceneObject.Position.Y) / riseSpeed).SetEase(Ease.Linear).SetLink(this).OnComplete(() =>
        {
            sway.Kill();
            ReturnToPool();
        });
    }

    /// <summary>Pops the balloon by the win after <paramref name="delay"/> seconds; nothing when it has popped already.</summary>
    public void ForceBreak(float delay)
    {
        if (_broken || !_inFlight) return;
        _forceBreak = true;
        Invoke(Break, delay);
    }

    /// <summary>Takes the balloon off at once, without a pop; nothing while its pop plays out.</summary>
    public void ForceRelease()
    {
        if (_broken || !_inFlight) return;
        SceneObject.DoKill();
        ReturnToPool();
    }

    protected override void ButtonPressed()
    {
        if (_broken || !_inFlight) return;
        Break();
        _soundManager?.PlaySfx(Runtime.Random.Pick(_rightSounds));
    }

    // Gives the balloon back to its pool once per flight.
    private void ReturnToPool()
    {
        if (!_inFlight) return;
        _inFlight = false;
        _pool?.ReleaseObject(this);
    }
}
