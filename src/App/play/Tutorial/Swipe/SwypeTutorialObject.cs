using System.Numerics;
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

    /// <summary>The tutor that draws the gesture.</summary>
    protected virtual SwypeTutor? Tutor => _tutorialController?.SwypeTutor;

    public override void ShowTutorial()
    {
        base.ShowTutorial();
        var start = MapPoint(SwipePoints.Start(this, _tutorialObject));
        var path = SwipePoints.Of(_path).Select(MapPoint).ToList();
        Tutor?.Show(new SwypeTutorialObjectSettings(_repeatDelayTime, VisualRotationZ, _type, start, path, _easeType));
    }

    /// <summary>Where a world point of the gesture is drawn; the point itself by default.</summary>
    protected virtual Vector3 MapPoint(Vector3 world) => world;

    public override void HideTutorial()
    {
        base.HideTutorial();
        Tutor?.Hide();
    }
}
