using System.Numerics;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Paging;

/// <summary>
/// A swipe-scrolled area: moves <see cref="ContentContainer"/> along one axis under the finger, with inertia after
/// a fling, a rubber band beyond the ends and a spring back into range; with a <see cref="PageScrollableArea"/>
/// linked it glides to the nearest page item when a gesture ends.
/// </summary>
/// <remarks>
/// <para>The offset is the container's local position with x negated: 0 shows the start of the content,
/// <see cref="ContentLength"/> - <see cref="VisibleAreaLength"/> its end. Touches come from
/// <see cref="BackgroundUIItem"/>, which also reports presses of the UI items below it, so the content's
/// buttons are expected to lie under the background's object.</para>
/// <para>States: idle; pressed or swiping (subscribed to <see cref="KitUiManager.OnInputUpdate"/>); gliding
/// (a tween drives the content). A press ends a glide without <see cref="OnPinToPageComplete"/>. Handlers are
/// wired from activation to deactivation; deactivating ends a press or swipe but leaves a glide running.</para>
/// <para>A linked page layer must hold at least one item whenever a gesture ends or the page index is
/// recalculated; otherwise those steps throw <see cref="InvalidOperationException"/>.</para>
/// </remarks>
public partial class KitScrollableArea : Component
{
    public const float SWIPE_SCROLLING_FIRST_SCROLL_THRESHOLD = 0.1f;
    public const float WITHOUT_SCROLLBAR_FIXED_SCROLL_WHEEL_PERCENT = 0.1f;

    private float _contentLength = 1;
    private float _visibleAreaLength = 1;
    private int _cachedPageIndex;
    private bool _pinToElement;
    private Tween? _pinToElementTween;
    private bool _subscribed;
    private float _percent;

    /// <summary>The percent changed: by a drag, inertia, a spring back, a glide or <see cref="Value"/>.</summary>
    public event Action<KitScrollableArea> OnScroll = delegate { };

    /// <summary>The page item nearest the content changed (page layer only).</summary>
    public event Action<int> OnPageChanged = delegate { };

    /// <summary>A glide to a page item completed, with the index of the nearest item.</summary>
    public event Action<int> OnPinToPageComplete = delegate { };

    /// <summary>The object that is moved.</summary>
    public SceneObject? ContentContainer { get; set; }

    /// <summary>The touch surface.</summary>
    public KitUiItem? BackgroundUIItem { get; set; }

    public Axes ScrollAxes { get; set; } = Axes.YAxis;

    public bool AllowSwipeScrolling { get; set; } = true;

    public bool AllowScrollWheel { get; set; } = true;

    /// <summary>A hard stop at both ends instead of the rubber band; with a page layer a plain press also ends on an item.</summary>
    public bool UseFixedScroll { get; set; }

    /// <summary>The page layer; set by the layer when it is enabled. Page scrolling is in use exactly when it is set.</summary>
    public KitPageScrollableArea? PageScrollableArea { get; set; }

    /// <summary>Index of the page item last found nearest while a page layer is linked, else -1.</summary>
    public int PageIndex => PageScrollableArea != null ? _cachedPageIndex : -1;

    /// <summary>True while a press lasts.</summary>
    public bool IsBackgroundButtonDown { get; private set; }

    /// <summary>True while a swipe or its inertia or spring back runs.</summary>
    public bool IsSwipeScrollingInProgress { get; private set; }

    /// <summary>True while the content glides to a page item.</summary>
    public bool IsPinningToElement => _pinToElementTween != null;

    /// <summary>Length of the content along the axis; changing it keeps the content where it is.</summary>
    public float ContentLength
    {
        get => _contentLength;
        set => SetLengths(value, _visibleAreaLength);
    }

    /// <summary>Length of the visible window along the axis; changing it keeps the content where it is.</summary>
    public float VisibleAreaLength
    {
        get => _visibleAreaLength;
        set => SetLengths(_contentLength, value);
    }

    /// <summary>The scroll position, 0 (start) to 1 (end). Setting it ends a press or swipe and places the content.</summary>
    public float Value
    {
        get => Math.Clamp(_percent, 0, 1);
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (value != _percent)
            {
                _percent = value;
                OnScroll(this);
                EndGesture();
            }
            SetContentPosition();
        }
    }

    /// <summary>The content container's local position with x negated.</summary>
    public Vector3 ContentContainerOffset
    {
        get
        {
            var p = ContentContainer?.LocalPosition ?? Vector3.Zero;
            return new(-p.X, p.Y, p.Z);
        }
        set
        {
            if (ContentContainer != null) ContentContainer.LocalPosition = new(-value.X, value.Y, value.Z);
        }
    }

    private float Range => _contentLength - _visibleAreaLength;

    /// <summary>The toolkit's input manager; the container sets it, code that builds areas by hand passes it.</summary>
    [Inject] public KitUiManager Manager { get; set; } = null!;

    protected override void OnActivate()
    {
        if (BackgroundUIItem == null)
        {
            Runtime.Log.Warning($"KitScrollableArea on '{Name}' has no background item and cannot be swiped");
            return;
        }
        BackgroundUIItem.OnDown += BackgroundButtonDown;
        BackgroundUIItem.OnRelease += BackgroundButtonRelease;
        BackgroundUIItem.OnScrollWheel += BackgroundScrollWheel;
    }

    protected override void OnDeactivate()
    {
        if (BackgroundUIItem != null)
        {
            BackgroundUIItem.OnDown -= BackgroundButtonDown;
            BackgroundUIItem.OnRelease -= BackgroundButtonRelease;
            BackgroundUIItem.OnScrollWheel -= BackgroundScrollWheel;
        }
        EndGesture();
    }

    private void SetLengths(float content, float visible)
    {
        // Keeps the absolute position: the same offset as a share of the new range.
        var newRange = content - visible;
        var value = newRange == 0 ? 0 : Range * Value / newRange;
        _contentLength = content;
        _visibleAreaLength = visible;
        Value = value;
    }

    private void SetContentPosition()
    {
        var offset = ContentContainerOffset;
        ContentContainerOffset = WithAxis(offset, Math.Max(Range * Value, 0));
    }

    private void BackgroundScrollWheel(float delta)
    {
        if (!AllowScrollWheel || delta == 0) return;
        var step = delta > 0 ? -WITHOUT_SCROLLBAR_FIXED_SCROLL_WHEEL_PERCENT : WITHOUT_SCROLLBAR_FIXED_SCROLL_WHEEL_PERCENT;
        Value = Value + step;
    }

    private void EndGesture()
    {
        Unsubscribe();
        IsBackgroundButtonDown = false;
        IsSwipeScrollingInProgress = false;
    }

    private void Subscribe()
    {
        if (_subscribed) return;
        _subscribed = true;
        Manager.OnInputUpdate += BackgroundOverUpdate;
    }

    private void Unsubscribe()
    {
        if (!_subscribed) return;
        _subscribed = false;
        Manager.OnInputUpdate -= BackgroundOverUpdate;
    }

    private float AxisOf(Vector3 point) => ScrollAxes == Axes.XAxis ? point.X : point.Y;

    private Vector3 WithAxis(Vector3 point, float value) =>
        ScrollAxes == Axes.XAxis ? point with { X = value } : point with { Y = value };
}
