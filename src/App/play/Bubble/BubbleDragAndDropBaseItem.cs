using System.Numerics;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Drag;

namespace LittleCity.Play.Bubble;

/// <summary>
/// An item offered by a <see cref="BubbleController"/>: the child drags it out of the bubble onto the
/// <see cref="BubbleDragAndDropTarget"/> that accepts its <see cref="Id"/>.
/// </summary>
/// <remarks>
/// <para>The item object carries the hit area, UI item and drag item; its picture <see cref="Item"/> is a child
/// that grows to full size while dragged. A right drop is left to <see cref="OnTargetPlace"/> (usually
/// <see cref="BubbleDragAndDropTarget.PlaceItem"/>) and leaves dragging off for good. A wrong drop shakes the
/// picture through the scene's <see cref="DranAndDropFromBubbleWrongDragExecutor"/> and sends the item back to
/// the bubble, or, with <see cref="ReturnToBubble"/> off, makes it vanish and reappear in the bubble.</para>
/// <para>While dragged, the item is held <see cref="FingerOffset"/> away from where the finger keeps it, reached
/// over <see cref="FingerOffsetTime"/> s, so the finger does not hide it.</para>
/// </remarks>
public abstract partial class BubbleDragAndDropBaseItem : AbstractDragAndDropItem<int, BubbleDragAndDropTarget>
{
    /// <summary>Seconds the finger offset takes to be reached at the start of a drag.</summary>
    public const float FingerOffsetTime = 0.5f;

    /// <summary>Seconds the picture takes to grow while dragged or when it comes back.</summary>
    public const float SwitchOnTime = 0.25f;

    [Inject(Optional = true)] private DranAndDropFromBubbleWrongDragExecutor? _wrongDragExecutor = null;

    private Tween? _fingerTween;
    private Tween? _switchOnTween;
    private Tween? _homeTween;
    private Vector3 _fingerOffsetNow;
    private Vector3 _appliedOffset;
    private Vector3 _placedWithOffset;

    /// <summary>The item's picture, a child of the item object; what grows and shrinks.</summary>
    public SceneObject? Item { get; set; }

    /// <summary>Decoration sprites hidden while dragged and faded in once placed.</summary>
    public List<Renderer> Decor { get; } = new();

    /// <summary>Offset between finger and item reached at the start of a drag (x and y are used).</summary>
    public virtual Vector3 FingerOffset { get; set; }

    /// <summary>x/y offset of the target's right-place effect.</summary>
    public Vector3 RightPlaceFxOffset { get; set; }

    /// <summary>A drag hides the whole bubble (else only the preview).</summary>
    public bool HideBubbleAtDrag { get; set; } = true;

    /// <summary>A wrong drop returns the item to the bubble (else it shakes, vanishes and reappears).</summary>
    public bool ReturnToBubble { get; set; } = true;

    /// <summary>After a return to the bubble, dragging stays off.</summary>
    public bool DragForceDisable { get; set; }

    /// <summary>The bubble that offers this item.</summary>
    public BubbleController? BubbleController { get; set; }

    /// <summary>What the item is, as targets see it.</summary>
    public int Id => _id;

    /// <summary>The picture a target shows where the item will land.</summary>
    public virtual SceneObject? TargetPhantom => Item;

    /// <summary>A separate picture shown in the bubble instead of the item; none here.</summary>
    public virtual SceneObject? Preview => null;

    /// <summary>A silhouette hint the owner hangs on the target; none here.</summary>
    public virtual BubbleDragAndDropBaseOutline? Outline => null;

    /// <summary>The scene's wrong-drop effect, when the container had one.</summary>
    protected DranAndDropFromBubbleWrongDragExecutor? WrongDragExecutor => _wrongDragExecutor;

    /// <inheritdoc />
    protected abstract override int _id { get; }

    /// <summary>Stores the bubble that offers the item.</summary>
    public void Initialize(BubbleController bubbleController) => BubbleController = bubbleController;

