using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;

namespace LittleCity.Play.Tutorial.Swipe;

/// <summary>
/// The swipe trigger: the controller's swiping hand glides from the object's target through the points of
/// <see cref="Path"/>, in list order, read at each show.
/// </summary>
public class SwypeTutorialObject : AbstractVisualTutorialObject
{
    protected SwypeTutorialType _type = SwypeTutorialType.Hand;
    protected List<SceneObject> _path = new();
    protected Ease _easeType = Ease.InOutSine;

    public SwypeTutorialType Type
    {
        get => _type;
        set => _type = value;
    }

    /// <summary>The objects the gesture passes, in order.</summary>
    public List<SceneObject> Path
    {
        get => _path;
        set => _path = value ?? new List<SceneObject>();
    }

    /// <summary>Easing of the move along the curve.</summary>
    public Ease EaseType
    {
        get => _easeType;
        set => _easeType = value;
    }

    protected SwypeTutor? Tutor => _tutorialController?.SwypeTutor;

    public override void ShowTutorial()
    {
        base.ShowTutorial();
        Tutor?.Show(new SwypeTutorialObjectSettings(_repeatDelayTime, VisualRotationZ, _type, SwipePoints.Start(this, _tutorialObject),
            SwipePoints.Of(_path), _easeType));
    }

    public override void HideTutorial()
    {
        base.HideTutorial();
        Tutor?.Hide();
    }
}
