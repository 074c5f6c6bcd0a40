using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;

namespace LittleCity.Framework.Paging;

/// <summary>Drifts a <see cref="KitScrollableArea"/> to its end on its own, at a steady speed; a touch stops it.</summary>
/// <remarks>
/// <para>With <see cref="AutoStart"/> the drift starts <see cref="StartScrollingDelay"/> seconds (game time) after the
/// first frame. A press on the area's background stops it; without <see cref="RepeatableScroll"/> it then never
/// starts again (until <see cref="Reset"/>), with it the drift restarts the delay after the release.</para>
/// </remarks>
public sealed class AutoScrolling : Component
{
    private bool _scrollCompleted;
    private KitUiItem? _background;
    private Tween? _scrollTweener;

    /// <summary>The area that drifts; the area on the same object when none is set.</summary>
    public KitScrollableArea? ScrollableArea { get; set; }

    public float StartScrollingDelay { get; set; } = 1;

    /// <summary>Content units per second.</summary>
    public float ScrollSpeed { get; set; } = 0.75f;

    public bool AutoStart { get; set; } = true;

    public bool RepeatableScroll { get; set; }

    /// <summary>True while the drift runs.</summary>
    public bool IsScrolling => _scrollTweener != null;

    public void StartAutoScroll()
    {
        if (_scrollCompleted || ScrollableArea == null) return;
        var area = ScrollableArea;
        var range = area.ContentLength - area.VisibleAreaLength;
        if (range <= 0) return;
        _scrollTweener?.Kill();
        Tween? tween = null;
        tween = Tweens
            .To(() => area.Value, v => area.Value = v, 1, ScrollSpeed / range)
            .SetSpeedBased()
            .SetEase(Ease.Linear)
            .SetLink(this)
            .OnKill(() =>
            {
                if (_scrollTweener != tween) return;
                _scrollTweener = null;
                _scrollCompleted = true;
            });
        _scrollTweener = tween;
    }

    /// <summary>The touch went down: no drift now.</summary>
    public void StopAutoScroll()
    {
        CancelInvoke(StartAutoScroll);
        if (_scrollTweener is { IsPlaying: true }) _scrollTweener.Kill();
    }

    /// <summary>The touch ended: with <see cref="RepeatableScroll"/> the drift may start again after the delay.</summary>
    public void ScrollComplete()
    {
        if (RepeatableScroll) _scrollCompleted = false;
        CancelInvoke(StartAutoScroll);
        Invoke(StartAutoScroll, StartScrollingDelay);
    }

    /// <summary>Stops the drift, allows it again and puts the area at its start.</summary>
    public void Reset()
    {
        _scrollTweener?.Kill();
        _scrollCompleted = false;
        if (ScrollableArea != null) ScrollableArea.Value = 0;
    }

    protected override void OnCreate() => ScrollableArea ??= GetComponent<KitScrollableArea>();

    protected override void OnActivate()
    {
        _background = ScrollableArea?.BackgroundUIItem;
        if (_background == null) return;
        _background.OnRelease += ScrollComplete;
        _background.OnDown += StopAutoScroll;
    }

    protected override void OnDeactivate()
    {
        if (_background == null) return;
        _background.OnRelease -= ScrollComplete;
        _background.OnDown -= StopAutoScroll;
        _background = null;
    }

    protected override void OnStart()
    {
        if (AutoStart) Invoke(StartAutoScroll, StartScrollingDelay);
    }
}
