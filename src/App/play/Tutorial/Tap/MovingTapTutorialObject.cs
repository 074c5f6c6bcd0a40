namespace LittleCity.Play.Tutorial.Tap;

/// <summary>A tap trigger whose hand follows a moving target every frame.</summary>
/// <remarks>The hand is moved after the frame's tweens, so a new cycle of the animation never shows it at the old point.</remarks>
public class MovingTapTutorialObject : TapTutorialObject
{
    protected override void OnLateUpdate()
    {
        if (IsShowed) Tutor?.SetPosition(HandPosition);
    }
}
