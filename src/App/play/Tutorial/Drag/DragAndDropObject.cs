using LittleCity.Engine.Scenes;

namespace LittleCity.Play.Tutorial.Drag;

/// <summary>
/// The drag trigger on a hintable piece: the controller's dragging hand goes from the piece (see
/// <see cref="GetTutorialWp"/>) to the object's target, optionally carrying a phantom of the piece.
/// </summary>
/// <remarks>
/// The phantom is made from <see cref="PhantomTemplate"/> on first use, whatever the type, and kept; without a
/// template (or with an unknown one) the hint runs without a phantom, and the fault is logged once when the
/// type asks for one.
/// Positions are read at each show, so a target that moves later does not move a cycle already running.
/// </remarks>
public class DragAndDropObject : AbstractVisualTutorialObject
{
    protected DragAndDropTutorialType _type = DragAndDropTutorialType.Hand;
    protected string? _phantomTemplate;
    protected DragAndDropPhantom? _phantom;
    private bool _phantomFailed;

    public DragAndDropTutorialType Type
    {
        get => _type;
        set => _type = value;
    }

    /// <summary>Path of the template the phantom is made from.</summary>
    public string? PhantomTemplate
    {
        get => _phantomTemplate;
        set => _phantomTemplate = value;
    }

    protected DragAndDropTutor? Tutor => _tutorialController?.DragAndDropTutor;

    public override void ShowTutorial()
    {
        base.ShowTutorial();
        var target = _tutorialObject?.TutorialTarget is { IsDestroyed: false } t ? t : SceneObject;
        Tutor?.Show(new DragAndDropObjectSettings(_repeatDelayTime, VisualRotationZ, GetTutorialWp().Position, target.Position,
            _type, GetPhantom()));
    }

    public override void HideTutorial()
    {
        base.HideTutorial();
        Tutor?.Hide();
    }

    /// <summary>The phantom of this piece, made from the template on first use; none when it cannot be made.</summary>
    public virtual DragAndDropPhantom? GetPhantom()
    {
        if (_phantom is { SceneObject.IsDestroyed: false }) return _phantom;
        _phantom = null;
        if (_phantomFailed) return null;
        if (string.IsNullOrEmpty(_phantomTemplate))
        {
            _phantomFailed = true;
            if ((_type & DragAndDropTutorialType.Phantom) != 0)
                Runtime.Log.Warning($"{GetType().Name} on '{Name}' has no phantom template; its hint shows no phantom.");
            return null;
        }
        var made = Runtime.Templates.Instantiate(_phantomTemplate);
        if (made == null)
        {
            _phantomFailed = true;
            return null;
        }
        _phantom = new DragAndDropPhantom(made);
        return _phantom;
    }

    /// <summary>The object the gesture starts from: this trigger's own.</summary>
    public virtual SceneObject GetTutorialWp() => SceneObject;
}
