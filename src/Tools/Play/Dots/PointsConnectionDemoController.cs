using LittleCity.Engine.Input;
using LittleCity.Framework.GameController;
using LittleCity.Play.Dots;

namespace LittleCity.Tools.Play.Dots;

/// <summary>
/// Drives one <see cref="PointsConnectionSet"/> on its own: the game starts the set with its show animation and ends when the
/// set is complete. Keys: Q or Space start again with the animation, W stops drawing, E turns drawing back on.
/// </summary>
public sealed class PointsConnectionDemoController : AbstractGameController
{
    private PointsConnectionSet? _subscribed;

    /// <summary>The set this demo plays.</summary>
    public PointsConnectionSet? PointsConnectionSet { get; set; }

    protected override void StartGame()
    {
        if (PointsConnectionSet is not { } set) return;
        set.StartStroking(true);
        Unsubscribe();
        _subscribed = set;
        set.OnSetCompleted += OnSetCompleted;
        set.OnSegmentConnected += OnSegmentConnected;
    }

    protected override void OnUpdate()
    {
        if (PointsConnectionSet is not { } set) return;
        var input = Input;
        if (input.GetKeyDown(Key.Q) || input.GetKeyDown(Key.Space)) set.StartStroking(true);
        if (input.GetKeyDown(Key.W)) set.StopStroking();
        if (input.GetKeyDown(Key.E)) set.ContinueStroking();
    }

    protected override void OnDeactivate() => Unsubscribe();

    private void OnSetCompleted()
    {
        Unsubscribe();
        ChangeGameState(GameState.end);
    }

    private void OnSegmentConnected() { }

    private void Unsubscribe()
    {
        if (_subscribed == null) return;
        _subscribed.OnSetCompleted -= OnSetCompleted;
        _subscribed.OnSegmentConnected -= OnSegmentConnected;
        _subscribed = null;
    }
}
