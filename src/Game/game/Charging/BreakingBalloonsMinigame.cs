using System.Collections;
using LittleCity.Engine.Animation;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Motion;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.Pools;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Houses;
using LittleCity.Game.Stages;

namespace LittleCity.Game.Charging;

/// <summary>
/// The second charging stage: balloons of several kinds rise from below the screen; each one the child pops
/// fills the charge bar one step. When enough are popped the vehicle cheers, the balloons still on screen
/// burst by themselves and the stage is won.
/// </summary>
/// <remarks>
/// Balloons are pooled per template of the folder "Prefabs/Gameplay/Minigames/BalloonsBreaking/" (all but
/// "BaseBalloon"), two made up front. One spawner runs at a time; the win stops it. A folder without balloon
/// templates is logged and nothing rises (the back key still leads away). Main thread only.
/// </remarks>
public class BreakingBalloonsMinigame : AbstractMinigameController
{
    public const string BalloonsFolder = "Prefabs/Gameplay/Minigames/BalloonsBreaking/";

    public const string BaseBalloon = "BaseBalloon";

    public const float _minTimeRange = 0.15f;

    public const float _maxTimeRange = 0.35f;

    public const int PoolCapacity = 2;

    public const string HappyTrigger = "Happy";

    public const string FullSound = "wheelbo_charge_full";

    [Inject]
    private DiContainer _container = null!;

    [Inject(Optional = true)]
    private WheelbyChargingSceneUIController? _uiController = null;

    private readonly List<GenericPool<BreakingBalloon>> _baloonsPool = new();
    private Routine? _spawner;
    private int _currentBrokenBaloonsCount;

    public override Minigames ControllerId => Minigames.charging;

    /// <summary>Pops needed to win; set when the scene is built.</summary>
    public int PopBaloonsToWin { get; set; } = 10;

    /// <summary>Parent of every balloon; set when the scene is built.</summary>
    public SceneObject? World { get; set; }

    /// <summary>The vehicle's animator, handed over by the parts stage.</summary>
    public Animator? WheelboHappyAnimator { get; set; }

    /// <summary>One pool per balloon template.</summary>
    public IReadOnlyList<GenericPool<BreakingBalloon>> BaloonsPool => _baloonsPool;

    /// <summary>Pops so far.</summary>
    public int CurrentBrokenBaloonsCount => _currentBrokenBaloonsCount;

    /// <summary>The charge bar, when the scene has one.</summary>
    public WheelbyChargingProgressBar? ProgressBar => _uiController?.ProgressBar;

    protected override void Init()
    {
        var paths = Runtime.Templates.Paths
            .Where(p => p.StartsWith(BalloonsFolder, StringComparison.Ordinal) && p[BalloonsFolder.Length..] != BaseBalloon)
            .ToList();
        foreach (var path in paths)
        {
            var pool = new GenericPool<BreakingBalloon>(_container, Runtime, path, PoolCapacity, World ?? SceneObject);
            // The pool has logged a template it cannot make balloons from.
            if (pool.GetOrigin() != null) _baloonsPool.Add(pool);
        }
        if (_baloonsPool.Count == 0)
            Runtime.Log.Error($"{nameof(BreakingBalloonsMinigame)}: no balloon templates under '{BalloonsFolder}'; no balloon will rise.");
    }

    protected override void Gameplay()
    {
        ProgressBar?.ShowProgressBar();
        if (_baloonsPool.Count > 0) _spawner = StartRoutine(BaloonsSpawner());
    }

    protected override void Win()
    {
        WheelboHappyAnimator?.SetTrigger(HappyTrigger);
        SoundManager?.PlaySfx(FullSound);
        StopRoutine(_spawner);
        _spawner = null;
    }

    /// <summary>Counts a pop: the bar fills a step, the last pop wins, and every third pop by the child is praised.</summary>
    /// <param name="force">The pop came from the win, not from the child.</param>
    public void PopBaloon(bool force)
    {
        _currentBrokenBaloonsCount++;
        var toWin = Math.Max(PopBaloonsToWin, 1);
        ProgressBar?.SetProgress(Math.Clamp((float)_currentBrokenBaloonsCount / toWin, 0, 1));
        if (_currentBrokenBaloonsCount >= toWin && CurrentGameState == GameState.Gameplay)
        {
            WinFX?.Play();
            ChangeGameState(GameState.Win);
            BurstTheRest();
        }
        if (!force) PlayRightActionVoice(2);
    }

    // Balloons on screen pop within a moment; the others go back to their pools unseen.
    private void BurstTheRest()
    {
        foreach (var pool in _baloonsPool)
        foreach (var balloon in pool.GetAllActiveObjects().ToList())
        {
            if (balloon.IsVisible) balloon.ForceBreak(Runtime.Random.Range(0.05f, 0.3f));
            else balloon.ForceRelease();
        }
    }

    private IEnumerator BaloonsSpawner()
    {
        var pool = _baloonsPool[Runtime.Random.Range(0, _baloonsPool.Count)];
        var balloon = pool.GetObjectFromPool();
        if (balloon != null)
        {
            balloon.Init(this, pool);
            balloon.StartMoving();
        }
        yield return new WaitForSeconds(Runtime.Random.Range(_minTimeRange, _maxTimeRange));
        _spawner = StartRoutine(BaloonsSpawner());
    }
}
