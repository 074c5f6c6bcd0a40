using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Input;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Drag;

/// <summary>
/// Older drag-and-click item that moves itself with the finger (no drag item, no touch base): on release near
/// its origin it is a click on its own <see cref="_target"/>, elsewhere a drop on the first target found behind it.
/// </summary>
/// <remarks>
/// <para>The object carries a <see cref="BoxHitArea"/> and a <see cref="UiItem"/>. The origin is the local
/// position on the first frame. A press lifts the item <see cref="_zOffsetOnStartDrag"/> units towards the camera
/// and it then follows the finger every frame, keeping the offset taken at the press, through the first UI camera
/// that sees its layer.</para>
/// <para>Released with its local x and y each less than <see cref="ClickDistance"/> from the origin's, it is a
/// click (<see cref="OnClick"/>); otherwise a sphere of radius <see cref="CastRadius"/> is cast
/// <see cref="CastLength"/> units along +z against <see cref="GetLayerMask"/>, and the first hit carrying a
/// <typeparamref name="U"/> that accepts <see cref="_id"/> receives the item; with none,
/// <see cref="OnTargetPlaceFailed"/> sends it home.</para>
/// <para>A press while dragging is disabled only writes "drag restricted" to the log. A release that comes after
/// dragging was disabled mid-drag stops the following and nothing more. Deactivation ends a running drag the same
/// way; <see cref="InterruptDrag"/> performs the release of a running drag. A drag cut off by the input lock
/// glides home without a drop.</para>
/// </remarks>
public abstract class AbstractDragAndClickItem<T, U> : Component where U : AbstractDragAndDropTarget<T>
{
    /// <summary>Largest distance, per axis, from the origin at which a release still counts as a click.</summary>
    public const float ClickDistance = 0.5f;

    public const float CastRadius = 0.5f;

    public const float CastLength = 500f;

    /// <summary>Seconds the glide home takes.</summary>
    public const float ReturnTime = 0.5f;

    protected float _zOffsetOnStartDrag = 10f;
    private BoxHitArea? _collider;
    private Vector3 _originPos;
    private bool _dragEnabled = true;
    private Vector3 _offset;
    private bool _dragInProgress;
    private UiItem? _uiItem;
    private Camera? _camera;
    private Tween? _returnTween;

    /// <summary>Whether a drag is running.</summary>
    public bool DragInProgress => _dragInProgress;

    /// <summary>Whether a press may start a drag.</summary>
    public bool DragEnabled
    {
        get => _dragEnabled;
        set => _dragEnabled = value;
    }

    /// <summary>The box hit area on this object, looked up on first use; null when it has none.</summary>
    protected BoxHitArea? Collider => _collider is { IsDestroyed: false } ? _collider : _collider = GetComponent<BoxHitArea>();

    /// <summary>What the item is; the default value of <typeparamref name="T"/> unless overridden.</summary>
    protected virtual T _id => default!;

    /// <summary>The item's own target, which a click drops it on; none unless overridden.</summary>
    protected virtual U? _target => null;

    /// <summary>The local position taken on the first frame.</summary>
    protected virtual Vector3 OriginPos => _originPos;

    /// <summary>The item was placed on <paramref name="target"/>, which accepts it.</summary>
    protected virtual void OnTargetPlace(U target)
    {
    }

    /// <summary>No target took the item: it glides home.</summary>
    protected virtual void OnTargetPlaceFailed() => GoToOriginPos();

    protected virtual void GoToOriginPosStart()
    {
    }

    /// <summary>The glide home ended: when no drag runs, the origin's local z comes back.</summary>
    protected virtual void GoToOriginPosEnd()
    {
        if (!_dragInProgress) SceneObject.LocalPosition = SceneObject.LocalPosition with { Z = OriginPos.Z };
    }

    /// <summary>A drag starts: the item is lifted towards the camera.</summary>
    protected virtual void OnStartDrag() =>
        SceneObject.LocalPosition = SceneObject.LocalPosition with { Z = OriginPos.Z - _zOffsetOnStartDrag };

    protected virtual void OnEndDrag()
    {
    }

    /// <summary>A release near the origin: the own target takes the item or refuses it; then, while dragging is enabled, it glides home.</summary>
    protected virtual void OnClick()
    {
        var target = _target;
        if (target is { IsActiveAndEnabled: true })
        {
            if (target.Compare(_id)) OnTargetPlace(target);
            else OnTargetPlaceFailed();
        }
        if (_dragEnabled) GoToOriginPos();
    }

