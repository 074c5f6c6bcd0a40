/*
 * Runs the countdown that holds back skipping of the rewarded video. One tween drives both the
 * label and the stored seconds to zero, and its completion unlocks the skip control and the back
 * button together. Leaving the app notes the wall time; the return restarts the countdown with the
 * time away taken off.
 */
using System.Globalization;
using LittleCity.Engine.Motion;
using LittleCity.Engine.Motion.Tweens;

namespace LittleCity.Ads.Crosspromo.AdsView;

public sealed partial class CrosspromoRewardedVideoView
{
    /// <summary>What the skip control shows once the video may be skipped.</summary>
    public const string SkipMark = "X";

    private Tweener<float>? _timerTween;
    private float _currentTimerValue;
    private DateTime? _appPauseStartTime;

    /// <summary>Seconds left before the video may be skipped.</summary>
    public float CurrentTimerValue => _currentTimerValue;

    /// <summary>Counts <paramref name="time"/> seconds down on the skip control, then lets the video be skipped.</summary>
    public void StartVideoTimer(float time)
    {
        VideoTimerLabel.Text = Format(time);
        // Locking also stops a countdown still running, so it must come before the new tween is
        // stored.
        SetTimerButtonState(false);
        _currentTimerValue = time;
        var tween = Tweens.To(() => time, value =>
        {
            _currentTimerValue = value;
            VideoTimerLabel.Text = Format(value);
        }, 0f, time).SetEase(Ease.Linear).SetTarget(this);
        tween.OnComplete(() =>
        {
            // Emptied first, so the stop inside SetTimerButtonState does not kill the tween that
            // is just completing.
            _timerTween = null;
            SetTimerButtonState(true);
        });
        tween.OnKill(() => _timerTween = null);
        _timerTween = tween;
    }

    private void SetTimerButtonState(bool state)
    {
        StopTimer();
        CloseVideoButton.Interactable = state;
        BackButtonEnabled = state;
        if (state) VideoTimerLabel.Text = SkipMark;
    }

    private void StopTimer()
    {
        var tween = _timerTween;
        _timerTween = null;
        tween?.Kill();
    }

    protected override void OnAppPause(bool paused)
    {
        if (!IsShowed) return;
        if (paused)
        {
            _appPauseStartTime = Time.Wall.UtcNow;
            return;
        }
        if (_appPauseStartTime is not { } start) return;
        _appPauseStartTime = null;
        if (BackButtonEnabled) return;
        // With 4 s left, 3 s away restarts the countdown at 1 s, while 6 s away unlocks at once.
        var left = _currentTimerValue - (float)(Time.Wall.UtcNow - start).TotalSeconds;
        if (left > 0) StartVideoTimer(left);
        else SetTimerButtonState(true);
    }

    private static string Format(float seconds) =>
        Math.Round(seconds, MidpointRounding.AwayFromZero).ToString("00", CultureInfo.InvariantCulture);
}
