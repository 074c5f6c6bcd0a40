using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;

namespace LittleCity.Play.Tutorial.Swipe;

/// <summary>
/// The brush trigger: as <see cref="SwypeTutorialObject"/>, with the softer brush of the scene's
/// <see cref="TutorialControllerWithGhost"/>.
/// </summary>
/// <remarks>Under a plain controller there is no brush: the hint keeps its voice and shadow and the fault is logged once.</remarks>
public class SwypeBrushTutorialObject : AbstractVisualTutorialObject
{
    protected SwypeTutorialType _type = SwypeTutorialType.Hand;
    protected List<SceneObject> _path = new();
    protected Ease _easeType = Ease.InOutSine;
    private bool _reported;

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

    protected SwypeBrushTutor? Tutor
    {
        get
        {
            if (_tutorialController == null) return null;
            var tutor = GhostControllers.Of(_tutorialController)?.SwypeBrushTutor;
            if (tutor == null && !_reported)
            {
                _reported = true;
                Runtime.Log.Error($"{GetType().Name} on '{Name}' needs a {nameof(TutorialControllerWithGhost)} with a brush in the scene; its hint shows no brush.");
            }
            return tutor;
        }
    }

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
