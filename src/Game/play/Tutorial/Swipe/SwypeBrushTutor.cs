namespace LittleCity.Play.Tutorial.Swipe;

/// <summary>The softer brush gesture: as the swiping hand, with the brush at half alpha and a slower move.</summary>
public class SwypeBrushTutor : AbstractTutor<SwypeTutorialObjectSettings>
{
    public const float MoveTime = 1.2f;
    public const float BrushAlpha = 0.5f;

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
        _tween = SwipeGesture.Build(this, _trail, settings, BrushAlpha, MoveTime, () => Show(settings));
    }

    public override void Hide()
    {
        base.Hide();
        KillTween();
        _tween = SwipeGesture.Hide(this, _trail);
    }
}
