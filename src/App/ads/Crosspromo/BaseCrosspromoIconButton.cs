using System.Numerics;
using LittleCity.Ads.Crosspromo.Icons;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Ads.Ovra.Loader;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;
using LittleCity.Framework.Buttons;

namespace LittleCity.Ads.Crosspromo;

/// <summary>
/// A promo icon button placed in a scene or popup: it shows itself, growing in and then shaking now and then, only
/// when its icon kind is available and the promoted app's icon picture loads; a tap opens the app behind the gate.
/// </summary>
/// <remarks>Needs a hit area and a UI item on its object. Tweens run on game time and stop with the button.</remarks>
public class BaseCrosspromoIconButton : AbstractButton, ICrosspromoIconButton
{
    public const float ShakeOffset = 0.1f;

    [Inject(Optional = true)]
    private CrosspromoController? _crosspromoController = null;

    [Inject(Optional = true)]
    private CrosspromoLoadManager? _crosspromoLoadManager = null;

    /// <summary>Which icon the button shows; set on the template.</summary>
    public CrosspromoIconType IconType { get; set; } = CrosspromoIconType.Small;

    /// <summary>The icon's width in world units.</summary>
    public float Scale { get; set; } = 2;

    /// <summary>The renderer the promoted app's icon goes into; set on the template.</summary>
    public SpriteRenderer? IconRenderer { get; set; }

    /// <summary>Shows the button when its icon is ready; returns whether it is shown.</summary>
    public virtual bool CheckForShow()
    {
        if (!IsReadyToShow()) return false;
        Show();
        return true;
    }

    /// <summary>Grows the button in, then lets it pulse and, every 10 s, shake.</summary>
    public virtual Tween Show()
    {
        SceneObject.SetActive(true);
        _crosspromoController?.Icon.Show(IconType);
        SceneObject.DoKill();
        SceneObject.LocalScale = Vector3.Zero;
        return Tweens.Sequence()
            .AppendInterval(0.5f)
            .Append(SceneObject.DoScale(1, 0.4f).SetEase(Ease.OutBack))
            .Append(SceneObject.DoScale(1.05f, 0.35f).SetLoops(4, LoopType.Yoyo))
            .AppendCallback(ShakeAnim)
            .SetTarget(SceneObject).SetLink(this);
    }

    protected override void ButtonAction() => _crosspromoController?.Icon.Click(IconType);

    private bool IsReadyToShow() =>
        IconRenderer != null && Scale > 0 && _crosspromoController?.Icon.IsAvailable(IconType) == true && LoadSprite();

    private bool LoadSprite()
    {
        var path = LoadPaths.GetCrosspromoIconCachePath(_crosspromoController!.Icon.CurrentAppBundleId, IconType);
        if (_crosspromoLoadManager?.LoadSprite(path) is not { } sprite) return false;
        IconRenderer!.Sprite = sprite;
        IconRenderer.Color = Vector4.One;
        var width = sprite.WorldSize.X;
        IconRenderer.Size = width > 0 ? sprite.WorldSize * (Scale / width) : new Vector2(Scale, Scale);
        return true;
    }

    private void ShakeAnim()
    {
        var x = SceneObject.LocalPosition.X;
        Tweens.Sequence()
            .AppendInterval(10)
            .Append(SceneObject.DoLocalMoveX(x + ShakeOffset, 0.1f).SetEase(Ease.Linear))
            .Append(SceneObject.DoLocalMoveX(x - ShakeOffset, 0.1f).SetEase(Ease.Linear).SetLoops(3, LoopType.Yoyo))
            .Append(SceneObject.DoLocalMoveX(x, 0.1f))
            .AppendCallback(ShakeAnim)
            .SetTarget(SceneObject).SetLink(this);
    }
}
