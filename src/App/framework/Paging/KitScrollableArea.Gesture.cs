/*
 * Turns presses on the background into swipes of the content and carries a swipe on after the
 * finger lifts. A press records the touch and the content offset and subscribes a per-frame step
 * to the input manager. While the press lasts, that step derives the destination from the distance
 * dragged; after the release it springs back, coasts or hands over to the page layer's glide, and
 * it unsubscribes once nothing is left to do. Destination, velocity and the pin flag are shared
 * with the glide code, which clears the last two so that the next step can end the swipe.
 */
using System.Numerics;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Paging;

public partial class KitScrollableArea
{
    private const float SnapBackSmoothTime = 0.05f;
    private const float InertiaSpeed = 20;
    private const float InertiaDecay = 2.5f;

    private Vector3 _swipeScrollingPressDownStartLocalPos;
    private Vector3 _swipeScrollingContentStartLocalPos;
    private Vector3 _swipeScrollingContentDestLocalPos;
    private Vector3 _swipePrevScrollingContentPressLocalPos;
    /// <summary>
    /// Distance along the axis between two input updates, not divided by time; InertiaSpeed scales
    /// it to units per second.
    /// </summary>
    private float _swipeCurrVelocity;
    private float _snapBackVelocity;

    /// <summary>The press on the background (or on an item below it) begins a possible swipe.</summary>
    protected virtual void BackgroundButtonDown()
    {
        if (!AllowSwipeScrolling || !(_contentLength > _visibleAreaLength)) return;
        if (!IsBackgroundButtonDown && !IsSwipeScrollingInProgress) Subscribe();
        var press = LocalTouchPosition();
        _swipeScrollingPressDownStartLocalPos = press;
        _swipePrevScrollingContentPressLocalPos = press;
        // Each held frame adds the whole drag distance to this offset, so rounding and rubber
        // banding do not accumulate.
        _swipeScrollingContentStartLocalPos = ContentContainerOffset;
        _swipeScrollingContentDestLocalPos = _swipeScrollingContentStartLocalPos;
        IsBackgroundButtonDown = true;
        // A tap that stops a fling must not press what lies under the finger. The engine has already
        // handed this frame's press to that item, so it is cancelled at once.
        if (_swipeCurrVelocity != 0 && BackgroundUIItem != null) Manager.OverrideClearAllChildrenPresses(BackgroundUIItem);
        _pinToElementTween?.Kill();
        // Arms the glide, so a swipe released with zero velocity still ends on an item.
        if (PageScrollableArea != null) _pinToElement = true;
        _swipeCurrVelocity = 0;
    }

    /// <summary>The press ended; a running swipe carries on with its inertia, spring back or glide.</summary>
    protected virtual void BackgroundButtonRelease()
    {
        if (!AllowSwipeScrolling) return;
        // A running swipe keeps its subscription, because ReleasedStep needs the frames after the
        // release.
        if (!IsSwipeScrollingInProgress) Unsubscribe();
        IsBackgroundButtonDown = false;
        if (IsSwipeScrollingInProgress) return;
        _swipeCurrVelocity = 0;
        // Reached only by a press that never became a swipe; it may have killed a glide and left
        // the content between two items.
        if (!UseFixedScroll || !_pinToElement || PageScrollableArea == null) return;
        var content = ContentContainer?.LocalPosition ?? Vector3.Zero;
        var dest = _swipeScrollingContentDestLocalPos;
        var reference = ScrollAxes == Axes.XAxis ? new Vector3(dest.X, content.Y, content.Z) : new Vector3(content.X, dest.Y, content.Z);
        var target = PageScrollableArea.NearestItem(reference, negate: false);
        StartPinTween(AxisOf(dest), target, PageScrollableArea.MinVelocityForPinElements);
    }

    /// <summary>The per-frame step of a press or swipe, run by the toolkit's input update while subscribed.</summary>
    protected virtual void BackgroundOverUpdate()
    {
        if (IsBackgroundButtonDown) UpdateSwipeScrollDestintationPosition();
        if (!IsSwipeScrollingInProgress) return;
        var range = Range;
        var d = AxisOf(_swipeScrollingContentDestLocalPos);
        float newPercent;
        if (IsBackgroundButtonDown)
        {
            d = RubberBand(d, range);
            _swipeScrollingContentDestLocalPos = WithAxis(_swipeScrollingContentDestLocalPos, d);
            newPercent = PercentOf(d, range);
            if (PageScrollableArea != null) RecalculateCurrentPage();
        }
        else
        {
            d = ReleasedStep(d, range);
            if (UseFixedScroll)
            {
                var clamped = Math.Clamp(d, 0, Math.Max(range, 0));
                if (clamped != d) _swipeCurrVelocity = 0;
                d = clamped;
            }
            _swipeScrollingContentDestLocalPos = WithAxis(_swipeScrollingContentDestLocalPos, d);
            newPercent = PercentOf(d, range);
        }
        if (newPercent != _percent)
        {
            _percent = newPercent;
            // The percent and the content are both set before the event, so handlers read the new
            // position.
            ContentContainerOffset = _swipeScrollingContentDestLocalPos;
            OnScroll(this);
        }
    }