    /// <summary>Where the item stands for a pointer at <paramref name="screen"/>: the pointer's world point at the item's depth, plus the press offset.</summary>
    protected virtual Vector3 CalculateNewPos(Vector2 screen)
    {
        if (_camera == null || _camera.IsDestroyed) return SceneObject.Position;
        var world = _camera.ScreenToWorld(screen);
        return new Vector3(world.X, world.Y, SceneObject.Position.Z) + _offset;
    }

    /// <summary>Glides local x and y to the origin's in <see cref="ReturnTime"/> seconds, keeping z, then <see cref="GoToOriginPosEnd"/>.</summary>
    protected virtual void GoToOriginPos()
    {
        GoToOriginPosStart();
        _returnTween?.Kill();
        var origin = OriginPos;
        _returnTween = Tweens
            .To(() => new Vector2(SceneObject.LocalPosition.X, SceneObject.LocalPosition.Y),
                v => SceneObject.LocalPosition = new Vector3(v.X, v.Y, SceneObject.LocalPosition.Z),
                new Vector2(origin.X, origin.Y), ReturnTime)
            .SetTarget(SceneObject)
            .SetLink(this)
            .OnComplete(() =>
            {
                _returnTween = null;
                GoToOriginPosEnd();
            });
    }

    /// <summary>Layers the drop search looks at: the default layer only.</summary>
    protected virtual int GetLayerMask() => 1;

    /// <summary>The world point the drop search starts from.</summary>
    protected virtual Vector3 GetCastPoint() => SceneObject.Position;

    /// <summary>Performs the release of a running drag.</summary>
    public void InterruptDrag()
    {
        if (_dragInProgress) HandleRelease();
    }

    protected override void OnStart() => _originPos = SceneObject.LocalPosition;

    protected override void OnActivate()
    {
        _uiItem = GetComponent<UiItem>();
        if (_uiItem == null)
        {
            Runtime.Log.Error($"{GetType().Name} on '{Name}' has no UI item and cannot be dragged");
            return;
        }
        _uiItem.Pressed += HandlePress;
        _uiItem.Released += HandleRelease;
    }

    protected override void OnDeactivate()
    {
        if (_uiItem != null)
        {
            _uiItem.Pressed -= HandlePress;
            _uiItem.Released -= HandleRelease;
        }
        StopFollowing();
    }

    protected override void OnUpdate()
    {
        if (!_dragInProgress) return;
        var input = Input;
        if (!UiInput.InputEnabled || !input.PointerHeld)
        {
            // The press was dropped without a release (input lock): no drop, the item goes home.
            StopFollowing();
            GoToOriginPos();
            return;
        }
        SceneObject.Position = CalculateNewPos(input.PointerPosition);
    }

    private void HandlePress()
    {
        if (!_dragEnabled)
        {
            Runtime.Log.Info("drag restricted");
            return;
        }
        if (_dragInProgress) return;
        _camera = UiInput.CameraFor(SceneObject.Layer);
        _returnTween?.Kill();
        _returnTween = null;
        OnStartDrag();
        _dragInProgress = true;
        _offset = Vector3.Zero;
        _offset = SceneObject.Position - CalculateNewPos(Input.PointerPosition);
    }

    private void HandleRelease()
    {
        if (!_dragInProgress) return;
        if (!_dragEnabled)
        {
            StopFollowing();
            return;
        }
        SceneObject.Position = CalculateNewPos(Input.PointerPosition);
        StopFollowing();
        OnEndDrag();
        var local = SceneObject.LocalPosition;
        var origin = OriginPos;
        if (MathF.Abs(local.X - origin.X) < ClickDistance && MathF.Abs(local.Y - origin.Y) < ClickDistance)
        {
            OnClick();
            return;
        }
        var id = _id;
        foreach (var hit in Physics.SphereCastAll(GetCastPoint(), CastRadius, Vector3.UnitZ, CastLength, GetLayerMask()))
        {
            foreach (var target in hit.SceneObject.GetComponents<U>())
            {
                if (!target.Compare(id)) continue;
                OnTargetPlace(target);
                return;
            }
        }
        OnTargetPlaceFailed();
    }

    private void StopFollowing()
    {
        _dragInProgress = false;
        _camera = null;
    }
}
