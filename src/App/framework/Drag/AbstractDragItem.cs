using LittleCity.Engine.Input;
using LittleCity.Framework.Data;
using LittleCity.Framework.Touch;

namespace LittleCity.Framework.Drag;

/// <summary>
/// Base of every draggable object: the <see cref="DragItem"/> on the same object moves it with the finger while
/// it is held, and this base turns the press and release into <see cref="StartDrag"/> and <see cref="EndDrag"/>,
/// with <see cref="OnDrag"/> every frame in between.
/// </summary>
/// <remarks>
/// <para>The object carries a hit area, a <see cref="UiItem"/> and a <see cref="DragItem"/>; a missing drag item
/// is logged at creation. <see cref="DragEnabled"/> switches the hit area and the drag item together, so a
/// drag-disabled object neither moves nor catches touches.</para>
/// <para>A drag the engine cuts off without a release (the input lock taken while held, the object deactivated
/// while held) does not leave the object stuck in its drag: on the next frame <see cref="DragInterrupted"/> runs
/// instead of <see cref="OnDrag"/>.</para>
/// <para>Subclasses that override <see cref="OnCreate"/> or <see cref="OnUpdate"/> call the base.</para>
/// </remarks>
public abstract class AbstractDragItem : AbstractToucheObject
{
    private DragItem? _dragItem;
    private bool _isDrag;
    private bool _isDragAvalibal = true;

    /// <summary>Whether the object can be dragged; setting it switches the hit area and the drag item to the same value.</summary>
    public virtual bool DragEnabled
    {
        get => _isDragAvalibal;
        set
        {
            _isDragAvalibal = value;
            SetColliderState(value);
            if (_dragItem != null) _dragItem.Enabled = value;
        }
    }

    /// <summary>True between a delivered press and a delivered release.</summary>
    public bool IsDrag
    {
        get => _isDrag;
        protected set => _isDrag = value;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _dragItem = GetComponent<DragItem>();
        if (_dragItem == null) Runtime.Log.Error($"{GetType().Name} on '{Name}' has no drag item and cannot be dragged");
    }

    protected override void Presed()
    {
        IsDrag = true;
        StartDrag();
    }

    protected override void Action()
    {
    }

    protected override void Released()
    {
        IsDrag = false;
        EndDrag();
    }

    protected override void OnUpdate()
    {
        if (!IsDrag) return;
        if (_dragItem is { IsActiveAndEnabled: true, IsDragging: false })
        {
            IsDrag = false;
            _isPressed = false;
            DragInterrupted();
            return;
        }
        OnDrag();
    }

    /// <summary>Every frame while the object is dragged.</summary>
    protected virtual void OnDrag()
    {
    }

    /// <summary>A delivered press started the drag.</summary>
    protected abstract void StartDrag();

    /// <summary>A delivered release ended the drag; the object stands where it was let go.</summary>
    protected abstract void EndDrag();

    /// <summary>The drag was cut off without a release; the base does nothing more than end it.</summary>
    protected virtual void DragInterrupted()
    {
    }
}
