using System.Numerics;
using System.Runtime.CompilerServices;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Framework.Buttons;
using LittleCity.Framework.Paging;

namespace LittleCity.Game.CityMap;

/// <summary>
/// An arrow that moves the map strip <see cref="PageDiff"/> pages (left when 0 or less, right above 0) and hides
/// itself when there is no page in its direction.
/// </summary>
/// <remarks>
/// The current page is the item nearest world x 0. The page move in progress is shared by every arrow of the same
/// strip: a new press, or a press on the strip, stops it, and a stopped move raises no pin event.
/// </remarks>
public sealed class CustomScrollChangePageButton : AbstractButton
{
    public const float ArrowTime = 0.25f;
    public const float PageMoveTime = 1;

    // The move of each strip, shared by its arrows.
    private static readonly ConditionalWeakTable<KitPageScrollableArea, StrongBox<Tween?>> Moves = new();

    private int _cachedPageNumber = -1;
    private KitUiItem? _background;

    /// <summary>Pages per press; 0 or less makes a left arrow.</summary>
    public int PageDiff { get; set; }

    /// <summary>The strip; the map's <see cref="CityMapScrollableArea"/>.</summary>
    public KitPageScrollableArea? PageScrollableArea { get; set; }

    private bool IsRight => PageDiff > 0;

    /// <summary>Index of the item nearest world x 0 (the first of equals), or -1 without items.</summary>
    public int CurrentPageNumber
    {
        get
        {
            if (PageScrollableArea is not { Items.Count: > 0 } area) return -1;
            var best = 0;
            for (var i = 1; i < area.Items.Count; i++)
                if (Math.Abs(area.Items[i].Position.X) < Math.Abs(area.Items[best].Position.X)) best = i;
            return best;
        }
    }

    public bool LeftAvailable => CurrentPageNumber > 0;

    public bool RightAvailable => PageScrollableArea is { } area && CurrentPageNumber + 1 < area.Items.Count;

    /// <summary>The page move in progress on this arrow's strip.</summary>
    public Tween? MoveInProgress => PageScrollableArea != null && Moves.TryGetValue(PageScrollableArea, out var box) ? box.Value : null;

    protected override void ButtonAction()
    {
        if (PageScrollableArea is not { } area) return;
        var box = Moves.GetOrCreateValue(area);
        StopMove(box);
        Tween? move = null;
        move = area.MoveToPos(CurrentPageNumber + PageDiff, PageMoveTime, () =>
        {
            (area as CityMapScrollableArea)?.ForcePinToPageEvent();
            if (box.Value == move) box.Value = null;
        });
        box.Value = move;
    }

    protected override void OnUpdate()
    {
        var page = CurrentPageNumber;
        if (page == _cachedPageNumber) return;
        _cachedPageNumber = page;
        var available = IsRight ? RightAvailable : LeftAvailable;
        var shown = SceneObject.LocalScale == Vector3.One;
        if (available && !shown)
        {
            SceneObject.DoKill();
            SceneObject.DoScale(1, ArrowTime).SetEase(Ease.OutBack).SetLink(this);
        }
        else if (!available && shown)
        {
            SceneObject.DoKill();
            SceneObject.DoScale(0, ArrowTime).SetEase(Ease.InBack).SetLink(this);
        }
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        _background = PageScrollableArea?.ScrollableArea?.BackgroundUIItem;
        if (_background != null) _background.OnDown += StripPressed;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        if (_background != null) _background.OnDown -= StripPressed;
        _background = null;
    }

    private void StripPressed()
    {
        if (PageScrollableArea != null && Moves.TryGetValue(PageScrollableArea, out var box)) StopMove(box);
    }

    private static void StopMove(StrongBox<Tween?> box)
    {
        box.Value?.Kill();
        box.Value = null;
    }
}
