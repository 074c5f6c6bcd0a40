using System.Numerics;
using LittleCity.Engine.Motion.Tweens;

namespace LittleCity.Play.Tutorial.Tap;

/// <summary>
/// The tapping hand: shows up over a point, presses twice, fades away, waits, and starts again until hidden.
/// </summary>
/// <remarks>
/// One cycle: fade in (<see cref="FadeTime"/>), two presses to <see cref="PressScale"/> and back
/// (4 × <see cref="PressTime"/>), fade out (<see cref="FadeTime"/>), the settings' pause, then a new show with the
/// same settings; 2.4 s plus the pause. The steps use the tween library's default easing. A hide stops the
/// cycle and fades out from where the hand is; the picture keeps the scale it had then.
/// </remarks>
public class TapTutor : AbstractTutor<TapTutorialObjectSettings>
{
    public const float FadeTime = 0.4f;
    public const float PressTime = 0.4f;
    public const float PressScale = 0.9f;

    /// <summary>Half-presses in one cycle: down, up, down, up.</summary>
    public const int PressLoops = 4;

    public override void Show(TapTutorialObjectSettings settings)
    {
        base.Show(settings);
        SceneObject.LocalScale = Vector3.One;
        SetPosition(settings.Position);
        KillTween();
        var sequence = Tweens.Sequence().SetTarget(this);
        sequence.Append(SetVisualAlpha(1, FadeTime));
        if (VisualRoot != null) sequence.Append(VisualRoot.DoScale(PressScale, PressTime).SetLoops(PressLoops, LoopType.Yoyo));
        else sequence.AppendInterval(PressTime * PressLoops);
        sequence.Append(SetVisualAlpha(0, FadeTime));
        sequence.AppendInterval(settings.RepeatDelayTime);
        sequence.AppendCallback(() => Show(settings));
        _tween = sequence;
    }

    public override void Hide()
    {
        KillTween();
        _tween = SetVisualAlpha(0, FadeTime);
    }

    /// <summary>Moves the hand to the world x and y of <paramref name="position"/>; its own depth stays.</summary>
    public void SetPosition(Vector3 position) =>
        SceneObject.Position = new Vector3(position.X, position.Y, SceneObject.Position.Z);
}
