using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Input;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Extensions;

namespace LittleCity.Framework.Paging;

/// <summary>
/// A horizontal pager that follows the pointer directly, without the UI toolkit: the content follows the finger
/// within its ends; at the release a quick flick turns one page, anything slower snaps to the nearest page.
/// </summary>
/// <remarks>
/// <para>Every frame while <see cref="IsScrollActive"/>, this frame's pointer events are read in order: a down
/// starts a scroll, moves while down drag the content, the up ends it. Points are the pointer's world position
/// through <see cref="Camera"/>. A flick is faster than 20 units a second from the touch start to the release.</para>
/// <para>A new glide replaces a running one, and a touch stops it where it is.</para>
/// </remarks>
public sealed class PageScroll : Component
{
    private const float FlickSpeed = 20;
    private const float ScrollThreshold = 0.1f;

    private readonly List<SceneObject> _elems = new();
    private bool _touching;
    private float _deltaPos;
    private Vector3 _startTouchPos;
    private double _timeOnTapBegin;
    private Tween? _tween;

    public event Action<int, float> OnStartClosing = delegate { };

    public event Action<int> OnStopClosing = delegate { };

    public event Action OnStartScrolling = delegate { };

    public event Action OnScrollingTick = delegate { };

    /// <summary>The camera that turns screen points into world points.</summary>
    public Camera? Camera { get; set; }

    public bool IsScrollActive { get; set; } = true;

    /// <summary>The transform that moves.</summary>
    public SceneObject? Content { get; set; }

    public Ease MoveModel { get; set; } = Ease.OutSine;

    public float SmoothScrollTime { get; set; } = 0.2f;

    /// <summary>The page step.</summary>
    public float Offset { get; set; } = 15.5f;

    /// <summary>True from a move beyond 0.1 units until the content has settled on a page.</summary>
    public bool IsScrolling { get; private set; }

    /// <summary>The page the content is on or gliding to.</summary>
    public int CurrentId { get; private set; }

    public IReadOnlyList<SceneObject> Elems => _elems;

    public int PagesCount => _elems.Count;

    /// <summary>How far the content can move: the step times the page count less one.</summary>
    public float ScrollLength => Math.Abs(Offset * Math.Max(0, PagesCount - 1));

    /// <summary>Stores the pages and the step and lays the pages out along x.</summary>
    public void SetElements(IEnumerable<SceneObject> pages, float step)
    {
        _elems.Clear();
        _elems.AddRange(pages);
        Offset = step;
        SortItems();
    }

    /// <summary>Glides to the page (clamped) over <paramref name="time"/> seconds; both events carry the requested page.</summary>
    public Tween? MoveToPos(int page, float time, Action? callback)
    {
        OnStartClosing(page, time);
        var target = ClampPage(page);
        CurrentId = target;
        _tween?.Kill();
        _tween = null;
        if (Content == null) return null;
        Tween? tween = null;
        tween = Content.DoLocalMoveX(-Offset * target, time).SetEase(MoveModel).OnComplete(() =>
        {
            IsScrolling = false;
            if (_tween == tween) _tween = null;
            callback?.Invoke();
            OnStopClosing(page);
        });
        _tween = tween;
        return tween;
    }

    /// <summary>Puts the content on the page (clamped) at once, without events.</summary>
    public void MoveToPos(int page)
    {
        var target = ClampPage(page);
        CurrentId = target;
        _tween?.Kill();
        _tween = null;
        if (Content != null) Content.LocalPosition = Content.LocalPosition with { X = -Offset * target };
        IsScrolling = false;
    }

    protected override void OnCreate() => SortItems();

    protected override void OnUpdate()
    {
        if (!IsScrollActive || Camera == null || Content == null) return;
        foreach (var e in Input.PointerEvents.ToArray())
        {
            var q = Camera.ScreenToWorld(e.Position) with { Z = 0 };
            switch (e.Kind)
            {
                case InputEventKind.PointerDown:
                    _touching = true;
                    ScrollStart(q);
                    break;
                case InputEventKind.PointerMove when _touching:
                    Scroll(q);
                    break;
                case InputEventKind.PointerUp when _touching:
                    _touching = false;
                    ScrollEnd(q);
                    break;
            }
        }
    }

    protected override void OnDeactivate() => _touching = false;

    private void ScrollStart(Vector3 q)
    {
        _tween?.Kill();
        _tween = null;
        _startTouchPos = q;
        _deltaPos = q.X - Content!.LocalPosition.X;
        _timeOnTapBegin = Time.Game.Time;
        OnStartScrolling();
    }

    private void Scroll(Vector3 q)
    {
        if (!IsScrolling && Math.Abs(_startTouchPos.X - q.X) > ScrollThreshold) IsScrolling = true;
        var content = Content!;
        var x = Math.Clamp(q.X - _deltaPos, -ScrollLength, 0);
        content.LocalPosition = content.LocalPosition with { X = x };
        // Changes only beyond an end, so the content follows at once when the finger turns back.
        _deltaPos = q.X - x;
        OnScrollingTick();
    }

    private void ScrollEnd(Vector3 q)
    {
        var travel = q.X - _startTouchPos.X;
        var elapsed = Time.Game.Time - _timeOnTapBegin;
        var speed = elapsed > 0 ? Math.Abs(travel) / elapsed : travel != 0 ? double.PositiveInfinity : 0;
        var target = speed > FlickSpeed
            ? CurrentId - Math.Sign(travel)
            : (int)Math.Round(Math.Abs(Content!.LocalPosition.X / Offset), MidpointRounding.ToEven);
        MoveToPos(target, SmoothScrollTime, null);
    }

    private int ClampPage(int page) => Math.Max(0, Math.Min(page, PagesCount - 1));

    private void SortItems()
    {
        for (var i = 0; i < _elems.Count; i++)
        {
            var at = (float)Math.Round((double)(Offset * i), 2, MidpointRounding.ToEven);
            _elems[i].LocalPosition = _elems[i].LocalPosition with { X = at };
        }
    }
}
