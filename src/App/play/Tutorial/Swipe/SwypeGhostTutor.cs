using System.Numerics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;
using LittleCity.Play.Tutorial.Drag;

namespace LittleCity.Play.Tutorial.Swipe;

/// <summary>
/// The swiping hand that can also carry a phantom of a piece along a curve, to show where to drag it.
/// </summary>
/// <remarks>
/// <see cref="ShowPhantom"/> runs the drag hint's gesture (<see cref="CarryGesture"/>) with a Catmull-Rom move
/// of <see cref="PhantomMoveTime"/> at linear easing in place of the straight line, without turning the
/// picture. The phantom rides under <see cref="PhantomsParent"/> and stays there after the hint hides.
/// </remarks>
public class SwypeGhostTutor : SwypeTutor
{
    public const float PhantomMoveTime = 0.8f;

    protected SceneObject? _phantomsParent;
    protected DragAndDropPhantom? _currentPhantom;

    /// <summary>The object a carried phantom is attached to; the tutor itself unless set.</summary>
    public SceneObject? PhantomsParent
    {
        get => _phantomsParent;
        set => _phantomsParent = value;
    }

    /// <summary>The phantom of the last phantom show, or none.</summary>
    public DragAndDropPhantom? CurrentPhantom => _currentPhantom;

    /// <summary>Starts the phantom gesture from the settings' start through <paramref name="path"/>, repeated until hidden.</summary>
    public virtual void ShowPhantom(DragAndDropObjectSettings settings, IReadOnlyList<Vector3> path)
    {
        var points = path.ToArray();
        _currentPhantom = settings.Phantom;
        SceneObject.Position = settings.StartPos;
        var carried = settings.CarriesPhantom ? settings.Phantom : null;
        if (carried != null)
        {
            var parent = _phantomsParent is { IsDestroyed: false } set ? set : SceneObject;
            if (carried.SceneObject.Parent != parent) parent.AddChild(carried.SceneObject);
            carried.SceneObject.LocalPosition = Vector3.Zero;
        }
        KillTween();
        var move = TutorPath.Curve(SceneObject, settings.StartPos, points, PhantomMoveTime, Ease.Linear);
        _tween = CarryGesture.Build(this, settings.ShowsHand, carried, move, settings.RepeatDelayTime, () => ShowPhantom(settings, points));
    }

    /// <summary>Stops the phantom gesture: the hand and the phantom fade out where they are.</summary>
    public virtual void HidePhantom()
    {
        KillTween();
        _tween = SetVisualAlpha(0, DragAndDropTutor.HideTime);
        _currentPhantom?.SetAlpha(0, DragAndDropTutor.HideTime);
    }
}
