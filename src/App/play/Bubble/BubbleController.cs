using System.Numerics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.SceneObjects;

namespace LittleCity.Play.Bubble;

/// <summary>
/// A speech bubble that offers one draggable item at a time: the item (or its preview picture) is hung in the
/// bubble, the bubble grows open, and once the item may be taken the caller's <c>setAvailable</c> runs.
/// </summary>
/// <remarks>
/// <para>The bubble picture <see cref="Bubble"/> scales between 0 (hidden) and 1 (shown); it is hidden on every
/// activation. The controller's own transform is the item's home: an offered item sits at its local origin.</para>
/// <para>A show asked for while the bubble is shown hides it first and shows it again without delay.</para>
/// </remarks>
public partial class BubbleController : Component
{
    /// <summary>Seconds the bubble and the item take to grow open.</summary>
    public const float ShowTime = 0.5f;

    /// <summary>Seconds the bubble or a preview takes to shrink away.</summary>
    public const float HideTime = 0.2f;

    /// <summary>Seconds after the show starts that the item becomes available.</summary>
    public const float AvailableAfter = 0.2f;

    private BubbleDragAndDropBaseItem? _dragAndDropItem;
    private SceneObject? _dragAndDropPreview;
    private Tween? _bubbleTweener;
    private bool _isShowing;

    /// <summary>Point inside the bubble where an item's preview picture hangs.</summary>
    public SceneObject? PreviewWp { get; set; }

    /// <summary>The bubble picture, scaled between 0 and 1.</summary>
    public SceneObject? Bubble { get; set; }

    /// <summary>True once a show has completed, false from the start of a hide.</summary>
    public bool IsShowing => _isShowing;

    /// <summary>The item offered now.</summary>
    public BubbleDragAndDropBaseItem? DragAndDropItem => _dragAndDropItem;

    /// <summary>The offered item's preview picture, or none.</summary>
    public SceneObject? DragAndDropPreview => _dragAndDropPreview;

    /// <summary>Hangs a new item (and its preview) in the bubble; the previous preview goes and the previous item stops catching drops.</summary>
    public virtual void Initialize(BubbleDragAndDropBaseItem item, SceneObject? preview)
    {
        _dragAndDropPreview?.SetActive(false);
        if (_dragAndDropItem != null && _dragAndDropItem.Collider is { } previous) previous.Enabled = false;
        _dragAndDropItem = item;
        _dragAndDropPreview = preview;
        item.SceneObject.SetParent(SceneObject, false);
        item.SceneObject.LocalPosition = Vector3.Zero;
        if (preview == null || PreviewWp == null) return;
        preview.SetParent(PreviewWp, false);
        preview.LocalPosition = Vector3.Zero;
        preview.LocalScale = Vector3.One;
    }

    /// <summary>Opens the bubble with the current item after <paramref name="delay"/>; see the class remarks.</summary>
    /// <param name="setAvailable">Runs <see cref="AvailableAfter"/> s after the delay, with the item back at home.</param>
    /// <param name="onCompleteShow">Runs when the bubble is fully open.</param>
    public virtual void ShowBubble(float delay, Action? setAvailable, Action? onCompleteShow)
    {
        if (_isShowing)
        {
            HideBubble(() => ShowBubble(0, setAvailable, onCompleteShow));
            return;
        }
        KillBubbleTween();
        if (_dragAndDropPreview != null)
        {
            _dragAndDropPreview.SetActive(true);
            _dragAndDropPreview.LocalScale = Vector3.One;
        }
        else if (_dragAndDropItem != null)
        {
            var itemObject = _dragAndDropItem.SceneObject;
            if (_dragAndDropItem.Item != null) _dragAndDropItem.Item.LocalScale = Vector3.One;
            itemObject.LocalScale = Vector3.Zero;
            itemObject.DoScale(1f, ShowTime).SetEase(Ease.OutBack).SetDelay(delay).SetLink(itemObject);
        }
        OpenBubble(delay, onCompleteShow);
        var item = _dragAndDropItem;
        Tweens.To(() => 0f, _ => { }, 1f, AvailableAfter).SetDelay(delay).SetLink(this).OnComplete(() =>
        {
            if (item != null && !item.IsDestroyed) item.SceneObject.LocalPosition = Vector3.Zero;
            setAvailable?.Invoke();
        });
    }

