using LittleCity.Framework.Data;
namespace LittleCity.Framework.Drag;

/// <summary>
/// A drag-and-drop item that also takes a quick tap as a drop on its own target (<see cref="GetTarget"/>).
/// </summary>
/// <remarks>
/// <para>A press is a tap while the item stays under <see cref="OffsetDistance"/> units from
/// <see cref="AbstractDragAndDropItem{T,U}.GetOriginPos"/> and is released before <see cref="OffsetTime"/>
/// seconds of wall-clock time. A tap that the own target accepts runs <see cref="ClickAction"/> with no physics
/// query and leaves dragging on; a refused tap, or any real drag, is an ordinary drop.</para>
/// <para>The tap test runs every frame of the drag and once more at the release, so a flick that moves the item
/// far within a single frame is a drop, not a tap.</para>
/// </remarks>
public abstract class AbstractDragAndClickItem2<T, U> : AbstractDragAndDropItem<T, U> where U : AbstractDragAndDropTarget<T>
{
    /// <summary>Distance from the origin, in units, at which a press stops being a tap.</summary>
    public const float OffsetDistance = 0.2f;

    /// <summary>Seconds after which a press stops being a tap.</summary>
    public const float OffsetTime = 0.8f;

    private bool _isClick;
    private double _startClickTime;

    /// <summary>The item's own target, which a tap drops it on.</summary>
    protected abstract U? GetTarget();

    /// <summary>A tap that <paramref name="target"/> accepts: places the item there.</summary>
    protected virtual void ClickAction(U target) => OnTargetPlace(target);

    protected override void StartDrag()
    {
        _isClick = true;
        _startClickTime = Time.Wall.MonotonicSeconds;
    }

    protected override void OnDrag() => TestClick();

    protected override void EndDrag()
    {
        TestClick();
        var target = GetTarget();
        if (_isClick && target != null && target.Compare(_id))
        {
            ClickAction(target);
            return;
        }
        base.EndDrag();
    }

    private void TestClick()
    {
        if (!_isClick) return;
        var moved = System.Numerics.Vector3.Distance(SceneObject.LocalPosition, GetOriginPos()) >= OffsetDistance;
        var held = Time.Wall.MonotonicSeconds - _startClickTime >= OffsetTime;
        if (moved || held) _isClick = false;
    }
}
