namespace LittleCity.Play.Tutorial.Swipe;

/// <summary>The softer brush gesture: as the swiping hand, with the brush at half alpha and a slower move.</summary>
public class SwypeBrushTutor : SwypeTutor
{
    public new const float MoveTime = 1.2f;
    public const float BrushAlpha = 0.5f;

    protected override float GestureAlpha => BrushAlpha;

    protected override float GestureTime => MoveTime;
}
