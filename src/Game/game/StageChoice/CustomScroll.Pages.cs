/*
 * Moves the pager by sliding Container to the negative of the page's x, which brings that page to
 * the strip's centre. GoTo sets the current page number before the arrows are updated, since
 * HasNext and HasPrevious read it, then jumps or tweens.
 */
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Scenes;

namespace LittleCity.Game.StageChoice;

public sealed partial class CustomScroll
{
    private Tween? _move;

    /// <summary>Makes page <paramref name="page"/> current: tweened over <paramref name="time"/> seconds, or at once for no time.</summary>
    public void GoTo(int page, float time)
    {
        if (Container == null || page < 0 || page >= ItemsTransform.Count) return;
        if (Items.Count > 0) ItemAt(_currentItemNumber)?.Deselect();
        _currentItemNumber = page;
        var x = -ItemsTransform[page].LocalPosition.X;
        // Stops a slide still running, so two tweens never pull Container at once.
        _move?.Kill();
        if (time < float.Epsilon)
        {
            Container.LocalPosition = Container.LocalPosition with { X = x };
            SetArrows(0);
            ItemAt(page)?.Select();
            return;
        }
        _move = Container.DoLocalMoveX(x, time).SetLink(this)
            .OnStart(() =>
            {
                // Off until the slide completes, so no new swipe starts during it.
                SetColliders(false);
                SetArrows(ArrowTime);
            })
            .OnComplete(() =>
            {
                ItemAt(page)?.Select();
                SetColliders(true);
            });
    }

    /// <summary>
    /// Items may be empty or shorter than the pages; such a page has no item to tell.
    /// </summary>
    private Framework.Paging.CustomScrollItem? ItemAt(int page) => page >= 0 && page < Items.Count ? Items[page] : null;

    private void SetColliders(bool state)
    {
        foreach (var obj in new[] { SceneObject, NextButton, PreviousButton })
            if (obj?.GetComponent<HitArea>() is { } area) area.Enabled = state;
    }

    private void SetArrows(float time)
    {
        SetArrow(NextButton, HasNext ? 1 : 0, time);
        SetArrow(PreviousButton, HasPrevious ? 1 : 0, time);
    }

    private void SetArrow(SceneObject? arrow, float scale, float time)
    {
        if (arrow == null) return;
        if (time <= 0)
        {
            arrow.LocalScale = new(scale, scale, 1);
            return;
        }
        // An arrow already at its size is left alone, as the next arrow is when going from page 0
        // to 1 of three.
        if (arrow.LocalScale.X == scale) return;
        arrow.DoScale(scale, time).SetEase(scale > 0 ? Ease.OutBack : Ease.InBack).SetLink(this);
    }
}
