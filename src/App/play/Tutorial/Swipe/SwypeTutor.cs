namespace LittleCity.Play.Tutorial.Swipe;

/// <summary>The swiping hand: glides from the start along a curve, with or without a trail, again and again until hidden.</summary>
/// <remarks>The move lasts <see cref="MoveTime"/> and the hand fades in to full alpha; see <see cref="SwipeGesture"/> for the steps.</remarks>
public class SwypeTutor : AbstractTutor<SwypeTutorialObjectSettings>
{
    public const float MoveTime = 0.8f;
    public const float HandAlpha = 1;

    protected HintTrail? _trail;

    /// <summary>The trail on a child object; none draws no trail.</summary>
    public HintTrail? Trail
    {
        get => _trail;
        set => _trail = value;
    }

    public override void Show(SwypeTutorialObjectSettings settings)
    {
        base.Show(settings);
        KillTween();
        _tween = SwipeGesture.Build(this, _trail, settings, GestureAlpha, GestureTime, () => Show(settings));
    }

    public override void Hide()
    {
        base.Hide();
        KillTween();
        _tween = SwipeGesture.Hide(this, _trail);
    }

    /// <summary>The alpha the picture fades in to.</summary>
    protected virtual float GestureAlpha => HandAlpha;

    /// <summary>Seconds the glide along the curve lasts.</summary>
    protected virtual float GestureTime => MoveTime;
}
