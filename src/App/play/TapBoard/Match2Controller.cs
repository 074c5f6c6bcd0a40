using System.Collections;
using System.Numerics;
using LittleCity.Engine.Motion;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;

namespace LittleCity.Play.TapBoard;

/// <summary>
/// Runs the tap-a-group game: slides the board in and fills it, and after each match slides it out and back
/// refilled, until <see cref="NumberOfCompletedMatchs"/> matches are played; then <see cref="OnGameComplete"/>.
/// </summary>
public class Match2Controller : Component
{
    /// <summary>All matches are played.</summary>
    public event Action OnGameComplete = delegate { };

    /// <summary>The board's root, slid in and out.</summary>
    public SceneObject? GameplayRoot { get; set; }

    /// <summary>Seconds before a refilled board comes back.</summary>
    public float DelayBeforeAppGameBoard { get; set; } = 2;

    public Match2GameBoard? Board { get; set; }

    public Match2ProgressBar? ProgressBar { get; set; }

    public Match2ItemPreviewFactory? ItemPreviewFactory { get; set; }

    /// <summary>Groups per match.</summary>
    public int NumberSteps { get; set; } = 6;

    /// <summary>Matches per game.</summary>
    public int NumberOfCompletedMatchs { get; set; } = 3;

    /// <summary>Matches played so far.</summary>
    public int CurrentNumberMatch { get; private set; }

    protected virtual Vector3 GameplayShowPosition => Vector3.Zero;

    protected virtual Vector3 GameplayHidePosition => new(0, -20, 0);

    /// <summary>Puts the board's root out of sight at once and starts the slide-in.</summary>
    public virtual void StartGame()
    {
        StartRoutine(ShowStart());
        if (GameplayRoot != null) GameplayRoot.LocalPosition = GameplayHidePosition;
    }

    /// <summary>Called by the board when a match is over.</summary>
    public void StartCompleteMatch() => StartRoutine(CompleteMatch());

    /// <summary>
    /// Moves the root (local) to <paramref name="position"/> over <paramref name="timeShow"/> s with
    /// <paramref name="ease"/>; with a time above 0 and <paramref name="alphaShadow"/> 0 the move waits
    /// <paramref name="timeShow"/> + 0.2 s first.
    /// </summary>
    public virtual void MoveGameplay(Vector3 position, Ease ease, float alphaShadow, float timeShow)
    {
        if (GameplayRoot == null) return;
        var delay = timeShow != 0 && alphaShadow == 0 ? timeShow + 0.2f : 0;
        GameplayRoot.DoLocalMove(position, timeShow).SetEase(ease).SetDelay(delay).SetLink(this);
    }

    protected virtual IEnumerator ShowStart()
    {
        yield return new WaitForSeconds(1);
        MoveGameplay(GameplayShowPosition, Ease.OutBack, 1, 0.2f);
        yield return new WaitForSeconds(0.4f);
        if (Board != null && ItemPreviewFactory != null) Board.Init(this, ProgressBar, ItemPreviewFactory, NumberSteps);
    }

    protected virtual IEnumerator CompleteMatch()
    {
        CurrentNumberMatch++;
        yield return new WaitForSeconds(1.2f);
        MoveGameplay(GameplayHidePosition, Ease.InBack, 0, 0.2f);
        yield return new WaitForSeconds(0.6f);
        if (CurrentNumberMatch == NumberOfCompletedMatchs)
        {
            StartRoutine(CompleteGame());
            yield break;
        }
        ProgressBar?.ResetProgress();
        yield return new WaitForSeconds(DelayBeforeAppGameBoard);
        MoveGameplay(GameplayShowPosition, Ease.OutBack, 1, 0.2f);
        yield return new WaitForSeconds(0.4f);
        Board?.GenerationGameBoard();
    }

    protected virtual IEnumerator CompleteGame()
    {
        yield return new WaitForSeconds(1);
        OnGameComplete();
    }
}