    /// <summary>The picture grows to full size over <paramref name="time"/> s, then <paramref name="setAvailable"/> runs.</summary>
    public virtual Tween? SwitchOnItem(float time, Action? setAvailable)
    {
        _switchOnTween?.Kill();
        _switchOnTween = null;
        if (Item == null)
        {
            setAvailable?.Invoke();
            return null;
        }
        var tween = Item.DoScale(1f, time).SetLink(Item);
        tween.OnComplete(() =>
        {
            if (_switchOnTween == tween) _switchOnTween = null;
            setAvailable?.Invoke();
        });
        _switchOnTween = tween;
        return tween;
    }

    /// <summary>The picture shrinks to 0.3 over 0.5 s, then vanishes.</summary>
    public virtual void SwitchOffItem()
    {
        var picture = Item;
        picture?.DoScale(0.3f, 0.5f).SetLink(picture).OnComplete(() => picture.LocalScale = Vector3.Zero);
    }

    /// <summary>The decoration sprites fade in over 0.5 s.</summary>
    public virtual void SwitchOnDecor()
    {
        if (Decor.Count == 0) return;
        var alpha = 0f;
        Tweens.To(() => alpha, value =>
        {
            alpha = value;
            foreach (var sprite in Decor) sprite.Alpha = value;
        }, 1f, 0.5f).SetEase(Ease.Linear).SetLink(this);
    }

    /// <summary>The decoration sprites vanish at once.</summary>
    public virtual void SwitchOffDecor()
    {
        foreach (var sprite in Decor) sprite.Alpha = 0;
    }

    /// <summary>The picture at full size at once.</summary>
    public void ShowItemImediate()
    {
        if (Item != null) Item.LocalScale = Vector3.One;
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        if (Item != null) Item.LocalScale = Vector3.Zero;
    }

    protected override void StartDrag()
    {
        SwitchOffDecor();
        _appliedOffset = Vector3.Zero;
        _placedWithOffset = SceneObject.Position;
        _fingerTween?.Kill();
        _fingerTween = Tweens.To(() => _fingerOffsetNow, v => _fingerOffsetNow = v, FingerOffset with { Z = 0 }, FingerOffsetTime)
            .SetEase(Ease.OutCubic).SetLink(this);
        if (HideBubbleAtDrag) BubbleController?.HideBubble(null);
        else if (Preview != null) BubbleController?.HidePreview();
    }

    protected override void OnDrag()
    {
        ApplyFingerOffset();
        SwitchOnItem(SwitchOnTime, null);
    }

    protected override void EndDrag()
    {
        ApplyFingerOffset();
        EndFingerOffset();
        DragEnabled = false;
        if (!FindTarget()) OnTargetPlaceFailed();
    }

    protected override void DragInterrupted()
    {
        EndFingerOffset();
        base.DragInterrupted();
    }

    /// <summary>
    /// The drop search of the drag base (a sphere cast under the item; on each hit the first accepting target
    /// wins), with <see cref="SoundRightPlace"/> just before <see cref="AbstractDragAndDropItem{T,U}.OnTargetPlace"/>.
    /// </summary>
    protected override bool FindTarget()
    {
        var hits = Physics.SphereCastAll(GetCastPoint(), CastRadius, Vector3.UnitZ);
        var id = _id;
        foreach (var hit in hits)
        {
            foreach (var target in hit.SceneObject.GetComponents<BubbleDragAndDropTarget>())
            {
                if (!target.Compare(id)) continue;
                SoundRightPlace();
                OnTargetPlace(target);
                return true;
            }
        }
        return false;
    }

    /// <summary>A right drop is about to be placed; the game plays its sound here.</summary>
    protected virtual void SoundRightPlace()
    {
    }

    private void ApplyFingerOffset()
    {
        // The drag item places the object only when the finger moves; between moves the object still carries
        // the offset applied last, which is taken off before the current one goes on.
        var position = SceneObject.Position;
        var held = position == _placedWithOffset ? position - _appliedOffset : position;
        _appliedOffset = _fingerOffsetNow;
        SceneObject.Position = held + _appliedOffset;
        _placedWithOffset = SceneObject.Position;
    }

    private void EndFingerOffset()
    {
        _fingerTween?.Kill();
        _fingerTween = null;
        _fingerOffsetNow = Vector3.Zero;
        _appliedOffset = Vector3.Zero;
    }
}
