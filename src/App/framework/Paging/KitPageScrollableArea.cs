using System.Numerics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.Extensions;

namespace LittleCity.Framework.Paging;

/// <summary>
/// The page layer of a <see cref="KitScrollableArea"/>: its items stand at a fixed step, and a gesture on the area
/// ends with the content gliding to the item nearest the point where the fling would have stopped.
/// </summary>
/// <remarks>
/// <para>When enabled it forwards the area's scroll, page-change and glide-complete events and the background
/// item's press and release as its own events, and links itself to the area (the area on the same object when
/// none was set). Disabling unhooks the handlers; the link stays.</para>
/// <para><see cref="MoveToPos(int, float, Action?)"/> moves the container along x by itself: it is not the area's
/// glide, a press does not stop it, and the area's percent does not follow it.</para>
/// </remarks>
public class KitPageScrollableArea : Component
{
    private readonly List<SceneObject> _items = new();
    private KitScrollableArea? _scrollableArea;
    private KitUiItem? _background;
    private float _offset = 15.5f;

    public event Action OnStartScrolling = delegate { };

    public event Action OnScroll = delegate { };

    public event Action OnEndScroll = delegate { };

    public event Action<int> OnPageChanged = delegate { };

    public event Action<int> OnPinToPageComplete = delegate { };

    /// <summary>The area this layer pages; set it before the layer goes live.</summary>
    public KitScrollableArea? ScrollableArea
    {
        get => _scrollableArea;
        set => _scrollableArea = value;
    }

    /// <summary>The pages in order.</summary>
    public IReadOnlyList<SceneObject> Items => _items;

    /// <summary>The step between items.</summary>
    public float Offset => _offset;

    /// <summary>The least glide speed factor: a glide moves at 20 times this many units per second at least.</summary>
    public float MinVelocityForPinElements { get; set; } = 1;

    /// <summary>The area's nearest item while page scrolling is in use, else -1.</summary>
    public int CurrentItemIndex => _scrollableArea?.PageScrollableArea != null ? _scrollableArea.PageIndex : -1;

    /// <summary>Whether the area can be swiped (the area's <see cref="KitScrollableArea.AllowSwipeScrolling"/>).</summary>
    public bool ScrollEnabled
    {
        get => _scrollableArea?.AllowSwipeScrolling ?? false;
        set
        {
            if (_scrollableArea != null) _scrollableArea.AllowSwipeScrolling = value;
        }
    }

    /// <summary>Turns the release velocity into a factor of the predicted travel; 1 here.</summary>
    public virtual Func<float, float> SensitivityMultiplier => static _ => 1;

    /// <summary>Stores the items and the step and lays the items out along the area's axis.</summary>
    public void SetElements(IEnumerable<SceneObject> items, float step)
    {
        _items.Clear();
        _items.AddRange(items);
        _offset = step;
        SortItems();
    }

    /// <summary>Glides the content container's local x to the page (clamped to the items) over <paramref name="time"/> seconds.</summary>
    /// <remarks>Each step raises <see cref="OnScroll"/>; at the end the area recalculates its page, then
    /// <see cref="OnEndScroll"/>, then <paramref name="callback"/>. Returns null when there is no container.</remarks>
    public Tween? MoveToPos(int page, float time, Action? callback)
    {
        var content = _scrollableArea?.ContentContainer;
        if (content == null)
        {
            Runtime.Log.Error($"KitPageScrollableArea on '{Name}' has no scroll area content to move");
            return null;
        }
        page = ClampPage(page);
        return content.DoLocalMoveX(-_offset * page, time)
            .OnUpdate(() => OnScroll())
            .OnComplete(() =>
            {
                _scrollableArea?.RecalculateCurrentPage();
                OnEndScroll();
                callback?.Invoke();
            });
    }

    /// <summary>Puts the content container's local x on the page (clamped to the items) at once, without events.</summary>
    public void MoveToPos(int page)
    {
        var content = _scrollableArea?.ContentContainer;
        if (content == null) return;
        content.LocalPosition = content.LocalPosition with { X = -_offset * ClampPage(page) };
    }

    /// <summary>The index of the item nearest <paramref name="point"/> (ties: the lowest index).</summary>
    /// <param name="point">The point to compare with.</param>
    /// <param name="negate">Compares the items' local positions negated.</param>
    /// <exception cref="InvalidOperationException">The layer holds no item.</exception>
    public int NearestItem(Vector3 point, bool negate)
    {
        if (_items.Count == 0) throw new InvalidOperationException($"KitPageScrollableArea on '{Name}' has no items to page to");
        var best = 0;
        var bestDistance = float.PositiveInfinity;
        for (var i = 0; i < _items.Count; i++)
        {
            var position = negate ? -_items[i].LocalPosition : _items[i].LocalPosition;
            var distance = Vector3.Distance(position, point);
            if (distance >= bestDistance) continue;
            best = i;
            bestDistance = distance;
        }
        return best;
    }

    protected virtual void OnScrollableAreaScroll(KitScrollableArea area) => OnScroll();

    protected virtual void OnScrollableAreaStartScroll() => OnStartScrolling();

    protected virtual void OnScrollableAreaEndScroll() => OnEndScroll();

    protected virtual void OnScrollableAreaPageChanged(int index) => OnPageChanged(index);

    protected virtual void OnScrollableAreaPinToPageComplete(int index) => OnPinToPageComplete(index);

    protected override void OnCreate() => _scrollableArea ??= GetComponent<KitScrollableArea>();

    protected override void OnActivate()
    {
        if (_scrollableArea == null)
        {
            Runtime.Log.Warning($"KitPageScrollableArea on '{Name}' has no scroll area to page");
            return;
        }
        _scrollableArea.OnScroll += OnScrollableAreaScroll;
        _scrollableArea.OnPageChanged += OnScrollableAreaPageChanged;
        _scrollableArea.OnPinToPageComplete += OnScrollableAreaPinToPageComplete;
        _background = _scrollableArea.BackgroundUIItem;
        if (_background != null)
        {
            _background.OnDown += OnScrollableAreaStartScroll;
            _background.OnRelease += OnScrollableAreaEndScroll;
        }
        _scrollableArea.PageScrollableArea = this;
    }

    protected override void OnDeactivate()
    {
        if (_scrollableArea == null) return;
        _scrollableArea.OnScroll -= OnScrollableAreaScroll;
        _scrollableArea.OnPageChanged -= OnScrollableAreaPageChanged;
        _scrollableArea.OnPinToPageComplete -= OnScrollableAreaPinToPageComplete;
        if (_background != null)
        {
            _background.OnDown -= OnScrollableAreaStartScroll;
            _background.OnRelease -= OnScrollableAreaEndScroll;
            _background = null;
        }
    }

    private int ClampPage(int page) => Math.Max(0, Math.Min(page, _items.Count - 1));

    private void SortItems()
    {
        _scrollableArea ??= GetComponent<KitScrollableArea>();
        var vertical = _scrollableArea?.ScrollAxes == Axes.YAxis;
        for (var i = 0; i < _items.Count; i++)
        {
            var at = (float)Math.Round((double)(_offset * i), 2, MidpointRounding.ToEven);
            var p = _items[i].LocalPosition;
            _items[i].LocalPosition = vertical ? p with { Y = at } : p with { X = at };
        }
    }
}