    /// <summary>Opens the bubble without an item picture (the preview is put away).</summary>
    public virtual void ShowBubbleEmpty(float delay, Action? onCompleteShow)
    {
        if (_bubbleTweener is { IsPlaying: true }) KillBubbleTween();
        _dragAndDropPreview?.SetActive(false);
        OpenBubble(delay, onCompleteShow);
    }

    /// <summary>Shrinks the bubble away over <see cref="HideTime"/> s; <see cref="IsShowing"/> is false at once.</summary>
    public virtual void HideBubble(Action? onComplete)
    {
        KillBubbleTween();
        _isShowing = false;
        if (Bubble == null)
        {
            onComplete?.Invoke();
            return;
        }
        Tween? tween = null;
        tween = Bubble.DoScale(0f, HideTime).SetEase(Ease.Linear).SetLink(this)
            .OnComplete(() =>
            {
                onComplete?.Invoke();
                if (_bubbleTweener == tween) _bubbleTweener = null;
            })
            .OnKill(() =>
            {
                if (_bubbleTweener == tween) _bubbleTweener = null;
            });
        _bubbleTweener = tween;
    }

    /// <summary>Grows the preview open after <paramref name="delay"/>; without a preview nothing happens.</summary>
    public virtual void ShowPreview(float delay, Action? setAvailable)
    {
        if (_dragAndDropPreview == null) return;
        _dragAndDropPreview.SetActive(true);
        _dragAndDropPreview.LocalScale = Vector3.Zero;
        var item = _dragAndDropItem;
        _dragAndDropPreview.DoScale(1f, ShowTime).SetEase(Ease.OutBack).SetDelay(delay).SetLink(_dragAndDropPreview).OnComplete(() =>
        {
            _isShowing = true;
            if (item != null && !item.IsDestroyed) item.SceneObject.LocalPosition = Vector3.Zero;
            setAvailable?.Invoke();
        });
    }

    /// <summary>The preview, if any, shown at full size at once.</summary>
    public virtual void ShowPreviewImmediate()
    {
        if (_dragAndDropPreview == null) return;
        _dragAndDropPreview.SetActive(true);
        _dragAndDropPreview.LocalScale = Vector3.One;
    }

    /// <summary>The preview, if any, shrinks away over <see cref="HideTime"/> s.</summary>
    public virtual void HidePreview() =>
        _dragAndDropPreview?.DoScale(0f, HideTime).SetEase(Ease.Linear).SetLink(_dragAndDropPreview);

    /// <summary>The controller squeezes to 0.9 and back twice (0.1 s each way), then <paramref name="onComplete"/>.</summary>
    public void Punch(Action? onComplete) =>
        SceneObject.DoScale(0.9f, 0.1f).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo).SetLink(this)
            .OnComplete(() => onComplete?.Invoke());

    protected override void OnActivate()
    {
        if (Bubble != null) Bubble.LocalScale = Vector3.Zero;
    }


    private void KillBubbleTween()
    {
        var tween = _bubbleTweener;
        _bubbleTweener = null;
        tween?.Kill();
    }

    private void OpenBubble(float delay, Action? onCompleteShow)
    {
        if (Bubble == null)
        {
            _isShowing = true;
            onCompleteShow?.Invoke();
            return;
        }
        Tween? tween = null;
        tween = Bubble.DoScale(1f, ShowTime).SetEase(Ease.OutBack).SetDelay(delay).SetLink(this)
            .OnComplete(() =>
            {
                if (_bubbleTweener == tween) _bubbleTweener = null;
                _isShowing = true;
                onCompleteShow?.Invoke();
            })
            .OnKill(() =>
            {
                if (_bubbleTweener == tween) _bubbleTweener = null;
            });
        _bubbleTweener = tween;
    }
}
