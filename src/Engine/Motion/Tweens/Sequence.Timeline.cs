namespace LittleCity.Engine.Motion.Tweens;

public sealed partial class Sequence
{
    private readonly List<Step> _steps = new();

    // Timeline position of the last move; -1 is "before the start", so a cue at 0 runs on the first move.
    private double _local = -1;
    private int _loop = -1;

    private protected override void Apply(int loop, double eased)
    {
        var target = Math.Clamp(eased, 0, 1) * _duration;
        if (_loop >= 0 && loop != _loop) CrossLoops(loop);
        if (!IsActive) return;
        _loop = loop;
        MoveTo(target);
    }

    private protected override void ApplyRewind()
    {
        RewindChildren();
        _local = -1;
        _loop = -1;
    }

    /// <summary>Finishes the current loop up to its turning point before entering <paramref name="loop"/>.</summary>
    private void CrossLoops(int loop)
    {
        var forward = loop > _loop;
        if (LoopType == LoopType.Yoyo)
        {
            MoveTo(TurningPoint(forward ? _loop : loop));
            return;
        }
        MoveTo(forward ? _duration : 0);
        if (!IsActive) return;
        if (forward)
        {
            RewindChildren();
            _local = -1;
        }
        else _local = _duration;
    }

    // Loop k of a yoyo runs forwards when k is even, so it ends at the timeline's end.
    private double TurningPoint(int loop) => loop % 2 == 0 ? _duration : 0;

    /// <summary>
    /// Moves the timeline to <paramref name="to"/>: children that end (or, backwards, start) on the way and the cues
    /// passed run in timeline order; then every child running at <paramref name="to"/> is set, in the order added.
    /// </summary>
    private void MoveTo(double to)
    {
        var from = _local;
        var forward = to >= from;
        _steps.Clear();
        for (var i = 0; i < _children.Count; i++)
        {
            var c = _children[i];
            var local = to - c.Start;
            if (local >= c.Span && !c.Tween.IsComplete) _steps.Add(new Step(c.Start + c.Span, 0, c.Seq, i));
            else if (local < 0 && !c.Tween.IsRewound) _steps.Add(new Step(c.Start, 0, c.Seq, i));
        }
        for (var i = 0; i < _cues.Count; i++)
        {
            var t = _cues[i].Time;
            if (forward ? from < t && t <= to : to <= t && t < from) _steps.Add(new Step(t, 1, _cues[i].Seq, i));
        }
        _steps.Sort(forward ? Step.Ascending : Step.Descending);
        _local = to;
        foreach (var step in _steps)
        {
            if (step.Kind == 1) Invoke(_cues[step.Index].Action);
            else
            {
                var c = _children[step.Index];
                if (c.Tween.IsLinkGone) continue;
                if (to - c.Start < 0) c.Tween.Rewind();
                else c.Tween.Goto(c.Span);
            }
            if (!IsActive) return;
        }
        foreach (var c in _children)
        {
            var local = to - c.Start;
            if (local < 0 || local >= c.Span || c.Tween.IsLinkGone) continue;
            c.Tween.Goto(local);
            if (!IsActive) return;
        }
    }

    /// <summary>Restores every child's start state, latest first, so the earliest start values win.</summary>
    private void RewindChildren()
    {
        _steps.Clear();
        for (var i = 0; i < _children.Count; i++)
            if (!_children[i].Tween.IsRewound) _steps.Add(new Step(_children[i].Start, 0, _children[i].Seq, i));
        _steps.Sort(Step.Descending);
        foreach (var step in _steps) _children[step.Index].Tween.Rewind();
    }

    /// <summary>A child ending or starting, or a cue, at <see cref="Time"/>; ties keep children before cues, then the order added.</summary>
    private readonly record struct Step(double Time, int Kind, int Seq, int Index)
    {
        public static readonly Comparison<Step> Ascending = Compare;
        public static readonly Comparison<Step> Descending = (a, b) => Compare(b, a);

        private static int Compare(Step a, Step b)
        {
            var byTime = a.Time.CompareTo(b.Time);
            if (byTime != 0) return byTime;
            return a.Kind != b.Kind ? a.Kind.CompareTo(b.Kind) : a.Seq.CompareTo(b.Seq);
        }
    }
}
