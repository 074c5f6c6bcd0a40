using System.Collections;
using LittleCity.Engine.Motion;
using LittleCity.Engine.Motion.Tweens;

namespace LittleCity.Play.Dots;

public partial class PointsConnectionSet
{
    /// <summary>Seconds the picture takes to come back, and each dot to grow, in the show animation.</summary>
    public const float ShowTime = 0.25f;

    /// <summary>Seconds between one dot's growth and the next one's in the show animation.</summary>
    public const float ShowStep = 0.1f;

    /// <summary>
    /// Reaches <paramref name="caughtSegment"/>: ignored unless drawing and it is the next dot. The active line is fixed on it and
    /// its dotted guide hidden; then either the set completes (ring back on dot 0, or chain on the last dot) or
    /// <see cref="OnSegmentConnected"/> is raised and the reached dot becomes active.
    /// </summary>
    public void Connect(AbstractPointsConnectionSegment? caughtSegment)
    {
        if (!_isDrawing || caughtSegment == null || !ReferenceEquals(caughtSegment, _nextSegment) || _activeSegment is not { } active) return;
        active.Connect(caughtSegment.SceneObject);
        active.DottedLine?.SetActive(false);
        var final = IsCircled ? ReferenceEquals(caughtSegment, Segments[0]) : ReferenceEquals(caughtSegment, Segments[^1]);
        if (final)
        {
            caughtSegment.SetConnected();
            IsComplete = true;
            _isDrawing = false;
            EndAnimation(EndConnection);
            return;
        }
        Raise(OnSegmentConnected, nameof(OnSegmentConnected));
        ActivateSegment(_currentIndex + 1);
    }

    /// <summary>What follows the final connection; by default <paramref name="endConnectionCallback"/> runs at once.</summary>
    public virtual void EndAnimation(Action endConnectionCallback) => endConnectionCallback();

    /// <summary>Hides the dots and raises <see cref="OnSetCompleted"/>.</summary>
    public void EndConnection()
    {
        SegmentsParent?.SetActive(false);
        Raise(OnSetCompleted, nameof(OnSetCompleted));
    }

    /// <summary>
    /// The show animation: dots inited and shrunk to nothing; the picture (when set) fades in from half its scale; the dots
    /// grow one after another; then <see cref="OnStrokingCompleted"/>, drawing on and dot 0 active.
    /// </summary>
    protected virtual IEnumerator ShowRoutine()
    {
        SegmentsParent?.SetActive(true);
        foreach (var segment in Segments)
        {
            segment.Init(this);
            segment.SceneObject.LocalScale = System.Numerics.Vector3.Zero;
        }
        if (ItemSprite is { } picture)
        {
            var scale = picture.SceneObject.LocalScale;
            var alpha = picture.Alpha;
            picture.Alpha = 0;
            picture.SceneObject.LocalScale = scale * 0.5f;
            yield return null;
            var tweens = Tweens;
            tweens.ToAlpha(() => picture.Color, c => picture.Color = c, alpha, ShowTime).SetTarget(picture).SetLink(this);
            picture.SceneObject.DoScale(scale, ShowTime).SetEase(Ease.OutBack).SetLink(this);
            yield return new WaitForSeconds(0.3f);
        }
        for (var i = 0; i < Segments.Count; i++)
            Segments[i].SceneObject.DoScale(1, ShowTime).SetDelay(i * ShowStep).SetLink(this);
        yield return new WaitForSeconds(Segments.Count * ShowStep + ShowTime);
        _showRoutine = null;
        Raise(OnStrokingCompleted, nameof(OnStrokingCompleted));
        _isDrawing = true;
        ActivateSegment(0);
    }
}
