using System.Numerics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Physics;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Drag;

/// <summary>
/// A draggable item that, when let go, looks under itself for a <typeparamref name="U"/> accepting its
/// identifier: the first one found receives the item (<see cref="OnTargetPlace"/>), otherwise the item glides
/// back to its origin.
/// </summary>
/// <remarks>
/// <para>The search casts a sphere of radius <see cref="CastRadius"/> from <see cref="GetCastPoint"/> along +z
/// (so targets lie behind the item), over every layer but the ignore-raycast one, and takes the hits in the
/// order the physics world reports them; on each hit object the first <typeparamref name="U"/> (in component
/// order) that accepts <see cref="_id"/> wins.</para>
/// <para>After a drop the item stays drag-disabled: a placed item is left to <see cref="OnTargetPlace"/>; a
/// missed one is drag-disabled for the <see cref="ReturnTime"/> seconds of its glide home and draggable again
/// when it arrives. <see cref="SoundWrongPlace"/> runs right after the glide starts.</para>
/// <para>A drag cut off without a release glides home the same way, with no search and no wrong-place sound.</para>
/// </remarks>
public abstract class AbstractDragAndDropItem<T, U> : AbstractDragItem where U : AbstractDragAndDropTarget<T>
{
    /// <summary>Radius of the sphere cast under a dropped item.</summary>
    public const float CastRadius = 0.5f;

    /// <summary>Seconds of game time the glide back to the origin takes.</summary>
    public const float ReturnTime = 0.5f;

    private Tween? _returnTween;

    /// <summary>What the item is, as targets see it; the default value of <typeparamref name="T"/> unless overridden.</summary>
    protected virtual T _id => default!;

    /// <summary>Runs when a drop found no target, right after the glide home started.</summary>
    protected virtual void SoundWrongPlace()
    {
    }

    /// <summary>Glides the local position to <see cref="GetOriginPos"/>, then enables dragging and runs <see cref="GoToOriginPosEnd"/>.</summary>
    protected virtual void GoToOriginPos()
    {
        GoToOriginPosStart();
        _returnTween?.Kill();
        _returnTween = SceneObject.DoLocalMove(GetOriginPos(), ReturnTime).SetLink(this).OnComplete(() =>
        {
            _returnTween = null;
            DragEnabled = true;
            GoToOriginPosEnd();
        });
    }

    /// <summary>The local position the item returns to.</summary>
    protected virtual Vector3 GetOriginPos() => Vector3.Zero;

    /// <summary>The drop search (see the class remarks); true when a target took the item.</summary>
    protected virtual bool FindTarget()
    {
        var hits = Physics.SphereCastAll(GetCastPoint(), CastRadius, Vector3.UnitZ);
        var id = _id;
        foreach (var hit in hits)
        {
            foreach (var target in hit.SceneObject.GetComponents<U>())
            {
                if (!target.Compare(id)) continue;
                OnTargetPlace(target);
                return true;
            }
        }
        return false;
    }

    /// <summary>The world point the drop search starts from: the item's world position.</summary>
    protected virtual Vector3 GetCastPoint() => SceneObject.Position;

    /// <summary>The item was dropped on <paramref name="target"/>, which accepts it.</summary>
    protected abstract void OnTargetPlace(U target);

    /// <summary>The glide home is about to start.</summary>
    protected virtual void GoToOriginPosStart()
    {
    }

    /// <summary>The glide home has ended and dragging is enabled again.</summary>
    protected virtual void GoToOriginPosEnd()
    {
    }

    protected override void StartDrag()
    {
    }

    protected override void EndDrag()
    {
        DragEnabled = false;
        if (FindTarget()) return;
        GoToOriginPos();
        SoundWrongPlace();
    }

    protected override void DragInterrupted()
    {
        DragEnabled = false;
        GoToOriginPos();
    }
}
