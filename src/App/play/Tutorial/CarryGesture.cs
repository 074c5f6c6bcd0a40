using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;
using LittleCity.Play.Tutorial.Drag;

namespace LittleCity.Play.Tutorial;

/// <summary>
/// The timeline shared by the drag hint and the phantom swipe: the hand presses, the phantom shows at half alpha,
/// the tutor moves, the phantom fades, the hand lets go and fades, and after the pause the gesture starts again.
/// </summary>
/// <remarks>
/// With the hand: fade in (<see cref="HandFadeInTime"/>), press to <see cref="PressScale"/>
/// (<see cref="PressTime"/>), a pause (<see cref="HoldTime"/>), the move, a pause (<see cref="HoldTime"/>), the
/// release (<see cref="PressTime"/>); the fade out (<see cref="HandFadeOutTime"/>) runs during the repeat
/// pause. Without the hand the move starts at once. The phantom's fade out (<see cref="PhantomFadeTime"/>)
/// starts when the move ends and runs beside the rest.
/// </remarks>
public static class CarryGesture
{
    public const float HandFadeInTime = 0.4f;
    public const float HandFadeOutTime = 0.2f;
    public const float PressTime = 0.2f;
    public const float PressScale = 0.9f;
    public const float HoldTime = 0.2f;
    public const float PhantomAlpha = 0.5f;
    public const float PhantomFadeTime = 0.1f;

    /// <summary>Seconds of one gesture with the hand, before the repeat pause, for a move of <paramref name="moveTime"/>.</summary>
    public static float HandCycle(float moveTime) => HandFadeInTime + PressTime + HoldTime + moveTime + HoldTime + PressTime;

    /// <summary>Builds one gesture of <paramref name="tutor"/>; <paramref name="again"/> runs after the repeat pause.</summary>
    public static Sequence Build<T>(AbstractTutor<T> tutor, bool hand, DragAndDropPhantom? phantom, Tween move,
        float repeatDelay, Action again) where T : AbstractTutorialObjectSettings
    {
        var sequence = tutor.Engine.Tweens.Sequence().SetTarget(tutor);
        var visual = tutor.VisualRoot;
        if (hand)
        {
            sequence.Append(tutor.SetVisualAlpha(1, HandFadeInTime));
            AppendScale(sequence, visual, PressScale);
            sequence.AppendInterval(HoldTime);
        }
        if (phantom != null) sequence.AppendCallback(() => phantom.SetAlpha(PhantomAlpha, 0));
        sequence.Append(move);
        if (phantom != null) sequence.AppendCallback(() => phantom.SetAlpha(0, PhantomFadeTime));
        if (hand)
        {
            sequence.AppendInterval(HoldTime);
            AppendScale(sequence, visual, 1);
            sequence.Insert(sequence.Duration, tutor.SetVisualAlpha(0, HandFadeOutTime));
        }
        // The pause runs from the end of the gesture, beside the hand's fade out.
        sequence.InsertCallback(CycleEnd(sequence, hand) + Math.Max(0, repeatDelay), again);
        return sequence;
    }

    private static float CycleEnd(Sequence sequence, bool hand) => hand ? sequence.Duration - HandFadeOutTime : sequence.Duration;

    private static void AppendScale(Sequence sequence, SceneObject? visual, float scale)
    {
        if (visual != null) sequence.Append(visual.DoScale(scale, PressTime));
        else sequence.AppendInterval(PressTime);
    }
}
