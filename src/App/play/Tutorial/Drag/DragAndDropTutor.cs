using LittleCity.Engine.Scenes;

namespace LittleCity.Play.Tutorial.Drag;

/// <summary>
/// The dragging hand: presses on a piece, carries it (or its phantom) in a straight line to the target, lets go,
/// and starts again after the pause until hidden.
/// </summary>
/// <remarks>
/// One cycle with the hand lasts <see cref="CarryGesture.HandCycle"/> of <see cref="MoveTime"/> (2 s) plus the
/// settings' pause; see <see cref="CarryGesture"/> for its steps. A carried phantom rides under
/// <see cref="PhantomsParent"/> at its origin, and stays there after the hint hides.
/// </remarks>
public class DragAndDropTutor : AbstractTutor<DragAndDropObjectSettings>
{
    public const float MoveTime = 0.8f;
    public const float HideTime = 0.2f;

    protected SceneObject? _phantomsParent;
    protected DragAndDropPhantom? _currentPhantom;

    /// <summary>The object a carried phantom is attached to; the tutor itself unless set.</summary>
    public SceneObject? PhantomsParent
    {
        get => _phantomsParent;
        set => _phantomsParent = value;
    }

    /// <summary>The phantom of the last show, or none.</summary>
    public DragAndDropPhantom? CurrentPhantom => _currentPhantom;

    public override void Show(DragAndDropObjectSettings settings)
    {
        base.Show(settings);
        _currentPhantom = settings.Phantom;
        SceneObject.Position = settings.StartPos;
        var carried = settings.CarriesPhantom ? settings.Phantom : null;
        if (carried != null) AttachPhantom(carried);
        KillTween();
        _tween = CarryGesture.Build(this, settings.ShowsHand, carried, TutorPath.Line(SceneObject, settings.TargetPos, MoveTime),
            settings.RepeatDelayTime, () => Show(settings));
    }

    public override void Hide()
    {
        KillTween();
        _tween = SetVisualAlpha(0, HideTime);
        _currentPhantom?.SetAlpha(0, HideTime);
    }

    /// <summary>Puts the phantom's object at the origin of the phantoms' parent, so it moves with the tutor.</summary>
    protected void AttachPhantom(DragAndDropPhantom phantom)
    {
        var parent = _phantomsParent is { IsDestroyed: false } set ? set : SceneObject;
        if (phantom.SceneObject.Parent != parent) parent.AddChild(phantom.SceneObject);
        phantom.SceneObject.LocalPosition = System.Numerics.Vector3.Zero;
    }
}