    private void UpdateSwipeScrollDestintationPosition()
    {
        var current = LocalTouchPosition();
        float amount, velocity;
        if (ScrollAxes == Axes.XAxis)
        {
            // The x offset is negated: a finger moving from x 2 to 1.5 gives +0.5, which scrolls
            // towards the end. On y the sign is kept, so moving up does the same.
            amount = -(current.X - _swipeScrollingPressDownStartLocalPos.X);
            velocity = -(current.X - _swipePrevScrollingContentPressLocalPos.X);
        }
        else
        {
            amount = current.Y - _swipeScrollingPressDownStartLocalPos.Y;
            velocity = current.Y - _swipePrevScrollingContentPressLocalPos.Y;
        }
        if (!IsSwipeScrollingInProgress && Math.Abs(amount) > SWIPE_SCROLLING_FIRST_SCROLL_THRESHOLD)
        {
            IsSwipeScrollingInProgress = true;
            if (BackgroundUIItem != null) Manager.OverrideClearAllChildrenPresses(BackgroundUIItem);
        }
        // Below the threshold the previous touch position is not advanced, so the first velocity
        // of a swipe covers the whole way since the press.
        if (!IsSwipeScrollingInProgress) return;
        _swipeCurrVelocity = velocity;
        var start = AxisOf(_swipeScrollingContentStartLocalPos);
        _swipeScrollingContentDestLocalPos = WithAxis(ContentContainerOffset, start + amount);
        _swipePrevScrollingContentPressLocalPos = current;
    }

    /// <summary>
    /// Takes back a small share of the overshoot. With a window of 10, -2 becomes -2 + 2 / 10 / 2 =
    /// -1.9. The Min and Max keep a very short window from pulling the content past the end and
    /// into the range.
    /// </summary>
    private float RubberBand(float d, float range)
    {
        if (d < 0)
        {
            if (UseFixedScroll) return 0;
            return Math.Min(d + -d / _visibleAreaLength / 2, 0);
        }
        if (d > range)
        {
            if (UseFixedScroll) return range;
            return Math.Max(d - (d - range) / _visibleAreaLength / 2, range);
        }
        return d;
    }

    // After the release: spring back from beyond an end, or glide to a page, or coast, or end the swipe.
    private float ReleasedStep(float d, float range)
    {
        var threshold = _visibleAreaLength * 0.001f;
        var dt = Manager.DeltaTime;
        if (d < 0 || d > range)
        {
            var end = d < 0 ? 0 : range;
            d = SmoothDamp(d, end, ref _snapBackVelocity, SnapBackSmoothTime, dt);
            if (Math.Abs(_snapBackVelocity) < threshold)
            {
                // Lands exactly on the end, so the next frame finds the content in range and can
                // glide or finish.
                d = end;
                _snapBackVelocity = 0;
            }
            _swipeCurrVelocity = 0;
        }
        else if (_swipeCurrVelocity != 0 || (PageScrollableArea != null && _pinToElement))
        {
            // Leaves d as it is, since the tween moves the content; velocity and pin flag are now
            // cleared, so the next in-range frame ends the swipe.
            if (PageScrollableArea != null) PredictAndGlide(d, threshold, dt);
            else
            {
                // With a frame of 0.02 s, a velocity of 0.5 moves the content by 0.5 * 0.02 * 20 =
                // 0.2 and then decays by 5% to 0.475.
                d += _swipeCurrVelocity * dt * InertiaSpeed;
                _swipeCurrVelocity = Math.Abs(_swipeCurrVelocity) > threshold ? Lerp(_swipeCurrVelocity, 0, dt * InertiaDecay) : 0;
            }
        }
        else
        {
            IsSwipeScrollingInProgress = false;
            Unsubscribe();
        }
        return d;
    }

    private Vector3 LocalTouchPosition() =>
        BackgroundUIItem == null ? Vector3.Zero : SceneObject.InverseTransformPoint(BackgroundUIItem.TouchWorldPosition);

    private static float PercentOf(float d, float range) => range > float.Epsilon ? d / range : 0;

    /// <summary>
    /// The clamp stops a long frame from reversing the velocity: from 0.4 s on, the decay factor
    /// reaches 1 and the result is 0.
    /// </summary>
    private static float Lerp(float from, float to, float t) => from + (to - from) * Math.Clamp(t, 0, 1);

    // Critically damped smoothing towards the target, without a speed limit.
    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        // Also keeps the division by dt below from meeting zero.
        if (dt <= 0) return current;
        smoothTime = Math.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * dt;
        var exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        var output = target + (change + temp) * exp;
        // True when the step reached or crossed the target from either side; the output is then
        // pinned there and the velocity becomes 0, so the spring does not swing past the end.
        if (target - current > 0 == output > target)
        {
            output = target;
            velocity = (output - target) / dt;
        }
        return output;
    }
}
