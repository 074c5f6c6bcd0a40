using System.Numerics;
using LittleCity.Engine.Motion.Tweens;

namespace LittleCity.Framework.Paging;

public partial class KitScrollableArea
{
    // The prediction loop ends as the velocity decays; this only bounds it when the window length is 0.
    private const int MaxPredictionSteps = 100000;

    /// <summary>
    /// Finds the page item nearest the content (an item's local position negated against the container's) and
    /// raises <see cref="OnPageChanged"/> when it differs from the last one. Does nothing without a page layer.
    /// </summary>
    /// <exception cref="InvalidOperationException">The linked page layer holds no item.</exception>
    public void RecalculateCurrentPage()
    {
        if (PageScrollableArea == null || ContentContainer == null) return;
        var index = PageScrollableArea.NearestItem(ContentContainer.LocalPosition, negate: true);
        if (index == _cachedPageIndex) return;
        _cachedPageIndex = index;
        OnPageChanged(index);
    }

    // Where a fling would stop, then a glide to the item nearest that point; the glide moves from the next frame on.
    private void PredictAndGlide(float d, float threshold, float dt)
    {
        var layer = PageScrollableArea!;
        var p = d;
        var v = _swipeCurrVelocity;
        var multiplier = layer.SensitivityMultiplier(_swipeCurrVelocity);
        for (var i = 0; dt > 0 && Math.Abs(v) > threshold && i < MaxPredictionSteps; i++)
        {
            p += v * dt * InertiaSpeed * multiplier;
            v = Lerp(v, 0, dt * InertiaDecay);
        }
        var dest = _swipeScrollingContentDestLocalPos;
        // The third coordinate is the destination's y on both axes.
        var point = ScrollAxes == Axes.XAxis ? new Vector3(p, dest.Y, dest.Y) : new Vector3(dest.X, p, dest.Y);
        var target = layer.NearestItem(point, negate: false);
        var min = layer.MinVelocityForPinElements;
        var speed = _swipeCurrVelocity < 0 ? Math.Min(_swipeCurrVelocity, -min) : Math.Max(_swipeCurrVelocity, min);
        StartPinTween(d, target, speed);
    }

    private void StartPinTween(float from, int target, float speed)
    {
        var layer = PageScrollableArea!;
        _pinToElementTween?.Kill();
        var item = layer.Items[target].LocalPosition;
        var end = ScrollAxes == Axes.XAxis ? item.X : item.Y;
        Tweener<float>? tween = null;
        tween = Tweens
            .To(() => from, PinStep, end, Math.Abs(speed) * InertiaSpeed)
            .SetSpeedBased()
            .SetLink(this)
            .OnComplete(() =>
            {
                if (_pinToElementTween == tween) _pinToElementTween = null;
                OnPinToPageComplete(_cachedPageIndex);
            })
            .OnKill(() =>
            {
                if (_pinToElementTween == tween) _pinToElementTween = null;
            });
        _pinToElementTween = tween;
        _swipeCurrVelocity = 0;
        _pinToElement = false;
    }

    private void PinStep(float value)
    {
        _swipeScrollingContentDestLocalPos = WithAxis(_swipeScrollingContentDestLocalPos, value);
        _percent = PercentOf(value, Range);
        ContentContainerOffset = _swipeScrollingContentDestLocalPos;
        OnScroll(this);
        RecalculateCurrentPage();
    }
}
