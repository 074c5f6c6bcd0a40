using System.Numerics;
using LittleCity.Engine.Scenes;

namespace LittleCity.Play.Tutorial.Tap;

/// <summary>A tap trigger that carries the hand as its own child, so the hand moves with the trigger.</summary>
/// <remarks>
/// When the hint hides, the hand goes back under the object it came from, keeping its world position, so it
/// fades out in place and is not lost when this trigger's object is destroyed.
/// </remarks>
public class TapTutorialMovingObject : AbstractVisualTutorialObject
{
    protected Vector3 _offset;
    private SceneObject? _tutorHome;

    /// <summary>Added to this trigger's world position.</summary>
    public Vector3 Offset
    {
        get => _offset;
        set => _offset = value;
    }

    /// <summary>True while this trigger's hand is shown.</summary>
    public bool NowShows { get; private set; }

    private TapTutor? Tutor => _tutorialController?.TapTutor;

    public override void ShowTutorial()
    {
        // A voice already repeating starts again from its first delay.
        if (IsVoiceRepeating) StopVoiceRepeat();
        base.ShowTutorial();
        NowShows = true;
        if (Tutor is not { IsDestroyed: false } tutor) return;
        var hand = tutor.SceneObject;
        if (hand.Parent != SceneObject)
        {
            _tutorHome = hand.Parent;
            SceneObject.AddChild(hand);
        }
        tutor.Show(new TapTutorialObjectSettings(_repeatDelayTime, VisualRotationZ, SceneObject.Position + _offset));
    }

    public override void HideTutorial()
    {
        base.HideTutorial();
        NowShows = false;
        if (Tutor is not { IsDestroyed: false } tutor) return;
        tutor.Hide();
        var hand = tutor.SceneObject;
        if (_tutorHome is { IsDestroyed: false } home && hand.Parent == SceneObject)
        {
            var position = hand.Position;
            home.AddChild(hand);
            hand.Position = position;
        }
        _tutorHome = null;
    }
}
