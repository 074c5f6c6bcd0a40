using System.Numerics;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.SceneObjects;
using LittleCity.Framework.Sounds;

namespace LittleCity.Play.TapBoard;

/// <summary>
/// The visual of one item on the board, pooled per kind. It shrinks away with a burst when its group is taken
/// ("hide"), comes back to full size for reuse ("reset"), squashes when it lands ("fall"), wobbles while the
/// hint points at its group ("shake") and shakes sideways after a tap on a lone item.
/// </summary>
public class Match2ItemPreview : Component
{
    [Inject(Optional = true)] private SoundManager? _soundManager = null;

    private Tween? _shakeTween;
    private Tween? _moveTween;
    private Vector3 _targetMove;
    private bool _hasTarget;

    /// <summary>The item's kind.</summary>
    public Match2ItemId TypeId { get; set; }

    /// <summary>The picture that shakes and shrinks (a child of the item).</summary>
    public SceneObject? ItemPreviewParent { get; set; }

    /// <summary>The burst played when the item is taken, or none.</summary>
    public ParticleEmitter? HideFx { get; set; }

    /// <summary>Sound of the sideways shake; empty plays nothing.</summary>
    public string SfxShake { get; set; } = "";

    public Match2ItemStateId State { get; set; }

    /// <summary>Seconds the hide animation takes.</summary>
    public float TimeHideItemPreview { get; set; } = 0.75f;

    /// <summary>Seconds the next <see cref="Move"/> takes (0.1 s of it is the landing).</summary>
    public float TimeMove { get; set; }

    /// <summary>Where the next <see cref="Move"/> goes (its y is used); none is set once a move has been cleared.</summary>
    /// <remarks>Setting a target marks it set, so a cell at the world origin is a target like any other.</remarks>
    public Vector3 TargetMove
    {
        get => _targetMove;
        set
        {
            _targetMove = value;
            _hasTarget = true;
        }
    }

    /// <summary>Whether a target is set for the next <see cref="Move"/>.</summary>
    public bool HasTargetMove => _hasTarget;

    /// <summary>Whether the hint wobble is on.</summary>
    public bool IsShaking { get; private set; }

    /// <summary>The item is going back to its pool.</summary>
    public virtual void ReleaseObject()
    {
        SetTutorState(false);
        if (ItemPreviewParent != null) ItemPreviewParent.LocalScale = Vector3.One;
    }

    /// <summary>Shrinks away with a burst, and comes back to full size <see cref="TimeHideItemPreview"/> + 0.1 s later for reuse.</summary>
    public virtual void Hide()
    {
        SetTutorState(false);
        var picture = ItemPreviewParent;
        if (picture != null)
            picture.DoScale(0f, TimeHideItemPreview * 0.6f).SetEase(Ease.InBack).SetLink(picture);
        PlayHideParticles();
        Invoke(ResetPicture, TimeHideItemPreview + 0.1f);
    }

    /// <summary>A lone item was tapped: plays the shake sound and shakes the picture sideways.</summary>
    public virtual void WrongAction()
    {
        if (!string.IsNullOrEmpty(SfxShake)) _soundManager?.PlaySfx(SfxShake);
        var picture = ItemPreviewParent;
        if (picture == null) return;
        picture.DoLocalMoveX(picture.LocalPosition.X + 0.2f, 0.05f).SetEase(Ease.InOutSine).SetLoops(2, LoopType.Yoyo).SetLink(picture)
            .OnComplete(() => picture.SetLocalX(0));
    }

    /// <summary>Falls to <see cref="TargetMove"/>'s y in <see cref="TimeMove"/> - 0.1 s, lands, and clears the move 0.25 s later; nothing without a target.</summary>
    public virtual void Move()
    {
        if (!_hasTarget) return;
        _moveTween?.Kill();
        _moveTween = SceneObject.DoMoveY(TargetMove.Y, Math.Max(0, TimeMove - 0.1f)).SetEase(Ease.InQuad).SetLink(this).OnComplete(() =>
        {
            _moveTween = null;
            Land();
            Invoke(ClearMove, 0.25f);
        });
    }

    /// <summary>Switches the hint wobble on or off.</summary>
    public virtual void SetTutorState(bool state)
    {
        IsShaking = state;
        _shakeTween?.Kill();
        _shakeTween = null;
        var picture = ItemPreviewParent;
        if (picture == null) return;
        picture.LocalRotation = 0;
        if (state) _shakeTween = picture.DoLocalRotate(8f, 0.15f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetLink(picture);
    }

    /// <summary>Plays the burst, when there is one.</summary>
    public void PlayHideParticles() => HideFx?.Play();

    private void Land() =>
        ItemPreviewParent?.DoPunchScale(new Vector3(0.12f, -0.12f, 0), 0.25f, 4).SetLink(ItemPreviewParent);

    private void ResetPicture()
    {
        if (ItemPreviewParent != null) ItemPreviewParent.LocalScale = Vector3.One;
    }

    private void ClearMove()
    {
        TimeMove = 0;
        _targetMove = Vector3.Zero;
        _hasTarget = false;
    }
}
