using LittleCity.Play.Tutorial.Tap;

namespace LittleCity.Game.Construction.Stages.Carcass;

/// <summary>The tap hint of a frame part: the hand presses on the next dot, coming from below for dots in the lower half of the screen.</summary>
public sealed class PointsConnectTutorialObject : TapTutorialObject
{
    /// <summary>Makes the hint ready at the scheduler's next check.</summary>
    public void SetTimerToShow() => _timer = _showDelayTime + 1;

    public override void ShowTutorial()
    {
        if (IsShowed) return;
        _rotationSettings.AutoRotation = false;
        var target = _tutorialObject?.TutorialTarget;
        _rotationSettings.ManualRotationZ = target is { IsDestroyed: false } && target.Position.Y < 0 ? 180 : 0;
        base.ShowTutorial();
    }
}
