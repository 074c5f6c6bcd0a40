using System.Numerics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Drag;
using LittleCity.Framework.SceneObjects;

namespace LittleCity.Play.Bubble;

/// <summary>
/// A place a bubble item can be dropped on. It is free while its drop area is enabled; a right drop takes the
/// area away, flies the item in, plays the right-place effect and runs the owner's landing action.
/// </summary>
public abstract class BubbleDragAndDropTarget : AbstractDragAndDropTarget<int>
{
    /// <summary>World units per second at which a placed item flies into the target.</summary>
    public const float PlaceSpeed = 6f;

    /// <summary>Seconds before an outline starts to grow in <see cref="ShowPreview"/>.</summary>
    public const float OutlineDelay = 0.5f;

    /// <summary>Seconds the outline takes to grow.</summary>
    public const float OutlineTime = 0.5f;

    private BubbleDragAndDropBaseOutline? _outline;
    private Action? _onItemPlaced;
    private HitArea? _collider;

    /// <summary>Where an outline hangs.</summary>
    public SceneObject? OutlineWp { get; set; }

    /// <summary>The drop area; enabled means the target is still free. Defaults to the hit area on this object.</summary>
    public HitArea? DropArea
    {
        get => _collider ??= GetComponent<HitArea>();
        set => _collider = value;
    }

    /// <summary>The effect played where an item lands, or none.</summary>
    public ParticleEmitter? RightPlaceFx { get; set; }

    /// <summary>True while the target can still take an item.</summary>
    public bool Available => DropArea is { Enabled: true };

    /// <summary>The outline hung on this target for its item, or none.</summary>
    public BubbleDragAndDropBaseOutline? Outline => _outline;

    /// <summary>Hangs <paramref name="outline"/> (if given) at <see cref="OutlineWp"/>, hidden, and stores the landing action.</summary>
    public void Initialize(BubbleDragAndDropBaseOutline? outline, Action? onItemPlaced)
    {
        _outline = outline;
        _onItemPlaced = onItemPlaced;
        if (outline == null) return;
        outline.SceneObject.SetParent(OutlineWp ?? SceneObject, false);
        outline.SceneObject.LocalPosition = Vector3.Zero;
        outline.SceneObject.LocalScale = Vector3.Zero;
    }

    /// <summary>Stores the landing action only.</summary>
    public void Initialize(Action? onItemPlaced) => _onItemPlaced = onItemPlaced;

    /// <summary>The outline grows in after <see cref="OutlineDelay"/> s; <paramref name="onComplete"/> runs when it starts to grow (at once without an outline).</summary>
    public void ShowPreview(Action? onComplete)
    {
        if (_outline == null)
        {
            onComplete?.Invoke();
            return;
        }
        var obj = _outline.SceneObject;
        obj.LocalScale = Vector3.Zero;
        obj.SetActive(true);
        _outline.EnableIndicator();
        obj.DoScale(1f, OutlineTime).SetEase(Ease.OutBack).SetDelay(OutlineDelay).SetLink(obj).OnStart(() => onComplete?.Invoke());
    }

    /// <summary>The outline, if any, shown at full size at once; then <paramref name="onComplete"/>.</summary>
    public void ShowPreviewImmediate(Action? onComplete)
    {
        if (_outline != null)
        {
            _outline.SceneObject.LocalScale = Vector3.One;
            _outline.SceneObject.SetActive(true);
        }
        onComplete?.Invoke();
    }

    /// <summary>Switches on the outline's drop-here indicator, when there is an outline.</summary>
    public void EnableIndicator() => _outline?.EnableIndicator();

    /// <summary>
    /// Takes <paramref name="item"/>: the target stops being free, the item is parented here and flies to the
    /// target's origin at <see cref="PlaceSpeed"/> while growing to full size and turning upright; on arrival the
    /// effect plays, the outline goes, the decoration fades in and the landing action runs.
    /// </summary>
    public virtual void PlaceItem(BubbleDragAndDropBaseItem item)
    {
        if (DropArea != null) DropArea.Enabled = false;
        item.SwitchOnItem(BubbleDragAndDropBaseItem.SwitchOnTime, null);
        var obj = item.SceneObject;
        obj.SetParent(SceneObject);
        var end = new Vector3(0, 0, obj.LocalPosition.Z);
        var duration = Vector3.Distance(obj.LocalPosition, end) / PlaceSpeed;
        obj.DoLocalMove(end, duration).SetEase(Ease.InQuad).SetLink(obj).OnComplete(() => Arrived(item));
        obj.DoScale(Vector3.One, duration).SetEase(Ease.InQuad).SetLink(obj);
        obj.DoLocalRotate(0f, duration).SetEase(Ease.InQuad).SetLink(obj);
    }

    private void Arrived(BubbleDragAndDropBaseItem item)
    {
        if (RightPlaceFx != null)
        {
            RightPlaceFx.Stop();
            var at = SceneObject.Position;
            RightPlaceFx.SceneObject.Position = new Vector3(at.X + item.RightPlaceFxOffset.X, at.Y + item.RightPlaceFxOffset.Y, at.Z - 20);
            RightPlaceFx.Play();
        }
        _outline?.SceneObject.SetActive(false);
        item.SceneObject.SetLocalZ(0);
        item.SwitchOnDecor();
        _onItemPlaced?.Invoke();
    }
}
