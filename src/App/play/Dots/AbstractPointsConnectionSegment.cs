using System.Numerics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Sprites;

namespace LittleCity.Play.Dots;

/// <summary>
/// One dot of a <see cref="PointsConnectionSet"/> together with the line that leaves it toward the next dot.
/// </summary>
/// <remarks>
/// The dot's look follows its state: its picture (<see cref="ParentSprite"/>) scales to the state's record and its fill and
/// rim take the record's colours; a dot waiting for the line pulses. The line is drawn by the subclass: it follows
/// <see cref="SetTarget"/> and collapses onto the dot while the dot is not yet joined. Missing pictures and guides are skipped.
/// Main thread only.
/// </remarks>
public abstract class AbstractPointsConnectionSegment : Component
{
    /// <summary>Seconds a stopped pulse takes to return to the state's scale.</summary>
    public const float PulseStopTime = 0.1f;

    /// <summary>Seconds before the first pulse once a dot starts waiting.</summary>
    public const float PulseStartDelay = 0.3f;

    private PointsConnectionSet? _pointsConnectionSet;
    private Tween? _animation;
    private PointsConnectionSegmentState _currentState = PointsConnectionSegmentState.None;
    private bool _connected;
    private Tween? _pulseTween;

    /// <summary>Root of the dot picture, scaled per state and by the pulse.</summary>
    public SceneObject? ParentSprite { get; set; }

    /// <summary>The dot's fill, coloured per state; optional.</summary>
    public UniversalSprite? Inner { get; set; }

    /// <summary>The dot's rim, coloured per state; optional.</summary>
    public UniversalSprite? Outline { get; set; }

    /// <summary>Dotted guide toward the next dot, hidden once the line is fixed there; optional.</summary>
    public SceneObject? DottedLine { get; set; }

    /// <summary>The set this dot belongs to, from <see cref="Init"/>.</summary>
    public PointsConnectionSet? PointsConnectionSet => _pointsConnectionSet;

    public PointsConnectionSegmentState GetState => _currentState;

    /// <summary>True once the line is fixed to the next dot (or the dot ends the set).</summary>
    public bool IsConnected => _connected;

    /// <summary>True while the waiting pulse runs.</summary>
    public bool IsPulsing => _pulseTween != null;

    /// <summary>Joins the set: not connected, inactive at once, line collapsed onto the dot, dotted guide shown.</summary>
    public void Init(PointsConnectionSet set)
    {
        _pointsConnectionSet = set;
        _connected = false;
        DottedLine?.SetActive(true);
        RefreshState(PointsConnectionSegmentState.Inactive, 0);
    }

    /// <summary>Collapses the line onto the dot unless it is fixed, then changes the state when it differs.</summary>
    public void RefreshState(PointsConnectionSegmentState state, float time)
    {
        if (!_connected) SetTarget(SceneObject.Position);
        if (state != _currentState) SetState(state, time);
    }

    /// <summary>
    /// Takes <paramref name="state"/> and its look from the set's record: the pulse for a waiting dot (when the set pulses),
    /// the colours at once and the picture's scale over <paramref name="time"/> seconds. Without a record only the state changes.
    /// </summary>
    public virtual void SetState(PointsConnectionSegmentState state, float time)
    {
        _currentState = state;
        var data = _pointsConnectionSet?.GetSegmentStateData(state);
        if (data == null) return;
        if (_pointsConnectionSet!.IsPulse)
        {
            if (state == PointsConnectionSegmentState.WaitingForConnect) StartPulse();
            else StopPulse();
        }
        if (Inner != null) Inner.Color = data.InnerColor;
        if (Outline != null) Outline.Color = data.OutlineColor;
        KillAnimation();
        ScaleParentSprite(data.Scale, time);
    }

    /// <summary>Points the line at <paramref name="targetPos"/> (world).</summary>
    public abstract void SetTarget(Vector3 targetPos);

    /// <summary>Sets the line's length.</summary>
    public abstract void SetLineLength(float length);

    /// <summary>Fixes the line on <paramref name="connectEnd"/>: the line now joins the two dots.</summary>
    public void Connect(SceneObject connectEnd) => SetTarget(connectEnd.Position);

    /// <summary>Marks the line as fixed and shows the dot connected.</summary>
    public void SetConnected()
    {
        _connected = true;
        RefreshState(PointsConnectionSegmentState.Connected, PointsConnectionSet.SegmentsScalingTime);
    }

    /// <summary>Shows the dot as the one to reach next.</summary>
    public void SetWaitingConnect() => RefreshState(PointsConnectionSegmentState.WaitingForConnect, PointsConnectionSet.SegmentsScalingTime);

    /// <summary>Collapses the line (length 0).</summary>
    public void DisableLine() => SetLineLength(0);

    /// <summary>
    /// Starts the waiting pulse after <see cref="PulseStartDelay"/>: up to the state's scale times the set's pulse size and back,
    /// each over half the pulse delay, then a rest of the pulse delay; repeated forever, every second pass backwards.
    /// </summary>
    public void StartPulse()
    {
        KillPulse();
        if (ParentSprite is not { } picture || _pointsConnectionSet is not { } set) return;
        var scale = CurrentScale();
        var half = set.PulseDelay * 0.5f;
        _pulseTween = Tweens.Sequence()
            .Append(picture.DoScale(scale * set.PulseSize, half).SetEase(Ease.Linear))
            .Append(picture.DoScale(scale, half).SetEase(Ease.Linear))
            .AppendInterval(set.PulseDelay)
            .SetLoops(-1, LoopType.Yoyo)
            .SetDelay(PulseStartDelay)
            .SetLink(this);
    }

    /// <summary>Ends the pulse; the picture returns to the current state's scale (1 without a record) over <see cref="PulseStopTime"/>.</summary>
    public void StopPulse()
    {
        KillPulse();
        KillAnimation();
        ScaleParentSprite(CurrentScale(), PulseStopTime);
    }

    private float CurrentScale() => _pointsConnectionSet?.GetSegmentStateData(_currentState)?.Scale ?? 1;

    private void ScaleParentSprite(float scale, float time)
    {
        if (ParentSprite is not { } picture) return;
        if (time <= 0)
        {
            picture.LocalScale = new Vector3(scale);
            return;
        }
        var tween = picture.DoScale(scale, time).SetLink(this);
        tween.OnComplete(() =>
        {
            if (ReferenceEquals(_animation, tween)) _animation = null;
        });
        _animation = tween;
    }

    private void KillAnimation()
    {
        _animation?.Kill();
        _animation = null;
    }

    private void KillPulse()
    {
        _pulseTween?.Kill();
        _pulseTween = null;
    }
}
