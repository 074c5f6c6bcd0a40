using LittleCity.Engine.Motion.Tweens;

namespace LittleCity.Play.Tutorial.Swipe;

/// <summary>
/// The timeline shared by the swiping hand and the brush: the tutor starts at the start point, the hand fades in,
/// the tutor glides along the curve, the hand fades out, and after the pause the gesture starts again.
/// </summary>
/// <remarks>
/// With the hand: fade in (<see cref="FadeTime"/>), a pause (<see cref="PauseTime"/>), the move, a pause, fade
/// out (<see cref="FadeTime"/>), the trail cleared, a pause, then the settings' pause. Without the hand the
/// alpha is never raised: the move, a pause, the settings' pause. The trail is cleared and switched on or off
/// (by the <see cref="SwypeTutorialType.Trail"/> flag) at every start.
/// </remarks>
public static class SwipeGesture
{
    public const float FadeTime = 0.4f;
    public const float PauseTime = 0.2f;
    public const float HideTime = 0.2f;

    /// <summary>Seconds of one gesture before the settings' pause.</summary>
    public static float Cycle(bool hand, float moveTime) => hand ? FadeTime + PauseTime + moveTime + PauseTime + FadeTime + PauseTime : moveTime + PauseTime;

    /// <summary>Places <paramref name="tutor"/> at the start and builds one gesture; <paramref name="again"/> runs after the pause.</summary>
    public static Sequence Build(AbstractTutor<SwypeTutorialObjectSettings> tutor, HintTrail? trail, SwypeTutorialObjectSettings settings,
        float handAlpha, float moveTime, Action again)
    {
        tutor.SceneObject.Position = settings.StartPos;
        if (trail is { IsDestroyed: false })
        {
            trail.Clear();
            trail.SceneObject.SetActive(settings.ShowsTrail);
        }
        var sequence = tutor.Engine.Tweens.Sequence().SetTarget(tutor);
        if (settings.ShowsHand)
        {
            sequence.Append(tutor.SetVisualAlpha(handAlpha, FadeTime));
            sequence.AppendInterval(PauseTime);
        }
        sequence.Append(TutorPath.Curve(tutor.SceneObject, settings.StartPos, settings.Path, moveTime, settings.EaseType));
        sequence.AppendInterval(PauseTime);
        if (settings.ShowsHand)
        {
            sequence.Append(tutor.SetVisualAlpha(0, FadeTime));
            sequence.AppendCallback(() => trail?.Clear());
            sequence.AppendInterval(PauseTime);
        }
        sequence.AppendInterval(settings.RepeatDelayTime);
        sequence.AppendCallback(again);
        return sequence;
    }

    /// <summary>Stops the gesture: the hand fades out (the fade becomes the running tween) and the trail goes.</summary>
    public static Tween Hide(AbstractTutor<SwypeTutorialObjectSettings> tutor, HintTrail? trail)
    {
        if (trail is { IsDestroyed: false }) trail.SceneObject.SetActive(false);
        return tutor.SetVisualAlpha(0, HideTime);
    }
}
