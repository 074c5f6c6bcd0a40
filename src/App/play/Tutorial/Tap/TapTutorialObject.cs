using System.Numerics;

namespace LittleCity.Play.Tutorial.Tap;

/// <summary>A tap trigger: the controller's hand presses over the object's target (plus <see cref="Offset"/>).</summary>
public class TapTutorialObject : AbstractVisualTutorialObject
{
    protected Vector3 _offset;

    /// <summary>Added to the target's world position.</summary>
    public Vector3 Offset
    {
        get => _offset;
        set => _offset = value;
    }

    protected TapTutor? Tutor => _tutorialController?.TapTutor;

    /// <summary>Where the hand presses now: the target's world position plus <see cref="Offset"/>.</summary>
    protected Vector3 HandPosition =>
        (_tutorialObject?.TutorialTarget is { IsDestroyed: false } target ? target.Position : SceneObject.Position) + _offset;

    public override void ShowTutorial()
    {
        base.ShowTutorial();
        Tutor?.Show(new TapTutorialObjectSettings(_repeatDelayTime, VisualRotationZ, HandPosition));
    }

    public override void HideTutorial()
    {
        base.HideTutorial();
        Tutor?.Hide();
    }
}
