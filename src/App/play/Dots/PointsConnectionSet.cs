using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Motion;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;

namespace LittleCity.Play.Dots;

/// <summary>
/// A connect-the-dots set: the dots are joined in list order by a line dragged from the active dot to the next one; an open
/// chain is complete on its last dot, a closed ring when the line comes back to dot 0.
/// </summary>
/// <remarks>
/// <para>Flow: <see cref="StartStroking"/> shows the dots (optionally with the show animation, which ends with
/// <see cref="OnStrokingCompleted"/>) and makes dot 0 active and dot 1 the one to reach. <see cref="SetDrawingPos"/> moves the
/// active line, <see cref="Connect"/> fixes it on the next dot: every intermediate connection raises
/// <see cref="OnSegmentConnected"/>, the final one turns drawing off, marks the set complete and runs
/// <see cref="EndAnimation"/>, which by default hides the dots and raises <see cref="OnSetCompleted"/> at once. A ring of n dots
/// takes n connections, a chain n - 1.</para>
/// <para>A hit on any dot but the next one is ignored. A failing event handler is logged and the others still run. Main
/// thread only.</para>
/// </remarks>
public partial class PointsConnectionSet : Component
{
    /// <summary>Seconds of the scale change when a dot becomes waiting or connected.</summary>
    public const float SegmentsScalingTime = 0.3f;

    private bool _isDrawing;
    private int _currentIndex;
    private AbstractPointsConnectionSegment? _activeSegment;
    private AbstractPointsConnectionSegment? _nextSegment;
    private Routine? _showRoutine;

    /// <summary>An intermediate dot was reached (not the final one).</summary>
    public event Action OnSegmentConnected = delegate { };

    /// <summary>The final dot was reached and the end animation is over.</summary>
    public event Action OnSetCompleted = delegate { };

    /// <summary>The show animation is over and drawing begins.</summary>
    public event Action OnStrokingCompleted = delegate { };

    /// <summary>Closed ring (back to dot 0), else open chain (ends on the last dot).</summary>
    public bool IsCircled { get; set; } = true;

    /// <summary>The camera that maps the pointer; its <see cref="UiCamera.Camera"/> is the screen camera.</summary>
    public UiCamera? Camera { get; set; }

    /// <summary>Picture revealed by the show animation; optional.</summary>
    public SpriteRenderer? ItemSprite { get; set; }

    /// <summary>The dots in drawing order.</summary>
    public List<AbstractPointsConnectionSegment> Segments { get; } = new();

    /// <summary>Parent of all dots: shown at start, hidden on completion.</summary>
    public SceneObject? SegmentsParent { get; set; }

    public PointsConnectionSegmentStateData InactiveState { get; set; } = new();

    public PointsConnectionSegmentStateData WaitingForConnectState { get; set; } = new();

    public PointsConnectionSegmentStateData ConnectedState { get; set; } = new();

    /// <summary>Drawing is on: the active line follows the pointer and dots can be reached.</summary>
    public bool IsStrokingActive => _isDrawing;

    /// <summary>Index of the active dot.</summary>
    public int CurrentIndex => _currentIndex;

    /// <summary>The dot the line leaves from.</summary>
    public AbstractPointsConnectionSegment? ActiveSegment => _activeSegment;

    /// <summary>The dot the line must reach next.</summary>
    public AbstractPointsConnectionSegment? NextSegment => _nextSegment;

    public bool IsComplete { get; set; }

    /// <summary>Whether a waiting dot pulses.</summary>
    public bool IsPulse { get; set; } = true;

    /// <summary>Scale factor at the top of a pulse.</summary>
    public float PulseSize { get; set; } = 1.2f;

    /// <summary>Seconds of one pulse (half up, half down) and of the rest after it.</summary>
    public float PulseDelay { get; set; } = 1f;

    /// <summary>Connected dots over all dots; 0 without dots.</summary>
    public float GetStrokeStatus =>
        Segments.Count == 0 ? 0 : (float)Segments.Count(s => s.GetState == PointsConnectionSegmentState.Connected) / Segments.Count;

    /// <summary>
    /// Shows the dots and resets every one to inactive with its line collapsed; with the animation the show routine runs and
    /// drawing starts at its end, else drawing starts at once on dot 0 (without <see cref="OnStrokingCompleted"/>).
    /// A show still running from an earlier call is dropped.
    /// </summary>
    public virtual void StartStroking(bool withAnimation)
    {
        StopRoutine(_showRoutine);
        _showRoutine = null;
        IsComplete = false;
        _isDrawing = false;
        SegmentsParent?.SetActive(true);
        foreach (var segment in Segments) segment.Init(this);
        if (withAnimation)
        {
            _showRoutine = StartRoutine(ShowRoutine());
            return;
        }
        _isDrawing = true;
        ActivateSegment(0);
    }

    /// <summary>Pauses drawing; the active line goes back onto its dot.</summary>
    public virtual void StopStroking()
    {
        if (_isDrawing) CollapseActiveLine();
        _isDrawing = false;
    }

    /// <summary>Resumes drawing from the active dot.</summary>
    public void ContinueStroking() => _isDrawing = true;

    /// <summary>Turns drawing on or off; off pulls the active line back onto its dot.</summary>
    public void SetStrokingState(bool state)
    {
        _isDrawing = state;
        if (!state) CollapseActiveLine();
    }

    /// <summary>While drawing, the active line follows to <paramref name="targetPos"/> (world).</summary>
    public void SetDrawingPos(System.Numerics.Vector3 targetPos)
    {
        if (_isDrawing) _activeSegment?.SetTarget(targetPos);
    }

    /// <summary>While drawing, the active line shrinks to length 0; the active and next dots stay.</summary>
    public void ReleaseDrawing()
    {
        if (_isDrawing) _activeSegment?.DisableLine();
    }

    /// <summary>Makes dot <paramref name="index"/> active (connected) and the following one, or dot 0 after the last, the next.</summary>
    public virtual void ActivateSegment(int index)
    {
        if (index < 0 || index >= Segments.Count)
        {
            Runtime.Log.Warning($"{nameof(PointsConnectionSet)} on '{Name}': no dot {index} among {Segments.Count}");
            return;
        }
        _currentIndex = index;
        _activeSegment = Segments[index];
        _nextSegment = Segments[index == Segments.Count - 1 ? 0 : index + 1];
        _activeSegment.SetConnected();
        _nextSegment.SetWaitingConnect();
    }

    /// <summary>The look record of a state; none for <see cref="PointsConnectionSegmentState.None"/> and unknown values.</summary>
    public PointsConnectionSegmentStateData? GetSegmentStateData(PointsConnectionSegmentState state) => state switch
    {
        PointsConnectionSegmentState.Inactive => InactiveState,
        PointsConnectionSegmentState.WaitingForConnect => WaitingForConnectState,
        PointsConnectionSegmentState.Connected => ConnectedState,
        _ => null,
    };

    private void CollapseActiveLine()
    {
        if (_activeSegment is { } active) active.SetTarget(active.SceneObject.Position);
    }

    private void Raise(Action handlers, string name) => SafeEvents.Raise(this, handlers, name);
}
